namespace Varnhold.App.Tests;

/// <summary>
/// A text field being typed in keeps its focus frame in the real window, where the editor laid over the field does
/// the typing: the name entry of character creation, tapped, shows its blue frame round the editor. The entry opens
/// from the name button in the Tarn mode (where names are converted the button only points to the random one).
/// </summary>
[Trait("Category", "Window")]
public class TextFieldFocusWindowTests
{
    private const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    private const string Input = "Canvas/Panel_GetInputMsg/Canvas/Image_content";

    private static readonly RoadStep[] Road =
    {
        TrialRoad.Creation,
        new("name-entry", new[] { "clickin " + Create + "/Image_main/Image_choices/Image_name 名 称" }, 10, "输入主角名称"),
        new("field-focused", new[] { "tap " + Input + "/comInputField", "frames 5" }, 10, "输入主角名称"),
    };

    [Fact]
    public void A_focused_text_field_shows_its_focus_frame_round_the_editor()
    {
        using var run = WindowRoad.NewRun("focus");
        var (dir, data) = run;
        WindowRoad.SetTarnMode(data);
        WindowRoad.CreateFirstSave(dir, data);
        WindowRoad.Play(dir, data, "focus", WindowRoad.Lines(dir, Road), 180);

        string dump = WindowRoad.DumpOf(dir, Road, "field-focused");
        string focus = File.ReadAllLines(dump).SingleOrDefault(l => l.StartsWith("focus\t", StringComparison.Ordinal));
        Assert.True(focus != null, "no text field has the focus");
        var parts = focus.Split('\t');
        Assert.EndsWith("/comInputField", parts[1]);
        var r = parts[2].Split(' ').Select(v => (int)MathF.Round(float.Parse(v, System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        var shot = PngImage.Load(Path.ChangeExtension(dump, ".png"));
        // the frame's pixels at the middle of each side, just inside the field's edge
        int midX = r[0] + r[2] / 2, midY = r[1] + r[3] / 2;
        var sides = new[] { (midX, r[1]), (midX, r[1] + r[3] - 1), (r[0], midY), (r[0] + r[2] - 1, midY) };
        foreach (var (x, y) in sides)
        {
            var (R, G, B, _) = shot.Pixel(x, y);
            Assert.True(B >= 160 && R <= 120 && G <= 160, "the focus frame is not drawn at " + x + "," + y + ": " + R + "," + G + "," + B);
        }
    }
}
