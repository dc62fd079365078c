using LiteDB;

namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    /// <summary>True when a save slot with this id exists (a lookup by key: cheap enough for every write that names a save).</summary>
    public static bool SaveSlotExists(long uId)
    {
        if (uId < 1) return false;
        return Execute(conn => conn.GetCollection(SaveSlotCollection).Exists(Query.EQ("_id", new BsonValue(uId))));
    }
}
