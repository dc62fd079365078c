using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Opens the hero details panel ("Panel_HeroMsg") to read a hero, with the caller's action menu and the callback
/// that hears the chosen key. It goes through the main scene's opener (the one handed over, else the live one);
/// without a scene the caller shows the opener's notice itself.
/// </summary>
public static class HeroDetails
{
    public const string Name = "Panel_HeroMsg";

    /// <summary>The menu of a follower slot's details: clear the slot or pick another follower.</summary>
    public static OrderedDictionary<string, string> SlotMenu() => new()
    {
        ["取消"] = "<color=red>取消选择</color>",
        ["选择"] = "<color=blue>重新选择</color>",
    };

    public static void Open(BaseBehaviour from, Panel_main main, Hero hero, OrderedDictionary<string, string> menu, Action<string> chosen)
    {
        var scene = main != null && !main.IsDestroyed ? main : Panel_main._livePM;
        var opener = scene != null && !scene.IsDestroyed ? scene.Opener : null;
        if (opener != null) opener.Open(Name, hero, menu ?? new OrderedDictionary<string, string>(), chosen, false, null);
        else from?.OpenWaringForm("即将开放：" + Name, 1, 1.5f);
    }
}
