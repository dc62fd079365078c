using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A panel reports what the player did to the guide beside it; the guide completes its current step, outside a level,
/// asks for it once, shows nothing of a refusal, and completes a step whose deed the cache shows as soon as it is
/// current or the deed comes.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideReportTests : IDisposable
{
    private SceneRouteFixture _f;
    public void Dispose()
    {
        WorldFixture.Cache.currListWork = null;
        _f?.Dispose();
    }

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
        SceneSeams.Of<IGuide>(Panels.Get<Probe>(_f.Main))?.Reached(reported);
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
        SceneSeams.Of<IGuide>(Panels.Get<Probe>(alone))?.Reached(23);
        _f.Drain();
        Assert.DoesNotContain("User/DoneXinShouZhiYin", _f.Routes);
    }

    private const string Done = "User/DoneXinShouZhiYin";

    private List<string> StepsAsked() => WorldRoutes.Calls.Where(c => c.Route == Done).Select(c => c.Model.DataList1[0]).ToList();

    // the service's answer to a completion: the step after it stored, and the note
    private static void Answer(Func<int, string> note) => WorldRoutes.Answers[Done] = m =>
    {
        int step = int.Parse(m.DataList1[0], System.Globalization.CultureInfo.InvariantCulture);
        return ResultJson.Success(MyTool.ToJSON(new DataGroup
        {
            list_userset =
            [
                new User.UserSet { UKey = "当前所在区域", UValue = "闪金镇" },
                new User.UserSet { UKey = "当前所在阵营", UValue = "联盟" },
                new User.UserSet { UKey = "新手指引进度", UValue = (step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) },
            ],
            msg = note(step),
        }), "");
    };

    private string Note()
    {
        var form = _f.Canvas.Find("Panel_showMessage");
        return form is { ActiveSelf: true } ? RichText.PlainText(form.GetComponentInChildren<comScrollText>().getCurrTextValue()) : "";
    }

    private Panel Beside() => Panels.Get<Probe>(_f.Main);

    [Fact]
    public void A_step_reported_again_and_again_is_asked_once_and_a_refusal_shows_nothing()
    {
        _f = new SceneRouteFixture();
        _f.Main.currXinShouZhiYingOrder = 16;
        WorldRoutes.Refuse(Done, "还没有完成这一步新手指引：招募随从");
        for (int i = 0; i < 3; i++) SceneSeams.Of<IGuide>(Beside())?.Reached(16);
        _f.Drain(5);
        Assert.Equal(["16"], StepsAsked());
        Assert.Equal("", _f.Toast);
        Assert.Equal("", Note());
        Assert.Equal(16, _f.Main.currXinShouZhiYingOrder);
        // the bar keeps its hint, and the step is asked again when the player does it again
        SceneSeams.Of<IGuide>(Beside())?.Reached(16);
        _f.Drain(5);
        Assert.Equal(["16", "16"], StepsAsked());
    }

    [Fact]
    public void A_step_whose_deed_the_cache_already_shows_completes_as_it_becomes_current_and_both_notes_show_together()
    {
        _f = new SceneRouteFixture();
        WorldFixture.Cache.currListWork = [new Work { Id = 7, WName = "佣兵_维护治安_5", WSort = "悬赏" }];
        _f.Main.currXinShouZhiYingOrder = 14;
        Answer(step => step == 14 ? "完成新手指引：完成一次物品交易" : "完成新手指引：接悬赏任务");
        SceneSeams.Of<IGuide>(Beside())?.Reached(14);
        _f.Drain(5);
        _f.Drain(5);
        Assert.Equal(["14", "15"], StepsAsked());
        Assert.Equal(16, _f.Main.currXinShouZhiYingOrder);
        Assert.Equal(RichText.PlainText("完成新手指引：完成一次物品交易" + Panel_showMessage.Between + "完成新手指引：接悬赏任务"), Note());
        Assert.Equal("", _f.Toast);
    }

    [Fact]
    public void A_cache_change_that_brings_the_current_steps_deed_completes_it_and_a_quiet_answer_shows_no_note()
    {
        _f = new SceneRouteFixture();
        _f.Main.currXinShouZhiYingOrder = 22;
        Answer(_ => "");
        _f.Drain(5);
        Assert.Empty(StepsAsked());
        WorldFixture.Cache.list_herosave[0].HZhuanYe = "采药";
        CacheEvents.Raise(CacheSection.Heroes);
        _f.Drain(5);
        Assert.Equal(["22"], StepsAsked());
        Assert.Equal(23, _f.Main.currXinShouZhiYingOrder);
        Assert.Equal("", Note());
    }
}
