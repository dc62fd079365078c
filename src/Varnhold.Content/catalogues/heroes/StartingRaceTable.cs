namespace Varnhold.Content;

/// <summary>
/// What a new main character gets from its race: the region it starts in, its racial passive (always kept) and the
/// languages it knows, its own at 1000 and its side's other three at 500.
/// </summary>
public static class StartingRaceTable
{
    public static readonly (string Race, string Region, string BeiDong, string[] Kin)[] Rows =
    {
        ("人类", "闪金镇", "#自利_1", new[] { "矮人", "侏儒", "暗夜精灵" }),
        ("矮人", "卡拉诺斯", "#锻造大师_1", new[] { "人类", "侏儒", "暗夜精灵" }),
        ("侏儒", "卡拉诺斯", "#反应装甲_1", new[] { "人类", "矮人", "暗夜精灵" }),
        ("暗夜精灵", "多兰纳尔", "#影遁_1", new[] { "人类", "矮人", "侏儒" }),
        ("兽人", "剃刀岭", "#不屈_1", new[] { "巨魔", "牛头人", "被遗忘者" }),
        ("巨魔", "剃刀岭", "#残忍_1", new[] { "兽人", "牛头人", "被遗忘者" }),
        ("牛头人", "血蹄村", "#壮硕_1", new[] { "兽人", "巨魔", "被遗忘者" }),
        ("被遗忘者", "布瑞尔", "#无情_1", new[] { "兽人", "巨魔", "牛头人" }),
    };

    public const int OwnLanguage = 1000;
    public const int KinLanguage = 500;

    /// <summary>The race's row, or null for a race outside the table.</summary>
    public static (string Race, string Region, string BeiDong, string[] Kin)? Of(string race)
    {
        foreach (var r in Rows)
            if (r.Race == race) return r;
        return null;
    }
}
