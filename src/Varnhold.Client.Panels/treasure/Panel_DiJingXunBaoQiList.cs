using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The goblin treasure-finder shop and garage of 藏宝海湾: the price of a new finder (lower with the faction's
/// reputation) against the gold held, buying, the player's finders with their stats, activating one, destroying
/// one, and a finder's own panel. Every write is followed by a fresh read of the list.
/// </summary>
public sealed class Panel_DiJingXunBaoQiList : Panel
{
    public const string ShiLi = "藏宝海湾";
    public const int MinLevel = 60;

    private UIText text_showMoney;
    private UIButton btn_buy;
    private RowList<DiJingXunBaoQi, one_dijingxunbaoqi_prefab> _rows;
    private Action callback;
    private int _priceTicket;

    public List<DiJingXunBaoQi> list_all { get; private set; } = new();

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "地精寻宝器";

    public string MoneyText => text_showMoney.Text;
    public UIButton BuyButton => btn_buy;
    public IReadOnlyList<one_dijingxunbaoqi_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body)
    {
        var msg = UI.Row(body, "Image_msg", 64);
        text_showMoney = UI.Label(msg, "", "comText_showMoney", UITheme.SmallSize).Flex();
        btn_buy = UI.Button(msg, "购 买", "comButton_buy", UITheme.ButtonWidth);
        _rows = new RowList<DiJingXunBaoQi, one_dijingxunbaoqi_prefab>(body, one_dijingxunbaoqi_prefab.Create, BindRow);
    }

    /// <summary>Opens the shop; <paramref name="callback_"/> runs after every buy, activation and destruction.</summary>
    public void LoadDiJingXunBaoQi(Action callback_)
    {
        callback = callback_;
        if (IsOpen) OnOpen();
        else Open();
    }

    protected override void OnOpen()
    {
        LoadMoneyShow();
        GetDiJingXunBaoQiListAll(LoadDiJingXunBaoQiList);
        MyOnClick(btn_buy, GouMai);
    }

    /// <summary>The price of a finder at a reputation with 藏宝海湾: 100000 less 10000 to 40000 by band.</summary>
    public static int Price(int shengWang) => 100000 - (shengWang > 20999 ? 40000 : shengWang > 11999 ? 30000 : shengWang > 5999 ? 20000 : shengWang > 2999 ? 10000 : 0);

    /// <summary>What the price line says while the reputation it is counted from cannot be read.</summary>
    public const string PriceUnread = "读不出声望，算不出售价";

    /// <summary>The price (asked of the reputation; a refused read is told, never priced as no reputation) and the gold held.</summary>
    public void LoadMoneyShow()
    {
        int ticket = ++_priceTicket;
        string gold = "    当前拥有金币：<color=blue>" + N(UserManager.Instance.GetCurrMoney()) + "</color>";
        ShiLiManager.Instance.GetShiLiShengWangByName(ShiLi, shengWang =>
        {
            if (IsDestroyed || ticket != _priceTicket) return;
            text_showMoney.Show("单台售价：<color=red>" + N(Price(shengWang)) + "</color>" + gold);
        }, err =>
        {
            if (IsDestroyed || ticket != _priceTicket) return;
            text_showMoney.Show("单台售价：" + RefusalLine(PriceUnread) + gold);
            TellRefusal(err);
        });
    }

    /// <summary>
    /// Reads the player's finders into <see cref="list_all"/>, then runs <paramref name="after"/>; a refused read
    /// leaves none and the list says why in their place.
    /// </summary>
    public void GetDiJingXunBaoQiListAll(Action after) =>
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQiListAll(list =>
        {
            if (IsDestroyed) return;
            list_all = list ?? new List<DiJingXunBaoQi>();
            _rows.EmptyText = null;
            after?.Invoke();
        }, err =>
        {
            if (IsDestroyed) return;
            list_all = new List<DiJingXunBaoQi>();
            _rows.EmptyText = RefusalLine(err);
            after?.Invoke();
            TellRefusal(err);
        });

    /// <summary>What the list says in place of the finders; none while they were read.</summary>
    public string EmptyText => _rows.EmptyShown ? _rows.EmptyText : null;

    private void LoadDiJingXunBaoQiList() => _rows.Show(list_all);

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A finder's row text: name in its tier's colour, state, durability, energy maximum with its recovery, the raw skills.</summary>
    public static string RowText(DiJingXunBaoQi x) =>
        "名称：<color=" + MyTool.GetColorByPinZhi(x.XPinJie, 0) + ">" + x.XName + "</color>"
        + (x.XIsJiHuo == 1 ? "     状态：<color=#006000>已激活</color>" : "     状态：<color=#4F4F4F>未激活</color>")
        + "\n耐久：<color=blue>" + N(x.XNaiJiu) + "</color>    最大能量：<color=blue>" + N(x.XNengLiang_max) + "</color> [<color=blue>" + N(x.XHuiFu_hour) + "</color>]"
        + "\n技能：<color=#5B4B00>" + x.XBeiDong_str + "</color>";

    private void BindRow(one_dijingxunbaoqi_prefab row, DiJingXunBaoQi x)
    {
        row.Finder = x;
        row.Label.Show(RowText(x));
        bool active = x.XIsJiHuo == 1;
        SetActive(row.Destroy.GameObject, !active);
        SetActive(row.Activate.GameObject, !active);
        if (!active)
        {
            MyOnClick(row.Destroy, () => CuiHui(x));
            MyOnClick(row.Activate, () => Write(DiJingXunBaoQiRoutes.JiHuoDiJingXunBaoQi(x.Id), null));
        }
        MyOnClick(row.Button, () => Panels.Get<Panel_DiJingXunBaoQiMsg>(this).LoadDiJingXunBaoQiMsg(x, () => { }));
    }

    private void GouMai()
    {
        if (UserManager.Instance.GetCurrZhuJueLevel() < MinLevel) { OpenWaringForm("伙计，你太嫩了，驾驭不了这个", 0, 1.5f); return; }
        Write(DiJingXunBaoQiRoutes.GouMaiDiJingXunBaoQi(), null);
    }

    private void CuiHui(DiJingXunBaoQi x)
    {
        if (x.XPinJie <= 3) { DoCuiHuiDiJingXunBaoQi(x.Id); return; }
        OpenSureForm("确定要<color=red>摧毁当前寻宝器</color>吗？", yes => { if (yes) DoCuiHuiDiJingXunBaoQi(x.Id); }, "操作确认");
    }

    /// <summary>Destroys a finder; the red notice follows the callback.</summary>
    public void DoCuiHuiDiJingXunBaoQi(long Id) =>
        Write(DiJingXunBaoQiRoutes.DelDiJingXunBaoQi(Id), () => OpenWaringForm("寻宝器已被摧毁", 0, 1.5f));

    // A buy, activation or destruction: the sound, the merged bundle, the bundle's finders, the callback, then a fresh load.
    private void Write(RouteCall call, Action afterCallback)
    {
        var done = callback;
        Ask(call, bundle =>
        {
            UiSound.Play("打造");
            if (bundle.list_dijingxunbaoqi != null) list_all = bundle.list_dijingxunbaoqi;
            done?.Invoke();
            afterCallback?.Invoke();
            LoadDiJingXunBaoQi(done);
        });
    }
}
