using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>
/// Talent strings: the main tree (1 to 3, first character of the first part), then one part per chosen talent as
/// tree, tier and choice joined by "_" ("2,2_1_3,2_2_1"). "无" means no talents; a null or empty string asks for a
/// rolled one.
/// </summary>
public static class TianFuText
{
    public const string WuTianFu = "无";

    public readonly record struct Pick(int Tree, int Tier, int Choice);

    /// <summary>True when the string must be rolled: null or empty.</summary>
    public static bool NeedsRoll(string text) => string.IsNullOrEmpty(text);

    /// <summary>The main tree 1 to 3; 0 for "无", an empty string or a first character that is no tree.</summary>
    public static int MainTree(string text)
    {
        if (string.IsNullOrEmpty(text) || text == WuTianFu) return 0;
        var c = text[0];
        return c is >= '1' and <= '3' ? c - '0' : 0;
    }

    /// <summary>The first part read as a whole number, whatever its value (0 when it is not one); "无" reads as 0.</summary>
    public static int MainNumber(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var comma = text.IndexOf(',');
        return ListText.ToInt(comma < 0 ? text : text.Substring(0, comma));
    }

    /// <summary>The chosen talents after the main tree; parts that are not three whole numbers are skipped.</summary>
    public static List<Pick> Picks(string text)
    {
        var list = new List<Pick>();
        if (string.IsNullOrEmpty(text) || text == WuTianFu) return list;
        var parts = text.Split(',');
        for (var i = 1; i < parts.Length; i++)
        {
            var p = parts[i].Split('_');
            if (p.Length != 3) continue;
            if (!int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var tree)
                || !int.TryParse(p[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var tier)
                || !int.TryParse(p[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var choice)) continue;
            list.Add(new Pick(tree, tier, choice));
        }
        return list;
    }

    public static string Write(int mainTree, IEnumerable<Pick> picks)
    {
        var parts = new List<string> { mainTree.ToString(CultureInfo.InvariantCulture) };
        foreach (var p in picks ?? Enumerable.Empty<Pick>())
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{p.Tree}_{p.Tier}_{p.Choice}"));
        return string.Join(",", parts);
    }

    /// <summary>The tree a rolled talent string must use: <c>HFixTianFuYe</c> when it is 1 to 3, else 0 (roll one).</summary>
    public static int FixedMainTree(int hFixTianFuYe) => hFixTianFuYe is >= 1 and <= 3 ? hFixTianFuYe : 0;
}
