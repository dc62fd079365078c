using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.App.Tests;

/// <summary>
/// The bag's leg of the new player's road, after the recruit trial: back into the save, the bag and its currencies,
/// an item's detail with its use, a sale of one piece at a vendor, and the currencies again. Until the town's
/// building panel is built the vendor is the vending robot the player sets up from the bag: the save is given one
/// and stands in the open country beside the home town (a robot is not set up in a town), written while no game runs.
/// </summary>
public static class BagRoad
{
    public const string Bag = "Canvas/Panel_BaoGuo/Canvas/Image_content";
    public const string Trade = "Canvas/Panel_GoodsJiaoHuan/Canvas/Image_content";
    public const string Region = "法戈第矿洞";

    /// <summary>One step of the leg: what the player does, then the text that must show within the stated seconds.</summary>
    public sealed record Step(string Name, string[] Actions, double WaitSeconds, string WaitFor);

    public static readonly Step[] Steps =
    [
        new("bag-save-list", new string[0], 60, "主角："),
        // the enter button of the first row, the save's; the guide opens the next trial over the area, closed first
        new("bag-area", new[] { "frames 40", "click 974 178" }, 60, "第二关！"),
        new("bag-open", new[] { "frames 15", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close", "frames 20",
            "tap Canvas/Panel_main/Image_menu/menu_包裹" }, 10, "金币："),
        new("bag-gold-before", new[] { "frames 10", "tap " + Bag + "/Image_info/Image_showAllHuoBi" }, 10, "我的货币"),
        // the robot is the bag's one item of the fifth tier (a drop list shows its first eight entries, so the short tier list serves)
        new("bag-sorted", new[] { "frames 10", "tap Canvas/Panel_BaoGuo_huobi/Canvas/com_background_content/Image_close", "frames 10",
            "tap " + Bag + "/Image_filters/comButton_gPinjie/Image_show", "frames 5", "tapin Canvas/Panel_BaoGuo 5阶" }, 10, "5阶"),
        new("bag-detail", new[] { "frames 10", "tap " + Bag + "/Scroll View/Content/cell0" }, 10, "随身携带的小型商店"),
        new("robot-set-up", new[] { "frames 10", "tapin Canvas/Panel_GoodsMsg 使 用" }, 10, "已成功在本地放置贩卖机器人"),
        new("robot-menu", new[] { "frames 40", "tapin Canvas/Panel_main/Image_grid/Image_other 贩卖机器人" }, 10, "售卖物品"),
        new("vendor", new[] { "frames 10", "tapin Canvas/Panel_MuBiaoMenu 售卖物品" }, 10, "购买倍率"),
        // the trial's first-tier loot, one piece of it counted out in the count dialog
        new("vendor-junk", new[] { "frames 10", "tap " + Trade + "/Image_filters/comToggle_gPinJie/Image_show", "frames 5",
            "tapin Canvas/Panel_GoodsJiaoHuan 1阶", "frames 10",
            "tap " + Trade + "/Image_sides/Scroll View_down/Image_grid_down/Content/cell0" }, 10, "数量选择"),
        new("vendor-marked", new[] { "frames 10", "tap Canvas/Panel_Goods_CountSet/Canvas/Image_content/Image_setCount/Image_buttons/comButton_sure" }, 10, "获得:"),
        new("vendor-sold", new[] { "frames 10", "tap " + Trade + "/Image_buttons/comButton_sure" }, 10, "交易成功"),
        new("bag-gold-after", new[] { "frames 10", "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close", "frames 10",
            "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitfor 10 金币：", "frames 10", "tap " + Bag + "/Image_info/Image_showAllHuoBi" }, 10, "我的货币"),
    ];

    /// <summary>Gives the save of the data folder a vending robot (of the fifth tier, so a filter finds it) and moves it into the open country, while no game runs.</summary>
    public static void Prepare(string data)
    {
        LocalDB.Init(Path.Combine(data, "Varnhold3.db"));
        try
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            var robot = GoodsService.Instance.CreateGoodsObjByGNameBase("贩卖机器人", 1, "", "", "");
            robot.GPinZhi = 5;
            Assert.Equal("", GoodsService.Instance.AddGoodsList(uId, 0, new List<Goods> { robot }, false, false));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Region));
        }
        finally { LocalDB.Close(); }
    }

    /// <summary>The gold a currencies dump shows ("金币 × N"); a save that never held gold has no row of it.</summary>
    public static int Gold(string dump)
    {
        Assert.Contains(WindowSaves.Labels(dump), l => l.Path.StartsWith("Canvas/Panel_BaoGuo_huobi/") && l.Text == "我的货币");
        string row = WindowSaves.Labels(dump).Select(l => l.Text).FirstOrDefault(t => t.StartsWith("金币 × ", StringComparison.Ordinal));
        return row == null ? 0 : int.Parse(row["金币 × ".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }
}
