using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The content frame of a panel: title "comTitle/comText" and close button "Image_close". It shows its template
/// title in white as soon as it is made (first shown), so a title its caller sets while loading the panel, through
/// <see cref="SetTitValue"/> or on the label itself, is never overwritten; when it starts it binds the close button
/// unless <see cref="jinYongCloseEvent"/> is set.
/// </summary>
public sealed class Image_content_background : Component
{
    public string currTitle { get; set; } = "";
    public int jinYongCloseEvent { get; set; }
    private UIText _textShowTitle;
    private UIButton _btnClose;

    protected override void Awake()
    {
        _textShowTitle = GameObject.Find("comTitle/comText")?.GetComponent<UIText>();
        _btnClose = GameObject.Find("Image_close")?.GetComponent<UIButton>();
        if (_textShowTitle == null || _btnClose == null)
            GameLog.Warning("[" + GameObject.Path + "] 标题框组件不完整");
        if (!string.IsNullOrEmpty(currTitle) && _textShowTitle != null)
            _textShowTitle.Text = "<color=#FFFFFF>" + currTitle + "</color>";
    }

    protected override void Start()
    {
        if (jinYongCloseEvent == 0 && _btnClose != null) LoadCloseEvent(null);
    }

    public void SetTitValue(string currTitleTemp)
    {
        if (_textShowTitle != null && !string.IsNullOrEmpty(currTitleTemp)) _textShowTitle.Text = currTitleTemp;
    }

    /// <summary>The close button: sound, the callback while the panel still shows, then the panel hides.</summary>
    public void LoadCloseEvent(Action callback)
    {
        if (_btnClose == null) return;
        _btnClose.OnClick.RemoveAllListeners();
        _btnClose.OnClick.AddListener(() =>
        {
            UiSound.Play("摩擦");
            callback?.Invoke();
            GameObject.Parent?.Parent?.SetActive(false);
        });
    }

    /// <summary>The component of type T on the frame's child at the path, or null when there is no such child.</summary>
    public T GetComponentAtPath<T>(string path) where T : class => GameObject.Find(path)?.GetComponent<T>();

    protected override void OnDestroy() => _btnClose?.OnClick.RemoveAllListeners();
}
