namespace Varnhold.Engine;

/// <summary>The engine's sound: one-shots and the global pause, over whichever backend the host gave.</summary>
public sealed class AudioSystem
{
    public IAudioBackend Backend { get; set; } = new SilentAudio();

    /// <summary>The game's clips, made by the game itself; the window's device reads them from here.</summary>
    public IClipSource Clips { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Master volume, 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Whether a clip of that name can be played: known to the clips (when there are any) and to the backend.</summary>
    public bool HasClip(string clip) => !string.IsNullOrEmpty(clip) && (Clips == null || Clips.Has(clip)) && Backend.HasClip(clip);

    public void PlayOneShot(string clip, float volume = 1f, float pitch = 1f)
    {
        if (string.IsNullOrEmpty(clip) || IsPaused) return;
        float v = Math.Clamp(volume * Volume, 0, 1);
        // a sound at no volume is not started at all
        if (v <= 0) return;
        try { Backend.PlayOneShot(clip, v, Math.Clamp(pitch, 0.25f, 4f)); }
        catch (Exception e) { GameLog.Warning("播放音效失败: " + e.Message); }
    }

    /// <summary>Once a frame, from the host.</summary>
    public void Update()
    {
        try { Backend.Update(); }
        catch (Exception e) { GameLog.Warning("音频更新失败: " + e.Message); }
    }

    /// <summary>The tracks to make ahead and keep (see <see cref="IAudioBackend.KeepTracks"/>).</summary>
    public void KeepTracks(IReadOnlyCollection<string> clips)
    {
        try { Backend.KeepTracks(clips); }
        catch (Exception e) { GameLog.Exception("音乐预备失败: " + e.Message, e); }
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
