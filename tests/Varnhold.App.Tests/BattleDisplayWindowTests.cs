namespace Varnhold.App.Tests;

[Trait("Category", "Window")]
public class BattleDisplayWindowTests
{
    // where the showcase's units stand, each an object named after its hero
    private const string Field = "Canvas/Image_map/tran_content_hero/";

    [Fact]
    public void A_short_fight_draws_its_tiles_bars_and_floating_numbers_at_1280x720()
    {
        using var run = WindowRoad.NewRun("battle-display");
        var (dir, data) = run;
        string[] shots = { "battle-start.png", "battle-fighting.png", "battle-later.png" };
        var steps = new[]
        {
            "waittext 还没创建存档", "idleskip off", "battle", "waitshown " + Field + "食人魔首领", "shot " + Path.Combine(dir, shots[0]),
            // the fight five and thirteen seconds on: the showcase runs on its own frames, so these counts are moments of it
            "frames 150", "shot " + Path.Combine(dir, shots[1]),
            "frames 240", "shot " + Path.Combine(dir, shots[2]),
        };
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, steps);
        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(120), "--script", script);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        foreach (var name in shots)
        {
            var png = PngImage.Load(Path.Combine(dir, name));
            Assert.Equal((1280, 720), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 12, name + " looks blank");
        }
    }

    [Fact]
    public void A_seven_against_thirty_fight_with_effects_reports_its_frame_cost()
    {
        using var run = WindowRoad.NewRun("battle-crowd");
        var (dir, data) = run;
        string dump = Path.Combine(dir, "crowd.txt");
        var steps = new[]
        {
            // the field's first second left out of the frame cost, which is then taken over ten seconds of frames
            "waittext 还没创建存档", "idleskip off", "battle 30", "waitshown " + Field + "怪物甲", "frames 30", "resetstats", "frames 300",
            "dump " + dump, "shot " + Path.Combine(dir, "battle-crowd.png"),
        };
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, steps);
        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(180), "--script", script);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        var lines = File.ReadAllLines(dump);
        // the figure is kept with the artefacts; a window test asserts no timing
        Assert.Contains(lines, l => l.StartsWith("cpu\t"));
    }
}
