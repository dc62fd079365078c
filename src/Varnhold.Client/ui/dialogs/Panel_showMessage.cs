using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The short message box, with an optional countdown on game time after which it hides itself. A message that
/// comes while another still shows is added under it (a purchase's receipt and the guide's reward for it), so
/// the player reads both.
/// </summary>
public sealed class Panel_showMessage : Component
{
    private Image_content_background _classBackground;
    private comScrollText _classText;
    private GameObject _showSeconds;
    private UIText _textShowSeconds;
    private bool _autoClose, _showing;
    private string _text;

    /// <summary>The line between two messages the box shows at once.</summary>
    public const string Between = "\n<color=#8E8E8E>————————————</color>\n";
    private float _totalSeconds, _refreshTimer;

    public void LoadMessageShow(string showText, string title, float autoCloseSecond)
    {
        _classBackground ??= Find("Canvas/com_background_content")?.GetComponent<Image_content_background>();
        _classText ??= Find("Canvas/Image_content/comScrollText")?.GetComponent<comScrollText>();
        _showSeconds ??= Find("showSeconds");
        _textShowSeconds ??= _showSeconds?.GetComponent<UIText>() ?? _showSeconds?.GetComponentInChildren<UIText>();
        if (_classBackground == null || _classText == null) return;
        UiSound.Play(UiSound.翻书轻);
        if (_showing && GameObject.ActiveSelf && !string.IsNullOrEmpty(_text) && _text != showText)
        {
            // the box stays under its first title and closes itself only when both messages would
            _text += Between + showText;
            _classText.setCurrTextShow(_text);
            if (_autoClose && autoCloseSecond > 0) _totalSeconds = Math.Max(_totalSeconds, autoCloseSecond);
            else _autoClose = false;
            _showSeconds?.SetActive(_autoClose);
            return;
        }
        _showing = true;
        _text = showText;
        _classBackground.SetTitValue(string.IsNullOrEmpty(title) ? "信息显示" : title);
        _classText.setCurrTextShow(showText);
        _totalSeconds = autoCloseSecond;
        _autoClose = autoCloseSecond > 0;
        _refreshTimer = 0;
        _showSeconds?.SetActive(_autoClose);
        if (_autoClose && _textShowSeconds != null) _textShowSeconds.Text = ((int)autoCloseSecond).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDisable() => _showing = false;

    protected override void Update()
    {
        if (!_autoClose) return;
        _totalSeconds -= Time.DeltaTime;
        _refreshTimer += Time.DeltaTime;
        if (_totalSeconds <= 0)
        {
            _autoClose = false;
            GameObject.SetActive(false);
            return;
        }
        if (_refreshTimer >= 0.5f)
        {
            _refreshTimer = 0;
            if (_textShowSeconds != null)
                _textShowSeconds.Text = Math.Round(_totalSeconds, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
