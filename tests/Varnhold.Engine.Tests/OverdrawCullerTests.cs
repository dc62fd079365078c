/*
 * Checks that the culler drops or trims hidden draw calls without changing the picture. Random
 * scenes are painted twice by a small software rasteriser, once in full and once culled, then
 * compared pixel by pixel and by total area. Two further tests use hand-placed calls to pin down
 * when text and turned fills may be removed, which the rasteriser does not cover: it would paint
 * either as a plain upright rectangle.
 */
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>The trimmed calls must paint exactly what the full ones paint; checked on a small pixel canvas.</summary>
public class OverdrawCullerTests
{
    private const int W = 48, H = 32;

    // pixel centres inside the rectangle and the clip, blended over what is there
    private static float[,,] Paint(DrawList l)
    {
        var px = new float[W, H, 3];
        var clips = new Stack<RectF>();
        var clip = new RectF(0, 0, W, H);
        for (int i = 0; i < l.Count; i++)
        {
            var c = l[i];
            if (c.Kind == DrawKind.PushClip) { clips.Push(clip); clip = clip.Intersect(c.Rect); continue; }
            if (c.Kind == DrawKind.PopClip) { clip = clips.Pop(); continue; }
            // An outline becomes four strips that do not overlap: the side strips start below the
            // top one and stop above the bottom one. A translucent outline therefore blends once
            // at its corners instead of twice.
            var rects = c.Kind == DrawKind.Outline
                ? new[]
                {
                    new RectF(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Thickness), new RectF(c.Rect.X, c.Rect.Bottom - c.Thickness, c.Rect.Width, c.Thickness),
                    new RectF(c.Rect.X, c.Rect.Y + c.Thickness, c.Thickness, c.Rect.Height - 2 * c.Thickness),
                    new RectF(c.Rect.Right - c.Thickness, c.Rect.Y + c.Thickness, c.Thickness, c.Rect.Height - 2 * c.Thickness),
                }
                : new[] { c.Rect };
            // Only alpha is scaled to 0..1; the channels stay in 0..255. White at alpha 51 gives a
            // = 0.2, so over black a pixel becomes 255 * 0.2 = 51.
            float a = c.Colour.A / 255f;
            foreach (var r in rects)
                for (int x = 0; x < W; x++)
                for (int y = 0; y < H; y++)
                {
                    var p = new System.Numerics.Vector2(x + 0.5f, y + 0.5f);
                    if (!r.Contains(p) || !clip.Contains(p)) continue;
                    px[x, y, 0] = c.Colour.R * a + px[x, y, 0] * (1 - a);
                    px[x, y, 1] = c.Colour.G * a + px[x, y, 1] * (1 - a);
                    px[x, y, 2] = c.Colour.B * a + px[x, y, 2] * (1 - a);
                }
        }
        return px;
    }

    /// <summary>
    /// The seed fixes the whole scene, so a failure that names its scene can be replayed. The order
    /// of the random draws is part of that: adding or moving one changes every scene.
    /// </summary>
    private static DrawList Scene(int seed)
    {
        var rnd = new Random(seed);
        var l = new DrawList();
        int depth = 0;
        for (int i = 0; i < 24; i++)
        {
            // Corners may start up to 4 pixels outside the canvas, and rectangles may run past its
            // far edges. Half of the widths end in .5, which puts the right edge on a pixel centre
            // and tests how the culler rounds.
            float x = rnd.Next(-4, W), y = rnd.Next(-4, H), w = rnd.Next(1, 30) + 0.5f * rnd.Next(2), h = rnd.Next(1, 24);
            // About one call in three is translucent, with alpha 1 to 254. Such a call must not
            // hide what lies beneath it, so the mix catches a culler that ignores alpha.
            var colour = new Rgba((byte)rnd.Next(256), (byte)rnd.Next(256), (byte)rnd.Next(256), rnd.Next(3) == 0 ? (byte)rnd.Next(1, 255) : (byte)255);
            // Values 3 to 7 fall through to a plain fill, and so does 1 when no clip is open. The
            // guard keeps depth from going negative, and the loop at the end closes whatever is
            // still open.
            switch (rnd.Next(8))
            {
                case 0: l.PushClip(new RectF(x, y, w, h)); depth++; break;
                case 1 when depth > 0: l.PopClip(); depth--; break;
                case 2: l.DrawRect(new RectF(x, y, w, h), colour, 1 + rnd.Next(3)); break;
                default: l.FillRect(new RectF(x, y, w, h), colour); break;
            }
        }
        while (depth-- > 0) l.PopClip();
        return l;
    }

