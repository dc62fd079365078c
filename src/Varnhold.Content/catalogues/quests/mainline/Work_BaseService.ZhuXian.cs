/*
 * Serves the main-line quests as two parallel chains, one for "联盟" and one for everyone else, both
 * read from the same step rows. A step's position in ZhuXianRows defines its order, so its
 * neighbours there become its previous and next quest. CreateWork_zhuxianByName finds the step
 * through the chain's own index, then adds the story and a rolled reward.
 */
namespace Varnhold.Content;

public partial class Work_BaseService
{
    private const string LianMeng = "联盟";

    // Name -> step index, one map per chain.
    private static readonly Dictionary<string, int> ZhuXianIndexLianMeng = BuildZhuXianIndex(r => r.NameLianMeng);
    private static readonly Dictionary<string, int> ZhuXianIndexOther = BuildZhuXianIndex(r => r.NameOther);

    private static readonly Dictionary<string, (string Desc, string DescOther)> ZhuXianDesc =
        ZhuXianDescRows.Rows.ToDictionary(r => r.Name, r => (r.Desc, r.DescOther), StringComparer.Ordinal);

    /// <summary>
    /// The selector decides which chain's names are indexed. A name may stand in both chains, but
    /// twice within one chain makes Add throw during class initialization.
    /// </summary>
    private static Dictionary<string, int> BuildZhuXianIndex(Func<(int Step, string NameLianMeng, string NameOther, int Level, int NanDuLianMeng, int NanDuOther, string Goods), string> name)
    {
        var index = new Dictionary<string, int>(ZhuXianRows.Rows.Length, StringComparer.Ordinal);
        for (var i = 0; i < ZhuXianRows.Rows.Length; i++) index.Add(name(ZhuXianRows.Rows[i]), i);
        return index;
    }

    private static bool IsLianMeng(string currZhenYing) => string.Equals(currZhenYing, LianMeng, StringComparison.Ordinal);

    private static string ZhuXianName(int i, bool lianMeng) => lianMeng ? ZhuXianRows.Rows[i].NameLianMeng : ZhuXianRows.Rows[i].NameOther;

    /// <summary>The 57 main-line quest names of the faction's chain, in step order; a new list every call.</summary>
    public List<string> CreateWorkNameList_zhuxian(string currZhenYing)
    {
        var lianMeng = IsLianMeng(currZhenYing);
        return ZhuXianRows.Rows.Select(r => lianMeng ? r.NameLianMeng : r.NameOther).ToList();
    }

    /// <summary>The main-line quest of that name in the faction's chain, with rolled gold and experience; null when the chain has no such step.</summary>
    public Work CreateWork_zhuxianByName(string wName, string currZhenYing)
    {
        var lianMeng = IsLianMeng(currZhenYing);
        // Only the player's own chain is searched, so a name found solely in the other chain gives
        // null.
        if (wName == null || !(lianMeng ? ZhuXianIndexLianMeng : ZhuXianIndexOther).TryGetValue(wName, out var i)) return null;
        var row = ZhuXianRows.Rows[i];
        // The indexer throws on a missing key, so each chain name needs a row in ZhuXianDescRows.
        var desc = ZhuXianDesc[wName];
        var w = new Work
        {
            Id = MyTool.CreateNewId(),
            WZhenYing = "",
            WSort = "主线",
            WType = "其它",
            WName = wName,
            WName_parent = i == 0 ? "" : ZhuXianName(i - 1, lianMeng),
            WName_child = i == ZhuXianRows.Rows.Length - 1 ? "" : ZhuXianName(i + 1, lianMeng),
            WFromQuYu = "",
            WFromNPC = "新兵教官",
            WFromShiLi = "",
            WToQuYu = "",
            WToNPC = "",
            WLevel = row.Level,
            WNanDu = lianMeng ? row.NanDuLianMeng : row.NanDuOther,
            WDesc = !lianMeng && desc.DescOther != null ? desc.DescOther : desc.Desc,
            WJiangLiObj = new Work.WorkJiangLi { JGoodsStr = row.Goods, JShengWang = 0 },
        };
        // Rolled after construction because level and difficulty are read back from the quest.
        // Factor 2 doubles the base: level 10 at difficulty 1 gives bounds of 806 to 1182 gold and
        // 2337 to 3162 experience.
        w.WJiangLiObj.JMoney = GetWorkMoney(w.WLevel, w.WNanDu, 2f);
        w.WJiangLiObj.JJingYan_Hero = GetWorkJingYan(w.WLevel, w.WNanDu, 2f);
        return w;
    }
}
