namespace Varnhold.Server;

public partial class SkillService
{
    /// <summary>Marker entries of a passive list: each adds one level to every "加成" or "战斗" passive of the same list.</summary>
    public const string JiaChengMarker = "加成类被动+1";
    public const string ZhanDouMarker = "战斗类被动+1";

    public Skill.Skill_SaveModel CreateSkillSaveObjByZhuDongObj(Skill.Skill_ZhuDong s) => s == null ? null : SkillRules.ToSaveModel(s);

    public List<Skill.Skill_SaveModel> CreateSkillSaveListByZhuDongList(List<Skill.Skill_ZhuDong> list) =>
        (list ?? new List<Skill.Skill_ZhuDong>()).Select(CreateSkillSaveObjByZhuDongObj).Where(x => x != null).ToList();

    public Skill.Skill_SaveModel CreateSkillSaveModelObjBySKillBeiDongObj(Skill.Skill_BeiDong s) => s == null ? null : SkillRules.ToSaveModel(s);

    public List<Skill.Skill_SaveModel> CreateSkillSaveModelListBySKillBeiDongList(List<Skill.Skill_BeiDong> list) =>
        (list ?? new List<Skill.Skill_BeiDong>()).Select(CreateSkillSaveModelObjBySKillBeiDongObj).Where(x => x != null).ToList();

    /// <summary>The active record of an entry at the entry's level, with the entry's id, disabled flag and extra text; null for an unknown name.</summary>
    public Skill.Skill_ZhuDong CreateSkill_SkillZhuDongBySaveModel(Skill.Skill_SaveModel obj_save)
    {
        if (obj_save == null) return null;
        var s = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(obj_save.SName, obj_save.SLevel);
        if (s == null) return null;
        s.SIsJinYong = obj_save.SIsJinYong;
        s.Id = obj_save.SId;
        s.SFuJiaMsg = obj_save.SFuJiaMsg;
        return s;
    }

    public List<Skill.Skill_ZhuDong> CreateSkill_SkillZhuDongListBySaveModelList(List<Skill.Skill_SaveModel> list_save) =>
        (list_save ?? new List<Skill.Skill_SaveModel>()).Select(CreateSkill_SkillZhuDongBySaveModel).Where(x => x != null).ToList();

    /// <summary>
    /// The passive record of an entry at the entry's level plus the extra levels ("加成" and "战斗" passives only),
    /// with the entry's id, disabled flag and extra text (an empty text stays empty); null for an unknown name.
    /// </summary>
    public Skill.Skill_BeiDong CreateSkill_SkillBeiDongBySaveModel(Skill.Skill_SaveModel obj_save, int level_ewai_jiacheng, int level_ewai_zhandou)
    {
        if (obj_save == null) return null;
        var s = Skill_BaseService.Instance.CreateSkill_BeiDongByName(obj_save.SName, obj_save.SLevel, obj_save.SFuJiaMsg,
            level_ewai_jiacheng, level_ewai_zhandou);
        if (s == null) return null;
        s.Id = obj_save.SId;
        s.SIsJinYong = obj_save.SIsJinYong;
        s.SFuJiaMsg = obj_save.SFuJiaMsg;
        return s;
    }

    /// <summary>The passive records of a list; marker entries give no record and raise the levels of the others.</summary>
    public List<Skill.Skill_BeiDong> CreateSkill_SkillBeiDongListBySaveModelList(List<Skill.Skill_SaveModel> list_save)
    {
        var result = new List<Skill.Skill_BeiDong>();
        if (list_save == null) return result;
        int z = 0, j = 0;
        foreach (var e in list_save)
        {
            if (e?.SName == ZhanDouMarker) z++;
            else if (e?.SName == JiaChengMarker) j++;
        }
        foreach (var e in list_save)
        {
            if (e == null || e.SName == ZhanDouMarker || e.SName == JiaChengMarker) continue;
            var s = CreateSkill_SkillBeiDongBySaveModel(e, j, z);
            if (s == null) continue;
            s.SFuJiaMsg = e.SFuJiaMsg;
            result.Add(s);
        }
        return result;
    }
}
