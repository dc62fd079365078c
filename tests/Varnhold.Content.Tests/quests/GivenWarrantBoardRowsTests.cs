namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The warrant board holds every sea region the game was designed with at its index and every difficulty band
/// (<see cref="GivenWarrantBoardRows"/>).
/// </summary>
public class GivenWarrantBoardRowsTests
{
    [Fact]
    public void Every_given_sea_and_difficulty_band_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("seas", "names", GivenWarrantBoardRows.Seas, WorkHaiDaoRows.QuYu);
        int from = 1;
        var built = WorkHaiDaoRows.NanDu.Select(r => { var band = (from, r.RollMax, r.NanDu); from = r.RollMax + 1; return band; }).ToList();
        check.Field("difficulty", "bands",
            GivenWarrantBoardRows.Difficulty.Select(b => b.RollFrom + "-" + b.RollTo + " " + b.NanDu),
            built.Select(b => b.from + "-" + b.RollMax + " " + b.NanDu));
        check.Done();
    }
}
