/*
 * Checks two passives that place a holy beacon on the ally A helps. Ally queues the dice, runs
 * ChuLiSkillForDuiYouXiaoGuo for A on P and returns the log, failing on errors or leftover rolls.
 * The beacon count on P then shows whether the passive accepted the skill. One passive rolls
 * against a chance, the other decides from the skill's kind, damage type and target count.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The two caster passives that mark the ally reached by A's helping skill with a holy beacon.</summary>
[Collection(ClientDatabase.Name)]
public class HolyBeaconRowTests
{
    private static string Ally(EffectScene s, Skill.Skill_ZhuDong skill, int amount, params double[] rolls)
    {
        s.Rolls.Enqueue(rolls);
        string log = s.A.ChuLiSkillForDuiYouXiaoGuo(s.P, skill, amount, false);
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
        return log;
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void Holy_guidance_marks_the_blessed_ally_on_its_chance_and_answers_the_beacon_text(double roll, bool marked)
    {
        using var s = new EffectScene("圣骑士");
        s.With("圣光·神圣指引", 30);
        var blessing = EffectScene.Skill("力量祝福", "增益", "神圣");
        // This beacon has to exist before P is marked, since it is what passes healing back to A:
        // 30 percent of 200 is 60, from 100 to 160.
        s.A.AddShengShengDaoBiao(s.A, 0, blessing); // the caster already carries a beacon
        s.A.currFireModel.HXue_curr = 100;
        string log = Ally(s, blessing, 200, roll);
        Assert.Equal(marked ? 1 : 0, s.P.GetStateCountByName("神圣道标"));
        if (marked) Assert.StartsWith("，因神圣道标为", log);
        else Assert.Equal("", log);
        Assert.Equal(marked ? 160 : 100, s.A.currFireModel.HXue_curr); // 30 % of the skill's 200
    }

    [Fact]
    public void Holy_guidance_ignores_every_other_skill()
    {
        using var s = new EffectScene("圣骑士");
        // Even at 100 percent the heal is refused by its name, and no roll is scripted for it.
        s.With("圣光·神圣指引", 100);
        Ally(s, EffectScene.Skill("圣光术", "治疗", "神圣"), 200);
        Assert.Equal(0, s.P.GetStateCountByName("神圣道标"));
    }

    /// <summary>
    /// The first row meets the three conditions; each later row breaks one of them: two targets,
    /// nature instead of holy, a buff instead of a heal.
    /// </summary>
    [Theory]
    [InlineData("治疗", "神圣", 1, true)]
    [InlineData("治疗", "神圣", 2, false)]
    [InlineData("治疗", "自然", 1, false)]
    [InlineData("增益", "神圣", 1, false)]
    public void Holy_mastery_marks_the_target_of_a_single_holy_heal_without_a_roll(string sort, string type, int targets, bool marked)
    {
        using var s = new EffectScene("圣骑士");
        s.With("圣光·圣光专精", 1);
        Ally(s, EffectScene.Skill("圣光术", sort, type, targets), 200);
        Assert.Equal(marked ? 1 : 0, s.P.GetStateCountByName("神圣道标"));
    }
}
