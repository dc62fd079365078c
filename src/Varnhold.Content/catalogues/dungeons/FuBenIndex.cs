/*
 * Joins the flat dungeon tables by dungeon name into one entry per dungeon, built once on first
 * use and then shared through ByName. Build sorts groups and bosses into per-stage lists and
 * splits the drops by owner, so a lookup needs no further search of the tables. The lists are
 * mutable and shared between lookups, so readers must copy from them and not change them.
 */
namespace Varnhold.Content;

/// <summary>The dungeon tables gathered per dungeon once, looked up by exact (ordinal) name.</summary>
internal sealed class FuBenIndex
{
    internal FuBenRow Row { get; init; }
    internal string Desc { get; init; }
    internal int StageCount { get; init; }
    internal List<FuBenGroupRow>[] Groups { get; init; }
    internal List<FuBenBossRow>[] Bosses { get; init; }
    internal Dictionary<string, List<FuBenDropRow>> BossDrops { get; init; }
    internal List<FuBenDropRow> ClearDrops { get; init; }
    internal FuBenChanceGroupRow? ChanceGroup { get; init; }

    internal static readonly Dictionary<string, FuBenIndex> ByName = Build();

    private static Dictionary<string, FuBenIndex> Build()
    {
        // ToDictionary throws on a repeated text key, which would make the whole index fail to
        // initialise.
        var texts = FuBenDescTable.Rows.ToDictionary(r => r.Key, r => r.Text, StringComparer.Ordinal);
        var result = new Dictionary<string, FuBenIndex>(StringComparer.Ordinal);
        foreach (var row in FuBenTable.Rows)
        {
            var groups = FuBenGroupTable.Rows.Where(g => g.FuBen == row.Name).ToList();
            var bosses = FuBenBossTable.Rows.Where(b => b.FuBen == row.Name).ToList();
            // The highest stage number in either table sets the count, so a gap becomes a stage
            // with empty lists: rows for stages 1 and 3 alone give three stages.
            var stages = Math.Max(groups.Count == 0 ? 0 : groups.Max(g => g.Stage), bosses.Count == 0 ? 0 : bosses.Max(b => b.Stage));
            var g2 = new List<FuBenGroupRow>[stages];
            var b2 = new List<FuBenBossRow>[stages];
            for (var i = 0; i < stages; i++)
            {
                // Table stages count from 1 and slots from 0, so stage 1 lands in slot 0.
                g2[i] = groups.Where(g => g.Stage == i + 1).ToList();
                b2[i] = bosses.Where(b => b.Stage == i + 1).ToList();
            }
            var drops = FuBenDropTable.Rows.Where(d => d.FuBen == row.Name).ToList();
            var bossDrops = new Dictionary<string, List<FuBenDropRow>>(StringComparer.Ordinal);
            foreach (var d in drops.Where(d => d.Owner != ""))
            {
                if (!bossDrops.TryGetValue(d.Owner, out var list)) bossDrops[d.Owner] = list = new List<FuBenDropRow>();
                list.Add(d);
            }
            FuBenChanceGroupRow? chance = null;
            // The entry holds one rare group; with several matching rows the last wins.
            foreach (var c in FuBenChanceGroupTable.Rows) if (c.FuBen == row.Name) chance = c;
            result[row.Name] = new FuBenIndex
            {
                Row = row,
                Desc = texts.GetValueOrDefault(row.DescKey),
                StageCount = stages,
                Groups = g2,
                Bosses = b2,
                BossDrops = bossDrops,
                ClearDrops = drops.Where(d => d.Owner == "").ToList(),
                ChanceGroup = chance,
            };
        }
        return result;
    }
}
