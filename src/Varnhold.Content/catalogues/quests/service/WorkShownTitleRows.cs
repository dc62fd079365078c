namespace Varnhold.Content;

/// <summary>
/// Quests whose stored name promises an errand they do not hold (a "return to" a city the quest never reaches, a
/// talk with someone who is not there), with the title the player reads instead: quest, shown title. The stored name
/// stays the quest's key in saves, chains and the map lists.
/// </summary>
public static class WorkShownTitleRows
{
    public static readonly (string Quest, string Shown)[] Rows =
    [
        ("返回铁炉堡", "伦弗利尔的药方"),
        ("返回到雷霆崖", "希瑟尔的安眠药剂"),
    ];
}
