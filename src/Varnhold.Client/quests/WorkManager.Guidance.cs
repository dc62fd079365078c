/*
 * Works out where the player's quests point: the next region for one quest, and the NPCs and
 * monsters that matter in one region. GetWorkDingWei stops at the first open goal of its quest,
 * while the list methods walk all quests and collect every match. Quests are only read here; bag
 * contents, saved heroes and region NPCs come from the other managers. Missing input gives "" or
 * an empty list.
 */
namespace Varnhold.Client;

public sealed partial class WorkManager
{
    /// <summary>The region the quest leads the player to next; "" when there is none.</summary>
    public string GetWorkDingWei(Work wObj)
    {
        if (wObj == null) return "";
        // The order of these checks is the priority: hand-in or "运送" first, then "护送", kills,
        // talks, items and the follower. A quest with 3 of 5 kills and an open talk leads to the
        // kill region. Once a kill or talk is chosen, its missing region answers "" and later
        // goals are not tried.
        if (wObj.WIsDown == 1 || wObj.WType == "运送") return wObj.WToQuYu ?? "";
        if (wObj.WType == "护送") return wObj.WHuSongObj?.HQuYuName ?? "";
        var kill = wObj.WList_JiSha?.FirstOrDefault(x => x != null && x.XCount_done < x.XCount_need);
        if (kill != null) return kill.XQuYu ?? "";
        var talk = wObj.WList_DuiHua?.FirstOrDefault(x => x != null && x.IsDuiHua == 0);
        if (talk != null) return talk.NPCQuYu ?? "";
        // Items without a region are passed over, as they cannot guide the player. The need is
        // checked against the bag through LacksItem, not against the quest's own XGCount_has.
        var item = wObj.WList_Goods?.FirstOrDefault(x => x != null && !string.IsNullOrEmpty(x.GetQuYu) && LacksItem(x));
        if (item != null) return item.GetQuYu;
        var f = wObj.WObj_SuiCong;
        // The region is given only while no saved hero fits; a missing hero list counts as having
        // none.
        if (f != null && !(CunDangManager.Instance.list_herosave ?? []).Any(h => FollowerFits(h, f))) return f.SQuYuName ?? "";
        return "";
    }

    // the largest bag stack of the item is smaller than the need (stacks are not summed)
    private static bool LacksItem(Work.WorkGoods g) =>
        GoodsManager.Instance.GetGoodsObjByName(g.XGName, 0, 1) is not { } stack || stack.GCount < g.XGCount_need;

    private static bool FollowerFits(Hero.Hero_save h, Work.WorkSuiCong f)
    {
        if (h == null || h.HIsLock != 0) return false;
        // The four minimums are inclusive, and falling short in one is enough to fail.
        if (h.HZiZhi_xue < f.SZiZhi_xue_min || h.HZiZhi_sudu < f.SZiZhi_sudu_min || h.HZiZhi_gong < f.SZiZhi_gong_min || h.HZiZhi_fang < f.SZiZhi_fang_min) return false;
        string name = h.HName ?? "";
        // With SLevel_min_bianyi below 1 the name must be equal, so "a" fits only "a". From 1
        // upwards it must begin with "a_变", so plain "a" no longer fits.
        return f.SLevel_min_bianyi < 1 ? name == f.SName : name.StartsWith((f.SName ?? "") + "_变", StringComparison.Ordinal);
    }

    /// <summary>
    /// Drops one leading "?", so that quest names can be compared with the plain names of a
    /// region's NPCs.
    /// </summary>
    public string CleanNpcName(string name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        return name.StartsWith('?') ? name[1..] : name;
    }

    /// <summary>NPCs of the region the player must talk to, hand in at or demand an item from; each once, in the order met.</summary>
    public List<string> GetNpcNameListFormWork(List<Work> list_work, string currQuYuName)
    {
        var list = new List<string>();
        if (list_work == null || list_work.Count == 0 || string.IsNullOrEmpty(currQuYuName)) return list;
        void Add(string n) { if (!string.IsNullOrEmpty(n) && !list.Contains(n)) list.Add(n); }
        foreach (var w in list_work)
        {
            if (w == null) continue;
            // A finished quest contributes only its hand-in NPC; the continue keeps its talk and
            // item goals out of the list.
            if (w.WIsDown == 1)
            {
                if (w.WToQuYu == currQuYuName) Add(CleanNpcName(w.WToNPC));
                continue;
            }
            foreach (var d in w.WList_DuiHua ?? [])
                if (d != null && d.NPCQuYu == currQuYuName && d.IsDuiHua == 0) Add(CleanNpcName(d.NPCName));
            // For "索取" quests JiShaGuaiWuName holds the NPC to ask, although the same field names
            // monsters in GetWorkNeedListForFire.
            if (w.WType == "索取")
                foreach (var g in w.WList_Goods ?? [])
                    if (g != null && g.GetQuYu == currQuYuName && g.XGCount_has < g.XGCount_need) Add(g.JiShaGuaiWuName);
        }
        return list;
    }

