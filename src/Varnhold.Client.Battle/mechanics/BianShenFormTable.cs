/*
 * Keeps the fixed list of shapeshift forms and finds one by its exact Chinese name. The rows are
 * built once with the class and indexed by name, and a lookup hands out the shared row itself.
 */
namespace Varnhold.Client;

/// <summary>The shapeshift forms a unit can take; the attribute changes of each live with the shapeshift itself.</summary>
public static class BianShenFormTable
{
    private static readonly BianShenFormRow[] Rows =
    [
        new("巨型蜘蛛形态", "野兽963", "盗贼", "野兽", ["蛛网缠绕", "剧毒生物", "寄生蛛卵"], ["剧毒撕咬", "毒针"], 0, true),
        new("猎豹形态", "野兽_丛林豹", "盗贼", "野兽", ["迅捷之爪"], ["斜掠", "爪击", "撕咬", "闪击"], 1, true),
        new("巨型黑豹形态", "野兽633", "盗贼", "野兽", ["迅捷之爪", "猫步", "尖牙利爪"], ["爪击", "撕咬"], 0, true),
        new("巨型猛虎形态", "野兽598", "战士", "野兽", ["兽王之威", "兽吼", "尖牙利爪"], ["爪击", "撕咬"], 0, true),
        new("毒蛇形态", "野兽15182", "盗贼", "野兽", ["毒牙还击"], ["剧毒撕咬", "喷吐毒液"], 0, true),
        new("巨型毒蛇形态", "野兽4312", "盗贼", "野兽", ["毒牙还击", "剧毒生物", "毒液滋养"], ["剧毒撕咬", "喷吐毒液"], 0, true),
        new("荒野狼形态", "野兽782", "战士", "野兽", ["尖牙利爪"], ["撕咬", "飞扑"], 1, true),
        new("巨熊形态", "野兽_森林熊", "战士", "野兽", ["愤怒反击"], ["嘲讽", "拍击", "撕咬", "自愈"], 1, true),
        new("树人形态", "元素1988", "德鲁伊", "元素", ["生命滋养", "生命复苏"], ["回春术", "治疗之触", "荆棘术", "精灵之火"], 3, true),
        new("枭兽形态", "野兽32451144", "德鲁伊", "野兽", ["奥术狂暴"], ["月火术", "奥术飞弹", "愤怒", "虫群"], 3, true),
        new("套·部族勇士_2", "人型-部族勇士", "", "", [], [], 0, false),
        new("套·凶兽降临_2", "上古凶兽", "", "", [], [], 0, false),
        new("泰兰之影", "人型_泰兰·弗丁", "", "", [], [], 0, false),
    ];

    /// <summary>
    /// Must stay below Rows: static fields are initialised in textual order, so above it the source
    /// would still be null. Two rows with the same name would throw here and make the whole class
    /// unusable.
    /// </summary>
    private static readonly Dictionary<string, BianShenFormRow> ByName = Rows.ToDictionary(r => r.Name, StringComparer.Ordinal);

    public static IReadOnlyList<BianShenFormRow> All => Rows;

    /// <summary>
    /// A null or unknown name gives null, so callers must test the result.
    /// </summary>
    public static BianShenFormRow Get(string name) => name != null && ByName.TryGetValue(name, out var r) ? r : null;
}
