/*
 * Checks that LocalDB.SaveSlotExists does not go on answering from memory after a slot is gone.
 * The constructor stores slots 7 and 8, and the theory looks up 7 before removing it in the way
 * the case names. Cases that remove slot 7 go on to the shared checks at the end, while the two
 * about an insert that is undone use slot 10 and return early.
 */
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The slot check remembers the slot it last found, and forgets it whenever a slot could have gone: a slot
/// removed in any way is no longer found, while the other save's slot still is.
/// </summary>
[Collection("GlobalState")]
public class SaveSlotCheckTests : StoreTestBase
{
    /// <summary>
    /// xunit builds a new instance for each case, so each one starts with both slots stored.
    /// </summary>
    public SaveSlotCheckTests()
    {
        LocalDB.Insert(new User_Login { Id = 7 });
        LocalDB.Insert(new User_Login { Id = 8 });
    }

    public static TheoryData<string> Removals => new()
    {
        "the save deleted", "the slot deleted by key", "the slot deleted by a record delete", "the slot deleted by a condition", "a raw handle",
        "the file closed", "a rolled-back insert", "a failed write that drops the transaction",
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_slot_found_and_then_removed_is_no_longer_found(string how)
    {
        const long uId = 7, made = 10;
        Assert.False(LocalDB.SaveSlotExists(made));
        Assert.True(LocalDB.SaveSlotExists(uId));
        // Asked again so that the answer can come from what the first lookup remembered, which is
        // what the removal must undo.
        Assert.True(LocalDB.SaveSlotExists(uId));
        switch (how)
        {
            case "the save deleted": Assert.Equal("", LocalDB.DeleteUserSave(uId)); break;
            case "the slot deleted by key": LocalDB.DeleteById<User_Login>(uId); break;
            case "the slot deleted by a record delete": LocalDB.DeleteRecordsByIds<User_Login>([uId]); break;
            case "the slot deleted by a condition": LocalDB.DeleteMany<User_Login>(x => x.Id == uId); break;
            // Deletes through the database's own collection, past LocalDB's delete methods.
            case "a raw handle": LocalDB.ExecuteAction(c => c.GetCollection("User_Login").Delete(uId)); break;
            case "the file closed":
                // The file is closed before it is deleted, and slot 8 is stored again because the
                // shared check below expects it in the new file.
                LocalDB.Close();
                File.Delete(DbFile);
                LocalDB.Initialize();
                LocalDB.Insert(new User_Login { Id = 8 });
                break;
            case "a rolled-back insert":
                // RunInTransaction catches the exception and returns a text that is not empty, so
                // the failure is read from its result.
                Assert.NotEqual("", LocalDB.RunInTransaction(() =>
                {
                    LocalDB.Insert(new User_Login { Id = made });
                    Assert.True(LocalDB.SaveSlotExists(made));
                    throw new InvalidOperationException("撤销");
                }));
                Assert.False(LocalDB.SaveSlotExists(made));
                // Slot 7 is still stored here, so the shared checks would fail.
                return;
            case "a failed write that drops the transaction":
                Assert.NotEqual("", LocalDB.RunInTransaction(() =>
                {
                    LocalDB.Insert(new User_Login { Id = made });
                    Assert.True(LocalDB.SaveSlotExists(made));
                    // the database undoes the whole transaction when one of its writes fails
                    Assert.ThrowsAny<LiteException>(() => LocalDB.Insert(new User_Login { Id = made }));
                    Assert.False(LocalDB.SaveSlotExists(made));
                }));
                Assert.False(LocalDB.SaveSlotExists(made));
                return;
        }
        Assert.False(LocalDB.SaveSlotExists(uId));
        Assert.True(LocalDB.SaveSlotExists(8));
        Assert.False(LocalDB.SaveSlotExists(0));
    }
}
