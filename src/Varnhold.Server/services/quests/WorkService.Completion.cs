namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// Whether the held quest's objectives are met now (its kill targets must be attached). Main-line quests are
    /// judged by their goal, every other quest by the rule of its type. Never stored; item counts, capture results
    /// and a main-line progress line are written into this record only.
    /// </summary>
    public bool CheckWorkIsDown(Work wObj) => CheckWorkIsDown(wObj, null);

    /// <summary>
    /// <see cref="CheckWorkIsDown(Work)"/> with what the judgement reads of the save shared by the quests judged
    /// together (a fresh read when none is given or it belongs to another save).
    /// </summary>
    private bool CheckWorkIsDown(Work wObj, QuestCheckReads reads)
    {
        if (reads == null || reads.UId != wObj.UId) reads = new QuestCheckReads(wObj.UId, new[] { wObj });
        try
        {
            if (wObj.WSort == Sort_ZhuXian) return CheckZhuXianGoal(wObj, reads);
            switch (wObj.WType)
            {
                case "清剿": return CheckKillTargets(wObj.WList_JiSha) && CheckGoodsIsEnough(reads, wObj.WList_Goods);
                case "猎杀": return CheckKillTargets(wObj.WList_JiSha);
                case "夺取":
                case "开启":
                case "收集":
                case "索取":
                case "运送": return CheckGoodsIsEnough(reads, wObj.WList_Goods);
                case "捕捉": return wObj.WObj_SuiCong != null && CheckCaptureHeroes(reads, new List<Work.WorkSuiCong> { wObj.WObj_SuiCong });
                case "对话": return CheckDialogueComplete(wObj.WList_DuiHua);
                case "护送": return wObj.WHuSongObj != null && wObj.WHuSongObj.HIsDone == 1;
                default: return true;
            }
        }
        catch (Exception e)
        {
            ServiceRefusal.AnswerFor(e);
            return false;
        }
    }

    private static bool CheckKillTargets(List<Work.WorkJiSha> killList) =>
        killList == null || killList.All(j => j.XCount_done >= j.XCount_need);

    private static bool CheckDialogueComplete(List<Work.WorkDuiHua> dialogueList) =>
        dialogueList == null || dialogueList.All(d => d.IsDuiHua == 1);

    /// <summary>
    /// Every needed count is covered by the unlocked bag stacks of that item name, all stacks summed: the stacks named
    /// exactly as one of the quest's needs, counted for each need of that name in any letter case. Submitting takes
    /// the items by the same count, so whatever passes here can be handed in.
    /// </summary>
    private static bool CheckGoodsIsEnough(QuestCheckReads reads, List<Work.WorkGoods> gList_need)
    {
        if (gList_need == null || gList_need.Count == 0) return true;
        var need = gList_need.Where(g => g.XGCount_need > 0).ToList();
        if (need.Count == 0) return true;
        var names = need.Select(g => g.XGName).Where(n => n != null).Distinct(StringComparer.Ordinal).ToList();
        bool all = true;
        foreach (var g in need)
        {
            long has = 0;
            foreach (var n in names)
                if (string.Equals(n, g.XGName ?? "", StringComparison.OrdinalIgnoreCase)) has += reads.BagCount(n);
            g.XGCount_has = (int)Math.Min(int.MaxValue, has);
            if (has < g.XGCount_need) all = false;
        }
        return all;
    }

    /// <summary>
    /// The save's unlocked bag stacks named exactly as one of <paramref name="names"/>, by name (letter case ignored),
    /// in store order.
    /// </summary>
    private static Dictionary<string, List<Goods>> HeldForQuest(long uId, IEnumerable<string> names)
    {
        var set = names.Where(n => n != null).ToHashSet(StringComparer.Ordinal);
        return GoodsService.Instance.GetGoodsSaveAt(uId, 0)
            .Select(s => s.Goods).Where(g => g.GIsLock == 0 && g.GName != null && set.Contains(g.GName))
            .GroupBy(g => g.GName, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(g => g.Key, g => g.ToList(), StringComparer.OrdinalIgnoreCase);
    }

    private static bool CheckCaptureHeroes(QuestCheckReads reads, List<Work.WorkSuiCong> captureList)
    {
        if (captureList == null || captureList.Count == 0) return true;
        var heroes = reads.UnlockedHeroes;
        bool all = true;
        foreach (var s in captureList)
        {
            s.SCheckResult = heroes.Any(h => MatchesFollower(s, h)) ? 1 : 0;
            if (s.SCheckResult == 0) all = false;
        }
        return all;
    }

    /// <summary>A hero matches a follower demand by name (or mutated name and level) and every aptitude minimum above 0.</summary>
    private static bool MatchesFollower(Work.WorkSuiCong s, Hero.Hero_save h)
    {
        if (h.HName == null) return false;
        bool byName = s.SLevel_min_bianyi < 1
            ? h.HName == s.SName
            : h.HName.StartsWith(s.SName + "_变", StringComparison.Ordinal) && h.HLevel_bianyi >= s.SLevel_min_bianyi;
        return byName
            && (s.SZiZhi_xue_min <= 0 || h.HZiZhi_xue >= s.SZiZhi_xue_min)
            && (s.SZiZhi_sudu_min <= 0 || h.HZiZhi_sudu >= s.SZiZhi_sudu_min)
            && (s.SZiZhi_gong_min <= 0 || h.HZiZhi_gong >= s.SZiZhi_gong_min)
            && (s.SZiZhi_fang_min <= 0 || h.HZiZhi_fang >= s.SZiZhi_fang_min);
    }
}
