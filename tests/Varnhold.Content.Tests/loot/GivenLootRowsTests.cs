/*
 * Compares the loot tables in use with the rows written down in GivenLootRows, one test for pirate
 * chests and one for digs and equipment boxes. Each test hands its pairs of given and built values
 * to one GivenCheck, labelled by subject and field, and calls Done after the last pair. Lists are
 * compared in order, because the tables are walked in order.
 */
namespace Varnhold.Content.Tests.Loot;

/// <summary>
/// The loot tables hold every chest, dig and box table the game was designed with as it was set down
/// (<see cref="GivenLootRows"/>), entry by entry in the order they are walked.
/// </summary>
public class GivenLootRowsTests
{
    /// <summary>
    /// Flattens a weighted table to text such as "朗姆酒 40, 鼻烟 40", so one comparison covers names,
    /// weights and order.
    /// </summary>
    private static string Weights(IEnumerable<(string Name, int Weight)> entries) => string.Join(", ", entries.Select(e => e.Name + " " + e.Weight));

    [Fact]
    public void Every_given_pirate_chest_table_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (chest, pinZhi) in GivenLootRows.PirateChests)
        {
            // A missing chest leaves t null; the null-tolerant reads below then report it as a
            // mismatch instead of throwing.
            var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(chest);
            check.Field(chest, "GPinZhi", pinZhi, t?.GPinZhi);
            check.Field(chest, "sort and type", "特殊/其它", t == null ? null : t.GSort + "/" + t.GType);
        }
        check.Field("fish", "entries", Weights(GivenLootRows.PirateFish), Weights(PirateChestTable.Fish));
        check.Field("junk", "entries", Weights(GivenLootRows.PirateJunk), Weights(PirateChestTable.Junk));
        check.Field("stones", "entries", GivenLootRows.PirateStones, PirateChestTable.Stones);
        check.Field("gems", "entries", GivenLootRows.PirateGems, PirateChestTable.Gems);
        check.Field("hat bases", "entries", GivenLootRows.PirateHatBases, PirateChestTable.HatBases);
        check.Field("chances", "qualities", GivenLootRows.PirateChances.Length, PirateChestTable.Chances.Length);
        foreach (var g in GivenLootRows.PirateChances)
        {
            // Chances has no quality column: quality q stands at index q - 1, so quality 4 reads
            // index 3 and must give 15, 15, 10, 40. The bound keeps a table that is too short from
            // throwing here, as the length check above already reports it.
            var b = g.Quality <= PirateChestTable.Chances.Length ? PirateChestTable.Chances[g.Quality - 1] : default;
            check.Field("quality " + g.Quality, "chances", (g.Hat, g.Pearl, g.Stone, g.Gem).ToString(), (b.Hat, b.Pearl, b.Stone, b.Gem).ToString());
        }
        // Thresholds run from the highest down, so their order is part of the comparison.
        check.Field("hat", "difficulty rolls", GivenLootRows.PirateHatNanDu.Select(r => r.From + " " + r.Value), PirateChestTable.HatNanDu.Select(r => r.From + " " + r.Value));
        check.Field("hat", "excellence rolls", GivenLootRows.PirateHatJiPin.Select(r => r.From + " " + r.Value), PirateChestTable.HatJiPin.Select(r => r.From + " " + r.Value));
        check.Done();
    }

    [Fact]
    public void Every_given_dig_and_box_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("dig junk", "entries", Weights(GivenLootRows.DigJunk), Weights(TreasureDigTable.Junk));
        // Order is checked on its own and the items are then found by skill name, so a moved skill
        // shows up as an order mismatch and not also as wrong items.
        check.Field("dig skills", "order", GivenLootRows.DigSkillItems.Select(s => s.Skill), TreasureDigTable.SkillItems.Select(s => s.Skill));
        foreach (var (skill, items) in GivenLootRows.DigSkillItems)
            check.Field(skill, "items", items, TreasureDigTable.SkillItems.FirstOrDefault(s => s.Skill == skill).Items);
        check.Field("boxes", "order", GivenLootRows.Boxes.Select(b => b.Box), EquipmentBoxTable.Tiers.Select(t => t.Box));
        foreach (var g in GivenLootRows.Boxes)
        {
            // Found by box name, not by position, for the same reason as the dig skills.
            var b = EquipmentBoxTable.Tiers.FirstOrDefault(t => t.Box == g.Box);
            check.Field(g.Box, "level", g.Level, b.Level);
            check.Field(g.Box, "list A", g.ListA, b.ListA);
            check.Field(g.Box, "list B", g.ListB, b.ListB);
        }
        check.Field("boxes", "equipment sorts", GivenLootRows.BoxEquipmentSorts, EquipmentBoxTable.EquipmentSorts);
        check.Done();
    }
}
