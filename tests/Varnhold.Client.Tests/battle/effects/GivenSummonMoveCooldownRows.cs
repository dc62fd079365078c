namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The internal cooldowns the named summoning and movement effects start, in full, as the battle was designed with
/// them (<see cref="GivenSummonMoveCooldownRowsTests"/>): the key, its length in seconds, the unit that holds it and the
/// effect that starts it.
/// </summary>
internal static class GivenSummonMoveCooldownRows
{
    /// <summary>Key, length, holder, setter.</summary>
    internal static readonly (string Key, float Length, string Holder, string Setter)[] Cooldowns =
    [
        ("生存·阵地战术", 10, "the unit", "DoZhenDiZhanShu"),
        ("残缺之影", 15, "the unit", "DoCanQueZhiYing"),
        ("神圣之跃", 10, "the unit", "DoShenShengZhiYue"),
        ("剥夺控制", 20, "the unit", "DoBoDuoKongZhi"),
        ("亡者涌出", 3, "the unit", "DoTunYanWangLing"),
        ("砰砰爆弹", 1, "each ally that adds a bomb", "DoZiBao"),
        ("狂轰乱炸", 1, "the side's holder", "DoZiBao"),
        ("趁机放火", 5, "the side's holder", "DoZiBao"),
        ("火力补充", 1, "the summoner", "DoZiBao"),
    ];
}
