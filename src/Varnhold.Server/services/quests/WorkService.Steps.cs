/*
 * Carries out the player's single steps in a held quest: a talk, items asked of an NPC, items from
 * an opened target, and an escort's outcome. Each step checks its arguments, loads the quest by
 * save and id inside RunOrAnswer, and answers "" on success or a message on refusal. The two item
 * steps share MissingQuestItems to find the shortfall against the bag, add it through GoodsService
 * and then ask CheckWorkIsDown whether the quest is complete. The talk and escort steps change the
 * loaded quest object and must write it back with LocalDB.Update.
 */
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>Marks the first dialogue of the quest with that NPC as held.</summary>
    public string DoneWorkDuiHua(long uId, long wId, string npcName)
    {
        if (uId < 1 || wId < 1 || string.IsNullOrWhiteSpace(npcName)) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            if (w.WList_DuiHua == null || w.WList_DuiHua.Count == 0) return "无可用对话";
            var d = w.WList_DuiHua.FirstOrDefault(x => x.NPCName == npcName);
            if (d == null) return "未找到该NPC的未完成对话";
            // A repeated talk is refused before anything is written, so success means the mark was
            // set by this call.
            if (d.IsDuiHua == 1) return "该NPC对话已完成";
            d.IsDuiHua = 1;
            LocalDB.Update(w);
            return "";
        });
    }

    /// <summary>The NPC of a demand quest hands over what the bag still lacks of the items it gives.</summary>
    public string SuoQuWorkGoods(long uId, long wId, string npcName, out string msg_result)
    {
        msg_result = "";
        if (uId < 1 || wId < 1 || string.IsNullOrWhiteSpace(npcName)) return "传递的参数不正确";
        // A lambda cannot capture an out parameter, so the text travels through this local and is
        // copied out after RunOrAnswer returns.
        string message = msg_result;
        string answer = RunOrAnswer(() =>
        {
            string msg = "从<color=#6F00D2>" + npcName + "</color>那里获取到如下物品：";
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            if (w.WList_Goods == null || w.WList_Goods.Count == 0 || w.WType != "索取") return "无效的索取操作";
            var items = MissingQuestItems(uId, w.WList_Goods.Where(g => g.JiShaGuaiWuName == npcName));
            // Empty covers two cases with the same answer: the NPC has no entry in this quest, or
            // the bag already holds enough of what it gives.
            if (items.Count == 0) return "未找到该NPC的索取记录";
            foreach (var g in items)
                msg += string.Format(System.Globalization.CultureInfo.InvariantCulture, "\n  获得物品 {0} × <color=blue>{1}</color>",
                    GoodsService.Instance.GetGoodsShowName(g), g.GCount);
            string r = GoodsService.Instance.AddGoodsList(uId, 0, items, false, true);
            if (r != "") return r;
            // The completion check has to follow AddGoodsList, because it counts what lies in the
            // bag, including the items just added.
            if (CheckWorkIsDown(w)) msg += "\n<color=#006000>任务《" + WorkShownName.Of(w.WName) + "》已完成</color>";
            message = msg;
            return "";
        });
        msg_result = message;
        return answer;
    }

    /// <summary>Opening a target of an opening quest yields what the bag still lacks of the items it holds.</summary>
    public string KaiQiWorkObj(long uId, long wId, string gName, out List<Goods.GoodsMoveModel> list_goodsmove, out string msg_result)
    {
        list_goodsmove = new List<Goods.GoodsMoveModel>();
        msg_result = "";
        if (uId < 1 || wId < 1 || string.IsNullOrWhiteSpace(gName)) return "传递的参数不正确";
        string message = msg_result;
        List<Goods.GoodsMoveModel> moves = list_goodsmove;
        string answer = RunOrAnswer(() =>
        {
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            if (w.WList_Goods == null || w.WList_Goods.Count == 0 || w.WType != "开启") return "无效的开启操作";
            var items = MissingQuestItems(uId, w.WList_Goods.Where(g => g.ShiQuMuBiaoName == gName));
            if (items.Count == 0) return "无效的开启操作";
            var moved = GoodsService.Instance.CreateGoodsMoveListByGoodsList(items);
            string r = GoodsService.Instance.AddGoodsList(uId, 0, items, false, true);
            if (r != "") return r;
            // A success that leaves the quest open gives null here, while a refusal leaves the
            // text at "".
            message = CheckWorkIsDown(w) ? "<color=#006000>任务《" + WorkShownName.Of(w.WName) + "》已完成</color>" : null;
            // The move list is handed out only once the goods are in the bag; after a refusal the
            // caller still gets the empty list, not null.
            moves = moved;
            return "";
        });
        msg_result = message;
        list_goodsmove = moves;
        return answer;
    }

    /// <summary>One quest item per objective for what the bag still lacks of its count (every bag stack counted).</summary>
    private static List<Goods> MissingQuestItems(long uId, IEnumerable<Work.WorkGoods> entries)
    {
        var list = entries.ToList();
        var items = new List<Goods>();
        if (list.Count == 0) return items;
        var names = list.Select(g => g.XGName).Where(n => n != null).Distinct().ToList();
        // GPosition 0 is the bag. Stacks of one name are summed as long, so several large stacks
        // cannot overflow an int.
        var held = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Goods.GPosition == 0 && names.Contains(x.Goods.GName)).ToList()
            .Where(s => s.Goods != null).GroupBy(s => s.Goods.GName, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Sum(s => (long)s.Goods.GCount), StringComparer.Ordinal);
        foreach (var g in list)
        {
            long has = g.XGName != null && held.TryGetValue(g.XGName, out var h) ? h : 0;
            if (has >= g.XGCount_need) continue;
            // Only the shortfall is made: with 5 needed and stacks of 2 and 1 held, has is 3 and
            // the new item counts 2. The check above keeps this count at 1 or more.
            var item = GoodsService.Instance.CreateGoodsObjByWork(g.XGName, g.XGImgNo, (int)(g.XGCount_need - has));
            if (item != null) items.Add(item);
        }
        return items;
    }

    /// <summary>Marks an escort arrived (only while standing in its destination) or failed; the mark is final.</summary>
    public string BiaoJiWorkHuSong(long uId, long wId, int hIsDone)
    {
        if (uId < 1 || wId < 1 || (hIsDone != 1 && hIsDone != 2)) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            // Only an escort quest that carries its escort record goes further, so MarkHuSong is
            // never handed a null one.
            if (w.WHuSongObj == null || w.WType != "护送") return WorkRules.BadEscort;
            // The player's current area is read from the stored user setting, not taken from the
            // caller. A refusal comes back as text and returns before the update.
            string r = WorkRules.MarkHuSong(w.WHuSongObj, hIsDone, UserService.Instance.GetUserSetByUKey(uId, "当前所在区域"));
            if (r != "") return r;
            LocalDB.Update(w);
            return "";
        });
    }
}
