/*
 * Checks how a card rewrites a saved hero in place through ApplyHeroBianShenCard. Cards give
 * skills as comma-separated name_level text, which is merged with the hero's own lists under
 * different rules for actives and passives.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class BianShenCardTests
{
    private readonly TestHeroSources _src = new();
    private HeroManager M => new(_src);

    private static Skill.Skill_SaveModel A(string name) => new() { SName = name, SLevel = 1, SSort = "主动" };

    [Fact]
    public void Card_actives_fill_up_to_six_without_repeats()
    {
        var save = new Hero.Hero_save { HSkillList_zhudong = new() { A("一"), A("二"), A("三"), A("四"), A("五") } };
        // 一 is already known and skipped, 六 takes the sixth and last slot, and 七 and 八 no longer
        // fit.
        M.ApplyHeroBianShenCard(save, new Hero.HeroBianShenCard { HSkill_str_zhudong = "一_2,六_1,七_1,八_1" });
        Assert.Equal(new[] { "一", "二", "三", "四", "五", "六" }, save.HSkillList_zhudong.Select(s => s.SName));
    }

    [Fact]
    public void Card_passives_replace_the_heros_own_but_the_first_fel_and_the_class_passives_stay()
    {
        _src.With("邪甲", 1, type: "邪能污染").With("邪刃", 1, type: "邪能污染").With("本职", 1, type: "职业技能")
            .With("卡职", 1, type: "职业技能").With("卡被动", 1).With("旧被动", 1);
        var save = new Hero.Hero_save
        {
            HSort = "人类", HImg_face = "旧",
            HSkillList_beidong = new() { HeroTestData.Passive("旧被动"), HeroTestData.Passive("邪甲"), HeroTestData.Passive("邪刃"), HeroTestData.Passive("本职") },
        };
        // Card passives come first. 卡职 is dropped for its class type and 零级 for level 0, while
        // 无此被动 is taken although the sources lack it. Empty race and image texts leave the hero's
        // values alone.
        M.ApplyHeroBianShenCard(save, new Hero.HeroBianShenCard { HSkill_str_beidong = "卡被动_1,卡职_1,无此被动_2,零级_0", HSort = "", HImgNo = "" });
        Assert.Equal(new[] { "卡被动", "无此被动", "邪甲", "本职" }, save.HSkillList_beidong.Select(s => s.SName));
        Assert.Equal(("人类", "旧"), (save.HSort, save.HImg_face));

        M.ApplyHeroBianShenCard(save, new Hero.HeroBianShenCard { HSort = "恶魔", HImgNo = "魔" });
        Assert.Equal(("恶魔", "魔"), (save.HSort, save.HImg_face));
        // A null save must be tolerated without an exception.
        M.ApplyHeroBianShenCard(null, new Hero.HeroBianShenCard());
    }
}
