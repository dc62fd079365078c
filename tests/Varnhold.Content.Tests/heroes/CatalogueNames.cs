using System.Reflection;

namespace Varnhold.Content.Tests;

/// <summary>Name checks against the neighbouring catalogues, shared by the validators.</summary>
internal static class CatalogueNames
{
    private static readonly MethodInfo PassiveByName = typeof(Skill_BaseService)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .FirstOrDefault(m => m.Name == "CreateSkill_BeiDongByName"
                             && m.GetParameters().Select(p => p.ParameterType).SequenceEqual([typeof(string), typeof(string)]));

    /// <summary>
    /// Null when the passive catalogue answers lookups; otherwise why it cannot be asked yet (not built, or failing
    /// to start), so passive names are listed instead of checked.
    /// </summary>
    public static string PassivesUnavailable()
    {
        if (PassiveByName == null) return "passive catalogue not built yet";
        try
        {
            PassiveByName.Invoke(Skill_BaseService.Instance, ["", ""]);
            return null;
        }
        catch (TargetInvocationException e)
        {
            var inner = e.InnerException;
            while (inner is TypeInitializationException { InnerException: not null } t) inner = t.InnerException;
            return "passive catalogue fails to start: " + inner?.GetType().Name + " " + inner?.Message;
        }
    }

    public static bool IsPassive(string name) => Passive(name) != null;

    public static Skill.Skill_BeiDong Passive(string name) => (Skill.Skill_BeiDong)PassiveByName.Invoke(Skill_BaseService.Instance, [name, ""]);

    public static bool IsActive(string name) => Skill_BaseService.Instance.CreateSkill_ZhuDongByName(name) != null;

    public static bool IsItem(string name) => Goods_BaseService.Instance.CreateGoodsBaseByName_base(name) != null;

    /// <summary>A name a hero can be made under without falling back: a model or a race-and-class template.</summary>
    public static bool IsHero(string name) =>
        HeroModelTable.Find(name) != null || HeroClassTemplateTable.Find(name) != null;

    /// <summary>The skill names of a skill string: entries split at ",", empty ones skipped, "#" and a "_level" suffix removed.</summary>
    public static IEnumerable<string> SkillNames(string skillStr) =>
        (skillStr ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(e => e.TrimStart('#'))
            .Select(e =>
            {
                int cut = e.LastIndexOf('_');
                return cut > 0 && int.TryParse(e[(cut + 1)..], out _) ? e[..cut] : e;
            });
}
