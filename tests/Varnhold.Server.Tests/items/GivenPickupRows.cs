namespace Varnhold.Server.Tests;

/// <summary>
/// The pickup filter's tables the game was designed with, in full, as they were set down: the login-state fields with
/// the user setting each mirrors and its value for a missing setting, and the attribute names a pinned equipment rule
/// may ask a minimum of with the bonus field each reads. They are the filter's own and stand exactly so
/// (<see cref="GivenPickupRowsTests"/>).
/// </summary>
internal static class GivenPickupRows
{
    internal static readonly (string Field, string Setting, object Missing)[] Settings =
    [
        ("isGetZaWu_getgoods", "是否获取杂物", false),
        ("min_level_getgoods", "获取装备的最低等级", 1),
        ("min_pinjie_getgoods", "获取装备的最低品阶", 1),
        ("min_zhuangdeng_getgoods", "获取装备的最低装等", 1),
    ];

    internal static readonly (string Name, string Field)[] Attributes =
    [
        ("耐力", "HNaiLi"), ("力量", "HLiLiang"), ("敏捷", "HMinJie"), ("智力", "HZhiLi"), ("精神", "HJingShen"),
        ("命中等级", "HLevel_mingzhong"), ("暴击等级", "HLevel_baoji"), ("急速等级", "HLevel_jisu"),
        ("精准等级", "HLevel_jingzhun"), ("防御等级", "HLevel_fangyu"), ("闪避等级", "HLevel_shanbi"),
        ("攻强", "HGongQiang"), ("法强", "HFaQiang"), ("物伤", "HGong_wu"), ("自然伤", "HGong_ziran"), ("火伤", "HGong_huo"),
        ("冰伤", "HGong_bing"), ("奥伤", "HGong_ao"), ("暗伤", "HGong_an"), ("神圣伤", "HGong_shensheng"), ("护甲", "HHuJia"),
        ("自然抗", "HFang_ziran"),
        ("冰抗", "HFang_bing"), ("火抗", "HFang_huo"), ("奥抗", "HFang_ao"), ("暗抗", "HFang_an"), ("移动速度", "HSuDu_move"),
        ("法术穿透", "HFaChuan"), ("格挡概率", "HGeDang"), ("格挡值", "HGeDang_val"), ("附加物伤", "HFuShang_wu"),
        ("附加冰伤", "HFuShang_bing"), ("附加火伤", "HFuShang_huo"), ("附加奥伤", "HFuShang_ao"), ("附加暗伤", "HFuShang_an"),
        ("附加自然伤", "HFuShang_ziran"),
    ];
}
