namespace Varnhold.Engine;

/// <summary>Plays nothing, and remembers what it was asked to play (for tests).</summary>
public sealed class SilentAudio : IAudioBackend
{
    public List<string> Played { get; } = new();
    public bool Paused { get; private set; }

    public bool HasClip(string clip) => true;
    public void PlayOneShot(string clip, float volume, float pitch) => Played.Add(clip);
    public IAudioVoice CreateVoice(string clip) => new Voice(this, clip);
    public void SetPaused(bool paused) => Paused = paused;

    private sealed class Voice : IAudioVoice
    {
        private readonly SilentAudio _owner;
        private readonly string _clip;
        public Voice(SilentAudio owner, string clip) { _owner = owner; _clip = clip; }
        public float Volume { set { } }
        public float Pitch { set { } }
        public bool Loop { set { } }
        public bool IsPlaying { get; private set; }
        public void Play() { IsPlaying = true; _owner.Played.Add(_clip); }
        public void Pause() => IsPlaying = false;
        public void Stop() => IsPlaying = false;
        public void Dispose() => IsPlaying = false;
    }
}
