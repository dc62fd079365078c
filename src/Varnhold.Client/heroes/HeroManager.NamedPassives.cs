/*
 * Adds flat bonuses to a hero from enabled passives that it recognises by name. A first pass over
 * the passives gathers a sum and a count, and a second pass spends them while applying each
 * passive. A few names are handled in code; the others are looked up in NamedPassiveBonusTable,
 * whose rows name the field, the target and the rounding. The hero is changed in place, so a
 * second call on the same hero would add everything again.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Turns the hero's enabled named passives into flat bonuses to its attributes and its pet leadership.</summary>
    internal static void ApplyNamedPassiveBonuses(Hero hero)
    {
        float jr = 0f;
        int nb = 0;
        foreach (var p in hero.HSkillList_BeiDong)
        {
            if (p.SIsJinYong != 0 || p.SName == null) continue;
            if (p.SName == "武器·精锐战士") jr += p.SValue;
            if (p.SName.StartsWith("兽王·", StringComparison.Ordinal)) nb++;
        }

        var c = hero.HShuXingObj;
        var e = hero.HShuXingObj_EWai;
        foreach (var p in hero.HSkillList_BeiDong)
        {
            if (p.SIsJinYong != 0 || p.SName == null) continue;
            float v = p.SValue;
            switch (p.SName)
            {
                case "防御姿态":
                    // With jr at 50 and a value of 10 the stance gives (0.5 + 1) * 10 = 15 to both
                    // reductions.
                    int d = StatMath.Nearest((jr / 100f + 1f) * v);
                    c.HJianShang_wu += d;
                    c.HJianShang_fa += d;
                    continue;
                case "兽王·驯兽大师":
                case "深度绑定":
                    hero.HLingDaoLi_lieren += StatMath.Nearest(v);
                    continue;
                case "兽王·兽王专精":
                    // The count includes this passive itself, as its own name starts with the
                    // prefix, so the bonus is at least 1.
                    hero.HLingDaoLi_lieren += nb;
                    continue;
            }
            if (!NamedPassiveBonusTable.ByName.TryGetValue(p.SName, out var rows)) continue;
            foreach (var r in rows)
            {
                var target = r.Current ? c : e;
                switch (r.Mode)
                {
                    case BonusMode.Nearest: StatFieldAccess.Add(target, r.Field, StatMath.Nearest(v)); break;
                    case BonusMode.NearestLess: StatFieldAccess.Add(target, r.Field, -StatMath.Nearest(v)); break;
                    case BonusMode.Truncate: StatFieldAccess.Add(target, r.Field, StatMath.Truncate(v)); break;
                    case BonusMode.Value: StatFieldAccess.Add(target, r.Field, v); break;
                    case BonusMode.ValueLess: StatFieldAccess.Add(target, r.Field, -v); break;
                    case BonusMode.Fixed: AddFixed(target, r); break;
                    case BonusMode.ClassFixed:
                        // The row counts only for a hero whose class equals the one named in the
                        // passive.
                        if (hero.HZhiYe == p.SXianDing_other) AddFixed(target, r);
                        break;
                }
            }
        }
    }

    private static void AddFixed(Hero.HShuXing target, NamedPassiveBonusRow r)
    {
        // The cast drops the fraction for a whole-number field, so 2.7 adds 2.
        if (StatFieldAccess.IsFloat(r.Field)) StatFieldAccess.Add(target, r.Field, r.Amount);
        else StatFieldAccess.Add(target, r.Field, (int)r.Amount);
    }
}
