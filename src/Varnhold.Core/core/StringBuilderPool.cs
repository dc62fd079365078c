using System.Text;

namespace Varnhold.Core;

/// <summary>
/// Lends one reusable text builder per thread: Get, append, take the text, Release. A nested Get on the same
/// thread while a builder is lent gets a fresh one.
/// </summary>
public static class StringBuilderPool
{
    private const int InitialCapacity = 512;

    // Builders that grew very large are not kept, so one long text does not pin its memory for good.
    private const int MaxKeptCapacity = 64 * 1024;

    [ThreadStatic] private static StringBuilder _cached;

    public static StringBuilder Get()
    {
        var sb = _cached;
        _cached = null;
        sb ??= new StringBuilder(InitialCapacity);
        sb.Clear();
        return sb;
    }

    public static void Release(StringBuilder sb)
    {
        if (sb == null || sb.Capacity > MaxKeptCapacity) return;
        sb.Clear();
        _cached = sb;
    }
}
