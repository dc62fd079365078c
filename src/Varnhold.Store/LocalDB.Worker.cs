namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>What a thread is told that reaches for the store while a worker has it to itself.</summary>
    public const string HeldByWorkerMessage = "[LocalDB] 数据库正由后台任务使用，主线程须等它结束";

    /// <summary>How long closing the store waits for a worker's work to end before it gives up closing (the file is then left as after a crash: whole, without a digest).</summary>
    public static readonly TimeSpan WorkerCloseWait = TimeSpan.FromSeconds(20);

    /// <summary>What a thread is told that reaches for the store after closing it to itself (<see cref="ClosedToThisThread"/>).</summary>
    public const string ClosedToThisThreadMessage = "[LocalDB] 这个线程的工作不得使用数据库";

    // set on a worker whose work must never reach the store (the warm-up fight)
    [ThreadStatic] private static bool t_closed;

    /// <summary>
    /// Closes the store to the calling thread (true) or opens it again (false): while closed, every way into the
    /// database from that thread raises <see cref="ClosedToThisThreadMessage"/>, so work run ahead of need on a
    /// worker cannot read or write a save by a path nobody foresaw.
    /// </summary>
    public static bool ClosedToThisThread
    {
        get => t_closed;
        set => t_closed = value;
    }

    /// <summary>Closes the store to the calling thread until the answer is disposed, on that thread (see <see cref="ClosedToThisThread"/>).</summary>
    public static IDisposable CloseToThisThread()
    {
        bool before = t_closed;
        t_closed = true;
        return new Reopening(before);
    }

    private sealed class Reopening(bool before) : IDisposable
    {
        public void Dispose() => t_closed = before;
    }

    private static volatile bool _heldByWorker;
    // the thread running the held work (0 until it starts) and the work itself
    private static volatile int _workerThread;
    private static Task _worker;

    /// <summary>
    /// True while a worker thread has the store to itself (<see cref="RunOnWorker{T}"/>): every other thread is refused
    /// by the store itself meanwhile (<see cref="EnsureThisThreadMay"/>), so the main thread's request queue and minute
    /// timers leave it alone until it is done.
    /// </summary>
    public static bool HeldByWorker => _heldByWorker;

    /// <summary>
    /// Runs <paramref name="work"/> on a worker thread, in a request scope of its own, with the store to itself until it
    /// ends (see <see cref="HeldByWorker"/>), so that the main thread keeps drawing meanwhile. Only one such work runs at
    /// a time. The task ends with the work's value, or with the error it raised.
    /// </summary>
    public static Task<T> RunOnWorker<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (_openLock)
        {
            if (_heldByWorker) throw new InvalidOperationException("[LocalDB] 已有后台任务占用数据库");
            _heldByWorker = true;
            var task = Task.Run(() =>
            {
                _workerThread = Environment.CurrentManagedThreadId;
                try
                {
                    T value = default;
                    RunInScope(() => value = work());
                    return value;
                }
                finally
                {
                    lock (_openLock)
                    {
                        _workerThread = 0;
                        _heldByWorker = false;
                        // the task holds the work's value (a start-up bundle is the whole save): once the work is
                        // over nothing waits for it here, so the store keeps no reference to it
                        _worker = null;
                    }
                }
            });
            _worker = task;
            return task;
        }
    }

    /// <summary>True when the calling thread may touch the store now (what <see cref="EnsureThisThreadMay"/> checks).</summary>
    internal static bool ThisThreadMay => !t_closed && !(_heldByWorker && _workerThread != Environment.CurrentManagedThreadId);

    /// <summary>
    /// The one check of who may touch the store: never a thread that closed it to itself; while a worker holds it,
    /// only that worker's thread may. Every way into
    /// the database (a scope, a one-shot handle, a transaction, an open) passes here.
    /// </summary>
    internal static void EnsureThisThreadMay()
    {
        if (t_scratch) return; // its own database, never the store
        if (t_closed) throw new InvalidOperationException(ClosedToThisThreadMessage);
        if (_heldByWorker && _workerThread != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException(HeldByWorkerMessage);
    }

    /// <summary>
    /// Waits up to <paramref name="bound"/> for a worker's held work to end; true when none is running (any more). The
    /// work's own error is its caller's to see, not this wait's.
    /// </summary>
    public static bool WaitForWorker(TimeSpan bound)
    {
        Task running;
        lock (_openLock) running = _heldByWorker ? _worker : null;
        if (running == null) return true;
        if (_workerThread == Environment.CurrentManagedThreadId) return false; // the worker cannot wait for itself
        try
        {
            running.Wait(bound);
        }
        catch (AggregateException)
        {
            // the work failed: it is over all the same
        }
        return !_heldByWorker;
    }
}
