/*
 * Checks that a mouse click lands on the same control when the window is one and a half times the
 * reference size. A first game only reports where the save row's button lies; two more games then
 * click its centre, one at 1280x720 and one at the scaled point in a 1920x1080 window. Each game
 * leaves a tab-separated dump, and the assertions compare the lines read from it.
 */
using System.Globalization;
using Varnhold.Tests;

namespace Varnhold.App.Tests;

[Trait("Category", "Window")]
public class WindowScalingTests
{
    private const string RowButton = "one_localcundang_prefab/Image_jinru";

    private static string Line(string[] dump, string key) => dump.First(l => l.StartsWith(key + "\t")).Split('\t')[1];

    /// <summary>
    /// Plays the steps in a new game with a data folder of its own, so no run sees a save or
    /// setting left by another; names must differ within one dir.
    /// </summary>
    private static (string[] Dump, string Shot) Run(string dir, string name, params string[] steps)
    {
        string data = Path.Combine(dir, name + "-data"), dump = Path.Combine(dir, name + ".txt"), shot = Path.Combine(dir, name + ".png");
        Directory.CreateDirectory(data);
        string script = Path.Combine(dir, name + "-steps.txt");
        File.WriteAllLines(script, steps.Append("shot " + shot).Append("dump " + dump));
        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(120), "--script", script);
        Assert.True(code == 0, output);
        return (File.ReadAllLines(dump), shot);
    }

    [Fact]
    public void A_click_at_1920x1080_reaches_the_button_the_same_click_reaches_at_1280x720()
    {
        using var folder = new TempFolder("scaling");
        string dir = folder.Dir;
        // The text alone is not enough: the opening image covers the list at first, so the button
        // must also be ready for a tap.
        string[] settle = { "waittext 还没创建存档", "waitready " + WindowRoad.FirstRowEnter };

        // where the row's button sits in a window of the reference size
        var (first, _) = Run(dir, "reference", settle);
        var row = first.First(l => l.StartsWith("button\t") && l.Split('\t')[1].EndsWith(RowButton)).Split('\t');
        var r = row[2].Split(' ').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        // The rectangle is left, top, width, height, so 940 160 68 36 would give the centre 974,
        // 178.
        int x = (int)(r[0] + r[2] / 2), y = (int)(r[1] + r[3] / 2);

        var (small, smallShot) = Run(dir, "small", settle.Append($"click {x} {y}").Append("settle").ToArray());
        // Multiplying before dividing keeps the integer arithmetic right: 974 becomes 1461,
        // whereas 3 / 2 on its own would be 1.
        var (large, largeShot) = Run(dir, "large", new[] { "window 1920 1080" }.Concat(settle)
            .Append($"click {x * 3 / 2} {y * 3 / 2}").Append("settle").ToArray());

        Assert.Equal("1280x720", Line(small, "window"));
        Assert.Equal("1920x1080", Line(large, "window"));
        Assert.Equal("1.5", large.First(l => l.StartsWith("window\t")).Split('\t')[2]);
        Assert.EndsWith(RowButton, Line(small, "clicked"));
        Assert.Equal(Line(small, "clicked"), Line(large, "clicked"));
        var png = PngImage.Load(largeShot);
        Assert.Equal((1920, 1080), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 8, "the large frame looks blank");
        Assert.Equal((1280, 720), (PngImage.Load(smallShot).Width, PngImage.Load(smallShot).Height));
    }
}
