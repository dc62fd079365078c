namespace Varnhold.Engine;

/// <summary>The shell without a desktop: it opens nothing and keeps the last link and text it was handed.</summary>
public sealed class HeadlessShell : ISystemShell
{
    public string LastLink { get; private set; }
    public string LastCopied { get; private set; }

    public bool OpenLink(string url)
    {
        LastLink = url;
        return true;
    }

    public bool CopyText(string text)
    {
        LastCopied = text;
        return true;
    }
}
