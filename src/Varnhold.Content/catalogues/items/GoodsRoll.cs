namespace Varnhold.Content;

/// <summary>
/// The item catalogue's road to the shared random source. Every draw of the catalogue goes through here, so the
/// order of draws is the one the rules give. Bounds that come in reversed (a negative strength can push a lower
/// bound above its upper one) are put in order first, so such a roll still lands between the two numbers.
/// </summary>
internal static class GoodsRoll
{
    /// <summary>Stand-in source until the shared one is wired; tests replace it to script the rolls.</summary>
    internal static Func<int, int, int> Source = DefaultSource;

    private static readonly Random _fallback = new();

    private static int DefaultSource(int min, int max)
    {
        lock (_fallback) return _fallback.Next(min, max + 1);
    }

    /// <summary>A uniform integer from min to max, both inclusive, in one draw; reversed bounds are swapped.</summary>
    internal static int RollDianOne(int min, int max)
    {
        if (min > max) (min, max) = (max, min);
        return Source(min, max);
    }

    /// <summary>
    /// Up to <paramref name="getCount"/> entries moved out of <paramref name="list"/> in draw order. A count that
    /// covers the whole list returns the list itself without a draw; a count of 0 or less returns a new empty list.
    /// </summary>
    internal static List<T> RollDianFromList<T>(List<T> list, int getCount)
    {
        if (list == null) return new List<T>();
        if (getCount >= list.Count) return list;
        var picked = new List<T>();
        while (list.Count > 0 && picked.Count < getCount)
        {
            int i = RollDianOne(0, list.Count - 1);
            picked.Add(list[i]);
            list.RemoveAt(i);
        }
        return picked;
    }
}
