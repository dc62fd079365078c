using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>Each test gets a fresh data folder and database file, an empty queue and a client with no save entered.</summary>
public abstract class StoreTestBase : IDisposable
{
    protected readonly string Folder;
    protected readonly string DbFile;
    private readonly string _oldDataDirectory = AppPaths.DataDirectoryOverride;
    private readonly long _oldUId = SaveContext.CurrentUId;

    protected StoreTestBase()
    {
        Folder = TempFolder.NewPath("store");
        Directory.CreateDirectory(Folder);
        AppPaths.SetDataDirectory(Folder);
        DbFile = Path.Combine(Folder, AppPaths.DatabaseFileName);
        LocalDB.Init(DbFile);
        MainThreadDispatcher.Instance().Clear();
        ResetClient();
    }

    /// <summary>The save slot the router tests send their requests for (the road refuses a save without one).</summary>
    protected const long SaveSlot = 5;

    /// <summary>Stores <paramref name="count"/> plain records of save 7 (keys from 1000).</summary>
    protected static void WriteRecords(int count) =>
        LocalDB.InsertBulk(Enumerable.Range(0, count).Select(i => new StoreRecord { Id = 1000 + i, UId = 7, Name = "物品" + i }));

    protected static void AddSaveSlots(params long[] ids) =>
        LocalDB.InsertBulk(ids.Select(id => new Varnhold.Core.Model.User_Login { Id = id }));

    /// <summary>Commits that still sit in the log: a copy of the file and its log taken while the database is open.</summary>
    protected string CopyWithLog(string name)
    {
        string dir = Path.Combine(Folder, name);
        Directory.CreateDirectory(dir);
        string copy = Path.Combine(dir, AppPaths.DatabaseFileName);
        foreach (var (from, to) in new[] { (DbFile, copy), (SaveBackups.LogFileOf(DbFile), SaveBackups.LogFileOf(copy)) })
        {
            using var src = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var dst = File.Create(to);
            src.CopyTo(dst);
        }
        return copy;
    }

    public virtual void Dispose()
    {
        LocalDB.Close();
        MainThreadDispatcher.Instance().Clear();
        ResetClient();
        SaveContext.CurrentUId = _oldUId;
        AppPaths.SetDataDirectory(_oldDataDirectory);
        TempFolder.Delete(Folder);
        GC.SuppressFinalize(this);
    }

    private static void ResetClient()
    {
        SaveContext.CurrentUId = 0;
        NetWorkService.CurrentUId = () => SaveContext.CurrentUId;
        NetWorkService.CurrentSheBeiNo = () => null;
        NetWorkService.CurrentAccessToken = () => null;
    }

    /// <summary>Collects the log lines written while the test runs.</summary>
    /// <summary>
    /// Turns the stored mails back into what the store wrote before mails kept their order key: the field gone from
    /// every mail, the kept key's index dropped and the old order index, made from the save and the id, in its place;
    /// or, <paramref name="mendPutOff"/>, what a start of the newer store leaves that made the index on the key and put
    /// the mending of the mails off for want of room: the index in place, the field still gone from every mail.
    /// </summary>
    protected static void AsAnOlderFileHeldTheMails(bool mendPutOff = false)
    {
        var order = StoreIndexes.MailInOrder;
        LocalDB.Execute(c =>
        {
            var col = c.Database.GetCollection(order.Collection);
            if (!mendPutOff)
            {
                Assert.True(col.DropIndex(order.Name));
                col.EnsureIndex("UIdOrder", order.KeyExpression, false);
            }
            var docs = col.FindAll().ToList();
            foreach (var doc in docs) doc.Remove(order.KeptField);
            col.Update(docs);
            return 0;
        });
    }

    // twenty thousand small mails whose mending a start with too little room put off (as a player's file met it), built once
    private static byte[] _mendPutOff;

    /// <summary>The store's file made (once, then copied in) a file of one save with 20,130 small mails whose mending at opening was put off.</summary>
    protected void AsAFileWhoseMendWasPutOff()
    {
        LocalDB.Close();
        foreach (string beside in new[] { DbFile, SaveBackups.LogFileOf(DbFile), SaveFileDigest.PathOf(DbFile), SaveFilePageSums.PathOf(DbFile) })
            if (File.Exists(beside)) File.Delete(beside);
        if (_mendPutOff == null)
        {
            LocalDB.Init(DbFile);
            AddSaveSlots(SaveSlot);
            LocalDB.InsertBulk(Enumerable.Range(1, 20_130).Select(i => new YouJianModel
            {
                Id = 1000 + i, UId = SaveSlot, UHeroName_from = "系统", YTitle = "第" + i + "封", YContent = new string('信', 20), YGoodsList = new List<Goods>(),
            }));
            AsAnOlderFileHeldTheMails(mendPutOff: true);
            LocalDB.Close();
            SaveFileDigest.Remove(DbFile);
            SaveFilePageSums.Remove(DbFile);
            _mendPutOff = File.ReadAllBytes(DbFile);
        }
        else File.WriteAllBytes(DbFile, _mendPutOff);
        LocalDB.Init(DbFile);
    }

    protected static List<string> CaptureLog(Action action)
    {
        var lines = new List<string>();
        void Handler(string line, string trace, LogLevel level) => lines.Add(line);
        GameLog.LineLogged += Handler;
        try
        {
            action();
        }
        finally
        {
            GameLog.LineLogged -= Handler;
        }
        return lines;
    }
}
