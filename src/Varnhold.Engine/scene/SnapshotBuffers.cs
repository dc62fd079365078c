namespace Varnhold.Engine;

/// <summary>
/// Reusable arrays for walking a copy of a list whose items' callbacks may change it (an object's children or
/// components as they are turned on and off). One engine runs on one thread, so its buffers need no locking;
/// a walk inside a walk takes a buffer of its own.
/// </summary>
internal sealed class SnapshotBuffers<T> where T : class
{
    private readonly Stack<T[]> _free = new();

    /// <summary>A copy of the list's items in an array at least that long; empty for an empty list.</summary>
    public T[] Take(List<T> list, out int count)
    {
        count = list.Count;
        if (count == 0) return Array.Empty<T>();
        T[] buffer = null;
        while (_free.Count > 0)
        {
            var b = _free.Pop();
            if (b.Length >= count) { buffer = b; break; }
        }
        buffer ??= new T[Math.Max(8, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count))];
        list.CopyTo(buffer);
        return buffer;
    }

    /// <summary>Hands a buffer back, cleared so that it holds on to nothing.</summary>
    public void Give(T[] buffer, int count)
    {
        if (count == 0) return;
        Array.Clear(buffer, 0, count);
        _free.Push(buffer);
    }
}
