namespace Varnhold.Server;

/// <summary>
/// The save's standing with the world's factions: one row per faction it has ever gained reputation with,
/// created from the faction catalogue on the first gain. Every gain is capped at 21000.
/// </summary>
public partial class ShiLiService : BaseClass<ShiLiService>
{
    private ShiLiService() { }

    private static readonly Dictionary<string, string> Descriptions =
        ShiLiCatalogue.Rows.ToDictionary(r => r.Name, r => r.Desc, StringComparer.Ordinal);

    /// <summary>A new, unsaved faction record for an exact catalogue name; null for any other name.</summary>
    public ShiLi CreateShiLiByName(string sName) =>
        sName != null && Descriptions.TryGetValue(sName, out var desc) ? new ShiLi { SName = sName, SShengWang = 0, SDesc = desc } : null;

    public List<ShiLi> GetShiLiListByUId(long uId) => LocalDB.Select<ShiLi>().Where(x => x.UId == uId).ToList();

    /// <summary>The save's faction record of that id: one look-up by id, then the owner is checked.</summary>
    public ShiLi GetShiLiObjById(long uId, long sId)
    {
        if (sId < 1) return null;
        var s = LocalDB.FindById<ShiLi>(sId);
        return s != null && s.UId == uId ? s : null;
    }

    public ShiLi GetShiLiObjByShiLiName(long uId, string shiliName)
    {
        if (string.IsNullOrEmpty(shiliName)) return null;
        return LocalDB.Select<ShiLi>().Where(x => x.UId == uId && x.SName == shiliName).OrderBy(x => x.Id).First();
    }

    public string AddShiLiShengWang(long uId, string shiliName, int addShengWang)
    {
        if (uId < 1) return "用户ID无效（必须大于0）";
        if (string.IsNullOrEmpty(shiliName)) return "势力名称不能为空";
        if (addShengWang < 1) return "添加的声望值无效（必须大于0）";
        return RunOrAnswer(() =>
        {
            var row = GetShiLiObjByShiLiName(uId, shiliName);
            if (row != null)
            {
                row.SShengWang = JunTuanRules.AddShengWang(row.SShengWang, addShengWang);
                return LocalDB.Update(row) ? "" : "更新势力声望失败";
            }
            var created = CreateShiLiByName(shiliName);
            if (created == null) return "创建势力对象失败";
            created.Id = MyTool.CreateNewId();
            created.UId = uId;
            created.SShengWang = Math.Min(addShengWang, JunTuanRules.MaxShengWang);
            return LocalDB.Insert(created) ? "" : "创建势力对象失败";
        });
    }

    public string KouChuShiLiShengWang(long uId, string shiliName, int val_kouchu)
    {
        if (uId < 1) return "用户ID无效（必须大于0）";
        if (string.IsNullOrEmpty(shiliName)) return "势力名称不能为空";
        if (val_kouchu < 1) return "扣除的声望值无效（必须大于0）";
        return RunOrAnswer(() =>
        {
            var row = GetShiLiObjByShiLiName(uId, shiliName);
            if (row == null) return "找不到该势力记录";
            if (row.SShengWang < val_kouchu) return "当前势力声望值不够";
            row.SShengWang -= val_kouchu;
            return LocalDB.Update(row) ? "" : "扣除势力声望失败";
        });
    }

    /// <summary>
    /// Adds to several factions at once (amounts may be negative, with no lower bound; gains are capped at 21000).
    /// All or nothing: a name outside the catalogue or a storage failure leaves every row as it was.
    /// </summary>
    public string AddShiLiShengWang_more(long uId, Dictionary<string, int> dic_add)
    {
        if (uId < 1) return string.Format("用户ID无效（UId：{0}）", uId);
        if (dic_add == null || dic_add.Count == 0) return "批量添加列表不能为空";
        string failure = null;
        string r = LocalDB.RunInTransaction(() =>
        {
            Dictionary<string, ShiLi> byKey;
            try
            {
                byKey = GetShiLiListByUId(uId).ToDictionary(x => (x.SName ?? "").Trim().ToLowerInvariant());
            }
            catch (ArgumentException e)
            {
                throw new ServiceRefusal("批量修改声望失败：" + e.Message);
            }
            var created = new List<ShiLi>();
            foreach (var (rawName, amount) in dic_add)
            {
                string name = (rawName ?? "").Trim();
                if (byKey.TryGetValue(name.ToLowerInvariant(), out var row))
                {
                    if (row.SShengWang > JunTuanRules.MaxShengWang - 1) continue;
                    int value = (int)Math.Min((long)row.SShengWang + amount, JunTuanRules.MaxShengWang);
                    if (value == row.SShengWang) continue;
                    row.SShengWang = value;
                    // a faction made earlier in this call is stored with the others at the end
                    if (!created.Contains(row)) RefuseIf(!LocalDB.Update(row), "批量修改声望失败：更新失败");
                    continue;
                }
                var add = CreateShiLiByName(name);
                if (add == null)
                {
                    failure = "创建[" + name + "]势力失败";
                    throw new ServiceRefusal(failure);
                }
                add.Id = MyTool.CreateNewId();
                add.UId = uId;
                add.SShengWang = Math.Min(amount, JunTuanRules.MaxShengWang);
                created.Add(add);
                byKey[name.ToLowerInvariant()] = add;
            }
            if (created.Count > 0) LocalDB.InsertBulk(created);
        });
        if (r == "" || failure != null || r.StartsWith("批量修改声望失败：", StringComparison.Ordinal)) return r;
        return "批量修改声望失败：" + r;
    }
}
