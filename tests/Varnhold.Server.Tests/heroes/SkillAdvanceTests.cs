/*
 * Drives the passive advance through its route with three arguments: hero id, skill id and the id
 * of the item stack that pays. The constructor stores two heroes and fills both saves' bags before
 * every test, since xUnit creates a new instance for each. Successful requests are checked against
 * the stored hero and the answer, while refused ones compare a JSON snapshot of both saves taken
 * before and after.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// "Hero/ShengJiBoJiSkill": a hero's own 叫爸爸 or 海盗之歌 becomes its second form at its level for one 波利的零食 of the
/// save's bag, and every refusal leaves the hero and the bag as they were.
/// </summary>
[Collection(AccountDatabase.Name)]
public class SkillAdvanceTests : RosterTestBase
{
    private const string Route = "Hero/ShengJiBoJiSkill";
    private const string Snack = "波利的零食";

    private readonly Hero.Hero_save _hero;
    private readonly Hero.Hero_save _othersHero;

    public SkillAdvanceTests()
    {
        _hero = AddHero(U, "波利", "盗贼", 30, edit: h =>
        {
            // 学舌 is a passive that cannot advance. The other two differ in level and in
            // SIsJinYong, so a result that lost either value would show.
            h.HSkillList_beidong = new() { Skill("学舌", 2, "被动"), Skill("叫爸爸", 3, "被动", jinYong: 1), Skill("海盗之歌", 2, "被动") };
            h.HSkillList_zhudong = new() { Skill("爪击", 2) };
        });
        // The other save owns the same passive and a snack, so the ids used in the foreign cases
        // belong to real rows and are refused for their owner.
        _othersHero = AddHero(Other, "波利", "盗贼", 30, edit: h => h.HSkillList_beidong = new() { Skill("叫爸爸", 1, "被动") });
        Give(U, Snack, 2);
        Give(U, "职业之书", 1);
        Give(Other, Snack, 1);
    }

    /// <summary>
    /// Position 0 is the bag. First throws when the save holds no such item, so call it only while
    /// a stack is left.
    /// </summary>
    private static Goods Stack(long uId, string name) => Bag.GetGoodsListByGPosition(uId, 0).First(g => g.GName == name);

    /// <summary>
    /// Searches the hero as built in the constructor, not the stored row, so the old name is still
    /// found after an advance.
    /// </summary>
    private long PassiveId(string name) => _hero.HSkillList_beidong.First(s => s.SName == name).SId;

    private static string Ids(long a, long b, long c) => string.Join(",", a, b, c);

    // what a refusal must leave as it was: both saves' heroes and bags
    private static string Snapshot() =>
        MyTool.ToJSON(LocalDB.Select<Hero.Hero_save>().ToList().OrderBy(h => h.Id)) + MyTool.ToJSON(new[] { U, Other }.Select(u => Bag.GetGoodsListByGPosition(u, 0).OrderBy(g => g.Id)));

    [Theory]
    [InlineData("叫爸爸", "叫爸爸Ⅱ", 3)]
    [InlineData("海盗之歌", "海盗之歌Ⅱ", 2)]
    public void The_passive_takes_its_second_form_at_its_level_and_one_snack_is_used(string from, string to, int level)
    {
        var before = Stored(U, _hero.Id).HSkillList_beidong.Single(s => s.SName == from);
        var g = RouteCalls.Bundle(Route, U, _hero.Id.ToString(), before.SId.ToString(), Stack(U, Snack).Id.ToString());

        var after = Stored(U, _hero.Id).HSkillList_beidong;
        Assert.DoesNotContain(after, s => s.SName == from);
        var advanced = after.Single(s => s.SName == to);
        // The second form takes over the skill's id, level and disabled flag; with the count of 3
        // below, this shows a replacement and not an extra skill.
        Assert.Equal((before.SId, level, before.SIsJinYong), (advanced.SId, advanced.SLevel, advanced.SIsJinYong));
        Assert.Equal(3, after.Count);
        Assert.Equal(1, CountOf(U, Snack));
        // the answer: the hero as stored and the bag with the stack's new count
        Assert.Contains(g.hObj_save_gengxin.HSkillList_beidong, s => s.SName == to && s.SLevel == level);
        Assert.Equal(1, g.list_goods_baoguo.Single(x => x.GName == Snack).GCount);
        Assert.NotNull(g.list_goods_count);
    }

    [Fact]
    public void The_last_snack_leaves_the_bag_and_a_second_advance_of_the_same_passive_is_refused()
    {
        // Since the advanced passive keeps this id, the third request does find the skill, and is
        // refused because the second form cannot advance again.
        long sId = PassiveId("叫爸爸");
        Assert.True(RouteCalls.Send(Route, U, _hero.Id.ToString(), sId.ToString(), Stack(U, Snack).Id.ToString()).IsSuccess);
        Assert.True(RouteCalls.Send(Route, U, _hero.Id.ToString(), PassiveId("海盗之歌").ToString(), Stack(U, Snack).Id.ToString()).IsSuccess);
        Assert.Equal(0, CountOf(U, Snack));
        // A new snack rules out a refusal for lack of payment, and must still be there afterwards.
        Give(U, Snack, 1);
        var r = RouteCalls.Send(Route, U, _hero.Id.ToString(), sId.ToString(), Stack(U, Snack).Id.ToString());
        Assert.Equal("该技能无法进阶", r.Message);
        Assert.Equal(1, CountOf(U, Snack));
    }

    /// <summary>
    /// Each case names the one thing that is wrong with an otherwise valid request.
    /// </summary>
    public enum Case { OthersHero, OthersPassive, UnknownPassive, ActiveSkill, OtherPassive, HasSecondForm, OthersSnack, NotASnack, NoSuchItem, ZeroId, NotANumber }

    [Theory]
    [InlineData(Case.OthersHero, "找不到随从对象或随从不属于当前玩家")]
    [InlineData(Case.OthersPassive, "没找到要进阶的技能")]
    [InlineData(Case.UnknownPassive, "没找到要进阶的技能")]
    [InlineData(Case.ActiveSkill, "没找到要进阶的技能")]
    [InlineData(Case.OtherPassive, "该技能无法进阶")]
    [InlineData(Case.HasSecondForm, "该随从已掌握叫爸爸Ⅱ")]
    [InlineData(Case.OthersSnack, "缺少波利的零食")]
    [InlineData(Case.NotASnack, "缺少波利的零食")]
    [InlineData(Case.NoSuchItem, "缺少波利的零食")]
    [InlineData(Case.ZeroId, "参数传递错误")]
    [InlineData(Case.NotANumber, "参数传递错误")]
    public void A_refusal_says_why_and_takes_nothing(Case c, string message)
    {
        // The second form is added to the stored row, as the route reads the hero from there. It
        // has to happen before the snapshot, or the test's own edit would count as a change.
        if (c == Case.HasSecondForm)
        {
            var h = Stored(U, _hero.Id);
            h.HSkillList_beidong.Add(Skill("叫爸爸Ⅱ", 1, "被动"));
            LocalDB.Update(h);
        }
        string hId = (c == Case.OthersHero ? _othersHero.Id : _hero.Id).ToString();
        // Cases that concern another argument fall through to the valid 叫爸爸, so no second error
        // can cause the refusal.
        string sId = c switch
        {
            Case.OthersPassive => _othersHero.HSkillList_beidong[0].SId.ToString(),
            Case.UnknownPassive => "424242",
            Case.ActiveSkill => _hero.HSkillList_zhudong[0].SId.ToString(),
            Case.OtherPassive => PassiveId("学舌").ToString(),
            Case.ZeroId => "0",
            _ => PassiveId("叫爸爸").ToString(),
        };
        // NotANumber puts its text in the item argument, while ZeroId spoils the skill argument
        // above; both get the same message.
        string gId = c switch
        {
            Case.OthersSnack => Stack(Other, Snack).Id.ToString(),
            Case.NotASnack => Stack(U, "职业之书").Id.ToString(),
            Case.NoSuchItem => "424242",
            Case.NotANumber => "零食",
            _ => Stack(U, Snack).Id.ToString(),
        };
        // The snapshot sorts heroes and items by id, so a different row order alone cannot make
        // the comparison fail.
        string before = Snapshot();

        var r = RouteCalls.Send(Route, U, hId, sId, gId);

        Assert.False(r.IsSuccess);
        Assert.Equal(message, r.Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Fewer_than_three_arguments_are_refused()
    {
        Assert.Equal("解析参数失败，无子参数", RouteCalls.Send(Route, U, _hero.Id.ToString(), PassiveId("叫爸爸").ToString()).Message);
        Assert.Equal(2, CountOf(U, Snack));
    }
}
