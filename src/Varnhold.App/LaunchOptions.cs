namespace Varnhold.App;

/// <summary>Command-line switches of the executable.</summary>
public sealed class LaunchOptions
{
    /// <summary>When set, the game renders a few frames, writes the last one to this PNG file and quits.</summary>
    public string ScreenshotPath { get; init; }

    public static LaunchOptions Parse(string[] args)
    {
        string shot = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--screenshot" && i + 1 < args.Length)
                shot = args[++i];
        }
        return new LaunchOptions { ScreenshotPath = shot };
    }
}
