namespace Varnhold.Engine.Tests;

public class RecordingAudioTests
{
    [Fact]
    public void It_counts_each_effect_by_name_and_still_plays_it_through_the_backend_it_wraps()
    {
        var device = new SilentAudio();
        var audio = new AudioSystem { Backend = new RecordingAudio(device) };
        audio.PlayOneShot("喝药");
        audio.PlayOneShot("爆炸");
        audio.PlayOneShot("爆炸", 0.5f);
        audio.PlayOneShot("摩擦", 0f); // a sound at no volume is never started
        var heard = ((RecordingAudio)audio.Backend).Started;
        Assert.Equal(new Dictionary<string, int> { ["喝药"] = 1, ["爆炸"] = 2 }, heard);
        Assert.Equal(new[] { "喝药", "爆炸", "爆炸" }, device.Played);
        // voices (the music) are the wrapped backend's own
        var voice = audio.Backend.CreateVoice("BG_一");
        Assert.Same(voice, device.VoiceOf("BG_一"));
    }
}
