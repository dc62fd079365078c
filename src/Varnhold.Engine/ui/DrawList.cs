namespace Varnhold.Engine;

/// <summary>
/// The draw calls of one frame, recorded in order into a reused buffer. The window compares a frame's list with
/// the last drawn one and leaves the screen as it is when they match; then it plays the list into the real drawer.
/// </summary>
public sealed class DrawList : IDrawContext
{
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }
    public DrawCommand this[int i] => _items[i];

    public void Clear() => Count = 0;

    private void Add(in DrawCommand c)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = c;
    }

    public void FillRect(RectF rect, Rgba colour) => Add(new DrawCommand(DrawKind.Fill, rect, colour));
    public void FillTurned(RectF rect, float degrees, Rgba colour) => Add(new DrawCommand(DrawKind.TurnedFill, rect, colour, degrees));
    public void DrawRect(RectF rect, Rgba colour, float thickness) => Add(new DrawCommand(DrawKind.Outline, rect, colour, thickness));
    public void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap) =>
        Add(new DrawCommand(DrawKind.Text, rect, colour, 0, gameText, fontSize, align, wrap));
    public void DrawIcon(string icon, RectF rect, Rgba colour) => Add(new DrawCommand(DrawKind.Icon, rect, colour, 0, icon));
    public void PushClip(RectF rect) => Add(new DrawCommand(DrawKind.PushClip, rect, default));
    public void PopClip() => Add(new DrawCommand(DrawKind.PopClip, default, default));

    /// <summary>True when both lists hold the same calls in the same order.</summary>
    public bool SameAs(DrawList other)
    {
        if (other == null || other.Count != Count) return false;
        for (int i = 0; i < Count; i++)
            if (!_items[i].Equals(other._items[i])) return false;
        return true;
    }

    /// <summary>
    /// The last unclipped opaque fill covering the whole screen, or -1: nothing drawn before it can show, so a
    /// drawer clears to its colour and starts after it.
    /// </summary>
    public int LastFullCover(RectF screen, out Rgba colour)
    {
        colour = default;
        int found = -1, depth = 0;
        for (int i = 0; i < Count; i++)
        {
            ref readonly var c = ref _items[i];
            if (c.Kind == DrawKind.PushClip) depth++;
            else if (c.Kind == DrawKind.PopClip) depth--;
            else if (depth == 0 && c.Kind == DrawKind.Fill && c.Colour.A == 255
                     && c.Rect.X <= screen.X && c.Rect.Y <= screen.Y && c.Rect.Right >= screen.Right && c.Rect.Bottom >= screen.Bottom)
            {
                found = i;
                colour = c.Colour;
            }
        }
        return found;
    }

    /// <summary>Makes the same calls on another drawer, from the call at <paramref name="from"/> on.</summary>
    public void PlayInto(IDrawContext ctx, int from = 0)
    {
        for (int i = Math.Max(0, from); i < Count; i++)
        {
            ref readonly var c = ref _items[i];
            switch (c.Kind)
            {
                case DrawKind.Fill: ctx.FillRect(c.Rect, c.Colour); break;
                case DrawKind.Outline: ctx.DrawRect(c.Rect, c.Colour, c.Thickness); break;
                case DrawKind.TurnedFill: ctx.FillTurned(c.Rect, c.Thickness, c.Colour); break;
                case DrawKind.Text: ctx.DrawText(c.Text, c.Rect, c.FontSize, c.Colour, c.Align, c.Wrap); break;
                case DrawKind.Icon: ctx.DrawIcon(c.Text, c.Rect, c.Colour); break;
                case DrawKind.PushClip: ctx.PushClip(c.Rect); break;
                case DrawKind.PopClip: ctx.PopClip(); break;
            }
        }
    }
}
