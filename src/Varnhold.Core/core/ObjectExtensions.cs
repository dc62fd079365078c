using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Varnhold.Core;

/// <summary>
/// Deep copies of records: <c>template.DeepClone()</c>. Each type gets a copy function, compiled the first time
/// the type is copied and kept for the life of the process. Members are copied by their declared type; arrays,
/// non-generic collections, queues and stacks are shared; members marked [JsonIgnore] (engine objects that never
/// travel as data) are left as the constructor made them. A member the store alone leaves out does not count: such
/// members are merely not stored (a dispatch's hero list) and are part of the record's value.
/// </summary>
public static class ObjectExtensions
{
    private const int MaxDepth = 512;

    private static readonly ConcurrentDictionary<Type, Delegate> _cloneDelegates = new();
    private static readonly ConcurrentDictionary<Type, Func<object, object>> _runtimeCloners = new();
    private static readonly MethodInfo _deepClone = typeof(ObjectExtensions).GetMethod(nameof(DeepClone));

    [ThreadStatic] private static int _depth;

    private static class Cached<T>
    {
        public static Func<T, T> Clone;
    }

    /// <summary>A deep copy of <paramref name="obj"/>; null for null. Failures raise an invalid-operation error.</summary>
    public static T DeepClone<T>(this T obj)
    {
        if (obj == null) return default;
        if (typeof(T).IsValueType || typeof(T) == typeof(string)) return obj;

        if (++_depth > MaxDepth)
        {
            _depth--;
            throw new InvalidOperationException("深度克隆" + typeof(T).Name + "类型对象失败：对象层级超过" + MaxDepth + "层，可能存在循环引用");
        }
        try
        {
            var runtimeType = obj.GetType();
            if (runtimeType != typeof(T) && IsOpenDeclaredType(typeof(T)))
                return (T)CloneByRuntimeType(obj, runtimeType);

            var clone = Cached<T>.Clone;
            if (clone == null)
            {
                clone = (Func<T, T>)_cloneDelegates.GetOrAdd(typeof(T), static _ => CreateCloneDelegate<T>());
                Cached<T>.Clone = clone;
            }
            return clone(obj);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException("深度克隆" + typeof(T).Name + "类型对象失败：" + e.Message, e);
        }
        finally
        {
            _depth--;
        }
    }

    // A member declared as object, an interface or an abstract class cannot be rebuilt as its declared type
    // without losing what it holds, so it is copied as what it really is.
    private static bool IsOpenDeclaredType(Type t) => t == typeof(object) || t.IsInterface || t.IsAbstract;

    private static object CloneByRuntimeType(object obj, Type runtimeType)
    {
        if (runtimeType.IsValueType || runtimeType == typeof(string)) return obj;
        var cloner = _runtimeCloners.GetOrAdd(runtimeType, static t =>
        {
            var p = Expression.Parameter(typeof(object), "o");
            var call = Expression.Call(_deepClone.MakeGenericMethod(t), Expression.Convert(p, t));
            return Expression.Lambda<Func<object, object>>(Expression.Convert(call, typeof(object)), p).Compile();
        });
        return cloner(obj);
    }

    /// <summary>Chooses how T is copied: as itself (values, text), as a dictionary, a collection, or an object.</summary>
    public static Func<T, T> CreateCloneDelegate<T>()
    {
        var t = typeof(T);
        if (t.IsValueType || t == typeof(string) || t == typeof(void))
            return static x => x;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return CreateDictionaryCloneDelegate<T>();
        if (typeof(IEnumerable).IsAssignableFrom(t))
            return CreateCollectionCloneDelegate<T>();
        return CreateObjectCloneDelegate<T>();
    }

