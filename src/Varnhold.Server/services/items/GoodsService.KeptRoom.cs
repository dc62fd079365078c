namespace Varnhold.Server;

public partial class GoodsService
{
    private sealed record KeptRoom(long UId, long Position, long Mark, int Room);

    private static volatile KeptRoom _keptRoom;

    /// <summary>
    /// The room the bought slots add to a storage space of the save (the sum of their cells), kept while the slots'
    /// change count stands still: every arrival in the bag asks for it, and slots are bought or replaced seldom.
    /// </summary>
    private static int SlotRoom(long uId, long position)
    {
        long mark = LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<Goods.CangKuLanWei>()); // before the read: a write during it moves past the kept room
        var kept = _keptRoom;
        if (kept is not null && kept.UId == uId && kept.Position == position && kept.Mark == mark) return kept.Room;
        int room = LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == position).ToList().Sum(x => x.GCount);
        _keptRoom = new KeptRoom(uId, position, mark, room);
        return room;
    }
}
