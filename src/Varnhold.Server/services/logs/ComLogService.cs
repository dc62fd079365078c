namespace Varnhold.Server;

/// <summary>
/// The system log: notable events and errors of the service side, for one save or for none (background work).
/// Writing never fails towards the caller; a failed write goes to the engine log and the row is lost.
/// </summary>
public partial class ComLogService : BaseClass<ComLogService>
{
    public const string BackgroundType = "后台任务";
    public const int BackgroundKeep = 200;

    private ComLogService() { }

    public void AddCom_Log(long uId, string logType, string logContent, string lIp)
    {
        try
        {
            LocalDB.Insert(new Com_Log
            {
                Id = MyTool.CreateNewId(),
                UId = uId,
                LType = logType,
                LIp = lIp,
                LTime = GameClock.Now,
                LContent = logContent,
            });
        }
        catch (Exception e)
        {
            GameLog.Exception("记录日志时出现了错误：" + e.Message, e);
        }
    }

    public void AddErrorLog(long uId, string logContent) => AddCom_Log(uId, "错误日志", logContent, "");

    /// <summary>A save-less entry; the type "后台任务" keeps only its newest 200 rows.</summary>
    public void AddErrorLog_back(string lType, string logContent)
    {
        try
        {
            LocalDB.Insert(new Com_Log
            {
                Id = MyTool.CreateNewId(),
                UId = 0,
                LType = lType,
                LContent = logContent,
                LIp = "",
                LTime = GameClock.Now,
            });
            if (lType != BackgroundType) return;
            int count = LocalDB.Select<Com_Log>().Where(x => x.LType == BackgroundType).Count();
            if (count <= BackgroundKeep) return;
            var oldest = LocalDB.Select<Com_Log>().Where(x => x.LType == BackgroundType)
                .OrderBy(x => x.LTime).Limit(count - BackgroundKeep).ToList();
            RunOrRefuse(() =>
            {
                foreach (var row in oldest)
                {
                    long id = row.Id;
                    LocalDB.Delete<Com_Log>().Where(x => x.Id == id).ExecuteAffrows();
                }
            });
        }
        catch (Exception e)
        {
            GameLog.Exception("记录日志时出现了错误：" + e.Message, e);
        }
    }

    /// <summary>Kept for callers that note unusual background events; nothing is stored.</summary>
    public void AddYiChangLog_back(string lType, string logConent) { }

    /// <summary>Deletes every system-log row older than <paramref name="days"/> days; the number deleted, or −1.</summary>
    public int CleanExpiredLogs(int days)
    {
        try
        {
            DateTime cut = GameClock.Now.AddDays(-days);
            return LocalDB.Delete<Com_Log>().Where(x => x.LTime < cut).ExecuteAffrows();
        }
        catch (Exception e)
        {
            GameLog.Exception("[系统日志清理失败]：" + e.Message, e);
            return -1;
        }
    }
}
