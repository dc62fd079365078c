namespace Varnhold.Content;

public sealed partial class PictureResolver
{
    /// <summary>
    /// The rule for an item picture: its whole name (or its name less the trailing number), then its name's parts
    /// left to right, then a word it holds. A mount's picture names a face and resolves as one.
    /// </summary>
    public PictureRule? Item(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/')) return Match(name);
        var hit = Exact(PictureRuleKind.ItemName, name) ?? Exact(PictureRuleKind.ItemName, Stem(name));
        if (hit != null) return hit;
        foreach (var token in name.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsDigit(token[0])) continue;
            hit = Exact(PictureRuleKind.ItemToken, token.ToLowerInvariant());
            if (hit != null) return hit;
        }
        return FirstWord(PictureRuleKind.ItemWord, name);
    }

    /// <summary>A name less its trailing digits and separators: "剑3" → "剑", "INV_Misc_Gem_LionsEye_01" → "INV_Misc_Gem_LionsEye".</summary>
    public static string Stem(string name)
    {
        int end = name.Length;
        while (end > 0 && (char.IsDigit(name[end - 1]) || name[end - 1] == '_')) end--;
        return name[..end];
    }
}
