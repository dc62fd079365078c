namespace Varnhold.Content.Tests.Account;

/// <summary>
/// The account's small tables as the game was designed with them, in full, as they were set down: the town each race
/// returns to, the classes each race may take with their portraits, the two sides, and what a new main character gets
/// from its class and its race, and the twelve professions with the manuscripts their steps take. They are the account
/// tables' own and stand exactly so (<see cref="GivenAccountRowsTests"/>).
/// </summary>
internal static class GivenAccountRows
{
    /// <summary>Race, the town it returns to.</summary>
    internal static readonly (string Race, string Town)[] HomeTowns =
    [
        ("人类", "暴风城"),
        ("矮人", "铁炉堡"),
        ("侏儒", "铁炉堡"),
        ("暗夜精灵", "达纳苏斯"),
        ("兽人", "奥格瑞玛"),
        ("巨魔", "奥格瑞玛"),
        ("牛头人", "雷霆崖"),
        ("被遗忘者", "幽暗城"),
    ];

    /// <summary>Race, the classes it may take, in order.</summary>
    internal static readonly (string Race, string[] Classes)[] RaceClasses =
    [
        ("人类", ["战士", "盗贼", "法师", "术士", "牧师", "圣骑士"]),
        ("矮人", ["战士", "盗贼", "牧师", "猎人", "圣骑士"]),
        ("侏儒", ["战士", "盗贼", "法师", "术士"]),
        ("暗夜精灵", ["战士", "盗贼", "牧师", "猎人", "德鲁伊"]),
        ("兽人", ["战士", "盗贼", "术士", "猎人", "萨满"]),
        ("巨魔", ["战士", "盗贼", "法师", "牧师", "猎人", "萨满"]),
        ("被遗忘者", ["战士", "盗贼", "法师", "术士", "牧师"]),
        ("牛头人", ["战士", "猎人", "德鲁伊", "萨满"]),
    ];

    /// <summary>
    /// Every race and class's two portrait keys, the male one first: "人型-" + race + class + "男" and the same with
    /// "女", "圣骑士" written "骑士"; the one pair that reads otherwise.
    /// </summary>
    internal static string Portrait(string race, string cls)
    {
        string written = cls == "圣骑士" ? "骑士" : cls;
        return race == "被遗忘者" && cls == "术士" ? "人型-被遗忘者术士男,人型-被遗忘者牧师女" : "人型-" + race + written + "男,人型-" + race + written + "女";
    }

    /// <summary>Side, the reputations its races are granted in order, its claimable special followers, its first follower.</summary>
    internal static readonly (string Side, string[] Reputations, int[] Claimable, int First)[] Sides =
    [
        ("联盟", ["暴风城", "铁炉堡", "达纳苏斯", "诺莫瑞根流亡者"], [1, 3, 12], 12),
        ("部落", ["奥格瑞玛", "暗矛巨魔", "雷霆崖", "幽暗城"], [2, 4, 13], 13),
    ];

    /// <summary>Class, its starting active skills.</summary>
    internal static readonly (string Class, string ZhuDong)[] StartingActives =
    [
        ("法师", "火球术_1,寒冰箭_1,奥术飞弹_1"),
        ("盗贼", "邪恶攻击_1,背刺_1,剔骨_1"),
        ("猎人", "毒蛇钉刺_1,奥术射击_1,猛禽一击_1"),
        ("德鲁伊", "回春术_1,愤怒_1,精灵之火_1"),
        ("萨满", "闪电箭_1,治疗波_1,灼热图腾_1"),
        ("圣骑士", "圣光术_1,神圣之盾_1,奉献_1"),
        ("牧师", "治疗术_1,恢复_1,真言术盾_1"),
        ("战士", "英勇打击_1,盾击_1,战吼_1"),
        ("术士", "暗影箭_1,痛苦诅咒_1,献祭_1"),
    ];

    /// <summary>Race, start region, racial passive, the three languages granted at 500 beside its own at 1000.</summary>
    internal static readonly (string Race, string Region, string BeiDong, string[] Kin)[] StartingRaces =
    [
        ("人类", "闪金镇", "#自利_1", ["矮人", "侏儒", "暗夜精灵"]),
        ("矮人", "卡拉诺斯", "#锻造大师_1", ["人类", "侏儒", "暗夜精灵"]),
        ("侏儒", "卡拉诺斯", "#反应装甲_1", ["人类", "矮人", "暗夜精灵"]),
        ("暗夜精灵", "多兰纳尔", "#影遁_1", ["人类", "矮人", "侏儒"]),
        ("兽人", "剃刀岭", "#不屈_1", ["巨魔", "牛头人", "被遗忘者"]),
        ("巨魔", "剃刀岭", "#残忍_1", ["兽人", "牛头人", "被遗忘者"]),
        ("牛头人", "血蹄村", "#壮硕_1", ["兽人", "巨魔", "被遗忘者"]),
        ("被遗忘者", "布瑞尔", "#无情_1", ["兽人", "巨魔", "牛头人"]),
    ];

    internal static readonly string[] Professions = ["采药", "采矿", "钓鱼", "剥皮", "工程", "制造", "附魔", "烹饪", "炼金", "急救", "开锁", "珠宝"];

    /// <summary>Lowest and highest points before a step (null: and above), the manuscript it takes ("": none).</summary>
    internal static readonly (int From, int? To, string Item)[] Manuscripts =
    [
        (0, 99, ""),
        (100, 179, "初级手稿"),
        (180, 239, "专业手稿"),
        (240, null, "大师手稿"),
    ];
}
