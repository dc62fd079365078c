/*
 * Scales a face object up and back down as one two-step sequence, about 0.276 seconds at the
 * default durations. PlayScaleAnimation builds the sequence, and its completion callback clears
 * the state that the stop and cleanup methods also work on. The playing flag decides whether a new
 * request is ignored, while the sequence field holds what has to be killed.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The portrait's attack pulse: up to 1.3 times its size and back, on real time, not restarted while it runs.</summary>
public sealed class HeroFaceAnimation : Component
{
    public GameObject img_heroFace;
    public float scaleFactor = 1.3f;
    public float scaleUpDuration = 0.18f;
    public Ease scaleUpEase = Ease.OutBack;
    public float scaleDownDuration = 0.096f;
    public Ease scaleDownEase = Ease.InOutSine;
    public Sequence scaleSequence;
    public bool isPlayingScaleAnimation;
    public event Action OnScaleAnimationStart;
    public event Action OnScaleAnimationComplete;

    /// <summary>
    /// A target assigned before this runs is kept; otherwise the component's own object is scaled.
    /// </summary>
    protected override void Awake() => img_heroFace ??= GameObject;

    public void PlayScaleAnimation(bool forceRestart)
    {
        if (isPlayingScaleAnimation && !forceRestart) return;
        CleanupAnimations();
        isPlayingScaleAnimation = true;
        OnScaleAnimationStart?.Invoke();
        var face = img_heroFace ?? GameObject;
        var seq = Engine.NewSequence(face);
        seq.Append(face.DOScale(new Vector2(scaleFactor, scaleFactor), scaleUpDuration).SetEase(scaleUpEase).SetUpdate(true));
        seq.Append(face.DOScale(Vector2.One, scaleDownDuration).SetEase(scaleDownEase).SetUpdate(true));
        seq.SetUpdate(true);
        // The flag and field are cleared before the event is raised, so a handler can start the
        // next pulse without being refused or having its new sequence overwritten by null.
        seq.OnComplete(() =>
        {
            isPlayingScaleAnimation = false;
            scaleSequence = null;
            OnScaleAnimationComplete?.Invoke();
        });
        scaleSequence = seq;
    }

    public void Play_FangDaDongHua() => PlayScaleAnimation(false);

    public void StopScaleAnimation(bool completeImmediately)
    {
        var seq = scaleSequence;
        if (seq != null && seq.IsActive)
        {
            if (completeImmediately) seq.Kill(true);
            else
            {
                // Killing midway would leave the face partly enlarged, so its scale is set back to
                // one by hand.
                seq.Kill();
                (img_heroFace ?? GameObject).LocalScale = Vector2.One;
            }
        }
        isPlayingScaleAnimation = false;
        scaleSequence = null;
    }

    public void ResetScale()
    {
        StopScaleAnimation(true);
        (img_heroFace ?? GameObject).LocalScale = Vector2.One;
    }

    /// <summary>
    /// A running pulse is stopped first because its steps took their values when built. Limits
    /// apply: a factor of 0.5 becomes 1, a duration of 0 becomes 0.01.
    /// </summary>
    public void SetAnimationParameters(float newScaleFactor, float newScaleUpDuration, float newScaleDownDuration)
    {
        if (isPlayingScaleAnimation) StopScaleAnimation(true);
        scaleFactor = MathF.Max(1f, newScaleFactor);
        scaleUpDuration = MathF.Max(0.01f, newScaleUpDuration);
        scaleDownDuration = MathF.Max(0.01f, newScaleDownDuration);
    }

    public bool IsPlayingAnimation() => isPlayingScaleAnimation;

    /// <summary>
    /// Kills the sequence without resetting the scale or the playing flag; callers needing those
    /// use StopScaleAnimation.
    /// </summary>
    public void CleanupAnimations()
    {
        var seq = scaleSequence;
        scaleSequence = null;
        if (seq != null && seq.IsActive) seq.Kill();
    }

    protected override void OnDestroy() => CleanupAnimations();
}
