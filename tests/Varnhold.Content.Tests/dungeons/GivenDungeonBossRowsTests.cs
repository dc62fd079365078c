/*
 * Compares the boss and drop tables with the given boss data, without building any dungeon. The
 * first test turns each dungeon's bosses into one line of text, given and built, and gathers the
 * lines that differ so that one failure reports them all. The second looks up single bosses and
 * reads one named field at a time. Entries and Level take the skill strings apart for both.
 */
using System.Globalization;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The boss table holds every dungeon's bosses as the game was designed with them (<see cref="GivenDungeonBossRows"/>):
/// their levels, qualities, bonuses, skill levels and counts, phase skills, shouts and own drop rules, boss by boss.
/// </summary>
public class GivenDungeonBossRowsTests
{
    /// <summary>
    /// Null or empty text has to give no entries. A plain Split would return one empty entry, which
    /// would be counted as a skill and then fail to parse in Level.
    /// </summary>
    private static IEnumerable<string> Entries(string s) => string.IsNullOrEmpty(s) ? [] : s.Split(',');

    /// <summary>
    /// Reads the number after the last underscore, so "#副本·强者为尊_8" gives 8.
    /// </summary>
    private static int Level(string entry) => int.Parse(entry[(entry.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);

    private static string Join(IEnumerable<int> v) => string.Join(",", v);

    [Fact]
    public void Every_dungeon_s_bosses_stand_as_given()
    {
        // Sequence equality fixes the order as well as the names, and ensures that the loop below
        // leaves no given dungeon out.
        Assert.Equal(GivenDungeonRows.Dungeons.Select(d => d.Name), GivenDungeonBossRows.Summary.Select(s => s.Dungeon));
        var slips = new List<string>();
        foreach (var s in GivenDungeonBossRows.Summary)
        {
            int level = FuBenTable.Rows.Single(r => r.Name == s.Dungeon).Level;
            // OrderBy is stable, so bosses sharing a stage keep their table order. Level offsets,
            // bonuses and rule counts are compared by position and depend on it.
            var bosses = FuBenBossTable.Rows.Where(b => b.FuBen == s.Dungeon).OrderBy(b => b.Stage).ToList();
            var skills = bosses.SelectMany(b => Entries(b.BeiDong).Concat(Entries(b.ZhuDong)).Concat(new[] { b.One, b.Two, b.Three }.Where(p => !string.IsNullOrEmpty(p)))).Select(Level).ToList();
            int phases(FuBenBossRow b) => new[] { b.One, b.Two, b.Three }.Count(p => !string.IsNullOrEmpty(p));
            // Qualities and skill counts are sorted because they are compared as sets of distinct
            // values. Bonuses are given as whole numbers: a built 2f prints as "2" and matches,
            // while 2.5f would not.
            string expected = string.Join(" | ", s.Bosses, Join(s.LevelOffsets), Join(s.Qualities.Order()), Join(s.JiaCheng), s.SkillMin, s.SkillMax,
                Join(s.Passives.Order()), Join(s.Actives.Order()), s.Phase, s.Shout, Join(s.OwnRules));
            // The empty case is settled first because Min and Max throw on an empty list. The two
            // tuples count bosses with all, some or no phase skills, then those with a filled,
            // empty or null shout.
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

    [Fact]
    public void Every_boss_named_apart_stands_as_given()
    {
        // Turns a field into the text form of the given value. A missing phase skill reads as
        // empty, but a null Dialog stays null. "Skills" lists distinct levels in order of
        // appearance, so 8, 8, 9 reads "8,9". An unknown field name throws.
        string Read(FuBenBossRow b, string field)
        {
            var phases = new[] { b.One, b.Two, b.Three };
            return field switch
            {
                "Stage" => b.Stage.ToString(), "Base" => b.Base, "Level" => b.Level.ToString(), "PinZhi" => b.PinZhi.ToString(),
                "JiaCheng" => b.JiaCheng.ToString(CultureInfo.InvariantCulture), "One" => b.One ?? "", "Two" => b.Two ?? "", "Three" => b.Three ?? "",
                "Img" => b.Img, "Dialog" => b.Dialog, "Passives" => Entries(b.BeiDong).Count().ToString(), "Actives" => Entries(b.ZhuDong).Count().ToString(),
                "Phases" => phases.Count(p => !string.IsNullOrEmpty(p)).ToString(),
                "Skills" => string.Join(",", Entries(b.BeiDong).Concat(Entries(b.ZhuDong)).Concat(phases.Where(p => !string.IsNullOrEmpty(p))).Select(Level).Distinct()),
                "Shouts" => string.IsNullOrEmpty(b.Dialog) ? "0" : "1",
                "Rules" => FuBenDropTable.Rows.Count(r => r.FuBen == b.FuBen && r.Owner == b.Name).ToString(),
                _ => throw new ArgumentException(field),
            };
        }
        // Null is written out as "null" so that a missing shout does not pass for an empty one.
        // Boss and field are part of the text, so a failure names them.
        Assert.All(GivenDungeonBossRows.Named, x => Assert.Equal(x.Boss + " " + x.Field + " " + (x.Value ?? "null"),
            x.Boss + " " + x.Field + " " + (Read(FuBenBossTable.Rows.Single(b => b.FuBen == x.Dungeon && b.Name == x.Boss), x.Field) ?? "null")));
        // The order matters here: the four must stand in the table in this sequence.
        Assert.Equal(["预言者迦玛兰", "祖罗尔", "洛若尔", "加什尔"], FuBenBossTable.Rows.Where(b => b.FuBen == "沉没的神庙" && b.Stage == 2).Select(b => b.Name));
        // 安其拉神庙's twelve have no first-phase skill and each a second; 熔火之心's none of either.
        Assert.All(FuBenBossTable.Rows.Where(b => b.FuBen == "安其拉神庙"), b => Assert.True(string.IsNullOrEmpty(b.One) && !string.IsNullOrEmpty(b.Two), b.Name));
        Assert.All(FuBenBossTable.Rows.Where(b => b.FuBen == "熔火之心"), b => Assert.True(string.IsNullOrEmpty(b.One) && string.IsNullOrEmpty(b.Two), b.Name));
    }
}
