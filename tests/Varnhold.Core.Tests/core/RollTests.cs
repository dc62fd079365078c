/*
 * Checks the dice and list-drawing helpers of MyTool, which take their randomness from the static
 * MyTool.Random. Tests either seed that source, to check ranges and repeatability, or call Script
 * to replace it with a source that answers with given numbers, so the exact result can be
 * asserted. Because the source is shared by the whole process, the class sits in the GlobalState
 * collection, whose tests xUnit does not run in parallel, and holds a GlobalStateScope for the
 * length of each test.
 */
namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class RollTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the scope opens before the test body and
    /// Dispose closes it afterwards, even when the test fails.
    /// </summary>
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Installs the script as the global source and also returns it, so a test can read Consumed or
    /// set Fallback. With no values, any roll is unexpected, which lets a test prove that none was
    /// made.
    /// </summary>
    private static ScriptedRandomSource Script(params double[] values)
    {
        var s = new ScriptedRandomSource(values);
        MyTool.Random = s;
        return s;
    }

    [Fact]
    public void Integer_rolls_include_both_bounds_and_nothing_else()
    {
        MyTool.Random.SetSeed(11);
        var seen = Enumerable.Range(0, 2000).Select(_ => MyTool.RollDianOne(1, 2)).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 2 }, seen);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(5, MyTool.RollDianOne(5, 5)));
        // An exclusive upper bound computed as max + 1 would overflow here.
        Assert.InRange(MyTool.RollDianOne(int.MaxValue - 1, int.MaxValue), int.MaxValue - 1, int.MaxValue);
    }

    [Fact]
    public void Same_seed_gives_the_same_rolls()
    {
        MyTool.Random.SetSeed(42);
        var first = Enumerable.Range(0, 20).Select(_ => MyTool.RollDianOne(1, 100)).ToList();
        MyTool.Random.SetSeed(42);
        var again = Enumerable.Range(0, 20).Select(_ => MyTool.RollDianOne(1, 100)).ToList();
        Assert.Equal(first, again);
    }

    [Theory]
    [InlineData(1, 100, 37, 37)]
    [InlineData(10, 1, 3, 3)]      // inverted bounds are put in order
    [InlineData(1, 100, 100, 100)]
    public void Scripted_rolls_are_answered_in_order(int min, int max, int scripted, int expected)
    {
        Script(scripted);
        Assert.Equal(expected, MyTool.RollDianOne(min, max));
    }

    [Fact]
    public void Scripted_source_refuses_values_out_of_range_and_unexpected_rolls()
    {
        // 101 lies outside 1 to 100, so the first roll is refused rather than clamped, and the
        // second finds no usable answer either.
        Script(101);
        Assert.Throws<InvalidOperationException>(() => MyTool.RollDianOne(1, 100));
        Assert.Throws<InvalidOperationException>(() => MyTool.RollDianOne(1, 100));
        var fallback = Script();
        // With a fallback set, an empty script passes the roll on instead of throwing.
        fallback.Fallback = new SystemRandomSource(1);
        Assert.InRange(MyTool.RollDianOne(1, 6), 1, 6);
    }

    [Fact]
    public void Float_rolls_stay_in_the_closed_range()
    {
        MyTool.Random.SetSeed(3);
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(MyTool.RollDianOne(0.5f, 1.5f), 0.5f, 1.5f));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(MyTool.RollDianOne(2f, -2f), -2f, 2f));
        Assert.Equal(4f, MyTool.RollDianOne(4f, 4f));
    }

    [Fact]
    public void Drawing_from_a_list_removes_what_it_draws_in_draw_order()
    {
        var list = new List<string> { "a", "b", "c", "d", "e" };
        // Scripted values are indexes into the list as it shrinks: 1 takes "b" from a,b,c,d,e,
        // then 0 takes "a" from a,c,d,e.
        Script(1, 0);

        var got = MyTool.RollDianFromList(list, 2);

        Assert.Equal(new[] { "b", "a" }, got);
        Assert.Equal(new[] { "c", "d", "e" }, list);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Drawing_as_many_as_the_list_holds_returns_the_list_itself(int count)
    {
        var list = new List<int> { 1, 2, 3 };
        var s = Script();
        Assert.Same(list, MyTool.RollDianFromList(list, count));
        Assert.Equal(new[] { 1, 2, 3 }, list);
        // Nothing consumed shows that the list is handed back without a roll, hence also without
        // shuffling.
        Assert.Equal(0, s.Consumed);
    }

    [Fact]
    public void Drawing_edge_cases()
    {
        var dupes = new List<int> { 1, 1, 2 };
        // Index 1 is the second 1; a single occurrence leaves the list, not all equal values.
        Script(1);
        Assert.Equal(new[] { 1 }, MyTool.RollDianFromList(dupes, 1));
        Assert.Equal(new[] { 1, 2 }, dupes);

        var kept = new List<int> { 1, 2 };
        Assert.Empty(MyTool.RollDianFromList(kept, 0));
        Assert.Empty(MyTool.RollDianFromList(kept, -1));
        Assert.Equal(2, kept.Count);
        Assert.Empty(MyTool.RollDianFromList<int>(null, 2));

        Assert.Null(MyTool.RollOneFromList(new List<string>()));
        Assert.Null(MyTool.RollOneFromList<string>(null));
        Script(2);
        Assert.Equal("z", MyTool.RollOneFromList(new[] { "x", "y", "z" }));
    }

    /// <summary>
    /// An item is added when its roll is at or below the percentage: at 50, rolls 50 and 1 add
    /// items 1 and 3, while 51 skips item 2. Exactly 100 adds everything without rolling, but 150
    /// still spends one roll per item.
    /// </summary>
    [Theory]
    [InlineData(100, new double[0], new[] { 1, 2, 3 })]
    [InlineData(50, new double[] { 50, 51, 1 }, new[] { 1, 3 })]
    [InlineData(0, new double[] { 1, 1, 1 }, new int[0])]
    [InlineData(150, new double[] { 100, 100, 100 }, new[] { 1, 2, 3 })]
    public void Chance_merge(int percent, double[] rolls, int[] expectedAdded)
    {
        var s = Script(rolls);
        var old = new List<int> { 9 };
        MyTool.HeBingList(old, new List<int> { 1, 2, 3 }, percent);
        Assert.Equal(new[] { 9 }.Concat(expectedAdded), old);
        Assert.Equal(rolls.Length, s.Consumed);
    }
}
