using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The dialog of a region's flight point: what the service is, the chosen destination's route over the maps with
/// its price (300 gold for each map flown to after the first), and the button that chooses a destination or, once
/// one is chosen, starts the flight by gryphon. Opened by the flight-point target of a region whose point is open.
/// </summary>
public sealed class Panel_Map_FeiXingDian : Panel
{
    public const int PricePerMap = 300;
    public const string Intro = "      这是一个飞行点，可以到达任意与之相连的地点。每个链接点收费 <color=blue>300</color> 金币，可以为您省去不少时间。";

    private UIImage img_show;
    private comScrollText text_msg;
    private UIButton btn_do;
    private Map.QuYuMuBiao _target;
    private int _price;

    public ITravel Travel => SceneSeams.Of<ITravel>(this);
    public string mubiaoquyuName { get; private set; } = "";
    public List<string> list_lujing { get; private set; } = new();
    public string ShownText => text_msg.getCurrTextValue();
    public UIButton ActionButton => btn_do;
    public string ActionLabel => btn_do.Label.Text;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "飞行点";

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 0, UITheme.Pad).Flex();
        img_show = UI.Picture(top, "Image_show", 120);
        text_msg = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_do = UI.FlatButton(buttons, "", "comButton_do", UITheme.ButtonWidth);
        UI.Spacer(buttons);
    }

    /// <summary>Opens the dialog of the flight-point target with no destination chosen.</summary>
    public void LoadFeiXingDian(Map.QuYuMuBiao currMuBiao)
    {
        _target = currMuBiao;
        mubiaoquyuName = "";
        list_lujing = new List<string>();
        Open();
    }

    protected override void Redraw() => LoadShowMsg(_target);

    /// <summary>The price of the route now shown: 300 gold for every map after the first.</summary>
    public int JiSuanMoneyNeed() => list_lujing.Count * PricePerMap - PricePerMap;

    private void LoadShowMsg(Map.QuYuMuBiao currMuBiao)
    {
        SetImageShow(img_show, currMuBiao?.MImg_path);
        if (list_lujing.Count > 0)
        {
            _price = JiSuanMoneyNeed();
            text_msg.setCurrTextShow(Intro + "\n路径：<color=#005757>" + string.Join("、", list_lujing.Select(ShowName)) + "</color>"
                + "\n花费金币：<color=red>" + _price.ToString(CultureInfo.InvariantCulture) + "</color>");
            btn_do.Caption("<color=blue>开始飞行</color>");
            MyOnClick(btn_do, Fly);
        }
        else
        {
            text_msg.setCurrTextShow(Intro + "\n路径：尚未选择目标");
            btn_do.Caption("<color=#4B0091>选择目标</color>");
            MyOnClick(btn_do, ChooseTarget);
        }
    }

    private static string ShowName(string name) =>
        Map_BaseManager.Instance.CreateMapObjByMName(name, false) != null ? MapManager.Instance.GetMapNameShow(name, true, false) : MapManager.Instance.GetQuYuShowName(name);

    private void ChooseTarget()
    {
        string mode = UserManager.Instance.GetUserSetValueByKey("飞行点模式");
        if (string.IsNullOrEmpty(mode) || mode == "简要") Panels.Get<Panel_FeiXingDian>(this).LoadFeiXingDian(OnTarget);
        else Panels.Get<Panel_Map>(this).LoadMap_World(OnTarget, true);
    }

    /// <summary>A destination chosen in the list or on the world map.</summary>
    public void OnTarget(string quYuName)
    {
        if (Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(quYuName))
        {
            UiSound.Play("点击");
            mubiaoquyuName = quYuName;
            var to = Map_BaseManager.Instance.CreateQuYuObjByName(quYuName);
            string from = SessionState.Instance.currQuYu?.QMapName ?? "";
            list_lujing = MapManager.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian(from, to?.QMapName ?? "") ?? new List<string>();
        }
        else
        {
            mubiaoquyuName = "";
            list_lujing = new List<string>();
            OpenWaringForm("选择的区域没有飞行点！", 0, 1.5f);
        }
        Refresh();
    }

    private void Fly()
    {
        int price = _price;
        if (UserManager.Instance.GetCurrMoney() < price)
        {
            OpenWaringForm(string.Format(CultureInfo.InvariantCulture, "钱不够，本次旅程需要花费<color=blue>{0}</color>金币", price), 0, 1.5f);
            return;
        }
        var main = Travel;
        string to = mubiaoquyuName;
        Close();
        if (main == null) return;
        main.LoadZhuanChangDongHua(3, () =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.狮鹫, 1f);
            main.DoQuYuChuanSong(to, "狮鹫");
        }, true, FlightProgress(to), false);
    }

    /// <summary>The flight's progress title: the destination as the map and the flight list show it.</summary>
    public static string FlightProgress(string quYuName) => "正在飞往 " + CunDangManager.ShowPlace(quYuName);
}
