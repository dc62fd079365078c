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
            bank.Add(row.Name, () => MusicSynth.Render(track, SoundCatalogue.MusicLufs));
        }
        return bank;
    }

    /// <summary>
    /// What the worker renders ahead, in order: the first sounds heard, then the other effects. A track (a minute
    /// or more of samples) is rendered when the scene names it among the next it may play, or when it is played, and
    /// kept only while it is named, plays or may be resumed (see <see cref="AudioManager.RenderAhead"/>).
    /// </summary>
    public static IEnumerable<string> RenderOrder() =>
        HeardFirst.Concat(SoundCatalogue.Effects.Select(r => r.Name)).Distinct(StringComparer.Ordinal);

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
        Lufs = SoundCatalogue.ClassLoudness(r.Class) ?? SoundCatalogue.EffectClasses[0].Lufs,
        Seed = Seed(r.Name),
    };

    /// <summary>One section as a track's order plays it: its letter, a transposition, and the voices it leaves out.</summary>
    public readonly record struct SectionPlay(string Section, int Semitones, bool WithoutTune, bool WithoutDrums);

    /// <summary>
    /// The sections of a track's order (see <see cref="MusicTrackRow"/>), with the number of them before "|" (the
    /// intro); null for an order that cannot be read.
    /// </summary>
    public static (List<SectionPlay> Plays, int Intro)? ParseOrder(string order)
    {
        var tokens = (order ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (tokens.Count == 1 && !tokens[0].Contains('|') && tokens[0].All(char.IsLetter)) tokens = tokens[0].Select(c => c.ToString()).ToList();
        var plays = new List<SectionPlay>();
        int intro = 0;
        foreach (var token in tokens)
        {
            if (token == "|") { if (intro > 0 || plays.Count == 0) return null; intro = plays.Count; continue; }
            if (!char.IsLetter(token[0])) return null;
            string rest = token.Substring(1);
            bool noTune = false, noDrums = false;
            while (rest.Length > 0 && (rest[^1] == '~' || rest[^1] == '_'))
            {
                if (rest[^1] == '~') noTune = true; else noDrums = true;
                rest = rest[..^1];
            }
            int semis = 0;
            if (rest.Length > 0 && !int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out semis)) return null;
            plays.Add(new SectionPlay(token[0].ToString(), semis, noTune, noDrums));
        }
        return plays.Count == 0 ? null : (plays, intro);
    }

    /// <summary>
    /// The track of a row: its sections in order, each voice's steps one after another, transposed and thinned as
    /// the order says; the loop starts after the intro.
    /// </summary>
    public static MusicTrack TrackOf(MusicTrackRow r)
    {
        var track = new MusicTrack { Tempo = r.Tempo, StepsPerBeat = r.StepsPerBeat };
        var voices = new Dictionary<string, MusicVoice>(StringComparer.Ordinal);
        var parsed = ParseOrder(r.Order);
        if (parsed == null) return track;
        var (plays, intro) = parsed.Value;
        int stepsBefore = 0;
        for (int k = 0; k < plays.Count; k++)
        {
            if (k == intro && intro > 0) track.LoopStartStep = stepsBefore;
            var play = plays[k];
            int longest = 0;
            var rows = SoundCatalogue.Section(r.Name, play.Section).ToList();
            for (int v = 0; v < rows.Count; v++)
            {
                var pattern = rows[v];
                if (!voices.TryGetValue(pattern.Instrument, out var voice))
                {
                    voice = new MusicVoice { Instrument = InstrumentOf(pattern.Instrument) };
                    voices[pattern.Instrument] = voice;
                    track.Voices.Add(voice);
                }
                var steps = SoundCatalogue.Steps(pattern.Notes);
                longest = Math.Max(longest, steps.Count);
                bool drums = voice.Instrument?.IsDrumKit == true;
                if ((v == 0 && play.WithoutTune && !drums) || (drums && play.WithoutDrums)) continue;
                // a voice silent in the sections before this one rests through them
                while (voice.Steps.Count < stepsBefore) voice.Steps.Add(NoteNames.Rest);
                voice.Steps.AddRange(drums || play.Semitones == 0 ? steps : steps.Select(st => Transposed(st, play.Semitones)));
            }
            stepsBefore += longest;
        }
        foreach (var v in track.Voices)
            while (v.Steps.Count < stepsBefore) v.Steps.Add(NoteNames.Rest);
        return track;
    }

    private static readonly string[] SharpNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>A note name moved by some semitones; holds and rests stay as they are.</summary>
    public static string Transposed(string step, int semitones)
    {
        int midi = NoteNames.Midi(step);
        if (midi < 0) return step;
        midi = Math.Clamp(midi + semitones, 12, 119);
        return SharpNames[midi % 12] + (midi / 12 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds of one bar of a track, from its first section's bar lines; 0 for a name that is no track.</summary>
    public static double BarSeconds(string track)
    {
        var row = SoundCatalogue.Track(track);
        if (row == null) return 0;
        var first = SoundCatalogue.Patterns.FirstOrDefault(p => p.Track == track);
        var bar = (first.Notes ?? "").Split('|')[0];
        int steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        return steps * 60.0 / (row.Value.Tempo * row.Value.StepsPerBeat);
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
