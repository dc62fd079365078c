using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// The bounty board rolls, asks and pays as the game was designed with it (<see cref="GivenBountyRows"/>): every roll
/// band at every level band's edges, walked down by every legion level; each difficulty's requirement at the edges of
/// its kill range; each level band's box at its edges.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenBountyRowsTests : IDisposable
{
    public void Dispose() => MyTool.Random = null;

    [Fact]
    public void Every_roll_and_level_band_tries_its_given_difficulty_and_the_legion_walks_it_down()
    {
        var check = new GivenCheck();
        var bandTo = new[] { 60, 39, 29, 19 };
        foreach (var (from, to, tried) in GivenBountyRows.Difficulty)
            for (int band = 0; band < tried.Length; band++)
                foreach (int r in new[] { from, to })
                    foreach (int level in new[] { GivenBountyRows.LevelBandFrom[band], bandTo[band] })
                        for (int legion = 1; legion <= 4; legion++)
                            check.Field("roll " + r + " level " + level + " legion " + legion, "difficulty",
                                Math.Min(tried[band], legion), WorkService.YongBingNanDu(r, level, legion));
        check.Done();
    }

    [Fact]
    public void Every_difficulty_asks_its_given_kills_grade_and_mutation()
    {
        var check = new GivenCheck();
        var monster = new GuanQia.HeroFenBuModel { QuYuName = "闪金镇", HName = "森林狼", HLevel = 6 };
        foreach (var (d, countFrom, countTo, pinJie, bianYi) in GivenBountyRows.Requirement)
            foreach (int count in new[] { countFrom, countTo })
            {
                // a roll for the count only where the count has a range
                MyTool.Random = countFrom < countTo ? new ScriptedRandomSource(count) : new ScriptedRandomSource();
                var y = WorkService.YongBingYaoQiu(monster, d);
                string row = "difficulty " + d;
                check.Field(row, "HCount", count, y.HCount);
                check.Field(row, "HPinJie_min", pinJie, y.HPinJie_min);
                check.Field(row, "HBianYiLevel_min", bianYi, y.HBianYiLevel_min);
                check.Field(row, "monster", "闪金镇 森林狼", y.QuYuName + " " + y.HName);
            }
        check.Done();
    }

    [Fact]
    public void Every_level_band_pays_its_given_box_from_difficulty_two()
    {
        var check = new GivenCheck();
        foreach (var (from, to, box) in GivenBountyRows.Boxes)
            foreach (int level in new[] { from, to })
                for (int d = 1; d <= 4; d++)
                {
                    MyTool.Random = new ScriptedRandomSource(1) { Fallback = new SystemRandomSource(3) };
                    string medals = "佣兵勋章_" + (level / 10 + d);
                    check.Field("level " + level + " difficulty " + d, "JGoodsStr", d == 1 ? medals : medals + "," + box + "_" + (d - 1),
                        WorkService.YongBingJiangLi(level, d, 0).JGoodsStr);
                }
        check.Done();
    }
}
