/*
 * Runs BattleHarness.Fight once for each seed, with Setup placing both sides from a Random of that
 * same seed. An error logged during a fight fails the test at that seed, while a time-out is only
 * tallied. Each outcome becomes text through Fingerprint and is hashed in seed order, so the
 * printed hash can be compared between two runs.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Xunit.Abstractions;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Many seeded fights of random parties (race and class templates) against random camps of the catalogue, built
/// as the game builds its battle models, run headless to their end: none may throw or log an error.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class BattleSoakTests(ITestOutputHelper output)
{
    private const int Fights = 200;

    /// <summary>
    /// Setup picks from this list by index, so a change in its order or length changes which fights
    /// the seeds give.
    /// </summary>
    private static readonly List<(string Race, string ZhiYe)> Classes = RaceClassRules.Portraits
        .SelectMany(r => r.Value.Keys.Select(c => (r.Key, c))).ToList();

    /// <summary>
    /// Walks maps, their areas and the camps of each area, treating a null list as empty. Camps
    /// without monster entries are dropped because Setup draws an index into that list.
    /// </summary>
    private static readonly List<Map.GuaiWuFenBuModel> Camps = Map_BaseService.Instance.GetMapNameListAll()
        .SelectMany(m => Map_BaseService.Instance.CreateMapQuYuListByMapName(m) ?? new List<Map.QuYu>())
        .SelectMany(q => Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(q.QName) ?? new List<Map.GuaiWuFenBuModel>())
        .Where(c => c.GuaiDuiStrList is { Count: > 0 })
        .ToList();

    [Fact]
    [Trait("Category", "Soak")]
    public void Two_hundred_random_fights_run_to_their_end_without_a_fault()
    {
        Assert.NotEmpty(Classes);
        Assert.NotEmpty(Camps);
        var tally = new Dictionary<string, int>();
        var errors = new List<string>();
        using var print = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        // A named handler, so that the finally block can detach it; left on the static event it
        // would go on collecting lines from later tests.
        void OnLine(string line, string trace, LogLevel level) { if (level >= LogLevel.Error) errors.Add(line); }
        GameLog.LineLogged += OnLine;
        try
        {
            for (int seed = 1; seed <= Fights; seed++)
            {
                // Errors are counted from here, so a failure names the fight that logged them.
                int before = errors.Count;
                var outcome = BattleHarness.Fight(seed, h => Setup(h, new Random(seed)), maxSeconds: 150f);
                // An empty winner means neither side has units left, and null means the 150
                // seconds ran out.
                string key = outcome.Winner switch { "我" => "won", "敌" => "lost", null => "time-out", _ => "both gone" };
                tally[key] = tally.GetValueOrDefault(key) + 1;
                print.AppendData(System.Text.Encoding.UTF8.GetBytes(Fingerprint(seed, outcome)));
                // When SOAK_DUMP names a file, the hashed text is also appended there, which shows
                // where two runs differ. The file is not cleared between runs.
                if (Environment.GetEnvironmentVariable("SOAK_DUMP") is { } dump) File.AppendAllText(dump, Fingerprint(seed, outcome));
                Assert.True(errors.Count == before, "fight " + seed + " logged: " + string.Join("\n", errors.Skip(before).Take(3)));
            }
        }
        finally { GameLog.LineLogged -= OnLine; }
        output.WriteLine("outcomes of " + Fights + " fights: " + string.Join(", ", tally.OrderBy(t => t.Key).Select(t => t.Key + " " + t.Value)));
        // the same seeds give the same fights: a change meant to leave fights alone leaves this print alone
        output.WriteLine("fingerprint of the " + Fights + " fights: " + Convert.ToHexString(print.GetHashAndReset()));
        Assert.Equal(Fights, tally.Values.Sum());
    }

    /// <summary>One fight as text: its seed, winner, fight time, every fight-log line and the units left with their health, mana and cell.</summary>
    private static string Fingerprint(int seed, BattleOutcome o) =>
        seed.ToString(System.Globalization.CultureInfo.InvariantCulture) + "|" + (o.Winner ?? "-") + "|"
        + o.Seconds.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "\n" + string.Join("\n", o.Log) + "\n" + string.Join(";", o.Units) + "\n";

    // the templates as the catalogue holds them (no save is open)
    private static readonly HeroManager Templates = new(new CatalogueHeroSources());

    /// <summary>
    /// The order and number of draws from pick decide the fight: one added or removed draw shifts
    /// the later ones and changes the fingerprint. Upper bounds are exclusive, so levels run 5 to
    /// 40, parties 2 to 5 and camps 2 to 8.
    /// </summary>
    internal static void Setup(BattleHarness h, Random pick)
    {
        var heroes = Templates;
        var models = FireModelManager.Instance;
        int level = pick.Next(5, 41);
        int party = pick.Next(2, 6);
        for (int i = 0; i < party; i++)
        {
            var (race, zhiYe) = Classes[pick.Next(Classes.Count)];
            var hero = heroes.CreateHeroObjByHeroBaseName(race + zhiYe, "队员" + (i + 1), level, pick.Next(1, 5), 0);
            // A template that can't be built leaves its place empty, so a side may be smaller than
            // drawn.
            if (hero == null) continue;
            // Party ids 1 to 5 and monster ids from 100 keep the sides apart in the roster, which
            // is keyed by id, and stay under the harness's limit for placed units.
            hero.Id = 1 + i;
            hero.HXingWei = "主动";
            var m = models.CreateFireModelByHeroObj(hero, "我", 100, 100);
            // Four to a row on every other column: members 0 to 3 stand in row 10 at columns 1, 3,
            // 5 and 7, and member 4 in row 11 at column 1.
            m.HRowNum = 10 + i / 4;
            m.HColNum = 1 + i % 4 * 2;
            h.Place(m);
        }
        var camp = Camps[pick.Next(Camps.Count)];
        int count = pick.Next(2, 9);
        for (int i = 0; i < count; i++)
        {
            // An entry shaped like "A_!B|C" gives base A and name B, and the leading "!" makes the
            // last argument 2 instead of 1. Entries without an underscore are skipped.
            var parts = camp.GuaiDuiStrList[pick.Next(camp.GuaiDuiStrList.Count)].Split('_');
            if (parts.Length < 2) continue;
            string name = parts[1].TrimStart('!').Split('|')[0];
            var monster = heroes.CreateHeroObjByHeroBaseName(parts[0], name, level, pick.Next(1, 4), parts[1].StartsWith('!') ? 2 : 1);
            if (monster == null) continue;
            monster.Id = 100 + i;
            monster.HXingWei = "主动";
            var m = models.CreateFireModelByHeroObj(monster, "敌", 100, 100);
            // With at most eight monsters, they all stand in row 1, at columns 1 to 8.
            m.HRowNum = 1 + i / 8;
            m.HColNum = 1 + i % 8;
            h.Place(m);
        }
    }
}
