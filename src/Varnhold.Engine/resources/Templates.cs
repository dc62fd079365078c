namespace Varnhold.Engine;

/// <summary>
/// Templates registered by resource path ("Prefabs/Main/one_hero_prefab"): a builder that makes a fresh
/// object tree. Instantiating names the new object after the path.
/// </summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<GameObject, GameObject>> _builders = new(StringComparer.Ordinal);

    /// <summary>Registers the builder of a path; the builder gets the parent (may be null) and returns the new root.</summary>
    public void Register(string path, Func<GameObject, GameObject> build) => _builders[path] = build;

    public bool Has(string path) => path != null && _builders.ContainsKey(path);

    /// <summary>A new object built from the template of the path, named after the path; null when the path is unknown.</summary>
    public GameObject Instantiate(string path, GameObject parent = null)
    {
        if (path == null || !_builders.TryGetValue(path, out var build)) return null;
        var go = build(parent);
        if (go == null) return null;
        go.Name = path;
        go.TemplatePath = path;
        return go;
    }

    /// <summary>A copy of an object made from a template (built again from its path); null for other objects.</summary>
    public GameObject Clone(GameObject original, GameObject parent)
    {
        if (original?.TemplatePath == null) return null;
        var copy = Instantiate(original.TemplatePath, parent);
        if (copy != null) copy.Name = original.Name;
        return copy;
    }
}
