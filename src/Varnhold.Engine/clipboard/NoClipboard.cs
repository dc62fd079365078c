namespace Varnhold.Engine;

/// <summary>The clipboard of a host that has none: nothing is ever copied.</summary>
public sealed class NoClipboard : IClipboard
{
    public static readonly NoClipboard Instance = new();

    private NoClipboard() { }

    public bool IsAvailable => false;
    public bool TrySetText(string text) => false;
    public string GetText() => null;
}
