/*
 * Starts the game on an empty data folder and judges its first pictures by their pixels. One test
 * takes the built-in screenshot and checks size and colour count; the other scripts a shot with no
 * wait before it and compares two opposite corners.
 */
using Varnhold.Tests;

namespace Varnhold.App.Tests;

[Trait("Category", "Window")]
public class WindowStartTests
{
    [Fact]
    public void Game_opens_a_window_and_draws_a_frame_that_is_not_blank()
    {
        using var folder = new TempFolder("window");
        string dir = folder.Dir;
        string shot = Path.Combine(dir, "first-frame.png");

        var (code, output) = GameProcess.Run(dir, TimeSpan.FromSeconds(60), "--screenshot", shot);

        Assert.True(code == 0, output);
        var png = PngImage.Load(shot);
        Assert.Equal(1280, png.Width);
        Assert.Equal(720, png.Height);
        Assert.True(png.DistinctColours() > 8, "the frame looks blank");
    }

    [Fact]
    public void The_very_first_frame_fills_the_whole_window_with_the_scene_not_a_corner_of_it()
    {
        using var folder = new TempFolder("first");
        string dir = folder.Dir;
        string shot = Path.Combine(dir, "very-first-frame.png"), script = Path.Combine(dir, "first.txt");
        File.WriteAllLines(script, new[] { "shot " + shot, "quit" });

        var (code, output) = GameProcess.Run(Path.Combine(dir, "data"), TimeSpan.FromSeconds(60), "--script", script);
        // Comes before the assertion so that a failed run keeps its picture too, as the temporary
        // folder goes when the test ends.
        GameProcess.KeepArtefacts(dir);

        Assert.True(code == 0, output);
        var png = PngImage.Load(shot);
        // the window opened at 800×480 and was enlarged: outside that corner the frame was once left white
        var corner = png.Pixel(png.Width - 4, 4);
        Assert.Equal(png.Pixel(4, png.Height - 4), corner);
        // Needed beside the equality, which two white corners would also satisfy.
        Assert.False(corner is { R: 255, G: 255, B: 255 }, "the top right of the first frame is white");
    }
}
