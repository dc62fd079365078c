namespace Varnhold.Client;

public sealed partial class SkillManager
{
    /// <summary>
    /// The save's active-skill library rows (of that name unless blank); an empty list when the request fails, or,
    /// when <paramref name="refused"/> is given, the refusal there.
    /// </summary>
    public void GetSkill_ZhuDong_KuListByUId(string sName, Action<List<Skill.Skill_ZhuDong_Ku>> callback, Action<string> refused = null) =>
        Answers.Of<List<Skill.Skill_ZhuDong_Ku>>(SkillRoutes.GetSkill_ZhuDong_KuListByUId(sName ?? ""),
            list => callback?.Invoke(list), Answers.ToldOr(refused, () => callback?.Invoke(new List<Skill.Skill_ZhuDong_Ku>())));
}
