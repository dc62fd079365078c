using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// The limiter of the render (see <see cref="Mastering"/>): each sample is played at a gain never more than brings
/// it under the ceiling, lowered a few milliseconds before a peak and let back up slowly after it. A loop is limited
/// as it sounds: its intro and the loop heard three times over, the gains taken from the intro and the middle time
/// round, so that the loop's end leads into its start.
/// <para>
/// It works through the sound in blocks of a few thousand samples, so that even a track heard three times over
/// needs nothing of its length beside its own samples: a pass forward keeps the release's level at each block's
/// start, a pass backward the attack's gain at each block's end, and a last pass works each block's gains out again
/// from those two and applies them. The gains are those the whole-length sums give, to the last bit. The release
/// and the attack each wait on the sample before, so two blocks are worked on side by side (one forward, one
/// backward) wherever they do not wait on each other. One per thread, its buffers kept from one render to the next.
/// </para>
/// </summary>
internal sealed class LookAheadLimiter
{
    private const double LookAheadSeconds = 0.003, AttackSeconds = 0.002, ReleaseSeconds = 0.08;
    private const int Block = 8192;
    private const float Ceiling = Mastering.Ceiling;

    [ThreadStatic] private static LookAheadLimiter _ofThisThread;

    // the least gain needed from each sample of a block to a little ahead (with room for the samples past it); the
    // gains of two blocks
    private float[] _aheadMin = [], _gains = [], _other = [];
    // the release's level at each block's start; the gain just after each block's end (the next block's first)
    private float[] _levels = [], _ends = [];
    // the loop's first samples as they were, read again once the loop's own have been limited
    private float[] _head = [];
    private readonly List<int> _used = new();

    private float[] _mix;
    private int _loopStart, _loop, _length, _headLength, _ahead, _block, _blocks;
    private float _attack, _release;

    /// <summary>Limits a sound heard once (an effect).</summary>
    public static void Limit(float[] mix, int rate) => (_ofThisThread ??= new LookAheadLimiter()).Run(mix, mix.Length, 0, rate);

    /// <summary>
    /// Limits a track made in the first <paramref name="length"/> samples of a buffer: its intro, then the loop from
    /// <paramref name="loopStart"/> to the end, heard as it repeats.
    /// </summary>
    public static void LimitLoop(float[] mix, int length, int loopStart, int rate) =>
        (_ofThisThread ??= new LookAheadLimiter()).Run(mix, loopStart, length - loopStart, rate);

    // loop 0: the sound is heard once, from start to end; else its intro to loopStart and the loop three times
    private void Run(float[] mix, int loopStart, int loop, int rate)
    {
        _mix = mix;
        _loopStart = loopStart;
        _loop = loop;
        _length = loop == 0 ? mix.Length : loopStart + 3 * loop;
        _ahead = Math.Max(1, (int)(LookAheadSeconds * rate));
        _release = (float)(1 - Math.Exp(-1.0 / (ReleaseSeconds * rate)));
        _attack = (float)(1 - Math.Exp(-1.0 / (AttackSeconds * rate)));
        if (_length == 0) return;
        _block = Math.Min(Block, _length);
        _blocks = (_length + _block - 1) / _block;
        Grow(ref _aheadMin, _block + _ahead);
        Grow(ref _gains, _block);
        Grow(ref _other, _block);
        Grow(ref _levels, _blocks);
        Grow(ref _ends, _blocks);
        // the last pass limits the loop from its start on while the third time round still reads it from there
        _headLength = loop == 0 ? 0 : Math.Min(loop, _block + _ahead);
        Grow(ref _head, _headLength);
        mix.AsSpan(loopStart, _headLength).CopyTo(_head);
        try
        {
            KeepLevels();
            KeepEnds();
            ApplyGains();
        }
        finally
        {
            _mix = null;
        }
    }

