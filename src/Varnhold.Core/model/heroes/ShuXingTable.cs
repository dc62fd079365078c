/*
 * Maps attribute members to fields of a run-time block through one static list of rows, so callers
 * can read or add to an attribute without a switch over names. Get, Add and Total go through a
 * dictionary built from that list, while All exposes the list itself, including rows that have no
 * member. Get answers 0 for a null block as well as for a member without a row, so a 0 alone does
 * not tell a missing attribute from an empty one; the bool from Add does. Total reads both blocks
 * of a hero through Get, so a null hero or block counts as 0: 12 in the base and 3 in the extra
 * block give 15.
 */
namespace Varnhold.Core.Model;

/// <summary>
/// The attribute table of <see cref="Hero.HShuXing"/>: each field with the label the hero panel shows (null: not
/// shown) and the <see cref="Hero.ShuXingName"/> member that looks it up (null: none), and lookups by member.
/// </summary>
public static class ShuXingTable
{
    /// <summary>
    /// Get reads the field as a float whatever its stored type, and Add takes an amount to add, not
    /// a new value. Field is plain text that nothing here checks against the two delegates, so
    /// renaming a property means changing the string by hand. Label and Name are independent:
    /// either may be null without the other.
    /// </summary>
    public readonly record struct Row(string Field, string Label, Hero.ShuXingName? Name, Func<Hero.HShuXing, float> Get, Action<Hero.HShuXing, float> Add);

    /// <summary>
    /// Builds a row for an int field. The sum is made in float and then cut toward zero, so 10 plus
    /// 2.7 stores 12 and 10 plus -0.5 stores 9. The lost fraction is not kept: adding 0.5 twice to
    /// 10 leaves 10, so fractional bonuses should be summed before they are added. Floats hold
    /// whole numbers exactly only up to 16,777,216, so larger values can shift slightly. Both
    /// lambdas must address the same field, or the sum of one field lands in another.
    /// </summary>
    private static Row I(string field, string label, Hero.ShuXingName? name, Func<Hero.HShuXing, int> get, Action<Hero.HShuXing, int> set) =>
        new(field, label, name, s => get(s), (s, v) => set(s, (int)(get(s) + v)));

    /// <summary>
    /// Builds a row for a float field, where fractions survive: adding 0.5 twice to 1 gives 2.
    /// Using this helper for an int property would not compile without a cast in the setter.
    /// </summary>
    private static Row F(string field, string label, Hero.ShuXingName? name, Func<Hero.HShuXing, float> get, Action<Hero.HShuXing, float> set) =>
        new(field, label, name, get, (s, v) => set(s, get(s) + v));

