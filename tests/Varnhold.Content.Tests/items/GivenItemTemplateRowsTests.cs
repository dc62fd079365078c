using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The template table holds every item template the game was designed with as it was set down
/// (<see cref="GivenItemTemplateRows"/>), each given field as the catalogue builds the template, beside the listed
/// templates the game adds (<see cref="GivenRowDepartures.AddedItemTemplates"/>).
/// </summary>
public class GivenItemTemplateRowsTests
{
    private static string Show(params object[] fields) => string.Join(" / ", fields.Select(f => f switch { null => "·", string s => "\"" + s.Replace("\n", "\\n") + "\"", _ => f.ToString() }));

    [Fact]
    public void Every_given_template_stands_as_given()
    {
        Assert.Equal(485, GivenItemTemplateRows.Rows.Length);
        Assert.Equal(GivenItemTemplateRows.Rows.Select(r => r.Key).Concat(GivenRowDepartures.AddedItemTemplates).Order(StringComparer.Ordinal),
            GoodsTemplateTable.Rows.Select(r => r.Key).Order(StringComparer.Ordinal));
        var slips = new List<string>();
        foreach (var g in GivenItemTemplateRows.Rows)
        {
            var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.Key);
            string given = Show(g.Sort, g.Type, g.Level, g.JiaZhi, g.PinZhi, g.CanDieJia, g.IsXiYou, g.Img, g.Desc);
            string built = t == null ? "none" : Show(t.GSort, t.GType, g.Level == null ? null : t.GLevel, g.JiaZhi == null ? null : t.GJiaZhi,
                g.PinZhi == null ? null : t.GPinZhi, g.CanDieJia == null ? null : t.GCanDieJia, g.IsXiYou == null ? null : t.GIsXiYou,
                g.Img == null ? null : t.GImg_No, g.Desc == null ? null : t.GDesc);
            if (given != built || t?.GName_Base != g.Key) slips.Add(g.Key + ":\n  given " + given + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }
}
