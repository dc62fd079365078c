namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The equipment attribute dictionary the game was designed with, in full, as it was set down: the 38 attribute names
/// in reading order with the field each fills and its write rule, the armour-type factors and the sort factors. They
/// are the dictionary's own and stand exactly so (<see cref="GivenAttributeRuleRowsTests"/>).
/// </summary>
internal static class GivenAttributeFieldRows
{
    /// <summary>Name, the field of the bonus record, write rule ("damage", "armour" or "plain").</summary>
    internal static readonly (string Name, string Field, string Rule)[] Fields =
    [
        ("耐力", "HNaiLi", "armour"),
        ("力量", "HLiLiang", "plain"),
        ("敏捷", "HMinJie", "armour"),
        ("智力", "HZhiLi", "plain"),
        ("精神", "HJingShen", "plain"),
        ("命中等级", "HLevel_mingzhong", "plain"),
        ("暴击等级", "HLevel_baoji", "plain"),
        ("急速等级", "HLevel_jisu", "armour"),
        ("防御等级", "HLevel_fangyu", "plain"),
        ("闪避等级", "HLevel_shanbi", "plain"),
        ("精准等级", "HLevel_jingzhun", "plain"),
        ("攻强", "HGongQiang", "plain"),
        ("法强", "HFaQiang", "plain"),
        ("物伤", "HGong_wu", "damage"),
        ("自然伤", "HGong_ziran", "damage"),
        ("冰伤", "HGong_bing", "damage"),
        ("火伤", "HGong_huo", "damage"),
        ("奥伤", "HGong_ao", "damage"),
        ("暗伤", "HGong_an", "damage"),
        ("神圣伤", "HGong_shensheng", "damage"),
        ("护甲", "HHuJia", "armour"),
        ("自然抗", "HFang_ziran", "plain"),
        ("冰抗", "HFang_bing", "plain"),
        ("火抗", "HFang_huo", "plain"),
        ("奥抗", "HFang_ao", "plain"),
        ("暗抗", "HFang_an", "plain"),
        ("格挡概率", "HGeDang", "plain"),
        ("格挡值", "HGeDang_val", "plain"),
        ("法术穿透", "HFaChuan", "plain"),
        ("移动速度", "HSuDu_move", "armour"),
        ("附加物伤", "HFuShang_wu", "plain"),
        ("附加冰伤", "HFuShang_bing", "plain"),
        ("附加火伤", "HFuShang_huo", "plain"),
        ("附加奥伤", "HFuShang_ao", "plain"),
        ("附加暗伤", "HFuShang_an", "plain"),
        ("附加自然伤", "HFuShang_ziran", "plain"),
        ("生命恢复", "HXue_add", "plain"),
        ("法力恢复", "HLan_add", "plain"),
    ];

    /// <summary>Attributes, their factors on 板甲, 锁甲, 皮甲 and 布甲 (1 on any other type).</summary>
    internal static readonly (string[] Names, float BanJia, float SuoJia, float PiJia, float BuJia)[] ArmourFactors =
    [
        (["耐力"], 1.35f, 1.2f, 1.05f, 0.9f),
        (["护甲"], 1.8f, 1.5f, 1.2f, 0.9f),
        (["敏捷", "急速等级", "移动速度"], 0.9f, 0.95f, 1f, 1.05f),
    ];

    /// <summary>Sort, type (null: any), the sort factor of an item's values; every other sort 1.</summary>
    internal static readonly (string Sort, string Type, float Factor)[] SortFactors =
    [
        ("武器", null, 1.1f), ("武器", "弓", 0.9f), ("饰品", null, 0.8f), ("马匹", null, 0.8f), ("副手", null, 0.7f),
        ("帽子", null, 0.85f), ("靴子", null, 0.85f), ("护具", null, 1f),
    ];
}
