/*
 * Runs Panel_main.LoadOtherListFrom inside a level and checks what the scene does while its data
 * request is open. The constructor registers an answer for Map/GetDataMainLoad, but that answer
 * reaches the scene only when a test drains the fixture, so each test decides whether the data
 * comes in time, late or not at all. Time passes only through Seconds, and the wait dialog is read
 * and pressed on the fixture's canvas. The loaded flag is static on Panel_main, while the level
 * state hangs on Main.currTanSuoObj.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A level's targets through the route: the evacuation portal at once, and the wait for data that does not come.</summary>
[Collection(ClientDatabase.Name)]
public sealed class LevelLoadWaitTests : IDisposable
{
    private readonly SceneRouteFixture _f = new(inLevel: true);
    private Panel_main Main => _f.Main;

    public LevelLoadWaitTests()
    {
        // These start non-empty so that the leaving test can tell a cleared level from one that
        // never held anything.
        Main.currTanSuoObj.TGuanQiaOrder = 3;
        Main.currTanSuoObj.TTotSeconds = 40;
        Main.currTanSuoObj.TDic_XueAndLan = new() { [1] = new ComModel() };
        WorldRoutes.Answer("Map/GetDataMainLoad", MyTool.ToJSON(new DataGroup.Data_MainLoad { list_mubiao = [] }));
    }

    public void Dispose() => _f.Dispose();

    private GameObject Sure => _f.Canvas.Find("Panel_sureForm");

    private bool Asked => Sure.ActiveSelf;

    /// <summary>
    /// Only comButton1 maps to Yes; any other name presses No.
    /// </summary>
    private void Press(string button)
    {
        var sure = Sure.GetComponent<Panel_sureForm>();
        (button == "comButton1" ? sure.Yes : sure.No).Press();
    }

    private void Seconds(float s) => _f.H.Host.RunSeconds(s);

    [Fact]
    public void A_level_answered_in_time_shows_only_its_portal_and_the_wait_ends_without_asking()
    {
        Main.LoadOtherListFrom("init", null, 0);
        _f.Drain();
        Assert.True(Panel_main._guanQiaDataLoaded);
        var portal = Assert.Single(Main.dic_other_list.Values);
        Assert.Equal(("撤离点", 1, 3), (portal.MName, portal.MRowNum, portal.MColNum));

        // Running one second past the limit lets the timeout come due. The trace entry with
        // cbDone=True then shows that it did run and found the answer already in.
        Seconds(Panel_main.GuanQiaWaitSeconds + 1);
        Assert.False(Asked);
        Assert.Contains("Enter GuanQiaLoadTimeout cbDone=True", DiagTrace.Dump(200));
    }

    [Fact]
    public void Data_that_does_not_come_asks_after_the_wait_and_waiting_on_asks_again_a_wait_later()
    {
        Main.LoadOtherListFrom("init", null, 0);
        Assert.Equal("撤离点", Assert.Single(Main.dic_other_list.Values).MName);
        // The two runs add up to the wait plus half a second, so the dialog is pinned to a window
        // between one second before the limit and half a second after it.
        Seconds(Panel_main.GuanQiaWaitSeconds - 1);
        Assert.False(Asked);
        Seconds(1.5f);
        Assert.True(Asked);
        Assert.Equal(Panel_main.GuanQiaSlowTitle, Sure.GetComponent<Panel_sureForm>().TitleText.Text);

        Press("comButton2");
        Assert.Contains("GuanQiaLoadTimeout re-arm (user waits)", DiagTrace.Dump(50));
        Assert.NotNull(Main.currTanSuoObj.TGuanQiaObj);
        // The second wait counts from the press, not from the first load, hence the same two runs
        // again.
        Seconds(Panel_main.GuanQiaWaitSeconds - 1);
        Assert.False(Asked);
        Seconds(1.5f);
        Assert.True(Asked);
    }

    [Fact]
    public void Leaving_in_the_wait_dialog_clears_the_level_reloads_the_scene_and_a_late_answer_changes_nothing()
    {
        Main.LoadOtherListFrom("init", null, 0);
        Seconds(Panel_main.GuanQiaWaitSeconds + 0.5f);
        Assert.True(Asked);

        Press("comButton1");
        var t = Main.currTanSuoObj;
        Assert.Null(t.TGuanQiaObj);
        Assert.Equal((0, 0), (t.TGuanQiaOrder, t.TTotSeconds));
        Assert.Empty(t.TDic_XueAndLan);
        Assert.True(Panel_main.bol_isZhuanChang);
        string trail = DiagTrace.Dump(50);
        Assert.Contains("GuanQiaLoadTimeout exit by user", trail);
        Assert.Contains("CLEAR-GuanQia reason=timeout", trail);

        // the answer turns up after all: it is ignored
        _f.World.Drain();
        // The flag stays false and the target list null, so the single entry left is the portal
        // placed before any answer.
        Assert.False(Panel_main._guanQiaDataLoaded);
        Assert.Null(t.TMuBiaoList);
        Assert.Single(Main.dic_other_list.Values);
    }
}
