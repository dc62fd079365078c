namespace Varnhold.Engine;

/// <summary>
/// The magnitude of a sound averaged over a centred window, sample after sample: a running sum of which only the
/// window's width is kept. Each sample may be changed once the envelope has been read at it.
/// </summary>
internal ref struct MagnitudeEnvelope
{
    private const int Width = 64, Kept = 128;
    private readonly ReadOnlySpan<float> _x;
    // the running sums of the magnitudes up to each index, the last Kept of them; the last index summed to
    private readonly double[] _sums;
    private int _summed;

    public MagnitudeEnvelope(ReadOnlySpan<float> x)
    {
        _x = x;
        _sums = new double[Kept];
        _summed = 0;
    }

    public float At(int i)
    {
        int lo = Math.Max(0, i - Width / 2), hi = Math.Min(_x.Length, i + Width / 2 + 1);
        for (; _summed < hi; _summed++) _sums[(_summed + 1) % Kept] = _sums[_summed % Kept] + Math.Abs(_x[_summed]);
        return (float)((_sums[hi % Kept] - _sums[lo % Kept]) / Width);
    }
}
