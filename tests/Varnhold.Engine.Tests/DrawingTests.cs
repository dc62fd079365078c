/*
 * Checks what a scene turns into when it is drawn. The DrawingTests methods build GameObjects,
 * which are handed no engine yet show up when the engine of _host renders, and read the commands
 * that Record collects. Layout changes are given frames through RunFrames before they are
 * measured, while world rectangles are read straight after a change. DrawListTests needs no scene:
 * it fills a list by hand and asks where drawing may start.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class DrawingTests
{
    private readonly HeadlessHost _host = new();

    private DrawList Record()
    {
        var list = new DrawList();
        UIRenderer.Render(_host.Engine, list);
        return list;
    }

    private static List<string> Texts(DrawList l) =>
        Enumerable.Range(0, l.Count).Select(i => l[i]).Where(c => c.Kind == DrawKind.Text).Select(c => c.Text).ToList();

    [Fact]
    public void Rows_wholly_outside_a_clip_are_not_drawn_and_rows_cut_by_its_edge_are()
    {
        // The mask spans y 100 to 300 and content starts at 100 - 50 = 50, so the rows lie at 50
        // to 90, 80 to 120, 170 to 210 and 450 to 490: the first and last miss the mask, the
        // second crosses its top edge.
        var view = new GameObject("view").SetRect(100, 100, 300, 200);
        view.AddComponent<RectMask>();
        var content = new GameObject("content", view).SetRect(0, -50, 300, 1000);
        foreach (var (name, y) in new[] { ("above", 0f), ("cut", 30f), ("inside", 120f), ("below", 400f) })
        {
            var row = new GameObject(name, content).SetRect(0, y, 300, 40);
            row.AddComponent<UIImage>();
            var label = new GameObject("label", row).SetFill();
            label.AddComponent<UIText>().Text = name;
        }
        Assert.Equal(new[] { "cut", "inside" }, Texts(Record()));
    }

    [Fact]
    public void A_frame_matches_the_last_one_until_something_on_screen_changes()
    {
        var panel = new GameObject("panel").SetRect(10, 10, 200, 100);
        var image = panel.AddComponent<UIImage>();
        var label = new GameObject("label", panel).SetFill().AddComponent<UIText>();
        label.Text = "金币 10";
        _host.RunFrames(2);
        var before = Record();
        _host.RunFrames(3);
        Assert.True(Record().SameAs(before), "an idle frame should draw the same");

        // The changes pile up on one scene, so their order counts: the label is switched off only
        // after its text was altered, since a hidden label could show no new text. The rotation
        // after it still shows through the panel's image.
        var changes = new Action[]
        {
            () => label.Text = "金币 11",
            () => image.Color = Rgba.Black,
            () => panel.Position += new Vector2(1, 0),
            () => panel.Alpha = 0.5f,
            () => label.GameObject.SetActive(false),
            () => panel.LocalRotation = 15,
        };
        foreach (var change in changes)
        {
            // Recorded afresh each round, so that this change alone, and not an earlier one, has
            // to make the difference.
            var last = Record();
            change();
            _host.RunFrames(1);
            Assert.False(Record().SameAs(last));
        }
    }

    [Fact]
    public void Cached_rectangles_follow_every_change_above_them()
    {
        var root = new GameObject("root").SetRect(100, 100, 400, 400);
        var mid = new GameObject("mid", root).SetRect(10, 10, 200, 200);
        var leaf = new GameObject("leaf", mid).SetCentered(20, 20);
        // 100 + 10 + 100, the last being half of mid's 200. Reading leaf here and after each step
        // fills the cache again, so a change that failed to reach it would show as a stale value.
        Assert.Equal(new Vector2(210, 210), leaf.WorldRect.Center);
        root.Position = new Vector2(0, 0);
        Assert.Equal(new Vector2(110, 110), leaf.WorldRect.Center);
        root.LocalScale = new Vector2(2, 2);
        Assert.Equal(40f, leaf.WorldRect.Width);
        Assert.Equal(new Vector2(2, 2), leaf.WorldScale);
        var other = new GameObject("other").SetRect(500, 0, 100, 100);
        mid.SetParent(other);
        // mid keeps its local offset of 10 under the new parent and leaves root's doubling behind:
        // 500 + 10 + 100 across, 0 + 10 + 100 down.
        Assert.Equal(new Vector2(610, 110), leaf.WorldRect.Center);
        var fill = new GameObject("fill").SetFill();
        _host.Engine.ScreenSize = new Vector2(1000, 500);
        Assert.Equal((1000f, 500f), (fill.WorldRect.Width, fill.WorldRect.Height));
    }

    [Fact]
    public void A_layout_runs_only_after_its_children_changed()
    {
        var list = new GameObject("list").SetRect(0, 0, 300, 10);
        var layout = list.AddComponent<VerticalLayout>();
        var a = new GameObject("a", list);
        a.Size = new Vector2(0, 40);
        _host.RunFrames(3);
        int settled = layout.Rebuilds;
        _host.RunFrames(5);
        Assert.Equal(settled, layout.Rebuilds);

        var b = new GameObject("b", list);
        b.Size = new Vector2(0, 30);
        _host.RunFrames(2);
        // Padding, a, spacing, b, padding: 94 in all. Switching a off takes away its 40 and one
        // gap of 8, which leaves 46 and moves b up to 8.
        Assert.Equal(8 + 40 + 8 + 30 + 8, list.Size.Y);
        a.SetActive(false);
        _host.RunFrames(2);
        Assert.Equal(8 + 30 + 8, list.Size.Y);
        Assert.Equal(8f, b.Position.Y);
        int after = layout.Rebuilds;
        _host.RunFrames(5);
        Assert.Equal(after, layout.Rebuilds);
    }

    [Fact]
    public void An_idle_frame_of_a_built_screen_allocates_nothing()
    {
        var screen = new GameObject("screen").SetFill();
        var list = UIFactory.ScrollView(screen);
        for (int i = 0; i < 50; i++)
        {
            var row = new GameObject("row" + i, list.Content).SetRect(0, 0, 300, 40);
            row.AddComponent<UIImage>();
            UIFactory.Text(row, "name", "第" + i + "行", 18);
            // a coloured word keeps the shade it takes on the row from frame to frame
            UIFactory.Text(row, "state", "<color=#5B5B5B>未完成</color>", 18).GameObject.SetRect(200, 0, 80, 40);
            UIFactory.Button(row, "go", "进入");
        }
        var frame = new DrawList();
        void Frame() { _host.RunFrames(1); frame.Clear(); UIRenderer.Render(_host.Engine, frame); }
        for (int i = 0; i < 60; i++) Frame();
        // the runtime's own compiling may allocate now and then; a real per-frame allocation shows in every window
        long fewest = long.MaxValue;
        // Stops at the first window without an allocation. The counter covers this thread alone,
        // so tests running on other threads do not disturb it.
        for (int window = 0; window < 20 && fewest > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++) Frame();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }

    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1000, 1000, 0.78125f, 0f, 218f)]
    [InlineData(2560, 720, 1f, 640f, 0f)]
    [InlineData(800, 450, 0.625f, 0f, 0f)]
    public void The_canvas_fits_the_window_with_its_aspect_kept_and_points_map_back(int w, int h, float scale, float ox, float oy)
    {
        // The scale is the smaller of w / 1280 and h / 720, and the offset is half the leftover,
        // cut to whole pixels: 1000 x 1000 gives 0.78125, a canvas 562.5 high and (1000 - 562.5) /
        // 2 = 218.75, so 218.
        var fit = new CanvasFit(CanvasFit.Reference, new Vector2(w, h));
        Assert.Equal((scale, ox, oy), (fit.Scale, fit.Offset.X, fit.Offset.Y));
        var button = new Vector2(640, 500);
        Assert.Equal(button, fit.ToCanvas(fit.ToWindow(button)));
        // One pixel up and left of the canvas corner must miss the canvas; the Letterboxed term
        // limits this to windows with bars.
        Assert.False(fit.OnCanvas(fit.ToCanvas(new Vector2(ox - 1, oy - 1))) && fit.Letterboxed);
    }

    [Theory]
    [InlineData(90f, 100f, 200f)]   // a line from its left end, turned a quarter clockwise, hangs straight down from there
    [InlineData(180f, 0f, 100f)]
    [InlineData(-90f, 100f, 0f)]
    public void A_turned_image_turns_about_its_pivot_and_draws_its_fill_only(float degrees, float centreX, float centreY)
    {
        // the pivot sits at the line's left end, (100, 100)
        var line = new GameObject("line").SetRect(100, 100, 200, 10);
        // The position stays at (100, 100) while the pivot moves to the middle of the left edge,
        // so the 10 high box rises by 5 to y 95.
        line.Pivot = new Vector2(0, 0.5f);
        var image = line.AddComponent<UIImage>();
        image.BorderWidth = 2;
        image.BorderColor = Rgba.Black;
        Assert.Equal(new RectF(100, 95, 200, 10), line.WorldRect);
        line.LocalRotation = degrees;
        var drawn = Record();
        // Single also proves that the border set above adds no command once the image is turned.
        // The command keeps the unturned width of 200 around the turned centre and carries the
        // angle in Thickness.
        var turned = Enumerable.Range(0, drawn.Count).Select(i => drawn[i]).Single();
        Assert.Equal(DrawKind.TurnedFill, turned.Kind);
        Assert.Equal(degrees, turned.Thickness);
        Assert.Equal(200f, turned.Rect.Width);
        Assert.Equal(centreX, turned.Rect.Center.X, 3);
        Assert.Equal(centreY, turned.Rect.Center.Y, 3);
        // the box it covers on screen stands upright around the turned line
        var box = Turning.Bounds(turned.Rect, degrees);
        Assert.Equal(degrees % 180 == 0 ? 200f : 10f, box.Width, 3);
    }
}

public class DrawListTests
{
    [Fact]
    public void Drawing_starts_after_the_last_unclipped_opaque_layer_covering_the_screen()
    {
        var screen = new RectF(0, 0, 1280, 720);
        var l = new DrawList();
        l.FillRect(new RectF(0, 0, 1280, 720), new Rgba(10, 10, 10));
        l.FillRect(new RectF(5, 5, 100, 100), Rgba.White);
        l.FillRect(new RectF(-10, -10, 1300, 740), new Rgba(20, 20, 20));      // the one to start after
        l.FillRect(new RectF(0, 0, 1280, 720), new Rgba(0, 0, 0, 128));        // see-through: no cover
        l.PushClip(new RectF(0, 0, 1280, 720));
        l.FillRect(new RectF(0, 0, 1280, 720), new Rgba(30, 30, 30));          // inside a clip: not counted
        l.PopClip();
        // Commands count from 0, so 2 is the fill reaching from -10 to 1290 and 730; the two
        // full-size fills after it are passed over.
        Assert.Equal(2, l.LastFullCover(screen, out var colour));
        Assert.Equal(new Rgba(20, 20, 20), colour);
        var empty = new DrawList();
        // One pixel short of the screen's width is no cover, and -1 reports that there is none.
        empty.FillRect(new RectF(0, 0, 1279, 720), Rgba.White);
        Assert.Equal(-1, empty.LastFullCover(screen, out _));
    }
}
