/*
 * Checks where the row, column and grid layouts put their children and how far they stretch their
 * own object. Each test builds a small tree of fixed-size boxes under a layout, runs a single
 * frame so that the layout takes place, and reads the resulting world rectangles. The roots of the
 * columns and the grid start only 10 high, so a greater height afterwards comes from the layout
 * fitting its content.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class LayoutTests
{
    private readonly HeadlessHost _host = new(1f / 30f);

    /// <summary>
    /// The size is only what the box starts with. A row overwrites the height, a column the width
    /// and a grid both, so the tests pass 0 or 1 for a side the layout decides.
    /// </summary>
    private static GameObject Box(GameObject parent, string name, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(w, h);
        return go;
    }

    [Fact]
    public void A_row_gives_fixed_children_their_width_and_shares_the_rest_by_weight()
    {
        var row = new GameObject("row").SetRect(0, 0, 500, 40);
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Padding = new Insets(10, 5);
        layout.Spacing = 10;
        var a = Box(row, "a", 100, 0);
        var b = Box(row, "b", 0, 0);
        b.AddComponent<LayoutElement>().FlexibleWidth = 1;
        var c = Box(row, "c", 0, 0);
        c.AddComponent<LayoutElement>().FlexibleWidth = 3;
        _host.RunFrames(1);
        // 500 - 20 padding - 20 spacing - 100 fixed = 360 shared 1:3
        Assert.Equal((10f, 100f), (a.WorldRect.X, a.WorldRect.Width));
        // b starts after the padding, a and one gap, 10 + 100 + 10 = 120, and gets a quarter of
        // 360. c starts at 120 + 90 + 10 = 220 and ends at 490, leaving the right padding free.
        Assert.Equal((120f, 90f), (b.WorldRect.X, b.WorldRect.Width));
        Assert.Equal((220f, 270f), (c.WorldRect.X, c.WorldRect.Width));
        // The boxes were made 0 high: the row stretches them to its 40 less 5 of padding above and
        // below.
        Assert.All(new[] { a, b, c }, g => Assert.Equal((5f, 30f), (g.WorldRect.Y, g.WorldRect.Height)));
    }

    [Fact]
    public void A_column_fits_its_children_and_leaves_hidden_and_ignored_ones_out()
    {
        var col = new GameObject("col").SetRect(0, 0, 300, 10);
        var layout = col.AddComponent<VerticalLayout>();
        layout.Padding = 0;
        layout.Spacing = 4;
        Box(col, "a", 0, 30);
        var hidden = Box(col, "b", 0, 50);
        hidden.SetActive(false);
        var free = Box(col, "free", 0, 70);
        free.AddComponent<LayoutElement>().IgnoreLayout = true;
        var c = Box(col, "c", 0, 20);
        _host.RunFrames(1);
        // Only a and c count, with one gap between them. A hidden box that still took part would
        // add its 50 and a second gap, putting c at 88 instead of 34.
        Assert.Equal(30 + 4 + 20, col.WorldRect.Height);
        Assert.Equal(34f, c.WorldRect.Y);
        Assert.Equal(300f, c.WorldRect.Width);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame()
    {
        var col = new GameObject("col").SetRect(0, 0, 400, 10);
        col.AddComponent<VerticalLayout>().Padding = 0;
        var inner = new GameObject("inner", col);
        var innerLayout = inner.AddComponent<VerticalLayout>();
        innerLayout.Padding = 0;
        innerLayout.Spacing = 0;
        Box(inner, "x", 0, 25);
        Box(inner, "y", 0, 25);
        var after = Box(col, "after", 0, 10);
        _host.RunFrames(1);
        Assert.Equal(50f, inner.WorldRect.Height);
        // The outer column keeps its default spacing of 8, so 58 is 50 + 8. This needs inner
        // fitted to its two boxes before the outer column places what follows it, all within the
        // one frame.
        Assert.Equal(58f, after.WorldRect.Y);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_and_fits_its_height()
    {
        var grid = new GameObject("grid").SetRect(0, 0, 230, 10);
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(50, 40);
        layout.Spacing = 10;
        layout.Padding = 0;
        var cells = Enumerable.Range(0, 7).Select(i => Box(grid, "c" + i, 1, 1)).ToList();
        _host.RunFrames(1);
        // 230 wide holds four 50-wide cells with 10 between
        Assert.Equal(4, layout.ColumnCount);
        // The fourth cell starts at 3 * (50 + 10) = 180 and the fifth opens the second row at 40 +
        // 10 = 50. Seven cells make two rows, so the grid ends up 2 * 40 + 10 = 90 high.
        Assert.Equal(new Vector2(180, 50), new Vector2(cells[3].WorldRect.X, cells[4].WorldRect.Y));
        Assert.Equal(new Vector2(50, 40), new Vector2(cells[6].WorldRect.Width, cells[6].WorldRect.Height));
        Assert.Equal(90f, grid.WorldRect.Height);
        // A column count that is set goes before the one worked out from the width: seven cells in
        // twos take four rows, the last holding one.
        layout.Columns = 2;
        _host.RunFrames(1);
        Assert.Equal(4 * 40 + 3 * 10, grid.WorldRect.Height);
    }

    [Fact]
    public void A_paragraph_takes_the_height_of_its_wrapped_text()
    {
        var col = new GameObject("col").SetRect(0, 0, 200, 10);
        col.AddComponent<VerticalLayout>().Padding = 0;
        var p = Box(col, "p", 0, 10);
        var text = p.AddComponent<UIText>();
        text.FontSize = 20;
        text.Text = new string('字', 40);
        p.AddComponent<LayoutElement>().FitText = true;
        _host.RunFrames(1);
        // With characters about as wide as the font size, ten fit in 200 and forty take about four
        // lines. The bound asks for three, so it does not depend on exact glyph widths or line
        // heights.
        Assert.True(p.WorldRect.Height >= 3 * 20, p.WorldRect.Height.ToString());
    }
}
