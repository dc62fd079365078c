namespace Varnhold.Server;

public partial class JunTuanService
{
    private sealed record KeptCaptiveCap(long UId, long Mark, int Cap);

    private static volatile KeptCaptiveCap _captiveCap;

    /// <summary>
    /// The save's captive cap, as <see cref="GetJunTanObjByUId"/> gives it (the row made at level 1 when the save has
    /// none), kept while the legions' change count stands still: every captive taken asks for it, and the legion's
    /// level moves only when it is raised. Null when no legion could be had: a capture is then refused, never taken as a
    /// cap of none (which would let every stored captive go).
    /// </summary>
    public int? GetCaptiveCap(long uId) => CaptiveCap(uId, makeRow: true);

    /// <summary>
    /// Reads ahead the captive cap that <see cref="GetCaptiveCap"/> keeps, when the save has a legion row; writes
    /// nothing (a save without one gets it made at its first capture).
    /// </summary>
    public void ReadyCaptiveCap(long uId) => CaptiveCap(uId, makeRow: false);

    private int? CaptiveCap(long uId, bool makeRow)
    {
        string collection = LocalDB.CollectionNameOf<JunTuan>();
        long mark = LocalDB.ChangeCountOf(collection); // before the read: a write during it moves past the kept cap
        var kept = _captiveCap;
        if (kept is not null && kept.UId == uId && kept.Mark == mark) return kept.Cap;
        var legion = makeRow ? GetJunTanObjByUId(uId, true) : JunTuanRules.FillDerived(LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First());
        if (legion == null) return null;
        // a row made just now moved the count: the next ask reads it again, as stored
        if (LocalDB.ChangeCountOf(collection) == mark) _captiveCap = new KeptCaptiveCap(uId, mark, legion.JCount_max_fulu);
        return legion.JCount_max_fulu;
    }
}
