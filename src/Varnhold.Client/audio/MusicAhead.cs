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
    /// <summary>A random battle track, and the calm after a fight (the scene plays them as <c>Panel_main.BattleMusic</c> and <c>AfterBattleMusic</c>).</summary>
    public const string BattleMusic = "战斗", AfterBattleMusic = "战后";

    /// <summary>The capitals' themes.</summary>
    public const string CapitalThemeAlliance = "BG_主城_联盟", CapitalThemeOther = "BG_主城_部落";

    /// <summary>The inn and the track it plays (the building's panel plays it as <c>Panel_JianZhu.InnMusic</c>).</summary>
    public const string Inn = "旅店", InnMusic = "BG_酒馆小调";

    public static List<string> Of(bool inLevel, Map.QuYu quYu)
    {
        var next = new List<string> { BattleMusic };
        if (inLevel)
        {
            next.Add(AfterBattleMusic);
            next.Add(BackMusicOf(false, quYu));
            return next;
        }
        if (quYu == null) return next;
        if ((quYu.QJianZhuFenBu ?? "").Split(',').Contains(Inn)) next.Add(InnMusic);
        return next;
    }

    /// <summary>What plays: <see cref="BattleMusic"/> (a random battle track), a track name, or null for nothing.</summary>
    public static string BackMusicOf(bool inLevel, Map.QuYu quYu)
    {
        if (inLevel) return BattleMusic;
        if (quYu == null) return null;
        if (quYu.QCityLevel == 2) return quYu.QZhenYing == "联盟" ? CapitalThemeAlliance : CapitalThemeOther;
        var map = Map_BaseManager.Instance.CreateMapObjByMName(quYu.QMapName, false);
        return string.IsNullOrEmpty(map?.MBackMusic) ? null : map.MBackMusic;
    }

    /// <summary>
    /// The track an area plays when a save is entered in it (as <see cref="BackMusicOf"/> has it), told
    /// from the map table itself: on the save list no save's catalogues are in the client's cache yet. Null for an
    /// area not known.
    /// </summary>
    public static string OnEntering(Map.QuYu quYu)
    {
        if (quYu == null) return null;
        if (quYu.QCityLevel == 2) return quYu.QZhenYing == "联盟" ? CapitalThemeAlliance : CapitalThemeOther;
        string music = Map_BaseService.Instance.CreateMapObjByMName(quYu.QMapName, false)?.MBackMusic;
        return string.IsNullOrEmpty(music) ? null : music;
    }
}
