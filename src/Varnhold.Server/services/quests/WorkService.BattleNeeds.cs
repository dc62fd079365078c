using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class WorkService
{
    private static readonly Dictionary<string, string> DropSource =
        WorkDropSourceRows.Rows.ToDictionary(r => r.Quest, r => r.Place, StringComparer.Ordinal);

    /// <summary>
    /// How the item of a quest begun from a find is got, for its chain text: it was found at the place, and it is handed
    /// over as the quest is taken (every such quest is a delivery; no monster drops its item): by the giver who found it,
    /// or, where nobody gives the quest, put into the bag.
    /// </summary>
    internal static string FoundAt(string place, string giver) =>
        string.IsNullOrEmpty(giver) || giver == "任务卷轴"
            ? "在" + place + "寻获任务品，接受任务时放入背包"
            : "任务品寻获于" + place + "，" + giver + "在接受任务时交给你";

    /// <summary>
    /// What the held quests want of a battle in one region: unfinished kills there, a drop need per monster of
    /// each short item objective whose regions name it, and capture objectives there. The quests are not changed.
    /// </summary>
    public List<Work.JiShaForFire> GetWorkNeedListForFire(List<Work> list_work, string quyuName)
    {
        var list = new List<Work.JiShaForFire>();
        if (string.IsNullOrEmpty(quyuName) || list_work == null) return list;
        foreach (var w in list_work)
        {
            if (w == null) continue;
            foreach (var j in w.WList_JiSha ?? new List<Work.WorkJiSha>())
                if (j.XQuYu == quyuName && j.XCount_done < j.XCount_need)
                    list.Add(new Work.JiShaForFire
                    {
                        WId = w.Id, GuaiWuName = j.XName, GuaiWuPinJie_min = j.XPinJie_min, GuaiWuLevel_bianyi = j.XLevel_min_bianyi, GoodsImgNo = "",
                    });
            foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>())
            {
                if (string.IsNullOrEmpty(g.GetQuYu) || !g.GetQuYu.Contains(quyuName, StringComparison.Ordinal)
                    || g.XGCount_has >= g.XGCount_need || string.IsNullOrEmpty(g.JiShaGuaiWuName)) continue;
                int comma = g.JiShaGuaiWuName.IndexOf(',');
                var monsters = comma <= 0 ? new[] { g.JiShaGuaiWuName } : g.JiShaGuaiWuName.Split(',', StringSplitOptions.RemoveEmptyEntries);
                foreach (var m in monsters)
                    list.Add(new Work.JiShaForFire
                    {
                        WId = w.Id, GuaiWuName = m, GuaiWuPinJie_min = g.JiShaGuaiWuPinJie_min, GuaiWuLevel_bianyi = g.JiShaGuaiWuBianYiLevel_min,
                        GoodsName = g.XGName, GoodsImgNo = g.XGImgNo, GoodsDiaoLv = g.JiShaGuaiWuDiaoLv,
                    });
            }
            var s = w.WObj_SuiCong;
            if (s != null && s.SQuYuName == quyuName)
                list.Add(new Work.JiShaForFire { WId = w.Id, GuaiWuName = s.SName, GuaiWuPinJie_min = 1, GuaiWuLevel_bianyi = s.SLevel_min_bianyi, GoodsImgNo = "" });
        }
        return list;
    }

    /// <summary>
    /// Where a quest chain stands, oldest quest first: a completed line for each quest done, and for each open one
    /// where it is given, by whom, hints, its type and level.
    /// </summary>
    public string GetWorkNeedDetailByName(long uId, string wName)
    {
        var names = new List<string> { wName };
        GetWorkNameListAllByDiGui(uId, wName, names);
        string faction = UserService.Instance.GetZhenYing(uId);
        var sb = new StringBuilder();
        for (int i = names.Count - 1; i >= 0; i--)
        {
            string n = names[i];
            if (CheckWorkHasDown(uId, n))
            {
                if (sb.Length > 0) sb.Append('\n');
                sb.Append("《<color=#842B00>").Append(n).Append("</color>》 <color=#006000>已完成</color>");
                continue;
            }
            if (sb.Length > 0) sb.Append("\n------------------------------------\n");
            var w = CreateWorkByName(n, faction);
            if (w == null) continue;
            sb.Append("源头任务为《<color=#842B00>").Append(n).Append("</color>》");
            var quYu = Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu);
            if (quYu != null)
            {
                sb.Append("\n来源地图：<color=#424200>").Append(quYu.QMapName).Append("</color>");
                sb.Append("\n来源区域：<color=#424200>").Append(quYu.QName).Append("</color>");
            }
            if (!string.IsNullOrEmpty(w.WFromNPC)) sb.Append("\n来源NPC：<color=#5B00AE>").Append(w.WFromNPC).Append("</color>");
            if (w.WName == "被辐射的信件") sb.Append("\n来源NPC：<color=#5B00AE>诺莫瑞根副本掉落信件</color>");
            if (w.WName == "晋升印章1" || w.WName == "晋升印章2") sb.Append("\n提示：<color=#AE0000>队伍中有龙时才能看到NPC</color>");
            else if (w.WName == "黑铁的遗产1" || w.WName == "黑铁的遗产2") sb.Append("\n提示：<color=#AE0000>队伍中有阵亡的队友时才能看到NPC</color>");
            if (DropSource.TryGetValue(w.WName, out var place)) sb.Append("\n来源NPC：<color=#5B00AE>").Append(FoundAt(place, w.WFromNPC)).Append("</color>");
            sb.Append("\n任务类型：<color=#5B4B00>").Append(w.WType).Append("</color>");
            sb.Append("\n任务等级：<color=blue>").Append(w.WLevel.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        }
        return sb.ToString();
    }
}
