using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The four-choice message box: a title, a scrolling rich text and up to four of the caller's choices (further
/// entries are not shown). A choice passes its key to the caller and closes the box; closing it otherwise tells
/// the caller nothing.
/// </summary>
public sealed class Panel_showMessage_more2 : Panel
{
    public const int ButtonCount = 4;

    private comScrollText text_show;
    private readonly List<UIButton> list_menu = new();
    private string _title, _text;
    private List<KeyValuePair<string, string>> _menu;
    private Action<string> _callback;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "信息显示";
    protected override string OpenSound => "";

    public string ShownText => text_show.getCurrTextValue();
    public IReadOnlyList<UIButton> Buttons => list_menu;

    protected override void Build(GameObject body)
    {
        text_show = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        var row = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(row);
        for (int i = 1; i <= ButtonCount; i++) list_menu.Add(UI.Button(row, "", "comButton" + i, UITheme.SmallButtonWidth));
        UI.Spacer(row);
    }

    /// <summary>Shows the text under the title with the menu's first four choices (key → label; none when absent).</summary>
    public void LoadShowMessage(string title, string text, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback)
    {
        _title = title;
        _text = CunDangManager.ShowText(text);
        _menu = dic_menu?.Where(e => e.Key != null).Take(ButtonCount).ToList() ?? new List<KeyValuePair<string, string>>();
        _callback = callback;
        Open();
    }

    protected override void Redraw()
    {
        SetComTitle(_title);
        text_show.setCurrTextShow(_text);
        for (int i = 0; i < list_menu.Count; i++)
        {
            var b = list_menu[i];
            SetActive(b.GameObject, i < _menu.Count);
            if (i >= _menu.Count) continue;
            string key = _menu[i].Key;
            b.Caption(_menu[i].Value);
            MyOnClick(b, () =>
            {
                var cb = _callback;
                CloseAfter(() => cb?.Invoke(key));
            });
        }
    }
}
