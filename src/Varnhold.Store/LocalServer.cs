using System.Collections.Concurrent;
using System.Reflection;

namespace Varnhold.Store;

/// <summary>
/// The in-process router. A route "Prefix/Action" runs the action of the registered controller class
/// "PrefixController": a public instance method named exactly Action that takes one <see cref="HttpModel"/>
/// and returns a <see cref="ResultJson"/>. Each route is bound once to a delegate and reused; everything
/// that goes wrong on the way comes back as a "500" record naming the route.
/// </summary>
public static partial class LocalServer
{
    public const string NotFoundPrefix = RouterWords.NotFoundPrefix;
    public const string MethodNotFoundPrefix = RouterWords.MethodNotFoundPrefix;
    public const string ActionErrorPrefix = RouterWords.ActionErrorPrefix;
    public const string NoResultMessage = RouterWords.NoResultMessage;

    /// <summary>The answer to a request whose save id names no save slot.</summary>
    public const string UnknownSaveMessage = "用户ID不合法";

    private const string ControllerSuffix = "Controller";

    private static readonly object _registerLock = new();
    private static Type[] _controllerTypes = Array.Empty<Type>();
    private static readonly ConcurrentDictionary<string, Type> _controllersByPrefix = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<Type, object> _instanceCache = new();
    private static readonly ConcurrentDictionary<string, Func<HttpModel, ResultJson>> _methodCache = new(StringComparer.Ordinal);

    /// <summary>The registered controller classes, in registration order.</summary>
    public static IReadOnlyList<Type> ControllerTypes => _controllerTypes;

    /// <summary>Registers a controller class (a <c>BaseClass&lt;T&gt;</c> singleton named "…Controller"). Registering twice changes nothing.</summary>
    public static void Register<TController>() where TController : class => Register(typeof(TController));

    public static void Register(Type controllerType)
    {
        ArgumentNullException.ThrowIfNull(controllerType);
        string name = controllerType.Name;
        if (!name.EndsWith(ControllerSuffix, StringComparison.Ordinal) || name.Length == ControllerSuffix.Length)
            throw new ArgumentException("控制器类名须以 Controller 结尾：" + name, nameof(controllerType));
        lock (_registerLock)
        {
            if (Array.IndexOf(_controllerTypes, controllerType) >= 0) return;
            string prefix = name[..^ControllerSuffix.Length];
            _controllersByPrefix.TryAdd(prefix, controllerType); // the first class of a name wins
            _controllerTypes = [.. _controllerTypes, controllerType];
        }
    }

    /// <summary>Runs one route and gives its answer; never raises.</summary>
    public static ResultJson Route(string apiUrl, HttpModel model)
    {
        string route = (apiUrl ?? "").Trim();
        // Only routes that were fully checked and bound are in the cache, so a hit skips the checks.
        if (!_methodCache.TryGetValue(route, out var action))
        {
            int slash = route.IndexOf('/');
            if (slash < 0 || route.IndexOf('/', slash + 1) >= 0) return NotFound(route);
            if (!TryResolve(route[..slash], out var controllerType)) return NotFound(route);
            action = BuildMethodDelegate(controllerType, route[(slash + 1)..]);
            if (action == null) return Failure(MethodNotFoundPrefix + route);
            _methodCache[route] = action;
        }
        if (!RequestLimits.Within(model)) return Failure(RequestLimits.RefusalMessage);
        // every action acts on the request's save: one that names no slot is refused before anything is read or
        // written for it (slots are made by a direct call of the save list, never through a route)
        if (model != null && SlotRefusal(model.UId) is { } refused) return refused;
        // one request at a time: an action reads what it then writes, and two at once on two threads would both read
        // before either wrote (gold taken once for two purchases). A thread the store refuses anyway (a worker holds
        // it) is refused at once rather than after the request running before it.
        if (!LocalDB.ThisThreadMay) return RunAction(route, action, model);
        lock (_oneRequestAtATime) return RunAction(route, action, model);
    }

    private static readonly object _oneRequestAtATime = new();

