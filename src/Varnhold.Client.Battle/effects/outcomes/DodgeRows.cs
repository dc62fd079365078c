using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Dodge passives: what a unit that dodged a skill does. The context's Attacker is the dodging unit, its Target the
/// unit whose skill it dodged.
/// </summary>
public static class DodgeRows
{
    public static readonly EffectRow[] Rows =
    [
        new("毒牙还击", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(2);
            c.Text("毒牙还击");
            c.Attacker.DoGongJi_Skill_other("剧毒撕咬", HalfEven(c.V), 0);
            c.Append("，触发了目标的毒牙还击");
        }),
        new("优雅还击", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.DoFanJi(c.Target);
            c.Text("优雅还击");
            c.Append("，触发了目标的优雅还击");
        }),
        new("野性·生存本能", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(6);
            int h = Trunc(c.V * c.Inner(5) / 100f);
            c.Heal(c.Attacker, h, "物", c.Key, "生存本能");
            c.Append("，因触发野性·生存本能回复<color=#006000>" + h + "</color>点生命");
        }),
    ];
}
