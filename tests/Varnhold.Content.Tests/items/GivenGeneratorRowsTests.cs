/*
 * Compares the random equipment generator's tables with the given rows in a single test, without
 * rolling any item. Tables whose order matters are compared as sequences of text or row by row at
 * the same index, while weapon slots and speeds are looked up by type. Done is called once, after
 * the last table.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The random equipment generator walks every table the game was designed with as it was set down
/// (<see cref="GivenGeneratorRows"/>), entry by entry in order.
/// </summary>
public class GivenGeneratorRowsTests
{
    /// <summary>
    /// Keeps the entry order, so the same weights in another order differ: the axe gives "攻强 80,
    /// 附加物伤 10".
    /// </summary>
    private static string Weights(IEnumerable<(string Name, int Weight)> entries) => string.Join(", ", entries.Select(e => e.Name + " " + e.Weight));

    [Fact]
    public void Every_given_generator_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("quality bonus", "rows", GivenGeneratorRows.QualityBonus.Select(r => r.From + " " + r.Bonus), ZhuangBeiRollTable.JiPin.Select(r => r.From + " " + r.Bonus));
        check.Field("main attribute", "rows", GivenGeneratorRows.MainAttribute.Length, ZhuangBeiRollTable.MainAttribute.Length);
        for (int i = 0; i < GivenGeneratorRows.MainAttribute.Length; i++)
        {
            var g = GivenGeneratorRows.MainAttribute[i];
            // When the built table is shorter, an empty default row is compared instead of reading
            // past its end. Extra built rows show only in the length check above.
            var b = i < ZhuangBeiRollTable.MainAttribute.Length ? ZhuangBeiRollTable.MainAttribute[i] : default;
            string row = "main attribute " + string.Join(",", g.Sorts) + " " + string.Join(",", g.Types);
            check.Field(row, "sorts", g.Sorts, b.Sorts);
            // The given rows write "any" where the built table writes "*"; other type words pass
            // unchanged.
            check.Field(row, "types", g.Types.Select(t => t == "any" ? "*" : t), b.Types);
            check.Field(row, "entries", Weights(g.Entries), b.Entries == null ? null : Weights(b.Entries));
        }
        check.Field("sort pools", "rows", GivenGeneratorRows.SortPools.Select(p => string.Join(",", p.Sorts) + ": " + string.Join(",", p.Pool)),
            ZhuangBeiRollTable.SortPool.Select(p => string.Join(",", p.Sorts) + ": " + string.Join(",", p.Pool)));
        check.Field("elemental extension", "names", GivenGeneratorRows.ElementalExtension, ZhuangBeiRollTable.ElementalExtension);
        check.Field("shield extras", "names", GivenGeneratorRows.ShieldExtras, ZhuangBeiRollTable.ShieldExtras);
        foreach (var (type, slots) in GivenGeneratorRows.WeaponSlots)
        {
            // A type without its own WeaponHands row has null Hands and falls back to slot 1 if
            // two-handed, otherwise to slot 0. A two-handed type given as [1] therefore needs no
            // row, but "剑", given four slots, does.
            int[] built = ZhuangBeiRollTable.WeaponHands.FirstOrDefault(h => h.Type == type).Hands
                ?? (ZhuangBeiRollTable.TwoHandedTypes.Contains(type) ? [1] : [0]);
            check.Field(type, "slots", slots, built);
        }
        check.Field("speed", "types", GivenGeneratorRows.SpeedMax.Select(s => s.Type), ZhuangBeiRollTable.SpeedMax.Select(s => s.Type));
        foreach (var g in GivenGeneratorRows.SpeedMax)
        {
            var b = ZhuangBeiRollTable.SpeedMax.FirstOrDefault(s => s.Type == g.Type);
            // A given 0 marks a slot without a speed and must be 0 in the built table too: "弓" is
            // 0, 320, 0.
            check.Field(g.Type, "speed in slots 0 and 2", g.Slot02, b.OneHand);
            check.Field(g.Type, "speed in slot 1", g.Slot1, b.TwoHand);
            check.Field(g.Type, "speed in slot 3", g.Slot3, b.OffHand);
        }
        // One text holds the type and its weighted schools, as in "匕首: 物 60, 暗 20, 自然 20", so a
        // moved type, school or weight shows.
        check.Field("damage schools", "rows", GivenGeneratorRows.DamageSchools.Select(d => d.Type + ": " + Weights(d.Entries)),
            ZhuangBeiRollTable.DamageSchool.Select(d => d.Type + ": " + Weights(d.Entries)));
        check.Field("type passives", "rows", GivenGeneratorRows.TypePassives.Select(t => t.Type + " " + t.Passive), ZhuangBeiRollTable.TypePassives.Select(t => t.Type + " " + t.Passive));
        check.Done();
    }
}
