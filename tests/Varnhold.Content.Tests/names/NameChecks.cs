using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The checks the name conversion is held to, each a pure function of the names and texts it reads and of the
/// conversion it is given, so that a test can run it over the catalogues and over a fault put in. Each answers the
/// slips it finds, "where: what".
/// </summary>
internal static class NameChecks
{
    /// <summary>Every converted place, whole, and the part other names are built on, with the place it comes from.</summary>
    internal static List<(string Part, string Place)> PlaceParts()
    {
        var list = new List<(string, string)>();
        foreach (var (key, show) in PlaceStems.ConvertedPlaces())
        {
            if (Array.IndexOf(BuiltNameRows.PlainWords, key) < 0) list.Add((key, key));
            var (part, _) = PlaceStems.Of(key, show);
            if (part != key) list.Add((part, key));
        }
        // the parts listed by hand, whatever their length
        foreach (var (part, place) in BuiltNameRows.Rows)
            if (!list.Contains((part, place))) list.Add((part, place));
        // the two-character stem of a region split by compass points ("长滩" of 长滩北, 长滩中, 长滩南), when every one of
        // them converts the stem alike: the stem alone names the same coast
        foreach (var g in PlaceStems.ConvertedPlaces().Where(p => p.Key.Length == 3 && "北中南东西".Contains(p.Key[^1]) && p.Show.Length == 3 && p.Show[^1] == p.Key[^1])
                     .GroupBy(p => p.Key[..2]))
            if (g.Select(p => p.Show[..2]).Distinct().Count() == 1 && g.First().Show[..2] != g.Key && Array.IndexOf(BuiltNameRows.PlainWords, g.Key) < 0
                && !list.Any(x => x.Item1 == g.Key))
                list.Add((g.Key, g.First().Key));
        return list;
    }

    /// <summary>
    /// A name or text that, as shown, still holds a converted place or the part of one a name is built on: a region
    /// "希尔布莱德河南" under the map 希尔布朗丘陵, a man "霍莫尔·斯通菲尔德" at 石原农场, "法戈第" beside 法格矿洞. Any
    /// ending counts ("芬里斯" of 芬里斯岛, "斯通菲尔德" of 斯通菲尔德农场), not only the endings of a list.
    /// </summary>
    internal static IEnumerable<string> KeptPlaceParts(IEnumerable<(string Where, string Text)> texts, Func<string, string> show)
    {
        var parts = PlaceParts();
        foreach (var (where, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var shown = show(text);
            foreach (var (part, place) in parts)
                if (text != place && shown.Contains(part, StringComparison.Ordinal))
                    yield return where + ": " + part + " of " + place;
        }
    }

    /// <summary>A person of the people's table whose stored name is read as a whole name or inside a sentence.</summary>
    internal static IEnumerable<string> UnconvertedPeople(Func<string, string> show)
    {
        foreach (var (key, shown) in NpcConversionRows.Rows.Where(r => r.Key != r.Show))
        {
            if (show(key) != shown) yield return key + ": as a name";
            if (show("去找" + key + "谈谈。") != "去找" + shown + "谈谈。") yield return key + ": in a sentence";
        }
    }

    /// <summary>
    /// A text that, as shown, still calls a converted person by a stored part of his name ("法尔坎" beside 法坎·伊森泰德,
    /// "托马斯" beside 卫兵托马), for each of <paramref name="parts"/>. A part inside a longer name the conversion reads
    /// ("杜汉" of 治安官杜汉斯, "乔纳森" of 乔纳森·卡尔文 while 乔纳森 converts) is that name, no slip.
    /// </summary>
    internal static IEnumerable<string> KeptPersonWords(IEnumerable<(string Where, string Text)> texts, Func<string, string> show, IReadOnlyCollection<string> parts)
    {
        foreach (var (where, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var shown = show(text);
            List<(int Start, string Key, string Shown)> names = null;
            foreach (var part in parts)
                for (int at = shown.IndexOf(part, StringComparison.Ordinal); at >= 0; at = shown.IndexOf(part, at + 1, StringComparison.Ordinal))
                {
                    names ??= DisplayNames.FindNames(shown);
                    if (names.Any(n => n.Key != part && n.Start <= at && at + part.Length <= n.Start + n.Key.Length)) continue;
                    yield return where + ": " + part;
                    break;
                }
        }
    }

    /// <summary>Every stored name a player reads by itself: regions, dungeons, people, camps, monsters and quests.</summary>
    internal static List<(string Where, string Text)> StoredNames()
    {
        var list = new List<(string, string)>();
        list.AddRange(QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => ("区域", r.Name)));
        list.AddRange(FuBenTable.Rows.Select(r => ("副本", r.Name)));
        list.AddRange(QuYuNPCRows.Rows.Select(r => ("人物", r.Name)));
        list.AddRange(CampTable.Rows.Select(r => ("聚集点", r.Name)));
        list.AddRange(CampTable.Rows.SelectMany(r => r.GuaiDui).Select(s => s.Split('_')).Where(p => p.Length > 1)
            .SelectMany(p => p[1].Split('|')).Select(n => ("怪物", n.TrimStart('!'))));
        list.AddRange(WorkHeaderRows.Rows.Select(r => ("任务", r.Name)));
        return list.Distinct().ToList();
    }

    /// <summary>Stored names and every quest text, each once.</summary>
    internal static List<(string Where, string Text)> NamesAndTexts() =>
        StoredNames().Select(n => (n.Where + " " + n.Text, n.Text)).Concat(WorkTextChecks.AllTexts).Distinct().ToList();
}
