namespace Varnhold.Content;

/// <summary>The passives a 波利的零食 advances to their second form, one row a passive; the level stays.</summary>
public static class PassiveAdvanceTable
{
    /// <summary>The bag item one advance uses.</summary>
    public const string Cost = "波利的零食";

    public static readonly (string From, string To)[] Rows =
    {
        ("叫爸爸", "叫爸爸Ⅱ"),
        ("海盗之歌", "海盗之歌Ⅱ"),
    };

    /// <summary>The second form of a passive that advances, or null for any other name.</summary>
    public static string NextOf(string name)
    {
        foreach (var (from, to) in Rows)
            if (from == name) return to;
        return null;
    }
}
