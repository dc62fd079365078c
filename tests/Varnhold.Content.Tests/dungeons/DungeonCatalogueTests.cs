/*
 * Builds dungeons by name and step through the catalogue and checks the stages, monster groups,
 * bosses and drops that come back. Some dungeons draw a random number while they are built, so
 * those tests install ScriptedRolls first and keep it in a using variable until the test ends.
 * Seeded rolls serve where the outcome of the draw does not matter, and a listed roll where it
 * decides the result. Unknown names and steps below 1 give null, so a test must pass a known name
 * exactly as spelled.
 */
using Varnhold.Content.Tests.Items;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// xUnit runs the classes of one collection one after another, so the rolls scripted here do not
/// overlap with those of its other classes.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class DungeonCatalogueTests
{
    private static GuanQia_BaseService Catalogue => GuanQia_BaseService.Instance;

    [Theory]
    [InlineData("黑石塔下层", 0)]
    [InlineData("黑石塔下层", -1)]
    [InlineData("", 1)]
    [InlineData(null, 1)]
    [InlineData("黑石塔下层 ", 1)]
    [InlineData("污染_黑石塔下层", 1)]
    [InlineData("不存在的副本", 1)]
    public void Unknown_names_and_steps_below_one_give_null(string name, int step) =>
        Assert.Null(Catalogue.CreateGuanQiaByName_FuBen(name, step));

    /// <summary>
    /// The offset belongs to the dungeon: 黑石塔上层 at step 1 gives 2×1 − 2 = 0, 黑石塔下层 at step 3 gives
    /// 2×3 + 1 = 7, 黑石深渊 at step 2 has offset 0, and 死亡矿井 at step 5 gives 2×5 − 1 = 9.
    /// </summary>
    [Theory]
    [InlineData("黑石塔上层", 1, 0)]
    [InlineData("熔火之心", 1, 0)]
    [InlineData("怒焰裂谷", 1, 0)]
    [InlineData("黑石塔下层", 3, 7)]
    [InlineData("纳克萨玛斯憎恶区", 3, 7)]
    [InlineData("黑石深渊", 2, 4)]
    [InlineData("死亡矿井", 5, 9)]
    public void Rating_is_twice_the_step_plus_the_offset(string name, int step, int rating)
    {
        using var rolls = ScriptedRolls.Seeded(1);
        Assert.Equal(rating, Catalogue.CreateGuanQiaByName_FuBen(name, step).GNanDu);
    }

    [Fact]
    public void Lower_blackrock_spire_is_built_in_full_and_fresh_each_time()
    {
        var a = Catalogue.CreateGuanQiaByName_FuBen("黑石塔下层", 2);
        var b = Catalogue.CreateGuanQiaByName_FuBen("黑石塔下层", 2);
        Assert.Equal(("副本", "黑石山", 58, 5, 0, 9, 0L, 0), (a.GType, a.GQuYuName, a.GLevel, a.GNanDu, a.GQiangDu, a.GZhuangBeiLevel, a.GId, a.GNanDu_real));
        Assert.Equal(["副本·排除异己"], a.GYaoSuList);
        Assert.Equal(Catalogue.CreateGuanQiaByName_FuBen("黑石塔上层", 1).GDesc, a.GDesc);
        Assert.Equal(7, a.GRecordList.Count);
        var groups = a.GRecordList.SelectMany(r => r.RGuaiWuFenBuList).ToList();
        // HGuaiWuType tells ordinary groups (1) from bosses (2); the 28 and the 7 are spread over
        // the seven stages.
        Assert.Equal(28, groups.Count(g => g.HGuaiWuType == 1));
        var bosses = groups.Where(g => g.HGuaiWuType == 2).ToList();
        Assert.Equal(7, bosses.Count);
        Assert.Equal(16, bosses.Sum(x => x.GuanQiaDiaoLuoList.Count));
        Assert.Equal(15, a.GuanQiaDiaoLuoList.Count);
        Assert.Equal(MyTool.ToJSON(a), MyTool.ToJSON(b));
        // Equal content is not enough: callers may change what they get, so groups and drop lists
        // must be objects of their own in each build.
        Assert.NotSame(a.GRecordList[0].RGuaiWuFenBuList[0], b.GRecordList[0].RGuaiWuFenBuList[0]);
        Assert.NotSame(a.GuanQiaDiaoLuoList, b.GuanQiaDiaoLuoList);
        // Empties a stage of the first build; a new build must still have its six groups there.
        a.GRecordList[0].RGuaiWuFenBuList.Clear();
        Assert.Equal(6, Catalogue.CreateGuanQiaByName_FuBen("黑石塔下层", 2).GRecordList[0].RGuaiWuFenBuList.Count);

        var spider = bosses.Single(x => x.HName == "烟网蛛后");
        Assert.Equal(("#剧毒撕咬_8,#召唤蜘蛛_8,毒雾_8", "#毒雾_8", "#蜘蛛增援_8", "#毒雾_8", "野兽9756"),
            (spider.HSkillNameStr_ZhuDong, spider.HSkillZhuDong_one, spider.HSkillZhuDong_two, spider.HSkillZhuDong_three, spider.HImg_no));
        var omok = bosses.Single(x => x.HName == "欧莫克大王");
        Assert.Equal(("感受尖石部族的力量吧_1", 3f, 59), (omok.HDialog_str, omok.HJiaCheng, omok.HLevel));
        Assert.Equal(["欧莫克之拳", "天空之袍", "刀片斧"], omok.GuanQiaDiaoLuoList.Select(d => d.DName));
        Assert.Equal(80, omok.GuanQiaDiaoLuoList[2].DJiFen_duihuan);
        // The drops at places 2 to 6 of the dungeon's own list share these values; the first drop
        // is left out of the check.
        Assert.All(a.GuanQiaDiaoLuoList.Skip(1).Take(5), d => Assert.Equal((1, 3, 100), (d.DGaiLv, d.DNanDu_min, d.DJiFen_duihuan)));
        Assert.Equal(9, a.GuanQiaDiaoLuoList.Count(d => d.DGaiLv_HuChi == "套装_2"));
    }

    [Fact]
    public void Dungeons_without_element_or_clear_rules_keep_null_and_empty()
    {
        using var rolls = ScriptedRolls.Seeded(2);
        // The two kinds of absence differ: without elements the list is null, while without clear
        // drops it is an empty list that can be walked.
        Assert.Null(Catalogue.CreateGuanQiaByName_FuBen("死亡矿井", 1).GYaoSuList);
        var mc = Catalogue.CreateGuanQiaByName_FuBen("熔火之心", 1);
        Assert.NotNull(mc.GuanQiaDiaoLuoList);
        Assert.Empty(mc.GuanQiaDiaoLuoList);
    }

    /// <summary>
    /// The group joins when the roll is at most ten times the step. At step 3 a roll of 30 still
    /// adds it, giving 7 groups, and 31 leaves 6; at step 10 even a roll of 100 adds it.
    /// </summary>
    [Theory]
    [InlineData("影牙城堡", 3, 30, 7)]
    [InlineData("影牙城堡", 3, 31, 6)]
    [InlineData("影牙城堡", 1, 10, 7)]
    [InlineData("影牙城堡", 1, 11, 6)]
    [InlineData("熔火之心", 10, 100, 3)]
    [InlineData("熔火之心", 2, 21, 2)]
    public void Chance_group_joins_the_last_stage_on_a_low_roll(string name, int step, int roll, int lastStageGroups)
    {
        using var rolls = new ScriptedRolls(roll);
        var g = Catalogue.CreateGuanQiaByName_FuBen(name, step);
        var last = g.GRecordList[^1].RGuaiWuFenBuList;
        Assert.Equal(lastStageGroups, last.Count);
        // The single scripted number must be used up, whether or not the group joined.
        Assert.Equal(0, rolls.Source.Remaining);
        // Only a joined group stands last in the stage, so its name, type and level are checked
        // just for the low rolls.
        if (roll <= 10 * step)
            Assert.Equal(name == "影牙城堡" ? ("莱拉尔·焰牙", 3, 22) : ("烈焰之子", 4, 61), (last[^1].HName, last[^1].HGuaiWuType, last[^1].HLevel));
    }

    [Fact]
    public void Other_dungeons_draw_no_number()
    {
        // The script is empty, and the count at the end shows that none of these builds asked for
        // a number.
        using var rolls = new ScriptedRolls();
        foreach (var name in new[] { "黑石塔下层", "死亡矿井", "安其拉神庙", "深渊虫巢" })
            Assert.NotNull(Catalogue.CreateGuanQiaByName_FuBen(name, 3));
        Assert.Equal(0, rolls.Source.Consumed);
    }

    [Fact]
    public void Special_stages_hold_their_bosses_in_order()
    {
        using var rolls = ScriptedRolls.Seeded(3);
        var temple = Catalogue.CreateGuanQiaByName_FuBen("沉没的神庙", 1).GRecordList[1].RGuaiWuFenBuList;
        // The stage opens with one ordinary group, followed by four bosses whose order is part of
        // the check.
        Assert.Equal([1, 2, 2, 2, 2], temple.Select(x => x.HGuaiWuType));
        Assert.Equal(["预言者迦玛兰", "祖罗尔", "洛若尔", "加什尔"], temple.Skip(1).Select(x => x.HName));
        var hive = Catalogue.CreateGuanQiaByName_FuBen("深渊虫巢", 1).GRecordList;
        Assert.Equal([4, 4, 5], hive.Select(r => r.RGuaiWuFenBuList.Count));
        Assert.Equal("基希克斯", hive[2].RGuaiWuFenBuList[^1].HName);
        // A group's name may hold several alternatives parted by a bar, as in the camp strings.
        Assert.Contains("|", hive[0].RGuaiWuFenBuList[0].HName);
        var zg = Catalogue.CreateGuanQiaByName_FuBen("祖尔格拉布", 1).GRecordList[3].RGuaiWuFenBuList;
        var ogen = zg[^1];
        Assert.Equal(("奥根", "迅猛龙精英", 62, 5, 3f, "野兽15271"), (ogen.HName, ogen.HName_Base, ogen.HLevel, ogen.HPinZhi, ogen.HJiaCheng, ogen.HImg_no));
        // A boss without skills or a line to speak keeps null in those fields, while its drop list
        // is empty rather than null.
        Assert.Equal((null, null, null, null), (ogen.HSkillZhuDong_one, ogen.HSkillZhuDong_two, ogen.HSkillZhuDong_three, ogen.HDialog_str));
        Assert.Empty(ogen.GuanQiaDiaoLuoList);
        Assert.Equal("让哈卡吞噬你的灵魂吧_1", zg[^2].HDialog_str);
        var dmEast = Catalogue.CreateGuanQiaByName_FuBen("厄运之槌东", 1).GRecordList;
        Assert.Equal((4, 4), (dmEast.Count, dmEast[^1].RGuaiWuFenBuList.Count));
        var scholo = Catalogue.CreateGuanQiaByName_FuBen("通灵学院", 1).GRecordList;
        Assert.Equal((8, 2), (scholo.Count, scholo[^1].RGuaiWuFenBuList.Count));
    }
}
