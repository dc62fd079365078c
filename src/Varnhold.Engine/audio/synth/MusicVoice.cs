namespace Varnhold.Engine;

/// <summary>
/// One voice of a track: its instrument and its steps from the first to the last, one text each: a note name
/// ("C4", "F#3", "Bb2"), "-" to hold the note before, "." for silence; for a drum kit the drum letters of
/// <see cref="DrumKit"/>.
/// </summary>
public sealed class MusicVoice
{
    public MusicInstrument Instrument { get; set; }
    public List<string> Steps { get; set; } = new();
}
