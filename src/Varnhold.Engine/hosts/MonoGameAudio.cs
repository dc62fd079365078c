using Microsoft.Xna.Framework.Audio;

namespace Varnhold.Engine;

/// <summary>
/// Sound through MonoGame: each clip comes from the engine's clip source (rendered by the game) and becomes a
/// <see cref="SoundEffect"/> the first time it plays, after which the source may forget its samples. A voice asked
/// to play before its clip is rendered starts at the first frame that finds it ready. A machine without an audio
/// device makes the first clip throw; that is logged once and the game runs silent from then on.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend
{
    public const string NoDeviceLine = "没有音频设备，游戏将静音运行";
    public const string ReadyLine = "音频设备已就绪";

    private readonly AudioSystem _audio;
    private readonly Dictionary<string, SoundEffect> _effects = new(StringComparer.Ordinal);
    private readonly List<Voice> _voices = new();
    private bool _silent, _ready, _paused;

    public MonoGameAudio(AudioSystem audio) => _audio = audio;

    public bool IsSilent => _silent;

    /// <summary>Clips handed to the device so far.</summary>
    public int LoadedClips => _effects.Count;

    /// <summary>Effects and voices the device was given to play.</summary>
    public int Started { get; private set; }

    /// <summary>Bytes of samples handed to the device.</summary>
    public long DeviceBytes { get; private set; }

    public bool HasClip(string clip) => _audio.Clips?.Has(clip) == true;

    // The clip as a sound of the device: made on first use; with wait false, none until the samples are ready.
    private SoundEffect Effect(string clip, bool wait)
    {
        if (_silent || string.IsNullOrEmpty(clip)) return null;
        if (_effects.TryGetValue(clip, out var made)) return made;
        var clips = _audio.Clips;
        if (clips == null) return null;
        PcmClip pcm;
        if (wait) pcm = clips.Get(clip);
        else if (!clips.TryGet(clip, out pcm)) return null;
        if (pcm == null || pcm.Length == 0) return null;
        try
        {
            var effect = new SoundEffect(pcm.Data, pcm.SampleRate, AudioChannels.Mono);
            _effects[clip] = effect;
            DeviceBytes += pcm.Data.Length;
            clips.Release(clip);
            if (!_ready)
            {
                _ready = true;
                GameLog.Info(ReadyLine);
            }
            return effect;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            GoSilent(e);
            return null;
        }
    }

    private void GoSilent(Exception e)
    {
        if (_silent) return;
        _silent = true;
        GameLog.Info(NoDeviceLine + "（" + e.GetType().Name + "）");
        foreach (var v in _voices) v.Drop();
    }

    public void PlayOneShot(string clip, float volume, float pitch)
    {
        var e = Effect(clip, wait: true);
        if (e == null) return;
        try
        {
            if (e.Play(Math.Clamp(volume, 0, 1), Octaves(pitch), 0f)) Started++;
        }
        catch (InstancePlayLimitException) { }
        catch (NoAudioHardwareException ex) { GoSilent(ex); }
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
        foreach (var v in _voices) v.SetPaused(paused);
    }

    public void Update()
    {
        if (_paused || _silent) return;
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].IsWaiting) _voices[i].TryStart();
    }

    // MonoGame's pitch is in octaves, −1 to 1.
    private static float Octaves(float factor) => Math.Clamp(MathF.Log2(Math.Max(factor, 0.01f)), -1f, 1f);

    private sealed class Voice : IAudioVoice
    {
        private readonly MonoGameAudio _owner;
        private readonly string _clip;
        private SoundEffectInstance _i;
        private float _volume = 1f, _pitch = 1f;
        private bool _loop;

        public Voice(MonoGameAudio owner, string clip)
        {
            _owner = owner;
            _clip = clip;
        }

        public bool IsDisposed { get; private set; }

        /// <summary>Asked to play while its clip was not ready yet.</summary>
        public bool IsWaiting { get; private set; }

        public float Volume
        {
            set
            {
                _volume = Math.Clamp(value, 0, 1);
                if (_i != null) _i.Volume = _volume;
            }
        }

        public float Pitch
        {
            set
            {
                _pitch = value;
                if (_i != null) _i.Pitch = Octaves(_pitch);
            }
        }

        public bool Loop
        {
            set
            {
                _loop = value;
                // a playing instance cannot change its looping; the next start takes it
                if (_i != null && _i.State == SoundState.Stopped) _i.IsLooped = value;
            }
        }

        public bool IsPlaying => IsWaiting || _i?.State == SoundState.Playing;

        public void Play()
        {
            if (IsDisposed) return;
            IsWaiting = true;
            if (!_owner._paused) TryStart();
        }

        public void TryStart()
        {
            var effect = _owner.Effect(_clip, wait: false);
            if (effect == null)
            {
                if (_owner._silent) IsWaiting = false;
                return;
            }
            IsWaiting = false;
            try
            {
                if (_i == null) _i = effect.CreateInstance();
                _i.Stop();
                _i.IsLooped = _loop;
                _i.Volume = _volume;
                _i.Pitch = Octaves(_pitch);
                _i.Play();
                _owner.Started++;
            }
            catch (InstancePlayLimitException) { }
            catch (NoAudioHardwareException e) { _owner.GoSilent(e); }
        }

        public void SetPaused(bool paused)
        {
            if (_i == null) return;
            if (paused && _i.State == SoundState.Playing) _i.Pause();
            else if (!paused && _i.State == SoundState.Paused) _i.Resume();
        }

        public void Pause() => _i?.Pause();

        public void Stop()
        {
            IsWaiting = false;
            _i?.Stop();
        }

        public void Drop() => IsWaiting = false;

        public void Dispose()
        {
            IsDisposed = true;
            IsWaiting = false;
            _i?.Dispose();
            _i = null;
        }
    }
}
