using System.Collections.Concurrent;
using System.Reflection;

namespace Varnhold.Engine;

/// <summary>Which frame passes a component class takes part in: whether it has an update and an after-update of its own.</summary>
internal static class ComponentPasses
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> _byType = new();

    public static (bool Update, bool LateUpdate) Of(Type type) =>
        _byType.GetOrAdd(type, static t => (Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
            if (m != null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
