namespace Varnhold.Engine;

/// <summary>
/// Holds a stream under a ceiling as it plays: the gain falls at once to what the loudest sample needs and comes
/// back up over a tenth of a second, so a crowd of sounds started together is squeezed rather than clipped.
/// </summary>
public sealed class Limiter
{
    private readonly float _ceiling;
    private readonly float _release;
    private float _envelope;

    public Limiter(float ceiling, int sampleRate, double releaseSeconds = 0.1)
    {
        _ceiling = ceiling;
        _release = (float)Math.Exp(-1.0 / (releaseSeconds * sampleRate));
    }

    public float Ceiling => _ceiling;

    /// <summary>The gain at the moment, 1 when nothing is squeezed.</summary>
    public float Gain => _envelope > _ceiling ? _ceiling / _envelope : 1f;

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float a = Math.Abs(samples[i]);
            _envelope = a > _envelope ? a : _envelope * _release + (1 - _release) * a;
            if (_envelope > _ceiling) samples[i] *= _ceiling / _envelope;
        }
    }
}
