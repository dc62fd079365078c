using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The free-mercenary market: players' main characters registered for hire, page by page under a search, class,
/// specialisation and sort; a mercenary is hired for a number of uses, the player's own entry withdraws its
/// earnings or changes its price, a row shows the character. The online service runs the market; no local
/// controller serves its routes, so every request ends with the router's refusal, and the answers it would send
/// are taken as that service writes them.
/// </summary>
public sealed partial class Panel_FreeGuYongBing : Panel
{
    public const string BuXian = "不限";
    public const int MaxUses = 50;
    public static readonly OrderedDictionary<string, string> dic_order = new()
    {
        ["0"] = "按雇佣单价",
        ["1"] = "被雇佣次数",
        ["2"] = "按剩余次数",
        ["3"] = "按累计收益",
    };

    public const string Explanation = "自由雇佣兵有以下注意事项"
        + "\n  <color=#A23400>1、注册不收取任何费用，但每次雇佣会抽成30%"
        + "\n  2、别人雇佣你时无任何消耗，等着收钱就行"
        + "\n  3、每个人每天可被雇佣的次数是有限的，最高200次，每天定时刷新"
        + "\n  4、派遣雇佣兵出战时，要留意并确认其当前信息，比如当前玩家正在换装或已经转职"
        + "\n  5、每个人最多拥有3个雇佣位置，次数用尽时只能解除雇佣关系"
        + "\n  6、只有团本才能雇佣玩家助战，只能雇佣一名且猎人宠物不能带进场"
        + "\n  7、每天刷新雇佣次数时，会清空当天以前的雇佣随从</color>"
        + "\n  8、当你注册成为一名自由雇佣兵之后，所有玩家可以查看你的主角信息</color>";

    private UIText text_msg;
    private UIButton btn_zhuce, btn_shuoming, btn_guyong, btn_order, btn_orderway, btn_key, btn_reset, btn_zhiye, btn_zhuanjing;
    private GameObject img_up, img_down;
    private RowList<Hero_GuYongBing, one_freeGuYongBing_prefab> _rows;
    private com_FenYe_prefab _pager;

    public string currKey { get; private set; } = "";
    public string currZhiYe { get; private set; } = BuXian;
    public string currZhuanJing { get; private set; } = BuXian;
    public string currOrderType { get; private set; } = "2";
    public string currOrderWay { get; private set; } = "1";

    /// <summary>The page index the rows on show were asked with.</summary>
    public int currPage { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "自由雇佣兵";

    public string HeaderText => text_msg.Text;
    public UIButton RegisterButton => btn_zhuce;
    public UIButton ExplainButton => btn_shuoming;
    public UIButton HiredButton => btn_guyong;
    public UIButton OrderButton => btn_order;
    public UIButton OrderWayButton => btn_orderway;
    public UIButton KeyButton => btn_key;
    public UIButton ResetButton => btn_reset;
    public UIButton ZhiYeButton => btn_zhiye;
    public UIButton ZhuanJingButton => btn_zhuanjing;
    public bool UpArrowShown => img_up.ActiveSelf;
    public bool DownArrowShown => img_down.ActiveSelf;
    public IReadOnlyList<one_freeGuYongBing_prefab> Rows => _rows.Shown;
    public com_FenYe_prefab Pager => _pager;

    protected override void Build(GameObject body)
    {
        var head = UI.Row(body, "Image_head", 64);
        text_msg = UI.Label(head, "当前拥有金币：<color=blue>0</color>\n当前列表中已雇佣 <color=blue>0</color> 名雇佣兵", "comText_msg", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        btn_zhuce = UI.Button(head, "注册雇佣兵", "comButton_zhuce", UITheme.SmallButtonWidth + 20);
        // shown once the market says the player is not registered yet
        btn_zhuce.GameObject.SetActive(false);
        btn_shuoming = UI.SecondaryButton(head, "说 明", "comButton_shuoming", UITheme.SmallButtonWidth);
        btn_guyong = UI.Button(head, "已雇佣", "comButton_guyong", UITheme.SmallButtonWidth);
        var bar = UI.Row(body, "Image_search", UITheme.ButtonHeight);
        btn_order = UI.FlatButton(bar, "", "comButton_order", UITheme.PickerWidth);
        btn_orderway = UI.FlatButton(bar, "", "comButton_orderway", UITheme.StepButtonWidth);
        img_up = UI.Label(btn_orderway.GameObject, "▲", "Image_up", UITheme.BodySize, TextAlign.Center).GameObject.SetFill();
        img_down = UI.Label(btn_orderway.GameObject, "▼", "Image_down", UITheme.BodySize, TextAlign.Center).GameObject.SetFill();
        UI.Element(img_up).IgnoreLayout = true;
        UI.Element(img_down).IgnoreLayout = true;
        btn_key = UI.FlatButton(bar, "", "comButton_key", UITheme.ButtonWidth);
        btn_zhiye = UI.FlatButton(bar, BuXian, "comButton_zhiye", UITheme.SmallButtonWidth);
        btn_zhuanjing = UI.FlatButton(bar, BuXian, "comButton_zhuanjing", UITheme.SmallButtonWidth);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.NarrowButtonWidth);
        UI.Spacer(bar);
        _rows = new RowList<Hero_GuYongBing, one_freeGuYongBing_prefab>(body, one_freeGuYongBing_prefab.Create, BindRow);
        _pager = com_FenYe_prefab.CreateRow(body);
    }

    /// <summary>Opens the market with every search option at its default, on page 0.</summary>
    public void LoadFreeGuYongBing() => Open();

    protected override void OnOpen()
    {
        SetDefaults();
        LoadMsg();
        LoadSerchTiaoJian();
        LoadGuYongBingList(0, false);
        MyOnClick(btn_shuoming, () => OpenMessageForm_long(Explanation, "自由雇佣说明", 0));
        MyOnClick(btn_guyong, () => Panels.Get<Panel_FreeGuYongBing_Get>(this).LoadFreeGuYongBing_Get(() =>
        {
            if (IsDestroyed || !IsOpen) return;
            LoadMsg();
            LoadGuYongBingList(0, false);
        }));
    }

    private void SetDefaults()
    {
        currKey = "";
        currZhiYe = BuXian;
        currZhuanJing = BuXian;
        currOrderType = "2";
        currOrderWay = "1";
    }

    /// <summary>Asks for the header: the gold, the hired count and whether the player is registered.</summary>
    public void LoadMsg() =>
        AskFor<ComModel>(Hero_GuYongBingRoutes.GetHero_GuYongBing_GetMsg(), m =>
        {
            text_msg.Show("当前拥有金币：<color=blue>" + Inv(UserManager.Instance.GetCurrMoney()) + "</color>"
                + "\n当前列表中已雇佣 <color=blue>" + Inv(m.Value_int) + "</color> 名雇佣兵");
            bool registered = m.Value_int2 == 1;
            SetActive(btn_zhuce.GameObject, !registered);
            if (!registered) MyOnClick(btn_zhuce, Register);
        });

    private void Register() =>
        Panels.Get<Panel_CountSet>(this).LoadCountSetMessage(1, 9999, price =>
        {
            if (IsDestroyed || !IsOpen) return;
            AskText(Hero_GuYongBingRoutes.ZhuCeHero_GuYongBing(price), _ =>
            {
                UiSound.Play("打造");
                OpenWaringForm("已成功注册成功雇佣兵", 2, 1.5f);
                LoadGuYongBingList(0, false);
            });
        }, 1, "输入单价");

    private static string Inv(long v) => v.ToString(CultureInfo.InvariantCulture);
}
