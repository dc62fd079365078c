namespace Varnhold.Engine;

/// <summary>
/// One oscillator: a phase running from 0 to 1 once a period. Square and saw edges are smoothed with the
/// polynomial band-limited step, which keeps the high notes from folding back into harsh whistles.
/// </summary>
internal struct Oscillator
{
    private double _phase;
    private uint _seed;
    private float _held;

    public Oscillator(uint seed)
    {
        _phase = 0;
        _seed = seed == 0 ? 0x9E3779B9u : seed;
        _held = 0;
        _held = NextRandom();
    }

    /// <summary>The next sample (−1 to 1) at this frequency; <paramref name="duty"/> is the square's high share.</summary>
    public float Next(SynthWave wave, double frequency, double duty, int sampleRate)
    {
        double dt = Math.Clamp(frequency / sampleRate, 0, 1);
        double p = _phase;
        double v;
        switch (wave)
        {
            case SynthWave.Sine:
                v = Math.Sin(2 * Math.PI * p);
                break;
            case SynthWave.Triangle:
                v = 1 - 4 * Math.Abs(p - 0.5);
                break;
            case SynthWave.Saw:
                v = 2 * p - 1 - Blep(p, dt);
                break;
            case SynthWave.Square:
                double d = Math.Clamp(duty, 0.02, 0.98);
                // centred on zero whatever the duty: a narrow pulse otherwise carries a steady offset
                v = (p < d ? 1 : -1) - (2 * d - 1);
                v += Blep(p, dt);
                v -= Blep((p - d + 1) % 1, dt);
                break;
            default:
                v = _held;
                break;
        }
        _phase += dt;
        if (_phase >= 1)
        {
            _phase -= Math.Floor(_phase);
            if (wave == SynthWave.Noise) _held = NextRandom();
        }
        return (float)v;
    }

    /// <summary>A random value of −1 to 1 from the oscillator's own sequence (the same every render).</summary>
    public float NextRandom()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed / (float)uint.MaxValue) * 2 - 1;
    }

    // The correction that rounds a jump of the wave at phase 0 over one sample on each side.
    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
