using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The auction house in the real window: in 暴风城 the player opens the house from its building, withdraws a
/// listing of their own by a click at its "下架" (answering the question) and buys part of another save's
/// listing (nine of its ten pieces) by a tap at its "购买". The withdrawn pieces and the bought ones come by mail. Every step leaves a
/// screenshot and a label dump under TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class AuctionWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string House = "Canvas/Panel_PaiMaiHang";
    private const string Ore = "铜矿石";
    private const long Seller = 77;

    // The character stands in the capital past the recruit trial with gold and an ore listing of its own; another
    // save of the device lists ore too.
    private static long PrepareSave(string data) =>
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "6"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "暴风城"));
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, 20000, "测试"));
            var ore = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(Ore, 20, "", "", "");
            Assert.Equal("", Varnhold.Server.GoodsService.Instance.AddGoodsList(uId, 0, new List<Goods> { ore }, false, true));
            long gId = Varnhold.Server.GoodsService.Instance.GetGoodsListByGPosition(uId, 0).First(g => g.GName == Ore).Id;
            int price = ore.GObj_base.GJiaZhi + 1;
            Assert.Equal("", PaiMaiModelService.Instance.AddPaiMaiModel(uId, gId, 20, 0, price, 12));

            LocalDB.Insert(new User_Login { Id = Seller, UTime_create = GameClock.Now });
            string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
            var request = new HttpModel { UId = Seller, DataList1 = new() { "人类", "人类战士", "战士", "远方的商人", "联盟", face } };
            Assert.NotNull(DataGroupService.Instance.CreateChuShiJueSe(Seller, request, out string msg));
            var theirs = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(Ore, 10, "", "", "");
            LocalDB.Insert(new PaiMaiModel
            {
                Id = MyTool.CreateNewId(), UId = Seller, UHName_zhujue = "远方的商人", GSort = "材料", GType = theirs.GObj_base.GType, GName = Ore,
                GLevel = 1, GPinJie = 1, GImgNo = theirs.GImgNo, GPriceType = 0, GCount_paimai = 10, GPrice = price + 5, GTotHours = 12,
                GCreateTime = GameClock.Now, GEndTime = GameClock.Now.AddHours(12), GJson_data = MyTool.ToJSON(theirs),
            });
        });

    private static readonly RoadStep[] Road =
    {
        new("capital", WindowRoad.EnterFirstSave, 60, Grid + " 拍卖行"),
        new("building", new[] { "tapin " + Grid + " 拍卖行" }, 10, "拍卖物品"),
        new("house", new[] { "tapin Canvas/Panel_JianZhu/Canvas/Image_content 拍卖物品" }, 10, "下架"),
        new("withdraw-asked", new[] { "clickin " + House + " 下架" }, 10, "下架当前商品"),
        new("withdrawn", new[] { "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1", "waitnotin " + House + " 下架" }, 10, "远方的商人"),
        new("buy-count", new[] { "tapin " + House + " 购买" }, 10, "数量录入"),
        new("bought", new[]
        {
            "tap Canvas/Panel_CountSet/Canvas/Image_content/Image_steps/comButton_jian",
            "tap Canvas/Panel_CountSet/Canvas/Image_content/Image_buttons/comButton1",
        }, 10, "× 1  剩余"),
    };

    [Fact]
    public void The_player_withdraws_an_own_listing_by_a_click_and_buys_another_saves_by_a_tap()
    {
        using var run = WindowRoad.NewRun("auction");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        long uId = PrepareSave(data);
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "auction", lines, 180);

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        WindowRoad.AssertDrawn(dir, Road);
        Assert.Contains(WindowSaves.Labels(Dump("house")), l => l.Path.StartsWith(House + "/") && l.Text.Contains("下架"));
        Assert.DoesNotContain(WindowSaves.Labels(Dump("withdrawn")), l => l.Path.StartsWith(House + "/") && l.Text.Contains("下架"));
        var mails = WindowSaves.WithDatabase(data, () => YouJianModelService.Instance.GetYouJianModelListByUId(uId));
        Assert.Equal(20, mails.Single(m => m.YTitle == "商品下架").YGoodsList.Single().GCount);
        var bought = mails.Single(m => m.YTitle == "购买成功").YGoodsList.Single();
        Assert.Equal((Ore, 9), (bought.GName, bought.GCount));
    }
}
