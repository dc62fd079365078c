/*
 * Checks what a unit gains after killing an enemy, after dodging a blow and after missing. The
 * phases are called directly on A with T as the other side, and they return the text that would be
 * added to the log. Kill wraps the kill phase with scripted dice and the error checks, while the
 * dodge tests queue their own rolls where needed. Repeated calls in one scene separate passives
 * with a cooldown from those without, as cooldowns stay on the unit between calls.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The kill phase on the scene's attacker A after it killed T, the dodge phase on A after it dodged T, and the miss phase.</summary>
[Collection(ClientDatabase.Name)]
public class HitOutcomeTests
{
    private static string Kill(EffectScene s, string type = "物", params double[] rolls)
    {
        s.Rolls.Enqueue(rolls);
        string log = s.A.ChuLiJiShaFuJiaXiaoGuo(s.T, 40, type);
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
        return log;
    }

    /// <summary>
    /// With 1000 maximum health, 5 percent is 50 and 10 percent is 100. The first kill gives both,
    /// the second just the 50, so 500 + 150 + 50 = 700.
    /// </summary>
    [Fact]
    public void Two_kill_heals_both_fire_then_the_feast_waits_five_seconds()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.With("击杀恢复生命", 5);
        s.With("杀戮盛宴", 10);
        Assert.Equal("，因击杀恢复生命获得<color=blue>50</color>点血量，因杀戮盛宴获得<color=blue>100</color>点血量", Kill(s));
        Assert.Equal("，因击杀恢复生命获得<color=blue>50</color>点血量", Kill(s));
        Assert.Equal(700, EffectScene.Hp(s.A));
    }

    /// <summary>
    /// The limit is inclusive: 6 and 0.2 seconds drop to 0, 6.5 is left untouched and a ready skill
    /// stays ready.
    /// </summary>
    [Fact]
    public void Crushing_momentum_readies_skills_with_at_most_six_seconds_left()
    {
        using var s = new EffectScene();
        var skills = new[] { 6f, 6.5f, 0f, 0.2f }.Select(cd => new Skill.Skill_ZhuDong { SName = "技" + cd, STime_CD_curr = cd }).ToList();
        s.A.currFireModel.List_ZhuDong.AddRange(skills);
        s.With("摧枯拉朽", 1);
        Kill(s);
        Assert.Equal(new[] { 0f, 6.5f, 0f, 0f }, skills.Select(k => k.STime_CD_curr));
    }

    /// <summary>
    /// The victim's HSort decides: a human gives 3 damage and a log entry, a machine neither.
    /// </summary>
    [Theory]
    [InlineData("人类", 3, "，因敲骨吸髓获得<color=blue>3</color>点物伤")]
    [InlineData("机械", 0, "")]
    public void Marrow_sucking_grows_physical_damage_only_on_flesh_and_blood(string race, int gain, string log)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HSort = race;
        s.With("敲骨吸髓", 3);
        int before = s.A.GetShuXingValueByShuXingName_Inner(16);
        Assert.Equal(log, Kill(s));
        Assert.Equal(before + gain, s.A.GetShuXingValueByShuXingName_Inner(16));
    }

    [Fact]
    public void A_miss_writes_nothing()
    {
        using var s = new EffectScene();
        s.With("击杀恢复生命", 5);
        Assert.Equal("", s.A.ChuLiWeiMingZhongFuJiaXiaoGuo(s.T));
    }

    [Fact]
    public void Graceful_riposte_rolls_even_while_its_cooldown_runs()
    {
        using var s = new EffectScene();
        s.With("优雅还击", 30);
        // The chance is 30. The first roll of 30 just succeeds and starts the cooldown, the 1 is
        // drawn but blocked by it, and 31 fails even after the cooldowns are cleared.
        s.Rolls.Enqueue(30, 1, 31);
        Assert.Equal("，触发了目标的优雅还击", s.A.ChuLiShanBiFuJiaXiaoGuo(s.T));
        Assert.Equal("", s.A.ChuLiShanBiFuJiaXiaoGuo(s.T)); // on cooldown: the roll of 1 is spent for nothing
        s.A.dict_NeiZhiCD.Clear();
        Assert.Equal("", s.A.ChuLiShanBiFuJiaXiaoGuo(s.T));
        Assert.Equal(0, s.Rolls.Remaining);
    }

    [Fact]
    public void Survival_instincts_heal_on_a_dodge_behind_six_seconds()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.With("野性·生存本能", 10);
        Assert.Equal("，因触发野性·生存本能回复<color=#006000>100</color>点生命", s.A.ChuLiShanBiFuJiaXiaoGuo(s.T));
        // No time passes between the two dodges, so the second heals nothing and health stays at
        // 600.
        Assert.Equal("", s.A.ChuLiShanBiFuJiaXiaoGuo(s.T));
        Assert.Equal(600, EffectScene.Hp(s.A));
    }
}
