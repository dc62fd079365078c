using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The game's sounds as the synthesizer makes them from the sound tables: one bank for the whole process, and the
/// audio manager's configuration of one entry per sound.
/// </summary>
public static class GameSounds
{
    public const string EffectGroup = "音效", MusicGroup = "音乐";

    // the first sounds a player hears: the common panel sounds, then the lands' and the capitals' music
    private static readonly string[] HeardFirst =
    [
        nameof(AudioManager.YinXiao.翻书轻), nameof(AudioManager.YinXiao.点击), nameof(AudioManager.YinXiao.错误),
        nameof(AudioManager.YinXiao.打造), nameof(AudioManager.YinXiao.翻书重), nameof(AudioManager.YinXiao.摩擦),
    ];

    private static readonly Lazy<SoundBank> Shared = new(CreateBank);

    /// <summary>The process's bank; nothing is rendered until asked for.</summary>
    public static SoundBank Bank => Shared.Value;

    public static SoundBank CreateBank()
    {
        var bank = new SoundBank();
        foreach (var row in SoundCatalogue.Effects)
        {
            var p = EffectOf(row);
            bank.Add(row.Name, () => EffectSynth.Render(p));
        }
        foreach (var row in SoundCatalogue.Tracks)
        {
            var track = TrackOf(row);
            bank.Add(row.Name, () => MusicSynth.Render(track));
        }
        return bank;
    }

    /// <summary>The order the worker renders in: the first sounds heard, the other effects, then the music.</summary>
    public static IEnumerable<string> RenderOrder() =>
        HeardFirst.Concat(SoundCatalogue.Effects.Select(r => r.Name)).Concat(SoundCatalogue.Tracks.Select(r => r.Name));

    /// <summary>One entry per sound of the tables, effects first; music loops.</summary>
    public static List<AudioManager.Sound> Configuration()
    {
        var list = new List<AudioManager.Sound>();
        foreach (var r in SoundCatalogue.Effects) list.Add(new AudioManager.Sound { clip = r.Name, outputGroup = EffectGroup });
        foreach (var r in SoundCatalogue.Tracks) list.Add(new AudioManager.Sound { clip = r.Name, outputGroup = MusicGroup, loop = true });
        return list;
    }

    public static EffectParams EffectOf(SoundEffectRow r) => new()
    {
        Wave = WaveOf(r.Wave),
        Attack = r.Attack, Sustain = r.Sustain, Punch = r.Punch, Decay = r.Decay,
        Frequency = r.Frequency, Slide = r.Slide, DeltaSlide = r.DeltaSlide,
        VibratoDepth = r.VibratoDepth, VibratoSpeed = r.VibratoSpeed,
        Arpeggio = r.Arpeggio, ArpeggioTime = r.ArpeggioTime,
        Duty = r.Duty, DutySweep = r.DutySweep,
        LowPass = r.LowPass, HighPass = r.HighPass,
        Repeats = r.Repeats, Gap = r.Gap,
        Volume = r.Volume,
        Seed = Seed(r.Name),
    };

    /// <summary>The track of a row: its sections in order, each voice's steps one after another.</summary>
    public static MusicTrack TrackOf(MusicTrackRow r)
    {
        var track = new MusicTrack { Tempo = r.Tempo, StepsPerBeat = r.StepsPerBeat };
        var voices = new Dictionary<string, MusicVoice>(StringComparer.Ordinal);
        var sections = (r.Order ?? "").Select(c => c.ToString()).ToList();
        int stepsBefore = 0;
        foreach (var section in sections)
        {
            int longest = 0;
            foreach (var pattern in SoundCatalogue.Section(r.Name, section))
            {
                if (!voices.TryGetValue(pattern.Instrument, out var voice))
                {
                    voice = new MusicVoice { Instrument = InstrumentOf(pattern.Instrument) };
                    voices[pattern.Instrument] = voice;
                    track.Voices.Add(voice);
                }
                // a voice silent in the sections before this one rests through them
                while (voice.Steps.Count < stepsBefore) voice.Steps.Add(NoteNames.Rest);
                var steps = SoundCatalogue.Steps(pattern.Notes);
                voice.Steps.AddRange(steps);
                longest = Math.Max(longest, steps.Count);
            }
            stepsBefore += longest;
        }
        foreach (var v in track.Voices)
            while (v.Steps.Count < stepsBefore) v.Steps.Add(NoteNames.Rest);
        return track;
    }

    public static MusicInstrument InstrumentOf(string name)
    {
        var r = SoundCatalogue.Instrument(name);
        if (r == null) return null;
        var row = r.Value;
        return new MusicInstrument
        {
            Wave = WaveOf(row.Wave),
            IsDrumKit = row.Wave == "drums",
            Duty = row.Duty,
            Attack = row.Attack, Decay = row.Decay, Sustain = row.Sustain, Release = row.Release,
            VibratoDepth = row.VibratoDepth, VibratoSpeed = row.VibratoSpeed,
            LowPass = row.LowPass,
            Volume = row.Volume,
        };
    }

    public static bool IsWave(string wave) => wave is "square" or "saw" or "sine" or "triangle" or "noise";

    public static SynthWave WaveOf(string wave) => wave switch
    {
        "saw" => SynthWave.Saw,
        "sine" => SynthWave.Sine,
        "triangle" => SynthWave.Triangle,
        "noise" => SynthWave.Noise,
        _ => SynthWave.Square,
    };

    // the same seed for a name in every run, so a sound's noise never changes
    private static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name ?? "") h = (h ^ c) * 16777619;
        return h;
    }
}
