namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    private static volatile bool _heldByWorker;

    /// <summary>
    /// True while a worker thread has the store to itself (<see cref="RunOnWorker{T}"/>): the main thread leaves the
    /// store alone meanwhile (the request queue and the minute timers wait), as the layer's own state is not shared
    /// between threads at once.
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
        }
        return Task.Run(() =>
        {
            try
            {
                T value = default;
                RunInScope(() => value = work());
                return value;
            }
            finally
            {
                _heldByWorker = false;
            }
        });
    }
}
