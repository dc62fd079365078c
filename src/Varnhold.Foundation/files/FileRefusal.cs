namespace Varnhold.Foundation;

/// <summary>A file operation the game itself stopped before harm was done; its message is already in the player's words.</summary>
public sealed class FileRefusal : IOException
{
    public FileRefusal(string message) : base(message) { }
}
