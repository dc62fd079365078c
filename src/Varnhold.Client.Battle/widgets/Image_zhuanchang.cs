/*
 * Runs a timed progress bar and then a callback. LoadZhuanChang stores the request, resets the
 * counters and shows the overlay; Update advances the bar and calls CompleteLoading at the end,
 * while CancelLoading stops it without the callback. The isLoading flag ties them together: it
 * lets Update count and turns away a second request until the first has ended.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The travel overlay: a bar that fills in 0.1-second ticks of game time, an optional message, then the callback.</summary>
public sealed class Image_zhuanchang : Component
{
    public bool isLoading;
    /// <summary>
    /// currTime gathers frame time towards the next tick, currSeconds is the progress counted so
    /// far, and totSeconds is the length of the run.
    /// </summary>
    public float currTime, currSeconds, totSeconds;
    private Action callback;
    private bool isCloseForm;
    public GameObject tran_msg;
    public UIProgressBar slider_jindu;

    public static Image_zhuanchang Create(GameObject parent)
    {
        var go = new GameObject("Image_zhuanchang", parent).SetFill();
        UIFactory.Image(go, new Rgba(10, 10, 14, 230));
        var msg = new GameObject("Image_msg", go).SetCentered(640, 80, 0, -60);
        UIFactory.Image(msg, new Rgba(40, 40, 48), false);
        UIFactory.Text(msg, "comText", "", 26, TextAlign.Center, Rgba.White).GameObject.SetFill(10, 10, 10, 10);
        var bar = new GameObject("comSlider_onlyshow", go).SetCentered(800, 28, 0, 40).AddComponent<UIProgressBar>();
        bar.FillColor = new Rgba(240, 200, 40);
        go.SetActive(false);
        return go.AddComponent<Image_zhuanchang>();
    }

    public void LoadZhuanChang(float seconds, Action onDone, bool isShowMsg, string showText, bool closeForm)
    {
        // The second request is dropped whole, so its callback will not run.
        if (isLoading) { GameLog.Warning("转场加载已在进行中，请勿重复调用"); return; }
        callback = onDone;
        isCloseForm = closeForm;
        currSeconds = 0;
        currTime = 0;
        // The floor of 0.1 keeps the division in LoadSilderJinDu valid; a request of zero or
        // negative seconds still runs for one tick.
        totSeconds = MathF.Max(seconds, 0.1f);
        InitUIComponents();
        if (tran_msg != null)
        {
            tran_msg.SetActive(isShowMsg);
            if (isShowMsg)
            {
                var label = tran_msg.Find("comText")?.GetComponent<UIText>();
                if (label == null) GameLog.Error("找不到文本组件：Image_msg/comText");
                else label.Text = showText ?? "";
            }
        }
        LoadSilderJinDu();
        isLoading = true;
        GameObject.SetActive(true);
    }

    public void InitUIComponents()
    {
        if (tran_msg == null)
        {
            tran_msg = GameObject.Find("Image_msg");
            if (tran_msg == null) { GameLog.Error("找不到子物体：Image_msg"); return; }
        }
        if (slider_jindu == null)
        {
            var go = GameObject.Find("comSlider_onlyshow");
            if (go == null) GameLog.Error("找不到滑动条物体：comSlider_onlyshow");
            else slider_jindu = go.GetComponent<UIProgressBar>();
        }
    }

    public void LoadSilderJinDu()
    {
        if (slider_jindu == null || totSeconds <= 0) return;
        slider_jindu.Value = currSeconds / totSeconds;
    }

    protected override void Update()
    {
        if (!isLoading) return;
        currTime += Time.DeltaTime;
        if (currTime < 0.1f) return;
        // Time beyond the tenth is dropped, so one long frame moves the bar a single step.
        currTime = 0;
        // The cap makes the last step land exactly on the total: 0.25 seconds runs 0.1, 0.2, 0.25,
        // and the bar ends at 1.
        currSeconds = MathF.Min(currSeconds + 0.1f, totSeconds);
        LoadSilderJinDu();
        if (currSeconds >= totSeconds) CompleteLoading();
    }

    public void CompleteLoading()
    {
        isLoading = false;
        LoadSilderJinDu();
        // The field is cleared before the call, so a callback that starts another load does not
        // have its new callback erased afterwards.
        var cb = callback;
        callback = null;
        cb?.Invoke();
        // Hiding comes after the callback, so the overlay is still up while the callback does its
        // work.
        if (isCloseForm) GameObject.SetActive(false);
    }

    /// <summary>
    /// Empties the bar and stops the count, but leaves the object active and does not run the
    /// callback.
    /// </summary>
    public void CancelLoading()
    {
        if (!isLoading) return;
        isLoading = false;
        currSeconds = 0;
        currTime = 0;
        LoadSilderJinDu();
    }

    protected override void OnDestroy() => callback = null;
}
