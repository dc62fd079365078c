/*
 * Applies a signed change to a unit's health and reports what came of it. AddXue checks that the
 * unit can be changed, finds the source by id and sends positive amounts to HealRoad, the rest to
 * DamageRoad. Both edit currFireModel directly, use AddDun for the shield, and return a
 * JiaXueResult with the amount left after their adjustments and a short note for the log. Damage
 * stays negative all the way through, so adding it to health or comparing it with the shield needs
 * no sign change.
 */
using System.Text;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The one road of every health change: heals with overheal turned to shield, damage through invulnerability,
/// toughness and the shield, the lethal-hit saves, then death or the low-health follow-up. Re-entry on one unit is bounded at five nested calls.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Calls of AddXue now open on this unit; raised on entry and lowered in a finally, so an
    /// exception cannot leave it high.
    /// </summary>
    public int AddXue_depth;
    /// <summary>
    /// Charges that each cancel one large or lethal hit.
    /// </summary>
    public int count_huomian;

    /// <summary>A short form for a change with no name or text.</summary>
    public JiaXueResult AddXue(int amount, one_hero_prefab from) =>
        AddXue(amount, "物", "", "", false, from?.HeroId ?? 0, 0, 0);

    /// <summary>
    /// Zero takes the damage road. A fromId below 1 means no source. The refusals below return
    /// addValue as RealVal although no health changed, so only LogStr tells them apart.
    /// </summary>
    public JiaXueResult AddXue(int addValue, string shanghaiType, string shanghaiName, string showText, bool isShowText,
        long fromId, float yiChuZhuanDunBiLi, int showTextType)
    {
        if (currFireModel?.HObj == null) return new JiaXueResult { LogStr = "{对象已销毁}", RealVal = addValue };
        if (class_main == null) return new JiaXueResult { LogStr = "{主界面对象为空}", RealVal = addValue };
        // A change can set off effects that change the same unit again; this ends such a chain
        // instead of overflowing the stack.
        if (AddXue_depth >= 5) return new JiaXueResult { LogStr = "{递归中止}", RealVal = addValue };
        AddXue_depth++;
        try
        {
            var source = fromId >= 1 ? class_main.Getone_hero_prefabById(fromId) : null;
            return addValue >= 1
                ? HealRoad(addValue, shanghaiName, source, yiChuZhuanDunBiLi)
                : DamageRoad(addValue, shanghaiType, shanghaiName, source);
        }
        finally { AddXue_depth--; }
    }

    private JiaXueResult HealRoad(int addValue, string name, one_hero_prefab source, float ratio)
    {
        int value = addValue;
        int converted = 0;
        try
        {
            // Halving comes before the 15 percent gain, with truncation at each step: 100 becomes
            // 50, then 57.
            if (GetStateCountByStateType(Core.Model.Skill.StateType.抗拒) > 0) value = Trunc(value / 2.0);
            if (GetStateCountByStateType(Core.Model.Skill.StateType.生命护盾) > 0) value = Trunc(value * 1.15);
            var m = currFireModel;
            int max = GetShuXingValueByShuXingName_Inner(5);
            // Counted before the limit at maximum health, so the statistics include overheal.
            if (source != null && source.bol_canHasLog) class_main.TryAddShangHaiTongJi(CreditedId(source), name, value);
            if ((long)m.HXue_curr + value <= max) m.HXue_curr += value;
            else
            {
                // With 950 of 1000 health and a heal of 120, the excess is 70 and value becomes
                // 50; a ratio of 0.5 then gives 35 shield.
                int excess = m.HXue_curr + value - max;
                value = Math.Max(0, max - m.HXue_curr);
                // Health already above the maximum is kept, not cut down, and the heal then counts
                // as 0.
                m.HXue_curr = Math.Max(max, m.HXue_curr);
                if (ratio > 0)
                {
                    converted = Trunc(excess * (double)ratio);
                    if (converted >= 1) AddDun(converted, "", false, 0);
                }
            }
            if (bol_canHasLog && name != "自然恢复血量")
            {
                var line = new StringBuilder(ShowName(this));
                if (!string.IsNullOrEmpty(name)) line.Append("因<color=#0037D7>").Append(name).Append("</color>");
                line.Append("获得了 <color=#006000>").Append(value).Append("</color> 点治疗");
                if (converted >= 1) line.Append("[<color=blue>").Append(converted).Append("</color>转护盾]");
                if (source != null) line.Append("[来自").Append(ShowName(source)).Append(']');
                class_main.TryAddFireLog(1, HeroId, name, line.ToString());
            }
            var note = new StringBuilder();
            if (value != addValue) note.Append("实际<color=#5B4B00>").Append(value).Append("</color>");
            if (converted >= 1) { if (note.Length > 0) note.Append(','); note.Append(converted).Append("转盾"); }
            return new JiaXueResult { LogStr = note.Length > 0 ? "[" + note + "]" : "", RealVal = value };
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            GameLog.Error("处理加血时（当前进度：3）出现了错误：" + ex.Message + Environment.NewLine + ex.StackTrace);
            return new JiaXueResult { LogStr = "{加血出错}", RealVal = value };
        }
    }

    private JiaXueResult DamageRoad(int addValue, string type, string name, one_hero_prefab source)
    {
        int value = addValue;
        var m = currFireModel;
        try
        {
            // Tested before the charges below, so an invulnerable unit does not spend one.
            if (GetStateCountByStateType(Core.Model.Skill.StateType.无敌) > 0) return new JiaXueResult { LogStr = "{无敌}", RealVal = value };
            // Only a hit above 100, or one that would take health below zero, spends a charge. The
            // test uses the amount before toughness and shield.
            if (count_huomian >= 1 && (value < -100 || m.HXue_curr + value < 0))
            {
                count_huomian--;
                return new JiaXueResult { LogStr = "{豁免}", RealVal = value };
            }
            int t = Math.Min(GetShuXingValueByShuXingName_Inner(44), 20);
            // Attribute 44 lowers damage by at most 20 percent: with 15, -200 becomes -170.
            if (t >= 1) value = Trunc((1 - t / 100.0) * value);
            // Only damage from the other side is counted, after toughness but before the shield,
            // so absorbed damage is included.
            if (source != null && source.bol_canHasLog && source.currFireModel?.HGuanXi != m.HGuanXi)
                class_main.TryAddShangHaiTongJi(CreditedId(source), name, value);
            var line = bol_canHasLog ? new StringBuilder(ShowName(this)) : null;
            if (line != null)
            {
                if (!string.IsNullOrEmpty(name)) line.Append("因<color=#842B00>").Append(name).Append("</color>");
                line.Append("受到了 <color=red>").Append(-value).Append("</color> 点伤害");
                if (source != null) line.Append("[来自").Append(ShowName(source)).Append(']');
            }
            var note = new StringBuilder();
            int s = m.HDun_curr;
            if (s >= 1)
            {
                // A shield of 300 takes a hit of 200 whole and health is untouched. Against 500 it
                // is used up, value becomes -200, and the rest goes on to health.
                if (value + s >= 0)
                {
                    line?.Append("[全部被盾吸收]");
                    AddDun(value, "吸收", true, 0);
                    return new JiaXueResult { LogStr = "{盾吸收全部}", RealVal = value };
                }
                line?.Append("[<color=blue>").Append(s).Append("</color>点被盾吸收]");
                value += s;
                note.Append("盾吸收<color=#5B4B00>").Append(s).Append("</color>");
                AddDun(-s, "", false, 0);
            }
            int maxHP = GetShuXingValueByShuXingName_Inner(5);
            if ((long)m.HXue_curr + value <= 0)
            {
                // A non-null text means the unit was saved and the hit ends here. Value is passed
                // by ref and may come back changed, which is why the new health is worked out
                // again below.
                string saved = TryLethalSave(ref value, type, name, "", maxHP);
                if (saved != null) return new JiaXueResult { LogStr = saved, RealVal = value };
            }
            long n = (long)m.HXue_curr + value;
            bool dead = n <= 0;
            if (dead)
            {
                line?.Append('，').Append(ShowName(this)).Append("死亡了");
                if (value != addValue) { if (note.Length > 0) note.Append(','); note.Append("死亡"); }
                // Health is set to 0 before DoSiWang, so the death handling sees a unit with none
                // left.
                m.HXue_curr = 0;
                DoSiWang(source);
            }
            else
            {
                if (value != addValue) { if (note.Length > 0) note.Append(','); note.Append("实际<color=#5B4B00>").Append(-value).Append("</color>"); }
                // Stored before the follow-ups, which therefore see the health after this hit.
                m.HXue_curr = (int)n;
                LowHealthFollowUp(value, maxHP);
                // A hit worn down to zero sets off neither of these.
                if (value < 0)
                {
                    // a wounded roster hero may drink or call a first-aider; a boss may enter its next phase
                    TryUseConsumablesAfterDamage();
                    ChuLiBossJieDuanSkill();
                }
            }
            if (line != null) class_main?.TryAddFireLog(1, HeroId, name, line.ToString());
            return new JiaXueResult { IsSiWang = dead, LogStr = note.Length > 0 ? "[" + note + "]" : "", RealVal = value };
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // Nothing is rolled back: health or shield already changed stays so, and RealVal holds
            // the amount reached when the error came.
            GameLog.Error("处理扣血时（当前进度：16）出现了错误：" + ex.Message + Environment.NewLine + ex.StackTrace);
            return new JiaXueResult { LogStr = "{扣血出错}", RealVal = value };
        }
    }

    // A summon's heals and damage count for its summoner; a pet's count for the pet.
    private static long CreditedId(one_hero_prefab source)
    {
        // Falls back to the source's own id when it has no model or no summoner id of at least 1.
        var m = source.currFireModel;
        return m?.HObj != null && m.HObj.HGuaiWuType != -1 && m.HFromHeroId >= 1 ? m.HFromHeroId : source.HeroId;
    }

    private static string ShowName(one_hero_prefab u) => u.currFireModel?.HObj?.HName ?? "";
}
