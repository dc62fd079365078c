/*
 * Picks whom a unit attacks and answers the threat questions behind that choice.
 * GetFirstChouHenMuBiao searches the whole field through a working copy of the unit's threat
 * table, while GetMainMuBiaoFromList chooses among candidates the caller has already gathered.
 * Both try the forced target first, then a taunting unit, and both use CheckChouHenShouldSwitch to
 * decide whether a challenger displaces the current target. They share class_chouhen_mubiao_curr,
 * so a choice stored by one is the starting point of the other. The methods read the unit's own
 * battle model, so the unit must be bound before a choice is asked for.
 */
namespace Varnhold.Client;

/// <summary>
/// Target choice: forced target, then taunt, then bosses first, then the highest threat, with the current target
/// kept until a challenger beats it by 10 % within reach or 30 % out of reach. Ties keep table order.
/// </summary>
public partial class one_hero_prefab
{
    public const int CHOUHEN_SWITCH_MELEE_PCT = 110;
    public const int CHOUHEN_SWITCH_RANGED_PCT = 130;
    public const int BOSS_SUMMON_BLOCK_PCT = 70;
    public const int BOSS_SUMMON_RANGE = 3;

    /// <summary>
    /// Working copy of the model's threat table, kept between calls. Unusable top entries are
    /// removed here only, so the model's own table keeps them.
    /// </summary>
    private readonly OrderedDictionary<long, int> dic_chouhen_currTemp = new();
    /// <summary>
    /// Scratch lists reused to spare allocations; their content has meaning only inside
    /// GetMainMuBiaoFromList, which clears them before filling.
    /// </summary>
    private readonly List<one_hero_prefab> _list_feizhaohuan = new();
    private readonly List<one_hero_prefab> _list_boss = new();
    /// <summary>
    /// Below 0 means not yet computed. Results are 0 or more, so a plain 0 is cached too, and a
    /// change in the passives shows only once the field is negative again.
    /// </summary>
    private float val_chouhen_pct_cache = -1f;
    private float val_chouhen_pctDown_cache = -1f;

    private bool IsActive(one_hero_prefab u) => Field != null && Field.CheckOneClassIsActive(u);

