using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// With the default naming mode every text drawn (every panel, the scene's plates, the fight) reads a place, a faction
/// and the names built on them one way; in the Tarn mode every text shows the stored names.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ShownNamesEverywhereTests : IDisposable
{
    public void Dispose() => CunDangManager.isTarnModel = false;

    private static List<string> Drawn(GameEngine engine) => DrawnTexts.Of(engine);

    /// <summary>The shown forms of the conversion rows that no stored name holds.</summary>
    private static readonly Lazy<string[]> s_shownForms = new(() =>
    {
        var rows = NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi).Concat(QuYuConversionRows.Rows)
            .Concat(NameConversionRows.GuaiWu).Concat(ShortFormRows.Rows).Concat(NpcConversionRows.Rows).ToList();
        return rows.Where(r => r.Show != r.Key).Select(r => r.Show).Distinct()
            .Where(s => !rows.Any(r => r.Key.Contains(s, StringComparison.Ordinal))).ToArray();
    });

    /// <summary>What a text shows wrongly for the mode: a stored name that has a shown form, or (Tarn) a shown form.</summary>
    private static IEnumerable<string> Wrong(string text, bool tarn) => tarn
        ? s_shownForms.Value.Where(s => text.Contains(s, StringComparison.Ordinal))
        : DisplayNames.FindNames(text).Where(n => n.Key != n.Shown).Select(n => n.Key);

    private static List<string> Faults(GameEngine engine, bool tarn, string screen) =>
        Drawn(engine).SelectMany(t => Wrong(t, tarn).Select(w => screen + ": \"" + w + "\" in \"" + t + "\"")).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_panel_and_the_area_read_names_as_the_mode_says(bool tarn)
    {
        using var h = new SceneHarness(11);
        // the mode is the installation's setting, read as the save is entered
        MyTool.SaveStringValue(CunDangManager.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        Assert.Equal(tarn, CunDangManager.isTarnModel);
        var faults = Faults(h.Host.Engine, tarn, "区域");
        var (unopened, opened) = EveryPanel.Visit(h, panel => faults.AddRange(Faults(h.Host.Engine, tarn, panel.PanelName)));
        Assert.Empty(faults);
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }

    [Theory]
    [InlineData(false, "游荡的德菲亚小偷-1", "德菲亚…")]
    [InlineData(true, "游荡的迪菲亚小偷-1", "迪菲亚…")]
    public void A_fight_reads_names_as_the_mode_says(bool tarn, string title, string plate)
    {
        using var h = new SceneHarness(7);
        MyTool.SaveStringValue(CunDangManager.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(0.5f);
        var drawn = Drawn(h.Host.Engine);
        // the top bar names the stage without a code marker, the enemies' plates as the quest log does
        Assert.Equal(title, level.text_title.PlainText);
        Assert.Contains(plate, drawn);
        Assert.Empty(drawn.SelectMany(t => Wrong(t, tarn)));
    }
}
