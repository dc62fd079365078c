using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Stacks the active children of its object top to bottom, each at its own height and the container's width
/// less the padding, and (when asked) sets the container's height to fit them. Runs after the updates of a frame.
/// </summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; } = 8;
    public float Padding { get; set; } = 8;
    public bool FitHeight { get; set; } = true;

    protected override void LateUpdate() => Rebuild();

    public void Rebuild()
    {
        float y = Padding;
        int n = 0;
        foreach (var ch in GameObject.Children)
        {
            if (!ch.ActiveSelf || ch.IsDestroyed) continue;
            if (n++ > 0) y += Spacing;
            float h = ch.Size.Y;
            ch.AnchorMin = Vector2.Zero;
            ch.AnchorMax = new Vector2(1, 0);
            ch.Pivot = Vector2.Zero;
            ch.Position = new Vector2(Padding, y);
            ch.Size = new Vector2(-2 * Padding, h);
            y += h;
        }
        y += Padding;
        if (FitHeight)
        {
            var go = GameObject;
            go.Size = new Vector2(go.Size.X, y - (go.AnchorMax.Y - go.AnchorMin.Y) * ParentHeight());
        }
    }

    private float ParentHeight()
    {
        var p = GameObject.Parent;
        if (p == null) return Engine.ScreenSize.Y;
        return p.WorldRect.Height / MathF.Max(1e-6f, p.WorldScale.Y);
    }
}
