namespace Varnhold.App.Tests;

/// <summary>
/// The bag's leg of the new player's road, after the recruit trial: back into the save, the bag and its currencies,
/// an item's detail, one piece sold at the home town's inn (its "售卖"), and the currencies again.
/// </summary>
public static class BagRoad
{
    public const string Bag = "Canvas/Panel_BaoGuo/Canvas/Image_content";
    public const string Trade = "Canvas/Panel_GoodsJiaoHuan/Canvas/Image_content";


    // A drop list shows its first eight entries, so the filters used are the short tier lists.
    public static readonly RoadStep[] Steps =
    [
        // the enter button of the first row, the save's; the guide opens the next trial over the area, closed first
        new("bag-area", [.. WindowRoad.EnterFirstSave], 60, "第二关！"),
        new("bag-open", ["tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_包裹"], 10, "金币："),
        new("bag-gold-before", ["tap " + Bag + "/Image_info/Image_showAllHuoBi"], 10, "我的货币"),
        new("bag-first-tier", ["tap Canvas/Panel_BaoGuo_huobi/Canvas/com_background_content/Image_close",
            "tap " + Bag + "/Image_filters/comButton_gPinjie/Image_show", "tapin Canvas/Panel_BaoGuo 1阶"], 10, Bag + "/Image_filters/comButton_gPinjie/Image_show/comText 1阶"),
        new("bag-detail", ["tap " + Bag + "/Scroll View/Content/cell0"], 10, "物品信息"),
        new("inn", ["tap Canvas/Panel_GoodsMsg/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_BaoGuo/Canvas/com_background_content/Image_close",
            "tapin Canvas/Panel_main/Image_grid/Image_other 旅店"], 10, "售 卖"),
        new("vendor", ["tapin Canvas/Panel_JianZhu 售 卖"], 10, "购买倍率"),
        // a first-tier piece of the trial's loot, one of it counted out in the count dialog
        new("vendor-first-tier", ["tap " + Trade + "/Image_filters/comToggle_gPinJie/Image_show",
            "tapin Canvas/Panel_GoodsJiaoHuan 1阶", "waitin " + Trade + "/Image_filters/comToggle_gPinJie/Image_show/comText 1阶", "settle",
            "tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0"], 10, "数量选择"),
        new("vendor-marked", ["tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure", "waitgone Canvas/Panel_Goods_CountSet"], 10, "获得:"),
        new("vendor-sold", ["tap " + Trade + "/Image_buttons/comButton_sure"], 10, "交易成功"),
        new("bag-gold-after", ["tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_JianZhu/Canvas/com_background_content/Image_close", "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitin Canvas/Panel_BaoGuo 金币：",
            "tap " + Bag + "/Image_info/Image_showAllHuoBi"], 10, "我的货币"),
    ];

    /// <summary>The gold a currencies dump shows ("金币 × N"); a save that never held gold has no row of it.</summary>
    public static int Gold(string dump)
    {
        Assert.Contains(WindowSaves.Labels(dump), l => l.Path.StartsWith("Canvas/Panel_BaoGuo_huobi/") && l.Text == "我的货币");
        string row = WindowSaves.Labels(dump).Select(l => l.Text).FirstOrDefault(t => t.StartsWith("金币 × ", StringComparison.Ordinal));
        return row == null ? 0 : int.Parse(row["金币 × ".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }
}
