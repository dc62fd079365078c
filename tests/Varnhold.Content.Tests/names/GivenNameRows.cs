namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The shown names the game was designed with in full, as they were set down: they are the conversion tables' own and
/// stand exactly so (<see cref="GivenNameRowsTests"/>).
/// </summary>
internal static class GivenNameRows
{
    /// <summary>Map names, in the order they are added.</summary>
    internal static readonly (string Key, string Show)[] Maps =
    [
        ("艾尔文森林", "曙光森林"), ("赤脊山", "赤色山脊"), ("西部荒野", "蛮夷荒野"), ("暮色森林", "黑暗森林"), ("荆棘谷", "野兽之谷"),
        ("丹莫罗", "丹尼斯"), ("洛克莫丹", "洛莫索亚"), ("湿地", "蛮荒沼泽"), ("阿拉希高地", "索拉斯高地"), ("奥特兰克山脉", "奥格拉山脉"),
        ("辛特兰", "法特尼尔"), ("荒芜之地", "荒芜峡谷"), ("灼热峡谷", "滚烫之地"), ("希尔布莱德丘陵", "希尔布朗丘陵"), ("贫瘠之地", "蒙得荒野"),
        ("尘泥沼泽", "黑色沼泽"), ("提瑞斯法林地", "污染林地"), ("银松森林", "黑柏森林"), ("塔纳利斯", "盐碱之地"), ("凄凉之地", "痛苦之地"),
        ("逆风小径", "呼啸小径"), ("悲伤沼泽", "失洛沼泽"), ("诅咒之地", "诅咒荒野"), ("西瘟疫之地", "疾病之地"), ("安戈洛环形山", "西岭环形山"),
        ("燃烧平原", "燃烧之地"), ("菲拉斯", "菲尼斯"), ("东瘟疫之地", "感染之地"), ("希利苏斯", "希尼苏亚"), ("艾萨拉", "索尼斯"),
        ("灰谷", "苍白之谷"),
    ];

    /// <summary>Dungeon names, in the order they are added.</summary>
    internal static readonly (string Key, string Show)[] FuBen =
    [
        ("哀嚎洞穴", "兽吼洞穴"), ("死亡矿井", "幽深矿坑"), ("暴风城监狱", "苍狼之城监狱"), ("影牙城堡", "月缺城堡"), ("诺莫瑞根", "斯诺格尔"),
        ("剃刀沼泽", "铜锤谷地"), ("血色修道院", "赤焰修道院"), ("剃刀高地", "铜锤高地"), ("祖尔法拉克", "祖拉格"), ("奥达曼", "斯托曼"),
        ("玛拉顿", "玛尔格拉"), ("沉没的神庙", "废弃的神庙"), ("黑石深渊", "灰石深渊"), ("厄运之槌", "厄运之渊"), ("通灵学院", "失落院校"),
        ("黑石塔下层", "灰石塔下层"), ("黑石塔上层", "灰石塔上层"), ("斯坦索姆", "斯格里拉"), ("祖尔格拉布", "法末格拉布"), ("熔火之心", "烈焰之渊"),
        ("黑翼之巢", "托尼斯的巢穴"), ("安其拉废墟", "罗尔曼废墟"), ("安其拉神殿", "罗尔曼神殿"), ("纳克萨玛斯", "斯托尼格拉"),
    ];

    /// <summary>The six capitals as factions, in the order they are added.</summary>
    internal static readonly (string Key, string Show)[] ShiLi =
    [
        ("暴风城", "苍狼之城"), ("铁炉堡", "烈酒堡垒"), ("达纳苏斯", "达索尼斯"), ("奥格瑞玛", "奥格索尔"), ("雷霆崖", "雷霆之城"),
        ("幽暗城", "昏暗之城"),
    ];

    /// <summary>Monster group words, in the order they are added.</summary>
    internal static readonly (string Key, string Show)[] GuaiWu =
    [
        ("迪菲亚", "德菲亚"), ("辛迪加", "考迪加"), ("血色", "怒焰"), ("血牙", "灰鬃"),
    ];

