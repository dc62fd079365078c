using Varnhold.Content;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Scales every element coefficient.</summary>
    public static readonly float DMG_CONV_SCALE = 0.6667f;

    /// <summary>Scales the physical attack.</summary>
    public static readonly float DMG_CONV_SCALE_WU = 0.75f;

    /// <summary>The element coefficient of last resort.</summary>
    public static float K_ELEM_GENERIC => DMG_CONV_SCALE * 2f;

    /// <summary>The talents monsters of ranks 2 to 5 never receive.</summary>
    public static readonly HashSet<string> HashSet_tianfu_bossBan = new(BossBannedTalentTable.Names, StringComparer.Ordinal);

    /// <summary>The creature sorts that count as humanoid by race name.</summary>
    public static readonly List<string> _list_sortRenXing = new(HumanoidSortTable.BySortName);

    /// <summary>The health factor of each tree specialisation.</summary>
    public static readonly Dictionary<string, float> dic_xue_xiuzheng = BuildHealthFactors();

    private static readonly string[] Elements = { "冰", "火", "奥", "暗", "自然", "神圣" };

    private static Dictionary<string, float> BuildHealthFactors()
    {
        var d = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var (name, factor) in SpecialisationHealthTable.Rows) d[name] = factor;
        return d;
    }

    private static float GetZhiYeElemK_Raw(string zhiye, string elem)
    {
        var row = ClassAttackTable.Find(zhiye);
        if (row == null) return 0f;
        return elem switch
        {
            "冰" => row.Bing,
            "火" => row.Huo,
            "奥" => row.Ao,
            "暗" => row.An,
            "自然" => row.ZiRan,
            "神圣" => row.ShenSheng,
            _ => 0f,
        };
    }

    /// <summary>A class's element coefficient: the table value times the element scale.</summary>
    public static float GetZhiYeElemK(string zhiye, string elem) => GetZhiYeElemK_Raw(zhiye, elem) * DMG_CONV_SCALE;

    /// <summary>
    /// The element coefficient when the template may force an element: the class's own when it has one or the
    /// template does not force it, else the class's best element, else the generic coefficient.
    /// </summary>
    internal static float GetElemKWithModelFallback(string zhiye, string elem, float mModelFlag)
    {
        float k = GetZhiYeElemK(zhiye, elem);
        if (mModelFlag <= 0f || k > 0f) return k;
        float best = 0f;
        foreach (var e in Elements) best = Math.Max(best, GetZhiYeElemK(zhiye, e));
        return best > 0f ? best : K_ELEM_GENERIC;
    }

    private static int GetZhiYeWuShang_Raw(string zhiye, int val_liliang, int val_minjie)
    {
        var kind = ClassAttackTable.Find(zhiye)?.Physical ?? PhysicalAttackKind.Strength;
        return kind switch
        {
            PhysicalAttackKind.StrengthAndAgility => val_liliang + val_minjie,
            PhysicalAttackKind.DoubleStrength => 2 * val_liliang,
            _ => val_liliang,
        };
    }

    /// <summary>Physical attack of a class from strength and agility, to the nearest integer (ties to even).</summary>
    public static int GetZhiYeWuShang(string zhiye, int val_liliang, int val_minjie) =>
        StatMath.Nearest(DMG_CONV_SCALE_WU * (float)GetZhiYeWuShang_Raw(zhiye, val_liliang, val_minjie));

    /// <summary>Experience needed to complete level <paramref name="currLevel"/>; the service's own rule.</summary>
    public int GetMaxJingYan(int currLevel) => HeroFormulas.GetMaxJingYan(currLevel);

    /// <summary>Highest level a template skill can have.</summary>
    public int GetMaxSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) =>
        SkillLevelRules.GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);

    /// <summary>A random template skill level around the level's base.</summary>
    public int GetSuiJiSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) =>
        SkillLevelRules.GetSuiJiSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);

    /// <summary>Highest aptitude reachable from a template aptitude.</summary>
    public float GetMaxZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu) =>
        HeroFormulas.GetMaxZiZhiByBaseVal(val_base, hLevel, xuemai, nandu, qiangdu);

    /// <summary>A random aptitude between 80% and 100% of the highest.</summary>
    public float GetSuiJiZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu) =>
        HeroFormulas.GetSuiJiZiZhiByBaseVal(val_base, hLevel, xuemai, nandu, qiangdu);
}
