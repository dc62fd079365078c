namespace Varnhold.Foundation;

/// <summary>
/// What the utilities need of the machine the game runs on. The engine layer supplies the real one through
/// <c>Platform.Current</c> (in Core); until then (services, tests, tools) a <c>HeadlessPlatform</c> answers.
/// </summary>
public interface IPlatform
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Frames drawn since the process started.</summary>
    long FrameCount { get; }

    /// <summary>True when the game runs inside a development build rather than for a player.</summary>
    bool IsDevEnvironment { get; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Asks the application to close.</summary>
    void Quit();
}
