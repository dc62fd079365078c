namespace Varnhold.Content;

/// <summary>
/// The one form of a camp's monster strings, read the same way by the fight builder, the world map, the handbook
/// and the client: "template_name" or "template_name_image"; "|" between alternatives of the template or the name;
/// a leading "!" on a single name marks a rare monster; a target keeps a camp's strings joined by ",".
/// </summary>
public static class GuaiDuiStr
{
    public const char PartSeparator = '_';
    public const char AltSeparator = '|';
    public const char ListSeparator = ',';
    public const char RareMarker = '!';
    public const string FacePrefix = "Hero_Face/";

    /// <summary>The parts of a well-formed string, or null for anything else (see <see cref="TryParse"/>).</summary>
    public static GuaiDuiParts Parse(string s) => TryParse(s, out var p) ? p : null;

    /// <summary>
    /// Takes a string apart. Well-formed means: two or three non-empty parts; no blank and no ","; no empty
    /// alternative; "!" only once, at the head of a name part without alternatives; an image part without "|".
    /// </summary>
    public static bool TryParse(string s, out GuaiDuiParts parts)
    {
        parts = null;
        if (string.IsNullOrEmpty(s) || s.Contains(ListSeparator) || s.Any(char.IsWhiteSpace)) return false;
        var p = s.Split(PartSeparator);
        if (p.Length is < 2 or > 3) return false;
        if (p[0].Contains(RareMarker) || (p.Length == 3 && (p[2].Length == 0 || p[2].Contains(AltSeparator) || p[2].Contains(RareMarker))))
            return false;

        var name = p[1];
        bool rare = name.Length > 0 && name[0] == RareMarker;
        if (rare)
        {
            name = name.Substring(1);
            if (name.Contains(AltSeparator)) return false;
        }
        if (name.Contains(RareMarker)) return false;

        var templates = p[0].Split(AltSeparator);
        var names = name.Split(AltSeparator);
        if (templates.Any(t => t.Length == 0) || names.Any(n => n.Length == 0)) return false;

        parts = new GuaiDuiParts
        {
            Templates = templates.ToList(),
            Names = names.ToList(),
            IsXiYou = rare,
            ImgKey = p.Length == 3 ? p[2] : null,
        };
        return true;
    }

    /// <summary>Writes parts back into the string form; null when they would not read back as the same parts.</summary>
    public static string Format(GuaiDuiParts parts)
    {
        if (parts?.Templates == null || parts.Names == null || parts.Templates.Count == 0 || parts.Names.Count == 0) return null;
        if (parts.IsXiYou && parts.Names.Count != 1) return null;
        var s = string.Join(AltSeparator, parts.Templates) + PartSeparator + (parts.IsXiYou ? RareMarker.ToString() : "")
                + string.Join(AltSeparator, parts.Names) + (parts.ImgKey == null ? "" : PartSeparator + parts.ImgKey);
        return TryParse(s, out var back) && SameParts(parts, back) ? s : null;
    }

    private static bool SameParts(GuaiDuiParts a, GuaiDuiParts b) =>
        a.IsXiYou == b.IsXiYou && a.ImgKey == b.ImgKey && a.Templates.SequenceEqual(b.Templates, StringComparer.Ordinal)
        && a.Names.SequenceEqual(b.Names, StringComparer.Ordinal);

    /// <summary>The rare test every reader shares: a "!" anywhere in the string.</summary>
    public static bool IsXiYou(string s) => s != null && s.Contains(RareMarker);

    /// <summary>
    /// A face image key: a kind word (no digit) followed by a decimal number of two to seven digits without a
    /// leading zero, such as "野兽8843".
    /// </summary>
    public static bool IsImgKey(string key)
    {
        if (string.IsNullOrEmpty(key)) return false;
        int d = key.Length;
        while (d > 0 && char.IsAsciiDigit(key[d - 1])) d--;
        int digits = key.Length - d;
        if (d == 0 || digits is < 2 or > 7 || key[d] == '0') return false;
        for (int i = 0; i < d; i++)
            if (char.IsDigit(key[i]) || char.IsWhiteSpace(key[i]) || key[i] is PartSeparator or AltSeparator or ListSeparator or RareMarker)
                return false;
        return true;
    }

    /// <summary>A camp's strings as a target keeps them, joined by "," in order.</summary>
    public static string Join(IEnumerable<string> guaiDuiStrList) =>
        guaiDuiStrList == null ? "" : string.Join(ListSeparator, guaiDuiStrList);

    /// <summary>A target's joined text split back into its strings; empty for null or empty text.</summary>
    public static List<string> Split(string joined) =>
        string.IsNullOrEmpty(joined) ? new List<string>() : joined.Split(ListSeparator).ToList();

    /// <summary>
    /// The monster-pool entries a string gives a fight: one for every pair of template and name alternative,
    /// templates outer and names inner, a repeated alternative counting each time.
    /// </summary>
    public static List<(string Template, string Name)> PoolEntries(GuaiDuiParts parts)
    {
        var list = new List<(string, string)>();
        if (parts?.Templates == null || parts.Names == null) return list;
        foreach (var t in parts.Templates)
            foreach (var n in parts.Names)
                list.Add((t, n));
        return list;
    }

    /// <summary>
    /// The face image key a monster from the string bears (shown as "Hero_Face/" and the key): the string's own
    /// key, or without one the face of its first template.
    /// </summary>
    public static string FaceKey(GuaiDuiParts parts)
    {
        if (parts?.Templates == null || parts.Templates.Count == 0) return null;
        return parts.ImgKey ?? Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(parts.Templates[0])?.HImg_face;
    }
}
