using Varnhold.Core.Model;
using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// A request runs for its save only when the slot exists; inside it, the slot check answers without a second
/// look-up, yet a slot removed inside the request (however it goes) is no longer found.
/// </summary>
[Collection("GlobalState")]
public class RequestSlotTests : StoreTestBase
{
    public RequestSlotTests()
    {
        LocalDB.Insert(new User_Login { Id = 7 });
        LocalDB.Insert(new User_Login { Id = 8 });
    }

    [Fact]
    public void A_request_for_a_save_without_a_slot_does_not_run()
    {
        bool ran = false;
        Assert.Null(LocalDB.RunForSave(9, () => { ran = true; return "ran"; }));
        Assert.False(ran);
        Assert.Null(LocalDB.RunForSave(0, () => "ran"));
        Assert.Equal("ran", LocalDB.RunForSave(7, () => "ran"));
    }

    public static TheoryData<string> Removals => new()
    {
        "the save deleted", "the slot deleted by key", "the slot deleted by a condition", "a raw handle", "a rolled-back insert",
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_slot_removed_inside_the_request_is_no_longer_found(string how)
    {
        long uId = how == "a rolled-back insert" ? 10 : 7;
        string seen = LocalDB.RunForSave(8, () =>
        {
            if (how == "a rolled-back insert")
            {
                // made and undone inside the request: the check must not remember it
                LocalDB.RunInTransaction(() =>
                {
                    LocalDB.Insert(new User_Login { Id = uId });
                    Assert.True(LocalDB.SaveSlotExists(uId));
                    throw new InvalidOperationException("撤销");
                });
                return LocalDB.SaveSlotExists(uId) + " " + LocalDB.SaveSlotExists(8);
            }
            return LocalDB.RunForSave(uId, () =>
            {
                Assert.True(LocalDB.SaveSlotExists(uId));
                switch (how)
                {
                    case "the save deleted": Assert.Equal("", LocalDB.DeleteUserSave(uId)); break;
                    case "the slot deleted by key": LocalDB.DeleteById<User_Login>(uId); break;
                    case "the slot deleted by a condition": LocalDB.DeleteMany<User_Login>(x => x.Id == uId); break;
                    case "a raw handle": LocalDB.ExecuteAction(c => c.GetCollection("User_Login").Delete(uId)); break;
                }
                return LocalDB.SaveSlotExists(uId) + " " + LocalDB.SaveSlotExists(8);
            });
        });
        Assert.Equal("False True", seen);
        Assert.False(LocalDB.SaveSlotExists(uId));
    }
}
