namespace Varnhold.Content;

/// <summary>New record ids for the pieces the catalogue makes (stand-in until the shared id scheme is wired).</summary>
internal static class GoodsIds
{
    private static long _last = DateTime.UtcNow.Ticks;

    internal static long NewId() => Interlocked.Increment(ref _last);
}
