using System.Runtime.CompilerServices;
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A main scene replaced by the next one is let go: nothing the game keeps holds it after a full collection.</summary>
[Collection(ClientDatabase.Name)]
public sealed class ReplacedSceneTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private GameEngine Engine => _f.State.Host.Engine;

    public ReplacedSceneTests()
    {
        WorldFixture.SetUser("闪金镇");
        Engine.MakeCurrent();
        MainScene.Register(Engine);
        WorldRoutes.Answers["Map/GetDataMainLoad"] = m => ResultJson.Success(MyTool.ToJSON(new DataGroup.Data_MainLoad
        {
            list_mubiao = [new Map.QuYuMuBiao { Id = 77, MType = "聚集点", MName = "狼群·" + m.DataList1[0], MQuYuName = m.DataList1[0], MRowNum = 4, MColNum = 4 }],
        }), "");
    }

    public void Dispose() => _f.Dispose();

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            _f.State.Host.RunFrames(1);
            _f.Drain();
        }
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
            banner.GetComponent<Image_beginFire>().LoadBeginFire(() => calledBack = !old.IsDestroyed, true);
            for (int i = 0; i < 200 && !calledBack; i++) Frames(1);
            Assert.True(calledBack);
            Frames(2);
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
