/*
 * Steps an image through a list of frames until a total time has passed. LoadTeXiao resets the
 * state, shows the first frame and starts play; Update then runs two clocks, frameTimer for the
 * next frame and elapsedTime for the end. NextIndex picks the frame by play mode, and EndAnimation
 * raises the completion event and hands the object back. Loading and disabling both go through
 * ResetState, which also drops the event handlers, so handlers have to be added after LoadTeXiao.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A frame sequence (border and circle loops): plays at a frame rate, once, looping or to and fro, for a time.</summary>
public sealed class one_imgTeXiao_prefab : EffectPlayer
{
    public enum PlayMode { Once = 0, Loop = 1, PingPong = 2 }

    public UIImage currImage;
    public IReadOnlyList<EffectFrame> list_sprite;
    public float totalDuration, elapsedTime, frameTimer, frameInterval = 0.2f;
    public int currentIndex;
    public bool isPlaying;
    public PlayMode currentPlayMode;
    public bool pingPongForward = true;
    public event Action OnAnimationComplete;
    public event Action<int> OnFrameChanged;

    protected override void Awake() => currImage = GameObject.GetComponent<UIImage>();

    /// <summary>
    /// The rate is held between 1 and 60 frames a second: 10 gives 0.1 s, 0.5 gives 1 s, and 120
    /// gives 1/60 s.
    /// </summary>
    public static float IntervalOf(float frameRate) => frameRate < 1 ? 1f : 1f / MathF.Min(frameRate, 60f);

    public void LoadTeXiao(IReadOnlyList<EffectFrame> spriteList, float frameRate, float duration, PlayMode playMode)
    {
        // An empty list returns before the reset, so a sequence that is already playing carries on
        // untouched.
        if (spriteList == null || spriteList.Count == 0) { GameLog.Warning("特效动画：精灵列表为空"); return; }
        ResetState();
        currImage ??= GameObject.GetComponent<UIImage>();
        list_sprite = spriteList;
        totalDuration = duration;
        currentPlayMode = playMode;
        frameInterval = IntervalOf(frameRate);
        EffectFrame.Show(currImage, list_sprite[0]);
        isPlaying = true;
        OnFrameChanged?.Invoke(0);
    }

    private void ResetState()
    {
        isPlaying = false;
        elapsedTime = frameTimer = 0;
        currentIndex = 0;
        pingPongForward = true;
        StopAllRoutines();
        EffectFrame.Show(currImage, null);
        OnAnimationComplete = null;
        OnFrameChanged = null;
    }

    public void SetPlaying(bool playing) => isPlaying = playing;
    public void SetFrameRate(float frameRate) => frameInterval = IntervalOf(frameRate);

    /// <summary>
    /// An index out of range goes to the nearest end. The frame timer is not restarted, so the
    /// chosen frame stays for what is left of the running interval.
    /// </summary>
    public void GotoFrame(int frameIndex)
    {
        if (list_sprite == null || list_sprite.Count == 0) return;
        currentIndex = Math.Clamp(frameIndex, 0, list_sprite.Count - 1);
        EffectFrame.Show(currImage, list_sprite[currentIndex]);
        OnFrameChanged?.Invoke(currentIndex);
    }

    public (int Index, int Count, float Progress) GetAnimationInfo() =>
        (currentIndex, list_sprite?.Count ?? 0, totalDuration > 0 ? Math.Clamp(elapsedTime / totalDuration, 0, 1) : 0);

    /// <summary>The index after the current one by the play mode.</summary>
    public int NextIndex()
    {
        // With 3 frames, Once runs 0, 1, 2 and stays at 2, Loop runs 0, 1, 2, 0, and PingPong runs
        // 0, 1, 2, 1, 0, 1 without showing an end twice. A single frame yields 0 in all three
        // modes. PingPong flips pingPongForward here, so calling this just to look ahead can
        // change the direction.
        int count = list_sprite.Count;
        switch (currentPlayMode)
        {
            case PlayMode.Once: return Math.Min(currentIndex + 1, count - 1);
            case PlayMode.Loop: return (currentIndex + 1) % count;
            default:
                if (pingPongForward)
                {
                    if (currentIndex >= count - 1) { pingPongForward = false; return Math.Max(0, currentIndex - 1); }
                    return currentIndex + 1;
                }
                if (currentIndex > 0) return currentIndex - 1;
                pingPongForward = true;
                return Math.Min(count - 1, currentIndex + 1);
        }
    }

    protected override void Update()
    {
        if (!isPlaying || list_sprite == null || list_sprite.Count == 0) return;
        float dt = Time.DeltaTime;
        elapsedTime += dt;
        frameTimer += dt;
        if (frameTimer >= frameInterval)
        {
            // The timer restarts from zero, so one Update moves at most one frame, however long it
            // took.
            frameTimer = 0;
            int next = NextIndex();
            if (next != currentIndex)
            {
                currentIndex = next;
                EffectFrame.Show(currImage, list_sprite[currentIndex]);
                OnFrameChanged?.Invoke(currentIndex);
            }
        }
        // A total of zero or less plays until something else stops it. Once also waits for this
        // time, holding its last frame.
        if (totalDuration > 0 && elapsedTime >= totalDuration) EndAnimation();
    }

    public void EndAnimation()
    {
        isPlaying = false;
        // Handlers run before ReturnToPool, because a disable clears them through ResetState.
        var done = OnAnimationComplete;
        done?.Invoke();
        ReturnToPool();
    }

    protected override void OnDisable() => ResetState();
}
