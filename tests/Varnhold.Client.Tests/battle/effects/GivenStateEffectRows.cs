namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The named effects that put one state on their owner or on one enemy within reach, as the battle was designed with
/// them (<see cref="GivenStateEffectRowsTests"/>): handler, key, who takes the state ("self", or "enemy r" for one
/// enemy within r cells), and the state as type, name, seconds, value, damage type, source and icon ("" lets the state
/// choose its icon). R(x) rounds ties to even; P(t) is the owner's damage value of type t.
/// </summary>
internal static class GivenStateEffectRows
{
    internal static readonly (string Handler, string Key, string Target, string State)[] Rows =
    [
        ("DoShengMingJuanGu", "生命眷顾", "self", "生命护盾|生命护盾|R(v)|R(0.3P物)|物|生命眷顾|"),
        ("DoHuoYanJuanGu", "火焰眷顾", "self", "火盾|火盾|R(v)|R(0.3P火)|火|火焰眷顾|"),
        ("DoShanDianJuanGu", "闪电眷顾", "self", "闪电之盾|闪电之盾|R(v)|R(0.3P自然)|电|闪电眷顾|"),
        ("DoYinMiXingDong", "隐密行动", "self", "隐身|隐身|R(v)|0|自然|隐密行动|"),
        ("DoKongHe", "恐吓", "enemy 1", "恐惧|恐惧|8|0|自然|恐吓|恐吓"),
        ("DoChanRaoZhiTeng", "缠绕之藤", "enemy 2", "禁锢|禁锢|8|0|自然|缠绕之藤|缠绕之藤"),
        ("DoZiShengXinMo", "滋生心魔", "enemy 2", "恐惧|恐惧|R(v)|0|暗|滋生心魔|"),
        ("DoLeiDianLongZhao", "雷电笼罩", "enemy 2", "电感|电感|R(v)|0|自然|雷电笼罩|"),
        ("DoHanQiQinXi", "寒气侵袭", "enemy 3", "寒冷|寒冷|8|0|冰|寒气侵袭|"),
    ];
}
