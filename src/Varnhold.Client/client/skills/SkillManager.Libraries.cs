namespace Varnhold.Client;

public sealed partial class SkillManager
{
    /// <summary>The save's active-skill library rows (of that name unless blank); an empty list when the request fails.</summary>
    public void GetSkill_ZhuDong_KuListByUId(string sName, Action<List<Skill.Skill_ZhuDong_Ku>> callback) =>
        ClientRequest.Send("Skill/GetSkill_ZhuDong_KuListByUId", new[] { sName ?? "" },
            data => callback?.Invoke(MyTool.FromJSON<List<Skill.Skill_ZhuDong_Ku>>(data) ?? new List<Skill.Skill_ZhuDong_Ku>()),
            _ => callback?.Invoke(new List<Skill.Skill_ZhuDong_Ku>()));
}
