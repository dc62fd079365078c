/*
 * Checks SpecialEquipmentTable against GivenSpecialEquipmentRows in two passes. The first flattens
 * the given pieces, works out quality, set and class from separate name lists, and compares the
 * result with the table row and the template it points to. The second compares the rows given in
 * full. Both index the table by name, so a duplicate name throws before anything is compared.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The special equipment table holds every named piece the game was designed with as it was set down
/// (<see cref="GivenSpecialEquipmentRows"/>): each on its template, of its sort and type, with its quality, set and
/// class, and the rows given in full field by field.
/// </summary>
public class GivenSpecialEquipmentRowsTests
{
    /// <summary>
    /// Null type, label and class print as empty text, so null and empty count as equal in this
    /// comparison.
    /// </summary>
    private static string Show(string template, string sort, string type, int pinJie, string label, string zhiYe, int move) =>
        string.Join(" / ", template, sort, type ?? "", pinJie, label ?? "", zhiYe ?? "", move);

    [Fact]
    public void Every_given_piece_stands_on_its_template_with_its_quality_set_and_class()
    {
        var rows = SpecialEquipmentTable.Rows.ToDictionary(r => r.Name);
        var given = GivenSpecialEquipmentRows.Pieces.SelectMany(p => p.Names.Select(n => (Name: n, p.Sort, p.Type, p.Template))).ToList();
        // Once both name sets agree, the rows[name] lookup in the loop below can't miss.
        Assert.Equal(given.Select(g => g.Name).Order(StringComparer.Ordinal), rows.Keys.Order(StringComparer.Ordinal));
        var sets = GivenSpecialEquipmentRows.Sets.SelectMany(s => s.Pieces.Select(p => (p.Name, p.Template, s.Label, s.Class))).ToDictionary(p => p.Name);
        var slips = new List<string>();
        foreach (var (name, sort, type, template) in given)
        {
            // Quality comes from the name lists: the horse is 1, Quality4 is tried before
            // Quality2, and a name in neither list expects 3.
            int pinJie = name == "杂色马" ? 1 : GivenSpecialEquipmentRows.Quality4.Contains(name) ? 4 : GivenSpecialEquipmentRows.Quality2.Contains(name) ? 2 : 3;
            // A piece outside the sets leaves a tuple of nulls, so its label and class are
            // expected empty and the template check is skipped.
            sets.TryGetValue(name, out var set);
            if (set.Template != null && set.Template != template) slips.Add(name + ": set piece on " + set.Template + ", listed on " + template);
            string expected = Show(template, sort, type, pinJie, set.Label, set.Class, name == "杂色马" ? 15 : 0);
            var r = rows[name];
            // Sort and type are read from the template, not the row. A missing template leaves
            // them blank in the text and shows up as a slip instead of an exception.
            var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(r.Template);
            string built = Show(r.Template, t?.GSort, t?.GType is "" ? null : t?.GType, r.PinJie, r.SetLabel, r.ZhiYe, r.MoveSpeed);
            if (built != expected) slips.Add(name + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_row_given_in_full_stands_as_given()
    {
        var rows = SpecialEquipmentTable.Rows.ToDictionary(r => r.Name);
        Assert.All(GivenSpecialEquipmentRows.Full, f =>
        {
            var r = rows[f.Name];
            Assert.Equal((f.Name, f.Template, f.Img, f.ShuXing, f.CiZhui, f.WuQi, f.PinJie, f.SetLabel, f.MoveSpeed),
                (r.Name, r.Template, r.Img, r.ShuXing, r.CiZhui, r.WuQi, r.PinJie, r.SetLabel, r.MoveSpeed));
        });
    }
}
