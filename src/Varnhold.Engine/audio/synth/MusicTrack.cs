namespace Varnhold.Engine;

/// <summary>A looping piece of music: its tempo, how many steps make a beat, and its voices, all as long as each other.</summary>
public sealed class MusicTrack
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;
    public int StepsPerBeat { get; set; } = 2;
    public List<MusicVoice> Voices { get; set; } = new();

    public int StepCount => Voices.Count == 0 ? 0 : Voices.Max(v => v.Steps.Count);
    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);
    public double Seconds => StepCount * StepSeconds;
}
