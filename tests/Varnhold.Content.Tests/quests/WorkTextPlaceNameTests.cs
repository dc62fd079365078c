namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// With the game's own names on, a player told to go somewhere finds a place of that name on the map: every place a
/// quest text names is read under the name the map and region panels show.
/// </summary>
public class WorkTextPlaceNameTests
{
    private static IEnumerable<(string Quest, string Text)> Texts() =>
        WorkTextSpreadTests.AllQuests.SelectMany(w => new[] { w.WDesc, w.WDialog_done, w.WList_DuiHua?.Single().NPCHuiFu }
            .Where(t => t != null).Select(t => (w.WName, t))).Distinct();

    [Fact]
    public void Every_place_a_text_names_reads_as_the_panels_show_it()
    {
        var converted = NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(QuYuConversionRows.Rows)
            .Select(r => r.Key).Where(k => DisplayNames.Show(k) != k).Distinct().ToList();
        var slips = new List<string>();
        foreach (var (quest, text) in Texts())
        {
            var names = DisplayNames.FindNames(text);
            var shownText = DisplayNames.ShowText(text);
            foreach (var (_, key, shown) in names.Where(n => n.Shown != n.Key))
                if (!shownText.Contains(shown, StringComparison.Ordinal)) slips.Add(quest + ": " + key);
            // a converted name inside the text that no name read covers stays as stored
            foreach (var key in converted)
                for (int at = text.IndexOf(key, StringComparison.Ordinal); at >= 0; at = text.IndexOf(key, at + 1, StringComparison.Ordinal))
                    if (!names.Any(n => n.Start <= at && at + key.Length <= n.Start + n.Key.Length)) slips.Add(quest + ": " + key + " unread");
        }
        Assert.Empty(slips.Distinct());
    }
}
