/*
 * Checks the MyTool calls that reach the host: quitting, resolution, the development flag and
 * placing a UI rectangle. HeadlessPlatform and RecordingRect stand in for the real screen and
 * record what was asked of them. The tests replace static state, so they run in the GlobalState
 * collection, and a GlobalStateScope made for each test puts that state back on Dispose.
 */
namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class PlatformTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    private sealed class RecordingRect : IUiRect
    {
        public float Width { get; set; } = 40;
        public float Height { get; set; } = 20;
        public readonly List<string> Calls = new();
        public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size) => Calls.Add($"{edge}:{inset}:{size}");
        public void SetSizeWithCurrentAnchors(RectAxis axis, float size) => Calls.Add($"{axis}={size}");
        public void SetLocalPosition(float x, float y, float z) => Calls.Add($"pos {x},{y},{z}");
    }

    [Fact]
    public void Quit_forgets_the_save_then_closes()
    {
        var platform = new HeadlessPlatform();
        Platform.Current = platform;
        var order = new List<string>();
        // Notes whether the quit request had already been made when the save was cleared; the
        // wrong order would record "late".
        SaveContext.ClearClientData = () => order.Add(platform.QuitRequested ? "late" : "cleared");

        MyTool.QuitGame();

        Assert.Equal(new[] { "cleared" }, order);
        Assert.True(platform.QuitRequested);
    }

    [Fact]
    public void Resolution_and_dev_environment_go_to_the_platform()
    {
        var platform = new HeadlessPlatform { FullScreen = true };
        Platform.Current = platform;

        MyTool.ResetResolution(1000.9f);

        // The height 1000.9 is cut to 1000, not rounded to 1001, the width becomes 540, and full
        // screen is switched off.
        Assert.Equal((540, 1000, false), (platform.ScreenWidth, platform.ScreenHeight, platform.FullScreen));
        Assert.False(MyTool.CheckIsBianJiQiHuanJing());
        platform.IsDevEnvironment = true;
        Assert.True(MyTool.CheckIsBianJiQiHuanJing());
    }

    [Fact]
    public void Corner_placement_keeps_the_size()
    {
        var rt = new RecordingRect();
        MyTool.LeftTop(rt, 5, 6);
        MyTool.RightBottom(rt, 7, 8);
        MyTool.Center(rt, 1, 2);

        // Corner calls pass the inset with the current 40 by 20 size; Center sets both sizes
        // before the position, with z at 0.
        Assert.Equal(new[]
        {
            "Left:5:40", "Top:6:20",
            "Right:7:40", "Bottom:8:20",
            "Horizontal=40", "Vertical=20", "pos 1,2,0",
        }, rt.Calls);
    }
}
