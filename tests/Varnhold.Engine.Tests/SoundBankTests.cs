/*
 * Checks that the sound bank renders a sound when it is needed, keeps it until it is released, and
 * does not render it twice in between. Get renders on demand and returns the clip, while TryGet
 * returns at once and leaves a missing sound to a worker. The factories count or list their runs,
 * and tests that involve the worker poll with a time limit.
 */
using Varnhold.Tests;

namespace Varnhold.Engine.Tests;

/// <summary>The bank makes each sound once, when asked or on its worker, and can forget the samples again.</summary>
public class SoundBankTests
{
    /// <summary>
    /// A sample takes two bytes, so the 100-sample clips below hold 200 bytes.
    /// </summary>
    private static PcmClip Clip(int samples) => new(new byte[samples * 2], PcmClip.DefaultRate, loops: false);

    private static (SoundBank Bank, Dictionary<string, int> Renders) Bank(params string[] names)
    {
        var renders = new Dictionary<string, int>();
        var bank = new SoundBank();
        foreach (var n in names)
        {
            renders[n] = 0;
            bank.Add(n, () =>
            {
                // The factory may run on the worker thread, hence the lock around the shared
                // dictionary.
                lock (renders) renders[n]++;
                return Clip(100);
            });
        }
        return (bank, renders);
    }

    [Fact]
    public void A_sound_is_made_once_on_first_use_and_again_only_after_it_was_released()
    {
        var (bank, renders) = Bank("点击");
        Assert.True(bank.Has("点击"));
        Assert.False(bank.Has("没有"));
        Assert.Null(bank.Get("没有"));
        Assert.Same(bank.Get("点击"), bank.Get("点击"));
        Assert.Equal(1, renders["点击"]);
        Assert.Equal(200, bank.HeldBytes);

        bank.Release("点击");
        Assert.Equal(0, bank.HeldBytes);
        // IsRendered stays true after a release: it tells that the sound was made once, not that
        // its samples are still held.
        Assert.True(bank.IsRendered("点击"));
        bank.Get("点击");
        Assert.Equal(2, renders["点击"]);
    }

    [Fact]
    public void A_sound_not_ready_is_not_waited_for_but_made_on_a_worker()
    {
        var (bank, renders) = Bank("BG_一", "BG_二");
        Assert.False(bank.TryGet("BG_二", out var none));
        Assert.Null(none);
        Assert.True(SpinWait.SpinUntil(() => bank.TryGet("BG_二", out _), TimeSpan.FromSeconds(10)));
        // Asking for one sound leaves the others in the bank unrendered.
        Assert.Equal(0, renders["BG_一"]);
    }

    [Fact]
    public void The_worker_makes_every_sound_once_those_asked_for_first()
    {
        var order = new List<string>();
        var bank = new SoundBank();
        foreach (var n in new[] { "a", "b", "c" })
            bank.Add(n, () => { lock (order) order.Add(n); return Clip(10); });
        bank.Get("b");
        Ended.Within(bank.RenderInBackground(["c"]), TimeSpan.FromSeconds(10));
        Assert.True(bank.BackgroundDone);
        // Get made b before the worker began, c was named as wanted first, and a is what remained.
        // b is not made again.
        Assert.Equal(["b", "c", "a"], order);
    }

    [Fact]
    public void A_released_sound_asked_for_without_waiting_is_made_again_on_the_worker()
    {
        var (bank, renders) = Bank("点击");
        bank.Get("点击");
        bank.Release("点击");

        // This failed call is also the request that sets the worker going.
        Assert.False(bank.TryGet("点击", out _));
        Assert.True(SpinWait.SpinUntil(() => bank.TryGet("点击", out _), TimeSpan.FromSeconds(10)), "a released sound never came back");
        Assert.Equal(2, renders["点击"]);
    }

    [Fact]
    public void A_sound_asked_for_as_the_worker_finds_its_queue_empty_is_still_made_without_asking_again()
    {
        var (bank, renders) = Bank("x", "y");
        using var asked = new ManualResetEventSlim();
        int looks = 0;
        // the second ask lands just after the worker's last look at its queue, before it stops
        bank.QueueFoundEmpty = () =>
        {
            // The worker may find its queue empty more than once, so the counter lets just the
            // first look send the second request.
            if (Interlocked.Increment(ref looks) != 1) return;
            bank.TryGet("y", out _);
            asked.Set();
        };
        bank.TryGet("x", out _);

        Assert.True(asked.Wait(TimeSpan.FromSeconds(10)));
        // Polls IsRendered and not TryGet, because TryGet would itself ask again and so hide a
        // lost request.
        Assert.True(SpinWait.SpinUntil(() => bank.IsRendered("y"), TimeSpan.FromSeconds(10)), "the ask was lost: it waits for another ask");
        Assert.Equal(1, renders["y"]);
    }
}
