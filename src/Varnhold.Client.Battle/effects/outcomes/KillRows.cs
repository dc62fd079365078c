/*
 * Runs the rewards a killer's passives give after a killing hit, each as a named handler on an
 * EffectContext. They heal the killer, summon helpers, strengthen existing demons, ready its
 * skills, raise its attributes or hit units nearby. Handlers with a cooldown test it first and
 * start it once they have something to do. Several rows have no cooldown and act on each kill that
 * passes their conditions.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Kill passives: what a killer's passives do when its hit has killed the target. The context's Attacker is the
/// killer, its Target the killed unit and DamageType the type of the killing hit.
/// </summary>
public static class KillRows
{
    /// <summary>
    /// The physical type is missing because the demon row adds it in a last, separate call with a
    /// different flag.
    /// </summary>
    private static readonly string[] InspiredTypes = ["冰", "火", "奥", "暗", "神圣", "自然"];

    public static readonly EffectRow[] Rows =
    [
        new("击杀恢复生命", c =>
        {
            // The heal is a percentage of the killer's Inner(5), not of the damage: a value of 10
            // with 2000 gives 200.
            int h = HalfEven(c.V * c.Inner(5) / 100f);
            c.Heal(c.Attacker, h, c.DamageType, c.Key, c.Key, false);
            c.Append("，因击杀恢复生命获得<color=blue>" + h + "</color>点血量");
        }),
        new("烈焰骷髅", c =>
        {
            if (c.DamageType == "火") c.Summon("骷髅战士_烈焰骷髅_100", 20, 1, true);
        }),
        new("怨灵复生", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(1);
            c.Text("怨灵复生");
            c.Summon("怨灵_怨灵_100", 30, 1, true);
        }),
        new("恶魔·恶魔激励", c =>
        {
            if (c.OnCooldown()) return;
            bool any = false;
            foreach (var s in c.Attacker.GetZhaoHuanWuList(null, false))
            {
                // The null-safe chain makes a summon without a model or hero data count as no
                // demon, so it is skipped.
                if (s.currFireModel?.HObj?.HSort != "恶魔") continue;
                // Gives twice the passive's value, where the on-hit row of the same name gives it
                // once.
                foreach (var t in InspiredTypes) s.AddEMoJiLiShiXing(t, 2 * c.V, false);
                s.AddEMoJiLiShiXing("物", 2 * c.V, true);
                s.PlayDongHua_skill_text("恶魔激励");
                any = true;
            }
            // Without a demon among the summons the cooldown stays unspent.
            if (any) c.Cooldown(1);
        }),
        new("摧枯拉朽", c =>
        {
            // Readies skills with 6 seconds or less remaining and leaves longer ones unchanged:
            // 5.5 becomes 0, 6.5 stays. A missing list is treated as empty.
            foreach (var s in c.Attacker.currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
                if (s.STime_CD_curr > 0 && s.STime_CD_curr <= 6) s.STime_CD_curr = 0;
        }),
        new("杀戮盛宴", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(5);
            int h = HalfEven(c.V * c.Inner(5) / 100f);
            c.Heal(c.Attacker, h, c.DamageType, c.Key, c.Key, false);
            c.Append("，因杀戮盛宴获得<color=blue>" + h + "</color>点血量");
        }),
        new("寄生繁衍", c =>
        {
            if (EffectContext.Chance(c.V)) c.Summon("人类战士_虫族战士_50,人类法师_虫族战士_50", 20, 1, true);
        }),
        new("敲骨吸髓", c =>
        {
            // Only victims whose kind passes this check count. There is no cooldown, so each such
            // kill adds to attribute 16 again.
            if (!one_hero_prefab.CheckIsXueRouShengMing(c.Target.currFireModel?.HObj?.HSort)) return;
            c.Attacker.AddShuXing(16, HalfEven(c.V));
            c.Append("，因敲骨吸髓获得<color=blue>" + Num(c.V) + "</color>点物伤");
        }),
        new("杀戮之力", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(5);
            // Returns the highest value and, through the out parameter, its damage type; the state
            // then boosts that type by a share of the value. A value of 20 with a top of 500 gives
            // 100.
            int top = c.Attacker.GetMaxShuXingValueByType(0, out string type);
            c.Attacker.AddState(Skill.StateType.伤害, "自身", "杀戮之力", 15, HalfEven(c.V * top / 100f), type ?? "", c.Attacker.HeroId,
                "杀戮之力", null, null, true);
            c.Append("，因杀戮之力获得15秒的伤害增强状态");
        }),
        new("无情收割", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Attacker, 2, 1);
            // With nobody around the killer, the cooldown is kept for a later kill.
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("无情收割");
            c.Append("，因无情收割" + c.AreaByAttr(c.Key, "物", c.V, l));
        }),
        new("战斗升级", c =>
        {
            c.Text("战斗升级");
            c.Attacker.currFireModel.HObj.HLevel++;
            c.Heal(c.Attacker, Trunc(c.V * c.Inner(5) / 100f), "自然", c.Key, c.Key, false);
            // Adds 5% of Inner(16) as physical damage, cut to a whole number: 310 gives 15.
            c.Attacker.AddShuXing_shanghai("物", Trunc(0.05f * c.Inner(16)), 0, true);
        }),
    ];
}
