/*
 * Builds a complete side quest from a name and a faction by joining catalogue tables that are
 * indexed by quest name when the class is first initialized. CreateWorkByName takes the header
 * from CreateWork_simpleByName, then adds the texts, the objective and the reward, in that order,
 * because the objective is chosen by the header's type and the reward is rolled from its level and
 * difficulty. WriteTexts and WriteObjective are static and need only a Work with its name and type
 * set, so CurrentObjectiveGoods and CurrentDetail reuse them without rolling a reward.
 */
namespace Varnhold.Content;

public partial class Work_BaseService
{
    private const string LianMengText = "联盟";
    private const string MedalReward = "佣兵勋章_1";

    /// <summary>
    /// Single-row tables: each quest maps to one row position, and a quest listed twice makes the
    /// class initialization throw.
    /// </summary>
    private static readonly Dictionary<string, int> TextIndex = IndexOf(WorkTextRows.Rows.Select(r => r.Quest));
    private static readonly Dictionary<string, int> HuSongIndex = IndexOf(WorkHuSongRows.Rows.Select(r => r.Quest));
    private static readonly Dictionary<string, int> DuiHuaIndex = IndexOf(WorkDuiHuaRows.Rows.Select(r => r.Quest));
    private static readonly Dictionary<string, int> YunSongIndex = IndexOf(WorkYunSongRows.Rows.Select(r => r.Quest));
    /// <summary>
    /// A quest may have several rows here. GroupBy keeps table order, so a quest on rows 4 and 5
    /// maps to [4, 5] and its objectives come out in that order.
    /// </summary>
    private static readonly Dictionary<string, int[]> ItemIndex = WorkItemRows.Rows
        .Select((r, i) => (r.Quest, i)).GroupBy(x => x.Quest, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.Select(x => x.i).ToArray(), StringComparer.Ordinal);
    private static readonly Dictionary<string, int[]> JiShaIndex = WorkJiShaRows.Rows
        .Select((r, i) => (r.Quest, i)).GroupBy(x => x.Quest, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.Select(x => x.i).ToArray(), StringComparer.Ordinal);
    private static readonly Dictionary<string, int[]> DiaoLuoIndex = WorkDiaoLuoRows.Rows
        .Select((r, i) => (r.Quest, i)).GroupBy(x => x.Quest, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.Select(x => x.i).ToArray(), StringComparer.Ordinal);
    private static readonly Dictionary<string, int> SuiCongIndex = IndexOf(WorkSuiCongRows.Rows.Select(r => r.Quest));
    private static readonly Dictionary<string, string> PresetGoods =
        WorkRewardPresetRows.Rows.ToDictionary(r => r.Quest, r => r.Goods, StringComparer.Ordinal);

