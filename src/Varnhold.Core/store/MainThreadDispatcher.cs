namespace Varnhold.Core.Store;

/// <summary>
/// The main-thread queue. Any thread may queue an action; the engine drains the queue once per frame on
/// the main thread, running every queued action in order under the queue's lock (which the draining thread
/// may take again, so an action that queues another sees it run later in the same drain). An action may leave the
/// rest of its work to run next, before anything else queued (<see cref="EnqueueNext"/>): a drain with a budget (the
/// engine's, each frame) stops once the budget is spent and the rest waits for the next frame in the same order, so
/// one frame does not carry a slow request and its answer's work both. An action that raises an error ends that
/// frame's drain: the error is logged and the rest wait for the next frame. While a worker has the store to itself
/// (<see cref="LocalDB.HeldByWorker"/>) nothing is drained: the queued requests wait for it.
/// </summary>
public sealed class MainThreadDispatcher
{
    private static MainThreadDispatcher _instance;
    private static readonly object _lock = new();
    private static readonly Queue<Action> _queue = new();
    // the rest of the action that ran last, run before the queue
    private static readonly Queue<Action> _next = new();

    private MainThreadDispatcher() { }

    public static MainThreadDispatcher Instance()
    {
        var d = _instance;
        if (d != null) return d;
        lock (_lock)
        {
            return _instance ??= new MainThreadDispatcher();
        }
    }

    /// <summary>Queues <paramref name="action"/>; a missing action is ignored.</summary>
    public void Enqueue(Action action)
    {
        if (action == null) return;
        lock (_lock)
        {
            _queue.Enqueue(action);
        }
    }

    /// <summary>
    /// Queues <paramref name="action"/> to run next, before everything already queued: the rest of the work of the
    /// action running now, so that a budgeted drain may leave it for the next frame without changing the order.
    /// </summary>
    public void EnqueueNext(Action action)
    {
        if (action == null) return;
        lock (_lock)
        {
            _next.Enqueue(action);
        }
    }

    /// <summary>Number of actions waiting.</summary>
    public int Pending
    {
        get
        {
            lock (_lock)
            {
                return _queue.Count + _next.Count;
            }
        }
    }

    /// <summary>A drain of everything queued; gives the number of actions taken from the queue.</summary>
    public int Drain() => Drain(TimeSpan.MaxValue);

    /// <summary>
    /// One frame's drain: actions in order until <paramref name="budget"/> has passed (at least one when any waits);
    /// gives the number of actions taken from the queue.
    /// </summary>
    public int Drain(TimeSpan budget)
    {
        if (LocalDB.HeldByWorker) return 0;
        int taken = 0;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        lock (_lock)
        {
            while (_next.Count > 0 || _queue.Count > 0)
            {
                if (taken > 0 && budget != TimeSpan.MaxValue && System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) break;
                var action = _next.Count > 0 ? _next.Dequeue() : _queue.Dequeue();
                taken++;
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    GameLog.Error("[MainThreadDispatcher] " + LocalDB.MessageOf(e) + "\n" + e.StackTrace);
                    break;
                }
            }
        }
        return taken;
    }

    /// <summary>Forgets every waiting action (tests start from an empty queue).</summary>
    internal void Clear()
    {
        lock (_lock)
        {
            _queue.Clear();
            _next.Clear();
        }
    }
}
