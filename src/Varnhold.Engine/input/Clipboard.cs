namespace Varnhold.Engine;

/// <summary>
/// The clipboard text the player copies. The window host hands it on to the desktop's clipboard as well; without a
/// window (headless runs, tests) the text stays in the process.
/// </summary>
public static class Clipboard
{
    /// <summary>What was copied last ("" before anything was).</summary>
    public static string Text { get; private set; } = "";

    /// <summary>Set by the window host: puts the text on the desktop's clipboard.</summary>
    public static Action<string> SystemSetter { get; set; }

    public static void SetText(string text)
    {
        Text = text ?? "";
        try { SystemSetter?.Invoke(Text); }
        catch (Exception e) { GameLog.Warning("[Clipboard] 复制到系统剪贴板失败：" + e.Message); }
    }
}
