using System.Numerics;

namespace Varnhold.Engine;

/// <summary>A tween of a 2-D value read and written through accessors; the start is read on its first step.</summary>
public sealed class ValueTween : Tween
{
    /// <summary>What a tween of an object's own transform moves, read and written without accessors of its own.</summary>
    internal enum Channel { Accessors, LocalPosition, LocalScale }

    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly GameObject _object;
    private readonly Channel _channel;
    private readonly Vector2 _end;
    private Vector2 _start;

    public ValueTween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, GameObject target)
        : base(duration, target)
    {
        _get = get;
        _set = set;
        _end = end;
    }

    // moves and scalings of an object are the common case (every strike and hit plays some): no closures for them
    internal ValueTween(GameObject go, Channel channel, Vector2 end, float duration)
        : base(duration, go)
    {
        _object = go;
        _channel = channel;
        _end = end;
    }

    private Vector2 Read() => _channel switch
    {
        Channel.LocalPosition => _object.Position,
        Channel.LocalScale => _object.LocalScale,
        _ => _get(),
    };

    private void Write(Vector2 v)
    {
        switch (_channel)
        {
            case Channel.LocalPosition: _object.Position = v; break;
            case Channel.LocalScale: _object.LocalScale = v; break;
            default: _set(v); break;
        }
    }

    protected override void Prepare() => _start = Read();

    protected override void Apply(float eased, float linear)
    {
        if (Target != null && Target.IsDestroyed) return;
        Write(_start + (_end - _start) * eased);
    }
}
