/*
 * Turns a StatField value into a write on the matching field of an attribute set. Each Add
 * overload handles the fields of its own number type and passes the others to the other overload,
 * converting the amount on the way, so a caller may use either for any field. This ends because
 * every enum member has a case in one of the two; a member without one would send the overloads
 * back and forth until the stack overflows.
 */
namespace Varnhold.Client.Heroes;

/// <summary>Adds to one field of an attribute set; the four damage modifiers take the fraction, every other field an integer.</summary>
internal static class StatFieldAccess
{
    /// <summary>
    /// Names the same four fields as the cases of the float overload below; keep the two lists in
    /// step.
    /// </summary>
    public static bool IsFloat(StatField f) =>
        f is StatField.HZengShang_wu or StatField.HZengShang_fa or StatField.HJianShang_wu or StatField.HJianShang_fa;

    public static void Add(Hero.HShuXing s, StatField f, int v)
    {
        switch (f)
        {
            case StatField.HNaiLi: s.HNaiLi += v; break;
            case StatField.HLiLiang: s.HLiLiang += v; break;
            case StatField.HMinJie: s.HMinJie += v; break;
            case StatField.HZhiLi: s.HZhiLi += v; break;
            case StatField.HJingShen: s.HJingShen += v; break;
            case StatField.HHuJia: s.HHuJia += v; break;
            case StatField.HFang_ziran: s.HFang_ziran += v; break;
            case StatField.HFang_bing: s.HFang_bing += v; break;
            case StatField.HFang_huo: s.HFang_huo += v; break;
            case StatField.HFang_ao: s.HFang_ao += v; break;
            case StatField.HFang_an: s.HFang_an += v; break;
            case StatField.HLevel_mingzhong: s.HLevel_mingzhong += v; break;
            case StatField.HLevel_baoji: s.HLevel_baoji += v; break;
            case StatField.HLevel_jisu: s.HLevel_jisu += v; break;
            case StatField.HLevel_shanbi: s.HLevel_shanbi += v; break;
            case StatField.HFangYu: s.HFangYu += v; break;
            case StatField.HGongQiang: s.HGongQiang += v; break;
            case StatField.HFaQiang: s.HFaQiang += v; break;
            case StatField.HFaChuan: s.HFaChuan += v; break;
            case StatField.HFaChuan_pre: s.HFaChuan_pre += v; break;
            case StatField.HFuShang_wu: s.HFuShang_wu += v; break;
            case StatField.HFuShang_bing: s.HFuShang_bing += v; break;
            case StatField.HFuShang_huo: s.HFuShang_huo += v; break;
            case StatField.HFuShang_ao: s.HFuShang_ao += v; break;
            case StatField.HFuShang_an: s.HFuShang_an += v; break;
            case StatField.HFuShang_ziran: s.HFuShang_ziran += v; break;
            case StatField.HGong_ziran: s.HGong_ziran += v; break;
            case StatField.HGeDang: s.HGeDang += v; break;
            case StatField.HGeDang_val: s.HGeDang_val += v; break;
            case StatField.HRenXing: s.HRenXing += v; break;
            case StatField.HMingZhong_wu: s.HMingZhong_wu += v; break;
            case StatField.HMingZhong_fa: s.HMingZhong_fa += v; break;
            case StatField.HShanBi: s.HShanBi += v; break;
            // The cast picks the float overload; without it this call would come back to the int
            // one. An amount of 10 for HJianShang_wu adds 10f there.
            default: Add(s, f, (float)v); break;
        }
    }

    public static void Add(Hero.HShuXing s, StatField f, float v)
    {
        switch (f)
        {
            case StatField.HZengShang_wu: s.HZengShang_wu += v; break;
            case StatField.HZengShang_fa: s.HZengShang_fa += v; break;
            case StatField.HJianShang_wu: s.HJianShang_wu += v; break;
            case StatField.HJianShang_fa: s.HJianShang_fa += v; break;
            // Rounds each amount before adding it, ties to even: 2.5 for HNaiLi adds 2 and 3.5
            // adds 4. Fractions are not carried over, so two calls with 0.4 add nothing.
            default: Add(s, f, StatMath.Nearest(v)); break;
        }
    }
}
