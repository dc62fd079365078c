namespace Varnhold.Content.Tests.Pictures;

/// <summary>
/// The checks the pictures are held to, each a pure function of the rows it reads, so that a test can run it over
/// the catalogues and over a fault put in. Each answers the slips it finds, "where: what".
/// </summary>
internal static class PictureChecks
{
    private static readonly PictureResolver R = PictureResolver.Instance;

    /// <summary>A row that shows an item with no picture: an empty picture name, or one no rule finds an icon for.</summary>
    internal static IEnumerable<string> ItemsWithoutPicture(IEnumerable<(string Where, string Picture)> rows) =>
        from r in rows
        where string.IsNullOrWhiteSpace(r.Picture) || R.Item(r.Picture.Trim()) == null
        select r.Where + ": " + (string.IsNullOrWhiteSpace(r.Picture) ? "no picture" : r.Picture);

    /// <summary>A skill or state picture that no rule finds an icon for (an empty picture asks for none).</summary>
    internal static IEnumerable<string> SkillsWithoutPicture(IEnumerable<(string Where, string Picture)> rows) =>
        from r in rows
        where !string.IsNullOrWhiteSpace(r.Picture) && R.Resolve(PictureCatalogue.Skill + r.Picture.Trim()) == null
        select r.Where + ": " + r.Picture;

    /// <summary>Every skill and state row with the picture it asks for: an active skill's own, else its name; a state's.</summary>
    internal static List<(string Where, string Picture)> SkillRows() =>
        ActiveSkillTable.Rows.Select(r => ("主动技能 " + r.Name, string.IsNullOrEmpty(r.Img) ? r.Name : r.Img))
            .Concat(ActiveSkillStatusTable.Rows.Select(r => ("技能状态 " + r.Skill + "/" + r.StateName, r.Image)))
            .ToList();

    /// <summary>A monster of the camps (a template of its string, or its face) that no rule shows.</summary>
    internal static IEnumerable<string> MonstersWithoutPicture(IEnumerable<(string Where, string Template)> monsters) =>
        from m in monsters
        where R.Monster(m.Template) == null
        select m.Where + ": " + m.Template;

    /// <summary>
    /// Icons that stand for an act whatever school does it, and may be shared across schools: a heal, a summons,
    /// a bomb, a binding, a sundering, the developer panel's test strikes.
    /// </summary>
    internal static readonly string[] ActIcons = ["healing", "magic-portal", "unlit-bomb", "crossed-chains", "armor-downgrade", "crossed-swords"];

    /// <summary>An icon that skills of two schools wear (a fire and an arcane spell alike), other than an act's icon.</summary>
    internal static IEnumerable<string> IconsAcrossSchools(IEnumerable<(string Skill, string School, string Icon)> skills) =>
        from s in skills
        where s.Icon != null && Array.IndexOf(ActIcons, s.Icon) < 0
        group s by s.Icon into g
        where g.Select(s => s.School).Distinct().Count() > 1
        select g.Key + ": " + string.Join(",", g.Select(s => s.Skill + "/" + s.School));

    /// <summary>The catalogue's active skills with their school and the icon their picture shows.</summary>
    internal static List<(string Skill, string School, string Icon)> Skills() =>
        ActiveSkillTable.Rows.Select(r => (r.Name, r.DamageType, R.Resolve(PictureCatalogue.Skill + (string.IsNullOrEmpty(r.Img) ? r.Name : r.Img)))).ToList();

    /// <summary>
    /// A kind of monster whose own row another body's word shadows: a body named for its kind ("豺狼人") that
    /// shows the icon of a word it holds ("狼人", the werewolf) instead of its kind's.
    /// </summary>
    internal static IEnumerable<string> ShadowedKinds(IEnumerable<(string Kind, string Icon)> kinds) =>
        from k in kinds
        let shown = R.Unit(k.Kind, k.Kind, null)?.Icon
        where shown != k.Icon
        select k.Kind + ": shows " + shown + ", its row says " + k.Icon;

    /// <summary>Every monster template of the camp strings, with its camp.</summary>
    internal static List<(string Where, string Template)> CampMonsters() =>
        CampTable.Rows.SelectMany(c => c.GuaiDui.Select(GuaiDuiStr.Parse).Where(p => p != null)
            .SelectMany(p => p.Templates).Select(t => (c.QuYu + "/" + c.Name, t))).Distinct().ToList();
}
