/*
 * Folds an active skill's fields into one number. Base power comes from value and crit bonuses or
 * from the summon, gains ground area and channel, and is then weighted by sort, target count and
 * distance. States are summed apart and join afterwards, so those weights do not touch them. Cost,
 * cooldown, cast time and the closing factors act on the joined sum.
 */
namespace Varnhold.Client;

public sealed partial class SkillManager
{
    private static readonly Dictionary<int, float> StateWeightByType =
        SkillTextTables.StateWeights.SelectMany(w => w.Types.Select(t => (t, w.Weight))).ToDictionary(p => p.t, p => p.Weight);

    /// <summary>A whole-number score that ranks active skills: strength, spread, range and states against cost and time.</summary>
    public int GetSkill_Skill_ZhuDongPingFen(Skill.Skill_ZhuDong zObj)
    {
        if (zObj == null) return 0;
        float b = (zObj.SValue + 5 * zObj.SJiaCheng_level) * (1 + zObj.SJiaCheng_baoji / 100f) * (1 + zObj.SJiaCheng_baoshang / 150f);
        // A summon replaces the power computed above instead of adding to it.
        if (zObj.SSort == "召唤" && zObj.SZhaoHuanObj is { } zh)
            b = 170 * (1 + zh.ZZiZhi_ewai_xue + zh.ZZiZhi_ewai_sudu + zh.ZZiZhi_ewai_gong + zh.ZZiZhi_ewai_fang + 0.4f * zh.ZLevel_ewai + 0.01f * zh.ZShiChang_chixu);
        if (zObj.SMapDongHuaObj is { } dm)
            b += Math.Abs(dm.DValue + 5 * dm.DValue_level) * 0.5f * dm.DSeconds * dm.DFanWei * 0.4f;
        if (zObj.SYinDaoObj is { } yd)
        {
            float l = Math.Abs(yd.SValue + 5 * yd.SValue_level) * (float)yd.TotSeconds;
            float k = yd.XiaoGuo == "护盾" ? 1.1f : yd.XiaoGuo == "法力" ? 0.5f : 1f;
            float c = 0.6f * l * k;
            c = yd.ZuoYongType switch { 3 => c * 1.05f, 2 => c * 1.1f, 1 => c + 0.15f * l, _ => c };
            b += c;
        }
        // An unlisted sort loses its power here, but its states still count.
        b = zObj.SSort switch
        {
            "伤害" or "治疗" => b,
            "增益" or "减益" => 0.75f * b,
            "召唤" or "护盾" => 1.2f * b,
            _ => 0f,
        };
        b = b * (zObj.SMuBiaoCount_min + zObj.SMuBiaoCount_max) / 2f;
        // Distance 1 to 1 gives factor 1; 1 to 5 averages 3 and gives 2.
        if (zObj.SSort != "召唤") b *= 1 + ((zObj.SJuLi_min + zObj.SJuLi_max) / 2f - 1) / 2f;

        float states = 0;
        if (zObj.SState_list != null)
            foreach (var s in zObj.SState_list)
            {
                if (s == null) continue;
                float t = s.StateSeconds_tot / 8f;
                // These two types count duration twice: 16 seconds makes t 2, so the term grows
                // fourfold.
                float amount = s.StateType is Skill.StateType.生命流失 or Skill.StateType.电感 ? Math.Abs(s.StateVal * t) : Math.Abs(s.StateVal);
                float w = StateWeightByType.GetValueOrDefault((int)s.StateType);
                states += s.StateGaiLv / 100f * w * amount * Math.Max(1f, t);
            }

        // Each divisor works alone: cost 200, cooldown 100 or cast time 10 would each halve the
        // total.
        float total = (b + states) / (1 + 0.005f * zObj.SXiaoHao) / (1 + 0.01f * zObj.STime_CD) / (1 + 0.1f * zObj.STime_shifa);
        if (!string.IsNullOrEmpty(zObj.SXianDingWuQi)) total *= 0.9f;
        total /= 1 + 0.3f * zObj.SYouXianJi;
        if (zObj.SDuiXiang == "自身") total *= 0.8f;
        if (zObj.SWay == "随机") total *= 1.15f;
        return (int)Math.Round((double)total, MidpointRounding.ToEven);
    }
}
