/*
 * Maps the name of a passive to the attribute bonuses it gives, as rows that say which field to
 * change, on the current or the extra attributes, and in which mode. The rows come from two
 * sources: families generated by joining a prefix to the entries of Suffixes, and the single
 * entries of Rows. Build merges both into ByName once, when the class is initialised, and lookups
 * go through that map. Static fields are initialised in textual order, so Suffixes, FelWeaknesses
 * and Rows must stay above ByName; below it they would still be null when Build runs.
 */
using static Varnhold.Client.Heroes.BonusMode;
using static Varnhold.Client.Heroes.StatField;

namespace Varnhold.Client.Heroes;

/// <summary>
/// Attribute bonuses of named passives: the attribute families (plain, fel, fel weakness, enchantment) built from
/// the suffix table, then the single rows. A name with several effects has one row per effect.
/// </summary>
public static class NamedPassiveBonusTable
{
    /// <summary>The suffixes of the attribute families and their fields; the first eleven are the plain and fel ones.</summary>
    public static readonly (string Suffix, StatField Field)[] Suffixes =
    {
        ("耐力增强", HNaiLi), ("力量增强", HLiLiang), ("敏捷增强", HMinJie), ("智力增强", HZhiLi), ("精神增强", HJingShen),
        ("护甲增强", HHuJia), ("自然抗增强", HFang_ziran), ("冰抗增强", HFang_bing), ("火抗增强", HFang_huo),
        ("奥抗增强", HFang_ao), ("暗抗增强", HFang_an),
        ("命中增强", HLevel_mingzhong), ("暴击增强", HLevel_baoji), ("急速增强", HLevel_jisu), ("闪避增强", HLevel_shanbi),
        ("防御增强", HFangYu), ("攻强增强", HGongQiang), ("法强增强", HFaQiang), ("法穿增强", HFaChuan),
        ("附加物伤", HFuShang_wu), ("附加冰伤", HFuShang_bing), ("附加火伤", HFuShang_huo), ("附加奥伤", HFuShang_ao),
        ("附加暗伤", HFuShang_an), ("附加自然伤", HFuShang_ziran),
    };

    /// <summary>
    /// Build uses this as an index bound: entries 0 to 10 of Suffixes (five primaries, armour, five
    /// resistances) get plain and fel names, while the rest get only an enchantment name. A suffix
    /// inserted among the first eleven pushes the last of them past the bound unless the count
    /// grows too; one appended at the end needs no change here.
    /// </summary>
    public const int PlainSuffixCount = 11;

    /// <summary>The fel weaknesses and the primaries they lower.</summary>
    public static readonly (string Name, StatField Field)[] FelWeaknesses =
    {
        ("邪能·耐力削弱", HNaiLi), ("邪能·力量削弱", HLiLiang), ("邪能·敏捷削弱", HMinJie), ("邪能·智力削弱", HZhiLi), ("邪能·精神削弱", HJingShen),
    };

