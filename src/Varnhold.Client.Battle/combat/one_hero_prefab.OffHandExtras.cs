/*
 * Adds the off-hand extras to a blow's damage and returns the new total, appending each effect to
 * the caller's log. Windfury and the venom strike are rolled separately, so both can occur on one
 * swing; only windfury changes the damage.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What a swing of a dual-wielding unit adds when it lands: windfury's extra off-hand blows (with the rage release it
/// may share with allies) and the venom strike's poison.
/// </summary>
public partial class one_hero_prefab
{
    private int AddOffHandExtras(one_hero_prefab T, int dmg, int totCount, StringBuilder log)
    {
        var fu = currFireModel.WuQi_fu;
        if (fu == null) return dmg;
        float w = val_zengqiangzhuanjing;
        if (w > 0) w += val_qiangfeng;
        // The bonus counts only on top of a base chance: 20 plus 15 succeeds on rolls up to 35.
        if (w > 0 && w >= MyTool.RollDianOne(1, 100))
        {
            int r = MyTool.RollDianOne(1, 100);
            // Bands of the roll: 1 to 5 gives four blows, 6 to 20 three, 21 to 50 two, the rest
            // one.
            int times = r <= 5 ? 4 : r <= 20 ? 3 : r <= 50 ? 2 : 1;
            int rage = Trunc(GetBeiDongValueBySName("增强·萨满之怒"));
            long extra = JiSuanShangHai_pugong(T, 1, fu.ShangHaiType, out _, out _, false, totCount);
            float storm = GetBeiDongValueBySName("增强·风暴狂怒");
            if (storm > 0) extra += Trunc(storm * extra / 100.0);
            // One blow is worked out and multiplied: 300 raised by 20 percent is 360, and two
            // blows plus one of rage make 1080.
            int total = (int)Math.Clamp(extra * (times + rage), int.MinValue, int.MaxValue);
            log.Append("，触发了风怒（伤害+").Append(total).Append("）");
            PlayDongHua_skill_text("风怒");
            dmg = (int)Math.Clamp((long)dmg + total, int.MinValue, int.MaxValue);
            float q = GetBeiDongValueBySName("增强·怒火释放");
            if (q > 0 && !CheckNeiZhiCD("增强·怒火释放"))
            {
                var allies = GetHeroClassListZhouWei(this, 1, 2, "");
                // Without allies nearby the cooldown stays unspent.
                if (allies.Count > 0)
                {
                    SetNeiZhiCD("增强·怒火释放", 5);
                    log.Append("，触发了增强·怒火释放");
                    int v = Trunc(q * GetShuXingValueByShuXingName_Inner(17) / 100.0);
                    foreach (var a in allies)
                        a.AddState(Skill.StateType.伤害, "己方", "怒火释放", 3, v, "自然", HeroId, "怒火释放", "增强·怒火释放", null, true);
                }
            }
        }
        float venom = val_duyetouxi;
        if (venom > 0 && venom >= MyTool.RollDianOne(1, 100) && !CheckNeiZhiCD("毒液偷袭"))
        {
            SetNeiZhiCD("毒液偷袭", 3);
            if (T.AddState_ShiXue(this, "敌方", "中毒", 8, -0.3f, "自然", "毒液偷袭", "", null)) log.Append("，因毒液偷袭附加中毒状态");
        }
        return dmg;
    }
}
