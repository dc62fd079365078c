using Varnhold.Content;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    private static readonly string[] KeptPassiveTypes = { "加成", "光环", "战斗", "特殊", "模型特色", "职业特色", "邪能污染" };
    private static readonly string[] SingleInstanceTypes = { "邪能污染", "模型特色", "职业特色" };

    /// <summary>
    /// Trims a passive list in place: unknown names, types a hero may not carry and boss-only passives go, and of each
    /// single-instance type only the entry nearest the end stays.
    /// </summary>
    public void JingHuaBeiDongSkill(List<Skill.Skill_SaveModel> list_save)
    {
        if (list_save == null) return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = list_save.Count - 1; i >= 0; i--)
        {
            var e = list_save[i];
            var rec = e == null ? null : Skill_BaseService.Instance.CreateSkill_BeiDongByName(e.SName, 1, "", 0, 0);
            bool keep = rec != null && Array.IndexOf(KeptPassiveTypes, rec.SType) >= 0;
            if (keep && Array.IndexOf(SingleInstanceTypes, rec.SType) >= 0 && !seen.Add(rec.SType)) keep = false;
            if (keep && rec.SIsBossZhuanShu == 1) keep = false;
            if (!keep) list_save.RemoveAt(i);
        }
    }

    public void JingHuaBeiDongSkill(Hero.Hero_save hObj_save)
    {
        if (hObj_save != null) JingHuaBeiDongSkill(hObj_save.HSkillList_beidong);
    }
}
