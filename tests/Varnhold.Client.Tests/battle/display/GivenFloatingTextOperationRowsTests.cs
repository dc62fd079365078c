/*
 * Drives each floating-text operation on a live battle harness and compares what it takes and does
 * with the wording of its given row. Rows hands the operation names to the theory, which looks the
 * full row up again by name. Arguments reads the built signature by reflection, while the switch
 * takes the matching text from the pool, calls the operation, runs frames and words what it saw.
 * GivenCheck gathers the argument and effect comparisons until Done is called at the end. The
 * frames run between two readings are what let a started or stopped routine show itself.
 */
using System.Reflection;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every floating-text operation takes its arguments and does what the battle was designed with
/// (<see cref="GivenFloatingTextOperationRows"/>): each text is taken from its pooled template, driven through the
/// operation and read back a few frames later.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenFloatingTextOperationRowsTests
{
    /// <summary>
    /// Passes on only the operation's name, so a row's arguments and effect can be reworded without
    /// changing the test case's own name.
    /// </summary>
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenFloatingTextOperationRows.Operations) rows.Add(r.Operation);
        return rows;
    }

    /// <summary>
    /// Words a method's signature in the kinds the given rows use, leaving out parameters that have
    /// a default value: string, float and bool parameters read "text, float, bool", and a method
    /// with no required parameter reads "none". A type outside those three shows under its own
    /// name. The type must not be null and the method name must have a single public instance
    /// overload, since GetMethod throws otherwise.
    /// </summary>
    private static string Arguments(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance);
        if (m == null) return "not built";
        var ps = m.GetParameters().Where(p => !p.HasDefaultValue).Select(p => p.ParameterType).ToList();
        if (ps.Count == 0) return "none";
        return string.Join(", ", ps.Select((t, i) => t == typeof(string) ? "text" : t == typeof(bool) ? "bool" : t == typeof(float) ? "float" : t.Name));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_floating_text_operation_does_what_it_gives(string operation)
    {
        // Single throws unless exactly one row carries the name, so operation names have to stay
        // unique in the table.
        var (_, arguments, effect) = GivenFloatingTextOperationRows.Operations.Single(r => r.Operation == operation);
        var h = new BattleHarness();
        DisplayFixture.Unit(h);
        h.Host.RunSeconds(0.2f);
        string[] parts = operation.Split('.');
        var check = new GivenCheck();
        // the kinds of the arguments, read off the operation; the given words name what each is for
        string kinds = string.Join(", ", arguments.Split(", ").Select(a => a == "none" ? "none" : a.StartsWith("text") ? "text" : a == "bool" ? "bool" : "float"));
        // The class is looked up in the assembly that holds one_hero_prefab, so the part before
        // the dot must be a class name in the Varnhold.Client namespace. For LoadTempText the
        // given "text, speed multiplier (float), bool" has been cut to "text, float, bool", which
        // is what the signature must read as.
        string built = Arguments(typeof(one_hero_prefab).Assembly.GetType("Varnhold.Client." + parts[0]), parts[1]);
        check.Field(operation, "arguments", kinds, built);
        string did;
        // Each case words its result in two halves joined by " and ", and the passing halves
        // together spell the row's effect exactly. Rewording an effect in the table therefore
        // means rewording the halves here.
        switch (operation)
        {
            case "one_text_fangda_prefab.LoadTextFangDa":
            {
                var t = PoolMgr.Instance.GetObj(BattleDisplayTemplates.TextFangDa).GetComponent<one_text_fangda_prefab>();
                t.LoadTextFangDa("暴击", 1f);
                bool shows = t._textComponent.Text == "暴击";
                // The scale is read after the load and before any frame runs, so the zoom counts
                // only if the text grows beyond its starting scale while still marked as
                // animating.
                float first = t.GameObject.LocalScale.X;
                h.Host.RunFrames(5);
                bool zoom = t._isAnimating && t.GameObject.LocalScale.X > first;
                did = (shows ? "shows the text" : "shows " + t._textComponent.Text) + " and " + (zoom ? "starts the zoom" : "no zoom");
                break;
            }
            case "one_text_huxi_prefab.LoadTextHuXiDongHua":
            {
                var t = PoolMgr.Instance.GetObj(BattleDisplayTemplates.TextHuXi).GetComponent<one_text_huxi_prefab>();
                t.LoadTextHuXiDongHua("眩晕", 5f);
                // Of the two characters loaded only the first may show, and it is read before any
                // frame has run.
                bool first = t.text_showText.Text == "眩";
                h.Host.RunFrames(12);
                bool breathes = t.text_showText.FontSize > 80;
                did = (first ? "shows the first character of the text" : "shows " + t.text_showText.Text) + " and " + (breathes ? "starts the breathing" : "no breathing");
                break;
            }
            case "one_text_huxi_prefab.StopAnimation":
            {
                var t = PoolMgr.Instance.GetObj(BattleDisplayTemplates.TextHuXi).GetComponent<one_text_huxi_prefab>();
                t.LoadTextHuXiDongHua("眩晕", 5f);
                h.Host.RunFrames(12);
                t.StopAnimation();
                // The size is taken right after the stop; if it is the same twelve frames later,
                // the routine no longer changes it.
                int size = t.text_showText.FontSize;
                h.Host.RunFrames(12);
                bool stopped = t.text_showText.FontSize == size;
                // forgotten: a second stop finds nothing to stop, and a new load breathes from 80 again
                t.StopAnimation();
                t.LoadTextHuXiDongHua("", 5f);
                h.Host.RunFrames(12);
                bool forgotten = t.text_showText.Text == "眩" && t.text_showText.FontSize > 80 && t.text_showText.FontSize < 90;
                did = (stopped ? "stops the breathing routine" : "breathing goes on") + " and " + (forgotten ? "forgets it" : "keeps it");
                break;
            }
            // Takes the operations not named above, which leaves LoadTempText; a further operation
            // in the table needs a case of its own.
            default:
            {
                var t = PoolMgr.Instance.GetObj(BattleDisplayTemplates.TextShangFu).GetComponent<one_text_shangfu_prefab>();
                t.GameObject.SetParent(h.Main.GameObject);
                t.LoadTempText("-12", 1f, false);
                bool shows = t._textComponent.Text == "-12";
                // The height is read once the load has placed the text, so the load's own offset
                // is not mistaken for movement.
                float y = t.GameObject.Position.Y;
                h.Host.RunFrames(5);
                bool rises = t.IsRising && t.GameObject.Position.Y != y;
                did = (shows ? "shows the text" : "shows " + t._textComponent.Text) + " and " + (rises ? "starts the rise" : "no rise");
                break;
            }
        }
        check.Field(operation, "effect", effect, did);
        check.Done();
    }
}
