/*
 * Grants a resource or damage attribute, or takes health, when an enhanced skill is used; there is
 * no roll or cooldown in these handlers.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Skill enhancements that give resources or damage attributes, or cost health.</summary>
public static class OnAttackEnhancementResources
{
    public static readonly EffectRow[] Rows =
    [
        new("技·馈赠", Gift),
        new("技·成长", Growth),
        new("献祭·对赌", Gamble),
    ];

    private static void Gift(EffectContext c)
    {
        int n = HalfEven(c.V);
        // The text AddLan returns completes the log sentence after the number.
        string w = c.Attacker.AddLan(n, c.Key, false, 0);
        c.Append(string.Format("，因技·馈赠获得<color=blue>{0}</color>点{1}", n, w));
    }

    private static void Growth(EffectContext c)
    {
        int n = HalfEven(c.V);
        string type = c.Skill.SType_shanghai;
        c.Attacker.AddShuXing_shanghai(type, n, 0, true);
        c.Append(string.Format("，因技·成长获得<color=blue>{0}</color>点{1}伤", n, type));
    }

    private static void Gamble(EffectContext c)
    {
        // Five percent of maximum health but at least 1: 2000 gives 100 and 10 gives 1. An
        // attacker with no more health than this is skipped below.
        int cost = Math.Max(1, Trunc(c.Attr(one_hero_prefab.AttrMaxXue) * 0.05f));
        if (c.Attacker.currFireModel.HXue_curr <= cost) return;
        c.Hit(c.Attacker, cost, "暗", c.Key, c.Key, false);
        c.Append("，因献祭·对赌扣除自身" + cost + "点生命");
    }
}
