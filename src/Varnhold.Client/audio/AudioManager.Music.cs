using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// How the music changes: one track fades into the next over a second or so; a land's, a town's or the inn's track
/// heard again within a few minutes goes on where it was; a fight's track and the calm after it start from their
/// beginning; the calm after a fight plays its phrase to its end before the land's music takes over (a new fight
/// does not wait); the save list has no music. A track whose samples are not made yet when it is asked for starts
/// as soon as they are, and the music it replaces plays on until then, so a change is never a gap.
/// </summary>
public sealed partial class AudioManager
{
    public const double CrossFadeSeconds = 1.2;
    /// <summary>The fade-in of a track that starts in silence.</summary>
    public const double StartFadeSeconds = 0.05;
    /// <summary>A track left for at most this long goes on where it was when it is played again.</summary>
    public const double ResumeWithinSeconds = 180;
    /// <summary>The bars of one phrase of the music after a fight.</summary>
    public const int PhraseBars = 4;

    // when each track was last left, on the unscaled clock
    private readonly Dictionary<string, double> _leftAt = new(StringComparer.Ordinal);
    private string _waitingTrack;
    private double _waitUntil, _calmStarted;

    /// <summary>The track that takes over once the calm after a fight has finished its phrase; null when none waits.</summary>
    public static string WaitingTrack => Instance?._waitingTrack;

    private double Now => Engine.Time.UnscaledTimeAsDouble;

    private static bool IsFightMusic(string name) => _cachedFireList.Contains(name) || _cachedFireDoneList.Contains(name);

    private bool CalmIsPlaying(out Source calm)
    {
        calm = null;
        foreach (var name in _cachedFireDoneList)
            if (audiosDic.TryGetValue(name, out var s) && s.IsPlaying) { calm = s; return true; }
        return false;
    }

    private void ChangeTrack(string playName)
    {
        // the calm after a fight ends its phrase before a land's or a town's track; a fight does not wait for it
        if (!IsFightMusic(playName) && CalmIsPlaying(out var calm) && calm.Name != playName)
        {
            double phrase = Math.Max(1, PhraseBars * GameSounds.BarSeconds(calm.Name));
            double played = Now - _calmStarted;
            _waitUntil = _calmStarted + Math.Max(1, Math.Ceiling(played / phrase)) * phrase;
            _waitingTrack = playName;
            return;
        }
        _waitingTrack = null;
        SwitchTo(playName);
    }

    // the tracks sounding on until the one asked for has its samples, and that track
    private readonly List<Source> _playOnUntilStarted = new();
    private string _starting;

    private void SwitchTo(string playName)
    {
        var sounding = new List<Source>();
        foreach (var name in allBackGroundYinYueNameList)
        {
            if (name == playName || !audiosDic.TryGetValue(name, out var s) || !s.IsPlaying) continue;
            // a track still waiting for its samples has nothing to fade
            if (s.Voice.IsWaiting) Leave(s);
            else sounding.Add(s);
        }
        _playOnUntilStarted.Clear();
        _starting = null;
        if (!audiosDic.TryGetValue(playName, out var track))
        {
            GameLog.Warning("音频不存在: " + playName);
            Leave(sounding);
            return;
        }
        // a track already playing plays on
        if (!track.IsPlaying)
        {
            // over music a crossfade, out of silence a quick start
            double fade = sounding.Count > 0 ? CrossFadeSeconds : StartFadeSeconds;
            if (!IsFightMusic(playName) && _leftAt.TryGetValue(playName, out double left) && Now - left <= ResumeWithinSeconds)
                track.Voice.Resume(fade);
            else track.Voice.Play(fade);
            if (_cachedFireDoneList.Contains(playName)) _calmStarted = Now;
        }
        if (track.Voice.IsWaiting && sounding.Count > 0)
        {
            _playOnUntilStarted.AddRange(sounding);
            _starting = playName;
        }
        else Leave(sounding);
        KeepAhead();
    }

    private void Leave(Source s)
    {
        s.Voice.Stop(CrossFadeSeconds);
        _leftAt[s.Name] = Now;
    }

    private void Leave(List<Source> tracks)
    {
        foreach (var s in tracks) Leave(s);
    }

    protected override void Update()
    {
        // the track asked for has its samples (or was stopped): the ones before it fade out as it fades in
        if (_starting != null && !(audiosDic.TryGetValue(_starting, out var starting) && starting.Voice.IsWaiting))
        {
            Leave(_playOnUntilStarted);
            _playOnUntilStarted.Clear();
            _starting = null;
        }
        KeepAheadOnceASecond();
        if (_waitingTrack == null || Now < _waitUntil) return;
        string next = _waitingTrack;
        _waitingTrack = null;
        SwitchTo(next);
    }

    /// <summary>Fades every track out: the save list is quiet.</summary>
    public static void StopMusic()
    {
        var m = Instance;
        if (m == null) return;
        m._waitingTrack = null;
        m._playOnUntilStarted.Clear();
        m._starting = null;
        // nothing plays or comes next on the save list: the track fading out is kept only while it is heard
        m._ahead.Clear();
        currPlayName_background = null;
        foreach (var name in m.allBackGroundYinYueNameList)
            if (m.audiosDic.TryGetValue(name, out var s) && s.IsPlaying)
            {
                s.Voice.Stop(CrossFadeSeconds);
                m._leftAt[name] = m.Now;
            }
        m.KeepAhead();
    }

    // The volumes last stored by a save, kept outside the saves so that the save list sounds at them too.
    public const string MusicVolumeKey = "最近音乐音量", EffectVolumeKey = "最近音效音量";

    private static float StoredVolume(string key, string setting)
    {
        string text = MyTool.GetStringValue(key);
        if (text.Length == 0) text = Varnhold.Content.UserSetCatalogue.Rows.FirstOrDefault(r => r.Key == setting).Value ?? "100";
        return int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v)
            ? Math.Clamp(v / 100f, 0f, 1f) : 1f;
    }

    private static void ReadStoredVolumes()
    {
        _currentBGMVolume = StoredVolume(MusicVolumeKey, "游戏音乐");
        _currentSFXVolume = StoredVolume(EffectVolumeKey, "游戏音效");
    }

    /// <summary>
    /// Plays at the volumes the last save stored, kept outside the saves: the save list's volumes, whatever a slider
    /// left playing unsaved.
    /// </summary>
    public static void UseRememberedVolumes()
    {
        if (Instance == null) return;
        SetYinLiang((int)MathF.Round(StoredVolume(MusicVolumeKey, "游戏音乐") * 100), 0);
        SetYinLiang((int)MathF.Round(StoredVolume(EffectVolumeKey, "游戏音效") * 100), 1);
    }

    /// <summary>Keeps the volumes now set for the next start of the game (called when a save's settings are applied).</summary>
    public static void RememberVolumes()
    {
        if (Instance == null) return;
        Remember(MusicVolumeKey, _currentBGMVolume);
        Remember(EffectVolumeKey, _currentSFXVolume);
    }

    private static void Remember(string key, float share)
    {
        string text = ((int)MathF.Round(share * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (MyTool.GetStringValue(key) != text) MyTool.SaveStringValue(key, text);
    }
}
