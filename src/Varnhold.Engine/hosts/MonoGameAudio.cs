using Microsoft.Xna.Framework.Audio;

namespace Varnhold.Engine;

/// <summary>
/// Sound through MonoGame: the game mixes every effect and track itself (<see cref="AudioMixer"/>) and hands the
/// device one stream, a few short buffers ahead. Clips come from the engine's clip source, rendered by the game; a
/// track asked to play before its clip is rendered starts at the first frame that finds it ready. A machine without
/// an audio device fails to open the stream: that is logged once, and the game runs silent from then on without
/// making a sound. The tracks the game names to keep (<see cref="KeepTracks"/>) are made ahead on the clip source's
/// worker and kept; another track's samples go as soon as it is silent, and until the game names any, a track's
/// go once it has been stopped for <see cref="ForgetAfterSeconds"/>.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend
{
    public const string NoDeviceLine = "没有音频设备，游戏将静音运行";
    public const string ReadyLine = "音频设备已就绪";

    // each buffer is about 23 ms; the queue grows by one after each time the device ran dry, up to the most
    private const int BufferSamples = 512, FewestQueued = 3, MostQueued = 10;
    /// <summary>The fade of a stop asked for without one.</summary>
    public const double StopFade = 0.3;
    /// <summary>A voice stopped this long, with no tracks named to keep, forgets its clip and its place (a track is a few megabytes).</summary>
    public const double ForgetAfterSeconds = 300;

    private readonly AudioSystem _audio;
    private readonly AudioMixer _mixer = new();
    private readonly List<Voice> _voices = new();
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    // the tracks named to keep, null until the game names them; the tracks asked of the clip source ahead
    private HashSet<string> _keep;
    private readonly HashSet<string> _madeAhead = new(StringComparer.Ordinal);
    private readonly float[] _mix = new float[BufferSamples];
    private readonly byte[] _bytes = new byte[BufferSamples * 2];
    private DynamicSoundEffectInstance _out;
    private bool _silent, _opened, _paused;
    private int _queued = FewestQueued;

    public MonoGameAudio(AudioSystem audio) => _audio = audio;

    public bool IsSilent => _silent;

    /// <summary>The game's own mix, as the device gets it.</summary>
    public AudioMixer Mixer => _mixer;

    /// <summary>Clips taken from the clip source so far.</summary>
    public int LoadedClips => _loaded.Count;

    /// <summary>Effects and voices the device was given to play.</summary>
    public int Started { get; private set; }

    /// <summary>Times the device ran out of sound before the next buffer came.</summary>
    public int Underruns { get; private set; }

    /// <summary>Bytes of samples the mix holds (the clips it plays from).</summary>
    public long DeviceBytes { get; private set; }

    public bool HasClip(string clip) => _audio.Clips?.Has(clip) == true;

    /// <summary>Opens the device's stream once; false on a machine without one (then nothing is rendered for it).</summary>
    public bool Open()
    {
        if (_opened) return !_silent;
        _opened = true;
        try
        {
            _out = new DynamicSoundEffectInstance(_mixer.SampleRate, AudioChannels.Mono);
            GameLog.Info(ReadyLine);
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            GoSilent(e);
            return false;
        }
    }

    // The clip from the source: with wait false, none until its samples are ready.
    private PcmClip Clip(string clip, bool wait)
    {
        if (!Open() || string.IsNullOrEmpty(clip)) return null;
        var clips = _audio.Clips;
        if (clips == null) return null;
        PcmClip pcm;
        if (wait) pcm = clips.Get(clip);
        else if (!clips.TryGet(clip, out pcm)) return null;
        if (pcm == null || pcm.Length == 0) return null;
        if (_loaded.Add(clip)) DeviceBytes += pcm.Data.Length;
        return pcm;
    }

    private void GoSilent(Exception e)
    {
        if (_silent) return;
        _silent = true;
        _opened = true;
        GameLog.Info(NoDeviceLine + "（" + e.GetType().Name + "）");
        foreach (var v in _voices) v.Drop();
        try { _out?.Dispose(); }
        catch (Exception d) { GameLog.Exception("关闭音频输出失败：" + d.Message, d); } // the device is gone already; the game goes on silent
        _out = null;
    }

    public void PlayOneShot(string clip, float volume, float pitch)
    {
        var pcm = Clip(clip, wait: true);
        if (pcm == null) return;
        _mixer.PlayEffect(pcm, Math.Clamp(volume, 0, 1), pitch);
        Started++;
    }

    public void KeepTracks(IReadOnlyCollection<string> clips)
    {
        _keep = new HashSet<string>(clips ?? Array.Empty<string>(), StringComparer.Ordinal);
        // without a device nothing is made
        if (!Open()) return;
        // made in the order named, the likeliest first
        foreach (var clip in clips ?? Array.Empty<string>())
            if (_voices.Find(v => !v.IsDisposed && v.ClipName == clip) is { HoldsSamples: false } && _audio.Clips != null)
            {
                _madeAhead.Add(clip);
                _audio.Clips.TryGet(clip, out _);
            }
        Tidy(Environment.TickCount64);
    }

    // Each voice out of the kept tracks lets its samples go once silent, and the source the copy it made ahead for
    // a voice (never an effect's, which the game holds for good).
    private void Tidy(long now)
    {
        foreach (var v in _voices)
        {
            if (v.IsDisposed) continue;
            v.ForgetWhenDone(now, _keep);
            if (_keep != null && !_keep.Contains(v.ClipName) && !v.HoldsSamples && _madeAhead.Remove(v.ClipName)) _audio.Clips?.Release(v.ClipName);
        }
    }

    public IAudioVoice CreateVoice(string clip)
    {
        if (!HasClip(clip)) return null;
        var v = new Voice(this, clip);
        _voices.Add(v);
        return v;
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        _voices.RemoveAll(v => v.IsDisposed);
        if (_out == null) return;
        try
        {
            if (paused && _out.State == SoundState.Playing) _out.Pause();
            else if (!paused && _out.State == SoundState.Paused) _out.Resume();
        }
        catch (NoAudioHardwareException e) { GoSilent(e); }
    }

    public void Update()
    {
        if (_paused || _silent || !_opened) return;
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].IsWaiting) _voices[i].TryStart();
        Tidy(Environment.TickCount64);
        Pump();
    }

    // Keeps a few buffers queued on the device.
    private void Pump()
    {
        if (_out == null) return;
        try
        {
            int pending = _out.PendingBufferCount;
            if (pending == 0 && _out.State == SoundState.Playing)
            {
                Underruns++;
                _queued = Math.Min(MostQueued, _queued + 1);
            }
            while (pending < _queued)
            {
                _mixer.Render(_mix);
                AudioMixer.ToPcm16(_mix, _bytes);
                // the device copies the samples as it takes them
                _out.SubmitBuffer(_bytes);
                pending++;
            }
            if (_out.State != SoundState.Playing) _out.Play();
        }
        catch (NoAudioHardwareException e) { GoSilent(e); }
        catch (InvalidOperationException e) { GoSilent(e); }
    }

    private sealed class Voice : IAudioVoice
    {
        private readonly MonoGameAudio _owner;
        private readonly string _clip;
        private readonly MixVoice _mix;
        private double _fade;
        private bool _resume;

        public Voice(MonoGameAudio owner, string clip)
        {
            _owner = owner;
            _clip = clip;
            _mix = owner._mixer.CreateVoice();
        }

        public bool IsDisposed { get; private set; }

        public string ClipName => _clip;

        /// <summary>Holds the samples of its clip.</summary>
        public bool HoldsSamples => _mix.Clip != null;

        /// <summary>Asked to play while its clip was not ready yet.</summary>
        public bool IsWaiting { get; private set; }

        public float Volume { set => _mix.Volume = value; }

        // the mix plays every voice at the pitch it was made at
        public float Pitch { set { } }

        public bool Loop { set => _mix.Loop = value; }

        public bool IsPlaying => IsWaiting || (_mix.IsPlaying && !_mix.IsStopping);

        public double Position => _mix.Position;

        public void Play() => Play(MixVoice.ShortestFade);

        public void Play(double fadeSeconds) => Begin(fadeSeconds, resume: false);

        public void Resume(double fadeSeconds) => Begin(fadeSeconds, resume: _mix.Clip != null);

        private void Begin(double fadeSeconds, bool resume)
        {
            if (IsDisposed) return;
            _fade = fadeSeconds;
            _resume = resume;
            IsWaiting = true;
            // what the source makes for it is let go again should it be stopped before it takes the samples
            _owner._madeAhead.Add(_clip);
            if (!_owner._paused) TryStart();
        }

        public void TryStart()
        {
            var pcm = _mix.Clip ?? _owner.Clip(_clip, wait: false);
            if (pcm == null)
            {
                if (_owner._silent) IsWaiting = false;
                return;
            }
            IsWaiting = false;
            // the voice keeps the samples from here on; the source need not hold them too
            if (_mix.Clip == null) _owner._audio.Clips?.Release(_clip);
            _mix.Clip = pcm;
            _mix.Start(_resume ? null : 0, _fade);
            _owner.Started++;
            _stoppedAt = -1;
        }

        private long _stoppedAt = -1;

        /// <summary>
        /// Lets the samples go once silent: at once when its track is not among those kept, never while it is, and
        /// after a long stop when none were named.
        /// </summary>
        public void ForgetWhenDone(long now, HashSet<string> keep)
        {
            if (_mix.Clip == null || IsWaiting) return;
            if (_mix.IsPlaying) { _stoppedAt = -1; return; }
            if (keep != null)
            {
                if (!keep.Contains(_clip)) Forget();
                return;
            }
            if (_stoppedAt < 0) _stoppedAt = now;
            else if (now - _stoppedAt > ForgetAfterSeconds * 1000) Forget();
        }

        private void Forget()
        {
            _owner.DeviceBytes -= _mix.Clip.Data.Length;
            _owner._loaded.Remove(_clip);
            _mix.Clip = null;
            _stoppedAt = -1;
        }

        public void Pause() => Stop(MixVoice.ShortestFade);

        public void Stop() => Stop(StopFade);

        public void Stop(double fadeSeconds)
        {
            IsWaiting = false;
            _mix.Stop(fadeSeconds);
        }

        public void Drop() => IsWaiting = false;

        public void Dispose()
        {
            IsDisposed = true;
            IsWaiting = false;
            _mix.Stop(MixVoice.ShortestFade);
        }
    }
}
