using System.Globalization;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The boss table holds every dungeon's bosses as the game was designed with them (<see cref="GivenDungeonBossRows"/>):
/// their levels, qualities, bonuses, skill levels and counts, phase skills, shouts and own drop rules, boss by boss.
/// </summary>
public class GivenDungeonBossRowsTests
{
    private static IEnumerable<string> Entries(string s) => string.IsNullOrEmpty(s) ? [] : s.Split(',');

    private static int Level(string entry) => int.Parse(entry[(entry.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);

    private static string Join(IEnumerable<int> v) => string.Join(",", v);

    [Fact]
    public void Every_dungeon_s_bosses_stand_as_given()
    {
        Assert.Equal(GivenDungeonRows.Dungeons.Select(d => d.Name), GivenDungeonBossRows.Summary.Select(s => s.Dungeon));
        var slips = new List<string>();
        foreach (var s in GivenDungeonBossRows.Summary)
        {
            int level = FuBenTable.Rows.Single(r => r.Name == s.Dungeon).Level;
            var bosses = FuBenBossTable.Rows.Where(b => b.FuBen == s.Dungeon).OrderBy(b => b.Stage).ToList();
            var skills = bosses.SelectMany(b => Entries(b.BeiDong).Concat(Entries(b.ZhuDong)).Concat(new[] { b.One, b.Two, b.Three }.Where(p => !string.IsNullOrEmpty(p)))).Select(Level).ToList();
            int phases(FuBenBossRow b) => new[] { b.One, b.Two, b.Three }.Count(p => !string.IsNullOrEmpty(p));
            string expected = string.Join(" | ", s.Bosses, Join(s.LevelOffsets), Join(s.Qualities.Order()), Join(s.JiaCheng), s.SkillMin, s.SkillMax,
                Join(s.Passives.Order()), Join(s.Actives.Order()), s.Phase, s.Shout, Join(s.OwnRules));
            string built = bosses.Count == 0 ? "none" : string.Join(" | ", bosses.Count, Join(bosses.Select(b => b.Level - level)),
                Join(bosses.Select(b => b.PinZhi).Distinct().Order()), string.Join(",", bosses.Select(b => b.JiaCheng.ToString(CultureInfo.InvariantCulture))),
                skills.Min(), skills.Max(), Join(bosses.Select(b => Entries(b.BeiDong).Count()).Distinct().Order()),
                Join(bosses.Select(b => Entries(b.ZhuDong).Count()).Distinct().Order()),
                (bosses.Count(b => phases(b) == 3), bosses.Count(b => phases(b) is 1 or 2), bosses.Count(b => phases(b) == 0)),
                (bosses.Count(b => !string.IsNullOrEmpty(b.Dialog)), bosses.Count(b => b.Dialog == ""), bosses.Count(b => b.Dialog == null)),
                Join(bosses.Select(b => FuBenDropTable.Rows.Count(r => r.FuBen == s.Dungeon && r.Owner == b.Name))));
            if (expected != built) slips.Add(s.Dungeon + ":\n  given " + expected + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        Assert.Equal(222, GivenDungeonBossRows.Summary.Sum(s => s.Bosses));
    }
}
