using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Every text drawn (every panel, the scene's plates, the fight) shows people, monsters and their groups as the
/// catalogues name them in either naming mode, so no label shows a form of the NPC or monster group dictionaries;
/// in the Tarn mode no label shows any of the dictionaries' forms.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ShownNamesEverywhereTests : IDisposable
{
    public void Dispose() => SessionState.isTarnModel = false;

    private static List<string> Drawn(GameEngine engine) => DrawnTexts.Of(engine);

    private static readonly (string Key, string Show)[] s_rows = NameConversionRows.Maps.Concat(NameConversionRows.FuBen)
        .Concat(NameConversionRows.ShiLi).Concat(QuYuConversionRows.Rows).Concat(NameConversionRows.GuaiWu).Concat(NpcConversionRows.Rows).ToArray();

    /// <summary>The shown forms of the rows given that no stored name holds (so a label holding one shows it converted).</summary>
    private static string[] ShownForms(IEnumerable<(string Key, string Show)> rows) =>
        rows.Where(r => r.Show != r.Key).Select(r => r.Show).Distinct()
            .Where(s => !s_rows.Any(r => r.Key.Contains(s, StringComparison.Ordinal))).ToArray();

    private static readonly Lazy<string[]> s_anyForm = new(() => ShownForms(s_rows));

    private static readonly Lazy<string[]> s_peopleAndGroups = new(() => ShownForms(NpcConversionRows.Rows.Concat(NameConversionRows.GuaiWu)));

    /// <summary>What a text shows wrongly for the mode: a form of the dictionaries no label shows, or (Tarn) any form.</summary>
    private static IEnumerable<string> Wrong(string text, bool tarn) =>
        (tarn ? s_anyForm : s_peopleAndGroups).Value.Where(s => text.Contains(s, StringComparison.Ordinal));

    private static List<string> Faults(GameEngine engine, bool tarn, string screen) =>
        Drawn(engine).SelectMany(t => Wrong(t, tarn).Select(w => screen + ": \"" + w + "\" in \"" + t + "\"")).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_panel_and_the_area_read_names_as_the_mode_says(bool tarn)
    {
        using var h = new SceneHarness(11);
        // the mode is the installation's setting, read as the save is entered
        MyTool.SaveStringValue(SessionState.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        Assert.Equal(tarn, SessionState.isTarnModel);
        var faults = Faults(h.Host.Engine, tarn, "区域");
        var (unopened, opened) = EveryPanel.Visit(h, panel => faults.AddRange(Faults(h.Host.Engine, tarn, panel.PanelName)));
        Assert.Empty(faults);
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }

    // the quests' names and titles, which hold places as written ("荆棘谷的青山") on every screen
    private static readonly Lazy<string[]> s_questNames = new(() => BaseClass<Work_BaseService>.Instance.GetWorkNameListAll_simple()
        .SelectMany(w => new[] { w, WorkShownName.Of(w) }).Where(n => !string.IsNullOrEmpty(n)).Distinct().OrderByDescending(n => n.Length).ToArray());

    /// <summary>The whole places and things keyed twice a text shows as stored where the default mode reads another name, outside the quests' names.</summary>
    internal static IEnumerable<string> StoredNames(string text)
    {
        var covered = new bool[text.Length];
        foreach (var quest in s_questNames.Value)
            for (int at = text.IndexOf(quest, StringComparison.Ordinal); at >= 0; at = text.IndexOf(quest, at + 1, StringComparison.Ordinal))
                for (int i = at; i < at + quest.Length; i++) covered[i] = true;
        foreach (var (start, key, shown) in QuestTextPlaces.Find(text))
            if (key != shown && !covered[start]) yield return key;
    }

    [Fact]
    public void Every_panel_and_the_area_read_their_places_as_the_map_shows_them()
    {
        using var h = new SceneHarness(11);
        MyTool.SaveStringValue(SessionState.TarnKey, "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        // what a panel is handed by the visit stands as handed; the panel's own words read the map's names
        List<string> Stored(string screen) => Drawn(h.Host.Engine).Where(t => !EveryPanel.Given.Any(g => t.Contains(g, StringComparison.Ordinal)))
            .SelectMany(t => StoredNames(t).Select(n => screen + ": \"" + n + "\" in \"" + t + "\"")).ToList();
        var faults = Stored("区域");
        EveryPanel.Visit(h, panel => faults.AddRange(Stored(panel.PanelName)));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_reads_its_monsters_by_the_catalogues_names(bool tarn)
    {
        const string title = "游荡的迪菲亚小偷-1", plate = "迪菲亚…";
        using var h = new SceneHarness(7);
        MyTool.SaveStringValue(SessionState.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(0.5f);
        var drawn = Drawn(h.Host.Engine);
        // the top bar names the stage without a code marker, the enemies' plates as the catalogue does
        Assert.Equal(title, level.text_title.PlainText);
        Assert.Contains(plate, drawn);
        Assert.Empty(drawn.SelectMany(t => Wrong(t, tarn)));
    }
}
