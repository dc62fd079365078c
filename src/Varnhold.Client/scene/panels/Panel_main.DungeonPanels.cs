/*
 * Registers the load calls of these panels with the opener under their class names. Arguments are
 * mostly picked by type rather than position, so callers may pass them in any order, and the local
 * helpers supply defaults for a missing scene or callback.
 */
namespace Varnhold.Client;

/// <summary>
/// The dungeon, treasure-finder, arena, battlefield and idle panels also answer to their names, for callers that
/// open them by name (the town building's functions); the scene itself opens them with typed calls.
/// </summary>
public partial class Panel_main
{
    private void RegisterDungeonPanels()
    {
        // The first scene among the arguments wins; without one, this scene is used.
        Panel_main Main(object[] args) => args.OfType<Panel_main>().FirstOrDefault() ?? this;
        // Falls back to an empty action, so the panels given this callback do not receive null.
        Action Callback(object[] args) => args.OfType<Action>().FirstOrDefault() ?? (() => { });
        // The name is read from position 0. The scene is passed as null when the caller gives
        // none, unlike the entries that use Main.
        Opener.Register(nameof(Panel_FuBen_Msg), args =>
            Panels.Get<Panel_FuBen_Msg>(this).LoadFuBenMsg(Arg<string>(args, 0), args.OfType<Panel_main>().FirstOrDefault()));
        // A missing scene or string arrives as null and a missing number as 0.
        Opener.Register(nameof(Panel_FuBen_ShiPingSelect), args => Panels.Get<Panel_FuBen_ShiPingSelect>(this).LoadFuBenShiPingSelect(
            args.OfType<Panel_main>().FirstOrDefault(), args.OfType<string>().FirstOrDefault(), args.OfType<int>().FirstOrDefault()));
        Opener.Register(nameof(Panel_FuBenMap_WuRan), args => Panels.Get<Panel_FuBenMap_WuRan>(this).LoadFuBenMap_WuRan(Main(args)));
        Opener.Register(nameof(Panel_DiJingXunBaoQiMsg), args =>
        {
            // Without a finder among the arguments the panel is not even fetched, so nothing
            // opens.
            var finder = args.OfType<DiJingXunBaoQi>().FirstOrDefault();
            if (finder != null) Panels.Get<Panel_DiJingXunBaoQiMsg>(this).LoadDiJingXunBaoQiMsg(Main(args), finder, Callback(args));
        });
        Opener.Register(nameof(Panel_DiJingXunBaoQiList), args => Panels.Get<Panel_DiJingXunBaoQiList>(this).LoadDiJingXunBaoQi(Main(args), Callback(args)));
        Opener.Register(nameof(Panel_JingJiChang_GLBS), args => Panels.Get<Panel_JingJiChang_GLBS>(this).LoadJingJiChang_GLBS(Main(args)));
        Opener.Register(nameof(Panel_ZhanChang), args => Panels.Get<Panel_ZhanChang>(this).LoadZhanChang(Main(args)));
        Opener.Register(nameof(Panel_GuaJi), args => Panels.Get<Panel_GuaJi>(this).LoadGuaJi(Main(args)));
        Opener.Register(nameof(Panel_ShenYuanGuaJi), args => Panels.Get<Panel_ShenYuanGuaJi>(this).LoadShenYuanGuaJi(Main(args)));
    }
}
