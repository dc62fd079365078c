using System.Collections;
using System.Numerics;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A short text that rises from the tile on its plate (sized to the text, <see cref="FloatPlate"/>) and fades out
/// with it, then parks itself in the pool.
/// </summary>
public sealed class one_text_shangfu_prefab : Component
{
    public float _floatDistance = 80f;
    public float _baseDuration = 1f;
    public float _fadeStartRatio = 0.9f;
    public Vector2 _startOffset = new(0, -40);
    public bool _enableRandomOffset = true;
    public float _randomXRange = 40f;
    public float _randomYRange = 20f;
    /// <summary>Progress of the rise to the share of the way travelled.</summary>
    public EaseInOutCurve _positionCurve = new(0, 1);
    /// <summary>Progress of the fade to the text's opacity.</summary>
    public EaseInOutCurve _fadeCurve = new(1, 0);

    public UIText _textComponent;
    public UIImage _plate;
    public Vector2 _originalLocalPosition;
    public Rgba _originalColor, _originalPlateColor;
    private Routine _running;
    private RiseSteps _rise;
    private Routine _riseRoutine;

    public bool IsRising => _running != null;

    /// <summary>True while the text fades out over the last part of its rise.</summary>
    public bool IsFading => _textComponent != null && _textComponent.Color.A < _originalColor.A;

    protected override void Awake()
    {
        _floatDistance = MathF.Max(10f, _floatDistance);
        _baseDuration = MathF.Max(0.1f, _baseDuration);
        _fadeStartRatio = Math.Clamp(_fadeStartRatio, 0.5f, 0.95f);
        _textComponent ??= GameObject.GetComponentInChildren<UIText>();
        _originalLocalPosition = GameObject.Position;
        _originalColor = _textComponent?.Color ?? Rgba.White;
        _plate ??= GameObject.GetComponent<UIImage>();
        _originalPlateColor = _plate?.Color ?? Rgba.Transparent;
    }

    /// <summary>Ease-in-out from a to b with flat ends.</summary>
    public static float Curve(float t, float a, float b)
    {
        t = Math.Clamp(t, 0, 1);
        return a + (b - a) * (3 * t * t - 2 * t * t * t);
    }

    /// <summary>
    /// The height of one lane of floating text: a text on lane n starts n lanes below the first. A lane is as tall as
    /// a text's plate on the grid, so texts on neighbouring lanes do not cover each other.
    /// </summary>
    public const float LaneHeight = 80f;

    public void LoadTempText(string text, float speedMultiplier, bool useRandomStart, int lane = 0)
    {
        StopCurrentAnimation();
        if (_textComponent != null)
        {
            _textComponent.Text = text ?? "";
            _textComponent.Color = _originalColor;
        }
        FloatPlate.Fit(GameObject, _textComponent);
        var start = CalculateStartLocalPosition(useRandomStart) + new Vector2(0, lane * LaneHeight);
        GameObject.Position = start;
        GameObject.SetActive(true);
        if (!GameObject.ActiveInHierarchy) { ReturnToPool(); return; }
        // the steps of the last rise are taken again once its routine has ended (texts rise many times a second)
        if (_rise == null || _riseRoutine is { IsRunning: true }) _rise = new RiseSteps(this);
        _rise.Begin(start, speedMultiplier);
        _running = _riseRoutine = StartRoutine(_rise);
    }

    public Vector2 CalculateStartLocalPosition(bool useRandomStart)
    {
        var start = _originalLocalPosition + _startOffset;
        if (useRandomStart && _enableRandomOffset)
        {
            // Layout y grows downwards: "above" the resting point is a smaller y.
            // where a text starts is for the eye only: it rolls apart from the fight's rolls
            start.X += MyTool.Cosmetic.Range(-_randomXRange, _randomXRange);
            start.Y -= MyTool.Cosmetic.Range(-_randomYRange, _randomYRange) + 60f;
        }
        return start;
    }

    /// <summary>
    /// One rise, frame by frame: the text moves up along the curve and fades over the last part, then parks itself.
    /// Written out rather than as an iterator so that one object serves every rise of the text.
    /// </summary>
    private sealed class RiseSteps(one_text_shangfu_prefab text) : IEnumerator
    {
        private Vector2 _start, _end;
        private float _duration, _elapsed;
        private bool _over;

        public void Begin(Vector2 start, float speed)
        {
            _duration = text._baseDuration / MathF.Max(speed, 0.1f);
            _start = start;
            _end = start - new Vector2(0, text._floatDistance);
            _elapsed = 0;
            _over = false;
        }

        public object Current => null;

        public bool MoveNext()
        {
            if (_over) return false;
            if (_elapsed >= _duration)
            {
                _over = true;
                text.OnAnimationComplete();
                return false;
            }
            if (text.GameObject.IsDestroyed || text._textComponent == null) { _over = true; return false; }
            _elapsed += text.Time.DeltaTime;
            float p = Math.Clamp(_elapsed / _duration, 0, 1);
            text.GameObject.Position = _start + (_end - _start) * text._positionCurve.Evaluate(p);
            if (p >= text._fadeStartRatio)
            {
                float a = text._fadeCurve.Evaluate((p - text._fadeStartRatio) / (1 - text._fadeStartRatio));
                text._textComponent.Color = text._textComponent.Color.WithAlpha(a);
                if (text._plate != null) text._plate.Color = text._originalPlateColor.MultiplyAlpha(a);
            }
            return true;
        }

        public void Reset() => throw new NotSupportedException();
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
        if (_plate != null) _plate.Color = _originalPlateColor;
    }

    private void OnAnimationComplete()
    {
        ResetToOriginalPosition();
        _running = null;
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        if (!GameObject.ActiveSelf) { GameObject.SetActive(false); return; }
        PoolMgr.Instance.PushObj(GameObject);
    }

    protected override void OnDisable()
    {
        if (_running != null) { StopRoutine(_running); _running = null; }
        ResetToOriginalPosition();
    }
}
