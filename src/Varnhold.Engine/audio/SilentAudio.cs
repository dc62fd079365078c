namespace Varnhold.Engine;

/// <summary>Plays nothing, and remembers what it was asked to play and how loud (for tests; a muted game does not record).</summary>
public sealed class SilentAudio : IAudioBackend
{
    private readonly bool _records;

    public SilentAudio(bool records = true) => _records = records;

    /// <summary>One effect started: its clip, volume (0..1) and pitch factor.</summary>
    public readonly record struct Heard(string Clip, float Volume, float Pitch);

    /// <summary>Every clip started, effects and voices, in order.</summary>
    public List<string> Played { get; } = new();

    /// <summary>Every effect started, with its volume and pitch.</summary>
    public List<Heard> OneShots { get; } = new();

    /// <summary>Every voice made, in order.</summary>
    public List<Voice> Voices { get; } = new();

    public bool Paused { get; private set; }

    public bool HasClip(string clip) => true;

    public void PlayOneShot(string clip, float volume, float pitch)
    {
        if (!_records) return;
        Played.Add(clip);
        OneShots.Add(new Heard(clip, volume, pitch));
    }

    public IAudioVoice CreateVoice(string clip)
    {
        var v = new Voice(this, clip);
        if (_records) Voices.Add(v);
        return v;
    }

    public void SetPaused(bool paused) => Paused = paused;

    /// <summary>Clips whose samples stand for not made yet: a voice of one started waits until it leaves the set (for tests).</summary>
    public HashSet<string> NotReady { get; } = new(StringComparer.Ordinal);

    /// <summary>The tracks last named to be made ahead and kept; null before any.</summary>
    public IReadOnlyCollection<string> Kept { get; private set; }

    public void KeepTracks(IReadOnlyCollection<string> clips) => Kept = clips.ToList();

    /// <summary>The voice of that clip made last, or null.</summary>
    public Voice VoiceOf(string clip) => Voices.LastOrDefault(v => v.Clip == clip);

    public sealed class Voice : IAudioVoice
    {
        private readonly SilentAudio _owner;
        public Voice(SilentAudio owner, string clip) { _owner = owner; Clip = clip; }
        public string Clip { get; }
        public float Volume { get; set; } = 1f;
        public float Pitch { get; set; } = 1f;
        public bool Loop { get; set; }
        public bool IsPlaying { get; private set; }
        public bool IsWaiting => IsPlaying && _owner.NotReady.Contains(Clip);
        /// <summary>Times the voice was started from the beginning.</summary>
        public int Starts { get; private set; }
        /// <summary>Times the voice went on from where it stopped.</summary>
        public int Resumes { get; private set; }
        /// <summary>The fade of its last start or stop, in seconds (0 for a plain one).</summary>
        public double LastFade { get; private set; }
        /// <summary>Seconds into the clip: set by a test to stand for the time played.</summary>
        public double Position { get; set; }
        public void Play() => Play(0);
        public void Play(double fadeSeconds)
        {
            IsPlaying = true;
            Starts++;
            Position = 0;
            LastFade = fadeSeconds;
            if (_owner._records) _owner.Played.Add(Clip);
        }
        public void Resume(double fadeSeconds)
        {
            IsPlaying = true;
            Resumes++;
            LastFade = fadeSeconds;
            if (_owner._records) _owner.Played.Add(Clip);
        }
        public void Pause() => IsPlaying = false;
        public void Stop() => Stop(0);
        public void Stop(double fadeSeconds)
        {
            IsPlaying = false;
            LastFade = fadeSeconds;
        }
        public void Dispose() => IsPlaying = false;
    }
}
