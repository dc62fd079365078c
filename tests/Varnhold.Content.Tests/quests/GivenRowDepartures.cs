namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Where the catalogue keeps another value than a given row (<see cref="GivenQuestItemRows"/>), and why: quest, the
/// given item that names the entry, the field, the given value, the value kept. Each is a fault the given row would
/// bring into the game; a departure without one goes back to the given value.
/// </summary>
internal static class GivenRowDepartures
{
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] PickUps =
    [
        // A far errand: the thing lies by the quests that send the player for it (their giver's or hand-in region, or
        // the next step of the chain), not across a sea or a continent from them.
        ("斯塔文的传说8", "一张褪色的日记书页", "GetQuYu", "东谷伐木场", "库尔森的营地"),
        ("瓦鲁格的玩具", "高级假人", "GetQuYu", "科多兽坟场", "鲁瑟兰村"),
        ("失踪的驾驶员", "飞行勋章", "GetQuYu", "冰冻谷地", "希塞尔山谷"),
        ("枯木巨魔的牢笼", "第一只笼子检查结果", "GetQuYu", "祖瓦沙", "棘痕平原"),
        ("枯木巨魔的牢笼", "第二只笼子检查结果", "GetQuYu", "沙德拉洛", "淤泥沼泽"),
        ("枯木巨魔的牢笼", "第三只笼子检查结果", "GetQuYu", "祖瓦沙", "棘痕平原"),
        ("地精空港", "投毒后的结果", "GetQuYu", "黑狼河", "毒蝠平地"),
        ("帕雷斯之眼", "被诅咒的帕雷斯之眼", "GetQuYu", "失落的舰队", "落帆海湾"),
        ("亚米萨兰的毁灭", "亚米萨兰的毁灭", "GetQuYu", "亚米萨兰", "摩罗萨兰"),
        ("沼泽蛙的腿", "新鲜的蛙腿", "GetQuYu", "恐惧海岸北", "水晶湖"),
        ("希拉里的项链", "希拉里的项链", "GetQuYu", "止水湖", "诺斯弗德农场"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "GetQuYu", "蛮鬓水井", "夜色镇"),
        // One name, two people: 希拉里 is the innkeeper of 湖畔镇 who gives quests of her own; the drunk's dead wife
        // is 梅琳.
        ("希拉里的项链", "希拉里的项链", "XGName", "希拉里的项链", "梅琳的项链"),
        // One name, two wells: 蛮鬓水井 is a region of 莫高雷, while the well this quest purifies is the old well of
        // 夜色镇, where its giver stands; what the player draws there is a ladle of that well's water.
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "ShiQuMuBiaoName", "蛮鬓水井净化结果", "一瓢老井井水"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "ShiQuMuBiaoImgNo", "INV_Scroll_03", "INV_Potion_15"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "XGName", "蛮鬓水井净化结果", "一瓢老井井水"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "XGImgNo", "INV_Scroll_03", "INV_Potion_15"),
    ];

    /// <summary>
    /// Deliveries, as above; "GetQuYuOther" is the region for every faction but "联盟", and "GetQuYu" of a row with one
    /// region for all factions is that region.
    /// </summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Delivered =
    [
        // A far errand: the letter's reader, 尼兹利克斯, waits at 法迪尔海湾, where the quest is handed in; the given
        // region is 藏宝海湾, where the quest is given, so the map would mark the giver's own port as the errand's end.
        ("水下宝藏5", "海角船长的密信", "GetQuYu", "藏宝海湾", "法迪尔海湾"),
        // A far errand: the Horde's report is handed in at 壁垒大道; the given region sends it to 寒风营地, the
        // Alliance's camp, where nobody takes it.
        ("永望镇报告", "永望镇报告", "GetQuYuOther", "寒风营地", "壁垒大道"),
    ];
}
