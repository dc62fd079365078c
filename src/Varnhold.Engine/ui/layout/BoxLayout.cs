using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Stacks the active children along one axis with spacing inside the padding. Along the axis each child keeps its
/// own size (or its <see cref="LayoutElement"/>'s preferred size, or its text's height in a column) and flexible
/// children share what is left; across, children stretch to the container less the padding, or keep their size at
/// <see cref="CrossAlign"/>. With <see cref="FitContent"/> the container's own size along the axis fits the children.
/// </summary>
public abstract class BoxLayout : LayoutGroup
{
    private bool _fit = true, _stretch = true;
    private float _crossAlign, _mainAlign;

    protected abstract bool IsVertical { get; }

    /// <summary>The container's size along the axis follows its children.</summary>
    public bool FitContent { get => _fit; set { _fit = value; MarkDirty(); } }

    /// <summary>Children fill the container across the axis (otherwise they keep their size).</summary>
    public bool StretchCross { get => _stretch; set { _stretch = value; MarkDirty(); } }

    /// <summary>Where children that keep their size sit across the axis: 0 start, 0.5 middle, 1 end.</summary>
    public float CrossAlign { get => _crossAlign; set { _crossAlign = value; MarkDirty(); } }

    /// <summary>Where the children sit along the axis when they fill less than the container: 0 start, 0.5 middle, 1 end.</summary>
    public float MainAlign { get => _mainAlign; set { _mainAlign = value; MarkDirty(); } }

    protected override void Arrange()
    {
        var go = GameObject;
        bool v = IsVertical;
        var pad = Padding;
        float padStart = v ? pad.Top : pad.Left, padEnd = v ? pad.Bottom : pad.Right;
        float crossStart = v ? pad.Left : pad.Top, crossPad = v ? pad.Horizontal : pad.Vertical;
        var own = LocalSize(go);
        float crossSpan = (v ? own.X : own.Y) - crossPad;

        // across first: a child's width in a column decides its text's height and its own layout
        float fixedSum = 0, flexSum = 0;
        int n = 0;
        var children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var ch = children[i];
            if (!Placed(ch)) continue;
            n++;
            PlaceAcross(ch, v, crossStart, crossPad, crossSpan);
            RebuildNested(ch);
            float flex = Flexible(ch, v);
            if (flex > 0 && !_fit) flexSum += flex;
            else fixedSum += MainSize(ch, v, crossSpan);
        }
        float spacing = n > 1 ? Spacing * (n - 1) : 0;
        float mainSpan = v ? own.Y : own.X;
        float free = Math.Max(0, mainSpan - padStart - padEnd - spacing - fixedSum);

        float at = padStart;
        if (flexSum == 0 && !_fit) at += (mainSpan - padStart - padEnd - spacing - fixedSum) * _mainAlign;
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var ch = children[i];
            if (!Placed(ch)) continue;
            if (k++ > 0) at += Spacing;
            float flex = Flexible(ch, v);
            float size = flex > 0 && !_fit ? free * flex / flexSum : MainSize(ch, v, crossSpan);
            PlaceAlong(ch, v, at, size);
            at += size;
        }
        at += padEnd;
        if (_fit)
        {
            var p = ParentSize(go);
            if (v) go.Size = new Vector2(go.Size.X, at - (go.AnchorMax.Y - go.AnchorMin.Y) * p.Y);
            else go.Size = new Vector2(at - (go.AnchorMax.X - go.AnchorMin.X) * p.X, go.Size.Y);
        }
    }

    private static float Flexible(GameObject ch, bool v)
    {
        var le = ch.GetComponent<LayoutElement>();
        return le == null ? 0 : v ? le.FlexibleHeight : le.FlexibleWidth;
    }

    private static float MainSize(GameObject ch, bool v, float crossSpan)
    {
        var le = ch.GetComponent<LayoutElement>();
        float preferred = le == null ? float.NaN : v ? le.PreferredHeight : le.PreferredWidth;
        float size = float.IsNaN(preferred) ? (v ? ch.Size.Y : ch.Size.X) : preferred;
        if (v && le is { FitText: true })
        {
            var text = ch.GetComponent<UIText>();
            if (text != null && text.Text.Length > 0)
            {
                float width = LocalSize(ch).X;
                size = Math.Max(float.IsNaN(preferred) ? 0 : preferred, MathF.Ceiling(ch.Engine.Text.Measure(text.Text, text.FontSize, text.Wrap ? width : null).Y) + 4);
            }
        }
        return size;
    }

    private void PlaceAcross(GameObject ch, bool v, float start, float pad, float span)
    {
        if (_stretch)
        {
            if (v)
            {
                ch.AnchorMin = new Vector2(0, 0);
                ch.AnchorMax = new Vector2(1, 0);
                ch.Pivot = Vector2.Zero;
                ch.Size = new Vector2(-pad, ch.Size.Y);
                ch.Position = new Vector2(start, ch.Position.Y);
            }
            else
            {
                ch.AnchorMin = new Vector2(0, 0);
                ch.AnchorMax = new Vector2(0, 1);
                ch.Pivot = Vector2.Zero;
                ch.Size = new Vector2(ch.Size.X, -pad);
                ch.Position = new Vector2(ch.Position.X, start);
            }
            return;
        }
        ch.AnchorMin = ch.AnchorMax = Vector2.Zero;
        ch.Pivot = Vector2.Zero;
        float own = v ? ch.Size.X : ch.Size.Y;
        float offset = start + Math.Max(0, span - own) * _crossAlign;
        ch.Position = v ? new Vector2(offset, ch.Position.Y) : new Vector2(ch.Position.X, offset);
    }

    private static void PlaceAlong(GameObject ch, bool v, float at, float size)
    {
        if (v)
        {
            ch.Position = new Vector2(ch.Position.X, at);
            ch.Size = new Vector2(ch.Size.X, size);
        }
        else
        {
            ch.Position = new Vector2(at, ch.Position.Y);
            ch.Size = new Vector2(size, ch.Size.Y);
        }
    }
}