    /// <summary>
    /// Null when the save slot exists, else the answer: the unknown save, or what stopped the look (a store that
    /// cannot be read says so in its own sentence, as the request's transaction would; a thread the store refuses is
    /// told why), never an error out of the router.
    /// </summary>
    private static ResultJson SlotRefusal(long uId)
    {
        try
        {
            return LocalDB.SaveSlotExists(uId) ? null : Failure(UnknownSaveMessage);
        }
        catch (Exception e)
        {
            // the store's own error is logged with its trace by the store's wording, anything else by the refusal's
            return Failure(ServiceRefusal.AnswerFor(e));
        }
    }

    /// <summary>
    /// Runs the bound action as one transaction: an exception that escapes it rolls back every write of the
    /// request before the failure is answered, and an answer of success over writes the store had to undo
    /// becomes the failure it really is.
    /// </summary>
    private static ResultJson RunAction(string route, Func<HttpModel, ResultJson> action, HttpModel model)
    {
        ResultJson answer = null;
        Exception escaped = null;
        string undone = LocalDB.RunInTransaction(() =>
        {
            try
            {
                answer = action(model);
            }
            catch (Exception e)
            {
                escaped = e;
                throw;
            }
        });
        if (escaped != null)
        {
            GameLog.Exception("[LocalServer] " + route + " 出错", escaped);
            // the store refused (a full disk, a read-only folder, a damaged page, the database's own error): the store's
            // one plain sentence, no router words, which would tell the player of a fault in the game instead
            if (IsStoreFault(escaped)) return Failure(ErrorText(escaped));
            return Failure(ActionErrorPrefix + ErrorText(escaped));
        }
        if (answer == null) return Failure(ActionErrorPrefix + (string.IsNullOrEmpty(undone) ? NoResultMessage : undone));
        if (!string.IsNullOrEmpty(undone) && answer.Status == ResultJson.StatusSuccess)
        {
            GameLog.Error("[LocalServer] " + route + " 的修改未能保存：" + undone);
            return Failure(undone);
        }
        return answer;
    }

    public static ResultJson NotFound(string apiUrl) => Failure(NotFoundPrefix + apiUrl);

    /// <summary>The controller's action of that exact name and shape, bound to its instance; null when there is none.</summary>
    public static Func<HttpModel, ResultJson> BuildMethodDelegate(Type controllerType, string actionName)
    {
        if (controllerType == null || string.IsNullOrEmpty(actionName)) return null;
        var instance = GetInstance(controllerType);
        if (instance == null) return null;
        foreach (var m in controllerType.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!string.Equals(m.Name, actionName, StringComparison.Ordinal) || m.ContainsGenericParameters) continue;
            if (!typeof(ResultJson).IsAssignableFrom(m.ReturnType)) continue;
            var ps = m.GetParameters();
            if (ps.Length != 1 || ps[0].ParameterType != typeof(HttpModel) || ps[0].IsOut) continue;
            return (Func<HttpModel, ResultJson>)Delegate.CreateDelegate(typeof(Func<HttpModel, ResultJson>), instance, m);
        }
        return null;
    }

    /// <summary>The controller's singleton (through its <c>BaseClass&lt;T&gt;.Instance</c>), looked up once; null when not obtainable.</summary>
    public static object GetInstance(Type controllerType)
    {
        if (controllerType == null) return null;
        return _instanceCache.GetOrAdd(controllerType, static type =>
        {
            try
            {
                for (var t = type.BaseType; t != null; t = t.BaseType)
                {
                    if (!t.IsGenericType || t.GetGenericTypeDefinition() != typeof(BaseClass<>)) continue;
                    var value = t.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
                    return type.IsInstanceOfType(value) ? value : null;
                }
            }
            catch (Exception e)
            {
                GameLog.Exception("[LocalServer] 无法取得控制器 " + type.Name + "：" + LocalDB.MessageOf(e), e);
            }
            return null;
        });
    }

    private static ResultJson Failure(string message) => new() { Status = ResultJson.StatusFailure, Message = message };

    private static bool IsStoreFault(Exception e)
    {
        while (e is TargetInvocationException && e.InnerException != null) e = e.InnerException;
        return StoreErrors.IsStoreError(e);
    }

    // The action's error, or the cause it wraps when it carries one with a message.
    private static string ErrorText(Exception e)
    {
        while (e is TargetInvocationException && e.InnerException != null) e = e.InnerException;
        if (StoreErrors.IsStoreError(e)) return StoreErrors.PlayerMessage(e);
        string inner = e.InnerException?.Message;
        return string.IsNullOrEmpty(inner) ? e.Message : inner;
    }
}
