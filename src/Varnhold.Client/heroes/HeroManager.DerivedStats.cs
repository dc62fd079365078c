namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>The point above which ratings give ever less.</summary>
    public const float SoftCap = 18f;

    /// <summary>
    /// Rating percentages past the soft cap: p up to 18, else (p − 18) × (18 / p) × 0.7 + 18, approaching 30.6.
    /// </summary>
    public static float ShuaiJianRating(float p) => p <= SoftCap ? p : (p - SoftCap) * (SoftCap / p) * 0.7f + SoftCap;

    /// <summary>
    /// The level factor of rating conversions: 1 + 0.06 × (level − cap) above the cap, else 1. With no cap received
    /// (0) it grows with every level.
    /// </summary>
    public static float RatingLevelFactor(int hLevel, int maxLevel) => hLevel > maxLevel ? 1f + 0.06f * (hLevel - maxLevel) : 1f;

    /// <summary>A rating sum as a percentage under the level factor and the rating's divisor, after diminishing returns, truncated.</summary>
    public static int RatingToPercent(int rating, float levelFactor, float k) => StatMath.Truncate(ShuaiJianRating(rating / (levelFactor * k)));

    /// <summary>The leadership factor of both attribute sets: (leadership / 28)^0.25, 1 below leadership 1.</summary>
    public static float GetDecayMultiplier(int lingdaoli) =>
        lingdaoli < 1 ? 1f : MathF.Pow(lingdaoli / 28f, 0.25f);

    public static int JiSuanShuaiJianValue(int val_curr, float val_shuaijian) => StatMath.Truncate(val_curr * val_shuaijian);

    public static float JiSuanShuaiJianValue(float val_curr, float val_shuaijian) => val_curr * val_shuaijian;

    /// <summary>Scales every integer field but rage and energy (truncated), and the five float fields, by the factor.</summary>
    public static void YingYongShuaiJian(Hero.HShuXing s, float d)
    {
        if (s == null || d == 1f) return;
        s.HNaiLi = T(s.HNaiLi); s.HLiLiang = T(s.HLiLiang); s.HMinJie = T(s.HMinJie); s.HZhiLi = T(s.HZhiLi); s.HJingShen = T(s.HJingShen);
        s.HLevel_mingzhong = T(s.HLevel_mingzhong); s.HLevel_baoji = T(s.HLevel_baoji); s.HLevel_jisu = T(s.HLevel_jisu);
        s.HLevel_jingzhun = T(s.HLevel_jingzhun); s.HLevel_fangyu = T(s.HLevel_fangyu); s.HLevel_shanbi = T(s.HLevel_shanbi);
        s.HGongQiang = T(s.HGongQiang); s.HFaQiang = T(s.HFaQiang);
        s.HXue = T(s.HXue); s.HXue_add = T(s.HXue_add); s.HLan = T(s.HLan); s.HLan_add = T(s.HLan_add);
        s.HGong_wu = T(s.HGong_wu); s.HGong_ziran = T(s.HGong_ziran); s.HGong_huo = T(s.HGong_huo); s.HGong_bing = T(s.HGong_bing);
        s.HGong_ao = T(s.HGong_ao); s.HGong_an = T(s.HGong_an); s.HGong_shensheng = T(s.HGong_shensheng);
        s.HHuJia = T(s.HHuJia); s.HFang_ziran = T(s.HFang_ziran); s.HFang_bing = T(s.HFang_bing); s.HFang_huo = T(s.HFang_huo);
        s.HFang_ao = T(s.HFang_ao); s.HFang_an = T(s.HFang_an); s.HSuDu_move = T(s.HSuDu_move);
        s.HMingZhong_wu = T(s.HMingZhong_wu); s.HMingZhong_fa = T(s.HMingZhong_fa); s.HJingZhun = T(s.HJingZhun);
        s.HPoJia_pre = T(s.HPoJia_pre); s.HFaChuan = T(s.HFaChuan); s.HFaChuan_pre = T(s.HFaChuan_pre);
        s.HBaoJi_wu = T(s.HBaoJi_wu); s.HBaoJi_fa = T(s.HBaoJi_fa); s.HJiSu_wu = T(s.HJiSu_wu); s.HJiSu_fa = T(s.HJiSu_fa);
        s.HGeDang = T(s.HGeDang); s.HGeDang_val = T(s.HGeDang_val); s.HShanBi = T(s.HShanBi); s.HFangYu = T(s.HFangYu);
        s.HRenXing = T(s.HRenXing);
        s.HZengQiang_hunmi = T(s.HZengQiang_hunmi); s.HZengQiang_jingu = T(s.HZengQiang_jingu);
        s.HZengQiang_fengyin = T(s.HZengQiang_fengyin); s.HZengQiang_hunluan = T(s.HZengQiang_hunluan);
        s.HKangXing_hunmi = T(s.HKangXing_hunmi); s.HKangXing_jingu = T(s.HKangXing_jingu);
        s.HKangXing_fengyin = T(s.HKangXing_fengyin); s.HKangXing_hunluan = T(s.HKangXing_hunluan);
        s.HFuShang_wu = T(s.HFuShang_wu); s.HFuShang_bing = T(s.HFuShang_bing); s.HFuShang_huo = T(s.HFuShang_huo);
        s.HFuShang_ao = T(s.HFuShang_ao); s.HFuShang_an = T(s.HFuShang_an); s.HFuShang_ziran = T(s.HFuShang_ziran);
        s.HSuDu_gongji *= d; s.HZengShang_wu *= d; s.HZengShang_fa *= d; s.HJianShang_wu *= d; s.HJianShang_fa *= d;

        int T(int v) => StatMath.Truncate(v * d);
    }
}
