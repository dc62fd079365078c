/*
 * Checks the live equipment attribute tables against the given rows in three independent tests.
 * The first asks the goods service for each rule by name, the second compares the two prefix lists
 * and the types they fit, and the third writes through each field setter and finds by reflection
 * what changed. Each test makes its own GivenCheck, passes its comparisons to it and calls Done
 * last. A name that cannot be found goes to Missing and is skipped, so the field checks after it
 * never touch a null result.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The equipment attribute tables hold every rule and prefix the game was designed with as it was set down
/// (<see cref="GivenAttributeRuleRows"/>), field by field in list order, and each type word takes the prefixes given
/// for it; every attribute name fills the field it was designed to, by its rule and factors (<see cref="GivenAttributeFieldRows"/>).
/// </summary>
public class GivenAttributeRuleRowsTests
{
    private static Goods_BaseService Goods => Goods_BaseService.Instance;

    [Fact]
    public void Every_given_attribute_rule_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var g in GivenAttributeRuleRows.Rules)
        {
            // Base and growth are given separately for weapons and for other sorts, so each rule
            // is asked for twice. Armour stands for the other sorts, and the fields after growth
            // are read from that result alone.
            var weapon = Goods.CreateZhuangBeiShuXingModelByName(g.Name, "武器");
            var other = Goods.CreateZhuangBeiShuXingModelByName(g.Name, "护具");
            if (weapon == null || other == null) { check.Missing(g.Name); continue; }
            check.Field(g.Name, "SValue_base on a weapon", g.WeaponBase, weapon.SValue_base);
            check.Field(g.Name, "SValue_level_add on a weapon", g.WeaponGrowth, weapon.SValue_level_add);
            check.Field(g.Name, "SValue_base", g.Base, other.SValue_base);
            check.Field(g.Name, "SValue_level_add", g.Growth, other.SValue_level_add);
            check.Field(g.Name, "SLevel_min", g.LevelMin, other.SLevel_min);
            // The given rows carry no value for this field or the next: every rule must have 0
            // here and an empty SXianDing.
            check.Field(g.Name, "SValue_pinjie_add", 0, other.SValue_pinjie_add);
            check.Field(g.Name, "SXianDing", "", other.SXianDing);
        }
        // Only the first 36 given rules are expected in the weapon list, in that order. Later rows
        // are checked by name in the loop alone, so a rule inserted among the first 36 shifts this
        // expectation.
        check.Field("full list", "names", GivenAttributeRuleRows.Rules.Take(36).Select(r => r.Name), Goods.CreateZhuangBeiShuXingModelListAll("武器").Select(r => r.SName));
        check.Done();
    }

    [Fact]
    public void Every_given_prefix_stands_as_given_in_its_order_and_fits_its_types()
    {
        var check = new GivenCheck();
        var attributes = Goods.CreateZhuangBeiQianZhuiModelListByType("属性前缀");
        var affixes = Goods.CreateZhuangBeiQianZhuiModelListByType("词条前缀");
        // The loops below look prefixes up by name and cannot notice a changed order or an extra
        // prefix; these two name sequences cover both.
        check.Field("属性前缀", "names", GivenAttributeRuleRows.AttributePrefixes.Select(p => p.Name), attributes.Select(p => p.CName));
        check.Field("词条前缀", "names", GivenAttributeRuleRows.AffixPrefixes.Select(p => p.Name), affixes.Select(p => p.CName));
        foreach (var g in GivenAttributeRuleRows.AttributePrefixes)
        {
            var b = attributes.FirstOrDefault(p => p.CName == g.Name);
            if (b == null) { check.Missing(g.Name); continue; }
            check.Field(g.Name, "CType", "属性前缀", b.CType);
            check.Field(g.Name, "CCiTiao_BiXuan", g.BiXuan, b.CCiTiao_BiXuan);
            check.Field(g.Name, "CCiTiaoStr", g.Pool, b.CCiTiaoStr);
            check.Field(g.Name, "CXianDing", g.XianDing, b.CXianDing);
        }
        foreach (var g in GivenAttributeRuleRows.AffixPrefixes)
        {
            var b = affixes.FirstOrDefault(p => p.CName == g.Name);
            if (b == null) { check.Missing(g.Name); continue; }
            check.Field(g.Name, "CType", "词条前缀", b.CType);
            check.Field(g.Name, "CCiTiao_BiXuan", "", b.CCiTiao_BiXuan);
            check.Field(g.Name, "CCiTiaoStr", g.Pool, b.CCiTiaoStr);
            check.Field(g.Name, "CXianDing", g.XianDing, b.CXianDing);
        }
        // Whole words between commas are compared, so "布甲,皮甲" fits "皮甲" but not "甲". An empty
        // CXianDing splits into one empty word and fits no named type. In this type position Goods
        // is not the property above, since type lookup ignores properties.
        static bool Fits(Goods.ZhuangBeiQianZhui p, string type) => p.CXianDing.Split(',').Contains(type);
        foreach (var (types, attr, aff) in GivenAttributeRuleRows.Fits)
            foreach (var t in types)
            {
                check.Field(t, "attribute prefixes", attr, attributes.Where(p => Fits(p, t)).Select(p => p.CName));
                check.Field(t, "affix prefixes", aff, affixes.Where(p => p.CXianDing != "" && Fits(p, t)).Select(p => p.CName));
            }
        check.Done();
    }

    [Fact]
    public void Every_given_attribute_name_fills_its_field_by_its_rule()
    {
        var check = new GivenCheck();
        check.Field("dictionary", "names", GivenAttributeFieldRows.Fields.Select(f => f.Name), ZhuangBeiFieldTable.Fields.Select(f => f.Name));
        foreach (var (name, field, rule) in GivenAttributeFieldRows.Fields)
        {
            var b = ZhuangBeiFieldTable.Fields.FirstOrDefault(f => f.Name == name);
            // A failed lookup is recognised by its null Set, not by a null b.
            if (b.Set == null) { check.Missing(name); continue; }
            var s = new Hero.HShuXing();
            // 7 is a probe value on a fresh object. A setter that fills two int properties yields
            // both names joined by a comma, and one that fills none yields an empty text, so
            // either differs from a single expected field name. This needs every int property to
            // start at something other than 7.
            b.Set(s, 7);
            var filled = typeof(Hero.HShuXing).GetProperties().Where(p => p.PropertyType == typeof(int) && (int)p.GetValue(s) == 7).Select(p => p.Name);
            check.Field(name, "field", field, string.Join(",", filled));
            check.Field(name, "write rule", rule, b.Rule.ToString().ToLowerInvariant());
        }
        foreach (var (names, banJia, suoJia, piJia, buJia) in GivenAttributeFieldRows.ArmourFactors)
            foreach (var n in names)
            {
                var b = ZhuangBeiFieldTable.ArmourFactors.FirstOrDefault(a => a.Name == n);
                check.Field(n, "armour factors", (banJia, suoJia, piJia, buJia).ToString(), (b.BanJia, b.SuoJia, b.PiJia, b.BuJia).ToString());
            }
        // Compares all names in order, which also shows armour factors that have no given row.
        check.Field("armour factors", "names", GivenAttributeFieldRows.ArmourFactors.SelectMany(a => a.Names), ZhuangBeiFieldTable.ArmourFactors.Select(a => a.Name));
        foreach (var (sort, type, factor) in GivenAttributeFieldRows.SortFactors)
            check.Field(sort + (type == null ? "" : "/" + type), "sort factor", factor, Goods.GetShuXingJiaChengXiShuBySortAndType(sort, type ?? "剑"));
        check.Field("杂物", "sort factor", 1f, Goods.GetShuXingJiaChengXiShuBySortAndType("杂物", ""));
        check.Done();
    }
}
