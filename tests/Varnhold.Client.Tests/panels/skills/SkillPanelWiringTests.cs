/*
 * Clicks the notice board on a scene fixture, captures the menu it would show, and runs two of its
 * entries to check that each opens its own panel.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Scene;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Everlook's notice board reaches the two devices through the target menu.</summary>
[Collection(ClientDatabase.Name)]
public class SkillPanelWiringTests : IDisposable
{
    private SceneRouteFixture _f;
    /// <summary>
    /// The fixture is created inside the test, so it is still null here if its construction threw.
    /// </summary>
    public void Dispose() => _f?.Dispose();

    [Fact]
    public void Everlooks_notice_board_offers_both_devices_and_each_entry_opens_its_panel()
    {
        _f = new SceneRouteFixture(quYu: "永望镇");
        OrderedDictionary<string, string> menu = null;
        Action<string> choose = null;
        // Replaces the menu display with a capture: the entries can be read, and choose stands in
        // for the player's click.
        _f.Main.MuBiaoMenuOpener = (_, m, c) => { menu = m; choose = c; };
        _f.AddZhuJue();
        using var opened = new OpenedPanels();
        _f.Main.OnClickMuBiao(new Map.QuYuMuBiao { Id = 700, MType = "建筑", MName = "地精公告牌", MRowNum = 3, MColNum = 3, MDesc = "" });
        Assert.Equal("<color=#A23400>随从卡片制作</color>", menu["随从卡片制作"]);
        Assert.Contains("样本采集装置", menu.Keys);
        choose("随从卡片制作");
        // The queued work has to run before the opened panel can be observed.
        _f.Drain(2);
        Assert.IsType<Panel_HeroCardTiQuZhuangZhi>(opened.Last);
        Assert.True(Panels.Find<Panel_HeroCardTiQuZhuangZhi>(_f.Main).IsOpen);
        choose("样本采集装置");
        _f.Drain(2);
        Assert.True(Panels.Find<Panel_YangBenCaiJiZhuangZhi>(_f.Main).IsOpen);
    }
}
