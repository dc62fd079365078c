using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The flag runs its phases as the battle was designed with them (<see cref="GivenFlagPhaseRows"/>): frame by frame
/// the flag's height above its cell, scale, alpha and rotation are held against the given phases played on the same
/// frame steps, each phase ending at the first step that finds its time spent and the next phase's first step running
/// in that frame. The layout's y grows downwards, so the height is the cell's y less the flag's.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenFlagPhaseRowsTests
{
    private const float Dt = 1f / 64f; // exact in binary, so the phases' clocks add up without drift

    private readonly record struct Look(float Height, float Scale, float Alpha, float Rotation);

    /// <summary>The looks the given phases set, one a frame; the routine waits for the first frame before its first step.</summary>
    private static List<(string Phase, Look Look)> Given()
    {
        var frames = new List<(string, Look)>();
        var look = new Look(30, 0.8f, 0, 0);
        var phases = GivenFlagPhaseRows.Phases;
        foreach (var (phase, duration, _) in phases)
        {
            switch (phase)
            {
                case "(end of drop)": look = new Look(0, 1, 1, look.Rotation); continue;
                case "(end of wobble)":
                {
                    look = look with { Scale = 1, Rotation = 0 };
                    // the wait counts game time from the frame it starts; the phase after it runs its first step in the frame it ends
                    float w = 0;
                    while (w < 0.5f) { frames.Add((phase, look)); w += Dt; }
                    continue;
                }
                case "(end of fade)": continue;
            }
            float t = 0;
            while (t < duration)
            {
                t += Dt;
                float p = Math.Clamp(t / duration, 0, 1);
                look = phase switch
                {
                    "drop" => new Look(30 - 30 * p, 0.8f + 0.2f * p, p, look.Rotation),
                    "swell" => look with { Scale = 1 + 0.1f * p },
                    "wobble" => look with { Scale = 1.1f - 0.1f * p, Rotation = MathF.Sin(4 * MathF.PI * t / 0.4f) * 10 * (1 - p) },
                    "fade" => look with { Alpha = 1 - p, Scale = 1 - 0.3f * p },
                    _ => look,
                };
                frames.Add((phase, look));
            }
        }
        return frames;
    }

    [Fact]
    public void Every_given_flag_phase_plays_frame_by_frame_as_given()
    {
        var h = new BattleHarness(step: Dt, inLevel: false);
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(BattleDisplayTemplates.QiZi);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        var q = go.GetComponent<one_qizi_prefab>();
        var cell = new Vector2(200, 300);
        go.Position = cell;
        q.LoadQiZi();
        var check = new GivenCheck();
        var slips = new Dictionary<string, string>();
        var given = Given();
        for (int i = 0; i < given.Count; i++)
        {
            h.Host.RunFrames(1);
            var (phase, want) = given[i];
            var seen = new Look(cell.Y - go.Position.Y, go.LocalScale.X, go.Alpha, go.LocalRotation);
            bool same = go.ActiveSelf && go.Position.X == cell.X && MathF.Abs(seen.Height - want.Height) < 1e-3f && MathF.Abs(seen.Scale - want.Scale) < 1e-4f
                && MathF.Abs(seen.Alpha - want.Alpha) < 1e-4f && MathF.Abs(seen.Rotation - want.Rotation) < 1e-3f;
            if (!same && !slips.ContainsKey(phase)) slips[phase] = "at frame " + (i + 1) + " " + seen + " for " + want;
        }
        h.Host.RunFrames(1);
        if (go.ActiveSelf || q.isPlaying) slips["(end of fade)"] = "the flag still shown";
        foreach (var (phase, duration, perStep) in GivenFlagPhaseRows.Phases)
            check.Field(phase, "per step", perStep, slips.TryGetValue(phase, out var s) ? s : perStep);
        check.Done();
    }
}
