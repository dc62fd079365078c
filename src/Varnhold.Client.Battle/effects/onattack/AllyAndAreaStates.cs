/*
 * Holds attack passives that gather a group of units around the target or the attacker, or fetch
 * the pet, and put a state on them through the EffectContext. The methods check attack type,
 * chance and cooldown first, and those needing a pet or a neighbour for their effect leave before
 * the cooldown starts if there is none. Rampage and PoisonSpread collect the names of the units
 * really affected in a StringBuilder, so the battle log matches the outcome.
 */
using System.Text;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Attack passives that put states on the pet, the units round the target or the attacker, or the attacker's allies.</summary>
public static class OnAttackAllyAndAreaStates
{
    public static readonly EffectRow[] Rows =
    [
        new("兽王·狂乱", Frenzy),
        new("横冲直撞", Rampage),
        new("毒性扩散", PoisonSpread),
        new("破风尖啸", Shriek),
        new("防御·圣光壁垒", HolyBulwark),
        new("平衡·星辰鼓舞", StarInspire),
        new("奥术·奥术专精", c => { if (c.Skill?.SType_shanghai == "奥") c.Attacker.AddState_Other("奥术充能", 6, 0, c.Attacker.HeroId, "奥术充能", 8, "", null); }),
    ];

    private static void Frenzy(EffectContext c)
    {
        if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
        var pet = c.Attacker.GetLieRenChongWuObj();
        if (pet == null) return;
        c.Cooldown(8);
        pet.PlayDongHua_skill_text("狂乱");
        c.Append("，触发了兽王·狂乱");
        // The state's strength is the pet's level, not the passive's V.
        c.State(pet, Skill.StateType.伤害, "己方", "狂乱", 5, pet.currFireModel.HObj.HLevel, "物", "狂乱");
    }

    private static void Rampage(EffectContext c)
    {
        if (!c.IsEnemyTarget || !EffectContext.Chance(c.V)) return;
        var l = c.Around(c.Target, 1, 1);
        // The target is added to its neighbours by hand, so a target standing alone still leaves
        // one unit to test.
        l.Add(c.Target);
        var t = new StringBuilder();
        foreach (var u in l)
        {
            if (!c.Attacker.GetPanDingResult(0, 100, c.Target)) continue;
            c.State(u, Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, c.DamageType, c.Key);
            if (t.Length > 0) t.Append('、');
            t.Append(EffectContext.Name(u));
        }
        // When no unit fails its check, neither the floating text nor the log line appears.
        if (t.Length == 0) return;
        c.Text("横冲直撞");
        c.Append("，因横冲直撞使" + t + "昏迷3秒");
    }

    private static void PoisonSpread(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsDamageSkill || c.Skill.SType_shanghai != "自然" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("毒性扩散");
        var l = c.Around(c.Target, 1, 1);
        l.Add(c.Target);
        c.Append("，因触发毒性扩散");
        var t = new StringBuilder();
        // The loop runs backwards, so the target, added last, is poisoned first.
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            // A false result from Bleed keeps the unit out of the log, which names only those that
            // got the poison.
            if (!c.Bleed(u, "敌方", "中毒", 8, -0.2f, "自然", c.Key)) continue;
            if (t.Length > 0) t.Append('，');
            t.Append("为").Append(EffectContext.Name(u)).Append("施加了中毒状态");
        }
        c.Append(t.ToString());
    }

    private static void Shriek(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SXianDingWuQi != "弓" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 2, 1);
        // Without neighbours the cooldown stays unspent; with them it is spent even if the checks
        // below spare them all.
        if (l.Count == 0) return;
        c.Cooldown(10);
        c.Text("破风尖啸");
        c.Append("，触发了破风尖啸");
        foreach (var u in l)
            if (c.Attacker.GetPanDingResult(4, 100, u))
                c.State(u, Skill.StateType.恐惧, "敌方", "恐惧", 6, 0, "暗", c.Key);
    }

    private static void HolyBulwark(EffectContext c)
    {
        // Any 神圣 skill qualifies, heals included, since no damage or crit is asked for and only
        // the 30 second cooldown limits it.
        if (c.Skill?.SType_shanghai != "神圣" || c.OnCooldown()) return;
        c.Cooldown(30);
        c.State(c.Attacker, Skill.StateType.神佑, "自身", "神佑", 8, 0, "神圣", c.Key);
    }

    private static void StarInspire(EffectContext c)
    {
        if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 1, 2);
        if (l.Count == 0) return;
        c.Cooldown(6);
        c.Append("，触发了平衡·星辰鼓舞");
        c.Text("星辰鼓舞");
        // V is the strength of the crit state here; the trigger itself depends on the crit and the
        // cooldown, not on a chance.
        foreach (var u in l) c.State(u, Skill.StateType.暴击, "己方", "星辰鼓舞", 3, c.V, "自然", "奥术充能");
    }
}
