namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Which record field each attribute of a battle unit is composed from, in full, as the battle was designed with it:
/// the attribute's number, its name and the field of the hero's base and extra records it adds up, or the current
/// health or mana it reads, or "0" for the pools that compose to nothing; and what each of the two forms of a battle
/// change does with an attribute's number: "field" adds to its field, "current" to the current health or mana, ""
/// nothing (<see cref="GivenAttributeCompositionRowsTests"/>).
/// </summary>
internal static class GivenAttributeCompositionRows
{
    /// <summary>Attribute number, name, field.</summary>
    internal static readonly (int No, string Name, string Field)[] Attributes =
    [
        (0, "耐力", "HNaiLi"),
        (1, "力量", "HLiLiang"),
        (2, "敏捷", "HMinJie"),
        (3, "智力", "HZhiLi"),
        (4, "精神", "HJingShen"),
        (5, "最大血量", "HXue"),
        (6, "血量", "current health"),
        (7, "血量恢复", "HXue_add"),
        (9, "最大蓝量", "HLan"),
        (10, "蓝量", "current mana"),
        (11, "蓝量恢复", "HLan_add"),
        (12, "最大怒气", "HNuQi"),
        (14, "最大能量", "HNengLiang"),
        (8, "盾量", "0"),
        (13, "怒气", "0"),
        (15, "能量", "0"),
        (16, "物伤", "HGong_wu"),
        (17, "自然伤", "HGong_ziran"),
        (18, "火伤", "HGong_huo"),
        (19, "冰伤", "HGong_bing"),
        (20, "奥伤", "HGong_ao"),
        (21, "暗伤", "HGong_an"),
        (22, "神圣伤", "HGong_shensheng"),
        (23, "护甲", "HHuJia"),
        (24, "自然抗", "HFang_ziran"),
        (25, "冰抗", "HFang_bing"),
        (26, "火抗", "HFang_huo"),
        (27, "奥抗", "HFang_ao"),
        (28, "暗抗", "HFang_an"),
        (29, "移动速度", "HSuDu_move"),
        (30, "物理命中", "HMingZhong_wu"),
        (31, "法术命中", "HMingZhong_fa"),
        (32, "精准", "HJingZhun"),
        (33, "破甲百分比", "HPoJia_pre"),
        (34, "法穿", "HFaChuan"),
        (35, "法穿百分比", "HFaChuan_pre"),
        (36, "物理暴击", "HBaoJi_wu"),
        (37, "法术暴击", "HBaoJi_fa"),
        (38, "物理急速", "HJiSu_wu"),
        (39, "法术急速", "HJiSu_fa"),
        (40, "格挡", "HGeDang"),
        (41, "格挡值", "HGeDang_val"),
        (42, "闪避", "HShanBi"),
        (43, "防御", "HFangYu"),
        (44, "韧性", "HRenXing"),
        (45, "昏迷增强", "HZengQiang_hunmi"),
        (46, "禁锢增强", "HZengQiang_jingu"),
        (47, "封印增强", "HZengQiang_fengyin"),
        (48, "混乱增强", "HZengQiang_hunluan"),
        (49, "昏迷抗性", "HKangXing_hunmi"),
        (50, "禁锢抗性", "HKangXing_jingu"),
        (51, "封印抗性", "HKangXing_fengyin"),
        (52, "混乱抗性", "HKangXing_hunluan"),
        (53, "附加物伤", "HFuShang_wu"),
        (54, "附加冰伤", "HFuShang_bing"),
        (55, "附加火伤", "HFuShang_huo"),
        (56, "附加奥伤", "HFuShang_ao"),
        (57, "附加暗伤", "HFuShang_an"),
        (58, "附加自然伤", "HFuShang_ziran"),
        (59, "全局增伤物", "HZengShang_wu"),
        (61, "全局增伤法", "HZengShang_fa"),
        (60, "全局减伤物", "HJianShang_wu"),
        (62, "全局减伤法", "HJianShang_fa"),
    ];

    /// <summary>Attribute numbers, what the two-value change does, what the change with a display flag does.</summary>
    internal static readonly (string Numbers, string TwoValues, string WithFlag)[] Changes =
    [
        ("5", "field, current", "field, current"),
        ("6", "", "current"),
        ("9", "field, current", "field, current"),
        ("10", "", "current"),
        ("7, 11, 16–58", "field", "field"),
        ("12, 14", "field", ""),
        ("59–62", "field", ""),
        ("0–4, 8, 13, 15", "", ""),
    ];
}
