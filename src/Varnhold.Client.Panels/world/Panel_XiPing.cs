using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The screen-off cover of the idle modes. A tap on the cover reveals the exit button with a five-second
/// countdown on game time; the exit button removes the cover (the idle run goes on); when the countdown runs
/// out the button hides again and the next tap starts afresh.
/// </summary>
public sealed class Panel_XiPing : Panel
{
    public const string Name = "Panel_XiPing";
    public const int DaoJiShiSeconds = 5;

    private UIButton btn_content, btn_tuichu;
    private UIText text_daojishi;
    public float currTime_temp;
    public int currDaoJiShi;

    /// <summary>Whether the exit button shows now.</summary>
    public bool IsTuiChuShown => btn_tuichu.GameObject.ActiveSelf;

    public UIButton Cover => btn_content;
    public UIButton Exit => btn_tuichu;
    public string CountdownText => text_daojishi.Text;

    protected override bool Framed => false;
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        var column = body.GetComponent<VerticalLayout>();
        column.StretchCross = false;
        column.CrossAlign = 0.5f;
        column.MainAlign = 0.5f;
        var cover = new GameObject("btn_content", body).SetFill();
        UI.Element(cover).IgnoreLayout = true;
        UIFactory.Image(cover, new Rgba(0, 0, 0, 250));
        btn_content = cover.AddComponent<UIButton>();
        UI.Label(body, "息屏挂机中，轻触屏幕显示退出按钮", "Text_tip", UITheme.SmallSize, TextAlign.Center, new Rgba(90, 90, 90))
            .Width(UITheme.WideButtonWidth * 3);
        btn_tuichu = UI.SecondaryButton(body, "退出息屏", "tran_tuichu", UITheme.WideButtonWidth);
        btn_tuichu.Label.GameObject.Name = "text_label";
        text_daojishi = UI.Label(btn_tuichu.GameObject, "", "text_daojishi", UITheme.BodySize, TextAlign.Right, Rgba.White);
        text_daojishi.GameObject.SetFill(0, 0, UITheme.Pad, 0);
        btn_tuichu.GameObject.SetActive(false);
    }

    public void LoadXiPing() => Open();

    protected override void OnOpen()
    {
        // a fresh cover starts covered, whatever the last one was doing when it closed
        currDaoJiShi = 0;
        currTime_temp = 0;
        btn_tuichu.GameObject.SetActive(false);
        MyOnClick(btn_content, () =>
        {
            if (IsTuiChuShown) return;
            OpenCloseForm();
        });
    }

    /// <summary>Reveals the exit button and starts the countdown at five.</summary>
    public void OpenCloseForm()
    {
        btn_tuichu.GameObject.SetActive(true);
        currTime_temp = 0;
        currDaoJiShi = DaoJiShiSeconds;
        text_daojishi.Text = currDaoJiShi.ToString(CultureInfo.InvariantCulture);
        MyOnClick(btn_tuichu, Close);
    }

    protected override void Update()
    {
        if (currDaoJiShi < 1) return;
        currTime_temp += Time.DeltaTime;
        if (currTime_temp < 1f) return;
        currTime_temp = 0;
        currDaoJiShi--;
        text_daojishi.Text = currDaoJiShi.ToString(CultureInfo.InvariantCulture);
        if (currDaoJiShi < 1) btn_tuichu.GameObject.SetActive(false);
    }
}
