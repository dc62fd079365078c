using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// The object's rectangle as the utilities place it. Positions given by the utilities count y upwards from the
/// parent's centre line, as on the phone; the engine's own layout counts y downwards, so y is turned over here.
/// </summary>
public sealed partial class GameObject : IUiRect
{
    private Vector2 ParentSize
    {
        get
        {
            if (_parent == null) return Engine.ScreenSize;
            var r = _parent.WorldRect;
            var s = _parent.WorldScale;
            return new Vector2(r.Width / s.X, r.Height / s.Y);
        }
    }

    float IUiRect.Width => ParentSize.X * (AnchorMax.X - AnchorMin.X) + Size.X;
    float IUiRect.Height => ParentSize.Y * (AnchorMax.Y - AnchorMin.Y) + Size.Y;

    void IUiRect.SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        bool horizontal = edge == RectEdge.Left || edge == RectEdge.Right;
        // Top and left are the low ends of our axes; right and bottom the high ends
        bool low = edge == RectEdge.Left || edge == RectEdge.Top;
        float anchor = low ? 0 : 1;
        if (horizontal)
        {
            AnchorMin = new Vector2(anchor, AnchorMin.Y);
            AnchorMax = new Vector2(anchor, AnchorMax.Y);
            Size = new Vector2(size, Size.Y);
            float p = low ? inset + size * Pivot.X : -(inset + size * (1 - Pivot.X));
            Position = new Vector2(p, Position.Y);
        }
        else
        {
            AnchorMin = new Vector2(AnchorMin.X, anchor);
            AnchorMax = new Vector2(AnchorMax.X, anchor);
            Size = new Vector2(Size.X, size);
            float p = low ? inset + size * Pivot.Y : -(inset + size * (1 - Pivot.Y));
            Position = new Vector2(Position.X, p);
        }
    }

    void IUiRect.SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var ps = ParentSize;
        if (axis == RectAxis.Horizontal) Size = new Vector2(size - ps.X * (AnchorMax.X - AnchorMin.X), Size.Y);
        else Size = new Vector2(Size.X, size - ps.Y * (AnchorMax.Y - AnchorMin.Y));
    }

    void IUiRect.SetLocalPosition(float x, float y, float z) => Position = new Vector2(x, -y);
}
