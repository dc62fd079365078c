/*
 * Deals additional damage to the unit just struck, through a table of named handlers that each
 * take an EffectContext. The usual path is to test the trigger, work out an amount from the
 * passive's value, pass it through Mitigate, apply it with Hit and report it through Report. Some
 * handlers skip Mitigate, and two take health directly with AddXue. Flat holds the steps shared by
 * the rows that use the passive's value as the damage itself.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit procs that deal extra damage to the struck unit alone.</summary>
public static class OnHitSingleTargetProcs
{
    public static readonly EffectRow[] Rows =
    [
        new("力量冲击", PowerStrike),
        new("速效毒药", InstantPoison),
        new("熔岩冲击", c => { if (c.IsDamageSkill) Flat(c, "熔岩冲击", "火", "，因触发熔岩冲击对", "点火伤", 1); }),
        new("灼热碰撞", c => { if (c.IsBasic && EffectContext.Fixed(10)) Flat(c, "灼热碰撞", "火", "，因触发灼热碰撞对", "点火伤", 1); }),
        new("腐化榨取", CorruptDrain),
        new("暗影侵袭", ShadowRaid),
        new("十字军之锤", CrusaderHammer),
        new("龙牙之咬", DragonBite),
        new("残暴肢解", Dismember),
        new("毁灭·末日之焰", DoomFlame),
    ];

    /// <summary>
    /// Joins the clause in a fixed order, with the target's name between lead and mid and the text
    /// returned by the damage call at the end. Callers supply the colour tags, opened in mid and
    /// closed in tail.
    /// </summary>
    private static string Report(EffectContext c, string lead, string mid, string amount, string tail, string r) =>
        lead + EffectContext.Name(c.Target) + mid + amount + tail + r;

    private static void PowerStrike(EffectContext c)
    {
        if (!EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("力量冲击");
        // The value is a percentage of attribute 1: a value of 150 and an attribute of 200 give
        // 300 before mitigation.
        int d = c.Mitigate(c.Target, Trunc(c.V * c.Attr(1) / 100f), "物");
        string r = c.Hit(c.Target, d, "物", c.Key, c.Key, false);
        c.Append(Report(c, "，因触发力量冲击对", "造成<color=red>", d.ToString(), "</color>点物伤", r));
    }

    private static void InstantPoison(EffectContext c)
    {
        // 刺杀·毒伤 adds directly to a base chance of 20, so a passive value of 10 triggers on rolls
        // up to 30. There is no cooldown, so every hit may trigger it.
        if (!(c.Passive("刺杀·毒伤") + 20 >= EffectContext.Roll())) return;
        // 刺杀·毒药专精 is added to the percentage before scaling: (30 + 10) * 500 / 100 gives 200.
        int v = HalfEven((c.V + c.Passive("刺杀·毒药专精")) * c.Attr(17) / 100f);
        int d = c.Mitigate(c.Target, v, "自然");
        string r = c.Hit(c.Target, d, "自然", c.Key, c.Key, false);
        c.Append(Report(c, "，因触发速效毒药对", "造成了<color=red>", d.ToString(), "</color>点自然伤", r));
        float m = c.Passive("战斗·恶意毒药");
        // The combo point has a roll of its own, made only after the poison has triggered.
        if (m > 0 && EffectContext.Chance(m))
        {
            c.Append("，触发了战斗·恶意毒药");
            c.Attacker.AddLianJiDian(1);
        }
    }

    /// <summary>A flat proc of the record's own value, behind a cooldown.</summary>
    private static void Flat(EffectContext c, string text, string type, string lead, string tail, float cooldown)
    {
        // The callers test their own conditions and rolls first; this adds the shared cooldown, so
        // a hit that fails those conditions never spends it.
        if (c.OnCooldown()) return;
        c.Cooldown(cooldown);
        c.Text(text);
        int d = c.Mitigate(c.Target, HalfEven(c.V), type);
        string r = c.Hit(c.Target, d, type, c.Key, c.Key);
        c.Append(Report(c, lead, "造成<color=red>", d.ToString(), "</color>" + tail, r));
    }

    private static void CorruptDrain(EffectContext c)
    {
        if (c.OnCooldown()) return;
        c.Cooldown(2);
        int d = c.Mitigate(c.Target, HalfEven(c.V), "暗");
        string r = c.Hit(c.Target, d, "暗", c.Key, c.Key);
        // The 30 mana is a fixed amount that does not depend on the damage dealt.
        c.Attacker.AddLan(30, c.Key, false, 0);
        c.Append(Report(c, "，因腐化榨取对", "造成了<color=red>", d.ToString(), "</color>点暗伤", r) + "，并恢复了<color=blue>30</color>点法力");
    }

    private static void ShadowRaid(EffectContext c)
    {
        // A hit that is already shadow cannot trigger this, and the damage it adds is itself
        // shadow.
        if (c.DamageType == "暗" || !EffectContext.Fixed(20)) return;
        int d = c.Mitigate(c.Target, HalfEven(c.V * c.Attr(21) / 100f), "暗");
        string r = c.Hit(c.Target, d, "暗", c.Key, c.Key, false);
        c.Append(Report(c, "，因触发暗影侵袭对", "造成了<color=red>", d.ToString(), "</color>点暗伤", r));
    }

    private static void CrusaderHammer(EffectContext c)
    {
        if (!c.IsBasic || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("");
        int a = Trunc(c.V * c.Attr(22) / 100f);
        // The scaled amount goes to Hit without a Mitigate call, so the report shows the amount
        // before anything Hit may do to it.
        string r = c.Hit(c.Target, a, "神圣", c.Key, c.Key, false);
        c.Append("，因十字军之锤对" + EffectContext.Name(c.Target) + "造成<color=red>" + a + "</color>点神圣伤害" + r);
        // The stun is attempted only when the check succeeds, and reported only when State returns
        // true.
        if (c.Attacker.GetPanDingResult(0, 100, c.Target)
            && c.State(c.Target, Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "神圣", c.Key))
            c.Append("，并附加了昏迷状态");
    }

    private static void DragonBite(EffectContext c)
    {
        if (c.OnCooldown()) return;
        // Starts before the branch, so applying the bleed uses up the cooldown just as the damage
        // does.
        c.Cooldown(8);
        c.Text("龙牙之咬");
        // A bleeding target loses health at once; any other target is given an 8-second bleed
        // instead, which can set up a later bite.
        if (c.Target.GetStateCountByShiXue("流血") >= 1)
        {
            string r = c.Target.AddXue(Trunc(-c.V), "神圣", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";
            c.Append(Report(c, "，因龙牙之咬对", "造成<color=red>", Num(c.V), "</color>点真实伤害", r));
            return;
        }
        c.Append("，因龙牙之咬为" + EffectContext.Name(c.Target) + "施加了流血状态");
        c.Target.AddState_ShiXue(c.Attacker, "敌方", "流血", 8, -0.2f, "物", c.Key, "", null);
    }

    private static void Dismember(EffectContext c)
    {
        // Needs a bleed on the target but neither a roll nor a cooldown, so each hit on a bleeding
        // unit adds damage.
        if (c.Target.GetStateCountByShiXue("流血") < 1) return;
        int a = HalfEven(c.V * c.Attr(16) / 100f);
        string r = c.Hit(c.Target, a, "物", c.Key, c.Key);
        c.Append(Report(c, "，因残暴肢解对", "造成了<color=red>", a.ToString(), "</color>点物伤", r));
    }

    private static void DoomFlame(EffectContext c)
    {
        // Limited to fire damage skills that can hit one target at most. The cooldown is tested
        // last, after the roll.
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.Skill.SMuBiaoCount_max != 1 || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        float sum = 0;
        // Loops over a copy because DelState runs inside the loop, and removing entries from the
        // list being enumerated would break the enumeration.
        foreach (var st in c.Target.currFireModel.HList_stat.ToList())
        {
            if (st.StateType != Skill.StateType.生命流失 || st.ShangHaiType != "火" || st.StateVal >= 0) continue;
            // Turns the burn's remaining time into one amount and then removes the burn. States of
            // -50 with 6 seconds left and -20 with 3 seconds left give 300 + 60 = 360.
            sum += -st.StateVal * st.StateSeconds_curr;
            c.Target.DelState(st);
        }
        // Without a fire burn to consume, the handler ends here and the cooldown stays unspent.
        if (sum <= 0) return;
        c.Cooldown(1);
        c.Text("末日之焰");
        // AddXue takes a signed change, so the sum is negated to make it a loss; a null result
        // adds no text.
        string r = c.Target.AddXue(HalfEven(-sum), "火", c.Key, "末日之焰", true, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";
        c.Append(Report(c, "，因触发毁灭·末日之焰对", "造成<color=red>", Num(sum), "</color>点火伤", r));
    }
}
