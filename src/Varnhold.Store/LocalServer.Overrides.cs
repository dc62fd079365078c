using System.Collections.Concurrent;

namespace Varnhold.Store;

public static partial class LocalServer
{
    private static readonly ConcurrentDictionary<string, Type> _overrides = new(StringComparer.Ordinal);

    private static bool TryResolve(string prefix, out Type controllerType) =>
        _overrides.TryGetValue(prefix, out controllerType) || _controllersByPrefix.TryGetValue(prefix, out controllerType);

    /// <summary>
    /// Serves the routes of this controller's name from this class until the returned handle is disposed, ahead of
    /// whatever class registered the name first; a harness that needs the real controllers beside test stand-ins
    /// of the same name uses it. The registry itself is left as it was.
    /// </summary>
    public static IDisposable Override(Type controllerType)
    {
        ArgumentNullException.ThrowIfNull(controllerType);
        string name = controllerType.Name;
        if (!name.EndsWith(ControllerSuffix, StringComparison.Ordinal) || name.Length == ControllerSuffix.Length)
            throw new ArgumentException("控制器类名须以 Controller 结尾：" + name, nameof(controllerType));
        string prefix = name[..^ControllerSuffix.Length];
        lock (_registerLock)
        {
            _overrides.TryGetValue(prefix, out var before);
            _overrides[prefix] = controllerType;
            _methodCache.Clear();
            return new OverrideHandle(prefix, controllerType, before);
        }
    }

    private sealed class OverrideHandle(string prefix, Type type, Type before) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            lock (_registerLock)
            {
                if (_done) return;
                _done = true;
                if (!_overrides.TryGetValue(prefix, out var now) || now != type) return;
                if (before != null) _overrides[prefix] = before;
                else _overrides.TryRemove(prefix, out _);
                _methodCache.Clear();
            }
        }
    }
}
