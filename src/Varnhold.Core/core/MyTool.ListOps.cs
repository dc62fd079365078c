using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Varnhold.Core;

public static partial class MyTool
{
    // one compiled copy per target and source type: the runtime's own accessors, made per property after a couple of
    // reflection calls, were two compiled stubs a property (some five thousand over the model's records), kept for life
    private static readonly ConcurrentDictionary<(Type, Type), Action<object, object>> _shallowCopies = new();

    /// <summary>The comma-separated pieces of both texts, without empty pieces and duplicates, joined by ",".</summary>
    public static string HeBingStrAndQuChong(string str1, string str2)
    {
        var pieces = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in new[] { str1, str2 })
        {
            if (string.IsNullOrEmpty(text)) continue;
            foreach (var piece in text.Split(','))
                if (piece.Length > 0 && seen.Add(piece))
                    pieces.Add(piece);
        }
        return string.Join(",", pieces);
    }

    public static int Clamp(int value, int min, int max)
    {
        if (value < min) return min;
        if (value > max) return max;
        return value;
    }

    public static float Clamp(float value, float min, float max)
    {
        if (value < min) return min;
        if (value > max) return max;
        return value;
    }

    /// <summary>
    /// Shallow copy: a new T whose public properties hold the values of the same-named public properties of
    /// <paramref name="obj"/>. Lists and nested records are shared; read-only properties are left as built.
    /// </summary>
    public static T CloneObj<T>(T obj) where T : new()
    {
        if (obj == null) return default;
        var copy = new T();
        object boxed = copy;
        _shallowCopies.GetOrAdd((typeof(T), obj.GetType()), static k => ShallowCopy(k.Item1, k.Item2))(boxed, obj);
        return (T)boxed;
    }

    // The plan's properties copied from the source onto the target in one compiled function; a value type, whose
    // copy is boxed, is written through reflection.
    private static Action<object, object> ShallowCopy(Type target, Type source)
    {
        var plan = ShallowCopyPlan(target, source);
        if (target.IsValueType)
            return (to, from) =>
            {
                foreach (var (t, f) in plan) t.SetValue(to, f.GetValue(from));
            };
        var toParam = Expression.Parameter(typeof(object), "to");
        var fromParam = Expression.Parameter(typeof(object), "from");
        var to = Expression.Variable(target, "t");
        var from = Expression.Variable(source, "f");
        var body = new List<Expression> { Expression.Assign(to, Expression.Convert(toParam, target)), Expression.Assign(from, Expression.Convert(fromParam, source)) };
        foreach (var (t, f) in plan)
        {
            Expression value = Expression.Property(from, f);
            if (value.Type != t.PropertyType) value = Expression.Convert(value, t.PropertyType);
            body.Add(Expression.Assign(Expression.Property(to, t), value));
        }
        return Expression.Lambda<Action<object, object>>(Expression.Block(new[] { to, from }, body), toParam, fromParam).Compile();
    }

    private static (PropertyInfo, PropertyInfo)[] ShallowCopyPlan(Type target, Type source)
    {
        var plan = new List<(PropertyInfo, PropertyInfo)>();
        foreach (var to in target.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (to.GetIndexParameters().Length > 0 || to.GetSetMethod() == null) continue;
            var from = FindPublicProperty(source, to.Name);
            if (from == null || from.GetGetMethod() == null) continue;
            if (!to.PropertyType.IsAssignableFrom(from.PropertyType)) continue;
            plan.Add((to, from));
        }
        return plan.ToArray();
    }

    /// <summary>The public instance property of that name, the most derived one when a type hides an inherited one.</summary>
    internal static PropertyInfo FindPublicProperty(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var p = t.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            if (p != null && p.GetIndexParameters().Length == 0) return p;
        }
        return null;
    }
}
