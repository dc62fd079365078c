/*
 * Loops a fade from full to 0.2 opacity and back, 0.8 s each way, while a separate count decides
 * when to stop. The count grows by the caller's step per Update, not by frame time: 3 seconds at a
 * step of 0.02 is about 150 updates.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A shield look that fades in and out while the shield lasts, then parks itself.</summary>
public sealed class one_img_huxi_prefab : EffectPlayer
{
    public UIImage currImg;
    public Tween t;
    public float totSeconds, currTotTime, currTimeStep;

    public void LoadImageHuXiDongHua(EffectFrame currS, float seconds, float step)
    {
        currImg ??= GameObject.GetComponent<UIImage>();
        currTimeStep = step;
        totSeconds = seconds;
        currTotTime = 0;
        EffectFrame.Show(currImg, currS);
        StartFade();
    }

    private void StartFade()
    {
        t?.Kill();
        GameObject.Alpha = 1f;
        var seq = Engine.NewSequence(GameObject);
        seq.Append(GameObject.DOFade(0.2f, 0.8f));
        seq.Append(GameObject.DOFade(1f, 0.8f));
        // A finished sequence starts the next one only if it is still the current one.
        seq.OnComplete(() => { if (t == seq) StartFade(); });
        t = seq;
    }

    protected override void Update()
    {
        currTotTime += currTimeStep;
        if (currTotTime >= totSeconds) ReturnToPool();
    }

    protected override void OnDisable()
    {
        var old = t;
        // The field is cleared before Kill, so a completion raised by it would fail the check in
        // StartFade and not restart the fade.
        t = null;
        old?.Kill();
        GameObject.Alpha = 1f;
    }
}
