using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>
/// Looks at a database file without changing it: a copy of the file (with the database's log beside it) is
/// opened in a temporary folder, as the game would open it, and every document of every collection and every
/// entry of every index is read. The copy, not the file, is what the database may repair on opening (it
/// crops a file whose length is no whole number of pages). A file that is empty, cut short, or holds garbage
/// anywhere the saves reach is reported damaged, so the start-up screen can say so instead of showing an
/// empty list.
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
        string scratch = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "varnhold-check-" + Guid.NewGuid().ToString("N"));
        try
        {
            string copy = CopyToScratch(full, scratch);
            return Examine(copy) is string reason ? Damaged(full, reason) : new SaveFileReport { State = SaveFileState.Sound, Path = full };
        }
        finally
        {
            try
            {
                Directory.Delete(scratch, true);
            }
            catch (IOException e)
            {
                GameLog.Warning("[SaveFileCheck] 删除临时文件失败：" + scratch + "（" + e.Message + "）");
            }
        }
    }

    private static string CopyToScratch(string full, string scratch)
    {
        Directory.CreateDirectory(scratch);
        string copy = System.IO.Path.Combine(scratch, System.IO.Path.GetFileName(full));
        CopyShared(full, copy);
        string log = SaveBackups.LogFileOf(full);
        if (File.Exists(log)) CopyShared(log, SaveBackups.LogFileOf(copy));
        return copy;
    }

    private static void CopyShared(string from, string to)
    {
        using var src = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var dst = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        src.CopyTo(dst);
    }

    /// <summary>Reads the whole copy; null when it all reads back, else the database's words for what failed.</summary>
    private static string Examine(string copy)
    {
        try
        {
            var cs = new ConnectionString { Filename = copy, Connection = ConnectionType.Direct };
            using var db = new LiteDatabase(cs);
            foreach (string name in db.GetCollectionNames().ToList())
            {
                var col = db.GetCollection(name);
                foreach (var _ in col.FindAll()) { }
                foreach (string index in IndexNames(db, name))
                    foreach (var _ in col.Find(Query.All(index))) { }
            }
            return null;
        }
        catch (Exception e)
        {
            // any failure to read the file through is damage: the database throws many kinds for it
            GameLog.Error("[SaveFileCheck] 存档文件损坏\n" + e);
            return e.GetType().Name + ": " + e.Message;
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
