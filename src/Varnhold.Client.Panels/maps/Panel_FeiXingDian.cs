using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The brief list of flight destinations: every flight point the player holds on the current region's continent
/// that a flight route reaches, cheapest first, with its map, region and cost; a row (or the world map in
/// flight-selection mode) hands the chosen region to the opener. It flies nowhere itself.
/// </summary>
public sealed class Panel_FeiXingDian : Panel
{
    /// <summary>A destination: a copy of its region and the cost of flying there.</summary>
    public sealed class FeiXingDianModel
    {
        public Map.QuYu currQuYu { get; set; }
        public int currMoneyNeed { get; set; }
    }

    private UIText text_currMapName;
    private UIButton btn_world;
    private PagedList<FeiXingDianModel, one_feixingdian_prefab> _list;
    private Action<string> callback;

    public IReadOnlyList<FeiXingDianModel> Destinations => _list.Items;
    public IReadOnlyList<one_feixingdian_prefab> Rows => _list.Shown;
    public string CurrMapText => text_currMapName.Text;
    public UIButton WorldButton => btn_world;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "飞行点";

    protected override void Build(GameObject body)
    {
        var msg = UI.Row(body, "Image_msg", UITheme.ButtonHeight);
        text_currMapName = UI.Label(msg, "", "comText_currMapName").Flex();
        btn_world = UI.SecondaryButton(msg, "世界地图", "comButton_world");
        _list = new PagedList<FeiXingDianModel, one_feixingdian_prefab>(body, one_feixingdian_prefab.Create, BindRow, 10, "Scroll View")
        {
            EmptyText = NoneOpen,
        };
    }

    public const string NoneOpen = "还没有可以飞往的地方：这片大陆上别的地图的飞行点还没有开启。到过那里的飞行点之后，就能从这里飞过去。";

    /// <summary>Whether the list says why it has no destination.</summary>
    public bool EmptyShown => _list.EmptyShown;

    /// <summary>Lists the destinations; the chosen region's name goes to <paramref name="callback_"/>.</summary>
    public void LoadFeiXingDian(Action<string> callback_)
    {
        callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        string map = SessionState.Instance.currQuYu?.QMapName ?? "";
        text_currMapName.Show("当前地图：<color=#003D79>" + CunDangManager.ShowPlace(map) + "</color>");
        MyOnClick(btn_world, () => Panels.Get<Panel_Map>(this).LoadMap_World(Choose, true));
        _list.Show(BuildDestinations(), firstPage: true);
    }

    /// <summary>
    /// The destinations, cheapest first (equal costs in catalogue order). A point on the current map, or one no
    /// flight route reaches, is left out: the service refuses those flights.
    /// </summary>
    public static List<FeiXingDianModel> BuildDestinations()
    {
        var here = SessionState.Instance.currQuYu;
        var list = new List<FeiXingDianModel>();
        if (here == null) return list;
        foreach (var m in Map_BaseManager.Instance.CreateMapListAll())
            foreach (var q in Map_BaseManager.Instance.CreateMapQuYuListByMapName(m.MName))
            {
                if (q.QName == here.QName || !Map_BaseManager.Instance.CheckCanDaoDaFeiXingDian(q.QName)) continue;
                var route = MapManager.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian(here.QMapName, q.QMapName) ?? new List<string>();
                if (route.Count < 2) continue;
                list.Add(new FeiXingDianModel { currQuYu = q, currMoneyNeed = (route.Count - 1) * Panel_Map_FeiXingDian.PricePerMap });
            }
        return list.OrderBy(d => d.currMoneyNeed).ToList();
    }

    private void BindRow(one_feixingdian_prefab row, FeiXingDianModel d)
    {
        row.Destination = d;
        row.Label.Show("地图：<color=#003D79>" + CunDangManager.ShowPlace(d.currQuYu.QMapName) + "</color>" + "\n区域：<color=#5B4B00>" + CunDangManager.ShowPlace(d.currQuYu.QName) + "</color>"
            + "\n花费：<color=red>" + d.currMoneyNeed.ToString(CultureInfo.InvariantCulture) + "</color> 金币");
        string name = d.currQuYu.QName;
        MyOnClick(row.Choose, () => Choose(name));
    }

    private void Choose(string quYuName)
    {
        var cb = callback;
        Close();
        cb?.Invoke(quYuName);
    }
}
