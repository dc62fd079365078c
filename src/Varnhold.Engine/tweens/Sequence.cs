using System.Runtime.InteropServices;

namespace Varnhold.Engine;

/// <summary>
/// Tweens, pauses and callbacks laid out on one time line. Append puts an item after the last one,
/// Join runs it with the item appended last, Insert places it at a time.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Entry
    {
        public float At;
        public Tween Tween;
        public Action Callback;
        public bool Fired;
    }

    // The entries in the order they were added: a sequence is made for every strike and hit, and most hold two
    // tweens, so the first two are kept in the sequence itself and a list is made only for more. Entries added
    // while the sequence walks them fail the walk, as a list's walk does.
    private Entry _first, _second;
    private List<Entry> _more;
    private int _count, _version;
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
        AddEntry(new Entry { At = at, Tween = t });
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
        AddEntry(new Entry { At = Duration, Callback = a });
        return this;
    }

    private void AddEntry(Entry e)
    {
        if (_count == 0) _first = e;
        else if (_count == 1) _second = e;
        else (_more ??= new List<Entry>(2)).Add(e);
        _count++;
        _version++;
    }

    private ref Entry EntryAt(int i)
    {
        if (i == 0) return ref _first;
        if (i == 1) return ref _second;
        return ref CollectionsMarshal.AsSpan(_more)[i - 2];
    }

    // true while there is an entry at i to walk to; fails the walk when entries were added since it began
    private bool WalkOn(int i, int version)
    {
        if (version != _version) throw new InvalidOperationException("Collection was modified; enumeration operation may not execute.");
        return i < _count;
    }

    protected override void Apply(float eased, float linear)
    {
        float now = linear * Duration;
        int version = _version;
        for (int i = 0; WalkOn(i, version); i++)
        {
            var e = EntryAt(i);
            if (now + 1e-5f < e.At) continue;
            if (e.Callback != null)
            {
                if (e.Fired) continue;
                EntryAt(i).Fired = true;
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
        int version = _version;
        for (int i = 0; WalkOn(i, version); i++) EntryAt(i).Tween?.Kill();
    }
}
