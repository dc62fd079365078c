using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The timed progress bar: a title and a bar that fills from 0 to 100 over the given seconds of game time (one
/// step a frame at most, so never in fewer than 100 frames), then runs the caller's action and closes. Only its
/// end closes it; hidden from elsewhere it stands still until it is started again.
/// </summary>
public sealed class Panel_LoadJinDu : Panel
{
    public const int Steps = 100;

    private UIText text_title;
    private UIProgressBar slider;

    public bool isLoading { get; private set; }
    public float val_Time_curr { get; private set; }
    public float val_Time_jiage { get; private set; }
    public int val_currJinDu { get; private set; }
    private Action callback;

    protected override System.Numerics.Vector2 FrameSize => Dialog;
    protected override string Title => "请稍候";
    protected override bool Closable => false;

    // the bar's start sounds its own grind, also when it closes at once
    protected override string OpenSound => "";

    public string ShownTitle => text_title.Text;
    public UIProgressBar Bar => slider;

    protected override void Build(GameObject body)
    {
        UI.Spacer(body);
        text_title = UI.Label(body, "", "comText", UITheme.BodySize, TextAlign.Center);
        slider = UI.Bar(body, "Slider");
        UI.Spacer(body);
    }

    /// <summary>Starts the bar over <paramref name="totSeconds"/> (below 1: the bar closes and the action never runs).</summary>
    public void LoadJinDu(Action callback_, float totSeconds, string currTitle)
    {
        UiSound.Play("摩擦");
        if (!(totSeconds >= 1))
        {
            isLoading = false;
            if (IsOpen) Close();
            return;
        }
        callback = callback_;
        isLoading = false;
        val_currJinDu = 0;
        val_Time_curr = 0;
        val_Time_jiage = totSeconds / Steps;
        text_title.Show(currTitle);
        Show();
        Open();
        isLoading = true;
    }

    private void Show()
    {
        slider.Value = val_currJinDu / (float)Steps;
        slider.Caption = val_currJinDu + "%";
    }

    protected override void Update()
    {
        if (!isLoading || !IsOpen) return;
        val_Time_curr += Time.DeltaTime;
        if (val_Time_curr < val_Time_jiage) return;
        val_Time_curr = 0;
        val_currJinDu++;
        Show();
        if (val_currJinDu <= Steps - 1) return;
        UiSound.Play("打造");
        isLoading = false;
        var cb = callback;
        callback = null;
        CloseAfter(cb);
    }
}
