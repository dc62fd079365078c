namespace Varnhold.App;

/// <summary>Command-line switches of the executable.</summary>
public sealed class LaunchOptions
{
    /// <summary>When set, the game renders a few frames, writes the last one to this PNG file and quits.</summary>
    public string ScreenshotPath { get; init; }

    /// <summary>When set, a file of steps that drive the game through its own input (used by the window tests).</summary>
    public string ScriptPath { get; init; }

    /// <summary>"--dev": the main scene offers the developer tools and the screens the game does not open yet.</summary>
    public bool Dev { get; init; }

    /// <summary>"--mute": no sound is made or played (for measuring the game without its sound).</summary>
    public bool Mute { get; init; }

    public static LaunchOptions Parse(string[] args)
    {
        string shot = null, script = null;
        bool dev = false, mute = false;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--screenshot" && i + 1 < args.Length) shot = args[++i];
            else if (args[i] == "--script" && i + 1 < args.Length) script = args[++i];
            else if (args[i] == "--dev") dev = true;
            else if (args[i] == "--mute") mute = true;
        }
        return new LaunchOptions { ScreenshotPath = shot, ScriptPath = script, Dev = dev, Mute = mute };
    }
}
