using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A fight that runs past the time limit is left, and the player is told why.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightTimeRuleTests
{
    [Fact]
    public void A_fight_past_the_time_limit_is_left_with_a_message_to_the_player()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var area = h.Main;
        // the training dummy never falls: its fight runs until something ends it
        area.DoTiaoZhanXunLianJiaRen(1, 0);
        var level = h.RunIntoLevel(area);
        Assert.True(h.Host.RunUntil(() => level.CheckHasDiRen(), 300), h.Story());
        level.currFireTime_real = Panel_main.FightTimeLimit - 1f;

        Assert.True(h.RunBackToArea(level, 30f), h.Story());
        Assert.Contains("紧急撤离|战斗超500秒", SceneCalls.Of(level));
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains(Panel_main.FightTimeUpText) == true, 300), h.Story());
        Assert.NotEqual(Panel_main.WinWord, level.jieSuanSent);
    }
}
