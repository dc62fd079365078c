using System.Numerics;

namespace Varnhold.Engine;

/// <summary>A tween of a 2-D value read and written through accessors; the start is read on its first step.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly Vector2 _end;
    private Vector2 _start;

    public ValueTween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, GameObject target)
        : base(duration, target)
    {
        _get = get;
        _set = set;
        _end = end;
    }

    protected override void Prepare() => _start = _get();

    protected override void Apply(float eased, float linear)
    {
        if (Target != null && Target.IsDestroyed) return;
        _set(_start + (_end - _start) * eased);
    }
}
