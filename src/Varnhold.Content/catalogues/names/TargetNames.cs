namespace Varnhold.Content;

/// <summary>
/// The names of map targets as the player reads them. The catalogues tell apart buildings of one kind by a number
/// ("民房1", "民房2", "帐篷1") and key quest battles by "任务_" and the quest's name; neither mark is shown: a house
/// reads "民房", a quest's camp reads as its quest, and a camp the catalogues key twice by its one name
/// (<see cref="DisplayNames.OneName"/>). Lookups and routes keep the stored names.
/// </summary>
public static class TargetNames
{
    public const string QuestBattlePrefix = "任务_";

    /// <summary>A target's shown name: a quest battle without its prefix, a building without its number, a camp by its one name.</summary>
    public static string Show(string name)
    {
        if (string.IsNullOrEmpty(name)) return name;
        if (name.StartsWith(QuestBattlePrefix, StringComparison.Ordinal) && name.Length > QuestBattlePrefix.Length)
            return name[QuestBattlePrefix.Length..];
        return DisplayNames.OneName(Building(name));
    }

    /// <summary>A building's name without the number that tells it from its neighbours of the same kind.</summary>
    public static string Building(string name)
    {
        if (string.IsNullOrEmpty(name)) return name;
        int end = name.Length;
        while (end > 0 && name[end - 1] is >= '0' and <= '9') end--;
        return end == 0 ? name : name[..end];
    }

    /// <summary>A region's building list ("镇长大厅,旅店,民房1,民房3") as shown: each kind once, joined by "," as stored.</summary>
    public static string Buildings(string list)
    {
        if (string.IsNullOrEmpty(list)) return "";
        var shown = new List<string>();
        foreach (var part in list.Split(','))
        {
            string name = Building(part.Trim());
            if (name.Length > 0 && !shown.Contains(name)) shown.Add(name);
        }
        return string.Join(",", shown);
    }
}
