/*
 * Asks the scene's Opener which panel names it knows, and reads its Opened record after
 * CheckAndOpenXiPing. The two idle-run models live on the CunDangManager singleton, so each test
 * object captures them as it is built and puts them back in Dispose.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The panels the scene opens by name, and when it covers the screen.</summary>
[Collection(ClientDatabase.Name)]
public sealed class MainScenePanelTests : IDisposable
{
    private readonly TanSuo.GuaJiModel _savedGuaJi = CunDangManager.Instance.currGuaJiModel;
    private readonly User.ShenYuanGuaJiModel _savedShenYuan = CunDangManager.Instance.currShenYuanGuaJiModel;
    private readonly BattleHarness _h = new(inLevel: false);

    public void Dispose()
    {
        CunDangManager.Instance.currGuaJiModel = _savedGuaJi;
        CunDangManager.Instance.currShenYuanGuaJiModel = _savedShenYuan;
    }

    [Theory]
    [InlineData("Panel_main_create")]
    [InlineData("Panel_main_shilian")]
    [InlineData("Panel_MuBiaoMenu")]
    [InlineData("Panel_XiPing")]
    public void The_world_panels_are_registered_with_the_scenes_opener(string name) =>
        Assert.True(_h.Main.Opener.IsRegistered(name));

    /// <summary>
    /// Either run can cover the screen alone, but its running flag and its own screen-off flag must
    /// both be set. (false, 0, 1, 1) covers through the second run; (false, 0, 1, 0) has that run
    /// on without its screen-off flag, and (false, 0, 0, 1) has the flag without the run.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 0, true)]
    [InlineData(true, 0, 0, 0, false)]
    [InlineData(false, 1, 0, 0, false)]
    [InlineData(false, 0, 1, 1, true)]
    [InlineData(false, 0, 1, 0, false)]
    [InlineData(false, 0, 0, 1, false)]
    public void The_screen_is_covered_only_while_an_idle_run_plays_with_the_screen_off(bool guaJi, int guaJiXiPin, int shenYuan, int shenYuanXiPin, bool covered)
    {
        CunDangManager.Instance.currGuaJiModel = new TanSuo.GuaJiModel { GIsGuaJi = guaJi, GIsXiPin = guaJiXiPin };
        CunDangManager.Instance.currShenYuanGuaJiModel = new User.ShenYuanGuaJiModel { SIsKaiQi = shenYuan, SIsXiPin = shenYuanXiPin };
        _h.Main.CheckAndOpenXiPing();
        Assert.Equal(covered, _h.Main.Opener.Opened.Contains("Panel_XiPing"));
    }
}
