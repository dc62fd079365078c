namespace Varnhold.Server;

/// <summary>
/// A fixed list of rows that every save holds once per key (its settings, its currencies), and how a save's
/// stored rows are kept in step with it: a key missing from the save is added with the list's fresh row, a
/// stored row whose key left the list and a second row of a key are deleted, all in one transaction. The
/// answer keeps the stored rows first, in stored order, then the added ones in list order. A save id without
/// a slot reads the list's rows and nothing is stored for it.
/// </summary>
public sealed class SaveCatalogue<TRow> where TRow : class
{
    private readonly Func<List<TRow>> _build;
    private readonly Func<long, List<TRow>> _stored;
    private readonly Func<TRow, string> _keyOf;
    private readonly Func<TRow, long> _idOf;
    private readonly Action<TRow, long, long> _own;

    /// <param name="build">Fresh rows of the list, one per key, in list order.</param>
    /// <param name="stored">The rows a save has stored, in stored order.</param>
    /// <param name="keyOf">The key of a row.</param>
    /// <param name="idOf">The stored key (record id) of a row.</param>
    /// <param name="own">Gives a fresh row its record id and save id before it is stored.</param>
    public SaveCatalogue(Func<List<TRow>> build, Func<long, List<TRow>> stored, Func<TRow, string> keyOf, Func<TRow, long> idOf, Action<TRow, long, long> own)
    {
        _build = build;
        _stored = stored;
        _keyOf = keyOf;
        _idOf = idOf;
        _own = own;
    }

    /// <summary>The save's rows, in step with the list (see the type's summary).</summary>
    public List<TRow> Read(long uId) => Sync(uId, _stored(uId));

    /// <summary>The same, from the save's rows as the caller has just read them (in stored order).</summary>
    public List<TRow> Sync(long uId, List<TRow> stored)
    {
        var wanted = new HashSet<string>(_build().Select(_keyOf), StringComparer.Ordinal);
        var result = new List<TRow>();
        var delete = new List<long>();
        foreach (var row in stored)
        {
            string key = _keyOf(row);
            if (key != null && wanted.Remove(key)) result.Add(row);
            else delete.Add(_idOf(row));
        }
        if (delete.Count == 0 && wanted.Count == 0) return result;

        var missing = _build().Where(r => wanted.Contains(_keyOf(r))).ToList();
        if (!UserService.IsKnownSave(uId)) return result.Concat(missing).ToList();
        foreach (var row in missing) _own(row, MyTool.CreateNewId(), uId);
        RunOrRefuse(() =>
        {
            foreach (long id in delete) LocalDB.DeleteById<TRow>(id);
            if (missing.Count > 0) LocalDB.InsertBulk(missing);
        });
        result.AddRange(missing);
        return result;
    }
}
