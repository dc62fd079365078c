using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A dungeon stage in the real window where the main character falls while the followers fight on. With a priest
/// beside him the stage is cleared, the priest raises him and the party goes on to the next stage; with no healer
/// the level is left with the word why. Either way the stage ends within its stated wait of the game's time: a
/// party never stands beside the portal for good.
/// </summary>
[Trait("Category", "Window")]
public class DungeonMainFallsWindowTests
{
    private const string Capital = "暴风城";
    private const string Info = "Canvas/Panel_FuBen_Msg";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";

    // The party at level 60 in the capital at full battle speed, without the visual extras; the main character
    // made as frail as glass (his aptitudes near nothing) so that the dungeon's first blows fell him while the
    // followers, whole, clear the stage. The followers are the trials' ones by their numbers (1 the hunter 艾维诺娅,
    // 3 the priest 瑟琳娜, 12 the recruit 新兵护卫).
    private static void PrepareSave(string data, params int[] followers)
    {
        WindowSaves.CreateCharacter(data, uId =>
        {
            WindowSaves.FightInAHurry(uId, Capital);
            // the plan holds the main character and these followers alone, in place of the recruit a new character has
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            plan.FRecordList.RemoveAll(r => r.FHId != main.Id);
            foreach (int no in followers) WindowSaves.AddFollowerToPlan(uId, plan, no, "跟随");
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
            Assert.Equal("", Hero_saveService.Instance.SetAllHeroLevel(uId, 60));
            main = LocalDB.FindById<Hero.Hero_save>(main.Id);
            main.HZiZhi_xue = main.HZiZhi_fang = main.HZiZhi_gong = 0.001f;
            main.HHeYaoPre_xue = 0;
            Assert.True(LocalDB.Update(main));
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", 20000, "测试"));
        });
    }

    private static RoadStep[] Enter =>
    [
        new RoadStep("capital", WindowRoad.EnterFirstSave, 60, "新手提示"),
        new RoadStep("dungeon-info", [
            "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tapin " + Grid + " 副本",
        ], 15, "当前关卡："),
        new RoadStep("stage-1", ["tapin " + Info + " 花费："], 30, "进度：1 /"),
    ];

    // the main character's tile on the grid, named after him
    private const string Fallen = "waitgone Canvas/Panel_main/Image_grid/Image_hero/凯尔";

    // the units of a dump: side, id, main character (1) and the rest
    private static List<string[]> Units(string dump) =>
        File.ReadAllLines(dump).Where(l => l.StartsWith("unit\t", StringComparison.Ordinal)).Select(l => l.Split('\t')).ToList();

    [Fact]
    public void A_priest_raises_the_fallen_main_character_and_the_party_goes_on_to_the_next_stage()
    {
        var (dir, data) = WindowRoad.NewRun("dungeon-fall-healer");
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data, 1, 3);
        // he has fallen once his tile has left the grid; the next stage has him again only when the priest raised him
        RoadStep[] road = [.. Enter, new RoadStep("fallen", [Fallen], 1, "进度：1 /"), new RoadStep("stage-2", [], 120, "进度：2 /")];
        var lines = new List<string> { "errortoasts fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "dungeon-fall-healer", lines, 600);
        Assert.DoesNotContain(Units(WindowRoad.DumpOf(dir, road, "fallen")), u => u[1] == "我" && u[3] == "1");
        Assert.Contains(Units(WindowRoad.DumpOf(dir, road, "stage-2")), u => u[1] == "我" && u[3] == "1");
    }

    [Fact]
    public void Without_a_healer_the_fallen_main_character_takes_the_party_out_of_the_level_with_the_word_why()
    {
        var (dir, data) = WindowRoad.NewRun("dungeon-fall-alone");
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data, 1, 12);
        // the word why is a red toast, as every refusal of the fight is; the area's top bar shows the version, the level's never
        RoadStep[] road =
        [
            .. Enter, new RoadStep("fallen", [Fallen], 1, "进度：1 /"),
            new RoadStep("out", ["errortoasts off"], 60, "因主角无人救治，关卡即将退出"), new RoadStep("area", [], 30, "版本："),
        ];
        var lines = new List<string> { "errortoasts fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "dungeon-fall-alone", lines, 600);
        Assert.DoesNotContain(Units(WindowRoad.DumpOf(dir, road, "fallen")), u => u[1] == "我" && u[3] == "1");
        Assert.Contains(WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "area")), l => l.Path.EndsWith("/Button_title/comText") && l.Text == "苍狼之城");
    }
}
