using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Every record of type T with only the named members read (and its key); the rest are left as a new record has
    /// them. The database reads those fields of each document alone, so a long text beside them is never made.
    /// </summary>
    public static List<T> SelectMembersOfAll<T>(params string[] members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var col = Collection<T>(ForOperation());
        var select = BsonExpression.Create("{_id: $._id" + string.Concat(members.Select(m => ", " + m + ": $." + m)) + "}");
        var records = new List<T>();
        foreach (var doc in col.Query().Select(select).ToDocuments()) records.Add(Mapper.ToObject<T>(doc));
        return records;
    }
}
