using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TimerTests : AccountTestBase
{
    private static Time_BiaoJiService T => Time_BiaoJiService.Instance;

    [Fact]
    public void ANeverStartedTimerReads999AndARestartReadsZero()
    {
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

        T.AddDaoJiShi(U, "样本提取装置刷新CD");
        Assert.Equal(0f, T.GetDaoJiShiMinutes(U, "样本提取装置刷新CD"));
        Assert.Equal(30f, T.GetDaoJiShiMinutes(Other, "样本提取装置刷新CD"));

        var t = T.GetTime_BiaoJiObj(Other, "样本提取装置刷新CD");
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
        Assert.False(d.Tick(64.9f));
        Assert.True(d.Tick(65f));
        Assert.Equal(1f, T.GetDaoJiShiMinutes(U, "炉石CD"));

        // Frames 200 seconds apart: one minute per frame, the schedule kept from the previous tick time.
        Assert.True(d.Tick(265f));
        Assert.True(d.Tick(465f));
        Assert.Equal(3f, T.GetDaoJiShiMinutes(U, "炉石CD"));
        Assert.Equal(245f, d.NextTickTime);
    }

    [Fact]
    public void EachTickAlsoRecoversTreasureFinderEnergyHourly()
    {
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
}
