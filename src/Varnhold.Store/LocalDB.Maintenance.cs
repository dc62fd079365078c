using System.Text;
using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    public const string InvalidSaveIdMessage = "存档ID无效";
    public const string SaveSlotCollection = "User_Login";

    /// <summary>Called after each collection a save deletion has cleared (lets a test make the deletion fail part-way).</summary>
    internal static Action<string> SaveCollectionCleared;

    /// <summary>
    /// What moves when the file may hold a collection without the indexes <see cref="EnsureIndexAll"/> gave it: the file
    /// opened anew, a raw handle, a rollback or a failed commit, or a collection more.
    /// </summary>
    public static (long Losses, int Collections) CollectionsMark() =>
        (Interlocked.Read(ref _losses), Execute(c => c.GetCollectionNames().Count()));

    /// <summary>Makes sure every collection of the file has the "UId" index; gives how many do (0 after a failure).</summary>
    public static int EnsureIndexAll()
    {
        bool failed = false;
        try
        {
            int count = Execute(conn =>
            {
                int n = 0;
                foreach (var name in conn.GetCollectionNames())
                {
                    try
                    {
                        // an index changes no record: on the database itself, not a raw handle, which would leave the
                        // journals of written keys unable to tell what the next answers may patch
                        conn.Database.GetCollection(name).EnsureIndex(UIdIndexName, UIdIndexPath, false);
                        // a file whose readying failed in this run is used without the indexes it lacks
                        if (_readyingDeferredFor != _databasePath) failed |= EnsureDeclaredIndexes(conn.Database, name) != null;
                        n++;
                    }
                    catch (Exception e)
                    {
                        GameLog.Exception("[LocalDB] 建索引失败 " + name + "：" + e.Message, e);
                        failed = true;
                    }
                }
                if (!failed) Written(conn.Database);
                return n;
            });
            GameLog.Info("[LocalDB] UId 索引就绪，集合数=" + count);
            return count;
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] EnsureIndexAll 异常：" + e.Message, e);
            failed = true;
            return 0;
        }
        finally
        {
            // an index the disk refused closes the database: the reads that follow get the file opened anew
            if (failed) RecoverIfBroken();
        }
    }

    /// <summary>
    /// Logs the number of documents in every collection, by name: the counts given (a look at the file that has just
    /// read every page counted them), else counted anew.
    /// </summary>
    public static void LogCollectionStats(IReadOnlyDictionary<string, long> known = null)
    {
        try
        {
            ExecuteAction(conn =>
            {
                var text = new StringBuilder("[LocalDB] 集合文档数：");
                foreach (var name in conn.GetCollectionNames().OrderBy(x => x, StringComparer.Ordinal))
                {
                    long count;
                    try
                    {
                        count = known != null && known.TryGetValue(name, out long n) ? n : conn.GetCollection(name).Count();
                    }
                    catch (Exception e)
                    {
                        GameLog.Exception("[LocalDB] 统计集合 " + name + " 失败：" + e.Message, e);
                        continue;
                    }
                    text.Append(name).Append('=').Append(count).Append("; ");
                }
                GameLog.Info(text.ToString());
            });
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 统计集合文档数失败：" + e.Message, e);
        }
    }

    /// <summary>
    /// Deletes a whole save: in every collection the documents whose "UId" holds the save id as a number, then
    /// the save-slot record. All in one transaction, so a failure leaves the save whole and listed.
    /// Documents without a "UId" (records all saves share, and those keyed by the save id) stay.
    /// Gives "" or the message of what went wrong.
    /// </summary>
    public static string DeleteUserSave(long uId)
    {
        if (uId < 1) return InvalidSaveIdMessage;
        int deleted = 0;
        string result = RunInTransaction(() => ExecuteAction(conn =>
        {
            var id = new BsonValue(uId);
            foreach (var name in conn.GetCollectionNames())
            {
                deleted += conn.GetCollection(name).DeleteMany(BsonExpression.Create(UIdIndexPath + " = @0", id));
                SaveCollectionCleared?.Invoke(name);
            }
            if (conn.GetCollection(SaveSlotCollection).Delete(id)) deleted++;
        }));
        if (result.Length == 0) GameLog.Info("[LocalDB] 已删除存档 " + uId + "，文档数=" + deleted);
        else GameLog.Warning("[LocalDB] 删除存档 " + uId + " 失败：" + result);
        return result;
    }
}
