namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit procs that leave bleeding, poison, burning or corrosion on the struck unit, scaled from the attacker's damage
/// of the effect's type, in full, as the battle was designed with them (<see cref="GivenDotProcHitRowsTests"/>); the
/// losses per tick read as the holder keeps them, as in <see cref="GivenDotHitRows"/>. "武器·武器专精" is held on a
/// sword.
/// </summary>
internal static class GivenDotProcHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("攻击腐蚀", "V", 0, "", "", 50, "，触发了攻击腐蚀", "T state 腐蚀 8s -24 暗"),
        new("攻击中毒", "V", 0, "", "", 50, "，触发了攻击中毒", "T state 中毒 8s -24 自然"),
        new("剧毒生物", "V", 0, "", "", 50, "，触发了剧毒生物", "T state 中毒 8s -24 自然"),
        new("攻击流血", "V", 0, "", "", 50, "，触发了攻击流血", "T state 流血 8s -24 物"),
        new("恐怖咬合", "", 0, "", "basic", 50, "，触发了恐怖咬合", "T state 流血 8s -39.600002 物"),
        new("火毒", "", 3, "", "skill 技能|伤害|火|1", 6, "", "T state 燃烧 6s -31.2 火"),
        new("注入毒素", "", 0, "", "", 5.5f, "，因触发注入毒素为{T}施加了持续5.5秒的中毒状态", "T state 中毒 6s -24 自然"),
        new("鳄齿擦伤", "≤5", 0, "", "", 50, "，因触发鳄齿擦伤为{T}附加了流血状态", "T state 流血 8s -14.400001 物"),
        new("武器·武器专精", "≤20", 0, "", "basic, weapon 剑", 50, "，触发了剑类武器专精", "T state 流血 8s -15.6 物"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
