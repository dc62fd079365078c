/*
 * Sends taps through OnClickHero and checks whether a tap on an enemy changes the scene's selected
 * unit or the forced target stored on the own unit already selected. The command mode and the
 * picking flag decide between the two, so both are set before the taps.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneSelectionTests
{
    [Theory]
    [InlineData("选取模式", false, true)]   // plain mode: the enemy becomes the selected unit
    [InlineData("攻击模式", false, false)]  // attack mode: the enemy becomes the forced target
    [InlineData("选取模式", true, false)]   // picking armed
    public void A_tap_on_an_enemy_selects_it_or_sets_the_forced_target(string mode, bool picking, bool selects)
    {
        var h = new BattleHarness();
        var own = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 9, 4);
        var foe = h.Add(BattleHarness.Hero(2, "狼", 100), "敌", 3, 4);
        h.Main.currZhiLingModel = mode;
        h.Main.bol_isXuanQu = picking;
        // An own unit is selected first because the forced target is stored on it. With picking
        // armed this tap still selects, and the flag is down once both taps are done.
        h.Main.OnClickHero(own);
        Assert.Same(own, h.Main.currSelectClassHero);
        h.Main.OnClickHero(foe);
        Assert.Same(selects ? foe : own, h.Main.currSelectClassHero);
        Assert.Same(selects ? null : foe, own.class_qiangzhigongji);
        Assert.False(h.Main.bol_isXuanQu);
    }

    [Fact]
    public void In_attack_mode_with_nothing_selected_a_tap_on_an_enemy_does_nothing()
    {
        var h = new BattleHarness();
        var foe = h.Add(BattleHarness.Hero(2, "狼", 100), "敌", 3, 4);
        h.Main.currZhiLingModel = "攻击模式";
        h.Main.OnClickHero(foe);
        Assert.Null(h.Main.currSelectClassHero);
    }
}