    /// <summary>
    /// The order here is the order All returns. A row without a label still works in lookups by
    /// member (HXue), a row without a member is reachable only through All (HLevel_baoji), and
    /// HSuDu_gongji has neither. Label and member text can differ, as with "物理增伤" and 全局增伤物, so one
    /// must not be derived from the other. A new row needs the helper that fits the property's type
    /// and a member no other row uses.
    /// </summary>
    private static readonly Row[] Rows =
    {
        I("HNaiLi", "耐力", Hero.ShuXingName.耐力, s => s.HNaiLi, (s, v) => s.HNaiLi = v),
        I("HLiLiang", "力量", Hero.ShuXingName.力量, s => s.HLiLiang, (s, v) => s.HLiLiang = v),
        I("HMinJie", "敏捷", Hero.ShuXingName.敏捷, s => s.HMinJie, (s, v) => s.HMinJie = v),
        I("HZhiLi", "智力", Hero.ShuXingName.智力, s => s.HZhiLi, (s, v) => s.HZhiLi = v),
        I("HJingShen", "精神", Hero.ShuXingName.精神, s => s.HJingShen, (s, v) => s.HJingShen = v),
        I("HLevel_mingzhong", "命中等级", null, s => s.HLevel_mingzhong, (s, v) => s.HLevel_mingzhong = v),
        I("HLevel_baoji", "暴击等级", null, s => s.HLevel_baoji, (s, v) => s.HLevel_baoji = v),
        I("HLevel_jisu", "急速等级", null, s => s.HLevel_jisu, (s, v) => s.HLevel_jisu = v),
        I("HLevel_jingzhun", "精准等级", null, s => s.HLevel_jingzhun, (s, v) => s.HLevel_jingzhun = v),
        I("HLevel_fangyu", "防御等级", null, s => s.HLevel_fangyu, (s, v) => s.HLevel_fangyu = v),
        I("HLevel_shanbi", "闪避等级", null, s => s.HLevel_shanbi, (s, v) => s.HLevel_shanbi = v),
        I("HGongQiang", "攻强", null, s => s.HGongQiang, (s, v) => s.HGongQiang = v),
        I("HFaQiang", "法强", null, s => s.HFaQiang, (s, v) => s.HFaQiang = v),
        I("HXue", null, Hero.ShuXingName.最大血量, s => s.HXue, (s, v) => s.HXue = v),
        I("HXue_add", null, Hero.ShuXingName.血量恢复, s => s.HXue_add, (s, v) => s.HXue_add = v),
        I("HLan", null, Hero.ShuXingName.最大蓝量, s => s.HLan, (s, v) => s.HLan = v),
        I("HLan_add", null, Hero.ShuXingName.蓝量恢复, s => s.HLan_add, (s, v) => s.HLan_add = v),
        I("HNuQi", null, Hero.ShuXingName.最大怒气, s => s.HNuQi, (s, v) => s.HNuQi = v),
        I("HNengLiang", null, Hero.ShuXingName.最大能量, s => s.HNengLiang, (s, v) => s.HNengLiang = v),
        I("HGong_wu", "物伤", Hero.ShuXingName.物伤, s => s.HGong_wu, (s, v) => s.HGong_wu = v),
        I("HGong_ziran", "自然伤", Hero.ShuXingName.自然伤, s => s.HGong_ziran, (s, v) => s.HGong_ziran = v),
        I("HGong_huo", "火伤", Hero.ShuXingName.火伤, s => s.HGong_huo, (s, v) => s.HGong_huo = v),
        I("HGong_bing", "冰伤", Hero.ShuXingName.冰伤, s => s.HGong_bing, (s, v) => s.HGong_bing = v),
        I("HGong_ao", "奥伤", Hero.ShuXingName.奥伤, s => s.HGong_ao, (s, v) => s.HGong_ao = v),
        I("HGong_an", "暗伤", Hero.ShuXingName.暗伤, s => s.HGong_an, (s, v) => s.HGong_an = v),
        I("HGong_shensheng", "神圣伤", Hero.ShuXingName.神圣伤, s => s.HGong_shensheng, (s, v) => s.HGong_shensheng = v),
        I("HHuJia", "护甲", Hero.ShuXingName.护甲, s => s.HHuJia, (s, v) => s.HHuJia = v),
        I("HFang_ziran", "自然抗", Hero.ShuXingName.自然抗, s => s.HFang_ziran, (s, v) => s.HFang_ziran = v),
        I("HFang_bing", "冰抗", Hero.ShuXingName.冰抗, s => s.HFang_bing, (s, v) => s.HFang_bing = v),
        I("HFang_huo", "火抗", Hero.ShuXingName.火抗, s => s.HFang_huo, (s, v) => s.HFang_huo = v),
        I("HFang_ao", "奥抗", Hero.ShuXingName.奥抗, s => s.HFang_ao, (s, v) => s.HFang_ao = v),
        I("HFang_an", "暗抗", Hero.ShuXingName.暗抗, s => s.HFang_an, (s, v) => s.HFang_an = v),
        I("HSuDu_move", "移动速度", Hero.ShuXingName.移动速度, s => s.HSuDu_move, (s, v) => s.HSuDu_move = v),
        F("HSuDu_gongji", null, null, s => s.HSuDu_gongji, (s, v) => s.HSuDu_gongji = v),
        I("HMingZhong_wu", "物理命中", Hero.ShuXingName.物理命中, s => s.HMingZhong_wu, (s, v) => s.HMingZhong_wu = v),
        I("HMingZhong_fa", "法术命中", Hero.ShuXingName.法术命中, s => s.HMingZhong_fa, (s, v) => s.HMingZhong_fa = v),
        I("HJingZhun", "精准", Hero.ShuXingName.精准, s => s.HJingZhun, (s, v) => s.HJingZhun = v),
        I("HPoJia_pre", "破甲百分比", Hero.ShuXingName.破甲百分比, s => s.HPoJia_pre, (s, v) => s.HPoJia_pre = v),
        I("HFaChuan", "法穿", Hero.ShuXingName.法穿, s => s.HFaChuan, (s, v) => s.HFaChuan = v),
        I("HFaChuan_pre", "法穿百分比", Hero.ShuXingName.法穿百分比, s => s.HFaChuan_pre, (s, v) => s.HFaChuan_pre = v),
        I("HBaoJi_wu", "物理暴击", Hero.ShuXingName.物理暴击, s => s.HBaoJi_wu, (s, v) => s.HBaoJi_wu = v),
        I("HBaoJi_fa", "法术暴击", Hero.ShuXingName.法术暴击, s => s.HBaoJi_fa, (s, v) => s.HBaoJi_fa = v),
        I("HJiSu_wu", "物理急速", Hero.ShuXingName.物理急速, s => s.HJiSu_wu, (s, v) => s.HJiSu_wu = v),
        I("HJiSu_fa", "法术急速", Hero.ShuXingName.法术急速, s => s.HJiSu_fa, (s, v) => s.HJiSu_fa = v),
        I("HGeDang", "格挡", Hero.ShuXingName.格挡, s => s.HGeDang, (s, v) => s.HGeDang = v),
        I("HGeDang_val", "格挡值", Hero.ShuXingName.格挡值, s => s.HGeDang_val, (s, v) => s.HGeDang_val = v),
        I("HShanBi", "闪避", Hero.ShuXingName.闪避, s => s.HShanBi, (s, v) => s.HShanBi = v),
        I("HFangYu", "防御", Hero.ShuXingName.防御, s => s.HFangYu, (s, v) => s.HFangYu = v),
        I("HRenXing", "韧性", Hero.ShuXingName.韧性, s => s.HRenXing, (s, v) => s.HRenXing = v),
        I("HZengQiang_hunmi", "昏迷增强", Hero.ShuXingName.昏迷增强, s => s.HZengQiang_hunmi, (s, v) => s.HZengQiang_hunmi = v),
        I("HZengQiang_jingu", "禁锢增强", Hero.ShuXingName.禁锢增强, s => s.HZengQiang_jingu, (s, v) => s.HZengQiang_jingu = v),
        I("HZengQiang_fengyin", "封印增强", Hero.ShuXingName.封印增强, s => s.HZengQiang_fengyin, (s, v) => s.HZengQiang_fengyin = v),
        I("HZengQiang_hunluan", "混乱增强", Hero.ShuXingName.混乱增强, s => s.HZengQiang_hunluan, (s, v) => s.HZengQiang_hunluan = v),
        I("HKangXing_hunmi", "昏迷抗性", Hero.ShuXingName.昏迷抗性, s => s.HKangXing_hunmi, (s, v) => s.HKangXing_hunmi = v),
        I("HKangXing_jingu", "禁锢抗性", Hero.ShuXingName.禁锢抗性, s => s.HKangXing_jingu, (s, v) => s.HKangXing_jingu = v),
        I("HKangXing_fengyin", "封印抗性", Hero.ShuXingName.封印抗性, s => s.HKangXing_fengyin, (s, v) => s.HKangXing_fengyin = v),
        I("HKangXing_hunluan", "混乱抗性", Hero.ShuXingName.混乱抗性, s => s.HKangXing_hunluan, (s, v) => s.HKangXing_hunluan = v),
        I("HFuShang_wu", null, Hero.ShuXingName.附加物伤, s => s.HFuShang_wu, (s, v) => s.HFuShang_wu = v),
        I("HFuShang_bing", null, Hero.ShuXingName.附加冰伤, s => s.HFuShang_bing, (s, v) => s.HFuShang_bing = v),
        I("HFuShang_huo", null, Hero.ShuXingName.附加火伤, s => s.HFuShang_huo, (s, v) => s.HFuShang_huo = v),
        I("HFuShang_ao", null, Hero.ShuXingName.附加奥伤, s => s.HFuShang_ao, (s, v) => s.HFuShang_ao = v),
        I("HFuShang_an", null, Hero.ShuXingName.附加暗伤, s => s.HFuShang_an, (s, v) => s.HFuShang_an = v),
        I("HFuShang_ziran", null, Hero.ShuXingName.附加自然伤, s => s.HFuShang_ziran, (s, v) => s.HFuShang_ziran = v),
        F("HZengShang_wu", "物理增伤", Hero.ShuXingName.全局增伤物, s => s.HZengShang_wu, (s, v) => s.HZengShang_wu = v),
        F("HZengShang_fa", "法术增伤", Hero.ShuXingName.全局增伤法, s => s.HZengShang_fa, (s, v) => s.HZengShang_fa = v),
        F("HJianShang_wu", "物理减伤", Hero.ShuXingName.全局减伤物, s => s.HJianShang_wu, (s, v) => s.HJianShang_wu = v),
        F("HJianShang_fa", "法术减伤", Hero.ShuXingName.全局减伤法, s => s.HJianShang_fa, (s, v) => s.HJianShang_fa = v),
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Rows; placed above it,
    /// Rows would still be null and the type would fail to initialise. Rows with a null member are
    /// filtered out first, which makes Name.Value valid. ToDictionary throws on a repeated key, so
    /// two rows sharing a member would break the whole class on first use, not just that attribute.
    /// </summary>
    private static readonly Dictionary<Hero.ShuXingName, Row> ByName =
        Rows.Where(r => r.Name.HasValue).ToDictionary(r => r.Name.Value);

    /// <summary>
    /// Hands out the same array on each call, not a copy, so reading it costs nothing extra.
    /// Callers that display rows must handle a null Label themselves.
    /// </summary>
    public static IReadOnlyList<Row> All => Rows;

    /// <summary>The value of the block's field that the member names; 0 for members that name a current amount.</summary>
    public static float Get(Hero.HShuXing s, Hero.ShuXingName name) =>
        s != null && ByName.TryGetValue(name, out var r) ? r.Get(s) : 0f;

    /// <summary>Adds to the field the member names (integer fields truncate the sum); false for current amounts.</summary>
    public static bool Add(Hero.HShuXing s, Hero.ShuXingName name, float value)
    {
        // A null block or a member without a row leaves everything unchanged, so the caller must
        // handle a false result if the bonus is not to be lost.
        if (s == null || !ByName.TryGetValue(name, out var r)) return false;
        // Changes the passed block in place. True means a row was found, even if truncation left
        // the stored number as it was.
        r.Add(s, value);
        return true;
    }

    /// <summary>The sum of the same attribute in a hero's base and extra blocks.</summary>
    public static float Total(Hero h, Hero.ShuXingName name) => Get(h?.HShuXingObj, name) + Get(h?.HShuXingObj_EWai, name);
}
