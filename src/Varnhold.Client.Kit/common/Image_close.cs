/*
 * Makes the button on its own object hide the parent object, replacing the click listeners the
 * button had; without a button it binds nothing.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A plain close button: hides its parent, without sound.</summary>
public sealed class Image_close : Component
{
    private UIButton _btn;

    protected override void Awake()
    {
        _btn = GetComponent<UIButton>();
        if (_btn == null) return;
        _btn.OnClick.RemoveAllListeners();
        _btn.OnClick.AddListener(() => doCloseEvent(null));
    }

    /// <summary>
    /// The callback runs after the hiding, and also when there is no parent.
    /// </summary>
    public void doCloseEvent(Action callback)
    {
        GameObject.Parent?.SetActive(false);
        callback?.Invoke();
    }

    protected override void OnDestroy() => _btn?.OnClick.RemoveAllListeners();
}
