namespace Varnhold.Engine;

/// <summary>
/// Base of the containers that place their active children: they lay out after the updates of a frame, and only
/// when a child came, went, showed, hid or changed size, a setting changed, or the container's own size changed.
/// A container lays out the containers among its children in the same pass, so nested layouts settle in one frame.
/// </summary>
public abstract class LayoutGroup : Component, ILateLayout
{
    private Insets _padding = new(8);
    private float _spacing = 8;
    private bool _dirty = true;
    private int _seenVersion = -1;
    private float _seenW = -1, _seenH = -1;

    public Insets Padding { get => _padding; set { _padding = value; _dirty = true; } }
    public float Spacing { get => _spacing; set { _spacing = value; _dirty = true; } }

    /// <summary>How many times the children were laid out (tests count it).</summary>
    public int Rebuilds { get; private set; }

    protected void MarkDirty() => _dirty = true;

    // how deep the running layouts are nested (the main thread's)
    [ThreadStatic] private static int _depth;

    protected override void OnEnable() => _dirty = true;

    protected override void LateUpdate() => ArrangeNow();

    /// <summary>Places the children when they or the container changed since they were last placed.</summary>
    public void ArrangeNow()
    {
        var r = GameObject.WorldRect;
        if (!_dirty && _seenVersion == GameObject.ChildrenVersion && _seenW == r.Width && _seenH == r.Height) return;
        Rebuild();
    }

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        Rebuilds++;
        // the frame-cost log times the outermost layout; the nested ones it lays out in the same pass are in its time
        long began = _depth == 0 ? FrameCosts.Begin() : 0;
        _depth++;
        try
        {
            Arrange();
        }
        finally
        {
            _depth--;
            FrameCosts.End(FramePart.Layout, began);
        }
        _dirty = false;
        var r = GameObject.WorldRect;
        _seenVersion = GameObject.ChildrenVersion;
        _seenW = r.Width;
        _seenH = r.Height;
    }

    protected abstract void Arrange();

    /// <summary>The object's size in its parent's units (its rectangle before the parents' scale).</summary>
    protected static System.Numerics.Vector2 LocalSize(GameObject go)
    {
        var r = go.WorldRect;
        var s = go.WorldScale;
        return new System.Numerics.Vector2(r.Width / MathF.Max(1e-6f, s.X), r.Height / MathF.Max(1e-6f, s.Y));
    }

    /// <summary>The size the parent gives on the anchored span (0 without a parent: the screen).</summary>
    protected static System.Numerics.Vector2 ParentSize(GameObject go)
    {
        var p = go.Parent;
        if (p == null) return go.Engine.ScreenSize;
        return LocalSize(p);
    }

    protected static bool Placed(GameObject ch)
    {
        if (!ch.ActiveSelf || ch.IsDestroyed) return false;
        var le = ch.GetComponent<LayoutElement>();
        return le == null || !le.IgnoreLayout;
    }

    /// <summary>Lays out a child's own container now, after its size on the cross axis is known.</summary>
    protected static void RebuildNested(GameObject ch)
    {
        var nested = ch.GetComponent<LayoutGroup>();
        if (nested != null && nested.Enabled) nested.Rebuild();
    }
}
