using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Layout of an object against its parent's rectangle (the screen for a root): anchors as fractions of the parent,
/// a pivot as a fraction of the object, a position of the pivot from the anchor point, a size added to the anchor
/// span, and a scale that applies to the object and everything below it.
/// </summary>
public sealed partial class GameObject
{
    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    private Vector2 _position, _size = new(100, 100), _localScale = Vector2.One;

    // the rectangle and scale on screen, kept until a layout value of this object or a parent changes
    private RectF _worldRect;
    private Vector2 _worldScale;
    private bool _layoutDirty = true;
    private int _layoutEpoch = -1;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin != value) { _anchorMin = value; LayoutChanged(); } } }
    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax != value) { _anchorMax = value; LayoutChanged(); } } }
    public Vector2 Pivot { get => _pivot; set { if (_pivot != value) { _pivot = value; LayoutChanged(); } } }

    /// <summary>Position of the pivot from the anchor point, in the parent's units.</summary>
    public Vector2 Position { get => _position; set { if (_position != value) { _position = value; LayoutChanged(); } } }

    /// <summary>Size on top of the anchor span (the full size when both anchors meet).</summary>
    public Vector2 Size { get => _size; set { if (_size != value) { _size = value; LayoutChanged(); } } }

    public Vector2 LocalScale { get => _localScale; set { if (_localScale != value) { _localScale = value; LayoutChanged(); } } }

    /// <summary>Bumped whenever a child is added, removed, reordered, shown, hidden or resized (layouts compare it).</summary>
    public int ChildrenVersion { get; private set; }

    private void LayoutChanged()
    {
        MarkLayoutDirty();
        if (_parent != null) _parent.ChildrenVersion++;
    }

    // a parent's change moves everything below it; an object already dirty has dirty children too
    internal void MarkLayoutDirty()
    {
        if (_layoutDirty) return;
        _layoutDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkLayoutDirty();
    }

    private void EnsureLayout()
    {
        int epoch = Engine.LayoutEpoch;
        if (!_layoutDirty && _layoutEpoch == epoch) return;
        RectF parent;
        Vector2 ps;
        if (_parent != null)
        {
            _parent.EnsureLayout();
            parent = _parent._worldRect;
            ps = _parent._worldScale;
        }
        else
        {
            parent = new RectF(0, 0, Engine.ScreenSize.X, Engine.ScreenSize.Y);
            ps = Vector2.One;
        }
        // the parent's rect is already scaled; lay out in its unscaled units and scale back up
        Vector2 pSize = new(parent.Width / ps.X, parent.Height / ps.Y);
        Vector2 span = (_anchorMax - _anchorMin) * pSize;
        Vector2 size = span + _size;
        Vector2 anchorAt = _anchorMin * pSize + span * _pivot;
        Vector2 pivotLocal = anchorAt + _position;
        Vector2 s = _localScale;
        Vector2 min = pivotLocal - size * s * _pivot;
        _worldRect = new RectF(parent.X + min.X * ps.X, parent.Y + min.Y * ps.Y, size.X * s.X * ps.X, size.Y * s.Y * ps.Y);
        _worldScale = ps * s;
        _layoutDirty = false;
        _layoutEpoch = epoch;
    }

    /// <summary>Top-left placement: the object sits at (x, y) from its parent's top-left corner with the given size.</summary>
    public GameObject SetRect(float x, float y, float w, float h)
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        Position = new Vector2(x, y);
        Size = new Vector2(w, h);
        return this;
    }

    /// <summary>Centred in the parent, moved by (dx, dy).</summary>
    public GameObject SetCentered(float w, float h, float dx = 0, float dy = 0)
    {
        AnchorMin = AnchorMax = Pivot = new Vector2(0.5f, 0.5f);
        Position = new Vector2(dx, dy);
        Size = new Vector2(w, h);
        return this;
    }

    /// <summary>Fills the parent, inset by the margins.</summary>
    public GameObject SetFill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Vector2.Zero;
        Position = new Vector2(left, top);
        Size = new Vector2(-left - right, -top - bottom);
        return this;
    }

    /// <summary>Accumulated scale of this object and its parents.</summary>
    public Vector2 WorldScale
    {
        get
        {
            EnsureLayout();
            return _worldScale;
        }
    }

    /// <summary>The object's rectangle on screen.</summary>
    public RectF WorldRect
    {
        get
        {
            EnsureLayout();
            return _worldRect;
        }
    }

    /// <summary>The pivot's point on screen.</summary>
    public Vector2 WorldPosition
    {
        get
        {
            var r = WorldRect;
            return new Vector2(r.X + r.Width * Pivot.X, r.Y + r.Height * Pivot.Y);
        }
        set
        {
            Vector2 delta = value - WorldPosition;
            Vector2 ps = _parent?.WorldScale ?? Vector2.One;
            Position += new Vector2(delta.X / ps.X, delta.Y / ps.Y);
        }
    }
}
