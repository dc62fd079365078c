using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ShowcaseHitsTests
{
    // the hit numbers each unit shows, oldest first (the clock stands still, so none of them ends its rise)
    private static List<string> Hits(one_hero_prefab u) =>
        u.tran_content_donghua.Children.Select(c => c.GetComponent<one_text_shangfu_prefab>())
            .Where(t => t != null && t.IsRising).Select(t => t._textComponent.Text).ToList();

    [Fact]
    public void Each_health_loss_shows_its_own_amount_however_the_roster_changes()
    {
        PoolMgr.Instance.ClearAllPools();
        var h = new BattleHarness(inLevel: false);
        var a = DisplayFixture.Unit(h, 1);
        var b = DisplayFixture.Unit(h, 2);
        var c = DisplayFixture.Unit(h, 3);
        foreach (var u in new[] { a, b, c }) u.textShangFuShowType = "详细";
        h.Main.GameObject.AddComponent<ShowcaseHits>();
        h.Host.Engine.Time.TimeScale = 0; // no fight and no showcase effects: only the losses made here
        void Lose(one_hero_prefab u, int amount) => u.currFireModel.HXue_curr -= amount;

        h.Host.RunFrames(2);
        // frame after frame with the same roster
        for (int i = 1; i <= 3; i++)
        {
            Lose(a, i);
            h.Host.RunFrames(1);
        }
        Assert.Equal(new[] { "-1", "-2", "-3" }, Hits(a));

        // b leaves the roster, a and c lose health in the same frame
        h.Main.dic_hero_list.Remove(2);
        Lose(a, 4);
        Lose(c, 5);
        h.Host.RunFrames(1);
        Assert.Equal("-4", Hits(a)[^1]);
        Assert.Equal(new[] { "-5" }, Hits(c));

        // b comes back after losing health away from it: the loss since it was last seen shows
        Lose(b, 6);
        h.Main.dic_hero_list[2] = b;
        h.Host.RunFrames(1);
        Assert.Equal(new[] { "-6" }, Hits(b));
        Lose(b, 7);
        h.Host.RunFrames(1);
        Assert.Equal(new[] { "-6", "-7" }, Hits(b));

        // c is given another hero's model: its first sight shows nothing, its next loss shows
        var other = BattleHarness.Hero(9, "替身", 300);
        c.currFireModel.HObj = other;
        Lose(c, 8);
        h.Host.RunFrames(1);
        Assert.Equal(new[] { "-5" }, Hits(c));
        Lose(c, 9);
        h.Host.RunFrames(1);
        Assert.Equal(new[] { "-5", "-9" }, Hits(c));

        // the places of a and b swap
        h.Main.dic_hero_list.Remove(1);
        h.Main.dic_hero_list[1] = a;
        Lose(a, 10);
        Lose(b, 11);
        h.Host.RunFrames(2);
        Assert.Equal("-10", Hits(a)[^1]);
        Assert.Equal("-11", Hits(b)[^1]);
        Assert.Equal(new[] { "-1", "-2", "-3", "-4", "-10" }, Hits(a));
    }
}
