/*
 * Tests how the general log and the currency log are written and kept short. Background entries
 * are trimmed by count as they are added, general rows are cleaned by age on request, and currency
 * rows are pruned on every 200th write. The clock is advanced between writes because age and order
 * rest on LTime; rows written at the same moment would leave the newest undefined.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LogTests : AccountTestBase
{
    private static ComLogService L => ComLogService.Instance;

    [Fact]
    public void BackgroundEntriesKeepTheirNewest200AndOtherTypesAreNotTrimmed()
    {
        for (int i = 0; i < 201; i++)
        {
            GameClock.Advance(TimeSpan.FromSeconds(1));
            // Inserted directly, past the service, so that nothing is trimmed yet and the type can
            // stand at 201 rows.
            LocalDB.Insert(new Com_Log { Id = MyTool.CreateNewId(), LType = "后台任务", LContent = "第" + i, LTime = GameClock.Now });
        }
        for (int i = 0; i < 150; i++) L.AddErrorLog_back("竞技场结算", "结算" + i);
        GameClock.Advance(TimeSpan.FromSeconds(1));
        // This makes 202 background rows, so the two oldest go. The 150 rows of the other type do
        // not count towards the 200.
        L.AddErrorLog_back("后台任务", "最新");

        var rows = LocalDB.Select<Com_Log>().Where(x => x.LType == "后台任务").ToList();
        Assert.Equal(200, rows.Count);
        Assert.DoesNotContain(rows, r => r.LContent == "第0" || r.LContent == "第1");
        Assert.Contains(rows, r => r.LContent == "最新");
        Assert.Equal(150, LocalDB.Select<Com_Log>().Where(x => x.LType == "竞技场结算").Count());
        Assert.All(rows, r => Assert.Equal(0, r.UId));
    }

    [Fact]
    public void ErrorEntriesAndTheSilentKind()
    {
        L.AddErrorLog(U, "属性超限");
        L.AddYiChangLog_back("x", "y");
        var row = LocalDB.Select<Com_Log>().Where(x => x.UId == U).ToList().Single();
        Assert.Equal("错误日志", row.LType);
        Assert.Null(row.LIp); // stored "" reads back as none
        // The second call leaves no row at all; the one counted here is the error entry.
        Assert.Equal(1, LocalDB.Select<Com_Log>().Count());
    }

    [Fact]
    public void CleaningRemovesRowsStrictlyOlderThanTheDays()
    {
        Assert.Equal(0, L.CleanExpiredLogs(15));
        L.AddCom_Log(U, "a", "old", "");
        GameClock.Advance(TimeSpan.FromDays(1));
        L.AddCom_Log(U, "a", "kept", "");
        // The first row is now 15 days and one second old, the second 14 days and one second, so a
        // limit of 15 removes just one.
        GameClock.Advance(TimeSpan.FromDays(14) + TimeSpan.FromSeconds(1));
        Assert.Equal(1, L.CleanExpiredLogs(15));
        Assert.Equal("kept", LocalDB.Select<Com_Log>().First().LContent);
    }

    /// <summary>
    /// The trigger counts writes across currencies: 5 old, 193 new and one of another currency make
    /// 199. It must stand at a multiple of 200 when the test begins. Stored rows are not what is
    /// counted, since only 395 stand at the 400th write.
    /// </summary>
    [Fact]
    public void EveryTwoHundredthCurrencyRowPrunesItsSaveAndCurrency()
    {
        // 310 rows of gold within 30 days and 5 rows older than 30 days.
        for (int i = 0; i < 5; i++) Com_Log_GetService.AddLog(U, "金币", 1, i, "旧");
        GameClock.Advance(TimeSpan.FromDays(31));
        for (int i = 0; i < 193; i++)
        {
            GameClock.Advance(TimeSpan.FromSeconds(1));
            Com_Log_GetService.AddLog(U, "金币", 1, i, "新");
        }
        Com_Log_GetService.AddLog(U, "战功", 1, 1, "新"); // 199th: nothing pruned
        Assert.Equal(198, LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U && x.LType == "金币").Count());

        GameClock.Advance(TimeSpan.FromSeconds(1));
        Com_Log_GetService.AddLog(U, "金币", 1, 0, "新"); // 200th: the five old rows go
        // The 198 gold rows and this one make 199, less the five old ones.
        Assert.Equal(194, LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U && x.LType == "金币").Count());

        for (int i = 0; i < 199; i++)
        {
            GameClock.Advance(TimeSpan.FromSeconds(1));
            Com_Log_GetService.AddLog(U, "金币", 1, i, "新");
        }
        Assert.Equal(393, LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U && x.LType == "金币").Count());
        GameClock.Advance(TimeSpan.FromSeconds(1));
        Com_Log_GetService.AddLog(U, "金币", 1, 0, "新"); // 400th: trimmed to the newest 300
        Assert.Equal(300, LocalDB.Select<Com_Log_Get>().Where(x => x.UId == U && x.LType == "金币").Count());

        var newest = Com_Log_GetService.GetCom_Log_GetListByTiaoJian(U, "金币");
        // A query returns at most the newest 100 of the 300 rows kept, latest first.
        Assert.Equal(100, newest.Count);
        Assert.True(newest.Zip(newest.Skip(1)).All(p => p.First.LTime >= p.Second.LTime));
        Assert.Single(Com_Log_GetService.GetCom_Log_GetListByTiaoJian(U, "战功"));
        Assert.Empty(Com_Log_GetService.GetCom_Log_GetListByTiaoJian(Other, ""));
    }
}
