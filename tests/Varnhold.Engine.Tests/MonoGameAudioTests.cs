/*
 * Plays a short effect and a looping voice through the real MonoGame backend and accepts either
 * outcome, since the machine may or may not have a sound device. Log lines collected during the
 * test decide which outcome occurred and whether a failure was swallowed.
 */
namespace Varnhold.Engine.Tests;

/// <summary>
/// The window's audio over the machine's device: with a device the clips play, without one (as in CI) the game
/// runs silent after one log line; either way no call throws.
/// </summary>
public class MonoGameAudioTests : IDisposable
{
    private readonly List<string> _lines = new();

    /// <summary>
    /// LineLogged outlives the test instance, so Dispose must take the handler off again, or later
    /// tests would keep writing into this list.
    /// </summary>
    public MonoGameAudioTests() => GameLog.LineLogged += Listen;
    public void Dispose() => GameLog.LineLogged -= Listen;
    private void Listen(string line, string trace, LogLevel level) => _lines.Add(line);

    [Fact]
    public void Clips_play_on_the_device_or_the_game_goes_silent_once_and_never_throws()
    {
        var bank = new SoundBank();
        bank.Add("点击", () => EffectSynth.Render(new EffectParams { Sustain = 0.02, Frequency = 1000 }));
        bank.Add("BG_曲", () => MusicSynth.Render(new MusicTrack { Voices = { new MusicVoice { Instrument = new MusicInstrument(), Steps = ["C4", "-"] } } }));
        var audio = new AudioSystem { Clips = bank };
        var device = new MonoGameAudio(audio);
        audio.Backend = device;
        Assert.False(device.HasClip("没有"));
        Assert.Null(device.CreateVoice("没有"));

        audio.PlayOneShot("点击", 0.5f, 1.05f);
        audio.PlayOneShot("点击", 0.5f, 0.95f);
        // The voice is used without a null check, so a clip the bank knows must yield a voice on a
        // silent device too.
        var music = device.CreateVoice("BG_曲");
        music.Loop = true;
        music.Volume = 0.3f;
        music.Play();
        audio.SetPaused(true);
        audio.SetPaused(false);
        audio.Update();
        music.Stop();
        music.Dispose();

        int silent = _lines.Count(l => l.StartsWith(MonoGameAudio.NoDeviceLine, StringComparison.Ordinal));
        int ready = _lines.Count(l => l == MonoGameAudio.ReadyLine);
        // Exactly one of the two lines may appear, however many sounds were played; a second
        // silent notice would make the sum 2.
        Assert.Equal(1, silent + ready);
        Assert.Equal(silent == 1, device.IsSilent);
        // Playback and update failures show up as log lines, not exceptions, so reaching this
        // point is not proof enough.
        Assert.DoesNotContain(_lines, l => l.StartsWith("播放音效失败", StringComparison.Ordinal) || l.StartsWith("音频更新失败", StringComparison.Ordinal));
    }
}
