namespace Varnhold.Server;

public partial class JunTuanService
{
    private sealed record KeptCaptiveCap(long UId, long Mark, int Cap);

    private static volatile KeptCaptiveCap _captiveCap;

    /// <summary>
    /// The save's captive cap, as <see cref="GetJunTanObjByUId"/> gives it (the row made at level 1 when the save has
    /// none), kept while the legions' change count stands still: every captive taken asks for it, and the legion's
    /// level moves only when it is raised.
    /// </summary>
    public int GetCaptiveCap(long uId)
    {
        long mark = LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<JunTuan>()); // before the read: a write during it moves past the kept cap
        var kept = _captiveCap;
        if (kept != null && kept.UId == uId && kept.Mark == mark) return kept.Cap;
        int cap = GetJunTanObjByUId(uId, true).JCount_max_fulu;
        // a row made just now moved the count: the next ask reads it again, as stored
        if (LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<JunTuan>()) == mark) _captiveCap = new KeptCaptiveCap(uId, mark, cap);
        return cap;
    }
}
