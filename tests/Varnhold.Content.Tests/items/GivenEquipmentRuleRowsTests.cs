/*
 * Compares the equipment service's fixed tables with the given rows in a single test. Rows holding
 * arrays or several fields are first turned into text, so they are compared by content and in
 * order, and Done closes the run.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The equipment service's fixed tables hold every row the game was designed with as it was set down
/// (<see cref="GivenEquipmentRuleRows"/>), in order.
/// </summary>
public class GivenEquipmentRuleRowsTests
{
    /// <summary>
    /// A null list stays null, while an empty one becomes an empty text, so the two remain
    /// distinct.
    /// </summary>
    private static string J(IEnumerable<string> names) => names == null ? null : string.Join(",", names);

    [Fact]
    public void Every_given_equipment_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("standard issue", "rows", GivenEquipmentRuleRows.StandardIssue.Select(r => J(r.Classes) + ": " + J(r.Families)),
            StandardIssueTable.SetsByClass.Select(r => J(r.Classes) + ": " + J(r.Families)));
        check.Field("fallback attributes", "rows", GivenEquipmentRuleRows.FallbackAttributes.Select(r => J(r.Sorts) + ": " + J(r.Names)),
            StandardIssueTable.FallbackAttributes.Select(r => J(r.Sorts) + ": " + J(r.Names)));
        check.Field("uniques", "names", GivenEquipmentRuleRows.Uniques.Select(u => u.Name), AnJinTable.Rows.Select(u => u.Name));
        foreach (var g in GivenEquipmentRuleRows.Uniques)
        {
            var b = AnJinTable.Rows.FirstOrDefault(u => u.Name == g.Name);
            // All six fields are compared as one text. A missing piece, seen by its null Name,
            // gives null instead of a row of blanks.
            check.Field(g.Name, "unique", (g.Sort, g.Type, g.CiZhui, g.Img, g.ShuXing, g.WuQi).ToString(), b.Name == null ? null : (b.Sort, b.Type, b.CiZhui, b.Img, b.ShuXing, b.WuQi).ToString());
        }
        check.Field("dismantling", "bands", GivenEquipmentRuleRows.DismantleBands.Select(b => b.ToString()), FenJieTable.Bands.Select(b => b.ToString()));
        check.Field("dismantling", "chances", GivenEquipmentRuleRows.DismantleChances.Select(c => c.ToString()), FenJieTable.Chances.Select(c => c.ToString()));
        check.Field("dismantling", "always dust up to", GivenEquipmentRuleRows.AlwaysDustUpTo, FenJieTable.AlwaysDustUpTo);
        // This order gives the numbers in Max their meaning: at level 50, 5,3,4,2 is weapon, hat,
        // armour, boots.
        check.Field("sockets", "sorts", new[] { "武器", "帽子", "护具", "靴子" }, SocketTable.Sorts);
        // The given bands rise by level but the built table is expected to fall, so they are
        // turned round: "60: 6,4,5,3" comes first and the int.MinValue band last.
        check.Field("sockets", "by level", GivenEquipmentRuleRows.Sockets.OrderByDescending(s => s.FromLevel).Select(s => s.FromLevel + ": " + string.Join(",", s.Max)),
            SocketTable.MaxByLevel.Select(s => s.FromLevel + ": " + string.Join(",", s.Max)));
        check.Done();
    }
}
