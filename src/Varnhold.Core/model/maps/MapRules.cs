using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>Grid cells, fixed building cells, camp difficulty words and region target rules.</summary>
public static class MapRules
{
    public const string ZhongLi = "中立";
    public const int MaxWuRanPerFuBen = 10;
    public const string TooManyWuRan = "同一个副本名最多只能拥有10张地图";

    /// <summary>
    /// The service takes one area load of a save in this many seconds and answers a sooner one with nothing; a level's
    /// load counts as a load. The scene asks a refused area load again once the gap is over.
    /// </summary>
    public const float AreaLoadGapSeconds = 0.5f;

    /// <summary>A grid cell with its key (row, "_", column) and its vector as an integer pair (x = row, y = column).</summary>
    public static Map.ZuoBiao Cell(int row, int col) => new()
    {
        RowNum = row,
        ColNum = col,
        ZuoBiaoStr = row.ToString(CultureInfo.InvariantCulture) + "_" + col.ToString(CultureInfo.InvariantCulture),
        ZuoBiaoVecotr = (X: row, Y: col),
    };

    private static readonly (string Name, int Row, int Col)[] BuildingCells =
    {
        ("城堡", 7, 5), ("教堂", 7, 5), ("镇长大厅", 7, 5), ("战备大厅", 5, 3), ("海盗通缉榜", 3, 3), ("地精公告牌", 3, 3),
        ("拍卖行", 8, 6), ("法师塔", 2, 5), ("树屋", 2, 5), ("军政大厅", 3, 4), ("旅店", 9, 3), ("飞行点", 1, 6),
        ("地铁", 1, 8), ("民房1", 2, 2), ("民房2", 2, 7), ("民房3", 4, 7), ("工匠大厅", 5, 6), ("竞技场", 4, 6),
        ("码头", 1, 7), ("飞艇", 1, 7), ("佣兵营地", 9, 2), ("铁匠铺", 9, 5), ("银行", 8, 3), ("地精传送", 3, 2),
    };

    /// <summary>The fixed cell of a building; (0, 0) for a building the client places.</summary>
    public static (int Row, int Col) BuildingCell(string name)
    {
        foreach (var b in BuildingCells)
            if (b.Name == name) return (b.Row, b.Col);
        return (0, 0);
    }

    private static readonly string[] CampWords = { "游荡的", "散乱的", "聚集的", "营地", "老巢", "圣地", "深渊1", "深渊2", "深渊3" };

    /// <summary>The difficulty word of a camp at difficulty 1 to 9; "" outside that range.</summary>
    public static string CampWord(int nanDu) => nanDu is >= 1 and <= 9 ? CampWords[nanDu - 1] : "";

    /// <summary>The layers of the stage a camp of that difficulty turns into: one more every third difficulty, at most four.</summary>
    public static int CampStages(int nanDu) => Math.Clamp(nanDu / 3 + 1, 1, 4);

    /// <summary>The monster groups a layer of a camp's stage is rolled between, both included.</summary>
    public static (int Low, int High) CampLayerGroups(int nanDu)
    {
        int layers = CampStages(nanDu), s = Math.Clamp(2 * nanDu + 1, 1, 15);
        return (layers + s - 2, layers + s);
    }

    /// <summary>
    /// How many monsters a camp's fight can hold, from its record as the fight is built: every layer rolls its
    /// groups of one monster each from the camp's ordinary monsters (none without any), and from difficulty 5 each
    /// of its rare monsters may join the last layer.
    /// </summary>
    public static (int Low, int High) CampMonsterCount(Map.QuYuMuBiao camp)
    {
        if (camp == null) return (0, 0);
        int ordinary = 0, rare = 0;
        foreach (var entry in (camp.MGuaiDuiStr ?? "").Split(','))
        {
            if (entry.Length == 0 || !entry.Contains('_')) continue;
            var parts = entry.Split('_');
            // "a|b_c|d" stands for every template with every name; a name marked "!" is rare
            int templates = entry.Contains('|') ? parts[0].Split('|').Length : 1;
            var names = entry.Contains('|') ? parts[1].Split('|') : [parts[1]];
            foreach (var name in names)
                if (entry.Contains('|') ? name.StartsWith('!') : entry.Contains("_!")) rare += templates;
                else ordinary += templates;
        }
        int layers = CampStages(camp.MNanDu);
        var (low, high) = CampLayerGroups(camp.MNanDu);
        int fromLayers = ordinary > 0 ? 1 : 0;
        int rareMay = camp.MNanDu >= 5 ? rare : 0;
        return (fromLayers * layers * low, fromLayers * layers * high + rareMay);
    }

    /// <summary>The camp's label: the word before the name below difficulty 4, after it from 4 on.</summary>
    public static string CampLabel(string campName, int nanDu) => nanDu < 4 ? CampWord(nanDu) + campName : campName + CampWord(nanDu);

    /// <summary>An NPC's side: its own, else its region's, else "中立".</summary>
    public static string NpcSide(Map.NPCModel npc, Map.QuYu region) =>
        !string.IsNullOrEmpty(npc.NPCShiLi) ? npc.NPCShiLi : !string.IsNullOrEmpty(region?.QZhenYing) ? region.QZhenYing : ZhongLi;

    /// <summary>A stored target whose lifetime has run out (a lifetime of 0 never runs out).</summary>
    public static bool IsExpired(Map.QuYuMuBiao t, DateTime now) =>
        t.MShiChang_chixu > 0 && t.MCreateTime.AddMinutes(t.MShiChang_chixu) <= now;

    /// <summary>Corruption affixes of a corrupted dungeon map: quality + 2 below quality 3, otherwise 5.</summary>
    public static int WuRanCiTiaoCount(int pinJie) => pinJie < 3 ? pinJie + 2 : 5;

    /// <summary>The buildings of a region.</summary>
    public static List<string> Buildings(Map.QuYu q) => ListText.Entries(q?.QJianZhuFenBu);
}
