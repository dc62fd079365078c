/*
 * Plays a flag's whole animation, about 1.4 seconds, as one routine. LoadQiZi sets the starting
 * look and starts PlayFullAnimation, which runs Phase for each timed stretch and finally hands the
 * object to PoolMgr. The caller must position the flag before calling LoadQiZi, since that
 * position is taken as the landing point.
 */
using System.Collections;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A flag that drops onto a picked cell, swells, wobbles, waits and fades, then parks itself.</summary>
public sealed class one_qizi_prefab : Component
{
    public Vector2 originalPos;
    public bool isPlaying;

    public void LoadQiZi()
    {
        // Stops a run still in progress, so two routines don't move the same flag.
        StopAllRoutines();
        originalPos = GameObject.Position;
        // A finished run leaves the flag transparent and shrunk to 0.7, so each start sets these
        // values anew.
        GameObject.Alpha = 0;
        GameObject.Position = originalPos + new Vector2(0, -30);
        GameObject.LocalScale = new Vector2(0.8f, 0.8f);
        GameObject.LocalRotation = 0;
        isPlaying = true;
        StartRoutine(PlayFullAnimation());
    }

    /// <summary>
    /// Passes apply the elapsed time and the progress from 0 to 1. The clamp makes the last call
    /// exactly 1: with 0.04-second frames, a 0.1-second phase gives 0.4, 0.8, 1.
    /// </summary>
    private IEnumerator Phase(float duration, Action<float, float> apply)
    {
        float t = 0;
        while (t < duration)
        {
            t += Time.DeltaTime;
            apply(t, Math.Clamp(t / duration, 0, 1));
            yield return null;
        }
    }

    private void Scale(float s) => GameObject.LocalScale = new Vector2(s, s);

    private IEnumerator PlayFullAnimation()
    {
        // layout y grows downwards: the flag starts 30 above its cell and drops onto it
        yield return Phase(0.1f, (_, p) => { GameObject.Position = originalPos + new Vector2(0, -30 + 30 * p); Scale(0.8f + 0.2f * p); GameObject.Alpha = p; });
        GameObject.Position = originalPos; Scale(1); GameObject.Alpha = 1;
        yield return Phase(0.12f, (_, p) => Scale(1 + 0.1f * p));
        // Two full swings in 0.4 seconds, fading as p grows: at t = 0.05 the sine is 1 and p is
        // 0.125, giving a rotation of 8.75.
        yield return Phase(0.4f, (t, p) => { Scale(1.1f - 0.1f * p); GameObject.LocalRotation = MathF.Sin(4 * MathF.PI * t / 0.4f) * 10 * (1 - p); });
        Scale(1); GameObject.LocalRotation = 0;
        yield return Wait.Seconds(0.5f);
        yield return Phase(0.3f, (_, p) => { GameObject.Alpha = 1 - p; Scale(1 - 0.3f * p); });
        isPlaying = false;
        PoolMgr.Instance.PushObj(GameObject);
    }
}
