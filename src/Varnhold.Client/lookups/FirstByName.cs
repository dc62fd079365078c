namespace Varnhold.Client;

/// <summary>
/// The first record of each name in one cached catalogue list, indexed once per list. The index follows the list
/// the cache holds: a new list (a merged bundle), a changed length or a renamed record builds it again.
/// </summary>
public sealed class FirstByName<T> where T : class
{
    private readonly Func<T, string> _nameOf;
    private List<T> _list;
    private int _count;
    private Dictionary<string, int> _index;

    public FirstByName(Func<T, string> nameOf) => _nameOf = nameOf;

    /// <summary>The cached record itself (callers copy it), or null.</summary>
    public T Find(List<T> list, string name)
    {
        if (list == null || string.IsNullOrEmpty(name)) return null;
        if (!ReferenceEquals(list, _list) || list.Count != _count || _index == null) Build(list);
        if (!_index.TryGetValue(name, out int i)) return null;
        var hit = list[i];
        if (hit != null && _nameOf(hit) == name) return hit;
        Build(list);
        return _index.TryGetValue(name, out i) ? list[i] : null;
    }

    private void Build(List<T> list)
    {
        var index = new Dictionary<string, int>(list.Count, StringComparer.Ordinal);
        for (int i = 0; i < list.Count; i++)
        {
            string name = list[i] == null ? null : _nameOf(list[i]);
            if (name != null) index.TryAdd(name, i);
        }
        _index = index;
        _list = list;
        _count = list.Count;
    }
}
