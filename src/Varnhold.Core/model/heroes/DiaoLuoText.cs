namespace Varnhold.Core.Model;

/// <summary>A template's base drops (<c>HDiaoLuo</c>): item name, "_" and a chance in whole percent, joined by ",".</summary>
public static class DiaoLuoText
{
    /// <summary>
    /// The drops to roll; entries without "_", with an item the catalogue does not know, or with a chance of 0 or
    /// less are skipped.
    /// </summary>
    public static List<KeyValuePair<string, int>> Read(string text, Func<string, bool> isKnownItem)
    {
        var list = new List<KeyValuePair<string, int>>();
        foreach (var p in ListText.Pairs(text))
        {
            if (p.Value <= 0 || p.Key.Length == 0) continue;
            if (isKnownItem != null && !isKnownItem(p.Key)) continue;
            list.Add(p);
        }
        return list;
    }
}
