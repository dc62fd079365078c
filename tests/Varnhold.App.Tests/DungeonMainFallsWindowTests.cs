using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A dungeon stage in the real window where the main character falls while the followers fight on. With a priest
/// beside him the stage is cleared, the priest raises him and the party goes on to the next stage; with no healer
/// the level is left and the town the party wakes in says why. Either way the stage ends within its stated wait of
/// the game's time: a party never stands beside the portal for good.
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
        using var run = WindowRoad.NewRun("dungeon-fall-healer");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data, 1, 3);
        // he has fallen once his tile has left the grid; the next stage has him again only when the priest raised him
        RoadStep[] road = [.. Enter, new RoadStep("fallen", [Fallen], 1, "进度：1 /"), new RoadStep("stage-2", [], 120, "进度：2 /")];
        var lines = WindowRoad.StrictLines(dir, road);
        WindowRoad.Play(dir, data, "dungeon-fall-healer", lines, 600);
        Assert.DoesNotContain(Units(WindowRoad.DumpOf(dir, road, "fallen")), u => u[1] == "我" && u[3] == "1");
        Assert.Contains(Units(WindowRoad.DumpOf(dir, road, "stage-2")), u => u[1] == "我" && u[3] == "1");
    }

    private const string Revival = "Canvas/Panel_FuHuoHero";
    private const string ReviveButton = Revival + "/Canvas/Image_content/Image_buttons/comButton_fuhuo";

    // a button's rectangle in the window as a dump wrote it
    private static string RectOf(string dump, string path) =>
        File.ReadAllLines(dump).Single(l => l.StartsWith("button\t" + path + "\t", StringComparison.Ordinal)).Split('\t')[2];

    [Fact]
    public void Without_a_healer_the_party_wakes_in_town_under_a_revival_laid_out_from_its_first_frame_with_the_word_why_beneath_it()
    {
        using var run = WindowRoad.NewRun("dungeon-fall-alone");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data, 1, 12);
        RoadStep[] road = [.. Enter, new RoadStep("fallen", [Fallen], 1, "进度：1 /")];
        // the level is left for him while the others fight on (the area's top bar shows the version, the level's
        // never), and the revival comes up in the capital: its first frame is looked at as it is drawn, unsettled
        string first = Path.Combine(dir, "revival-first");
        RoadStep[] after =
        [
            new RoadStep("revival", [], 10, Revival + " 全部复活"),
            new RoadStep("reason", [], 10, "Canvas/Panel_showMessage " + Varnhold.Client.Panel_main.ZhuJueWuRenJiuZhiText),
            new RoadStep("revived", ["tap " + ReviveButton], 10, "复活随从成功！"),
        ];
        var lines = WindowRoad.StrictLines(dir, road);
        lines.AddRange(["waitfor 90 版本：", "waitshown " + Revival, "dump " + first + ".txt", "shot " + first + ".png"]);
        lines.AddRange(WindowRoad.Lines(dir, after, "b"));
        WindowRoad.Play(dir, data, "dungeon-fall-alone", lines, 600);
        Assert.DoesNotContain(Units(WindowRoad.DumpOf(dir, road, "fallen")), u => u[1] == "我" && u[3] == "1");
        Assert.Contains(WindowSaves.Labels(WindowRoad.DumpOf(dir, after, "revival", "b")), l => l.Path.EndsWith("/Button_title/comText") && l.Text == "苍狼之城");
        // the revival stands where it stays from the first frame it shows in
        Assert.Equal(RectOf(WindowRoad.DumpOf(dir, after, "revival", "b"), ReviveButton), RectOf(first + ".txt", ReviveButton));
        // the word why lies under the revival and is still there to be read once the party is raised
        var revived = WindowSaves.Labels(WindowRoad.DumpOf(dir, after, "revived", "b"));
        Assert.DoesNotContain(revived, l => l.Path.StartsWith(Revival + "/", StringComparison.Ordinal));
        Assert.Contains(revived, l => l.Path.StartsWith("Canvas/Panel_showMessage/", StringComparison.Ordinal) && l.Text.Contains(Varnhold.Client.Panel_main.ZhuJueWuRenJiuZhiText, StringComparison.Ordinal));
    }
}
