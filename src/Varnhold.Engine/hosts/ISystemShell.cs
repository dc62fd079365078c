namespace Varnhold.Engine;

/// <summary>What the game hands to the desktop: a web link for the system's browser, a text for the clipboard.</summary>
public interface ISystemShell
{
    /// <summary>Opens the link in the system's browser; false when that could not be done.</summary>
    bool OpenLink(string url);

    /// <summary>Puts the text on the system clipboard; false when that could not be done.</summary>
    bool CopyText(string text);
}
