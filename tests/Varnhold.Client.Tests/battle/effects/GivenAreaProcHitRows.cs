namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit procs that spread a hit to the units around the struck unit, in full, as the battle was designed with them
/// (<see cref="GivenAreaProcHitRowsTests"/>); the struck unit's only ally next to it is the one behind it.
/// </summary>
internal static class GivenAreaProcHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("平衡·满月", "", 6, "满月", "skill 技能|伤害|奥|1", 50, "，因触发平衡·满月对{N}造成<color=red>20</color>点奥伤", "N health -20"),
        new("冰火戏法", "", 1, "冰火戏法", "skill 技能|伤害|火|1, chill", 50, "，因触发冰火戏法{T}造成<color=red>20</color>点火伤，{N}造成<color=red>20</color>点火伤", "T health -20; T loses 寒冷 8s 0 冰; N health -20"),
        new("惩戒·惩戒专精", "≤20", 2, "", "", 50, "，因惩戒·惩戒专精触发了神圣风暴，对{T}造成了<color=red>50</color>点神圣伤，对{N}造成了<color=red>50</color>点神圣伤", "T health -50; N health -50"),
        new("轰击", "", 3, "", "basic", 50, "，因轰击对{N}造成 <color=red>20</color> 物伤", "N health -20"),
        new("火焰·野火蔓延", "", 0, "", "skill 技能|伤害|火|2", 50, "，触发了火焰·野火蔓延", "ground 火焰·野火蔓延 at 5,4 4s -20 火 敌"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
