using Varnhold.Client;
using Varnhold.Client.Tests.Kit;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A panel finds what the scene lends by the interface it names: the scene registers its seams on its canvas as it is
/// made (its fights, travel, targets and map items, replays, look, roster, and the guide beside it), and nothing else
/// on the canvas is taken for one; a fake a test lends comes first; a panel with no scene beside it, or beside one that
/// is gone, finds none; asking for the scene itself, or for a seam the scene does not lend, fails at once.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneSeamsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Panel_main Scene() => new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    // what the scene registered on the canvas as T
    private T Lent<T>() where T : class, ISceneSeam => SceneSeams.On(_f.Canvas).Get<T>();

    [Fact]
    public void A_panel_beside_the_scene_finds_it_behind_the_interface_it_names_and_its_guide()
    {
        var main = Scene();
        Assert.Same(Lent<ITravel>(), Panels.Get<Panel_WorkList_CanGet>(_f.Canvas).Travel);
        Assert.Same(Lent<IFights>(), Panels.Get<Panel_GuaJi>(_f.Canvas).Fights);
        Assert.Same(Lent<IAreaTargets>(), Panels.Get<Panel_Work_DuiHua>(_f.Canvas).Targets);
        Assert.Same(Lent<IWorldActions>(), Panels.Get<Panel_BaoGuo>(_f.Canvas).World);
        Assert.Same(Lent<IFightReplays>(), Panels.Get<Panel_FireHuiFang>(_f.Canvas).Replays);
        Assert.Same(Lent<ISceneLook>(), Panels.Get<Panel_GoodsZhiZao>(_f.Canvas).Look);
        Assert.Same(Lent<IRosterView>(), Panels.Get<Panel_FuHuoHero>(_f.Canvas).Roster);
        Assert.Same(Lent<IGuide>(), Panels.Get<Panel_ZongHeData>(_f.Canvas).Guide);
        // what the scene lends asks the scene: its state, and its end
        Assert.Equal(main.CheckIsGuanQia(), Lent<IFights>().CheckIsGuanQia());
        Assert.Same(main.SmallChatHost, Lent<ISceneLook>().SmallChatHost);
    }

    public static TheoryData<Type> LentSeams() => new() { typeof(IFights), typeof(ITravel), typeof(IAreaTargets), typeof(IMapItems), typeof(IWorldActions), typeof(IFightReplays), typeof(ISceneLook), typeof(IRosterView), typeof(IGuide) };

    [Theory]
    [MemberData(nameof(LentSeams))]
    public void What_the_scene_lends_is_an_object_of_its_own_and_no_cast_of_it_reaches_the_scene_or_a_component(Type seam)
    {
        var main = Scene();
        var lent = typeof(SceneSeams).GetMethod(nameof(SceneSeams.Get))!.MakeGenericMethod(seam).Invoke(SceneSeams.On(_f.Canvas), null);
        Assert.NotNull(lent);
        Assert.IsNotAssignableFrom<Panel_main>(lent);
        Assert.IsNotAssignableFrom<Component>(lent);
        Assert.IsNotAssignableFrom<IBattleScene>(lent);
        Assert.IsNotAssignableFrom<IFieldStage>(lent);
        Assert.False(((ISceneSeam)lent).IsDestroyed);
        main.GameObject.Destroy();
        Assert.True(((ISceneSeam)lent).IsDestroyed);
    }

    // something on the canvas that could stand for the scene's fights, which no scene registered
    private sealed class Lookalike : Component, IFights
    {
        public bool CheckIsGuanQia() => false;
        public bool DoFire(Core.Model.GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null) => false;
        public void DoFire_PK(Core.Model.GuanQia gObj, long uId_to) { }
        public void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null) { }
    }

    [Fact]
    public void What_the_scene_lends_is_what_it_registered_as_it_was_made_and_nothing_else_on_the_canvas()
    {
        new GameObject("Panel_lookalike", _f.Canvas).AddComponent<Lookalike>();
        _f.Canvas.AddComponent<Lookalike>();
        Assert.Null(Panels.Get<Panel_GuaJi>(_f.Canvas).Fights);
        Scene();
        Assert.IsType<WorldActionsSeam>(SceneSeams.On(_f.Canvas).Get<IFights>());
        Assert.IsType<GuideSeam>(SceneSeams.On(_f.Canvas).Get<IGuide>());
        Assert.Same(Lent<IFights>(), Panels.Get<Panel_GuaJi>(_f.Canvas).Fights);
    }

    [Fact]
    public void A_fake_lent_to_the_canvas_comes_before_the_scene_for_its_interface_and_the_parts_it_is_made_of()
    {
        Scene();
        var replays = Lent<IFightReplays>();
        var world = FakeWorld.On(_f.Canvas);
        Assert.Same(world, Panels.Get<Panel_WorkList_CanGet>(_f.Canvas).Travel);
        Assert.Same(world, Panels.Get<Panel_GuaJi>(_f.Canvas).Fights);
        Assert.Same(world, Panels.Get<Panel_BaoGuo>(_f.Canvas).World);
        Assert.Same(replays, Panels.Get<Panel_FireHuiFang>(_f.Canvas).Replays);
        SceneSeams.On(_f.Canvas).Set<IWorldActions>(null);
        Assert.IsType<WorldActionsSeam>(Panels.Get<Panel_GuaJi>(_f.Canvas).Fights);
    }

    [Fact]
    public void A_panel_alone_or_beside_a_scene_that_is_gone_finds_none()
    {
        var alone = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(alone);
        Assert.Null(Panels.Get<Panel_WorkList_CanGet>(alone).Travel);
        Assert.Null(Panels.Get<Panel_ZongHeData>(alone).Guide);

        var main = Scene();
        var quests = Panels.Get<Panel_WorkList_CanGet>(_f.Canvas);
        Assert.Same(Lent<ITravel>(), quests.Travel);
        main.GameObject.Destroy();
        Assert.Null(quests.Travel);
        Assert.Null(Panels.Get<Panel_ZongHeData>(_f.Canvas).Guide);
    }

    // a seam no scene lends
    public interface IUnlent : ISceneSeam;

    [Fact]
    public void Asking_for_the_scene_itself_or_for_a_seam_the_scene_does_not_lend_fails_at_once()
    {
        var panel = Panels.Get<Panel_ZongHeData>(_f.Canvas);
        Assert.Throws<ArgumentException>(() => SceneSeams.Of<WorldActionsSeam>(panel));
        Assert.Null(SceneSeams.Of<IUnlent>(panel)); // no scene: nothing to ask
        Scene();
        Assert.Throws<ArgumentException>(() => SceneSeams.Of<WorldActionsSeam>(panel));
        var fault = Assert.Throws<InvalidOperationException>(() => SceneSeams.Of<IUnlent>(panel));
        Assert.Contains(nameof(IUnlent), fault.Message);
    }

    [Fact]
    public void The_host_a_small_window_stands_in_and_a_unit_asks_through_is_not_the_scene()
    {
        var main = Scene();
        foreach (var host in new[] { main.SmallChatHost, main.RequestHost })
        {
            Assert.IsNotAssignableFrom<Panel_main>(host);
            Assert.Null(host.GameObject.GetComponent<Panel_main>());
            Assert.Same(main.GameObject.Parent, host.GameObject.Parent);
            Assert.Equal(main.GameObject.SiblingIndex + 1, host.GameObject.SiblingIndex);
            Assert.Same(_f.Canvas, Panels.CanvasOf(host.GameObject));
        }
        var asking = main.RequestHost;
        Assert.Same(main.SmallChatHost, asking);
        main.GameObject.Destroy();
        Assert.True(asking.IsDestroyed);
    }
}
