/*
 * Registers handlers under panel type names; each one fetches its panel for this scene through
 * Panels.Get and calls the panel's typed load method. RegisterTravelPanels has to run before a
 * caller opens one of these by name. Arguments arrive untyped, so a handler picks them by position
 * or by type.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The quest, town and travel panels also answer to their names, for callers that still open them by name; the
/// scene itself opens them with typed calls.
/// </summary>
public partial class Panel_main
{
    /// <summary>
    /// A missing index and an argument of another type both give null, so a short call does not
    /// throw here.
    /// </summary>
    private static T Arg<T>(object[] args, int i) where T : class => args.Length > i ? args[i] as T : null;

    private void RegisterTravelPanels()
    {
        Opener.Register(nameof(Panel_WorkMsg), args =>
            Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(Arg<Work>(args, 0), Arg<OrderedDictionary<string, string>>(args, 1), Arg<Action<string>>(args, 2)));
        Opener.Register(nameof(Panel_WorkList), _ => Panels.Get<Panel_WorkList>(this).LoadWorkList(this));
        Opener.Register(nameof(Panel_WorkList_HaiDao), _ => Panels.Get<Panel_WorkList_HaiDao>(this).LoadWorkListHaiDao(this));
        Opener.Register(nameof(Panel_XinShouTiShi), _ => Panels.Get<Panel_XinShouTiShi>(this).LoadXinShouTiXing(this));
        Opener.Register(nameof(Panel_MoFaChuanSong), _ => Panels.Get<Panel_MoFaChuanSong>(this).LoadMoFaChuanSong(this));
        Opener.Register(nameof(Panel_DiJingChuanSong), args => Panels.Get<Panel_DiJingChuanSong>(this).LoadDiJingChuanSong(this, args.OfType<Action>().FirstOrDefault()));
        Opener.Register(nameof(Panel_Map_FeiXingDian), args => Panels.Get<Panel_Map_FeiXingDian>(this).LoadFeiXingDian(this, args.OfType<Map.QuYuMuBiao>().FirstOrDefault()));
        // The string and the list may come in either order; the last two parameters cannot be
        // supplied by name.
        Opener.Register(nameof(Panel_JianZhu), args => Panels.Get<Panel_JianZhu>(this).LoadJianZhu(this, args.OfType<string>().FirstOrDefault(),
            args.OfType<List<Map.NPCModel>>().FirstOrDefault(), null, null));
    }
}
