/*
 * Answers what a unit asks about itself and its neighbours when it picks targets: which side
 * another unit is on, how far off it is, what states it carries, and who stands in a band of
 * distance. The searches walk the battle's roster, drop units test by test and keep roster order
 * unless a sort is asked for. Sides are relative to the unit asked, so the same question put to an
 * enemy gives the mirrored answer. The numeric side codes differ between the list search and the
 * count search, so check the method before passing one.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Read-only questions about the field: sides, king-move distances, states and units in bands, in roster order.</summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Just "敌" is told apart; other texts, null included, fall together on the opposite side. So
    /// "我" and "" are allied, while "敌" and "我" are not.
    /// </summary>
    public static bool CheckIsYouJun(string guanxi1, string guanxi2) => (guanxi1 == "敌") == (guanxi2 == "敌");

    /// <summary>
    /// A unit without a fight model counts as not "敌", so it is hostile to "敌" alone.
    /// </summary>
    public bool CheckIsDiDui(string currGuanXi) => (currGuanXi == "敌") != (currFireModel?.HGuanXi == "敌");

    /// <summary>
    /// The larger of the row gap and the column gap, since a diagonal step costs one: from (2,3) to
    /// (4,8) the gaps are 2 and 5, so the distance is 5. Needs a bound fight model.
    /// </summary>
    public int JiSuanFanWei(int rowNum, int colNum)
    {
        var m = currFireModel;
        return Math.Max(Math.Abs(m.HRowNum - rowNum), Math.Abs(m.HColNum - colNum));
    }

    public int JiSuanFanWei(one_hero_prefab other) =>
        JiSuanFanWei(other.currFireModel.HRowNum, other.currFireModel.HColNum);

    /// <summary>
    /// The hero's own distance wins when positive, then the main weapon's maximum; 1 is the answer
    /// when neither is there.
    /// </summary>
    public int GetZhanWeiJuLi_max()
    {
        var m = currFireModel;
        if (m?.HObj == null) return 1;
        if (m.HObj.HZhanWeiJuLi > 0) return m.HObj.HZhanWeiJuLi;
        return m.WuQi_zhu?.JuLi_max ?? 1;
    }

    /// <summary>
    /// Needs a non-zero HFromHeroId; HGuaiWuType -1 then rules the unit out. A missing HObj does
    /// not, because null differs from -1.
    /// </summary>
    public bool CheckIsZhaoHuan() => currFireModel != null && currFireModel.HFromHeroId != 0 && currFireModel.HObj?.HGuaiWuType != -1;

    public bool CheckIsFireState() => currFireModel?.HFireTime > 0;

    /// <summary>
    /// One invulnerable or stealth state is enough to refuse; a unit with no state list can be
    /// attacked.
    /// </summary>
    public bool CheckKeBeiGongJi()
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return true;
        foreach (var s in list)
            if (s.StateType == StInvulnerable || s.StateType == StStealth) return false;
        return true;
    }

    /// <summary>
    /// Counts entries, not distinct names, so a state held three times gives 3. An empty name gives
    /// 0.
    /// </summary>
    public int GetStateCountByName(string statName)
    {
        var list = currFireModel?.HList_stat;
        if (string.IsNullOrEmpty(statName) || list == null) return 0;
        int n = 0;
        foreach (var s in list) if (s.StateName == statName) n++;
        return n;
    }

    public int GetStateCountByStateType(Skill.StateType t)
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return 0;
        int n = 0;
        foreach (var s in list) if (s.StateType == t) n++;
        return n;
    }

    /// <summary>
    /// True at the first name found. An empty question or a unit without states gives false, so
    /// callers that exclude by state keep such a unit.
    /// </summary>
    public bool HasAnyState(List<string> states)
    {
        if (states == null || states.Count == 0 || currFireModel?.HList_stat == null || currFireModel.HList_stat.Count == 0) return false;
        foreach (var n in states) if (GetStateCountByName(n) >= 1) return true;
        return false;
    }

    /// <summary>The active units of the roster, in roster order (a walk that allocates nothing).</summary>
    private ActiveUnits ActiveRoster() => new(Field);

    /// <summary>
    /// A first look at a unit of the roster for a search of units in a band of distance: false when its cell or its
    /// side (<paramref name="side"/> 0 enemies, 1 allies, -1 either) already leaves it out. Most of the roster stands
    /// outside the band, so the searches look at the cell before asking whether the unit is on the field at all;
    /// both questions only read, so their order changes nothing but the time taken.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private bool MayBeInBand(FireModel me, one_hero_prefab u, int side, int juLi_max, int juli_min)
    {
        var um = u?.currFireModel;
        if (um == null) return false;
        int d = Math.Max(Math.Abs(me.HRowNum - um.HRowNum), Math.Abs(me.HColNum - um.HColNum));
        if (d < juli_min || d > juLi_max) return false;
        // Side 0 wants CheckIsDiDui true and side 1 wants it false: for an ally and side 1, false
        // == false keeps the unit.
        return side < 0 || (side == 0) == CheckIsDiDui(um.HGuanXi);
    }

    /// <summary>
    /// Compares ids rather than references, so two objects with one HeroId count as the same unit.
    /// </summary>
    private bool IsSelf(one_hero_prefab u) => u.HeroId == HeroId;

    /// <summary>
    /// "敌" keeps units opposed to this one and "我" keeps its allies, whatever this unit's own side
    /// is; another text keeps both.
    /// </summary>
    public List<one_hero_prefab> GetHeroClassListAllByGuanXi(string currGuanXi, bool isPaiChuSelf, bool isPaiChuZhaoHuanWu)
    {
        var list = new List<one_hero_prefab>();
        string mine = currFireModel.HGuanXi;
        foreach (var u in ActiveRoster())
        {
            bool allied = CheckIsYouJun(u.currFireModel.HGuanXi, mine);
            if (currGuanXi == "敌" && allied) continue;
            if (currGuanXi == "我" && !allied) continue;
            if (isPaiChuSelf && IsSelf(u)) continue;
            if (isPaiChuZhaoHuanWu && u.CheckIsZhaoHuan()) continue;
            list.Add(u);
        }
        return list;
    }

    /// <summary>
    /// Here getType 1 means allies, 2 enemies and other values both sides. Both ends of the band
    /// are included, and an empty skill, passive or state name switches that test off.
    /// </summary>
    public List<one_hero_prefab> GetMuBiaoListByFanWei(int getType, int juLi_max, int juli_min, bool baohanself,
        string skillName_zhudong, string skillName_beidong, string statName)
    {
        var list = new List<one_hero_prefab>();
        FillMuBiaoListByFanWei(list, getType, juLi_max, juli_min, baohanself, skillName_zhudong, skillName_beidong, statName);
        return list;
    }

    /// <summary>Adds to <paramref name="list"/> what <see cref="GetMuBiaoListByFanWei"/> gives, in the same order.</summary>
    private void FillMuBiaoListByFanWei(List<one_hero_prefab> list, int getType, int juLi_max, int juli_min, bool baohanself,
        string skillName_zhudong, string skillName_beidong, string statName)
    {
        var main = Field;
        if (main == null) return;
        var me = currFireModel;
        // the tests below only read, so the roster cannot change under the loop
        var units = main.dic_hero_list.InOrder(out int count);
        for (int i = 0; i < count; i++)
        {
            var u = units[i];
            // Turns getType into MayBeInBand's side codes: 1 stays 1, 2 becomes 0, the rest become
            // -1. Passing getType straight on would let 2 through as a request for allies.
            if (me != null && !MayBeInBand(me, u, getType == 1 ? 1 : getType == 2 ? 0 : -1, juLi_max, juli_min)) continue;
            if (!main.CheckOneClassIsActive(u)) continue;
            if (!baohanself && IsSelf(u)) continue;
            bool enemy = CheckIsDiDui(u.currFireModel.HGuanXi);
            if (getType == 1 && enemy) continue;
            if (getType == 2 && !enemy) continue;
            int d = JiSuanFanWei(u);
            if (d < juli_min || d > juLi_max) continue;
            if (!string.IsNullOrEmpty(skillName_zhudong) && u.GetZhuDongSkillObjByName(skillName_zhudong, 0, true) == null) continue;
            // A value of exactly 0 leaves the unit out; a negative one passes, unlike in
            // GetHeroClassListZhouWei, which drops it.
            if (!string.IsNullOrEmpty(skillName_beidong) && u.GetBeiDongValueBySName(skillName_beidong) == 0) continue;
            if (!string.IsNullOrEmpty(statName) && u.GetStateCountByName(statName) < 1) continue;
            list.Add(u);
        }
    }

    /// <summary>
    /// Here getType 0 means enemies and 1 allies, which is not the list search's coding; other
    /// values count nothing. The codes equal MayBeInBand's side, so getType is handed to it
    /// unchanged.
    /// </summary>
    public int GetMuBiaoCountByFanWei(int getType, int juLi_max, int juli_min, bool baohanself, string hSort,
        string hModelName_key, bool keGongJiOnly)
    {
        if (getType != 0 && getType != 1) return 0;
        var main = Field;
        if (main == null) return 0;
        var me = currFireModel;
        int n = 0;
        // the tests below only read, so the roster cannot change under the loop
        var units = main.dic_hero_list.InOrder(out int count);
        for (int i = 0; i < count; i++)
        {
            var u = units[i];
            if (me != null && !MayBeInBand(me, u, getType, juLi_max, juli_min)) continue;
            if (!main.CheckOneClassIsActive(u)) continue;
            bool enemy = CheckIsDiDui(u.currFireModel.HGuanXi);
            if (getType == 0 ? !enemy : enemy) continue;
            if (!baohanself && IsSelf(u)) continue;
            if (!string.IsNullOrEmpty(hSort) && u.currFireModel.HObj.HSort != hSort) continue;
            // The comparison with true also leaves out a unit whose model name is null.
            if (!string.IsNullOrEmpty(hModelName_key) && u.currFireModel.HObj.HName_model?.Contains(hModelName_key, StringComparison.Ordinal) != true) continue;
            if (keGongJiOnly && !u.CheckKeBeiGongJi()) continue;
            int d = JiSuanFanWei(u);
            if (d >= juli_min && d <= juLi_max) n++;
        }
        return n;
    }

    /// <summary>
    /// The search is run by the centre, so sides and distances are the centre's, the centre itself
    /// is left out, and this unit can be in the result. getWay takes the list search's codes.
    /// </summary>
    public List<one_hero_prefab> GetHeroClassListZhouWei(one_hero_prefab centre, int getWay, int fanwei, string beidongName)
    {
        if (centre?.currFireModel == null) return new List<one_hero_prefab>();
        var list = centre.GetMuBiaoListByFanWei(getWay, fanwei, 0, false, "", "", "");
        if (!string.IsNullOrEmpty(beidongName)) list.RemoveAll(u => u.GetBeiDongValueBySName(beidongName) <= 0);
        return list;
    }

    /// <summary>
    /// Collects attackable enemies behind the target, walking on from its cell in the direction
    /// from this unit. The signs of the gaps give one of eight directions: from (5,3) to (3,4) it
    /// is (-1,+1), so the first cells looked at are (2,5) and (1,6). A target on this unit's own
    /// cell gives no direction and an empty list.
    /// </summary>
    public List<one_hero_prefab> GetHeroClassListZhiXian(one_hero_prefab target, int getCount)
    {
        var list = new List<one_hero_prefab>();
        var t = target?.currFireModel;
        var m = currFireModel;
        if (t == null || getCount < 1 || (t.HRowNum == m.HRowNum && t.HColNum == m.HColNum)) return list;
        int dr = Math.Sign(t.HRowNum - m.HRowNum), dc = Math.Sign(t.HColNum - m.HColNum);
        int r = t.HRowNum, c = t.HColNum;
        // Ten steps bound the walk when fewer than getCount units are found; empty cells, allies
        // and units that cannot be attacked use up a step without ending it.
        for (int i = 0; i < 10 && list.Count < getCount; i++)
        {
            r += dr; c += dc;
            var u = Field.Getone_hero_prefabByZuoBiao(r, c);
            if (u?.currFireModel == null || u.HeroId == target.HeroId || IsSelf(u)) continue;
            if (!CheckIsDiDui(u.currFireModel.HGuanXi) || !u.CheckKeBeiGongJi()) continue;
            list.Add(u);
        }
        return list;
    }

    /// <summary>
    /// Works in two stages: the filters gather candidates in roster order, then getType narrows or
    /// sorts them and at most getCount are kept. For currGuanXi "敌" means opposed units and other
    /// texts mean allies, never both.
    /// </summary>
    public List<one_hero_prefab> GetHeroClassListByTiaoJian(string currGuanXi, int getCount, int fanwei_max, int fanwei_min,
        int getType, List<string> statList, bool isPaiChuSelf, List<string> sortList_paichu, List<string> statList_paichu,
        bool isPaiChuZhaoHuanWu, bool bol_isZhiLiao)
    {
        var cands = new List<one_hero_prefab>();
        if (getCount < 1) return cands;
        string mine = currFireModel.HGuanXi;
        // Without a current TanSuo object the limit is 100, which bars no summoned unit from
        // healing.
        int minXue = Field?.currTanSuoObj?.TZhaoHuanMinXue ?? 100;
        foreach (var u in ActiveRoster())
        {
            if (isPaiChuSelf && IsSelf(u)) continue;
            if (u.CheckIsZhaoHuan())
            {
                if (isPaiChuZhaoHuanWu) continue;
                // For healing, a limit of 0 or less bars summoned units, 100 or more admits them,
                // and one between admits those not above it: with 30, a unit at 45 is skipped and
                // one at 30 stays.
                if (bol_isZhiLiao && (minXue <= 0 || (minXue < 100 && u.GetBaiFenBi_xue() > minXue))) continue;
            }
            bool allied = CheckIsYouJun(u.currFireModel.HGuanXi, mine);
            if (currGuanXi == "敌" ? allied : !allied) continue;
            int d = JiSuanFanWei(u);
            if (d < fanwei_min || d > fanwei_max) continue;
            if (sortList_paichu != null && sortList_paichu.Contains(u.currFireModel.HObj.HSort)) continue;
            if (statList_paichu != null && u.HasAnyState(statList_paichu)) continue;
            cands.Add(u);
        }
        if (cands.Count == 0) return cands;
        bool hasStats = statList != null && statList.Count > 0;
        // OrderBy is stable, so units with equal values stay in roster order. Cases 4 and 5
        // without a state list leave the candidates as they are, and a case whose test no one
        // passes gives an empty list rather than falling back.
        IEnumerable<one_hero_prefab> sel = getType switch
        {
            1 => cands.OrderBy(u => u.currFireModel.HXue_curr),
            2 => cands.OrderBy(u => u.GetBaiFenBi_xue()),
            3 => cands.Where(u => u.GetJianYiStateCount() > 0).OrderBy(u => u.currFireModel.HXue_curr),
            4 => hasStats ? cands.Where(u => u.HasAnyState(statList)) : cands,
            5 => hasStats ? cands.Where(u => !u.HasAnyState(statList)) : cands,
            6 => cands.Where(u => u.GetZengYiStateCount() > 0),
            7 => cands.Where(u => u.CheckCanUseFaLi() && u.currFireModel.HLan_curr < u.GetShuXingValueByShuXingName(AttrMaxLan)).OrderBy(u => u.GetBaiFenBi_lan()),
            8 => cands.Where(u => u.CheckCanUseFaLi()).OrderByDescending(u => u.GetBaiFenBi_lan()),
            9 => cands.OrderBy(u => u.currFireModel.HDun_curr),
            _ => null,
        };
        // A getType outside 1 to 9 leaves the choice among the candidates to RollDianFromList.
        if (sel == null) return MyTool.RollDianFromList(cands, getCount);
        return sel.Take(getCount).ToList();
    }
}
