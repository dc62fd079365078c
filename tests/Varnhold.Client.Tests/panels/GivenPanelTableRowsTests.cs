using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The panels' small tables read as the game was designed with them (<see cref="GivenPanelTableRows"/>), apart from the
/// listed departures (<see cref="GivenClientDepartures.PanelTables"/>): every stack size band at its edges, every socket
/// colour, the mercenaries' orders, the inn's refresh menu with a letter in the bag, and the public ports.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenPanelTableRowsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Every_given_panel_table_stands_as_given()
    {
        var check = new GivenCheck(GivenClientDepartures.PanelTables);
        foreach (var (from, to, values) in GivenPanelTableRows.QuickCounts)
            foreach (int g in new[] { from, to })
                check.Field("stack of " + g, "quick counts", values.Replace("G", g.ToString()), string.Join(", ", Panel_Goods_CountSet.KuaiJieValues(g)));
        foreach (var (colour, index) in GivenPanelTableRows.SocketColours) check.Field("socket " + colour, "index", index, Panel_ZhuangBeiMsg.ColourIndex(colour));
        check.Field("socket 黑", "index", 0, Panel_ZhuangBeiMsg.ColourIndex("黑"));
        check.Field("socket null", "index", 0, Panel_ZhuangBeiMsg.ColourIndex(null));
        check.Field("mercenary orders", "rows", GivenPanelTableRows.MercenaryOrders.Select(o => o.Key + " " + o.Label),
            Panel_FreeGuYongBing.dic_order.Select(o => o.Key + " " + o.Value));
        LegionKit.AddToBag(_f, Panel_PaiQian_create.Letter, 1);
        var menu = Panel_PaiQian_create.RefreshMenu();
        check.Field("inn refresh", "keys", GivenPanelTableRows.InnRefreshMenu.Select(r => r.Key), menu.Keys);
        foreach (var (key, text) in GivenPanelTableRows.InnRefreshMenu) check.Field(key, "text", text, menu.GetValueOrDefault(key));
        check.Field("public ports", "rows", GivenPanelTableRows.PublicPorts.Select(p => p.QuYu + " " + p.Map),
            UserRules.PublicPorts.Select(p => p.QuYu + " " + p.Map));
        var asked = new List<string>();
        UserRules.ListedPublicPorts("", f => { asked.Add(f); return 3000; }, () => 1);
        check.Field("public ports", "factions", GivenPanelTableRows.PublicPorts.Select(p => p.Faction), asked);
        check.Done();
    }
}
