namespace Varnhold.Engine;

/// <summary>
/// Parked objects keyed by their name (which for pooled rows is their resource path). Getting one returns the
/// most recently parked live object of that key, else a new one from the templates. Parked objects are hidden
/// under the hidden "Pool" object of the scene; a scene load empties the pool.
/// </summary>
public sealed class ObjectPool
{
    private readonly GameEngine _engine;
    private readonly Dictionary<string, List<GameObject>> _parked = new(StringComparer.Ordinal);
    private GameObject _root;

    internal ObjectPool(GameEngine engine) => _engine = engine;

    public int ParkedCount(string key) => _parked.TryGetValue(key, out var l) ? l.Count(o => !o.IsDestroyed) : 0;

    /// <summary>A parked object of the path or a new one (inactive parked ones come back inactive); null for an unknown path.</summary>
    public GameObject Get(string path, GameObject parent = null)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (_parked.TryGetValue(path, out var list))
        {
            while (list.Count > 0)
            {
                var go = list[^1];
                list.RemoveAt(list.Count - 1);
                if (go.IsDestroyed) continue;
                go.SetParent(parent);
                return go;
            }
        }
        var made = _engine.Templates.Instantiate(path, parent);
        if (made == null) GameLog.Warning("获取对象失败：找不到资源 " + path);
        return made;
    }

    /// <summary>Hides and parks an object under its name; an object already parked or destroyed is ignored.</summary>
    public void Push(GameObject go)
    {
        if (go == null || go.IsDestroyed) return;
        if (!_parked.TryGetValue(go.Name ?? "", out var list))
            _parked[go.Name ?? ""] = list = new List<GameObject>();
        if (list.Contains(go)) return;
        go.SetActive(false);
        go.SetParent(Root);
        list.Add(go);
    }

    private GameObject Root
    {
        get
        {
            if (_root == null || _root.IsDestroyed)
            {
                _root = new GameObject("Pool");
                _root.SetActive(false);
            }
            return _root;
        }
    }

    internal void Clear()
    {
        _parked.Clear();
        _root = null;
    }
}
