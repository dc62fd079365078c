using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// An arena fight lost to a wipe in the real window: a new character and his recruit, both at level 1, challenge
/// the level-40 troll team at the foot of the capital's ladder and fall. Back in the capital the game opens the
/// revival of the fallen and tells the level those enemies stood at; the note lies under the revival, so one tap on
/// "全部复活" raises the party.
/// </summary>
[Trait("Category", "Window")]
public class ArenaWipeWindowTests
{
    private const string Capital = "暴风城";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Revive = "Canvas/Panel_FuHuoHero/Canvas/Image_content/Image_buttons/comButton_fuhuo";

    // The character stands in the capital at full battle speed with the guide done and gold for the fee and the
    // revival; plan 10, the arena's, holds the main character and his recruit unless it is left as a new save has it.
    private static void PrepareSave(string data, bool planTen = true) => WindowSaves.CreateCharacter(data, uId =>
    {
        WindowSaves.FightInAHurry(uId, Capital);
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", (UserService.GuideStepCount + 1).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, 5000, "测试"));
        if (!planTen) return;
        var plans = FangAnModelService.Instance.GetFangAnModelList(uId);
        var current = FangAnModelService.Instance.GetFangAnModelCurr(uId);
        var arena = plans.First(p => p.FOrder == 10);
        arena.FRecordList = current.FRecordList.Select(r => new FangAnModel.FangAnRecord { FHId = r.FHId, FRowNum = r.FRowNum, FColNum = r.FColNum }).ToList();
        Assert.NotEmpty(arena.FRecordList);
        Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(arena));
    });

    private static readonly RoadStep[] ToTheArena =
    [
        new("capital", [.. WindowRoad.EnterFirstSave], 60, "战备大厅"),
        new("hall", ["tapin " + Grid + " 战备大厅"], 10, "竞技场"),
        new("arena-choice", ["tapin Canvas/Panel_JianZhu/Canvas/Image_content 竞技场"], 10, "古拉巴什竞技场"),
        new("arena", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 古拉巴什竞技场"], 10, "结算时间"),
    ];

    private static readonly RoadStep[] Road =
    [
        .. ToTheArena,
        new("challenge-ask", ["tapin Canvas/Panel_JingJiChang_GLBS 挑 战"], 10, "发起挑战吗？"),
        // the wipe's toast is red by right; the party comes back to the capital with the note and the revival
        new("fight", ["errortoasts off", TrialRoad.Sure], 20, "Canvas/Panel_main/Image_top/Text_jindu 进度"),
        new("wiped", [], 240, "Canvas/Panel_showMessage 升到40级左右"),
        new("revive-offer", [], 10, "Canvas/Panel_FuHuoHero 全部复活"),
        // one tap: the revival takes it, the note behind it stays
        new("revived", ["errortoasts fail", "tap " + Revive], 10, "复活随从成功！"),
    ];

    [Fact]
    public void An_arena_wipe_is_revived_with_one_tap_on_the_revival_while_the_wipe_note_shows()
    {
        using var run = WindowRoad.NewRun("arena-wipe");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "arena-wipe", lines, 360);
        WindowRoad.AssertDrawn(dir, Road);

        // both came up in the capital, the note and the revival of the fallen
        var offer = WindowSaves.Labels(WindowRoad.DumpOf(dir, Road, "revive-offer"));
        Assert.Contains(offer, l => l.Path.StartsWith("Canvas/Panel_showMessage/", StringComparison.Ordinal) && l.Text.Contains("这里的敌人最高", StringComparison.Ordinal));
        Assert.Contains(offer, l => l.Path.StartsWith("Canvas/Panel_FuHuoHero/", StringComparison.Ordinal) && l.Text.Contains("复活需花费", StringComparison.Ordinal));
        var revived = WindowSaves.Labels(WindowRoad.DumpOf(dir, Road, "revived"));
        Assert.DoesNotContain(revived, l => l.Path.StartsWith("Canvas/Panel_FuHuoHero/", StringComparison.Ordinal));
        // the note is still there to be read after the revival
        Assert.Contains(revived, l => l.Path.StartsWith("Canvas/Panel_showMessage/", StringComparison.Ordinal) && l.Text.Contains("升到40级左右", StringComparison.Ordinal));

        int dead = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            return LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsSiWang == 1).Count();
        });
        Assert.Equal(0, dead);
    }

    [Fact]
    public void A_challenge_with_plan_10_never_set_tells_the_way_to_set_it_before_any_question_of_the_fee()
    {
        using var run = WindowRoad.NewRun("arena-no-team");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data, planTen: false);
        RoadStep[] road = [.. ToTheArena, new("no-team", ["tapin Canvas/Panel_JingJiChang_GLBS 挑 战"], 10, "Canvas/Panel_showMessage 方案10没有随从")];
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "arena-no-team", lines, 180);
        WindowRoad.AssertDrawn(dir, road);
        var told = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "no-team"));
        Assert.Contains(told, l => l.Text.Contains(Varnhold.Content.ArenaTable.NoTeamText, StringComparison.Ordinal));
        Assert.DoesNotContain(told, l => l.Text.Contains("发起挑战吗", StringComparison.Ordinal));
        int gold = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            return UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi);
        });
        Assert.True(gold >= 5000, "gold was taken: " + gold);
    }
}
