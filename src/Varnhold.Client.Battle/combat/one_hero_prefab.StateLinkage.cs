/*
 * Runs the extra effects that the applier's passives set off when it has just put a state on a
 * unit. ChuLiFuJiaStateXiaoGuo is the entry: it picks a handler by state type, then calls
 * LinkAnyState for rules that look at other traits, and finally writes the collected clauses as
 * one log entry. The handlers share a StringBuilder and the applier's internal cooldowns, which
 * are keyed by passive name. Passive values are read from the applier, a value of 0 or below
 * leaves a passive idle, and health changes go through AddXue, where a negative amount is damage.
 */
using System.Globalization;
using System.Text;
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Linkage reactions: the applier's passives that fire the moment one of its states lands on a unit (bleeds that
/// feed, shadows that madden, seeds that burst, frost that shatters), written as one fight-log line of clauses.
/// </summary>
public partial class one_hero_prefab
{
    private static string LinkName(one_hero_prefab u) => Heroes.HeroManager.Instance.GetHeroShowName(u?.currFireModel?.HObj, false, 0);

    /// <summary>
    /// Prints up to seven significant digits with a dot as decimal separator, whatever culture the
    /// machine uses.
    /// </summary>
    private static string LogNum(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The applier's linkage reactions (this unit is the applier) to state st just put on R.</summary>
    public void ChuLiFuJiaStateXiaoGuo(Skill.Skill_Stat st, one_hero_prefab R)
    {
        // The handlers read R's state list and position without null checks of their own, so both
        // units must have a model with an HObj here.
        if (st == null || R?.currFireModel?.HObj == null || currFireModel?.HObj == null) return;
        var log = new StringBuilder();
        try
        {
            switch (st.StateType)
            {
                // Healing over time has the same type with a positive value; it skips this handler
                // and goes straight to LinkAnyState.
                case Skill.StateType.生命流失 when st.StateVal < 0:
                    LinkDamageOverTime(st, R, log);
                    break;
                case Skill.StateType.昏迷:
                    LinkStun(R, log);
                    break;
                case Skill.StateType.寒冷:
                    LinkCold(R, log);
                    break;
            }
            LinkAnyState(st, R, log);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // An exception drops the remaining reactions but does not reach the caller, and
            // clauses gathered before it are still logged below.
            GameLog.Exception("处理附加状态触发效果出现了错误，错误信息：" + ex.Message, ex);
        }
        if (log.Length > 0 && bol_canHasLog)
            Field.TryAddFireLog(0, HeroId, "状态联动", "因施加" + st.StateName + "状态触发了联动" + log);
    }

    private void LinkDamageOverTime(Skill.Skill_Stat st, one_hero_prefab R, StringBuilder log)
    {
        string rn = LinkName(R);
        switch (st.ShangHaiType)
        {
            case "物":
            {
                float v = GetBeiDongValueBySName("血食补给");
                if (v > 0)
                {
                    var r = AddXue(Round(v), "自然", "血食补给", "血食补给", true, HeroId, 0, 0);
                    log.Append("，因血食补给恢复了<color=#006000>").Append(LogNum(v)).Append("</color>点生命").Append(r.LogStr);
                }
                if (GetBeiDongValueBySName("堕落之血") > 0 && !CheckNeiZhiCD("堕落之血"))
                {
                    // The cooldown starts before the state is applied, so whatever AddState_ShiXue
                    // sets off already finds this passive on cooldown.
                    SetNeiZhiCD("堕落之血", 2);
                    if (R.AddState_ShiXue(this, "敌方", "腐蚀", 8, -0.3f, "暗", "", "", null)) log.Append("，因堕落之血为").Append(rn).Append("施加了腐蚀状态");
                }
                if (GetBeiDongValueBySName("敏锐·出血") > 0 && !CheckNeiZhiCD("敏锐·出血"))
                {
                    SetNeiZhiCD("敏锐·出血", 2);
                    PlayDongHua_skill_text("出血");
                    // Adds up the per-tick values of R's physical bleeds. Subtracting negatives
                    // gives a positive total: -12.5 and -7.5 make 20, and R takes those 20 at
                    // once.
                    float g = 0;
                    foreach (var o in R.currFireModel.HList_stat)
                        if (o.StateType == Skill.StateType.生命流失 && o.ShangHaiType == "物" && o.StateVal < 0) g -= o.StateVal;
                    if (g > 0)
                    {
                        var r = R.AddXue(Trunc(-g), "物", "敏锐·出血", "敏锐·出血", true, HeroId, 0, 0);
                        log.Append("，因敏锐·出血对").Append(rn).Append("造成了<color=red>").Append(LogNum(g)).Append("</color>点物伤").Append(r.LogStr);
                    }
                }
                if (GetBeiDongValueBySName("敏锐·残酷奖励") > 0 && !CheckNeiZhiCD("敏锐·残酷奖励"))
                {
                    SetNeiZhiCD("敏锐·残酷奖励", 3);
                    // Finds the physical bleed with the least time left and resets it to its full
                    // duration. The strict comparison keeps the first in list order on a tie.
                    Skill.Skill_Stat least = null;
                    foreach (var o in R.currFireModel.HList_stat)
                        if (o.StateType == Skill.StateType.生命流失 && o.ShangHaiType == "物" && o.StateVal < 0
                            && (least == null || o.StateSeconds_curr < least.StateSeconds_curr)) least = o;
                    if (least != null) least.StateSeconds_curr = least.StateSeconds_tot;
                }
                break;
            }
            case "自然":
            {
                float v = GetBeiDongValueBySName("毒性伪装");
                if (v > 0 && !CheckNeiZhiCD("毒性伪装"))
                {
                    SetNeiZhiCD("毒性伪装", 5);
                    // The passive's value is the stealth's duration; the state's own value is
                    // passed as 0.
                    if (AddState(Skill.StateType.隐身, "自身", "隐身", Round(v), 0, "自然", HeroId, "毒性伪装", "", null, true)) log.Append("，因毒性伪装获得了隐身状态");
                }
                break;
            }
            case "暗":
                LinkShadow(st, R, log);
                break;
        }
        // Reached for every damage type, since the breaks above only leave the switch. With a
        // value of 200 and 恐怖咬合 at 25 the hit grows to 200 * 1.25 = 250, and the applier then
        // heals itself by the same 250.
        float roll = GetBeiDongValueBySName("死亡翻滚");
        if (roll > 0)
        {
            float k = GetBeiDongValueBySName("恐怖咬合");
            if (k > 0) roll *= 1 + k / 100f;
            var r = R.AddXue(Round(-roll), "物", "死亡翻滚", "死亡翻滚", true, HeroId, 0, 0);
            log.Append("，因死亡翻滚对").Append(rn).Append("造成了<color=red>").Append(LogNum(roll)).Append("</color>点物伤").Append(r.LogStr);
            if (k > 0) AddXue(Round(roll), "物", "恐怖咬合+", "恐怖咬合+", false, HeroId, 0, 0);
        }
        if (GetBeiDongValueBySName("嗜血追击") > 0 && !CheckNeiZhiCD("嗜血追击"))
        {
            SetNeiZhiCD("嗜血追击", 2);
            DoZhuiJi(R);
        }
    }

    private void LinkShadow(Skill.Skill_Stat st, one_hero_prefab R, StringBuilder log)
    {
        string rn = LinkName(R);
        if (GetBeiDongValueBySName("暗影·暗言术癫") > 0 && !CheckNeiZhiCD("暗影·暗言术癫"))
        {
            // The second kind is rolled only when the first roll fails. If both fail, kind is null
            // and the cooldown is not spent, so the next shadow state can try again.
            var kind = GetPanDingResult(3, 10, R) ? Skill.StateType.混乱 : GetPanDingResult(2, 20, R) ? Skill.StateType.封印 : (Skill.StateType?)null;
            if (kind != null)
            {
                SetNeiZhiCD("暗影·暗言术癫", 1);
                PlayDongHua_skill_text("暗言术癫");
                string word = kind.Value.ToString();
                if (R.AddState(kind.Value, "敌方", word, 5, 0, "暗", HeroId, "暗影·暗言术癫", "", null, true))
                    log.Append("，因暗言术癫为").Append(rn).Append("施加了").Append(word).Append("状态");
            }
        }
        float fog = GetBeiDongValueBySName("鬼雾笼罩");
        if (fog > 0 && !CheckNeiZhiCD("鬼雾笼罩") && PassChance(fog))
        {
            var cells = GetZuoBiaoListByFanWei(R.currFireModel.HRowNum, R.currFireModel.HColNum, 2);
            if (cells.Count > 0)
            {
                SetNeiZhiCD("鬼雾笼罩", 8);
                var list = cells.Select(c => new Map.ZuoBiao { RowNum = c.RowNum, ColNum = c.ColNum }).ToList();
                // The amount is minus 20 % of the applier's attribute 21. The effect carries R's
                // HGuanXi, not the applier's, while HeroId still names the applier as its source.
                Field.AddDongHua_Map_more(list, 3, "鬼雾", -Round(GetShuXingValueByShuXingName_Inner(21) * 0.2), 5, "暗", R.currFireModel.HGuanXi, HeroId);
            }
        }
        // Only a new state that carries the seed tag itself can start the burst, and R must hold
        // at least two tagged states. The largest tag value found becomes the burst's percentage.
        if (st.SFuJiaMsgList?.ContainsKey("腐化之种") == true)
        {
            var states = R.currFireModel.HList_stat;
            int count = 0;
            float most = 0;
            foreach (var o in states)
            {
                if (o.SFuJiaMsgList == null || !o.SFuJiaMsgList.TryGetValue("腐化之种", out float t)) continue;
                count++;
                if (count == 1 || t > most) most = t;
            }
            if (count < 2) return;
            PlayDongHua_skill_text("腐化之种");
            log.Append("，因触发腐化之种");
            double sum = 0;
            // Walks backwards because DelState takes entries out. Its end reactions may shorten
            // the list further, so the index is checked again before the read.
            for (int i = states.Count - 1; i >= 0; i--)
            {
                if (i >= states.Count)
                {
                    GameLog.Error(string.Format("[状态联动-腐化之种] 状态列表在遍历中发生变动，已中断遍历。i={0} count={1}", i, states.Count));
                    break;
                }
                var o = states[i];
                // The burst consumes shadow damage over time whether or not it carries the seed
                // tag.
                if (o.StateType != Skill.StateType.生命流失 || o.ShangHaiType != "暗" || o.StateVal >= 0) continue;
                // States settle every 2 seconds, so the seconds left times 0.5 is the number of
                // ticks left: -40 with 10 seconds to go adds -200. With most at 50 the burst is 50
                // * -200 / 100 = -100.
                sum += o.StateVal * o.StateSeconds_curr * 0.5;
                R.DelState(o);
            }
            if (sum < 0)
            {
                int d = Trunc(most * sum / 100.0);
                var r = R.AddXue(d, "暗", "腐化之种", "腐化之种", true, HeroId, 0, 0);
                log.Append("对").Append(rn).Append("造成<color=red>").Append(-d).Append("</color>点暗伤").Append(r.LogStr);
            }
        }
    }

    private void LinkStun(one_hero_prefab R, StringBuilder log)
    {
        float v = GetBeiDongValueBySName("勇猛践踏");
        if (v > 0 && !CheckNeiZhiCD("勇猛践踏"))
        {
            // Set before the attack, so the passive is already on cooldown if the attack leads to
            // another stun.
            SetNeiZhiCD("勇猛践踏", 1);
            DoGongJi_Skill_other("践踏", Round(v), 0);
        }
        v = GetBeiDongValueBySName("粉碎重击");
        if (v > 0)
        {
            // Raw damage is v percent of attribute 16, for example 40 % of 500 = 200, which
            // JiSuanShangHai_fix then adjusts for R. No cooldown limits this hit.
            int f = JiSuanShangHai_fix(R, Round(v * GetShuXingValueByShuXingName_Inner(16) / 100.0), "物");
            var r = R.AddXue(-f, "物", "粉碎重击", "粉碎重击", true, HeroId, 0, 0);
            log.Append("，因粉碎重击对").Append(LinkName(R)).Append("造成了<color=red>").Append(f).Append("</color>点物伤").Append(r.LogStr);
        }
    }

    private void LinkCold(one_hero_prefab R, StringBuilder log)
    {
        string rn = LinkName(R);
        float v = GetBeiDongValueBySName("寒气入体");
        if (v > 0)
        {
            // The hit is v percent of attribute 19, capped at 5 % of R's maximum health: 30 % of
            // 1000 is 300, but a target with 4000 health loses 200.
            int d = Math.Min(Round(v * GetShuXingValueByShuXingName_Inner(19) / 100.0), Round(R.GetShuXingValueByShuXingName_Inner(AttrMaxXue) * 0.05));
            var r = R.AddXue(-d, "冰", "寒气入体", "寒气入体", true, HeroId, 0, 0);
            log.Append("，因寒气入体对").Append(rn).Append("造成了<color=red>").Append(d).Append("</color>点冰伤").Append(r.LogStr);
        }
        v = GetBeiDongValueBySName("霜寒爆裂");
        // This return also skips 冰冷蔓延 further down, which happens only as part of a burst.
        if (v <= 0 || CheckNeiZhiCD("霜寒爆裂") || R.GetStateCountByStateType(Skill.StateType.寒冷) < 3) return;
        SetNeiZhiCD("霜寒爆裂", 5);
        PlayDongHua_skill_text("霜寒爆裂");
        var states = R.currFireModel.HList_stat;
        // Backwards with a repeated bounds check, because DelState and its end reactions change
        // this same list.
        for (int i = states.Count - 1; i >= 0; i--)
        {
            if (i >= states.Count)
            {
                GameLog.Error(string.Format("[状态联动-霜寒爆裂] 状态列表在遍历中发生变动，已中断遍历。i={0} count={1}", i, states.Count));
                break;
            }
            if (states[i].StateType == Skill.StateType.寒冷) R.DelState(states[i]);
        }
        int raw = Trunc(v * GetShuXingValueByShuXingName_Inner(19) / 100.0);
        if (raw >= 1)
        {
            int f = JiSuanShangHai_fix(R, raw, "冰");
            var r = R.AddXue(-f, "冰", "霜寒爆裂", "霜寒爆裂", true, HeroId, 0, 0);
            log.Append("，因霜寒爆裂对").Append(rn).Append("造成了<color=red>").Append(f).Append("</color>点冰伤").Append(r.LogStr);
        }
        // Does not depend on the damage above: the spread also runs when raw is below 1.
        float w = GetBeiDongValueBySName("冰冷蔓延");
        if (w <= 0) return;
        var around = R.GetHeroClassListZhouWei(R, 0, 2, "");
        if (around.Count == 0) return;
        log.Append("，触发了冰冷蔓延");
        foreach (var u in around)
        {
            // HGuanXi separates the sides here: units that differ from the applier are chilled for
            // 10 seconds, those that match it gain mana instead.
            if (u.currFireModel.HGuanXi != currFireModel.HGuanXi)
                u.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 10, 0, "冰", HeroId, "冰冷蔓延", "", null, true);
            else u.AddLan(Trunc(w), "冰冷蔓延", false, 0);
        }
    }

