/*
 * Pins down the numbers behind a kill's loot: monster experience, the threshold for keeping junk,
 * the reading of cap texts, and the drops a list of rules yields. The drop tests script the rolls,
 * build rules with Rule and pass them to GetGoodsListByDiaoLuo with a difficulty, a bonus and a
 * level object. That level object carries the counts of capped groups from one call to the next.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class DropRollTests : WorldTestBase
{
    [Theory]
    [InlineData(10, 1, 1, 1, 180)]
    [InlineData(1, 0, 0, 0, 60)]
    [InlineData(59, 1, 1, 1, 768)]
    [InlineData(35, 3, 4, 5, 740)]
    [InlineData(5, 2, 0, 2, 130)]
    [InlineData(40, 0, 2, 2, 585)]
    public void Monster_experience_follows_level_grade_kind_and_difficulty(int level, int grade, int kind, int nandu, int xp) =>
        Assert.Equal(xp, Outcome.GetGuaiWuJingYan(level, grade, kind, nandu));

    /// <summary>
    /// The threshold loses about 3 per item past 30 and stands at 850 from 80 on. At 60 and 77
    /// items it is 909 and 858, one below the straight line's 910 and 859, so a change of rounding
    /// shows here.
    /// </summary>
    [Theory]
    [InlineData(30, 1000)]
    [InlineData(31, 997)]
    [InlineData(32, 994)]
    [InlineData(50, 940)]
    [InlineData(60, 909)]
    [InlineData(77, 858)]
    [InlineData(80, 850)]
    [InlineData(500, 850)]
    public void Junk_is_kept_less_often_past_thirty_items(int n, int threshold) =>
        Assert.Equal(threshold, DataGroupService.JunkKeepThreshold(n));

    /// <summary>
    /// The prefix keeps its underscore, so 甲_乙_3 gives 甲_乙_ and 3. A cap below 1, a cap that is no
    /// number or an empty prefix is refused with a null prefix and a cap of 0.
    /// </summary>
    [Theory]
    [InlineData("套装_2", true, "套装_", 2)]
    [InlineData("  套装_2 ", true, "套装_", 2)]
    [InlineData("甲_乙_3", true, "甲_乙_", 3)]
    [InlineData("套装_0", false, null, 0)]
    [InlineData("套装_-1", false, null, 0)]
    [InlineData("套装_x", false, null, 0)]
    [InlineData("套装2", false, null, 0)]
    [InlineData("_2", false, null, 0)]
    [InlineData("套装_", false, null, 0)]
    [InlineData("", false, null, 0)]
    public void Cap_texts_split_at_their_last_underscore(string text, bool valid, string prefix, int cap)
    {
        Assert.Equal(valid, DataGroupService.TryParseHuChi(text, out string p, out int c));
        Assert.Equal((prefix, cap), (p, c));
    }

    private static GuanQia.DiaoLuoModel Rule(string item, int chance, string cap = "", int nanDuMin = 1, string fuJia = "") =>
        new() { DName = item, DGaiLv = chance, DGaiLv_HuChi = cap, DNanDu_min = nanDuMin, DGObj = Bag.CreateGoodsObjByGNameBase(item, 1, "", "", fuJia) };

    [Fact]
    public void Capped_rules_drop_at_most_their_cap_against_one_level_object()
    {
        var level = new GuanQia();
        var rules = new List<GuanQia.DiaoLuoModel> { Rule("亚麻布", 100, "套装_2"), Rule("铜矿石", 100, "套装_2"), Rule("宁神花", 100, "套装_2") };
        var script = Script(50, 50, 50);
        Assert.Equal(new[] { "亚麻布", "铜矿石" }, Outcome.GetGoodsListByDiaoLuo(U, rules, 1, 0, level).Select(g => g.GName));
        // Three rolls are used for two drops: the rule stopped by the cap still draws its roll.
        Assert.Equal(0, script.Remaining);

        // a wider cap of the same group still drops once more; the narrower one after it does not
        Script(1, 1);
        var more = new List<GuanQia.DiaoLuoModel> { Rule("宁神花", 100, "套装_3"), Rule("亚麻布", 100, "套装_2") };
        Assert.Equal(new[] { "宁神花" }, Outcome.GetGoodsListByDiaoLuo(U, more, 1, 0, level).Select(g => g.GName));

        // another level object starts the counts again
        Script(1, 1, 1);
        Assert.Equal(2, Outcome.GetGoodsListByDiaoLuo(U, rules, 1, 0, new GuanQia()).Count);
    }

    /// <summary>
    /// The bonus is a percentage of the chance and is not added to it: 10 with a bonus of 30
    /// becomes 13, so a roll of 13 drops and 14 does not.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void The_bonus_raises_the_chance(int roll, bool drops)
    {
        Script(roll);
        var list = Outcome.GetGoodsListByDiaoLuo(U, new() { Rule("亚麻布", 10) }, 1, 30, new GuanQia());
        Assert.Equal(drops, list.Count == 1);
    }

    [Fact]
    public void Rules_above_the_difficulty_draw_no_roll_and_copies_are_separate()
    {
        var rule = Rule("亚麻布", 100);
        var script = new ScriptedRandomSource(1, 1);
        MyTool.Random = script;
        // At difficulty 2 the rule that starts at 3 is skipped before rolling, which leaves the
        // two rolls to the rule listed twice.
        var list = Outcome.GetGoodsListByDiaoLuo(U, new() { Rule("铜矿石", 100, nanDuMin: 3), rule, rule }, 2, 0, new GuanQia());
        Assert.Equal(0, script.Remaining);
        list[0].GCount = 50;
        Assert.Equal(1, list[1].GCount);
        Assert.Equal(1, rule.DGObj.GCount);
    }

    [Fact]
    public void Quest_scrolls_the_save_has_no_use_for_never_drop_and_consume_no_cap()
    {
        LocalDB.Insert(new Work.WorkDoneModel { Id = MyTool.CreateNewId(), UId = U, WName = "已完成的任务" });
        var done = Rule("任务卷轴", 100, "套装_1", fuJia: "已完成的任务");
        var fresh = Rule("任务卷轴", 100, "套装_1", fuJia: "新任务");
        Script(1, 1);
        // Both scrolls share a cap of 1, so the second can drop only if the withheld first one was
        // not counted.
        var list = Outcome.GetGoodsListByDiaoLuo(U, new() { done, fresh }, 1, 0, new GuanQia());
        Assert.Equal(new[] { "新任务" }, list.Select(g => g.GFuJiaMsg));
    }

    /// <summary>
    /// The counts live in the level object; with null there is nothing to count against.
    /// </summary>
    [Fact]
    public void Capped_rules_pass_without_a_running_level()
    {
        Script(1, 1);
        Assert.Equal(2, Outcome.GetGoodsListByDiaoLuo(U, new() { Rule("亚麻布", 100, "套装_1"), Rule("铜矿石", 100, "套装_1") }, 1, 0, null).Count);
    }
}