    /// <summary>
    /// Numbers the keys from 0 in the order they arrive, so each value is usable as an index into
    /// the table the keys came from. Add, unlike the indexer, throws on a repeated key instead of
    /// letting a later row replace an earlier one.
    /// </summary>
    private static Dictionary<string, int> IndexOf(IEnumerable<string> keys)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var i = 0;
        foreach (var k in keys) index.Add(k, i++);
        return index;
    }

    /// <summary>
    /// The full quest for a player of <paramref name="currZhenYing"/>: the header with its story, completion dialogue,
    /// objective and rolled reward; null for a name that is no quest.
    /// </summary>
    public Work CreateWorkByName(string wName, string currZhenYing)
    {
        // The null test comes first because a dictionary lookup throws on a null key. A quest
        // needs a text row as well as a header, so a name with only a header also yields null.
        if (wName == null || !TextIndex.TryGetValue(wName, out var t)) return null;
        var w = CreateWork_simpleByName(wName, currZhenYing);
        if (w == null) return null;
        // The match is exact, so null or any value other than "联盟" gets the other side's variants.
        var lianMeng = string.Equals(currZhenYing, LianMengText, StringComparison.Ordinal);
        WriteTexts(w, t, lianMeng);
        // A quest whose objective can't be filled is dropped whole, so the caller never receives
        // one without its goal.
        if (!WriteObjective(w, lianMeng)) return null;
        // Quests without a preset start with null goods, which CompleteReward accepts.
        w.WJiangLiObj = new Work.WorkJiangLi { JGoodsStr = PresetGoods.TryGetValue(wName, out var g) ? g : null };
        CompleteReward(w);
        return w;
    }

    // The story and the completion dialogue of the text row, for the faction.
    private static void WriteTexts(Work w, int t, bool lianMeng)
    {
        var text = WorkTextRows.Rows[t];
        // The other side's text is used only where the row has one. The story and the dialogue
        // fall back separately, so a row may vary just one of them.
        w.WDesc = !lianMeng && text.DescOther != null ? text.DescOther : text.Desc;
        var done = !lianMeng && text.DoneOther != null ? text.DoneOther : text.Done;
        // Without a completion text, the property keeps the value the new Work started with.
        if (done != null) w.WDialog_done = done;
    }

    // Writes the one objective the quest's kind asks for; false when the catalogue lacks it.
    private static bool WriteObjective(Work w, bool lianMeng)
    {
        // WType picks the table and WName the row, so both must be set before the call. A false
        // return leaves the objective properties untouched.
        switch (w.WType)
        {
            case "护送":
                if (!HuSongIndex.TryGetValue(w.WName, out var h)) return false;
                var e = WorkHuSongRows.Rows[h];
                w.WHuSongObj = new Work.WorkHuSong { HName = e.HName, HName_base = e.HName_base, HLevel = e.HLevel, HImg_no = e.HImg_no, HQuYuName = e.HQuYuName };
                return true;
            case "捕捉":
                if (!SuiCongIndex.TryGetValue(w.WName, out var s)) return false;
                var f = WorkSuiCongRows.Rows[s];
                // With the flag set, as for "瘟疫蔓延", the quest carries an empty list; "诱捕科多兽"
                // leaves WList_Goods as the Work was created.
                if (f.EmptyGoodsList) w.WList_Goods = new List<Work.WorkGoods>();
                w.WObj_SuiCong = new Work.WorkSuiCong { SQuYuName = f.SQuYuName, SName = f.SName };
                return true;
            case "运送":
                if (!YunSongIndex.TryGetValue(w.WName, out var y)) return false;
                var g = WorkYunSongRows.Rows[y];
                // A delivery is always one piece of one item; only the region where it is obtained
                // can differ by faction.
                w.WList_Goods = new List<Work.WorkGoods>
                {
                    new()
                    {
                        GetWay = "运送",
                        GetQuYu = !lianMeng && g.GetQuYuOther != null ? g.GetQuYuOther : g.GetQuYu,
                        XGName = g.XGName,
                        XGImgNo = g.XGImgNo,
                        XGCount_need = 1,
                    },
                };
                return true;
            case "开启":
            case "索取":
            case "收集":
                // These three kinds share one table, and each row states its own GetWay, so one
                // quest can mix ways of obtaining items.
                if (!ItemIndex.TryGetValue(w.WName, out var entries)) return false;
                w.WList_Goods = new List<Work.WorkGoods>(entries.Length);
                foreach (var i in entries)
                {
                    var r = WorkItemRows.Rows[i];
                    w.WList_Goods.Add(new Work.WorkGoods
                    {
                        GetWay = r.GetWay, GetQuYu = r.GetQuYu, JiShaGuaiWuName = r.JiShaGuaiWuName, JiShaGuaiWuDiaoLv = r.JiShaGuaiWuDiaoLv,
                        ShiQuMuBiaoName = r.ShiQuMuBiaoName, ShiQuMuBiaoImgNo = r.ShiQuMuBiaoImgNo,
                        XGName = r.XGName, XGImgNo = r.XGImgNo, XGCount_need = r.XGCount_need,
                    });
                }
                return true;
            case "夺取":
            case "清剿":
                // Both kinds are fed by monster drops, so GetWay is fixed here rather than read
                // from the row.
                if (!DiaoLuoIndex.TryGetValue(w.WName, out var drops)) return false;
                w.WList_Goods = new List<Work.WorkGoods>(drops.Length);
                foreach (var i in drops)
                {
                    var r = WorkDiaoLuoRows.Rows[i];
                    w.WList_Goods.Add(new Work.WorkGoods
                    {
                        GetWay = "击杀掉落", GetQuYu = r.GetQuYu, JiShaGuaiWuName = r.JiShaGuaiWuName, JiShaGuaiWuDiaoLv = r.JiShaGuaiWuDiaoLv,
                        XGName = r.XGName, XGImgNo = r.XGImgNo, XGCount_need = r.XGCount_need,
                    });
                }
                return true;
            case "猎杀":
                if (!JiShaIndex.TryGetValue(w.WName, out var kills)) return false;
                w.WList_JiSha = new List<Work.WorkJiSha>(kills.Length);
                foreach (var i in kills)
                {
                    var k = WorkJiShaRows.Rows[i];
                    w.WList_JiSha.Add(new Work.WorkJiSha { XQuYu = k.XQuYu, XName = k.XName, XCount_need = k.XCount_need });
                }
                return true;
            case "对话":
                if (!DuiHuaIndex.TryGetValue(w.WName, out var d)) return false;
                var t = WorkDuiHuaRows.Rows[d];
                // The other side's NPC name decides the switch. Once it is set, region and reply
                // each fall back to the common value when missing; without it, the row's other
                // region and reply are ignored.
                var other = !lianMeng && t.NPCNameOther != null;
                w.WList_DuiHua = new List<Work.WorkDuiHua>
                {
                    new()
                    {
                        NPCQuYu = other ? t.NPCQuYuOther ?? t.NPCQuYu : t.NPCQuYu,
                        NPCName = other ? t.NPCNameOther : t.NPCName,
                        NPCHuiFu = other ? t.NPCHuiFuOther ?? t.NPCHuiFu : t.NPCHuiFu,
                    },
                };
                return true;
            default:
                // A type outside the cases, including null or the main line's "其它", has no
                // objective here.
                return false;
        }
    }

    // Gold, experience and reputation rolled at factor 1, in that order, then the mercenary medal every quest gives.
    private void CompleteReward(Work w)
    {
        // Needs WJiangLiObj already attached. At level 10 and difficulty 1 the bounds are 403 to
        // 591 gold, 1168 to 1581 experience and 40 to 62 reputation.
        var j = w.WJiangLiObj;
        j.JMoney = GetWorkMoney(w.WLevel, w.WNanDu, 1f);
        j.JJingYan_Hero = GetWorkJingYan(w.WLevel, w.WNanDu, 1f);
        j.JShengWang = GetWorkShengWang(w.WLevel, w.WNanDu, 1f);
        // The comma is added only after existing goods: "X" becomes "X,佣兵勋章_1", while null or
        // empty becomes "佣兵勋章_1". A second call on the same quest would append another medal.
        if (!string.IsNullOrEmpty(j.JGoodsStr)) j.JGoodsStr += ",";
        j.JGoodsStr = (j.JGoodsStr ?? "") + MedalReward;
    }
}
