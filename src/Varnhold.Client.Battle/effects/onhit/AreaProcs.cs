/*
 * Spreads a hit to units around the struck one or sets the ground beneath it alight. Rows pairs an
 * effect name with a handler, and a handler gets all it needs from the EffectContext: conditions,
 * damage numbers, targets and the log text it appends to. Four handlers test a cooldown and strike
 * at once; Wildfire has none and leaves its damage to a ground tile.
 */
using System.Text;
using Varnhold.Core;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit procs that spread the hit to the struck unit's neighbours or burn the ground under it.</summary>
public static class OnHitAreaProcs
{
    public static readonly EffectRow[] Rows =
    [
        new("平衡·满月", FullMoon),
        new("冰火戏法", FireAndIce),
        new("惩戒·惩戒专精", HolyStorm),
        new("轰击", Bombard),
        new("火焰·野火蔓延", Wildfire),
    ];

    private static void FullMoon(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "奥" || c.OnCooldown()) return;
        // The list is used as it comes, without adding the struck unit as FireAndIce and HolyStorm
        // do. An empty list returns before the cooldown is set.
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(6);
        c.Text("满月");
        c.Append("，因触发平衡·满月");
        // V works as a percentage of D: 30 and 500 give 150, which is then mitigated separately
        // for each unit.
        int v = Trunc(c.V * c.D / 100f);
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, v, "奥");
            string r = c.Hit(u, d, "奥", c.Key, "满月");
            if (t.Length > 0) t.Append('，');
            t.Append("对").Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点奥伤").Append(r);
        }
        c.Append(t.ToString());
    }

    private static void FireAndIce(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.Skill.SMuBiaoCount_max != 1 || c.OnCooldown()) return;
        // Set before the state check, so a fitting fire hit on a target without the chill still
        // uses up the cooldown.
        c.Cooldown(1);
        var chill = c.Target.TryGetStateObjByName("寒冷", "");
        if (chill == null) return;
        c.Text("冰火戏法");
        c.Append("，因触发冰火戏法");
        var l = c.Around(c.Target, 1, 1);
        // Added last while the loop runs backwards, so the struck unit is hit and logged first.
        l.Add(c.Target);
        // The chill is consumed before the damage is dealt, so one state pays for one burst.
        c.Target.DelState(chill);
        int v = Trunc(c.V * c.D / 100f);
        var t = new StringBuilder();
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            int d = c.Mitigate(u, v, "火");
            string r = c.Hit(u, d, "火", c.Key, c.Key);
            if (t.Length > 0) t.Append('，');
            t.Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点火伤").Append(r);
        }
        c.Append(t.ToString());
    }

    private static void HolyStorm(EffectContext c)
    {
        if (!EffectContext.Fixed(20) || c.OnCooldown()) return;
        c.Cooldown(2);
        c.Image("Img_Skill/神圣风暴");
        c.Append("，因惩戒·惩戒专精触发了神圣风暴");
        var l = c.Around(c.Target, 1, 1);
        l.Add(c.Target);
        int b = Trunc(c.V * c.Attr(22) / 100f);
        int bonus = Trunc(c.Attacker.val_shengyinjiachi * b / 100f);
        // The stored bonus is used up by this storm. With V 50 and an attribute of 400 the base is
        // 200; a stored 30 adds 60, and each unit is hit for 260 without a Mitigate call.
        c.Attacker.val_shengyinjiachi = 0;
        int total = b + bonus;
        for (int i = l.Count - 1; i >= 0; i--)
        {
            var u = l[i];
            string r = c.Hit(u, total, "神圣", "神圣风暴", "神圣风暴");
            c.Append("，对" + EffectContext.Name(u) + "造成了<color=red>" + total + "</color>点神圣伤" + r);
            float g = c.Passive("惩戒·定罪");
            // Rolled separately for each unit hit, so one storm may mark some and miss others.
            if (g > 0 && EffectContext.Fixed(30))
            {
                u.AddState_Other("定罪", 5, g, c.Attacker.HeroId, "定罪", 1, "", null);
                c.Append("[定罪]");
            }
        }
    }

    private static void Bombard(EffectContext c)
    {
        if (!c.IsBasic || c.OnCooldown()) return;
        var l = c.Around(c.Target, 1, 1);
        if (l.Count == 0) return;
        c.Cooldown(3);
        c.Append("，因轰击" + c.Area(c.Key, "物", Trunc(c.V * c.D / 100f), l));
    }

    private static void Wildfire(EffectContext c)
    {
        // With no skill the first comparison is already unequal and returns, so the second test
        // never touches a null. Only fire skills able to hit two or more targets pass.
        if (c.Skill?.SType_shanghai != "火" || c.Skill.SMuBiaoCount_max < 2) return;
        var tm = c.Target.currFireModel;
        var main = c.Attacker.Field;
        // The amount is negated because the tile treats values below 1 as damage and positive ones
        // as healing. The target's side is passed since a tile affects only units of the side it
        // names.
        main.AddDongHua_Map(tm.HRowNum, tm.HColNum, main.GetSpriteByIndex(65), c.Key, -Trunc(c.V * c.D / 100f), 4, "火", tm.HGuanXi, c.Attacker.HeroId);
        c.Append("，触发了火焰·野火蔓延");
    }
}
