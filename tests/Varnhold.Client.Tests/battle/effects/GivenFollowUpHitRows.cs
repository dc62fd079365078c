namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit procs that turn a hit into healing, a shield, a resource change, a banked bonus, slower weapons or a
/// follow-up, in full, as the battle was designed with them (<see cref="GivenFollowUpHitRowsTests"/>). "寒冰·寒冰专精"
/// is held on its banking branch (a roll above 20); the pursuit of "乘胜追击" and the chain lightning of "增强·风暴打击"
/// land after the hit and are held where follow-ups are (<see cref="OnHitFollowUpTests"/>).
/// </summary>
internal static class GivenFollowUpHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("虚空传导", "", 0, "", "summoned attacker", 50, "", "P health +20"),
        new("狂暴恢复", "", 0.5f, "", "crit, wounded", 50, "，因狂暴恢复获得了<color=blue>20</color>点生命", "A health +20"),
        new("狂暴·嗜血", "", 0, "", "bleeding, wounded", 50, "，因狂暴·嗜血获得<color=blue>10</color>点生命", "A health +10"),
        new("戒律·戒律专精", "", 0, "", "", 50, "，因戒律·戒律专精获得了<color=blue>20</color>点护盾", "A shield +20"),
        new("烈火焚尽", "", 3, "", "skill 技能|伤害|火|1, caster attacker", 50, "", "A resource -10"),
        new("惊骇之击", "≤5", 1, "惊骇之击", "raging target", 7.5f, "，因惊骇之击摧毁{T}<color=red>7.5</color>点怒气", "T resource -7"),
        new("毁灭·黑暗奖励", "", 3, "", "crit", 50, "，触发了毁灭·黑暗奖励", "A val_heianjingli_jiacheng 50"),
        new("寒冰·寒冰专精", "", 0, "", "skill 技能|伤害|冰|1, then 21", 50, "", "A val_bingqiangshujiacheng_pre 20"),
        new("蛛网缠绕", "", 0, "", "", 50, "", "T weapon cooldowns +0.5"),
        new("本能冲撞", "V", 0, "", "free behind", 50, "，触发了本能冲撞", "cell 4,4 taken"),
        new("射击·击退", "", 10, "", "weapon 弓, free behind", 50, "", "cell 4,4 taken"),
        new("火焰·火焰冲击", "", 3, "", "skill 技能|伤害|火|1, free behind", 50, "，触发了火焰·火焰冲击", "cell 4,4 taken"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
