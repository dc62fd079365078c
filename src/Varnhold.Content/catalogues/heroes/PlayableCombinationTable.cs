namespace Varnhold.Content;

/// <summary>The race-and-class combinations a player may choose for a new main character: a race and its classes, in list order.</summary>
public static class PlayableCombinationTable
{
    public static readonly (string Race, string[] Classes)[] Rows =
    {
        ("人类", new[] { "战士", "盗贼", "圣骑士", "法师", "术士", "牧师", "萨满" }),
        ("矮人", new[] { "战士", "盗贼", "圣骑士", "猎人", "法师", "术士", "牧师", "萨满" }),
        ("侏儒", new[] { "战士", "盗贼", "法师", "术士" }),
        ("暗夜精灵", new[] { "战士", "盗贼", "德鲁伊", "牧师", "术士", "猎人" }),
        ("兽人", new[] { "战士", "盗贼", "猎人", "法师", "术士", "牧师", "萨满" }),
        ("巨魔", new[] { "战士", "盗贼", "猎人", "法师", "牧师", "术士", "萨满" }),
        ("被遗忘者", new[] { "战士", "盗贼", "法师", "术士", "牧师" }),
        ("牛头人", new[] { "战士", "猎人", "萨满", "德鲁伊" }),
    };
}
