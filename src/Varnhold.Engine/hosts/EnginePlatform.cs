namespace Varnhold.Engine;

/// <summary>The utilities' view of the machine, answered by the running engine.</summary>
public sealed class EnginePlatform : IPlatform
{
    private readonly GameEngine _engine;

    public EnginePlatform(GameEngine engine) => _engine = engine;

    public int ScreenWidth => (int)_engine.ScreenSize.X;
    public int ScreenHeight => (int)_engine.ScreenSize.Y;
    public long FrameCount => _engine.Time.FrameCount;
    public bool IsDevEnvironment { get; set; }

    /// <summary>Set by the window host: resizes the window.</summary>
    public Action<int, int, bool> Resize { get; set; }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        if (Resize != null) Resize(width, height, fullScreen);
        else _engine.ScreenSize = new System.Numerics.Vector2(width, height);
    }

    public void Quit() => _engine.RequestQuit();
}
