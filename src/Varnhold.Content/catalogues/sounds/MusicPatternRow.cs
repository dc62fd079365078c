namespace Varnhold.Content;

/// <summary>
/// One voice of one section of a track: the instrument and its steps, spaced apart, "|" between bars for the eye:
/// a note name ("C4", "F#3", "Bb2"), "-" to hold the note before, "." for silence; on the drums "k" bass drum,
/// "s" snare, "h" closed and "o" open hi-hat, "t" tom.
/// </summary>
public readonly record struct MusicPatternRow(string Track, string Section, string Instrument, string Notes);
