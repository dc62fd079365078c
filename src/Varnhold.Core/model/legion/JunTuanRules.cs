namespace Varnhold.Core.Model;

/// <summary>The legion's derived caps, the research schedule text and reputation bounds.</summary>
public static class JunTuanRules
{
    public const string DefaultName = "默认军团";
    public const int MaxShengWang = 21000;

    private static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>Mercenary honour points needed for the next level: 20 × level³.</summary>
    public static int RongYuNeed(int level) => Clamp(20L * level * level * level);

    /// <summary>Gold needed for the next level: 150 × level³.</summary>
    public static int MoneyNeed(int level) => Clamp(150L * level * level * level);

    /// <summary>Leadership cap: 10 × level + 53.</summary>
    public static int MaxLingDaoLi(int level) => Clamp(10L * level + 53);

    /// <summary>Captive cap: level + 9.</summary>
    public static int MaxFuLu(int level) => Clamp(level + 9L);

    /// <summary>Follower cap: 5 × level + 40.</summary>
    public static int MaxHero(int level) => Clamp(5L * level + 40);

    /// <summary>Sets the five derived fields from the level, as every read of the legion does.</summary>
    public static JunTuan FillDerived(JunTuan j)
    {
        if (j == null) return null;
        j.JRongYuNeed = RongYuNeed(j.JLevel);
        j.JMoneyNeed = MoneyNeed(j.JLevel);
        j.JMaxLingDaoLi = MaxLingDaoLi(j.JLevel);
        j.JCount_max_fulu = MaxFuLu(j.JLevel);
        j.JCount_max_hero = MaxHero(j.JLevel);
        return j;
    }

    /// <summary>The scheduled technology names in research order: split at ",", trimmed, empty ones dropped.</summary>
    public static List<string> ScheduledNames(JunTuanKeJi.JunTuanKeJiPaiCheng p) => ListText.TrimmedEntries(p?.PKeJiName_str);

    /// <summary>Reputation after a gain, capped at 21000.</summary>
    public static int AddShengWang(int current, int gain) => (int)Math.Min(MaxShengWang, (long)current + Math.Max(gain, 0));

    /// <summary>The reputation rank shown for a number of points.</summary>
    public static string RankName(int points) => points switch
    {
        >= 21000 => "崇拜",
        >= 12000 => "崇敬",
        >= 6000 => "尊敬",
        >= 3000 => "友善",
        >= 0 => "中立",
        >= -3000 => "冷淡",
        _ => "仇恨",
    };
}
