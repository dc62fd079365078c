/*
 * Pairs passive names with handlers that apply lasting states after an attack. Ticking effects go
 * through Bleed and the others through State, with the target, its neighbours, the attacker or a
 * unit near the attacker as receiver. Conditions, chance and cooldown are tested first; the
 * cooldown, where used, then starts before the state is applied. CrusaderStrike differs in that it
 * lengthens states already on the attacker.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Attack passives that put states on the target, its neighbours, the attacker or an ally.</summary>
public static class OnAttackStates
{
    public static readonly EffectRow[] Rows =
    [
        new("暴虐", Brutality),
        new("火焰·狂热之火", FeverFire),
        new("烈焰喷发", Eruption),
        new("元素·雷霆震击", ThunderShock),
        new("圆舞之盾", DanceShield),
        new("元素·闪电环绕", LightningRing),
        new("魅惑之鞭", CharmWhip),
        new("隐秘之击", HiddenStrike),
        new("敏锐·鬼魅攻击", GhostStrike),
        new("惩戒·十字军打击", CrusaderStrike),
    ];

    /// <summary>
    /// The cooldown starts whether or not Bleed succeeds, but the log line appears only when it
    /// returns true.
    /// </summary>
    private static void Brutality(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.Crit || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(2);
        if (c.Bleed(c.Target, "敌方", "流血", 8, -0.3f, "物", c.Key))
            c.Append("，因触发暴虐为" + EffectContext.Name(c.Target) + "施加了流血状态");
    }

    private static void FeverFire(EffectContext c)
    {
        if (c.Skill?.SName != "炎爆术" || !c.Crit) return;
        int r = EffectContext.Roll();
        // The limits are cumulative and tested from the lowest up: up to 5 gives three layers, 6
        // to 25 two, 26 to 75 one, and above that none. A roll of 20 therefore gives two.
        int n = r <= 5 ? 3 : r <= 25 ? 2 : r <= 75 ? 1 : 0;
        if (n == 0) return;
        c.Append(string.Format("，因触火焰·狂热之火对{0}施加了{1}层燃烧状态", EffectContext.Name(c.Target), EffectNumbers.Num(n)));
        // Layers are applied as separate Bleed calls, one per layer.
        for (int i = 0; i < n; i++) c.Bleed(c.Target, "敌方", "燃烧", 6, -0.2f, "火", c.Key);
    }

    private static void Eruption(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Text("烈焰喷发");
        c.Append("，因烈焰喷发");
        var l = c.Around(c.Target, 1, 1);
        // The target goes to the front, so this backward loop handles it last, after its
        // neighbours.
        l.Insert(0, c.Target);
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            // A unit on which Bleed fails leaves no text. The separator depends on the text built
            // so far, so skipped units cause no stray comma.
            if (!c.Bleed(u, "敌方", "燃烧", 8, -0.2f, "火", "燃烧")) continue;
            if (t.Length > 0) t.Append('，');
            t.Append("为").Append(EffectContext.Name(u)).Append("附加了燃烧状态");
        }
        c.Append(t.ToString());
    }

    private static void ThunderShock(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "自然" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        // This second check against the target comes before the cooldown starts, so failing it
        // leaves the passive ready for the next attack.
        if (!c.Attacker.GetPanDingResult(0, 100, c.Target)) return;
        c.Cooldown(5);
        c.Append("，触发了元素·雷霆震击");
        c.State(c.Target, Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "自然", c.Key);
    }

    private static void DanceShield(EffectContext c)
    {
        if (!c.IsDamageSkill || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Text("圆舞之盾");
        c.Append("，因触发圆舞之盾获得火盾状态");
        // The shield's value is computed from the attacker's fire figure at a factor of 0.7 at the
        // moment of triggering.
        c.State(c.Attacker, Skill.StateType.火盾, "自身", "火盾", 8, c.Attacker.JiSuanShangHai_shuxing_base(0.7f, "火"), "火", c.Key);
    }

    private static void LightningRing(EffectContext c)
    {
        // The negated pattern also matches null, so an attack without a skill returns here.
        if (c.Skill?.SName is not ("闪电箭" or "闪电链") || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 1, 2);
        if (l.Count == 0) return;
        c.Cooldown(2);
        c.Append("，触发了元素·闪电环绕");
        c.Text("闪电环绕");
        var u = l[MyTool.RollDianOne(0, l.Count - 1)];
        // The value has a floor of 10: a computed 6 becomes 10, while 25 stays 25.
        float v = Math.Max(c.Attacker.JiSuanShangHai_shuxing_base(0.3f, "自然"), 10);
        c.State(u, Skill.StateType.闪电之盾, "己方", "闪电之盾", 8, v, "自然", c.Key);
    }

    /// <summary>
    /// Using 鞭笞 on an enemy is enough to trigger this; no roll or cooldown limits it.
    /// </summary>
    private static void CharmWhip(EffectContext c)
    {
        if (!c.IsEnemyTarget || c.Skill?.SName != "鞭笞") return;
        c.Append("，因触发魅惑之鞭获得隐身状态");
        c.State(c.Attacker, Skill.StateType.隐身, "自身", "隐身", 3, 0, "暗", c.Key);
    }

    private static void HiddenStrike(EffectContext c)
    {
        if (!c.IsEnemyTarget || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(10);
        c.Text("隐秘之击");
        c.Append("，因触发隐秘之击进入隐身状态");
        c.State(c.Attacker, Skill.StateType.隐身, "自身", "隐身", 8, 0, "自然", c.Key);
    }

    /// <summary>
    /// Triggers on a critical damage skill without a further roll, and its stealth is given 4 where
    /// HiddenStrike gives 8.
    /// </summary>
    private static void GhostStrike(EffectContext c)
    {
        if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
        c.Cooldown(8);
        c.Append("，触发了敏锐·鬼魅攻击");
        c.Text("鬼魅攻击");
        c.State(c.Attacker, Skill.StateType.隐身, "自身", "隐身", 4, 0, "自然", c.Key);
    }

    private static void CrusaderStrike(EffectContext c)
    {
        if (c.Skill?.SType_shanghai != "神圣") return;
        // Walks a copy of the state list, so changes to the list during the loop cannot break the
        // enumeration. States of type 其它 and those CheckStateIsZengYi rejects are left alone; for
        // the rest a StateSeconds_curr of 3 becomes 5.
        foreach (var st in c.Attacker.currFireModel.HList_stat.ToList())
            if (st.StateType != Skill.StateType.其它 && SkillManager.Instance.CheckStateIsZengYi(st))
                st.StateSeconds_curr += 2;
    }
}
