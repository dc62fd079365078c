using System.Runtime.InteropServices;

namespace Varnhold.Engine;

/// <summary>
/// Tweens, pauses and callbacks laid out on one time line. Append puts an item after the last one,
/// Join runs it with the item appended last, Insert places it at a time.
/// </summary>
public sealed class Sequence : Tween
{
    // entries are values in the list (a sequence is made for every strike and hit, most of two tweens)
    private struct Entry
    {
        public float At;
        public Tween Tween;
        public Action Callback;
        public bool Fired;
    }

    private readonly List<Entry> _entries = new(2);
    private float _lastStart;

    public Sequence(GameObject target = null) : base(0, target) => SetEase(Ease.Linear);

    public Sequence Append(Tween t)
    {
        _lastStart = Duration;
        return Insert(Duration, t);
    }

    public Sequence Join(Tween t) => Insert(_lastStart, t);

    public Sequence Insert(float at, Tween t)
    {
        if (t == null) return this;
        t.InSequence = this;
        (t.Target?.Engine ?? GameEngine.Current)?.Tweens.Detach(t);
        _entries.Add(new Entry { At = at, Tween = t });
        Duration = MathF.Max(Duration, at + t.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action a)
    {
        _entries.Add(new Entry { At = Duration, Callback = a });
        return this;
    }

    protected override void Apply(float eased, float linear)
    {
        float now = linear * Duration;
        int i = -1;
        foreach (var e in _entries)
        {
            i++;
            if (now + 1e-5f < e.At) continue;
            if (e.Callback != null)
            {
                if (e.Fired) continue;
                CollectionsMarshal.AsSpan(_entries)[i].Fired = true;
                try { e.Callback(); }
                catch (Exception ex) { GameLog.Exception("Sequence 回调出错: " + ex.Message, ex); }
            }
            else if (!e.Tween.IsComplete && !e.Tween.IsKilled)
            {
                e.Tween.Goto(now - e.At, true);
            }
        }
    }

    protected override void OnKilled()
    {
        foreach (var e in _entries) e.Tween?.Kill();
    }
}
