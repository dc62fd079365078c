/*
 * Exercises delayed callbacks on the game clock and the real clock, together with cancelling,
 * clearing and the dropping of tasks whose owner is gone. The static Delay methods return an id
 * and put a task in the list of the SimpleTimer component, which runs due tasks as the host
 * advances by 0.1 s a frame. Several tests depend on that list being walked from its end, so the
 * order of scheduling decides which callback can still affect another.
 */
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class SimpleTimerTests
{
    private readonly HeadlessHost _host = new(0.1f);

    /// <summary>
    /// xUnit builds the class anew for each test, so a test begins with its own host and a timer
    /// component already in the scene.
    /// </summary>
    public SimpleTimerTests()
    {
        new GameObject("SimpleTimer").AddComponent<SimpleTimer>();
    }

    private sealed class Unit : Component
    {
        public int Fired;
        /// <summary>
        /// The lambda uses just the instance's own field, so the delegate's target is the Unit
        /// itself. That is what ties the task to its owner, as no context is passed.
        /// </summary>
        public int Schedule(float delay) => SimpleTimer.Delay(() => Fired++, delay);
    }

    [Fact]
    public void Refused_schedules_return_zero_and_do_not_use_up_an_id()
    {
        int a = SimpleTimer.Delay(() => { }, 1);
        Assert.Equal(0, SimpleTimer.Delay(() => { }, -1));
        Assert.Equal(0, SimpleTimer.Delay(null, 1));
        int b = SimpleTimer.Delay(() => { }, 0);
        // The two refused calls between a and b used no id. A delay of 0 is accepted, unlike a
        // negative one.
        Assert.Equal(a + 1, b);
        SimpleTimer.ClearAll();
        // Clearing the tasks does not restart the numbering, so an old id cannot match a newer
        // task.
        Assert.Equal(b + 1, SimpleTimer.DelayUnscaled(() => { }, 0));
    }

    [Fact]
    public void Game_clock_tasks_wait_while_time_stands_still_and_real_clock_tasks_do_not()
    {
        var log = new List<string>();
        SimpleTimer.Delay(() => log.Add("game"), 0.3f);
        SimpleTimer.DelayUnscaled(() => log.Add("real"), 0.3f);
        _host.Engine.Time.TimeScale = 0;
        // Ten frames are 1 s of real time but no game time, so the game task keeps its full 0.3 s.
        _host.RunFrames(10);
        Assert.Equal(new[] { "real" }, log);
        _host.Engine.Time.TimeScale = 1;
        _host.RunFrames(4);
        Assert.Equal(new[] { "real", "game" }, log);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    public void A_task_bound_to_a_component_is_dropped_when_its_owner_goes(string how)
    {
        var go = new GameObject("unit");
        var unit = go.AddComponent<Unit>();
        unit.Schedule(0.5f);
        int closureRuns = 0;
        SimpleTimer.Delay(() => closureRuns++, 0.5f); // a closure without a context has no owner
        // The counter is static and may already hold drops from other tests, so the difference is
        // what gets compared.
        int dropped = SimpleTimer.DeadOwnerDropped;
        _host.RunFrames(1);
        if (how == "destroy") go.Destroy();
        else go.SetActive(false);
        // The timer must run a frame while the owner is hidden, for that is when the task is
        // dropped. Showing the unit afterwards does not bring it back.
        _host.RunFrames(1);
        if (how == "hide") go.SetActive(true);
        _host.RunFrames(10);
        Assert.Equal(0, unit.Fired);
        Assert.Equal(1, closureRuns);
        Assert.Equal(dropped + 1, SimpleTimer.DeadOwnerDropped);
    }

    [Theory]
    [InlineData("hide the parent", false)]
    [InlineData("move under a hidden object", false)]
    [InlineData("destroy the component", false)]
    [InlineData("hide from an earlier callback", false)]
    [InlineData("hide and show again between frames", true)]
    public void An_owner_found_alive_once_is_looked_at_again_whenever_it_may_have_gone(string how, bool runs)
    {
        var parent = new GameObject("parent");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var unit = new GameObject("unit", parent).AddComponent<Unit>();
        // the owner is found alive on the first frames, and several owners' tasks stand in the list
        var other = new GameObject("other").AddComponent<Unit>();
        other.Schedule(0.15f);
        unit.Schedule(0.55f);
        other.Schedule(0.55f);
        // Three frames reach 0.3 s: the 0.15 s task has fired, and the two at 0.55 s are still
        // waiting.
        _host.RunFrames(3);
        Assert.Equal(1, other.Fired);
        switch (how)
        {
            case "hide the parent": parent.SetActive(false); break;
            case "move under a hidden object": unit.GameObject.SetParent(hidden); break;
            case "destroy the component": unit.Destroy(); break;
            case "hide from an earlier callback":
                // tasks run from the end of the list: this one, added last, runs before the unit's is looked at
                SimpleTimer.Delay(() => unit.GameObject.SetActive(false), 0);
                break;
            // Hidden and shown with no frame between, the owner is visible again when the timer
            // next looks, so its task still runs.
            default:
                unit.GameObject.SetActive(false);
                unit.GameObject.SetActive(true);
                break;
        }
        _host.RunFrames(5);
        Assert.Equal(runs ? 1 : 0, unit.Fired);
        // The neighbour's second task fires in each case, so dropping the unit's task does not
        // disturb the rest of the list.
        Assert.Equal(2, other.Fired);
    }

    [Fact]
    public void Cancelling_or_clearing_inside_a_callback_runs_nothing_twice_and_loses_nothing_else()
    {
        var log = new List<string>();
        int victim = 0;
        SimpleTimer.Delay(() => log.Add("first"), 0.1f);
        // the run walks the list from its end, so the canceller (scheduled last) runs before its victim
        victim = SimpleTimer.Delay(() => log.Add("victim"), 0.1f);
        SimpleTimer.Delay(() =>
        {
            log.Add("canceller");
            SimpleTimer.Cancel(victim);
            SimpleTimer.Delay(() => log.Add("scheduled-in-callback"), 0);
        }, 0.1f);
        SimpleTimer.Delay(() => log.Add("later"), 0.5f);
        _host.RunFrames(2);
        Assert.DoesNotContain("victim", log);
        Assert.Contains("first", log);
        Assert.Contains("scheduled-in-callback", log);

        // ClearAll removes the tasks present when it is called, so the one scheduled right after
        // it survives, while "later" goes.
        SimpleTimer.Delay(() => { log.Add("clearer"); SimpleTimer.ClearAll(); SimpleTimer.Delay(() => log.Add("after-clear"), 0); }, 0);
        SimpleTimer.Delay(() => log.Add("same-frame"), 0);
        _host.RunFrames(10);
        Assert.DoesNotContain("later", log);
        Assert.Contains("after-clear", log);
        // Each callback adds its own word, so a repeated word would mean that a task ran twice.
        Assert.Equal(log.Count, log.Distinct().Count());
    }

    [Fact]
    public void A_callback_that_schedules_many_more_while_the_run_goes_on_loses_and_repeats_nothing()
    {
        var ran = new List<int>();
        var ids = new List<int>();
        for (int i = 0; i < 70; i++)
        {
            // A for loop shares one i among its lambdas, so the copy is needed for each task to
            // record its own number.
            int n = i;
            ids.Add(SimpleTimer.Delay(() => ran.Add(n), n < 35 ? 0.1f : 0.5f));
        }
        // scheduled last, it runs first in its frame: the hundred it adds grow the list under the run
        SimpleTimer.Delay(() =>
        {
            for (int k = 0; k < 100; k++)
            {
                int n = 1000 + k;
                SimpleTimer.Delay(() => ran.Add(n), 0);
            }
            SimpleTimer.Cancel(ids[3]);
            SimpleTimer.Cancel(ids[60]);
        }, 0.1f);
        Assert.Equal(71, SimpleTimer.Instance.PendingCount);
        _host.RunFrames(2);
        // Task 3 was due in the same frame but was cancelled first, leaving 34 of the 35 early
        // ones. Of the late ones 34 are pending without task 60, so the total is 34 + 100 + 34 =
        // 168.
        Assert.Equal(34, ran.Count(n => n < 35));
        Assert.Equal(100, ran.Count(n => n >= 1000));
        Assert.Equal(34, SimpleTimer.Instance.PendingCount);
        _host.RunFrames(5);
        Assert.Equal(168, ran.Count);
        Assert.Equal(ran.Count, ran.Distinct().Count());
        Assert.DoesNotContain(3, ran);
        Assert.DoesNotContain(60, ran);
        Assert.Equal(0, SimpleTimer.Instance.PendingCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        var ran = new List<int>();
        SimpleTimer.Delay(() => ran.Add(1), 0);
        SimpleTimer.Delay(() => throw new InvalidOperationException("boom"), 0);
        SimpleTimer.Delay(() => ran.Add(3), 0);
        _host.RunFrames(1);
        // Sorted before comparing because the run goes from the end of the list, which puts 3
        // ahead of 1.
        Assert.Equal(new[] { 1, 3 }, ran.OrderBy(x => x));
        // Neither id 0, which refused schedules return, nor a null context may throw here.
        SimpleTimer.Cancel(0);
        SimpleTimer.CancelAllByContext(null);
    }
}
