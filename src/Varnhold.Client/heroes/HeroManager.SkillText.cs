namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// Save models of a skill list with levels ("name_level[_id[_note]]", joined by ","; "#" always granted, and for
    /// actives "!" disabled). Names are kept as written: a name the catalogue lacks drops out when the live skill is built.
    /// </summary>
    public List<Skill.Skill_SaveModel> JieXiSkillStrToSaveModelList(string skillStr, string sSort)
    {
        if (string.IsNullOrEmpty(skillStr)) return new List<Skill.Skill_SaveModel>();
        return sSort == SkillListText.ZhuDong
            ? SkillListText.ReadClientActiveSaveModels(skillStr, null, MyTool.CreateNewId)
            : SkillListText.ReadSaveModels(skillStr, sSort, null, MyTool.CreateNewId);
    }

    /// <summary>One save model from a "name_level" text, or null when it does not read.</summary>
    private Skill.Skill_SaveModel JieXiSkillStrToSaveModel(string str, string sSort)
    {
        var e = SkillListText.ParseEntry(str, false);
        if (e == null) return null;
        return new Skill.Skill_SaveModel
        {
            SId = MyTool.CreateNewId(), SSort = sSort, SFrom = "", SName = e.Value.Name, SLevel = e.Value.Level, SFuJiaMsg = "",
        };
    }

    /// <summary>The live passive of a save model, carrying the model's id, level, note and disabled flag; null for an unknown name.</summary>
    private Skill.Skill_BeiDong CreateSkill_BeiDongBySaveModel(Skill.Skill_SaveModel s)
    {
        if (s == null) return null;
        var p = _sources.CreateSkill_BeiDongByName(s.SName, s.SLevel, s.SFuJiaMsg ?? "");
        return p == null ? null : SkillRules.ApplySave(p, s);
    }

    /// <summary>The live active of a save model, or null for an unknown name.</summary>
    public Skill.Skill_ZhuDong CreateSkill_SkillZhuDongBySaveModel(Skill.Skill_SaveModel s)
    {
        if (s == null) return null;
        var a = _sources.CreateSkill_ZhuDongByName(s.SName, s.SLevel < 1 ? 1 : s.SLevel);
        return a == null ? null : SkillRules.ApplySave(a, s);
    }
}
