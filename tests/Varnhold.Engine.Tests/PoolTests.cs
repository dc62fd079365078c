/*
 * Takes three rows through the pool: Get builds them from a registered template, Push parks them,
 * and a second Get hands them out again, with the counter in the template telling a built object
 * from a reused one.
 */
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class PoolTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Parked_rows_come_back_in_the_order_they_stood_and_new_ones_are_built_from_the_template()
    {
        var engine = _host.Engine;
        int built = 0;
        engine.Templates.Register("Prefabs/Com/comButton", parent => { built++; return new GameObject("x", parent); });
        var list = new GameObject("Content");
        var rows = Enumerable.Range(0, 3).Select(_ => engine.Pool.Get("Prefabs/Com/comButton", list)).ToList();
        Assert.Equal(3, built);
        // The template names its object "x", so the path seen here was set by the pool.
        Assert.All(rows, r => Assert.Equal("Prefabs/Com/comButton", r.Name));

        // hand back last to first, as a list rebuild does
        for (int i = list.ChildCount - 1; i >= 0; i--) engine.Pool.Push(list.GetChild(i));
        // Were the second push recorded, the parked count below would be 4.
        engine.Pool.Push(rows[0]); // twice: ignored
        Assert.Equal(0, list.ChildCount);
        Assert.All(rows, r => Assert.False(r.ActiveInHierarchy));
        Assert.Equal(3, engine.Pool.ParkedCount("Prefabs/Com/comButton"));

        var again = Enumerable.Range(0, 4).Select(_ => engine.Pool.Get("Prefabs/Com/comButton", list)).ToList();
        Assert.Equal(rows, again.Take(3));
        // Three rows were reused, so the fourth Get raised the count from 3 to 4.
        Assert.Equal(4, built);
        Assert.Null(engine.Pool.Get("Prefabs/none", list));
    }
}
