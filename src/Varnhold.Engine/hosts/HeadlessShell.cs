namespace Varnhold.Engine;

/// <summary>The shell without a desktop: it opens nothing and keeps the last link it was handed.</summary>
public sealed class HeadlessShell : ISystemShell
{
    public string LastLink { get; private set; }

    public bool OpenLink(string url)
    {
        LastLink = url;
        return true;
    }
}
