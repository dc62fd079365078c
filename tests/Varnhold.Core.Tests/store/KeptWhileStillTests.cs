using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>A value kept while its collection stands still: read again for another key, after a write, and never kept when null or read across a write.</summary>
[Collection("GlobalState")]
public class KeptWhileStillTests : StoreTestBase
{
    private static readonly string Records = LocalDB.CollectionNameOf<StoreRecord>();

    [Fact]
    public void The_value_is_read_again_for_another_key_and_after_a_write_and_kept_otherwise()
    {
        var kept = new KeptWhileStill<long, string>();
        int reads = 0;
        string Read(long key) => kept.Get(Records, key, () => "值" + key + "-" + ++reads);

        Assert.Equal("值7-1", Read(7));
        Assert.Equal("值7-1", Read(7));
        Assert.Equal("值8-2", Read(8));
        WriteRecords(1);
        Assert.Equal("值8-3", Read(8));
        Assert.Equal("值8-3", Read(8));
    }

    [Fact]
    public void A_null_value_and_one_read_while_a_write_moved_the_count_are_not_kept()
    {
        var kept = new KeptWhileStill<long, int?>();
        int reads = 0;
        Assert.Null(kept.Get(Records, 7, () => { reads++; return null; }));
        Assert.Null(kept.Get(Records, 7, () => { reads++; return null; }));
        Assert.Equal(2, reads);

        // the read itself writes (a row made on first ask): the next ask reads it as stored
        Assert.Equal(1, kept.Get(Records, 7, () => { WriteRecords(1); return 1; }));
        Assert.Equal(2, kept.Get(Records, 7, () => 2));
        Assert.Equal(2, kept.Get(Records, 7, () => 3));
    }
}
