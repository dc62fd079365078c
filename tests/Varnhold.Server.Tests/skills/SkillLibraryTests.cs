/*
 * Tests the two skill libraries of a save: active skill books, which are counted stacks per name
 * and level, and passives, which are held once per name and level. Adds, reads and removals go
 * through SkillService, where an empty string means success and other text is the refusal. Filling
 * the missing levels of a passive also spends gold and a rune, so those tests check the purse and
 * bag from the account base class as well.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SkillLibraryTests : AccountTestBase
{
    private static SkillService Svc => SkillService.Instance;

    private static Skill.Skill_ZhuDong_Ku Book(string name, int level, int count) => new() { SName = name, SLevel = level, SCount = count };

    [Fact]
    public void Books_merge_per_name_and_level_and_stop_at_999()
    {
        Assert.Equal("", Svc.AddSkill_ZhuDong_Ku(U, "冷箭", 2, 500));
        Assert.Equal("", Svc.AddSkill_ZhuDong_Ku(U, "冷箭", 2, 600));
        // Two counts of int.MaxValue overflow an int when summed, so the merge has to cap at 999
        // without wrapping. The two 包扎 entries merge within the list to 3 + 4 = 7.
        Assert.Equal("", Svc.AddSkill_ZhuDong_KuList(U, new() { Book("冷箭", 2, int.MaxValue), Book("冷箭", 2, int.MaxValue), Book("包扎", 0, 3), Book("包扎", 0, 4) }));
        var all = Svc.GetSkill_ZhuDong_KuListByUId(U, " ");
        Assert.Equal(2, all.Count);
        Assert.Equal(999, all.Single(x => x.SName == "冷箭").SCount);
        Assert.Equal(7, all.Single(x => x.SName == "包扎").SCount);
        Assert.Single(Svc.GetSkill_ZhuDong_KuListByUId(U, "包扎"));
        Assert.Empty(Svc.GetSkill_ZhuDong_KuListByUId(0, ""));
        // The level 0 row exists, as the listing above shows, but this lookup does not accept
        // level 0.
        Assert.Null(Svc.GetSkill_ZhuDong_KuByTiaoJian(U, "包扎", 0));
        Assert.NotNull(Svc.GetSkill_ZhuDong_KuByTiaoJian(U, "冷箭", 2));
        var id = all[0].Id;
        Assert.NotNull(Svc.GetSkill_ZhuDong_KuById(U, id));
        Assert.Null(Svc.GetSkill_ZhuDong_KuById(Other, id));
    }

    /// <summary>
    /// Both an id of 0 and a negative one are refused before anything else about the book matters.
    /// </summary>
    [Theory]
    [InlineData(0, "用户ID非法")]
    [InlineData(-1, "用户ID非法")]
    public void Book_writes_refuse_a_bad_save(long uId, string message)
    {
        Assert.Equal(message, Svc.AddSkill_ZhuDong_KuList(uId, new() { Book("冷箭", 1, 1) }));
        Assert.Equal(message, Svc.DelSkill_ZhuDong_KuByTiaoJian(uId, "冷箭", 1, 1));
        Assert.Equal(message, Svc.AddSkill_ZhuDong_Ku(uId, "冷箭", 1, 1));
    }

    [Fact]
    public void Book_list_adds_check_their_entries()
    {
        Assert.Equal("参数传递错误", Svc.AddSkill_ZhuDong_KuList(U, null));
        Assert.Equal("参数传递错误", Svc.AddSkill_ZhuDong_KuList(U, new()));
        // Each entry fails for its own reason: blank name, negative level, zero count, negative
        // count, null. A list with nothing usable gets a different message from a null or empty
        // list.
        Assert.Equal("参数解析错误", Svc.AddSkill_ZhuDong_KuList(U, new() { Book(" ", 1, 1), Book("冷箭", -1, 1), Book("冷箭", 1, 0), Book("冷箭", 1, -5), null }));
        Assert.Equal("参数传递错误", Svc.AddSkill_ZhuDong_Ku(U, "冷箭", 1, -3));
        Assert.Empty(Svc.GetSkill_ZhuDong_KuListByUId(U, ""));
    }

    [Theory]
    [InlineData("", 1, 1, "参数错误")]
    [InlineData("冷箭", 1, 0, "参数错误")]
    [InlineData("冷箭", -1, 1, "参数错误")]
    [InlineData("包扎", 1, 1, "库中找不到技能对象")]
    [InlineData("冷箭", 1, 6, "库中的技能数量不足")]
    [InlineData("冷箭", 1, 4, "")]
    public void Taking_books_out(string name, int level, int count, string expected)
    {
        Assert.Equal("", Svc.AddSkill_ZhuDong_Ku(U, "冷箭", 1, 5));
        Assert.Equal(expected, Svc.DelSkill_ZhuDong_KuByTiaoJian(U, name, level, count));
        // Taking 4 of 5 leaves 1. A refused call must leave the 5 untouched, including the request
        // for 6, which is not served in part.
        Assert.Equal(expected == "" ? 1 : 5, Svc.GetSkill_ZhuDong_KuByTiaoJian(U, "冷箭", 1).SCount);
        Assert.Equal("", Svc.DelSkill_ZhuDong_KuByTiaoJian(U, "冷箭", 1, expected == "" ? 1 : 5));
        // Once the count reaches zero the row is gone, not kept as an empty stack.
        Assert.Null(Svc.GetSkill_ZhuDong_KuByTiaoJian(U, "冷箭", 1));
        Assert.Equal("", Svc.AddSkill_ZhuDong_Ku(U, "冷箭", 0, 1));
        // Removal accepts level 0, unlike the lookup by name and level.
        Assert.Equal("", Svc.DelSkill_ZhuDong_KuByTiaoJian(U, "冷箭", 0, 1));
    }

    private static Skill.Skill_BeiDong_Ku Level(string name, int level) => new() { SName = name, SLevel = level };

    [Fact]
    public void Passive_list_adds_skip_held_and_repeated_levels_and_belong_to_the_save()
    {
        Assert.Equal("", Svc.AddSkill_BeiDong_Ku(U, "不屈", 3));
        Assert.Equal("当前技能已存在", Svc.AddSkill_BeiDong_Ku(U, "不屈", 3));
        string report = "旧";
        Assert.Equal("没有添加任何技能", Svc.AddSkill_BeiDong_KuList(U, new() { Level("不屈", 3) }, ref report));
        // A refused add leaves the caller's report text as it was.
        Assert.Equal("旧", report);
        // This row claims another owner and has no id. The add must store it under U and write the
        // new id back into this same object.
        var foreign = new Skill.Skill_BeiDong_Ku { Id = 0, UId = Other, SName = "不屈", SLevel = 5 };
        Assert.Equal("", Svc.AddSkill_BeiDong_KuList(U, new() { Level("不屈", 3), foreign, Level("不屈", 5), Level("不屈", 1) }, ref report));
        // Level 3 is already held and the second 5 repeats the first, so 5 and 1 remain. The
        // report keeps input order, whereas the read below sorts by level.
        Assert.Equal("成功添加了如下技能：\n<color=#842B00>不屈</color> L<color=blue>5</color>、<color=#842B00>不屈</color> L<color=blue>1</color>", report);
        Assert.Equal(new[] { 1, 3, 5 }, Svc.GetSkill_BeiDong_KuListByUId(U, "").Select(x => x.SLevel));
        Assert.Empty(Svc.GetSkill_BeiDong_KuListByUId(Other, ""));
        Assert.True(foreign.Id > 0);
        Assert.False(Svc.CheckSkill_BeiDong_KuIsExits(U, "不屈", 0));
        Assert.False(Svc.CheckSkill_BeiDong_KuIsExits(U, "", 3));
        Assert.Null(Svc.GetSkill_BeiDong_KuById(Other, foreign.Id));
        Assert.NotNull(Svc.GetSkill_BeiDong_KuById(U, foreign.Id));
    }

    private void HoldLevels(params int[] levels)
    {
        foreach (var l in levels) Assert.Equal("", Svc.AddSkill_BeiDong_Ku(U, "不屈", l));
        // A second passive with a wide gap below level 9 shows whether a fill spills over to other
        // names.
        Assert.Equal("", Svc.AddSkill_BeiDong_Ku(U, "坚韧", 9));
    }

    [Fact]
    public void Filling_takes_one_rune_and_3000_gold_per_missing_level()
    {
        HoldLevels(3, 6);
        SetGold(U, 10_000);
        Give(U, "魔语符文", 2);
        Give(U, "魔语符文", 5);
        string msg = "";
        Assert.Equal("", Svc.TianChongSkill_BeiDong_KuList(U, "不屈", ref msg));
        // Levels 2, 4 and 5 are missing below the highest held level 6, and level 1 is not filled
        // in. Three levels at 3000 cost 9000 of the 10000 gold.
        Assert.Equal(1_000, Gold(U));
        // The whole fill takes one rune, not one per level: 2 + 5 - 1 = 6.
        Assert.Equal(6, CountOf(U, "魔语符文"));
        Assert.Equal(new[] { 2, 3, 4, 5, 6 }, Svc.GetSkill_BeiDong_KuListByUId(U, "不屈").Select(x => x.SLevel));
        Assert.Equal("成功添加了如下技能：\n<color=#842B00>不屈</color> L<color=blue>2</color>、<color=#842B00>不屈</color> L<color=blue>4</color>、<color=#842B00>不屈</color> L<color=blue>5</color>", msg);
        Assert.Single(Svc.GetSkill_BeiDong_KuListByUId(U, "坚韧"));
    }

    /// <summary>
    /// Levels 3 and 6 cost 9000, so 8999 is one short. With neither rune nor gold the rune is
    /// reported first. Between 2 and 2,000,000 lie 1,999,997 missing levels, costing 5,999,991,000,
    /// which would wrap in an int and could look affordable.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 10_000, true, "没有技能可以填充")]
    [InlineData(new[] { 1, 2 }, 10_000, true, "没有技能可以填充")]
    [InlineData(new[] { 3, 6 }, 8_999, true, "金币数量不足")]
    [InlineData(new[] { 3, 6 }, 0, false, "包裹中找不到魔语符文")]
    [InlineData(new[] { 2, 2_000_000 }, int.MaxValue, true, "金币数量不足")]
    public void A_refused_fill_takes_neither_gold_nor_rune(int[] levels, int gold, bool rune, string expected)
    {
        HoldLevels(levels);
        SetGold(U, gold);
        if (rune) Give(U, "魔语符文", 1);
        string msg = "旧";
        Assert.Equal(expected, Svc.TianChongSkill_BeiDong_KuList(U, "不屈", ref msg));
        Assert.Equal("旧", msg);
        Assert.Equal(gold, Gold(U));
        Assert.Equal(rune ? 1 : 0, CountOf(U, "魔语符文"));
        Assert.Equal(levels.Length, Svc.GetSkill_BeiDong_KuListByUId(U, "不屈").Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData(null)]
    public void A_blank_name_never_fills_the_whole_library(string name)
    {
        HoldLevels(3, 6);
        SetGold(U, 100_000);
        // Gold and a rune are at hand, so the refusals below can come from the arguments alone.
        Give(U, "魔语符文", 1);
        string msg = "";
        Assert.Equal("传递的参数不正确", Svc.TianChongSkill_BeiDong_KuList(U, name, ref msg));
        Assert.Equal("传递的参数不正确", Svc.TianChongSkill_BeiDong_KuList(0, "不屈", ref msg));
        Assert.Equal("找不到名为《无此技能》的任何技能", Svc.TianChongSkill_BeiDong_KuList(U, "无此技能", ref msg));
        // The rows are still 不屈 3 and 6 plus 坚韧 9.
        Assert.Equal(3, Svc.GetSkill_BeiDong_KuListByUId(U, "").Count);
        Assert.Equal(100_000, Gold(U));
    }
}
