using Varnhold.Content;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What the next change of music may need from where the player stands: in an area, the next fight's track, the
/// inn's when the area has one and the tracks of the areas a walk or a map's edge leads to; in a level, the calm
/// after the fight, the next fight's track (the next stage draws another) and the area's own to come back to. On the
/// save list, the track the save's area plays once it is entered.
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
        foreach (var name in Neighbours(quYu))
            if (Map_BaseManager.Instance.CreateQuYuObjByName(name) is { } other) next.Add(Panel_main.BackMusicOf(false, other));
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

    // the areas linked to this one on its map, and those across its map's edge
    private static IEnumerable<string> Neighbours(Map.QuYu quYu)
    {
        string name = quYu.QName;
        foreach (var l in Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(quYu.QMapName) ?? [])
            if (l != null && (l.QuYuName1 == name || l.QuYuName2 == name)) yield return l.QuYuName1 == name ? l.QuYuName2 : l.QuYuName1;
        foreach (var part in (quYu.QMapLianJie ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            yield return part;
    }
}
