/*
 * Compares the dungeon tables, and some values of dungeons built from them, with the given rows.
 * One test covers each dungeon's own row, bosses and rule counts, another the spread of its
 * ordinary groups, and the last checks a single dungeon row by row. The first two write both sides
 * as text and collect the differences, so one run shows every dungeon that differs. Numbers with
 * fractions go through F to keep the text independent of the machine's culture.
 */
using System.Globalization;
using Varnhold.Content.Tests.Items;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The dungeon tables hold every dungeon the game was designed with as it was set down (<see cref="GivenDungeonRows"/>):
/// each dungeon's row, stages, bosses, kinds and rule counts, the shape of its ordinary groups, and "黑石塔下层" in full.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class GivenDungeonRowsTests
{
    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Every_given_dungeon_stands_as_given_in_its_order()
    {
        Assert.Equal(GivenDungeonRows.Dungeons.Select(d => d.Name), FuBenTable.Rows.Select(r => r.Name));
        var slips = new List<string>();
        foreach (var d in GivenDungeonRows.Dungeons)
        {
            var row = FuBenTable.Rows.Single(r => r.Name == d.Name);
            var groups = FuBenGroupTable.Rows.Where(g => g.FuBen == d.Name).ToList();
            var bosses = FuBenBossTable.Rows.Where(b => b.FuBen == d.Name).ToList();
            var drops = FuBenDropTable.Rows.Where(r => r.FuBen == d.Name).ToList();
            // The built dungeons supply only the stage count, taken from step 1, and GNanDu for
            // all three steps. Everything else comes from the tables.
            var built = Enumerable.Range(1, 3).Select(n => GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(d.Name, n)).ToList();
            // Bosses holds one entry per stage, so its length is the stage count. The boss kind is
            // the ordinary kind plus one. Difficulty is twice the step plus the offset: an offset
            // of 1 gives 3, 5, 7.
            string expected = string.Join(" | ", d.QuYu, d.Level, d.D, d.QiangDu, d.ZhuangBeiLevel, d.Element ?? "none", d.Bosses.Length, d.Groups,
                string.Join("; ", d.Bosses), d.Kind, d.Kind + 1, d.BossRules, d.ClearRules, string.Join(",", Enumerable.Range(1, 3).Select(n => 2 * n + d.D)));
            // Bosses sharing a stage are joined with " / " in table order. Distinct kinds are
            // listed, so a dungeon mixing two prints both and fails to match.
            string actual = string.Join(" | ", row.QuYu, row.Level, row.NanDuOffset, row.QiangDu, row.ZhuangBeiLevel, row.YaoSu ?? "none",
                built[0].GRecordList.Count, groups.Count,
                string.Join("; ", Enumerable.Range(1, built[0].GRecordList.Count).Select(s => string.Join(" / ", bosses.Where(b => b.Stage == s).Select(b => b.Name)))),
                string.Join(",", groups.Select(g => g.Type).Distinct()), string.Join(",", bosses.Select(b => b.Type).Distinct()),
                drops.Count(r => r.Owner != ""), drops.Count(r => r.Owner == ""), string.Join(",", built.Select(b => b.GNanDu)));
            if (expected != actual) slips.Add(d.Name + ":\n  given " + expected + "\n  built " + actual);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_dungeon_s_ordinary_groups_keep_their_given_shape()
    {
        var slips = new List<string>();
        foreach (var s in GivenDungeonRows.Groups)
        {
            var d = GivenDungeonRows.Dungeons.Single(x => x.Name == s.Name);
            var groups = FuBenGroupTable.Rows.Where(g => g.FuBen == s.Name).ToList();
            // A single given bonus stands for every stage and is repeated to match the per-stage
            // list on the built side.
            string[] jiaCheng = s.JiaCheng.Length == 1 ? [.. Enumerable.Repeat(s.JiaCheng[0], s.PerStage.Length)] : s.JiaCheng;
            string expected = string.Join(" | ", string.Join(",", s.PerStage), s.OffsetMin, s.OffsetMax, string.Join("/", s.Qualities.Order()),
                s.CountMin, s.CountMax, string.Join(",", jiaCheng), s.WithImage);
            // Min and Max throw on an empty list, hence the "none" case. Levels are offsets from
            // the dungeon's level, and a stage with several bonuses lists them in rising order,
            // such as "0.5/1".
            string actual = groups.Count == 0 ? "none" : string.Join(" | ",
                string.Join(",", Enumerable.Range(1, s.PerStage.Length).Select(n => groups.Count(g => g.Stage == n))),
                groups.Min(g => g.Level - d.Level), groups.Max(g => g.Level - d.Level), string.Join("/", groups.Select(g => g.PinZhi).Distinct().Order()),
                groups.Min(g => g.Count), groups.Max(g => g.Count),
                string.Join(",", Enumerable.Range(1, s.PerStage.Length).Select(n => string.Join("/", groups.Where(g => g.Stage == n).Select(g => g.JiaCheng).Distinct().Order().Select(F)))),
                groups.Count(g => g.GuaiWuStr.Split('_').Length == 3));
            if (expected != actual) slips.Add(s.Name + ":\n  given " + expected + "\n  built " + actual);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Lower_blackrock_spire_stands_as_given_in_full()
    {
        Assert.Equal(GivenDungeonRows.LowerSpireGroups.Select(g => string.Join(" / ", g.Stage, g.GuaiWuStr, g.Level, g.PinZhi, g.Count, F(g.JiaCheng), g.Type)),
            FuBenGroupTable.Rows.Where(g => g.FuBen == "黑石塔下层").Select(g => string.Join(" / ", g.Stage, g.GuaiWuStr, g.Level, g.PinZhi, g.Count, F(g.JiaCheng), g.Type)));
        // Quality 4 and kind 2 are fixed on the given side, so every boss of this dungeon must
        // have them.
        Assert.Equal(GivenDungeonRows.LowerSpireBosses.Select(b => string.Join(" / ", b.Stage, b.Base, b.Name, b.Level, 4, F(b.JiaCheng), b.BeiDong, b.ZhuDong, b.One, b.Two, b.Three, b.Img, 2, b.Dialog ?? "null")),
            FuBenBossTable.Rows.Where(b => b.FuBen == "黑石塔下层").Select(b => string.Join(" / ", b.Stage, b.Base, b.Name, b.Level, b.PinZhi, F(b.JiaCheng), b.BeiDong, b.ZhuDong, b.One, b.Two, b.Three, b.Img, b.Type, b.Dialog ?? "null")));
        var g = GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen("黑石塔下层", 3);
        // Lists boss rules in stage order, then clear rules with an empty owner. The given rows
        // follow that sequence, 16 and then 15 rules by the counts in
        // DungeonCatalogueValidatorTests.
        var rules = g.GRecordList.SelectMany(r => r.RGuaiWuFenBuList).Where(x => x.HGuaiWuType == 2).SelectMany(x => x.GuanQiaDiaoLuoList.Select(d => (Owner: x.HName, d)))
            .Concat(g.GuanQiaDiaoLuoList.Select(d => (Owner: "", d)));
        // Checks the exchange points carried by the built rules; the fixed price in the table is
        // compared separately below.
        Assert.Equal(GivenDungeonRows.LowerSpireDrops.Select(r => string.Join(" / ", r.Owner, r.DName, r.GaiLv, r.NanDuMin, r.HuChi, r.JiFen)),
            rules.Select(r => string.Join(" / ", r.Owner, r.d.DName, r.d.DGaiLv, r.d.DNanDu_min, r.d.DGaiLv_HuChi, r.d.DJiFen_duihuan)));
        Assert.Equal(GivenDungeonRows.LowerSpireDrops.Select(r => (r.Owner, r.DName, r.FixJiFen)),
            FuBenDropTable.Rows.Where(r => r.FuBen == "黑石塔下层").Select(r => (r.Owner, r.DName, r.FixJiFen)));
    }
}
