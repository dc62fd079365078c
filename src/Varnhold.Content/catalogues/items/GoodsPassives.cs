namespace Varnhold.Content;

/// <summary>
/// The item catalogue's road to the passive skill catalogue: building a passive by name and level (empty extra
/// text, no extra levels) and listing the passives of a skill type. Tests may replace the two functions.
/// </summary>
internal static class GoodsPassives
{
    /// <summary>A passive of the exact name at the level, or null when the passive catalogue lacks the name.</summary>
    internal static Func<string, int, Skill.Skill_BeiDong> Build = (name, level) => null;

    /// <summary>Every passive of a skill type in catalogue order; empty for a type the catalogue lacks.</summary>
    internal static Func<string, List<Skill.Skill_BeiDong>> ListByType = sType => new List<Skill.Skill_BeiDong>();
}
