using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A panel reports what the player did to the guide beside it; the guide completes its current step, outside a level.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideReportTests : IDisposable
{
    private SceneRouteFixture _f;
    public void Dispose() => _f?.Dispose();

    private sealed class Probe : Panel
    {
        protected override void Build(GameObject body) { }
    }

    [Theory]
    [InlineData(23, 23, false, true)]   // the step the scene waits for
    [InlineData(23, 22, false, false)]  // another one
    [InlineData(23, 23, true, false)]   // inside a level nothing completes
    public void A_panel_beside_the_scene_completes_the_current_step_it_reports(int current, int reported, bool inLevel, bool completes)
    {
        _f = new SceneRouteFixture(inLevel);
        _f.Main.currXinShouZhiYingOrder = current;
        MainGuide.Reached(Panels.Get<Probe>(_f.Main), reported);
        _f.Drain();
        Assert.Equal(completes, _f.Routes.Contains("User/DoneXinShouZhiYin"));
    }

    [Fact]
    public void A_panel_with_no_scene_beside_it_reports_to_no_one()
    {
        _f = new SceneRouteFixture();
        _f.Main.currXinShouZhiYingOrder = 23;
        var alone = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(alone);
        MainGuide.Reached(Panels.Get<Probe>(alone), 23);
        _f.Drain();
        Assert.DoesNotContain("User/DoneXinShouZhiYin", _f.Routes);
    }
}
