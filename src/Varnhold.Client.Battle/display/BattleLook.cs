using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The colours and sizes the battle display draws with, so tiles, chips and effects read alike.</summary>
public static class BattleLook
{
    public const float Tile = 200f;
    public const float BarWidth = 180f;

    public static readonly Rgba Enemy = Rgba.Parse("#FDCECA", Rgba.White);
    public static readonly Rgba Own = Rgba.Parse("#E3FBE0", Rgba.White);
    public static readonly Rgba Friend = Rgba.Parse("#E4EBFB", Rgba.White);

    public static readonly Rgba Health = new(200, 40, 40);
    public static readonly Rgba Shield = new(150, 200, 230);
    public static readonly Rgba Mana = new(50, 100, 220);
    public static readonly Rgba Rage = new(220, 110, 20);
    public static readonly Rgba Energy = new(230, 200, 30);
    public static readonly Rgba BarBack = new(50, 50, 56);
    public static readonly Rgba Select = new(255, 215, 0);
    public static readonly Rgba Ink = new(30, 30, 30);

    /// <summary>The ground of a unit's face: dark, so the side's colour of the icon reads on it.</summary>
    public static readonly Rgba FaceGround = new(34, 34, 40);

    /// <summary>The colour a unit's icon is drawn in: own units green, enemies red, friends blue.</summary>
    public static Rgba SideInk(string side) => side == "敌" ? new Rgba(255, 112, 96) : side == "我" ? new Rgba(120, 224, 120) : new Rgba(130, 176, 255);

    private static readonly Rgba[] Grades =
    {
        new(150, 150, 150), new(240, 240, 240), new(40, 180, 60), new(40, 110, 230), new(160, 60, 220), new(240, 140, 20), new(220, 40, 40),
    };

    /// <summary>The tile and border colour of a grade (0 grey up to 6 red; out of range clamps).</summary>
    public static Rgba Grade(int grade) => Grades[Math.Clamp(grade, 0, Grades.Length - 1)];

    /// <summary>The background of a side word: enemies red, own units green, friends blue.</summary>
    public static string SideColourText(string side) => side == "敌" ? "#FDCECA" : side == "我" ? "#E3FBE0" : "#E4EBFB";

    /// <summary>The side word a background colour text stands for (a replay records the colour only).</summary>
    public static string SideOfColourText(string colour) => colour == "#FDCECA" ? "敌" : colour == "#E3FBE0" ? "我" : "友";

    /// <summary>The colour of a damage type word, used by hit flashes, projectiles and chips.</summary>
    public static Rgba DamageType(string type) => type switch
    {
        "冰" => new Rgba(120, 200, 255),
        "火" => new Rgba(255, 90, 20),
        "奥" => new Rgba(200, 120, 255),
        "暗" => new Rgba(110, 40, 140),
        "治疗" => new Rgba(60, 220, 90),
        "护盾" => new Rgba(220, 220, 255),
        "神圣" => new Rgba(255, 230, 120),
        "自然" => new Rgba(90, 180, 40),
        "物" => new Rgba(180, 20, 20),
        _ => new Rgba(200, 200, 200),
    };

    /// <summary>A state icon path's chip: the short word after the folder, at most two characters.</summary>
    public static string ChipText(string path)
    {
        if (string.IsNullOrEmpty(path)) return "";
        int slash = path.LastIndexOf('/');
        string name = slash >= 0 ? path[(slash + 1)..] : path;
        return name.Length <= 2 ? name : name[..2];
    }

    /// <summary>A steady colour for a text, so one state keeps one chip colour everywhere.</summary>
    public static Rgba ChipColour(string text)
    {
        uint h = 2166136261;
        foreach (char c in text ?? "") h = (h ^ c) * 16777619;
        return new Rgba((byte)(80 + h % 140), (byte)(80 + (h >> 8) % 140), (byte)(80 + (h >> 16) % 140));
    }
}
