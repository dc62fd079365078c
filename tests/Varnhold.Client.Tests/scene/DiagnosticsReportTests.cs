/*
 * Compares fragments of the BuildDiagnostics text for an area and for a level holding twelve
 * enemies. The fragments include separators and line ends, so a change to the report's layout
 * fails here too.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class DiagnosticsReportTests
{
    [Fact]
    public void The_report_names_the_area_form_and_lists_only_the_first_eight_enemies()
    {
        var area = new BattleHarness(inLevel: false).Main;
        area.currTanSuoObj = new TanSuo();
        string report = area.BuildDiagnostics();
        Assert.StartsWith("=== DIAG V3 ===\n[build] ", report);
        Assert.Contains("[level] 非关卡/无关卡对象 (tanSuo=OK)\n[flags] guanQia=False", report);
        Assert.DoesNotContain("[enemyHP]", report);

        var h = new BattleHarness();
        // Fills rows of eight: enemy 8 stands at row 1, column 8 and enemy 9 at row 2, column 1.
        for (int i = 1; i <= 12; i++) h.Add(BattleHarness.Hero(i, "狼" + i, 100), "敌", 1 + (i - 1) / 8, 1 + (i - 1) % 8);
        report = h.Main.BuildDiagnostics();
        Assert.Contains("[units] 我方=0 | 敌方=12 | active=12 | bad=0[enemyHP] 狼1(100%) ", report);
        // The line end right after the eighth enemy shows that the list stops there.
        Assert.Contains("狼8(100%) \n", report);
        Assert.DoesNotContain("狼9(", report);
        Assert.Contains("/0 | t=0s", report); // a level without stage records
        Assert.Contains("[trace] count=", report);
    }
}
