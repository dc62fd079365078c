/*
 * Decides whether a captive is kept by trying the plans in list order until one accepts. Within a
 * plan every condition set must hold, while between plans one match is enough. Name, numeric
 * minimums and level are read from the spawn model, skills mainly from the hero, and AllIn
 * compares the skill lists.
 */
namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// Whether the captive plans keep a new captive: with no plan every captive is kept; otherwise the first plan
    /// that accepts decides (an unselected plan that sets nothing is passed over; a selected one that sets nothing accepts all).
    /// </summary>
    public bool FuLuFangAnAccepts(List<Hero_FuLu_FangAn> plans, GuanQia.HeroFenBuModel m, Hero.Hero_save hero)
    {
        if (plans == null || plans.Count == 0) return true;
        HashSet<string> zhuDong = null, beiDong = null;
        foreach (var p in plans)
        {
            if (p == null) continue;
            bool setsNothing = string.IsNullOrEmpty(p.FKey) && p.FZiZhi_xue == 0 && p.FZiZhi_sudu == 0 && p.FZiZhi_gong == 0 && p.FZiZhi_fang == 0
                               && string.IsNullOrEmpty(p.FSkill_zhudongStr) && string.IsNullOrEmpty(p.FSkill_beidongStr) && p.FBianYiLevel == 0;
            if (setsNothing)
            {
                // FIsSelect counts only for a plan that sets nothing; a plan with conditions is
                // tested whether selected or not.
                if (p.FIsSelect == 1) return true;
                continue;
            }
            if (!string.IsNullOrEmpty(p.FKey) && !(m.HName ?? "").Contains(p.FKey, StringComparison.Ordinal)) continue;
            // A minimum of 0 sets no limit, and an equal value passes: with a minimum of 80, 80
            // stays and 79 fails.
            if ((p.FZiZhi_xue > 0 && m.HZiZhi_xue < p.FZiZhi_xue) || (p.FZiZhi_sudu > 0 && m.HZiZhi_sudu < p.FZiZhi_sudu)
                || (p.FZiZhi_gong > 0 && m.HZiZhi_gong < p.FZiZhi_gong) || (p.FZiZhi_fang > 0 && m.HZiZhi_fang < p.FZiZhi_fang)) continue;
            if (p.FBianYiLevel > 0 && p.FBianYiLevel > m.HLevel_bianyi) continue;
            // Both skill sets are built when a plan first gets this far, then reused for later
            // plans.
            zhuDong ??= new HashSet<string>((hero.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>()).Where(s => s != null).Select(s => s.SName), StringComparer.Ordinal);
            if (beiDong == null)
            {
                beiDong = new HashSet<string>((hero.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>()).Where(s => s != null).Select(s => s.SName), StringComparer.Ordinal);
                // Passives derived from HTianFuStr count too, beside those in the hero's own list.
                foreach (var s in SkillService.Instance.GetSkill_BeiDongListByTianFuStr(hero.HZhiYe, m.HTianFuStr) ?? new List<Skill.Skill_BeiDong>())
                    if (s != null) beiDong.Add(s.SName);
            }
            if (!AllIn(p.FSkill_zhudongStr, zhuDong) || !AllIn(p.FSkill_beidongStr, beiDong)) continue;
            return true;
        }
        return false;
    }

    private static bool AllIn(string names, HashSet<string> set)
    {
        if (string.IsNullOrEmpty(names)) return true;
        foreach (var n in names.Split(','))
        {
            string t = n.Trim();
            // Blank pieces are skipped, so "A, B," asks for just A and B.
            if (t.Length > 0 && !set.Contains(t)) return false;
        }
        return true;
    }
}