    private void LinkAnyState(Skill.Skill_Stat st, one_hero_prefab R, StringBuilder log)
    {
        // The "or" belongs to the pattern, so the boss test covers both state types, and it is the
        // applier that must be the boss.
        if (st.StateType is Skill.StateType.昏迷 or Skill.StateType.禁锢 && CheckIsBoss())
        {
            float v = GetBeiDongValueBySName("纠缠根须");
            if (v > 0)
            {
                int f = JiSuanShangHai_fix(R, Trunc(v * GetShuXingValueByShuXingName_Inner(16) / 100.0), "物");
                if (f >= 1) R.AddXue(-f, "物", "纠缠根须", "纠缠根须", true, HeroId, 0, 0);
            }
        }
        // Curses are recognised by name alone, so a state of another type qualifies too; a null
        // name counts as empty.
        if ((st.StateName ?? "").Contains("诅咒"))
        {
            float v = GetBeiDongValueBySName("痛苦·镇压");
            if (v > 0 && PassChance(v) && !CheckNeiZhiCD("痛苦·镇压"))
            {
                var near = GetHeroClassListZhouWei(R, 1, 1, "");
                // Leaving before the cooldown is set keeps the passive ready when nobody stands
                // near R.
                if (near.Count == 0) return;
                SetNeiZhiCD("痛苦·镇压", 5);
                PlayDongHua_skill_text("镇压");
                log.Append("，触发了痛苦·镇压");
                foreach (var u in near)
                    if (GetPanDingResult(4, 100, u)) u.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "暗", HeroId, "痛苦·镇压", "", null, true);
            }
        }
    }
}
