using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// An event's exchange: the event's name, period and story, and its offers, each a reward for items of the bag
/// with the exchanges left under its limit. The offers and the exchange belong to the online game's event service,
/// which nothing serves here: the service's answer reaches the player as the panel's refusal and the list stays empty.
/// </summary>
public sealed class Panel_HuoDong_DuiHuan : Panel
{
    public const int Unlimited = 100;
    public const string NoEvent = "当前没有进行中的活动";

    private comScrollText text_showMsg;
    private RowList<User.HuoDongDuiHuanModel, one_goodshuodongduihuan_prefab> _rows;
    private com_FenYe_prefab class_fenye;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "活动兑换";

    public User.HuoDongModel hObj_curr { get; private set; }
    public List<User.HuoDongDuiHuanModel> list_duihuan { get; private set; } = new();

    public string EventText => text_showMsg.getCurrTextValue();
    public IReadOnlyList<one_goodshuodongduihuan_prefab> Rows => _rows.Shown;
    public com_FenYe_prefab Pager => class_fenye;

    protected override void Build(GameObject body)
    {
        text_showMsg = UI.ScrollText(body, "Image_msg", UITheme.SmallSize).Height(140);
        _rows = new RowList<User.HuoDongDuiHuanModel, one_goodshuodongduihuan_prefab>(body, one_goodshuodongduihuan_prefab.Create, BindRow);
        class_fenye = com_FenYe_prefab.CreateRow(body);
    }

    /// <summary>Shows the event and asks for its offers.</summary>
    public void LoadHuoDongDuiHuan(User.HuoDongModel hObj_curr_)
    {
        hObj_curr = hObj_curr_;
        Open();
    }

    public static string EventShow(User.HuoDongModel h)
    {
        string period = h.HShiXiao == "永久" ? "\n活动时效：<color=blue>永久</color>"
            : "\n起始时间：<color=#5B4B00>" + Stamp(h.HTime_begin) + "</color>\n结束时间：<color=#5B4B00>" + Stamp(h.HTime_end) + "</color>";
        return "当前活动：<color=#D9006C>" + h.HName + "</color>" + period + "\n活动描述：\n<color=#336666>" + h.HDesc + "</color>";
    }

    private static string Stamp(DateTime t) => t.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    protected override void OnOpen()
    {
        var h = hObj_curr;
        _rows.Show(null);
        if (h == null) return;
        text_showMsg.setCurrTextShow(EventShow(h));
        AskList<User.HuoDongDuiHuanModel>(UserRoutes.CreateHuoDongDuiHuanModelListByHName(h.HName ?? ""), offers =>
        {
            list_duihuan = offers;
            LoadDuiHuanList();
        });
    }

    /// <summary>Pages the offers of the last load, staying on the page while it exists.</summary>
    public void LoadDuiHuanList() => class_fenye.LoadFenYeMessage(list_duihuan, LoadDuiHuanList, false, 0);

    /// <summary>Draws the rows of the offers given.</summary>
    public void LoadDuiHuanList(List<User.HuoDongDuiHuanModel> list) => _rows.Show(list?.Where(o => o != null));

    /// <summary>What the bag's largest stack of the item says of it.</summary>
    public static string HeldText(Goods stack) => stack != null && stack.GCount >= 1
        ? "包裹中拥有" + GoodsManager.Instance.GetGoodsShowName(stack) + " × <color=blue>" + stack.GCount.ToString(CultureInfo.InvariantCulture) + "</color>"
        : "<color=#BB3D00>包裹中没有此类物品！</color>";

    /// <summary>How many times the offer can be exchanged now: its limit left (100 without one), and what the bag's largest stacks pay for.</summary>
    public static int MostExchanges(User.HuoDongDuiHuanModel o)
    {
        int m = o.Count_xianding < 1 ? Unlimited : Math.Max(0, o.Count_xianding - o.Count_duihuan);
        foreach (var cost in o.List_GoodsNeed ?? new List<User.HuoDongHuiHuanGoodsModel>())
        {
            if (cost == null) continue;
            int held = GoodsManager.Instance.GetGoodsObjByName(cost.GName, 0, 1)?.GCount ?? 0;
            m = cost.GCount > 0 ? Math.Min(m, held / cost.GCount) : m;
        }
        return m;
    }

    private void BindRow(one_goodshuodongduihuan_prefab row, User.HuoDongDuiHuanModel o)
    {
        row.Begin(o);
        var get = o.Obj_GoodsGet;
        var reward = get == null ? null : GoodsManager.Instance.CreateGoodsObjByGNameBase(get.GName, get.GCount, "", "", "");
        row.Reward.LoadGoodsShow(reward, false);
        var rewardHeld = get == null ? null : GoodsManager.Instance.GetGoodsObjByName(get.GName, 0, 1);
        MyOnClick(row.RewardButton, () => ShowItem(reward, rewardHeld));
        row.Left.Show(o.Count_xianding < 1 ? "" : Math.Max(0, o.Count_xianding - o.Count_duihuan).ToString(CultureInfo.InvariantCulture));
        var costs = o.List_GoodsNeed?.Where(c => c != null).ToList() ?? new List<User.HuoDongHuiHuanGoodsModel>();
        for (int i = 0; i < Math.Max(costs.Count, row.CostCells.Count); i++)
        {
            var cell = row.CostCell(i);
            bool shown = i < costs.Count;
            SetActive(cell.GameObject, shown);
            if (!shown) continue;
            var item = GoodsManager.Instance.CreateGoodsObjByGNameBase(costs[i].GName, costs[i].GCount, "", "", "");
            var held = GoodsManager.Instance.GetGoodsObjByName(costs[i].GName, 0, 1);
            cell.LoadGoodsShow(item, false);
            MyOnClick(cell.GameObject.GetComponent<UIButton>(), () => ShowItem(item, held));
        }
        int m = MostExchanges(o);
        SetActive(row.Exchange.GameObject, m >= 1);
        if (m < 1) return;
        string name = get?.GName ?? "";
        MyOnClick(row.Exchange, () =>
        {
            if (m == 1) OpenSureForm("确定要<color=red>兑换" + name + "吗</color>？", yes => { if (yes) DoDuiHuan(hObj_curr?.HName ?? "", name, 1); }, "操作确认");
            else OpenCountSetForm(1, m, n => DoDuiHuan(hObj_curr?.HName ?? "", name, n), 1);
        });
    }

    private void ShowItem(Goods item, Goods held)
    {
        if (item != null) Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, null, null, HeldText(held));
    }

    /// <summary>Exchanges <paramref name="totCount"/> times; the rows show the bundle's offers after it.</summary>
    public void DoDuiHuan(string hName, string gName, int totCount) =>
        Ask(UserRoutes.DuiHuanHuoDongJiangLi(hName, gName, totCount), bundle =>
        {
            UiSound.Play("拍卖成功");
            OpenWaringForm("兑换成功", 2, 1.5f);
            if (bundle.list_huodongduihuan != null) LoadDuiHuanList(bundle.list_huodongduihuan);
                    });
}
