/*
 * Supplies one of the family tables that EffectRegistry merges into DamageTakenPassives, walked
 * when a unit survives an enemy's hit. Roles are reversed against the attack tables: c.Attacker
 * owns the passive and c.Target is the unit being punished. Rows test their conditions, start a
 * cooldown and then apply a state through State, which hands over to
 * DamagedRetaliation.AttackerState. Constitution carries the shared logic of the three
 * damage-over-time rows.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Damage-taken passives that put control and damage-over-time states on the attacker or slow its weapon.
/// The context's Attacker is the struck unit; its Target the unit that hit it.
/// </summary>
public static class DamagedAttackerStates
{
    public static readonly EffectRow[] Rows =
    [
        new("堕落体质", c =>
        {
            if (!c.Attacker.GetPanDingResult(3, c.V, c.Target) || c.OnCooldown()) return;
            c.Cooldown(1);
            // Logged only when the state was really applied; the cooldown is spent either way.
            if (State(c, Skill.StateType.混乱, "混乱", 5, 0, "暗")) c.Append("，因触发目标的堕落体质获得混乱状态");
        }),
        new("冰冷体质", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            if (State(c, Skill.StateType.寒冷, "寒冷", 10, 0, "冰")) c.Append("，因触发目标的冰冷体质获得寒冷状态");
        }),
        new("剧毒体质", c => Constitution(c, 17, "中毒", "自然", "，因触发目标的剧毒体质获得中毒状态")),
        new("腐化体质", c => Constitution(c, 21, "腐蚀", "暗", "，因触发目标的腐化体质获得腐蚀状态")),
        new("灼热体质", c => Constitution(c, 18, "燃烧", "火", "，因触发目标的灼热体质获得燃烧状态")),
        new("防护·羞辱", c =>
        {
            // The cooldown is kept on the unit that hit, under this passive's key, so each enemy
            // has its own. The struck unit must also hold at least one 嘲讽 state.
            if (c.Target.CheckNeiZhiCD(c.Key) || c.Attacker.GetStateCountByType(Skill.StateType.嘲讽, 0) < 1) return;
            c.Target.SetNeiZhiCD(c.Key, 10);
            c.Text("羞辱");
            // Here V is the duration in seconds, halves rounding to even: 4.5 lasts 4.
            State(c, Skill.StateType.混乱, "混乱", HalfEven(c.V), 0, "物");
            c.Append("，触发了目标的防护·羞辱");
        }),
        new("毁灭·放逐", c =>
        {
            // Needs an owner whose HGuaiWuType is 6 and an attacker at 99 percent health or more.
            if (c.Attacker.currFireModel.HObj.HGuaiWuType != 6 || c.Target == null || c.Target.GetBaiFenBi_xue() < 99 || c.OnCooldown()) return;
            c.Cooldown(10);
            c.Text("放逐");
            c.Append("，因触发目标的毁灭·放逐而被传送");
            State(c, Skill.StateType.禁锢, "禁锢", 5, 0, "暗");
            c.Target.TryDoShanXianTaoLi();
        }),
        new("防御·忏悔", c =>
        {
            // Answers only hits from a distance of 2 or more; the roll comes last, so it is made
            // only once range and cooldown allow it.
            if (c.Dist < 2 || c.OnCooldown() || !c.Attacker.GetPanDingResult(0, 100, c.Target)) return;
            c.Append("，触发了目标的防御·忏悔");
            c.Cooldown(10);
            c.Text("忏悔");
            State(c, Skill.StateType.昏迷, "忏悔", 5, 0, "神圣");
        }),
        new("寒冰·寒冰结界", c =>
        {
            if (c.Target == null || c.OnCooldown() || c.Dist > 1) return;
            c.Cooldown(20);
            c.Text("寒冰结界");
            c.Append("，触发了目标的寒冰·寒冰结界");
            State(c, Skill.StateType.冻结, "冻结", 5, 0, "冰");
        }),
        new("刺杀·凿击", c =>
        {
            if (c.Dist > 2 || c.OnCooldown() || !EffectContext.Chance(c.V)) return;
            c.Text("凿击");
            c.Append("，触发了目标的凿击");
            c.Cooldown(5);
            State(c, Skill.StateType.昏迷, "凿击", 5, 0, "物", "流血");
        }),
        new("射击·诱捕", c =>
        {
            if (c.Dist > 1 || c.OnCooldown()) return;
            c.Cooldown(15);
            c.Append("，触发了目标的射击·诱捕");
            c.Text("诱捕");
            State(c, Skill.StateType.禁锢, "禁锢", 5, 0, "物", "");
        }),
        new("情绪感染", c =>
        {
            // An attacker already carrying 悲观 is skipped, so this row does not stack the state.
            if (c.OnCooldown() || c.Target.GetStateCountByName("悲观") != 0) return;
            c.Cooldown(1);
            c.Text("情绪感染");
            c.Append("，受到了目标悲观情绪的感染");
            // The value is negated because a negative state value takes health.
            State(c, Skill.StateType.伤害, "悲观", 10, HalfEven(-c.V), "暗", "悲观");
            // A second passive of the owner adds an immediate hit; without it the row ends with
            // the state alone. With g 50 and V 40 the hit is 20 before mitigation.
            float g = c.Passive("深沉悲恸");
            if (g <= 0) return;
            int n = c.Mitigate(c.Target, HalfEven(g * c.V / 100f), "暗");
            string r = c.Hit(c.Target, n, "暗", "深沉悲恸", "深沉悲恸");
            c.Target.AddChouHen(c.Attacker.currFireModel, 1);
            c.Append("，因目标的深沉悲恸受到了<color=red>" + n + "</color>点暗伤" + r);
        }),
        new("速度制衡", c =>
        {
            var mine = c.Attacker.currFireModel.WuQi_zhu;
            var theirs = c.Target.currFireModel.WuQi_zhu;
            // Requires a main weapon on both sides and a strictly smaller GongSu on the
            // attacker's; equal values do nothing.
            if (c.OnCooldown() || mine == null || theirs == null || !(theirs.GongSu < mine.GongSu)) return;
            c.Cooldown(1);
            // Added to whatever cooldown the attacker's main weapon still has, so repeated
            // triggers add up.
            theirs.CurrCD += c.V;
            c.Append("，因速度制衡主手武器CD增加了" + Num(c.V) + "秒");
        }),
    ];

    /// <summary>
    /// Returns whether the state was applied, which some rows use to decide on their log line.
    /// </summary>
    private static bool State(EffectContext c, Skill.StateType type, string name, int seconds, float value, string dtype, string origin = null) =>
        DamagedRetaliation.AttackerState(c, type, name, seconds, value, dtype, origin);

    /// <summary>A poison-like state on the attacker from a fifth of the unit's attribute, at least a 15 to 20 draw.</summary>
    private static void Constitution(EffectContext c, int attr, string name, string dtype, string log)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(1);
        int n = HalfEven(0.2f * c.Inner(attr));
        // Results up to 19 are replaced by the draw: an attribute of 97 gives 19.4, rounds to 19
        // and is drawn anew, while 98 gives 19.6, rounds to 20 and stays.
        if (n <= 19) n = MyTool.RollDianOne(15, 20);
        if (State(c, Skill.StateType.生命流失, name, 10, -n, dtype)) c.Append(log);
    }
}
