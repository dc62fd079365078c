using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The template lists hold every block the game was designed with as it was set down (<see cref="GivenItemListRows"/>),
/// template by template in order, apart from the kept list departures (<see cref="GivenRowDepartures.ItemLists"/>),
/// and the whole list is the blocks one after another; every equipment kind lists its sorts in the given order.
/// </summary>
public class GivenItemListRowsTests
{
    private static Goods_BaseService Goods => Goods_BaseService.Instance;

    private static string Key(string sort, string type) => type == null ? sort : sort + "/" + type;

    /// <summary>A block's given templates with the kept departures of the block written in.</summary>
    private static List<string> Expected(string block, string[] given)
    {
        var expected = given.ToList();
        foreach (var x in GivenRowDepartures.ItemLists.Where(x => x.Block == block).OrderBy(x => x.Place))
        {
            if (x.Given == null) { expected.Insert(x.Place - 1, x.Kept); continue; }
            Assert.Equal(x.Given, expected[x.Place - 1]);
            if (x.Kept == null) expected.RemoveAt(x.Place - 1); else expected[x.Place - 1] = x.Kept;
        }
        return expected;
    }

    [Fact]
    public void Every_given_block_lists_its_templates_in_their_places()
    {
        var check = new GivenCheck();
        foreach (var (sort, type, names) in GivenItemListRows.Blocks)
        {
            string block = Key(sort, type);
            var expected = Expected(block, names);
            var built = Goods.CreateGoodsBaseListByTiaoJian(sort, type ?? "").Select(g => g.GName_Base).ToList();
            for (int i = 0; i < Math.Max(expected.Count, built.Count); i++)
                check.Field(block + " " + (i + 1), "GName_Base", expected.ElementAtOrDefault(i), built.ElementAtOrDefault(i));
        }
        check.Done();
        Assert.Equal(GivenItemListRows.Blocks.SelectMany(b => Expected(Key(b.Sort, b.Type), b.Names)),
            Goods.CreateGoodsBaseListByTiaoJian("", "").Select(g => g.GName_Base));
        Assert.All(GivenRowDepartures.ItemLists, x => Assert.Contains(GivenItemListRows.Blocks, b => Key(b.Sort, b.Type) == x.Block));
        // an entry the game adds is a template it adds, each listed once
        Assert.Equal(GivenRowDepartures.AddedItemTemplates.Order(StringComparer.Ordinal),
            GivenRowDepartures.ItemLists.Where(x => x.Given == null).Select(x => x.Kept).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_equipment_kind_lists_its_given_sorts_in_order()
    {
        var check = new GivenCheck();
        foreach (var (kind, sorts) in GivenItemListRows.EquipmentKinds)
            check.Field("kind " + kind, "sorts", sorts, Goods.CreateGoodsBaseListByZhuangBei(kind, 1, 60).Select(g => g.GSort).Distinct());
        check.Done();
    }
}
