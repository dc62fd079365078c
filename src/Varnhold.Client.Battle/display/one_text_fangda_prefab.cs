using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A skill's name that zooms over the tile on its plate, then parks itself in the pool. The letters keep their size
/// while the plate swells about them; the plate holds the whole name at its smallest.
/// </summary>
public sealed class one_text_fangda_prefab : Component
{
    public static readonly Vector2 DefaultStartScale = new(0.8f, 0.8f);
    public static readonly Vector2 DefaultEndScale = new(1.4f, 1.4f);

    public UIText _textComponent;
    public float _animationTime, _duration;
    public Vector2 _startScale, _endScale;
    public bool _isAnimating;

    protected override void Awake() => _textComponent ??= GameObject.GetComponentInChildren<UIText>();

    public void LoadTextFangDa(string currText, float currSuDu)
    {
        if (_textComponent != null) _textComponent.Text = currText ?? "";
        _startScale = DefaultStartScale;
        _endScale = DefaultEndScale;
        FloatPlate.Fit(GameObject, _textComponent, leastScale: MathF.Min(_startScale.X, _startScale.Y));
        _duration = 0.6f / (currSuDu > 0 ? currSuDu : 1f);
        _animationTime = 0;
        _isAnimating = true;
        GameObject.LocalScale = _startScale;
    }

    protected override void Update()
    {
        if (!_isAnimating) return;
        _animationTime += Time.DeltaTime;
        float p = Math.Clamp(_animationTime / _duration, 0, 1);
        // The ease takes the progress divided once more by the duration: a quick swell that settles back.
        float x = p / _duration;
        float e = Math.Clamp(-x * (x - 2), 0, 1);
        GameObject.LocalScale = _startScale + (_endScale - _startScale) * e;
        if (p >= 1)
        {
            _isAnimating = false;
            PoolMgr.Instance.PushObj(GameObject);
        }
    }
}
