using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Block passives: what a unit that blocks a hit does to its attacker or for its neighbours. The context's Attacker is
/// the blocking unit, its Target the unit whose hit was blocked.
/// </summary>
public static class BlockRows
{
    public static readonly EffectRow[] Rows =
    [
        new("防御·防御专精", c =>
        {
            int a = Trunc((c.V + c.Passive("防御·神圣反射")) * c.Inner(41) / 100f);
            if (a < 1) return;
            string r = c.Hit(c.Target, a, "神圣", c.Key, "防御专精");
            c.Append("因防御·防御专精对" + EffectContext.Name(c.Target) + "造成<color=red>" + a + "</color>点神圣伤" + r);
        }),
        new("防御·灌魔盾牌", c =>
        {
            c.Attacker.val_guanmodunpai = c.V;
            c.Attacker.AddLan(2, c.Key, false, 0);
        }),
        new("防守反击", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(3);
            int d = c.Mitigate(c.Target, Trunc(c.V * c.Inner(16) / 100f), "物");
            string r = c.Hit(c.Target, d, "物", c.Key, c.Key, false);
            c.Append("因防守反击对" + EffectContext.Name(c.Target) + "造成<color=red>" + d + "</color>点物伤" + r);
        }),
        new("壁垒之盾", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Attacker, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(4);
            c.Text("壁垒之盾");
            int s = Trunc(c.Inner(22) * 0.5f);
            var pieces = new List<string>(l.Count);
            foreach (var u in l)
            {
                u.AddDun(s, c.Key, true, 0);
                pieces.Add("为" + EffectContext.Name(u) + "添加了<color=blue>" + s + "</color>点护盾");
            }
            c.Attacker.Field.TryAddFireLog(2, c.Attacker.HeroId, c.Key, "，因壁垒之盾" + string.Join(",", pieces));
        }),
    ];
}
