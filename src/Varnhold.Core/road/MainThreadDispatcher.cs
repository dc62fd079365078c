namespace Varnhold.Core.Road;

/// <summary>
/// The main-thread queue. Any thread may queue an action; the engine drains the queue once per frame on the main
/// thread, running the queued actions in order, each outside the queue's lock (so an action may queue another, which
/// runs later in the same drain, and a thread holding some other lock may queue while an action waits for that lock).
/// An action may leave the rest of its work to run next, before anything else queued (<see cref="EnqueueNext"/>): a
/// drain with a budget (the engine's, <see cref="FrameBudget"/> each frame) stops once the budget is spent and the rest
/// waits for the next frame in the same order, so one frame does not carry a slow request and its answer's work both.
/// An action may also ask whether its work would carry the drain past its budget (<see cref="WouldPassBudget"/>) and
/// then hand itself to the next frame, as a request does whose route took that long the time before.
/// An action that raises an error ends that frame's drain: the error is logged and the rest wait for the next frame.
/// Before each action the drain looks whether a worker has the store to itself (<c>LocalDB.HeldByWorker</c>,
/// which an action may itself have begun) or the log is being written into the file aside
/// (<c>LocalDB.CheckpointRunning</c>), as the router tells the road (<see cref="IRequestRouter.Busy"/>): then it
/// stops, and what is queued waits for it. docs/threading.md has the rules together.
/// </summary>
public sealed class MainThreadDispatcher
{
    private static MainThreadDispatcher _instance;
    private static readonly object _lock = new();
    private static readonly Queue<Action> _queue = new();
    // the rest of the action that ran last, run before the queue
    private static readonly Queue<Action> _next = new();
    // set by EnqueueNextFrame: the drain running stops before its next action
    private static bool _endDrain;

    /// <summary>
    /// How long one frame's drain runs queued actions before it leaves the rest, in order, to the next frame. At 30
    /// frames a second a frame whose own work passes about 17 ms is seen as a hitch; the drain keeps under that, with
    /// room for the frame's updates and drawing.
    /// </summary>
    public const int FrameBudgetMs = 15;

    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(FrameBudgetMs);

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

    /// <summary>
    /// Queues <paramref name="action"/> to run next, as <see cref="EnqueueNext"/>, and ends the budgeted drain running
    /// now before anything else runs: the action opens the next frame's drain (a drain without a budget runs it at
    /// once). For an answer whose work would add too much to the frame that ran its request.
    /// </summary>
    public void EnqueueNextFrame(Action action)
    {
        if (action == null) return;
        lock (_lock)
        {
            _next.Enqueue(action);
            _endDrain = true;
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
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        // what an action may ask of the drain running it (see WouldPassBudget); a drain run by an action keeps its own
        var (outerStart, outerBudget, outerTaken) = (t_drainStart, t_drainBudget, t_drainTaken);
        t_drainStart = start;
        t_drainBudget = budget;
        t_drainTaken = 0;
        try
        {
            return DrainFrom(start, budget);
        }
        finally
        {
            (t_drainStart, t_drainBudget, t_drainTaken) = (outerStart, outerBudget, outerTaken);
        }
    }

    // the drain running on this thread: when it began, its budget (zero when none runs) and the actions it has taken
    [ThreadStatic] private static long t_drainStart;
    [ThreadStatic] private static TimeSpan t_drainBudget;
    [ThreadStatic] private static int t_drainTaken;

    /// <summary>
    /// Asked by a queued action before work of about <paramref name="cost"/>: true when a budgeted drain runs it after
    /// other actions of the same drain and the work would carry the drain past its budget, so the action had better
    /// hand itself to the next frame (<see cref="EnqueueNextFrame"/>), where it runs first. Never true for the first
    /// action of a drain, nor outside a budgeted drain: what waits always runs next frame.
    /// </summary>
    public static bool WouldPassBudget(TimeSpan cost)
    {
        var budget = t_drainBudget;
        if (t_drainTaken < 2 || budget <= TimeSpan.Zero || budget == TimeSpan.MaxValue) return false;
        return System.Diagnostics.Stopwatch.GetElapsedTime(t_drainStart) + cost >= budget;
    }

    private int DrainFrom(long start, TimeSpan budget)
    {
        int taken = 0;
        while (true)
        {
            // each action, not only the first: one that ran may have handed the store to a worker; while the log is
            // written into the file aside, a request would only wait inside the database for it, freezing the frame
            if (NetWorkService.Router?.Busy == true) break;
            if (taken > 0 && budget != TimeSpan.MaxValue && System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) break;
            Action action;
            lock (_lock)
            {
                if (_endDrain)
                {
                    _endDrain = false;
                    if (taken > 0 && budget != TimeSpan.MaxValue) break;
                }
                if (_next.Count > 0) action = _next.Dequeue();
                else if (_queue.Count > 0) action = _queue.Dequeue();
                else break;
            }
            taken++;
            t_drainTaken = taken;
            try
            {
                action();
            }
            catch (Exception e)
            {
                GameLog.Error("[MainThreadDispatcher] " + NetWorkService.MessageOf(e) + "\n" + e.StackTrace);
                break;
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
