namespace Varnhold.Engine;

/// <summary>
/// Trims a frame's draw calls before they reach the screen, without changing what it shows: a see-through
/// rectangle lying wholly on one opaque rectangle (nothing between) is mixed with it into an opaque one; then,
/// from the front back, what later opaque rectangles hide is dropped, and rectangles they hide in part are cut
/// to the parts that still show. Outlines become their four sides. Icons hide nothing. Texts are only dropped when hidden with a wide
/// margin. With software drawing the cost follows the pixels drawn, so hidden layers are worth leaving out.
/// </summary>
public sealed class OverdrawCuller
{
    private const int MixLookBack = 64;
    private const int MaxOccluders = 64;
    private const int MaxPieces = 16;

    private struct Item
    {
        public DrawKind Kind;
        public RectF Rect;     // for fills: already cut to its clip
        public RectF Bounds;   // what it may touch, within its clip
        public Rgba Colour;
        public int Source;     // the call it came from (texts and clips are copied from there)
    }

    private Item[] _items = new Item[256];
    private int _count;
    private readonly List<RectF> _occluders = new();
    private readonly List<RectF> _pieces = new(), _next = new();
    private readonly Stack<RectF> _clips = new();
    private Item[] _kept = new Item[256];

    /// <summary>Writes the trimmed calls of <paramref name="src"/> from <paramref name="from"/> on into <paramref name="dst"/>.</summary>
    public void Cull(DrawList src, int from, RectF screen, DrawList dst)
    {
        dst.Clear();
        Flatten(src, Math.Max(0, from), screen);
        MixOnOpaque();
        int kept = HideCovered();
        for (int i = kept - 1; i >= 0; i--)
        {
            var it = _kept[i];
            switch (it.Kind)
            {
                case DrawKind.Fill: dst.FillRect(it.Rect, it.Colour); break;
                case DrawKind.TurnedFill:
                    var f = src[it.Source];
                    dst.FillTurned(f.Rect, f.Thickness, f.Colour);
                    break;
                case DrawKind.Text:
                    var t = src[it.Source];
                    dst.DrawText(t.Text, t.Rect, t.FontSize, t.Colour, t.Align, t.Wrap);
                    break;
                case DrawKind.Icon:
                    var ic = src[it.Source];
                    dst.DrawIcon(ic.Text, ic.Rect, ic.Colour);
                    break;
                case DrawKind.PushClip: dst.PushClip(src[it.Source].Rect); break;
                case DrawKind.PopClip: dst.PopClip(); break;
            }
        }
    }

