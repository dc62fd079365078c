/*
 * Ties panel names to callbacks that open a settings form on this scene and then load it; when
 * Open returns null the load is skipped.
 */
namespace Varnhold.Client;

/// <summary>The panels the scene opens through its opener, registered when the scene wakes.</summary>
public partial class Panel_main
{
    public void RegisterPanels()
    {
        // This literal key opens the same form as SettingsForms.GameSet, so keep both callbacks
        // alike.
        Opener.Register("Panel_SheZhi", _ => SettingsForms.Open<Panel_GameSet>(this, SettingsForms.GameSet)?.LoadGameSet(this));
        Opener.Register(SettingsForms.GameSet, _ => SettingsForms.Open<Panel_GameSet>(this, SettingsForms.GameSet)?.LoadGameSet(this));
        Opener.Register(SettingsForms.BanBenMsg, _ => SettingsForms.Open<Panel_BanBenMsg>(this, SettingsForms.BanBenMsg)?.LoadBanBenMsg());
        Opener.Register(SettingsForms.ErrorLog, _ => SettingsForms.Open<Panel_ErrorLog>(this, SettingsForms.ErrorLog)?.LoadErrorLog());
    }
}
