namespace Varnhold.Content;

/// <summary>The classes each playable race may take, in order.</summary>
public static class RaceClassTable
{
    public static readonly (string Race, string[] Classes)[] Rows =
    {
        ("人类", new[] { "战士", "盗贼", "法师", "术士", "牧师", "圣骑士" }),
        ("矮人", new[] { "战士", "盗贼", "牧师", "猎人", "圣骑士" }),
        ("侏儒", new[] { "战士", "盗贼", "法师", "术士" }),
        ("暗夜精灵", new[] { "战士", "盗贼", "牧师", "猎人", "德鲁伊" }),
        ("兽人", new[] { "战士", "盗贼", "术士", "猎人", "萨满" }),
        ("巨魔", new[] { "战士", "盗贼", "法师", "牧师", "猎人", "萨满" }),
        ("被遗忘者", new[] { "战士", "盗贼", "法师", "术士", "牧师" }),
        ("牛头人", new[] { "战士", "猎人", "德鲁伊", "萨满" }),
    };

    /// <summary>Portrait keys that do not follow the race + class + sex pattern.</summary>
    public static readonly (string Race, string Class, string Portrait)[] PortraitExceptions =
    {
        ("被遗忘者", "术士", "人型-被遗忘者术士男,人型-被遗忘者牧师女"),
    };
}
