namespace Varnhold.Content;

public partial class Map_BaseService
{
    private static readonly Dictionary<string, string> s_jianZhu = BuildJianZhuIndex();
    private static readonly Dictionary<string, (string Name, string Img, string JianZhu, string ShiLi)[]> s_npc = BuildNpcIndex();

    private static Dictionary<string, string> BuildJianZhuIndex()
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (jianZhu, regions) in QuYuJianZhuRows.Rows)
            foreach (var region in regions)
                d.Add(region, jianZhu);
        return d;
    }

    private static Dictionary<string, (string, string, string, string)[]> BuildNpcIndex() =>
        QuYuNPCRows.Rows.GroupBy(r => r.QuYu, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Select(r => (r.Name, r.Img, r.JianZhu, r.ShiLi)).ToArray(), StringComparer.Ordinal);

    /// <summary>
    /// Writes a region's buildings and NPCs into its record (and the farm camp of 达比雷农场), replacing what those
    /// fields held; a record whose name is no region is left as it is.
    /// </summary>
    public void BuChongQuYuMessage(Map.QuYu qObj)
    {
        if (qObj == null || !IsQuYuKey(qObj.QName)) return;
        var name = qObj.QName;
        if (name == DaBiLeiFarm) qObj.QGuaiWuFenBuList = new List<Map.GuaiWuFenBuModel> { DaBiLeiCamp() };
        qObj.QJianZhuFenBu = s_jianZhu.TryGetValue(name, out var jianZhu) ? jianZhu : "";
        var list = new List<Map.NPCModel>();
        if (s_npc.TryGetValue(name, out var npcs))
            foreach (var (npcName, img, building, shiLi) in npcs)
                list.Add(new Map.NPCModel { NPCShiLi = shiLi, NPCName = npcName, NPCImg_no = img, NPCJianZhuName = building });
        qObj.QNPCList = list;
    }

    private const string DaBiLeiFarm = "达比雷农场";

    // The farm's people stand guard over it as a camp of their own; the camp catalogue holds the same camp.
    private static Map.GuaiWuFenBuModel DaBiLeiCamp() => new()
    {
        ZhenYing = "联盟",
        JuJiDianName = "落锤镇居民",
        GuiMo = 4,
        GuaiDuiStrList = new List<string> { "人类战士_达比雷民兵_人型4443", "人类战士_达比雷劳工_人型4460" },
    };
}
