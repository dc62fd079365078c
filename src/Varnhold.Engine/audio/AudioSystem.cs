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

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        try { Backend.SetPaused(paused); } catch { }
    }
}