    /// <summary>A new T from its parameterless constructor (any visibility) with every public read-write property and public field copied.</summary>
    public static Func<T, T> CreateObjectCloneDelegate<T>()
    {
        var t = typeof(T);
        var ctor = t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
        if (ctor == null)
            throw new InvalidOperationException("类型【" + t.FullName + "】无无参构造函数，无法深度克隆！请为该类型添加无参构造（public/protected/private均可）。");

        var src = Expression.Parameter(t, "src");
        var dst = Expression.Variable(t, "dst");
        var body = new List<Expression> { Expression.Assign(dst, Expression.New(ctor)) };

        foreach (var prop in t.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (prop.GetIndexParameters().Length > 0 || prop.GetGetMethod() == null || prop.GetSetMethod() == null || IsIgnored(prop))
                continue;
            body.Add(Expression.Assign(Expression.Property(dst, prop),
                GetClonedValueExpression(Expression.Property(src, prop), prop.PropertyType)));
        }
        foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.IsInitOnly || IsIgnored(field)) continue;
            body.Add(Expression.Assign(Expression.Field(dst, field),
                GetClonedValueExpression(Expression.Field(src, field), field.FieldType)));
        }
        body.Add(dst);
        return Expression.Lambda<Func<T, T>>(Expression.Block(new[] { dst }, body), src).Compile();
    }

    /// <summary>
    /// Generic collections with AddRange or Add get a new collection of copied elements; anything else
    /// (arrays, non-generic collections, queues, stacks) is shared.
    /// </summary>
    public static Func<T, T> CreateCollectionCloneDelegate<T>()
    {
        var t = typeof(T);
        if (!t.IsGenericType) return static x => x;
        var e = t.GetGenericArguments()[0];
        if (!typeof(IEnumerable<>).MakeGenericType(e).IsAssignableFrom(t)) return static x => x;

        // Lists are by far the most copied collections: built at their final size, with no staging copy.
        if (t == typeof(List<>).MakeGenericType(e))
        {
            var listBuilder = typeof(ObjectExtensions).GetMethod(nameof(CloneList), BindingFlags.Static | BindingFlags.NonPublic)
                              ?? throw new InvalidOperationException("找不到列表元素的复制方法，无法复制列表【" + t.FullName + "】的元素");
            return (Func<T, T>)listBuilder.MakeGenericMethod(e).Invoke(null, null);
        }

        var addRange = t.GetMethod("AddRange", BindingFlags.Instance | BindingFlags.Public, null, new[] { typeof(IEnumerable<>).MakeGenericType(e) }, null);
        var add = addRange == null ? t.GetMethod("Add", BindingFlags.Instance | BindingFlags.Public, null, new[] { e }, null) : null;
        if (addRange == null && add == null) return static x => x;

        var ctor = t.GetConstructor(Type.EmptyTypes);
        if (ctor == null)
            throw new InvalidOperationException("集合类型【" + t.FullName + "】无公共无参构造函数，无法深度克隆其元素！");

        var builder = typeof(ObjectExtensions).GetMethod(addRange != null ? nameof(CloneByAddRange) : nameof(CloneByAdd), BindingFlags.Static | BindingFlags.NonPublic)
                      ?? throw new InvalidOperationException("找不到集合元素的复制方法，无法复制集合【" + t.FullName + "】的元素");
        return (Func<T, T>)builder.MakeGenericMethod(t, e).Invoke(null, new object[] { ctor, addRange ?? add });
    }

    /// <summary>A new dictionary (same key comparison) with copied keys and values, in the source's order.</summary>
    public static Func<T, T> CreateDictionaryCloneDelegate<T>()
    {
        var t = typeof(T);
        var args = t.GetGenericArguments();
        var builder = typeof(ObjectExtensions).GetMethod(nameof(CloneDictionary), BindingFlags.Static | BindingFlags.NonPublic)
                      ?? throw new InvalidOperationException("找不到字典键值对的复制方法，无法复制字典【" + t.FullName + "】的成员");
        return (Func<T, T>)builder.MakeGenericMethod(args[0], args[1]).Invoke(null, null);
    }

    /// <summary>The copy step for one member or element: values and text as they are, everything else deep-copied by its declared type.</summary>
    public static Expression GetClonedValueExpression(Expression valueExpr, Type memberType)
    {
        if (memberType.IsValueType || memberType == typeof(string)) return valueExpr;
        return Expression.Call(_deepClone.MakeGenericMethod(memberType), valueExpr);
    }

    // Newtonsoft's and System.Text.Json's [JsonIgnore] alike.
    private static bool IsIgnored(MemberInfo member)
    {
        foreach (var a in member.GetCustomAttributes(inherit: true))
            if (a.GetType().Name == "JsonIgnoreAttribute") return true;
        return false;
    }

    private static Func<E, E> ElementCopy<E>()
    {
        if (typeof(E).IsValueType || typeof(E) == typeof(string)) return null;
        return static x => x.DeepClone();
    }

    private static Func<List<E>, List<E>> CloneList<E>()
    {
        var copy = ElementCopy<E>();
        if (copy == null) return static src => new List<E>(src);
        return src =>
        {
            var dst = new List<E>(src.Count);
            foreach (var x in src) dst.Add(copy(x));
            return dst;
        };
    }

    private static Func<TC, TC> CloneByAddRange<TC, E>(ConstructorInfo ctor, MethodInfo addRange) where TC : IEnumerable<E>
    {
        var create = Expression.Lambda<Func<TC>>(Expression.New(ctor)).Compile();
        var append = (Action<TC, IEnumerable<E>>)addRange.CreateDelegate(typeof(Action<TC, IEnumerable<E>>));
        var copy = ElementCopy<E>();
        return src =>
        {
            var dst = create();
            append(dst, copy == null ? src.ToList() : src.Select(copy).ToList());
            return dst;
        };
    }

    private static Func<TC, TC> CloneByAdd<TC, E>(ConstructorInfo ctor, MethodInfo add) where TC : IEnumerable<E>
    {
        var create = Expression.Lambda<Func<TC>>(Expression.New(ctor)).Compile();
        var p = Expression.Parameter(typeof(TC));
        var item = Expression.Parameter(typeof(E));
        // Add may return a value (HashSet.Add returns bool); the block drops it.
        var addCall = Expression.Lambda<Action<TC, E>>(Expression.Block(typeof(void), Expression.Call(p, add, item)), p, item).Compile();
        var copy = ElementCopy<E>();
        return src =>
        {
            var dst = create();
            foreach (var x in src)
                addCall(dst, copy == null ? x : copy(x));
            return dst;
        };
    }

    private static Func<Dictionary<K, V>, Dictionary<K, V>> CloneDictionary<K, V>()
    {
        var copyKey = ElementCopy<K>();
        var copyValue = ElementCopy<V>();
        return src =>
        {
            var dst = new Dictionary<K, V>(src.Count, src.Comparer);
            foreach (var pair in src)
                dst.Add(copyKey == null ? pair.Key : copyKey(pair.Key), copyValue == null ? pair.Value : copyValue(pair.Value));
            return dst;
        };
    }
}
