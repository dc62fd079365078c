namespace Varnhold.Engine;

/// <summary>The shapes the synthesizer's oscillator makes.</summary>
public enum SynthWave
{
    Square,
    Saw,
    Sine,
    Triangle,
    /// <summary>Random values held for one period of the frequency: higher frequencies hiss, lower ones rumble.</summary>
    Noise,
}
