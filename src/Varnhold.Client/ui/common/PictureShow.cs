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

    /// <summary>Shows a unit: its body, race and class or kind, then its face.</summary>
    public static void Unit(UIImage img, Hero h)
    {
        if (img == null || h == null) return;
        var r = PictureResolver.Instance;
        string body = string.IsNullOrEmpty(h.HName_model) ? h.HName_base : h.HName_model;
        var rule = r.Unit(body, h.HSort, h.HZhiYe, h.HImg_face) ?? r.Unit(h.HName, h.HSort, h.HZhiYe);
        if (rule == null) Unresolved("unit/" + (h.HName ?? ""));
        Apply(img, rule?.Icon, First(h.HGuaiWuType != 0 || string.IsNullOrEmpty(h.HZhiYe) ? h.HName : h.HZhiYe));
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
