/*
 * Turns a hit into something useful for the unit that took it: health, shield, resource, a summon,
 * or a shorter skill cooldown. Each row gates itself on facts of the hit or the unit, such as
 * damage type, distance, health left, a roll or the row's cooldown, and then acts on c.Attacker.
 * Where the cooldown starts matters: some rows start it before their roll or search, so a failed
 * try uses it up too. 阿迦玛甘之血 can also store a bonus that 魔化钢针 in DamagedSurroundings later spends.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Damage-taken passives that work for the struck unit itself: heals, shields, resources, summons and cooldown help.
/// In these rows the context's Attacker is the struck unit (whose passives run) and its Target the unit that hit it.
/// </summary>
public static class DamagedSelfHelp
{
    public static readonly EffectRow[] Rows =
    [
        new("崇高信念", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(1);
            c.Heal(c.Attacker, Trunc(c.V * c.Inner(22) / 100f), "神圣", c.Key, c.Key);
            c.Attacker.AddShuXing_shanghai("神圣", 100, 0, false);
        }),
        new("复仇怒火", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            // Takes the first damage skill still cooling down, and only that one; a null skill
            // list simply gives none. The step below takes 1 off but stops at 0: 2.5 becomes 1.5,
            // 0.4 becomes 0.
            var s = c.Attacker.currFireModel.List_ZhuDong?.FirstOrDefault(z => z.SSort == "伤害" && z.STime_CD_curr > 0);
            if (s != null) s.STime_CD_curr = s.STime_CD_curr > 1 ? s.STime_CD_curr - 1 : 0;
        }),
        new("和平之愿", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            // A flat twentieth of c.Inner(5), so 1000 heals 50; c.V is only the chance.
            c.Heal(c.Attacker, HalfEven(0.05f * c.Inner(5)), "自然", c.Key, c.Key);
            c.Append(",触发了目标的和平之愿");
        }),
        new("奥术·魔法吸收", c =>
        {
            // The "or" belongs to the type pattern and binds tighter than ||, so this reads as:
            // physical or holy damage, or on cooldown.
            if (c.DamageType is "物" or "神圣" || c.OnCooldown()) return;
            c.Cooldown(2);
            c.Append("，触发了目标的防护·魔法吸收");
            c.Attacker.AddLan(c.Level(c.Attacker), c.Key, false, 0);
        }),
        new("应激充能", c =>
        {
            // Passes when the unit's hit count divides by 3, such as hits 3, 6 and 9, and leaves
            // for the two named jobs whatever the count.
            if (c.Job(c.Attacker) is "战士" or "盗贼" || c.Attacker.totCount_ShouShangHai % 3 != 0) return;
            c.Attacker.AddLan(Trunc(c.V), c.Key, false, 0);
        }),
        new("喝下药水", c =>
        {
            if (c.HpPercent > 40 || c.OnCooldown()) return;
            // Started before the roll, so a failed roll also locks the potion for the full 30.
            c.Cooldown(30);
            if (!EffectContext.Fixed(30)) return;
            c.Image("Img_Goods/INV_Potion_50");
            c.Heal(c.Attacker, HalfEven(c.V * c.Inner(5) / 100f), "自然", c.Key, c.Key);
            c.Append("，触发了目标的喝下药水");
        }),
        new("枯木逢春", c =>
        {
            if (c.OnCooldown() || !EffectContext.Chance(c.V)) return;
            c.Cooldown(3);
            c.Attacker.DoShengMingHuiFu();
        }),
        new("痛中取乐", c =>
        {
            // Only small hits count: 10 passes, 11 doesn't.
            if (c.D > 10 || c.OnCooldown()) return;
            c.Cooldown(1);
            int h = HalfEven(c.V * c.Inner(5) / 100f);
            var r = c.Attacker.AddXue(h, "自然", c.Key, c.Key, true, c.Target.HeroId, 0, 0);
            c.Append("，" + EffectContext.Name(c.Attacker) + "因痛中取乐恢复了<color=blue>" + h + "</color>点生命" + r?.LogStr);
        }),
        new("鱼人增援", c =>
        {
            if (c.HpPercent > 59 || c.OnCooldown()) return;
            c.Cooldown(30);
            float g = c.Attacker.GetGongGongBeiDongValueBySkillName("驱赶鱼群", c.Attacker.currFireModel.HGuanXi);
            // 驱赶鱼群 adds to the chance, so V 20 and g 10 roll against 30. The cooldown is already
            // running, so a failed roll waits it out.
            if (!EffectContext.Chance(c.V + g)) return;
            AudioManager.PlayYinXiao(AudioManager.YinXiao.鱼人, 1);
            c.Summon("鱼人战士_鱼人战士帮凶_50,鱼人法师_鱼人法师帮凶_50", 20, 1, true);
            if (g > 0 && EffectContext.Fixed(20))
            {
                // Only a skill with 5 or less left qualifies, and just the first such one is made
                // ready.
                var s = c.Attacker.currFireModel.List_ZhuDong?.FirstOrDefault(z => z.STime_CD_curr > 0 && z.STime_CD_curr <= 5);
                if (s != null) s.STime_CD_curr = 0;
            }
        }),
        new("亡者涌出", c =>
        {
            if (!c.Crit || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Summon("幽魂_幽魂_50,怨灵_怨灵_50", 30, 1, true);
        }),
        new("老兵油子", c =>
        {
            int lv = c.Level(c.Target);
            // Level 39 is the last at which the level term 80 - 2 * lv is positive (2). At level
            // 10 a hit of 100 gives min(60, 50), so 50, and a hit of 1 halves to 0 and heals
            // nothing.
            if (lv > 39) return;
            // the veteran shrugs off part of a weak attacker's blow, never more than half of it: a monster that
            // rolled the trait would otherwise heal more than every low-level hit takes, and never fall
            int n = Math.Min(80 - 2 * lv, c.D / 2);
            if (n > 0) c.Heal(c.Attacker, n, "物", c.Key, c.Key);
        }),
        new("远古守护", c =>
        {
            if (c.Dist < 3) return;
            // The cap holds the shield at 500: V 30 on a hit of 2000 would give 600.
            int s = Math.Min(Trunc(c.V * c.D / 100f), 500);
            c.Attacker.AddDun(s, c.Key, true, 0);
            c.Append("，目标因远古守护获得了<color=blue>" + s + "</color>点护盾");
        }),
        new("阿迦玛甘之血", c =>
        {
            float chosen = c.Passive("神选勇士");
            if (!EffectContext.Chance(20 + chosen) || c.OnCooldown()) return;
            c.Cooldown(0.5f);
            // A holder of 神选勇士 at 80 percent health or more banks its regeneration value instead
            // of healing; 魔化钢针 adds the bank to its next blow and clears it.
            if (chosen > 0 && c.HpPercent >= 80) c.Attacker.val_zengqiang_mohuagangzhen += c.Attacker.GetShengMingZiRanHuiFuValue();
            else c.Attacker.DoShengMingHuiFu();
            c.Append("，触发了目标的阿迦玛甘之血");
        }),
        new("皇权庇护", c =>
        {
            // The shield comes with every hit that runs this row; only the summon below depends on
            // the roll.
            c.Attacker.AddDun(Trunc(c.V), c.Key, false, 0);
            if (!EffectContext.Fixed(8)) return;
            c.Text("皇权庇护");
            c.Append("，触发了目标的皇权庇护");
            c.Summon("黑铁刺客_黑铁刺客_100", 40, 1, true);
        }),
        new("绝望回响", c =>
        {
            if (c.OnCooldown()) return;
            var st = c.Target.TryGetStateObjByName("悲观", "");
            if (st == null) return;
            // Below 31 percent health no cooldown starts, so further hits can heal again at once
            // while 悲观 stays on the attacker.
            if (c.HpPercent >= 31) c.Cooldown(2);
            int h = Trunc(Math.Abs(st.StateVal) * c.V / 100f);
            var r = c.Attacker.AddXue(h, "暗", c.Key, c.Key, false, c.Attacker.HeroId, 0, 0);
            c.Append("，目标因绝望回响恢复了<color=blue>" + h + "</color>点生命" + r?.LogStr);
        }),
        new("影遁", c =>
        {
            if (c.HpPercent > 49 || c.OnCooldown()) return;
            // A higher passive value shortens the wait: V 4 gives 50, V 10 gives 20.
            c.Cooldown(200 / c.V);
            c.Attacker.AddState(Skill.StateType.隐身, "自身", "影遁", 8, 0, "自然", c.Attacker.HeroId, "隐身", "", null, true);
            c.Append("，触发了目标的影遁");
        }),
        new("吸收毒液", c =>
        {
            if (c.OnCooldown() || c.Target.GetStateCountByShiXue("中毒") < 1) return;
            c.Cooldown(5);
            var st = c.Target.currFireModel.HList_stat?.FirstOrDefault(x => x.StateType == Skill.StateType.生命流失 && x.StateVal < 0 && x.ShangHaiType == "自然");
            if (st == null) return;
            // Half of what the drain had left to take: 6 seconds at -40 gives 120. The drain is
            // removed from the attacker afterwards.
            int h = HalfEven(-0.5f * st.StateSeconds_curr * st.StateVal);
            string r = c.Heal(c.Attacker, h, "自然", c.Key, c.Key);
            c.Target.DelState(st);
            c.Append("，触发了目标的吸收毒液（目标恢复<color=#006000>" + h + "</color>点生命）" + r);
        }),
        new("再生", c =>
        {
            // the hit's share of maximum health, in percent, against the health percent left: a heavy blow at low health
            int max = Math.Max(1, c.Inner(5));
            // The long factor keeps the product from overflowing on big hits. A hit of 300 against
            // 1000 gives 30, so the row runs at 30 percent health or less.
            if (c.D * 100L / max < c.HpPercent) return;
            c.Attacker.AddState_ShiXue(c.Attacker, "自身", "再生", HalfEven(c.V), 0.4f, "自然", "自愈", "", null);
            c.Append("，触发了目标的再生被动");
        }),
        new("狂暴·激怒", c =>
        {
            if (c.Job(c.Attacker) != "战士" || 0.1f * c.Inner(5) > c.D) return;
            c.Text("激怒");
            c.Attacker.AddLan(HalfEven(c.V), c.Key, true, 0);
            c.Append("，触发了目标的狂暴·激怒");
        }),
    ];
}
