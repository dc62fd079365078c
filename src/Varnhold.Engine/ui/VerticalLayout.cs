using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Stacks the active children of its object top to bottom, each at its own height and the container's width
/// less the padding, and (when asked) sets the container's height to fit them. Runs after the updates of a frame,
/// and only when a child came, went, showed, hid or changed size, or the settings or the parent's height changed.
/// </summary>
public sealed class VerticalLayout : Component
{
    private float _spacing = 8, _padding = 8;
    private bool _fitHeight = true;
    private bool _dirty = true;
    private int _seenVersion;
    private float _seenParentHeight;

    public float Spacing { get => _spacing; set { _spacing = value; _dirty = true; } }
    public float Padding { get => _padding; set { _padding = value; _dirty = true; } }
    public bool FitHeight { get => _fitHeight; set { _fitHeight = value; _dirty = true; } }

    /// <summary>How many times the children were laid out (tests count it).</summary>
    public int Rebuilds { get; private set; }

    protected override void OnEnable() => _dirty = true;

    protected override void LateUpdate()
    {
        float parentHeight = _fitHeight ? ParentHeight() : 0;
        if (!_dirty && _seenVersion == GameObject.ChildrenVersion && _seenParentHeight == parentHeight) return;
        Rebuild();
    }

    public void Rebuild()
    {
        Rebuilds++;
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
        _dirty = false;
        _seenVersion = GameObject.ChildrenVersion;
        _seenParentHeight = _fitHeight ? ParentHeight() : 0;
    }

    private float ParentHeight()
    {
        var p = GameObject.Parent;
        if (p == null) return Engine.ScreenSize.Y;
        return p.WorldRect.Height / MathF.Max(1e-6f, p.WorldScale.Y);
    }
}
