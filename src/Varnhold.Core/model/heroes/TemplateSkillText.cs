namespace Varnhold.Core.Model;

/// <summary>
/// A template's skill string (<c>HSkill_ZhuDongStr</c>, <c>HSkill_BeiDoneStr</c>, and the skill lists of spawn entries):
/// either bare names ("火焰连弹,#火球术,重击"), whose levels are computed for the unit, or a saved skill string whose
/// entries carry their levels; a string that begins with "_" holds no skills.
/// </summary>
public static class TemplateSkillText
{
    public enum Form
    {
        /// <summary>Null, empty, or beginning with "_".</summary>
        None,
        /// <summary>No "_" anywhere: every entry is a bare skill name.</summary>
        BareNames,
        /// <summary>The first "_" stands after the first character: entries carry their levels.</summary>
        Saved,
    }

    public static Form FormOf(string text)
    {
        if (string.IsNullOrEmpty(text)) return Form.None;
        var at = text.IndexOf('_');
        if (at < 0) return Form.BareNames;
        return at == 0 ? Form.None : Form.Saved;
    }

    /// <summary>
    /// Save entries of sort <paramref name="sSort"/> for the string. Bare names unknown to the catalogue are skipped
    /// and get the level <paramref name="levelForBareName"/> gives; a leading "#" marks a must-have skill
    /// (<c>SIsBiRanGet</c> 1) in either form; empty entries (a trailing ",") are harmless.
    /// </summary>
    public static List<Skill.Skill_SaveModel> Read(string text, string sSort, Func<string, bool> isKnown,
        Func<long> newId, Func<string, int> levelForBareName)
    {
        switch (FormOf(text))
        {
            case Form.Saved:
                return SkillListText.ReadSaveModels(text, sSort, isKnown, newId);
            case Form.BareNames:
                var result = new List<Skill.Skill_SaveModel>();
                foreach (var raw in ListText.Entries(text))
                {
                    var biRan = raw[0] == '#';
                    var name = biRan ? raw.Substring(1) : raw;
                    if (name.Length == 0 || (isKnown != null && !isKnown(name))) continue;
                    result.Add(new Skill.Skill_SaveModel
                    {
                        SId = newId(),
                        SSort = sSort,
                        SFrom = "",
                        SName = name,
                        SLevel = levelForBareName?.Invoke(name) ?? 1,
                        SIsBiRanGet = biRan ? 1 : 0,
                    });
                }
                return result;
            default:
                return new List<Skill.Skill_SaveModel>();
        }
    }

    /// <summary>
    /// The entries of a template skill string as written: a name with an optional leading "#", then optionally "_"
    /// and a level (further "_" parts ignored). An entry without a level reads as level 1; a level that is not a
    /// number reads as 0; empty entries are skipped; nothing is trimmed.
    /// </summary>
    public static List<SkillEntry> ParseTemplateEntries(string text)
    {
        var list = new List<SkillEntry>();
        foreach (var piece in ListText.Entries(text))
        {
            var at = piece.IndexOf('_');
            string name;
            int level;
            if (at >= 0)
            {
                name = piece.Substring(0, at);
                var next = piece.IndexOf('_', at + 1);
                level = ListText.ToInt(next < 0 ? piece.Substring(at + 1) : piece.Substring(at + 1, next - at - 1));
            }
            else
            {
                name = piece;
                level = 1;
            }
            var biRan = name.Length > 0 && name[0] == '#';
            if (biRan) name = name.Substring(1);
            list.Add(new SkillEntry(name, level, null, "", biRan, false));
        }
        return list;
    }
}
