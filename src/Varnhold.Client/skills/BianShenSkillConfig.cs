namespace Varnhold.Client;

/// <summary>The druid's forms (learned as passives) and the four active skills each form may use.</summary>
public static class BianShenSkillConfig
{
    private static readonly (string Form, string[] Skills)[] Forms =
    [
        ("猎豹形态", ["斜掠", "爪击", "撕咬", "闪击"]),
        ("巨熊形态", ["嘲讽", "拍击", "撕咬", "自愈"]),
        ("枭兽形态", ["月火术", "奥术飞弹", "愤怒", "虫群"]),
        ("树人形态", ["回春术", "治疗之触", "荆棘术", "精灵之火"]),
    ];

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> dic_druid_form_skill =
        Forms.ToDictionary(f => f.Form, f => (IReadOnlyList<string>)f.Skills, StringComparer.Ordinal);

    private static readonly List<string> AllNames = Forms.SelectMany(f => f.Skills).Distinct(StringComparer.Ordinal).ToList();

    /// <summary>Every form skill once, form by form.</summary>
    public static List<string> GetDruidBianShenAllSkillNames() => new(AllNames);

    /// <summary>The form skills of every form the passives name, each once, in form order.</summary>
    public static List<string> GetLearnedDruidFormSkills(List<Skill.Skill_SaveModel> list_beidong)
    {
        var result = new List<string>();
        if (list_beidong == null) return result;
        foreach (var (form, skills) in Forms)
        {
            if (!list_beidong.Any(s => s != null && s.SName == form)) continue;
            foreach (var s in skills) if (!result.Contains(s)) result.Add(s);
        }
        return result;
    }

    public static bool IsDruidBianShenSkill(string skillName) => !string.IsNullOrEmpty(skillName) && AllNames.Contains(skillName);
}
