/*
 * Matches passives by exact name and turns their values into bonuses. Flat amounts go into e and
 * percentages into acc, which the caller applies afterwards; c is only read. A first pass finds
 * two passives that alter the stances, a second applies the bonuses, and a name without a case has
 * no effect.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>The flat bonuses of named passives into the extra attributes, and their percentages into the accumulators.</summary>
    private static void ApplyPassiveStatBonuses(Hero hObj, List<Skill.Skill_BeiDong> passives, Hero.HShuXing c, Hero.HShuXing e,
        PercentAccumulators acc)
    {
        // Collected beforehand because a stance may stand earlier in the list than the passive
        // that modifies it. If a name occurs twice, the last value counts.
        float jing = 0f, zi = 0f;
        foreach (var p in passives)
        {
            if (p.SName == "武器·精锐战士") jing = p.SValue;
            else if (p.SName == "武器·姿态掌握") zi = p.SValue;
        }

        foreach (var p in passives)
        {
            float v = p.SValue;
            // Repeated passives stack, since each entry runs its case again. Rounding differs by
            // case: 2.7 counts as 2 where truncated and as 3 where rounded to nearest.
            switch (p.SName)
            {
                case "武器赋能·闪电": case "武器赋能·石化": e.HFuShang_ziran += StatMath.Truncate(v); break;
                case "武器赋能·冰封": e.HFuShang_bing += StatMath.Truncate(v); break;
                case "武器赋能·火舌": e.HFuShang_huo += StatMath.Truncate(v); break;
                case "生命增加": e.HXue += StatMath.Truncate(v); break;
                case "速度增强": e.HSuDu_move += StatMath.Nearest(v); break;
                case "韧性增强": e.HRenXing += StatMath.Nearest(v); break;
                case "闪避增强": e.HShanBi += StatMath.Nearest(v); break;
                case "命中增强": case "元素·元素精准":
                    e.HMingZhong_wu += StatMath.Nearest(v); e.HMingZhong_fa += StatMath.Nearest(v); break;
                case "暴击增强": case "刺杀·恶意":
                    e.HBaoJi_wu += StatMath.Nearest(v); e.HBaoJi_fa += StatMath.Nearest(v); break;
                case "火焰·暴击精通": case "平衡·星辰闪耀": e.HBaoJi_fa += StatMath.Nearest(v); break;
                case "刺杀·刺杀专精":
                    // Needs exactly two daggers among the hero's items; one or three give nothing.
                    if (CountDaggers(hObj.HZhuangBeiList) == 2) { e.HBaoJi_wu += StatMath.Nearest(v); e.HBaoJi_fa += StatMath.Nearest(v); }
                    break;
                case "战斗·闪电反射":
                    int n = StatMath.Truncate(v);
                    e.HShanBi += n; e.HMingZhong_wu += n; e.HMingZhong_fa += n;
                    break;
                case "战斗·战斗直觉": e.HJingZhun += 3; break;
                case "狂暴·穿刺": case "战斗·破甲": e.HPoJia_pre += StatMath.Truncate(v); break;
                case "防御·防御专精": e.HGeDang += 15; break;
                case "防御·坚盾":
                    e.HGeDang += 5;
                    // Scales the block value gathered in e so far, then enforces a floor of 20:
                    // with v = 50, 100 becomes 150, while 10 becomes 15 and is lifted to 20.
                    e.HGeDang_val = StatMath.Truncate((v / 100f + 1f) * e.HGeDang_val);
                    if (e.HGeDang_val < 20) e.HGeDang_val = 20;
                    break;
                // Reads c.HLan_add, so the caller must have added the spirit-based part to c
                // before this call.
                case "神圣·冥想": e.HLan_add += StatMath.Truncate((v / 100f + 1f) * c.HLan_add); break;
                case "奥术·大法师之力":
                    acc.Lan += v;
                    e.HLan_add += StatMath.Truncate((v / 100f + 1f) * c.HLan_add);
                    break;
                case "物伤增幅": acc.Wu += v; break;
                case "战斗姿态":
                    // The elite warrior passive strengthens the stance's bonus: jing 20 and v 10
                    // add 12.
                    acc.Wu += (jing / 100f + 1f) * v;
                    // A nonzero stance mastery value waives the stance's drawback, here and in the
                    // two stances below, but leaves this attack bonus in place.
                    if (zi == 0f) acc.AddToDefences(-v);
                    break;
                case "防御姿态": if (zi == 0f) acc.Wu -= v; break;
                // The penalty is a fixed 10, whatever the passive's value.
                case "狂暴姿态": if (zi == 0f) acc.AddToDefences(-10f); break;
                case "冰伤增幅": acc.Bing += v; break;
                case "火伤增幅": case "火焰·火焰强化": acc.Huo += v; break;
                case "奥伤增幅": acc.Ao += v; break;
                case "暗伤增幅": case "暗影·暗影之心": acc.An += v; break;
                case "自然伤增幅": case "刺杀·冷酷攻击": acc.ZiRan += v; break;
                case "平衡·日月同辉": acc.ZiRan += v; acc.Ao += v; break;
                case "神圣伤增幅": case "惩戒·审判官": case "戒律·苦修": acc.ShenSheng += v; break;
                case "护甲增幅": acc.HuJia += v; break;
            }
        }
    }

    /// <summary>
    /// A missing list counts as no daggers, and empty slots or items without base data are skipped.
    /// Both the sort and the type must match.
    /// </summary>
    private static int CountDaggers(List<Goods> items)
    {
        if (items == null) return 0;
        int n = 0;
        foreach (var g in items) if (g?.GObj_base?.GSort == "武器" && g.GObj_base.GType == "匕首") n++;
        return n;
    }
}
