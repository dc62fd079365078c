using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;
using Varnhold.Engine.Tests;

namespace Varnhold.Client.Tests.Client;

/// <summary>
/// The game's own sounds come out of the render's blocked, in-place mastering as the whole-length sums make them,
/// sample for sample: every effect, and a track with an intro and one without (the two ways a track's offset is
/// taken out).
/// </summary>
public class SoundMasteringTests
{
    private const int Rate = PcmClip.DefaultRate;

    [Theory]
    [InlineData("BG_Fire")]
    [InlineData("BG_FireDone")]
    public void A_track_of_the_tables_sounds_as_the_whole_length_sums_make_it(string name)
    {
        var (mix, loopStart) = MusicSynth.Mix(GameSounds.TrackOf(SoundCatalogue.Track(name).Value));
        var whole = WholeLengthMastering.Loop((float[])mix.Clone(), loopStart, SoundCatalogue.MusicLufs, Rate);
        var clip = Mastering.Loop(mix, loopStart, SoundCatalogue.MusicLufs, Rate);
        Assert.Equal(PcmClip.FromFloats(whole, Rate, loops: true, loopStart).Data, clip.Data);
    }

    [Fact]
    public void Every_effect_of_the_tables_sounds_as_the_whole_length_sums_make_it()
    {
        var differ = new List<string>();
        foreach (var row in SoundCatalogue.Effects)
        {
            var p = GameSounds.EffectOf(row);
            var mix = EffectSynth.Mix(p);
            var whole = WholeLengthMastering.Effect((float[])mix.Clone(), p.Lufs, Rate);
            if (!PcmClip.FromFloats(whole, Rate, loops: false).Data.AsSpan().SequenceEqual(Mastering.Effect(mix, p.Lufs, Rate).Data)) differ.Add(row.Name);
        }
        Assert.True(differ.Count == 0, "sound otherwise than before: " + string.Join(", ", differ));
    }
}
