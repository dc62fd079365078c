using Varnhold.Client;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The welcome notes hold every line the game was designed with, apart from the listed departures.</summary>
public class WelcomeTextRowsTests
{
    [Fact]
    public void The_welcome_notes_stand_as_given_apart_from_the_kept_departures()
    {
        var lines = new List<string>();
        foreach (var (line, text) in GivenWelcomeTextRows.Rows)
        {
            string kept = text;
            foreach (var d in GivenClientDepartures.WelcomeTips.Where(d => d.Line == line))
            {
                Assert.True(kept.Split(d.Given).Length == 2, line + ": " + d.Given);
                kept = kept.Replace(d.Given, d.Kept, StringComparison.Ordinal);
            }
            lines.Add(kept);
        }
        Assert.All(GivenClientDepartures.WelcomeTips, d => Assert.Contains(GivenWelcomeTextRows.Rows, r => r.Line == d.Line));
        string shown = Panel_main.WelcomeText;
        Assert.Equal(string.Join("\n", lines) + "</color>", shown);
    }

    [Fact]
    public void The_tips_name_the_inn_option_its_menu_shows()
    {
        // the option the notes send a newcomer to is one the inn's menu holds
        Assert.Contains(JianZhuMenuRows.Rows, r => r.JianZhu == "旅店" && r.Key == "雇佣之家");
        Assert.Equal(3, Panel_main.WelcomeText.Split("旅店的雇佣之家").Length - 1);
    }
}