    /// <summary>Single rows: extra attributes (Current false) first, then current attributes.</summary>
    public static readonly NamedPassiveBonusRow[] Rows =
    {
        new("元素穿透", false, HFaChuan_pre, Nearest),
        new("奥术·穿透", false, HFaChuan_pre, Nearest),
        new("海盗", false, HFuShang_bing, Nearest),
        new("套·尖牙_2", false, HGong_ziran, Nearest),
        new("套·尖牙_3", false, HFuShang_ziran, Nearest),
        new("套·尖牙_4", false, HZhiLi, Nearest),
        new("套·血色_2", false, HFangYu, Nearest),
        new("套·血色_4", false, HHuJia, Fixed, 20),
        new("套·血色_4", false, HJianShang_wu, Nearest),
        new("套·血色_4", false, HJianShang_fa, Nearest),
        new("套·迪菲亚_2", false, HMinJie, Nearest),
        new("套·迪菲亚_4", false, HGongQiang, Nearest),
        new("壁垒之盾", false, HGeDang, Truncate),
        new("公正圣印", false, HRenXing, Fixed, 10),
        new("泰兰之影", false, HRenXing, Fixed, 5),

        new("钢铁之躯", true, HRenXing, Nearest),
        new("飞行", true, HMingZhong_wu, Fixed, -5),
        new("飞行", true, HMingZhong_fa, Fixed, -5),
        new("飞行", true, HShanBi, Nearest),
        new("皮糙肉厚", true, HJianShang_wu, Value),
        new("皮糙肉厚", true, HJianShang_fa, Value),
        new("石像形态", true, HJianShang_wu, Value),
        new("石像形态", true, HJianShang_fa, Value),
        new("伤害减免", true, HJianShang_wu, Value),
        new("伤害减免", true, HJianShang_fa, Value),
        new("顽石之躯Ⅰ", true, HJianShang_wu, Value),
        new("顽石之躯Ⅱ", true, HJianShang_wu, Value),
        new("顽石之躯Ⅲ", true, HJianShang_wu, Value),
        new("坚甲御敌", true, HJianShang_wu, Fixed, 10),
        new("鬃毛似针", true, HJianShang_wu, Fixed, 5),
        new("鬃毛似针", true, HJianShang_fa, Fixed, 5),
        new("庞然大物", true, HJianShang_wu, Fixed, -4),
        new("庞然大物", true, HJianShang_fa, Fixed, -4),
        new("恐怖巨物", true, HJianShang_wu, Fixed, -8),
        new("恐怖巨物", true, HJianShang_fa, Fixed, -8),
        new("怪力", true, HZengShang_wu, Value),
        new("魔法亲和", true, HZengShang_wu, Fixed, -5),
        new("魔法亲和", true, HZengShang_fa, Value),
        new("魔法生物", true, HZengShang_fa, Value),
        new("魔法生物", true, HJianShang_fa, Value),
        new("副手·御守", true, HZengShang_wu, ValueLess),
        new("副手·御守", true, HZengShang_fa, ValueLess),
        new("副手·御守", true, HJianShang_wu, Value),
        new("副手·御守", true, HJianShang_fa, Value),

        new("套·迅影_2", false, HFang_ziran, ClassFixed, 10),
        new("套·迅影_2", false, HNaiLi, ClassFixed, 10),
        new("套·迅影_3", false, HGongQiang, ClassFixed, 20),
        new("套·迅影_3", false, HLevel_baoji, ClassFixed, 30),
        new("套·鬼雾_2", false, HFang_huo, ClassFixed, 10),
        new("套·鬼雾_2", false, HFang_ziran, ClassFixed, 10),
        new("套·鬼雾_3", false, HFaQiang, ClassFixed, 20),
        new("套·鬼雾_3", false, HNaiLi, ClassFixed, 10),
        new("套·野性之心_2", false, HFang_ao, ClassFixed, 10),
        new("套·野性之心_2", false, HFang_an, ClassFixed, 10),
        new("套·野性之心_3", false, HGongQiang, ClassFixed, 20),
        new("套·野性之心_3", false, HFaQiang, ClassFixed, 20),
        new("套·野兽追猎者_2", false, HFang_huo, ClassFixed, 10),
        new("套·野兽追猎者_2", false, HHuJia, ClassFixed, 50),
        new("套·野兽追猎者_3", false, HGongQiang, ClassFixed, 20),
        new("套·野兽追猎者_3", false, HFaQiang, ClassFixed, 20),
        new("套·虔诚_2", false, HFang_an, ClassFixed, 10),
        new("套·虔诚_2", false, HFang_ziran, ClassFixed, 10),
        new("套·虔诚_3", false, HFaQiang, ClassFixed, 20),
        new("套·虔诚_3", false, HNaiLi, ClassFixed, 10),
        new("套·勇气_2", false, HFang_huo, ClassFixed, 10),
        new("套·勇气_2", false, HNaiLi, ClassFixed, 10),
        new("套·勇气_3", false, HGongQiang, ClassFixed, 20),
        new("套·勇气_3", false, HGeDang_val, ClassFixed, 100),
        new("套·博学者_2", false, HFang_an, ClassFixed, 10),
        new("套·博学者_2", false, HFang_bing, ClassFixed, 10),
        new("套·博学者_3", false, HFaQiang, ClassFixed, 20),
        new("套·博学者_3", false, HFaChuan, ClassFixed, 10),
        new("套·光铸_2", false, HFang_huo, ClassFixed, 10),
        new("套·光铸_2", false, HFang_an, ClassFixed, 10),
        new("套·光铸_3", false, HFaQiang, ClassFixed, 20),
        new("套·光铸_3", false, HNaiLi, ClassFixed, 10),
        new("套·元素_2", false, HFang_huo, ClassFixed, 10),
        new("套·元素_2", false, HFang_ziran, ClassFixed, 10),
        new("套·元素_3", false, HFaQiang, ClassFixed, 20),
        new("套·元素_3", false, HLevel_jisu, ClassFixed, 10),
    };

    /// <summary>Every row by name: the families first, then the single rows; built once.</summary>
    public static readonly IReadOnlyDictionary<string, NamedPassiveBonusRow[]> ByName = Build();

    /// <summary>
    /// Collects the rows in one flat list and groups them afterwards, so a name may have rows from
    /// several places without a duplicate-key error. With the present tables the generated part is
    /// 51 rows: 11 plain, 10 fel, 5 fel weaknesses and 25 enchantments.
    /// </summary>
    private static Dictionary<string, NamedPassiveBonusRow[]> Build()
    {
        var all = new List<NamedPassiveBonusRow>();
        for (int i = 0; i < PlainSuffixCount; i++)
        {
            var (suffix, field) = Suffixes[i];
            // A plain name is the bare suffix: "耐力增强" gives one row for HNaiLi with Current true.
            all.Add(new(suffix, true, field, Nearest));
            // Armour has no fel name, so "邪能·护甲增强" is not a key while "护甲增强" is. The test goes by
            // field, not by index, so it still holds if the suffixes are reordered.
            if (field != HHuJia) all.Add(new("邪能·" + suffix, true, field, Nearest));
        }
        // These names end in 削弱 and so cannot be built from a suffix; they use NearestLess where
        // the strengthening rows use Nearest.
        foreach (var (name, field) in FelWeaknesses) all.Add(new(name, true, field, NearestLess));
        // Runs over the whole suffix table, past PlainSuffixCount, and targets the extra
        // attributes: "附魔·命中增强" exists although there is no plain "命中增强".
        foreach (var (suffix, field) in Suffixes) all.Add(new("附魔·" + suffix, false, field, Nearest));
        all.AddRange(Rows);

        var map = new Dictionary<string, NamedPassiveBonusRow[]>(StringComparer.Ordinal);
        // GroupBy keeps the source order inside a group, so "套·血色_4" yields three rows: HHuJia,
        // then HJianShang_wu, then HJianShang_fa. Ordinal comparison means a name must match
        // character for character, including the "·" and numerals such as "Ⅰ". The arrays are
        // shared by every reader of ByName, so treat them as read-only.
        foreach (var group in all.GroupBy(r => r.Name, StringComparer.Ordinal)) map[group.Key] = group.ToArray();
        return map;
    }
}
