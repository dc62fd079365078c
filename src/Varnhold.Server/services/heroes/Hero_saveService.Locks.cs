namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>Stores the lock flag (a locked hero is neither exiled nor handed in).</summary>
    public string SetLockHeroSave(long uId, long hId, int isLock) =>
        SetFlag(uId, hId, isLock, "更改锁定信息失败", h => h.HIsLock = isLock);

    /// <summary>
    /// Stores the experience lock (non-zero: no battle or quest experience). The hero is looked up in the request's
    /// save: an id of another save's hero is answered like a missing one.
    /// </summary>
    public string SetLockJingYanHeroSave(long uId, long hId, int isLock) =>
        SetFlag(uId, hId, isLock, "更改锁定经验信息失败", h => h.HIsLockJingYan = isLock);

    private static string SetFlag(long uId, long hId, int value, string missing, Action<Hero.Hero_save> set)
    {
        return RunOrAnswer(() =>
        {
            if (hId < 1 || value < 0) return "解析参数失败";
            var h = FindStored(uId, hId);
            if (h == null) return missing;
            set(h);
            LocalDB.Update(h);
            return "";
        });
    }
}
