using Varnhold.Client;
using Varnhold.Core;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// What only shows (where a rising text starts, a mercenary's boast, the battle banner's pictures) rolls from the
/// cosmetic source and never from the fight's, so that it cannot move a fight's rolls.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class DisplayRollTests : IDisposable
{
    // the fight's source counts every roll; the cosmetic one hands out what a test scripted
    private readonly ScriptedRandomSource _fight = new() { Fallback = new SystemRandomSource(3) };
    private readonly ScriptedRandomSource _cosmetic = new() { Fallback = new SystemRandomSource(4) };

    public DisplayRollTests()
    {
        MyTool.Random = _fight;
        MyTool.Cosmetic = _cosmetic;
    }

    public void Dispose()
    {
        MyTool.Random = null;
        MyTool.Cosmetic = null;
    }

    [Fact]
    public void A_rising_text_starts_where_the_cosmetic_rolls_say()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.textShangFuShowType = "详细";
        int before = _fight.Consumed;
        u.PlayDongHua_textShangFu("-12", true, true);
        Assert.Equal(before, _fight.Consumed);
        Assert.True(_cosmetic.Consumed >= 2);
    }

    [Fact]
    public void A_free_mercenarys_boast_rolls_apart_from_the_fight()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.currFireModel.HObj.HIsZhuJue = 1; // a free mercenary: a main character of another save
        _cosmetic.Enqueue(30, 2);
        int before = _fight.Consumed;
        u.DoFreeGuYongBingHanHua();
        Assert.Equal(before, _fight.Consumed);
        Assert.Equal("开始表演", u.text_dialog.Text);
    }

    [Fact]
    public void The_battle_banners_pictures_roll_apart_from_the_fight()
    {
        var h = new BattleHarness(inLevel: false);
        var banner = new Varnhold.Engine.GameObject("Image_beginFire", h.Main.GameObject).AddComponent<Image_beginFire>();
        _cosmetic.Enqueue(0, 0);
        int before = _fight.Consumed;
        banner.SetRandomBackgrounds();
        Assert.Equal(before, _fight.Consumed);
        Assert.Equal((1, 2), banner.currBackgrounds);
    }
}
