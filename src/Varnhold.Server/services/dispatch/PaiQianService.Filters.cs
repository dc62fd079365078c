namespace Varnhold.Server;

public partial class PaiQianService
{
    public const int FilterAbilityMax = 100;
    public const int FilterSkillsMax = 6;
    public const string DispatchSkillType = "派遣";

    /// <summary>The save's inn-follower filters, at most one per errand type, in the order they were first saved.</summary>
    public List<PaiQian.PaiQianHero_GuoLv> GetPaiQianHero_GuoLvListByUId(long uId)
    {
        if (uId < 1) return new List<PaiQian.PaiQianHero_GuoLv>();
        var list = LocalDB.Select<PaiQian.PaiQianHero_GuoLv>().Where(x => x.UId == uId).ToList();
        // the store leaves an empty text out; the editor reads "no wanted skills" as ""
        foreach (var f in list) f.GSkillStr ??= "";
        return list;
    }

    /// <summary>
    /// Stores the save's filter of one errand type, replacing the one it had: the type must be an errand, the
    /// least abilities 0 to 100, the skill count 0 to 6, the wanted skills at most six dispatch skills. The record
    /// sent says only what the filter holds; which save and which stored filter it is come from the request and
    /// the type, never from the ids it carries.
    /// </summary>
    public string SavePaiQianHero_GuoLv(long uId, PaiQian.PaiQianHero_GuoLv filter)
    {
        if (uId < 1 || filter == null) return "参数传递错误";
        if (PaiQianRules.MaxAgents(filter.PType) == 0) return "参数传递错误";
        int[] least = { filter.GValue_yongwu_min, filter.GValue_jimin_min, filter.GValue_boshi_min, filter.GValue_chizhong_min };
        if (least.Any(v => v < 0 || v > FilterAbilityMax)) return "参数传递错误";
        if (filter.GCount_beidong < 0 || filter.GCount_beidong > FilterSkillsMax) return "参数传递错误";
        var skills = (filter.GSkillStr ?? "").Split(',').Where(n => n.Length > 0).ToList();
        if (skills.Count > FilterSkillsMax) return "参数传递错误";
        var dispatchSkills = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(DispatchSkillType).Select(s => s.SName).ToHashSet(StringComparer.Ordinal);
        if (skills.Any(n => !dispatchSkills.Contains(n))) return "所选技能不是派遣技能";

        return RunOrAnswer(() =>
        {
            string type = filter.PType;
            var stored = LocalDB.Select<PaiQian.PaiQianHero_GuoLv>().Where(x => x.UId == uId && x.PType == type).First();
            var record = new PaiQian.PaiQianHero_GuoLv
            {
                Id = stored?.Id ?? MyTool.CreateNewId(), UId = uId, PType = type,
                GValue_yongwu_min = filter.GValue_yongwu_min, GValue_jimin_min = filter.GValue_jimin_min,
                GValue_boshi_min = filter.GValue_boshi_min, GValue_chizhong_min = filter.GValue_chizhong_min,
                GCount_beidong = filter.GCount_beidong, GSkillStr = string.Join(",", skills),
                GIsEnable = filter.GIsEnable == 1 ? 1 : 0, GUpdateTime = GameClock.Now,
            };
            return LocalDB.RunInTransaction(() =>
                RefuseIf(stored == null ? !LocalDB.Insert(record) : !LocalDB.Update(record), "保存过滤设置失败"));
        });
    }
}
