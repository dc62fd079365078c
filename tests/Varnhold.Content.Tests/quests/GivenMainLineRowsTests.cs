namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The main-line catalogue holds every step the game was designed with as it was set down
/// (<see cref="GivenMainLineRows"/>): each side's chain in step order, and every step's record with its level,
/// difficulty, goods and neighbours in that side's chain; and every goal as it measures the save's progress
/// (<see cref="GivenMainLineGoalRows"/>).
/// </summary>
public class GivenMainLineRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    public void Every_given_step_stands_as_given_in_its_order(string zhenYing)
    {
        bool alliance = zhenYing == "联盟";
        var names = GivenMainLineRows.Steps.Select(s => alliance ? s.Alliance : s.Other).ToList();
        Assert.Equal(names, S.CreateWorkNameList_zhuxian(zhenYing));
        var slips = new List<string>();
        foreach (var (s, i) in GivenMainLineRows.Steps.Select((s, i) => (s, i)))
        {
            var expected = (names[i], s.Level, alliance ? s.NanDu : s.NanDuOther, s.Goods, i == 0 ? "" : names[i - 1], i == names.Count - 1 ? "" : names[i + 1],
                "主线", "其它", "", "新兵教官", 0);
            var w = S.CreateWork_zhuxianByName(names[i], zhenYing);
            var built = (w.WName, w.WLevel, w.WNanDu, w.WJiangLiObj.JGoodsStr, w.WName_parent, w.WName_child, w.WSort, w.WType, w.WZhenYing,
                w.WFromNPC, w.WJiangLiObj.JShengWang);
            if (expected != built) slips.Add(s.Step + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_given_goal_stands_as_given_and_covers_its_chains()
    {
        var check = new GivenCheck();
        check.Field("goals", "rows", GivenMainLineGoalRows.Rows.Length, ZhuXianGoalRows.Rows.Length);
        foreach (var g in GivenMainLineGoalRows.Rows)
        {
            var b = ZhuXianGoalRows.Rows.FirstOrDefault(r => r.Name == g.Name && r.Side == g.Side);
            if (b.Name == null) { check.Missing(g.Name + " " + g.Side); continue; }
            string row = g.Name + (g.Side == "" ? "" : " " + g.Side);
            check.Field(row, "measure", g.Measure, b.Measure);
            check.Field(row, "argument", g.Arg, b.Arg);
            check.Field(row, "target", g.Target, b.Target);
        }
        check.Done();
        // the goals of a chain are exactly its steps
        foreach (var (zhenYing, side) in new[] { ("联盟", "联盟"), ("部落", "其它") })
            Assert.Equal(S.CreateWorkNameList_zhuxian(zhenYing).Order(StringComparer.Ordinal),
                GivenMainLineGoalRows.Rows.Where(r => r.Side == "" || r.Side == side).Select(r => r.Name).Order(StringComparer.Ordinal));
    }
}
