namespace Varnhold.Content.Tests.Factions;

/// <summary>
/// The faction catalogue, the auction house's list and the dispatch portraits hold every name the game was designed
/// with in its place (<see cref="GivenServiceListRows"/>).
/// </summary>
public class GivenServiceListRowsTests
{
    [Fact]
    public void Every_given_list_stands_as_given_in_order()
    {
        var check = new GivenCheck();
        check.Field("factions", "names", GivenServiceListRows.Factions, ShiLiCatalogue.Rows.Select(r => r.Name));
        check.Field("auction", "names", GivenServiceListRows.AuctionWhitelist, PaiMaiWhitelist.Names);
        check.Field("dispatch portraits", "联盟", GivenServiceListRows.DispatchPortraitsLianMeng, PaiQianPortraitTable.LianMeng);
        check.Field("dispatch portraits", "others", GivenServiceListRows.DispatchPortraitsOthers, PaiQianPortraitTable.Others);
        check.Done();
    }
}