    [Fact]
    public void Trimmed_frames_paint_what_the_full_ones_paint_with_fewer_pixels()
    {
        // One culler serves all 300 scenes, so anything it carried over from one scene to the next
        // would show as a difference.
        var culler = new OverdrawCuller();
        var screen = new RectF(0, 0, W, H);
        long before = 0, after = 0;
        for (int seed = 1; seed <= 300; seed++)
        {
            var full = Scene(seed);
            var trimmed = new DrawList();
            culler.Cull(full, 0, screen, trimmed);
            var a = Paint(full);
            var b = Paint(trimmed);
            // The tolerance of 1.5 is in channel units out of 255: it lets rounding pass, but not
            // a missing or extra layer of any visible strength.
            for (int x = 0; x < W; x++)
            for (int y = 0; y < H; y++)
            for (int ch = 0; ch < 3; ch++)
                Assert.True(Math.Abs(a[x, y, ch] - b[x, y, ch]) <= 1.5f, $"scene {seed} differs at {x},{y}: {a[x, y, ch]} against {b[x, y, ch]}");
            before += Area(full);
            after += Area(trimmed);
        }
        // The saving is judged over all scenes together, because a single scene may hold nothing
        // to trim. At least a fifth of the area has to go.
        Assert.True(after < before * 0.8, $"trimming kept {after} of {before} pixels");
    }

    /// <summary>
    /// Adds up the size of the calls, ignoring clips and overlaps, so it measures work submitted
    /// rather than pixels seen. A 10 by 10 outline of thickness 1 counts as 2 * 20 * 1 = 40.
    /// Negative fill sizes count as zero.
    /// </summary>
    private static long Area(DrawList l)
    {
        double sum = 0;
        for (int i = 0; i < l.Count; i++)
            if (l[i].Kind is DrawKind.Fill) sum += Math.Max(0, l[i].Rect.Width) * Math.Max(0, l[i].Rect.Height);
            else if (l[i].Kind is DrawKind.Outline) sum += 2 * (l[i].Rect.Width + l[i].Rect.Height) * l[i].Thickness;
        return (long)sum;
    }

    [Fact]
    public void A_text_stays_unless_an_opaque_layer_hides_it_with_room_to_spare()
    {
        var culler = new OverdrawCuller();
        var l = new DrawList();
        // The white fill ends at y = 280. This text spans 100 to 120, deep inside it, while the
        // next one starts at 300, below its edge, and has to survive.
        l.DrawText("下面", new RectF(100, 100, 40, 20), 16, Rgba.Black, TextAlign.Left, false);
        l.DrawText("边上", new RectF(10, 300, 40, 20), 16, Rgba.Black, TextAlign.Left, false);
        l.FillRect(new RectF(0, 0, 400, 280), Rgba.White);
        var trimmed = new DrawList();
        culler.Cull(l, 0, new RectF(0, 0, 1280, 720), trimmed);
        var texts = Enumerable.Range(0, trimmed.Count).Select(i => trimmed[i]).Where(c => c.Kind == DrawKind.Text).Select(c => c.Text);
        Assert.Equal(new[] { "边上" }, texts);
    }

    [Fact]
    public void A_turned_fill_hides_nothing_and_is_dropped_only_under_a_fill_covering_its_whole_box()
    {
        var culler = new OverdrawCuller();
        var l = new DrawList();
        l.FillRect(new RectF(0, 0, 100, 100), Rgba.Black);
        l.FillTurned(new RectF(20, 45, 60, 10), 45, Rgba.White);     // over the black square, which must stay whole
        l.FillTurned(new RectF(300, 300, 60, 10), 30, Rgba.White);   // under the cover below
        l.FillTurned(new RectF(500, 300, 60, 10), 30, Rgba.White);   // half out from under it
        l.FillRect(new RectF(250, 250, 280, 200), Rgba.Black);
        var trimmed = new DrawList();
        culler.Cull(l, 0, new RectF(0, 0, 1280, 720), trimmed);
        var calls = Enumerable.Range(0, trimmed.Count).Select(i => trimmed[i]).ToList();
        // The black square keeps its exact rectangle: the turned fill above it covers only a
        // slanted strip, so neither dropping nor trimming the square would be right.
        Assert.Contains(calls, c => c.Kind == DrawKind.Fill && c.Rect.Equals(new RectF(0, 0, 100, 100)));
        // The cover spans x 250 to 530. The fill at 300 ends at 360 and goes; the one at 500
        // reaches 560, so it stays.
        Assert.Equal(new[] { 20f, 500f }, calls.Where(c => c.Kind == DrawKind.TurnedFill).Select(c => c.Rect.X));
        // A turned fill carries its angle in Thickness, and the angle must come through culling
        // unchanged.
        Assert.All(calls.Where(c => c.Kind == DrawKind.TurnedFill), c => Assert.Equal(c.Rect.X == 20f ? 45f : 30f, c.Thickness));
    }
}
