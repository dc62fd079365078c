using Varnhold.Client;
using Varnhold.Client.Tests.Kit;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A panel finds what the scene lends on its canvas by type: the scene for its world actions, replays, look and
/// roster, the guide beside it; a fake a test lends comes first; a panel with no scene beside it, or beside one
/// that is gone, finds none.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneSeamsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Panel_main Scene() => new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    [Fact]
    public void A_panel_beside_the_scene_finds_it_behind_each_interface_and_its_guide()
    {
        var main = Scene();
        var quests = Panels.Get<Panel_WorkList_CanGet>(_f.Canvas);
        Assert.Same(main, quests.class_main);
        Assert.Same(main, Panels.Get<Panel_FireHuiFang>(_f.Canvas).class_main);
        Assert.Same(main, Panels.Get<Panel_GoodsZhiZao>(_f.Canvas).class_main);
        Assert.Same(main, Panels.Get<Panel_FuHuoHero>(_f.Canvas).class_main);
        Assert.Same(main.Guide, Panels.Get<Panel_ZongHeData>(_f.Canvas).class_main);
    }

    [Fact]
    public void A_fake_lent_to_the_canvas_comes_before_the_scene_and_only_for_its_interface()
    {
        var main = Scene();
        var world = FakeWorld.On(_f.Canvas);
        Assert.Same(world, Panels.Get<Panel_WorkList_CanGet>(_f.Canvas).class_main);
        Assert.Same(main, Panels.Get<Panel_FireHuiFang>(_f.Canvas).class_main);
    }

    [Fact]
    public void A_panel_alone_or_beside_a_scene_that_is_gone_finds_none()
    {
        var alone = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(alone);
        Assert.Null(Panels.Get<Panel_WorkList_CanGet>(alone).class_main);
        Assert.Null(Panels.Get<Panel_ZongHeData>(alone).class_main);

        var main = Scene();
        var quests = Panels.Get<Panel_WorkList_CanGet>(_f.Canvas);
        Assert.Same(main, quests.class_main);
        main.GameObject.Destroy();
        Assert.Null(quests.class_main);
        Assert.Null(Panels.Get<Panel_ZongHeData>(_f.Canvas).class_main);
    }
}
