/*
 * Checks the portrait's pulse operation by operation against a table of plain phrases. For each
 * row the test drives one or more fresh Face objects, adds a phrase to a list for each behaviour
 * it observed, and compares the joined list with the row's effect. A behaviour that fails leaves
 * its phrase out or changes it, so the mismatch itself tells what went wrong. The phrases here and
 * in the table therefore have to agree word for word and in order.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every operation of the portrait pulse does what the battle was designed with (<see cref="GivenFaceAnimationRows"/>):
/// each is driven on a portrait of a bound unit, idle or a tenth of a second into a pulse, and what it did is read
/// back from the start and complete events, the flag, the scale and the sequence.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenFaceAnimationRowsTests
{
    /// <summary>
    /// Hands over only the operation's name; the test looks the effect up itself, so names must be
    /// unique in the table. A row without a case in the switch leaves the list empty and is
    /// compared as empty text.
    /// </summary>
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenFaceAnimationRows.Operations) rows.Add(r.Operation);
        return rows;
    }

    /// <summary>
    /// A portrait in a harness of its own, with counters on its events. The counters are never
    /// reset, so expected counts add up over all pulses of one Face.
    /// </summary>
    private sealed class Face
    {
        public readonly BattleHarness H = new();
        public readonly HeroFaceAnimation A;
        public int Starts, Completes;

        public Face()
        {
            A = new GameObject("头像", H.Main.GameObject).AddComponent<HeroFaceAnimation>();
            A.OnScaleAnimationStart += () => Starts++;
            A.OnScaleAnimationComplete += () => Completes++;
        }

        public float Scale => A.img_heroFace.LocalScale.X;
        public void Run(float seconds) => H.Host.RunSeconds(seconds);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_face_operation_does_what_it_gives(string operation)
    {
        var given = GivenFaceAnimationRows.Operations.Single(r => r.Operation == operation).Effect;
        var did = new List<string>();
        switch (operation)
        {
            case "PlayScaleAnimation":
            case "Play_FangDaDongHua":
            {
                var f = new Face();
                Action play = operation == "PlayScaleAnimation" ? () => f.A.PlayScaleAnimation(false) : f.A.Play_FangDaDongHua;
                play();
                f.Run(0.1f);
                // Proves that the pulse is under way before the second call, which would otherwise
                // not test a call made while pulsing.
                bool grew = f.Scale > 1.05f;
                play();
                // One second outlasts a pulse, so a completion still owed has been raised by now.
                f.Run(1f);
                if (grew && f.Starts == 1 && f.Completes == 1) did.Add("pulses from idle");
                if (f.Starts == 1) did.Add("ignored while pulsing");
                if (operation == "PlayScaleAnimation")
                {
                    f.A.PlayScaleAnimation(false);
                    f.Run(0.1f);
                    f.A.PlayScaleAnimation(true);
                    // Starts: the first pulse, the one cut short and the forced one, 3 in all.
                    // Completions: the first and the forced one, 2.
                    f.Run(1f);
                    // the cut pulse raises no completion, the new one does
                    if (f.Starts == 3 && f.Completes == 2) did.Add("restarted when forced");
                }
                break;
            }
            case "StopScaleAnimation":
            {
                var f = new Face();
                f.A.PlayScaleAnimation(false);
                f.Run(0.1f);
                f.A.StopScaleAnimation(true);
                string with = "with completion: " + (f.Completes == 1 ? "completed once" : "completed " + f.Completes) + ", scale " + GivenCheck.Text(f.Scale);
                // A second portrait, so that the completion counted for the first cannot blur the
                // count for the stop without one.
                var g = new Face();
                g.A.PlayScaleAnimation(false);
                g.Run(0.1f);
                g.A.StopScaleAnimation(false);
                // "at once" is added only if the sequence and the flag are already cleared before
                // any more time runs.
                string without = "without: " + (g.Completes == 0 ? "not completed" : "completed") + ", scale " + GivenCheck.Text(g.Scale) + (g.A.scaleSequence == null && !g.A.isPlayingScaleAnimation ? " at once" : "");
                // A sequence left running would raise a completion or move the scale during this
                // second; either adds words that break the match.
                g.Run(1f);
                if (g.Completes != 0 || g.Scale != 1f) without += ", later touched";
                did.Add(with + "; " + without);
                break;
            }
            case "ResetScale":
            {
                var f = new Face();
                f.A.PlayScaleAnimation(false);
                f.Run(0.1f);
                f.A.ResetScale();
                did.Add(f.Completes == 1 ? "completed once" : "completed " + f.Completes);
                did.Add("scale " + GivenCheck.Text(f.Scale));
                if (!f.A.isPlayingScaleAnimation && f.A.scaleSequence == null) did.Add("idle");
                break;
            }
            case "SetAnimationParameters":
            {
                var f = new Face();
                f.A.PlayScaleAnimation(false);
                f.Run(0.1f);
                // Values below each limit, given in mid-pulse: the factor 0.5 must become 1 and
                // both durations of 0 must become 0.01.
                f.A.SetAnimationParameters(0.5f, 0f, 0f);
                if (f.Completes == 1 && !f.A.isPlayingScaleAnimation) did.Add("stops with completion");
                if (f.A.scaleFactor == 1f) did.Add("factor at least 1");
                if (f.A.scaleUpDuration == 0.01f && f.A.scaleDownDuration == 0.01f) did.Add("durations at least 0.01");
                f.A.SetAnimationParameters(2f, 0.3f, 0.2f);
                // Adds a phrase the table does not have, so limits that also change permitted
                // values fail the row.
                if (f.A.scaleFactor != 2f || f.A.scaleUpDuration != 0.3f || f.A.scaleDownDuration != 0.2f) did.Add("larger values not kept");
                break;
            }
            case "IsPlayingAnimation":
            {
                var f = new Face();
                bool before = f.A.IsPlayingAnimation();
                f.A.PlayScaleAnimation(false);
                f.Run(0.1f);
                bool during = f.A.IsPlayingAnimation();
                f.Run(1f);
                if (during) did.Add("true while pulsing");
                // Needs both idle moments, before the first pulse and after its end.
                if (!before && !f.A.IsPlayingAnimation()) did.Add("false when idle");
                break;
            }
            case "CleanupAnimations":
            {
                var f = new Face();
                f.A.PlayScaleAnimation(false);
                f.Run(0.1f);
                // Kept before the cleanup, which clears the field; the sequence could not be
                // examined afterwards.
                var seq = f.A.scaleSequence;
                f.A.CleanupAnimations();
                // The scale need not return to 1 here. It only has to stay where the cleanup left
                // it, as a killed sequence moves nothing.
                float scale = f.Scale;
                f.Run(1f);
                if (seq != null && !seq.IsActive && f.Scale == scale && f.Completes == 0) did.Add("sequence killed");
                if (f.A.scaleSequence == null) did.Add("forgotten");
                // Joined into one phrase because the table links the two parts with "and", whereas
                // the final join uses commas.
                did = [string.Join(" and ", did)];
                break;
            }
            case "subscribe and unsubscribe":
            {
                var f = new Face();
                int starts = 0, completes = 0;
                // Kept in variables because removing a callback needs the same delegate that was
                // added.
                Action s = () => starts++, c = () => completes++;
                f.A.OnScaleAnimationStart += s;
                f.A.OnScaleAnimationComplete += c;
                f.A.PlayScaleAnimation(false);
                f.Run(1f);
                bool added = starts == 1 && completes == 1;
                f.A.OnScaleAnimationStart -= s;
                f.A.OnScaleAnimationComplete -= c;
                f.A.PlayScaleAnimation(false);
                f.Run(1f);
                // The portrait's own counter stands at 2, which proves that the second pulse ran;
                // the removed callbacks staying at 1 is then due to their removal.
                did.Add(added && starts == 1 && completes == 1 && f.Starts == 2 ? "callbacks added and removed" : "callbacks " + starts + "/" + completes);
                break;
            }
        }
        var check = new GivenCheck();
        check.Field(operation, "effect", given, string.Join(", ", did));
        check.Done();
    }
}
