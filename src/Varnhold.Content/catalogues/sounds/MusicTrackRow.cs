namespace Varnhold.Content;

/// <summary>
/// One piece of music: its name as the game plays it, its tempo in beats a minute, the steps that make a beat, and
/// the order its sections play in, one letter a section (each section's notes are rows of the pattern table).
/// </summary>
public readonly record struct MusicTrackRow(string Name, int Tempo, int StepsPerBeat, string Order);
