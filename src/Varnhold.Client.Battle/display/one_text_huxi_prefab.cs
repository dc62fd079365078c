/*
 * Pulses the font size of one character between 80 and 120 in a routine that ends by pushing the
 * object to the pool. _breath holds the running routine; a new load or a disable stops it through
 * StopAnimation, so two routines do not write the size at once.
 */
using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>One character that breathes (grows and shrinks its size) for a time, then parks itself in the pool.</summary>
public sealed class one_text_huxi_prefab : Component
{
    public UIText text_showText;
    private Routine _breath;

    protected override void Awake() => text_showText ??= GameObject.GetComponentInChildren<UIText>();

    public void LoadTextHuXiDongHua(string str, float totSeconds)
    {
        StopAnimation();
        text_showText ??= GameObject.GetComponentInChildren<UIText>();
        if (text_showText == null) return;
        // A null or empty string keeps the text already there.
        if (!string.IsNullOrEmpty(str)) text_showText.Text = str[..1];
        text_showText.FontSize = 80;
        _breath = StartRoutine(TextBreathAnimation(totSeconds));
    }

    public void StopAnimation()
    {
        if (_breath != null) StopRoutine(_breath);
        _breath = null;
    }

    private IEnumerator TextBreathAnimation(float duration)
    {
        float elapsed = 0;
        int size = 80;
        bool growing = true;
        while (true)
        {
            if (elapsed >= duration)
            {
                // Cleared before the push, so a disable that follows finds no routine to stop.
                _breath = null;
                PoolMgr.Instance.PushObj(GameObject);
                yield break;
            }
            elapsed += Time.DeltaTime;
            // The size moves by 1 on even frames, so the pace follows the frame rate: 80 to 120
            // takes 40 steps, or 80 frames.
            if (Time.FrameCount % 2 == 0)
            {
                if (growing) { size++; if (size >= 120) { size = 120; growing = false; } }
                else { size--; if (size <= 80) { size = 80; growing = true; } }
                text_showText.FontSize = size;
            }
            yield return null;
        }
    }

    protected override void OnDisable() => StopAnimation();
}
