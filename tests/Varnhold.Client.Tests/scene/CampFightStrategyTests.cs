using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Camp fights of a team whose strategies the guide has changed: every camp is fought to its end.</summary>
[Collection(ClientDatabase.Name)]
public sealed class CampFightStrategyTests
{
    private const string Home = "北郡修道院";

    // The guide's recruit trials give the starting followers (the recruit 辅助, the second 跟随); the team the guide
    // leads to keeps the second one beside the main character and benches the recruit.
    private static void TakeTheGuidesTeam(SceneHarness h)
    {
        for (int step = 1; step <= 4; step++)
        {
            // the service gives a trial's step once the trial is won
            User_LoginStateManager.Instance.GetByUId(h.UId).val_tongGuanXinBingShiLian = step;
            DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(h.Send("User/DoneXinShouZhiYin", step.ToString())));
        }
        var followers = h.Stored(() => Hero_saveService.Instance.GetHeroSaveListAll(h.UId, "随从"));
        var recruit = followers.Single(f => f.HIsZhuJue != 1 && f.HXingWei == "主动");
        var second = followers.Single(f => f.HXingWei == "跟随");
        var plan = h.Stored(() => FangAnModelService.Instance.GetFangAnModelCurr(h.UId));
        plan.FRecordList.Single(r => r.FHId == recruit.Id).FHId = second.Id;
        Apply(h.Send("FangAn/UpdateFangAnObj", MyTool.ToJSON(plan)));
    }

    private static void Apply(string answer)
    {
        var g = MyTool.FromJSON<DataGroup>(answer);
        if (g != null) DataGroupManager.Instance.JieXiDataGroup(g);
    }

    // what the behaviour page saves when the strategy button is switched
    private static void SetStrategy(SceneHarness h, long hId, string xingWei)
    {
        var s = h.Stored(() => LocalDB.FindById<Hero.Hero_save>(hId));
        Apply(h.Send("Hero/SaveHeroXingWei", hId.ToString(), s.HChuZhanDelay.ToString(), xingWei, s.HSkillOrderStr ?? "", s.HUseGoodsStr ?? "",
            s.HHeYaoPre_xue.ToString(), s.HHeYaoPre_lan.ToString()));
    }

    private static string Field(Panel_main level) => string.Join("\n", level.dic_hero_list.Values.Where(level.CheckOneClassIsActive).Select(u =>
        u.currFireModel.HGuanXi + " " + u.currFireModel.HObj.HName + " " + u.currFireModel.HObj.HXingWei + " @" + u.currFireModel.HRowNum + ","
        + u.currFireModel.HColNum + " " + u.currFireModel.HXue_curr));

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    public void A_team_with_no_active_unit_still_fights_a_camp_to_its_end(int seed)
    {
        using var h = new SceneHarness(seed).EnterWithNewCharacter();
        TakeTheGuidesTeam(h);
        SetStrategy(h, h.ZhuJueId, "辅助");
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(h.Send("User/ReadChuShiData")));
        h.WalkTo(Home);
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        var ours = level.dic_hero_list.Values.Where(u => level.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我" && u.currFireModel.HFromHeroId == 0).ToList();
        Assert.False(ours.Any(u => u.currFireModel.HObj.HXingWei == "主动"), Field(level));

        Assert.True(h.RunBackToArea(level, 200f), Field(level) + "\n" + h.Story());
        Assert.Equal(Panel_main.WinWord, level.jieSuanSent);
        // the lead was taken for the fight only: the save keeps the strategy the player chose
        Assert.Equal("辅助", h.StoredZhuJue().HXingWei);
    }

    // The well's centaurs: with nobody on the side to open the fight only the support follower's pet struck them, and
    // a scout that rolled the veteran's trait healed more on every low-level hit than the hit took, so the log filled
    // with blows while its bar stayed full.
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(17)]
    public void The_guides_team_with_a_full_captive_list_fights_the_centaur_camp_of_the_well_to_its_end(int seed)
    {
        using var h = new SceneHarness(seed).EnterWithNewCharacter();
        TakeTheGuidesTeam(h);
        SetStrategy(h, h.ZhuJueId, "辅助");
        int cap = 0;
        // a team of the camp's level, so that its kills are taken captive, and a captive list already full
        h.Stored(() =>
        {
            foreach (var s in LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == h.UId).ToList())
            {
                s.HLevel = 5;
                LocalDB.Update(s);
            }
            var legion = JunTuanService.Instance.GetJunTanObjByUId(h.UId, true);
            cap = legion.JCount_max_fulu;
            var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(h.UId);
            var captives = Enumerable.Range(0, cap).Select(i =>
            {
                var c = MyTool.FromJSON<Hero.Hero_save>(MyTool.ToJSON(zhuJue));
                c.Id = MyTool.CreateNewId();
                c.HIsZhuJue = 0;
                c.HName = "俘虏" + i;
                c.HType = "俘虏";
                return c;
            }).ToList();
            Assert.Equal("", Hero_saveService.Instance.AddFuLuList(h.UId, captives));
            return 0;
        });
        Assert.Equal("", h.Stored(() => UserService.Instance.SetUserSet(h.UId, "当前所在区域", "冰蹄水井")));
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(h.Send("User/ReadChuShiData")));
        h.Host.RunSeconds(1f);
        h.Main.ReLoadCurrChangJing();
        Assert.True(h.Host.RunUntil(() => h.AreaReady && SessionState.Instance.currQuYu?.QName == "冰蹄水井", 600), h.Story());
        var area = h.Main;
        var camp = area.dic_other_list.Values.First(m => m.MType == "聚集点" && m.MName.Contains("半人马"));
        area.DoTiaoZhanJuJiDian(camp.Id);
        var level = h.RunIntoLevel(area);
        Assert.True(h.RunBackToArea(level, 300f), level.currFireTime + "\n" + Field(level) + "\n" + string.Join("\n", level.list_fireLog.TakeLast(10)));
        Assert.Equal(Panel_main.WinWord, level.jieSuanSent);
        // the kills took captives, and the list kept its size by letting the oldest go
        Assert.NotEmpty(SessionState.Instance.currTanSuoObj.TFireLogObj.FRecordList_fulu ?? []);
        Assert.Equal(cap, h.Stored(() => Hero_saveService.Instance.GetHeroSaveListAll(h.UId, "俘虏").Count));
    }
}
