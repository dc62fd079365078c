/*
 * Tests the weighted drawing of dungeon factors: a draw lowers the weight of the factor it picks,
 * and the weight recovers over later draws. The weights are static, so they are reset before and
 * after each test, and the random source is put back as well. Scripted rolls pin exact picks,
 * while seeded runs check many draws at once.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class DungeonFactorTests : IDisposable
{
    private readonly IRandomSource _saved = MyTool.Random;

    public DungeonFactorTests() => GuanQiaYaoSuManager.ResetWeights();

    public void Dispose()
    {
        MyTool.Random = _saved;
        GuanQiaYaoSuManager.ResetWeights();
    }

    private static int[] Weights() => GuanQiaYaoSuManager.FactorNames.Select(GuanQiaYaoSuManager.GetWeight).ToArray();

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_factor_asked_changes_nothing(int count)
    {
        // The script holds no rolls, as a count of zero or below should need none.
        MyTool.Random = new ScriptedRandomSource();
        Assert.Empty(GuanQiaYaoSuManager.GetRandomFuBenYaoSu(count));
        Assert.All(Weights(), w => Assert.Equal(100, w));
    }

    /// <summary>
    /// Twelve factors at weight 100 give rolls from 0 to 1199. Rolls 0 to 99 pick the first, 100 is
    /// the first roll of the second, and 1199 the last roll of the twelfth. The pick falls to 33
    /// and the rest stay at 100.
    /// </summary>
    [Theory]
    [InlineData(0, "要素·软弱")]
    [InlineData(99, "要素·软弱")]
    [InlineData(100, "要素·脆弱")]
    [InlineData(1199, "要素·止战")]
    public void One_draw_walks_the_weights_in_order(int roll, string expected)
    {
        MyTool.Random = new ScriptedRandomSource(roll);
        Assert.Equal([expected], GuanQiaYaoSuManager.GetRandomFuBenYaoSu(1));
        Assert.Equal(33, GuanQiaYaoSuManager.GetWeight(expected));
        Assert.All(GuanQiaYaoSuManager.FactorNames.Where(n => n != expected), n => Assert.Equal(100, GuanQiaYaoSuManager.GetWeight(n)));
    }

    [Fact]
    public void A_drawn_factor_falls_to_a_floor_and_recovers_in_steps()
    {
        // After three picks the first factor weighs 10 and the other eleven 100, 1110 in all, so
        // 1109 is the highest roll and hits the last factor. Each draw that misses the first
        // factor gives it back 15: 10, 25, 40.
        MyTool.Random = new ScriptedRandomSource(0, 0, 0, 1109, 500);
        for (int i = 0; i < 3; i++) Assert.Equal(["要素·软弱"], GuanQiaYaoSuManager.GetRandomFuBenYaoSu(1));
        Assert.Equal(10, GuanQiaYaoSuManager.GetWeight("要素·软弱"));
        Assert.Equal(["要素·止战"], GuanQiaYaoSuManager.GetRandomFuBenYaoSu(1));
        Assert.Equal(25, GuanQiaYaoSuManager.GetWeight("要素·软弱"));
        GuanQiaYaoSuManager.GetRandomFuBenYaoSu(1);
        Assert.Equal(40, GuanQiaYaoSuManager.GetWeight("要素·软弱"));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(20)]
    public void Asking_for_all_draws_each_once_and_lowers_every_weight(int count)
    {
        MyTool.Random.SetSeed(2024);
        // Asking for 20 still gives 12, as no factor is drawn twice in one call. Both lists are
        // sorted because the order of drawing is random.
        var got = GuanQiaYaoSuManager.GetRandomFuBenYaoSu(count);
        Assert.Equal(12, got.Count);
        Assert.Equal(GuanQiaYaoSuManager.FactorNames.OrderBy(n => n, StringComparer.Ordinal), got.OrderBy(n => n, StringComparer.Ordinal));
        Assert.All(Weights(), w => Assert.Equal(33, w));
    }

    [Fact]
    public void Under_a_seed_the_picks_repeat_never_double_and_favour_the_undrawn()
    {
        List<List<string>> Run()
        {
            // Weights carry over from call to call, so a run repeats only if both the weights and
            // the seed are set back.
            GuanQiaYaoSuManager.ResetWeights();
            MyTool.Random.SetSeed(7);
            return Enumerable.Range(0, 200).Select(_ => GuanQiaYaoSuManager.GetRandomFuBenYaoSu(3)).ToList();
        }
        var a = Run();
        var b = Run();
        Assert.Equal(a.Select(l => string.Join(",", l)), b.Select(l => string.Join(",", l)));
        Assert.All(a, l => Assert.Equal(3, l.Distinct().Count()));
        // Pairs each of the 200 calls with the next, 199 pairs, and counts the names they share.
        int repeats = a.Zip(a.Skip(1)).Sum(p => p.First.Intersect(p.Second).Count());
        // without the weights about 199 × 3 × 3 / 12 ≈ 150 names would repeat from one call to the next
        Assert.True(repeats < 100, "repeats " + repeats);
    }
}
