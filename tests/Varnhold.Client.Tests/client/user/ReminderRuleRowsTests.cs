using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The client's reminder rules hold every row the game was designed with exactly as it was set down
/// (<see cref="GivenReminderRuleRows"/>), apart from the departures listed here, each with the fault a player meets
/// with the given row.
/// </summary>
public class ReminderRuleRowsTests
{
    /// <summary>Title, a piece of the given advice, and what stands in its place.</summary>
    internal static readonly (string Row, string Given, string Kept)[] Departures =
    [
        // A menu no screen shows: the inn's menu reads 雇佣之家, as the game was designed with it, and so do the guide's
        // steps 15 to 18 and the service's reminders.
        ("随从数量过少", "“佣兵之家”", "“雇佣之家”"),
        ("军团等级过低", "“佣兵之家”", "“雇佣之家”"),
        ("无佣兵荣誉点", "“佣兵之家”", "“雇佣之家”"),
        ("无战功", "“佣兵之家”", "“雇佣之家”"),
    ];

    [Fact]
    public void Every_given_rule_stands_as_given_apart_from_the_kept_departures()
    {
        Assert.Equal(GivenReminderRuleRows.Rows.Select(r => r.Name), XinShouTiXingRules.Rows.Select(r => r.Name));
        var slips = new List<string>();
        foreach (var (given, built) in GivenReminderRuleRows.Rows.Zip(XinShouTiXingRules.Rows))
        {
            string content = given.Content;
            foreach (var d in Departures.Where(d => d.Row == given.Name))
            {
                Assert.True(content.Split(d.Given).Length == 2, given.Name + ": " + d.Given);
                content = content.Replace(d.Given, d.Kept, StringComparison.Ordinal);
            }
            if ((given.Name, content, given.Urgency) != (built.Name, built.Content, built.Urgency))
                slips.Add(given.Name + ":\n  given " + content + " " + given.Urgency + "\n  built " + built.Content + " " + built.Urgency);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void The_mercenary_homes_buttons_carry_the_names_the_rules_send_the_player_to()
    {
        // 招募随从 and 物品兑换, as the rules for too few followers and for no merit name them
        Assert.Contains("找到招募随从按钮", XinShouTiXingRules.Rows.Single(r => r.Name == "随从数量过少").Content);
        Assert.Contains("点击按钮“物品兑换”", XinShouTiXingRules.Rows.Single(r => r.Name == "无战功").Content);
    }
}
