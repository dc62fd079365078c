namespace Varnhold.Content;

public partial class Work_BaseService
{
    /// <summary>
    /// The item objectives the catalogue gives a quest of that name and type now, in the quest's order (each with its
    /// item, icon, pick-up target and the target's icon); an empty list when the type asks for no item or the
    /// catalogue lacks the quest. Rolls nothing and reads nothing of a save.
    /// </summary>
    public static List<Work.WorkGoods> CurrentObjectiveGoods(string wName, string wType)
    {
        if (wName == null || wType == null) return new List<Work.WorkGoods>();
        var w = new Work { WName = wName, WType = wType };
        return WriteObjective(w, true) && w.WList_Goods != null ? w.WList_Goods : new List<Work.WorkGoods>();
    }

    /// <summary>
    /// The story, completion dialogue and objective the catalogue gives a quest of that name and type now, for a player
    /// of <paramref name="currZhenYing"/>, on a record of its own; null when the catalogue lacks the quest. Rolls nothing
    /// and reads nothing of a save.
    /// </summary>
    public static Work CurrentDetail(string wName, string wType, string currZhenYing)
    {
        if (wName == null || wType == null || !TextIndex.TryGetValue(wName, out var t)) return null;
        var w = new Work { WName = wName, WType = wType };
        var lianMeng = string.Equals(currZhenYing, LianMengText, StringComparison.Ordinal);
        WriteTexts(w, t, lianMeng);
        return WriteObjective(w, lianMeng) ? w : null;
    }
}
