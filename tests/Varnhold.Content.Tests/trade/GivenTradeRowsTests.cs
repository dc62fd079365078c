/*
 * Compares the trade tables in use with the rows written down in GivenTradeRows, field by field.
 * Each test creates one GivenCheck, hands it pairs of given and actual values under a row and
 * field label, and calls Done after the last pair. Lists are turned into short texts first, so
 * that names, amounts and their order are compared together. A deliberate change to a trade table
 * needs the same change in the given rows.
 */
namespace Varnhold.Content.Tests.Trade;

/// <summary>
/// The trade tables hold every vendor list, language book, exchange entry and finder price the game was designed with
/// as it was set down (<see cref="GivenTradeRows"/>), entry by entry in list order.
/// </summary>
public class GivenTradeRowsTests
{
    /// <summary>
    /// Joins the parts in their given order, so 弗丁印记 reads "金币 10000, 战功 2000" and swapping the two
    /// currencies counts as a difference.
    /// </summary>
    private static string Price(IEnumerable<(string HuoBi, int Value)> parts) => string.Join(", ", parts.Select(p => p.HuoBi + " " + p.Value));

    [Fact]
    public void Every_given_vendor_list_and_book_stands_as_given()
    {
        var check = new GivenCheck();
        // The ids are compared as a sequence first, which also catches a list that the loop below
        // would not visit because no given row has its id.
        check.Field("vendors", "ids", GivenTradeRows.Vendors.Select(v => v.JId), VendorTable.Lists.Select(l => l.JId));
        foreach (var (jId, yaoQiu, goods) in GivenTradeRows.Vendors)
        {
            var b = VendorTable.Lists.FirstOrDefault(l => l.JId == jId);
            check.Field(jId.ToString(), "JYaoQiu", yaoQiu, b.YaoQiu);
            // A good becomes one text, such as "次级生命药水 999" or "杂色马 1 special", so a changed count
            // or a lost mark shows beside the name. Goods may be null when no list has the id,
            // hence the conditional call.
            check.Field(jId.ToString(), "goods", goods.Select(g => g.Name + " " + g.Count + (g.Special ? " special" : "")),
                b.Goods?.Select(g => g.Name + " " + g.Count + (g.Special ? " special" : "")));
        }
        check.Field("books", "rows", GivenTradeRows.LanguageBooks.Select(r => r.Region + " " + r.Language), VendorTable.LanguageBooks.Select(r => r.Region + " " + r.Language));
        check.Done();
        Assert.Equal(1001, VendorTable.TownList);
    }

    [Fact]
    public void Every_given_exchange_entry_and_finder_price_stands_as_given()
    {
        var check = new GivenCheck();
        // The given rows repeat the list id for each entry, so Distinct reduces the twelve rows to
        // the ids 1001 to 1005 in order.
        check.Field("exchanges", "ids", GivenTradeRows.Exchanges.Select(e => e.DId).Distinct(), ExchangeTable.Lists.Select(l => l.DId));
        foreach (var list in GivenTradeRows.Exchanges.GroupBy(e => e.DId))
        {
            var b = ExchangeTable.Lists.FirstOrDefault(l => l.DId == list.Key);
            // The rows of one list all name the same faction, so the first row speaks for the
            // group.
            check.Field(list.Key.ToString(), "DShiLiName", list.First().ShiLi, b.ShiLi);
            check.Field(list.Key.ToString(), "entries", list.Select(e => e.Name), b.Entries?.Select(e => e.Name));
            foreach (var g in list)
            {
                // Entries are matched by name, so one that has moved still gets its own price
                // compared, while its position is checked by the "entries" field above.
                var e = b.Entries?.FirstOrDefault(x => x.Name == g.Name) ?? default;
                string row = list.Key + " " + g.Name;
                // A missing entry has no price, and Price would throw on null, so null is passed
                // on as the actual value.
                check.Field(row, "price", Price(g.Price), e.Price == null ? null : Price(e.Price));
                check.Field(row, "DShengWangNeed", g.ShengWangNeed, e.ShengWangNeed);
                check.Field(row, "quest", g.NeedsQuest, e.NeedsQuest);
            }
        }
        check.Field("finder", "faction", GivenTradeRows.FinderFaction, XunBaoQiTable.PriceFaction);
        check.Field("finder", "price", GivenTradeRows.FinderPrice, XunBaoQiTable.BasePrice);
        check.Field("finder", "dig report lines", GivenTradeRows.FinderDigParts, XunBaoQiTable.DigParts);
        // The steps stay in table order, highest reputation first, so the same steps in another
        // order do not pass.
        check.Field("finder", "steps", GivenTradeRows.FinderPriceSteps.Select(s => s.ShengWang + " " + s.Price), XunBaoQiTable.PriceSteps.Select(s => s.ShengWang + " " + s.Price));
        check.Done();
    }
}
