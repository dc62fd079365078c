namespace Varnhold.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    internal Scene(string name) => Name = name;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    /// <summary>A root object by name, or an object by path starting at a root ("Canvas/Panel_Begin").</summary>
    public GameObject Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        int slash = path.IndexOf('/');
        string head = slash < 0 ? path : path.Substring(0, slash);
        foreach (var r in _roots)
        {
            if (r.IsDestroyed || r.Name != head) continue;
            return slash < 0 ? r : r.Find(path.Substring(slash + 1));
        }
        return null;
    }

    internal void DestroyAll()
    {
        foreach (var r in _roots.ToArray()) r.Destroy();
        _roots.Clear();
        IsLoaded = false;
    }

    public override string ToString() => Name;
}
