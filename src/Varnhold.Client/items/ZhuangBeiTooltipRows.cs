/*
 * Gives equipment texts their labels, field readers and element colours as static tables. Rows and
 * DamageElements pair text with a delegate that reads one integer from a Hero.HShuXing, so walking
 * a table in order yields the lines without looking fields up by name. The element strings in both
 * are keys for ColorOf, which turns them into a colour.
 */
namespace Varnhold.Client;

/// <summary>The attribute lines of the equipment tooltip, in order: label (an element label takes its colour) and field.</summary>
public static class ZhuangBeiTooltipRows
{
    /// <summary>
    /// Element is null where the label has no element colour; 攻强 and 法强 carry their colour tag
    /// inside the label instead, so their text is not plain.
    /// </summary>
    public static readonly (string Label, string Element, Func<Hero.HShuXing, int> Field)[] Rows =
    [
        ("耐力", null, s => s.HNaiLi), ("力量", null, s => s.HLiLiang), ("敏捷", null, s => s.HMinJie), ("智力", null, s => s.HZhiLi),
        ("精神", null, s => s.HJingShen), ("命中等级", null, s => s.HLevel_mingzhong), ("暴击等级", null, s => s.HLevel_baoji),
        ("急速等级", null, s => s.HLevel_jisu), ("精准等级", null, s => s.HLevel_jingzhun), ("防御等级", null, s => s.HLevel_fangyu),
        ("闪避等级", null, s => s.HLevel_shanbi), ("护甲", null, s => s.HHuJia), ("自然抗", null, s => s.HFang_ziran),
        ("冰抗", null, s => s.HFang_bing), ("火抗", null, s => s.HFang_huo), ("奥抗", null, s => s.HFang_ao), ("暗抗", null, s => s.HFang_an),
        ("格挡概率", null, s => s.HGeDang), ("格档值", null, s => s.HGeDang_val), ("法术穿透", null, s => s.HFaChuan),
        ("移动速度", null, s => s.HSuDu_move),
        ("附加物伤", "物", s => s.HFuShang_wu), ("附加冰伤", "冰", s => s.HFuShang_bing), ("附加火伤", "火", s => s.HFuShang_huo),
        ("附加奥伤", "奥", s => s.HFuShang_ao), ("附加暗伤", "暗", s => s.HFuShang_an), ("附加自然伤", "自然", s => s.HFuShang_ziran),
        ("生命恢复", null, s => s.HXue_add), ("法力恢复", null, s => s.HLan_add),
        ("<color=#820041>攻强</color>", null, s => s.HGongQiang), ("<color=#820041>法强</color>", null, s => s.HFaQiang),
    ];

    /// <summary>The weapon's damage elements in the order the damage line looks for the first one.</summary>
    public static readonly (string Element, Func<Hero.HShuXing, int> Field)[] DamageElements =
    [
        ("物", s => s.HGong_wu), ("冰", s => s.HGong_bing), ("火", s => s.HGong_huo), ("奥", s => s.HGong_ao),
        ("暗", s => s.HGong_an), ("神圣", s => s.HGong_shensheng), ("自然", s => s.HGong_ziran),
    ];

    /// <summary>
    /// Found by name, not by index: 自然 comes before 神圣 here but after it in DamageElements. An
    /// element added to either table above needs a colour here.
    /// </summary>
    public static readonly (string Element, string Color)[] ElementColors =
    [
        ("物", "#613030"), ("冰", "#004B97"), ("火", "#AE0000"), ("奥", "#921AFF"), ("暗", "#750075"), ("自然", "#006030"), ("神圣", "#FFD306"),
    ];

    /// <summary>
    /// Scans for an exact match, so "火" gives "#AE0000"; null or an unknown element gives "", never
    /// null.
    /// </summary>
    public static string ColorOf(string element)
    {
        foreach (var (e, c) in ElementColors)
            if (e == element) return c;
        return "";
    }

    /// <summary>
    /// Plain names in an order of their own: 精准等级 stands before 防御等级 in Rows but after 闪避等级 here,
    /// so an index into one list does not fit the other. The weapon damages are included, while
    /// 生命恢复 and 法力恢复 are not.
    /// </summary>
    public static readonly string[] ShuXingNamesAll =
    [
        "耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "防御等级", "闪避等级", "精准等级", "攻强", "法强",
        "物伤", "自然伤", "冰伤", "火伤", "奥伤", "暗伤", "神圣伤", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", "格挡概率", "格挡值",
        "法术穿透", "移动速度", "附加物伤", "附加冰伤", "附加火伤", "附加奥伤", "附加暗伤", "附加自然伤",
    ];
}
