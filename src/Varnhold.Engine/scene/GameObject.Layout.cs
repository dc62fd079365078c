using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Layout of an object against its parent's rectangle (the screen for a root): anchors as fractions of the parent,
/// a pivot as a fraction of the object, a position of the pivot from the anchor point, a size added to the anchor
/// span, and a scale that applies to the object and everything below it.
/// </summary>
public sealed partial class GameObject
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Position of the pivot from the anchor point, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Size on top of the anchor span (the full size when both anchors meet).</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    public Vector2 LocalScale { get; set; } = Vector2.One;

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
    public Vector2 WorldScale => _parent == null ? LocalScale : _parent.WorldScale * LocalScale;

    /// <summary>The object's rectangle on screen.</summary>
    public RectF WorldRect
    {
        get
        {
            RectF parent = _parent?.WorldRect ?? new RectF(0, 0, Engine.ScreenSize.X, Engine.ScreenSize.Y);
            Vector2 ps = _parent?.WorldScale ?? Vector2.One;
            // the parent's rect is already scaled; lay out in its unscaled units and scale back up
            Vector2 pSize = new(parent.Width / ps.X, parent.Height / ps.Y);
            Vector2 span = (AnchorMax - AnchorMin) * pSize;
            Vector2 size = span + Size;
            Vector2 anchorAt = AnchorMin * pSize + span * Pivot;
            Vector2 pivotLocal = anchorAt + Position;
            Vector2 s = LocalScale;
            Vector2 min = pivotLocal - size * s * Pivot;
            return new RectF(parent.X + min.X * ps.X, parent.Y + min.Y * ps.Y, size.X * s.X * ps.X, size.Y * s.Y * ps.Y);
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
