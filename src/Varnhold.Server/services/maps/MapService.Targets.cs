namespace Varnhold.Server;

public partial class MapService
{
    /// <summary>True when the save has a target of that name in the region that is permanent or still within its lifetime.</summary>
    public bool CheckMuBiaoIsExits(long uId, string quyuName, string mubiaoName)
    {
        if (string.IsNullOrEmpty(quyuName) || string.IsNullOrEmpty(mubiaoName)) return false;
        var now = GameClock.Now;
        return LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == quyuName && x.MName == mubiaoName).ToList()
            .Any(t => !MapRules.IsExpired(t, now));
    }
}
