using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class LruCacheTests
{
    [Fact]
    public void A_full_cache_forgets_the_entry_used_longest_ago()
    {
        var c = new LruCache<int, string>(3);
        c.Set(1, "a"); c.Set(2, "b"); c.Set(3, "c");
        Assert.True(c.TryGet(1, out _)); // 1 is now the most recent; 2 the oldest
        c.Set(4, "d");
        Assert.False(c.Contains(2));
        Assert.True(c.Contains(1) && c.Contains(3) && c.Contains(4));
        c.Set(3, "c2");                  // an update counts as a use
        c.Set(5, "e");
        Assert.False(c.Contains(1));
        Assert.True(c.TryGet(3, out var v) && v == "c2");
        Assert.Equal(3, c.Count);
    }
}
