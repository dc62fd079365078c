namespace Varnhold.Content;

/// <summary>The arena "古拉巴什竞技场" and the troll team that holds every place nobody has taken.</summary>
public static class ArenaTable
{
    public const string Name = "古拉巴什竞技场";
    public const int Places = 200;
    public const int PlanOrder = 10;
    /// <summary>The level of every arena fight, and of the trolls that hold the places nobody has taken.</summary>
    public const int Level = 40;

    /// <summary>The word to a challenger whose plan 10 fields no follower, with where the plan is set.</summary>
    public const string NoTeamText = "方案10没有随从：请先在 队伍 → 方案 → 方案10 配置挑战队伍";

    public static readonly (string Base, string Name)[] FixedTeam =
    [
        ("巨魔战士", "古拉巴什狂战士"),
        ("巨魔盗贼", "古拉巴什暗影猎手"),
        ("巨魔猎人", "古拉巴什追猎者"),
        ("巨魔法师", "古拉巴什炎灵术士"),
        ("巨魔牧师", "古拉巴什血祭祭司"),
        ("巨魔术士", "古拉巴什噬魂者"),
        ("巨魔萨满", "古拉巴什元素巫医"),
    ];
}
