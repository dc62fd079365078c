using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The screen-off cover of the idle modes. A tap on the cover reveals the exit button with a five-second
/// countdown on game time; the exit button removes the cover (the idle run goes on); when the countdown runs
/// out the button hides again and the next tap starts afresh.
/// </summary>
public sealed class Panel_XiPing : BaseBehaviour
{
    public const string Name = "Panel_XiPing";
    public const int DaoJiShiSeconds = 5;

    private UIButton btn_content;
    private GameObject tran_tuichu;
    private UIText text_daojishi;
    public float currTime_temp;
    public int currDaoJiShi;

    /// <summary>Whether the exit button shows now.</summary>
    public bool IsTuiChuShown => tran_tuichu != null && tran_tuichu.ActiveSelf;

    public static GameObject Build(GameObject parent)
    {
        var form = new GameObject(Name, parent).SetFill();
        var cover = new GameObject("btn_content", form).SetFill();
        UIFactory.Image(cover, new Rgba(0, 0, 0, 250));
        cover.AddComponent<UIButton>();
        FormBuilder.Label(cover, "Text_tip", "息屏挂机中，轻触屏幕显示退出按钮", 340, 330, 600, 40, UITheme.SmallSize, TextAlign.Center)
            .Color = new Rgba(90, 90, 90);
        var exit = FormBuilder.Button(form, "tran_tuichu", "退出息屏", 540, 400, 200, 64, UITheme.ButtonSecondary).GameObject;
        exit.Find("Text").Name = "text_label";
        FormBuilder.Label(exit, "text_daojishi", "", 150, 0, 44, 64, UITheme.BodySize, TextAlign.Center).Color = Rgba.White;
        exit.SetActive(false);
        form.AddComponent<Panel_XiPing>();
        form.SetActive(false);
        return form;
    }

    public void LoadXiPing()
    {
        if (btn_content == null)
        {
            btn_content = GameObject.Find("btn_content")?.GetComponent<UIButton>();
            tran_tuichu = GameObject.Find("tran_tuichu");
            text_daojishi = tran_tuichu?.Find("text_daojishi")?.GetComponent<UIText>();
        }
        if (btn_content == null) return;
        // a fresh cover starts covered, whatever the last one was doing when it closed
        currDaoJiShi = 0;
        currTime_temp = 0;
        tran_tuichu?.SetActive(false);
        MyOnClick(btn_content, () =>
        {
            if (IsTuiChuShown) return;
            OpenCloseForm();
        });
    }

    /// <summary>Reveals the exit button and starts the countdown at five.</summary>
    public void OpenCloseForm()
    {
        if (tran_tuichu == null) return;
        tran_tuichu.SetActive(true);
        currTime_temp = 0;
        currDaoJiShi = DaoJiShiSeconds;
        if (text_daojishi != null) text_daojishi.Text = currDaoJiShi.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MyOnClick(tran_tuichu.GetComponent<UIButton>(), () => GameObject.SetActive(false));
    }

    protected override void Update()
    {
        if (currDaoJiShi < 1) return;
        currTime_temp += Time.DeltaTime;
        if (currTime_temp < 1f) return;
        currTime_temp = 0;
        currDaoJiShi--;
        if (text_daojishi != null) text_daojishi.Text = currDaoJiShi.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (currDaoJiShi < 1) tran_tuichu?.SetActive(false);
    }
}
