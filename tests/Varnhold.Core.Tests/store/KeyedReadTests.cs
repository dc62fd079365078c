/*
 * Checks two kinds of LocalDB reads against records seeded by Store: FindByIds, which answers many
 * ids with one dictionary, and CountOfSaveUpTo, which stops counting a save at a limit. Each test
 * seeds its own records first, and the bulk read is also run inside a transaction that has changed
 * the collection.
 */
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>Reads by many keys at once and counts on the save's index keys alone.</summary>
[Collection("GlobalState")]
public class KeyedReadTests : StoreTestBase
{
    private static void Store(int count) =>
        LocalDB.InsertBulk(Enumerable.Range(1, count).Select(i => new StoreRecord { Id = i, UId = i % 3, Name = "记录" + i, Level = i }));

    [Fact]
    public void Many_keys_read_at_once_give_what_each_key_gives_alone()
    {
        Store(30);
        LocalDB.DeleteById<StoreRecord>(4);
        LocalDB.DeleteById<StoreRecord>(5);
        // Ids 4 and 5 were just deleted, 31 never existed and 7 is asked twice, so only 1, 7 and
        // 30 may come back, one entry each.
        var asked = new long[] { 7, 4, 30, 7, 5, 31, 1 };

        var found = LocalDB.FindByIds<StoreRecord>(asked);

        Assert.Equal(new long[] { 1, 7, 30 }, found.Keys.Order());
        // FindById is the yardstick: for an absent id both sides give null.
        foreach (long id in asked.Distinct())
            Assert.Equal(LocalDB.FindById<StoreRecord>(id)?.Name, found.GetValueOrDefault(id)?.Name);
        Assert.Equal(30, found[30].Level);
        Assert.Empty(LocalDB.FindByIds<StoreRecord>(Array.Empty<long>()));
        Assert.Equal("记录7", Assert.Single(LocalDB.FindByIds<StoreRecord>(new long[] { 7 })).Value.Name);
    }

    [Fact]
    public void Many_keys_read_inside_a_transaction_see_its_own_writes()
    {
        Store(10);
        LocalDB.RunInTransaction(() =>
        {
            LocalDB.DeleteById<StoreRecord>(2);
            LocalDB.Insert(new StoreRecord { Id = 11, UId = 1, Name = "新的" });
            // Neither change is committed yet, so 2 must be gone and 11 present.
            var found = LocalDB.FindByIds<StoreRecord>(new long[] { 2, 3, 11 });
            Assert.Equal(new long[] { 3, 11 }, found.Keys.Order());
            Assert.Equal("新的", found[11].Name);
        });
    }

    [Theory]
    [InlineData(1, 100, 10)]  // saves 1 and 2 hold 10 records each of the 30, save 0 the other 10
    [InlineData(1, 4, 4)]
    [InlineData(2, 10, 10)]
    [InlineData(9, 5, 0)]
    [InlineData(1, 0, 0)]
    public void A_save_is_counted_no_further_than_the_limit(long uId, int limit, int expected)
    {
        Store(30);
        Assert.Equal(expected, LocalDB.CountOfSaveUpTo<StoreRecord>(uId, limit));
    }
}
