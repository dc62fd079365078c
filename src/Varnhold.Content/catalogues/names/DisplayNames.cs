namespace Varnhold.Content;

/// <summary>
/// The names a label shows besides the naming mode's dictionaries: a thing the catalogues key twice reads by its one
/// name (<see cref="SameThingRows"/>), in either mode. Lookups and routes keep the stored names.
/// </summary>
public static class DisplayNames
{
    private static readonly Dictionary<string, string> s_oneName =
        SameThingRows.Rows.ToDictionary(r => r.Key, r => r.Show, StringComparer.Ordinal);

    /// <summary>The one name of a whole name the catalogues key twice; any other name, null and "" unchanged.</summary>
    public static string OneName(string name) => name != null && s_oneName.TryGetValue(name, out var one) ? one : name;
}
