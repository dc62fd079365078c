namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit procs that put a state on the struck unit (or, once, on the attacker), in full, as the battle was designed
/// with them (<see cref="GivenControlProcHitRowsTests"/>). A judged row fires on the roll of its V (the scene's units
/// have no control power or resistance); "虚空传播" is held on its first pick, the stun.
/// </summary>
internal static class GivenControlProcHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("致死打击", "V", 2, "", "", 50, "，触发了致死打击", "T state 抗拒 8s 0 物"),
        new("攻击混乱", "V", 0, "", "", 50, "", "T state 混乱 5s 0 物"),
        new("攻击封印", "V", 0, "", "", 50, "，触发了攻击封印", "T state 封印 8s 0 暗"),
        new("击晕", "V", 0, "", "", 50, "，触发了击晕", "T state 昏迷 4s 0 物"),
        new("猛禽俯冲", "V", 0, "", "", 50, "，触发了猛禽俯冲", "T state 昏迷 4s 0 物"),
        new("愤怒之锤", "V", 0, "", "", 50, "", "T state 昏迷 4s 0 物"),
        new("武器·震荡", "V", 0, "", "", 50, "，触发了武器·震荡", "T state 昏迷 4s 0 物"),
        new("冰冷之爪", "V", 0, "", "", 50, "，触发了冰冷之爪", "T state 寒冷 10s 0 冰"),
        new("寒冰·冰冷之触", "", 0.5f, "", "skill 技能|伤害|冰|1, crit", 50, "，因触发寒冰·冰冷之触为{T}施加一层寒冷状态", "T state 寒冷 8s 0 冰"),
        new("恐惧之种", "V", 10, "", "", 50, "，因恐惧之种施加恐惧状态5秒", "T state 恐惧之种 5s 0 暗"),
        new("虚空传播", "", 3, "虚空传播", "then 0", 50, "，因虚空传播附加了昏迷状态", "T state 昏迷 4s 0 暗"),
        new("隐匿之击", "V", 8, "隐匿之击", "", 50, "，因触发隐匿之击获得3秒的隐身状态", "A state 隐身 3s 0 自然"),
        new("惩戒·辩护", "≤30", 5, "", "", 50, "，触发了惩戒·辩护", "T state 辩护 3s -50 神圣"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
