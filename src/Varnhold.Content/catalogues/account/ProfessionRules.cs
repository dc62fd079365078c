namespace Varnhold.Content;

/// <summary>
/// The twelve professions and their prices, read by the profession service and the client alike: points grow in
/// steps of 10 for gold (and a manuscript from 100 points on), capped at 30 per legion level.
/// </summary>
public static class ProfessionRules
{
    public const int Step = 10;
    public const int CapPerLegionLevel = 30;

    public static readonly IReadOnlyList<string> Catalogue = new[]
    {
        "采药", "采矿", "钓鱼", "剥皮", "工程", "制造", "附魔", "烹饪", "炼金", "急救", "开锁", "珠宝",
    };

    /// <summary>Manuscripts by the points before a step: from the threshold up, that manuscript.</summary>
    private static readonly (int From, string Item)[] ManuscriptRows =
    {
        (240, "大师手稿"),
        (180, "专业手稿"),
        (100, "初级手稿"),
    };

    /// <summary>Gold for the step from <paramref name="zValue"/> points.</summary>
    public static int MoneyNeed(int zValue)
    {
        long sq = (long)(zValue - 1) * (zValue - 1);
        return (int)Math.Round(sq * 0.05 + 100, MidpointRounding.ToEven);
    }

    /// <summary>The manuscript the step from <paramref name="zValue"/> points takes, or "".</summary>
    public static string ManuscriptNeed(int zValue)
    {
        foreach (var (from, item) in ManuscriptRows)
            if (zValue >= from) return item;
        return "";
    }

    /// <summary>Gold to change the profession of a follower of level <paramref name="hLevel"/>.</summary>
    public static int MoneyNeedChange(int hLevel)
    {
        double l = hLevel;
        return (int)Math.Round(l * 7.275 + l * 1.3625 * l + 1.3625, MidpointRounding.ToEven);
    }
}
