using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The rules every text drawn keeps, checked on a frame's draw calls: its letters are at least the theme's least
/// size (body text, in panels and wherever it runs over lines, the least body size); each of its colours stands
/// out from the fills it is drawn on by the theme's least contrast; it stays inside its box and on the canvas; a
/// name plate's letters have the least size in ink, not only in type. A fault names the text and the measure that
/// failed.
/// </summary>
public static class Legibility
{
    /// <summary>The faults of the texts drawn in <paramref name="list"/>; <paramref name="inPanel"/> holds the panels' rule for body text.</summary>
    public static List<string> Faults(DrawList list, ITextSystem text, Vector2 canvas, bool inPanel, GameObject root = null)
    {
        var faults = new List<string>();
        var clips = Clips(list);
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Kind != DrawKind.Text || string.IsNullOrEmpty(c.Text) || c.Colour.A == 0) continue;
            string plain = RichText.PlainText(c.Text);
            if (string.IsNullOrWhiteSpace(plain)) continue;
            var seen = clips[i] is { } clip ? clip.Intersect(c.Rect) : c.Rect;
            if (seen.Width <= 0 || seen.Height <= 0) continue;
            string name = "\"" + Short(plain) + "\"" + Where(root, c.Rect);
            var need = text.Measure(c.Text, c.FontSize, c.Wrap ? c.Rect.Width : null);

            float line = text.Measure("国", c.FontSize, null).Y;
            bool overLines = need.Y > line * 1.5f;
            int least = overLines || inPanel && plain.EnumerateRunes().Count() > UITheme.MarkLength ? UITheme.TinySize : UITheme.MarkSize;
            var spans = RichText.Parse(c.Text).Where(s => !string.IsNullOrWhiteSpace(s.Text)).ToList();
            int smallest = spans.Min(s => s.Size > 0 ? s.Size : c.FontSize);
            if (smallest < least) faults.Add(name + " 字号 " + smallest + " < " + least);
            // a plate's name is read at a glance over the grid: a character's ink itself reaches the least size
            if (root != null && LabelAt(root, c.Rect) is { Ellipsis: true } && GlyphInk.Height(text, smallest) is var letter && letter < UITheme.MarkSize)
                faults.Add(name + " 名牌字迹高 " + letter + " < " + UITheme.MarkSize);

            // the space a line keeps above its letters may overhang the box
            int largest = spans.Max(s => s.Size > 0 ? s.Size : c.FontSize);
            if (need.X > c.Rect.Width + 1 || need.Y > c.Rect.Height + largest * 0.3f + 1)
                faults.Add(name + " 需要 " + Size(need) + "，框只有 " + Size(new Vector2(c.Rect.Width, c.Rect.Height)));
            var origin = UIText.TextOrigin(c.Rect, need, c.Align);
            // a text taller than the view that shows it (a scrolling text) is cut by the view's lower edge between
            // two of its lines, never through one
            if (clips[i] is { } view && c.Rect.Height > view.Height && CutLine(text, c, origin.Y, need.Y, view.Bottom) is { } cut)
                faults.Add(name + " 第 " + cut + " 行被框边切断");
            var ink = new RectF(origin.X, origin.Y, need.X, Math.Min(need.Y, Math.Max(line, c.Rect.Height)));
            // what a view clips away is not drawn: a scrolling text stands on the canvas where its view does
            var drawn = clips[i] is { } shownIn ? ink.Intersect(shownIn) : ink;
            if (drawn.X < -1 || drawn.Y < -1 || drawn.Right > canvas.X + 1 || drawn.Bottom > canvas.Y + 1)
                faults.Add(name + " 出了画布 " + Size(new Vector2(ink.X, ink.Y)));

