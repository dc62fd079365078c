using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The game's music and sound effects: one source per configured sound, found by name; "BG_" names are music.
/// One live manager survives scene loads; the operations are static and do nothing without it.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string MusicPrefix = "BG_";
    public static AudioManager instance { get; private set; }
    public List<Sound> sounds { get; set; } = new();
    private static readonly List<string> _cachedFireDoneList = ["BG_FireDone"];
    private static readonly List<string> _cachedFireList = ["BG_Fire", "BG_Fire2", "BG_TanSuo", "BG_TanSuo2"];

    /// <summary>The tracks a fight draws from, and the one after it.</summary>
    public static IReadOnlyList<string> FireTracks => _cachedFireList;
    public static IReadOnlyList<string> FireDoneTracks => _cachedFireDoneList;
    public Dictionary<string, Source> audiosDic { get; private set; }
    public List<string> allBackGroundYinYueNameList { get; private set; }
    public static string currPlayName_background { get; private set; }
    public static float _currentBGMVolume { get; private set; } = 1f;
    public static float _currentSFXVolume { get; private set; } = 1f;

    /// <summary>The same effect started more often than this in one frame is not started again until the next.</summary>
    public const int SameEffectPerFrame = 2;

    public static AudioManager Instance => instance != null && !instance.IsDestroyed && instance.Engine == GameEngine.Current ? instance : null;

    /// <summary>The range a source's pitch is drawn from after each start.</summary>
    public const float LowestPitch = 0.95f, HighestPitch = 1.05f;

    /// <summary>
    /// Two starts of one effect in a frame sound at least this far apart in pitch: at nearly the same pitch they add
    /// in phase, as loud as one effect 6 dB louder, where sounds apart add as two.
    /// </summary>
    public const float PitchApart = 0.04f;

    // effects started in the current frame, by name, and the pitch each last started at
    private readonly Dictionary<string, int> _startedThisFrame = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _pitchThisFrame = new(StringComparer.Ordinal);
    private int _countedFrame = -1;

    /// <summary>The game's manager, its sounds those of the sound tables (made by the engine's clips when it has none yet).</summary>
    public static AudioManager Create(GameEngine engine)
    {
        if (engine == null) return null;
        engine.Audio.Clips ??= GameSounds.Bank;
        var go = new GameObject("AudioManager");
        return (AudioManager)go.AddComponent(new AudioManager { sounds = GameSounds.Configuration() });
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        // the save list sounds at the volumes the last save stored, not at full
        ReadStoredVolumes();
        audiosDic = new Dictionary<string, Source>(StringComparer.Ordinal);
        allBackGroundYinYueNameList = new List<string>();
        GetSoundDicList();
        GameObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static bool IsMusic(string name) => name.StartsWith(MusicPrefix, StringComparison.Ordinal);

    private void GetSoundDicList()
    {
        audiosDic.Clear();
        allBackGroundYinYueNameList.Clear();
        foreach (var s in sounds)
        {
            // an entry whose clip the game cannot make is left out, as an entry without a clip
            var voice = s == null || string.IsNullOrEmpty(s.clip) || !Engine.Audio.HasClip(s.clip) ? null : Engine.Audio.Backend.CreateVoice(s.clip);
            if (voice == null)
            {
                GameLog.Warning("AudioManager：Sound 或 Clip 为空，已跳过");
                continue;
            }
            _ = new GameObject(s.clip, GameObject);
            var source = new Source { Name = s.clip, OutputGroup = s.outputGroup, Voice = voice, HasClip = true };
            source.Voice.Loop = s.loop;
            source.Volume = IsMusic(s.clip) ? _currentBGMVolume : _currentSFXVolume;
            if (IsMusic(s.clip)) allBackGroundYinYueNameList.Add(s.clip);
            if (s.playOnAwake) source.Voice.Play();
            if (!audiosDic.TryAdd(s.clip, source)) GameLog.Warning("音频名称重复: " + s.clip);
        }
    }

    public static void ReLoadSoundDicList() => Instance?.GetSoundDicList();

    public static void PlayYinXiao(YinXiao yinxiao, float volumeScale) => PlayEffect(yinxiao.ToString(), volumeScale);

    // Every effect plays by its row's name in the effect table; each row is also one value of the enumeration.
    private static void PlayEffect(string name, float volumeScale)
    {
        var m = Instance;
        if (m == null || string.IsNullOrEmpty(name)) return;
        if (!m.audiosDic.TryGetValue(name, out var source))
        {
            GameLog.Warning("音效不存在: " + name);
            return;
        }
        if (!source.HasClip) return;
        if (m.StartedTooOften(name)) return;
        // a second start in the frame keeps away from the first's pitch
        float pitch = m._pitchThisFrame.TryGetValue(name, out float earlier) ? KeptApart(source.Pitch, earlier) : source.Pitch;
        m._pitchThisFrame[name] = pitch;
        // the effect volume through the same curve as the music's
        m.Engine.Audio.PlayOneShot(name, VolumeCurve.OfShare(source.Volume) * volumeScale, pitch);
        source.Pitch = MyTool.Cosmetic.Range(LowestPitch, HighestPitch);
    }

    /// <summary>
    /// The pitch a start at <paramref name="pitch"/> sounds at beside one at <paramref name="earlier"/> in the same
    /// frame: as drawn when it is <see cref="PitchApart"/> away or more, else that far away on the side the draw lies
    /// (the other side when that one leaves the pitch range).
    /// </summary>
    public static float KeptApart(float pitch, float earlier)
    {
        if (Math.Abs(pitch - earlier) >= PitchApart) return pitch;
        float up = earlier + PitchApart, down = earlier - PitchApart;
        bool goUp = pitch >= earlier ? up <= HighestPitch : down < LowestPitch;
        return goUp ? up : down;
    }

    // A crowded fight lands many identical hits in one frame; a few of them sound as loud as all of them would.
    private bool StartedTooOften(string name)
    {
        int frame = Engine.Time.FrameCount;
        if (frame != _countedFrame)
        {
            _countedFrame = frame;
            _startedThisFrame.Clear();
            _pitchThisFrame.Clear();
        }
        _startedThisFrame.TryGetValue(name, out int n);
        if (n >= SameEffectPerFrame) return true;
        _startedThisFrame[name] = n + 1;
        return false;
    }

    /// <summary>
    /// An effect by its row's name in the effect table, as the game names them; a name that is no row plays the
    /// first effect, with a warning.
    /// </summary>
    public static void PlayYinXiao(string name, float volumeScale)
    {
        string row = name?.Trim();
        PlayEffect(!string.IsNullOrEmpty(row) && SoundCatalogue.Effect(row) != null ? row : ChangeStringToYinXiao(name).ToString(), volumeScale);
    }

    public static YinXiao ChangeStringToYinXiao(string str)
    {
        if (string.IsNullOrEmpty(str)) return YinXiao.梆子;
        if (Enum.TryParse(str.Trim(), false, out YinXiao v) && (Enum.IsDefined(v) || int.TryParse(str.Trim(), out _))) return v;
        GameLog.Warning("音效转换失败：没有找到名为 [" + str + "] 的音效，已使用默认值。错误: 没有这个音效");
        return YinXiao.梆子;
    }

    /// <summary>
    /// Changes the music to the named track (see the music rules); records the name as the current track even when
    /// there is no such track, so that the next random draw avoids it.
    /// </summary>
    public static void PlayBackground(string playName)
    {
        var m = Instance;
        if (m == null || string.IsNullOrEmpty(playName)) return;
        m.ChangeTrack(playName);
        currPlayName_background = playName;
    }

    /// <summary>
    /// A random track of the fights' list ("战斗", the one drawn ahead for this fight when it was) or the calm's
    /// ("战后"), never the one playing unless the list has only it.
    /// </summary>
    public static void SuiJiPlayBackground(string playType)
    {
        var m = Instance;
        if (m == null) return;
        var list = playType == "战后" ? _cachedFireDoneList : playType == "战斗" ? _cachedFireList : null;
        if (list == null || list.Count == 0) return;
        if (list.Count == 1) { PlayBackground(list[0]); return; }
        string drawn = list == _cachedFireList ? m.TakeFightTrack() : DrawOther(list);
        if (drawn != null) PlayBackground(drawn);
    }

    /// <summary>Sets the music (type 0) or effect volume (any other type) to vol/100, clamped to 0..1.</summary>
    public static void SetYinLiang(int vol, int type)
    {
        var m = Instance;
        if (m == null) return;
        float x = Math.Clamp(vol / 100f, 0f, 1f);
        if (type == 0) _currentBGMVolume = x;
        else _currentSFXVolume = x;
        if (type != 0 && type != 1) return;
        foreach (var s in m.audiosDic.Values)
            if (IsMusic(s.Name) == (type == 0)) s.Volume = x;
    }

    public static void StopAudio(string name)
    {
        if (name != null && Instance?.audiosDic.TryGetValue(name, out var s) == true) s.Voice.Stop();
    }
}
