namespace Varnhold.Client;

/// <summary>Patches of a cached list in place, for the managers that take one answered record into it.</summary>
public static class CachedLists
{
    /// <summary>Puts <paramref name="record"/> in place of the list's record of the same id; false when none has it.</summary>
    public static bool Replace<T>(List<T> list, T record, Func<T, long> id) where T : class
    {
        if (list == null || record == null) return false;
        long wanted = id(record);
        int at = list.FindIndex(r => r != null && id(r) == wanted);
        if (at < 0) return false;
        list[at] = record;
        return true;
    }
}
