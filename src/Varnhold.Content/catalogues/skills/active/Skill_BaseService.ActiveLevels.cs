/*
 * Builds an active skill at a requested level by taking the level-1 record from the one-argument
 * overload, giving it an id and scaling it in place. Scaling overwrites the level-1 numbers it
 * starts from, so it must run only once on a fresh record. Cost, value and each nested effect
 * follow their own growth rule.
 */
namespace Varnhold.Content;

public partial class Skill_BaseService
{
    private const float CostGainPerLevel = 0.3f;
    private const float SummonAptitudePerLevel = 0.05f;
    private const float StatusGainPerLevel = 0.05f;

    /// <summary>An active skill with a fresh id, raised to <paramref name="sLevel"/> when that is 2 or more; null for an unknown name.</summary>
    public Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName, int sLevel)
    {
        var s = CreateSkill_ZhuDongByName(sName);
        if (s == null) return null;
        s.Id = MyTool.CreateNewId();
        if (sLevel >= 2) ChangeSkillZhuDongToLevel(s, sLevel);
        return s;
    }

    private static void ChangeSkillZhuDongToLevel(Skill.Skill_ZhuDong sObj, int sLevel)
    {
        if (sObj == null) return;
        int up = sLevel - 1;
        sObj.SLevel = sLevel;

        float costGain = (float)(sObj.SXiaoHao * up) * CostGainPerLevel;
        sObj.SXiaoHao += RoundEven(costGain);

        // A zero or negative value keeps its level-1 figure.
        if (sObj.SValue > 0)
        {
            float valueGain = sObj.SJiaCheng_level * (float)up;
            sObj.SValue += RoundEven(valueGain);
        }

        var z = sObj.SZhaoHuanObj;
        if (z != null)
        {
            float gain = (float)up * SummonAptitudePerLevel;
            z.ZZiZhi_ewai_xue += gain;
            z.ZZiZhi_ewai_sudu += gain;
            z.ZZiZhi_ewai_gong += gain;
            z.ZZiZhi_ewai_fang += gain;
        }

        var d = sObj.SMapDongHuaObj;
        // Multiplies by the full level, not by up: 酸雨 at level 3 goes from -15 to -15 + 3 * -15 =
        // -60.
        if (d != null) d.DValue += sLevel * d.DValue_level;

        var y = sObj.SYinDaoObj;
        if (y != null) y.SValue += sLevel * y.SValue_level;

        if (sObj.SState_list != null)
        {
            float m = (float)up * StatusGainPerLevel + 1f;
            foreach (var st in sObj.SState_list)
            {
                // A positive value grows unrounded; otherwise the duration grows instead, so 8
                // seconds at level 3 become 8 * 1.1 = 8.8, rounded to 9.
                if (st.StateVal > 0) st.StateVal *= m;
                else st.StateSeconds_tot = RoundEven(m * (float)st.StateSeconds_tot);
            }
        }
    }

    private static int RoundEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
