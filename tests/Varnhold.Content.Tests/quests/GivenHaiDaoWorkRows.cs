namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The pirate warrant's quest record as the game was designed with it, every fixed field as it was set down: the
/// catalogue's own, and it stands exactly so (<see cref="GivenHaiDaoWorkRowsTests"/>).
/// </summary>
internal static class GivenHaiDaoWorkRows
{
    /// <summary>Field of the record, its value for every difficulty and region.</summary>
    internal static readonly (string Field, object Value)[] Fields =
    [
        ("WZhenYing", ""),
        ("WSort", "悬赏"),
        ("WType", "猎杀"),
        ("WName", "通缉叛逃海盗"),
        ("WName_parent", ""),
        ("WName_child", ""),
        ("WFromQuYu", "蛮荒海岸"),
        ("WFromNPC", "血帆头目"),
        ("WFromShiLi", "血帆海盗"),
        ("WToQuYu", "蛮荒海岸"),
        ("WToNPC", "血帆头目"),
        ("WGuanQiaName", "任务_通缉叛逃海盗"),
        ("WLevel", 60),
        ("XName", "叛逃的血帆头目"),
        ("XCount_need", 1),
        ("XPinJie_min", 0),
        ("XLevel_min_bianyi", 0),
        ("JJingYan_Hero", 0),
    ];
}
