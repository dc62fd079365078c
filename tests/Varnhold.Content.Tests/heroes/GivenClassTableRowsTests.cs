/*
 * Compares the rows in GivenClassTableRows with the live tables that hero assembly reads, one
 * table after another in a single test. Each pair goes to one shared GivenCheck as given value,
 * then built value, and Done closes it after the last comparison. Where the two sides are shaped
 * differently, the test first brings them to one form: Formula puts an enum into the given
 * notation, and paired columns are joined into one text per row.
 */
namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The hero assembly's class and race tables hold every row the game was designed with as it was set down
/// (<see cref="GivenClassTableRows"/>), in order.
/// </summary>
public class GivenClassTableRowsTests
{
    /// <summary>
    /// The result must match the given formula texts character for character, including the × sign.
    /// A kind with no arm here yields its enum name, which equals none of the three formulas and so
    /// appears as a difference instead of throwing.
    /// </summary>
    private static string Formula(PhysicalAttackKind k) => k switch
    {
        PhysicalAttackKind.StrengthAndAgility => "s + g",
        PhysicalAttackKind.DoubleStrength => "2 × s",
        PhysicalAttackKind.Strength => "s",
        _ => k.ToString(),
    };

    [Fact]
    public void Every_given_assembly_table_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("boss-banned talents", "names", GivenClassTableRows.BossBannedTalents, BossBannedTalentTable.Names);
        check.Field("humanoid", "by sort name", GivenClassTableRows.HumanoidSorts, HumanoidSortTable.BySortName);
        check.Field("humanoid", "by hero", GivenClassTableRows.HumanoidHeroRaces, HumanoidSortTable.ByHero);
        check.Field("specialisation health", "rows", GivenClassTableRows.SpecialisationHealth.Select(r => r.Name + " " + GivenCheck.Text(r.Factor)),
            SpecialisationHealthTable.Rows.Select(r => r.Name + " " + GivenCheck.Text(r.Factor)));
        check.Field("specialisation health", "default", GivenClassTableRows.SpecialisationHealthDefault, SpecialisationHealthTable.Default);
        // Both sides are sorted ordinally, so this compares which classes have an attack row, not
        // where they stand. The order of classes is checked further down, against
        // ClassDisplayTable.
        check.Field("attack", "classes", GivenClassTableRows.Classes.Order(StringComparer.Ordinal), ClassAttackTable.Rows.Select(r => r.ZhiYe).Order(StringComparer.Ordinal));
        foreach (var cls in GivenClassTableRows.Classes)
        {
            var b = ClassAttackTable.Find(cls);
            // A class without a coefficient row gets a default tuple whose Elements is null, and
            // six zeros are expected in its place. 战士 is the one class this happens to.
            float[] given = GivenClassTableRows.ElementCoefficients.FirstOrDefault(r => r.Class == cls).Elements ?? new float[6];
            // The array must follow the column order of the given rows, 冰, 火, 奥, 暗, 自然, 神圣,
            // because the values are matched by position.
            check.Field(cls, "element coefficients", given, b == null ? null : new[] { b.Bing, b.Huo, b.Ao, b.An, b.ZiRan, b.ShenSheng });
            // Single demands that each class stand in exactly one formula group and throws
            // otherwise; 萨满, for example, is found only under "2 × s".
            check.Field(cls, "physical attack", GivenClassTableRows.PhysicalAttack.Single(p => p.Classes.Contains(cls)).Formula, b == null ? null : Formula(b.Physical));
        }
        check.Field("races", "order", GivenClassTableRows.Races, HeroListOrder.Races);
        check.Field("classes", "order", GivenClassTableRows.Classes, ClassDisplayTable.Rows.Select(r => r.ZhiYe));
        foreach (var (cls, specs) in GivenClassTableRows.Specialisations)
            check.Field(cls, "specialisations", specs, ClassDisplayTable.Rows.FirstOrDefault(r => r.ZhiYe == cls).ZhuanJing);
        foreach (var (cls, types) in GivenClassTableRows.GearTypes)
        {
            var b = ClassEquipmentTypeTable.Rows.FirstOrDefault(r => r.ZhiYe == cls);
            // The given list is one run of types while the table keeps two, so weapons must come
            // before armour: for 法师 剑, 匕首, 法杖, 魔杖, 魔典 and then 布甲.
            check.Field(cls, "gear types", types, b.Weapons?.Concat(b.Armour));
        }
        foreach (var (cls, icon) in GivenClassTableRows.Icons) check.Field(cls, "icon", icon, ClassDisplayTable.Rows.FirstOrDefault(r => r.ZhiYe == cls).Icon);
        check.Field("element colours", "rows", GivenClassTableRows.ElementColours.Select(c => c.Element + " " + c.Colour), ClassDisplayTable.ElementColours.Select(c => c.Element + " " + c.Colour));
        // Compared as a whole list and not class by class, since it has twelve rows and some, such
        // as 武僧, are not in Classes.
        check.Field("card colours", "rows", GivenClassTableRows.CardColours.Select(c => c.Class + " " + c.Colour), ClassDisplayTable.CardColours.Select(c => c.ZhiYe + " " + c.Colour));
        check.Field("card colours", "any other", GivenClassTableRows.OtherCardColour, ClassDisplayTable.OtherCardColour);
        check.Field("slots", "sorts", GivenClassTableRows.SlotSorts.Select(s => s.Slot + " " + s.Sort), ClassDisplayTable.SlotSorts.Select(s => s.Slot + " " + s.Sort));
        check.Done();
    }
}
