/*
 * Plays a death effect on the child named "Image" and then runs the caller's callback. LoadSiWang
 * resets everything and starts two parts side by side: the Swell routine scales the child, while
 * Update blinks it and keeps the total time. EndAnimation shows the child again, runs the callback
 * and returns the object. Both parts read the same choice of scaled or unscaled time.
 */
using System.Collections;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The death flash: the tile's cross blinks and swells briefly, then the callback runs and it parks itself.</summary>
public sealed class one_img_siwang_prefab : EffectPlayer
{
    public const float FLASH_INTERVAL = 0.2f;

    public GameObject tran_Img;
    public UIImage flashImage;
    public float TOTAL_DURATION = 1f;
    public Action callback;
    public float elapsedTime, flashTimer;
    public bool isActive, isFlashing, useUnscaledTime;
    public int callbackRuns;

    /// <summary>The flash length at a battle speed 1 to 6: 1 s down to 0.6 s.</summary>
    public static float DurationAt(int speed) => 1f - (Math.Clamp(speed, 1, 6) - 1) * 0.08f;

    private void LookUp()
    {
        if (tran_Img == null || tran_Img.IsDestroyed) tran_Img = GameObject.Find("Image");
        flashImage = tran_Img?.GetComponent<UIImage>();
    }

    public void LoadSiWang(Action cb) => LoadSiWang(cb, false);

    public void LoadSiWang(Action cb, bool unscaled)
    {
        if (cb == null) { GameLog.Warning("死亡动画：回调为空"); cb = () => { }; }
        int speed = SessionState.Instance.currTanSuoObj?.TFireSuDu ?? 1;
        TOTAL_DURATION = SessionState.Instance.currTanSuoObj == null ? 1f : DurationAt(speed);
        // The reset clears the callback and the active flag, so it has to come before they are
        // set.
        ResetState();
        callback = cb;
        useUnscaledTime = unscaled;
        isActive = true;
        LookUp();
        if (tran_Img != null)
        {
            tran_Img.SetActive(true);
            StartRoutine(Swell());
        }
    }

    private void ResetState()
    {
        callback = null;
        elapsedTime = flashTimer = 0;
        isActive = isFlashing = false;
        StopAllRoutines();
        LookUp();
        if (tran_Img != null) { tran_Img.SetActive(true); tran_Img.LocalScale = Vector2.One; tran_Img.Alpha = 1f; }
    }

    /// <summary>
    /// Grows to 1.2 times the scale, then snaps back after 0.3 s. The curve overshoots 1 and is
    /// clamped, so the full size is reached at about 0.11 s and held until the end.
    /// </summary>
    private IEnumerator Swell()
    {
        var s0 = tran_Img.LocalScale;
        float elapsed = 0;
        while (elapsed < 0.3f)
        {
            elapsed += useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            float x = Math.Min(elapsed / 0.3f, 1f) - 1f;
            float e = 1 + 2.70158f * x * x * x + 1.70158f * x * x;
            tran_Img.LocalScale = s0 * (1 + 0.2f * Math.Clamp(e, 0, 1));
            yield return null;
        }
        tran_Img.LocalScale = s0;
    }

    public void UseAlphaFlashing(bool show)
    {
        if (tran_Img != null) tran_Img.Alpha = show ? 1f : 0.3f;
    }

    protected override void Update()
    {
        if (!isActive) return;
        float dt = useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        elapsedTime += dt;
        flashTimer += dt;
        // Visibility flips at each interval: hidden at about 0.2 s, shown again at about 0.4 s.
        if (flashTimer >= FLASH_INTERVAL)
        {
            flashTimer = 0;
            tran_Img?.SetActive(!tran_Img.ActiveSelf);
            isFlashing = !isFlashing;
        }
        if (elapsedTime >= TOTAL_DURATION) EndAnimation();
    }

    public void EndAnimation()
    {
        isActive = false;
        // The blink may have stopped on a hidden phase, so the child is switched on again for the
        // next use.
        tran_Img?.SetActive(true);
        var cb = callback;
        callback = null;
        // An exception is logged and not passed on, so the object is still returned; callbackRuns
        // then stays as it was.
        try { cb?.Invoke(); callbackRuns++; }
        catch (Exception e) { GameLog.Error("死亡动画回调出错：" + e); }
        ReturnToPool();
    }

    protected override void OnDisable()
    {
        // Disabling in mid-flash drops the callback without running it. After EndAnimation
        // isActive is already false, so nothing is reset here.
        if (isActive) ResetState();
    }
}
