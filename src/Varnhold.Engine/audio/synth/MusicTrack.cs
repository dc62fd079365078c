namespace Varnhold.Engine;

/// <summary>
/// A looping piece of music: its tempo, how many steps make a beat, its voices, all as long as each other, and the
/// step the loop goes back to (the steps before it are an intro heard once).
/// </summary>
public sealed class MusicTrack
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;
    public int StepsPerBeat { get; set; } = 2;
    public List<MusicVoice> Voices { get; set; } = new();

    public int LoopStartStep { get; set; }

    public int StepCount => Voices.Count == 0 ? 0 : Voices.Max(v => v.Steps.Count);
    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);
    public double Seconds => StepCount * StepSeconds;
}
