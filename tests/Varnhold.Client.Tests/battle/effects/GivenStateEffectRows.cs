namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The named effects that put one state on their owner or on one enemy within reach, as the battle was designed with
/// them (<see cref="GivenStateEffectRowsTests"/>): handler, key, who takes the state ("self"; "enemy r" for one enemy
/// within r cells; "enemies r" for each, "野兽" only beasts; "hostile a..b" or "attackable a..b" for units to attack at a to b cells; "ally r" for one ally within r), the state
/// as type, name, seconds, value, damage type, source and icon ("" lets the state choose its icon, "-" a mark has none),
/// and the owner's cooldown that follows ("" none). R(x) rounds ties to even; P(t) is the owner's damage value of type t.
/// </summary>
internal static class GivenStateEffectRows
{
    internal static readonly (string Handler, string Key, string Target, string State, string Cooldown)[] Rows =
    [
        ("DoShengMingJuanGu", "生命眷顾", "self", "生命护盾|生命护盾|R(v)|R(0.3P物)|物|生命眷顾|", ""),
        ("DoHuoYanJuanGu", "火焰眷顾", "self", "火盾|火盾|R(v)|R(0.3P火)|火|火焰眷顾|", ""),
        ("DoShanDianJuanGu", "闪电眷顾", "self", "闪电之盾|闪电之盾|R(v)|R(0.3P自然)|电|闪电眷顾|", ""),
        ("DoYinMiXingDong", "隐密行动", "self", "隐身|隐身|R(v)|0|自然|隐密行动|", ""),
        ("DoKongHe", "恐吓", "enemy 1", "恐惧|恐惧|8|0|自然|恐吓|恐吓", ""),
        ("DoChanRaoZhiTeng", "缠绕之藤", "enemy 2", "禁锢|禁锢|8|0|自然|缠绕之藤|缠绕之藤", ""),
        ("DoZiShengXinMo", "滋生心魔", "enemy 2", "恐惧|恐惧|R(v)|0|暗|滋生心魔|", ""),
        ("DoLeiDianLongZhao", "雷电笼罩", "enemy 2", "电感|电感|R(v)|0|自然|雷电笼罩|", ""),
        ("DoHanQiQinXi", "寒气侵袭", "enemy 3", "寒冷|寒冷|8|0|冰|寒气侵袭|", ""),
        ("DoTongYuYiZhi", "统御意志", "attackable 1..1", "奴役|奴役|R(v)|0|暗|统御意志|", "统御意志 2.5"),
        ("DoKongHeYeShou", "生存·恐吓野兽", "enemies 1 野兽", "恐惧|恐惧|5|0|自然|生存·恐吓野兽|", "生存·恐吓野兽 8"),
        ("DoFenNuZhiChui", "愤怒之锤", "enemies 2", "昏迷|昏迷|3|0|物|愤怒之锤|", ""),
        ("DoYinBao", "音爆", "enemies 2", "封印|封印|3|0|物|音爆|", ""),
        ("DoXueZhiZuZhou", "血之诅咒", "enemies 2", "其它|血之诅咒|8|v|暗|[未知]|腐化之血", "血之诅咒 15"),
        ("DoNvYaoZuZhou", "女妖诅咒", "hostile 1..2", "命中|女妖诅咒|8|-20|暗|女妖诅咒|女妖诅咒", ""),
        ("DoWeiSheNingShi", "威慑凝视", "hostile 2..3", "其它|威慑凝视|8|v|-|-|复仇", ""),
        ("DoYaErLuoDeBiaoJi", "娅尔罗的标记", "hostile 2..3", "其它|娅尔罗的标记|8|v|-|-|召唤迪菲亚", "娅尔罗的标记 8"),
        ("DoJinDuDeQiPian", "金度的欺骗", "hostile 2..3", "其它|虚空诅咒|10|v|-|-|魅惑", "金度的欺骗 8"),
        ("DoXinSheng", "恢复·新生", "ally 2", "其它|生命之种|10|1|-|-|生命之种", ""),
    ];
}
