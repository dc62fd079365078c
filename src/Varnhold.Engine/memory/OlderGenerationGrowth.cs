namespace Varnhold.Engine;

/// <summary>
/// Learns how far the oldest generation grows between two full collections of the runtime's, and tells when it has
/// grown so far since the last one that the next collection of any generation may be made a full one (the runtime
/// takes the oldest generation with whatever collection comes once its budget is spent, one asked for in a frame's
/// idle time too). Told each full collection once, with what the oldest generation held (its live bytes) before and
/// after it; a full collection seen right after the one before teaches the growth between them, the least of the last
/// few counting.
/// </summary>
public sealed class OlderGenerationGrowth
{
    /// <summary>The share of the least growth seen between two full collections past which one is taken as near.</summary>
    public const double LearnedShare = 0.75;

    private const int Kept = 3;
    private readonly double[] _growths = new double[Kept];
    private int _count, _next;
    private int _fulls = -1;
    private long _heldAfterLast;

    /// <summary>The least growth seen between two full collections, as a share of what the first left; 0 until one was seen.</summary>
    public double LeastGrowth
    {
        get
        {
            double least = 0;
            for (int i = 0; i < _count; i++)
                if (least == 0 || _growths[i] < least) least = _growths[i];
            return least;
        }
    }

    /// <summary>
    /// The runtime's last full collection: the count of full collections so far (told again unchanged, nothing
    /// happens), and what the oldest generation held before and after it.
    /// </summary>
    public void Full(int fullCollections, long heldBefore, long heldAfter)
    {
        if (fullCollections == _fulls) return;
        // only the span from the full collection just before counts: with one between unseen it tells nothing
        if (_fulls >= 0 && fullCollections == _fulls + 1 && _heldAfterLast > 0 && heldBefore > _heldAfterLast)
        {
            _growths[_next] = (heldBefore - _heldAfterLast) / (double)_heldAfterLast;
            _next = (_next + 1) % Kept;
            if (_count < Kept) _count++;
        }
        (_fulls, _heldAfterLast) = (fullCollections, heldAfter);
    }

    /// <summary>
    /// True when a full collection may be near: no full one was told yet, or the oldest generation now holds more than
    /// after the last one by <see cref="LearnedShare"/> of the least growth seen between two, or, before any was seen,
    /// by <see cref="IdleCollectionPolicy.OlderGrowthShare"/>.
    /// </summary>
    public bool Near(long heldNow)
    {
        if (_count == 0) return IdleCollectionPolicy.FullNear(heldNow, _heldAfterLast);
        return heldNow - _heldAfterLast >= _heldAfterLast * LeastGrowth * LearnedShare;
    }
}
