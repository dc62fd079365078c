/*
 * Lets a struck unit answer a hit with a counterattack or a skill cast. A lambda in Rows tests its
 * conditions, leaves early when one fails, and then makes the struck unit, or in 齐心复仇 another
 * unit, act. Rows that use a cooldown start it before acting, so whatever the action sets off
 * already finds it running. Some state lives on the unit itself: the count_qingsuan tally and the
 * spear's own cooldown, which SpearThrow shares with the row that calls it.
 */
using Varnhold.Core;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Damage-taken passives that answer with a counterattack or a skill cast. The context's Attacker is the struck unit;
/// its Target the unit that hit it.
/// </summary>
public static class DamagedCounters
{
    public static readonly EffectRow[] Rows =
    [
        new("巨钳反击", c =>
        {
            if (!c.Block || !EffectContext.Fixed(40) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.DoGongJi_Skill_other("夹击", HalfEven(c.V), 0);
            c.Append("，触发了目标的巨钳反击");
        }),
        new("被攻击释放·[主动技能]", c =>
        {
            string skill = c.Record?.SFuJiaMsg;
            // The skill text is tested first: a null Record gives a null skill and leaves here,
            // which is why c.Record can be read below without a null check.
            if (string.IsNullOrEmpty(skill) || !EffectContext.Fixed(5) || c.OnCooldown()) return;
            c.Cooldown(0.5f);
            c.Attacker.DoGongJi_Skill_other(skill, c.Record.SLevel, 0);
            c.Append("，触发了被攻击释放·" + skill);
        }),
        new("愤怒反击", c =>
        {
            if (c.OnCooldown()) return;
            float palm = c.Passive("反掌一击");
            // A boss that also holds 反掌一击 adds that value to the chance and casts 重击 in place of
            // the plain counter: with V 20 and palm 15, Chance gets 35 instead of 20.
            bool boss = c.Attacker.CheckIsBoss() && palm > 0;
            if (!EffectContext.Chance(boss ? c.V + palm : c.V)) return;
            c.Cooldown(1);
            if (boss) c.Attacker.DoGongJi_Skill_other("重击", c.Attacker.GetAutoSkillLevel(), 0);
            else c.Attacker.DoFanJi(c.Target);
            c.Append("，触发了目标的愤怒反击");
        }),
        new("恐怖背帆", c =>
        {
            if (!EffectContext.Fixed(14)) return;
            c.Attacker.DoGongJi_Skill_other("撕裂", HalfEven(c.V), 0);
            c.Append("，触发了目标的恐怖背帆");
        }),
        new("反它娘的", c =>
        {
            if (c.IsSkill || c.Dist != 1 || c.OnCooldown()) return;
            c.Cooldown(5);
            c.Text("反它娘的");
            c.Append("，触发了目标的反它娘的");
            c.Attacker.DoFanJi(c.Target);
        }),
        new("齐心复仇", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            var l = c.Attacker.GetMuBiaoListByFanWei(1, 3, 1, false, "", c.Key, "");
            if (l == null || l.Count == 0) return;
            // Started only once the list has a unit in it, so a roll that finds nobody leaves the
            // passive ready.
            c.Cooldown(1);
            l[MyTool.RollDianOne(0, l.Count - 1)].DoFanJi(c.Target);
            c.Append("，触发了目标的齐心复仇");
        }),
        new("迅捷反击", c =>
        {
            if (!EffectContext.Fixed(5) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.DoGongJi_Skill_other("爪击", Trunc(c.V), 0);
        }),
        new("沉重反击", c =>
        {
            // A ready spear takes over the whole row: when SpearThrow fails its own roll, 重击 isn't
            // tried for that hit either.
            if (c.Attacker.val_wusuokezhimao > 0 && !c.Attacker.CheckNeiZhiCD("乌索克之矛"))
            {
                SpearThrow(c);
                return;
            }
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.DoGongJi_Skill_other("重击", 8, 0);
            c.Append("，触发了目标的沉重反击");
        }),
        new("防御·清算", c =>
        {
            c.Attacker.count_qingsuan++;
            if (c.Attacker.count_qingsuan < 5) return;
            // Taking off 5 instead of zeroing keeps any surplus: a tally of 5 falls to 0, one of 7
            // to 2.
            c.Attacker.count_qingsuan -= 5;
            c.Text("防御·清算");
            c.Append("，触发了目标的防御·清算");
            c.Attacker.DoGongJi_Skill_other("奉献", c.Attacker.GetAutoSkillLevel(), 0);
        }),
        new("元素反击", c =>
        {
            if (c.DamageType == "物" || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，因触发元素反击释放了火焰连弹");
            c.Attacker.DoGongJi_Skill_other("火焰连弹", 0, 0);
        }),
    ];

    /// <summary>The spear throw that stands in for the heavy counter of a unit holding the spear: its own line in the fight log.</summary>
    private static void SpearThrow(EffectContext c)
    {
        int d = c.Dist;
        // Distance 4 or more gives 40, 3 gives 20, 1 or 2 gives 10, and 0 ends the throw without a
        // roll.
        int chance = d >= 4 ? 40 : d == 3 ? 20 : d >= 1 ? 10 : 0;
        if (chance == 0 || !EffectContext.Fixed(chance)) return;
        var u = c.Attacker;
        u.SetNeiZhiCD("乌索克之矛", 0.5f);
        c.Text("乌索克矛");
        c.Append("，触发了目标的乌索克之矛");
        int n = c.Mitigate(c.Target, Trunc(u.val_wusuokezhimao * c.Inner(16) / 100f), "物");
        string r = c.Hit(c.Target, n, "物", "乌索克之矛", "乌索克之矛");
        string e = "因乌索克之矛对" + EffectContext.Name(c.Target) + "造成 <color=red>" + n + "</color> 点物伤" + r;
        float g = c.Passive("乌索克之牙");
        if (g > 0)
        {
            // Works from the mitigated n, not the base: g 20 and n 150 heal 30.
            int h = Trunc(g * n / 100f);
            c.Heal(u, h, "物", "乌索克之牙", "乌索克之牙");
            u.AddLan(5, "乌索克之牙", false, 0);
            e += ",因乌索克之牙获得 <color=#006000>" + h + "</color> 点生命和 <color=blue>5</color> 点怒气";
        }
        u.Field.CreateOneDanYao(u, c.Target, "物", null);
        u.Field.TryAddFireLog(0, u.HeroId, "乌索克之矛", e);
    }
}
