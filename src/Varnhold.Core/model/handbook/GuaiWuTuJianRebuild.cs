namespace Varnhold.Core.Model;

/// <summary>
/// Rebuilding the monster handbook from the catalogues: collect every kind with the places it is met, then make one
/// entry per kind that has a template and a portrait, written in batches.
/// </summary>
public static class GuaiWuTuJianRebuild
{
    public const string TimerName = "摘录怪物图鉴";
    /// <summary>Minutes the timer must read before a rebuild runs; a save without the timer counts as this.</summary>
    public const int TimerMinutes = 999;
    public const int BatchSize = 500;
    public const string FuBenPrefix = "副本_";

    /// <summary>One collected kind: its template key, the places in the order met, and the first spawn image seen.</summary>
    public readonly record struct Kind(string Key, List<string> Places, string SpawnImg);

    public readonly record struct Region(string QuYuName, IEnumerable<string> GuaiDuiStrs);
    public readonly record struct Spawn(string Key, string Img);
    public readonly record struct Dungeon(string FuBenName, IEnumerable<Spawn> Spawns);

    public static bool IsDue(int timerMinutes) => timerMinutes >= TimerMinutes;

    /// <summary>
    /// Collects kinds: for each region's monster group strings the part before the first "_", split at "|"; then
    /// "副本_" + dungeon name for every spawn with a key, remembering each key's first spawn image.
    /// </summary>
    public static List<Kind> Collect(IEnumerable<Region> regions, IEnumerable<Dungeon> dungeons)
    {
        var order = new List<string>();
        var places = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var images = new Dictionary<string, string>(StringComparer.Ordinal);

        void Add(string key, string place)
        {
            if (!places.TryGetValue(key, out var list))
            {
                list = new List<string>();
                places[key] = list;
                order.Add(key);
            }
            if (!list.Contains(place)) list.Add(place);
        }

        foreach (var r in regions ?? Enumerable.Empty<Region>())
            foreach (var s in r.GuaiDuiStrs ?? Enumerable.Empty<string>())
            {
                if (string.IsNullOrEmpty(s)) continue;
                var at = s.IndexOf('_');
                foreach (var key in ListText.Alternatives(at < 0 ? s : s.Substring(0, at))) Add(key, r.QuYuName);
            }
        foreach (var d in dungeons ?? Enumerable.Empty<Dungeon>())
            foreach (var sp in d.Spawns ?? Enumerable.Empty<Spawn>())
            {
                if (string.IsNullOrEmpty(sp.Key)) continue;
                Add(sp.Key, FuBenPrefix + d.FuBenName);
                if (!images.ContainsKey(sp.Key)) images[sp.Key] = sp.Img;
            }
        return order.Select(k => new Kind(k, places[k], images.GetValueOrDefault(k))).ToList();
    }

    /// <summary>
    /// One entry per kind whose template exists; a template without a portrait takes the remembered spawn image, and a
    /// kind still without an image is left out.
    /// </summary>
    public static List<GuaiWuTuJian> BuildEntries(IEnumerable<Kind> kinds, Func<string, Hero.Hero_base> template)
    {
        var list = new List<GuaiWuTuJian>();
        foreach (var k in kinds ?? Enumerable.Empty<Kind>())
        {
            var t = template(k.Key);
            if (t == null) continue;
            var img = string.IsNullOrEmpty(t.HImg_face) ? k.SpawnImg : t.HImg_face;
            if (string.IsNullOrEmpty(img)) continue;
            list.Add(new GuaiWuTuJian
            {
                TSort = t.HSort,
                TZhiYe = t.HZhiYe,
                THame_base = k.Key,
                TQuYuStr = string.Join(",", k.Places),
                TImg_no = img,
                TLingDaoLi = t.HLingDaoLi,
            });
        }
        return list;
    }

    /// <summary>The entries in insert batches of 500, the last partial batch at the end.</summary>
    public static List<List<GuaiWuTuJian>> Batches(IReadOnlyList<GuaiWuTuJian> entries)
    {
        var batches = new List<List<GuaiWuTuJian>>();
        for (var i = 0; i < entries.Count; i += BatchSize)
            batches.Add(entries.Skip(i).Take(BatchSize).ToList());
        return batches;
    }

    public static string ClearedLine(int deleted) => $"【怪物图鉴】已清空 {deleted} 条旧记录";

    public static string DoneLine(int kinds, int written) => $"【怪物图鉴同步完成】怪物种类：{kinds}，总写入：{written}";

    public static string FailedLine(string message) => "【怪物图鉴同步失败】" + message;

    /// <summary>The handbook list filter: race and class ("全部" = any), keyword in the name or skill texts, leadership when 1 or more.</summary>
    public static bool Matches(GuaiWuTuJian e, string sort, string zhiYe, string keyword, int lingDaoLi)
    {
        const string all = "全部";
        if (!string.IsNullOrEmpty(sort) && sort != all && e.TSort != sort) return false;
        if (!string.IsNullOrEmpty(zhiYe) && zhiYe != all && e.TZhiYe != zhiYe) return false;
        if (!string.IsNullOrEmpty(keyword)
            && !(e.THame_base?.Contains(keyword, StringComparison.Ordinal) ?? false)
            && !(e.TSkillStr_zhudong?.Contains(keyword, StringComparison.Ordinal) ?? false)
            && !(e.TSkillStr_beidong?.Contains(keyword, StringComparison.Ordinal) ?? false)) return false;
        return lingDaoLi < 1 || e.TLingDaoLi == lingDaoLi;
    }
}
