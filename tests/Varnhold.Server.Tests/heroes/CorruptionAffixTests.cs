/*
 * Buys corruption affixes over two Hero routes and compares the hero and the gold afterwards.
 * AddZhuJueSuiCongWuRanCiTiao draws an affix for the main character for 10000 gold, and
 * AddShangChengSuiCongWuRanCiTiao puts a chosen one on a special follower for 50000. Bundle is
 * used where the call should succeed and Send where the refusal message matters. A hero's role is
 * its main-character flag: 1 for the main character, -1 for a special follower, 0 for an ordinary
 * one.
 */
using Varnhold.Server;
using static Varnhold.Server.Tests.RouteCalls;

namespace Varnhold.Server.Tests;

/// <summary>Corruption affixes bought on the hero details: drawn for the main character, chosen for a special follower.</summary>
[Collection(AccountDatabase.Name)]
public class CorruptionAffixTests : RosterTestBase
{
    private static readonly List<string> Fel = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("邪能污染").Select(s => s.SName).ToList();

    /// <summary>
    /// Skills reserved for bosses are skipped, so the passive is one a hero can carry.
    /// </summary>
    private static string Combat => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗").First(s => s.SIsBossZhuanShu != 1).SName;

    /// <summary>
    /// The affix sits at level 4 and the other passive at 3, so a test can tell that the level is
    /// inherited from the old affix and that the other passive is untouched.
    /// </summary>
    private static Hero.Hero_save Hero(int zhuJue, long uId = U) =>
        AddHero(uId, zhuJue: zhuJue, edit: h => h.HSkillList_beidong = new() { Skill(Combat, 3, "被动"), Skill(Fel[0], 4, "被动") });

    private static List<Skill.Skill_SaveModel> FelOf(Hero.Hero_save h) => h.HSkillList_beidong.Where(s => Fel.Contains(s.SName)).ToList();

    [Fact]
    public void The_main_character_draws_an_affix_for_ten_thousand_gold_in_place_of_the_one_it_had_at_its_level()
    {
        var h = Hero(1);
        // 500 more than the price, so the remainder proves the exact charge.
        SetGold(U, 10500);
        var g = Bundle("Hero/AddZhuJueSuiCongWuRanCiTiao", U, h.Id.ToString());
        var after = Stored(U, h.Id);
        var affix = Assert.Single(FelOf(after));
        Assert.Equal(4, affix.SLevel);
        Assert.Contains(after.HSkillList_beidong, s => s.SName == Combat && s.SLevel == 3);
        Assert.Equal(500, Gold(U));
        Assert.Equal(500, g.list_huobi.Single(x => x.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(affix.SName, FelOf(g.list_herosave.Single(x => x.Id == h.Id)).Single().SName);
    }

    [Fact]
    public void A_special_follower_takes_the_affix_picked_for_fifty_thousand_and_a_new_one_starts_at_level_one()
    {
        // This hero has no affix to replace, which is why the bought one begins at level 1.
        var h = AddHero(U, zhuJue: -1);
        SetGold(U, 50000);
        Bundle("Hero/AddShangChengSuiCongWuRanCiTiao", U, h.Id.ToString(), Fel[5]);
        var affix = Assert.Single(FelOf(Stored(U, h.Id)));
        Assert.Equal((Fel[5], 1), (affix.SName, affix.SLevel));
        Assert.Equal(0, Gold(U));
    }

    /// <summary>
    /// Gold rows are one short of the price; the others can pay but have the wrong role or name a
    /// skill that is no corruption affix.
    /// </summary>
    [Theory]
    [InlineData("Hero/AddZhuJueSuiCongWuRanCiTiao", 1, 9999, "", "金币数量不足")]
    [InlineData("Hero/AddZhuJueSuiCongWuRanCiTiao", 0, 10000, "", "只能对主角使用此功能")]
    [InlineData("Hero/AddZhuJueSuiCongWuRanCiTiao", -1, 10000, "", "只能对主角使用此功能")]
    [InlineData("Hero/AddShangChengSuiCongWuRanCiTiao", -1, 49999, "邪能·力量增强", "金币数量不足")]
    [InlineData("Hero/AddShangChengSuiCongWuRanCiTiao", 1, 50000, "邪能·力量增强", "只能对特殊随从使用此功能")]
    [InlineData("Hero/AddShangChengSuiCongWuRanCiTiao", -1, 50000, "要素·软弱", "所选技能不是污染词条")]
    public void A_refused_affix_takes_no_gold_and_leaves_the_hero_as_it_was(string route, int zhuJue, int gold, string name, string message)
    {
        var h = Hero(zhuJue);
        // Comparing the whole record as JSON also catches changes to fields the test does not
        // name.
        string before = MyTool.ToJSON(Stored(U, h.Id));
        SetGold(U, gold);
        Assert.Equal(message, Send(route, U, h.Id.ToString(), name).Message);
        Assert.Equal(before, MyTool.ToJSON(Stored(U, h.Id)));
        Assert.Equal(gold, Gold(U));
    }

    [Fact]
    public void Another_saves_hero_or_no_hero_is_not_found()
    {
        var theirs = Hero(1, Other);
        SetGold(U, 20000);
        Assert.Equal("找不到随从对象", Send("Hero/AddZhuJueSuiCongWuRanCiTiao", U, theirs.Id.ToString()).Message);
        Assert.Equal("参数传递错误", Send("Hero/AddZhuJueSuiCongWuRanCiTiao", U, "0").Message);
        // The affix name is missing, and that is reported before the hero is looked up, even
        // though the hero belongs to another save.
        Assert.Equal("解析参数失败，无子参数", Send("Hero/AddShangChengSuiCongWuRanCiTiao", U, theirs.Id.ToString()).Message);
        Assert.Equal(20000, Gold(U));
        Assert.Equal(4, FelOf(Stored(Other, theirs.Id)).Single().SLevel);
    }
}
