namespace Varnhold.Engine;

/// <summary>
/// Plays through another backend and counts every effect started by its clip's name (and the volume it last started at), so that a scripted run can
/// tell which sounds the game played (the device itself only knows how many).
/// </summary>
public sealed class RecordingAudio : IAudioBackend
{
    private readonly Dictionary<string, int> _started = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _volumes = new(StringComparer.Ordinal);

    public RecordingAudio(IAudioBackend inner) => Inner = inner ?? new SilentAudio(records: false);

    /// <summary>The backend that plays.</summary>
    public IAudioBackend Inner { get; }

    /// <summary>Each effect clip started so far, with how often.</summary>
    public IReadOnlyDictionary<string, int> Started => _started;

    /// <summary>The volume (0..1) each effect clip was last started at.</summary>
    public IReadOnlyDictionary<string, float> LastVolume => _volumes;

    public bool HasClip(string clip) => Inner.HasClip(clip);

    public void PlayOneShot(string clip, float volume, float pitch)
    {
        _started[clip] = _started.GetValueOrDefault(clip) + 1;
        _volumes[clip] = volume;
        Inner.PlayOneShot(clip, volume, pitch);
    }

    public IAudioVoice CreateVoice(string clip) => Inner.CreateVoice(clip);

    public void SetPaused(bool paused) => Inner.SetPaused(paused);

    public void Update() => Inner.Update();

    public void KeepTracks(IReadOnlyCollection<string> clips) => Inner.KeepTracks(clips);
}
