using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The main scene's top bar: the title (a button), the elapsed time, the level's progress, the speed, pause,
/// elements, version and exit buttons, the diagnostics button and the guide's two buttons. It draws what
/// <see cref="Panel_main"/> decides and hands the taps back to it; the reminders button and the energy's mark on the
/// time it draws itself, from the cache, whenever their sections changed. <see cref="Build"/> lays it out once and
/// keeps every control in its field.
/// </summary>
public sealed class MainTopBar : BaseBehaviour
{
    public const string TipsSetting = "新手提示";

    public UIText TitleText, TimeText, ProgressText;

    /// <summary>The bar's buttons, each with its caption (<see cref="UIButton.Label"/>), kept when the bar is built.</summary>
    public UIButton Title, Speed, Pause, Elements, Version, Exit, Test, Tips, Questions, Dev;

    /// <summary>The running sign on the pause button, gone while paused.</summary>
    public UIImage PauseSign;

    public GameObject SpeedButton => Speed?.GameObject;
    public GameObject PauseButton => Pause?.GameObject;
    public GameObject ElementsButton => Elements?.GameObject;
    public GameObject VersionButton => Version?.GameObject;
    public GameObject ExitButton => Exit?.GameObject;
    public GameObject TestButton => Test?.GameObject;
    public GameObject TipsButton => Tips?.GameObject;
    public GameObject QuestionsButton => Questions?.GameObject;
    public GameObject DevButton => Dev?.GameObject;

    private readonly CacheWatch _energy = new(CacheSection.Energy);
    private readonly CacheWatch _tips = new(CacheSection.Settings | CacheSection.Reminders);

    /// <summary>
    /// Lays the bar out across the top of the scene's canvas, with this component on it: the read-outs on the left,
    /// the title sharing what is left in the middle, the buttons on the right; a hidden control gives up its place.
    /// </summary>
    public static MainTopBar Build(GameObject canvas)
    {
        var top = UI.Row(canvas, MainScene.PathTop, UITheme.BarHeight, UITheme.Gap, UITheme.Pad).Centred();
        top.AnchorMin = Vector2.Zero;
        top.AnchorMax = new Vector2(1, 0);
        top.Pivot = Vector2.Zero;
        top.Size = new Vector2(0, UITheme.BarHeight);
        UIFactory.Image(top, new Rgba(226, 218, 198), false);
        var bar = top.AddComponent<MainTopBar>();
        bar.TimeText = UI.Label(top, "", "Text_shichang").Width(UITheme.ReadoutWidth);
        bar.ProgressText = UI.Label(top, "", "Text_jindu").Width(UITheme.ReadoutWidth);
        // the developer launcher, shown only when the game runs with its developer switch
        bar.Dev = Hidden(Labelled(UI.SecondaryButton(top, DevTools.ButtonLabel, "comButton_dev")));
        bar.Tips = Hidden(Labelled(UI.SecondaryButton(top, "", "Button_xinshoutishi", UITheme.StepButtonWidth)));
        bar.Questions = Hidden(Labelled(UI.SecondaryButton(top, "新手问题", "Button_xinshouwenti", UITheme.StepButtonWidth)));
        bar.Title = Labelled(UI.Button(top, "", "Button_title")).Flex();
        bar.TitleText = bar.Title.Label;
        // the speed button: a fixed caption beside the label, which reads the speed alone
        bar.Speed = Hidden(Labelled(UI.Button(top, "1", "Button_sudu", UITheme.SmallButtonWidth)));
        var inside = bar.Speed.GameObject.AddComponent<HorizontalLayout>();
        inside.Padding = UITheme.CaptionInset;
        inside.Spacing = 0;
        var caption = UIFactory.Image(new GameObject("Image_caption", bar.Speed.GameObject), Rgba.Transparent, false);
        caption.GameObject.SetSiblingIndex(0);
        caption.GameObject.Width(UITheme.StepButtonWidth - UITheme.CaptionInset);
        caption.Icon = "速度";
        caption.IconSize = UITheme.TinySize;
        caption.IconColor = UITheme.ButtonText;
        bar.Speed.Label.Flex();
        bar.Elements = Hidden(Labelled(UI.Button(top, "要素", "Image_yaosu_show", UITheme.SmallButtonWidth)));
        bar.Pause = Hidden(Labelled(UI.Button(top, "", "Button_zanting", UITheme.NarrowButtonWidth)));
        // the running sign; the label reads "暂停" while paused
        bar.PauseSign = UIFactory.Image(new GameObject("Image", bar.Pause.GameObject).SetFill(), Rgba.Transparent, false);
        bar.PauseSign.Icon = "||";
        bar.PauseSign.IconSize = UITheme.BodySize;
        bar.PauseSign.IconColor = Rgba.White;
        bar.Version = Labelled(UI.SecondaryButton(top, "版本", "Button_banben"));
        bar.Exit = UI.Button(top, "退出", "Button_tuichu", UITheme.NarrowButtonWidth, UITheme.Close);
        bar.Test = UI.SecondaryButton(top, "检测", "comButton_test", UITheme.NarrowButtonWidth);
        return bar;
    }

