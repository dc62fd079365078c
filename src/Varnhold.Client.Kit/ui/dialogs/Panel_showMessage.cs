using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The short message box, with an optional countdown on game time after which it hides itself. A message that
/// comes while another still shows is added under it (a purchase's receipt and the guide's reward for it), so
/// the player reads both.
/// </summary>
public sealed class Panel_showMessage : Panel
{
    private comScrollText _classText;
    private UIText _textShowSeconds;
    private string _title, _shown;
    private bool _autoClose;

    /// <summary>The line between two messages the box shows at once.</summary>
    public const string Between = "\n<color=#8E8E8E>————————————</color>\n";
    private float _totalSeconds, _refreshTimer;

    public string ShownText => _classText.getCurrTextValue();

    /// <summary>The countdown's label (shown only while the box closes itself).</summary>
    public UIText Countdown => _textShowSeconds;

    protected override System.Numerics.Vector2 FrameSize => Dialog;
    protected override string Title => "信息显示";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        _classText = UI.ScrollText(body).Flex();
        _textShowSeconds = UI.Label(body, "", "showSeconds", UITheme.SmallSize, TextAlign.Center).Height(UITheme.SmallSize + UITheme.Gap);
    }

    /// <summary>Shows the text under the title ("信息显示" when empty); above 0 seconds the box counts down and hides itself.</summary>
    public void LoadMessageShow(string showText, string title, float autoCloseSecond)
    {
        UiSound.Play("翻书轻");
        if (IsOpen && GameObject.ActiveSelf && !string.IsNullOrEmpty(_shown) && _shown != showText)
        {
            // the box stays under its first title and closes itself only when both messages would
            _shown += Between + showText;
            _classText.setCurrTextShow(_shown);
            if (_autoClose && autoCloseSecond > 0) _totalSeconds = Math.Max(_totalSeconds, autoCloseSecond);
            else _autoClose = false;
            SetActive(_textShowSeconds.GameObject, _autoClose);
            return;
        }
        _shown = showText;
        _title = string.IsNullOrEmpty(title) ? "信息显示" : title;
        _totalSeconds = autoCloseSecond;
        _autoClose = autoCloseSecond > 0;
        _refreshTimer = 0;
        Open();
    }

    protected override void OnOpen()
    {
        SetTitle(_title);
        _classText.setCurrTextShow(_shown);
        SetActive(_textShowSeconds.GameObject, _autoClose);
        if (_autoClose) _textShowSeconds.Text = ((int)_totalSeconds).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (!_autoClose || !IsOpen) return;
        _totalSeconds -= Time.DeltaTime;
        _refreshTimer += Time.DeltaTime;
        if (_totalSeconds <= 0)
        {
            _autoClose = false;
            Close();
            return;
        }
        if (_refreshTimer >= 0.5f)
        {
            _refreshTimer = 0;
            _textShowSeconds.Text = Math.Round(_totalSeconds, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        }
    }
}
