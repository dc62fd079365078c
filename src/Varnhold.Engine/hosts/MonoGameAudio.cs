using Microsoft.Xna.Framework.Audio;

namespace Varnhold.Engine;

/// <summary>
/// Sound through MonoGame: clips are WAV files "name.wav" in a folder, loaded on first use. A machine without an
/// audio device makes the first clip throw; that is caught once and the game runs silent from then on.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend
{
    private readonly string _folder;
    private readonly Dictionary<string, SoundEffect> _clips = new(StringComparer.Ordinal);
    private readonly List<SoundEffectInstance> _playing = new();
    private bool _silent;

    public MonoGameAudio(string folder) => _folder = folder;

    public bool IsSilent => _silent;

    private SoundEffect Load(string clip)
    {
        if (_silent || string.IsNullOrEmpty(clip) || !AppPaths.IsSafeName(clip)) return null;
        if (_clips.TryGetValue(clip, out var s)) return s;
        string path = Path.Combine(_folder, clip + ".wav");
        SoundEffect effect = null;
        if (File.Exists(path))
        {
            try
            {
                using var f = File.OpenRead(path);
                effect = SoundEffect.FromStream(f);
            }
            catch (NoAudioHardwareException)
            {
                _silent = true;
                GameLog.Warning("没有音频设备，游戏将静音运行");
            }
            catch (Exception e)
            {
                GameLog.Warning("音效加载失败 " + clip + ": " + e.Message);
            }
        }
        _clips[clip] = effect;
        return effect;
    }

    public bool HasClip(string clip) => Load(clip) != null;

    public void PlayOneShot(string clip, float volume, float pitch)
    {
        var e = Load(clip);
        if (e == null) return;
        try { e.Play(volume, Math.Clamp(pitch - 1f, -1f, 1f), 0f); }
        catch (NoAudioHardwareException) { _silent = true; }
    }

    public IAudioVoice CreateVoice(string clip)
    {
        var e = Load(clip);
        if (e == null) return null;
        try
        {
            var inst = e.CreateInstance();
            _playing.Add(inst);
            return new Voice(inst);
        }
        catch (NoAudioHardwareException) { _silent = true; return null; }
    }

    public void SetPaused(bool paused)
    {
        _playing.RemoveAll(i => i.IsDisposed);
        foreach (var i in _playing)
        {
            if (paused && i.State == SoundState.Playing) i.Pause();
            else if (!paused && i.State == SoundState.Paused) i.Resume();
        }
    }

    private sealed class Voice : IAudioVoice
    {
        private readonly SoundEffectInstance _i;
        public Voice(SoundEffectInstance i) => _i = i;
        public float Volume { set => _i.Volume = Math.Clamp(value, 0, 1); }
        public float Pitch { set => _i.Pitch = Math.Clamp(value - 1f, -1f, 1f); }
        public bool Loop { set => _i.IsLooped = value; }
        public bool IsPlaying => _i.State == SoundState.Playing;
        public void Play() => _i.Play();
        public void Pause() => _i.Pause();
        public void Stop() => _i.Stop();
        public void Dispose() => _i.Dispose();
    }
}
