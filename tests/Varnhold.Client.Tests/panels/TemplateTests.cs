using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The three shapes most panels take, each built alone on a headless canvas, fed and looked at.</summary>
[Collection(ClientDatabase.Name)]
public class TemplateTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly GameObject _root;

    public TemplateTests()
    {
        _root = UI.Column(_ui.Canvas, "root");
        _root.SetRect(100, 50, 600, 620);
    }

    public void Dispose() => _ui.Dispose();

    private sealed class NameRow : Component
    {
        public UIText Label;
        public static NameRow Make(GameObject parent)
        {
            var row = UI.Row(parent, "row", 40);
            var r = row.AddComponent<NameRow>();
            r.Label = UI.Label(row, "").Flex();
            return r;
        }
    }

    private static void Press(GameObject button) => button.GetComponent<UIButton>().Press();

    [Fact]
    public void A_paged_list_shows_a_page_of_rows_stacked_in_order_and_turns_pages()
    {
        int made = 0;
        var list = new PagedList<string, NameRow>(_root, p => { made++; return NameRow.Make(p); }, (r, s) => r.Label.Text = s, pageSize: 4);
        list.Show(Enumerable.Range(1, 10).Select(i => "第" + i + "行"));
        _ui.Frames(2);
        Assert.Equal(new[] { "第1行", "第2行", "第3行", "第4行" }, list.Shown.Select(r => r.Label.Text));
        var ys = list.Shown.Select(r => r.GameObject.WorldRect.Y).ToList();
        Assert.Equal(ys.OrderBy(y => y), ys);
        Assert.All(list.Shown, r => Assert.InRange(r.GameObject.WorldRect.X, 100, 700));
        Assert.True(list.Pager.GameObject.WorldRect.Y > ys.Last());
        Assert.Equal("1 / 3", list.Pager.GameObject.Find("Image_showMsg/comText").GetComponent<UIText>().Text);

        Press(list.Pager.GameObject.Find("comButton_end"));
        _ui.Frames(2);
        Assert.Equal(new[] { "第9行", "第10行" }, list.Shown.Select(r => r.Label.Text));
        Assert.Equal(2, list.Rows.Children.Count(c => c.ActiveSelf));
        Assert.Equal(4, made);

        // a shorter list keeps the page while it exists, else goes to the first
        list.Show(new[] { "甲", "乙" });
        Assert.Equal(new[] { "甲", "乙" }, list.Shown.Select(r => r.Label.Text));
        list.Show(Array.Empty<string>());
        Assert.Empty(list.Shown);
    }

    [Fact]
    public void A_tabbed_form_shows_only_the_current_page_and_tells_the_tab()
    {
        var told = new List<string>();
        var tabs = new TabPages(_root, new[] { "基础", "战斗", "拾取" }, told.Add);
        _ui.Frames(2);
        Assert.Equal("基础", tabs.Current);
        Assert.True(tabs.Page("基础").ActiveInHierarchy);
        Assert.False(tabs.Page("战斗").ActiveInHierarchy);

        Press(tabs.Strip.GetChild(1));
        _ui.Frames(1);
        Assert.Equal(new[] { "战斗" }, told);
        Assert.Equal(new[] { false, true, false }, tabs.Keys.Select(k => tabs.Page(k).ActiveSelf));
        Assert.StartsWith("<color=red>", tabs.Strip.GetChild(1).Find("Text").GetComponent<UIText>().Text);

        tabs.Select("没有的页");
        Assert.Equal("战斗", tabs.Current);
        // the page on show fills the space under the strip
        var page = tabs.Page("战斗");
        Assert.True(page.WorldRect.Y >= tabs.Strip.WorldRect.Bottom);
        Assert.True(page.WorldRect.Height > 400);
    }

    [Fact]
    public void An_item_grid_lays_its_cells_in_rows_fills_them_in_order_and_hands_back_the_tapped_item()
    {
        var tapped = new List<Goods>();
        var grid = new ItemGrid(_root, columns: 5, rows: 2, tapped.Add);
        var items = Enumerable.Range(1, 12).Select(i => new Goods { Id = i, GName = "物品" + i, GCount = i, GPinZhi = 1 + i % 5 }).ToList();
        grid.Show(items, g => g.Id == 2);
        _ui.Frames(2);
        var cells = grid.CellViews;
        Assert.Equal(10, cells.Count);
        Assert.Equal(cells[0].GameObject.WorldRect.Y, cells[4].GameObject.WorldRect.Y);
        Assert.True(cells[5].GameObject.WorldRect.Y > cells[4].GameObject.WorldRect.Y);
        Assert.True(cells[1].GameObject.WorldRect.X > cells[0].GameObject.WorldRect.X);
        Assert.True(cells[1].tran_select.ActiveSelf);
        Assert.Equal("3", cells[2].tran_showCount.Find("comText").GetComponent<UIText>().Text);

        Press(cells[6].GameObject);
        Assert.Equal(7, tapped.Single().Id);

        Press(grid.Pager.GameObject.Find("comButton_next"));
        Assert.Equal(new long[] { 11, 12 }, grid.PageItems.Select(g => g.Id));
        Assert.False(cells[5].tran_show.ActiveSelf);
        Press(cells[5].GameObject);
        Assert.Single(tapped);
    }

    [Fact]
    public void A_choice_tells_the_panel_only_of_the_players_choice_and_shows_any_value_set_by_code()
    {
        var told = new List<string>();
        var choice = new Choice(UI.Row(_root, "filters"), "comButton_gSort", 140);
        choice.Load(new[] { "全部", "武器", "材料" }, "", told.Add);
        _ui.Frames(2);
        Assert.Equal("全部", choice.Value);
        Assert.Equal(140, choice.GameObject.WorldRect.Width);
        var caption = choice.GameObject.Find("Label").GetComponent<UIText>();

        choice.Set("材料");
        Assert.Empty(told);
        Assert.Equal(("材料", "材料"), (choice.Value, caption.Text));
        choice.Choose("武器");
        choice.Choose("武器");
        choice.Choose("没有的");
        Assert.Equal(new[] { "武器" }, told);

        // a value outside the options shows, and choosing the first option afterwards still tells
        choice.Set("1阶");
        Assert.Equal("1阶", caption.Text);
        choice.Choose("全部");
        Assert.Equal(new[] { "武器", "全部" }, told);
        choice.Dropdown.Show();
        Assert.True(choice.Dropdown.IsOpen);
        choice.Dropdown.Hide();
    }
}
