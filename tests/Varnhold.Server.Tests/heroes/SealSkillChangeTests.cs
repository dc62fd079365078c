/*
 * Sends the skill change request with a comma-separated choice of actives and passives, then
 * checks the follower, the seals left and the answer. The expected names are derived from the
 * template of 虎 when the class is loaded, so they follow the game data. Choice gives a valid
 * request and Follower a hero to apply it to; the refusal tests spoil one of these or withhold the
 * seal, and then check that the seals are still there.
 */
using Varnhold.Server;
using static Varnhold.Server.Tests.RouteCalls;

namespace Varnhold.Server.Tests;

/// <summary>The ancient seal's skill change: a follower's skills re-picked from its template's lists.</summary>
[Collection(AccountDatabase.Name)]
public class SealSkillChangeTests : RosterTestBase
{
    private const string Model = "虎";
    /// <summary>
    /// Must stay above the name lists below: static fields are initialised in the order they are
    /// written, and those lists read this one.
    /// </summary>
    private static readonly Hero.Hero_base Template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(Model);

    /// <summary>
    /// A leading # marks a mandatory skill: from "#A,B", true gives A and false gives B. Names
    /// whose passive has SIsBossZhuanShu 1 are dropped, while a name that yields no passive at all
    /// passes the pattern and is kept.
    /// </summary>
    private static List<string> Names(string list, bool mandatory) => list.Split(',').Where(n => n.StartsWith('#') == mandatory).Select(n => n.TrimStart('#'))
        .Where(n => Skill_BaseService.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0) is not { SIsBossZhuanShu: 1 }).ToList();

    private static readonly List<string> MustActives = Names(Template.HSkill_ZhuDongStr, true);
    private static readonly List<string> FreeActives = Names(Template.HSkill_ZhuDongStr, false);
    private static readonly List<string> MustPassives = Names(Template.HSkill_BeiDoneStr, true);
    private static readonly List<string> FreePassives = Names(Template.HSkill_BeiDoneStr, false);
    /// <summary>
    /// A passive from outside the template's lists, standing for what a follower earned apart; a
    /// skill change must leave it in place.
    /// </summary>
    private static readonly string ClassBook = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("职业特色").First().SName;

    // the always-kept active and passives, one free active and free passives up to six
    private static (string Actives, string Passives) Choice() =>
        (string.Join(",", MustActives.Append(FreeActives[0])), string.Join(",", MustPassives.Concat(FreePassives.Take(6 - MustPassives.Count))));

    private static Hero.Hero_save Follower(long uId = U, Action<Hero.Hero_save> edit = null) => AddHero(uId, edit: h =>
    {
        h.HName_base = Model;
        // One active is in Choice and one is not, at levels 5 and 2, so a test can tell a kept
        // skill from a replaced one.
        h.HSkillList_zhudong = new() { Skill(FreeActives[0], 5), Skill(FreeActives[1], 2) };
        // The last free passive is never part of Choice: with at least one mandatory passive
        // Choice takes at most five free ones, and the first test asserts that there are six or
        // more.
        h.HSkillList_beidong = new() { Skill(FreePassives[^1], 4, "被动"), Skill(ClassBook, 1, "被动") };
        h.HSkillOrderStr = FreeActives[1];
        edit?.Invoke(h);
    });

    [Fact]
    public void One_seal_makes_the_choice_the_followers_skills_keeping_a_kept_skills_level_and_what_it_earned_apart()
    {
        // Guards the assumptions about the game data; if the template changes, this fails first
        // instead of a puzzling assert below.
        Assert.True(MustPassives.Count is > 0 and < 6 && FreePassives.Count >= 6);
        var h = Follower();
        Give(U, Hero_saveService.SealName, 2);
        var (actives, passives) = Choice();
        var g = Bundle("Hero/ChangeHeroSaveSkill", U, h.Id.ToString(), actives, passives);

        var after = Stored(U, h.Id);
        Assert.Equal(actives.Split(','), after.HSkillList_zhudong.Select(s => s.SName));
        Assert.Equal(5, after.HSkillList_zhudong.Single(s => s.SName == FreeActives[0]).SLevel);
        // An active the follower did not have before starts at level 1, whereas the kept one above
        // stays at 5.
        Assert.All(after.HSkillList_zhudong.Where(s => s.SName != FreeActives[0]), s => Assert.Equal(1, s.SLevel));
        // The class passive was not in the request but must still be there. Both sides are sorted,
        // so the order of the passives is left open.
        Assert.Equal(passives.Split(',').Prepend(ClassBook).Order(StringComparer.Ordinal), after.HSkillList_beidong.Select(s => s.SName).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(after.HSkillList_beidong, s => s.SName == FreePassives[^1]);
        // The cast order named an active that the change removed, so it must not survive.
        Assert.True(string.IsNullOrEmpty(after.HSkillOrderStr));
        Assert.Equal(1, CountOf(U, Hero_saveService.SealName));
        Assert.Equal(MyTool.ToJSON(after), MyTool.ToJSON(g.hObj_save_gengxin));
        Assert.Equal(1, g.list_goods_baoguo.Where(x => x.GName == Hero_saveService.SealName).Sum(x => x.GCount));
    }

    /// <summary>
    /// Each row holds actives, passives, the expected message and the seals owned. The first is a
    /// valid choice without a seal; the others add a foreign skill, leave out the mandatory
    /// passives, choose too few, or send no actives, where the message depends on whether the
    /// template has mandatory ones.
    /// </summary>
    public static TheoryData<string, string, string, int> Refused()
    {
        var (actives, passives) = Choice();
        return new()
        {
            { actives, passives, "包裹中找不到远古咒印", 0 },
            { actives + ",火球术", passives, "所选技能不在该随从的技能列表中", 1 },
            { actives, string.Join(",", FreePassives.Take(6)), "必选技能不能放弃", 1 },
            { string.Join(",", MustActives), string.Join(",", MustPassives.Concat(FreePassives.Take(6 - MustPassives.Count - 1))), Hero_saveService.BadSkillCount, 1 },
            { "", passives, MustActives.Count > 0 ? "必选技能不能放弃" : Hero_saveService.BadSkillCount, 1 },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_change_keeps_the_seal_and_the_follower(string actives, string passives, string message, int seals)
    {
        var h = Follower();
        if (seals > 0) Give(U, Hero_saveService.SealName, seals);
        string before = MyTool.ToJSON(Stored(U, h.Id));
        Assert.Equal(message, Send("Hero/ChangeHeroSaveSkill", U, h.Id.ToString(), actives, passives).Message);
        // Comparing the whole row as JSON catches a change to any field, not just to the skill
        // lists.
        Assert.Equal(before, MyTool.ToJSON(Stored(U, h.Id)));
        Assert.Equal(seals, CountOf(U, Hero_saveService.SealName));
    }

    [Theory]
    [InlineData(1, "随从", Model)]
    [InlineData(-1, "随从", Model)]
    [InlineData(0, "俘虏", Model)]
    [InlineData(0, "随从", "波利")]
    public void The_main_character_special_followers_captives_and_poli_keep_their_skills(int zhuJue, string type, string model)
    {
        var h = Follower(edit: x => { x.HIsZhuJue = zhuJue; x.HType = type; x.HName_base = model; });
        Give(U, Hero_saveService.SealName, 1);
        // Seal and choice are both valid here, so the refusal can only come from the kind of hero.
        var (actives, passives) = Choice();
        Assert.Equal("该随从不能变更技能", Send("Hero/ChangeHeroSaveSkill", U, h.Id.ToString(), actives, passives).Message);
        Assert.Equal(1, CountOf(U, Hero_saveService.SealName));
    }

    [Fact]
    public void Another_saves_follower_is_not_found_and_a_short_request_is_refused()
    {
        var theirs = Follower(Other);
        Give(U, Hero_saveService.SealName, 1);
        var (actives, passives) = Choice();
        Assert.Equal("找不到随从对象", Send("Hero/ChangeHeroSaveSkill", U, theirs.Id.ToString(), actives, passives).Message);
        // The follower still belongs to the other save, yet the answer is about the arguments:
        // their number is checked before the hero is looked up.
        Assert.Equal("解析参数失败，无子参数", Send("Hero/ChangeHeroSaveSkill", U, theirs.Id.ToString(), actives).Message);
        Assert.Equal(1, CountOf(U, Hero_saveService.SealName));
    }
}
