namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit procs that deal extra damage to the struck unit alone, in full, as the battle was designed with them
/// (<see cref="GivenSingleTargetProcHitRowsTests"/>); the scene's attacker has 10 strength and 100 of every damage.
/// </summary>
internal static class GivenSingleTargetProcHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("力量冲击", "≤20", 1, "力量冲击", "", 50, "，因触发力量冲击对{T}造成<color=red>5</color>点物伤", "T health -5"),
        new("速效毒药", "≤20", 0, "", "", 50, "，因触发速效毒药对{T}造成了<color=red>50</color>点自然伤", "T health -50"),
        new("熔岩冲击", "", 1, "熔岩冲击", "", 50, "，因触发熔岩冲击对{T}造成<color=red>50</color>点火伤", "T health -50"),
        new("灼热碰撞", "≤10", 1, "灼热碰撞", "basic", 50, "，因触发灼热碰撞对{T}造成<color=red>50</color>点火伤", "T health -50"),
        new("腐化榨取", "", 2, "", "", 50, "，因腐化榨取对{T}造成了<color=red>50</color>点暗伤，并恢复了<color=blue>30</color>点法力", "A resource +30; T health -50"),
        new("暗影侵袭", "≤20", 0, "", "", 50, "，因触发暗影侵袭对{T}造成了<color=red>50</color>点暗伤", "T health -50"),
        new("十字军之锤", "≤20", 1, "", "basic, then 1", 50, "，因十字军之锤对{T}造成<color=red>50</color>点神圣伤害，并附加了昏迷状态", "T health -50; T state 昏迷 2s 0 神圣"),
        new("龙牙之咬", "", 8, "龙牙之咬", "", 50, "，因龙牙之咬为{T}施加了流血状态", "T state 流血 8s -15.6 物"),
        new("残暴肢解", "", 0, "", "bleeding", 50, "，因残暴肢解对{T}造成了<color=red>50</color>点物伤", "T health -50"),
        new("毁灭·末日之焰", "V", 1, "末日之焰", "skill 技能|伤害|火|1, burning", 50, "，因触发毁灭·末日之焰对{T}造成<color=red>30</color>点火伤", "T health -30; T loses 燃烧 3s -10 火"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
