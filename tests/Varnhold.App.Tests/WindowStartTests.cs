namespace Varnhold.App.Tests;

[Trait("Category", "Window")]
public class WindowStartTests
{
    [Fact]
    public void Game_opens_a_window_and_draws_a_frame_that_is_not_blank()
    {
        string dir = Path.Combine(Path.GetTempPath(), "varnhold-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string shot = Path.Combine(dir, "first-frame.png");

        var (code, output) = GameProcess.Run(dir, TimeSpan.FromSeconds(60), "--screenshot", shot);

        Assert.True(code == 0, output);
        var png = PngImage.Load(shot);
        Assert.Equal(1280, png.Width);
        Assert.Equal(720, png.Height);
        Assert.True(png.DistinctColours() > 8, "the frame looks blank");
    }
}
