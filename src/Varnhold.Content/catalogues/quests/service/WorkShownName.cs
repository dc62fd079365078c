namespace Varnhold.Content;

/// <summary>
/// The name a player reads for a quest. Every mercenary bounty is stored under one name whose "佣兵_" prefix
/// only keeps it apart from the catalogue's quests; the player reads it without. A quest stored as "运送货物_守望堡"
/// reads "运送货物：守望堡": the underscore is the catalogue's, not the player's. A quest with a title of its own
/// (<see cref="WorkShownTitleRows"/>) reads by that title.
/// </summary>
public static class WorkShownName
{
    public const string BountyPrefix = "佣兵_";

    private static readonly Dictionary<string, string> s_titles =
        WorkShownTitleRows.Rows.ToDictionary(r => r.Quest, r => r.Shown, StringComparer.Ordinal);

    public static string Of(string wName) =>
        wName == null ? "" : s_titles.TryGetValue(wName, out var title) ? title
        : wName.StartsWith(BountyPrefix, StringComparison.Ordinal) ? wName[BountyPrefix.Length..] : wName.Replace('_', '：');
}
