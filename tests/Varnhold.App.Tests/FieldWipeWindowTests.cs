using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A camp fight of the home area lost to a wipe in the real window. Back in the area, in the moments before the
/// fallen are taken home to town, the area shows its camps again: a tap on one says the team has fallen, and no
/// fight opens that the dead would lose at once.
/// </summary>
[Trait("Category", "Window")]
public class FieldWipeWindowTests
{
    private const string Home = "北郡修道院";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";

    // The main character alone at full battle speed in the home area, as frail as glass, so that the blows of its
    // hardest camp fell him. Answers that camp and another.
    private static (long First, long Second) PrepareSave(string data)
    {
        (long, long) camps = default;
        WindowSaves.CreateCharacter(data, uId =>
        {
            WindowSaves.FightInAHurry(uId, Home);
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            plan.FRecordList.RemoveAll(r => r.FHId != main.Id);
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
            main.HZiZhi_xue = main.HZiZhi_fang = main.HZiZhi_gong = 0.001f;
            main.HHeYaoPre_xue = 0;
            Assert.True(LocalDB.Update(main));
            var found = WindowSaves.TargetsOf(uId, Home).Where(t => t.MType == "聚集点").OrderByDescending(t => t.MNanDu).Select(t => t.Id).ToList();
            camps = (found[0], found[1]);
        });
        return camps;
    }

    [Fact]
    public void A_fallen_team_back_in_the_area_is_told_it_has_fallen_when_it_taps_a_camp_and_fights_nothing()
    {
        var (dir, data) = WindowRoad.NewRun("field-wipe");
        WindowRoad.CreateFirstSave(dir, data);
        var (first, second) = PrepareSave(data);
        RoadStep[] road =
        [
            new RoadStep("area", WindowRoad.EnterFirstSave, 60, "新手提示"),
            new RoadStep("menu", [
                "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
                "tap " + Grid + "/" + first,
            ], 15, "Canvas/Panel_MuBiaoMenu 挑战"),
            new RoadStep("level", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战"], 30, "进度："),
            // the wipe's toast is red by right
            new RoadStep("wiped", ["errortoasts off"], 240, "团灭了"),
        ];
        string refused = Path.Combine(dir, "refused");
        var lines = new List<string> { "errortoasts fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        // the area's top bar shows the version, the level's never; the tap comes before the trip home
        lines.AddRange(["waitfor 60 版本：", "tap " + Grid + "/" + second, "waitfor 10 " + Varnhold.Client.Panel_main.TeamFallenText,
            "dump " + refused + ".txt", "shot " + refused + ".png", "frames 30", "dump " + refused + "-after.txt"]);
        WindowRoad.Play(dir, data, "field-wipe", lines, 420);
        // no fight opened after the tap, nor a second wipe
        foreach (var dump in new[] { refused + ".txt", refused + "-after.txt" })
        {
            var labels = WindowSaves.Labels(dump);
            Assert.DoesNotContain(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Text_jindu", StringComparison.Ordinal) && l.Text.Length > 0);
            Assert.DoesNotContain(labels, l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/", StringComparison.Ordinal));
        }
        bool kept = WindowSaves.WithDatabase(data, () => LocalDB.FindById<Map.QuYuMuBiao>(second) != null);
        Assert.True(kept, "the camp tapped was spent");
    }
}
