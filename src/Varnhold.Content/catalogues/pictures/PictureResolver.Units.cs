namespace Varnhold.Content;

public sealed partial class PictureResolver
{
    /// <summary>The face a player's character wears: "人型-" + race + class + sex.</summary>
    public const string PlayerFacePrefix = "人型-";

    // what each face of the catalogues belongs to: the bodies and class templates that wear it (the first one
    // named wins), then the people of the regions
    private static readonly Lazy<Dictionary<string, (string Body, string Kind, string Class)>> Bodies = new(() =>
    {
        var d = new Dictionary<string, (string, string, string)>(StringComparer.Ordinal);
        void Add(string face, string name, string template)
        {
            if (string.IsNullOrEmpty(face) || d.ContainsKey(face)) return;
            var t = Template(template);
            if (t.Kind != null) d[face] = (name ?? t.Body, t.Kind, t.Class);
        }
        foreach (var r in HeroModelTable.Rows) Add(r.Face, r.Name, r.Name);
        foreach (var r in HeroClassTemplateTable.Rows) Add(r.Face, r.Name, r.Name);
        foreach (var r in FuBenBossTable.Rows) Add(r.Img, r.Name, r.Base);
        foreach (var r in SpecialFollowerTable.Rows) Add(r.Img, r.Name, r.Base);
        foreach (var r in WorkHuSongRows.Rows) Add(r.HImg_no, r.HName, r.HName_base);
        foreach (var r in AoShanTable.Leaders) Add(r.Img, r.Name, r.Base);
        return d;
    });

    /// <summary>A body or class template by name: the body's name, its race or kind, its class.</summary>
    private static (string Body, string Kind, string Class) Template(string name)
    {
        if (string.IsNullOrEmpty(name)) return default;
        var c = HeroClassTemplateTable.Find(name);
        if (c != null)
        {
            var m = HeroModelTable.Find(c.Model);
            return (c.Name, m?.Sort, c.ZhiYe);
        }
        var body = HeroModelTable.Find(name);
        return body == null ? default : (body.Name, body.Sort, body.ZhiYe);
    }

