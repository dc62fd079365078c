/*
 * Picks the units a skill will act on and stores them in currSkillObj_skilljindu_listbeidong,
 * where DoGongJi_Skill_now reads them. GetHeroClassListBySkillZhuDong is the entry: it gets the
 * target count and lets SelectSkillTargets choose by scope, then sort, then skill name. Inside the
 * selection, null means that the skill has no valid use now, and the entry turns it into an empty
 * list. The order of the list matters, because the cast treats its first unit as the main target.
 * The cell helper at the end serves ground effects.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Choosing a skill's targets by its sort, scope and name, and the grid cells around a cell.</summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Resets the stored list before anything else, so a failed selection cannot leave the previous
    /// skill's targets behind. Returns true only when at least one target was stored.
    /// </summary>
    public bool GetHeroClassListBySkillZhuDong(Skill.Skill_ZhuDong currSObj)
    {
        currSkillObj_skilljindu_listbeidong = _noSkillTargets;
        if (currSObj == null || !IsBound) return false;
        int n = GetSkillZuoYongCount(currSObj);
        if (n <= 0) return false;
        currSkillObj_skilljindu_listbeidong = SelectSkillTargets(currSObj, n) ?? _noSkillTargets;
        return currSkillObj_skilljindu_listbeidong.Count > 0;
    }

    /// <summary>
    /// Names of the skill's states whose stack limit is 1, handed to the buff and debuff searches;
    /// a skill without states gives an empty list, not null.
    /// </summary>
    private List<string> NonStackingStateNames(Skill.Skill_ZhuDong s) =>
        s.SState_list?.Where(st => st != null && SkillManager.Instance.GetStateDieJiaCountByStatType(st.StateType) == 1).Select(st => st.StateName).ToList()
        ?? new List<string>();

    private bool IsRosterHero => currFireModel.HObj.HGuaiWuType == 6 && !CheckIsZhaoHuan();

    /// <summary>
    /// Returns null or an empty list when nothing fits. The self scope is settled first, then the
    /// sorts with their own search, and what falls through is damage-like or special.
    /// </summary>
    private List<one_hero_prefab> SelectSkillTargets(Skill.Skill_ZhuDong s, int n)
    {
        int max = s.SJuLi_max, min = s.SJuLi_min;
        bool enemyAround = Field.CheckHasDiRen();
        if (s.SDuiXiang == "自身" && s.SSort != "特殊")
        {
            var list = new List<one_hero_prefab> { this };
            // The caster takes one of the n places: with n = 3, up to two units around it are
            // added.
            if (s.SSort is "治疗" or "增益" && n > 1) list.AddRange(GetHeroClassListZhouWei(this, 1, 1, "").Take(n - 1));
            return list;
        }
        switch (s.SSort)
        {
            // The caster stands in as the target of a summon. Without enemies around, only a
            // roster hero may still summon.
            case "召唤": return enemyAround || IsRosterHero ? new List<one_hero_prefab> { this } : null;
            case "增益":
                return enemyAround ? GetHeroClassListByTiaoJian("我", n, max, min, 5, NonStackingStateNames(s), false, null, null, false, false) : null;
            case "减益":
            {
                var list = GetHeroClassListByTiaoJian("敌", n, max, min, 5, NonStackingStateNames(s), false, null, null, false, false);
                // For a skill that drains health over time, targets below their threshold are
                // dropped. If that would drop them all, the whole list is kept with the healthiest
                // first, so the filter alone never leaves the skill without a target.
                if (s.SState_list?.Any(st => st != null && st.StateType == Skill.StateType.生命流失 && st.StateVal < 0) == true && list.Count > 0)
                {
                    var healthy = list.Where(u => u.GetBaiFenBi_xue() >= DotThreshold(u)).ToList();
                    list = healthy.Count > 0 ? healthy : list.OrderByDescending(u => u.GetBaiFenBi_xue()).ToList();
                }
                return list;
            }
            case "护盾": return enemyAround ? SelectShieldTargets(s, n) : null;
            // Unlike buffs and shields, heals and mana do not require an enemy to be around.
            case "治疗": return GetHeroClassListByTiaoJian("我", n, max, min, 2, null, false, null, null, false, true);
            case "法力": return GetHeroClassListByTiaoJian("我", n, max, min, 7, null, true, null, null, false, false);
        }
        // Takes what stands around the caster and ignores n and the skill's distance limits.
        if (s.SName == "魔爆术") return GetHeroClassListZhouWei(this, 2, 2, "");
        if (s.SSort != "特殊")
        {
            var list = GetKeGongJiMuBiaoListBySkillObj(s, n);
            if (s.SName == "法力抽取") list = list.Where(u => u.currFireModel.HObj.HZhiYe is not ("盗贼" or "战士")).ToList();
            // Sorting by health percentage makes the weakest enemy the first entry, and so the
            // main target of the cast.
            if (currFireModel.HObj.HGuaiWuType == 6) list = list.OrderBy(u => u.GetBaiFenBi_xue()).ToList();
            return list;
        }
        switch (s.SName)
        {
            case "变羊术":
            {
                if (currFireModel.HObj.HName_model == "绵羊") return null;
                var all = GetMuBiaoListByFanWei(2, max, min, false, "", "", "");
                // At least two candidates must be in range, counted before the filter below, so a
                // lone enemy is not transformed.
                if (all.Count < 2) return null;
                var pick = all.Where(u => u.currFireModel.HObj.HGuaiWuType is not (2 or 3 or 5) && !u.CheckIsBoss() && u.GetStateCountByName("隐身") == 0)
                    .OrderByDescending(u => u.GetBaiFenBi_xue()).FirstOrDefault();
                return pick == null ? null : new List<one_hero_prefab> { pick };
            }
            case "净化":
            {
                // Only units carrying at least one non-beneficial state qualify; n of them are
                // then drawn at random.
                var cands = GetMuBiaoListByFanWei(1, max, min, false, "", "", "")
                    .Where(u => u.currFireModel.HList_stat.Any(st => !SkillManager.Instance.CheckStateIsZengYi(st))).ToList();
                return MyTool.RollDianFromList(cands, n);
            }
            case "嘲讽": return MyTool.RollDianFromList(GetMuBiaoListByFanWei(2, max, min, false, "", "", ""), n);
            case "消失":
                return GetBaiFenBi_xue() <= 30 && GetStateCountByStateType(StStealth) == 0 ? new List<one_hero_prefab> { this } : null;
        }
        return null;
    }

    /// <summary>
    /// Minimum health percentage for a damage-over-time target: at 45% a type 1 unit is passed over
    /// (60), while a type 5 unit qualifies (5).
    /// </summary>
    private static int DotThreshold(one_hero_prefab u) => u.currFireModel.HObj.HGuaiWuType switch { 1 => 60, 2 or 3 or 4 => 10, 5 => 5, _ => 50 };

    /// <summary>
    /// Serves the followed unit first when its shield is at most 60% of its maximum health, then
    /// fills the remaining places from the general search.
    /// </summary>
    private List<one_hero_prefab> SelectShieldTargets(Skill.Skill_ZhuDong s, int n)
    {
        var list = new List<one_hero_prefab>();
        int k = n;
        var m = currFireModel;
        one_hero_prefab followed = null;
        if (m.HId_gensui >= 1)
        {
            var f = Field.Getone_hero_prefabById(m.HId_gensui);
            int maxHp = f?.GetShuXingValueByShuXingName_Inner(5) ?? 0;
            // The long product avoids overflow before the division; a shield of 500 on 1000 health
            // gives 50. A maximum of 0 gives 0 instead of dividing by zero.
            int pct = maxHp == 0 ? 0 : (int)(f.currFireModel.HDun_curr * 100L / maxHp);
            if (f != null && Field.CheckOneClassIsActive(f) && pct <= 60)
            {
                followed = f;
                list.Add(f);
                if (n < 2) return list;
                k = n - 1;
            }
        }
        // Asks for n units although only k are needed, because the followed unit may be among them
        // and is filtered out. With n = 3 and a followed unit, two more are taken.
        list.AddRange(GetHeroClassListByTiaoJian("我", n, s.SJuLi_max, s.SJuLi_min, 9, null, false, null, null, false, false)
            .Where(u => u != followed).Take(k));
        return list;
    }

    /// <summary>The square of cells at distance below fanwei around a cell, clipped to the grid, column by column.</summary>
    public List<(int RowNum, int ColNum)> GetZuoBiaoListByFanWei(int rowNum, int colNum, int fanwei)
    {
        var list = new List<(int, int)>();
        if (fanwei <= 0) return list;
        // A row or column of 0 means this unit's own position.
        if (rowNum == 0) rowNum = currFireModel.HRowNum;
        if (colNum == 0) colNum = currFireModel.HColNum;
        int r = fanwei - 1;
        // Columns run from 1 to 8 and rows from 1 to 11. With fanwei 2 around row 1, column 8, the
        // square shrinks to rows 1-2 and columns 7-8, which is 4 cells.
        int c0 = Math.Max(1, Math.Min(colNum - r, 8)), c1 = Math.Max(1, Math.Min(colNum + r, 8));
        int r0 = Math.Max(1, Math.Min(rowNum - r, 11)), r1 = Math.Min(rowNum + r, 11);
        for (int c = c0; c <= c1; c++)
            for (int row = r0; row <= r1; row++) list.Add((row, c));
        return list;
    }
}
