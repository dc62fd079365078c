using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Shakes a position around where it stood: a sine of <c>vibrato</c> half-swings over the duration,
/// fading to nothing when asked, and puts the position back at the end.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly Vector2 _strength;
    private readonly int _vibrato;
    private readonly bool _snapping, _fadeOut;
    private Vector2 _origin;

    public ShakeTween(Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato, bool snapping, bool fadeOut, GameObject target)
        : base(duration, target)
    {
        _get = get;
        _set = set;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _snapping = snapping;
        _fadeOut = fadeOut;
        SetEase(Ease.Linear);
    }

    protected override void Prepare() => _origin = _get();

    protected override void Apply(float eased, float t)
    {
        if (Target != null && Target.IsDestroyed) return;
        if (t >= 1) { _set(_origin); return; }
        float amp = _fadeOut ? 1 - t : 1;
        var off = _strength * (MathF.Sin(t * _vibrato * MathF.PI) * amp);
        if (_snapping) off = new Vector2(MathF.Round(off.X), MathF.Round(off.Y));
        _set(_origin + off);
    }
}
