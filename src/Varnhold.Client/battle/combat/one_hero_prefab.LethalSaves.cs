/*
 * Runs a fixed chain of rescues for a unit about to die, then a separate set of reactions for a
 * hit it lived through. TryLethalSave walks the chain from the unit's own states and passives to
 * its neighbours' and ends with TryBattleResurrection; the first branch to return a tag stops the
 * rest, so the order of the branches is their priority. Passives supply the strength of an effect,
 * and timers kept under the passive's name limit how often many of them fire.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What can save a unit from a lethal hit (undying states, blessings, barriers, a guardian's cover, a battle
/// resurrection), and what follows a hit it survives at low health.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Only asks; it starts no timer. The branch that uses the answer must call SetNeiZhiCD with
    /// the same key, or the passive would be ready again at once.
    /// </summary>
    private bool Ready(string key) => GetBeiDongValueBySName(key) > 0 && !CheckNeiZhiCD(key);

    /// <summary>The first save that fires answers its tag and ends the health change; null when the hit stands.</summary>
    private string TryLethalSave(ref int value, string type, string name, string showText, int maxHP)
    {
        var m = currFireModel;
        // Rewrites the caller's change so that exactly 1 health remains: at 340 health, value
        // becomes -339. It does not return, so the checks below still run and see the new value.
        if (GetStateCountByStateType(Skill.StateType.不灭) > 0 || GetStateCountByName("守护之魂") > 0 || GetBeiDongValueBySName("不灭") > 0)
            value = 1 - m.HXue_curr;
        var blessed = m.HList_stat.FirstOrDefault(s => s.StateType == Skill.StateType.神佑);
        if (blessed != null) { DelState(blessed); PlayDongHua_skill_text("神佑"); return "{神佑}"; }
        if (Ready("石化")) { SetNeiZhiCD("石化", 30); PlayDongHua_skill_text("石化"); return "{石化}"; }
        if (Ready("狂暴·死亡之愿"))
        {
            SetNeiZhiCD("狂暴·死亡之愿", 60);
            // DelState takes entries out of HList_stat, so the loop needs the ToList copy.
            foreach (var s in m.HList_stat.Where(s => !IsBeneficial(s)).ToList()) DelState(s);
            AddState(Skill.StateType.不灭, "自身", "不灭", 4, 0, "物", HeroId, "狂暴·死亡之愿", "", null, true);
            return "{死亡之愿}";
        }
        // The passive's value is a percent: 30 with a maxHP of 2000 heals 600. The same percent of
        // attribute 9 goes through AddLan, which fills the pool of the unit's class.
        float v = GetBeiDongValueBySName("寒冰·寒冰屏障");
        if (v > 0 && !CheckNeiZhiCD("寒冰·寒冰屏障"))
        {
            SetNeiZhiCD("寒冰·寒冰屏障", 45);
            PlayDongHua_skill_text("寒冰屏障");
            AddXue(Trunc(v * maxHP / 100.0), "冰", "寒冰·寒冰屏障", "寒冰·寒冰屏障", false, HeroId, 0, 0);
            AddLan(Trunc(v * GetShuXingValueByShuXingName_Inner(9) / 100.0), "寒冰·寒冰屏障", false, 0);
            AddState(Skill.StateType.冻结, "自身", "冻结", 3, 0, "冰", HeroId, "寒冰·寒冰屏障", "", null, true);
            return "{寒冰屏障}";
        }
        if (Ready("生存·假死")) { SetNeiZhiCD("生存·假死", 30); PlayDongHua_skill_text("假死"); DoClearChouHen(); return "{假死}"; }
        v = GetBeiDongValueBySName("防御·炽热防御");
        if (v > 0 && !CheckNeiZhiCD("防御·炽热防御"))
        {
            SetNeiZhiCD("防御·炽热防御", 60);
            PlayDongHua_skill_text("炽热防御");
            AddXue(Trunc(v * maxHP / 100.0), "神圣", "防御·炽热防御", "防御·炽热防御", false, HeroId, 0, 0);
            // The second passive gives the seconds of invulnerability; without it the branch only
            // heals.
            float w = GetBeiDongValueBySName("防御·圣盾术");
            if (w > 0) AddState(Skill.StateType.无敌, "自身", "无敌", Round(w), 0, "神圣", HeroId, "防御·炽热防御", "", null, true);
            return "{炽热防御}";
        }
        foreach (var u in GetHeroClassListZhouWei(this, 1, 2, ""))
        {
            // The cover uses the neighbour's passive and timer, not this unit's. The neighbour
            // takes the hit reduced by its percent: value -200 with c 30 costs it 140 health.
            float c = u.GetBeiDongValueBySName("防护·援护");
            if (c <= 0 || u.CheckNeiZhiCD("防护·援护")) continue;
            u.SetNeiZhiCD("防护·援护", 15);
            u.PlayDongHua_skill_text("援护");
            u.AddXue(Round((1 - c / 100.0) * value), type, name, showText, true, HeroId, 0, 0);
            return "{援护}";
        }
        foreach (var u in GetHeroClassListZhouWei(this, 1, 3, ""))
        {
            float c = u.GetBeiDongValueBySName("救赎");
            if (c <= 0 || u.CheckNeiZhiCD("救赎")) continue;
            u.SetNeiZhiCD("救赎", 30);
            // Sets health outright instead of adding to it: c 40 with a maxHP of 1500 leaves 600.
            m.HXue_curr = Trunc(c * maxHP / 100.0);
            PlayDongHua_skill_text("救赎");
            return "{救赎}";
        }
        if (GetBeiDongValueBySName("神圣·守护之魂") > 0)
        {
            // The state carries the name that the first check of this method counts, so it guards
            // against lethal hits for its 8 seconds. A limit of 1 makes a new one replace the old.
            AddState_Other("守护之魂", 8, 0, HeroId, "守护之魂", 1, "", null);
            AddLan(GetShuXingValueByShuXingName_Inner(9) - m.HLan_curr, "神圣·守护之魂", false, 0);
            foreach (var s in m.List_ZhuDong) if (s != null) s.STime_CD /= 2;
            return "{守护之魂}";
        }
        if (!CheckIsZhaoHuan() && m.HObj.HGuaiWuType != -1) return TryBattleResurrection(maxHP);
        return null;
    }

    /// <summary>A druid of the side raises the fallen unit once per exploration.</summary>
    private string TryBattleResurrection(int maxHP)
    {
        var tanSuo = class_main.currTanSuoObj;
        if (tanSuo == null) return null;
        foreach (var u in class_main.dic_hero_list.Values.ToList())
        {
            if (u == this || !class_main.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != currFireModel.HGuanXi || u.CheckIsZhaoHuan()) continue;
            // Used druids are remembered by HeroId on the exploration object; while no set exists
            // yet, nobody counts as used.
            if (u.currFireModel.HObj.HZhiYe != "德鲁伊" || tanSuo.list_usezhanfu?.Contains(u.HeroId) == true) continue;
            u.PlayDongHua_skill_text("战复");
            (tanSuo.list_usezhanfu ??= new HashSet<long>()).Add(u.HeroId);
            PlayDongHua_skill_text("被战复");
            currFireModel.HXue_curr = maxHP;
            // Good and bad states go alike, and each control removed leaves its short protection
            // behind.
            foreach (var s in currFireModel.HList_stat.ToList()) DelState(s);
            return "{战复}";
        }
        return null;
    }

    /// <summary>Effects of a hit the unit survived, by its health percent afterwards.</summary>
    private void LowHealthFollowUp(int value, int maxHP)
    {
        var m = currFireModel;
        // Read once, so a shield or heal given below does not move the later thresholds: at 45
        // percent the scream still fires after the heal. Several effects can follow one hit.
        int p = GetBaiFenBi_xue();
        if (value <= -10 && m.HShiChang_bianxing > 0) QuXiaoBianXing();
        float v;
        if (p <= 30 && (v = GetBeiDongValueBySName("地母庇护")) > 0 && !CheckNeiZhiCD("地母庇护"))
        {
            SetNeiZhiCD("地母庇护", 30);
            PlayDongHua_skill_text("地母庇护");
            AddDun(Round(v), "地母庇护", true, 0);
        }
        if (p <= 50 && (v = GetBeiDongValueBySName("防护·破釜沉舟")) > 0 && !CheckNeiZhiCD("防护·破釜沉舟"))
        {
            SetNeiZhiCD("防护·破釜沉舟", 30);
            PlayDongHua_skill_text("破釜沉舟");
            AddXue(Round(v * maxHP / 100.0), "自然", "防护·破釜沉舟", "防护·破釜沉舟", false, HeroId, 0, 0);
        }
        if (p <= 60 && Ready("狂乱"))
        {
            SetNeiZhiCD("狂乱", 30);
            foreach (var e in GetHeroClassListZhouWei(this, 2, 1, "")) m.FChouHenDicList?.Remove(e.HeroId);
        }
        if (p <= 50 && Ready("恐怖尖啸"))
        {
            SetNeiZhiCD("恐怖尖啸", 20);
            PlayDongHua_skill_text("恐怖尖啸");
            // Goes through AddState, so bosses and units still protected against fear refuse it.
            foreach (var e in GetHeroClassListZhouWei(this, 2, 1, ""))
                e.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 8, 0, "物", HeroId, "恐怖尖啸", "", null, true);
        }
    }
}
