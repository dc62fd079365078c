namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit passives that put a damage-over-time state on the struck unit or its neighbours, in full, as the battle was
/// designed with them (<see cref="GivenDotHitRowsTests"/>): each state's name, seconds and loss per tick as its holder
/// keeps it. On the scene's units a ratio of −0.3 of the attacker's 100 damage keeps −24 a tick and −0.2 keeps −15.6
/// (the damage formula and the state's own scaling applied), and the fixed −7 of "暗影洞穿" (trunc of 30 × 0.25)
/// keeps −8.4.
/// </summary>
internal static class GivenDotHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("尖牙利爪", "V", 0, "", "basic", 50, "，触发了尖牙利爪", "T state 流血 8s -24 物"),
        new("武器·撕裂", "V", 0, "", "basic", 50, "，触发了武器·撕裂", "T state 流血 8s -24 物"),
        new("攻击燃烧", "V", 0, "", "basic", 50, "，触发了攻击燃烧", "T state 燃烧 8s -24 火"),
        new("野性·撕碎", "V", 3, "撕碎", "passive 猎豹形态", 50, "，触发了野性·撕碎", "T state 流血 8s -15.6 物"),
        new("生存·猫鼬打击", "", 8, "猫鼬打击", "", 50, "，触发了生存·猫鼬打击", "T state 流血 8s -15.6 物"),
        new("火焰·点燃", "V", 1, "", "skill 技能|伤害|火|1, crit", 50, "，触发了火焰·点燃", "T state 点燃 8s -15.6 火"),
        new("惩戒·命令圣印", "", 8, "", "basic, crit", 50, "，因触发惩戒·命令圣印给目标施加了圣神灼烧状态", "T state 圣神灼烧 6s -15.6 神圣"),
        new("暗影·降世黑暗", "V", 0, "降世黑暗", "skill 技能|伤害|暗|1, void form", 50, "，因触发暗影·降世黑暗为{T}施加了8秒的腐蚀状态", "T state 腐蚀 8s -24 暗"),
        new("淬毒之箭", "V", 3, "淬毒之箭", "basic, weapon 弓", 50, "，触发了淬毒之箭", "T state 中毒 8s -24 自然"),
        new("毒液监控", "V", 3, "", "basic", 50, "，因毒液监控为{T}附加了中毒状态", "T state 中毒 8s -24 自然"),
        new("致命毒药", "V", 0, "", "basic", 50, "，触发了致命毒药", "T state 中毒 8s -15.6 自然"),
        new("毒液溅射", "V", 0, "", "skill 喷吐毒液|伤害|自然|1", 50, "，因触发毒液溅射为{N}施加了8秒的中毒状态", "N state 中毒 8s -24 自然"),
        new("暗影洞穿", "", 10, "暗影洞穿", "basic", 30, "，因暗影洞穿为{T}施加了暗影洞穿状态", "T state 暗影洞穿 8s -8.400001 暗"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
