using System.Reflection;

namespace Varnhold.Core;

/// <summary>
/// Process-wide lazy singleton: <c>BaseClass&lt;UserService&gt;.Instance</c> is the one UserService.
/// The deriving class declares a single private parameterless constructor; only this base builds it.
/// A failed build is remembered and reported again on every later access.
/// </summary>
public abstract class BaseClass<T> where T : class
{
    private static readonly Lazy<T> _lazy = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    protected BaseClass() { }

    public static T Instance => _lazy.Value;

    private static T Create()
    {
        var ctor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        if (ctor == null || ctor.IsPublic)
            throw new InvalidOperationException($"类型 {typeof(T).FullName} 没有 protected/private 无参构造函数");
        try
        {
            return (T)ctor.Invoke(null);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new InvalidOperationException(e.InnerException.Message, e.InnerException);
        }
    }
}
