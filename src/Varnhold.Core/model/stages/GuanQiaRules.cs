namespace Varnhold.Core.Model;

/// <summary>Level rules that need no storage: tiers, damage reduction by experience, dungeon-point prices, exclusive drop groups, spawn strings.</summary>
public static class GuanQiaRules
{
    public const int NotRanked = 51;
    public const string JinDuMismatch = "进度记录与当前关卡不匹配";
    public const string JinDuGone = "进度记录已失效，请重新选择挑战";

    /// <summary>
    /// The refusal of any fight while the main character lies dead (after a wipe, until he is raised): the team would
    /// open the fight without him and lose it at once, having paid for it.
    /// </summary>
    public const string TeamFallenText = "主角已阵亡，无法发起挑战";

    public static string TierName(int tier) => tier switch { 1 => "普通", 2 => "困难", 3 => "地狱", _ => "" };

    /// <summary>Damage reduction in percent: clears over all tiers / 10, at most 20.</summary>
    public static int JianShangPre(GuanQia.FuBenRecord r) =>
        r == null ? 0 : (int)Math.Min(20, ((long)r.FTongGuanCount_1 + r.FTongGuanCount_2 + r.FTongGuanCount_3) / 10);

    /// <summary>Dungeon points to buy a drop: 5 × (100 ÷ chance), 0 (not for sale) when the chance is 0 or less.</summary>
    public static int JiFenPrice(int gaiLv) => gaiLv <= 0 ? 0 : 5 * (100 / gaiLv);

    /// <summary>
    /// The exclusive group of a drop ("套装_2": group "套装_", at most 2 per level instance); false for an empty or
    /// malformed text, which means no limit.
    /// </summary>
    public static bool TryReadHuChi(string text, out string group, out int limit)
    {
        group = null;
        limit = 0;
        if (string.IsNullOrEmpty(text)) return false;
        var at = text.LastIndexOf('_');
        if (at < 0) return false;
        var n = ListText.ToInt(text.Substring(at + 1));
        if (n <= 0) return false;
        group = text.Substring(0, at + 1);
        limit = n;
        return true;
    }

    /// <summary>A catalogue spawn string: template name, display name and optional face picture joined by "_".</summary>
    public static bool TryReadSpawn(string text, out string template, out string name, out string img)
    {
        template = name = img = null;
        if (string.IsNullOrEmpty(text)) return false;
        var p = text.Split('_');
        if (p[0].Length == 0) return false;
        template = p[0];
        name = p.Length > 1 ? p[1] : p[0];
        img = p.Length > 2 ? p[2] : null;
        return true;
    }

    /// <summary>"" when a progress point may resume the requested level, else the refusal.</summary>
    public static string CheckJinDu(GuanQia.GJinDuRecord point, string gName, int nanDuReal)
    {
        if (point == null) return JinDuGone;
        return point.GName == gName && point.GNanDu_real == nanDuReal ? "" : JinDuMismatch;
    }

    /// <summary>The stage to resume at, clamped to the stage range.</summary>
    public static int ResumeIndex(GuanQia.GJinDuRecord point, int stageCount) =>
        stageCount <= 0 ? 0 : Math.Clamp(point?.GIndex ?? 0, 0, stageCount - 1);
}