    private static void Grow(ref float[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new float[length];
    }

    private int Start(int k) => k * _block;
    private int Length(int k) => Math.Min(_length, (k + 1) * _block) - k * _block;

    // The release's level at each block's start, from the sound's start on.
    private void KeepLevels()
    {
        float level = 1f, release = _release;
        var aheadMin = _aheadMin;
        for (int k = 0; k < _blocks; k++)
        {
            _levels[k] = level;
            AheadMin(k);
            int n = Length(k);
            for (int i = 0; i < n; i++) level = float.MinNative(aheadMin[i], level + (1 - level) * release);
        }
    }

    // The gain just after each block's end, from the sound's end back: each block's gains from its level, smoothed
    // backwards from the gain after it, beside the next block back's gains from its own level.
    private void KeepEnds()
    {
        int k = _blocks - 1;
        AheadMin(k);
        Both(null, 0, false, 0, _gains, Length(k), _levels[k]);
        float next = 0;
        for (; k >= 0; k--)
        {
            _ends[k] = next;
            if (k > 0) AheadMin(k - 1);
            Both(_gains, Length(k), k == _blocks - 1, next, _other, k > 0 ? Length(k - 1) : 0, k > 0 ? _levels[k - 1] : 0);
            next = _gains[0];
            (_gains, _other) = (_other, _gains);
        }
    }

    // The gains the sound keeps (the intro's, and the middle time round the loop's) worked out again from the two
    // kept at each block's edges, and applied.
    private void ApplyGains()
    {
        _used.Clear();
        int used = _loop == 0 ? _length : _loopStart + 2 * _loop;
        for (int k = 0; Start(k) < used; k++)
        {
            int s = Start(k), e = s + Length(k);
            // a block inside the loop's first time round keeps none of its gains
            if (_loop > 0 && s >= _loopStart && e <= _loopStart + _loop) continue;
            _used.Add(k);
        }
        if (_used.Count == 0) return;
        AheadMin(_used[0]);
        Both(null, 0, false, 0, _gains, Length(_used[0]), _levels[_used[0]]);
        for (int u = 0; u < _used.Count; u++)
        {
            int k = _used[u], after = u + 1 < _used.Count ? _used[u + 1] : -1;
            if (after >= 0) AheadMin(after);
            Both(_gains, Length(k), k == _blocks - 1, _ends[k], _other, after >= 0 ? Length(after) : 0, after >= 0 ? _levels[after] : 0);
            Apply(Start(k), Start(k) + Length(k), _gains);
            (_gains, _other) = (_other, _gains);
        }
    }

    // Side by side: the attack smoothed backwards through one block's gains from the gain just after it (none
    // after the sound's last block), so the way down begins before each peak and never overshoots; and the release
    // carried forward through another block from its level, with the least gain needed ahead (in _aheadMin), into
    // its gains.
    private void Both(float[] back, int backLength, bool backIsLast, float next, float[] forth, int forthLength, float level)
    {
        float attack = _attack, release = _release;
        var aheadMin = _aheadMin;
        if (backLength > 0 && !backIsLast) back[backLength - 1] = float.MinNative(back[backLength - 1], next + (1 - next) * attack);
        int b = backLength - 2, f = 0, together = Math.Min(backLength - 1, forthLength);
        for (int t = 0; t < together; t++, b--, f++)
        {
            back[b] = float.MinNative(back[b], back[b + 1] + (1 - back[b + 1]) * attack);
            level = float.MinNative(aheadMin[f], level + (1 - level) * release);
            forth[f] = level;
        }
        for (; b >= 0; b--) back[b] = float.MinNative(back[b], back[b + 1] + (1 - back[b + 1]) * attack);
        for (; f < forthLength; f++)
        {
            level = float.MinNative(aheadMin[f], level + (1 - level) * release);
            forth[f] = level;
        }
    }

    // The least gain needed from each sample of block k to a little ahead, into _aheadMin: each sample's need, then
    // the least of each stretch of two, four, eight… samples from it, until two stretches overlapping cover the
    // look-ahead.
    private void AheadMin(int k)
    {
        int s = Start(k), inBlock = Length(k), end = Math.Min(s + inBlock + _ahead, _length), n = end - s;
        var m = _aheadMin;
        Heard(s, end, m);
        var ceiling = new Vector<float>(Ceiling);
        var least = Vector<float>.One;
        int i = 0, lanes = Vector<float>.Count;
        for (; i + lanes <= n; i += lanes)
        {
            var need = ceiling / Vector.Max(Vector.Abs(new Vector<float>(m, i)), ceiling);
            least = Vector.Min(least, need);
            need.CopyTo(m, i);
        }
        float leastOne = 1f;
        for (; i < n; i++)
        {
            m[i] = Ceiling / MathF.Max(MathF.Abs(m[i]), Ceiling);
            leastOne = MathF.Min(leastOne, m[i]);
        }
        for (int l = 0; l < lanes; l++) leastOne = MathF.Min(leastOne, least[l]);
        // nothing to hold down here or a little ahead
        if (leastOne >= 1f)
        {
            m.AsSpan(0, inBlock).Fill(1f);
            return;
        }
        // past the sound's end nothing is needed: a gain of 1 leaves every least as it is
        int valid = inBlock + _ahead, width = _ahead + 1, step = 1;
        m.AsSpan(n, valid - n).Fill(1f);
        for (; step * 2 <= width; step *= 2)
        {
            valid -= step;
            i = 0;
            for (; i + lanes <= valid; i += lanes) Vector.Min(new Vector<float>(m, i), new Vector<float>(m, i + step)).CopyTo(m, i);
            for (; i < valid; i++) m[i] = MathF.Min(m[i], m[i + step]);
        }
        // m[i] is now the least of the step samples from i on: two such stretches cover the look-ahead
        int other = width - step;
        if (other == 0) return;
        i = 0;
        for (; i + lanes <= inBlock; i += lanes) Vector.Min(new Vector<float>(m, i), new Vector<float>(m, i + other)).CopyTo(m, i);
        for (; i < inBlock; i++) m[i] = MathF.Min(m[i], m[i + other]);
    }

    // The samples heard from s to end: the sound itself up to the loop's second time round, then the loop again.
    private void Heard(int s, int end, float[] into)
    {
        int i = s, onceThrough = _loop == 0 ? _length : _loopStart + _loop;
        while (i < end)
        {
            int stop;
            if (i < onceThrough)
            {
                stop = Math.Min(end, onceThrough);
                _mix.AsSpan(i, stop - i).CopyTo(into.AsSpan(i - s));
            }
            else
            {
                int j = (i - _loopStart) % _loop;
                if (j < _headLength)
                {
                    stop = Math.Min(end, i + _headLength - j);
                    _head.AsSpan(j, stop - i).CopyTo(into.AsSpan(i - s));
                }
                else
                {
                    stop = Math.Min(end, i + _loop - j);
                    _mix.AsSpan(_loopStart + j, stop - i).CopyTo(into.AsSpan(i - s));
                }
            }
            i = stop;
        }
    }

    // A block's gains onto the samples they belong to: the intro's onto the intro, the middle time round's onto
    // the loop.
    private void Apply(int s, int e, float[] gains)
    {
        var mix = _mix;
        for (int i = s; i < e; i++)
        {
            int at = _loop == 0 || i < _loopStart ? i
                : i >= _loopStart + _loop && i < _loopStart + 2 * _loop ? i - _loop : -1;
            if (at >= 0) mix[at] = Math.Clamp(mix[at] * gains[i - s], -Ceiling, Ceiling);
        }
    }
}
