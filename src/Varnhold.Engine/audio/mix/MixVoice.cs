using System.Runtime.InteropServices;

namespace Varnhold.Engine;

/// <summary>
/// One sound the mixer plays on and can stop and start again: a track mostly. It keeps its place when stopped, so
/// that it can go on from there; every start and stop is a fade, never a step. A fade follows a quarter sine, so a
/// track fading in over another fading out keeps the music's power whole through the crossfade (two unrelated
/// tracks at half their gain each would sum 3 dB softer).
/// </summary>
public sealed class MixVoice
{
    // the shortest fade of a start or a stop: a few milliseconds take the click out of any sample
    public const double ShortestFade = 0.006;
    // a change of volume is spread over this long
    private const double VolumeGlide = 0.03;

    private readonly AudioMixer _mixer;
    private PcmClip _clip;
    private double _position;
    private float _volume = 1f, _gain = -1f;
    private float _fade, _fadeStep;
    private bool _running;
    private double _ownStep = -1;
    // the squares of its gain and fade over the samples mixed since the mixer last took them
    private double _power;

    internal MixVoice(AudioMixer mixer) => _mixer = mixer;

    public PcmClip Clip
    {
        get => _clip;
        set { if (!ReferenceEquals(_clip, value)) { _clip = value; _ownStep = -1; if (_position >= (value?.Length ?? 0)) _position = 0; } }
    }

    public bool Loop { get; set; }

    /// <summary>The gain it plays at, 0 to 1; a change glides over a few hundredths of a second.</summary>
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0, 1); }

    /// <summary>Sounding or fading out.</summary>
    public bool IsPlaying => _running;

    /// <summary>Sounding and not on its way out.</summary>
    public bool IsStopping => _running && _fadeStep < 0;

    /// <summary>Seconds into the clip.</summary>
    public double Position
    {
        get => _clip == null ? 0 : _position / _clip.SampleRate;
        set => _position = _clip == null ? 0 : Math.Clamp(value * _clip.SampleRate, 0, Math.Max(0, _clip.Length - 1));
    }

    /// <summary>Starts at <paramref name="fromSeconds"/>, or where it stopped when null, fading in over the seconds given.</summary>
    public void Start(double? fromSeconds, double fadeSeconds)
    {
        if (_clip == null) return;
        if (fromSeconds is { } s) Position = s;
        if (!_running) _fade = 0;
        _running = true;
        _fadeStep = 1f / (float)(Math.Max(ShortestFade, fadeSeconds) * _mixer.SampleRate);
        _mixer.Track(this);
    }

    /// <summary>Fades out over the seconds given and then rests where it got to.</summary>
    public void Stop(double fadeSeconds)
    {
        if (!_running) return;
        _fadeStep = -1f / (float)(Math.Max(ShortestFade, fadeSeconds) * _mixer.SampleRate);
    }

    /// <summary>The largest change between two neighbouring samples of its clip at its volume.</summary>
    internal double OwnStep
    {
        get
        {
            if (_clip == null) return 0;
            if (_ownStep < 0)
            {
                var s = MemoryMarshal.Cast<byte, short>(_clip.Data);
                int step = 0;
                for (int i = 1; i < s.Length; i++) step = Math.Max(step, Math.Abs(s[i] - s[i - 1]));
                _ownStep = step / 32768.0;
            }
            return _ownStep * _volume;
        }
    }

    /// <summary>Its gain and fade squared, summed over the samples mixed since the last take; and its volume.</summary>
    internal (double Power, float Volume) TakePower()
    {
        double p = _power;
        _power = 0;
        return (p, _volume);
    }

    /// <summary>Adds its next samples into the buffer; false once it has stopped.</summary>
    internal bool MixInto(Span<float> into)
    {
        if (!_running || _clip == null) { _running = false; return false; }
        var s = MemoryMarshal.Cast<byte, short>(_clip.Data);
        int length = s.Length, loopStart = Math.Min(_clip.LoopStart, length - 1);
        if (_gain < 0) _gain = _volume;
        float glide = 1f / (float)(VolumeGlide * _mixer.SampleRate);
        int at = (int)_position;
        for (int i = 0; i < into.Length; i++)
        {
            if (at >= length)
            {
                if (!Loop || length == 0) { _running = false; _position = 0; return false; }
                at = loopStart;
            }
            _gain += Math.Clamp(_volume - _gain, -glide, glide);
            _fade += _fadeStep;
            if (_fade >= 1) { _fade = 1; }
            else if (_fade <= 0)
            {
                _fade = 0;
                _running = false;
                _position = at;
                return false;
            }
            float level = _gain * (_fade >= 1 ? 1f : MathF.Sin(_fade * (MathF.PI / 2)));
            into[i] += s[at] / 32768f * level;
            _power += level * level;
            at++;
        }
        _position = at;
        return true;
    }
}
