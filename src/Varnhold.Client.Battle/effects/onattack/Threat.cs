/*
 * Adds threat toward the attacker, either on the target alone or on units around the attacker.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that raise threat toward the attacker.</summary>
public static class OnAttackThreat
{
    public static readonly EffectRow[] Rows =
    [
        new("防御·复仇者之怒", AvengerWrath),
        new("防护·卖弄肌肉", ShowOff),
    ];

    private static void AvengerWrath(EffectContext c)
    {
        var u = c.Target.GetFirstChouHenMuBiao(true);
        // Adds 2 when the target's first threat entry is missing or is another hero; an attacker
        // already in first place gains nothing.
        if (u == null || u.HeroId != c.Attacker.HeroId) c.Target.AddChouHen(c.Attacker.currFireModel, 2);
    }

    private static void ShowOff(EffectContext c)
    {
        foreach (var u in c.Around(c.Attacker, 2, 2)) u.AddChouHen(c.Attacker.currFireModel, HalfEven(c.V));
    }
}
