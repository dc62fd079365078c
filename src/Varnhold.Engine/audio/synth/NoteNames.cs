namespace Varnhold.Engine;

/// <summary>Note names as the music tables write them: a letter, "#" or "b", and an octave (C4 is middle C).</summary>
public static class NoteNames
{
    public const string Hold = "-", Rest = ".";

    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G within the octave

    /// <summary>The MIDI number of a note name ("A4" is 69), or −1 when the text is none.</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 2) return -1;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return -1;
        int semitone = Letters[letter - 'A'];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (i >= name.Length || !int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int octave) || octave > 8)
            return -1;
        return (octave + 1) * 12 + semitone;
    }

    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
