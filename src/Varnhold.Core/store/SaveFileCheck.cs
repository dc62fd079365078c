using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>
/// Looks at a database file without changing it: opens it read-only and reads every document of every
/// collection and every entry of every index. A file that is empty, cut short, or holds garbage anywhere the
/// saves reach is reported damaged, so the start-up screen can say so instead of showing an empty list.
/// </summary>
public static class SaveFileCheck
{
    public static SaveFileReport Check(string path)
    {
        string full = System.IO.Path.GetFullPath(path);
        var info = new FileInfo(full);
        if (!info.Exists) return new SaveFileReport { State = SaveFileState.Missing, Path = full };
        // the database would quietly make an empty file into a new, empty database
        if (info.Length == 0) return Damaged(full, "文件长度为 0");
        try
        {
            var cs = new ConnectionString { Filename = full, Connection = ConnectionType.Direct, ReadOnly = true };
            using var db = new LiteDatabase(cs);
            foreach (string name in db.GetCollectionNames().ToList())
            {
                var col = db.GetCollection(name);
                foreach (var _ in col.FindAll()) { }
                foreach (string index in IndexNames(db, name))
                    foreach (var _ in col.Find(Query.All(index))) { }
            }
            return new SaveFileReport { State = SaveFileState.Sound, Path = full };
        }
        catch (Exception e)
        {
            // any failure to read the file through is damage: the database throws many kinds for it
            GameLog.Error("[SaveFileCheck] 存档文件损坏：" + full + "\n" + e);
            return Damaged(full, e.GetType().Name + ": " + e.Message);
        }
    }

    private static IEnumerable<string> IndexNames(LiteDatabase db, string collection)
    {
        var names = new List<string>();
        foreach (var doc in db.GetCollection("$indexes").Find(BsonExpression.Create("collection = @0", collection)))
        {
            string n = doc["name"].AsString;
            if (!string.IsNullOrEmpty(n) && n != "_id") names.Add(n);
        }
        return names;
    }

    private static SaveFileReport Damaged(string path, string reason) =>
        new() { State = SaveFileState.Damaged, Path = path, Reason = reason };
}
