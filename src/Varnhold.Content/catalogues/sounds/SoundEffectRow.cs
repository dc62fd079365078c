namespace Varnhold.Content;

/// <summary>
/// One sound effect as the synthesizer makes it. Class: how loud it plays beside the others (see
/// <see cref="SoundCatalogue.EffectClasses"/>). Wave: "square", "saw", "sine", "triangle" or "noise". Times in
/// seconds: attack, sustain (with a punch of extra loudness at its start, 0 to 1) and decay. Frequency in Hz, its
/// slide in semitones a second and the slide's own change a second; vibrato depth in semitones at a speed in Hz;
/// one arpeggio jump in semitones at a time; the square's duty (0 to 1) and its sweep a second; low- and high-pass
/// corners in Hz (0: off); further strikes after the first and the seconds between strike starts.
/// </summary>
public readonly record struct SoundEffectRow(
    string Name, string Class, string Wave,
    double Attack, double Sustain, double Punch, double Decay,
    double Frequency, double Slide, double DeltaSlide,
    double VibratoDepth, double VibratoSpeed,
    double Arpeggio, double ArpeggioTime,
    double Duty, double DutySweep,
    double LowPass, double HighPass,
    int Repeats, double Gap);
