using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

public partial class BaseBehaviour
{
    private const int MAX_CACHE_SIZE = 8;

    // one shared real-time wait per common duration, so a click allocates no new wait for these
    private static readonly Dictionary<float, Wait> _waitCache = new()
    {
        [0.1f] = Wait.SecondsRealtime(0.1f),
        [0.2f] = Wait.SecondsRealtime(0.2f),
        [0.3f] = Wait.SecondsRealtime(0.3f),
        [0.4f] = Wait.SecondsRealtime(0.4f),
        [0.5f] = Wait.SecondsRealtime(0.5f),
    };

    /// <summary>
    /// Binds a button: its earlier listeners go, it becomes interactable (after <paramref name="waitTime"/> seconds of
    /// game time when above 0), and a tap locks it, runs the action and unlocks it after <paramref name="cdTime"/>
    /// seconds of real time.
    /// </summary>
    public void MyOnClick(UIButton btn, Action callback, float cdTime = 0.4f, float waitTime = 0)
    {
        if (btn == null) { GameLog.Warning("[ButtonClick] 按钮为空"); return; }
        if (callback == null) { GameLog.Warning("[ButtonClick] 回调函数为空"); return; }
        btn.OnClick.RemoveAllListeners();
        if (waitTime > 0 && IsActiveAndEnabled)
        {
            btn.Interactable = false;
            StartRoutine(UnlockAfter(btn, Wait.Seconds(waitTime)));
        }
        else btn.Interactable = true;
        btn.OnClick.AddListener(() => HandleButtonClick(btn, callback, cdTime));
    }

    private void HandleButtonClick(UIButton btn, Action callback, float cdTime)
    {
        if (btn == null || btn.IsDestroyed || !btn.GameObject.ActiveInHierarchy) return;
        btn.Interactable = false;
        try { callback(); }
        catch (Exception e) { GameLog.Error("[ButtonClick] Error: " + e.Message + "\n" + e.StackTrace); }
        if (cdTime > 0.001f && !IsDestroyed && GameObject.ActiveInHierarchy && IsActiveAndEnabled)
            StartRoutine(EnableButtonAfterDelay(btn, cdTime));
        else
            btn.Interactable = true;
    }

    private static IEnumerator EnableButtonAfterDelay(UIButton btn, float delay)
    {
        if (!_waitCache.TryGetValue(delay, out var wait))
        {
            wait = Wait.SecondsRealtime(delay);
            if (_waitCache.Count < MAX_CACHE_SIZE) _waitCache[delay] = wait;
        }
        yield return wait;
        if (btn != null && !btn.IsDestroyed && btn.GameObject.ActiveInHierarchy) btn.Interactable = true;
    }

    private static IEnumerator UnlockAfter(UIButton btn, Wait wait)
    {
        yield return wait;
        if (btn != null && !btn.IsDestroyed && btn.GameObject.ActiveInHierarchy) btn.Interactable = true;
    }

    private static IEnumerator ButtonDownEvent(UIButton btn, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (btn != null) btn.Interactable = true;
    }
}
