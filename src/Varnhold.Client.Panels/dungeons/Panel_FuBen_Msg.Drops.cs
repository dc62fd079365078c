using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The drops view: everything the bosses and the clear reward drop, with source, chance and lowest difficulty;
/// equipment may be marked for designated pickup, and a drop with a points price is bought with the dungeon's points.
/// </summary>
public sealed partial class Panel_FuBen_Msg
{
    public const string ZhiDing = "指定拾取", QuXiaoZhiDing = "取消指定";

    private UIText text_fubenjifen;
    private PagedList<GuanQia.DiaoLuoModel, one_goodsduihuan_prefab> _drops;

    /// <summary>Designated-pickup index: item name → the pickup rule naming it (the first rule wins).</summary>
    public Dictionary<string, long> dic_name_zhiding { get; private set; } = new(StringComparer.Ordinal);

    public string PointsText => text_fubenjifen.Text;
    public IReadOnlyList<one_goodsduihuan_prefab> DropRows => _drops.Shown;
    public com_FenYe_prefab DropPager => _drops.Pager;

    private void BuildDiaoLuo(GameObject view)
    {
        text_fubenjifen = UI.Label(view, "", "comText_fubenjifen", UITheme.BodySize).Height(36);
        _drops = new PagedList<GuanQia.DiaoLuoModel, one_goodsduihuan_prefab>(view, one_goodsduihuan_prefab.Create, BindDrop, 6, "Scroll View");
    }

    /// <summary>
    /// Rebuilds the designated-pickup index from the stored rules, then runs <paramref name="callback"/>; rules that
    /// cannot be read are told, and the drops are listed without their marks.
    /// </summary>
    public void GetZhiDingShiQuList(Action callback) =>
        GoodsManager.Instance.GetZhiDingShiQuListAll(rules =>
        {
            if (IsDestroyed) return;
            var index = new Dictionary<string, long>(StringComparer.Ordinal);
            foreach (var rule in rules ?? new List<Goods.GoodsZhiDing>())
            {
                if (rule?.ZType != "装备") continue;
                foreach (var name in rule.ZList_key ?? new List<string>())
                    if (name != null) index.TryAdd(name, rule.Id);
            }
            dic_name_zhiding = index;
            callback?.Invoke();
        }, err =>
        {
            if (IsDestroyed) return;
            dic_name_zhiding = new Dictionary<string, long>(StringComparer.Ordinal);
            TellRefusal(err);
            callback?.Invoke();
        });

    /// <summary>Draws the drops view; <paramref name="bol_isGuiLingIndex"/> starts on the first page, else keeps the page.</summary>
    public void LoadDiaoLuoList(bool bol_isGuiLingIndex)
    {
        var g = gObj;
        if (g == null) return;
        text_fubenjifen.Show("副本积分：<color=blue>" + N(g.GRecord?.FSource ?? 0) + "</color>");
        AskFor<List<GuanQia.DiaoLuoModel>>(GuanQiaRoutes.GetDiaoLuoModelListByGuanQia(g.GName), list =>
        {
            if (gObj == g) _drops.Show(list, bol_isGuiLingIndex);
        }, refused: _ => { if (gObj == g) _drops.Show(null, true); }, cover: false);
    }

    /// <summary>A drop row's text.</summary>
    public string DropText(GuanQia.DiaoLuoModel d)
    {
        var sb = new System.Text.StringBuilder("物品名称：").Append(GoodsManager.Instance.GetGoodsShowName(d.DGObj));
        if (d.DName != null && dic_name_zhiding.ContainsKey(d.DName)) sb.Append("    <color=#BB3D00>指定拾取</color>");
        if (d.DIsZhangWo == 1) sb.Append("  <color=#D200D2>已掌握</color>");
        sb.Append("\n出处：<color=#750075>").Append(d.DHeroName).Append("</color>");
        sb.Append("      掉率：<color=blue>").Append(N(d.DGaiLv)).Append("</color>%");
        if (!string.IsNullOrEmpty(d.DGaiLv_HuChi) && d.DGaiLv_HuChi.Contains('_', StringComparison.Ordinal))
            sb.Append(" [<color=#BB3D00>").Append(d.DGaiLv_HuChi).Append("</color>]");
        sb.Append("\n最低难度：").Append(GuanQiaManager.Instance.GetFuBenNanDuShow(d.DNanDu_min));
        if (d.DJiFen_duihuan > 0) sb.Append("     兑换积分：<color=blue>").Append(N(d.DJiFen_duihuan)).Append("</color>");
        return sb.ToString();
    }

