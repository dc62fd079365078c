namespace Varnhold.Core.Model;

/// <summary>
/// A monster group string of a camp: the monster model (a template key), the monster name or names joined by "|",
/// and optionally a portrait key, joined by "_"; a name beginning with "!" is a rare monster.
/// </summary>
public readonly record struct GuaiDuiText(string Model, IReadOnlyList<string> Names, IReadOnlyList<bool> Rare, string Img)
{
    /// <summary>Reads a group string; null when it lacks a model or a name.</summary>
    public static GuaiDuiText? Read(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = text.Split('_');
        if (parts.Length < 2 || parts[0].Length == 0) return null;
        var names = new List<string>();
        var rare = new List<bool>();
        foreach (var n in ListText.Alternatives(parts[1]))
        {
            var isRare = n[0] == '!';
            var name = isRare ? n.Substring(1) : n;
            if (name.Length == 0) continue;
            names.Add(name);
            rare.Add(isRare);
        }
        if (names.Count == 0) return null;
        return new GuaiDuiText(parts[0], names, rare, parts.Length > 2 ? parts[2] : null);
    }

    /// <summary>True when a camp monster string names a rare monster.</summary>
    public static bool HasRare(string text) => text != null && text.Contains('!');
}
