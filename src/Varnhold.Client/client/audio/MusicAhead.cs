using Varnhold.Content;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What the next change of music may need from where the player stands: in an area, the next fight's track and the
/// inn's when the area has one; in a level, the calm after the fight, the next fight's track (the next stage draws
/// another) and the area's own to come back to. On the save list, the track the save's area plays once it is
/// entered. The tracks of the areas a walk leads to are not made ahead: each is 3 to 5 MB kept for as long as the
/// player stays, for a change that comes after the walk's transition, where the music before it plays on the few
/// tenths of a second its track takes to make.
/// </summary>
public static class MusicAhead
{
    public static List<string> Of(bool inLevel, Map.QuYu quYu)
    {
        var next = new List<string> { Panel_main.BattleMusic };
        if (inLevel)
        {
            next.Add(Panel_main.AfterBattleMusic);
            next.Add(Panel_main.BackMusicOf(false, quYu));
            return next;
        }
        if (quYu == null) return next;
        if ((quYu.QJianZhuFenBu ?? "").Split(',').Contains(Panel_JianZhu.Inn)) next.Add(Panel_JianZhu.InnMusic);
        return next;
    }

    /// <summary>
    /// The track an area plays when a save is entered in it (as <see cref="Panel_main.BackMusicOf"/> has it), told
    /// from the map table itself: on the save list no save's catalogues are in the client's cache yet. Null for an
    /// area not known.
    /// </summary>
    public static string OnEntering(Map.QuYu quYu)
    {
        if (quYu == null) return null;
        if (quYu.QCityLevel == 2) return quYu.QZhenYing == "联盟" ? Panel_main.CapitalThemeAlliance : Panel_main.CapitalThemeOther;
        string music = Map_BaseService.Instance.CreateMapObjByMName(quYu.QMapName, false)?.MBackMusic;
        return string.IsNullOrEmpty(music) ? null : music;
    }
}