    /// <summary>Region names the design gives with their shown form (the rest of the region table is the game's own).</summary>
    internal static readonly (string Key, string Show)[] QuYu =
    [
        ("暴风城", "苍狼之城"), ("铁炉堡", "烈酒堡垒"), ("达纳苏斯", "达索尼斯"), ("奥格瑞玛", "奥格索尔"), ("雷霆崖", "雷霆之城"),
        ("幽暗城", "昏暗之城"), ("棘齿城", "棘轮城"), ("血色修道院", "赤色修道院"), ("南艾尔文森林", "南曙光森林"), ("洛克莫丹东", "洛克东"),
    ];

    /// <summary>
    /// Where a table keeps another row than the one given, or a row none was given for, and why: each is a fault a
    /// player meets with the given table, one place read under two names. Given is null for a row the design left out.
    /// </summary>
    internal static readonly (string Table, string Key, string Given, string Kept, string Fault)[] Departures =
    [
        ("region", "血色修道院", "赤色修道院", "赤焰修道院",
            "the region holds the door of its dungeon, given as 赤焰修道院: the dungeon panel read \"当前关卡：赤焰修道院 … 位置：赤色修道院\" and the "
            + "texts sent the player to 赤色修道院 for the dungeon the panel names 赤焰修道院; the region's neighbour 血色十字军哨岗 reads 赤焰十字军哨岗"),
        ("region", "祖尔法拉克", null, "祖拉格",
            "the region of the dungeon's door, named as the dungeon is; without a row the map and the dungeon panel's place read 祖尔法拉克 while the dungeon and the texts that send the player there read 祖拉格"),
        ("region", "厄运之槌", null, "厄运之渊",
            "the region of the three wings' doors, named as the dungeon is; without a row the map read 厄运之槌 while the texts that send the player there read 厄运之渊"),
        ("region", "斯坦索姆", null, "斯格里拉",
            "the region of the city's front door, named as the dungeon is; without a row the map read 斯坦索姆 while the texts that send the player there read 斯格里拉"),
        ("region", "祖尔格拉布", null, "法末格拉布",
            "the region of the dungeon's door, named as the dungeon is; without a row the map and the dungeon panel's place read 祖尔格拉布 while the dungeon reads 法末格拉布"),
        ("region", "荆棘谷海角", null, "野兽之谷海角",
            "the cape of 荆棘谷, named after its map; without a row the map panel read 荆棘谷海角 under the map's name 野兽之谷"),
        ("region", "塔纳利斯南海", null, "盐碱之地南海",
            "the southern sea of 塔纳利斯, named after its map; without a row the map panel read 塔纳利斯南海 under the map's name 盐碱之地"),
        ("region", "佐拉姆海岸北", null, "佐姆海岸北",
            "the north of the coast 佐拉姆海岸; without a row the map of 灰谷 read 佐拉姆海岸北 beside the coast it is the north of, 佐姆海岸"),
        ("region", "灰谷月亮井", null, "苍白之谷月亮井",
            "the moonwell of 灰谷, named after its map; without a row the map panel read 灰谷月亮井 under the map's name 苍白之谷"),
    ];

    /// <summary>People who keep their own names, and the guard of Stormwind.</summary>
    internal static readonly (string Key, string Show)[] Npc =
    [
        ("萨瑞恩·博丁", "萨瑞恩·博丁"), ("科瑞娜·斯蒂利", "科瑞娜·斯蒂利"), ("丹娜小姐", "丹娜小姐"), ("格瑞曼德·艾尔默", "格瑞曼德·艾尔默"), ("拉瑞麦尼·普尔度", "拉瑞麦尼·普尔度"),
        ("冬妮·安萨妮娅", "冬妮·安萨妮娅"), ("克拉拉·查尔斯", "克拉拉·查尔斯"), ("军需官希克斯", "军需官希克斯"), ("维尔丹·莱费特", "维尔丹·莱费特"), ("暴风城卫兵", "苍狼之城卫兵"),
    ];
}
