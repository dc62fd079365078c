namespace Varnhold.Core.Model;

/// <summary>
/// Whether a held quest is complete, by its type; the check also writes the counts held into the item objectives
/// and the result of the follower objective.
/// </summary>
public static class WorkCompletion
{
    public const string ZhuXian = "主线";
    public const string QiTa = "其它";
    public const string SuiCong = "随从";

    /// <summary>
    /// Evaluates a quest against the bag and the save's heroes and sets <c>WIsDown</c>. Main-line quests of type
    /// "其它" are judged by their first kill objective, else by <paramref name="mainLineGoal"/> (false when none is given).
    /// </summary>
    public static bool Evaluate(Work w, IEnumerable<Goods> goods, IEnumerable<Hero.Hero_save> heroes, Func<Work, bool> mainLineGoal = null)
    {
        if (w == null) return false;
        var done = IsComplete(w, goods, heroes, mainLineGoal);
        w.WIsDown = done ? 1 : 0;
        return done;
    }

    private static bool IsComplete(Work w, IEnumerable<Goods> goods, IEnumerable<Hero.Hero_save> heroes, Func<Work, bool> mainLineGoal)
    {
        if (w.WSort == ZhuXian && w.WType == QiTa)
        {
            var first = w.WList_JiSha?.FirstOrDefault(j => j != null);
            if (first != null) return first.XCount_done >= first.XCount_need;
            return mainLineGoal?.Invoke(w) ?? false;
        }
        switch (w.WType)
        {
            case "猎杀": return KillsDone(w);
            case "清剿": return KillsDone(w) & ItemsHeld(w, goods);
            case "夺取":
            case "收集":
            case "开启":
            case "索取":
            case "运送": return ItemsHeld(w, goods);
            case "对话": return w.WList_DuiHua == null || w.WList_DuiHua.All(d => d == null || d.IsDuiHua == 1);
            case "护送": return w.WHuSongObj?.HIsDone == 1;
            case "捕捉": return FollowerHeld(w.WObj_SuiCong, heroes);
            default: return true;
        }
    }

    /// <summary>Every kill objective has reached its count.</summary>
    public static bool KillsDone(Work w) =>
        w.WList_JiSha == null || w.WList_JiSha.All(j => j == null || j.XCount_done >= j.XCount_need);

    /// <summary>
    /// Every item objective with a count above 0 is covered by unlocked bag items (place 0) of that <c>GName</c>;
    /// writes the count held into each objective.
    /// </summary>
    public static bool ItemsHeld(Work w, IEnumerable<Goods> goods)
    {
        if (w.WList_Goods == null) return true;
        var bag = (goods ?? Enumerable.Empty<Goods>()).Where(g => g != null && g.GPosition == 0 && g.GIsLock != 1).ToList();
        var all = true;
        foreach (var need in w.WList_Goods)
        {
            if (need == null || need.XGCount_need == 0) continue;
            var has = bag.Where(g => g.GName == need.XGName).Sum(g => (long)g.GCount);
            need.XGCount_has = (int)Math.Min(has, int.MaxValue);
            if (has < need.XGCount_need) all = false;
        }
        return all;
    }

    /// <summary>True when an unlocked follower matches the objective; writes the result into <c>SCheckResult</c>.</summary>
    public static bool FollowerHeld(Work.WorkSuiCong s, IEnumerable<Hero.Hero_save> heroes)
    {
        if (s == null) return true;
        var found = (heroes ?? Enumerable.Empty<Hero.Hero_save>()).Any(h => h != null && h.HType == SuiCong && Matches(s, h));
        s.SCheckResult = found ? 1 : 0;
        return found;
    }

    /// <summary>
    /// A follower matches by name, or, for a mutated objective, by a name beginning with the kind and "_变" and a
    /// mutation level high enough; every aptitude bound above 0 must be reached; locked followers never match.
    /// </summary>
    public static bool Matches(Work.WorkSuiCong s, Hero.Hero_save h)
    {
        if (h.HIsLock == 1 || h.HName == null) return false;
        var byName = h.HName == s.SName
            || (s.SLevel_min_bianyi >= 1 && h.HName.StartsWith(s.SName + "_变", StringComparison.Ordinal) && h.HLevel_bianyi >= s.SLevel_min_bianyi);
        if (!byName) return false;
        return (s.SZiZhi_xue_min <= 0 || h.HZiZhi_xue >= s.SZiZhi_xue_min)
            && (s.SZiZhi_sudu_min <= 0 || h.HZiZhi_sudu >= s.SZiZhi_sudu_min)
            && (s.SZiZhi_gong_min <= 0 || h.HZiZhi_gong >= s.SZiZhi_gong_min)
            && (s.SZiZhi_fang_min <= 0 || h.HZiZhi_fang >= s.SZiZhi_fang_min);
    }

    /// <summary>An NPC offers the quest only when the main character's level is at least the quest level − 2.</summary>
    public static bool CanBeOffered(Work w, int mainLevel) => mainLevel >= w.WLevel - 2;

    /// <summary>
    /// The kill, drop and capture needs of one region from the quests held: unfinished kills there, one drop need per
    /// monster of each item objective whose regions include it and whose count is short, and a follower objective there.
    /// </summary>
    public static List<Work.JiShaForFire> NeedsForRegion(IEnumerable<Work> works, string quYuName)
    {
        var list = new List<Work.JiShaForFire>();
        foreach (var w in works ?? Enumerable.Empty<Work>())
        {
            if (w == null) continue;
            foreach (var j in w.WList_JiSha ?? new())
                if (j != null && j.XQuYu == quYuName && j.XCount_done < j.XCount_need)
                    list.Add(new Work.JiShaForFire
                    {
                        WId = w.Id, GuaiWuName = j.XName, GuaiWuPinJie_min = j.XPinJie_min,
                        GuaiWuLevel_bianyi = j.XLevel_min_bianyi, GoodsImgNo = "",
                    });
            foreach (var g in w.WList_Goods ?? new())
            {
                if (g == null || g.XGCount_has >= g.XGCount_need || !ListText.Entries(g.GetQuYu).Contains(quYuName)) continue;
                foreach (var monster in ListText.Entries(g.JiShaGuaiWuName))
                    list.Add(new Work.JiShaForFire
                    {
                        WId = w.Id, GuaiWuName = monster, GuaiWuPinJie_min = g.JiShaGuaiWuPinJie_min,
                        GuaiWuLevel_bianyi = g.JiShaGuaiWuBianYiLevel_min, GoodsName = g.XGName,
                        GoodsImgNo = g.XGImgNo, GoodsDiaoLv = g.JiShaGuaiWuDiaoLv,
                    });
            }
            var s = w.WObj_SuiCong;
            if (s != null && s.SQuYuName == quYuName)
                list.Add(new Work.JiShaForFire
                {
                    WId = w.Id, GuaiWuName = s.SName, GuaiWuPinJie_min = 1, GuaiWuLevel_bianyi = s.SLevel_min_bianyi, GoodsImgNo = "",
                });
        }
        return list;
    }
}
