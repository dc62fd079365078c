using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// An idle's camp fight that neither side can win: the fight-time rule leaves it as it leaves any level, the idle's
/// log tells it was left undecided, and the idle, reopened in the area, stops there instead of fighting on into the
/// next fight its team cannot decide either (each a wait of the whole time limit, a dungeon's run paid for).
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class IdleStalemateTests
{
    private const string Home = "北郡修道院";

    // Neither side can hurt the other: every unit on the field, and any that comes onto it later, is invulnerable.
    private static void Invulnerable(Panel_main level)
    {
        foreach (var u in level.dic_hero_list.Values.ToList())
            if (level.CheckOneClassIsActive(u) && u.GetStateCountByStateType(Skill.StateType.无敌) == 0)
                u.AddState(Skill.StateType.无敌, "自身", "无敌", 5000, 1, "神圣", 0, "", "", null, false);
    }

    // Runs the stalled fight until the scene is back in an area; false when it never comes back.
    private static bool RunStalemate(SceneHarness h, Panel_main level, float maxSeconds)
    {
        for (int s = 0; s < maxSeconds; s++)
        {
            Invulnerable(level);
            if (h.RunBackToArea(level, 1f)) return true;
        }
        return false;
    }

    private static int Count(IEnumerable<string> lines, string text) => lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    // an abyss idle message without its time stamp
    private static string Unstamped(string line) =>
        line[(line.IndexOf("：<color=#842B00>", StringComparison.Ordinal) + "：<color=#842B00>".Length)..^"</color>".Length];

    // an idle battle record without its time stamp
    private static string UnstampedRecord(string line) => line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..];

    private static void AssertLeftOnTime(SceneHarness h, Panel_main level)
    {
        Assert.Contains("紧急撤离|" + Panel_main.FightTimeUpReason, SceneCalls.Of(level));
        Assert.NotEqual(Panel_main.WinWord, level.jieSuanSent);
        // nobody fell: the fight was left undecided, not lost to a wipe
        Assert.Equal(0, h.StoredZhuJue().HIsSiWang);
    }

    [Fact]
    public void An_abyss_idle_camp_fight_neither_side_can_win_is_left_on_time_told_and_the_idle_stops()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        area.DoJuJiDianChoice("打开深渊挂机窗口");
        h.Host.RunFrames(5);
        var window = Panels.Find<Panel_ShenYuanGuaJi>(area);
        Assert.True(window is { IsOpen: true }, h.Story());
        window.StartButton.Press();
        var level = h.RunIntoLevel(area);
        var idle = SessionState.Instance.currShenYuanGuaJiModel;

        Assert.True(RunStalemate(h, level, Panel_main.FightTimeLimit + 60), h.Story());
        AssertLeftOnTime(h, level);
        Assert.True(h.Host.RunUntil(() => Panels.Find<Panel_ShenYuanGuaJi>(h.Main) is { IsOpen: true }, 300), h.Story());
        h.Host.RunSeconds(5f);
        var lines = idle.SXinXiList.Select(Unstamped).ToList();
        Assert.StartsWith("<color=red>深渊挂机战斗久战不决，用时 <color=blue>", lines[^3], StringComparison.Ordinal);
        Assert.Equal(Panel_ShenYuanGuaJi.TimedOutText, lines[^2]);
        Assert.Equal("挂机被中止了", lines[^1]);
        Assert.Equal(0, Count(lines, "深渊挂机战斗失利"));
        // the one camp chosen was fought; no second is sought, and the area stays an area
        Assert.Equal(1, Count(lines, "确定目标《"));
        Assert.False(h.Main.CheckIsGuanQia());
        window = Panels.Find<Panel_ShenYuanGuaJi>(h.Main);
        Assert.False(window.isKaiQiGuaJi);
        Assert.Equal(0, idle.SIsKaiQi);
        Assert.Equal(Panel_ShenYuanGuaJi.StoppedText, window.CountdownText);
        Assert.False(SessionState.Instance.bol_guaJiFightTimedOut);
        // the area says why the fight ended
        Assert.Contains(Panel_main.FightTimeUpText, h.ShownMessage() ?? "", StringComparison.Ordinal);
    }

    [Fact]
    public void An_idle_battle_fight_neither_side_can_win_is_left_on_time_told_counted_as_none_and_the_idle_stops()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        // an idle battle run on in the home area, planned for two fights, as the idle window leaves it for a fight
        var idle = SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel
        {
            GType = "副本", GName = "死亡矿井", GQuYuName = Home, GNanDu = 1, GCount_tot = 2, GIsGuaJi = true,
            GList_record = new List<string>(),
        };
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);

        Assert.True(RunStalemate(h, level, Panel_main.FightTimeLimit + 60), h.Story());
        AssertLeftOnTime(h, level);
        Assert.True(h.Host.RunUntil(() => Panels.Find<Panel_GuaJi>(h.Main) is { IsOpen: true }, 300), h.Story());
        h.Host.RunSeconds(5f);
        var window = Panels.Find<Panel_GuaJi>(h.Main);
        var records = idle.GList_record.Select(UnstampedRecord).ToList();
        Assert.StartsWith("<color=#A23400>挂机战斗久战不决，用时 <color=blue>", records[^2], StringComparison.Ordinal);
        Assert.Equal(Panel_GuaJi.TimedOutRecord, records[^1]);
        Assert.Equal(0, idle.GCount_curr);
        // no countdown to a second paid run of a fight the team could not decide
        Assert.False(idle.GIsGuaJi);
        Assert.Equal(0, window.currSeconds_tot);
        Assert.Equal(IdleCountdown.Stopped, window.CountdownText);
        Assert.False(h.Main.CheckIsGuanQia());
        Assert.False(SessionState.Instance.bol_guaJiFightTimedOut);
    }

    [Fact]
    public void An_undecided_fight_no_window_took_stops_no_later_run()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        var area = h.Main;
        GuanQiaManager.Instance.KeepGuaJiFightTimedOut(true);
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        h.RunIntoLevel(area);
        Assert.False(SessionState.Instance.bol_guaJiFightTimedOut);
    }
}
