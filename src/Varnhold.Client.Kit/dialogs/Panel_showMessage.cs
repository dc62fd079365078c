using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The short message box, with an optional countdown on game time after which it hides itself. A message that
/// comes while another still shows is added under it (a purchase's receipt and the guide's reward for it), so
/// the player reads both. The box grows with its text (a long settlement's drops), up to the tallest frame; a text
/// taller still scrolls, in a view as tall as a whole number of its lines, so that no line is cut at its edge.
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

    /// <summary>The tallest the box grows to hold its text.</summary>
    public static float TallestFrame => Large.Y;

    // the frame and the body inside it, grown with the text; the column laying the body out; the text's height
    // the box was last fitted to
    private GameObject _frame, _body;
    private VerticalLayout _column;
    private float _fittedFor = -1;

    /// <summary>The box's frame (its height follows the text).</summary>
    public GameObject Frame => _frame;

    protected override void Build(GameObject body)
    {
        _classText = UI.ScrollText(body).Flex();
        _textShowSeconds = UI.Label(body, "", "showSeconds", UITheme.SmallSize, TextAlign.Center).Height(UITheme.SmallSize + UITheme.Gap);
        _body = body;
        _column = body.GetComponent<VerticalLayout>();
        _frame = GameObject.Find(PathFrame);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (IsOpen) FitToText();
    }

    // The frame as tall as its text needs, never below the stock dialog, at most the tallest frame (where the text
    // scrolls, its view keeping the whole lines it holds).
    private void FitToText()
    {
        var label = _classText.currText;
        var view = _classText.GameObject;
        if (label == null || _frame == null || view.WorldRect.Width < 1) return;
        // what the text needs: its lines at the view's width, and the gap the scroll text keeps beside them
        float need = label.PreferredSize.Y + comScrollText.Gap;
        bool countdown = _textShowSeconds.GameObject.ActiveSelf;
        if (need == _fittedFor && countdown == _fittedCountdown) return;
        (_fittedFor, _fittedCountdown) = (need, countdown);
        _column?.Rebuild();
        // what the box holds beside the text's view: its title, its padding, the countdown
        float chrome = _frame.Size.Y - view.WorldRect.Height / Math.Max(1e-6f, view.WorldScale.Y);
        float height = Math.Clamp(chrome + need, Dialog.Y, TallestFrame);
        float grow = height - _frame.Size.Y;
        if (Math.Abs(grow) < 0.5f) return;
        _frame.Size = new System.Numerics.Vector2(_frame.Size.X, height);
        _body.Size = new System.Numerics.Vector2(_body.Size.X, _body.Size.Y + grow);
        _column?.Rebuild();
    }

    private bool _fittedCountdown;

    /// <summary>Shows the text under the title ("信息显示" when empty); above 0 seconds the box counts down and hides itself.</summary>
    public void LoadMessageShow(string showText, string title, float autoCloseSecond)
    {
        UiSound.Play("翻书轻");
        // a service's message or a settlement names its places as the map shows them
        showText = CunDangManager.ShowText(showText);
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
