using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The first bounty's camps in the window, fought to their end by the team a new player has after the guide's
/// strategy step (the main character switched to support, the starting followers on support and follow) and with the
/// captive list already full: every camp ends in its settlement as a win, none stands still to the time rule.
/// </summary>
[Trait("Category", "Window")]
public class BountyCampWindowTests
{
    private const string Home = "北郡修道院";
    private const string HomeMap = "艾尔文森林";
    private const int CampsFought = 2;

    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other/";
    private const string TargetMenu = "Canvas/Panel_MuBiaoMenu/Canvas/Image_content";
    private const string CloseMessage = "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close";

    // The save the guide leaves after its strategy step, made by the service while no game runs, standing in the
    // region of the first bounty taken from the board at the bounty's level, the captive list full. Answers the
    // camps of that region to fight, the bounty's monsters' first.
    private static List<long> PrepareSave(string data)
    {
        var camps = new List<long>();
        WindowSaves.CreateCharacter(data, uId =>
        {
            RouteTable.RegisterAll();
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            for (int step = 1; step <= 4; step++)
            {
                User_LoginStateManager.Instance.GetByUId(uId).val_tongGuanXinBingShiLian = step;
                string note = "";
                Assert.Equal("", UserService.Instance.DoneXinShouZhiYin(uId, step, ref note));
            }
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "13"));

            // the guide's team: the main character switched to support beside the support and follow followers
            var heroes = Hero_saveService.Instance.GetHeroSaveListAll(uId, "随从");
            var main = heroes.Single(h => h.HIsZhuJue == 1);
            var recruit = heroes.Single(h => h.HIsZhuJue != 1 && h.HXingWei == "主动");
            var second = heroes.Single(h => h.HXingWei == "跟随");
            Assert.Equal("", Hero_saveService.Instance.SaveHeroXingWei(uId, main.Id, main.HChuZhanDelay, "辅助", main.HSkillOrderStr ?? "",
                main.HUseGoodsStr ?? "", main.HHeYaoPre_xue, main.HHeYaoPre_lan, main.HZhanWeiJuLi, main.HXingWei_jiezhan ?? "普通"));
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            plan.FRecordList.Single(r => r.FHId == recruit.Id).FHId = second.Id;
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(uId, plan));

            // the first bounty on the board, taken
            Assert.Equal("", WorkService.Instance.TryShuaXinYongBingWorkList(uId, HomeMap));
            var bounty = WorkService.Instance.GetWorkYongBingListByMapName(uId, HomeMap).First(w => w.WYaoQiuList is { Count: > 0 });
            Assert.Equal("", WorkService.Instance.JieShouYongBingWork(uId, bounty.Id));
            string region = bounty.WYaoQiuList[0].QuYuName;
            var wanted = bounty.WYaoQiuList.Select(y => y.HName).ToList();

            // the team at the bounty's level, so that its kills are taken captive, and the captive list full
            foreach (var h in LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList())
            {
                h.HLevel = Math.Max(h.HLevel, bounty.WLevel);
                LocalDB.Update(h);
            }
            int cap = JunTuanService.Instance.GetJunTanObjByUId(uId, true).JCount_max_fulu;
            var model = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
            var captives = Enumerable.Range(0, cap).Select(i =>
            {
                var c = MyTool.FromJSON<Hero.Hero_save>(MyTool.ToJSON(model));
                c.Id = MyTool.CreateNewId();
                c.HIsZhuJue = 0;
                c.HName = "俘虏" + i.ToString(CultureInfo.InvariantCulture);
                c.HType = "俘虏";
                return c;
            }).ToList();
            Assert.Equal("", Hero_saveService.Instance.AddFuLuList(uId, captives));

            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", region));
            var all = WindowSaves.TargetsOf(uId, region).Where(t => t.MType == "聚集点").ToList();
            camps.AddRange(all.OrderBy(t => wanted.Any(n => (t.MGuaiDuiStr ?? "").Contains(n, StringComparison.Ordinal)) ? 0 : 1)
                .Take(CampsFought).Select(t => t.Id));
        });
        Assert.NotEmpty(camps);
        return camps;
    }

    [Fact]
    public void The_first_bountys_camps_are_fought_to_their_end_after_the_strategy_step_and_with_a_full_captive_list()
    {
        using var run = WindowRoad.NewRun("bounty-camps");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        var camps = PrepareSave(data);

        List<string> lines =
        [
            "errortoasts fail", "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave, "waitfor 60 版本：",
        ];
        var settled = new List<string>();
        for (int i = 0; i < camps.Count; i++)
        {
            string file = Path.Combine(dir, "camp" + (i + 1).ToString(CultureInfo.InvariantCulture));
            settled.Add(file + ".txt");
            lines.AddRange(new[]
            {
                "tap " + Grid + camps[i].ToString(CultureInfo.InvariantCulture), "waitfor 10 挑战",
                "tapin " + TargetMenu + " 挑战", "waitfor 30 进度：",
                // a camp that stood still would run to the time rule: its settlement must come well before
                "waitfor 240 战斗结算", "settle", "shot " + file + ".png", "dump " + file + ".txt",
                CloseMessage, "waitfor 30 版本：",
            });
        }
        WindowRoad.Play(dir, data, "bounty-camps", lines, 90 + 250 * camps.Count);

        foreach (var dump in settled)
        {
            var labels = WindowSaves.Labels(dump);
            Assert.Contains(labels, l => l.Path.StartsWith("Canvas/Panel_showMessage/", StringComparison.Ordinal) && l.Text.Contains("战斗胜利", StringComparison.Ordinal));
            Assert.DoesNotContain(labels, l => l.Text.Contains("500秒", StringComparison.Ordinal));
            Assert.True(PngImage.Load(Path.ChangeExtension(dump, ".png")).DistinctColours() > 8, "the frame looks blank: " + dump);
        }
        // the kills met the full list: it kept its size
        int kept = WindowSaves.WithDatabase(data, () =>
            Hero_saveService.Instance.GetHeroSaveListAll(LocalDB.Select<User_Login>().ToList().Single().Id, "俘虏").Count);
        Assert.True(kept > 0);
    }
}