    private void BindDrop(one_goodsduihuan_prefab row, GuanQia.DiaoLuoModel d)
    {
        row.Drop = d;
        row.Cell.LoadGoodsShow(d.DGObj, false);
        row.Label.Show(DropText(d));
        SetActive(row.Exchange.GameObject, d.DJiFen_duihuan >= 1);
        if (d.DJiFen_duihuan >= 1) MyOnClick(row.Exchange, () => DuiHuanAsk(d));
        MyOnClick(row.CellButton, () => LoadOneGoodsOnClickEvent(d));
        MyOnClick(row.Button, () => LoadOneGoodsOnClickEvent(d));
    }

    /// <summary>A drop's details: equipment with the designated-pickup entry, any other item without a menu.</summary>
    public void LoadOneGoodsOnClickEvent(GuanQia.DiaoLuoModel d)
    {
        if (d?.DGObj == null) return;
        if (!GoodsManager.Instance.CheckIsZhuangBei(d.DGObj.GObj_base))
        {
            Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(d.DGObj, null, null, "");
            return;
        }
        bool marked = d.DName != null && dic_name_zhiding.ContainsKey(d.DName);
        var menu = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        if (marked) menu[QuXiaoZhiDing] = "<color=#930000>取消指定</color>";
        else menu[ZhiDing] = "<color=blue>指定拾取</color>";
        Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(d.DGObj, menu, key =>
        {
            // the answer is not shown: the index is read again from the stored rules either way
            Action<string> reread = _ =>
            {
                if (!IsDestroyed) GetZhiDingShiQuList(() => LoadDiaoLuoList(false));
            };
            if (key == ZhiDing) GoodsManager.Instance.AddZhiDing("装备", "指定装备", "k_" + d.DName, 2, reread);
            else if (key == QuXiaoZhiDing && dic_name_zhiding.TryGetValue(d.DName, out long id)) GoodsManager.Instance.DelZhiDing(id, reread);
        }, "", null, null);
    }

    /// <summary>
    /// The exchange choice: the clear the drop's lowest difficulty needs, then a count for a stacking item the points
    /// pay for twice or more, a confirmation for one piece, or "积分不够！".
    /// </summary>
    public void DuiHuanAsk(GuanQia.DiaoLuoModel d)
    {
        var r = gObj.GRecord;
        int p = r?.FSource ?? 0;
        bool cleared = d.DNanDu_min >= 3 ? r != null && r.FTongGuanCount_3 != 0 && r.FTongGuanCount_2 != 0
            : d.DNanDu_min == 2 ? r != null && r.FTongGuanCount_2 != 0
            : true;
        if (!cleared)
        {
            OpenWaringForm("必须通关难度 <color=blue>" + N(d.DNanDu_min) + "</color> 以上才能兑换！", 0, 1.5f);
            return;
        }
        int m = p / d.DJiFen_duihuan;
        bool stacks = d.DGObj?.GObj_base?.GCanDieJia == 1;
        var goods = d.DGObj;
        if (m >= 2 && stacks) OpenCountSetForm(1, m, n => DoDuiHuan(goods, n), 1);
        else if (m == 1 || !stacks)
            OpenSureForm("确定要兑换《" + GoodsManager.Instance.GetGoodsShowName(goods) + "》吗？", yes => { if (yes) DoDuiHuan(goods, 1); }, "操作确认");
        else OpenWaringForm("积分不够！", 0, 1.5f);
    }

    /// <summary>Buys <paramref name="gCount"/> of the item with the dungeon's points.</summary>
    public void DoDuiHuan(Goods gObjTemp, int gCount)
    {
        bool stacks = gObjTemp?.GObj_base?.GCanDieJia == 1;
        if (BagFree < (stacks ? 1 : gCount))
        {
            OpenWaringForm("背包满了！", 0, 1.5f);
            return;
        }
        var g = gObj;
                Ask(GuanQiaRoutes.DuiHuanGoodsWithJiFen(g.GName, gObjTemp.GName, gCount), bundle =>
        {
            if (bundle.fuBenRecord != null) g.GRecord = bundle.fuBenRecord;
            UiSound.Play(nameof(AudioManager.YinXiao.拍卖成功));
            OpenWaringForm("获得了" + GoodsManager.Instance.GetGoodsShowName(gObjTemp) + " × <color=blue>" + N(gCount) + "</color>", 1, 1.5f);
            if (gObj == g) LoadDiaoLuoList(false);
        });
    }
}
