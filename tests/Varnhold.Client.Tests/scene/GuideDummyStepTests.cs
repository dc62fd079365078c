using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The guide's dummy step is done by the dummy's fight, not by opening the dummy's menu.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideDummyStepTests
{
    private const int DummyStep = 30;

    private static string StoredStep(SceneHarness h) => h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度"));

    [Fact]
    public void The_dummy_step_waits_for_the_dummys_fight_and_completes_back_in_the_area()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.Stored(() => UserService.Instance.SetUserSet(h.UId, "新手指引进度", DummyStep.ToString()));
        UserManager.Instance.SetUserSetValue("新手指引进度", DummyStep.ToString(), null);
        h.Host.RunFrames(5);
        var area = h.Main;
        area.CheckAndOpenXinBingShiLianForm();
        OrderedDictionary<string, string> menu = null;
        area.MuBiaoMenuOpener = (_, m, _) => menu = m;

        // the dummy's menu is open: nothing is done yet
        area.LoadNPCClickEvent(new Map.QuYuMuBiao { Id = 9, MType = "NPC", MName = "训练假人", MDesc = "", MImg_path = "Img/x" }, null);
        Assert.NotNull(menu);
        h.Host.RunSeconds(1f);
        Assert.Equal(DummyStep.ToString(), StoredStep(h));

        // the fight starts, and is left through the exit as the hint says: back in the area the step completes
        area.DoTiaoZhanXunLianJiaRen(1, 0);
        var level = h.RunIntoLevel(area);
        Assert.Equal("训练假人", level.currTanSuoObj.TGuanQiaObj.GName);
        Assert.Equal(DummyStep.ToString(), StoredStep(h));
        level.DoJinJiCheLi("紧急撤离");
        Assert.True(h.RunBackToArea(level, 60f), h.Story());
        Assert.True(h.Host.RunUntil(() => StoredStep(h) == (DummyStep + 1).ToString(), 300), h.Story());
        // the note names the dummy as every screen of the step does, though the step's name is stored as written
        Assert.Contains("完成新手指引：<color=#D200D2>开启与训练假人的战斗</color>", h.ShownMessage());
        Assert.DoesNotContain("木桩", h.ShownMessage());
    }
}
