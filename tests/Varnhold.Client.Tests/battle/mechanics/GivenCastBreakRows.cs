namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The passive a broken or cancelled cast sets off, as the battle was designed with it (<see cref="GivenCastBreakRowsTests"/>):
/// the passive, its condition, its effect and the fight-log text it writes.
/// </summary>
internal static class GivenCastBreakRows
{
    internal static readonly (string Passive, string Condition, string Effect, string Log)[] Rows =
    [
        ("毁灭·爆燃", "internal cooldown \"毁灭·爆燃\" not running, and at least one enemy within distance 2", "cooldown 3 s; floating text \"爆燃\"; base = trunc(SValue × the unit's 火伤 (18) / 100); for each of those enemies, from the last to the first: damage = JiSuanShangHai_fix of the unit against it with base and \"火\", then AddXue on it with -damage, \"火\", name \"毁灭·爆燃\", text \"爆燃\", shown, the unit's hero id", "\"因触发毁灭·爆燃\", then per enemy (from the second one on preceded by \"，\"): \"对\" {enemy's shown name} \"造成<color=red>\" {damage} \"</color>火伤\" {the health change's log text}"),
    ];
}
