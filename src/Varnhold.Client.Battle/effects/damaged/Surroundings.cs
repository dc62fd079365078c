/*
 * Strikes a group of units after a hit lands on the struck unit. A row typically gathers a list,
 * leaves when it is empty, and either mitigates and hits each entry itself or hands the list to
 * c.Area or c.AreaByAttr and logs the text that comes back.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Damage-taken passives that strike the enemies standing around the struck unit. Lists follow the main scene's
/// unit table; "from the last to the first" walks them backwards. The context's Attacker is the struck unit.
/// </summary>
public static class DamagedSurroundings
{
    public static readonly EffectRow[] Rows =
    [
        new("痛快反击", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Attacker, 2, 1);
            if (l.Count == 0) return;
            c.Cooldown(3);
            c.Text("痛快反击");
            int b = Trunc(c.V * c.Inner(16) / 100f);
            // One base is shared, but mitigation runs per unit, so the damage can differ between
            // them.
            for (int i = l.Count - 1; i >= 0; i--) c.Hit(l[i], c.Mitigate(l[i], b, "物"), "物", c.Key, c.Key);
        }),
        new("魔化钢针", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Attacker, 2, 1);
            if (l.Count == 0) return;
            c.Cooldown(2);
            c.Text("魔化钢针");
            c.Append("，因触发目标的魔化钢针");
            // Adds the bonus banked by 阿迦玛甘之血 in DamagedSelfHelp, then clears it so it counts for
            // one burst only. The empty-list exit above comes first and leaves the bank untouched.
            int b = Trunc(c.V * c.Inner(16) / 100f) + c.Attacker.val_zengqiang_mohuagangzhen;
            c.Attacker.val_zengqiang_mohuagangzhen = 0;
            c.Append(c.Area(c.Key, "物", b, l));
        }),
        new("愤怒捶地", c =>
        {
            if (!c.Block || !EffectContext.Fixed(20)) return;
            var l = c.Around(c.Attacker, 2, 1);
            if (l.Count == 0) return;
            c.Image("Img_Skill/愤怒捶地");
            c.Append("，触发了目标的愤怒捶地，");
            c.Append(c.AreaByAttr(c.Key, "物", c.V, l));
        }),
        new("汁液飞溅", c =>
        {
            if (c.OnCooldown() || !EffectContext.Fixed(15)) return;
            // Started before the search, so a burst with nobody in reach still uses the cooldown.
            c.Cooldown(1);
            c.Append("，触发了目标的汁液飞溅");
            var l = c.Attacker.GetMuBiaoListByFanWei(2, 1, 1, false, "", "", "");
            if (l == null || l.Count == 0) return;
            int b = c.Attacker.GetShuXingValueByShangHaiType(0, "自然");
            for (int i = l.Count - 1; i >= 0; i--) c.Hit(l[i], c.Mitigate(l[i], b, "自然"), "自然", c.Key, c.Key);
        }),
        new("灼热喷薄", c =>
        {
            if (!c.Crit || c.Target == null || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Text("灼热喷薄");
            c.Append("，因灼热喷薄");
            var l = c.Attacker.GetHeroClassListZhouWei(c.Target, 1, 1, "") ?? new List<one_hero_prefab>();
            // The search is centred on the attacker, which is added by hand so it is struck along
            // with its neighbours.
            l.Add(c.Target);
            c.Append(c.AreaByAttr(c.Key, "火", c.V, l));
        }),
        new("尸毒爆发", c =>
        {
            // Runs when the hit count divides by 8, such as hits 8 and 16.
            if (c.Attacker.totCount_ShouShangHai % 8 == 0) c.Attacker.DoDuBao(Trunc(c.V));
        }),
    ];
}
