namespace Varnhold.Engine;

/// <summary>A list of listeners without arguments; code can add, remove all and raise.</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();
    public int Count => _listeners.Count;
    public void AddListener(Action a) { if (a != null) _listeners.Add(a); }
    public void RemoveListener(Action a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var a in _listeners.ToArray()) a();
    }
}
