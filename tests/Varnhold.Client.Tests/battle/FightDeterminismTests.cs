using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// A fight is a function of its seed and its teams: run twice, a seeded fight ends the same way with the same
/// log, and another seed fights differently. What would break it is randomness or an order taken from outside
/// the seed (object hashes, the clock) reaching the battle.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class FightDeterminismTests
{
    private static void Teams(BattleHarness h)
    {
        for (int i = 0; i < 4; i++) h.Add(BattleHarness.Hero(1 + i, "队员" + (i + 1), 260), "我", 10 + i / 2, 2 + i % 2 * 3);
        for (int i = 0; i < 6; i++) h.Add(BattleHarness.Hero(100 + i, "怪物" + (i + 1), 140, guaiWuType: i % 3), "敌", 1 + i / 3, 2 + i % 3 * 2);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(45)]
    public void The_same_seed_and_teams_give_the_same_fight(int seed)
    {
        var first = BattleHarness.Fight(seed, Teams, maxSeconds: 90f);
        var again = BattleHarness.Fight(seed, Teams, maxSeconds: 90f);

        Assert.NotEmpty(first.Log);
        Assert.Equal(first.Winner, again.Winner);
        Assert.Equal(first.Seconds, again.Seconds);
        Assert.Equal(first.Log, again.Log);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(45)]
    public void The_floating_text_setting_changes_nothing_of_a_seeded_fight(int seed)
    {
        // "开启" is the stored default, which no mode carries; the others are the settings panel's three
        var fights = new[] { "开启", "详细", "简略", "从不" }.ToDictionary(mode => mode, mode => BattleHarness.Fight(seed, h =>
        {
            h.Main.currTanSuoObj.TDicList_Msg = new() { ["上浮文字播放"] = mode };
            Teams(h);
        }, maxSeconds: 90f));

        var shown = fights["详细"];
        Assert.NotEmpty(shown.Log);
        foreach (var fight in fights.Values)
        {
            Assert.Equal(shown.Winner, fight.Winner);
            Assert.Equal(shown.Seconds, fight.Seconds);
            Assert.Equal(shown.Log, fight.Log);
            Assert.Equal(shown.Units, fight.Units);
        }
    }

    [Fact]
    public void Another_seed_fights_differently()
    {
        var a = BattleHarness.Fight(7, Teams, maxSeconds: 90f);
        var b = BattleHarness.Fight(8, Teams, maxSeconds: 90f);
        Assert.False(a.Log.SequenceEqual(b.Log) && a.Seconds == b.Seconds);
    }
}
