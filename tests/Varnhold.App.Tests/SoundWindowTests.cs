using Varnhold.Engine;

namespace Varnhold.App.Tests;

/// <summary>
/// The real MonoGame audio path through a crowded fight: OpenAL's null output stands in for a sound card (nothing
/// needs installing), so the game's own clips are made, handed to the device and played.
/// </summary>
[Trait("Category", "Window")]
public class SoundWindowTests
{
    private static Dictionary<string, string> NullOutput => HeardRoad.NullOutput;

    [Fact]
    public void A_crowded_fight_plays_its_track_and_effects_through_the_device_without_an_error()
    {
        using var run = WindowRoad.NewRun("sound");
        var (dir, data) = run;
        string dump = Path.Combine(dir, "sound-fight.txt");
        var steps = new[] { "waittext 还没创建存档", "battle 30", "waitdevice 2 3", "dump " + dump };
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, steps);
        var (code, output) = GameProcess.Run(data, NullOutput, TimeSpan.FromSeconds(120), "--script", script);
        File.WriteAllText(Path.Combine(dir, "output.txt"), output);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);

        var audio = File.ReadAllLines(dump).Single(l => l.StartsWith("audio\t", StringComparison.Ordinal)).Split('\t');
        Assert.True(audio[1] == "device", string.Join(" ", audio));
        // the battle track and the blows went to the device and were started
        Assert.True(int.Parse(audio[2]) >= 2 && int.Parse(audio[3]) >= 3, string.Join(" ", audio));
        Assert.StartsWith("BG_", audio[4]);
        Assert.Contains(MonoGameAudio.ReadyLine, output);
        foreach (var bad in new[] { MonoGameAudio.NoDeviceLine, "播放音效失败", "音频更新失败", "声音合成失败", "音效不存在", "音频不存在", "[Error]" })
            Assert.DoesNotContain(bad, output);
    }
}
