using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests;

/// <summary>
/// The settings panel shows every setting the game was designed with, on its tab, with its control and its options,
/// in order (<see cref="GivenSettingRows"/>): 13 basic, 14 battle and 5 pickup settings.
/// </summary>
public class GivenSettingRowsTests
{
    private static readonly Dictionary<string, string> Tabs = new()
    {
        ["basic"] = GameSetRows.TabBase, ["battle"] = GameSetRows.TabFire, ["pickup"] = GameSetRows.TabShiQu,
    };

    private static readonly Dictionary<string, string> Controls = new()
    {
        ["slider"] = GameSetRow.Slider, ["dropdown"] = GameSetRow.Dropdown, ["choice group"] = GameSetRow.Choice,
    };

    /// <summary>The options as the design words them: a range "a" … "b", a list, or one value "or another label" (the second ours).</summary>
    private static string Options(string wording, IReadOnlyList<string> built)
    {
        if (wording == "0 to 100") return "";
        if (Regex.Match(wording, @"^""(\d+)"" … ""(\d+)""( \(every whole number\))?$") is { Success: true } r)
            return string.Join(", ", Enumerable.Range(int.Parse(r.Groups[1].Value), int.Parse(r.Groups[2].Value) - int.Parse(r.Groups[1].Value) + 1));
        if (Regex.Match(wording, @"^""(.+)"" or another label$") is { Success: true } o)
            return o.Groups[1].Value + ", " + (built is { Count: 2 } && built[1] != o.Groups[1].Value ? built[1] : "another label");
        return string.Join(", ", Regex.Matches(wording, @"""([^""]*)""").Select(m => m.Groups[1].Value));
    }

    [Fact]
    public void Every_given_setting_stands_on_its_tab_with_its_control_and_options()
    {
        var check = new GivenCheck();
        check.Field("settings", "keys", GivenSettingRows.Settings.Select(s => s.Key), GameSetRows.All.Select(r => r.Key));
        foreach (var (key, tab, control, options) in GivenSettingRows.Settings)
        {
            var row = GameSetRows.All.FirstOrDefault(r => r.Key == key);
            if (row == null) { check.Missing(key); continue; }
            check.Field(key, "tab", Tabs[tab], row.Tab);
            check.Field(key, "control", Controls[control], row.Kind);
            check.Field(key, "options", Options(options, row.Options), row.Options == null ? "" : string.Join(", ", row.Options));
        }
        check.Done();
    }
}
