/*
 * Floats a pooled text upward and fades it near the end. Awake records the resting position and
 * colour, which every later run starts from and returns to. LoadTempText cancels any run in
 * progress, places and activates the object, then starts the Rise routine, which ends by resetting
 * and pooling it.
 */
using System.Collections;
using System.Numerics;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A short text that rises from the tile and fades out, then parks itself in the pool.</summary>
public sealed class one_text_shangfu_prefab : Component
{
    public float _floatDistance = 80f;
    public float _baseDuration = 1f;
    public float _fadeStartRatio = 0.9f;
    public Vector2 _startOffset = new(0, -40);
    public bool _enableRandomOffset = true;
    public float _randomXRange = 40f;
    public float _randomYRange = 20f;

    public UIText _textComponent;
    public Vector2 _originalLocalPosition;
    public Rgba _originalColor;
    private Routine _running;

    public bool IsRising => _running != null;

    protected override void Awake()
    {
        // These limits protect the divisions in Rise: the duration stays above zero, and a fade
        // start of at most 0.95 leaves a fade span to divide by.
        _floatDistance = MathF.Max(10f, _floatDistance);
        _baseDuration = MathF.Max(0.1f, _baseDuration);
        _fadeStartRatio = Math.Clamp(_fadeStartRatio, 0.5f, 0.95f);
        _textComponent ??= GameObject.GetComponentInChildren<UIText>();
        _originalLocalPosition = GameObject.Position;
        _originalColor = _textComponent?.Color ?? Rgba.White;
    }

    /// <summary>Ease-in-out from a to b with flat ends.</summary>
    public static float Curve(float t, float a, float b)
    {
        t = Math.Clamp(t, 0, 1);
        // Smoothstep: t 0.25 covers about 0.16 of the way, t 0.5 exactly half.
        return a + (b - a) * (3 * t * t - 2 * t * t * t);
    }

    public void LoadTempText(string text, float speedMultiplier, bool useRandomStart)
    {
        StopCurrentAnimation();
        if (_textComponent != null)
        {
            _textComponent.Text = text ?? "";
            _textComponent.Color = _originalColor;
        }
        var start = CalculateStartLocalPosition(useRandomStart);
        GameObject.Position = start;
        GameObject.SetActive(true);
        // Activating the object has no effect under an inactive parent, so it goes back without
        // rising.
        if (!GameObject.ActiveInHierarchy) { ReturnToPool(); return; }
        _running = StartRoutine(Rise(start, speedMultiplier));
    }

    public Vector2 CalculateStartLocalPosition(bool useRandomStart)
    {
        var start = _originalLocalPosition + _startOffset;
        if (useRandomStart && _enableRandomOffset)
        {
            // Layout y grows downwards: "above" the resting point is a smaller y.
            start.X += MyTool.RollDianOne(-_randomXRange, _randomXRange);
            // For a resting y of 200 the offset gives 160, and a roll of 10 then gives 90.
            start.Y -= MyTool.RollDianOne(-_randomYRange, _randomYRange) + 60f;
        }
        return start;
    }

    private IEnumerator Rise(Vector2 start, float speed)
    {
        // Speed 2 halves the time; zero or negative speeds count as 0.1, ten times the base
        // duration.
        float duration = _baseDuration / MathF.Max(speed, 0.1f);
        var end = start - new Vector2(0, _floatDistance);
        float elapsed = 0;
        while (true)
        {
            // Tested before time advances, so the final position is shown for one frame before the
            // reset.
            if (elapsed >= duration) { OnAnimationComplete(); yield break; }
            if (GameObject.IsDestroyed || _textComponent == null) yield break;
            elapsed += Time.DeltaTime;
            float p = Math.Clamp(elapsed / duration, 0, 1);
            GameObject.Position = start + (end - start) * Curve(p, 0, 1);
            // With a fade start of 0.9, progress 0.95 is halfway through the fade and gives alpha
            // 0.5.
            if (p >= _fadeStartRatio)
                _textComponent.Color = _textComponent.Color.WithAlpha(Curve((p - _fadeStartRatio) / (1 - _fadeStartRatio), 1, 0));
            yield return null;
        }
    }

    public void StopCurrentAnimation()
    {
        if (_running != null) { StopRoutine(_running); _running = null; }
        ResetToOriginalPosition();
    }

    public void ResetToOriginalPosition()
    {
        GameObject.Position = _originalLocalPosition;
        if (_textComponent != null) _textComponent.Color = _originalColor;
    }

    private void OnAnimationComplete()
    {
        ResetToOriginalPosition();
        // Cleared before pooling, so an OnDisable raised by it finds no routine to stop.
        _running = null;
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        // An object already inactive is not pushed to the pool.
        if (!GameObject.ActiveSelf) { GameObject.SetActive(false); return; }
        PoolMgr.Instance.PushObj(GameObject);
    }

    protected override void OnDisable()
    {
        if (_running != null) { StopRoutine(_running); _running = null; }
        ResetToOriginalPosition();
    }
}
