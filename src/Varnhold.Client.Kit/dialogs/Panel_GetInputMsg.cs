using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The text entry: confirm hands back the trimmed text when every character is of an allowed class, and closes;
/// otherwise the red toast says what it takes and the entry stays open with the text.
/// </summary>
public sealed class Panel_GetInputMsg : Panel
{
    private UIText _textTitle;
    private UIInputField _inputCtr;
    private string _title, _default;
    private bool _secret;
    private List<string> _classes = new();
    private Action<string> _callback;

    public UIInputField InputField => _inputCtr;
    public UIButton Clear { get; private set; }
    public UIButton Sure { get; private set; }
    public string ShownTitle => _textTitle.Text;

    protected override System.Numerics.Vector2 FrameSize => Dialog;
    protected internal override bool AwaitsAnswer => true;
    protected override string Title => "内容录入";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        _textTitle = UI.Label(body, "", "showTitle");
        _inputCtr = UI.Input(body, "comInputField");
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        Clear = UI.SecondaryButton(buttons, "清 空", "comButton1");
        Sure = UI.Button(buttons, "确 定", "comButton2");
        buttons.SpreadOut();
        Clear.OnClick.AddListener(() => { UiSound.Play("点击"); _inputCtr.Text = ""; });
        Sure.OnClick.AddListener(Confirm);
    }

    /// <param name="secret">Shows the typed characters as "*" (a password); every other opening shows them plainly.</param>
    public void LoadGetInputMsg(Action<string> callback_, string val_default, string title, List<string> list_guoLv, bool secret = false)
    {
        if (callback_ == null) return;
        UiSound.Play("翻书轻");
        _callback = callback_;
        _default = val_default ?? "";
        _title = string.IsNullOrEmpty(title) ? "请录入内容：" : title;
        _classes = list_guoLv?.ToList() ?? new List<string>();
        _secret = secret;
        Open();
    }

    protected override void OnOpen()
    {
        _inputCtr.IsPassword = _secret;
        _textTitle.Text = _title;
        _inputCtr.Text = _default;
    }

    private void Confirm()
    {
        string text = (_inputCtr.Text ?? "").Trim();
        if (!MyTool.CheckStrIsHeGui(text, _classes, null))
        {
            OpenWaringForm("只接受：" + string.Join("、", _classes), 0, 1.5f);
            return;
        }
        UiSound.Play("点击");
        var cb = _callback;
        CloseAfter(() => cb?.Invoke(text));
    }
}
