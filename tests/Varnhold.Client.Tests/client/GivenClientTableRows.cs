namespace Varnhold.Client.Tests;

/// <summary>
/// Small display tables of the client as the game was designed with them, in full, as they were set down: the colour
/// of each kind of map target, the colour of each quest sort, the badge of a passive by its type, the chat channels,
/// the crafting types by title with the profession each needs, the profession that gathers each item type, and the
/// atlas a picture path belongs to by its beginning. They are the client's own and stand exactly so, apart from the
/// departures <see cref="GivenClientDepartures"/> lists (<see cref="GivenClientTableRowsTests"/>).
/// </summary>
internal static class GivenClientTableRows
{
    /// <summary>Kind, colour; the kind is shown as written.</summary>
    internal static readonly (string Kind, string Colour)[] TargetKindColours =
    [
        ("怪物", "#CE0000"), ("聚集点", "#CE0000"),
        ("NPC", "#003E3E"),
        ("任务点", "#6F00D2"), ("任务点_开启", "#6F00D2"), ("任务点_清剿", "#6F00D2"),
        ("资源点", "#006000"),
        ("传送阵", "#003D79"), ("建筑", "#003D79"),
        ("副本", "#750000"),
    ];

    internal static readonly (string Sort, string Colour)[] QuestSortColours =
    [
        ("主线", "#BF0060"),
        ("悬赏", "#A23400"),
        ("佣兵悬赏", "#A23400"),
        ("支线", "#004B97"),
        ("试炼", "#8600FF"),
    ];

    /// <summary>Passive type, badge; any other type "被".</summary>
    internal static readonly (string SType, string Tag)[] PassiveTags =
    [
        ("种族被动", "种"),
        ("特殊", "特"),
        ("技能升阶", "技"),
        ("装备通用", "词"), ("装备特殊", "词"), ("装备套装", "词"), ("装备词缀", "词"), ("装备专属", "词"),
        ("副本异象", "异"),
        ("其它", "它"),
        ("光环", "环"),
    ];

    /// <summary>Channel, type, tag, colour; "全部" is the filter only.</summary>
    internal static readonly (string Channel, int Type, string Tag, string Colour)[] ChatChannels =
    [
        ("私聊", 0, "私", "#B21E68"),
        ("公会", 1, "公", "#187846"),
        ("交易", 2, "易", "#B85A17"),
        ("本地", 3, "本", "#7A3596"),
        ("世界", 4, "世", "#206694"),
        ("全部", -1, "全部", ""),
    ];

    internal static readonly string[] CraftedEquipmentTypes = ["武器", "副手", "帽子", "护具", "靴子", "饰品"];

    internal static readonly string[] CraftedGoodsTypes = ["材料", "绷带", "食物", "药品", "包裹", "工程", "宝石"];

    /// <summary>Type, the profession it needs; any other type keeps the profession chosen before.</summary>
    internal static readonly (string Type, string ZhuanYe)[] CraftingProfessions =
    [
        ("武器", "制造"), ("副手", "制造"), ("饰品", "制造"), ("材料", "制造"), ("包裹", "制造"), ("防具", "制造"),
        ("宝石", "珠宝"),
        ("药品", "炼金"),
        ("绷带", "急救"),
        ("食物", "烹饪"),
        ("工程", "工程"),
    ];

    /// <summary>Item type, the profession that gathers it; any other type is not gathered on its own.</summary>
    internal static readonly (string GType, string ZhuanYe)[] GatheringProfessions =
    [
        ("草药", "采药"),
        ("矿物", "采矿"),
        ("鱼货", "钓鱼"),
        ("宝箱", "开锁"),
    ];

    /// <summary>A picture path's beginning (exact, case-sensitive, tried in this order) and its atlas; any other path
    /// is a picture of its own.</summary>
    internal static readonly (string Prefix, string Atlas)[] AtlasPrefixes =
    [
        ("Img_hero", "hero"),
        ("Img_jianzhu", "jianzhu"),
        ("Img_goods", "goods"),
        ("Img_skill", "skill"),
        ("img_map", "map"),
        ("Img_background", "background"),
        ("Img_zidan", "zidan"),
        ("Img_dimianxiaoguo", "dimianxiaoguo"),
    ];
}
