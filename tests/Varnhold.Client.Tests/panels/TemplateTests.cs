/*
 * Drives lists, tabs, grids, selects, menus, toggles, fields and panels on a headless canvas, then
 * checks labels, rectangles and callback logs. Controls are built under the column that the
 * constructor lays on the fixture's canvas, while panels are fetched on the canvas itself through
 * Panels.Get. A test then feeds its control, lets frames pass where it will measure positions,
 * presses buttons and compares what came back. Callbacks add to local lists, so the order and the
 * number of reports are checked together. The small nested panels expose one behaviour of the
 * panel base class each.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The shapes and controls most panels take, each built alone on a headless canvas, fed and looked at.</summary>
[Collection(ClientDatabase.Name)]
public class TemplateTests : IDisposable
{
    private readonly UiFixture _ui = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so this column starts empty and no test meets
    /// another's controls.
    /// </summary>
    private readonly GameObject _root;

    public TemplateTests()
    {
        _root = UI.Column(_ui.Canvas, "root");
        // Later checks rest on these numbers: rows must lie between X 100 and 700, and a control
        // that fills its row measures 600.
        _root.SetRect(100, 50, 600, 620);
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The least a list or grid row can be: one label, through which a test reads back which entry
    /// the row was given.
    /// </summary>
    private sealed class NameRow : Component
    {
        public UIText Label;
        /// <summary>
        /// Used as the row factory of both PagedList and CellGrid. Tests wrap it in a counter, so
        /// that reuse of rows shows as a count that stops growing.
        /// </summary>
        public static NameRow Make(GameObject parent)
        {
            var row = UI.Row(parent, "row", 40);
            var r = row.AddComponent<NameRow>();
            r.Label = UI.Label(row, "").Flex();
            return r;
        }
    }

    /// <summary>
    /// The object itself must carry the UIButton. The press goes straight to that component and not
    /// through screen coordinates.
    /// </summary>
    private static void Press(GameObject button) => button.GetComponent<UIButton>().Press();

    /// <summary>
    /// Replaces the opening sound, so that the sound test can tell a panel's own choice from the
    /// inherited one.
    /// </summary>
    private sealed class ChimePanel : Panel
    {
        protected override string OpenSound => "开关";
        protected override void Build(GameObject body) { }
    }

    /// <summary>
    /// Overrides nothing but the required Build, so what it does on opening is the base class's
    /// behaviour, including the sound 翻书轻.
    /// </summary>
    private sealed class PlainPanel : Panel
    {
        protected override void Build(GameObject body) { }
    }

    [Fact]
    public void A_paged_list_shows_a_page_of_rows_stacked_in_order_and_turns_pages()
    {
        // Counts factory calls. Four at the end, after a page turn, means that the second set of
        // entries went into the rows already made.
        int made = 0;
        var list = new PagedList<string, NameRow>(_root, p => { made++; return NameRow.Make(p); }, (r, s) => r.Label.Text = s, pageSize: 4);
        list.Show(Enumerable.Range(1, 10).Select(i => "第" + i + "行"));
        // Frames pass before any rectangle is read, so that the rows have been laid out.
        _ui.Frames(2);
        Assert.Equal(new[] { "第1行", "第2行", "第3行", "第4行" }, list.Shown.Select(r => r.Label.Text));
        var ys = list.Shown.Select(r => r.GameObject.WorldRect.Y).ToList();
        // Y grows downward, so a sequence equal to its own sorted copy runs from the top of the
        // page to the bottom.
        Assert.Equal(ys.OrderBy(y => y), ys);
        Assert.All(list.Shown, r => Assert.InRange(r.GameObject.WorldRect.X, 100, 700));
        Assert.True(list.Pager.GameObject.WorldRect.Y > ys.Last());
        // Ten entries at four a page make pages of 4, 4 and 2, hence three.
        Assert.Equal("1 / 3", list.Pager.PageText);

        Press(list.Pager.LastButton.GameObject);
        _ui.Frames(2);
        Assert.Equal(new[] { "第9行", "第10行" }, list.Shown.Select(r => r.Label.Text));
        // The last page needs two of the four rows. The other two stay as children of Rows but are
        // inactive, so counting children alone would give the wrong number.
        Assert.Equal(2, list.Rows.Children.Count(c => c.ActiveSelf));
        Assert.Equal(4, made);

        // a shorter list keeps the page while it exists, else goes to the first
        list.Show(new[] { "甲", "乙" });
        // Page three was on show, but two entries fill just one page, so the list falls back to
        // the first.
        Assert.Equal(new[] { "甲", "乙" }, list.Shown.Select(r => r.Label.Text));
        list.Show(Array.Empty<string>());
        Assert.Empty(list.Shown);

        // a caller may open the list on a page of its choice; one past the end opens the first
        list.ShowPage(Enumerable.Range(1, 10).Select(i => "第" + i + "行"), 1);
        // The page argument counts from zero while the pager's text counts from one: 1 skips four
        // entries and reads "2 / 3". The 3 passed below would be a fourth page, which does not
        // exist.
        Assert.Equal(new[] { "第5行", "第6行", "第7行", "第8行" }, list.Shown.Select(r => r.Label.Text));
        Assert.Equal("2 / 3", list.Pager.PageText);
        list.ShowPage(Enumerable.Range(1, 10).Select(i => "第" + i + "行"), 3);
        Assert.Equal("第1行", list.Shown[0].Label.Text);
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

        Press(tabs.Group.ButtonOf(tabs.Keys[1]).GameObject);
        _ui.Frames(1);
        // One entry in the log also shows that building the form did not report the tab it started
        // on.
        Assert.Equal(new[] { "战斗" }, told);
        Assert.Equal(new[] { false, true, false }, tabs.Keys.Select(k => tabs.Page(k).ActiveSelf));
        // The chosen tab is marked by a colour tag inside its label text, so comparisons with a
        // bare caption would fail here.
        Assert.StartsWith("<color=red>", tabs.Group.ButtonOf(tabs.Keys[1]).Label.Text);

        // An unknown key is ignored: the current page stays, and the log checked further down has
        // no entry for it.
        tabs.Select("没有的页");
        Assert.Equal("战斗", tabs.Current);
        // a chosen tab goes through the tab panel as a tap does: its page, its mark, its position, the panel told
        tabs.Select("拾取");
        Assert.Equal(new[] { false, false, true }, tabs.Keys.Select(k => tabs.Page(k).ActiveSelf));
        // The panel's content members count from one and the button index from zero, so the third
        // tab is tran_content3 and index 2.
        Assert.Same(tabs.Panel.tran_content3, tabs.Page("拾取"));
        Assert.Equal(("拾取", 2), (tabs.Group.GetCurrActionBtnText(), tabs.Group.GetCurrActionBtnIndex()));
        Assert.Equal(new[] { "战斗", "拾取" }, told);
        tabs.Select("战斗");
        // the page on show fills the space under the strip
        var page = tabs.Page("战斗");
        Assert.True(page.WorldRect.Y >= tabs.Strip.WorldRect.Bottom);
        Assert.True(page.WorldRect.Height > 400);
    }

    [Fact]
    public void An_item_grid_lays_its_cells_in_rows_fills_them_in_order_and_hands_back_the_tapped_item()
    {
        var tapped = new List<Goods>();
        // Five columns by two rows give ten cells a page, so the twelve items below need a second
        // page with two of them.
        var grid = new ItemGrid(_root, columns: 5, rows: 2, tapped.Add);
        // Id and count are equal, so a count label identifies its item. GPinZhi runs through 1 to
        // 5: item 4 gets 5 and item 5 gets 1.
        var items = Enumerable.Range(1, 12).Select(i => new Goods { Id = i, GName = "物品" + i, GCount = i, GPinZhi = 1 + i % 5 }).ToList();
        // The predicate decides which cell is marked as selected. Id 2 lies in the second cell,
        // index 1.
        grid.Show(items, g => g.Id == 2);
        _ui.Frames(2);
        // This list is kept across the page turn below: the cells stay the same and are filled
        // anew.
        var cells = grid.CellViews;
        Assert.Equal(10, cells.Count);
        // Indexes 0 and 4 are the two ends of the first row, and index 5 starts the second.
        Assert.Equal(cells[0].GameObject.WorldRect.Y, cells[4].GameObject.WorldRect.Y);
        Assert.True(cells[5].GameObject.WorldRect.Y > cells[4].GameObject.WorldRect.Y);
        Assert.True(cells[1].GameObject.WorldRect.X > cells[0].GameObject.WorldRect.X);
        Assert.True(cells[1].tran_select.ActiveSelf);
        Assert.Equal("3", cells[2].CountLabel.Text);

        Press(cells[6].GameObject);
        // Index 6 holds the seventh item, which shows that a tap hands back the item and not the
        // cell's position.
        Assert.Equal(7, tapped.Single().Id);

        Press(grid.Pager.NextButton.GameObject);
        Assert.Equal(new long[] { 11, 12 }, grid.PageItems.Select(g => g.Id));
        // Page two fills cells 0 and 1. Cell 5 still exists but its content is hidden, and a tap
        // on it must report nothing, so the log keeps its single entry.
        Assert.False(cells[5].tran_show.ActiveSelf);
        Press(cells[5].GameObject);
        Assert.Single(tapped);
    }

    // a panel of a text that fills what its button row leaves, as the revival of the fallen is
    private sealed class TextAndButtonPanel : Panel
    {
        public comScrollText Text;
        public UIButton Button;
        protected override void Build(GameObject body)
        {
            // Flex gives the text the height that is left once the button row, of fixed height,
            // has taken its share.
            Text = UI.ScrollText(body).Flex();
            Button = UI.Button(UI.Row(body, "Image_buttons", UITheme.ButtonHeight), "全部复活");
        }
        /// <summary>
        /// The text arrives on redraw and not in Build, so its size is unknown until the panel
        /// opens. That makes the first frame's layout worth checking.
        /// </summary>
        protected override void Redraw() => Text.setCurrTextShow("艾维诺娅 复活需花费 <color=red>240</color> 金币\n一共需要 <color=red>240</color> 金币");
    }

    [Fact]
    public void A_panel_the_game_opens_in_the_middle_of_a_frame_shows_laid_out_in_that_frame()
    {
        // built and opened by a delayed call, as the scene opens the revival after a reload: the frame drawn next is
        // the first the player sees of it
        TextAndButtonPanel p = null;
        // The assignment runs inside the delayed callback, so p stays null until the timer has
        // fired within a frame, and the wait below ends once it is set.
        SimpleTimer.Delay(() => (p = Panels.Get<TextAndButtonPanel>(_ui.Canvas)).Open(), 0f, _ui.Canvas.AddComponent<Varnhold.Client.BaseBehaviour>());
        Assert.True(_ui.Host.RunUntil(() => p != null, 5));
        // Taken before any further frame runs. Five more frames must leave all three rectangles
        // unchanged, or the player would see the panel jump after it appeared.
        var first = (Text: p.Text.GameObject.WorldRect, Button: p.Button.GameObject.WorldRect, Content: p.Text.currText.GameObject.WorldRect);
        _ui.Frames(5);
        Assert.Equal(p.Button.GameObject.WorldRect, first.Button);
        Assert.Equal(p.Text.GameObject.WorldRect, first.Text);
        Assert.Equal(p.Text.currText.GameObject.WorldRect, first.Content);
        // the text fills the body above the button row
        Assert.True(first.Button.Y > first.Text.Y + first.Text.Height - 1, first.Button + " under " + first.Text);
    }

    [Fact]
    public void A_panel_plays_its_own_opening_sound_and_reports_each_opening()
    {
        var played = new List<string>();
        // The player is static and shared with other tests, so it is saved here and put back in
        // the finally block even when an assertion fails.
        var player = UiSound.Player;
        UiSound.Player = (name, _) => played.Add(name);
        using var opened = new OpenedPanels();
        try
        {
            var plain = Panels.Get<PlainPanel>(_ui.Canvas);
            Assert.False(opened.Any); // built, not opened
            plain.Open();
            var chime = Panels.Get<ChimePanel>(_ui.Canvas);
            chime.Open();
            // Opened again without a close in between: a repeated Open plays the sound and is
            // reported once more, which gives the third entry in both lists.
            chime.Open();
            Assert.Equal(new[] { "翻书轻", "开关", "开关" }, played);
            Assert.Equal(new[] { typeof(PlainPanel), typeof(ChimePanel), typeof(ChimePanel) }, opened.Types);
        }
        finally { UiSound.Player = player; }
    }

    // a panel whose opening does one of the things an OnOpen does: nothing of drawing, draws itself, or closes
    private sealed class OpeningPanel : Panel
    {
        /// <summary>
        /// Set by the test between Panels.Get and Open, since OnOpen reads it.
        /// </summary>
        public string Opening = "";
        public List<string> Drawn { get; } = new();
        /// <summary>
        /// Written in OnOpen and logged by Redraw. A draw that came before OnOpen's work would log
        /// the previous opening's text, or the empty start value, instead of the current one.
        /// </summary>
        private string _state = "";

        protected override void Build(GameObject body) { }

        protected override void OnOpen()
        {
            // Openings already includes the opening in progress, so the first call writes "opened
            // 1".
            _state = "opened " + Openings;
            // A Refresh from inside OnOpen must not add to the draw that follows an opening: the
            // test expects one entry, not two.
            if (Opening == "draws") Refresh();
            else if (Opening == "closes") Close();
        }

        protected override void Redraw() => Drawn.Add(_state);
    }

    /// <summary>
    /// The second argument is the number of draws per opening. A panel that closes itself in OnOpen
    /// is not drawn at all, hence 0.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("draws", 1)]
    [InlineData("closes", 0)]
    public void An_opening_draws_the_panel_once_after_its_own_work_whatever_it_overrides(string opening, int draws)
    {
        var p = Panels.Get<OpeningPanel>(_ui.Canvas);
        p.Opening = opening;
        p.Open();
        Assert.Equal(Enumerable.Repeat("opened 1", draws), p.Drawn);
        // In the "closes" case the panel has already closed itself, so this also calls Close on a
        // closed panel. The next Open must still count as the second opening.
        p.Close();
        p.Open();
        Assert.Equal(Enumerable.Repeat("opened 1", draws).Concat(Enumerable.Repeat("opened 2", draws)), p.Drawn);
    }

    [Fact]
    public void A_form_opened_by_name_comes_up_over_the_panels_but_stays_under_the_shared_dialogs()
    {
        var form = new GameObject("Panel_old", _ui.Canvas).SetFill();
        form.SetActive(false);
        // The form starts hidden and at the very bottom, so its later place can come from nothing
        // but being opened by name.
        form.SetSiblingIndex(0);
        var panel = Panels.Get<PlainPanel>(_ui.Canvas);
        panel.Open();
        Assert.True(panel.GameObject.SiblingIndex > form.SiblingIndex);
        Assert.NotNull(panel.OpenAndGetForm("Panel_old"));
        // Read after the opening, because moving the form up shifts the indexes of the siblings it
        // passes.
        int loading = _ui.Canvas.Find(BaseBehaviour.FormLoading).SiblingIndex;
        // Directly under the loading form is the highest place a named form takes. The loading
        // form and the dialogs above it keep covering it.
        Assert.Equal(loading - 1, form.SiblingIndex);
        Assert.True(panel.GameObject.SiblingIndex < form.SiblingIndex);
        // a shared dialog keeps its place above the loading form
        var sure = Panels.Get<Panel_sureForm>(panel);
        // Remembered before the dialog is shown, to prove that opening it does not move it the way
        // a named form is moved.
        int at = sure.GameObject.SiblingIndex;
        sure.openSureForm("确定吗？", _ => { }, "操作确认");
        Assert.Equal(at, sure.GameObject.SiblingIndex);
        Assert.True(at > loading);
    }

    [Fact]
    public void A_select_opens_its_list_over_the_rows_after_it_and_hands_back_the_chosen_entry()
    {
        var told = new List<string>();
        var select = UI.Select(_root, "pick");
        var below = UI.Label(_root, "下面的行", "below");
        // The last argument is the entry chosen at the start. Loading does not report it: the log
        // further down holds the later choice alone.
        select.LoadButtonGroup(new List<string> { "全部", "战士", "法师" }, told.Add, "全部");
        _ui.Frames(2);
        Assert.Equal("全部", select.ShownText);
        Assert.False(select.IsListOpen);

        Press(select.ShowButton.GameObject);
        _ui.Frames(2);
        Assert.True(select.IsListOpen);
        // the list lies on top of the form, under the button, over the label laid out after it
        var list = _root.GetChild(_root.ChildCount - 1);
        Assert.Equal("Scroll View", list.Name);
        Assert.True(list.WorldRect.Y >= select.GameObject.WorldRect.Bottom - 1);
        Assert.True(list.WorldRect.Intersect(below.GameObject.WorldRect).Height > 0);
        var rows = select.ListRows.ToList();
        // The current entry is red and the rest dark grey, with the colour inside the label text.
        // The value handed back is the plain entry.
        Assert.Equal(new[] { "<color=red>全部</color>", "<color=#323232>战士</color>", "<color=#323232>法师</color>" }, rows.Select(b => b.Label.Text));

        Press(rows[2].GameObject);
        _ui.Frames(2);
        Assert.Equal(new[] { "法师" }, told);
        Assert.Equal("法师", select.GetCurrValue());
        Assert.False(select.IsListOpen);
        Assert.Same(select.GameObject, list.Parent);
    }

    [Fact]
    public void An_action_row_puts_entries_beyond_its_buttons_into_a_more_list_and_reports_keys()
    {
        var owner = _ui.Panel<BaseBehaviour>("owner");
        var pressed = new List<string>();
        var menu = new MenuButtons(_root, 2);
        // Insertion order decides the places: with two buttons the first two entries get them and
        // the other two go to the list. Keys differ from captions, so the log proves that keys are
        // reported.
        var four = new OrderedDictionary<string, string> { ["使用"] = "<color=blue>使 用</color>", ["锁定物品"] = "锁定", ["分解装备_42"] = "分解", ["删除物品"] = "<color=red>删除</color>" };
        menu.Show(owner, four, pressed.Add);
        _ui.Frames(2);
        Assert.Equal(new[] { "<color=blue>使 用</color>", "锁定" }, menu.Buttons.Select(b => b.Label.Text));
        Assert.True(menu.More.GameObject.ActiveSelf);
        Assert.Equal(new[] { "分解装备_42", "删除物品" }, menu.MoreKeys);
        Assert.Equal(four.Keys, menu.Keys);

        menu.Buttons[1].Press();
        Press(menu.More.ShowButton.GameObject);
        _ui.Frames(1);
        Press(menu.More.ListRows.First().GameObject);
        // Third way to the same callback, after a button and the list: pressing by key reaches an
        // entry wherever it is placed. An unknown key returns false and reports nothing.
        Assert.True(menu.Press("删除物品"));
        Assert.False(menu.Press("没有的键"));
        Assert.Equal(new[] { "锁定物品", "分解装备_42", "删除物品" }, pressed);

        // With fewer entries than buttons, the spare button and the list are hidden, not removed,
        // so the next Show can use them again.
        menu.Show(owner, new Dictionary<string, string> { ["取消"] = "取 消" }, pressed.Add);
        Assert.Equal(new[] { true, false }, menu.Buttons.Select(b => b.GameObject.ActiveSelf));
        Assert.False(menu.More.GameObject.ActiveSelf);
        // Null entries count as none: every button is hidden and the keys are empty.
        menu.Show(owner, null, pressed.Add);
        Assert.All(menu.Buttons, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Empty(menu.Keys);
    }

    private sealed class HandBackPanel : Panel
    {
        protected override void Build(GameObject body) { }
        /// <summary>
        /// Gives the test a public way to the panel's CloseAfter, with a callback of its choice.
        /// </summary>
        public void HandBack(Action callback) => CloseAfter(callback);
    }

    [Fact]
    public void A_panel_closes_after_handing_back_unless_the_callback_opened_it_again()
    {
        var p = Panels.Get<HandBackPanel>(_ui.Canvas);
        int closed = 0;
        p.Open(() => closed++);
        bool shownDuringCallback = false;
        // The panel is still on show while the callback runs and closes after it. The flag records
        // this from inside the callback.
        p.HandBack(() => shownDuringCallback = p.GameObject.ActiveSelf);
        Assert.True(shownDuringCallback);
        Assert.False(p.IsOpen);
        Assert.Equal(1, closed);

        p.Open();
        // Reopening from inside the callback cancels the close that would follow. Openings reaches
        // 3: the first Open, the one above and this one.
        p.HandBack(() => p.Open());
        Assert.True(p.IsOpen && p.GameObject.ActiveSelf);
        Assert.Equal(3, p.Openings);
        // The exception reaches the caller, yet the panel left open above is closed all the same,
        // so a failing callback cannot leave it on the screen.
        Assert.Throws<InvalidOperationException>(() => p.HandBack(() => throw new InvalidOperationException()));
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void A_toggle_group_lays_its_choices_in_a_row_and_keeps_one_on_and_a_slider_and_bar_fill_their_row()
    {
        var told = new List<string>();
        var group = UI.ToggleGroup(_root, new[] { "全部", "1阶", "2阶" }, "grades", 90);
        group.LoadToggleGroup_DanXuan("全部", told.Add);
        var line = UI.Row(_root, "line");
        var slider = UI.Slider(line).Flex();
        var bar = UI.Bar(_root, "bar");
        _ui.Frames(2);
        var boxes = group.itemList;
        Assert.Equal(3, boxes.Count);
        Assert.True(boxes[1].GameObject.WorldRect.X > boxes[0].GameObject.WorldRect.X);
        Assert.Equal(boxes[0].GameObject.WorldRect.Y, boxes[2].GameObject.WorldRect.Y);

        // Turning one box on turns the others off, and the group's value is that box's caption.
        boxes[2].IsOn = true;
        Assert.Equal("2阶", group.GetCurrToggleValue());
        Assert.Equal(new[] { false, false, true }, boxes.Select(b => b.IsOn));
        Assert.Equal("2阶", told.Last());

        // The last argument is a number of decimal places, so the widths must agree after rounding
        // to one decimal.
        Assert.Equal(600, slider.GameObject.WorldRect.Width, 1);
        Assert.Equal(600, bar.GameObject.WorldRect.Width, 1);
        // A bar's value is capped at 1, so 2 reads back as 1.
        bar.Value = 2;
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void A_labelled_field_shows_its_caption_before_a_button_that_fills_its_row_or_keeps_its_width()
    {
        var wide = UI.Field(_root, "关键字：", "comButton_key", UITheme.LongCaptionWidth);
        var line = UI.Row(_root, "line");
        var narrow = UI.Field(line, "类型：", "comButton_type", UITheme.CaptionWidth, UITheme.NarrowButtonWidth);
        var after = UI.Button(line, "重 置", "comButton_reset", UITheme.NarrowButtonWidth);
        _ui.Frames(2);
        // Field returns the button. The caption is its sibling "comText" in a row named "Image_"
        // plus the button's name.
        var row = wide.GameObject.Parent;
        Assert.Equal(("Image_comButton_key", "关键字："), (row.Name, row.Find("comText").GetComponent<UIText>().Text));
        // in a column the button takes what the caption leaves of the row
        Assert.Equal(600 - UITheme.LongCaptionWidth - UITheme.Gap, wide.GameObject.WorldRect.Width, 1);
        // in a row the field is as wide as its caption and button, and the next control follows it
        Assert.Equal(UITheme.NarrowButtonWidth, narrow.GameObject.WorldRect.Width, 1);
        Assert.Equal(narrow.GameObject.WorldRect.Right + UITheme.Gap, after.GameObject.WorldRect.X, 1);
        // Caption changes the text on the button, not the label in front of it.
        narrow.Caption("<color=blue>全部</color>");
        Assert.Equal("<color=blue>全部</color>", narrow.Label.Text);
    }

    [Fact]
    public void A_spread_out_row_leaves_equal_space_before_between_and_after_its_buttons()
    {
        var row = UI.Row(_root, "Image_buttons", UITheme.ButtonHeight);
        var yes = UI.Button(row, "确 定", "comButton1");
        var no = UI.SecondaryButton(row, "取 消", "comButton2");
        // Called once both buttons are in the row, so that the free space is shared among three
        // gaps.
        row.SpreadOut();
        _ui.Frames(2);
        var (a, b, r) = (yes.GameObject.WorldRect, no.GameObject.WorldRect, row.WorldRect);
        float before = a.X - r.X, between = b.X - a.Right, after = r.Right - b.Right;
        Assert.True(before > UITheme.Gap, "the buttons stand at the row's start");
        Assert.Equal(before, between, 1);
        Assert.Equal(before, after, 1);
    }

    /// <summary>
    /// Empty text, text that is not JSON and an empty array give an empty list and no exception. In
    /// the last case three elements are read and the null is dropped, leaving 2.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("不是列表", 0)]
    [InlineData("[]", 0)]
    [InlineData("[{\"Id\":\"a\"},null,{\"Id\":\"b\"}]", 2)]
    public void A_list_answer_reads_empty_or_unreadable_text_as_no_entries_and_leaves_out_empty_ones(string answer, int count)
    {
        var list = Answers.ListOf<ComModel>(answer);
        Assert.Equal(count, list.Count);
        Assert.DoesNotContain(null, list);
    }

    [Fact]
    public void A_cell_grid_lays_its_cells_in_rows_in_item_order_reuses_them_and_hides_the_rest()
    {
        int made = 0;
        var grid = new CellGrid<string, NameRow>(_root, new System.Numerics.Vector2(100, 40), p => { made++; return NameRow.Make(p); },
            (c, s) => c.Label.Text = s, columns: 4);
        grid.Show(Enumerable.Range(1, 6).Select(i => "格" + i));
        _ui.Frames(2);
        var cells = grid.Shown;
        Assert.Equal(new[] { "格1", "格2", "格3", "格4", "格5", "格6" }, cells.Select(c => c.Label.Text));
        // Six items in four columns put indexes 0 to 3 in the first row and 4 and 5 in the second,
        // so index 4 stands under index 0.
        Assert.Equal(cells[0].GameObject.WorldRect.Y, cells[3].GameObject.WorldRect.Y);
        Assert.True(cells[1].GameObject.WorldRect.X > cells[0].GameObject.WorldRect.X);
        Assert.True(cells[4].GameObject.WorldRect.Y > cells[3].GameObject.WorldRect.Y);
        Assert.Equal(cells[0].GameObject.WorldRect.X, cells[4].GameObject.WorldRect.X);
        Assert.All(cells, c => Assert.Equal(100, c.GameObject.WorldRect.Width, 1));

        grid.Show(new[] { "甲", "乙" });
        _ui.Frames(1);
        Assert.Equal(new[] { "甲", "乙" }, grid.Shown.Select(c => c.Label.Text));
        // Six cells exist by now. Two are refilled, four are hidden, and the count of made cells
        // stays at six.
        Assert.Equal(2, grid.Cells.Children.Count(c => c.ActiveSelf));
        Assert.Equal(6, made);
    }
}
