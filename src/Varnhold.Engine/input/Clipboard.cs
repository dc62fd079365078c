namespace Varnhold.Engine;

/// <summary>
/// The clipboard text the player copies. The window host hands it on to the desktop's clipboard as well; without a
/// window (headless runs, tests) the text stays in the process.
/// </summary>
public static class Clipboard
{
    /// <summary>What was copied last ("" before anything was).</summary>
    public static string Text { get; private set; } = "";

    /// <summary>Set by the window host: puts the text on the desktop's clipboard and answers whether it took it.</summary>
    public static Func<string, bool> SystemSetter { get; set; }

    /// <summary>Whether a desktop clipboard stands behind this one (none headless).</summary>
    public static bool HasSystemClipboard => SystemSetter != null;

    /// <summary>Copies the text; true when it reached the desktop's clipboard, false when it stays in the process only.</summary>
    public static bool SetText(string text)
    {
        Text = text ?? "";
        try { return SystemSetter?.Invoke(Text) ?? false; }
        catch (Exception e)
        {
            GameLog.Exception("[Clipboard] 复制到系统剪贴板失败：" + e.Message, e);
            return false;
        }
    }
}
