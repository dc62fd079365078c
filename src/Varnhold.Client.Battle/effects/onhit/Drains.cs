/*
 * Turns a hit into healing, shields or resource changes for the attacker, its pet or units nearby,
 * and takes health or resource from the target. Amounts come from c.V alone, from c.V as a
 * percentage of c.D, or from an attribute of the attacker, and become integers before use so that
 * the log shows the amount requested. Health goes through c.Heal and c.Hit, shields through AddDun
 * and resource through AddLan, where a negative amount takes away. ResourceWord supplies the name
 * of a unit's resource for log lines.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit passives that move health or resources: stealing and draining, heals for the attacker and its side, shields.</summary>
public static class OnHitDrains
{
    public static readonly EffectRow[] Rows =
    [
        new("生命偷取", LifeSteal),
        new("法力偷取", ManaSteal),
        new("奥术之印", ArcaneMark),
        new("疲惫之殇", c =>
        {
            // The negation makes AddLan remove resource; no roll, crit or cooldown limits this
            // row.
            c.Target.AddLan(HalfEven(-c.V), c.Key, false, 0);
            c.Append("，因疲惫之殇扣除目标<color=red>" + Num(c.V) + "</color>点" + ResourceWord(c.Target));
        }),
        new("茹毛饮血", RawFlesh),
        new("吸血打击", c =>
        {
            if (!c.Crit || !c.IsDamageSkill || c.OnCooldown()) return;
            c.Text("吸血打击");
            c.Cooldown(5);
            // Share of c.D as a percentage: c.V = 20 with c.D = 150 heals 30.
            int h = Trunc(c.V * c.D / 100f);
            c.Heal(c.Attacker, h, "物", c.Key, c.Key, false);
            c.Append("，因吸血打击吸取了 <color=#006000>" + h + "</color> 点生命");
        }),
        new("野性·生存本能", c =>
        {
            if (!c.IsDamageSkill || !c.Crit || c.OnCooldown()) return;
            c.Cooldown(6);
            // Based on the attacker's attribute 5 and not on the hit, so a weak crit heals as much
            // as a strong one.
            int h = Trunc(c.V * c.Attr(5) / 100f);
            c.Heal(c.Attacker, h, "物", c.Key, "生存本能");
            c.Append("，因触发野性·生存本能回复<color=#006000>" + h + "</color>点生命");
        }),
        new("暗影·吉兆", GoodOmen),
        new("生存·荒野猎手", WildHunter),
        new("吞食血肉", DevourFlesh),
        new("寒冰之印", c =>
        {
            if (!c.IsSkill) return;
            int s = Trunc(c.V);
            c.Attacker.AddDun(s, c.Key, false, 0);
            c.Append("，因寒冰之印获得<color=blue>" + s + "</color>点护盾");
        }),
        new("黑暗学识", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "暗") return;
            int s = Trunc(c.V * c.D / 100f);
            // A share below 1 stops here, which avoids an empty shield and a log line about 0
            // points.
            if (s < 1) return;
            c.Append("，因黑暗学识获得<color=blue>" + s + "</color>点护盾");
            c.Attacker.AddDun(s, c.Key, false, 0);
        }),
        new("罪恶鞭笞", c => c.Attacker.AddLan(Trunc(c.V), c.Key, true, 0)),
    ];

    /// <summary>
    /// 战士 and 盗贼 have their own words; any other class, including null, falls back to 法力.
    /// </summary>
    internal static string ResourceWord(one_hero_prefab u) => u.currFireModel.HObj.HZhiYe switch
    {
        "战士" => "怒气",
        "盗贼" => "能量",
        _ => "法力",
    };

    private static void LifeSteal(EffectContext c)
    {
        // One rounded number drives the damage, the heal and the log, so the heal is not reduced
        // when the target loses less than v.
        int v = HalfEven(c.V);
        c.Hit(c.Target, v, "自然", c.Key, c.Key, false);
        c.Heal(c.Attacker, v, "自然", c.Key, c.Key, false);
        c.Append("，偷取<color=blue>" + v + "</color>点生命");
    }

    private static void ManaSteal(EffectContext c)
    {
        int v = HalfEven(c.V);
        // The transfer needs the full amount: a target holding 11 with v = 12 loses no mana and
        // takes the damage branch instead.
        if (c.Target.CheckCanUseFaLi() && c.Target.currFireModel.HLan_curr >= v)
        {
            c.Target.AddLan(-v, c.Key, false, 0);
            c.Attacker.AddLan(v, c.Key, false, 0);
            c.Append("，偷取<color=blue>" + v + "</color>点法力");
            return;
        }
        // The substitute is ten times the amount, so v = 12 deals 120, and the attacker gains no
        // mana.
        c.Hit(c.Target, 10 * v, "自然", c.Key, c.Key, false);
        c.Append("，因偷取不到法力造成<color=red>" + 10 * v + "</color>点伤害");
    }

    private static void ArcaneMark(EffectContext c)
    {
        if (!c.IsSkill || c.Skill.SType_shanghai != "奥") return;
        // Everyone but a 战士 loses triple: c.V = 15 removes 15 from a 战士 and 45 from others.
        int m = c.Target.currFireModel.HObj.HZhiYe == "战士" ? Trunc(c.V) : 3 * Trunc(c.V);
        // AddLan returns text that is placed after the number in the log, so the call must come
        // before the Append.
        string w = c.Target.AddLan(-m, c.Key, false, 0);
        c.Append("，因奥术之印摧毁" + EffectContext.Name(c.Target) + "<color=red>" + m + "</color>点" + w);
    }

    private static void RawFlesh(EffectContext c)
    {
        // Works only on targets whose HSort passes the flesh check, for physical damage at
        // distance 1 or less. It tests c.DamageType and not the skill, so no skill is required.
        if (!one_hero_prefab.CheckIsXueRouShengMing(c.Target.currFireModel.HObj.HSort) || c.DamageType != "物" || c.Distance(c.Target) > 1) return;
        int h = Trunc(c.V * c.D / 100f);
        if (h < 1) return;
        string r = c.Heal(c.Attacker, h, "物", c.Key, c.Key);
        c.Append("，因茹毛饮血获得了<color=#006000>" + h + "</color>点生命" + r);
    }

    private static void GoodOmen(EffectContext c)
    {
        // The fixed roll is last, after the cooldown test, so a failed roll leaves the cooldown
        // untouched.
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "暗" || c.OnCooldown() || !EffectContext.Fixed(20)) return;
        c.Cooldown(1);
        c.Append("，因触发暗影·吉兆");
        c.Target.PlayDongHua_skill_text("吉兆");
        int h = Trunc(c.V * c.D / 100f);
        var t = new System.Text.StringBuilder();
        // Each unit found receives the full h; the amount is not divided among them.
        foreach (var u in c.Around(c.Target, 2, 1))
        {
            string r = c.Heal(u, h, "暗", c.Key, "吉兆");
            if (t.Length > 0) t.Append('，');
            t.Append("为").Append(EffectContext.Name(u)).Append("恢复了<color=#006000>").Append(h).Append("</color>点生命").Append(r);
        }
        c.Append(t.ToString());
    }

    private static void WildHunter(EffectContext c)
    {
        if (c.OnCooldown()) return;
        // One nearby unit that is neither the attacker nor a summon, and whose HGuaiWuType is not
        // -1, cancels the effect. The return precedes Cooldown(5), so a cancelled attempt costs
        // nothing.
        foreach (var u in c.Around(c.Attacker, 1, 2))
            if (u != c.Attacker && !u.CheckIsZhaoHuan() && u.currFireModel.HObj.HGuaiWuType != -1) return;
        c.Cooldown(5);
        // Attacker and pet each get this whole amount: c.D = 250 heals 50 apiece.
        int h = Trunc(c.D * 0.2f);
        c.Append("，因触发生存·荒野猎手为自身和宠物恢复<color=#006000>" + h + "</color>点生命");
        c.Heal(c.Attacker, h, "自然", c.Key, "荒野猎手");
        var pet = c.Attacker.GetLieRenChongWuObj();
        if (pet != null) c.Heal(pet, h, "自然", c.Key, "荒野猎手");
    }

    private static void DevourFlesh(EffectContext c)
    {
        // Matches any skill whose name contains 撕咬; comparing with true also rejects a missing
        // skill or name.
        if (c.Skill?.SName?.Contains("撕咬") != true) return;
        float p = c.Passive("残暴进食");
        // 残暴进食 doubles the gain to attribute 5: c.V = 10 gives 20 instead of 10.
        int g = HalfEven(p > 0 ? 2 * c.V : c.V);
        c.Attacker.AddShuXing(5, g);
        // Read after AddShuXing has been called, so keep this order. With attribute 5 at 1000 the
        // heal is 20, or 40 with 残暴进食.
        int h = HalfEven((p > 0 ? 0.04f : 0.02f) * c.Attr(5));
        string r = c.Heal(c.Attacker, h, "自然", c.Key, c.Key);
        c.Append("，因吞食血肉获得<color=blue>" + h + "</color>点生命和<color=blue>" + g + "</color>点生命上限" + r);
        // The extra DoXueBao has its own cooldown of 2 on the attacker; while that runs, the
        // growth and heal above still happen.
        if (p > 0 && !c.Attacker.CheckNeiZhiCD("残暴进食"))
        {
            c.Attacker.SetNeiZhiCD("残暴进食", 2);
            c.Attacker.DoXueBao(c.Attacker.GetAutoSkillLevel());
        }
    }
}
