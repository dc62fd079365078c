namespace Varnhold.Engine;

/// <summary>
/// The float buffer a track is added up and mastered in (a track is a minute or two: several megabytes of floats on
/// the large-object heap). Entering an area names a few tracks to make one after another, so a buffer given back
/// after one render is taken again by the next. It is held firmly while a worker has more to make and only weakly
/// once it has let it go (<see cref="LetGo"/>, when the bank's worker finds nothing more to do), so the next full
/// collection takes it back instead of it staying with the game.
/// </summary>
internal static class MixScratch
{
    private static readonly object Gate = new();
    private static readonly WeakReference<float[]> Spare = new(null);
    private static float[] _held;

    /// <summary>A buffer of at least <paramref name="length"/> samples, the first length of them 0.</summary>
    public static float[] Take(int length)
    {
        lock (Gate)
        {
            if (Spare.TryGetTarget(out var spare) && spare.Length >= length)
            {
                Spare.SetTarget(null);
                _held = null;
                Array.Clear(spare, 0, length);
                return spare;
            }
        }
        return new float[length];
    }

    /// <summary>Gives a buffer back for the next render (the larger of two kept).</summary>
    public static void Give(float[] buffer)
    {
        lock (Gate)
        {
            if (Spare.TryGetTarget(out var spare) && spare.Length >= buffer.Length) return;
            Spare.SetTarget(buffer);
            _held = buffer;
        }
    }

    /// <summary>Holds the buffer only weakly from now on: nothing more is to be made for a while.</summary>
    public static void LetGo()
    {
        lock (Gate) _held = null;
    }
}
