using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The scene's own openings: character creation, the recruit trial, the screen-off cover and the version notes.</summary>
public partial class Panel_main
{
    /// <summary>Character creation for a save with no character yet; the scene starts over once it exists.</summary>
    public void OpenMainCreate() => Panels.Get<Panel_main_create>(this).LoadMainCreate(() => MainScene.Reload(this));

    /// <summary>The recruit trial of a guide step (1 to 4).</summary>
    public void OpenXinBingShiLian(int step) =>
        Panels.Get<Panel_main_shilian>(this).LoadXinBingShiLian(step);

    /// <summary>The version notes.</summary>
    public void OpenBanBenMsg() => Panels.Get<Panel_BanBenMsg>(this).LoadBanBenMsg();

    /// <summary>Covers the screen at the scene's start while an idle run plays with the screen off.</summary>
    public void CheckAndOpenXiPing()
    {
        var session = SessionState.Instance;
        bool guaJi = session.currGuaJiModel is { GIsGuaJi: true, GIsXiPin: 1 };
        bool shenYuan = session.currShenYuanGuaJiModel is { SIsKaiQi: 1, SIsXiPin: 1 };
        if (guaJi || shenYuan) Panels.Get<Panel_XiPing>(this).LoadXiPing();
    }
}
