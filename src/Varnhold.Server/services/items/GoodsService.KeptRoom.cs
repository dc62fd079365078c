namespace Varnhold.Server;

public partial class GoodsService
{
    private static readonly KeptWhileStill<(long UId, long Position), int> _keptRoom = new();

    /// <summary>
    /// The room the bought slots add to a storage space of the save (the sum of their cells), kept while the slots'
    /// change count stands still: every arrival in the bag asks for it, and slots are bought or replaced seldom.
    /// </summary>
    private static int SlotRoom(long uId, long position) =>
        _keptRoom.Get(LocalDB.CollectionNameOf<Goods.CangKuLanWei>(), (uId, position), () =>
            LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == position).ToList().Sum(x => x.GCount));
}
