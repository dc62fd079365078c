/*
 * Covers how heroes learn and raise skills: actives bought with gold, levels taken from the
 * library, passives raised for gold and merit, and class skills learned from books. Tests usually
 * set a balance to the exact price or just below it, so the remainder proves the cost and a
 * refusal shows that nothing was spent. Skill names come from the game's data by property where
 * the name does not matter.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SkillLearningTests : RosterTestBase
{
    /// <summary>
    /// The comparison flips the test for an empty class limit: true finds an active bound to a
    /// class, false one open to all. SIsBossZhuanShu 1 is excluded in both cases.
    /// </summary>
    private static Skill.Skill_ZhuDong Active(bool ofClass) => Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部")
        .First(s => s.SIsBossZhuanShu != 1 && string.IsNullOrEmpty(s.SXianDingZhiYe) != ofClass);

    /// <summary>A raisable combat passive (its value grows with the level).</summary>
    private static string RaisablePassive() => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗")
        .First(s => s.SIsBossZhuanShu != 1 && s.SValue_LevelJiaCheng != 0).SName;

    private static void Merit(long uId, int value)
    {
        Users.GetHuoBiListAll(uId);
        int have = Users.GetHuoBiValueByName(uId, "战功");
        // Reaches the wanted balance by adding the difference, which is negative when the save
        // already has more.
        Assert.Equal("", Users.AddHuoBiValue(uId, "战功", value - have, "测试"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(59, 6)]
    [InlineData(60, 8)]
    public void TheActiveLevelCapFollowsTheHerosLevel(int heroLevel, int cap) =>
        Assert.Equal(cap, Hero_saveService.ActiveLevelCap(heroLevel));

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(3)]
    public void LearningRefusesLevelsOutsideOneToTheCapAndNeverPaysGold(int level)
    {
        var h = AddHero(U, level: 25);
        SetGold(U, 100);
        // A level 25 hero has cap 3, so the data value 3 is sent as 4, the first level that must
        // be refused.
        Assert.Equal("无效的技能等级", Roster.XueXiSkill_ZhuDong(U, h.Id, Active(true).SName, level == 3 ? 4 : level));
        Assert.Equal(100, Gold(U));
        Assert.Empty(Stored(U, h.Id).HSkillList_zhudong);
    }

    [Fact]
    public void LearningChargesTwoHundredPerLevelAndRefusesRepeatsAndForbiddenSkills()
    {
        var h = AddHero(U, level: 25);
        string name = Active(true).SName;
        // Level 3 costs 3 × 200 = 600, which leaves 100: too little for the 200 that a level 1
        // skill costs further down.
        SetGold(U, 700);
        Assert.Equal("", Roster.XueXiSkill_ZhuDong(U, h.Id, name, 3));
        Assert.Equal(100, Gold(U));
        Assert.Equal("该随从已掌握此技能", Roster.XueXiSkill_ZhuDong(U, h.Id, name, 1));
        var other = Active(false).SName;
        Assert.Equal("金币数量不足", Roster.XueXiSkill_ZhuDong(U, h.Id, other, 1));
        Assert.Single(Stored(U, h.Id).HSkillList_zhudong);
        var warlock = AddHero(U, zhiYe: "术士", level: 30);
        Assert.Equal("该职业不能学习此技能：暗影箭雨", Roster.XueXiSkill_ZhuDong(U, warlock.Id, "暗影箭雨", 1));
        Assert.Equal("找不到随从对象", Roster.XueXiSkill_ZhuDong(Other, h.Id, other, 1));
    }

    [Fact]
    public void SettingALevelUsesTheLibraryForSkillsOfNoClassAndKeepsTheCopyWhenGoldIsShort()
    {
        // The two actives follow different rules: the one bound to a class is held to the hero's
        // cap, which is 1 at level 5, while the one of no class may go to level 5 if the library
        // has a copy of that level.
        var noClass = Skill(Active(false).SName);
        var ofClass = Skill(Active(true).SName);
        var h = AddHero(U, level: 5, edit: x => x.HSkillList_zhudong = new() { noClass, ofClass });
        Assert.Equal("无效的技能等级", Roster.SetSkillLevel_ZhuDong(U, h.Id, ofClass.SId, 2));
        Assert.Equal("无效的技能等级", Roster.SetSkillLevel_ZhuDong(U, h.Id, ofClass.SId, 0));
        Assert.Equal($"主动技能库中找不到5级的{noClass.SName}", Roster.SetSkillLevel_ZhuDong(U, h.Id, noClass.SId, 5));
        Assert.Equal("", SkillService.Instance.AddSkill_ZhuDong_Ku(U, noClass.SName, 5, 1));
        // One gold short of the 500 for level 5. The refusal must leave the library copy unspent,
        // which the count of 1 then confirms.
        SetGold(U, 499);
        Assert.Equal("金币数量不足", Roster.SetSkillLevel_ZhuDong(U, h.Id, noClass.SId, 5));
        Assert.Equal(1, SkillService.Instance.GetSkill_ZhuDong_KuByTiaoJian(U, noClass.SName, 5).SCount);
        SetGold(U, 500);
        Assert.Equal("", Roster.SetSkillLevel_ZhuDong(U, h.Id, noClass.SId, 5));
        Assert.Equal((5, 0), (Stored(U, h.Id).HSkillList_zhudong[0].SLevel, Gold(U)));
        // The successful change used up the single copy, so the library entry is gone.
        Assert.Null(SkillService.Instance.GetSkill_ZhuDong_KuByTiaoJian(U, noClass.SName, 5));
    }

    /// <summary>
    /// For a passive at level n the rows fit 50 × n³ + 50 gold and, from n = 5, 5 × n³ merit: n = 5
    /// gives 6300 and 625. The hero needs five levels per level of the raised passive, so going
    /// from 5 to 6 takes level 30.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 100, 0)]
    [InlineData(4, 25, 3250, 0)]
    [InlineData(5, 30, 6300, 625)]
    [InlineData(11, 60, 66600, 6655)]
    public void RaisingAPassiveCostsGoldAndFromLevelFiveMerit(int n, int heroLevel, int gold, int merit)
    {
        var p = Skill(RaisablePassive(), n, "被动");
        // Starts one level too low to provoke the refusal, then is lifted to exactly the required
        // level.
        var h = AddHero(U, level: heroLevel - 1, edit: x => x.HSkillList_beidong = new() { p });
        Assert.Equal($"升级此技能需要随从等级不低于{heroLevel}级", Roster.ShengJiBeiDongSkill(U, h.Id, p.SId));
        Roster.SetAllHeroLevel(U, heroLevel);
        SetGold(U, gold);
        Merit(U, merit);
        Assert.Equal("", Roster.ShengJiBeiDongSkill(U, h.Id, p.SId));
        Assert.Equal((n + 1, 0, 0), (Stored(U, h.Id).HSkillList_beidong[0].SLevel, Gold(U), Users.GetHuoBiValueByName(U, "战功")));
    }

    [Fact]
    public void MeritIsWaivedByTheLibraryAndAShortfallUndoesTheGold()
    {
        var p = Skill(RaisablePassive(), 5, "被动");
        var h = AddHero(U, level: 30, edit: x => x.HSkillList_beidong = new() { p });
        SetGold(U, 6300);
        // One merit short of the 625 needed, while the gold suffices; after the refusal the gold
        // must be the full 6300 again.
        Merit(U, 624);
        Assert.Equal("战功数量不足", Roster.ShengJiBeiDongSkill(U, h.Id, p.SId));
        Assert.Equal((6300, 5), (Gold(U), Stored(U, h.Id).HSkillList_beidong[0].SLevel));
        // A library copy at level 6, the level being reached, removes the merit cost, so 624
        // remains and only the gold is taken.
        Assert.Equal("", SkillService.Instance.AddSkill_BeiDong_Ku(U, p.SName, 6));
        Assert.Equal("", Roster.ShengJiBeiDongSkill(U, h.Id, p.SId));
        Assert.Equal((0, 624), (Gold(U), Users.GetHuoBiValueByName(U, "战功")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void APassiveStoredBelowLevelOneIsNotRaisedAndPaysNothing(int level)
    {
        var p = Skill(RaisablePassive(), level, "被动");
        var h = AddHero(U, level: 60, edit: x => x.HSkillList_beidong = new() { p });
        // The hero's level is high enough, so the skill's own level must cause the refusal. By the
        // cost formula above, level -2 would come to -350 gold, and the zero balance shows that no
        // such amount is paid out.
        SetGold(U, 0);
        Assert.Equal("无效的技能等级", Roster.ShengJiBeiDongSkill(U, h.Id, p.SId));
        Assert.Equal(0, Gold(U));
        Assert.Equal(level, Stored(U, h.Id).HSkillList_beidong[0].SLevel);
    }

    [Fact]
    public void ClassBooksAreLearnedOnceForABookAndSwitchedInCycle()
    {
        var h = AddHero(U, zhiYe: "战士");
        Bag.ChuShiHuaCangKuCount(U);
        Assert.Equal("物品不存在：职业之书", Roster.XueXiZhiYeZhiShu(U, h.Id));
        Assert.Empty(Stored(U, h.Id).HSkillList_beidong);
        // Two books, so the second attempt is refused for the skill already learned and not for a
        // missing book, and the one left shows that a refusal costs nothing.
        Give(U, "职业之书", 2);
        Assert.Equal("", Roster.XueXiZhiYeZhiShu(U, h.Id));
        Assert.Equal("该随从已经习得一种职业技能", Roster.XueXiZhiYeZhiShu(U, h.Id));
        Assert.Equal(1, CountOf(U, "职业之书"));
        var books = SkillService.Instance.GetZhiYeWeiYiSkillList("战士");
        string first = Stored(U, h.Id).HSkillList_beidong.Single().SName;
        for (int i = 1; i <= books.Count; i++)
        {
            Assert.Equal("", Roster.QieHuanZhiYeZhiShu(U, h.Id));
            // Each switch moves one place on in the class's list and wraps at the end. With three
            // books and the first at index 1, the order is 2, 0, 1, so the last round is back at
            // the start.
            Assert.Equal(books[(books.IndexOf(first) + i) % books.Count], Stored(U, h.Id).HSkillList_beidong.Single().SName);
        }
        Assert.Equal("当前职业没有可学习的职业技能", Roster.XueXiZhiYeZhiShu(U, AddHero(U, zhiYe: "野兽").Id));
        // This mage has learned no class skill yet, which is a different refusal from a class that
        // has none to learn.
        Assert.Equal("当前随从没有可以切换的职业技能", Roster.QieHuanZhiYeZhiShu(U, AddHero(U, zhiYe: "法师").Id));
    }
}
