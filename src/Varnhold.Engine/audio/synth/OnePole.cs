namespace Varnhold.Engine;

/// <summary>A one-pole filter: <see cref="Low"/> follows the input smoothly, the input less it is the high part.</summary>
internal struct OnePole
{
    private float _state;
    private float _a;

    /// <summary>Sets the corner frequency; 0 or less leaves the input through unchanged.</summary>
    public void Tune(double cutoff, int sampleRate) =>
        _a = cutoff <= 0 ? 1f : (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate));

    public float Low(float x)
    {
        _state += _a * (x - _state);
        return _state;
    }

    public float High(float x) => x - Low(x);
}
