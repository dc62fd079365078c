/*
 * Compares the tables of WorldTargetRows with GivenWorldTargetRows, flattening rows of several
 * columns into one text each so that a whole table goes into a single Field call.
 */
namespace Varnhold.Content.Tests.Maps;

/// <summary>The target tables hold every row the game was designed with as it was set down (<see cref="GivenWorldTargetRows"/>), in order.</summary>
public class GivenWorldTargetRowsTests
{
    [Fact]
    public void Every_given_target_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("resource kinds", "rows", GivenWorldTargetRows.ResourceKinds.Select(k => string.Join(" ", k.Kind, k.Sort, k.Type, k.ZhuanYe)),
            WorldTargetRows.ZiYuanKind.Select(k => string.Join(" ", k.Kind, k.GSort, k.GType, k.ZhuanYe)));
        // The lookup is asked only for the given herbs; the list comparison after it is what shows
        // a herb too many.
        foreach (var (herb, chance) in GivenWorldTargetRows.BlackLotus) check.Field(herb, "black lotus chance", chance, WorldTargetRows.HeiLianHuaChance(herb));
        check.Field("black lotus", "herbs", GivenWorldTargetRows.BlackLotus.Select(h => h.Herb), WorldTargetRows.HeiLianHua.Select(h => h.Herb));
        check.Field("region dungeons", "regions", GivenWorldTargetRows.RegionDungeons.Select(r => r.Region), WorldTargetRows.QuYuFuBen.Select(r => r.QuYu));
        foreach (var (region, fuBen) in GivenWorldTargetRows.RegionDungeons) check.Field(region, "dungeons", fuBen, WorldTargetRows.FuBenOf(region));
        // A restricted row reads "奇异之尘 4 怒焰裂谷", an open one "邪能宝珠 1". The built side takes the
        // name from NuYanLieGu, so that constant is checked too.
        check.Field("corrupted map", "materials", GivenWorldTargetRows.CorruptedMapMaterials.Select(m => m.Item + " " + m.Count + (m.OnlyNuYan ? " 怒焰裂谷" : "")),
            WorldTargetRows.WuRanCaiLiao.Select(m => m.Item + " " + m.Count + (m.OnlyNuYan ? " " + WorldTargetRows.NuYanLieGu : "")));
        check.Done();
    }
}
