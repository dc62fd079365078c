/*
 * Takes states off a unit, with or without the effects their ending causes. DelState is the full
 * path: it runs StateEndReactions while the state is still listed, then RemoveStateClean, which
 * releases the picture, drops the entry and refreshes what is built from the list. TryRemoveState
 * and the two TryRemoveOneState methods choose states and hand them to DelState. Reactions can
 * deal damage or add states and so may lead back into removal, which is why DelState counts its
 * depth per unit.
 */
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Removing status effects: the end reactions of a state (protection against the same control, the thaw's burst,
/// curses that jump, seeds that burst, a guardian that vanishes), the silent removal, dispels and removal by name or kind.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Removes a state with its end reactions; nested more than five deep on one unit it stays.</summary>
    public void DelState(Skill.Skill_Stat st)
    {
        var m = currFireModel;
        // The state stays listed while its reactions run, so a nested call for the same state
        // passes the Contains test as well; the depth counter is what ends such a loop.
        if (st == null || m?.HList_stat == null || DelState_depth > 4 || !m.HList_stat.Contains(st)) return;
        DelState_depth++;
        try
        {
            StateEndReactions(st);
            RemoveStateClean(st);
        }
        finally { DelState_depth--; }
    }

    private void StateEndReactions(Skill.Skill_Stat st)
    {
        var m = currFireModel;
        var S = st.SFromId != 0 ? Field?.Getone_hero_prefabById(st.SFromId) : null;
        // A source without an HObj counts as gone. Reactions that act on the source test S for
        // null, while damage is still credited through SFromId.
        if (S?.currFireModel?.HObj == null) S = null;
        var tags = st.SFuJiaMsgList;
        float Tag(string k) => tags != null && tags.TryGetValue(k, out float t) ? t : 0f;
        bool Has(string k) => tags != null && tags.ContainsKey(k);

        // Starts a cooldown of 3 under 被 plus the mapped name; state types missing from
        // ControlGuard start none.
        if (ControlGuard.TryGetValue(st.StateType, out string guard)) SetNeiZhiCD("被" + guard, 3);
        switch (st.StateType)
        {
            case Skill.StateType.恐惧:
                if (currZhiLing?.ZhiLingName == "逃跑") ClearCurrZhiLing(false);
                if (Has("恐惧·惊魂") && CheckCanUseFaLi())
                {
                    // The tag is a percentage of maximum mana: 8 on a unit with 2000 takes 160.
                    int lose = Trunc(Tag("恐惧·惊魂") * GetShuXingValueByShuXingName_Inner(AttrMaxLan) / 100.0);
                    if (lose > 0) AddLan(-lose, "恐惧·惊魂", true, 0);
                }
                break;
            case Skill.StateType.冻结:
                if (!CheckNeiZhiCD("冻结失血"))
                {
                    SetNeiZhiCD("冻结失血", 5);
                    // The loss is 20 % of maximum health but at most 1000: 3000 health loses 600,
                    // 8000 loses 1000 and not 1600.
                    int loss = Math.Min(Round(GetShuXingValueByShuXingName_Inner(AttrMaxXue) * 0.2), 1000);
                    AddXue(-loss, "冰", "冻结失血", "冻结失血", true, st.SFromId, 0, 0);
                }
                break;
            case Skill.StateType.奴役:
                QuXiaoNuYi();
                break;
            case Skill.StateType.隐身:
                // ChuLiGetStateXiaoGuo uses the same cooldown key when stealth is gained, so
                // entering and leaving it in quick succession grants the two points once.
                if (GetBeiDongValueBySName("敏锐·预谋") > 0 && !CheckNeiZhiCD("敏锐·预谋"))
                {
                    SetNeiZhiCD("敏锐·预谋", 1);
                    AddLianJiDian(2);
                }
                break;
        }
        if (st.StateName == "献祭")
        {
            // The tag alone is not enough: the source must still have the passive when the state
            // ends.
            if (Has("轮回献祭") && st.SFromId >= 1 && S != null && S.GetBeiDongValueBySName("轮回献祭") > 0) S.dic_gongjiCount?.Remove(HeroId);
            if (Has("牺牲仪式"))
            {
                int loss = Trunc(Tag("牺牲仪式") * GetShuXingValueByShuXingName_Inner(AttrMaxXue) / 100.0);
                if (loss > 0) AddXue(-loss, "火", "牺牲仪式", "牺牲仪式", true, st.SFromId, 0, 0);
            }
        }
        if (Has("痛苦·无情延伸"))
        {
            // The neighbour receives the full duration, not the time left, and the same SFromId,
            // so the spread state still belongs to the first applier.
            var next = GetHeroClassListZhouWei(this, 1, 2, "").FirstOrDefault();
            next?.AddState(st.StateType, st.SDuiXiang, st.StateName, st.StateSeconds_tot, st.StateVal, st.ShangHaiType, st.SFromId, st.SLaiYuan, st.SImage_Name, null, false);
        }
        if (st.StateType == Skill.StateType.生命流失 && st.StateVal < 0 && Has("痛苦·腐蚀之种") && !CheckNeiZhiCD("痛苦·腐蚀之种"))
        {
            var near = GetHeroClassListZhouWei(this, 1, 1, "");
            if (near.Count > 0)
            {
                // Half the total seconds is the full number of ticks, and dividing by -100 makes
                // the result positive: -40 over 10 seconds with a tag of 50 gives 100.
                int d = Trunc(st.StateVal * st.StateSeconds_tot * 0.5 * Tag("痛苦·腐蚀之种") / -100.0);
                if (d > 0)
                {
                    SetNeiZhiCD("痛苦·腐蚀之种", 2);
                    PlayDongHua_skill_text("腐蚀之种");
                    for (int i = near.Count - 1; i >= 0; i--)
                        near[i].AddXue(-JiSuanShangHai_fix(near[i], d, "暗"), "暗", "痛苦·腐蚀之种", "腐蚀之种", true, st.SFromId, 0, 0);
                }
            }
        }
        if (st.StateType == Skill.StateType.其它)
        {
            if (st.StateName == "守护之魂") DoXiaoWang(this, "守护之魂", "<color=#BB3D00>消亡</color>");
            else if (st.StateName == "奥术充能" && GetBeiDongValueBySName("奥术·奥术涌动") > 0)
            {
                var skills = m.List_ZhuDong;
                // Searches from the last active skill to the first and resets only one: the first
                // damage skill found whose remaining cooldown is above 0 and at most 6.
                for (int i = (skills?.Count ?? 0) - 1; i >= 0; i--)
                {
                    var sk = skills[i];
                    if (sk?.SSort != "伤害" || sk.STime_CD_curr <= 0 || sk.STime_CD_curr > 6) continue;
                    sk.STime_CD_curr = 0;
                    break;
                }
            }
        }
    }

    /// <summary>Takes a state off without its end reactions: its picture back to the pool, the sums and icons renewed.</summary>
    public void RemoveStateClean(Skill.Skill_Stat st)
    {
        var m = currFireModel;
        if (st == null || m?.HList_stat == null) return;
        if (st.SStateGameObj is Engine.GameObject go)
        {
            // Cleared before the push, so the state no longer refers to an object the pool may
            // hand out again.
            st.SStateGameObj = null;
            PoolMgr.Instance.PushObj(go);
        }
        // The picture is returned even when the state was not listed; the refresh below is needed
        // only if an entry really left the list.
        if (!m.HList_stat.Remove(st)) return;
        ZhaiLuStateDicList();
        LoadStateList();
    }

    /// <summary>Removes up to count states that are beneficial (caozuoType 1) or harmful (any other), in list order; 0 means up to 99.</summary>
    public void TryRemoveState(int caozuoType, int caozuoCount)
    {
        var list = currFireModel?.HList_stat;
        if (list == null || list.Count == 0) return;
        int count = caozuoCount == 0 ? 99 : caozuoCount;
        int done = 0;
        // Iterates over a copy, because DelState changes the list and a foreach over the list
        // itself would then throw.
        foreach (var st in list.ToList())
        {
            if (done >= count) break;
            if (IsBeneficial(st) != (caozuoType == 1)) continue;
            DelState(st);
            done++;
        }
    }

    public string TryRemoveOneState_Name(string statName)
    {
        var st = currFireModel?.HList_stat?.FirstOrDefault(s => s.StateName == statName);
        // An empty string tells the caller that nothing matched; otherwise the first match in list
        // order is removed.
        if (st == null) return "";
        DelState(st);
        return "移除了状态" + st.StateName;
    }

    public string TryRemoveOneState_Type(Skill.StateType statType)
    {
        var st = GetFirstStateByType(statType);
        if (st == null) return "";
        DelState(st);
        return "移除了状态" + st.StateName;
    }
}
