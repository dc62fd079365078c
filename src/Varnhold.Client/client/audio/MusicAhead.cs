using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What the next change of music may need from where the player stands: in an area, the next fight's track, the
/// inn's when the area has one and the tracks of the areas a walk or a map's edge leads to; in a level, the calm
/// after the fight, the next fight's track (the next stage draws another) and the area's own to come back to.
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
