namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The timed named effects that strike enemies with one blow each, as the battle was designed with them
/// (<see cref="GivenTimedStrikeRowsTests"/>): handler, key, who is struck ("enemies r" within r cells, "野兽" only
/// beasts; "foes a..b" and "attackable a..b" at a to b cells), the base of the blow before armour and its damage type.
/// R(v A n) is R(v × attribute n / 100), T(v A n) the same truncated, A n the attribute itself (16 物伤, 17 自然伤, 18 火伤); R rounds ties to even, T toward zero.
/// </summary>
internal static class GivenTimedStrikeRows
{
    internal static readonly (string Handler, string Key, string Target, string Base, string Type)[] Rows =
    [
        ("DoZhiMingTouZhi", "致命投掷", "foes 1..3", "R(v A 16)", "物"),
        ("DoReLangXiRen", "热浪袭人", "foes 1..2", "R(v A 18)", "火"),
        ("DoXuanZhuanShouGe", "旋转收割", "enemies 1", "R(v A 16)", "物"),
        ("DoFuSheFenChen", "辐射粉尘", "enemies 2", "R(v)", "自然"),
        ("DoHuXingPenShe", "弧形喷射", "attackable 2..3", "A 18", "火"),
        ("DoDianLiWaiXie", "电力外泄", "attackable 1..3", "R(v)", "自然"),
        ("DoHongLianYeHuo", "红莲业火", "foes 1..1", "R(v A 18)", "火"),
        ("DoBianChiYeShou", "鞭笞野兽", "enemies 2 野兽", "R(v)", "物"),
        ("DoZhenDiBo", "震地波", "enemies 2", "R(v)", "物"),
        ("DoHuiChenLiChang", "灰尘力场", "enemies 2", "R(v)", "物"),
        ("DoBaoZiZhiYun", "孢子之云", "enemies 1", "T(v A 17)", "自然"),
        ("DoJuDuJianYu", "毒性箭雨", "attackable 1..3", "T(v A 17)", "自然"),
    ];
}
