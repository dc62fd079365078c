namespace Varnhold.Core;

/// <summary>The platform without a window: remembers what it is told, so tests can see it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public bool FullScreen { get; set; }
    public long FrameCount { get; set; }
    public bool IsDevEnvironment { get; set; }
    public bool QuitRequested { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        FullScreen = fullScreen;
    }

    public void Quit() => QuitRequested = true;
}
