namespace Varnhold.Client;

/// <summary>The hero details of a chosen follower or a looked-up character, to read only, with the caller's action menu.</summary>
public static class HeroDetails
{
    /// <summary>The menu of a follower slot's details: clear the slot or pick another follower.</summary>
    public static OrderedDictionary<string, string> SlotMenu() => new()
    {
        ["取消"] = "<color=red>取消选择</color>",
        ["选择"] = "<color=blue>重新选择</color>",
    };

    /// <summary>Opens the details beside the caller (not editable, no scene); <paramref name="chosen"/> hears the key of the entry pressed.</summary>
    public static void Open(BaseBehaviour from, Hero hero, OrderedDictionary<string, string> menu, Action<string> chosen)
    {
        if (from == null || hero == null) return;
        Panels.Get<Panel_HeroMsg>(from).LoadHeroMsg(hero, menu ?? new OrderedDictionary<string, string>(), chosen, false, null);
    }
}
