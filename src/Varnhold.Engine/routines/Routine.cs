using System.Collections;

namespace Varnhold.Engine;

/// <summary>
/// A routine: a body that yields to wait. Yield null for the next frame, or a <see cref="Wait"/> for frames,
/// scaled seconds, real seconds or a condition, or another routine or body to wait until it ends.
/// </summary>
public sealed class Routine
{
    // the body running now, and the bodies waiting below it for their nested ones to end (most routines nest none)
    private IEnumerator _top;
    private Stack<IEnumerator> _below;
    private Wait _wait;
    private double _waitMark;
    private Routine _waitingOn;

    public Component Owner { get; }
    public GameObject OwnerObject { get; }
    public bool IsRunning { get; private set; } = true;
    internal int LastStepFrame;

    internal Routine(Component owner, GameObject ownerObject, IEnumerator body)
    {
        Owner = owner;
        OwnerObject = ownerObject;
        _top = body;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Runs the body up to its next wait. Returns false once the routine has ended.</summary>
    internal bool Step(TimeState time)
    {
        if (!IsRunning) return false;
        LastStepFrame = time.FrameCount;
        if (_waitingOn != null)
        {
            if (_waitingOn.IsRunning) return true;
            _waitingOn = null;
        }
        if (_wait != null)
        {
            if (!_wait.IsOver(time, _waitMark)) return true;
            _wait = null;
        }
        while (_top != null)
        {
            var top = _top;
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                GameLog.Error($"协程出错: {e.Message}\n{e.StackTrace}");
                IsRunning = false;
                return false;
            }
            if (!IsRunning) return false;
            if (!more)
            {
                _top = _below != null && _below.Count > 0 ? _below.Pop() : null;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case Wait w:
                    _waitMark = w.Begin(time);
                    _wait = w;
                    return true;
                case Routine r:
                    if (!r.IsRunning) continue;
                    _waitingOn = r;
                    return true;
                case IEnumerator nested:
                    (_below ??= new Stack<IEnumerator>()).Push(top);
                    _top = nested;
                    continue;
                default:
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }
}
