namespace Varnhold.Server;

/// <summary>
/// The settings list that the last write of several settings answered with, kept with the settings collection's
/// change count at that moment (see <see cref="LocalDB.ChangeCountOf"/>). While the count has not moved, the
/// file holds exactly those rows, so the next such write can start from them instead of reading the save's rows
/// again; writes to other collections leave them good, and a single setting the settings service writes meanwhile is
/// followed into them. Rows go in and come out as copies: nobody holding an answer can change what is kept.
/// </summary>
internal static class SettingsListMemo
{
    private sealed record Kept(long UId, long Mark, List<User.UserSet> Rows);

    private static Kept _kept;

    /// <summary>The collection the settings are stored in.</summary>
    public static readonly string Collection = LocalDB.CollectionNameOf<User.UserSet>();

    /// <summary>A copy of the kept rows when they are this save's and still what the file holds, else null.</summary>
    public static List<User.UserSet> Take(long uId)
    {
        var kept = _kept;
        if (kept == null || kept.UId != uId || kept.Mark != LocalDB.ChangeCountOf(Collection)) return null;
        return Copy(kept.Rows);
    }

    /// <summary>Keeps a copy of <paramref name="rows"/> as what the file holds for the save at change count <paramref name="mark"/>.</summary>
    public static void Keep(long uId, long mark, List<User.UserSet> rows)
    {
        if (LocalDB.OnScratch) return; // a scratch run's rows are not the file's
        _kept = new Kept(uId, mark, Copy(rows));
    }

    public static void Forget() => _kept = null;

    /// <summary>
    /// After the settings service updated one stored row of the save (its new value as stored): the kept rows take it
    /// when they were what the file held just before (change count <paramref name="before"/>) and that update is the
    /// only change since; otherwise they are dropped.
    /// </summary>
    public static void Follow(long uId, long before, long rowId, string storedValue)
    {
        var kept = _kept;
        if (kept == null || kept.UId != uId) return;
        long now = LocalDB.ChangeCountOf(Collection);
        var row = kept.Mark == before && now == before + 1 ? kept.Rows.Find(r => r.Id == rowId) : null;
        if (row == null)
        {
            _kept = null;
            return;
        }
        row.UValue = storedValue;
        _kept = kept with { Mark = now };
    }

    private static List<User.UserSet> Copy(List<User.UserSet> rows)
    {
        var copy = new List<User.UserSet>(rows.Count);
        foreach (var r in rows) copy.Add(new User.UserSet { Id = r.Id, UId = r.UId, UKey = r.UKey, UValue = r.UValue, UDesc = r.UDesc });
        return copy;
    }
}
