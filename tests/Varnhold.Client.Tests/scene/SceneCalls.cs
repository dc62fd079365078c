using System.Runtime.CompilerServices;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The actions each scene went on with, in order, as the tests read them: heard from every scene of the test run
/// from its start and kept per scene, so a scene replaced by a reload keeps its own.
/// </summary>
public static class SceneCalls
{
    private static readonly ConditionalWeakTable<Panel_main, List<string>> Calls = new();

    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "the tests hear the scenes' actions before any scene is made")]
    internal static void Hear() => Panel_main.SceneCalled += (scene, call) =>
    {
        var calls = Calls.GetValue(scene, _ => new List<string>());
        lock (calls) calls.Add(call);
    };

    /// <summary>The actions <paramref name="scene"/> went on with, in order (none for a scene that did nothing).</summary>
    public static List<string> Of(Panel_main scene)
    {
        var calls = Calls.GetValue(scene, _ => new List<string>());
        lock (calls) return calls.ToList();
    }
}
