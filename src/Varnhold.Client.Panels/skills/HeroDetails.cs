using Varnhold.Client.Heroes;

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
        Panels.Get<Panel_HeroMsg>(from).LoadHeroMsg(hero, menu ?? new OrderedDictionary<string, string>(), chosen, false);
    }

    /// <summary>
    /// A follower slot whose details offer clearing it or picking another: the pick key offers every follower, the
    /// show key opens the details of <paramref name="shown"/>; <paramref name="set"/> hears the follower picked,
    /// or null when the slot is cleared, while the panel is still open.
    /// </summary>
    public static void FollowerSlot(PanelBase panel, string key, Hero shown, Action<Hero> set)
    {
        void Pick() =>
            Panels.Get<Panel_HeroSelect>(panel).LoadHeroSelect(CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>(), save =>
            {
                if (!panel.IsDestroyed && panel.IsOpen) set(HeroManager.Instance.GetHeroObjById(save.Id, "随从"));
            });
        if (key == one_heroselect_get_prefab.PickKey) Pick();
        else if (key == one_heroselect_get_prefab.ShowKey)
            Open(panel, shown, SlotMenu(), chosen =>
            {
                if (panel.IsDestroyed || !panel.IsOpen) return;
                if (chosen == "取消") set(null);
                else if (chosen == "选择") Pick();
            });
    }
}
