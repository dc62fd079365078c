/*
 * Weakens units whose ratings add up too high, using a snapshot taken once. CaptureYuSuanSnapshot
 * stores the raw ratings, GetYuSuanS turns them into one weighted sum, GetYuSuanScale derives the
 * factor from it, and ApplyYuSuan multiplies a rating by that factor for the damage formulas.
 * Until a snapshot exists the factor is 1, so the capture must run before any scaling can show.
 */
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The rating budget: a roster hero whose combined combat ratings are too high at battle start reads its precision,
/// critical, block and dodge ratings scaled down by a factor between 0.8 and 1. Hit ratings count but never shrink.
/// </summary>
public partial class one_hero_prefab
{
    public const float YS_W_MINGZHONG = 1f;
    public const float YS_W_BAOJI = 1.43f;
    public const float YS_W_JINGZHUN = 0.3f;
    public const float YS_W_SHANBI = 1.23f;
    public const float YS_W_GEDANG = 0.22f;
    /// <summary>
    /// The weighted sum up to which ratings are read in full.
    /// </summary>
    public const float YS_B = 201.565f;
    /// <summary>
    /// How steeply the factor falls above YS_B. At 1 the formula comes down to YS_B / S, so the
    /// floor of 0.8 is met at a sum of about 252.
    /// </summary>
    public const float YS_K = 1f;
    public const float YS_SCALE_MIN = 0.8f;

    public bool ys_hasSnapshot;
    /// <summary>
    /// While set, ApplyYuSuan hands ratings back unscaled.
    /// </summary>
    public bool ys_inCapture;
    public int ys_mz, ys_bj, ys_jz, ys_sb, ys_gd;
    /// <summary>
    /// Below zero means the sum has not been worked out yet.
    /// </summary>
    public float ys_S = -1f;
    public int ys_frame = -1;
    public float ys_scale = 1f;

    /// <summary>Health and mana regeneration from food, added by the consumables of the fight.</summary>
    public int val_xue_add_shiwu, val_lan_add_shiwu;

    public bool CheckIsYuSuanUnit() => currFireModel?.HObj != null && currFireModel.HObj.HGuaiWuType == 6 && !CheckIsZhaoHuan();

    public void CaptureYuSuanSnapshot()
    {
        // The first complete snapshot stays: ratings gained later in the fight do not change the
        // sum, though they are still multiplied by the factor.
        if (ys_hasSnapshot || !CheckIsYuSuanUnit()) return;
        ys_inCapture = true;
        try
        {
            int mzw = GetShuXingValueByShuXingName_Inner(30), mzf = GetShuXingValueByShuXingName_Inner(31);
            int bjw = GetShuXingValueByShuXingName_Inner(36), bjf = GetShuXingValueByShuXingName_Inner(37);
            // Of the physical and the magic rating only the higher counts, so a unit does not pay
            // for both: hit ratings of 30 and 45 enter as 45.
            ys_mz = Math.Max(mzw, mzf);
            ys_bj = Math.Max(bjw, bjf);
            ys_jz = GetShuXingValueByShuXingName_Inner(32);
            ys_sb = GetShuXingValueByShuXingName_Inner(42);
            ys_gd = GetShuXingValueByShuXingName_Inner(40);
        }
        catch (Exception ex)
        {
            GameLog.Error("拍摄软预算快照失败：" + ex.Message + Environment.NewLine + ex.StackTrace);
            // After a failure no snapshot is marked, so the unit reads full ratings and a later
            // call can try again.
            ys_inCapture = false;
            return;
        }
        ys_hasSnapshot = true;
        // The cached sum and frame are dropped before the trace line below, which already asks for
        // the new sum and factor.
        ys_S = -1f;
        ys_frame = -1;
        ys_inCapture = false;
        DiagTrace.Add("yusuan " + GetYuSuanUnitName() + " mz=" + ys_mz + " bj=" + ys_bj + " jz=" + ys_jz + " sb=" + ys_sb
                      + " gd=" + ys_gd + " S=" + GetYuSuanS().ToString("0.0") + " B=" + YS_B.ToString("0.0")
                      + " scale=" + GetYuSuanScale().ToString("0.000"));
    }

    public float GetYuSuanS()
    {
        if (ys_S < 0)
        {
            // Critical 60, hit 50, precision 40, dodge 30 and block 60 give 85.8 + 50 + 12 + 36.9
            // + 13.2 = 197.9, just under the limit. With critical at 70 the sum is 212.2 and the
            // factor about 0.95.
            float s = ys_bj * YS_W_BAOJI;
            s += ys_mz * YS_W_MINGZHONG;
            s += ys_jz * YS_W_JINGZHUN;
            s += ys_sb * YS_W_SHANBI;
            s += ys_gd * YS_W_GEDANG;
            ys_S = s;
        }
        return ys_S;
    }

    public float GetYuSuanScale()
    {
        if (!ys_hasSnapshot) return 1f;
        int frame = GameObject?.Engine?.Time.FrameCount ?? 0;
        // Worked out at most once per frame. Without an engine the frame counts as 0, and the
        // starting value of -1 still forces the first calculation.
        if (ys_frame == frame) return ys_scale;
        ys_frame = frame;
        float s = GetYuSuanS();
        if (s <= YS_B) ys_scale = 1f;
        else
        {
            float r = 1f / (YS_K * (s / YS_B - 1f) + 1f);
            ys_scale = r < YS_SCALE_MIN ? YS_SCALE_MIN : r;
        }
        return ys_scale;
    }

    private static bool IsYuSuanScaled(int sName) => sName is 32 or 36 or 37 or 40 or 42;

    public int ApplyYuSuan(int sName, int raw)
    {
        if (ys_inCapture || !IsYuSuanScaled(sName) || !ys_hasSnapshot || !CheckIsYuSuanUnit()) return raw;
        float s = GetYuSuanScale();
        // A factor this close to 1 is skipped because the cut below would cost a whole point:
        // 0.9995 × 50 would read 49.
        if (s >= 0.999f) return raw;
        // The product is cut, not rounded: a critical rating of 70 at 0.95 gives 66.5 and reads
        // 66.
        float product = s * raw;
        return (int)product;
    }

    public string GetYuSuanUnitName()
    {
        var h = currFireModel?.HObj;
        if (h == null) return "未知单位";
        // The name serves only trace and debug text, so a failed lookup is logged and replaced
        // rather than passed on to the caller.
        try { return Varnhold.Client.Heroes.HeroManager.Instance.GetHeroShowName(h, false, 0) + "(" + h.Id + ")"; }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            GameLog.Exception("[预算] 读取单位名称失败：" + ex.Message, ex);
            return "未知单位";
        }
    }

    public string GetYuSuanDebugStr() => !ys_hasSnapshot
        ? ""
        : GetYuSuanUnitName() + " S=" + GetYuSuanS().ToString("0") + "/" + YS_B.ToString("0") + " ×" + GetYuSuanScale().ToString("0.00");
}
