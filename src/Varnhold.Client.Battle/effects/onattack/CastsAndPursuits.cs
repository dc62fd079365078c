/*
 * Holds attack passives that answer an attack with another skill cast or a pursuit, started
 * through the attacker or its pet. What is cast comes from the current skill, except in
 * ReleaseOnAttack, which takes it from the passive's own record. Where a cooldown is used it
 * starts before the new action, so an action that led back to the same row would meet it.
 */
namespace Varnhold.Client;

/// <summary>Attack passives for a second cast of a skill and for follow-up attacks by the attacker or its pet.</summary>
public static class OnAttackCastsAndPursuits
{
    public static readonly EffectRow[] Rows =
    [
        new("多重撕咬", MultiBite),
        new("奥术·奥术洪流", ArcaneFlood),
        new("攻击释放·[主动技能]", ReleaseOnAttack),
        new("战斗·左右开弓", BothHands),
        new("连击", Combo),
        new("兽王·杀戮命令", KillCommand),
    ];

    private static void MultiBite(EffectContext c)
    {
        if (!c.IsEnemyTarget || c.Skill?.SName != "剧毒撕咬" || !EffectContext.Chance(c.V)) return;
        c.Attacker.DoGongJi_Skill_other(c.Skill.SName, c.Skill.SLevel, 0);
        c.Append("，触发了多重撕咬");
    }

    private static void ArcaneFlood(EffectContext c)
    {
        if (c.Skill?.SType_shanghai != "奥") return;
        int n = c.Attacker.GetStateCountByName("奥术充能");
        // The chance grows with the charges held: V 10 with 3 charges of 奥术充能 gives 30. Without
        // charges the row stops.
        if (n == 0 || c.OnCooldown() || !EffectContext.Chance(c.V * n)) return;
        c.Cooldown(3);
        c.Text("奥术洪流");
        c.Attacker.DoGongJi_Skill_other(c.Skill.SName, c.Skill.SLevel, 0);
        c.Append("，因触发奥术·奥术洪流，额外释放一次技能");
    }

    private static void ReleaseOnAttack(EffectContext c)
    {
        // The record's SFuJiaMsg names the skill to cast. A missing record yields null and returns
        // below, which makes reading c.Record.SLevel later possible without a check.
        string name = c.Record?.SFuJiaMsg;
        if (!c.IsEnemyTarget || string.IsNullOrEmpty(name) || !EffectContext.Fixed(5) || c.OnCooldown()) return;
        c.Cooldown(0.5f);
        c.Attacker.DoGongJi_Skill_other(name, c.Record.SLevel, 0);
        c.Append("，触发了攻击释放·" + name);
    }

    private static void BothHands(EffectContext c)
    {
        // Only a basic attack that is not from the main hand can trigger this.
        if (!c.IsBasic || c.MainHand || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(4);
        c.Append("，触发了战斗·左右开弓");
        c.Text("左右开弓");
        c.Attacker.DoZhuiJi(null);
    }

    private static void Combo(EffectContext c)
    {
        // No cooldown limits this row, so a skill aimed at an enemy rolls V on each pass.
        if (!c.IsEnemyTarget || !c.IsSkill || !EffectContext.Chance(c.V)) return;
        c.Text("连击");
        c.Attacker.DoZhuiJi(c.Target);
        c.Append("，触发了连击");
    }

    private static void KillCommand(EffectContext c)
    {
        if (!c.IsDamageSkill || c.OnCooldown()) return;
        c.Cooldown(5);
        c.Text("杀戮命令");
        c.Append("，触发了兽王·杀戮命令");
        // The null check covers an attacker without a pet, for whom no pursuit starts.
        c.Attacker.GetLieRenChongWuObj()?.DoZhuiJi(c.Target);
    }
}
