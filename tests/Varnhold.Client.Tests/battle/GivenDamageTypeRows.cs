namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The power and defence attributes of each damage type, in full, as the battle was designed with them: a hit of the
/// type is made stronger by the power and softened by the defence (<see cref="GivenDamageTypeRowsTests"/>). Holy damage
/// has no defence; a type not listed has neither.
/// </summary>
internal static class GivenDamageTypeRows
{
    /// <summary>Damage type, power attribute and its number, defence attribute and its number ("" and 0: none).</summary>
    internal static readonly (string Type, string Power, int PowerNo, string Defence, int DefenceNo)[] Types =
    [
        ("物", "物伤", 16, "护甲", 23),
        ("冰", "冰伤", 19, "冰抗", 25),
        ("火", "火伤", 18, "火抗", 26),
        ("奥", "奥伤", 20, "奥抗", 27),
        ("暗", "暗伤", 21, "暗抗", 28),
        ("自然", "自然伤", 17, "自然抗", 24),
        ("神圣", "神圣伤", 22, "", 0),
        ("混沌", "", 0, "", 0),
    ];
}
