/*
 * Walks a dotted property path by reflection, so that a test can read, write or ask the type of a
 * nested skill value through one shared resolver.
 */
using System.Collections;
using System.Reflection;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Reads and writes a skill record's field by its path from the record ("SMapDongHuaObj.DName"; the first state as <c>SState_list[0]</c>).</summary>
internal static class SkillPath
{
    private static (object Holder, PropertyInfo Property) Resolve(Skill.Skill_ZhuDong z, string path)
    {
        object at = z;
        var names = path.Split('.');
        for (int i = 0; i < names.Length - 1; i++)
        {
            // The "[0]" is cut off for the property lookup, and the next line then takes the
            // list's first element.
            at = at.GetType().GetProperty(names[i].Replace("[0]", ""))!.GetValue(at);
            if (names[i].EndsWith("[0]")) at = ((IList)at)[0];
        }
        return (at, at.GetType().GetProperty(names[^1])!);
    }

    public static object Get(Skill.Skill_ZhuDong z, string path)
    {
        var (holder, p) = Resolve(z, path);
        return p.GetValue(holder);
    }

    public static void Set(Skill.Skill_ZhuDong z, string path, object value)
    {
        var (holder, p) = Resolve(z, path);
        // Convert.ChangeType cannot produce an enum, so an enum value goes in as passed; other
        // values are converted first, such as int 3 to 3f for a float property.
        p.SetValue(holder, p.PropertyType.IsEnum ? value : Convert.ChangeType(value, p.PropertyType));
    }

    public static Type TypeOf(Skill.Skill_ZhuDong z, string path) => Resolve(z, path).Property.PropertyType;
}
