using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The full-screen backdrop of a panel: a tap hides the panel and then runs the close callback. It binds itself
/// when it starts unless <see cref="jinYongCloseEvent"/> is set.
/// </summary>
public sealed class out_click_close : Component
{
    public int jinYongCloseEvent { get; set; }
    private UIButton _btn;

    protected override void Awake() => _btn = GetComponent<UIButton>();

    protected override void Start()
    {
        if (jinYongCloseEvent == 0 && _btn != null) LoadCloseEvent(null);
    }

    public void LoadCloseEvent(Action callback)
    {
        _btn ??= GetComponent<UIButton>();
        if (_btn == null) return;
        _btn.OnClick.RemoveAllListeners();
        _btn.OnClick.AddListener(() =>
        {
            UiSound.Play(UiSound.摩擦);
            GameObject.Parent?.Parent?.SetActive(false);
            callback?.Invoke();
        });
    }

    protected override void OnDestroy() => _btn?.OnClick.RemoveAllListeners();
}
