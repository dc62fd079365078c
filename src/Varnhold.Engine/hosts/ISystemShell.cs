namespace Varnhold.Engine;

/// <summary>What the game hands to the desktop beside the clipboard: a web link for the system's browser.</summary>
public interface ISystemShell
{
    /// <summary>Opens the link in the system's browser; false when that could not be done.</summary>
    bool OpenLink(string url);
}
