using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The least of the combat rules the loop needs until the full damage, state and death rules land: passive values,
/// raw attributes, a weapon attack rolled from the weapon's range, health changes, threat and death.
/// </summary>
public partial class one_hero_prefab
{
    public const Skill.StateType StInvulnerable = (Skill.StateType)25;
    public const Skill.StateType StStealth = (Skill.StateType)28;
    public const Skill.StateType StStun = (Skill.StateType)29;
    public const Skill.StateType StConfused = (Skill.StateType)30;
    public const Skill.StateType StRooted = (Skill.StateType)31;
    public const Skill.StateType StSealed = (Skill.StateType)32;
    public const Skill.StateType StFear = (Skill.StateType)33;
    public const Skill.StateType StTaunt = (Skill.StateType)34;
    public const Skill.StateType StCold = (Skill.StateType)36;
    public const Skill.StateType StFreeze = (Skill.StateType)37;
    public const Skill.StateType StEnslaved = (Skill.StateType)42;

    public const int AttrMaxXue = 5;
    public const int AttrMaxLan = 9;
    public const int AttrMoveSpeed = 29;
    public const int AttrHastePhysical = 38;
    public const int AttrHasteSpell = 39;

    private readonly List<object> _zq_entries = new();

    public float GetBeiDongValueBySName(string name)
    {
        var d = currFireModel?.FDicList_BeiDong;
        return name != null && d != null && d.TryGetValue(name, out float v) ? v : 0f;
    }

    /// <summary>A raw attribute of the hero: base plus extra; 0 without a model.</summary>
    public float GetShuXingValueByShuXingName_Inner(int attr)
    {
        var h = currFireModel?.HObj;
        if (h == null) return 0f;
        var a = h.HShuXingObj;
        var b = h.HShuXingObj_EWai;
        return attr switch
        {
            AttrMaxXue => (a?.HXue ?? 0) + (b?.HXue ?? 0),
            AttrMoveSpeed => (a?.HSuDu_move ?? 0) + (b?.HSuDu_move ?? 0),
            AttrMaxLan => (a?.HLan ?? 0) + (b?.HLan ?? 0),
            AttrHastePhysical => (a?.HJiSu_wu ?? 0) + (b?.HJiSu_wu ?? 0),
            AttrHasteSpell => (a?.HJiSu_fa ?? 0) + (b?.HJiSu_fa ?? 0),
            1 => (a?.HLiLiang ?? 0) + (b?.HLiLiang ?? 0),
            4 => (a?.HJingShen ?? 0) + (b?.HJingShen ?? 0),
            16 => (a?.HGong_wu ?? 0) + (b?.HGong_wu ?? 0),
            17 => (a?.HGong_ziran ?? 0) + (b?.HGong_ziran ?? 0),
            18 => (a?.HGong_huo ?? 0) + (b?.HGong_huo ?? 0),
            19 => (a?.HGong_bing ?? 0) + (b?.HGong_bing ?? 0),
            20 => (a?.HGong_ao ?? 0) + (b?.HGong_ao ?? 0),
            21 => (a?.HGong_an ?? 0) + (b?.HGong_an ?? 0),
            22 => (a?.HGong_shensheng ?? 0) + (b?.HGong_shensheng ?? 0),
            _ => 0f,
        };
    }

    public float GetShuXingValueByShuXingName(int attr) => GetShuXingValueByShuXingName_Inner(attr);

    public float GetBaiFenBi_lan()
    {
        var m = currFireModel;
        if (m == null) return 0f;
        float max = GetShuXingValueByShuXingName(AttrMaxLan);
        return max <= 0 ? 0f : m.HLan_curr * 100f / max;
    }

    /// <summary>Harmful states: those an enemy put on the unit.</summary>
    public int GetJianYiStateCount() => currFireModel?.HList_stat?.Count(s => s.SDuiXiang == "敌方") ?? 0;

    /// <summary>Beneficial states: every other state.</summary>
    public int GetZengYiStateCount() => currFireModel?.HList_stat?.Count(s => s.SDuiXiang != "敌方") ?? 0;

    public bool CheckCanUseFaLi() => currFireModel?.HObj?.HZhiYe is not ("战士" or "盗贼");

    public float GetJiSuYingXiangPre(float maxValue, string shanghaiType)
    {
        float h = GetShuXingValueByShuXingName_Inner(shanghaiType == "物" ? AttrHastePhysical : AttrHasteSpell);
        return Math.Clamp(h, 0f, maxValue);
    }

