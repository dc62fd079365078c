/*
 * Holds attack passives that choose allies or enemies near the attacker and change their health,
 * mana or threat directly, without leaving a state behind. LightTransfer and Imposing look for
 * units before starting their cooldown, so an empty search costs nothing. ManaRadiance and
 * ColdCurrent have no cooldown and work on each attack that fits.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that heal or give mana to allies, or press threat on the enemies near the attacker.</summary>
public static class OnAttackAllySupport
{
    public static readonly EffectRow[] Rows =
    [
        new("圣光转移", LightTransfer),
        new("法力辐射", ManaRadiance),
        new("寒流涌动", ColdCurrent),
        new("气势逼人", Imposing),
    ];

    private static void LightTransfer(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "神圣" || !c.Crit || c.OnCooldown()) return;
        var l = c.Attacker.GetHeroClassListByTiaoJian("我", 1, 3, 1, 2, null, false, null, null, false, false);
        if (l == null || l.Count == 0) return;
        c.Cooldown(3);
        c.Text("圣光转移");
        var ally = l[0];
        // The heal is V percent of the damage dealt, cut to a whole number: V 30 on 250 damage
        // heals 75.
        int heal = Trunc(c.V * c.D / 100f);
        string r = c.Heal(ally, heal, "神圣", c.Key, c.Key);
        c.Append(",因圣光转移为" + EffectContext.Name(ally) + "恢复了 <color=#006000>" + heal + "</color>点 生命" + r);
    }

    private static void ManaRadiance(EffectContext c)
    {
        // Only skills with a cast time radiate mana; instant ones stop here. Of the allies found,
        // 战士 and 盗贼 are passed over, while a unit without HObj still receives V.
        if (c.Skill == null || c.Skill.STime_shifa <= 0) return;
        foreach (var u in c.Around(c.Attacker, 1, 1))
            if (u.currFireModel.HObj?.HZhiYe is not ("战士" or "盗贼"))
                u.AddLan(Trunc(c.V), c.Key, true, 0);
    }

    private static void ColdCurrent(EffectContext c)
    {
        if (!c.IsEnemyTarget || !c.IsDamageSkill || c.Skill.SType_shanghai != "冰") return;
        var l = c.Attacker.GetMuBiaoListByFanWei(1, 2, 1, false, "", "", "");
        if (l.Count == 0) return;
        c.Text("寒流涌动");
        c.Append(",触发了寒流涌动");
        // The gain is a flat 5 and does not depend on V.
        foreach (var u in l) u.AddLan(5, c.Key, true, 0);
    }

    private static void Imposing(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || c.OnCooldown()) return;
        var l = c.Around(c.Attacker, 2, 1);
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Text("气势逼人");
        // Threat is half the skill's own, cut down but at least 1: 9 gives 4, and 0 or 1 still
        // gives 1.
        int threat = Math.Max(1, Trunc(c.Skill.SWeiXie * 0.5f));
        foreach (var u in l) u.AddChouHen(c.Attacker.currFireModel, threat);
    }
}
