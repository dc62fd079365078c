/*
 * Uses reflection to build and compare records, so the shape tests need no hand-written sample per
 * class. RecordTypes finds the classes, Fill creates one and sets its members through Value, and
 * Value calls Fill again for nested records until a depth limit. Diff walks two records in step
 * through Compare and returns one text per difference, each with the path to the member. The
 * ignore tests are passed to Diff as its filter, according to the round trip being checked.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

/// <summary>
/// Fills every member of a record with a distinct non-default value (nested records, one-element lists and
/// one-entry maps included) and compares two records member by member.
/// </summary>
internal sealed class RecordFiller
{
    /// <summary>
    /// Grows with each value made and never resets, so a mix-up of two numeric or text members
    /// shows as a difference.
    /// </summary>
    private int _n;

    /// <summary>
    /// Takes concrete public classes, nested ones included, that share the namespace of Goods and
    /// have a public parameterless constructor, which Activator needs. The single | binds tighter
    /// than &amp;&amp;, so the visibility test is one condition. Static classes are abstract to
    /// reflection and drop out.
    /// </summary>
    public static IEnumerable<Type> RecordTypes() =>
        typeof(Goods).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(Goods).Namespace && t.IsClass && !t.IsAbstract
                        && t.IsPublic | t.IsNestedPublic && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => DisplayName(t), StringComparer.Ordinal);

    /// <summary>
    /// The declaring type is part of the name because simple names repeat: Hero.Hero_base and
    /// GuaiWuTuJian.Hero_base.
    /// </summary>
    public static string DisplayName(Type t) => t.DeclaringType == null ? t.Name : DisplayName(t.DeclaringType) + "." + t.Name;

    /// <summary>
    /// Yields properties first, then fields, inherited ones included. Fill sets each of them, so a
    /// record property needs a setter.
    /// </summary>
    public static IEnumerable<MemberInfo> Members(Type t) =>
        t.GetProperties(BindingFlags.Public | BindingFlags.Instance).Cast<MemberInfo>()
            .Concat(t.GetFields(BindingFlags.Public | BindingFlags.Instance));

    public static Type MemberType(MemberInfo m) => m is PropertyInfo p ? p.PropertyType : ((FieldInfo)m).FieldType;

    public static bool IsJsonIgnored(MemberInfo m) => m.GetCustomAttribute<JsonIgnoreAttribute>() != null;

    /// <summary>
    /// Asks the store's own rule, so the tests skip what the mapping leaves out.
    /// </summary>
    public static bool IsBsonIgnored(MemberInfo m) => Varnhold.Store.StoreMemberRules.IsLeftOut(m);

    private static object Get(MemberInfo m, object o) => m is PropertyInfo p ? p.GetValue(o) : ((FieldInfo)m).GetValue(o);

    private static void Set(MemberInfo m, object o, object v)
    {
        if (m is PropertyInfo p) p.SetValue(o, v); else ((FieldInfo)m).SetValue(o, v);
    }

    public object Fill(Type t, int depth = 0)
    {
        var o = Activator.CreateInstance(t);
        foreach (var m in Members(t)) Set(m, o, Value(MemberType(m), depth));
        return o;
    }

    /// <summary>
    /// The order of the checks matters: string and object are classes too and must be caught before
    /// the general class branch. Booleans and enums cannot be distinct, merely non-default.
    /// </summary>
    private object Value(Type t, int depth)
    {
        _n++;
        var under = Nullable.GetUnderlyingType(t);
        if (under != null) t = under;
        if (t == typeof(string)) return "值" + _n.ToString(CultureInfo.InvariantCulture);
        if (t == typeof(int)) return 1000 + _n;
        // Lies beyond the range of int, so a narrowing to 32 bits on the way would be noticed.
        if (t == typeof(long)) return 900_000_000_000_000L + _n;
        if (t == typeof(float)) return _n + 0.25f;
        if (t == typeof(double)) return _n + 0.125;
        if (t == typeof(decimal)) return _n + 0.67m;
        if (t == typeof(bool)) return true;
        // Stays on whole milliseconds, because a BSON date keeps nothing finer.
        if (t == typeof(DateTime)) return new DateTime(2026, 9, 16, 10, 20, 30, DateTimeKind.Local).AddMilliseconds(_n);
        // Takes the second value, as the first is normally the zero one; an enum with a single
        // value would throw here.
        if (t.IsEnum) return Enum.GetValues(t).GetValue(1);
        if (t == typeof(object)) return new object();
        if (t == typeof((int, int))) return (1000 + _n, 2000 + _n);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(t);
            // The depth limit stops records that contain themselves; at depth 4 a list stays empty
            // and a nested record becomes null.
            if (depth < 4) list.Add(Value(t.GetGenericArguments()[0], depth + 1));
            return list;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var set = Activator.CreateInstance(t);
            // Reflection is used because HashSet has no non-generic interface with an Add method.
            t.GetMethod("Add").Invoke(set, new[] { Value(t.GetGenericArguments()[0], depth + 1) });
            return set;
        }
        if (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(Dictionary<,>) || t.GetGenericTypeDefinition() == typeof(OrderedDictionary<,>)))
        {
            var map = (IDictionary)Activator.CreateInstance(t);
            if (depth < 4) map.Add(Value(t.GetGenericArguments()[0], depth + 1), Value(t.GetGenericArguments()[1], depth + 1));
            return map;
        }
        if (t.IsClass) return depth < 4 ? Fill(t, depth + 1) : null;
        // A member of an unsupported type fails the test instead of staying unfilled.
        throw new NotSupportedException(t.FullName);
    }

    /// <summary>Differences between two records, skipping members the filter leaves out; empty when equal.</summary>
    public static List<string> Diff(object a, object b, Func<MemberInfo, bool> skip, string path = "")
    {
        var diffs = new List<string>();
        Compare(a, b, skip, path, diffs);
        return diffs;
    }

    /// <summary>
    /// The runtime type of a picks the branch, and b is cast to the same shape, so both sides must
    /// be of matching types.
    /// </summary>
    private static void Compare(object a, object b, Func<MemberInfo, bool> skip, string path, List<string> diffs)
    {
        if (a == null || b == null)
        {
            if (a != null || b != null) diffs.Add(path + ": " + (a ?? "null") + " ≠ " + (b ?? "null"));
            return;
        }
        var t = a.GetType();
        // IsPrimitive is false for string and decimal, so they are named. Strings must also be
        // caught before the IEnumerable branch, which would compare them character by character.
        if (t.IsPrimitive || t.IsEnum || a is string || a is decimal)
        {
            if (!a.Equals(b)) diffs.Add(path + ": " + a + " ≠ " + b);
            return;
        }
        if (a is DateTime da)
        {
            var db = (DateTime)b;
            // Compares the instant, since a round trip may return the same time with another Kind.
            if (da.ToUniversalTime() != db.ToUniversalTime()) diffs.Add(path + ": " + da.ToString("o") + " ≠ " + db.ToString("o"));
            return;
        }
        // Must precede the IEnumerable branch, because a map is enumerable too and its order
        // should not count. With equal counts, finding each key of a in b proves that the key sets
        // match.
        if (a is IDictionary ma)
        {
            var mb = (IDictionary)b;
            if (ma.Count != mb.Count) { diffs.Add(path + ": count " + ma.Count + " ≠ " + mb.Count); return; }
            foreach (DictionaryEntry e in ma)
            {
                if (!mb.Contains(e.Key)) { diffs.Add(path + "[" + e.Key + "] missing"); continue; }
                Compare(e.Value, mb[e.Key], skip, path + "[" + e.Key + "]", diffs);
            }
            return;
        }
        if (a is IEnumerable ea)
        {
            var la = ea.Cast<object>().ToList();
            var lb = ((IEnumerable)b).Cast<object>().ToList();
            if (la.Count != lb.Count) { diffs.Add(path + ": count " + la.Count + " ≠ " + lb.Count); return; }
            // Elements are compared by position, so the same list in another order is reported as
            // different.
            for (var i = 0; i < la.Count; i++) Compare(la[i], lb[i], skip, path + "[" + i + "]", diffs);
            return;
        }
        if (t == typeof(object)) return;
        foreach (var m in Members(t))
        {
            // The filter also applies inside nested records, because it is passed down with each
            // call.
            if (skip(m)) continue;
            Compare(Get(m, a), Get(m, b), skip, path + "." + m.Name, diffs);
        }
    }
}
