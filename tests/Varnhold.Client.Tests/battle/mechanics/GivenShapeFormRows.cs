namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The forms a unit can shift into, in full, as the battle was designed with them: each form's picture, class and
/// race ("" keeps the unit's own), the share of its maximum health it gains with no passive to strengthen it, the
/// passives and skills it adds, the reach it gives its weapons (1 melee, 3 caster, 0 keeps them) and the set passive
/// it adds (<see cref="GivenShapeFormRowsTests"/>).
/// </summary>
internal static class GivenShapeFormRows
{
    /// <summary>Form, picture, class, race, health share, passives, skills, weapon reach, set passive.</summary>
    internal static readonly (string Form, string Picture, string Class, string Race, float Health, string[] Passives, string[] Skills, int Reach, string SetPassive)[] Forms =
    [
        ("巨型蜘蛛形态", "野兽963", "盗贼", "野兽", 0.1f, ["蛛网缠绕", "剧毒生物", "寄生蛛卵"], ["剧毒撕咬", "毒针"], 0, ""),
        ("猎豹形态", "野兽_丛林豹", "盗贼", "野兽", 0.1f, ["迅捷之爪"], ["斜掠", "爪击", "撕咬", "闪击"], 1, ""),
        ("巨型黑豹形态", "野兽633", "盗贼", "野兽", 0.1f, ["迅捷之爪", "猫步", "尖牙利爪"], ["爪击", "撕咬"], 0, ""),
        ("巨型猛虎形态", "野兽598", "战士", "野兽", 0.15f, ["兽王之威", "兽吼", "尖牙利爪"], ["爪击", "撕咬"], 0, ""),
        ("毒蛇形态", "野兽15182", "盗贼", "野兽", 0.1f, ["毒牙还击"], ["剧毒撕咬", "喷吐毒液"], 0, ""),
        ("巨型毒蛇形态", "野兽4312", "盗贼", "野兽", 0.1f, ["毒牙还击", "剧毒生物", "毒液滋养"], ["剧毒撕咬", "喷吐毒液"], 0, ""),
        ("荒野狼形态", "野兽782", "战士", "野兽", 0.1f, ["尖牙利爪"], ["撕咬", "飞扑"], 1, ""),
        ("巨熊形态", "野兽_森林熊", "战士", "野兽", 0.4f, ["愤怒反击"], ["嘲讽", "拍击", "撕咬", "自愈"], 1, ""),
        ("树人形态", "元素1988", "德鲁伊", "元素", 0.1f, ["生命滋养", "生命复苏"], ["回春术", "治疗之触", "荆棘术", "精灵之火"], 3, ""),
        ("枭兽形态", "野兽32451144", "德鲁伊", "野兽", 0.1f, ["奥术狂暴"], ["月火术", "奥术飞弹", "愤怒", "虫群"], 3, ""),
        ("套·部族勇士_2", "人型-部族勇士", "", "", 0f, [], [], 0, "孤勇"),
        ("套·凶兽降临_2", "上古凶兽", "", "", 0f, [], [], 0, "尖牙利爪"),
        ("泰兰之影", "人型_泰兰·弗丁", "", "", 0f, [], [], 0, ""),
    ];
}
