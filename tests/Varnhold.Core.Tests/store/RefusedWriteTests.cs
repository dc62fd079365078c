using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// Writes the disk refuses as a full disk does, the commit or the rollback stopped half way (the database's transaction
/// then stays open) or the database closed by itself: the player reads one plain sentence, nothing written is lost, and
/// the store works again at the next request once there is room.
/// </summary>
[Collection("GlobalState")]
public class RefusedWriteTests : StoreTestBase
{
    public RefusedWriteTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot);
    }

    public override void Dispose()
    {
        StoreWriteFaults.At = null;
        base.Dispose();
    }

    private IOException NoRoom() => new("No space left on device : '" + DbFile + "'", 28);

    private static ResultJson Request(string route, params string[] args)
    {
        var model = new HttpModel { UId = SaveSlot };
        model.DataList1.AddRange(args);
        ResultJson answer = null;
        LocalDB.RunInScope(() => answer = LocalServer.Route(route, model));
        return answer;
    }

    private static void AssertPlainDiskFull(string message)
    {
        Assert.StartsWith(StoreErrors.NotSavedMessage + "磁盘空间不足", message);
        Assert.DoesNotContain(LocalServer.ActionErrorPrefix, message);
        Assert.DoesNotContain("No space", message);
        Assert.DoesNotContain("LocalDB", message);
    }

    [Theory]
    [InlineData("Probe/WriteThree", StoreWriteFaults.Commit)]   // the commit stopped, and so was its rollback
    [InlineData("Probe/DiskFull", StoreWriteFaults.Rollback)]   // a write inside stopped, and so was the rollback
    public void A_request_whose_writes_the_disk_refused_is_answered_plainly_and_the_next_request_works(string route, string refusedStep)
    {
        Assert.Equal(ResultJson.StatusSuccess, Request("Probe/WriteThree", "1", "2", "3").Status);
        StoreWriteFaults.At = step => step == refusedStep || step == StoreWriteFaults.Rollback ? NoRoom() : null;

        var refused = Request(route, "4", "5", "6");
        Assert.Equal(ResultJson.StatusFailure, refused.Status);
        AssertPlainDiskFull(refused.Message);

        StoreWriteFaults.At = null; // room again
        var next = Request("Probe/WriteThree", "7", "8", "9");
        Assert.True(next.Status == ResultJson.StatusSuccess, next.Message);
        Assert.Equal(new long[] { 1, 2, 3, 7, 8, 9 }, LocalDB.Select<StoreRecord>().ToList().Select(r => r.Id).OrderBy(i => i));

        // and the file, opened again, holds the same
        LocalDB.Close();
        LocalDB.Init(DbFile);
        Assert.Equal(new long[] { 1, 2, 3, 7, 8, 9 }, LocalDB.Select<StoreRecord>().ToList().Select(r => r.Id).OrderBy(i => i));
    }

    [Fact]
    public void A_database_that_closed_itself_is_opened_anew_by_the_next_request_and_by_the_opening_s_index_check()
    {
        Assert.Equal(ResultJson.StatusSuccess, Request("Probe/WriteThree", "1", "2", "3").Status);
        // as the database does after a file fault inside one of its own operations
        LocalDB.Execute(c => c.Database).Dispose();

        var next = Request("Probe/WriteThree", "4", "5", "6");
        Assert.True(next.Status == ResultJson.StatusSuccess, next.Message);

        // outside any request: the save list's reads follow the opening's index check
        LocalDB.Execute(c => c.Database).Dispose();
        LocalDB.EnsureIndexAll();
        Assert.Equal(6, LocalDB.Select<StoreRecord>().Count());
    }

    private static YouJianModel Mail(long uId, long id) =>
        new() { Id = id, UId = uId, UHeroName_from = "系统", YTitle = "第" + id + "封", YContent = "", YGoodsList = new List<Goods>() };

    // the file as the store left it before mails kept their order key: the field missing, the old order index
    private static void WriteMailsOfAnOlderFile(int count)
    {
        LocalDB.InsertBulk(Enumerable.Range(1, count).Select(i => Mail(i % 2 == 0 ? SaveSlot : 8, 1000 + i)));
        AsAnOlderFileHeldTheMails();
    }

    private static List<BsonDocument> StoredMails() =>
        LocalDB.Execute(c => c.GetCollection(StoreIndexes.MailInOrder.Collection).FindAll().ToList());

    [Fact]
    public void An_older_file_whose_mending_fills_the_disk_opens_usable_with_every_save_and_mail_and_is_mended_at_the_next_start()
    {
        WriteMailsOfAnOlderFile(60);
        LocalDB.Close();
        // the mending's writes fill the disk, and the rollback finds no room either
        StoreWriteFaults.At = step => step is StoreWriteFaults.Mend or StoreWriteFaults.Rollback ? NoRoom() : null;
        LocalDB.Init(DbFile);

        LocalDB.EnsureIndexAll(); // as the save list opens the file
        StoreWriteFaults.At = null;
        string notice = LocalDB.TakeOpeningNotice();
        Assert.StartsWith(LocalDB.ReadyingDeferredMessage + "磁盘空间不足", notice);
        Assert.DoesNotContain("No space", notice);
        Assert.Equal("", LocalDB.TakeOpeningNotice()); // told once

        // the save is listed, a write goes through, and a page of mails shows every mail in order though none has its key
        Assert.Contains(LocalDB.Select<User_Login>().ToList(), s => s.Id == SaveSlot);
        Assert.Equal(ResultJson.StatusSuccess, Request("Probe/WriteThree", "1", "2", "3").Status);
        var ofSave = LocalDB.SelectOfSave<YouJianModel>(SaveSlot).Select(m => m.Id).ToList();
        Assert.Equal(30, ofSave.Count);
        Assert.Equal(ofSave.Skip(20).Take(8), LocalDB.SelectStretchOfSave<YouJianModel>(StoreIndexes.MailInOrder, SaveSlot, 20, 8, 30).Select(m => m.Id));
        Assert.All(StoredMails(), d => Assert.False(d.ContainsKey(StoreIndexes.MailInOrder.KeptField)));

        // the next start mends the mails
        LocalDB.Close();
        LocalDB.Init(DbFile);
        var log = CaptureLog(() => Assert.Equal(30, LocalDB.SelectStretchOfSave<YouJianModel>(StoreIndexes.MailInOrder, SaveSlot, 0, 50, 30).Count));
        Assert.Contains(log, l => l.Contains("已补写索引键 YouJianModel.OrderKey：60 条", StringComparison.Ordinal));
        Assert.All(StoredMails(), d => Assert.True(d.ContainsKey(StoreIndexes.MailInOrder.KeptField)));
        Assert.Equal(3, LocalDB.Select<StoreRecord>().Count());
    }

    // a write in one transaction that takes the log past the net: nine megabytes of records
    private static string WriteLarge(int from) =>
        LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(from, 1100).Select(i => new StoreRecord { Id = i, UId = SaveSlot, Name = new string('甲', 2700) })));

    [Fact]
    public void A_commit_whose_copy_into_the_file_the_disk_refused_stands_and_the_full_disk_is_told_once_until_a_copy_goes_through()
    {
        StoreWriteFaults.At = step => step == StoreWriteFaults.CopyAfterWrite ? NoRoom() : null;
        Assert.Equal("", LocalDB.TakePlayNotice());

        // the write happened: answered so, and the full disk told in the player's words
        Assert.Equal("", WriteLarge(10_000));
        Assert.True(LocalDB.LogLength(DbFile) > LocalDB.CheckpointNetBytes, "the log was written into the file");
        string told = LocalDB.TakePlayNotice();
        Assert.StartsWith(LocalDB.LogNotCopiedMessage + "磁盘空间不足", told);
        Assert.DoesNotContain("No space", told);
        Assert.Equal("", LocalDB.TakePlayNotice());

        // refused again as the log grows: not told again
        Assert.Equal("", WriteLarge(20_000));
        Assert.Equal("", LocalDB.TakePlayNotice());

        // a copy goes through; the next refusal is told again
        StoreWriteFaults.At = null;
        Assert.Equal("", WriteLarge(30_000));
        Assert.True(LocalDB.LogLength(DbFile) < LocalDB.CheckpointNetBytes, "the log was not written into the file");
        StoreWriteFaults.At = step => step == StoreWriteFaults.CopyAfterWrite ? NoRoom() : null;
        Assert.Equal("", WriteLarge(40_000));
        Assert.StartsWith(LocalDB.LogNotCopiedMessage, LocalDB.TakePlayNotice());

        StoreWriteFaults.At = null;
        LocalDB.Close();
        LocalDB.Init(DbFile);
        Assert.Equal(4400, LocalDB.Select<StoreRecord>().Count());
    }

    [Fact]
    public void A_mending_that_stands_in_the_log_because_its_copy_into_the_file_was_refused_says_so_and_is_kept()
    {
        AsAFileWhoseMendWasPutOff();
        var order = StoreIndexes.MailInOrder;
        int Lacking() => LocalDB.Execute(c => c.GetCollection(order.Collection).Count(Query.EQ(order.KeptField, BsonValue.Null)));
        // the disk has room for the mending's log, not for the file to grow as it goes in
        StoreWriteFaults.At = step => step is StoreWriteFaults.CopyAfterReadying or StoreWriteFaults.CopyAfterWrite ? NoRoom() : null;

        LocalDB.EnsureIndexAll(); // as the save list opens the file
        string notice = LocalDB.TakeOpeningNotice();

        // the mending is done and stands in the log: the words say so, not that it was left undone
        Assert.StartsWith(LocalDB.ReadyingKeptInLogMessage + "磁盘空间不足", notice);
        Assert.DoesNotContain("No space", notice);
        Assert.Equal(0, Lacking());
        Assert.True(LocalDB.LogLength(DbFile) > LocalDB.CheckpointNetBytes, "the mending's log went into the file");
        // and the next start with room has it, with nothing more to mend
        StoreWriteFaults.At = null;
        LocalDB.Close();
        LocalDB.Init(DbFile);
        var log = CaptureLog(() => Assert.Equal(0, Lacking()));
        Assert.DoesNotContain(log, l => l.Contains("已补写索引键", StringComparison.Ordinal));
        Assert.Equal("", LocalDB.TakeOpeningNotice());
    }

    [Fact]
    public void A_database_whose_file_and_log_were_deleted_from_under_it_closes_and_gives_way_to_another_without_raising()
    {
        Assert.Equal(ResultJson.StatusSuccess, Request("Probe/WriteThree", "1", "2", "3").Status);
        Assert.True(LocalDB.LogLength(DbFile) > 0);
        // its folder emptied while it is open (as a test's own data folder is deleted after it)
        foreach (string f in Directory.GetFiles(Folder)) File.Delete(f);

        string other = Path.Combine(Folder, "other", AppPaths.DatabaseFileName);
        Assert.Null(Record.Exception(() => LocalDB.Init(other)));
        AddSaveSlots(SaveSlot);
        Assert.Single(LocalDB.Select<User_Login>().ToList());
    }
}
