using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Whole fights of a save through the scene and the routes: start, fight, settlement and the way back.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightFlowTests
{
    private const string Home = "北郡修道院";

    private static User_LoginState Login(SceneHarness h) => User_LoginStateManager.Instance.GetByUId(h.UId);

    [Fact]
    public void A_camp_fight_in_the_home_area_runs_from_the_challenge_to_the_settlement_and_back()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        var camp = area.dic_other_list.Values.First(m => m.MType == "聚集点");
        int exp = h.StoredZhuJue().HJingYan;
        var bag = h.StoredBag().Select(g => g.GName).ToList();

        area.DoTiaoZhanJuJiDian(camp.Id);
        var level = h.RunIntoLevel(area);
        Assert.Equal("聚集点", level.currTanSuoObj.TGuanQiaObj.GType);
        Assert.True(level.CheckHasDiRen());
        Assert.NotNull(level.Getone_hero_prefabById(h.ZhuJueId));

        Assert.True(h.RunBackToArea(level), DiagTrace.Dump(30));
        var back = h.Main;
        Assert.Null(back.currTanSuoObj.TGuanQiaObj);
        Assert.Equal(Home, CunDangManager.Instance.currQuYu.QName);
        Assert.True(Login(h).bol_tongGuanPanDing_done, "the level was not settled as won");

        // stored in the save
        var stored = h.StoredZhuJue();
        Assert.True(stored.HJingYan > exp, "no experience stored");
        var drops = CunDangManager.Instance.currTanSuoObj.TFireLogObj.FRecordList_diaoluo;
        Assert.NotEmpty(drops);
        var newItems = h.StoredBag().Select(g => g.GName).Except(bag).ToList();
        Assert.NotEmpty(newItems);
        // and shown: the client caches carry what the save holds, the settlement names the drops
        Assert.Equal(stored.HJingYan, CunDangManager.Instance.list_herosave.Single(s => s.Id == h.ZhuJueId).HJingYan);
        Assert.Equal(h.StoredGold(), UserManager.Instance.GetCurrHuoBi("金币"));
        var shownBag = GoodsManager.Instance.ReadGoodsList(0).Select(g => g.GName).ToList();
        Assert.All(newItems, n => Assert.Contains(n, shownBag));
        string msg = h.ShownMessage();
        Assert.NotNull(msg);
        Assert.Contains("战斗结算", msg);
        Assert.Contains("战斗胜利", msg);
        Assert.Contains(drops[0].LContent, msg);
    }
}
