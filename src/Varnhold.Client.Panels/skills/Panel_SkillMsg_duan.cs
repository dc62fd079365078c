using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The short skill popup: a title, the caller's text and up to three of the caller's actions. A pressed action's
/// key goes to the caller, then the popup closes; closing it otherwise tells the caller nothing.
/// </summary>
public sealed class Panel_SkillMsg_duan : Panel
{
    private comScrollText text_show;
    private SkillMsgButtons _buttons;
    private Action<string> _callback;
    private string _msg, _title;
    private List<KeyValuePair<string, string>> _menu;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "技能信息";

    public string ShownText => text_show.getCurrTextValue();
    public IReadOnlyList<UIButton> Buttons => _buttons.Buttons;

    protected override void Build(GameObject body)
    {
        text_show = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        _buttons = new SkillMsgButtons(body);
    }

    /// <summary>Shows <paramref name="msg"/> under <paramref name="currTitle"/> with the menu's first three entries (none for an empty menu).</summary>
    public void LoadSkillMessageDuan(string msg, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback, string currTitle)
    {
        _msg = msg;
        _menu = dic_menu?.ToList();
        _callback = callback;
        _title = currTitle;
        Open();
    }

    protected override void Redraw()
    {
        SetComTitle(_title);
        text_show.setCurrTextShow(_msg);
        _buttons.Show(this, _menu, Pressed);
    }

    private void Pressed(string key)
    {
        var cb = _callback;
        CloseAfter(() => cb?.Invoke(key));
    }
}
