using System.Numerics;

namespace Varnhold.Engine;

/// <summary>Tweens of scene objects: local and world moves, scale, fade, shake and sequences.</summary>
public static class TweenExtensions
{
    public static Tween DOLocalMove(this GameObject go, Vector2 to, float duration) =>
        go.Engine.Tweens.Add(new ValueTween(go, ValueTween.Channel.LocalPosition, to, duration));

    public static Tween DOMove(this GameObject go, Vector2 worldTo, float duration) =>
        go.Engine.Tweens.Add(new ValueTween(() => go.WorldPosition, v => go.WorldPosition = v, worldTo, duration, go));

    public static Tween DOScale(this GameObject go, float to, float duration) => go.DOScale(new Vector2(to, to), duration);

    public static Tween DOScale(this GameObject go, Vector2 to, float duration) =>
        go.Engine.Tweens.Add(new ValueTween(go, ValueTween.Channel.LocalScale, to, duration));

    public static Tween DOFade(this GameObject go, float to, float duration) =>
        go.Engine.Tweens.Add(new ValueTween(() => new Vector2(go.Alpha, 0), v => go.Alpha = Math.Clamp(v.X, 0, 1), new Vector2(to, 0), duration, go));

    public static Tween DOShakePosition(this GameObject go, float duration, Vector2 strength, int vibrato = 10, float randomness = 0, bool snapping = false, bool fadeOut = true) =>
        go.Engine.Tweens.Add(new ShakeTween(() => go.Position, v => go.Position = v, duration, strength, vibrato, snapping, fadeOut, go));

    /// <summary>A new sequence on the frame loop, killed with the object when one is given.</summary>
    public static Sequence NewSequence(this GameEngine engine, GameObject target = null) => engine.Tweens.Add(new Sequence(target));

    /// <summary>Kills the object's tweens (DOTween's DOKill).</summary>
    public static int DOKill(this GameObject go, bool complete = false) => go.Engine.Tweens.KillAllOf(go, complete);
}
