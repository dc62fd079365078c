/*
 * Checks the paging figures PageData works out from Total, Page and PageSize, and how they pass
 * through JSON.
 */
using Varnhold.Core.Road;

namespace Varnhold.Core.Tests.Store;

public class PageDataTests
{
    /// <summary>
    /// With 25 items in tens there are 3 pages; page 1 ends at item 20, so another follows. A page
    /// size of 0 gives no pages instead of a division error, and the last case has a total beyond
    /// int range.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 10, 3, true)]
    [InlineData(25, 1, 10, 3, true)]
    [InlineData(25, 2, 10, 3, false)] // the last page: 20 before it and 5 on it
    [InlineData(20, 1, 10, 2, false)]
    [InlineData(20, 0, 10, 2, true)]
    [InlineData(0, 0, 10, 0, false)]
    [InlineData(25, 0, 0, 0, false)]
    [InlineData(3_000_000_000L, 2_000_000, 1000, 3_000_000, true)]
    public void Pages_count_from_zero(long total, int page, int pageSize, int totalPages, bool hasNext)
    {
        var p = new PageData<string> { Total = total, Page = page, PageSize = pageSize };
        Assert.Equal(totalPages, p.TotalPages);
        Assert.Equal(hasNext, p.HasNext);
    }

    [Fact]
    public void Computed_members_are_written_and_ignored_on_reading()
    {
        var json = MyTool.ToJSON(new PageData<int> { Items = { 1, 2 }, Total = 25, Page = 0, PageSize = 10 });
        Assert.Contains("\"TotalPages\":3", json);
        Assert.Contains("\"HasNext\":true", json);
        // The altered 99 must be ignored: 3 is worked out again from 25 and 10.
        var back = MyTool.FromJSON<PageData<int>>(json.Replace("\"TotalPages\":3", "\"TotalPages\":99"));
        Assert.Equal(new[] { 1, 2 }, back.Items);
        Assert.Equal(3, back.TotalPages);
    }
}
