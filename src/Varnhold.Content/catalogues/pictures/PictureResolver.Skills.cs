namespace Varnhold.Content;

public sealed partial class PictureResolver
{
    // the school of every skill and state picture the catalogues name: the picture's own name, then the skill's
    private static readonly Lazy<Dictionary<string, string>> Schools = new(() =>
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in ActiveSkillTable.Rows)
        {
            if (!string.IsNullOrEmpty(r.Img)) d.TryAdd(r.Img, r.DamageType);
            d.TryAdd(r.Name, r.DamageType);
        }
        foreach (var r in ActiveSkillStatusTable.Rows)
            if (!string.IsNullOrEmpty(r.Image)) d.TryAdd(r.Image, r.ShangHaiType);
        return d;
    });

    /// <summary>
    /// The rule for a skill or state picture: its whole name, then the first key word it holds, then its skill's
    /// school. A name written like an item picture ("Spell_Fire_FlameBolt") resolves by its parts.
    /// </summary>
    public PictureRule? Skill(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var hit = Exact(PictureRuleKind.SkillName, name);
        if (hit != null) return hit;
        if (name.Contains('_') && name[0] < 128) return Item(name);
        return FirstWord(PictureRuleKind.SkillWord, name)
               ?? (Schools.Value.TryGetValue(name, out var school) ? SkillSchool(school) : null);
    }

    /// <summary>The rule for a school of magic ("火", "冰", "物"…), or null.</summary>
    public PictureRule? SkillSchool(string school) => Exact(PictureRuleKind.SkillSchool, school);
}
