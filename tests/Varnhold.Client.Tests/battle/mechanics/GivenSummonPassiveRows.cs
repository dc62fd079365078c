namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// How the master's passives shape a new summon, one row per key of the master's passive table, as the battle was
/// designed with them (<see cref="GivenSummonPassiveRowsTests"/>): the keys, the condition on the summon and the effect,
/// g being the master's value; R rounds to the nearest with ties to even, T truncates; "extra" is the summon's extra
/// attribute set and "base" its base set.
/// </summary>
internal static class GivenSummonPassiveRows
{
    internal static readonly (string Keys, string Condition, string Effect)[] Rows =
    [
        ("\"邪能·鞭策\", \"召唤攻击增幅\"", "none", "each attack attribute whose base value is above 0: extra += R(g × base / 100)"),
        ("\"重型火力\"", "model is \"火炮\"", "extra `HXue` += R(g × base `HXue` / 100); when base fire is above 0, extra fire += R(g × base fire / 100)"),
        ("\"召唤生命增幅\", \"邪能·奴役\"", "none", "extra `HXue` += R(g × base `HXue` / 100)"),
        ("\"副手·魔典\"", "none", "each of the seven attack attributes: extra += R(g × base / 100)"),
        ("\"火焰传输\"", "none", "extra fire += T(g × master `火伤` (18) / 100)"),
        ("\"恶魔·恶魔亲和\"", "race (`Hero.HSort`) \"恶魔\"", "x = T(g × master `暗伤` (21) / 100); each of the seven extra attack values that is at least 1 gains x"),
        ("\"培养小鬼\"", "model is \"小鬼\" or \"毒性小鬼\"", "extra `HXue` += T(g × master `最大血量` (5) / 100); extra `HLan` += T(g × master `最大蓝量` (9) / 100); extra fire += T(g × master `火伤` / 100)"),
        ("\"自然·图腾强化\"", "model contains \"图腾\"", "extra `HXue` += R(g × base `HXue` / 100); each attack attribute whose base is above 0: extra += R(base × 0.15) (a fixed 15 %, whatever g is)"),
        ("\"恶魔·灵魂连接\"", "race \"恶魔\"", "extra physical += master `血量恢复` (7), the whole value"),
        ("\"鲜血契约\"", "none", "the master pays T(master `最大血量` × 0.1) health for this summon through `AddXue` (negative change, damage type \"自然\", name and shown text \"鲜血契约\", shown, source the master's hero id, shield overflow ratio 0, text type 0); the summon gains the passive \"血爆\" at level R(g)"),
        ("\"恶魔·恶魔专精\"", "race \"恶魔\"", "extra `HXue` += R(g × base `HXue` / 100); each of the seven attack attributes: extra += R(g × base / 100)"),
        ("\"生存·照明弹\"", "model contains \"陷阱\"", "for each enemy of the master within 3: the first of its states with `StateType` 28 (\"隐身\") is removed (`DelState`); when at least one was removed, the master shows the floating text \"照明弹\" (`PlayDongHua_skill_text`)"),
    ];
}
