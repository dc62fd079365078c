namespace Varnhold.Content;

/// <summary>What the race-and-class table answers, for the account service and the client alike.</summary>
public static class RaceClassRules
{
    private static readonly Dictionary<string, List<string>> ClassesByRace = BuildClasses();
    private static readonly Dictionary<string, Dictionary<string, string>> PortraitsByRace = BuildPortraits();

    private static Dictionary<string, List<string>> BuildClasses()
    {
        var d = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (race, classes) in RaceClassTable.Rows) d[race] = classes.ToList();
        return d;
    }

    private static Dictionary<string, Dictionary<string, string>> BuildPortraits()
    {
        var d = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (race, classes) in RaceClassTable.Rows)
        {
            var inner = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (string c in classes)
            {
                string written = c == "圣骑士" ? "骑士" : c;
                inner[c] = "人型-" + race + written + "男,人型-" + race + written + "女";
            }
            d[race] = inner;
        }
        foreach (var (race, c, portrait) in RaceClassTable.PortraitExceptions) d[race][c] = portrait;
        return d;
    }

    /// <summary>The classes a race may take, in order; empty for anything else.</summary>
    public static IReadOnlyList<string> ClassesOf(string hSort) =>
        !string.IsNullOrEmpty(hSort) && ClassesByRace.TryGetValue(hSort, out var list) ? list.AsReadOnly() : new List<string>();

    /// <summary>Race → class → the two portrait keys (male, female).</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Portraits => PortraitsByRace;
}