    private void Add(in Item it)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = it;
    }

    private void Flatten(DrawList src, int from, RectF screen)
    {
        _count = 0;
        _clips.Clear();
        var clip = screen;
        for (int i = from; i < src.Count; i++)
        {
            var c = src[i];
            switch (c.Kind)
            {
                case DrawKind.PushClip:
                    _clips.Push(clip);
                    clip = clip.Intersect(c.Rect);
                    Add(new Item { Kind = DrawKind.PushClip, Source = i });
                    break;
                case DrawKind.PopClip:
                    if (_clips.Count > 0) clip = _clips.Pop();
                    Add(new Item { Kind = DrawKind.PopClip, Source = i });
                    break;
                case DrawKind.Fill:
                    AddFill(c.Rect, c.Colour, clip, i);
                    break;
                case DrawKind.Outline:
                {
                    var r = c.Rect;
                    float t = c.Thickness;
                    AddFill(new RectF(r.X, r.Y, r.Width, t), c.Colour, clip, i);
                    AddFill(new RectF(r.X, r.Bottom - t, r.Width, t), c.Colour, clip, i);
                    AddFill(new RectF(r.X, r.Y + t, t, r.Height - 2 * t), c.Colour, clip, i);
                    AddFill(new RectF(r.Right - t, r.Y + t, t, r.Height - 2 * t), c.Colour, clip, i);
                    break;
                }
                case DrawKind.TurnedFill:
                {
                    // drawn as it is and hides nothing; only a fill that covers its whole box drops it
                    if (c.Colour.A == 0) break;
                    var b = Turning.Bounds(c.Rect, c.Thickness).Intersect(clip);
                    if (b.Width > 0 && b.Height > 0) Add(new Item { Kind = DrawKind.TurnedFill, Bounds = b, Source = i });
                    break;
                }
                case DrawKind.Icon:
                {
                    // see-through almost everywhere: it hides nothing, and only a fill covering it drops it
                    if (c.Colour.A == 0) break;
                    var b = c.Rect.Intersect(clip);
                    if (b.Width > 0 && b.Height > 0) Add(new Item { Kind = DrawKind.Icon, Bounds = b, Source = i });
                    break;
                }
                case DrawKind.Text:
                {
                    // glyphs may run past the label's rectangle; a wide margin keeps a text from being dropped too soon
                    float m = 2f * c.FontSize;
                    var b = new RectF(c.Rect.X - m, c.Rect.Y - m, c.Rect.Width + 2 * m, c.Rect.Height + 2 * m).Intersect(clip);
                    Add(new Item { Kind = DrawKind.Text, Bounds = b, Source = i });
                    break;
                }
            }
        }
    }

    private void AddFill(RectF r, Rgba colour, RectF clip, int source)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        var cut = r.Intersect(clip);
        if (cut.Width <= 0 || cut.Height <= 0) return;
        Add(new Item { Kind = DrawKind.Fill, Rect = cut, Bounds = cut, Colour = colour, Source = source });
    }

    private void MixOnOpaque()
    {
        for (int i = 0; i < _count; i++)
        {
            ref var it = ref _items[i];
            if (it.Kind != DrawKind.Fill || it.Colour.A == 255) continue;
            for (int j = i - 1, seen = 0; j >= 0 && seen < MixLookBack; j--, seen++)
            {
                ref var under = ref _items[j];
                if (under.Kind is DrawKind.PushClip or DrawKind.PopClip || Disjoint(under.Bounds, it.Bounds)) continue;
                if (under.Kind == DrawKind.Fill && under.Colour.A == 255 && Inside(it.Bounds, under.Bounds))
                    it.Colour = Over(it.Colour, under.Colour);
                break;
            }
        }
    }

    private static Rgba Over(Rgba top, Rgba under)
    {
        int a = top.A, keep = 255 - a;
        return new Rgba((byte)((top.R * a + under.R * keep + 127) / 255), (byte)((top.G * a + under.G * keep + 127) / 255),
            (byte)((top.B * a + under.B * keep + 127) / 255));
    }

    private int HideCovered()
    {
        _occluders.Clear();
        int kept = 0;
        for (int i = _count - 1; i >= 0; i--)
        {
            var it = _items[i];
            switch (it.Kind)
            {
                case DrawKind.PushClip:
                case DrawKind.PopClip:
                    Keep(ref kept, it);
                    break;
                case DrawKind.Text:
                case DrawKind.TurnedFill:
                case DrawKind.Icon:
                    if (!CoveredByOne(it.Bounds)) Keep(ref kept, it);
                    break;
                case DrawKind.Fill:
                    _pieces.Clear();
                    _pieces.Add(it.Rect);
                    for (int o = _occluders.Count - 1; o >= 0 && _pieces.Count > 0; o--)
                    {
                        // the pieces all lie within the fill, so an occluder clear of it cuts nothing
                        var oc = _occluders[o];
                        if (!Disjoint(it.Rect, oc)) Subtract(oc);
                    }
                    // kept front to back here: the list is turned round at the end
                    for (int p = _pieces.Count - 1; p >= 0; p--)
                    {
                        var piece = it;
                        piece.Rect = _pieces[p];
                        Keep(ref kept, piece);
                    }
                    if (it.Colour.A == 255 && _pieces.Count > 0) AddOccluder(it.Rect);
                    break;
            }
        }
        return kept;
    }

    private void Keep(ref int kept, in Item it)
    {
        if (kept == _kept.Length) Array.Resize(ref _kept, kept * 2);
        _kept[kept++] = it;
    }

    private bool CoveredByOne(RectF r)
    {
        foreach (var o in _occluders)
            if (Inside(r, o)) return true;
        return false;
    }

    private void AddOccluder(RectF r)
    {
        if (_occluders.Count < MaxOccluders) { _occluders.Add(r); return; }
        // full: the smallest one gives way to a larger one
        int smallest = 0;
        for (int i = 1; i < _occluders.Count; i++)
            if (Area(_occluders[i]) < Area(_occluders[smallest])) smallest = i;
        if (Area(_occluders[smallest]) < Area(r)) _occluders[smallest] = r;
    }

    private static float Area(RectF r) => r.Width * r.Height;

    // cuts the hidden part off every piece; a piece that would split too far is left whole
    private void Subtract(RectF o)
    {
        _next.Clear();
        foreach (var a in _pieces)
        {
            if (Disjoint(a, o)) { _next.Add(a); continue; }
            if (Inside(a, o)) continue;
            if (_next.Count + 4 > MaxPieces) { _next.Add(a); continue; }
            float top = MathF.Max(a.Y, o.Y), bottom = MathF.Min(a.Bottom, o.Bottom);
            if (o.Y > a.Y) _next.Add(new RectF(a.X, a.Y, a.Width, o.Y - a.Y));
            if (o.Bottom < a.Bottom) _next.Add(new RectF(a.X, o.Bottom, a.Width, a.Bottom - o.Bottom));
            if (o.X > a.X) _next.Add(new RectF(a.X, top, o.X - a.X, bottom - top));
            if (o.Right < a.Right) _next.Add(new RectF(o.Right, top, a.Right - o.Right, bottom - top));
        }
        _pieces.Clear();
        _pieces.AddRange(_next);
    }

    private static bool Disjoint(RectF a, RectF b) => a.Right <= b.X || a.X >= b.Right || a.Bottom <= b.Y || a.Y >= b.Bottom;
    private static bool Inside(RectF a, RectF b) => a.X >= b.X && a.Y >= b.Y && a.Right <= b.Right && a.Bottom <= b.Bottom;
}
