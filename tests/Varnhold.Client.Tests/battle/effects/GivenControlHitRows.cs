namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit passives that put a control, a slow, a chill, a debuff or a damage-taken mark on the struck unit, in full,
/// as the battle was designed with them (<see cref="GivenControlHitRowsTests"/>). A judged row fires on the roll of its
/// V (the scene's units have no control power or resistance); the attacker is of level 10.
/// </summary>
internal static class GivenControlHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("攻击昏迷", "V", 0, "", "", 50, "，触发了攻击昏迷", "T state 昏迷 4s 0 物"),
        new("攻击禁锢", "V", 0, "", "", 50, "，触发了攻击禁锢", "T state 禁锢 8s 0 暗"),
        new("麻痹", "V", 0, "", "", 50, "，触发了麻痹", "T state 禁锢 8s 0 暗"),
        new("麻痹神经", "", 5, "", "poisoned", 3.5f, "，因触发麻痹神经为{T}施加了持续3.5秒的禁锢状态", "T state 禁锢 4s 0 自然"),
        new("沉默之击", "V", 3, "沉默之击", "", 50, ",因沉默之击附加了禁锢状态", "T state 禁锢 6s 0 暗"),
        new("注入恐惧", "V", 5, "注入恐惧", "basic", 50, "，因触发注入恐惧为{T}施加了恐惧状态", "T state 恐惧 5s 0 暗"),
        new("恐怖审问", "", 8, "恐怖审问", "basic", 50, "", "T state 恐惧 5s 0 暗"),
        new("混乱之触", "V", 8, "混乱之触", "skill 技能|伤害|火|1", 50, "，因混乱之触为{T}附加了混乱状态3秒", "T state 混乱 3s 0 暗"),
        new("攻击寒冷", "V", 0, "", "", 50, "，触发了攻击寒冷", "T state 寒冷 10s 0 冰"),
        new("冰冷血脉", "≤20", 0, "", "", 50, "，触发了冰冷血脉", "T state 寒冷 10s 0 冰"),
        new("防护·断筋", "", 0, "", "basic", 50, "，触发了防护·断筋", "T state 防护·断筋 6s -50 物; T cooldown 防护·断筋 15"),
        new("毁灭·破坏", "", 8, "", "skill 技能|伤害|火|1", 50, "，因触发毁灭·破坏为目标添加了抗性降低状态", "T state 破坏 5s -10 火"),
        new("骨肉侵蚀", "V", 5, "骨肉侵蚀", "level 2", 50, "", "T state 骨肉侵蚀 8s -10 自然"),
        new("狂犬病", "V", 0, "", "", 50, "，触发了狂犬病", "T state 狂犬病 8s -10 自然"),
        new("射击·猎人印记", "", 0, "", "", 20, "，为目标施加了猎人印记", "T state 猎人印记 15s 20 自然 受到的伤害提高20%"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
