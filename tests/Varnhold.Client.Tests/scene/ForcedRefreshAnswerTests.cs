using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A forced monster refresh asked for by a panel (the goblin teleporter's placing and abandoning, the idle run's
/// gold refresh): the area's answer is drawn either way; the scene says the service's reason in red when the
/// refresh was not made, and "本地怪物已刷新" with its sound only when it was.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ForcedRefreshAnswerTests : IDisposable
{
    private readonly SceneRouteFixture _f = new();
    private Panel_main Main => _f.Main;
    private SilentAudio Audio => (SilentAudio)_f.H.Host.Engine.Audio.Backend;

    public ForcedRefreshAnswerTests()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
        _f.Drain();
        Audio.OneShots.Clear();
    }

    public void Dispose()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
        _f.Dispose();
    }

    private string ShownToast => _f.Canvas.Find("Image_Waring").GetComponent<Image_Waring>().ShownText;

    private static void Answer(string refused) => WorldRoutes.Answer("Map/GetDataMainLoad", MyTool.ToJSON(new DataGroup.Data_MainLoad
    {
        list_mubiao = [new Map.QuYuMuBiao { Id = 70, MType = "聚集点", MName = "狼群", MQuYuName = "闪金镇", MRowNum = 4, MColNum = 4, MNanDu = 1 }],
        ShuaXinMsg = refused,
    }));

    [Theory]
    [InlineData("金币数量不足")]
    [InlineData("当前区域没有可刷新的怪物")]
    public void A_refresh_the_service_did_not_make_is_told_in_red_and_the_answers_targets_still_stand(string refused)
    {
        Answer(refused);
        bool placed = false;

        SceneSeams.Of<IAreaTargets>(Main).LoadOtherList(() => placed = Main.dic_other_list.ContainsKey(70), 1);
        _f.Drain();

        Assert.Equal("1", _f.Sent("Map/GetDataMainLoad").DataList1[3]);
        Assert.Equal("<color=red>" + refused + "</color>", ShownToast);
        Assert.DoesNotContain(Audio.OneShots, o => o.Clip == "打造");
        Assert.True(placed);
    }

    [Fact]
    public void A_refresh_the_service_made_is_told_with_its_sound()
    {
        Answer("");

        SceneSeams.Of<IAreaTargets>(Main).LoadOtherList(null, 1);
        _f.Drain();

        Assert.Equal("<color=blue>本地怪物已刷新</color>", ShownToast);
        Assert.Contains(Audio.OneShots, o => o.Clip == "打造");
        Assert.True(Main.dic_other_list.ContainsKey(70));
    }

    [Fact]
    public void A_load_that_asked_no_refresh_says_nothing_of_one()
    {
        Answer("");

        Main.LoadOtherList(null, 0);
        _f.Drain();

        Assert.Equal("", ShownToast);
        Assert.DoesNotContain(Audio.OneShots, o => o.Clip == "打造");
        Assert.True(Main.dic_other_list.ContainsKey(70));
    }
}
