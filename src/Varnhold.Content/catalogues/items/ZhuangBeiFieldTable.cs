/*
 * Maps attribute names to the int fields of a bonus record, so that code holding only a name can
 * read or write the matching field without a switch of its own. A caller finds the entry by name,
 * calls its getter or setter on the record it supplies, and uses the write rule to tell how the
 * value is to be treated. The names marked with the armour rule are the same five that have a row
 * in the factor table, so the two arrays must change together. Both are static and shared, and the
 * delegates keep no state between calls.
 */
namespace Varnhold.Content;

/// <summary>
/// The 38 attribute names in reading order, each with its field of the bonus record and its write rule, and the
/// armour-type factors of the five armour-rule attributes.
/// </summary>
internal static class ZhuangBeiFieldTable
{
    /// <summary>
    /// Get and Set of an entry must name the same field: they are all int, so a mismatched pair
    /// would still compile and write one attribute into another. Set replaces the value and does
    /// not add to it: on a field holding 10, Set with 15 leaves 15, and a caller that wants 25 must
    /// call Get first and pass the sum. Fields are whole numbers while armour factors are
    /// fractional, so a scaled value has to be converted before Set; 护甲 of 100 on 板甲 scales by 1.8
    /// to 180. Readonly fixes the array reference, not its elements.
    /// </summary>
    internal static readonly (string Name, Func<Hero.HShuXing, int> Get, Action<Hero.HShuXing, int> Set, ZhuangBeiWriteRule Rule)[] Fields =
    [
        ("耐力", s => s.HNaiLi, (s, v) => s.HNaiLi = v, ZhuangBeiWriteRule.Armour),
        ("力量", s => s.HLiLiang, (s, v) => s.HLiLiang = v, ZhuangBeiWriteRule.Plain),
        ("敏捷", s => s.HMinJie, (s, v) => s.HMinJie = v, ZhuangBeiWriteRule.Armour),
        ("智力", s => s.HZhiLi, (s, v) => s.HZhiLi = v, ZhuangBeiWriteRule.Plain),
        ("精神", s => s.HJingShen, (s, v) => s.HJingShen = v, ZhuangBeiWriteRule.Plain),
        ("命中等级", s => s.HLevel_mingzhong, (s, v) => s.HLevel_mingzhong = v, ZhuangBeiWriteRule.Plain),
        ("暴击等级", s => s.HLevel_baoji, (s, v) => s.HLevel_baoji = v, ZhuangBeiWriteRule.Plain),
        ("急速等级", s => s.HLevel_jisu, (s, v) => s.HLevel_jisu = v, ZhuangBeiWriteRule.Armour),
        ("防御等级", s => s.HLevel_fangyu, (s, v) => s.HLevel_fangyu = v, ZhuangBeiWriteRule.Plain),
        ("闪避等级", s => s.HLevel_shanbi, (s, v) => s.HLevel_shanbi = v, ZhuangBeiWriteRule.Plain),
        ("精准等级", s => s.HLevel_jingzhun, (s, v) => s.HLevel_jingzhun = v, ZhuangBeiWriteRule.Plain),
        ("攻强", s => s.HGongQiang, (s, v) => s.HGongQiang = v, ZhuangBeiWriteRule.Plain),
        ("法强", s => s.HFaQiang, (s, v) => s.HFaQiang = v, ZhuangBeiWriteRule.Plain),
        ("物伤", s => s.HGong_wu, (s, v) => s.HGong_wu = v, ZhuangBeiWriteRule.Damage),
        ("自然伤", s => s.HGong_ziran, (s, v) => s.HGong_ziran = v, ZhuangBeiWriteRule.Damage),
        ("冰伤", s => s.HGong_bing, (s, v) => s.HGong_bing = v, ZhuangBeiWriteRule.Damage),
        ("火伤", s => s.HGong_huo, (s, v) => s.HGong_huo = v, ZhuangBeiWriteRule.Damage),
        ("奥伤", s => s.HGong_ao, (s, v) => s.HGong_ao = v, ZhuangBeiWriteRule.Damage),
        ("暗伤", s => s.HGong_an, (s, v) => s.HGong_an = v, ZhuangBeiWriteRule.Damage),
        ("神圣伤", s => s.HGong_shensheng, (s, v) => s.HGong_shensheng = v, ZhuangBeiWriteRule.Damage),
        ("护甲", s => s.HHuJia, (s, v) => s.HHuJia = v, ZhuangBeiWriteRule.Armour),
        ("自然抗", s => s.HFang_ziran, (s, v) => s.HFang_ziran = v, ZhuangBeiWriteRule.Plain),
        ("冰抗", s => s.HFang_bing, (s, v) => s.HFang_bing = v, ZhuangBeiWriteRule.Plain),
        ("火抗", s => s.HFang_huo, (s, v) => s.HFang_huo = v, ZhuangBeiWriteRule.Plain),
        ("奥抗", s => s.HFang_ao, (s, v) => s.HFang_ao = v, ZhuangBeiWriteRule.Plain),
        ("暗抗", s => s.HFang_an, (s, v) => s.HFang_an = v, ZhuangBeiWriteRule.Plain),
        ("格挡概率", s => s.HGeDang, (s, v) => s.HGeDang = v, ZhuangBeiWriteRule.Plain),
        ("格挡值", s => s.HGeDang_val, (s, v) => s.HGeDang_val = v, ZhuangBeiWriteRule.Plain),
        ("法术穿透", s => s.HFaChuan, (s, v) => s.HFaChuan = v, ZhuangBeiWriteRule.Plain),
        ("移动速度", s => s.HSuDu_move, (s, v) => s.HSuDu_move = v, ZhuangBeiWriteRule.Armour),
        ("附加物伤", s => s.HFuShang_wu, (s, v) => s.HFuShang_wu = v, ZhuangBeiWriteRule.Plain),
        ("附加冰伤", s => s.HFuShang_bing, (s, v) => s.HFuShang_bing = v, ZhuangBeiWriteRule.Plain),
        ("附加火伤", s => s.HFuShang_huo, (s, v) => s.HFuShang_huo = v, ZhuangBeiWriteRule.Plain),
        ("附加奥伤", s => s.HFuShang_ao, (s, v) => s.HFuShang_ao = v, ZhuangBeiWriteRule.Plain),
        ("附加暗伤", s => s.HFuShang_an, (s, v) => s.HFuShang_an = v, ZhuangBeiWriteRule.Plain),
        ("附加自然伤", s => s.HFuShang_ziran, (s, v) => s.HFuShang_ziran = v, ZhuangBeiWriteRule.Plain),
        ("生命恢复", s => s.HXue_add, (s, v) => s.HXue_add = v, ZhuangBeiWriteRule.Plain),
        ("法力恢复", s => s.HLan_add, (s, v) => s.HLan_add = v, ZhuangBeiWriteRule.Plain),
    ];

    /// <summary>Armour-type factors: attribute, then 板甲, 锁甲, 皮甲, 布甲 (any other type: 1).</summary>
    internal static readonly (string Name, float BanJia, float SuoJia, float PiJia, float BuJia)[] ArmourFactors =
    [
        ("耐力", 1.35f, 1.2f, 1.05f, 0.9f),
        ("护甲", 1.8f, 1.5f, 1.2f, 0.9f),
        ("敏捷", 0.9f, 0.95f, 1f, 1.05f),
        ("急速等级", 0.9f, 0.95f, 1f, 1.05f),
        ("移动速度", 0.9f, 0.95f, 1f, 1.05f),
    ];
}
