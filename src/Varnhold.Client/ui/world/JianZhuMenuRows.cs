namespace Varnhold.Client;

/// <summary>
/// The functions of each town building, in menu order: the function key, the label on its row and when the row
/// shows ("" always; "转职" while a class change is available or on the test server; "60级" from the main
/// character's level 60; "测试" on the test server only).
/// </summary>
public static class JianZhuMenuRows
{
    public static readonly (string JianZhu, string Key, string Label, string When)[] Rows =
    {
        ("战备大厅", "职业技能", "<color=#842B00>职业技能</color>", ""),
        ("战备大厅", "提升被动", "<color=#A23400>提升被动</color>", ""),
        ("战备大厅", "购买物资", "<color=#842B00>购买物资</color>", ""),
        ("战备大厅", "竞技场", "<color=#AE00AE>竞技场</color>", ""),
        ("战备大厅", "变更职业", "<color=#842B00>变更职业</color>", "转职"),
        ("拍卖行", "拍卖物品", "<color=#842B00>拍卖物品</color>", ""),
        ("法师塔", "传送充能", "<color=blue>传送充能</color>", ""),
        ("法师塔", "主城传送", "<color=#842B00>主城传送</color>", ""),
        ("树屋", "传送充能", "<color=blue>传送充能</color>", ""),
        ("树屋", "主城传送", "<color=#842B00>主城传送</color>", ""),
        ("军政大厅", "主城兑换", "<color=#842B00>物品兑换</color>", ""),
        ("军政大厅", "上交金珍珠", "<color=#AE00AE>上交金珍珠</color>", ""),
        ("军政大厅", "战场", "<color=red>战 场</color>", "60级"),
        ("军政大厅", "测试领取", "<color=#842B00>测试领取</color>", "测试"),
        ("军政大厅", "同步等级", "<color=#842B00>同步等级</color>", "测试"),
        ("旅店", "售卖", "<color=blue>售 卖</color>", ""),
        ("旅店", "雇佣之家", "<color=blue>雇佣之家</color>", ""),
        ("旅店", "绑定炉石", "<color=blue>绑定炉石</color>", ""),
        ("旅店", "绑定宠物", "<color=#842B00>绑定宠物</color>", ""),
        ("旅店", "复活随从", "<color=#842B00>复活随从</color>", ""),
        ("旅店", "派遣", "<color=#842B00>派 遣</color>", ""),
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
    };
}
