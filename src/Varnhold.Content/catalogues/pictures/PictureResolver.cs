namespace Varnhold.Content;

/// <summary>
/// Which icon of the atlas stands for a picture the game names. A picture path is a folder and a name
/// ("Img_Goods/INV_Ore_Copper_01", "Img_Skill/火球术", "Hero_Face/野兽616", "Img_JianZhu/旅店"); the folder says what
/// the picture is of, and the rules of <see cref="PictureRuleTable"/> find its icon: an item by its name's parts,
/// a skill by its key words and school, a unit by its body's kind or its race and class, a building or person by
/// its kind, a map by its terrain. Frames and backgrounds are drawn from shapes and get <see cref="DrawnForm"/>.
/// </summary>
public sealed partial class PictureResolver : BaseClass<PictureResolver>
{
    /// <summary>What a frame or a background resolves to: no icon, the drawn form stands for it.</summary>
    public const string DrawnForm = "";

    private PictureResolver() { }

    /// <summary>The icon of a picture path, <see cref="DrawnForm"/> for frames and backgrounds, or null when no rule finds one.</summary>
    public string Resolve(string path) => Match(path)?.Icon ?? (IsDrawnForm(path) ? DrawnForm : null);

    /// <summary>The rule that gives a picture path its icon, or null (also for drawn forms).</summary>
    public PictureRule? Match(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        int slash = path.IndexOf('/');
        if (slash < 0) return Item(path) ?? Skill(path) ?? Face(path) ?? Building(path);
        string folder = path[..slash], name = path[(slash + 1)..];
        if (name.Length == 0) return null;
        return Folder(folder) switch
        {
            Folders.Goods => Item(name),
            Folders.Skill => Skill(name),
            Folders.Face => Face(name),
            Folders.Building => Building(name),
            Folders.Map or Folders.Background => Map(name),
            Folders.Mark => Mark(name),
            _ => null,
        };
    }

    /// <summary>True for the pictures drawn as frames and colour fields: backgrounds, quality frames, the empty face.</summary>
    public bool IsDrawnForm(string path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        int slash = path.IndexOf('/');
        string folder = slash < 0 ? "" : path[..slash], name = path[(slash + 1)..];
        return Folder(folder) switch
        {
            Folders.Background => true,
            Folders.Mark => name.StartsWith("框", StringComparison.Ordinal),
            Folders.Face => name == EmptyFace,
            Folders.Map => true,
            _ => false,
        };
    }

    /// <summary>The frame a hero's face shows when there is no hero.</summary>
    public const string EmptyFace = "border_hero";

    /// <summary>Every icon the rules name, each once, in table order: what the atlas must hold.</summary>
    public IReadOnlyList<string> AllIcons() => PictureRuleTable.Rows.Select(r => r.Icon).Distinct(StringComparer.Ordinal).ToList();

    private enum Folders { None, Goods, Skill, Face, Building, Map, Background, Mark }

    private static Folders Folder(string folder)
    {
        foreach (var (name, kind) in FolderNames)
            if (string.Equals(folder, name, StringComparison.OrdinalIgnoreCase)) return kind;
        return Folders.None;
    }

    private static readonly (string Name, Folders Kind)[] FolderNames =
    {
        ("Img_Goods", Folders.Goods), ("Img_Skill", Folders.Skill), ("Img_dimianxiaoguo", Folders.Skill), ("Img_zidan", Folders.Skill),
        ("Hero_Face", Folders.Face), ("Img_hero", Folders.Face), ("Img_JianZhu", Folders.Building), ("img_map", Folders.Map),
        ("Img_background", Folders.Background), ("Img_Com", Folders.Mark), ("img_tuji", Folders.Mark),
    };

    private static PictureRule? Exact(PictureRuleKind kind, string key) =>
        key != null && PictureRuleTable.Exact.TryGetValue((kind, key), out var r) ? r : null;

    private static PictureRule? FirstWord(PictureRuleKind kind, string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        foreach (var r in PictureRuleTable.Ordered(kind))
            if (text.Contains(r.Key, StringComparison.Ordinal)) return r;
        return null;
    }

    private PictureRule? Mark(string name) => Exact(PictureRuleKind.Mark, name);
}
