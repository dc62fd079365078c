/*
 * Runs one-click dungeon sweeps through Outcome.DoYiJianSaoDang against a real account database
 * and checks the answer, the report text and what is stored. A sweep needs three things in place:
 * a clear record with charges (Cleared), a hero in plan 1 with that plan selected (Team), and a
 * prepared bag. The successful sweeps also install a scripted random source through the base
 * class. The refusal test adds these pieces one at a time to show which check answers first.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SweepTests : WorldTestBase
{
    private const string FuBen = "死亡矿井";

    private static string TechDesc(string series) => JunTuanKeJiCatalogue.GeneralSeries.Single(s => s.Name == series).Desc;

    /// <summary>
    /// The hero alone is not enough: a sweep looks for heroes in the selected plan, so the plan and
    /// the setting that points to it are both stored.
    /// </summary>
    private static Hero.Hero_save Team(int level)
    {
        var zhuJue = AddZhuJue(U, level: level);
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = U, FOrder = 1, FName = "方案1", FRecordList = new() { new FangAnModel.FangAnRecord { FHId = zhuJue.Id } },
        });
        Assert.Equal("", Users.SetUserSet(U, "当前配置的方案序号", "1"));
        return zhuJue;
    }

    /// <summary>
    /// Fills the counters of difficulty 1 only, which is why difficulty 2 still counts as not
    /// cleared.
    /// </summary>
    private static void Cleared(int clears, int charges) =>
        LocalDB.Insert(new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = U, FName = FuBen, FTongGuanCount_1 = clears, FSaoDangCount_1 = charges });

    [Fact]
    public void Refusals_come_before_any_charge_is_taken()
    {
        Assert.Equal(("传递的参数不正确", ""), Outcome.DoYiJianSaoDang(U, FuBen, 4, 1));
        Assert.Equal("需要通关当前难度下的副本", Outcome.DoYiJianSaoDang(U, FuBen, 1, 1).Error);
        Cleared(1, 3);
        // The clear check now passes, so the missing hero is what stops the sweep.
        Assert.Equal("主角没有上阵", Outcome.DoYiJianSaoDang(U, FuBen, 1, 1).Error);
        Assert.Equal("需要通关当前难度下的副本", Outcome.DoYiJianSaoDang(U, FuBen, 2, 1).Error);
        Assert.Equal(3, GuanQiaService.Instance.GetFuBenRecordObjByFName(U, FuBen).FSaoDangCount_1);
    }

    [Fact]
    public void A_sweep_spends_its_charges_and_stores_experience_and_drops_at_once()
    {
        Script();
        // The hero gets the dungeon's own level, so the experience does not depend on a level gap.
        int level = GuanQiaService.Instance.CreateGuanQiaByName_FuBen(U, FuBen, 1).GLevel;
        var zhuJue = Team(level);
        Cleared(1, 3);
        Bag.ChuShiHuaCangKuCount(U);
        var (error, report) = Outcome.DoYiJianSaoDang(U, FuBen, 1, 2);
        Assert.Equal("", error);
        Assert.StartsWith("已完成对副本《<color=#930000>死亡矿井-1</color>》的扫荡 ×<color=blue>2</color>次", report);
        Assert.Contains("本次探索花消耗 <color=blue>4</color> 点精力", report);
        Assert.Equal(1, GuanQiaService.Instance.GetFuBenRecordObjByFName(U, FuBen).FSaoDangCount_1);
        var stored = LocalDB.FindById<Hero.Hero_save>(zhuJue.Id);
        // Enough experience may raise the level and leave little over, so either sign counts.
        Assert.True(stored.HJingYan > 0 || stored.HLevel > level);
        Assert.Contains("获得经验", report);

        // One charge is left of three and two are asked for; the refusal must not use up that one.
        Assert.Equal("副本扫荡次数不足", Outcome.DoYiJianSaoDang(U, FuBen, 1, 2).Error);
        Assert.Equal(1, GuanQiaService.Instance.GetFuBenRecordObjByFName(U, FuBen).FSaoDangCount_1);
    }

    [Fact]
    public void The_legion_kill_experience_bonus_raises_a_sweeps_experience_too()
    {
        Script();
        int level = GuanQiaService.Instance.CreateGuanQiaByName_FuBen(U, FuBen, 1).GLevel;
        var zhuJue = Team(level);
        Cleared(1, 2);
        Bag.ChuShiHuaCangKuCount(U);
        static int Gained(string report)
        {
            var m = System.Text.RegularExpressions.Regex.Match(report, "获得经验 × <color=blue>(\\d+)</color>");
            Assert.True(m.Success, report);
            return int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        var (error, report) = Outcome.DoYiJianSaoDang(U, FuBen, 1, 1);
        Assert.Equal("", error);
        int plain = Gained(report);
        Assert.Equal(level, LocalDB.FindById<Hero.Hero_save>(zhuJue.Id).HLevel); // the share still reads the same level difference

        LocalDB.Insert(new JunTuanKeJi
        {
            Id = MyTool.CreateNewId(), UId = U, KSort = JunTuanKeJiCatalogue.SortGeneral, KName = "特级杀怪经验", KDesc = TechDesc("杀怪经验"), KValue = 25, KState = 2,
        });
        (error, report) = Outcome.DoYiJianSaoDang(U, FuBen, 1, 1);
        Assert.Equal("", error);
        // Integer division and rounding allow one point either way: a plain gain of 103 gives 128,
        // so 127 to 129 pass.
        Assert.InRange(Gained(report), plain * 5 / 4 - 1, plain * 5 / 4 + 1);
        // For a tiny gain the range would include the plain value (4 gives 4 to 6), so a real rise
        // is checked separately.
        Assert.True(Gained(report) > plain);
    }
}
