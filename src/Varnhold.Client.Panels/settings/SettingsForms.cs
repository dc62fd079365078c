using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The forms the settings panel opens: the pickup-rule editors, the error log and the version notes, each a panel of
/// its own (named after its class) beside the settings panel (<see cref="Panel_GameSet"/>).
/// </summary>
public static class SettingsForms
{
    public const string GameSet = "Panel_GameSet";
    public const string ErrorLog = nameof(Panel_ErrorLog);
    public const string BanBenMsg = nameof(Panel_BanBenMsg);
    public const string ZhiDing = nameof(Panel_GameSet_ZhiDing);
    public const string ZhiDingKey = nameof(Panel_GameSet_ZhiDing_Key);

    public const float Width = 1040, Height = 660;

    /// <summary>Content root of a tab, under the panel's "Canvas/Image_content".</summary>
    public static string TabRoot(string tab) => tab switch
    {
        GameSetRows.TabBase => "Image_content_base",
        GameSetRows.TabFire => "Image_content_fire",
        _ => "Image_content_shiqu",
    };

    /// <summary>Builds the four forms on the canvas, below its shared dialogs, where they are not built yet.</summary>
    public static void Ensure(GameObject canvas)
    {
        if (canvas == null) return;
        Panels.Get<Panel_GameSet_ZhiDing>(canvas);
        Panels.Get<Panel_GameSet_ZhiDing_Key>(canvas);
        Panels.Get<Panel_ErrorLog>(canvas);
        Panels.Get<Panel_BanBenMsg>(canvas);
    }
}
