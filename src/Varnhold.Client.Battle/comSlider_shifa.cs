/*
 * Runs one cast or channel timer at a time and reports to the caster through a callback. LoadShiFa
 * stops whatever is running, stores the new figures and starts Progress, which advances once a
 * frame. A cast reports true at its end; a channel reports on whole seconds, with true on the
 * last. Stopping or closing the bar early reports nothing, and a finished bar stays up until it is
 * closed.
 */
using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The cast bar on a unit's tile: fills over the cast length in frame time (or empties, ticking each whole second,
/// for a channel), waits while a level is paused, and reports its end to the caster.
/// </summary>
public sealed class comSlider_shifa : Component
{
    public string textShowText = "";
    public float sliderValue;
    public float sliderMax;
    public Routine shifaRoutine;
    public Routine delayedCloseRoutine;
    public Action<bool> callback;
    public float totSeconds;
    public bool isReverse;
    public long shexianId;
    public int totalReverseTicks;
    public int currentReverseTick;
    public IBattleField Field;

    public void LoadShiFa(IBattleField main, string currText, float seconds, Action<bool> onReport, bool isFanXiang, long lineId)
    {
        Field = main;
        // A close still pending from the previous cast would otherwise hide the new bar.
        StopRoutine(delayedCloseRoutine);
        delayedCloseRoutine = null;
        shexianId = lineId;
        StopRoutine(shifaRoutine);
        callback = onReport;
        totSeconds = seconds;
        isReverse = isFanXiang;
        // Only whole seconds tick: 3.5 gives three reports, the third with true, and the last half
        // second passes without one.
        totalReverseTicks = (int)Math.Floor(seconds);
        currentReverseTick = 0;
        textShowText = currText;
        sliderMax = seconds;
        sliderValue = isFanXiang ? seconds : 0;
        shifaRoutine = StartRoutine(Progress());
    }

    private IEnumerator Progress()
    {
        float elapsed = 0, tick = 0;
        while (true)
        {
            if (elapsed >= totSeconds)
            {
                sliderValue = isReverse ? 0 : totSeconds;
                // Cleared before the report, so that a callback which loads another cast keeps the
                // new routine's handle.
                shifaRoutine = null;
                // A channel shorter than one second has no tick to report, so its end reports
                // instead.
                if (!isReverse || totalReverseTicks == 0) callback?.Invoke(true);
                yield break;
            }
            // Without a field the bar cannot be paused and simply runs on.
            if (!(Field != null && Field.isZanTing && Field.CheckIsGuanQia()))
            {
                float dt = Time.DeltaTime;
                elapsed += dt;
                if (!isReverse) sliderValue = elapsed;
                else if (totalReverseTicks < 1) sliderValue = totSeconds - elapsed;
                else
                {
                    tick += dt;
                    // A long frame can owe several ticks: 2.5 seconds at once report two and carry
                    // 0.5 over.
                    while (tick >= 1)
                    {
                        currentReverseTick++;
                        callback?.Invoke(currentReverseTick >= totalReverseTicks);
                        tick -= 1;
                    }
                    sliderValue = totSeconds - elapsed;
                }
            }
            yield return null;
        }
    }

    public void DaDuanShiFa() => StopWith("<color=red>被打断</color>");

    public void CheXiaoShiFa() => StopWith("<color=red>被中止</color>");

    /// <summary>
    /// Shows the reason for half a second before hiding the bar; an inactive bar keeps its old text
    /// and starts no close.
    /// </summary>
    private void StopWith(string text)
    {
        StopRoutine(shifaRoutine);
        shifaRoutine = null;
        if (!IsActiveAndEnabled) return;
        textShowText = text;
        DelayedClose(0.5f);
    }

    public void ManualClose(bool immediate)
    {
        StopRoutine(shifaRoutine);
        shifaRoutine = null;
        // Drops an earlier pending close, so the half second counts from this call.
        StopRoutine(delayedCloseRoutine);
        delayedCloseRoutine = null;
        if (immediate) GameObject.SetActive(false);
        else DelayedClose(0.5f);
    }

    private void DelayedClose(float delay)
    {
        if (!IsActiveAndEnabled) return;
        delayedCloseRoutine = StartRoutine(CloseAfter(delay));
    }

    private IEnumerator CloseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        delayedCloseRoutine = null;
        GameObject.SetActive(false);
    }
}
