/*
 * Plays each effect on a bound unit and reads back which entries of the scene's sprite list it was
 * given. The theory takes a series name, finds its row, and uses the row's "used by" text to
 * choose both the border types to try and the play call to make. Child then fetches the effect's
 * component from the unit's animation container, and Indices turns its frames into the "17 to 24"
 * form that the row is compared in.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every frame series plays where the battle was designed with it (<see cref="GivenFrameSeriesRows"/>): the effect
/// that uses it, played on a bound unit, shows exactly the frames of its indices, in order.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenFrameSeriesRowsTests
{
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenFrameSeriesRows.Series) rows.Add(r.Series);
        return rows;
    }

    /// <summary>The sprite-list indices of frames, as "first to last" when they run on one by one.</summary>
    private static string Indices(IReadOnlyList<EffectFrame> frames)
    {
        if (frames == null || frames.Count == 0) return "none";
        // Frames are matched by reference, not by content, and a null frame or one outside the
        // list becomes -1. Indices 17, 18, 19 read "17 to 19", while a gap such as 17, 19 is
        // written out as "17 19".
        var idx = frames.Select(f => Enumerable.Range(0, EffectFrames.Count).FirstOrDefault(i => f != null && ReferenceEquals(EffectFrames.Get(i), f), -1)).ToList();
        bool run = idx.Zip(idx.Skip(1)).All(p => p.First >= 0 && p.Second == p.First + 1);
        return run ? idx[0] + " to " + idx[^1] : string.Join(" ", idx);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_series_is_played_by_its_effect_from_its_indices(string series)
    {
        var (_, from, to, usedBy) = GivenFrameSeriesRows.Series.Single(r => r.Series == series);
        var check = new GivenCheck();
        // Types 1, 2 and 7 stand for "any other type"; effects that take no type run once, and
        // their 0 goes unused.
        var types = usedBy switch { "border loop, type 0" => new[] { 0 }, "border loop, any other type" => new[] { 1, 2, 7 }, _ => new[] { 0 } };
        foreach (int type in types)
        {
            // A new harness for each type keeps one border per unit, as Child accepts only one
            // match.
            var h = new BattleHarness();
            var u = DisplayFixture.Unit(h);
            h.Host.RunSeconds(0.5f);
            IReadOnlyList<EffectFrame> shown;
            switch (usedBy)
            {
                case "circle loop":
                    u.PlayDongHua_yuanQuan(3);
                    shown = Child<one_imgTeXiao_prefab>(u).list_sprite;
                    break;
                case "explosion":
                    u.PlayDongHua_baozha();
                    shown = Child<one_kouxue_prefab>(u).list_sprite;
                    break;
                case "blood":
                    u.PlayDongHua_kouxue();
                    shown = Child<one_kouxue_prefab>(u).list_sprite;
                    break;
                default:
                    u.PlayDongHua_bianKuang(type, 3);
                    shown = Child<one_imgTeXiao_prefab>(u).list_sprite;
                    break;
            }
            check.Field(series + (types.Length > 1 ? " (type " + type + ")" : ""), "indices", from + " to " + to, Indices(shown));
        }
        check.Done();
    }

    /// <summary>
    /// Single throws when the container holds no child with the component, or more than one, so an
    /// effect that never started fails here and not in the comparison.
    /// </summary>
    private static T Child<T>(one_hero_prefab u) where T : Component =>
        u.tran_content_donghua.Children.Select(c => c.GetComponent<T>()).Single(c => c != null);
}
