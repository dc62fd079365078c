/*
 * Plays a list of frames once and then clears the image and returns the object. LoadKouXue shows
 * the first frame and sets the interval; Update shows the frame at currIndex and then moves the
 * index on, so between updates it points at the next frame to show. Reaching the list's count
 * marks the end, which also keeps ResumeAnimation and OnEnable from restarting a finished
 * sequence.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A frame sequence played once (blood, explosion), one frame per interval, then it parks itself.</summary>
public sealed class one_kouxue_prefab : EffectPlayer
{
    public UIImage currImage;
    public IReadOnlyList<EffectFrame> list_sprite;
    public int currIndex;
    public float frameInterval = 0.04f, accumulatedTime;
    public bool isPlaying;

    public bool IsPlaying => isPlaying;
    public int CurrentFrame => currIndex;
    public int TotalFrames => list_sprite?.Count ?? 0;

    protected override void Awake() => currImage = GameObject.GetComponent<UIImage>();

    public void LoadKouXue(IReadOnlyList<EffectFrame> spriteList, float currTimeStep)
    {
        if (spriteList == null || spriteList.Count == 0) { GameLog.Warning("扣血动画：精灵列表为空"); return; }
        currImage ??= GameObject.GetComponent<UIImage>();
        list_sprite = spriteList;
        frameInterval = currTimeStep;
        currIndex = 0;
        accumulatedTime = 0;
        EffectFrame.Show(currImage, list_sprite[0]);
        isPlaying = true;
    }

    public void PauseAnimation() => isPlaying = false;
    public void ResumeAnimation() { if (list_sprite != null && currIndex < list_sprite.Count) isPlaying = true; }
    /// <summary>
    /// Divides the interval in force, so calls add up: 2 given twice turns 0.04 into 0.01.
    /// Multipliers under 0.1 count as 0.1, which rules out division by zero, and the next
    /// LoadKouXue sets the interval afresh.
    /// </summary>
    public void SetPlaySpeed(float speedMultiplier) => frameInterval /= MathF.Max(speedMultiplier, 0.1f);

    public void GotoFrame(int frameIndex)
    {
        if (TotalFrames == 0) return;
        currIndex = Math.Clamp(frameIndex, 0, list_sprite.Count - 1);
        EffectFrame.Show(currImage, list_sprite[currIndex]);
    }

    protected override void Update()
    {
        if (!isPlaying || list_sprite == null) return;
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime < frameInterval) return;
        // Time over the interval is kept for the next frame, though one Update shows at most one
        // frame.
        accumulatedTime -= frameInterval;
        EffectFrame.Show(currImage, list_sprite[currIndex]);
        currIndex++;
        if (currIndex >= list_sprite.Count)
        {
            isPlaying = false;
            EffectFrame.Show(currImage, null);
            ReturnToPool();
        }
    }

    protected override void OnDisable() => isPlaying = false;

    /// <summary>
    /// Takes up a sequence that a disable broke off midway: with 5 frames it resumes at index 1, 2
    /// or 3.
    /// </summary>
    protected override void OnEnable() { if (list_sprite != null && currIndex < list_sprite.Count - 1 && currIndex > 0) isPlaying = true; }
}
