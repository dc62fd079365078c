using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.App.Tests;

/// <summary>
/// Two roads of the goblins' town in the real window, driven through the engine's input only: the notice board's
/// 随从卡片制作 makes a follower into a transformation card, whose list activates it for gold and cancels it;
/// then the inn's 派遣 → 刷新 → 批量 runs paid refreshes and stops on a follower the saved filter passes. Every
/// step has its stated wait and leaves a screenshot and a label dump under TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class CardsAndBatchRefreshWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string TargetMenu = "Canvas/Panel_MuBiaoMenu/Canvas/Image_content";
    private const string Device = "Canvas/Panel_HeroCardTiQuZhuangZhi";
    private const string Cards = "Canvas/Panel_HeroBianShenCardList";
    private const string HeroPicked = "Canvas/Panel_HeroSelect/Canvas/Image_content/List/Content/one_heroselect_prefab/Image_selectBox/Image_select";
    // the recruit the trials give, a warrior like the main character, who wears nothing
    private const string Follower = "新兵护卫";
    private const int Gold = 30000;

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    // The character stands in the goblins' town past the recruit trial, with two extraction devices, gold for an activation and a refresh, and a gathering filter every follower passes.
    private static void PrepareSave(string data) =>
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "6"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", "永望镇"));
            GoodsService.Instance.ChuShiHuaCangKuCount(uId);
            var device = GoodsService.Instance.CreateGoodsObjByGNameBase(BianShenCardRules.Material, 2, "", "", "");
            Assert.Equal("", GoodsService.Instance.AddGoodsList(uId, 0, new List<Goods> { device }, false, true));
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", Gold - UserService.Instance.GetHuoBiValueByName(uId, "金币"), "测试"));
            Assert.Equal("", PaiQianService.Instance.SavePaiQianHero_GuoLv(uId, new PaiQian.PaiQianHero_GuoLv { PType = "采药", GIsEnable = 1, GSkillStr = "" }));
        });

    private static readonly RoadStep[] Road =
    {
        new("town", WindowRoad.EnterFirstSave, 60, "地精公告牌"),
        new("board", new[] { "tapin " + Grid + " 地精公告牌" }, 10, "随从卡片制作"),
        new("device", new[] { "tapin " + TargetMenu + " 随从卡片制作" }, 10, "还没选择随从"),
        // before any card is made the card list says why it is empty
        new("no-cards", new[] { "tapin " + Device + " 变身卡片" }, 10, Cards + " 还没有变身卡片"),
        new("picker", new[] { Close("Panel_HeroBianShenCardList"), "tapin " + Device + " 还没选择随从" }, 10, "Canvas/Panel_HeroSelect " + Follower),
        new("picked", new[] { "tap " + HeroPicked }, 10, "可以提取"),
        new("extract-ask", new[] { "tapin " + Device + " 提取卡片" }, 10, "确定要提取《" + Follower + "》"),
        new("extracted", new[] { TrialRoad.Sure }, 10, "提取成功，已生成变身卡！"),
        new("card-list", new[] { "tapin " + Device + " 变身卡片" }, 10, "名称：" + Follower),
        new("activate-ask", new[] { "tapin " + Cards + " ✘" }, 10, "确定要激活《" + Follower + "》"),
        new("activated", new[] { TrialRoad.Sure }, 10, "激活成功"),
        new("cancel-ask", new[] { "tapin " + Cards + " ✔" }, 10, "确定要取消激活《" + Follower + "》"),
        new("cancelled", new[] { TrialRoad.Sure }, 10, "已取消激活"),
        new("inn", new[] { Close("Panel_HeroBianShenCardList"), Close("Panel_HeroCardTiQuZhuangZhi"),
            "tapin " + Grid + " 旅店" }, 10, "雇佣之家"),
        new("dispatch", new[] { "tapin Canvas/Panel_JianZhu/Canvas/Image_content 派 遣" }, 10, "当前位置空闲"),
        new("create", new[] { "tapin Canvas/Panel_PaiQian 当前位置空闲" }, 10, "刷新CD"),
        new("refresh-menu", new[] { "tapin Canvas/Panel_PaiQian_create 刷 新" }, 10, "10次一轮"),
        new("batch", new[] { "tapnear 批量 10次一轮 2000金币/次 ImageSelect" }, 10, "批量刷新结果如下："),
    };

    [Fact]
    public void A_follower_becomes_a_card_that_is_activated_and_cancelled_and_a_batch_refresh_stops_on_the_filter()
    {
        using var run = WindowRoad.NewRun("cards-batch");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "cards-batch", lines, 180);

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        WindowRoad.AssertDrawn(dir, Road);
        // the recruit stands in the team on the field: the question says the team loses it before the card is made
        Assert.Contains(WindowSaves.Labels(Dump("extract-ask")), l => l.Path.StartsWith("Canvas/Panel_sureForm/", StringComparison.Ordinal)
            && l.Text.Contains("制成变身卡后队伍将失去该随从", StringComparison.Ordinal));
        Assert.Contains(WindowSaves.Labels(Dump("no-cards")), l => l.Path.StartsWith(Cards + "/", StringComparison.Ordinal) && l.Text == Varnhold.Client.Panel_HeroBianShenCardList.NoCards);
        Assert.Contains(WindowSaves.Labels(Dump("batch")), l => l.Text.Contains("共刷新 1 次，花费金币 2000"));
        Assert.Contains(WindowSaves.Labels(Dump("batch")), l => l.Text == "刷新结果");
        var stored = WindowSaves.WithDatabase(data, () => (
            LocalDB.Select<Hero.HeroBianShenCard>().ToList(),
            LocalDB.Select<Hero.Hero_save>().ToList().Any(h => h.HName == Follower),
            LocalDB.Select<User.UserHuoBi>().ToList().Single(x => x.HuoBiName == "金币").HuoBiValue));
        var card = Assert.Single(stored.Item1);
        Assert.Equal((Follower, "战士", 0), (card.HName, card.HZhiYe, card.HIsQiYong));
        Assert.False(stored.Item2);
        Assert.Equal(Gold - BianShenCardRules.ActivationGold - PaiQianService.ForcedRefillPrice, stored.Item3);
    }
}
