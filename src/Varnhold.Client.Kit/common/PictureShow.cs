using System.Collections.Concurrent;
using Varnhold.Content;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Puts a picture on an image: the icon the picture rules find for it, drawn in the image's icon colour (the
/// item's quality, the unit's side) on its tile. A frame or background shows as its drawn form alone; a name no
/// rule resolves keeps the old sign, its first character, and is written to the log once (the picture rules
/// want a row for it).
/// </summary>
public static class PictureShow
{
    private static readonly ConcurrentDictionary<string, byte> _unresolved = new(StringComparer.Ordinal);

    private static void Unresolved(string what)
    {
        if (_unresolved.TryAdd(what, 0)) GameLog.Info("图片规则找不到图标：" + what);
    }

    /// <summary>Shows the picture of a path; nothing for a missing image or an empty path.</summary>
    public static void Path(UIImage img, string path)
    {
        if (img == null || string.IsNullOrEmpty(path)) return;
        var resolver = PictureResolver.Instance;
        string icon = resolver.Resolve(path);
        if (icon == null) Unresolved(path);
        Apply(img, icon, ChipOf(path));
    }

    /// <summary>Shows a unit: its body, race and class or kind, then its face; the roster, the hero details and the fight all show it so.</summary>
    public static void Unit(UIImage img, Hero h)
    {
        if (h == null) return;
        Unit(img, string.IsNullOrEmpty(h.HName_model) ? h.HName_base : h.HName_model, h.HSort, h.HZhiYe, h.HImg_face, h.HName, h.HGuaiWuType);
    }

    /// <summary>Shows a stored hero (a roster row) as <see cref="Unit(UIImage, Hero)"/> shows it in the fight.</summary>
    public static void Unit(UIImage img, Hero.Hero_save h)
    {
        if (h == null) return;
        Unit(img, h.HName_base, h.HSort, h.HZhiYe, h.HImg_face, h.HName, 0);
    }

    /// <summary>Shows a transformation card as the follower it was made from shows: its race and class, then its face.</summary>
    public static void Card(UIImage img, Hero.HeroBianShenCard c)
    {
        if (c == null) return;
        Unit(img, null, c.HSort, c.HZhiYe, c.HImgNo, c.HName, 0);
    }

    /// <summary>Shows a monster of a stage's spawn list by its template and face, as it stands in the fight; no monster, no picture.</summary>
    public static void Monster(UIImage img, GuanQia.HeroFenBuModel m)
    {
        if (img == null) return;
        if (m == null) { Apply(img, PictureResolver.DrawnForm, ""); return; }
        var rule = PictureResolver.Instance.Monster(m.HName_Base, m.HImg_no);
        if (rule == null) Unresolved("unit/" + (m.HName_Base ?? m.HImg_no));
        Apply(img, rule?.Icon, First(m.HName));
    }

    private static void Unit(UIImage img, string body, string sort, string zhiYe, string face, string name, int guaiWuType)
    {
        if (img == null) return;
        var r = PictureResolver.Instance;
        if (string.IsNullOrEmpty(body) && string.IsNullOrEmpty(name) && string.IsNullOrEmpty(face) && string.IsNullOrEmpty(zhiYe))
        {
            // a caller asked for the picture of a unit it has not filled in
            GameLog.Error("图片规则：单位没有名字、模板、头像和职业，无从找图标");
            Apply(img, PictureResolver.DrawnForm, "");
            return;
        }
        var rule = r.Unit(body, sort, zhiYe, face) ?? r.Unit(name, sort, zhiYe);
        if (rule == null) Unresolved("unit/" + (body ?? name ?? face));
        Apply(img, rule?.Icon, First(guaiWuType != 0 || string.IsNullOrEmpty(zhiYe) ? name : zhiYe));
    }

    /// <summary>Shows a person or building marker of the map by what it is, else by its picture.</summary>
    public static void Target(UIImage img, Map.QuYuMuBiao m)
    {
        if (img == null || m == null) return;
        var r = PictureResolver.Instance;
        string icon = (m.MType == "NPC" ? r.Person(m.MName, m.MImg_path)?.Icon : null) ?? r.Resolve(m.MImg_path)
                      ?? r.Building(m.MName)?.Icon ?? r.Person(m.MName, null)?.Icon;
        if (icon == null) Unresolved(m.MImg_path ?? "target/" + m.MName);
        Apply(img, icon, First(m.MName));
    }

    /// <summary>The icon when there is one, no sign for a drawn form, the sign when nothing resolved.</summary>
    public static void Apply(UIImage img, string icon, string chip)
    {
        img.Glyph = string.IsNullOrEmpty(icon) ? null : icon;
        img.Icon = icon == null ? chip : "";
    }

    private static string ChipOf(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        return name.Length == 0 ? "" : name.Substring(0, char.IsSurrogate(name[0]) && name.Length > 1 ? 2 : 1);
    }

    private static string First(string s) => string.IsNullOrEmpty(s) ? "?" : s[..1];
}
