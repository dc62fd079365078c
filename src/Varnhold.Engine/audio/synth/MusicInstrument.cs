namespace Varnhold.Engine;

/// <summary>
/// How one voice of a track sounds: its wave, an attack–decay–sustain–release envelope, a vibrato that sets in after
/// the attack, a low-pass and a loudness in the mix. A drum kit plays drum letters instead of notes.
/// </summary>
public sealed class MusicInstrument
{
    public SynthWave Wave { get; set; } = SynthWave.Square;
    public bool IsDrumKit { get; set; }
    public double Duty { get; set; } = 0.5;
    public double Attack { get; set; } = 0.01;
    public double Decay { get; set; } = 0.1;
    /// <summary>The level held after the decay while the note lasts, 0 to 1.</summary>
    public double Sustain { get; set; } = 0.7;
    public double Release { get; set; } = 0.1;
    public double VibratoDepth { get; set; }
    public double VibratoSpeed { get; set; }
    /// <summary>Low-pass corner in Hz; 0 is off.</summary>
    public double LowPass { get; set; }
    /// <summary>Loudness in the mix, 0 to 1.</summary>
    public double Volume { get; set; } = 0.5;
}
