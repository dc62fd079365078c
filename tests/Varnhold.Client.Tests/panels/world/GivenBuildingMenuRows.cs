namespace Varnhold.Client.Tests;

/// <summary>
/// The function menus of the town buildings as the game was designed with them, in full, as they were set down: the
/// building, the function key, its label and when the row shows, in menu order. They are the building panel's own and
/// stand exactly so, beside the rows the game adds where the design leaves the choice to it
/// (<see cref="GivenClientDepartures.AddedMenuRows"/>; <see cref="GivenBuildingMenuRowsTests"/>).
/// </summary>
internal static class GivenBuildingMenuRows
{
    internal static readonly (string JianZhu, string Key, string Label, string When)[] Rows =
    [
        ("战备大厅", "职业技能", "<color=#842B00>职业技能</color>", ""),
        ("战备大厅", "提升被动", "<color=#A23400>提升被动</color>", ""),
        ("战备大厅", "购买物资", "<color=#842B00>购买物资</color>", ""),
        ("战备大厅", "竞技场", "<color=#AE00AE>竞技场</color>", ""),
        ("战备大厅", "变更职业", "<color=#842B00>变更职业</color>", "only when \"可用转职次数\" is above 0 or the test flag is set"),
        ("拍卖行", "拍卖物品", "<color=#842B00>拍卖物品</color>", ""),
        ("法师塔", "传送充能", "<color=blue>传送充能</color>", ""),
        ("法师塔", "主城传送", "<color=#842B00>主城传送</color>", ""),
        ("树屋", "传送充能", "<color=blue>传送充能</color>", ""),
        ("树屋", "主城传送", "<color=#842B00>主城传送</color>", ""),
        ("军政大厅", "主城兑换", "<color=#842B00>物品兑换</color>", ""),
        ("军政大厅", "上交金珍珠", "<color=#AE00AE>上交金珍珠</color>", ""),
        ("军政大厅", "战场", "<color=red>战 场</color>", "only when the main character's level is at least 60"),
        ("军政大厅", "测试领取", "<color=#842B00>测试领取</color>", "both only with the test flag"),
        ("军政大厅", "同步等级", "<color=#842B00>同步等级</color>", "both only with the test flag"),
        ("旅店", "售卖", "<color=blue>售 卖</color>", ""),
        ("旅店", "雇佣之家", "<color=blue>雇佣之家</color>", ""),
        ("旅店", "绑定炉石", "<color=blue>绑定炉石</color>", ""),
        ("旅店", "绑定宠物", "<color=#842B00>绑定宠物</color>", ""),
        ("旅店", "复活随从", "<color=#842B00>复活随从</color>", ""),
        ("工匠大厅", "学习专业", "<color=#842B00>学习专业</color>", ""),
        ("工匠大厅", "购买杂物", "<color=#842B00>购买杂物</color>", ""),
        ("工匠大厅", "制造物品", "<color=#842B00>制造物品</color>", ""),
        ("工匠大厅", "附魔", "<color=#842B00>附 魔</color>", ""),
        ("佣兵营地", "售卖", "<color=blue>售 卖</color>", ""),
        ("佣兵营地", "雇佣之家", "<color=blue>雇佣之家</color>", ""),
        ("铁匠铺", "制造装备", "<color=blue>制造装备</color>", ""),
        ("铁匠铺", "镶嵌宝石", "<color=blue>镶嵌宝石</color>", ""),
        ("银行", "物品存取", "<color=blue>物品存取</color>", ""),
        ("银行", "材料存取", "<color=blue>材料存取</color>", ""),
        ("银行", "扩展栏位", "<color=#A23400>扩展栏位</color>", ""),
        ("教堂", "复活随从", "<color=#842B00>复活随从</color>", ""),
        ("教堂", "学习配方", "<color=#842B00>学习配方</color>", ""),
        ("教堂", "虔诚忏悔", "<color=#842B00>虔诚忏悔</color>", ""),
        ("教堂", "活动兑换", "<color=#842B00>活动兑换</color>", ""),
    ];
}