    private static readonly Lazy<Dictionary<string, string>> People = new(() =>
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in QuYuNPCRows.Rows)
            if (!string.IsNullOrEmpty(r.Img)) d.TryAdd(r.Img, r.Name);
        return d;
    });

    private static readonly string[] Races = RaceClassTable.Rows.Select(r => r.Race).OrderByDescending(r => r.Length).ToArray();

    /// <summary>
    /// The rule for a unit: its body's whole name, a word of its body's name, then its race and class (a
    /// playable race shows its class) or its kind; its face decides when none of these does.
    /// </summary>
    public PictureRule? Unit(string body, string kind, string zhiYe, string face = null)
    {
        var hit = Exact(PictureRuleKind.UnitName, body) ?? FirstWord(PictureRuleKind.UnitWord, body);
        if (hit != null) return hit;
        hit = IsPlayable(kind)
            ? UnitClass(zhiYe) ?? Exact(PictureRuleKind.UnitKind, kind)
            : Exact(PictureRuleKind.UnitKind, kind) ?? UnitClass(zhiYe);
        return hit ?? (string.IsNullOrEmpty(face) ? null : Face(face));
    }

    /// <summary>The rule for a monster of a template of the camps ("狼", "迪菲亚战士"): its body, race and class or kind, then its face.</summary>
    public PictureRule? Monster(string template, string face = null)
    {
        var t = Template(template);
        return Unit(t.Body ?? template, t.Kind, t.Class, face);
    }

    /// <summary>The rule for a class ("战士", "法师"…), or null.</summary>
    public PictureRule? UnitClass(string zhiYe) => Exact(PictureRuleKind.UnitClass, zhiYe);

    private static bool IsPlayable(string kind) => kind == "人型" || Array.IndexOf(Races, kind) >= 0;

    /// <summary>
    /// The rule for a face: its whole name; a player's face by its race and class; the body or the person of
    /// the catalogues that wears it; else the kind it is filed under ("野兽616" a beast) or a word it holds.
    /// </summary>
    public PictureRule? Face(string face)
    {
        if (string.IsNullOrEmpty(face)) return null;
        var hit = Exact(PictureRuleKind.UnitName, face) ?? Exact(PictureRuleKind.Mark, face);
        if (hit != null) return hit;
        if (face.StartsWith(PlayerFacePrefix, StringComparison.Ordinal)) return PlayerFace(face[PlayerFacePrefix.Length..]);
        if (Bodies.Value.TryGetValue(face, out var b) && Unit(b.Body, b.Kind, b.Class) is { } u) return u;
        if (People.Value.TryGetValue(face, out var person) && (Place(person) ?? FirstWord(PictureRuleKind.UnitWord, person)) is { } p) return p;
        return Exact(PictureRuleKind.UnitKind, FacePrefix(face)) ?? FirstWord(PictureRuleKind.UnitWord, face) ?? KindAtStart(face);
    }

    // a face named after someone, filed under a kind ("人型泰兰德·语风"): the longest kind it starts with
    private static PictureRule? KindAtStart(string face)
    {
        PictureRule? best = null;
        foreach (var r in PictureRuleTable.Ordered(PictureRuleKind.UnitKind))
            if (face.StartsWith(r.Key, StringComparison.Ordinal) && (best == null || r.Key.Length > best.Value.Key.Length)) best = r;
        return best;
    }

    /// <summary>
    /// A person by what they do: a title in their name (guard, vendor, trainer…), the house of trade they keep (an
    /// inn, a smithy, a bank), the quests they give; else by the face they wear.
    /// </summary>
    public PictureRule? Person(string name, string face) =>
        Place(name) ?? Role(name) ?? FirstWord(PictureRuleKind.UnitWord, name) ?? Face(FaceName(face));

    /// <summary>The word a person's role is filed under in the picture rules (their building, or "任务发布人").</summary>
    public const string QuestGiverRole = "任务发布人";

    // a dwelling tells nothing of what its dweller does
    private static readonly string[] Dwellings = ["民房", "帐篷", "棚屋", "树屋", "雪屋"];

    private static readonly Lazy<Dictionary<string, string>> Roles = new(() =>
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in QuYuNPCRows.Rows)
            if (!string.IsNullOrEmpty(r.JianZhu) && !Dwellings.Any(w => r.JianZhu.StartsWith(w, StringComparison.Ordinal))) d.TryAdd(r.Name, r.JianZhu);
        foreach (var r in WorkHeaderRows.Rows)
            if (!string.IsNullOrEmpty(r.FromNPC)) d.TryAdd(r.FromNPC, QuestGiverRole);
        return d;
    });

    private PictureRule? Role(string name) =>
        !string.IsNullOrEmpty(name) && Roles.Value.TryGetValue(name, out var role) ? Place(role) : null;

    private static string FaceName(string pathOrFace)
    {
        if (string.IsNullOrEmpty(pathOrFace)) return pathOrFace;
        int slash = pathOrFace.IndexOf('/');
        return slash < 0 ? pathOrFace : pathOrFace[(slash + 1)..];
    }

    // "人类战士男": the longest race it starts with, the class between, the sex last
    private PictureRule? PlayerFace(string rest)
    {
        if (rest.EndsWith('男') || rest.EndsWith('女')) rest = rest[..^1];
        foreach (var race in Races)
        {
            if (!rest.StartsWith(race, StringComparison.Ordinal)) continue;
            string zhiYe = rest[race.Length..];
            return UnitClass(zhiYe == "骑士" ? "圣骑士" : zhiYe) ?? Exact(PictureRuleKind.UnitKind, race);
        }
        return null;
    }

    /// <summary>The kind a face is filed under: what stands before its number or its separator ("野兽616" → "野兽").</summary>
    public static string FacePrefix(string face)
    {
        int i = 0;
        while (i < face.Length && !char.IsDigit(face[i]) && face[i] != '_' && face[i] != '-') i++;
        return face[..i];
    }
}
