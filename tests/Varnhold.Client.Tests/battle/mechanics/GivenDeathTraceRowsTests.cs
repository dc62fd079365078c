using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// Every diagnostics line of a despawn or a death reads as the game was designed with it (<see cref="GivenDeathTraceRows"/>):
/// the event is brought about in a fight and its line, filled with the fight's values, is found in the trail.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenDeathTraceRowsTests
{
    /// <summary>Lines of a failing death-mark answer and the withdrawal's success, which the fight's service never gives.</summary>
    private static readonly string[] NotBrought = ["failed", "ignored"];

    public static TheoryData<string> Rows() => new(GivenDeathTraceRows.Lines.Select(r => r.Event).Except(NotBrought));

    private static string Flag(bool b) => b ? "True" : "False";

    /// <summary>Brings the event about and answers the values of its line.</summary>
    private static Dictionary<string, string> Bring(MechanicsFight f, string evt)
    {
        string inLevel = Flag(f.Main.CheckIsGuanQia());
        switch (evt)
        {
            case "despawn":
            {
                var u = f.Add(9011, "消散者", "我", 10, 2);
                f.Add(9012, "狼", "敌", 3, 3);
                u.DoXiaoWang(null, "测试", "");
                return new() { ["name"] = "消散者", ["side"] = "我", ["reason"] = "测试", ["in level"] = inLevel, ["health"] = "100",
                    ["row"] = "10", ["col"] = "2", ["summoner id"] = "0", ["source"] = "-" };
            }
            case "leader":
            {
                var lead = f.Add(9021, "老队长", "我", 10, 1);
                lead.currFireModel.HObj.HXingWei = "主动";
                f.Add(9022, "新队长", "我", 10, 2).currFireModel.HObj.HXingWei = "跟随";
                f.Add(9023, "狼", "敌", 3, 3);
                f.Kill(lead);
                return new() { ["new leader"] = "新队长", ["dead unit"] = "老队长" };
            }
            case "report sent" or "marked" or "withdrawn" or "withdrawal answered":
            {
                var follower = f.Add(9031, "随从乙", "我", 10, 2, type: 6);
                var rec = new Hero { Id = 9031, HName = "随从乙", HGuaiWuType = 6 };
                f.Main.currTanSuoObj.TList_Hero_wo.Add(rec);
                f.Add(9032, "狼", "敌", 3, 3);
                // outside a level a fallen follower's mark is withdrawn again
                if (evt is "withdrawn" or "withdrawal answered") f.Main.currTanSuoObj.TGuanQiaObj = null;
                inLevel = Flag(f.Main.CheckIsGuanQia());
                int awake = DiagTrace.AwakeSeq;
                int order = f.Main.CheckIsGuanQia() ? f.Main.currTanSuoObj.TGuanQiaOrder : -1;
                f.Kill(follower);
                string line = evt == "withdrawal answered" ? "deathmark cancel fail hId=9031" : evt == "withdrawn" ? "deathmark skip hId=9031" : "deathmark resp hId=9031";
                f.H.Host.RunUntil(() => DiagTrace.Dump(400).Contains(line), 30 * 5);
                return new() { ["id"] = "9031", ["name"] = "随从乙", ["in level"] = inLevel, ["gId_send"] = "77", ["order_send"] = order.ToString(),
                    ["awake_send"] = awake.ToString(), ["side"] = "我", ["summoner id"] = "0", ["on field"] = "False", ["rescued"] = "False",
                    ["awake then"] = awake.ToString(), ["awake now"] = awake.ToString(), ["order then"] = order.ToString(),
                    ["order now"] = order.ToString(), ["level changed"] = "False", ["order changed"] = "False",
                    ["context changed"] = "False", ["route"] = "User/CancelSiWangBiaoJi",
                    ["message"] = "操作没有完成，存档没有改动。游戏内部出了错，详情已记入日志。" };
            }
            default:
                return null;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_death_trace_line_reads_as_given(string evt)
    {
        var (_, template, onFailure) = GivenDeathTraceRows.Lines.Single(r => r.Event == evt);
        // the fight's service has no save for the follower, so the withdrawal is answered with its failure
        if (onFailure != null) template = onFailure;
        using var f = new MechanicsFight();
        var values = Bring(f, evt);
        Assert.NotNull(values);
        string expected = values.Aggregate(template, (t, v) => t.Replace("{" + v.Key + "}", v.Value));
        // the last line of the trail that opens as the given line does (its first two words)
        string opening = string.Join(" ", expected.Split(' ').Take(2));
        string line = DiagTrace.Dump(400).Split('\n').LastOrDefault(l => l.Contains(opening));
        string written = line == null ? "none" : line[line.IndexOf(opening, StringComparison.Ordinal)..];
        var check = new GivenCheck();
        check.Field(evt, "line", expected, written);
        check.Done();
    }
}
