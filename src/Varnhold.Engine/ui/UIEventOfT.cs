/*
 * Keeps callbacks in the order they were added and calls each with the raised value.
 */
namespace Varnhold.Engine;

/// <summary>A list of listeners with one argument.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    public int Count => _listeners.Count;
    public void AddListener(Action<T> a) { if (a != null) _listeners.Add(a); }
    public void RemoveListener(Action<T> a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Looping over a copy lets a listener add or remove listeners during the raise.
        foreach (var a in _listeners.ToArray()) a(value);
    }
}