    public float GetBaiFenBi_xue()
    {
        var m = currFireModel;
        if (m == null) return 0f;
        float max = GetShuXingValueByShuXingName(AttrMaxXue);
        return max <= 0 ? 0f : m.HXue_curr * 100f / max;
    }

    /// <summary>
    /// A weapon attack on the listed targets (the first is the main one), or on the weapon's own targets for no list:
    /// the damage is rolled from the weapon's range and the main target takes it; the victim's threat towards the
    /// attacker grows by the damage.
    /// </summary>
    public void DoPuGong(int wuqiType, List<one_hero_prefab> list_beidong, string gongjiType)
    {
        if (!IsBound || isSiWang || isDoingPuGong) return;
        if (gongjiType == "普攻" && currCD_gonggong > 0) return;
        var w = wuqiType == 0 ? currFireModel.WuQi_zhu : currFireModel.WuQi_fu;
        if (w == null) return;
        isDoingPuGong = true;
        try
        {
            var targets = list_beidong ?? GetKeGongJiMuBiaoListByWuQi(wuqiType);
            var target = targets?.FirstOrDefault(t => class_main.CheckOneClassIsActive(t));
            if (target == null) return;
            if (gongjiType == "普攻")
            {
                w.CurrCD = GetPuGongCD(w);
                currCD_gonggong = GetGongGongCD(w.ShangHaiType);
            }
            int dmg = MyTool.RollDianOne(Math.Max(0, w.Val_min), Math.Max(0, w.Val_max));
            currFireModel.HFireTime = Math.Max(currFireModel.HFireTime, 5);
            target.currFireModel.HFireTime = Math.Max(target.currFireModel.HFireTime, 5);
            class_main.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time,
                    currFireModel.HObj.HName, gongjiType, target.currFireModel.HObj.HName, dmg));
            target.AddChouHen(currFireModel, Math.Max(dmg, 1));
            target.AddXue(-dmg, this);
            if (wuqiType == 0 || MyTool.RollDianOne(1, 100) < 81)
            {
                string fx = ChuLiGongJiFuJiaXiaoGuo(target, dmg, w.ShangHaiType, null, false, wuqiType == 0)
                    + ChuLiMingZhongFuJiaXiaoGuo(target, dmg, w.ShangHaiType, null, false, wuqiType == 0);
                if (fx.Length > 0) class_main.AddFireLog(fx);
            }
            bol_jisuchongci = false;
        }
        finally { isDoingPuGong = false; }
    }

    /// <summary>Changes health; a unit brought to 0 dies.</summary>
    public void AddXue(int amount, one_hero_prefab from)
    {
        var m = currFireModel;
        if (m == null || isSiWang) return;
        int max = (int)GetShuXingValueByShuXingName(AttrMaxXue);
        long v = (long)m.HXue_curr + amount;
        m.HXue_curr = (int)Math.Clamp(v, 0, Math.Max(max, m.HXue_curr));
        if (m.HXue_curr <= 0) DoSiWang(from);
    }

    public void AddChouHen(FireModel other, int addValue)
    {
        var m = currFireModel;
        if (m?.HObj == null || other?.HObj == null || addValue == 0) return;
        if (m.HObj.HGuaiWuType is -1 or 6 || m.HGuanXi == other.HGuanXi) return;
        var table = m.FChouHenDicList;
        long id = other.HObj.Id;
        if (addValue > 0)
        {
            table[id] = table.TryGetValue(id, out int v) ? (int)Math.Min((long)v + addValue, int.MaxValue) : addValue;
            return;
        }
        if (!table.TryGetValue(id, out int have)) return;
        int left = have + addValue;
        if (left < 1) table.Remove(id);
        else table[id] = left;
    }

    public void DoClearChouHen()
    {
        class_chouhen_mubiao_curr = null;
        if (class_main == null || HeroId == 0) return;
        foreach (var u in class_main.dic_hero_list.Values)
            if (u != this) u.currFireModel?.FChouHenDicList?.Remove(HeroId);
    }

    /// <summary>Despawns the unit: its health goes to 0 and it dies.</summary>
    public void DoXiaoWang(one_hero_prefab from, string yuanyin, string showText)
    {
        if (currFireModel == null || isSiWang) return;
        currFireModel.HXue_curr = 0;
        if (bol_canHasLog && !string.IsNullOrEmpty(yuanyin))
            class_main?.AddFireLog("<color=red>因《<color=#A23400>" + yuanyin + "</color>》消亡了</color>");
        DoSiWang(from);
    }

    /// <summary>The unit dies: it leaves the roster and the grid; the scene sees whether a side is wiped out.</summary>
    public void DoSiWang(one_hero_prefab from)
    {
        if (isSiWang) return;
        isSiWang = true;
        moveTween?.Kill();
        class_main?.AddFireLog(string.Format("{0:0.0}|{1}|死亡", Time.Time, currFireModel?.HObj?.HName));
        DoClearChouHen();
        class_main?.RemoveHeroFromRoster(this);
    }

    /// <summary>The cooldown to start for a skill; the haste, cold and dungeon rules come with the full combat rules.</summary>
    public float GetSkillCD(Skill.Skill_ZhuDong skill) => skill?.STime_CD ?? 0f;

    public int GetSkillXiaoHao(Skill.Skill_ZhuDong skill) => Math.Max(0, skill?.SXiaoHao ?? 0);

    public float GetSkilShiFaSuDu(Skill.Skill_ZhuDong skill) =>
        skill.STime_shifa * (1 + Math.Max(-80f, -GetJiSuYingXiangPre(float.MaxValue, skill.SType_shanghai)) / 100f);

    /// <summary>Pays (negative) or restores the unit's resource by class.</summary>
    public void AddLan(int amount)
    {
        var m = currFireModel;
        switch (m.HObj.HZhiYe)
        {
            case "战士": m.HNu_curr = Math.Max(0, m.HNu_curr + amount); break;
            case "盗贼": m.HNengLiang_curr = Math.Max(0, m.HNengLiang_curr + amount); break;
            default: m.HLan_curr = Math.Max(0, m.HLan_curr + amount); break;
        }
    }

    /// <summary>Fills the cast target list for the skill: allies most in need for a heal, else the skill's attack targets.</summary>
    public bool GetHeroClassListBySkillZhuDong(Skill.Skill_ZhuDong skill)
    {
        int count = GetSkillZuoYongCount(skill);
        currSkillObj_skilljindu_listbeidong = skill.SSort == "治疗"
            ? GetHeroClassListByTiaoJian("我", count, skill.SJuLi_max, skill.SJuLi_min, 2, null, false, null, null, false, true)
                .Where(u => u.GetBaiFenBi_xue() <= 90).ToList()
            : GetKeGongJiMuBiaoListBySkillObj(skill, count);
        return currSkillObj_skilljindu_listbeidong.Count > 0;
    }

    /// <summary>Resolves a skill on its targets: its power as damage, or as healing for a heal.</summary>
    public void DoGongJi_Skill_now(Skill.Skill_ZhuDong skill, bool isChuFaSkill)
    {
        var targets = currSkillObj_skilljindu_listbeidong;
        if (skill == null || targets == null || !IsBound || isSiWang) return;
        bool heal = skill.SSort == "治疗";
        foreach (var t in targets.ToList())
        {
            if (!class_main.CheckOneClassIsActive(t)) continue;
            int v = (int)skill.SValue;
            class_main.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, currFireModel.HObj.HName, skill.SName, t.currFireModel.HObj.HName, v));
            if (heal) t.AddXue(v, this);
            else
            {
                t.AddChouHen(currFireModel, Math.Max(v, 1));
                t.AddXue(-v, this);
                if (isChuFaSkill) continue;
                string fx = (t == targets[0] ? ChuLiGongJiFuJiaXiaoGuo(t, v, skill.SType_shanghai, skill, false, true) : "")
                    + ChuLiMingZhongFuJiaXiaoGuo(t, v, skill.SType_shanghai, skill, false, true);
                if (fx.Length > 0) class_main.AddFireLog(fx);
            }
        }
    }

    public void DelState(Skill.Skill_Stat st) => currFireModel?.HList_stat?.Remove(st);

    // Regeneration, decay and shape changes belong to the combat rules; the loop calls them at their marks.
    public void DoShengMingHuiFu() { }
    public void DoNuQiAddOrXiaoTui() { }
    public void DoFaLiHuiFu() { }
    public void DoNengLiangHuiFu() { }
    public void QuXiaoBianXing() { }
    private void SettleZhanQianLocal() { }

    public bool CheckIsBoss() => currFireModel?.HObj?.HGuaiWuType is 2 or 3 or 5;

    public Skill.Skill_ZhuDong GetZhuDongSkillObjByName(string skillName, int sLevel_tibu, bool bol_isCopy) =>
        currFireModel?.List_ZhuDong?.FirstOrDefault(s => s != null && s.SName == skillName);
}
