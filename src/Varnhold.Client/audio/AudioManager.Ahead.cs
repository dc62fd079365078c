namespace Varnhold.Client;

/// <summary>
/// The tracks made ahead: what the next change of music may need from where the player stands (named by the scene
/// as it enters an area or a level), the track playing, the one waiting for the calm to end and every track that
/// may still be resumed. The device makes those on a worker before they are wanted and keeps them; any other
/// track's samples go once it is silent, so what is held stays a handful of tracks.
/// </summary>
public sealed partial class AudioManager
{
    /// <summary>How often the kept tracks are looked at again, for a track whose time to be resumed has run out.</summary>
    public const double KeepCheckSeconds = 1;

    // in the order named: the likeliest next first, as they are made in that order
    private readonly List<string> _ahead = new();
    // the fight track the next fight plays, drawn ahead of it
    private string _nextFight;
    private HashSet<string> _kept;
    private double _keptAt = double.NegativeInfinity;

    /// <summary>The tracks made ahead and kept now; empty before any were named.</summary>
    public static IReadOnlyCollection<string> KeptTracks => (IReadOnlyCollection<string>)Instance?._kept ?? Array.Empty<string>();

    /// <summary>
    /// Names what the next change may play, replacing what was named before: track names, "战斗" for the next
    /// fight's track (drawn now, and played by that fight) and "战后" for the calm after a fight.
    /// </summary>
    public static void RenderAhead(IEnumerable<string> next)
    {
        var m = Instance;
        if (m == null) return;
        m._ahead.Clear();
        foreach (var name in next ?? [])
        {
            var tracks = name == "战斗" ? [m.NextFightTrack()] : name == "战后" ? _cachedFireDoneList : [name];
            foreach (var t in tracks)
                if (t != null && m.audiosDic.ContainsKey(t) && !m._ahead.Contains(t)) m._ahead.Add(t);
        }
        m.KeepAhead();
    }

    private string NextFightTrack()
    {
        if (_nextFight == null || _nextFight == currPlayName_background) _nextFight = DrawOther(_cachedFireList);
        return _nextFight;
    }

    // The fight's track: the one drawn ahead when it is not the one playing, else drawn now.
    private string TakeFightTrack()
    {
        string drawn = _nextFight != null && _nextFight != currPlayName_background ? _nextFight : DrawOther(_cachedFireList);
        _nextFight = null;
        return drawn;
    }

    // One of the list other than the track playing; null when there is none.
    private static string DrawOther(List<string> list)
    {
        var others = list.Where(n => n != currPlayName_background).ToList();
        return others.Count == 0 ? null : others[Varnhold.Core.MyTool.Cosmetic.Range(0, others.Count)];
    }

    // What is kept, in the order it is wanted: what plays and waits to play, the tracks named ahead, then those
    // that may be resumed.
    private List<string> KeptNow()
    {
        var keep = new List<string>();
        void Add(string name)
        {
            if (name != null && audiosDic.ContainsKey(name) && !keep.Contains(name)) keep.Add(name);
        }
        foreach (var name in allBackGroundYinYueNameList)
            if (audiosDic.TryGetValue(name, out var s) && s.IsPlaying) Add(name);
        Add(currPlayName_background);
        Add(_waitingTrack);
        foreach (var name in _ahead) Add(name);
        foreach (var name in allBackGroundYinYueNameList)
            if (!IsFightMusic(name) && _leftAt.TryGetValue(name, out double left) && Now - left <= ResumeWithinSeconds) Add(name);
        return keep;
    }

    private void KeepAhead()
    {
        _keptAt = Now;
        var keep = KeptNow();
        if (_kept != null && _kept.SetEquals(keep)) return;
        _kept = new HashSet<string>(keep, StringComparer.Ordinal);
        Engine.Audio.KeepTracks(keep);
    }

    private void KeepAheadOnceASecond()
    {
        if (Now - _keptAt >= KeepCheckSeconds) KeepAhead();
    }
}
