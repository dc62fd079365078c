using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>How the scene reload goes when its routine cannot run.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneReloadTests : IDisposable
{
    public void Dispose()
    {
        Panel_main.bol_isZhuanChang = false;
        SessionState.Instance.currTanSuoObj = null;
    }

    [Fact]
    public void A_hidden_scene_that_cannot_run_the_reload_routine_loads_the_scene_at_once()
    {
        var h = new BattleHarness(inLevel: false);
        h.Main.currTanSuoObj = new TanSuo();
        h.Main.GameObject.SetActive(false);
        h.Main.DoZhuanChang(false);
        string trace = DiagTrace.Dump(4);
        Assert.Contains("DoZhuanChang routine failed: the scene is not active", trace);
        // the harness registers no "Main" scene: the direct load says so instead of throwing
        Assert.Contains("DoZhuanChang sync fallback EX : 场景不存在", trace);
    }
}
