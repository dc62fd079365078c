/*
 * Answers whom the unit can strike, notice or follow. Requests by weapon, by skill and by plain
 * reach all end in StrikeTargetsByFanWei, which collects candidates and lets ChooseStrikeTargets
 * narrow them, pick a main target and add its neighbours. The search for an enemy to approach is
 * separate: TryGetOneMuBiao_ZuiJin filters the roster by alert range and takes the nearest by
 * estimated path cost. Both reuse buffers kept on the unit, so those lists must not be returned to
 * callers.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Who an attack of a given reach can hit, the nearest noticed enemy, the attack-band check and the leader search.</summary>
public partial class one_hero_prefab
{
    private readonly List<one_hero_prefab> _list_mubiao_zhuijin_buf = new(16);
    private Comparison<one_hero_prefab> _comparison_zhuijin_byDistance;

    private int Roll() => MyTool.RollDianOne(1, 100);

    // the candidates of a strike's target choice, kept per unit; never handed out (a choice made from inside
    // another one takes a list of its own)
    private readonly List<one_hero_prefab> _strikeCands = new();
    /// <summary>
    /// Counts the strike choices in progress; only the outermost one may use _strikeCands.
    /// </summary>
    private int _strikeDepth;

    public List<one_hero_prefab> GetKeGongJiMuBiaoListByFanWei(int getCount, int val_juli_max, int val_juli_min, bool gongjiWay) =>
        StrikeTargetsByFanWei(getCount, val_juli_max, val_juli_min, gongjiWay) ?? new List<one_hero_prefab>();

    /// <summary>
    /// What <see cref="GetKeGongJiMuBiaoListByFanWei"/> gives, but null instead of an empty list: the unit's own
    /// action choice asks this every half second and mostly finds nobody in reach.
    /// </summary>
    private List<one_hero_prefab> StrikeTargetsByFanWei(int getCount, int max, int min, bool gongjiWay)
    {
        if (getCount <= 0) return null;
        // Read before the depth is raised. A nested choice sees a depth above zero and gets a
        // fresh list, so it cannot clear the candidates the outer one is still walking.
        bool own = _strikeDepth == 0;
        var cands = own ? _strikeCands : new List<one_hero_prefab>();
        cands.Clear();
        _strikeDepth++;
        try
        {
            FillMuBiaoListByFanWei(cands, GetStateCountByStateType(StConfused) > 0 ? 0 : 2, max, min, true, "", "", "");
            var r = ChooseStrikeTargets(cands, getCount, max, min, gongjiWay);
            // the kept list itself never leaves: a caller gets a copy of it
            return ReferenceEquals(r, _strikeCands) ? new List<one_hero_prefab>(r) : r;
        }
        finally
        {
            // Runs on exceptions too. A depth left above zero would keep later choices off the
            // kept list, and clearing it drops the references to units.
            _strikeDepth--;
            if (own) _strikeCands.Clear();
        }
    }

    /// <summary>The chosen targets among the candidates; null when there are none.</summary>
    private List<one_hero_prefab> ChooseStrikeTargets(List<one_hero_prefab> cands, int getCount, int max, int min, bool gongjiWay)
    {
        // every weapon strike asks this: plain loops (in the order the list methods would go), no closures
        var m = currFireModel;
        // A type 6 unit that is not a summon cannot pick targets standing in fog. The list is
        // packed in place: k never runs ahead of i, so no unread entry is overwritten, and the
        // leftover tail is cut off.
        if (m.HObj.HGuaiWuType == 6 && !CheckIsZhaoHuan())
        {
            int k = 0;
            for (int i = 0; i < cands.Count; i++)
            {
                var u = cands[i];
                if (!Field.CheckHasMiWu(u.currFireModel.HRowNum, u.currFireModel.HColNum, m.HGuanXi)) cands[k++] = u;
            }
            cands.RemoveRange(k, cands.Count - k);
        }
        if (cands.Count == 0) return null;
        // Stealthed candidates are dropped as long as another one is in reach. If all are
        // stealthed, they can be hit only when no unstealthed enemy is active anywhere on the
        // field; otherwise the strike finds nobody, even if that enemy is out of reach.
        int stealthed = 0;
        foreach (var u in cands)
            if (u.GetStateCountByStateType(StStealth) > 0) stealthed++;
        if (stealthed > 0 && stealthed < cands.Count) cands.RemoveAll(u => u.GetStateCountByStateType(StStealth) > 0);
        else if (stealthed == cands.Count)
        {
            foreach (var u in ActiveRoster())
                if (u.currFireModel.HGuanXi != m.HGuanXi && u.GetStateCountByStateType(StStealth) == 0) return null;
        }
        // Units with HShiChang_bianxing at 0 are preferred; the others stay only when there is
        // nobody else. From here cands may be a new list, which is why StrikeTargetsByFanWei
        // compares references before copying.
        int ownShapeCount = 0;
        foreach (var u in cands)
            if (u.currFireModel.HShiChang_bianxing == 0) ownShapeCount++;
        if (ownShapeCount > 0 && ownShapeCount < cands.Count)
        {
            var ownShape = new List<one_hero_prefab>(ownShapeCount);
            foreach (var u in cands)
                if (u.currFireModel.HShiChang_bianxing == 0) ownShape.Add(u);
            cands = ownShape;
        }
        // A unit of type 6 or -1 that is not "主动" strikes only targets already below full health,
        // so it does not open on an unhurt one. This can empty the list, hence the second check.
        if (m.HObj.HGuaiWuType is 6 or -1 && m.HObj.HXingWei != "主动")
            cands.RemoveAll(u => u.currFireModel.HXue_curr >= u.GetShuXingValueByShuXingName(AttrMaxXue));
        if (cands.Count == 0) return null;

        // The main target is settled in this order: for units that are not "主动", one on the side's
        // attack list; then a taunting one; then random picks if asked for; then
        // GetMainMuBiaoFromList. Within the first two the earliest candidate wins.
        one_hero_prefab main = null;
        if (m.HObj.HXingWei != "主动")
            foreach (var u in cands)
                if (Field.CheckHIdIsInGongJiMuBiaoList(m.HGuanXi, u.HeroId)) { main = u; break; }
        if (main == null)
            foreach (var u in cands)
                if (u.GetStateCountByStateType(StTaunt) > 0) { main = u; break; }
        // Random mode applies only when no listed or taunting target was found, and it returns its
        // picks directly, without the neighbour step below.
        if (main == null && gongjiWay) return MyTool.RollDianFromList(cands, getCount);
        main ??= GetMainMuBiaoFromList(cands);
        if (main == null) return null;
        var result = new List<one_hero_prefab> { main };
        if (getCount == 1) return result;
        // The passive belongs to the main target, not the striker: its value is the chance that
        // the neighbours are spared.
        float alone = main.GetBeiDongValueBySName("独自承担");
        if (alone != 0 && alone >= Roll()) return result;
        // Further targets come from around the main one, not from cands, so the filters above have
        // not touched them. Stealth and reach, measured from the striker, are tested here; the
        // fog, shape and health rules are not applied to them.
        var extra = GetHeroClassListZhouWei(main, 1, 1, "");
        int kept = 0;
        for (int i = 0; i < extra.Count; i++)
        {
            var u = extra[i];
            if (!(u.GetStateCountByStateType(StStealth) > 0 || JiSuanFanWei(u) < min || JiSuanFanWei(u) > max)) extra[kept++] = u;
        }
        extra.RemoveRange(kept, extra.Count - kept);
        if (extra.Count > 0) result.AddRange(MyTool.RollDianFromList(extra, getCount - 1));
        return result;
    }

    public List<one_hero_prefab> GetKeGongJiMuBiaoListByWuQi(int wuquType) => WeaponStrikeTargets(wuquType) ?? new List<one_hero_prefab>();

    /// <summary>What <see cref="GetKeGongJiMuBiaoListByWuQi"/> gives, but null instead of an empty list.</summary>
    private List<one_hero_prefab> WeaponStrikeTargets(int wuquType)
    {
        // Zero means the main-hand weapon, any other value the off-hand one. Without a weapon in
        // that hand there are no targets.
        var m = currFireModel;
        var w = wuquType != 0 ? m.WuQi_fu : m.WuQi_zhu;
        if (w == null) return null;
        // The bonuses below add up. If only val_pangrandawu and val_kongbujuwu are above zero, the
        // strike asks for 3 targets.
        int count = 1;
        if (val_wuqihuiji > 0 && val_wuqihuiji >= Roll()) count = 2;
        if (val_wuqizhuanjing > 0 && m.HObj.HZhiYe == "战士" && (w.WuQiType == "法杖" || w.WuQiType == "长柄"))
        {
            float master = GetBeiDongValueBySName("武器·武器大师");
            // The passive raises the base chance of 20 in proportion: a value of 50 gives 30.
            float chance = master > 0 ? 20 + master * 20 / 100 : 20;
            if (chance >= Roll()) count++;
        }
        if (val_zhanwu > 0 && val_zhanwu >= Roll()) count++;
        if (val_pangrandawu > 0) count++;
        if (val_kongbujuwu > 0) count++;
        if (val_kuangluan > 0) count++;
        if (val_shuangdaoluanwu > 0 && val_shuangdaoluanwu >= Roll()) count++;
        if (wuquType == 0 && val_hengsaozhongji > 0 && val_hengsaozhongji > Roll()) count++;
        if (val_zhandouzhuanjing > 0 && Roll() <= (GetBeiDongValueBySName("战斗·剑刃乱舞") > 0 ? 40 : 20)) count++;
        if (m.HObj.HZhiYe == "萨满")
        {
            if (val_zengqiangluanwu > 0 && Roll() < 16) count++;
            float storm = GetBeiDongValueBySName("增强·毁灭风暴");
            if (wuquType != 0 && storm > 0 && storm >= Roll()) count++;
        }
        if (m.HObj.HZhiYe == "战士" && GetBeiDongValueBySName("武器·顺势一击") > 0 && !CheckNeiZhiCD("武器·顺势一击"))
        {
            // The internal cooldown starts while the count is worked out, before targets are
            // looked for, so calling this method is not a plain query.
            SetNeiZhiCD("武器·顺势一击", 5);
            count++;
        }
        bool random = val_luanzhongyouxu > 0;
        var level = Field.currTanSuoObj?.TGuanQiaObj;
        // An enemy "箭塔" in "奥山战场" shoots at random targets, and more of them on harder levels: a
        // GNanDu_real of 2 adds 3.
        if (m.HObj.HName_model == "箭塔" && m.HGuanXi == "敌" && level?.GName == "奥山战场")
        {
            random = true;
            count += level.GNanDu_real + 1;
        }
        var list = StrikeTargetsByFanWei(count, w.JuLi_max, w.JuLi_min, random);
        // The boss goes first if it is within the weapon's reach, even when the choice had left it
        // out. Removing it first avoids a double entry, and the last target gives way if the list
        // grew too long: with a count of 2, A and B become boss and A. A strike that found nobody
        // is left as it is.
        if (list != null && list.Count > 0 && IsJieZhanBossFirst())
        {
            var boss = TryGetBossMuBiaoForTank();
            if (boss != null)
            {
                int d = JiSuanFanWei(boss);
                if (d >= w.JuLi_min && d <= w.JuLi_max)
                {
                    list.Remove(boss);
                    list.Insert(0, boss);
                    if (list.Count > count) list.RemoveAt(list.Count - 1);
                }
            }
        }
        return list;
    }

    public List<one_hero_prefab> GetKeGongJiMuBiaoListBySkillObj(Skill.Skill_ZhuDong currZhuDong, int currCount) =>
        currZhuDong == null ? new List<one_hero_prefab>() : GetKeGongJiMuBiaoListByFanWei(currCount, currZhuDong.SJuLi_max, currZhuDong.SJuLi_min, currZhuDong.SWay == "随机");

    /// <summary>
    /// Tells whether a unit at this cell and level would be noticed. Without a current level
    /// nothing is.
    /// </summary>
    public bool CheckIsInJingJueFanWei(int rowNum_mubiao, int colNum_mubiao, int hLevel_mubiao)
    {
        var level = Field?.currTanSuoObj?.TGuanQiaObj;
        if (level == null) return false;
        var m = currFireModel;
        int range;
        // A unit already in a fight, or an enemy in a "副本", notices up to 10 cells away, whatever
        // the levels or types.
        if (m.HFireTime > 0 || (level.GType == "副本" && m.HGuanXi == "敌")) range = 10;
        else
        {
            // Weaker targets are noticed from further off. Against a target 3 levels lower the
            // base is 4, down to 2 levels higher it is 3, beyond that 2; the type adds to it, so a
            // type 4 unit facing one 3 levels lower reaches 6.
            int d = m.HObj.HLevel - hLevel_mubiao;
            range = d >= 3 ? 4 : d >= -2 ? 3 : 2;
            range += m.HObj.HGuaiWuType switch { 2 or 3 => 1, 4 or 5 => 2, -1 or 6 => 9, _ => 0 };
        }
        return JiSuanFanWei(rowNum_mubiao, colNum_mubiao) <= range;
    }

    /// <summary>
    /// With isCheckKongWei the result must also have a free cell beside it, so farther enemies are
    /// tried when the nearest is surrounded. Without it, the nearest attackable enemy is returned
    /// even if no one can get next to it.
    /// </summary>
    public one_hero_prefab TryGetOneMuBiao_ZuiJin(bool isCheckKongWei)
    {
        var main = Field;
        if (main == null) return null;
        var m = currFireModel;
        if (isCheckKongWei)
        {
            var buf = _list_mubiao_zhuijin_buf;
            buf.Clear();
            // the tests only read, so the roster cannot change under the loop
            var units = main.dic_hero_list.InOrder(out int count);
            // Only the first count entries belong to the roster, so the loop must not run to the
            // array's own length.
            for (int i = 0; i < count; i++)
            {
                var u = units[i];
                if (IsEnemyModel(u) && main.CheckOneClassIsActive(u)
                    && CheckIsInJingJueFanWei(u.currFireModel.HRowNum, u.currFireModel.HColNum, u.currFireModel.HObj.HLevel))
                    buf.Add(u);
            }
            if (buf.Count == 0) return null;
            return NearestFirstReachable(buf);
        }
        one_hero_prefab best = null;
        double bestD = double.MaxValue;
        var all = main.dic_hero_list.InOrder(out int n);
        for (int i = 0; i < n; i++)
        {
            var u = all[i];
            if (!IsEnemyModel(u) || !main.CheckOneClassIsActive(u) || !u.CheckKeBeiGongJi()) continue;
            if (!CheckIsInJingJueFanWei(u.currFireModel.HRowNum, u.currFireModel.HColNum, u.currFireModel.HObj.HLevel)) continue;
            double d = Estimate(u);
            // The strict comparison lets the earlier unit in roster order win a tie, while the
            // other branch breaks ties by HeroId.
            if (d < bestD) { bestD = d; best = u; }
        }
        return best;
    }

    // the candidates' estimates and which of them were taken, kept for the nearest-first walk below
    private double[] _zhuijinEstimates = new double[16];
    private bool[] _zhuijinTaken = new bool[16];

    /// <summary>
    /// The first of the candidates, nearest first (equal estimates by hero id), that can be attacked and has a free
    /// cell beside it: what sorting them and walking the sorted list gives, found by taking the nearest left each
    /// time, so that the usual case (the nearest will do) sorts nothing. Two candidates that compare equal, which
    /// a sort leaves in no order of its own, send the choice back to the sort.
    /// </summary>
    private one_hero_prefab NearestFirstReachable(List<one_hero_prefab> cands)
    {
        int k = cands.Count;
        // Both arrays grow together and at least double: 20 candidates take them from 16 to 32.
        // The old contents can go, since every slot in use is filled again below.
        if (_zhuijinEstimates.Length < k)
        {
            _zhuijinEstimates = new double[Math.Max(k, 2 * _zhuijinEstimates.Length)];
            _zhuijinTaken = new bool[_zhuijinEstimates.Length];
        }
        var est = _zhuijinEstimates;
        var taken = _zhuijinTaken;
        for (int i = 0; i < k; i++)
        {
            // Each estimate is worked out once, and the rounds below compare the stored numbers.
            est[i] = Estimate(cands[i]);
            taken[i] = false;
        }
        for (int round = 0; round < k; round++)
        {
            int best = -1;
            for (int i = 0; i < k; i++)
            {
                if (taken[i]) continue;
                if (best < 0) { best = i; continue; }
                // This has to order the candidates just as the comparison in SortedFirstReachable
                // does, distance first and then HeroId, or the two ways could pick different
                // units.
                int c = est[i].CompareTo(est[best]);
                if (c == 0) c = cands[i].HeroId.CompareTo(cands[best].HeroId);
                if (c == 0) return SortedFirstReachable(cands);
                if (c < 0) best = i;
            }
            taken[best] = true;
            var u = cands[best];
            // The attack and free-cell tests run only for the nearest candidate left, so they are
            // usually made for few of them.
            if (u.CheckKeBeiGongJi() && CountZhouWeiCanMoveZuoBiao(u.currFireModel.HRowNum, u.currFireModel.HColNum) > 0) return u;
        }
        return null;
    }

    private one_hero_prefab SortedFirstReachable(List<one_hero_prefab> cands)
    {
        // Built on first use and kept. It captures this unit, and Estimate reads the current cells
        // at each call, so movement does not make it stale.
        _comparison_zhuijin_byDistance ??= (a, b) =>
        {
            int c = Estimate(a).CompareTo(Estimate(b));
            return c != 0 ? c : a.HeroId.CompareTo(b.HeroId);
        };
        cands.Sort(_comparison_zhuijin_byDistance);
        foreach (var u in cands)
            if (u.CheckKeBeiGongJi() && CountZhouWeiCanMoveZuoBiao(u.currFireModel.HRowNum, u.currFireModel.HColNum) > 0) return u;
        return null;
    }

    // the side is looked at before whether the unit is on the field: a cheaper question, and both only read
    private bool IsEnemyModel(one_hero_prefab u) => u?.currFireModel is { } um && CheckIsDiDui(um.HGuanXi);

    private double Estimate(one_hero_prefab u) =>
        JiSuanXunLuXiaoHao_A_Manhattan(currFireModel.HRowNum, currFireModel.HColNum, u.currFireModel.HRowNum, u.currFireModel.HColNum);

    public bool CheckMuBiaoWuQiFanWei()
    {
        var m = currFireModel;
        if (m == null) return false;
        int max, min;
        // A standing distance of 1 or more on the hero replaces the weapon's band, with a minimum
        // of 1. Otherwise the main-hand weapon decides, and a unit with neither has nobody in its
        // band.
        if (m.HObj.HZhanWeiJuLi >= 1) { min = 1; max = m.HObj.HZhanWeiJuLi; }
        else if (m.WuQi_zhu != null) { min = m.WuQi_zhu.JuLi_min; max = m.WuQi_zhu.JuLi_max; }
        else return false;
        return GetMuBiaoCountByFanWei(0, max, min, false, "", "", true) > 0;
    }

    public one_hero_prefab GetHeroClassObjByZhuDongForGenSui()
    {
        // Leaders are active "主动" units of the same side that are not summons and have room around
        // them for followers. Null means there is nobody to follow.
        var m = currFireModel;
        var cands = ActiveRoster().Where(u => u.currFireModel.HGuanXi == m.HGuanXi && u.currFireModel.HObj.HXingWei == "主动"
            && !u.CheckIsZhaoHuan() && u.CheckCanGenSui()).ToList();
        var msg = Field.currTanSuoObj?.TDicList_Msg;
        one_hero_prefab best = null;
        if (msg != null && msg.TryGetValue("辅助跟随模式", out var mode) && mode == "距离最近")
        {
            // Starting at 11 limits this mode to leaders at most 10 cells away; the first of
            // equally near ones is kept.
            int bestD = 11;
            foreach (var u in cands)
            {
                int d = JiSuanFanWei(u);
                if (d < bestD) { bestD = d; best = u; }
            }
            return best;
        }
        int top = 0;
        foreach (var u in cands)
        {
            // The leader is the one farthest from row 11 for the "我" side, or from row 1 for the
            // others. For "我", units in rows 9 and 4 score 2 and 7, so the second leads. A unit on
            // the base row itself scores 0 and is not chosen.
            int score = m.HGuanXi == "我" ? Math.Abs(u.currFireModel.HRowNum - 11) : Math.Abs(u.currFireModel.HRowNum - 1);
            if (score > top) { top = score; best = u; }
        }
        return best;
    }

    public bool CheckCanGenSui() => CountZhouWeiCanMoveZuoBiao(0, 0) >= 2;

    /// <summary>
    /// Counts the summons of the whole side, whoever called them; GetZhaoHuanWuList looks only at
    /// this unit's own.
    /// </summary>
    public int GetZhaoHuanTotCount_QuanJu() =>
        ActiveRoster().Count(u => u.currFireModel.HGuanXi == currFireModel.HGuanXi && u.CheckIsZhaoHuan());
}
