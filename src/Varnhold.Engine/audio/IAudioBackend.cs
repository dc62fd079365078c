namespace Varnhold.Engine;

/// <summary>What plays sound: the window host's device, or nothing (headless, or a machine without audio).</summary>
public interface IAudioBackend
{
    bool HasClip(string clip);
    /// <summary>Fire and forget, at a volume of 0..1 and a pitch factor (1 = as recorded).</summary>
    void PlayOneShot(string clip, float volume, float pitch);
    IAudioVoice CreateVoice(string clip);
    /// <summary>Halts (true) or resumes (false) every sound where it is.</summary>
    void SetPaused(bool paused);
    /// <summary>Once a frame: a voice asked to play before its clip was ready starts here.</summary>
    void Update() { }
}

/// <summary>One sound that can be started, stopped and adjusted while it plays.</summary>
public interface IAudioVoice : IDisposable
{
    float Volume { set; }
    float Pitch { set; }
    bool Loop { set; }
    bool IsPlaying { get; }
    void Play();
    void Pause();
    void Stop();
}
