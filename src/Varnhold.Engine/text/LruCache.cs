namespace Varnhold.Engine;

/// <summary>
/// A map of bounded size that forgets the entry used longest ago when full. Lookups and additions are O(1) and,
/// once the cache is full, reuse the forgotten entry's node instead of allocating.
/// </summary>
public sealed class LruCache<TKey, TValue> where TKey : IEquatable<TKey>
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _map;
    private readonly LinkedList<(TKey Key, TValue Value)> _order = new(); // most recent first

    public int Capacity { get; }
    public int Count => _map.Count;

    public LruCache(int capacity)
    {
        Capacity = Math.Max(1, capacity);
        _map = new Dictionary<TKey, LinkedListNode<(TKey, TValue)>>(Capacity);
    }

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            if (node != _order.First)
            {
                _order.Remove(node);
                _order.AddFirst(node);
            }
            value = node.Value.Value;
            return true;
        }
        value = default;
        return false;
    }

    public void Set(TKey key, TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            node.Value = (key, value);
            _order.Remove(node);
            _order.AddFirst(node);
            return;
        }
        if (_map.Count >= Capacity)
        {
            node = _order.Last;
            _order.RemoveLast();
            _map.Remove(node.Value.Key);
            node.Value = (key, value);
        }
        else node = new LinkedListNode<(TKey, TValue)>((key, value));
        _order.AddFirst(node);
        _map[key] = node;
    }

    public bool Contains(TKey key) => _map.ContainsKey(key);
}
