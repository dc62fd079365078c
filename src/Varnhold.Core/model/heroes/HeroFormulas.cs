namespace Varnhold.Core.Model;

/// <summary>
/// Hero numbers shared by the services and the client's hero assembly: experience per level, caps, recruit and
/// revive fees, random aptitudes, monster passive counts and random skill sets. Randomness only through <see cref="MyTool"/>.
/// </summary>
public static class HeroFormulas
{
    /// <summary>Experience needed to go from <paramref name="currLevel"/> to the next level: f × L² + 200, f = 80 up to level 50, then 3·L − 70.</summary>
    public static int GetMaxJingYan(int currLevel)
    {
        double f = currLevel < 51 ? 80 : 3 * currLevel - 70;
        int square = currLevel * currLevel;
        return Convert.ToInt32(f * square + 200);
    }

    /// <summary>The level from which a hero takes talents (its main tree first).</summary>
    public const int TianFuLevel = 10;

    /// <summary>Talent entries (main tree included) a hero may hold: L / 10, plus 3 for the main character, 2 for a points-exchange follower.</summary>
    public static int TianFuPoints(int level, int isZhuJue) => level / 10 + (isZhuJue == 1 ? 3 : isZhuJue == -1 ? 2 : 0);

    /// <summary>Profession value cap of a hero of that level.</summary>
    public static int GetMaxZhuanYeLevel(int currLevel) => 5 * currLevel;

    /// <summary>Gold to hire a follower of that level: 2 × L² + 20.</summary>
    public static int GetMoney_need_zhaomu(int currLevel) => 2 * currLevel * currLevel + 20;

    /// <summary>Gold to revive a hero: 8 × L, raised by a thousandth per death so far (a negative count is no death).</summary>
    public static int GetMoney_need_fuhuo(int currLevel, int count_siwang)
    {
        if (count_siwang < 1) return 8 * currLevel;
        float k = count_siwang * 0.001f + 1f;
        float fee = k * (float)(8 * currLevel);
        return Convert.ToInt32(fee);
    }

    /// <summary>Highest aptitude for a base value under these level, bloodline, difficulty and strength values, to two decimals.</summary>
    public static float GetMaxZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu)
    {
        float m = hLevel * 0.001f + 1f;
        m += xuemai * 0.01f;
        m += nandu * 0.002f;
        m += qiangdu * 0.01f;
        m = m * val_base;
        return (float)Math.Round((double)m, 2, MidpointRounding.ToEven);
    }

    /// <summary>Lower and upper bound, in hundredths, of the random aptitude: 80% and 100% of the highest.</summary>
    public static (int Lo, int Hi) ZiZhiBounds(float val_base, int hLevel, int xuemai, int nandu, int qiangdu)
    {
        float max = GetMaxZiZhiByBaseVal(val_base, hLevel, xuemai, nandu, qiangdu);
        float hi = max * 100f;
        float lo = max * 80f;
        return (Convert.ToInt32(lo), Convert.ToInt32(hi));
    }

    /// <summary>A random aptitude between 80% and 100% of the highest, in hundredths (one roll).</summary>
    public static float GetSuiJiZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu)
    {
        var (lo, hi) = ZiZhiBounds(val_base, hLevel, xuemai, nandu, qiangdu);
        return MyTool.RollDianOne(lo, hi) / 100f;
    }

    /// <summary>Passive skill cap of a monster from its leadership: (leadership − 15) / 5 + 3, truncated toward zero.</summary>
    public static int BeiDongCap(int lingdaoli) => (lingdaoli - 15) / 5 + 3;

    /// <summary>The passive count a roll of 1 to 100 gives before the monster type and the cap.</summary>
    public static int BeiDongCountOfRoll(int roll) => roll switch
    {
        <= 49 => 2,
        <= 79 => 3,
        <= 96 => 4,
        <= 99 => 5,
        _ => 6,
    };

    /// <summary>
    /// Number of passive skills for a generated monster (one roll): type 1 gets one more than rolled, types 2 to 5
    /// the leadership cap; never above the cap. The quality does not enter it.
    /// </summary>
    public static int GetSuiJiBeiDongCount(int hPinJie, int guaiwuType, int lingdaoli)
    {
        int c = BeiDongCountOfRoll(MyTool.RollDianOne(1, 100));
        int cap = BeiDongCap(lingdaoli);
        if (guaiwuType == 1) c += 1;
        else if (guaiwuType is >= 2 and <= 5) c = cap;
        return Math.Min(c, cap);
    }

    /// <summary>
    /// Every must-have entry (never dropped), then random other entries up to <paramref name="getCount"/> in all;
    /// the same entry objects, in a new list.
    /// </summary>
    public static List<Skill.Skill_SaveModel> GetSkillSaveListBySuiJi(List<Skill.Skill_SaveModel> list_all, int getCount)
    {
        var result = new List<Skill.Skill_SaveModel>();
        if (list_all == null || list_all.Count == 0) return result;
        var candidates = new List<Skill.Skill_SaveModel>();
        foreach (var s in list_all)
        {
            if (s == null) continue;
            if (s.SIsBiRanGet == 1) result.Add(s);
            else candidates.Add(s);
        }
        if (result.Count >= getCount || candidates.Count == 0) return result;
        result.AddRange(MyTool.RollDianFromList(candidates, getCount - result.Count));
        return result;
    }
}
