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

    /// <summary>
    /// The tracks the game may play next or go on with, the likeliest first: their samples are made ahead on a
    /// worker, in that order, and kept; any other track's samples are let go once it is silent.
    /// </summary>
    void KeepTracks(IReadOnlyCollection<string> clips) { }
}

/// <summary>One sound that can be started, stopped and adjusted while it plays.</summary>
public interface IAudioVoice : IDisposable
{
    float Volume { set; }
    float Pitch { set; }
    bool Loop { set; }
    bool IsPlaying { get; }
    /// <summary>Asked to play while its samples are not made yet: nothing of it sounds until they are.</summary>
    bool IsWaiting => false;
    /// <summary>Starts from the beginning.</summary>
    void Play();
    void Pause();
    /// <summary>Stops; a voice of the mixer fades out over a fraction of a second.</summary>
    void Stop();

    /// <summary>Starts from the beginning, fading in over the seconds given.</summary>
    void Play(double fadeSeconds) => Play();

    /// <summary>Goes on from where it stopped (from the beginning when it never played), fading in over the seconds given.</summary>
    void Resume(double fadeSeconds) => Play();

    /// <summary>Fades out over the seconds given, keeping its place.</summary>
    void Stop(double fadeSeconds) => Stop();

    /// <summary>Seconds into its clip.</summary>
    double Position => 0;
}