    public bool CheckIsBeiKongZhi()
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return false;
        foreach (var s in list)
            if (s.StateType is StStun or StConfused or StRooted or StSealed or StFear or StFreeze or StEnslaved) return true;
        return false;
    }

    /// <summary>
    /// Gives 0 both for a unit missing from the table and for a missing table, so callers cannot
    /// tell "no entry" from "no threat".
    /// </summary>
    public int GetChouHenZhi(long hId)
    {
        var t = currFireModel?.FChouHenDicList;
        return t != null && t.TryGetValue(hId, out int v) ? v : 0;
    }

    public float GetChouHenPct()
    {
        if (val_chouhen_pct_cache >= 0) return val_chouhen_pct_cache;
        float p = 0;
        if (GetBeiDongValueBySName("防护·防护专精") > 0) p += 50;
        if (GetBeiDongValueBySName("防御·防御专精") > 0) p += 45;
        float v = GetBeiDongValueBySName("技·凶恶");
        if (v > 0) p += v;
        v = GetBeiDongValueBySName("邪能·残暴");
        if (v > 0) p += v;
        return val_chouhen_pct_cache = p;
    }

    /// <summary>
    /// The result stays within 0 to 90: a passive value of 120 gives 90, a negative one gives 0.
    /// </summary>
    public float GetChouHenPctDown()
    {
        if (val_chouhen_pctDown_cache >= 0) return val_chouhen_pctDown_cache;
        float v = GetBeiDongValueBySName("邪能·示弱");
        return val_chouhen_pctDown_cache = Math.Min(v > 0 ? v : 0, 90);
    }

    public bool CheckChouHenMuBiaoValid(one_hero_prefab class_mubiao) =>
        class_mubiao?.currFireModel != null && IsActive(class_mubiao) && class_mubiao.CheckKeBeiGongJi() && class_mubiao.currFireModel.HGuanXi != currFireModel.HGuanXi;

    /// <summary>
    /// A missing challenger or a unit without a main weapon counts as within reach, which selects
    /// the lower switching margin.
    /// </summary>
    public bool CheckChouHenMeleeRange(one_hero_prefab class_challenger)
    {
        if (class_challenger?.currFireModel == null || currFireModel.WuQi_zhu == null) return true;
        return JiSuanFanWei(class_challenger) <= currFireModel.WuQi_zhu.JuLi_max;
    }

    /// <summary>
    /// True means the challenger may take over. With 200 threat on the current target, a challenger
    /// within reach needs 220 and one out of reach 260; exactly meeting the margin is enough.
    /// Missing units or models also give true, so an unusable current target is not held on to.
    /// </summary>
    public bool CheckChouHenShouldSwitch(one_hero_prefab class_currTarget, one_hero_prefab class_challenger)
    {
        if (class_currTarget == null || class_challenger == null || class_currTarget == class_challenger || class_currTarget.currFireModel == null || class_challenger.currFireModel == null) return true;
        long cur = GetChouHenZhi(class_currTarget.HeroId);
        if (cur <= 0) return true;
        long margin = CheckChouHenMeleeRange(class_challenger) ? CHOUHEN_SWITCH_MELEE_PCT : CHOUHEN_SWITCH_RANGED_PCT;
        // Multiplied as long, since a threat of 20,000,000 times 130 would already overflow an
        // int.
        return (long)GetChouHenZhi(class_challenger.HeroId) * 100 >= margin * cur;
    }

    public bool IsJieZhanBossFirst() => currFireModel?.HObj?.HXingWei_jiezhan == "BOSS优先";

    public one_hero_prefab TryGetBossMuBiaoForTank()
    {
        if (Field == null) return null;
        one_hero_prefab best = null;
        int bestD = int.MaxValue;
        foreach (var u in Field.dic_hero_list.Values)
        {
            if (u == null || u == this || u.currFireModel == null || !IsActive(u) || !CheckIsDiDui(u.currFireModel.HGuanXi)
                || !u.CheckKeBeiGongJi() || !u.CheckIsBoss()) continue;
            int d = JiSuanFanWei(u);
            // Only bosses at distance 10 or less count; the strict comparison keeps the first one
            // met when two are equally near.
            if (d < 11 && d < bestD) { bestD = d; best = u; }
        }
        return best;
    }

    private bool IsBossSummonFor(one_hero_prefab u, one_hero_prefab boss) =>
        u != null && u != this && u != boss && u.currFireModel?.HObj != null && IsActive(u)
        && u.currFireModel.HFromHeroId == boss.HeroId && u.currFireModel.HGuanXi != currFireModel.HGuanXi && u.CheckKeBeiGongJi();

    /// <summary>
    /// Compares the boss's own summons standing next to it with the neighbouring cells that exist
    /// on the grid. In the open there are 8 cells and 6 summons block (600 &gt;= 560); at an edge 4
    /// of 5 are needed, in a corner all 3. Other units on those cells are not counted.
    /// </summary>
    public bool CheckBossBlockedBySummon(one_hero_prefab class_boss)
    {
        var b = class_boss?.currFireModel;
        if (b?.HObj == null || Field == null) return false;
        int cells = 0;
        for (int r = b.HRowNum - 1; r <= b.HRowNum + 1; r++)
            for (int c = b.HColNum - 1; c <= b.HColNum + 1; c++)
                if ((r != b.HRowNum || c != b.HColNum) && r >= 1 && r <= BattleGrid.Rows && c >= 1 && c <= BattleGrid.Cols) cells++;
        // Without this exit, zero blockers of zero cells would compare 0 >= 0 and report the boss
        // as blocked.
        if (cells <= 0) return false;
        int blockers = 0;
        foreach (var u in Field.dic_hero_list.Values)
            if (IsBossSummonFor(u, class_boss) && Math.Abs(u.currFireModel.HRowNum - b.HRowNum) <= 1 && Math.Abs(u.currFireModel.HColNum - b.HColNum) <= 1)
                blockers++;
        return blockers * 100 >= cells * BOSS_SUMMON_BLOCK_PCT;
    }

    /// <summary>
    /// Distance is measured from this unit, not from the boss, and maxJuli itself is still in
    /// range.
    /// </summary>
    public one_hero_prefab TryGetNearestSummonOfBoss(one_hero_prefab class_boss, int maxJuli)
    {
        if (class_boss?.currFireModel?.HObj == null || Field == null) return null;
        one_hero_prefab best = null;
        int bestD = int.MaxValue;
        foreach (var u in Field.dic_hero_list.Values)
        {
            if (!IsBossSummonFor(u, class_boss)) continue;
            int d = JiSuanFanWei(u);
            if (d <= maxJuli && d < bestD) { bestD = d; best = u; }
        }
        return best;
    }

    public bool IsMeleeUnitForBossSwitch() => currFireModel?.WuQi_zhu != null && currFireModel.WuQi_zhu.JuLi_max < 2;

    /// <summary>
    /// Pass true to refill the working copy from the model's threat table; false goes on with what
    /// earlier calls left in it. Returns null when no entry has threat above 0.
    /// </summary>
    public one_hero_prefab GetFirstChouHenMuBiao(bool isZhaiLuChouHen)
    {
        // each restart drops one entry from the working copy, so this loop ends
        while (true)
        {
            var forced = class_qiangzhigongji;
            if (forced != null && IsActive(forced) && forced.CheckKeBeiGongJi()) return class_chouhen_mubiao_curr = forced;
            if (isZhaiLuChouHen)
            {
                dic_chouhen_currTemp.Clear();
                if (currFireModel.FChouHenDicList != null)
                    foreach (var kv in currFireModel.FChouHenDicList) dic_chouhen_currTemp.Add(kv.Key, kv.Value);
                // Cleared so that a restart does not refill the copy and bring back the entry just
                // removed, which would loop forever.
                isZhaiLuChouHen = false;
            }
            if (class_chouhen_mubiao_curr != null && !CheckChouHenMuBiaoValid(class_chouhen_mubiao_curr)) class_chouhen_mubiao_curr = null;

            // The first taunting enemy in table order wins, whatever its threat value, even 0.
            foreach (var kv in dic_chouhen_currTemp)
            {
                var u = Field.Getone_hero_prefabById(kv.Key);
                if (u != null && IsActive(u) && u.CheckKeBeiGongJi() && u.currFireModel.HGuanXi != currFireModel.HGuanXi
                    && u.GetStateCountByStateType(StTaunt) >= 1)
                    return class_chouhen_mubiao_curr = u;
            }

            if (IsJieZhanBossFirst())
            {
                var boss = TryGetBossMuBiaoForTank();
                if (boss != null)
                {
                    var w = currFireModel.WuQi_zhu;
                    // A unit with reach 1 or less that cannot yet hit a ringed boss turns to a
                    // summon within 3 cells; if none is that near, it still goes for the boss.
                    if (w != null && w.JuLi_max <= 1 && JiSuanFanWei(boss) > w.JuLi_max && CheckBossBlockedBySummon(boss))
                    {
                        var summon = TryGetNearestSummonOfBoss(boss, BOSS_SUMMON_RANGE);
                        if (summon != null) return class_chouhen_mubiao_curr = summon;
                    }
                    return class_chouhen_mubiao_curr = boss;
                }
            }

            long keptId = 0;
            int keptVal = 0;
            // Strictly greater, so with threats 5, 9, 9 the earlier 9 is kept, and entries at 0 or
            // below are never chosen.
            foreach (var kv in dic_chouhen_currTemp)
                if (kv.Value > keptVal) { keptVal = kv.Value; keptId = kv.Key; }
            if (keptId == 0) return null;

            var kept = Field.Getone_hero_prefabById(keptId);
            if (kept == null || !IsActive(kept) || !kept.CheckKeBeiGongJi() || kept.currFireModel.HGuanXi == currFireModel.HGuanXi)
            {
                dic_chouhen_currTemp.Remove(keptId);
                continue;
            }
            var cur = class_chouhen_mubiao_curr;
            // The top entry comes from the working copy, but the margin test reads the model's
            // live table; a current target with no threat there gives way at once.
            if (cur != null && cur != kept && !CheckChouHenShouldSwitch(cur, kept)) return cur;
            return class_chouhen_mubiao_curr = kept;
        }
    }

    public one_hero_prefab GetMainMuBiaoFromList(List<one_hero_prefab> list_beidong)
    {
        if (list_beidong == null) return null;
        var forced = class_qiangzhigongji;
        // The forced target must be in the given list, matched by id; otherwise the choice falls
        // through to taunts.
        if (forced != null && IsActive(forced))
            foreach (var c in list_beidong)
                if (c.HeroId == forced.HeroId) return class_chouhen_mubiao_curr = forced;
        foreach (var c in list_beidong)
            if (c.GetStateCountByStateType(StTaunt) >= 1) return class_chouhen_mubiao_curr = c;

        // For these two types threat plays no part, and the pick is returned without being stored
        // as the current target.
        if (currFireModel.HObj.HGuaiWuType is -1 or 6)
        {
            _list_feizhaohuan.Clear();
            _list_boss.Clear();
            foreach (var c in list_beidong)
            {
                if (c.CheckIsZhaoHuan()) continue;
                _list_feizhaohuan.Add(c);
                if (c.CheckIsBoss()) _list_boss.Add(c);
            }
            // Bosses go before other non-summoned units; summons are considered only when the list
            // holds nothing else.
            var pool = _list_boss.Count > 0 ? _list_boss : _list_feizhaohuan.Count > 0 ? _list_feizhaohuan : list_beidong;
            one_hero_prefab best = null;
            float bestPct = 0;
            foreach (var c in pool)
            {
                float p = c.GetBaiFenBi_xue();
                // Lowest percentage first, then the lower HHuJiaBiaoJi: 30 with 4 loses to 30 with
                // 2. A full tie keeps the earlier candidate.
                if (best == null || p < bestPct || (p == bestPct && c.currFireModel.HHuJiaBiaoJi < best.currFireModel.HHuJiaBiaoJi))
                {
                    best = c;
                    bestPct = p;
                }
            }
            return best;
        }

        one_hero_prefab challenger = null;
        int top = 0;
        foreach (var c in list_beidong)
        {
            int v = GetChouHenZhi(c.HeroId);
            // The first candidate is taken even at 0 threat, so a non-empty list yields a target,
            // unlike the table search.
            if (challenger == null || v > top) { challenger = c; top = v; }
        }
        if (challenger == null) return null;
        var cur = class_chouhen_mubiao_curr;
        if (cur != null && !CheckChouHenMuBiaoValid(cur)) cur = class_chouhen_mubiao_curr = null;
        // The current target is kept only while it is among the candidates, so the result stays
        // within the caller's list.
        if (cur != null && cur != challenger && HoldsHero(list_beidong, cur.HeroId) && !CheckChouHenShouldSwitch(cur, challenger))
            return cur;
        return class_chouhen_mubiao_curr = challenger;
    }

    // a plain loop: a lambda over the current target would make a closure on every choice
    private static bool HoldsHero(List<one_hero_prefab> list, long heroId)
    {
        foreach (var c in list)
            if (c.HeroId == heroId) return true;
        return false;
    }

    /// <summary>
    /// Picks the highest HXue_curr, the earlier unit on a tie, and leaves the current target
    /// untouched.
    /// </summary>
    public one_hero_prefab GetZuiYouMuBiaoCanGongJi(List<one_hero_prefab> list_mubiao)
    {
        if (list_mubiao == null || list_mubiao.Count == 0) return null;
        one_hero_prefab best = null;
        int top = -9999999;
        foreach (var c in list_mubiao)
            if (c.currFireModel.HXue_curr > top) { top = c.currFireModel.HXue_curr; best = c; }
        return best;
    }
}
