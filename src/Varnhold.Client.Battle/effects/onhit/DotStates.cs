/*
 * Puts damage-over-time states on the struck unit, or on the units around it for 毒液溅射. Rows differ
 * mainly in their guards: Plain covers those with a bare roll, while the others also look at skill
 * type, crit, range, weapon or form before calling Dot. Dot takes the unit as a parameter so that
 * the splash can reuse it, and passes a negative ratio with the attacker to AddState_ShiXue.
 * DeadlyPoison also chains two optional follow-ups that depend on further passives of the
 * attacker.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit passives that put bleeding, poison, burning, corrosion or holy burn on the struck unit or its neighbours.</summary>
public static class OnHitDotStates
{
    public static readonly EffectRow[] Rows =
    [
        new("尖牙利爪", c => Plain(c, "流血", "物", "，触发了尖牙利爪")),
        new("武器·撕裂", c => Plain(c, "流血", "物", "，触发了武器·撕裂")),
        new("攻击燃烧", c => Plain(c, "燃烧", "火", "，触发了攻击燃烧")),
        new("野性·撕碎", c =>
        {
            // Needs a physical damage skill and a positive 猎豹形态 passive; these conditions are
            // checked before the chance is rolled.
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "物" || c.Passive("猎豹形态") <= 0) return;
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Text("撕碎");
            c.Append("，触发了野性·撕碎");
            Dot(c, c.Target, "流血", 8, -0.2f, "物", c.Key);
        }),
        new("生存·猫鼬打击", c =>
        {
            // Skills whose maximum range exceeds 1 are excluded, which leaves the effect to
            // close-range damage skills.
            if (!c.IsDamageSkill || c.Skill.SJuLi_max > 1 || c.OnCooldown()) return;
            c.Cooldown(8);
            c.Append("，触发了生存·猫鼬打击");
            c.Text("猫鼬打击");
            Dot(c, c.Target, "流血", 8, -0.2f, "物", c.Key);
        }),
        new("火焰·点燃", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || !c.Crit) return;
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            // The state is named 点燃 but its source is 燃烧, unlike the rows that pass c.Key as
            // source; code that searches by name must use 点燃.
            Dot(c, c.Target, "点燃", 8, -0.2f, "火", "燃烧");
            c.Append("，触发了火焰·点燃");
        }),
        new("惩戒·命令圣印", c =>
        {
            // No roll is made: a crit off cooldown is enough, and the hit need not be a damage
            // skill.
            if (!c.Crit || c.OnCooldown()) return;
            c.Cooldown(8);
            c.Image("Img_Skill/圣神灼烧");
            c.Append("，因触发惩戒·命令圣印给目标施加了圣神灼烧状态");
            Dot(c, c.Target, "圣神灼烧", 6, -0.2f, "神圣", "圣神灼烧");
        }),
        new("暗影·降世黑暗", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "暗" || c.Attacker.GetStateCountByName("虚空形态") < 1) return;
            if (!EffectContext.Chance(c.V)) return;
            c.Append("，因触发暗影·降世黑暗为");
            c.Text("降世黑暗");
            c.Append(EffectContext.Name(c.Target) + "施加了8秒的腐蚀状态");
            Dot(c, c.Target, "腐蚀", 8, -0.3f, "暗", c.Key);
        }),
        new("淬毒之箭", c =>
        {
            // Only the main weapon is checked, and the null-conditional access makes an empty slot
            // fail the bow test.
            if (!c.IsBasic || c.Attacker.currFireModel.WuQi_zhu?.WuQiType != "弓") return;
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Text(c.Key);
            Dot(c, c.Target, "中毒", 8, -0.3f, "自然", c.Key);
            c.Append("，触发了淬毒之箭");
        }),
        new("毒液监控", c =>
        {
            // The target must be free of 中毒; as this is tested before Cooldown(3), an already
            // poisoned target does not use up the cooldown.
            if (!EffectContext.Chance(c.V) || c.Target.GetStateCountByShiXue("中毒") != 0 || c.OnCooldown()) return;
            c.Cooldown(3);
            if (Dot(c, c.Target, "中毒", 8, -0.3f, "自然", c.Key))
                c.Append("，因毒液监控为" + EffectContext.Name(c.Target) + "附加了中毒状态");
        }),
        new("致命毒药", DeadlyPoison),
        new("毒液溅射", VenomSplash),
        new("暗影洞穿", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(10);
            c.Text(c.Key);
            // A fixed loss taken from c.V, not a ratio: c.V = 80 stores -20. No Mitigate call is
            // involved.
            if (c.Target.AddState(Skill.StateType.生命流失, "敌方", c.Key, 8, -(float)Trunc(c.V * 0.25f), "暗", c.Attacker.HeroId, "暗影匕首", "", null, true))
                c.Append("，因暗影洞穿为" + EffectContext.Name(c.Target) + "施加了暗影洞穿状态");
        }),
    ];

    private static bool Dot(EffectContext c, one_hero_prefab u, string name, int seconds, float ratio, string dtype, string source) =>
        u.AddState_ShiXue(c.Attacker, "敌方", name, seconds, ratio, dtype, source, "", null);

    private static void Plain(EffectContext c, string name, string dtype, string log)
    {
        if (!EffectContext.Chance(c.V)) return;
        Dot(c, c.Target, name, 8, -0.3f, dtype, c.Key);
        c.Append(log);
    }

    private static void DeadlyPoison(EffectContext c)
    {
        // The 刺杀·毒伤 passive is added to c.V before a single roll: 20 and 10 are rolled once as 30.
        if (!EffectContext.Chance(c.V + c.Passive("刺杀·毒伤"))) return;
        // Dividing by -100 turns the percentage into the negative ratio Dot expects: a passive of
        // 30 gives (30 + 20) / -100 = -0.5, and without it the ratio is -0.2.
        Dot(c, c.Target, "中毒", 8, (c.Passive("刺杀·毒药专精") + 20) / -100f, "自然", c.Key);
        c.Append("，触发了致命毒药");
        float w = c.Passive("刺杀·剧毒创伤");
        // Reached only after the poison procced. The wound has its own roll and its own cooldown
        // of 5 on the attacker, separate from c.OnCooldown().
        if (w > 0 && EffectContext.Chance(w) && !c.Attacker.CheckNeiZhiCD("刺杀·剧毒创伤"))
        {
            c.Attacker.SetNeiZhiCD("刺杀·剧毒创伤", 5);
            c.Target.AddState(Skill.StateType.伤害, "敌方", "剧毒创伤", 8, -(float)c.Attacker.currFireModel.HObj.HLevel, "自然", c.Attacker.HeroId, "剧毒创伤", "", null, true);
            c.Append("，触发了刺杀·剧毒创伤");
        }
        // Rolled independently of the wound above, so one hit can trigger both, either or neither.
        // Success gives the attacker one LianJiDian.
        float m = c.Passive("战斗·恶意毒药");
        if (m > 0 && EffectContext.Chance(m))
        {
            c.Append("，触发了战斗·恶意毒药");
            c.Attacker.AddLianJiDian(1);
        }
    }

    private static void VenomSplash(EffectContext c)
    {
        // The null-conditional access lets hits without a skill fall out here instead of throwing.
        if (c.Skill?.SName != "喷吐毒液" || !EffectContext.Chance(c.V)) return;
        var l = c.Around(c.Target, 1, 1);
        // Leaving before the first Append keeps an unfinished sentence out of the log when there
        // is nobody nearby.
        if (l.Count == 0) return;
        c.Append("，因触发毒液溅射为");
        // The builder is borrowed from a pool, so it must be released even if adding a state
        // throws; its text is copied out with ToString before that.
        var names = StringBuilderPool.Get();
        try
        {
            // Runs from the end, so names are logged in the reverse of the list's order.
            for (int i = l.Count - 1; i >= 0; i--)
            {
                Dot(c, l[i], "中毒", 8, -0.3f, "自然", "中毒");
                if (names.Length > 0) names.Append('、');
                names.Append(EffectContext.Name(l[i]));
            }
            c.Append(names.ToString());
        }
        finally { StringBuilderPool.Release(names); }
        c.Append("施加了8秒的中毒状态");
    }
}
