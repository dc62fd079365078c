namespace Varnhold.Server;

public partial class MapService
{
    public const int WuRanResetPrice = 50000;

    /// <summary>
    /// Rolls a corrupted map's dungeon elements and corruption affixes anew, as its making rolls them, for 50000
    /// gold; its dungeon and tier stay. Gold and map are written together.
    /// </summary>
    public string ResetFuBenMap_WuRan(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数错误";
        return RunOrAnswer(() =>
        {
            var m = GetFuBenMap_WuRanById(Id);
            if (m == null) return "找不到该地图";
            if (m.UId != uId) return "该地图不属于当前用户";
            var rolled = CreateFuBenMap_WuRanByTiaoJian(m.FName, m.FPinJie);
            if (rolled == null) return "重置词缀失败";
            m.FYaoSuStr = rolled.FYaoSuStr;
            m.FCiTiaoStr = rolled.FCiTiaoStr;
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -WuRanResetPrice, "重置污染地图词缀"));
                RefuseIf(!LocalDB.Update(m), "重置词缀失败");
            });
        });
    }
}
