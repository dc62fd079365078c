/*
 * Holds attack passives whose result is a number or flag stored on a unit, to be read elsewhere.
 * Counters are kept under the passive's own key or as 连击点 through ComboPoint, while Pyromania
 * writes its V to the active units of the attacker's side.
 */
namespace Varnhold.Client;

/// <summary>Attack passives that advance a counter or set a flag later steps read.</summary>
public static class OnAttackCounters
{
    public static readonly EffectRow[] Rows =
    [
        new("火焰·暴躁烈焰", c =>
        {
            // The counter stops at 5, since a value of 4 may still grow by one and 5 may not.
            if (c.IsDamageSkill && c.Skill.SType_shanghai == "火" && c.Skill.SName == "炎爆术" && c.Attacker.GetData(c.Key) <= 4)
                c.Attacker.AddData(c.Key, 1);
        }),
        new("武器·积累优势", c => { if (c.IsEnemyTarget) c.Attacker.AddData(c.Key, 1); }),
        new("刺杀·刺杀专精", ComboPoint),
        new("敏锐·敏锐专精", ComboPoint),
        new("平衡·自然之赐", c =>
        {
            if (!c.IsSkill || !c.Crit || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Attacker.bol_ziranzhice = true;
        }),
        new("火焰·纵火狂欢", Pyromania),
    ];

    private static void ComboPoint(EffectContext c)
    {
        // 剔骨 adds no point; other damage skills on an enemy add one.
        if (c.IsEnemyTarget && c.IsDamageSkill && c.Skill.SName != "剔骨") c.Attacker.AddLianJiDian(1);
    }

    private static void Pyromania(EffectContext c)
    {
        if (c.Skill?.SName != "炎爆术" || c.OnCooldown()) return;
        c.Cooldown(5);
        c.Text("纵火狂欢");
        c.Append("，触发了火焰·纵火狂欢");
        var main = c.Attacker.Field;
        // Walks a copy of the dictionary's values, so a change to the dictionary meanwhile cannot
        // break the loop. The attacker is among the candidates.
        foreach (var u in main.dic_hero_list.Values.ToList())
            if (main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == c.Attacker.currFireModel.HGuanXi)
                u.val_zonghuokuanghuan = c.V;
    }
}
