namespace Varnhold.Server;

public partial class JunTuanService
{
    private static readonly KeptWhileStill<long, int?> _captiveCap = new();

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

    // a row made just now moves the count: the next ask reads it again, as stored
    private static int? CaptiveCap(long uId, bool makeRow) =>
        _captiveCap.Get(LocalDB.CollectionNameOf<JunTuan>(), uId, () =>
            (makeRow ? Instance.GetJunTanObjByUId(uId, true) : JunTuanRules.FillDerived(LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First()))?.JCount_max_fulu);
}
