using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A scene object: a name, an active flag, a parent and children, a rectangle laid out against its parent,
/// and the components that give it behaviour. Objects are created in the engine's active scene.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new(2);
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private GameObject _parent;
    internal List<Tween> OwnTweens;

    public string Name { get; set; }
    public GameEngine Engine { get; }
    public Scene Scene { get; internal set; }

    /// <summary>True once <see cref="Destroy"/> has run; holders test it instead of a null check.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The resource path this object was built from, or null.</summary>
    public string TemplatePath { get; internal set; }

    /// <summary>Group opacity, multiplied down the hierarchy (0..1).</summary>
    public float Alpha { get; set; } = 1f;

    public GameObject(string name = "GameObject", GameObject parent = null)
    {
        Engine = GameEngine.Current ?? throw new InvalidOperationException("no engine is running");
        Name = name;
        if (parent != null)
        {
            _parent = parent;
            parent._children.Add(this);
            parent.ChildrenVersion++;
            Scene = parent.Scene;
            _activeInHierarchy = parent._activeInHierarchy;
        }
        else
        {
            Scene = Engine.Scenes.ActiveScene;
            Scene.AddRoot(this);
            _activeInHierarchy = true;
        }
    }

    public GameObject Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public int ChildCount => _children.Count;
    public GameObject GetChild(int i) => _children[i];
    public int SiblingIndex => _parent != null ? _parent._children.IndexOf(this) : Scene?.IndexOfRoot(this) ?? -1;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>Shows or hides the object; components below it get their enable or disable callbacks.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        if (_parent != null) _parent.ChildrenVersion++;
        bool now = value && (_parent == null || _parent._activeInHierarchy);
        PropagateActive(now);
    }

    private void PropagateActive(bool parentActive)
    {
        bool now = _activeSelf && parentActive;
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        // callbacks may add or remove components and children, so each walk goes over a snapshot
        if (now)
        {
            NotifyComponents(true);
            PropagateToChildren(true);
        }
        else
        {
            PropagateToChildren(false);
            NotifyComponents(false);
            Engine.Routines.StopAllOf(this);
        }
    }

    // A snapshot of one or two items is held in locals; longer lists are copied into one of the engine's reused
    // buffers (pooled effects turn on and off many times a second, and most have a component or two and few children).

    // tells each component that its object's hierarchy turned on or off
    private void NotifyComponents(bool activated)
    {
        int n = _components.Count;
        if (n == 0) return;
        if (n <= 2)
        {
            var first = _components[0];
            var second = n == 2 ? _components[1] : null;
            Notify(first, activated);
            if (second != null) Notify(second, activated);
            return;
        }
        var comps = Engine.ComponentSnapshots.Take(_components, out int nc);
        try { for (int i = 0; i < nc; i++) Notify(comps[i], activated); }
        finally { Engine.ComponentSnapshots.Give(comps, nc); }
    }

    private static void Notify(Component c, bool activated)
    {
        if (activated) c.HierarchyActivated();
        else c.HierarchyDeactivated();
    }

    private void PropagateToChildren(bool active)
    {
        int n = _children.Count;
        if (n == 0) return;
        if (n <= 2)
        {
            var first = _children[0];
            var second = n == 2 ? _children[1] : null;
            first.PropagateActive(active);
            second?.PropagateActive(active);
            return;
        }
        var kids = Engine.ObjectSnapshots.Take(_children, out int nk);
        try { for (int i = 0; i < nk; i++) kids[i].PropagateActive(active); }
        finally { Engine.ObjectSnapshots.Give(kids, nk); }
    }

    /// <summary>Moves the object under another parent (null: to the root of its scene), last among the children.</summary>
    public void SetParent(GameObject parent)
    {
        if (IsDestroyed || parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("an object cannot become its own descendant");
        if (_parent != null)
        {
            _parent.RemoveChild(this);
            _parent.ChildrenVersion++;
        }
        else Scene?.RemoveRoot(this);
        _parent = parent;
        MarkLayoutDirty();
        if (parent != null)
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            var scene = Engine.Scenes.ActiveScene;
            scene.AddRoot(this);
            SetSceneRecursive(scene);
        }
        PropagateActive(parent == null || parent._activeInHierarchy);
    }

    // an object leaving is most often one of the last children (pooled effects come and go at the end); objects are
    // the same only when they are one, so the search compares references (the pool parks hundreds)
    private void RemoveChild(GameObject child)
    {
        var kids = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);
        for (int i = kids.Length - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(kids[i], child)) continue;
            _children.RemoveAt(i);
            return;
        }
    }

    // everything below an object is in its scene, so an object already in the scene has nothing below to change
    private void SetSceneRecursive(Scene s)
    {
        if (Scene == s) return;
        Scene = s;
        for (int i = 0; i < _children.Count; i++) _children[i].SetSceneRecursive(s);
    }

    public void SetSiblingIndex(int index)
    {
        var list = _parent?._children;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.ChildrenVersion++;
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// The descendant at a "/"-separated path of child names ("Canvas/Image_content/comText");
    /// null when any step is missing. Inactive children are found too.
    /// </summary>
    public GameObject Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var cur = this;
        int start = 0;
        while (cur != null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            if (end > start) cur = cur.FindChild(path, start, end - start);
            if (slash < 0) break;
            start = slash + 1;
        }
        return cur;
    }

    private GameObject FindChild(string path, int start, int length)
    {
        foreach (var ch in _children)
            if (!ch.IsDestroyed && ch.Name != null && ch.Name.Length == length && string.CompareOrdinal(ch.Name, 0, path, start, length) == 0)
                return ch;
        return null;
    }

    /// <summary>The path of this object from its scene root, names joined by "/".</summary>
    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException("the object is destroyed");
        c.Attach(this);
        _components.Add(c);
        Engine.Register(c);
        if (_activeInHierarchy) c.HierarchyActivated();
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's component of type T or the first one found below it (depth first).</summary>
    public T GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in _children)
        {
            var found = ch.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (var p = this; p != null; p = p._parent)
        {
            var c = p.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Keeps this root object (and everything below it) across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        var root = this;
        while (root._parent != null) root = root._parent;
        Engine.Scenes.MakePersistent(root);
    }

    /// <summary>
    /// Destroys the object and everything below it now: disable and destroy callbacks run, routines and tweens
    /// of the object stop, and it leaves its parent. Destroying twice does nothing.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (_activeInHierarchy) PropagateActive(false);
        DestroyTree();
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent.ChildrenVersion++;
        }
        else Scene?.RemoveRoot(this);
        _parent = null;
    }

    private void DestroyTree()
    {
        foreach (var ch in _children.ToArray()) ch.DestroyTree();
        foreach (var c in _components.ToArray()) c.DestroyNow();
        IsDestroyed = true;
        Engine.Routines.StopAllOf(this);
        Engine.Tweens.KillAllOf(this, false);
    }

    public override string ToString() => Name;
}
