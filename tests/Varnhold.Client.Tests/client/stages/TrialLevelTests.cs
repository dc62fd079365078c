/*
 * Checks the beginner trial levels that GuanQiaManager builds from the current user's home region
 * and an order number. Each test sets the region with WorldFixture.SetUser first, because the
 * build reads it from there and not from an argument. The built level is compared as a compact
 * text of its waves, and its drops are then passed through the server's own services to see that
 * they turn into items. Regions or orders outside the table give a level with a name and a number
 * but no waves or drops.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class TrialLevelTests : IDisposable
{
    private readonly WorldFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Writes each wave as its order, a colon and its groups: "2:狗头人劳工×2q1" is wave 2 with two of
    /// that monster at quality 1. Commas part the groups and " / " parts the waves.
    /// </summary>
    private static string Waves(GuanQia g) => string.Join(" / ", g.GRecordList.Select(w =>
        w.ROrder + ":" + string.Join(",", w.RGuaiWuFenBuList.Select(s => s.HName + "×" + s.HCount + "q" + s.HPinZhi))));

    /// <summary>
    /// The shape depends on the order alone: one wave for trial 1, two for trials 2 and 3, three
    /// for trial 4, whose last wave has one more common monster. The region chooses the monsters
    /// and the drop.
    /// </summary>
    [Theory]
    [InlineData("闪金镇", 1, "1:染病的幼狼×1q1", "腐烂的皮毛")]
    [InlineData("闪金镇", 2, "1:狗头人歹徒×1q1 / 2:狗头人歹徒×1q1", "蜡烛")]
    [InlineData("闪金镇", 3, "1:狗头人劳工×2q1 / 2:狗头人劳工×2q1", "蜡烛")]
    [InlineData("闪金镇", 4, "1:迪菲亚窃贼×1q1,迪菲亚窃贼×1q2 / 2:迪菲亚窃贼×1q1,迪菲亚窃贼×1q2 / 3:迪菲亚窃贼×2q1,迪菲亚窃贼×1q2", "破布")]
    [InlineData("布瑞尔", 4, "1:血色狂热者×1q1,血色苦行修士×1q2 / 2:血色狂热者×1q1,血色苦行修士×1q2 / 3:血色狂热者×2q1,血色苦行修士×1q2", "烈酒")]
    [InlineData("剃刀岭", 2, "1:巨钳蝎×1q1 / 2:巨钳蝎×1q1", "致命的毒素")]
    [InlineData("血蹄村", 4, "1:风险投资公司苦力×1q1,风险投资公司监工×1q2 / 2:风险投资公司苦力×1q1,风险投资公司监工×1q2 / 3:风险投资公司苦力×2q1,风险投资公司监工×1q2", "水囊")]
    [InlineData("多兰纳尔", 3, "1:小劣魔×2q1 / 2:小劣魔×2q1", "完整的触须")]
    [InlineData("卡拉诺斯", 1, "1:石腭穴居人×1q1", "石块")]
    public void The_four_trials_of_a_home_region(string quYu, int order, string waves, string drop)
    {
        WorldFixture.SetUser(quYu);
        // Shows that setting the user sent nothing, so the same check at the end proves that
        // building the level calls no route.
        Assert.Empty(WorldRoutes.Calls);
        var g = GuanQiaManager.Instance.CreateGuanQiaByXinShouShiLian(order);
        Assert.Equal(("聚集点", "新兵试炼" + order, quYu, order, 0), (g.GType, g.GName, g.GQuYuName, g.GLevel, g.GNanDu));
        Assert.Equal(waves, Waves(g));
        var d = Assert.Single(g.GuanQiaDiaoLuoList);
        Assert.Equal((drop, 100, 1, 0), (d.DName, d.DGaiLv, d.DNanDu_min, d.DJiFen_duihuan));
        // The monsters take the trial's order as their level and carry no bonus or skills,
        // whichever wave they stand in.
        Assert.All(g.GRecordList.SelectMany(w => w.RGuaiWuFenBuList), s =>
        {
            Assert.Equal((order, 0f, 0, "", ""), (s.HLevel, s.HJiaCheng, s.HGuaiWuType, s.HSkillNameStr_BeiDong, s.HSkillNameStr_ZhuDong));
            Assert.False(string.IsNullOrEmpty(s.HImg_no));
        });
        Assert.Empty(WorldRoutes.Calls);
    }

    /// <summary>
    /// Joins client and server: a drop named in the client's table is worth nothing to the player
    /// unless the service knows an item of that name.
    /// </summary>
    [Fact]
    public void Every_trials_drop_is_an_item_the_service_hands_out_for_the_clear()
    {
        long uId = SessionState.Instance.currUId;
        foreach (var (quYu, drops) in TrialDropRows.Rows)
        {
            WorldFixture.SetUser(quYu);
            for (int order = 1; order <= drops.Length; order++)
            {
                var g = GuanQiaManager.Instance.CreateGuanQiaByXinShouShiLian(order);
                // Assert.Single also returns the element, so this demands exactly one rule and
                // keeps it for the next step.
                var rule = Assert.Single(Varnhold.Server.GuanQiaService.Instance.CreateDiaoLuoModelListByTongGuan(uId, g));
                // Orders count from 1 and the array from 0. The null-conditional makes a rule
                // without an item fail as a mismatch that shows the expected name.
                Assert.Equal(drops[order - 1], rule.DGObj?.GName);
                var given = Assert.Single(Varnhold.Server.DataGroupService.Instance.GetGoodsListByDiaoLuo(uId, [rule], 1, 0, g));
                Assert.Equal((drops[order - 1], 1), (given.GName, given.GCount));
            }
        }
    }

    [Fact]
    public void The_priest_leads_the_last_trial_of_brill()
    {
        WorldFixture.SetUser("布瑞尔");
        // Index 2 is the third wave and index 1 its second group. The base name differs from the
        // shown name here, which the wave text above cannot reveal because it prints the shown
        // name only.
        var leader = GuanQiaManager.Instance.CreateGuanQiaByXinShouShiLian(4).GRecordList[2].RGuaiWuFenBuList[1];
        Assert.Equal(("血色十字军牧师", "血色苦行修士", "血色十字军2603"), (leader.HName_Base, leader.HName, leader.HImg_no));
    }

    [Theory]
    [InlineData("闪金镇", 0)]
    [InlineData("闪金镇", 5)]
    [InlineData("暴风城", 2)]
    [InlineData("", 1)]
    public void Outside_the_table_the_level_is_bare(string quYu, int order)
    {
        WorldFixture.SetUser(quYu);
        var g = GuanQiaManager.Instance.CreateGuanQiaByXinShouShiLian(order);
        Assert.Equal(("新兵试炼" + order, order), (g.GName, g.GLevel));
        // Both lists stay null rather than empty, so code that walks them has to check first.
        Assert.Null(g.GRecordList);
        Assert.Null(g.GuanQiaDiaoLuoList);
    }
}
