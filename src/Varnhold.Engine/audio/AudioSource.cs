/*
 * Keeps at most one backend voice, made by the first Play and reused until Clip changes. Volume,
 * pitch and loop live in fields, so they can be set before a voice exists; Play copies them to it.
 * Disabling stops the voice, destroying disposes it.
 */
namespace Varnhold.Engine;

/// <summary>A sound player on a scene object: a clip with volume, pitch and loop; stops when the object goes.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice _voice;
    private string _voiceClip;
    private float _volume = 1f, _pitch = 1f;
    private bool _loop;

    public string Clip { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0, 1); if (_voice != null) _voice.Volume = _volume * Engine.Audio.Volume; }
    }

    public float Pitch
    {
        get => _pitch;
        set { _pitch = Math.Clamp(value, 0.25f, 4f); if (_voice != null) _voice.Pitch = _pitch; }
    }

    public bool Loop
    {
        get => _loop;
        set { _loop = value; if (_voice != null) _voice.Loop = value; }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (string.IsNullOrEmpty(Clip)) return;
        try
        {
            // Assigning Clip leaves the current voice alone; the swap happens here, on the next
            // Play.
            if (_voice == null || _voiceClip != Clip)
            {
                _voice?.Dispose();
                _voice = Engine.Audio.Backend.CreateVoice(Clip);
                _voiceClip = Clip;
            }
            // With no voice made, the null field makes the next Play try again.
            if (_voice == null) return;
            _voice.Volume = _volume * Engine.Audio.Volume;
            _voice.Pitch = _pitch;
            _voice.Loop = _loop;
            _voice.Stop();
            _voice.Play();
        }
        catch (Exception e) { GameLog.Warning("播放声音失败: " + e.Message); }
    }

    /// <summary>
    /// Master volume is left out because AudioSystem multiplies it in: 0.5 here, scale 0.5 and
    /// master 0.5 give 0.125.
    /// </summary>
    public void PlayOneShot(string clip, float volumeScale = 1f) => Engine.Audio.PlayOneShot(clip, _volume * volumeScale, _pitch);

    public void Pause() => _voice?.Pause();
    public void Stop() => _voice?.Stop();

    protected override void OnDisable() => _voice?.Stop();

    protected override void OnDestroy()
    {
        _voice?.Dispose();
        _voice = null;
    }
}
