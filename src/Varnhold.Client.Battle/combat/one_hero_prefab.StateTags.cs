using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Tags on states (the applier's passives remembered on the state), lookups and counts over the unit's states, the
/// lowering of a named counter, and the receiver's own reactions to a new state.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The running rebate of cast costs that heal-over-time ticks grow.</summary>
    public float val_qingxiyuzhao;

    public static void AddFuJiaMsgForState(Skill.Skill_Stat st, string name, float value)
    {
        if (st == null || value == 0 || string.IsNullOrEmpty(name)) return;
        st.SFuJiaMsgList ??= new Dictionary<string, float>();
        st.SFuJiaMsgList.TryAdd(name, value);
    }

    public static void AddFuJiaMsgForState_forBeiDong(Skill.Skill_Stat st, one_hero_prefab unit, string name)
    {
        if (unit == null) return;
        float v = unit.GetBeiDongValueBySName(name);
        if (v > 0) AddFuJiaMsgForState(st, name, v);
    }

    public void TryAddOneFuJiaMsgForState(string statName, string fujiaName, float value)
    {
        var st = currFireModel?.HList_stat?.FirstOrDefault(s => s.StateName == statName && s.SFuJiaMsgList?.ContainsKey(fujiaName) != true);
        if (st != null) AddFuJiaMsgForState(st, fujiaName, value);
    }

    /// <summary>The tags the application puts on a state that carries tags, from the applier's passives and the receiver's own.</summary>
    private void AttachStateTags(Skill.Skill_Stat st, one_hero_prefab S, bool lightningWrap)
    {
        void From(params string[] names) { foreach (string n in names) AddFuJiaMsgForState_forBeiDong(st, S, n); }
        string name = st.StateName ?? "";
        float v = st.StateVal;
        bool dot = st.StateType == Skill.StateType.生命流失;
        if (st.StateType == Skill.StateType.闪电之盾 && lightningWrap) AddFuJiaMsgForState(st, "闪电环绕", 1);
        if (st.ShangHaiType == "暗" && v < 0) From("痛苦·精神折磨");
        if (name == "痛苦诅咒" || name.Contains("腐蚀")) From("痛苦·无情延伸");
        if (name.Contains("腐蚀")) From("痛苦·腐蚀之种");
        if (name == "献祭") From("牺牲献祭", "牺牲仪式");
        if (st.StateType == Skill.StateType.闪电之盾) From("元素·闪电容蓄");
        if (st.StateType == Skill.StateType.禁锢) From("吸收养分");
        if (dot && v < 0)
        {
            if (st.ShangHaiType == "奥") From("平衡·坠星");
            if (name == "献祭") From("轮回献祭");
            if (name.Contains("腐蚀")) From("腐化之种");
            From("无限苦难");
            if (name.Contains("中毒")) From("寄生蛛卵", "毒液滋养");
        }
        if (dot && v > 0)
        {
            From("恢复·恢复专精", "恢复·新绿", "恢复·清晰预兆", "恢复·生命绽放");
            if (st.ShangHaiType == "自然") From("恢复·强化树皮");
        }
        if (dot && v < 0)
        {
            float own = GetBeiDongValueBySName("暴躁烈焰");
            if (own > 0) AddFuJiaMsgForState(st, "暴躁烈焰", own);
        }
        if (name == "生命之种") From("恢复·自然迅捷", "恢复·繁茂");
    }

    public Skill.Skill_Stat TryGetStateObjByName(string name, string fujia)
    {
        var list = currFireModel?.HList_stat;
        if (list == null || list.Count == 0) return null;
        foreach (var s in list)
            if (s.StateName == name && (string.IsNullOrEmpty(fujia) || s.SFuJiaMsgList?.ContainsKey(fujia) == true)) return s;
        return null;
    }

    public float GetStateFuJiaValueByFuJiaMsg(string key)
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return 0f;
        foreach (var s in list)
            if (s.SFuJiaMsgList?.ContainsKey(key) == true) return s.SFuJiaMsgList[key];
        return 0f;
    }

    public Skill.Skill_Stat GetFirstStateByType(Skill.StateType statType)
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return null;
        foreach (var s in list)
            if (s.StateType == statType) return s;
        return null;
    }

    /// <summary>States of a kind: getType 1 only those of value 0 or below, 2 only those of 0 or above, else all.</summary>
    public int GetStateCountByType(Skill.StateType statType, int getType)
    {
        var list = currFireModel?.HList_stat;
        if (list == null) return 0;
        int n = 0;
        foreach (var s in list)
        {
            if (s.StateType != statType) continue;
            if (getType == 1 && s.StateVal > 0) continue;
            if (getType == 2 && s.StateVal < 0) continue;
            n++;
        }
        return n;
    }

    public int GetZengYiStateCount() => currFireModel?.HList_stat?.Count(IsBeneficial) ?? 0;

    public int GetJianYiStateCount() => currFireModel?.HList_stat?.Count(s => !IsBeneficial(s)) ?? 0;

    /// <summary>Lowers a named counter that exists; without negatives allowed, one that falls below 0 is removed.</summary>
    public void JianData(string key, int count, bool canFuShu)
    {
        if (dic_data == null || key == null || !dic_data.TryGetValue(key, out int have)) return;
        int v = (int)Math.Clamp((long)have - count, int.MinValue, int.MaxValue);
        if (!canFuShu && v < 0) dic_data.Remove(key);
        else dic_data[key] = v;
    }

    /// <summary>The receiver's reactions to a new state: stealth feeds a rogue's resource and combo points.</summary>
    public void ChuLiGetStateXiaoGuo(Skill.Skill_Stat st, one_hero_prefab unused)
    {
        if (st?.StateType != Skill.StateType.隐身) return;
        float v = GetBeiDongValueBySName("敏锐·伺机待发");
        if (v > 0) AddLan(Round(v), "敏锐·伺机待发", false, 0);
        if (GetBeiDongValueBySName("敏锐·预谋") > 0 && !CheckNeiZhiCD("敏锐·预谋"))
        {
            SetNeiZhiCD("敏锐·预谋", 1);
            AddLianJiDian(2);
        }
    }
}
