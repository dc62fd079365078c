/*
 * Turns attacks into gains for the attacker, mostly by passing an amount to AddLan. SpiritBreak
 * uses the same call with a negative amount on the target and gives the attacker a shield, and
 * BloodDrink heals and can shuffle the attacker's threat table. Handlers return early when their
 * conditions fail, and those with a cooldown start it before granting anything.
 */
using Varnhold.Core;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that give the attacker resources, health or a shield, or drain the target's mana.</summary>
public static class OnAttackResources
{
    public static readonly EffectRow[] Rows =
    [
        new("野性·猛虎之怒", TigerFury),
        new("战斗·作战潜能", CombatPotency),
        new("套·迅影_4", SwiftShadow),
        new("复苏之风", ReviveWind),
        new("寒冰·溢流能量", OverflowEnergy),
        new("破灵", SpiritBreak),
        new("饮血一击", BloodDrink),
    ];

    private static void TigerFury(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SJuLi_max != 1 || !EffectContext.Fixed(25)) return;
        c.Append("，因触发野性·猛虎之怒获得<color=blue>" + Num(c.V) + "</color>点能量/怒气/法力");
        c.Attacker.AddLan(HalfEven(c.V), c.Key, false, 0);
    }

    /// <summary>
    /// Reacts to basic attacks that are not made with the main hand, with no roll or cooldown.
    /// </summary>
    private static void CombatPotency(EffectContext c)
    {
        if (!c.IsBasic || c.MainHand) return;
        int n = HalfEven(c.V);
        c.Append("，因战斗·作战潜能获得<color=blue>" + n + "</color>点能量");
        c.Attacker.AddLan(n, c.Key, false, 0);
    }

    private static void SwiftShadow(EffectContext c)
    {
        if (!c.IsSkill || !EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Append("，因触发套·迅影_4获得10点能量");
        // The grant is a flat 10 that ignores c.V, and the source name passed on lacks the row
        // key's _4 suffix.
        c.Attacker.AddLan(10, "套·迅影", false, 0);
    }

    private static void ReviveWind(EffectContext c)
    {
        if (c.Skill?.SSort != "治疗" || !EffectContext.Fixed(15) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Text("复苏之风");
        c.Append("，因触发复苏之风恢复<color=blue>" + Num(c.V) + "</color>点法力");
        c.Attacker.AddLan(Trunc(c.V), c.Key, true, 0);
    }

    private static void OverflowEnergy(EffectContext c)
    {
        if (c.Skill?.SType_shanghai != "冰" || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Append("，触发了寒冰·溢流能量");
        c.Text("溢流能量");
        // The gain is a percentage of the maximum: c.V 5 and a maximum of 400 give 20. Results
        // below 1 are not passed to AddLan.
        int n = Trunc(c.V * c.Attr(one_hero_prefab.AttrMaxLan) / 100f);
        if (n >= 1) c.Attacker.AddLan(n, c.Key, false, 0);
        foreach (var w in c.Attacker.GetZhaoHuanWuList("水元素", false))
        {
            // A water elemental's share comes from its own maximum, not from the attacker's gain.
            int m = Trunc(c.V * w.GetShuXingValueByShuXingName(one_hero_prefab.AttrMaxLan) / 100f);
            if (m >= 1) w.AddLan(m, c.Key, false, 0);
        }
    }

    private static void SpiritBreak(EffectContext c)
    {
        // Targets whose HZhiYe is 战士 or 盗贼 are exempt. A target without HObj matches neither name
        // and is affected.
        if (c.Target.currFireModel.HObj?.HZhiYe is "战士" or "盗贼" || c.OnCooldown()) return;
        c.Cooldown(1);
        int n = Trunc(c.V);
        // The same n is taken from the target and given as shield; AddLan's result does not adjust
        // it.
        c.Target.AddLan(-n, c.Key, false, 0);
        c.Attacker.AddDun(n, c.Key, false, 0);
        c.Append("，破灵 × <color=blue>" + n + "</color>");
    }

    private static void BloodDrink(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsBasic || c.Attacker.GetBaiFenBi_xue() > 79 || c.OnCooldown()) return;
        c.Cooldown(10);
        c.Text("饮血一击");
        int n = HalfEven(c.V * c.D / 100f);
        c.Heal(c.Attacker, n, "自然", c.Key, c.Key);
        c.Append(string.Format("，因触发饮血一击恢复了<color=#006000>{0}</color>点生命", n));
        var table = c.Attacker.currFireModel.FChouHenDicList;
        // The healing above is complete by now. Only the shuffle depends on this passive, and it
        // needs at least two entries to have something to swap.
        if (c.Passive("见血疯狂") <= 0 || table == null || table.Count < 2) return;
        // Keys and values are copied to lists first, because the table is cleared before it is
        // refilled.
        var keys = table.Keys.ToList();
        var values = table.Values.ToList();
        // A Fisher-Yates shuffle of the values while the keys keep their order. With 10, 20, 30, a
        // first roll of 0 gives 30, 20, 10, and a second roll of 1 leaves it so. The threat
        // amounts stay the same and just change owners.
        for (int i = values.Count - 1; i >= 1; i--)
        {
            int j = MyTool.RollDianOne(0, i);
            (values[i], values[j]) = (values[j], values[i]);
        }
        table.Clear();
        for (int k = 0; k < keys.Count; k++) table[keys[k]] = values[k];
        c.Append("，因见血疯狂仇恨陷入混乱");
    }
}
