namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The equipment attribute tables hold every rule and prefix the game was designed with as it was set down
/// (<see cref="GivenAttributeRuleRows"/>), field by field in list order, and each type word takes the prefixes given
/// for it.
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
            var weapon = Goods.CreateZhuangBeiShuXingModelByName(g.Name, "武器");
            var other = Goods.CreateZhuangBeiShuXingModelByName(g.Name, "护具");
            if (weapon == null || other == null) { check.Missing(g.Name); continue; }
            check.Field(g.Name, "SValue_base on a weapon", g.WeaponBase, weapon.SValue_base);
            check.Field(g.Name, "SValue_level_add on a weapon", g.WeaponGrowth, weapon.SValue_level_add);
            check.Field(g.Name, "SValue_base", g.Base, other.SValue_base);
            check.Field(g.Name, "SValue_level_add", g.Growth, other.SValue_level_add);
            check.Field(g.Name, "SLevel_min", g.LevelMin, other.SLevel_min);
            check.Field(g.Name, "SValue_pinjie_add", 0, other.SValue_pinjie_add);
            check.Field(g.Name, "SXianDing", "", other.SXianDing);
        }
        check.Field("full list", "names", GivenAttributeRuleRows.Rules.Take(36).Select(r => r.Name), Goods.CreateZhuangBeiShuXingModelListAll("武器").Select(r => r.SName));
        check.Done();
    }

    [Fact]
    public void Every_given_prefix_stands_as_given_in_its_order_and_fits_its_types()
    {
        var check = new GivenCheck();
        var attributes = Goods.CreateZhuangBeiQianZhuiModelListByType("属性前缀");
        var affixes = Goods.CreateZhuangBeiQianZhuiModelListByType("词条前缀");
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
        static bool Fits(Goods.ZhuangBeiQianZhui p, string type) => p.CXianDing.Split(',').Contains(type);
        foreach (var (types, attr, aff) in GivenAttributeRuleRows.Fits)
            foreach (var t in types)
            {
                check.Field(t, "attribute prefixes", attr, attributes.Where(p => Fits(p, t)).Select(p => p.CName));
                check.Field(t, "affix prefixes", aff, affixes.Where(p => p.CXianDing != "" && Fits(p, t)).Select(p => p.CName));
            }
        check.Done();
    }
}
