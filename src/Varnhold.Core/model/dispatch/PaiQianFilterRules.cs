namespace Varnhold.Core.Model;

/// <summary>Whether an inn follower is what a saved filter asks for.</summary>
public static class PaiQianFilterRules
{
    /// <summary>The names of a follower's dispatch skills ("name_level" entries joined by ",").</summary>
    public static List<string> SkillNames(PaiQian.PaiQianHero h) =>
        (h?.HSkill_str ?? "").Split(',').Select(e => e.Split('_')[0]).Where(n => n.Length > 0).ToList();

    /// <summary>
    /// A follower passes a switched-on filter when each of its four abilities reaches the filter's least, it
    /// has at least the filter's number of skills, and it holds every wanted skill.
    /// </summary>
    public static bool Passes(PaiQian.PaiQianHero_GuoLv f, PaiQian.PaiQianHero h)
    {
        if (f == null || h == null || f.GIsEnable != 1) return false;
        if (h.HYongWu < f.GValue_yongwu_min || h.HJiMin < f.GValue_jimin_min
            || h.HBoShi < f.GValue_boshi_min || h.HChiZhong < f.GValue_chizhong_min) return false;
        var held = SkillNames(h);
        if (held.Count < f.GCount_beidong) return false;
        return (f.GSkillStr ?? "").Split(',').Where(n => n.Length > 0).All(held.Contains);
    }
}
