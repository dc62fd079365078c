namespace Varnhold.Content.Tests.Loot;

/// <summary>
/// The loot tables the game was designed with, in full, as they were set down: what a pirate chest holds and at what
/// chance by its quality, the pirate hat's difficulty and excellence rolls, the treasure dig's junk and the items of
/// its fixed-chance skills, and the equipment boxes' tiers and consumable lists. They are the loot tables' own and
/// stand exactly so (<see cref="GivenLootRowsTests"/>).
/// </summary>
internal static class GivenLootRows
{
    /// <summary>Pirate chest, its quality.</summary>
    internal static readonly (string Chest, int PinZhi)[] PirateChests =
    [
        ("残破的海盗箱", 2),
        ("进水的海盗箱", 3),
        ("完整的海盗箱", 4),
        ("古老的海盗箱", 5),
    ];

    internal static readonly (string Name, int Weight)[] PirateFish = [("美味小鱼", 25), ("长嘴泥鳅", 20), ("刺须鲶鱼", 20), ("变异鱼", 10), ("小龙虾", 10), ("鱿鱼", 10), ("石鳞鳗", 5)];

    internal static readonly (string Name, int Weight)[] PirateJunk = [("朗姆酒", 40), ("鼻烟", 40), ("银币", 10), ("波利的玩具", 10)];

    internal static readonly string[] PirateStones = ["幻色石", "开孔石", "点金石", "混沌石", "神圣石"];

    internal static readonly string[] PirateGems = ["中级橙色宝石", "中级红色宝石", "中级蓝色宝石", "中级绿色宝石", "中级紫色宝石", "三阶辅助石"];

    internal static readonly string[] PirateHatBases = ["制式布帽7", "制式皮帽7", "制式环帽7", "制式棱帽7"];

    /// <summary>Chest quality, the chances in percent of the hat, the pearl, the stone and the gem (0: none); feathers q to q + 2.</summary>
    internal static readonly (int Quality, int Hat, int Pearl, int Stone, int Gem)[] PirateChances =
    [
        (1, 15, 0, 0, 5),
        (2, 15, 1, 0, 10),
        (3, 15, 5, 2, 20),
        (4, 15, 15, 10, 40),
        (5, 100, 100, 100, 100),
    ];

    /// <summary>The pirate hat's difficulty: the lowest roll of 1 to 1000 that earns it, highest first.</summary>
    internal static readonly (int From, int Value)[] PirateHatNanDu = [(985, 10), (955, 9), (860, 8), (1, 7)];

    /// <summary>The pirate hat's excellence: the lowest roll of 1 to 1000 that earns it, highest first.</summary>
    internal static readonly (int From, int Value)[] PirateHatJiPin = [(997, 9), (988, 8), (970, 7), (940, 6), (880, 5), (780, 4), (620, 3), (350, 2), (1, 1)];

    internal static readonly (string Name, int Weight)[] DigJunk = [("朗姆酒", 20), ("鼻烟", 20), ("银币", 10), ("波利的玩具", 10), ("铃铛", 10), ("烈酒", 10), ("护身符", 10), ("蜡烛", 10)];

    /// <summary>The fixed-chance dig skills in rolling order, each with the items it picks one of.</summary>
    internal static readonly (string Skill, string[] Items)[] DigSkillItems =
    [
        ("挖宝·点金增幅", ["点金石"]),
        ("挖宝·混沌增幅", ["混沌石"]),
        ("挖宝·神圣增幅", ["神圣石"]),
        ("挖宝·宝中藏宝", ["藏宝图"]),
        ("挖宝·黑莲花增幅", ["黑莲花"]),
        ("挖宝·奥水增幅", ["奥术水晶"]),
        ("挖宝·草药增幅", ["宁神花", "雨燕草", "枯叶草", "太阳草", "幽灵菇", "格罗姆之血", "瘟疫花", "梦叶草"]),
        ("挖宝·矿物增幅", ["铜矿石", "锡矿石", "银矿石", "铁矿石", "金矿石", "秘银矿石", "真银矿石", "瑟银矿石"]),
        ("挖宝·毛皮增幅", ["轻皮", "中皮", "重皮", "厚皮", "硬甲皮", "魔甲皮"]),
        ("挖宝·布匹增幅", ["亚麻布", "毛料", "丝绸", "魔纹布", "符纹布", "恶魔布"]),
        ("挖宝·卷轴增幅", ["初级耐力卷轴", "中级耐力卷轴", "初级力量卷轴", "中级力量卷轴", "初级智力卷轴", "中级智力卷轴", "初级敏捷卷轴", "中级敏捷卷轴", "初级精神卷轴", "中级精神卷轴", "高级耐力卷轴", "高级力量卷轴", "高级智力卷轴", "高级敏捷卷轴", "高级精神卷轴"]),
        ("挖宝·药剂增幅", ["初级潜能药剂", "中级潜能药剂", "初级魔血药剂", "中级魔血药剂", "初级攻强药剂", "中级攻强药剂", "初级法强药剂", "中级法强药剂", "初级防御药剂", "中级防御药剂", "高级潜能药剂", "高级魔血药剂", "高级攻强药剂", "高级法强药剂", "高级防御药剂"]),
        ("挖宝·食物增幅", ["烤野猪肉", "蜂蜜面包", "菊花茶", "血肠", "香辣狼肉", "矮人烈酒", "魔法羊角面包"]),
        ("挖宝·工程增幅", ["保险丝", "齿轮", "螺栓", "调解器", "铜管", "合金框架", "火药粉"]),
        ("挖宝·宝石增幅", ["初级橙色宝石", "初级红色宝石", "初级蓝色宝石", "初级绿色宝石", "初级紫色宝石", "中级橙色宝石", "中级红色宝石", "中级蓝色宝石", "中级绿色宝石", "中级紫色宝石"]),
        ("挖宝·辅助石增幅", ["一阶辅助石", "二阶辅助石", "三阶辅助石"]),
    ];

    /// <summary>Box, its n (band n − 20 to n, gold n to 2n), list A, list B.</summary>
    internal static readonly (string Box, int Level, string[] ListA, string[] ListB)[] Boxes =
    [
        ("初级装备箱", 20, ["初级耐力卷轴", "初级力量卷轴", "初级智力卷轴", "初级敏捷卷轴", "初级精神卷轴", "初级潜能药剂", "初级魔血药剂", "初级攻强药剂", "初级法强药剂", "初级防御药剂"], ["烤野猪肉", "蜂蜜面包", "次级生命药水", "初级生命药水", "次级法力药水", "初级法力药水"]),
        ("中级装备箱", 40, ["中级耐力卷轴", "中级力量卷轴", "中级智力卷轴", "中级敏捷卷轴", "中级精神卷轴", "中级潜能药剂", "中级魔血药剂", "中级攻强药剂", "中级法强药剂", "中级防御药剂"], ["菊花茶", "血肠", "中级生命药水", "高级生命药水", "中级法力药水", "高级法力药水"]),
        ("高级装备箱", 60, ["高级耐力卷轴", "高级力量卷轴", "高级智力卷轴", "高级敏捷卷轴", "高级精神卷轴", "高级潜能药剂", "高级魔血药剂", "高级攻强药剂", "高级法强药剂", "高级防御药剂"], ["香辣狼肉", "矮人烈酒", "魔法羊角面包", "达拉然奶酪", "强效生命药水", "特效生命药水", "强效法力药水", "特效法力药水"]),
    ];

    internal static readonly string[] BoxEquipmentSorts = ["武器", "帽子", "护具", "靴子", "饰品"];
}
