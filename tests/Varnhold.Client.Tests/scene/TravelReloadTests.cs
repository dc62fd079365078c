/*
 * Loads the gameplay scene on a headless host and replaces it, by a walk or by a direct reload, to
 * check what the new scene shows and that the old one is let go. The constructor sets the starting
 * region, registers the scene and scripts the map's load answer; tests then advance with Frames
 * and compare the static Panel_main._livePM before and after. Route and auto-walk flag live in the
 * SessionState singleton, so they are saved on construction and restored in Dispose.
 */
using System.Runtime.CompilerServices;
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The gameplay scene built from its layout on the headless host: a walk through the route reloads it in the new region,
/// and a scene replaced by a reload is let go.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class TravelReloadTests : IDisposable
{
    private readonly WorldFixture _f = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the values from before the
    /// test changes them.
    /// </summary>
    private readonly List<string> _savedRoute = SessionState.Instance.list_movelujing;
    private readonly bool _savedXunLu = SessionState.Instance.isKaiQiXunLu;
    private GameEngine Engine => _f.State.Host.Engine;

    public TravelReloadTests()
    {
        WorldFixture.SetUser("闪金镇");
        Engine.MakeCurrent();
        MainScene.Register(Engine);
        // The target's name repeats the region found in the request, so a later check for
        // "狼群·北郡修道院" proves that the reload asked for the new region and did not reuse the first
        // load's targets.
        WorldRoutes.Answers["Map/GetDataMainLoad"] = m => ResultJson.Success(MyTool.ToJSON(new DataGroup.Data_MainLoad
        {
            list_mubiao = [new Map.QuYuMuBiao { Id = 77, MType = "聚集点", MName = "狼群·" + m.DataList1[0], MQuYuName = m.DataList1[0], MRowNum = 4, MColNum = 4 }],
        }), "");
    }

    public void Dispose()
    {
        SessionState.Instance.list_movelujing = _savedRoute;
        SessionState.Instance.isKaiQiXunLu = _savedXunLu;
        _f.Dispose();
    }

    private Panel_main Live => Panel_main._livePM;

    /// <summary>
    /// Alternates one host frame with one drain, so a load that needs both in turn can go forward
    /// within n rounds.
    /// </summary>
    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            _f.State.Host.RunFrames(1);
            _f.Drain();
        }
    }

    /// <summary>
    /// Builds the answer to a walk: the user settings, with quYu as the current region and the camp
    /// fixed.
    /// </summary>
    private static string Settings(string quYu) => MyTool.ToJSON(new DataGroup
    {
        list_userset = [new User.UserSet { UKey = "当前所在区域", UValue = quYu }, new User.UserSet { UKey = "当前所在阵营", UValue = "联盟" }],
    });

    [Fact]
    public void A_walk_through_the_route_reloads_the_scene_in_the_new_region_with_its_targets()
    {
        Engine.Scenes.LoadScene(MainScene.Name);
        Frames(5);
        var first = Live;
        Assert.Equal("闪金镇", SessionState.Instance.currQuYu.QName);
        Assert.Contains(first.dic_other_list.Values, m => m.MName == "狼群·闪金镇");
        SessionState.Instance.list_movelujing = ["闪金镇", "北郡修道院"];
        SessionState.Instance.isKaiQiXunLu = true;
        WorldRoutes.Answer("User/DoQuYuMove", Settings("北郡修道院"));

        first.DoQuYuMove("北郡修道院");
        // No frame has run since the call, so the cover has to go up inside DoQuYuMove itself,
        // before the answer is handled.
        Assert.True(first.tran_zhuanchangImg_zhezhao_touming.ActiveSelf);
        Frames(5);

        var moved = WorldRoutes.Calls.Single(c => c.Route == "User/DoQuYuMove").Model;
        Assert.Equal("北郡修道院", moved.DataList1[0]);
        // Live reads the static again at each use, while first still holds the panel from before
        // the walk; the two differ once the scene has been replaced.
        Assert.NotSame(first, Live);
        Assert.True(first.IsDestroyed);
        Assert.False(Panel_main.bol_isZhuanChang);
        Assert.Equal("北郡修道院", SessionState.Instance.currQuYu.QName);
        Assert.StartsWith(MapManager.Instance.GetQuYuShowName(SessionState.Instance.currQuYu, true), Live.text_title.Text);
        Assert.Contains(Live.dic_other_list.Values, m => m.MName == "狼群·北郡修道院");
        // The signpost's description is a comma-separated list of regions; splitting it demands
        // the whole name, where a plain text search would also accept part of a longer one.
        Assert.Contains(Live.dic_other_list.Values, m => m.MName == "路牌" && m.MDesc.Split(',').Contains("闪金镇"));
        // The route had two stops, so arriving at the second leaves nothing to walk: the list is
        // emptied and auto-walk goes off.
        Assert.Empty(SessionState.Instance.list_movelujing);
        Assert.False(SessionState.Instance.isKaiQiXunLu);
    }

    [Fact]
    public void A_refused_walk_stays_in_the_region_and_hides_the_cover()
    {
        Engine.Scenes.LoadScene(MainScene.Name);
        Frames(5);
        var first = Live;
        WorldRoutes.Refuse("User/DoQuYuMove", "区域不相邻");
        first.DoQuYuMove("暴风城");
        Frames(5);
        Assert.Same(first, Live);
        Assert.False(first.tran_zhuanchangImg_zhezhao_touming.ActiveSelf);
        // The warning is shown in red, so the colour tags are taken off before the service's own
        // words are compared.
        Assert.Equal("区域不相邻", Engine.Scenes.Find("Canvas/Image_Waring").GetComponent<Image_Waring>().ShownText.Replace("<color=red>", "").Replace("</color>", ""));
        Assert.Equal("闪金镇", SessionState.Instance.currQuYu.QName);
    }

    /// <summary>What the scene met before it was replaced.</summary>
    public enum Before { Nothing, ATap, TheBattleBanner }

    // the scene live now replaced by the next, as a walk reloads it or as a fight's end does; gives the old one only
    // through a weak reference, so that no frame of the test keeps it
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Replace(Before before, bool asTheFightsReloadIt)
    {
        var old = Panel_main._livePM;
        Assert.NotNull(old);
        if (before == Before.ATap)
        {
            // a tap on the scene's title, taken by whatever lies over it (the recruit trials' panel closes)
            Engine.Pointer.Tap(old.GameObject.Find("Image_top/Button_title"));
            Frames(2);
            // The pointer remembers its last target, a reference into the old scene that could
            // keep it alive. Unless the tap really lands in that scene, this case would test no
            // more than Before.Nothing does.
            Assert.True(Engine.Pointer.LastClickTarget != null, "nothing took the tap");
            Assert.Same(old.GameObject.Scene, Engine.Pointer.LastClickTarget.Scene);
        }
        if (before == Before.TheBattleBanner)
        {
            // taken from the pool over the map as a level's start takes it, played, and parked once it has called back
            Image_beginFire.Register(Engine);
            var banner = PoolMgr.Instance.GetObj(Image_beginFire.TemplatePath);
            banner.SetParent(old.GameObject);
            banner.SetActive(true);
            bool calledBack = false;
            // A callback that comes after the old scene was destroyed leaves calledBack false, so
            // the wait below runs out after 200 rounds and the assertion fails.
            banner.GetComponent<Image_beginFire>().LoadBeginFire(() => calledBack = !old.IsDestroyed, true);
            for (int i = 0; i < 200 && !calledBack; i++) Frames(1);
            Assert.True(calledBack);
            Frames(2);
            // One pooled banner means it has been parked, so the pool now holds an object that was
            // a child of the old scene when the reload starts.
            Assert.Equal(1, PoolMgr.Instance.GetPoolCount(Image_beginFire.TemplatePath));
        }
        if (asTheFightsReloadIt) old.DoZhuanChang(false);
        else old.ReLoadCurrChangJing();
        Frames(20);
        Assert.NotSame(old, Panel_main._livePM);
        Assert.True(old.IsDestroyed);
        return new WeakReference(old);
    }

    private static bool HeldAfterFullCollection(WeakReference old)
    {
        // One collection may leave objects waiting for their finalizers, and what those hold is
        // freed by a later collection. Hence up to three rounds, ending early once the target is
        // gone.
        for (int i = 0; i < 3 && old.IsAlive; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return old.IsAlive;
    }

    [Theory]
    [InlineData(Before.Nothing, false)]
    [InlineData(Before.Nothing, true)]
    [InlineData(Before.ATap, false)]
    [InlineData(Before.TheBattleBanner, true)]
    public void A_scene_replaced_by_a_reload_is_collectable(Before before, bool asTheFightsReloadIt)
    {
        Engine.Scenes.LoadScene(MainScene.Name);
        Frames(10);
        var old = Replace(before, asTheFightsReloadIt);
        Assert.False(HeldAfterFullCollection(old), "the replaced scene is still reachable");
    }
}
