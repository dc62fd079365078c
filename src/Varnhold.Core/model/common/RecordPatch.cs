namespace Varnhold.Core.Model;

/// <summary>
/// The patch form of a bundle's list of records keyed by id: the records of the list that changed or joined it since
/// the list the client holds, and the ids that left it. The lists it patches are in ascending id, as the store reads
/// a save's records; merged by id (<see cref="Merge"/>) the patch gives the list a whole read would.
/// </summary>
public abstract class RecordPatch<T> where T : class
{
    /// <summary>Records of the list as now stored, changed or new, in ascending id.</summary>
    public List<T> list_gengxin { get; set; }

    /// <summary>Ids no longer in the list (deleted, or moved out of it).</summary>
    public List<long> list_yichu { get; set; }

    /// <summary>
    /// A new list: <paramref name="held"/> without the ids that left, each changed record in the place of the record
    /// with its id, and the new ones put in id order. The held list itself is left as it was.
    /// </summary>
    public static List<T> Merge(IReadOnlyList<T> held, IEnumerable<T> changed, IEnumerable<long> gone, Func<T, long> idOf)
    {
        held ??= Array.Empty<T>();
        var left = new HashSet<long>(gone ?? Array.Empty<long>());
        var now = new Dictionary<long, T>();
        foreach (var r in changed ?? Array.Empty<T>())
            if (r != null) now[idOf(r)] = r;
        var list = new List<T>(held.Count + now.Count);
        foreach (var r in held)
        {
            if (r == null)
            {
                list.Add(r);
                continue;
            }
            long id = idOf(r);
            if (now.Remove(id, out var record)) list.Add(record);
            else if (!left.Contains(id)) list.Add(r);
        }
        if (now.Count == 0) return list;
        list.AddRange(now.Values);
        // stable: records of equal ids (none in a store) keep their places
        return list.OrderBy(r => r == null ? long.MinValue : idOf(r)).ToList();
    }
}
