namespace Varnhold.Core.Store;

/// <summary>
/// The main-thread queue. Any thread may queue an action; the engine drains the queue once per frame on
/// the main thread, running every queued action in order under the queue's lock (which the draining thread
/// may take again, so an action that queues another sees it run later in the same drain). An action that
/// raises an error ends that frame's drain: the error is logged and the rest wait for the next frame. While a worker
/// has the store to itself (<see cref="LocalDB.HeldByWorker"/>) nothing is drained: the queued requests wait for it.
/// </summary>
public sealed class MainThreadDispatcher
{
    private static MainThreadDispatcher _instance;
    private static readonly object _lock = new();
    private static readonly Queue<Action> _queue = new();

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

    /// <summary>Number of actions waiting.</summary>
    public int Pending
    {
        get
        {
            lock (_lock)
            {
                return _queue.Count;
            }
        }
    }

    /// <summary>One frame's drain; gives the number of actions taken from the queue.</summary>
    public int Drain()
    {
        if (LocalDB.HeldByWorker) return 0;
        int taken = 0;
        lock (_lock)
        {
            while (_queue.Count > 0)
            {
                var action = _queue.Dequeue();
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
        }
    }
}
