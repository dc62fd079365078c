namespace Varnhold.Core.Model;

/// <summary>Small rules on skill records: save entries, uniqueness, levelling, specialisation hosts and library counts.</summary>
public static class SkillRules
{
    public const string SetSuffix = "·套";
    public const int MaxKuCount = 999;
    public const int MaxStoneLevel = 12;

    /// <summary>The save entry of an active skill: id, name, level, disabled flag and extra data; empty source, not always granted.</summary>
    public static Skill.Skill_SaveModel ToSaveModel(Skill.Skill_ZhuDong s) => new()
    {
        SId = s.Id, SSort = SkillListText.ZhuDong, SFrom = "", SName = s.SName, SLevel = s.SLevel,
        SIsJinYong = s.SIsJinYong, SIsBiRanGet = 0, SFuJiaMsg = s.SFuJiaMsg,
    };

    public static Skill.Skill_SaveModel ToSaveModel(Skill.Skill_BeiDong s) => new()
    {
        SId = s.Id, SSort = SkillListText.BeiDong, SFrom = "", SName = s.SName, SLevel = s.SLevel,
        SIsJinYong = s.SIsJinYong, SIsBiRanGet = 0, SFuJiaMsg = s.SFuJiaMsg,
    };

    /// <summary>Puts a save entry's kept values on a skill the catalogue rebuilt at that level.</summary>
    public static Skill.Skill_ZhuDong ApplySave(Skill.Skill_ZhuDong rebuilt, Skill.Skill_SaveModel save)
    {
        rebuilt.Id = save.SId;
        rebuilt.SLevel = save.SLevel;
        rebuilt.SIsJinYong = save.SIsJinYong;
        rebuilt.SFuJiaMsg = save.SFuJiaMsg;
        return rebuilt;
    }

    public static Skill.Skill_BeiDong ApplySave(Skill.Skill_BeiDong rebuilt, Skill.Skill_SaveModel save)
    {
        rebuilt.Id = save.SId;
        rebuilt.SLevel = save.SLevel;
        rebuilt.SIsJinYong = save.SIsJinYong;
        rebuilt.SFuJiaMsg = save.SFuJiaMsg;
        return rebuilt;
    }

    /// <summary>Uniqueness of a passive: a set bonus ("·套") counts as unique for the whole side (2) whatever its value.</summary>
    public static int XianZhiType(Skill.Skill_BeiDong s) =>
        s.SName != null && s.SName.EndsWith(SetSuffix, StringComparison.Ordinal) ? 2 : s.SXianZhiType;

    /// <summary>A passive can be raised in level only when it gains something per level.</summary>
    public static bool CanLevelUp(Skill.Skill_BeiDong s) => s.SValue_LevelJiaCheng != 0;

    /// <summary>The host active skill of a specialisation name (text before the first "·"); null when it has none.</summary>
    public static string HostSkillName(string zhuanJingName)
    {
        if (string.IsNullOrEmpty(zhuanJingName)) return null;
        var at = zhuanJingName.IndexOf('·');
        return at <= 0 ? null : zhuanJingName.Substring(0, at);
    }

    /// <summary>Copies in an active-skill library document after adding some: never above 999.</summary>
    public static int AddKuCount(int held, int added) => (int)Math.Clamp((long)held + Math.Max(added, 0), 0, MaxKuCount);

    /// <summary>Specialisation stones exist at levels 1 to 12.</summary>
    public static bool IsStoneLevel(int level) => level is >= 1 and <= MaxStoneLevel;
}
