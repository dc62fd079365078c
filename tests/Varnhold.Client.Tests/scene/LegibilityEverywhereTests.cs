using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Every panel of the game, the area and a fight, laid out at 1280×720 with the game's own fonts and a save with
/// long names and full lists, draw every text legibly: big enough, standing out from what it is drawn on, inside its box.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class LegibilityEverywhereTests
{
    private static readonly ITextSystem s_fonts = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));

    private static List<string> Faults(GameEngine engine, string screen)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        return Legibility.Faults(list, engine.Text, engine.ScreenSize, false).Select(f => screen + ": " + f).ToList();
    }

    private static List<string> Faults(PanelBase panel)
    {
        var list = new DrawList();
        UIRenderer.Render(panel.GameObject, list);
        return Legibility.Faults(list, panel.Engine.Text, panel.Engine.ScreenSize, true).Select(f => panel.PanelName + ": " + f).ToList();
    }

    [Fact]
    public void Every_panel_and_the_area_draw_every_text_legibly()
    {
        using var h = new SceneHarness(11);
        h.Host.Engine.Text = s_fonts;
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var faults = Faults(h.Host.Engine, "区域");
        var (unopened, opened) = EveryPanel.Visit(h, panel => faults.AddRange(Faults(panel)));
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults));
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }
}
