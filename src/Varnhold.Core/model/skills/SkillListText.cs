using System.Globalization;
using System.Text;

namespace Varnhold.Core.Model;

/// <summary>
/// Skill lists as text: entries joined by ","; an entry is name, level and optionally instance id and extra data,
/// joined by "_"; a leading "#" marks an always-granted skill, and the client's lists of active skills also accept a
/// leading "!" for a disabled one (only the first character is examined).
/// </summary>
public static class SkillListText
{
    public const string ZhuDong = "主动";
    public const string BeiDong = "被动";

    /// <summary>
    /// Reads one entry; null when it has no "_" or fewer than two parts. A level that is not a number reads as 0,
    /// an id that is not a number as none.
    /// </summary>
    public static SkillEntry? ParseEntry(string entry, bool acceptDisabledMark)
    {
        if (string.IsNullOrEmpty(entry) || entry.IndexOf('_') < 0) return null;
        bool biRan = false, jinYong = false;
        if (entry[0] == '#') { biRan = true; entry = entry.Substring(1); }
        else if (acceptDisabledMark && entry[0] == '!') { jinYong = true; entry = entry.Substring(1); }
        var parts = entry.Split('_');
        if (parts.Length < 2 || parts[0].Length == 0) return null;
        return new SkillEntry(parts[0], ListText.ToInt(parts[1]),
            parts.Length > 2 ? ListText.ToLong(parts[2]) : null, parts.Length > 3 ? parts[3] : null, biRan, jinYong);
    }

    /// <summary>Every readable entry of a list; entries the reader drops are left out.</summary>
    public static List<SkillEntry> ParseList(string list, bool acceptDisabledMark)
    {
        var result = new List<SkillEntry>();
        foreach (var e in ListText.Entries(list))
        {
            var entry = ParseEntry(e, acceptDisabledMark);
            if (entry != null) result.Add(entry.Value);
        }
        return result;
    }

    /// <summary>
    /// The service side's reader: save entries of sort <paramref name="sSort"/> ("主动" or "被动") for every entry
    /// whose name the catalogue knows; "#" sets <c>SIsBiRanGet</c>; a missing id gets <paramref name="newId"/>.
    /// </summary>
    public static List<Skill.Skill_SaveModel> ReadSaveModels(string list, string sSort, Func<string, bool> isKnown, Func<long> newId) =>
        ToSaveModels(ParseList(list, false), sSort, isKnown, newId);

    /// <summary>The client's reader of active-skill lists: as the service side's, and "!" sets <c>SIsJinYong</c>.</summary>
    public static List<Skill.Skill_SaveModel> ReadClientActiveSaveModels(string list, Func<string, bool> isKnown, Func<long> newId) =>
        ToSaveModels(ParseList(list, true), ZhuDong, isKnown, newId);

    private static List<Skill.Skill_SaveModel> ToSaveModels(List<SkillEntry> entries, string sSort, Func<string, bool> isKnown, Func<long> newId)
    {
        var result = new List<Skill.Skill_SaveModel>();
        foreach (var e in entries)
        {
            if (isKnown != null && !isKnown(e.Name)) continue;
            result.Add(new Skill.Skill_SaveModel
            {
                SId = e.Id ?? newId(),
                SSort = sSort,
                SFrom = "",
                SName = e.Name,
                SLevel = e.Level,
                SIsJinYong = e.JinYong ? 1 : 0,
                SIsBiRanGet = e.BiRan ? 1 : 0,
                SFuJiaMsg = e.FuJiaMsg,
            });
        }
        return result;
    }

    /// <summary>
    /// Writes a list of active skills: per skill "!" when disabled, the name, "_", the level, "_", the id and, when
    /// the extra data is not empty, "_" and the extra data.
    /// </summary>
    public static string WriteActiveList(IEnumerable<Skill.Skill_ZhuDong> skills)
    {
        var sb = new StringBuilder();
        foreach (var s in skills ?? Enumerable.Empty<Skill.Skill_ZhuDong>())
        {
            if (s == null) continue;
            if (sb.Length > 0) sb.Append(',');
            if (s.SIsJinYong == 1) sb.Append('!');
            AppendEntry(sb, s.SName, s.SLevel, s.Id, s.SFuJiaMsg);
        }
        return sb.ToString();
    }

    private static void AppendEntry(StringBuilder sb, string name, int level, long id, string fuJia)
    {
        sb.Append(name).Append('_').Append(level.ToString(CultureInfo.InvariantCulture))
          .Append('_').Append(id.ToString(CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(fuJia)) sb.Append('_').Append(fuJia);
    }
}
