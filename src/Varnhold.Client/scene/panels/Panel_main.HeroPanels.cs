using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The hero panels the scene (and any panel going through its opener) opens by name, each with the arguments of
/// its load: the details of a hero or battle unit, the roster, the plan editor and picker, the captive plans, the
/// tavern, the languages, the pet binding, the revive and the sustain panels.
/// </summary>
public partial class Panel_main
{
    private static bool Flag(object[] args, int i) => args != null && args.Length > i && args[i] is true;

    // A details callback may be handed as a key handler or as a plain action, which runs once the panel is done
    // (closed, or closed by an action of its menu), not on the notes it sends while it stays open.
    private static Action<string> KeyHandler(object[] args, int i) => args != null && args.Length > i
        ? args[i] switch
        {
            Action<string> a => a,
            Action a => key => { if (key != "获得经验" && key != "更换装备") a(); },
            _ => null,
        }
        : null;

    private void RegisterHeroPanels()
    {
        Opener.Register("Panel_HeroMsg", args =>
        {
            var panel = Panels.Get<Panel_HeroMsg>(this);
            var menu = Arg<OrderedDictionary<string, string>>(args, 1);
            var main = Arg<Panel_main>(args, 4);
            var handler = KeyHandler(args, 2);
            if (args.Length > 0 && args[0] is one_hero_prefab unit) panel.LoadHeroMsg(unit, menu, handler, Flag(args, 3), main);
            else panel.LoadHeroMsg(Arg<Hero>(args, 0), menu, handler, Flag(args, 3), main);
            // nothing to show: the caller hears that the panel is done, so a paused game goes on
            if (!panel.IsOpen) handler?.Invoke(null);
        });
        Opener.Register("Panel_HeroList", args => Panels.Get<Panel_HeroList>(this).LoadHeroList(
            Arg<string>(args, 0) ?? "随从", Arg<Action<List<string>>>(args, 1), Flag(args, 2), Arg<Panel_main>(args, 3)));
        Opener.Register("Panel_FangAn", args => Panels.Get<Panel_FangAn>(this).LoadDuiWuFangAn(Arg<Action>(args, 0)));
        Opener.Register("Panel_FangAnSelect", args => Panels.Get<Panel_FangAnSelect>(this).LoadFangAnSelect(Arg<Action<int>>(args, 0)));
        Opener.Register("Panel_HeroList_fuluSet", _ => Panels.Get<Panel_HeroList_fuluSet>(this).LoadFuLuSet());
        Opener.Register("Panel_HeroList_GuYongBing", args => Panels.Get<Panel_HeroList_GuYongBing>(this).LoadHeroGuYongBing(Arg<Panel_main>(args, 0) ?? this));
        Opener.Register("Panel_HeroYuYan", _ => Panels.Get<Panel_HeroYuYan>(this).LoadHeroYuYan());
        Opener.Register("Panel_ChongWuBangDing", _ => Panels.Get<Panel_ChongWuBangDing>(this).LoadChongWuBangDing());
        Opener.Register("Panel_FuHuoHero", args => Panels.Get<Panel_FuHuoHero>(this).LoadFuHuoSuiCong(Arg<Panel_main>(args, 0) ?? this));
        Opener.Register("Panel_Hero_XuHang", args => Panels.Get<Panel_Hero_XuHang>(this).LoadHeroXuHang(Arg<Action>(args, 0)));
    }
}
