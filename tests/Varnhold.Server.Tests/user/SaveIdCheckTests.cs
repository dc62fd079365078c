/*
 * Guards the rule that a save id without a slot gets no currency or settings rows, whether a
 * caller writes or reads. The theory runs both kinds of write, single and several at once, then
 * the reads that would normally fill in missing rows, and counts what is stored at the end. The
 * fact repeats the two single writes for U to show that an existing save is accepted.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>Currency and settings writes for a save id that names no save slot.</summary>
[Collection(AccountDatabase.Name)]
public class SaveIdCheckTests : AccountTestBase
{
    private static int RowsOf(long uId) =>
        LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == uId).Count()
        + LocalDB.Select<User.UserSet>().Where(x => x.UId == uId).Count();

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(999999)]
    public void Writes_for_a_save_without_a_slot_are_refused_and_reads_store_nothing(long uId)
    {
        Assert.Equal("用户ID不合法", Users.AddHuoBiValue(uId, "金币", 100, "测试"));
        Assert.Equal("用户ID不合法", Users.AddHuoBiValue_more(uId, new Dictionary<string, int> { ["金币"] = 5, ["战功"] = 5 }, "测试"));
        Assert.Equal("用户ID不合法", Users.SetUserSet(uId, "当前所在区域", "闪金镇"));
        Assert.Equal("用户ID不合法", Users.SetUserSet_more(uId, new Dictionary<string, string> { ["当前所在区域"] = "闪金镇" }, false));

        // the reads that fill in missing rows answer the catalogue's defaults without storing them
        Assert.Equal(3, Users.GetHuoBiListAll(uId).Count);
        Assert.Equal(Users.CreateSystemListAll().Count, Users.GetUserSetListAll(uId).Count);
        Assert.Equal(Users.CreateSystemListAll().First().UValue ?? "", Users.GetUserSetByUKey(uId, Users.CreateSystemListAll().First().UKey));

        // Counted after the writes and the reads, so one zero covers both tables and both ways a
        // row could have appeared.
        Assert.Equal(0, RowsOf(uId));
        Assert.Equal(0, Users.GetHuoBiValueByName(uId, "金币"));
    }

    [Fact]
    public void The_same_writes_for_an_existing_save_go_through()
    {
        Assert.Equal("", Users.AddHuoBiValue(U, "金币", 100, "测试"));
        Assert.Equal("", Users.SetUserSet(U, "当前所在区域", "闪金镇"));
        Assert.Equal(100, Gold(U));
        Assert.Equal("闪金镇", Region(U));
    }
}
