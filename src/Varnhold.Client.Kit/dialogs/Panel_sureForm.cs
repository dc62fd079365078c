using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The yes/no confirmation. Each of its answers (确 定, 取 消 and the frame's close button) hides it first, then
/// reports: true only for yes. The backdrop and Escape hide it without an answer.
/// </summary>
public sealed class Panel_sureForm : Panel
{
    private comScrollText _text;
    private string _title, _shown;
    private Action<bool> _callback;

    public UIButton Yes { get; private set; }
    public UIButton No { get; private set; }

    /// <summary>The frame's close button, which answers no.</summary>
    public UIButton Cancel => CloseButton;

    public string ShownText => _text.getCurrTextValue();

    protected override System.Numerics.Vector2 FrameSize => Dialog;
    protected internal override bool AwaitsAnswer => true;
    protected override string Title => "操作确认";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        _text = UI.ScrollText(body).Flex();
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        Yes = UI.Button(buttons, "确 定", "comButton1");
        No = UI.SecondaryButton(buttons, "取 消", "comButton2");
        buttons.SpreadOut();
    }

    public void openSureForm(string showText, Action<bool> callback, string title)
    {
        _shown = CunDangManager.ShowText(showText);
        _title = title;
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        SetTitle(_title);
        _text.setCurrTextShow(_shown);
        Bind(Yes, true);
        Bind(No, false);
        Bind(CloseButton, false);
    }

    private void Bind(UIButton button, bool yes)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            var cb = _callback;
            _callback = null;
            Close();
            cb?.Invoke(yes);
        });
    }
}
