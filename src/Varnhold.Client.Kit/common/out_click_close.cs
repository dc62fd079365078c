using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The full-screen backdrop of a panel: a tap hides the panel and then runs the close callback. It binds itself
/// when it starts unless <see cref="jinYongCloseEvent"/> is set. Escape does what a tap on the topmost backdrop
/// does: closes its panel, or nothing when that backdrop does not close (the panels below stay untouched, as a tap
/// could not reach them either).
/// </summary>
public sealed class out_click_close : Component, IKeyHandler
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
            UiSound.Play("摩擦");
            GameObject.Parent?.Parent?.SetActive(false);
            callback?.Invoke();
        });
    }

    public bool OnKey(EditKey key)
    {
        if (key != EditKey.Escape) return false;
        if (_btn != null && _btn.Interactable && _btn.OnClick.Count > 0) _btn.Press();
        return true;
    }

    protected override void OnDestroy() => _btn?.OnClick.RemoveAllListeners();
}
