/*
 * Checks what LocalDB.DeleteUserSave removes, keeps and undoes, on a database seeded with two
 * saves, 7 and 8. The constructor runs before each test case and gives both saves the same kinds
 * of documents, plus shared ones, so a test can delete 7 and look at what is left. The deletion
 * answers with a string: empty when done, otherwise the reason it was refused or failed. Tests
 * that expect no change compare a Census taken before with one taken after.
 */
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class DeleteUserSaveTests : StoreTestBase
{
    public DeleteUserSaveTests()
    {
        foreach (long save in new long[] { 7, 8 })
        {
            LocalDB.Insert(new User_Login { Id = save, USheBeiNo = "设备" + save });
            // Save 7 gets the ids 700 to 702 and save 8 gets 800 to 802, which the deletion test
            // lists by number.
            LocalDB.InsertBulk(Enumerable.Range(0, 3).Select(i => new StoreRecord { Id = save * 100 + i, UId = save }));
            LocalDB.Insert(new IntUIdRecord { Id = save, UId = (int)save });
            LocalDB.Insert(new TextUIdRecord { Id = save, UId = save.ToString() });
            LocalDB.Insert(new JunTuan { UId = save, JName = "军团" + save });
            LocalDB.Insert(new KeylessRecord { UId = save, Name = "派遣" });
        }
        // Its id equals the number of the deleted save, so a deletion matching bare ids in all
        // collections would take it too.
        LocalDB.Insert(new SharedRecord { Id = 7, Name = "排名" });
        LocalDB.Insert(new GuaiWuTuJian { THame_base = "狼人" });
        // A raw document lets UId be a double: LiteDB compares numbers across numeric types, so
        // 7.0 matches save 7.
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 1, ["UId"] = 7.0 }, "Measures");
    }

    /// <summary>
    /// Gives text such as "A=2 B=1", sorted by name so that equal counts give equal strings. It
    /// sees counts alone: a document altered in place would not show.
    /// </summary>
    private static string Census() => string.Join(" ", LocalDB.Execute(c => c.GetCollectionNames().OrderBy(x => x, StringComparer.Ordinal)
        .Select(n => n + "=" + c.GetCollection(n).Count()).ToList()));

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void An_id_below_one_is_refused_and_nothing_is_touched(long uId)
    {
        string before = Census();
        Assert.Equal("存档ID无效", LocalDB.DeleteUserSave(uId));
        Assert.Equal(before, Census());
    }

    [Fact]
    public void Deleting_a_save_removes_its_documents_and_keeps_shared_and_other_saves()
    {
        Assert.Equal("", LocalDB.DeleteUserSave(7));

        Assert.Null(LocalDB.FindById<User_Login>(7));
        Assert.NotNull(LocalDB.FindById<User_Login>(8));
        Assert.Equal(new long[] { 800, 801, 802 }, LocalDB.Select<StoreRecord>().OrderBy(x => x.Id).ToList().Select(x => x.Id));
        Assert.Equal(new long[] { 8 }, LocalDB.Select<IntUIdRecord>().ToList().Select(x => x.Id)); // a narrower number is still the save
        Assert.Equal(2, LocalDB.Select<TextUIdRecord>().Count()); // text is not a save reference
        Assert.NotNull(LocalDB.FindById<JunTuan>(7)); // the legion is keyed by the save id, with no "UId" field
        Assert.Equal(new long[] { 8 }, LocalDB.Select<KeylessRecord>().ToList().Select(x => x.UId));
        Assert.NotNull(LocalDB.FindById<SharedRecord>(7));
        Assert.NotNull(LocalDB.FindById<GuaiWuTuJian>("狼人"));
        Assert.Empty(LocalDB.FindAllDocuments<BsonDocument>("Measures"));
        Assert.Equal("", LocalDB.DeleteUserSave(7)); // nothing left to delete is not an error
    }

    [Fact]
    public void A_failure_part_way_leaves_the_save_whole_and_listed()
    {
        string before = Census();
        int cleared = 0;
        // The throw comes at the third call, with the deletion already under way, so an unchanged
        // census means the earlier removals were rolled back.
        LocalDB.SaveCollectionCleared = name =>
        {
            // the disk fills up, as the runtime reports it
            if (++cleared == 3) throw new IOException("No space left on device : '" + LocalDB.DatabasePath + "'", 28);
        };
        try
        {
            Assert.StartsWith("操作没有完成，存档没有改动。磁盘空间不足：", LocalDB.DeleteUserSave(7));
        }
        finally
        {
            // The hook is static: left set, it would also be called by deletions in later tests.
            LocalDB.SaveCollectionCleared = null;
        }
        Assert.Equal(3, cleared);
        Assert.Equal(before, Census());
        Assert.NotNull(LocalDB.FindById<User_Login>(7));
    }

    [Fact]
    public void Inside_a_failing_transaction_the_deletion_is_undone_too()
    {
        string before = Census();
        string result = LocalDB.RunInTransaction(() =>
        {
            // The deletion has already answered success when the throw follows, so the census can
            // match only if its work belongs to the outer transaction.
            Assert.Equal("", LocalDB.DeleteUserSave(7));
            throw new InvalidOperationException("取消");
        });
        Assert.Equal("取消", result);
        Assert.Equal(before, Census());
    }
}
