namespace Varnhold.Engine;

/// <summary>The engine's sound: one-shots and the global pause, over whichever backend the host gave.</summary>
public sealed class AudioSystem
{
    public IAudioBackend Backend { get; set; } = new SilentAudio();
    public bool IsPaused { get; private set; }

    /// <summary>Master volume, 0..1.</summary>
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(string clip, float volume = 1f, float pitch = 1f)
    {
        if (string.IsNullOrEmpty(clip) || IsPaused) return;
        try { Backend.PlayOneShot(clip, Math.Clamp(volume * Volume, 0, 1), Math.Clamp(pitch, 0.25f, 4f)); }
        catch (Exception e) { GameLog.Warning("播放音效失败: " + e.Message); }
    }

    // A backend that cannot pause says so once; the flag still holds, so one-shots stay quiet while paused.
    private bool _pauseFailureLogged;

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        try { Backend.SetPaused(paused); }
        catch (Exception e)
        {
            if (_pauseFailureLogged) return;
            _pauseFailureLogged = true;
            GameLog.Exception("音频暂停切换失败，之后不再提示: " + e.Message, e);
        }
    }
}
