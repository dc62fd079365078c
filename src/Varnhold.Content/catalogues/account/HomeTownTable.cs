namespace Varnhold.Content;

/// <summary>The town a race returns to after its main character falls.</summary>
public static class HomeTownTable
{
    public static readonly (string Race, string Town)[] Rows =
    {
        ("人类", "暴风城"),
        ("矮人", "铁炉堡"),
        ("侏儒", "铁炉堡"),
        ("暗夜精灵", "达纳苏斯"),
        ("兽人", "奥格瑞玛"),
        ("巨魔", "奥格瑞玛"),
        ("牛头人", "雷霆崖"),
        ("被遗忘者", "幽暗城"),
    };

    public static string TownOf(string race)
    {
        foreach (var (r, town) in Rows)
            if (r == race) return town;
        return null;
    }
}
