using System.Globalization;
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
    public GameObject SpeedButton, PauseButton, ElementsButton, VersionButton, ExitButton, TestButton, TipsButton, QuestionsButton, DevButton;

    private readonly CacheWatch _energy = new(CacheSection.Energy);
    private readonly CacheWatch _tips = new(CacheSection.Settings | CacheSection.Reminders);

    /// <summary>Lays the bar out at the top of the scene's canvas, with this component on it.</summary>
    public static MainTopBar Build(GameObject canvas)
    {
        var top = new GameObject(MainScene.PathTop, canvas).SetRect(0, 0, 1280, 56);
        UIFactory.Image(top, new Rgba(226, 218, 198), false);
        var bar = top.AddComponent<MainTopBar>();
        bar.TitleText = Label(Labelled(FormBuilder.Button(top, "Button_title", "", 440, 6, 400, 44)));
        bar.TimeText = FormBuilder.Label(top, "Text_shichang", "", 12, 12, 220, 32);
        bar.ProgressText = FormBuilder.Label(top, "Text_jindu", "", 240, 12, 190, 32);
        // the speed button: a fixed caption beside the label, which reads the speed alone
        var speed = Labelled(FormBuilder.Button(top, "Button_sudu", "1", 850, 6, 100, 44));
        var caption = UIFactory.Image(new GameObject("Image_caption", speed).SetRect(4, 0, 52, 44), Rgba.Transparent, false);
        caption.Icon = "速度";
        caption.IconSize = 16;
        caption.IconColor = UITheme.ButtonText;
        speed.Find("comText").SetRect(52, 0, 44, 44);
        speed.SetActive(false);
        bar.SpeedButton = speed;
        var pause = Labelled(FormBuilder.Button(top, "Button_zanting", "", 958, 6, 90, 44));
        // the running sign; the label reads "暂停" while paused
        var sign = UIFactory.Image(new GameObject("Image", pause).SetFill(), Rgba.Transparent, false);
        sign.Icon = "||";
        sign.IconSize = 22;
        sign.IconColor = Rgba.White;
        pause.SetActive(false);
        bar.PauseButton = pause;
        bar.ElementsButton = Labelled(FormBuilder.Button(top, "Image_yaosu_show", "要素", 850, 6, 100, 44));
        bar.ElementsButton.SetActive(false);
        bar.VersionButton = Labelled(FormBuilder.Button(top, "Button_banben", "版本", 960, 6, 130, 44, UITheme.ButtonSecondary));
        bar.ExitButton = FormBuilder.Button(top, "Button_tuichu", "退出", 1098, 6, 80, 44, UITheme.Close).GameObject;
        bar.TestButton = FormBuilder.Button(top, "comButton_test", "检测", 1186, 6, 84, 44, UITheme.ButtonSecondary).GameObject;
        bar.TipsButton = Labelled(FormBuilder.Button(top, "Button_xinshoutishi", "", 380, 6, 52, 44, UITheme.ButtonSecondary));
        bar.TipsButton.SetActive(false);
        bar.QuestionsButton = Labelled(FormBuilder.Button(top, "Button_xinshouwenti", "新手问题", 380, 6, 52, 44, UITheme.ButtonSecondary));
        bar.QuestionsButton.SetActive(false);
        // the developer launcher, shown only when the game runs with its developer switch
        bar.DevButton = Labelled(FormBuilder.Button(top, "comButton_dev", DevTools.ButtonLabel, 240, 6, 132, 44, UITheme.ButtonSecondary));
        bar.DevButton.SetActive(false);
        return bar;
    }

    // The scene reads a button's label as its child "comText".
    private static GameObject Labelled(UIButton button)
    {
        var label = button.GameObject.Find("Text");
        if (label != null) label.Name = "comText";
        return button.GameObject;
    }

    private static UIText Label(GameObject button) => button.Find("comText")?.GetComponent<UIText>();

    private void Bind(GameObject button, Action onClick, float cdTime = 0.4f)
    {
        var b = button?.GetComponent<UIButton>();
        if (b != null && onClick != null) MyOnClick(b, onClick, cdTime);
    }

    public void ShowTitle(string title)
    {
        if (TitleText != null) TitleText.Text = title;
    }

    /// <summary>The title is a button; a tap is taken at most every five seconds.</summary>
    public void OnTitle(Action onClick)
    {
        var button = TitleText?.GameObject.Parent?.GetComponent<UIButton>();
        if (button != null) MyOnClick(button, onClick, 5f);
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
        var label = Label(SpeedButton);
        if (label != null) label.Text = speed.ToString(CultureInfo.InvariantCulture);
        Bind(SpeedButton, onClick);
    }

    /// <summary>The pause button: the running sign while the fight runs, "暂停" while it is paused.</summary>
    public void ShowPause(bool shown, bool paused, Action onClick)
    {
        if (PauseButton == null) return;
        SetActive(PauseButton, shown);
        if (!shown) return;
        var label = Label(PauseButton);
        if (label != null) label.Text = paused ? "暂停" : "";
        SetActive(PauseButton.Find("Image"), !paused);
        Bind(PauseButton, onClick);
    }

    /// <summary>The level's elements: the button shows their count, and only when there is one.</summary>
    public void ShowElements(int count, Action onClick)
    {
        if (ElementsButton == null) return;
        SetActive(ElementsButton, count >= 1);
        if (count < 1) return;
        var label = Label(ElementsButton);
        if (label != null) label.Text = "要素 × <color=blue>" + count.ToString(CultureInfo.InvariantCulture) + "</color>";
        Bind(ElementsButton, onClick);
    }

    public void ShowExit(Action onClick)
    {
        SetActive(ExitButton, true);
        Bind(ExitButton, onClick);
    }

    public void HideExit() => SetActive(ExitButton, false);

    /// <summary>The version button: "版本：" and the number.</summary>
    public void ShowVersion(string banBen, Action onClick)
    {
        SetActive(VersionButton, true);
        var label = Label(VersionButton);
        if (label != null) label.Text = "版本：" + banBen;
        Bind(VersionButton, onClick);
    }

    public void HideVersion() => SetActive(VersionButton, false);

    public void HideQuestions() => SetActive(QuestionsButton, false);

    public void OnTest(Action onClick) => Bind(TestButton, onClick);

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
        var label = Label(TipsButton);
        if (label != null) label.Text = n.ToString(CultureInfo.InvariantCulture);
        Bind(TipsButton, () => Panels.Get<Panel_XinShouTiShi>(this).LoadXinShouTiXing());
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
        Bind(DevButton, onClick);
    }
}
