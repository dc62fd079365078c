using System.Globalization;
using System.Text;

namespace Varnhold.Client;

/// <summary>
/// What the dispatch panels show alike: the errand types, the coloured type and attribute texts, a party's summed
/// attributes and skills, a follower's skill count and the tint of its row.
/// </summary>
public static class DispatchTexts
{
    public const string Pirate = "海盗任务", Treasure = "挖宝", Herbs = "采药", Ore = "采矿", Fish = "钓鱼";
    public static readonly List<string> Types = new() { Pirate, Treasure, Herbs, Ore, Fish };
    public const string SkillPrefix = "派遣·";

    public static bool IsGathering(string pType) => pType is Herbs or Ore or Fish;

    public static string TypeShow(string pType)
    {
        string colour = pType switch
        {
            Herbs or Ore or Fish => "#003D79",
            Pirate => "#930000",
            Treasure => "#AE00AE",
            _ => "",
        };
        return "<color=" + colour + ">" + pType + "</color>";
    }

    public static string ShuXingShow(string shuXingName, int shuXingValue) =>
        "<color=#A23400>" + shuXingName + "</color>[<color=blue>" + shuXingValue.ToString(CultureInfo.InvariantCulture) + "</color>]";

    /// <summary>The number of comma-separated entries of a follower's skills.</summary>
    public static int SkillCount(PaiQian.PaiQianHero h) => string.IsNullOrEmpty(h?.HSkill_str) ? 0 : h.HSkill_str.Split(',').Length;

    /// <summary>A follower row's text: the four abilities and the number of skills, one a line.</summary>
    public static string HeroText(PaiQian.PaiQianHero h) => string.Join("\n",
        ShuXingShow("勇武", h.HYongWu), ShuXingShow("机敏", h.HJiMin), ShuXingShow("博识", h.HBoShi), ShuXingShow("持重", h.HChiZhong),
        ShuXingShow("技能", SkillCount(h)));

    /// <summary>The skills of a follower as (name, level) for the entries "name_level" with a name and a level above 0.</summary>
    public static IEnumerable<(string Name, int Level)> Skills(PaiQian.PaiQianHero h)
    {
        if (string.IsNullOrEmpty(h?.HSkill_str)) yield break;
        foreach (string entry in h.HSkill_str.Split(','))
        {
            if (entry.Length == 0 || !entry.Contains('_', StringComparison.Ordinal)) continue;
            string[] parts = entry.Split('_');
            int level = MyTool.TryConvertToInt(parts[1]);
            if (parts[0].Length > 0 && level > 0) yield return (parts[0], level);
        }
    }

    /// <summary>"队伍属性：" with the summed abilities, then the party's skills, each named once, "派遣·" left out.</summary>
    public static string PartySummary(IEnumerable<PaiQian.PaiQianHero> heroes)
    {
        var list = heroes?.Where(h => h != null).ToList() ?? new List<PaiQian.PaiQianHero>();
        var best = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var h in list)
            foreach (var (name, level) in Skills(h))
                if (!best.TryGetValue(name, out int had) || level > had) best[name] = level;
        return new StringBuilder("队伍属性：")
            .Append(ShuXingShow("勇武", list.Sum(h => h.HYongWu))).Append(' ')
            .Append(ShuXingShow("机敏", list.Sum(h => h.HJiMin))).Append(' ')
            .Append(ShuXingShow("博识", list.Sum(h => h.HBoShi))).Append(' ')
            .Append(ShuXingShow("持重", list.Sum(h => h.HChiZhong)))
            .Append("\n队伍技能：<color=#5B00AE>").Append(string.Join(",", best.Keys.Select(n => n.Replace(SkillPrefix, "", StringComparison.Ordinal))))
            .Append("</color>").ToString();
    }

    /// <summary>The tint of a follower's row by its number of skills; null hides the row's background (fewer than two).</summary>
    public static string Tint(PaiQian.PaiQianHero h)
    {
        int n = SkillCount(h);
        return n < 2 ? null : n switch { 2 => "#DFFFDF", 3 => "#DDDDFF", 4 => "#F1E1FF", _ => "#FFBD9D" };
    }

    /// <summary>A time span in minutes as the dispatch panel reads it ("{0}分钟" below an hour, else "{0}小时").</summary>
    public static string Minutes(double minutes) => MyTool.GetTimeShow(minutes);
}
