/*
 * Drives the UI controls through a headless host, by setting their properties or by sending taps
 * and keys. Listeners add what they hear to lists, which are compared with the expected events, so
 * a repeated or missing event fails as surely as a wrong value. Input and layout take effect over
 * a frame, so tests call RunFrames between acting and checking. Two tests also read the draw
 * commands, to check what is shown and not just what is stored.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class UiControlTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Sliders_and_dropdowns_raise_change_events_only_on_change()
    {
        var root = new GameObject("root").SetRect(0, 0, 400, 400);
        var slider = UIFactory.Slider(root, "s", 0, 100, 40);
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        // Setting the held 40 is silent, 150 is clamped to 100 and reported, 100 is then no
        // change, and 12.5 becomes the whole number 12. Listeners get the value as stored, not as
        // asked for.
        slider.Value = 40;
        slider.Value = 150;
        slider.Value = 100;
        slider.Value = 12.5f;
        Assert.Equal(new[] { 100f, 12f }, seen);

        var dd = UIFactory.Dropdown(root, "d", new[] { "甲", "乙", "丙" });
        var picked = new List<int>();
        dd.OnValueChanged.AddListener(picked.Add);
        // The dropdown starts at 0, so the first set is silent. 9 is past the last index and ends
        // up as 2, which is already held, so it raises nothing.
        dd.Value = 0;
        dd.Value = 2;
        dd.Value = 9;
        Assert.Equal(new[] { 2 }, picked);
        Assert.Equal("丙", dd.GameObject.Find("Label").GetComponent<UIText>().Text);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_reports_each_change_once()
    {
        var root = new GameObject("root").SetRect(0, 0, 400, 400);
        var group = root.AddComponent<UIToggleGroup>();
        var a = UIFactory.Toggle(root, "a", "A");
        var b = UIFactory.Toggle(root, "b", "B");
        a.Group = group;
        b.Group = group;
        var log = new List<string>();
        a.OnValueChanged.AddListener(v => log.Add("a" + v));
        b.OnValueChanged.AddListener(v => log.Add("b" + v));
        // The group turns the old toggle off before the new one reports, so listeners hear
        // "afalse" ahead of "btrue".
        a.IsOn = true;
        b.IsOn = true;
        b.OnPointerClick(null); // clicking the only one on does not switch it off
        Assert.Equal(new[] { "atrue", "afalse", "btrue" }, log.Select(s => s.ToLowerInvariant()));
        Assert.True(b.IsOn);
        Assert.False(a.GameObject.Find("Background/Checkmark").ActiveSelf);
        Assert.True(b.GameObject.Find("Background/Checkmark").ActiveSelf);
    }

    [Fact]
    public void A_tapped_button_runs_its_listeners_only_while_interactable()
    {
        var btn = UIFactory.Button(null, "b", "好");
        btn.GameObject.SetRect(100, 100, 80, 40);
        int n = 0;
        btn.OnClick.AddListener(() => n++);
        _host.Engine.Pointer.Tap(btn.GameObject);
        // The tap gets its own frame while the button is still interactable. Without it, both taps
        // would be waiting when Interactable turns false.
        _host.RunFrames(1);
        btn.Interactable = false;
        _host.Engine.Pointer.Tap(btn.GameObject);
        _host.RunFrames(1);
        Assert.Equal(1, n);
    }

    [Fact]
    public void A_text_field_takes_typing_after_a_tap_and_a_password_shows_stars()
    {
        var field = UIFactory.Input(null, "f", "请输入", password: true);
        field.GameObject.SetRect(0, 0, 300, 40);
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        // Typed before the tap, while the field has no focus, so none of it may appear in the
        // text.
        _host.Engine.Keyboard.Type("ignored");
        _host.Engine.Pointer.Tap(field.GameObject);
        _host.RunFrames(1);
        // Backspace takes 中 off as one character, leaving "ab", and "c" makes it "abc". Enter then
        // ends the edit, reports the text once and drops the focus.
        _host.Engine.Keyboard.Type("ab中");
        _host.Engine.Keyboard.Press(EditKey.Backspace);
        _host.Engine.Keyboard.Type("c");
        _host.Engine.Keyboard.Press(EditKey.Enter);
        _host.RunFrames(1);
        Assert.Equal("abc", field.Text);
        Assert.Equal("***", field.ShownText);
        Assert.Equal(new[] { "abc" }, ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_text_longer_than_its_field_shows_its_end_inside_the_field()
    {
        var field = UIFactory.Input(null, "f", "要说的话");
        field.GameObject.SetRect(0, 0, 200, 40);
        // Six times 7 characters and 2 more make 44, far more than 200 units can hold at a
        // readable size.
        string said = string.Concat(Enumerable.Repeat("今天天气很好，", 6)) + "结尾";
        field.Text = said;
        var list = new DrawList();
        UIRenderer.Render(_host.Engine, list);
        // Single also requires that the placeholder isn't drawn beside the text.
        var drawn = Enumerable.Range(0, list.Count).Select(i => list[i]).Single(c => c.Kind == DrawKind.Text);
        string plain = RichText.PlainText(drawn.Text);
        Assert.StartsWith("…", plain);
        Assert.EndsWith("结尾", plain);
        // The text is measured as drawn, tags and ellipsis included, with no wrap, so it must fit
        // on one line.
        Assert.True(_host.Engine.Text.Measure(drawn.Text, drawn.FontSize, null).X <= drawn.Rect.Width, drawn.Text);
        Assert.Equal(said, field.Text); // the field keeps the whole text
        field.Text = "短句";
        // A new list keeps the first render's text command out of the second check.
        list = new DrawList();
        UIRenderer.Render(_host.Engine, list);
        Assert.Equal("短句", RichText.PlainText(Enumerable.Range(0, list.Count).Select(i => list[i]).Single(c => c.Kind == DrawKind.Text).Text));
    }

    [Fact]
    public void A_scroll_view_reports_its_normalised_position_one_at_the_top()
    {
        var view = UIFactory.ScrollView(null);
        view.GameObject.SetRect(0, 0, 300, 200);
        var content = view.Content;
        for (int i = 0; i < 10; i++) new GameObject("row" + i, content).Size = new Vector2(0, 50);
        // The rows need a frame to be laid out before the content has a height to scroll over.
        _host.RunFrames(1);
        Assert.Equal(1f, view.VerticalNormalizedPosition);
        var seen = new List<float>();
        view.OnValueChanged.AddListener(v => seen.Add(v.Y));
        view.VerticalNormalizedPosition = 0;
        _host.RunFrames(1);
        Assert.Equal(0f, view.VerticalNormalizedPosition);
        // Ten rows of 50 make at least 500 in a view of 200. At position 0 the content's bottom
        // must have come up to the view's bottom, with half a unit allowed for rounding.
        Assert.True(content.WorldRect.Bottom <= 200.5f);
        // Setting the position it already holds must raise no second event.
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(new[] { 0f }, seen);
    }

    /// <summary>
    /// Ten rows come to 500, past the view's 200; three come to 150 and fit, so there is nothing to
    /// scroll and the bar must draw nothing.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(3, false)]
    public void A_scroll_view_shows_its_bar_only_while_the_content_runs_past_it(int rows, bool shown)
    {
        var view = UIFactory.ScrollView(null);
        view.GameObject.SetRect(0, 0, 300, 200);
        for (int i = 0; i < rows; i++) new GameObject("row" + i, view.Content).Size = new Vector2(0, 50);
        _host.RunFrames(1);
        var bar = view.GameObject.Find("Scrollbar").GetComponent<UIScrollBar>();
        Assert.Equal(shown, bar.Shown);
        var drawn = new DrawList();
        bar.Draw(drawn, bar.GameObject.WorldRect, 1);
        Assert.Equal(shown ? 2 : 0, drawn.Count);
        // The bar isn't a pointer target whether shown or not.
        Assert.False(bar.RaycastTarget);
        if (!shown) return;
        // the thumb is the view's share of the content, at the top, then at the bottom
        var track = bar.GameObject.WorldRect;
        Assert.True(track.Right <= 300 && track.Width == UIScrollBar.Width);
        var top = bar.Thumb(track);
        // The share uses the content's laid-out height instead of 500, so any padding or spacing
        // counts. With exactly 500, the thumb would be 200 / 500 = 0.4 of the track.
        Assert.Equal((track.Y, track.Height * 200 / view.Content.WorldRect.Height), (top.Y, top.Height), new Tolerance());
        view.VerticalNormalizedPosition = 0;
        _host.RunFrames(1);
        Assert.Equal(track.Bottom, bar.Thumb(track).Bottom, 0.5f);
    }

    /// <summary>
    /// Compares a position and a height together, each to within half a unit.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.5f && MathF.Abs(a.Item2 - b.Item2) < 0.5f;
        /// <summary>
        /// Pairs that are nearly equal must share a hash code, and a constant is the simple way to
        /// ensure it.
        /// </summary>
        public int GetHashCode((float, float) v) => 0;
    }
}
