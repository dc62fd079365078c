namespace Varnhold.Server;

/// <summary>
/// The currency log: one row per currency change. Every 200th row written by this process prunes the save and
/// currency of that row to 30 days and to its newest 300 rows.
/// </summary>
public static class Com_Log_GetService
{
    public const int MaxKeep = 300;
    public const int PruneEvery = 200;
    public const int KeepDays = 30;
    public const int ReadLimit = 100;

    private static int _addLogCount;

    /// <summary>Rows written since the process started.</summary>
    public static int AddLogCount => _addLogCount;

    /// <summary>Lets tests start a run from a known count.</summary>
    public static void ResetCounter(int value = 0) => _addLogCount = value;

    /// <summary>Writes one row; storage failures reach the caller.</summary>
    public static void AddLog(long uId, string type, int val, int after, string from)
    {
        RunOrRefuse(() =>
        {
            DateTime now = GameClock.Now;
            LocalDB.Insert(new Com_Log_Get
            {
                Id = MyTool.CreateNewId(),
                UId = uId,
                LType = type,
                LTime = now,
                LValue_get = val,
                LValue_After = after,
                LFrom = from,
            });
            _addLogCount++;
            if (_addLogCount % PruneEvery != 0) return;

            DateTime old = now.AddDays(-KeepDays);
            LocalDB.Delete<Com_Log_Get>().Where(x => x.UId == uId && x.LType == type && x.LTime < old).ExecuteAffrows();
            var newest = LocalDB.Select<Com_Log_Get>().Where(x => x.UId == uId && x.LType == type)
                .OrderByDescending(x => x.LTime).Limit(MaxKeep).ToList();
            if (newest.Count < MaxKeep) return;
            DateTime cut = newest[MaxKeep - 1].LTime;
            LocalDB.Delete<Com_Log_Get>().Where(x => x.UId == uId && x.LType == type && x.LTime < cut).ExecuteAffrows();
        });
    }

    /// <summary>The save's newest rows (at most 100), of one currency or, for an empty type, of all.</summary>
    public static List<Com_Log_Get> GetCom_Log_GetListByTiaoJian(long uId, string lType)
    {
        bool all = string.IsNullOrEmpty(lType);
        return LocalDB.Select<Com_Log_Get>()
            .Where(x => x.UId == uId)
            .WhereIf(!all, x => x.LType == lType)
            .OrderByDescending(x => x.LTime)
            .Limit(ReadLimit)
            .ToList();
    }
}
