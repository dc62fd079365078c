/*
 * Covers timers that count minutes since their last start, the driver that turns frame times into
 * minute ticks, and the route by which a player restarts a timer. Timers are stored per save and
 * name; a tick moves them on by one and they stop at 999. The driver's tick also moves treasure
 * finders on. The route tests make sure that invented names cannot fill the database.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TimerTests : AccountTestBase
{
    private static Time_BiaoJiService T => Time_BiaoJiService.Instance;

    [Fact]
    public void ANeverStartedTimerReads999AndARestartReadsZero()
    {
        // 999 is also the ceiling of a running timer, so a missing record reads like one that ran
        // out long ago.
        Assert.Equal(999f, T.GetDaoJiShiMinutes(U, "炉石CD"));
        Assert.Equal("", T.AddDaoJiShi(U, "炉石CD"));
        Assert.Equal(0f, T.GetDaoJiShiMinutes(U, "炉石CD"));
        Assert.Equal(T0, T.GetTime_BiaoJiObj(U, "炉石CD").BTime);
    }

    [Fact]
    public void TicksAdvanceEveryTimerOfEverySaveAndStopAt999()
    {
        T.AddDaoJiShi(U, "样本提取装置刷新CD");
        T.AddDaoJiShi(Other, "样本提取装置刷新CD");
        for (int i = 0; i < 30; i++) T.TickMinutes();
        Assert.Equal(30f, T.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));

        // Restarting goes by save and name together: the other save's timer of the same name must
        // keep its 30.
        T.AddDaoJiShi(U, "样本提取装置刷新CD");
        Assert.Equal(0f, T.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));
        Assert.Equal(30f, T.GetDaoJiShiMinutes(Other, "样本提取装置刷新CD"));

        var t = T.GetTime_BiaoJiObj(Other, "样本提取装置刷新CD");
        // Written straight to the row to avoid hundreds of ticks. The first tick reaches 999 and
        // the second must not pass it.
        t.TotMinutes = 998;
        LocalDB.Update(t);
        T.TickMinutes();
        T.TickMinutes();
        Assert.Equal(999f, T.GetDaoJiShiMinutes(Other, "样本提取装置刷新CD"));
        Assert.Equal(2f, T.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));
    }

    [Fact]
    public void TheDriverTicksOnceAMinuteOfRealTimeAndAtMostOncePerFrame()
    {
        T.AddDaoJiShi(U, "炉石CD");
        var d = new TimeTickDriver();
        d.Start(5f);
        // Started at second 5, so the first minute is due at 65 and not at 60.
        Assert.False(d.Tick(64.9f));
        Assert.True(d.Tick(65f));
        Assert.Equal(1f, T.GetDaoJiShiMinutes(U, "炉石CD"));

        // Frames 200 seconds apart: one minute per frame, the schedule kept from the previous tick time.
        Assert.True(d.Tick(265f));
        Assert.True(d.Tick(465f));
        Assert.Equal(3f, T.GetDaoJiShiMinutes(U, "炉石CD"));
        // Due times run 65, 125, 185, 245: each tick adds 60 to the last due time. Counting from
        // the frame at 465 would give 525 and lose the minutes still owed.
        Assert.Equal(245f, d.NextTickTime);
    }

    [Fact]
    public void EachTickAlsoRecoversTreasureFinderEnergyHourly()
    {
        // One minute short of the hour, so the first tick completes it: 10 + 80 = 90 energy, and
        // the minute count goes back to 0.
        var f = new DiJingXunBaoQi { Id = MyTool.CreateNewId(), UId = U, XIsJiHuo = 1, XNengLiang = 10, XNengLiang_max = 100, XHuiFu_hour = 80, XTotMinutes = 59 };
        LocalDB.Insert(f);
        var d = new TimeTickDriver();
        d.Start(0f);
        d.Tick(60f);
        var after = DiJingXunBaoQiService.Instance.GetDiJingXunBaoQiById(U, f.Id);
        Assert.Equal(90, after.XNengLiang);
        Assert.Equal(0, after.XTotMinutes);
        d.Tick(120f);
        Assert.Equal(1, DiJingXunBaoQiService.Instance.GetDiJingXunBaoQiById(U, f.Id).XTotMinutes);
    }
    /// <summary>
    /// For a rare monster the parts must belong together: changing one part of the accepted 老灰狼,
    /// 森林狼, 西泉要塞 is refused, even where the new region is accepted in other timer names.
    /// </summary>
    [Theory]
    [InlineData("炉石CD", true)]
    [InlineData("闪金镇_刷新资源", true)]
    [InlineData("艾尔文森林_佣兵任务", true)]
    [InlineData("雇佣兵_闪金镇", true)]
    [InlineData("稀有怪刷新_老灰狼_森林狼_西泉要塞", true)]
    [InlineData("没有这个地方_刷新资源", false)]
    [InlineData("稀有怪刷新_灰鬃_狼群_没有这个地方", false)]
    [InlineData("稀有怪刷新_灰鬃_狼群_闪金镇", false)]
    [InlineData("稀有怪刷新_老灰狼_鱼人劫掠者_西泉要塞", false)]
    [InlineData("稀有怪刷新_鱼人头领墨克_森林狼_西泉要塞", false)]
    [InlineData("我自己起的计时", false)]
    public void The_restart_route_takes_only_the_names_the_game_gives_its_timers_and_stores_nothing_for_others(string name, bool taken)
    {
        // The route must be registered before Restart can reach it.
        RouteTable.RegisterAll();

        var answer = Restart(name);

        Assert.Equal(taken, answer.IsSuccess);
        Assert.Equal(taken ? 0f : 999f, T.GetDaoJiShiMinutes(U, name));
        if (!taken) Assert.Equal("参数传递错误", answer.Message);
        // ever-new long names add no record
        for (int i = 0; i < 5; i++) Assert.False(Restart(new string('名', 60_000) + i).IsSuccess);
        // Counted after the five long names, so a record stored for one of them would show here.
        Assert.Equal(taken ? 1 : 0, LocalDB.Select<Time_BiaoJi>().Where(x => x.UId == U).Count());
        // a timer the save already holds may be restarted by its name
        if (!taken)
        {
            // The service itself does not check the name. That puts an unlisted timer into the
            // save, which the route then accepts because the record exists.
            Assert.Equal("", T.AddDaoJiShi(U, name));
            Assert.True(Restart(name).IsSuccess);
        }
    }

    private static ResultJson Restart(string n)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/AddDaojiShi", new HttpModel { UId = U, DataList1 = new() { n } }));
        return r;
    }

    [Fact]
    public void A_thousand_made_up_rare_monster_timers_before_a_known_region_store_nothing_and_the_save_s_timers_are_bounded()
    {
        RouteTable.RegisterAll();
        // Group and region are valid here and only the monster is made up, so checking those two
        // alone would let all thousand through.
        for (int i = 0; i < 1000; i++)
            Assert.False(Restart("稀有怪刷新_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_森林狼_西泉要塞").IsSuccess);
        Assert.Equal(0, LocalDB.Select<Time_BiaoJi>().Where(x => x.UId == U).Count());

        // a save that holds as many timers as the game's names can make takes no new one, but restarts those it holds
        int most = Time_BiaoJiService.MaxTimersPerSave;
        // The lower bound makes sure that 旧计时7 exists below; the upper one keeps the limit a real
        // bound and the bulk insert affordable.
        Assert.InRange(most, 10, 100_000);
        LocalDB.InsertBulk(Enumerable.Range(0, most).Select(i => new Time_BiaoJi { Id = 900_000 + i, UId = U, BName = "旧计时" + i, TotMinutes = 5 }));
        // This name is accepted in the theory above, so the refusal can come only from the full
        // save.
        Assert.Equal(Time_BiaoJiService.TooManyTimersMessage, Restart("稀有怪刷新_老灰狼_森林狼_西泉要塞").Message);
        Assert.True(Restart("旧计时7").IsSuccess);
        Assert.Equal(most, LocalDB.Select<Time_BiaoJi>().Where(x => x.UId == U).Count());
    }
}
