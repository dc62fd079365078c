namespace Varnhold.Tests;

/// <summary>
/// Waits for a task as the game waits for its workers: it looks whether the task has ended, within a bound, and
/// never blocks on it. A blocking wait (<c>Result</c>, <c>Wait()</c>, <c>GetAwaiter().GetResult()</c>) on a task
/// that a busy thread pool has not started yet runs the task on the waiting thread itself, so on a loaded machine
/// a worker's work would run on the test's own thread. Linked into every test project that waits for a worker.
/// </summary>
public static class Ended
{
    /// <summary>Waits until <paramref name="task"/> has ended (failing after <paramref name="bound"/>, with <paramref name="unended"/> when given), then gives its value or raises its error.</summary>
    public static T Within<T>(Task<T> task, TimeSpan bound, string unended = null)
    {
        WaitFor(task, bound, unended);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Waits until <paramref name="task"/> has ended (failing after <paramref name="bound"/>, with <paramref name="unended"/> when given), then raises its error if it failed.</summary>
    public static void Within(Task task, TimeSpan bound, string unended = null)
    {
        WaitFor(task, bound, unended);
        task.GetAwaiter().GetResult();
    }

    private static void WaitFor(Task task, TimeSpan bound, string unended) =>
        Assert.True(SpinWait.SpinUntil(() => task.IsCompleted, bound), unended ?? "the task had not ended after " + bound.TotalSeconds + " s");
}
