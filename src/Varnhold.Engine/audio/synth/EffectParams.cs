namespace Varnhold.Engine;

/// <summary>
/// The settings of one retro sound effect: a wave with an attack–sustain–decay envelope, a start frequency that
/// slides, vibrato, one arpeggio jump, the square's duty, low- and high-pass filters, repeated strikes and the loudness it is made at.
/// Times are seconds, pitch moves are semitones.
/// </summary>
public sealed class EffectParams
{
    public SynthWave Wave { get; set; }
    public double Attack { get; set; }
    public double Sustain { get; set; }
    /// <summary>Extra loudness at the start of the sustain (0 to 1), falling away over it.</summary>
    public double Punch { get; set; }
    public double Decay { get; set; }
    /// <summary>Start frequency in Hz.</summary>
    public double Frequency { get; set; }
    /// <summary>Pitch slide in semitones a second (negative falls).</summary>
    public double Slide { get; set; }
    /// <summary>Change of the slide in semitones a second, each second.</summary>
    public double DeltaSlide { get; set; }
    public double VibratoDepth { get; set; }
    public double VibratoSpeed { get; set; }
    /// <summary>The jump in semitones made at <see cref="ArpeggioTime"/> (0: none).</summary>
    public double Arpeggio { get; set; }
    public double ArpeggioTime { get; set; }
    /// <summary>The square's high share of each period, 0 to 1 (0.5 is even).</summary>
    public double Duty { get; set; } = 0.5;
    /// <summary>Change of the duty each second.</summary>
    public double DutySweep { get; set; }
    /// <summary>Low-pass corner in Hz; 0 is off.</summary>
    public double LowPass { get; set; }
    /// <summary>High-pass corner in Hz; 0 is off.</summary>
    public double HighPass { get; set; }
    /// <summary>Further strikes of the whole sound after the first.</summary>
    public int Repeats { get; set; }
    /// <summary>Seconds from one strike's start to the next.</summary>
    public double Gap { get; set; }
    /// <summary>The loudness the clip is made at, LUFS of its loudest block (see <see cref="Loudness.Effect"/>).</summary>
    public double Lufs { get; set; } = -12;
    /// <summary>Seeds the noise, so a sound renders the same every time.</summary>
    public uint Seed { get; set; } = 1;

    /// <summary>Seconds of one strike.</summary>
    public double StrikeSeconds => Math.Max(0, Attack) + Math.Max(0, Sustain) + Math.Max(0, Decay);

    /// <summary>Seconds of the whole sound with its repeated strikes.</summary>
    public double TotalSeconds => StrikeSeconds + Math.Max(0, Repeats) * Math.Max(0, Gap);
}
