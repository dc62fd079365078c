using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests;

/// <summary>
/// Every town building's menu holds the functions the game was designed with, label and condition, in order
/// (<see cref="GivenBuildingMenuRows"/>), and besides them only the rows the game adds (<see cref="GivenClientDepartures.AddedMenuRows"/>).
/// </summary>
public class GivenBuildingMenuRowsTests
{
    /// <summary>When a row shows, in the menu table's own words.</summary>
    private static string When(string wording) => wording switch
    {
        "" => "",
        "only when \"可用转职次数\" is above 0 or the test flag is set" => "转职",
        "only when the main character's level is at least 60" => "60级",
        "both only with the test flag" => "测试",
        _ => "?" + wording,
    };

    [Fact]
    public void Every_given_building_menu_stands_as_given_in_order()
    {
        var check = new GivenCheck();
        var added = GivenClientDepartures.AddedMenuRows.ToHashSet();
        var built = JianZhuMenuRows.Rows.Where(r => !added.Contains((r.JianZhu, r.Key))).ToList();
        check.Field("menus", "rows", GivenBuildingMenuRows.Rows.Select(r => r.JianZhu + "/" + r.Key), built.Select(r => r.JianZhu + "/" + r.Key));
        foreach (var (jianZhu, key, label, when) in GivenBuildingMenuRows.Rows)
        {
            var row = built.FirstOrDefault(r => r.JianZhu == jianZhu && r.Key == key);
            if (row.Key == null) { check.Missing(jianZhu + "/" + key); continue; }
            check.Field(jianZhu + "/" + key, "label", label, row.Label);
            check.Field(jianZhu + "/" + key, "when", When(when), row.When);
        }
        foreach (var (jianZhu, key) in added)
            check.Field(jianZhu + "/" + key, "added", true, JianZhuMenuRows.Rows.Any(r => r.JianZhu == jianZhu && r.Key == key));
        check.Done();
    }
}
