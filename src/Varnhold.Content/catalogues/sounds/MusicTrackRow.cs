namespace Varnhold.Content;

/// <summary>
/// One piece of music: its name as the game plays it, its tempo in beats a minute, the steps that make a beat, and
/// the order its sections play in (each section's notes are rows of the pattern table). The order is a list of
/// sections spaced apart: a section's letter, then "+n" or "-n" to play it n semitones higher or lower (the drums
/// stay), "~" to leave its tune (its first row) out, "_" to leave its drums out. The sections before "|" are the
/// intro, heard once; the rest loops. "AB" without spaces is read as one section a letter.
/// </summary>
public readonly record struct MusicTrackRow(string Name, int Tempo, int StepsPerBeat, string Order);
