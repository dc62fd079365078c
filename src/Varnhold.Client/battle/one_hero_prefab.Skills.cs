using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Skill choice and the skill attack. Until the skill rules land no unit picks a skill, so the loop goes on to weapons.</summary>
public partial class one_hero_prefab
{
    public Skill.Skill_ZhuDong CheckAndGetSkillZhuDongObj(bool onlyZhaoHuan) => null;

    public void DoSkillGongJi(Skill.Skill_ZhuDong skill) { }
}
