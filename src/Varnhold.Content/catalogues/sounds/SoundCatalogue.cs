namespace Varnhold.Content;

/// <summary>
/// The sound tables: the effects, the instruments, the tracks and their sections' notes. Music names begin
/// "BG_"; every other name is an effect.
/// </summary>
public static class SoundCatalogue
{
    public const string MusicPrefix = "BG_";

    public static IReadOnlyList<SoundEffectRow> Effects => SoundEffectTable.Rows;

    /// <summary>
    /// The loudness classes of the effects, each with the loudness its effects are made at (LUFS of the loudest
    /// block, see the engine's loudness meter), at full effect volume: the panels' and the bag's small sounds, the
    /// blows of a fight, spells and states, creatures' calls, and the short tunes of a success or a failure.
    /// </summary>
    public static IReadOnlyList<(string Class, double Lufs)> EffectClasses { get; } =
    [
        ("界面", -11.0),
        ("打击", -11.5),
        ("法术", -11.5),
        ("叫声", -10.5),
        ("乐句", -10.0),
    ];

    /// <summary>The loudness an effect class is made at; null for a class that is none.</summary>
    public static double? ClassLoudness(string effectClass)
    {
        foreach (var (c, lufs) in EffectClasses)
            if (c == effectClass) return lufs;
        return null;
    }

    /// <summary>The loudness every track is made at, at full music volume.</summary>
    public const double MusicLufs = -12.0;
    public static IReadOnlyList<MusicInstrumentRow> Instruments => MusicInstrumentTable.Rows;
    public static IReadOnlyList<MusicTrackRow> Tracks => MusicTrackTable.Rows;
    public static IReadOnlyList<MusicPatternRow> Patterns => MusicPatternTable.Rows;

    public static bool IsMusic(string name) => name != null && name.StartsWith(MusicPrefix, StringComparison.Ordinal);

    public static SoundEffectRow? Effect(string name)
    {
        foreach (var r in SoundEffectTable.Rows)
            if (r.Name == name) return r;
        return null;
    }

    public static MusicTrackRow? Track(string name)
    {
        foreach (var r in MusicTrackTable.Rows)
            if (r.Name == name) return r;
        return null;
    }

    public static MusicInstrumentRow? Instrument(string name)
    {
        foreach (var r in MusicInstrumentTable.Rows)
            if (r.Name == name) return r;
        return null;
    }

    /// <summary>The voices of one section of a track, in table order.</summary>
    public static IEnumerable<MusicPatternRow> Section(string track, string section) =>
        MusicPatternTable.Rows.Where(r => r.Track == track && r.Section == section);

    /// <summary>The steps of a pattern's notes: the texts between the spaces, bar lines left out.</summary>
    public static List<string> Steps(string notes) =>
        (notes ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(s => s != "|").ToList();

    /// <summary>Every track the catalogues name: the maps' music.</summary>
    public static IEnumerable<string> NamedTracks() =>
        MapRows.Rows.Select(m => m.Music).Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal);
}
