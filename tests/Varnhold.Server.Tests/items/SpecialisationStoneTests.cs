/*
 * Tests three uses of specialisation stones: UseZhuanJingShi teaches a stone's skill to the
 * library, HeChengZhuanJingShi merges three stones into one, and KaiZuanJingShiLiBao opens a pack
 * for a class. A stone's skill and level sit in its extra text as name_level, with levels from 1
 * to 12. The library keeps the highest level per skill, which the tests set up through Library and
 * read through Held. Scripted rolls settle the outcome of merging and opening.
 */
namespace Varnhold.Server.Tests;

/// <summary>Specialisation stones: using one, opening a pack for a class and merging three.</summary>
[Collection(AccountDatabase.Name)]
public class SpecialisationStoneTests : EquipmentTestBase
{
    /// <summary>
    /// Skills are taken by index from the catalogue, so the tests do not depend on particular
    /// names, only on the list's order and on it having enough entries.
    /// </summary>
    private static readonly List<Skill.Skill_BeiDong> Pool = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精");

    private static string Name(int i) => Pool[i].SName;

    private static long Stone(string fuJia, int locked = 0) => Put(0, "专精石", 1, fuJia, locked).Id;

    private static void Library(string name, int level) => Assert.Equal("", SkillService.Instance.AddSkill_ZhuanJing_Ku(U, name, level));

    /// <summary>
    /// Null means the skill is not in the library at all.
    /// </summary>
    private static int? Held(string name) => SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(U, name).SingleOrDefault()?.SLevel_max;

    /// <summary>
    /// The stone is level 8. A library level of 10 or 8 refuses it, 5 is raised to 8, and 0 stands
    /// for a skill not yet held, which is added at 8.
    /// </summary>
    [Theory]
    [InlineData(10, "已经拥有等级更高的{0}了", 10)]
    [InlineData(8, "已经拥有相同等级的{0}了", 8)]
    [InlineData(5, "", 8)]
    [InlineData(0, "", 8)]
    public void UsingAStoneAgainstTheLibrary(int held, string expected, int after)
    {
        if (held > 0) Library(Name(0), held);
        long stone = Stone(Name(0) + "_8");
        Assert.Equal(string.Format(expected, Name(0)), Bag.UseZhuanJingShi(U, stone));
        Assert.Equal(after, Held(Name(0)));
        // The stone is used up only when it taught something.
        Assert.Equal(expected == "", Doc(stone) == null);
    }

    /// <summary>
    /// 13 and 0 lie just outside the allowed levels and x is no number, so all three are reported
    /// as bad data. Without the _level part the stone gets a different message.
    /// </summary>
    [Theory]
    [InlineData("_13", "专精石数据异常")]
    [InlineData("_0", "专精石数据异常")]
    [InlineData("_x", "专精石数据异常")]
    [InlineData("", "无法使用此专精石")]
    public void StonesThatCannotBeRead(string tail, string expected)
    {
        long stone = Stone(Name(0) + tail);
        Assert.Equal(expected, Bag.UseZhuanJingShi(U, stone));
        Assert.NotNull(Doc(stone));
        Assert.Equal("该专精石已锁定", Bag.UseZhuanJingShi(U, Stone(Name(0) + "_3", locked: 1)));
        Assert.Equal("当前物品不是专精石", Bag.UseZhuanJingShi(U, Put(0, Bread, 1).Id));
        Assert.Equal("包裹中找不到专精石", Bag.UseZhuanJingShi(U, Put(1, "专精石", 1, Name(0) + "_3").Id));
    }

    /// <summary>
    /// The first roll is the level, kept between 1 and 12: 0 becomes 1 and 13 becomes 12. Equal
    /// stones of level 5 can end at 6 or drop to 4.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 6, 6)]
    [InlineData(5, 5, 5, 4, 4)]
    [InlineData(1, 1, 2, 0, 1)]
    [InlineData(12, 12, 12, 13, 12)]
    public void MergingThreeStones(int a, int b, int c, int roll, int level)
    {
        var ids = new List<long> { Stone(Name(0) + "_" + a), Stone(Name(1) + "_" + b), Stone(Name(2) + "_" + c) };
        // The second roll picks the skill. Index 0 gives the fourth entry of Pool, so the three
        // merged skills are left out of the choice.
        Rolls(roll, 0);
        Assert.Equal("", Bag.HeChengZhuanJingShi(U, ids, out string report));
        Assert.Equal("成功合成技能石：<color=#930093>" + Name(3) + "</color>L<color=blue>" + level + "</color>", report);
        Assert.All(ids, id => Assert.Null(Doc(id)));
        Assert.Equal(Name(3) + "_" + level, Bag.GetFirstGoodsObjByGName(U, "专精石", 0, "").GFuJiaMsg);
    }

    [Fact]
    public void MergeRefusals()
    {
        long one = Stone(Name(0) + "_5");
        // The same id three times counts as one stone.
        Assert.Equal("包裹中缺少专精石", Bag.HeChengZhuanJingShi(U, new List<long> { one, one, one }, out _));
        Assert.Equal("参数传递错误", Bag.HeChengZhuanJingShi(U, new List<long> { one }, out _));
        Assert.Equal("不能有被锁住的专精石", Bag.HeChengZhuanJingShi(U, new List<long> { one, Stone(Name(1) + "_5"), Stone(Name(2) + "_5", 1) }, out _));
        // The text "_5" has a level but no skill name.
        Assert.Equal("不能包含无法解析的专精石", Bag.HeChengZhuanJingShi(U, new List<long> { one, Stone(Name(1) + "_5"), Stone("_5") }, out _));
        Assert.NotNull(Doc(one));
    }

    [Fact]
    public void APackGivesATopStoneOfTheClassNotYetHeld()
    {
        // A skill belongs to a class through the active skill named in SXianDing_other, whose
        // class restriction must be 战士.
        var warrior = Pool.Where(s => !string.IsNullOrEmpty(s.SXianDing_other)
            && Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SXianDing_other, 1)?.SXianDingZhiYe == "战士").Select(s => s.SName).ToList();
        Assert.True(warrior.Count >= 2);
        // All but the first two are put in the library at 12, and the first is covered by a stone
        // in the bag. Only the second is left to win, so both places count as held.
        foreach (var n in warrior.Skip(2)) Library(n, 12);
        Stone(warrior[0] + "_12");
        Give(U, "专精石礼包", 2);
        long pack = Bag.GetFirstGoodsObjByGName(U, "专精石礼包", 0, "").Id;

        Rolls(0);
        Assert.Equal("", Bag.KaiZuanJingShiLiBao(U, pack, "战士", out string report));
        Assert.Equal("开启了专精石礼包，获得 <color=#930093>" + warrior[1] + "</color> L<color=blue>12</color> 专精石", report);
        Assert.Equal(1, Count("专精石礼包"));

        // The stone just won now covers the last skill, so opening is refused and the second pack
        // stays. The id is still valid because the stack held two.
        Assert.Equal("该职业的12级专精石已经全部拥有，无需再开启", Bag.KaiZuanJingShiLiBao(U, pack, "战士", out report));
        Assert.Equal(("", 1), (report, Count("专精石礼包")));
        Assert.Equal("找不到该职业的专精技能", Bag.KaiZuanJingShiLiBao(U, pack, "没有的职业", out _));
        Assert.Equal("当前物品不是专精石礼包", Bag.KaiZuanJingShiLiBao(U, Put(0, Bread, 1).Id, "战士", out _));
    }
}
