namespace Varnhold.Server;

public partial class SkillService
{
    public Skill.Skill_SaveModel CreateSkillSaveObjByZhuDongObj(Skill.Skill_ZhuDong s) => s == null ? null : new Skill.Skill_SaveModel
    {
        SId = s.Id, SSort = "主动", SFrom = "", SName = s.SName, SIsJinYong = s.SIsJinYong, SLevel = s.SLevel, SFuJiaMsg = s.SFuJiaMsg, SIsBiRanGet = 0,
    };

    public List<Skill.Skill_SaveModel> CreateSkillSaveListByZhuDongList(List<Skill.Skill_ZhuDong> list) =>
        (list ?? new List<Skill.Skill_ZhuDong>()).Select(CreateSkillSaveObjByZhuDongObj).Where(x => x != null).ToList();

    public Skill.Skill_SaveModel CreateSkillSaveModelObjBySKillBeiDongObj(Skill.Skill_BeiDong s) => s == null ? null : new Skill.Skill_SaveModel
    {
        SId = s.Id, SSort = "被动", SFrom = "", SName = s.SName, SIsJinYong = s.SIsJinYong, SLevel = s.SLevel, SFuJiaMsg = s.SFuJiaMsg, SIsBiRanGet = 0,
    };

    public List<Skill.Skill_SaveModel> CreateSkillSaveModelListBySKillBeiDongList(List<Skill.Skill_BeiDong> list) =>
        (list ?? new List<Skill.Skill_BeiDong>()).Select(CreateSkillSaveModelObjBySKillBeiDongObj).Where(x => x != null).ToList();
}
