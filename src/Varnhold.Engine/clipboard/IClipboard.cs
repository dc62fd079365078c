namespace Varnhold.Engine;

/// <summary>
/// The system clipboard as the game sees it: the window puts text there through SDL; a host without one (headless,
/// or a window whose SDL library cannot be reached) answers that it is unavailable, and callers show the text
/// another way.
/// </summary>
public interface IClipboard
{
    /// <summary>Whether text can be put on the system clipboard at all.</summary>
    bool IsAvailable { get; }

    /// <summary>Puts the text on the clipboard; false when it could not (the clipboard keeps what it held).</summary>
    bool TrySetText(string text);

    /// <summary>The clipboard's text, or null when there is none or it cannot be read.</summary>
    string GetText();
}
