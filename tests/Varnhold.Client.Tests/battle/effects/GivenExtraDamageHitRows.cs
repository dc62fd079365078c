namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit passives whose effect is more damage, in full, as the battle was designed with them
/// (<see cref="GivenExtraDamageHitRowsTests"/>): extra blows on the struck unit, hits on its neighbours, the settlement
/// of its losses over time and "冰火交融" (held on an ice skill, its attacker without extra fire damage).
/// </summary>
internal static class GivenExtraDamageHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("魔鬼切割", "≤20", 1, "", "", 7.5f, "，因魔鬼切割对{T}造成了<color=red>7.5</color>点神圣伤", "T health -8"),
        new("生命之力", "", 0, "", "", 10, "，因生命之力额外造成<color=blue>100</color>点伤害", "T health -100"),
        new("斩石之击", "", 0, "", "stunned", 50, "，因斩石之击对{T}造成<color=red>50</color>点物伤", "T health -50"),
        new("山壁之拳", "≤5", 1, "山壁之拳", "", 30, "，因触发山壁之拳对{T}造成<color=red>30</color>点物伤并且使其昏迷1秒", "T health -30; T state 昏迷 1s 0 物"),
        new("野蛮冲撞", "", 0, "野蛮冲撞", "skill 冲撞|伤害|物|1", 50, "", "T health -50; T state 昏迷 3s 0 物"),
        new("石拳打击", "V", 3, "石拳打击", "basic, then 100", 50, "，因触发石拳打击对{T}造成<color=red>40</color>点物伤，同时附加昏迷状态", "T health -40; T state 昏迷 3s 0 物"),
        new("烈焰爆弹", "", 1, "", "skill 火焰吐息|伤害|火|1, crit", 50, "", "T health -50"),
        new("暗影爆破", "", 0, "", "crit", 50, "，因触发暗影爆破对{T}造成了<color=red>50</color>点暗伤", "T health -50"),
        new("窥破真象", "", 0, "", "summoned target", 50, "，因触发窥破真象对{N}造成<color=red>20</color>点真实伤害", "N health -20"),
        new("烈焰鞭笞", "", 3, "烈焰鞭笞", "skill 技能|伤害|火|1", 50, "，因烈焰鞭笞对{N}造成了<color=red>20</color>点火伤", "N health -20"),
        new("火球轰击", "", 0, "", "skill 火球术|伤害|火|1", 50, "，因火球轰击对{N}造成 <color=red>50</color> 火伤", "N health -50"),
        new("岩石飞溅", "≤20", 0, "岩石飞溅", "", 50, "，因岩石飞溅对{N}造成 <color=red>50</color> 物伤", "N health -50"),
        new("寒冰·极寒之风", "", 1, "极寒之风", "skill 技能|伤害|冰|1, chill", 50, "，因触发寒冰·极寒之风对{N}造成50点冰伤", "T loses 寒冷 8s 0 冰; N health -50"),
        new("冰霜之颅", "", 0, "冰霜之颅", "skill 技能|伤害|冰|1, burning", 50, "，因冰霜之颅触发了燃烧状态结算，对{T}造成<color=red>15</color>点火伤", "T health -15; T loses 燃烧 3s -10 火"),
        new("暗影·暗言术灭", "", 0, "暗言术灭", "skill 技能|伤害|暗|1, void form, corroded", 50, "，因暗影·暗言术灭结算了{T}身上的暗伤类失血状态造成<color=red>40</color>点伤害", "T health -40; T loses 腐蚀 8s -10 暗"),
        new("冰火交融", "V", 0, "", "skill 技能|伤害|冰|1", 50, "，因冰火交融触发附加火伤", ""),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