    // The scene reads a button's label as its child "comText".
    private static UIButton Labelled(UIButton button)
    {
        button.Label.GameObject.Name = "comText";
        return button;
    }

    private static UIButton Hidden(UIButton button)
    {
        button.GameObject.SetActive(false);
        return button;
    }

    private void Bind(UIButton button, Action onClick, float cdTime = 0.4f)
    {
        if (button != null && onClick != null) MyOnClick(button, onClick, cdTime);
    }

    public void ShowTitle(string title)
    {
        if (TitleText != null) TitleText.Text = title;
    }

    /// <summary>The title is a button; a tap is taken at most every five seconds.</summary>
    public void OnTitle(Action onClick)
    {
        if (Title != null) MyOnClick(Title, onClick, 5f);
    }

    public void ShowTime(float seconds)
    {
        if (TimeText != null) TimeText.Text = "时长：<color=#003D79>" + MyTool.GetTimeShowFromSeconds(seconds) + "</color>";
    }

    public void ShowProgress(string text)
    {
        if (ProgressText != null) ProgressText.Text = text;
    }

    /// <summary>The speed button, shown with the speed alone as its label.</summary>
    public void ShowSpeed(bool shown, int speed, Action onClick)
    {
        if (SpeedButton == null) return;
        SetActive(SpeedButton, shown);
        if (!shown) return;
        Speed.Label.Text = speed.ToString(CultureInfo.InvariantCulture);
        Bind(Speed, onClick);
    }

    /// <summary>The pause button: the running sign while the fight runs, "暂停" while it is paused.</summary>
    public void ShowPause(bool shown, bool paused, Action onClick)
    {
        if (PauseButton == null) return;
        SetActive(PauseButton, shown);
        if (!shown) return;
        Pause.Label.Text = paused ? "暂停" : "";
        SetActive(PauseSign?.GameObject, !paused);
        Bind(Pause, onClick);
    }

    /// <summary>The level's elements: the button shows their count, and only when there is one.</summary>
    public void ShowElements(int count, Action onClick)
    {
        if (ElementsButton == null) return;
        SetActive(ElementsButton, count >= 1);
        if (count < 1) return;
        Elements.Label.Text = "要素 × <color=blue>" + count.ToString(CultureInfo.InvariantCulture) + "</color>";
        Bind(Elements, onClick);
    }

    public void ShowExit(Action onClick)
    {
        SetActive(ExitButton, true);
        Bind(Exit, onClick);
    }

    public void HideExit() => SetActive(ExitButton, false);

    /// <summary>The version button: "版本：" and the number.</summary>
    public void ShowVersion(string banBen, Action onClick)
    {
        SetActive(VersionButton, true);
        Version.Label.Text = "版本：" + banBen;
        Bind(Version, onClick);
    }

    public void HideVersion() => SetActive(VersionButton, false);

    public void HideQuestions() => SetActive(QuestionsButton, false);

    public void OnTest(Action onClick) => Bind(Test, onClick);

    /// <summary>
    /// The reminders button: shown with the number of pending reminders while the reminders setting is on; a tap
    /// opens the reminders.
    /// </summary>
    public void ShowTips()
    {
        _tips.Clear();
        if (TipsButton == null || TipsButton.IsDestroyed) return;
        int n = CunDangManager.Instance.list_xinshoutixing?.Count ?? 0;
        bool shown = UserManager.Instance.GetUserSetValueByKey(TipsSetting) == "开启" && n >= 1;
        SetActive(TipsButton, shown);
        if (!shown) return;
        Tips.Label.Text = n.ToString(CultureInfo.InvariantCulture);
        Bind(Tips, () => Panels.Get<Panel_XinShouTiShi>(this).LoadXinShouTiXing());
    }

    /// <summary>The energy changed: the time label is emptied until the clock writes it again.</summary>
    public void ClearTime()
    {
        _energy.Clear();
        if (TimeText != null) TimeText.Text = "";
    }

    protected override void OnEnable()
    {
        _energy.Start();
        _tips.Start();
    }

    protected override void OnDisable()
    {
        _energy.Stop();
        _tips.Stop();
    }

    protected override void OnDestroy() => OnDisable();

    protected override void LateUpdate()
    {
        if (_energy.TakeStale()) ClearTime();
        if (_tips.TakeStale()) ShowTips();
    }

    /// <summary>The developer launcher's button: shown with its tap, or hidden when <paramref name="onClick"/> is null.</summary>
    public void ShowDev(Action onClick)
    {
        SetActive(DevButton, onClick != null);
        Bind(Dev, onClick);
    }
}