            var inkSeen = ink.Intersect(seen);
            if (inkSeen.Width <= 0 || inkSeen.Height <= 0) inkSeen = seen;
            float worst = float.MaxValue;
            Rgba worstText = default, worstBack = default;
            foreach (var p in Samples(inkSeen))
            {
                var back = Below(list, clips, i, p);
                foreach (var s in spans)
                {
                    var colour = s.Colour is { } own ? own.MultiplyAlpha(c.Colour.A / 255f) : c.Colour;
                    float ratio = Contrast.Ratio(Contrast.Over(colour, back), back);
                    if (ratio < worst) (worst, worstText, worstBack) = (ratio, colour, back);
                }
            }
            if (worst < UITheme.MinContrast - 0.01f)
                faults.Add(name + " 对比度 " + worst.ToString("0.00", CultureInfo.InvariantCulture) + "（" + worstText.ToHex() + " 在 " + worstBack.ToHex() + " 上）");
        }
        return faults;
    }

    // The line (counted from 1) of a text whose letters the edge at <paramref name="edge"/> runs through, or null
    // when it runs between two lines or past the text.
    private static int? CutLine(ITextSystem text, DrawCommand c, float top, float height, float edge)
    {
        float into = edge - top;
        if (into <= 0 || into >= height - 1) return null;
        float first = text.Measure("国", c.FontSize, null).Y, pitch = text.Measure("国\n国", c.FontSize, null).Y - first;
        if (pitch <= 0) return null;
        float within = into % pitch;
        if (within <= 1 || within >= Math.Min(first, pitch) - 1) return null;
        return (int)(into / pitch) + 1;
    }

    // the path of the object that drew in the rectangle, below the root
    private static string Where(GameObject root, RectF rect)
    {
        if (root == null) return "";
        string found = null;
        void Walk(GameObject go, string path)
        {
            if (found != null || !go.ActiveInHierarchy) return;
            var r = go.WorldRect;
            if (go.GetComponent<Graphic>() != null && r.X == rect.X && r.Y == rect.Y && r.Width == rect.Width && r.Height == rect.Height) found = path;
            foreach (var k in go.Children) Walk(k, path.Length == 0 ? k.Name : path + "/" + k.Name);
        }
        Walk(root, "");
        return found == null ? "" : "（" + found + "）";
    }

    // the label whose box is the rectangle, below the root
    private static UIText LabelAt(GameObject root, RectF rect)
    {
        var stack = new Stack<GameObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            var r = go.WorldRect;
            if (go.GetComponent<UIText>() is { } t && r.X == rect.X && r.Y == rect.Y && r.Width == rect.Width && r.Height == rect.Height) return t;
            foreach (var k in go.Children) stack.Push(k);
        }
        return null;
    }

    private static string Short(string s) => (s.Length > 24 ? s[..24] + "…" : s).Replace("\n", "⏎");

    private static string Size(Vector2 v) => ((int)MathF.Round(v.X)).ToString(CultureInfo.InvariantCulture) + "×" + ((int)MathF.Round(v.Y)).ToString(CultureInfo.InvariantCulture);

    // the centre of the letters' block and four points about it
    private static IEnumerable<Vector2> Samples(RectF r)
    {
        yield return r.Center;
        foreach (float fx in new[] { 0.2f, 0.8f })
            foreach (float fy in new[] { 0.3f, 0.7f })
                yield return new Vector2(r.X + r.Width * fx, r.Y + r.Height * fy);
    }

    // the clip in force at each call, or null where none is
    private static RectF?[] Clips(DrawList list)
    {
        var at = new RectF?[list.Count];
        var stack = new Stack<RectF?>();
        RectF? now = null;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Kind == DrawKind.PushClip)
            {
                stack.Push(now);
                now = now is { } outer ? outer.Intersect(c.Rect) : c.Rect;
            }
            else if (c.Kind == DrawKind.PopClip) now = stack.Count > 0 ? stack.Pop() : null;
            at[i] = now;
        }
        return at;
    }

    /// <summary>The colour at a point just before call <paramref name="before"/>: the fills drawn there laid over each other, on the scene's colour.</summary>
    public static Rgba Below(DrawList list, RectF?[] clips, int before, Vector2 p)
    {
        var layers = new List<Rgba>();
        for (int j = before - 1; j >= 0; j--)
        {
            var c = list[j];
            if (c.Kind != DrawKind.Fill || c.Colour.A == 0 || !c.Rect.Contains(p)) continue;
            if (clips[j] is { } clip && !clip.Contains(p)) continue;
            layers.Add(c.Colour);
            if (c.Colour.A == 255) break;
        }
        var colour = UITheme.Scene;
        for (int k = layers.Count - 1; k >= 0; k--) colour = Contrast.Over(layers[k], colour);
        return colour;
    }
}
