namespace Varnhold.Content;

/// <summary>The fixed tables of monster drops: per monster type, materials by race and model, gems by tier.</summary>
public static class MonsterDropTable
{
    /// <summary>Equipment count base by monster type 0 to 5 (other types: 0).</summary>
    public static readonly int[] EquipmentCountBase = { 0, 5, 35, 40, 20, 70 };

    /// <summary>Equipment quality base by monster type 0 to 5 (the type is clamped into that range).</summary>
    public static readonly int[] QualityBase = { 8, 18, 28, 38, 48, 55 };

    /// <summary>Races that drop cloth.</summary>
    public static readonly string[] ClothRaces = { "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者", "食人魔", "萨特", "熊怪" };

    public static readonly string[] MechanicalParts = { "保险丝", "齿轮", "螺栓", "调解器", "铜管" };

    /// <summary>Essences by base model name.</summary>
    public static readonly (string Model, string Essence)[] Essences =
    {
        ("水元素", "水之精华"),
        ("剧毒水元素", "水之精华"),
        ("火元素", "火焰精华"),
        ("熔岩元素", "火焰精华"),
        ("风元素", "空气精华"),
        ("土元素", "大地精华"),
        ("树人", "生命精华"),
        ("巨树", "生命精华"),
    };

    public const string UndeadEssence = "死灵精华";

    /// <summary>
    /// What the strong of a race leave for the crafters who ask for them: race, lowest monster level, item, chance in
    /// percent (raised by the drop bonus like every other material).
    /// </summary>
    public static readonly (string Race, int MinLevel, string Item, int Percent)[] RaceTrophies =
    {
        ("龙", 55, "龙皮", 10),
        ("亡灵", 53, "瘟疫之心", 6),
        ("虫", 57, "白色其拉虫卵", 6),
    };

    /// <summary>Gem tiers from the highest down, each with the lowest monster level that may roll it.</summary>
    public static readonly (int MinLevel, string[] Gems)[] GemTiers =
    {
        (61, new[] { "闪耀橙色宝石", "闪耀红色宝石", "闪耀蓝色宝石", "闪耀绿色宝石", "闪耀紫色宝石" }),
        (50, new[] { "高级橙色宝石", "高级红色宝石", "高级蓝色宝石", "高级绿色宝石", "高级紫色宝石" }),
        (35, new[] { "中级橙色宝石", "中级红色宝石", "中级蓝色宝石", "中级绿色宝石", "中级紫色宝石" }),
        (20, new[] { "初级橙色宝石", "初级红色宝石", "初级蓝色宝石", "初级绿色宝石", "初级紫色宝石" }),
    };

    public static readonly string[] Medals = { "佣兵勋章", "勇士勋章" };
}
