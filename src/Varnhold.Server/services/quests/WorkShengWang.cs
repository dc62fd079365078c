namespace Varnhold.Server;

/// <summary>Reputation paid by quests: added to the save's row of the faction (created on first gain), capped at 21000.</summary>
public static class WorkShengWang
{
    public const int Max = 21000;

    public static string AddShiLiShengWang(long uId, string shiliName, int addShengWang)
    {
        if (uId < 1) return "用户ID无效（必须大于0）";
        if (string.IsNullOrEmpty(shiliName)) return "势力名称不能为空";
        if (addShengWang < 1) return "添加的声望值无效（必须大于0）";
        return LocalDB.RunInTransaction(() =>
        {
            var row = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, shiliName);
            if (row != null)
            {
                row.SShengWang = (int)Math.Min(Max, (long)row.SShengWang + addShengWang);
                LocalDB.Update(row);
            }
            else
            {
                LocalDB.Insert(new ShiLi { Id = MyTool.CreateNewId(), UId = uId, SName = shiliName, SShengWang = Math.Min(addShengWang, Max) });
            }
        });
    }
}