    /// <summary>NPCs of the region who offer an available quest the player does not hold.</summary>
    public List<string> GetNpcNameListGiveWork(string currQuYuName, List<Work> list_work_has, List<Work> list_keyong)
    {
        var list = new List<string>();
        if (list_work_has == null || list_work_has.Count == 0 || string.IsNullOrEmpty(currQuYuName)) return list;
        var npcs = Map_BaseManager.Instance.CreateQuYuObjByName(currQuYuName)?.QNPCList;
        if (npcs == null || list_keyong == null) return list;
        // Quests are matched by name rather than by Id, and the set spares a scan of the held
        // quests for every offer.
        var held = new HashSet<string>(list_work_has.Where(w => w?.WName != null).Select(w => w.WName), StringComparer.Ordinal);
        foreach (var n in npcs)
        {
            if (string.IsNullOrEmpty(n?.NPCName) || list.Contains(n.NPCName)) continue;
            // One offer not yet held is enough, so an NPC with two quests stays listed while the
            // player holds just one of them.
            if (list_keyong.Any(w => w != null && w.WFromNPC == n.NPCName && !held.Contains(w.WName ?? ""))) list.Add(n.NPCName);
        }
        return list;
    }

    /// <summary>The kills the player's quests want in the region: plain kills, item drops and followers to capture.</summary>
    public List<Work.JiShaForFire> GetWorkNeedListForFire(List<Work> list_work, string quyuName)
    {
        var list = new List<Work.JiShaForFire>(64);
        if (list_work == null || list_work.Count == 0 || string.IsNullOrEmpty(quyuName)) return list;
        foreach (var w in list_work)
        {
            if (w == null) continue;
            foreach (var x in w.WList_JiSha ?? [])
                if (x != null && x.XQuYu == quyuName && x.XCount_done < x.XCount_need)
                    list.Add(new Work.JiShaForFire { WId = w.Id, GuaiWuName = x.XName, GuaiWuPinJie_min = x.XPinJie_min, GuaiWuLevel_bianyi = x.XLevel_min_bianyi, GoodsDiaoLv = 0, GoodsImgNo = "" });
            foreach (var g in w.WList_Goods ?? [])
            {
                // The item's region text only has to contain quyuName, so "a,b" serves both
                // regions, whereas kills and followers need an exact match.
                if (g == null || string.IsNullOrEmpty(g.GetQuYu) || !g.GetQuYu.Contains(quyuName, StringComparison.Ordinal)) continue;
                if (g.XGCount_has >= g.XGCount_need || string.IsNullOrEmpty(g.JiShaGuaiWuName)) continue;
                // Each monster that can drop the item gets its own entry with the same quest Id
                // and drop rate: "a,,b" gives two entries, the blank one being removed.
                var names = g.JiShaGuaiWuName.Contains(',') ? g.JiShaGuaiWuName.Split(',').Where(p => !string.IsNullOrWhiteSpace(p)) : [g.JiShaGuaiWuName];
                foreach (var name in names)
                    list.Add(new Work.JiShaForFire
                    {
                        WId = w.Id, GuaiWuName = name, GuaiWuPinJie_min = g.JiShaGuaiWuPinJie_min, GuaiWuLevel_bianyi = g.JiShaGuaiWuBianYiLevel_min,
                        GoodsDiaoLv = g.JiShaGuaiWuDiaoLv, GoodsName = g.XGName, GoodsImgNo = g.XGImgNo,
                    });
            }
            var f = w.WObj_SuiCong;
            // A follower becomes an ordinary kill entry with a fixed GuaiWuPinJie_min of 1 and no
            // item, so the fight can treat all three kinds alike.
            if (f != null && f.SQuYuName == quyuName)
                list.Add(new Work.JiShaForFire { WId = w.Id, GuaiWuName = f.SName, GuaiWuPinJie_min = 1, GuaiWuLevel_bianyi = f.SLevel_min_bianyi, GoodsDiaoLv = 0, GoodsImgNo = "" });
        }
        return list;
    }

    /// <summary>
    /// Reuses the need list, so the same region and progress filters apply; a monster wanted by
    /// several quests is named once.
    /// </summary>
    public List<string> GetGuaiWuNameListFromWork(List<Work> list_work, string quyuName) =>
        GetWorkNeedListForFire(list_work, quyuName).Select(n => n.GuaiWuName).Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal).ToList();
}
