namespace Varnhold.Content;

/// <summary>
/// One instrument of the music: its wave ("square", "saw", "sine", "triangle", or "drums" for the drum kit), the
/// square's duty, attack and decay in seconds, the level held after the decay (0 to 1), the release in seconds,
/// a vibrato (semitones, Hz) that sets in after the attack, a low-pass corner in Hz (0: off) and its loudness in
/// the mix (0 to 1).
/// </summary>
public readonly record struct MusicInstrumentRow(
    string Name, string Wave, double Duty,
    double Attack, double Decay, double Sustain, double Release,
    double VibratoDepth, double VibratoSpeed,
    double LowPass, double Volume);
