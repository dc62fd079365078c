using System.Globalization;

namespace Varnhold.App.Tests;

/// <summary>
/// One step of a road: what the player does, then what must show within the stated seconds: a text (or one of
/// "A|B"), a control by its path ("Canvas/…", shown and ready for a tap), or a text in a label under a path
/// ("Canvas/… TEXT"), for a text that the screen before shows too.
/// </summary>
public sealed record RoadStep(string Name, string[] Actions, double WaitSeconds, string WaitFor);

/// <summary>
/// What the window roads share: a fresh run folder with its data folder (deleted once the road is done), the first
/// save made on the save list in a game of its own, and the script of a road whose every step leaves a screenshot
/// and a label dump.
/// </summary>
public static class WindowRoad
{
    public const string ListRoot = "Canvas/Panel_Begin_Local/Canvas/Image_content";

    /// <summary>The opening image of the start-up scene, shown for its first second over the save list.</summary>
    public const string Opening = "Canvas/Panel_Begin/Canvas/Image_content/Image_kaichang";

    /// <summary>The enter button of the save list's first row (at window pixel 974, 178).</summary>
    public const string FirstRowEnter = ListRoot + "/Image_login/Scroll View/Viewport/Content/Prefabs/Begin/one_localcundang_prefab/Image_jinru";

    /// <summary>The first row's save entered with the mouse, once its button takes a tap.</summary>
    public static readonly string[] EnterFirstSave = ["waitready " + FirstRowEnter, "click 974 178"];

    /// <summary>
    /// A fresh folder for one run, named after the road, with an empty data folder inside it; the test disposes it
    /// (<c>using var run = WindowRoad.NewRun(…)</c>) to delete it once its games have ended.
    /// </summary>
    public static WindowRun NewRun(string road) => new(road);

    /// <summary>Makes the first save of the data folder through the save list (many-saves mode, the first empty slot), as a player would.</summary>
    public static void CreateFirstSave(string dir, string data)
    {
        string create = Path.Combine(dir, "create.txt");
        File.WriteAllLines(create, new[]
        {
            "tap " + ListRoot + "/Image_login/comToggle_duoxuan/Toggle",
            "tapnear 还没创建存档 Image_jinru",
            "waittext 确定要创建一个新的存档吗？",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 创建新存档成功！", "settle", "quit",
        });
        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(120), "--script", create);
        Assert.True(code == 0, output);
    }

    /// <summary>The installation in the Tarn mode (the catalogues' names on every screen), as the device settings store keeps it.</summary>
    public static void SetTarnMode(string data) => File.WriteAllText(Path.Combine(data, "settings.json"), "{\"是否是Tarn模式\":\"是\"}");

    /// <summary>A road's lines that fail on a red toast and keep the screen where it failed as "failed" in the run's folder.</summary>
    public static List<string> StrictLines(string dir, IReadOnlyList<RoadStep> steps)
    {
        var lines = new List<string> { "errortoasts fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(Lines(dir, steps));
        return lines;
    }

    /// <summary>
    /// The script lines of a road: each step's actions, its wait, then, once the answers asked for have come
    /// ("settle"), a screenshot and a label dump named by the step's number and name ("03-quest-log.png").
    /// </summary>
    public static List<string> Lines(string dir, IReadOnlyList<RoadStep> steps, string prefix = "")
    {
        var lines = new List<string>();
        for (int i = 0; i < steps.Count; i++)
        {
            var s = steps[i];
            string file = FileOf(dir, prefix, i, s.Name);
            lines.AddRange(s.Actions);
            lines.Add(Wait(s));
            lines.AddRange(new[] { "settle", "shot " + file + ".png", "dump " + file + ".txt" });
        }
        return lines;
    }

    // A step's bound is there for a road gone wrong, never to time the game: the wait ends the moment its screen shows,
    // and a machine loaded by other work may take several times a quiet one's seconds to bring a panel it opens the
    // first time (its code compiled, its fonts and pictures made), so no step is bound to less than this.
    private const double LeastWaitSeconds = 30;

    // the step's wait: "waitfor" for a text, "waitready" for a control's path, "waitin" for a text under a path
    private static string Wait(RoadStep s)
    {
        string seconds = Math.Max(s.WaitSeconds, LeastWaitSeconds).ToString(CultureInfo.InvariantCulture);
        if (!s.WaitFor.StartsWith("Canvas/", StringComparison.Ordinal)) return "waitfor " + seconds + " " + s.WaitFor;
        return (s.WaitFor.Contains(' ', StringComparison.Ordinal) ? "waitin " : "waitready ") + seconds + " " + s.WaitFor;
    }

    /// <summary>
    /// Plays a road's script (the <paramref name="lines"/>, then "quit") in a game of its own on the data folder, keeps
    /// the run's artefacts and asserts the game ended cleanly within <paramref name="seconds"/>.
    /// </summary>
    public static void Play(string dir, string data, string name, IEnumerable<string> lines, int seconds, params string[] options)
    {
        string script = Path.Combine(dir, name + ".txt");
        File.WriteAllLines(script, lines.Append("quit"));
        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(seconds), [.. options, "--script", script]);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
    }

    /// <summary>The label dump the step of <paramref name="name"/> left.</summary>
    public static string DumpOf(string dir, IReadOnlyList<RoadStep> steps, string name, string prefix = "")
    {
        int at = steps.ToList().FindIndex(s => s.Name == name);
        Assert.True(at >= 0, "no step " + name);
        return FileOf(dir, prefix, at, name) + ".txt";
    }

    /// <summary>Every step's screenshot shows a drawn frame, not a blank one.</summary>
    public static void AssertDrawn(string dir, IReadOnlyList<RoadStep> steps, string prefix = "")
    {
        for (int i = 0; i < steps.Count; i++)
            Assert.True(PngImage.Load(FileOf(dir, prefix, i, steps[i].Name) + ".png").DistinctColours() > 8, "the frame looks blank: " + steps[i].Name);
    }

    // the step's number from 01 and its name: "03-quest-log"
    private static string FileOf(string dir, string prefix, int index, string name) =>
        Path.Combine(dir, prefix + (index + 1).ToString("00", CultureInfo.InvariantCulture) + "-" + name);
}
