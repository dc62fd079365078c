/*
 * Settles dispatches and checks the story told, the goods paid and what becomes of the dispatch
 * and its party. Start writes a dispatch and its hero straight into the database with known
 * attributes, the test then moves the game clock, and Settle plays the runs that have elapsed.
 * Where an exact outcome matters, WithRolls replaces the game's random source with a script. The
 * last test takes the whole way instead, from hiring at the inn to settlement.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other, which matters here
/// because the clock and the random source are static and shared.
/// </summary>
[Collection(AccountDatabase.Name)]
public class DispatchSettlementTests : AccountTestBase
{
    private static PaiQianService Dispatch => PaiQianService.Instance;

    /// <summary>A dispatch of one hero with the given attributes and skills, started at T0 and ending after 15 minutes a run.</summary>
    private static long Start(string kind, int runs, string resource = "宁神花", int boShi = 70, int jiMin = 50, int yongWu = 50, int chiZhong = 50, string skills = "")
    {
        // Written directly instead of through CreatePaiQianByTiaoJian, so no gold or goods are
        // needed and the party's attributes are chosen freely.
        var p = new PaiQian
        {
            Id = MyTool.CreateNewId(), UId = U, PType = kind, PFuJiaMsg = resource, PCount_jiesuan = runs, PState = "进行中",
            PTime_begin = T0, PTime_end = T0.AddMinutes(15 * runs),
        };
        LocalDB.Insert(p);
        // A hero's position is the id of the dispatch it is out on, or 0 while it waits at the
        // inn.
        LocalDB.Insert(new PaiQian.PaiQianHero
        {
            HId = MyTool.CreateNewId(), UId = U, HName = "洛根", HBoShi = boShi, HJiMin = jiMin, HYongWu = yongWu, HChiZhong = chiZhong,
            HSkill_str = skills, HPosition = p.Id,
        });
        // the inn is already full, so reading the party does not refill it
        Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(U, PaiQianService.InnTimer));
        return p.Id;
    }

    private static (string Result, string Story) Settle(long id)
    {
        // The story starts with a marker text, so a settlement that is refused can be seen to have
        // left it alone.
        string story = "未结算";
        string r = Dispatch.JieSuanPaiQian(U, id, ref story);
        return (r, story);
    }

    /// <summary>
    /// The rolls must stand in the order the settlement draws them. A leftover roll fails the test,
    /// so the script also proves how many checks were made. The former source is put back even when
    /// an assertion throws.
    /// </summary>
    private static T WithRolls<T>(double[] rolls, Func<T> run)
    {
        var saved = MyTool.Random;
        var script = new ScriptedRandomSource(rolls);
        MyTool.Random = script;
        try
        {
            var result = run();
            Assert.Equal(0, script.Remaining);
            return result;
        }
        finally
        {
            MyTool.Random = saved;
        }
    }

    /// <summary>
    /// Four runs of 15 minutes take an hour. 45 minutes give 3 runs, 14 give none because a started
    /// run does not count, and 600 still give no more than the 4 ordered.
    /// </summary>
    [Theory]
    [InlineData(45, 3)]
    [InlineData(14, 0)]
    [InlineData(60, 4)]
    [InlineData(600, 4)]
    public void EarlySettlementLosesRunsInProportion(int minutes, int runs)
    {
        long id = Start("未知的差事", 4);
        GameClock.SetNow(T0.AddMinutes(minutes));
        var (r, story) = Settle(id);
        Assert.Equal("", r);
        Assert.StartsWith($"<color=#A23400>派遣结束了，当前一共完成 <color=blue>{runs}</color> 轮任务</color>", story);
        Assert.Equal(runs, story.Split('\n').Count(l => l.Contains("开始执行第")));
        Assert.Equal(runs > 0, story.EndsWith("本次派遣获得的所有物品如下：", StringComparison.Ordinal));
        // The dispatch is gone even when no run was completed, so settling early gives up the
        // remaining runs for good.
        Assert.Empty(Dispatch.GetPaiQianListByUId(U));
    }

    [Fact]
    public void ASearchChanceOf84Point8PassesOn84AndFailsOn85()
    {
        long id = Start("采药", 1);
        GameClock.SetNow(T0.AddHours(1));
        // A roll passes when it is not above the chance, so 85 fails against 84.8, while the next
        // test gives the same party 84 and passes. The single scripted roll also shows that a
        // failed search ends the run without further checks.
        var (r, story) = WithRolls(new double[] { 85 }, () => Settle(id));
        Assert.Equal("", r);
        Assert.Contains("，因找不到目标<color=#424200>草药</color> <color=red>本次任务失败了</color>", story);
        Assert.Equal(0, CountOf(U, "宁神花"));
    }

    [Fact]
    public void AGatheringRunTellsItsChecksAndPaysTheHaulAndByProducts()
    {
        long id = Start("采药", 1);
        GameClock.SetNow(T0.AddHours(1));
        // search 84, encounter 10 then avoided, yield 1, haul 4, load fails (100) dropping 2 (95), then two by-product passes
        var (r, story) = WithRolls(new double[] { 84, 10, 1, 1, 4, 100, 95, 1, 100, 100, 1 }, () => Settle(id));
        Assert.Equal("", r);
        Assert.Contains("成功获得<color=#A23400>宁神花</color> × <color=blue>4</color>", story);
        Assert.Contains("因负重有限丢弃了 <color=red>2</color> 个", story);
        // The story names the full haul of 4, but the bag receives 2 because the failed load check
        // dropped the other 2.
        Assert.Equal((2, 1, 1), (CountOf(U, "宁神花"), CountOf(U, "致命的毒素"), CountOf(U, "肥硕的叶片")));
        Assert.Contains("洛根", story);
        // the party is back at the inn
        Assert.Single(LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == U && x.HPosition == 0).ToList());
    }

    [Fact]
    public void SkillsMakeTheirChecksCertain()
    {
        // By the skill table these add 100 to the search, yield and load chances and 1 to the
        // haul, so even a roll of 100 passes those checks.
        long id = Start("采药", 1, skills: "派遣·求生专家_1,派遣·草药学识_1,派遣·尽忠职守_1,派遣·采集大师_1");
        GameClock.SetNow(T0.AddHours(1));
        // every roll at its worst: only the encounter can fail, and here it is avoided; haul 3 + 1
        var (r, story) = WithRolls(new double[] { 100, 60, 1, 100, 3, 100, 100, 100, 100, 100, 100, 100, 100, 100 }, () => Settle(id));
        Assert.Equal("", r);
        Assert.Equal(4, CountOf(U, "宁神花"));
        Assert.DoesNotContain("本次任务失败了", story);
    }

    [Fact]
    public void AFullBagKeepsTheDispatchForALaterSettlement()
    {
        long id = Start("采药", 1, skills: "派遣·求生专家_1,派遣·草药学识_1,派遣·尽忠职守_1");
        Bag.ChuShiHuaCangKuCount(U);
        // Fills the bag with goods other than the herb, so the haul finds no room.
        for (int i = 0; i < 60; i++) Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByGNameBase("干面包", 999, "", "", "") }, false, true);
        GameClock.SetNow(T0.AddHours(1));
        // a run that surely brings herbs home: search, encounter avoided, yield, haul 3, load, no by-products
        var (r, story) = WithRolls(new double[] { 100, 60, 1, 100, 3, 100, 100, 100, 100, 100, 100, 100 }, () => Settle(id));
        // The script is used up although the settlement is refused: the runs are played first, and
        // only then does the bag turn the goods away.
        Assert.Equal("背包已满", r);
        Assert.Equal("未结算", story);
        Assert.Single(Dispatch.GetPaiQianListByUId(U));
    }

    [Fact]
    public void SettlingNeedsTheSavesOwnDispatch()
    {
        long id = Start("采药", 1);
        string story = "";
        // An id of 0 is refused as a bad parameter, while another save's dispatch is reported as
        // not found, just like a missing one.
        Assert.Equal("参数传递错误", Dispatch.JieSuanPaiQian(U, 0, ref story));
        Assert.Equal("找不到派遣对象", Dispatch.JieSuanPaiQian(Other, id, ref story));
        Assert.Single(Dispatch.GetPaiQianListByUId(U));
    }

    [Fact]
    public void PirateAndDiggingRunsPlayToTheirEnd()
    {
        long pirate = Start("海盗任务", 3, "");
        long dig = Start("挖宝", 3, "");
        GameClock.SetNow(T0.AddHours(2));
        var saved = MyTool.Random;
        // A fixed seed makes the runs repeatable. Their outcomes are not checked, only that both
        // settlements finish and remove their dispatch.
        MyTool.Random = new SystemRandomSource(7);
        try
        {
            Assert.Equal("", Settle(pirate).Result);
            Assert.Equal("", Settle(dig).Result);
        }
        finally
        {
            MyTool.Random = saved;
        }
        Assert.Empty(Dispatch.GetPaiQianListByUId(U));
    }

    [Fact]
    public void ADispatchRunsFromTheInnToItsSettlementUnderASetClock()
    {
        // The price is 500 gold for each hero and run, so one hero on two runs takes exactly 1000.
        SetGold(U, 1000);
        var hero = Dispatch.GetPaiQianHeroListByHPosition(U, 0)[0];
        Assert.Equal("", Dispatch.CreatePaiQianByTiaoJian(U, "采矿", new List<long> { hero.HId }, 2, "铜矿石"));
        Assert.Equal(0, Gold(U));
        var p = Dispatch.GetPaiQianListByUId(U).Single();
        Assert.Equal(T0.AddMinutes(30), p.PTime_end);
        // This is the very minute the dispatch ends, and both runs already count.
        GameClock.SetNow(T0.AddMinutes(30));
        var (r, story) = Settle(p.Id);
        Assert.Equal("", r);
        Assert.Equal(2, story.Split('\n').Count(l => l.Contains("开始执行第")));
        Assert.Empty(Dispatch.GetPaiQianListByUId(U));
        Assert.Equal(0, LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == U && x.HId == hero.HId).First().HPosition);
        string again = "";
        // The first settlement removed the dispatch, so a repeated call finds nothing and cannot
        // pay out twice.
        Assert.Equal("找不到派遣对象", Dispatch.JieSuanPaiQian(U, p.Id, ref again));
    }
}
