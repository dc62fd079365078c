/*
 * Compares the recipe catalogue with the rows in GivenRecipeRows by turning both sides into
 * one-line texts. Full() expands the compact given rows into a map from name to text, in the same
 * Show format that renders a built recipe, so that fields can be compared as strings. One test
 * checks the order of the lists and the complete set of names. The other collects its mismatches
 * in a list and asserts once at the end, so a single run reports them together.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The recipe catalogue holds every recipe the game was designed with as it was set down (<see cref="GivenRecipeRows"/>):
/// each type's list in order, the recipes reached by name only, and every recipe the rows give in full field by field;
/// the rest by their way and price.
/// </summary>
public class GivenRecipeRowsTests
{
    private static Goods_BaseService G => Goods_BaseService.Instance;

    /// <summary>
    /// A null restriction or effect prints as the word null, so it can't pass for an empty string.
    /// </summary>
    private static string Show(string type, int money, string need, string way, int count, string xianDing, string fuJia, int level, int zb) =>
        string.Join(" / ", type, money, need, way, count, xianDing ?? "null", fuJia ?? "null", level, zb);

    private static string Show(Goods.PeiFangModel p) =>
        Show(p.PType, p.PMoney_need, p.PGoodsStr_need, p.PGetWay, p.PGetCount, p.PXianDing, p.PFuJiaMsg, p.PGoodsLevel, p.PZhuangBeiLevel);

    /// <summary>
    /// Family is the outer loop and tier the inner one, so the tiers of a family stand together,
    /// followed by the single and then the special enchants. The list test compares this order with
    /// the catalogue's 附魔 list, so swapping the loops would fail it.
    /// </summary>
    private static string[] Enchants() =>
    [
        .. GivenRecipeRows.EnchantFamilies.SelectMany(f => GivenRecipeRows.EnchantTiers.Select(t => t.Tier + f.Family)),
        .. GivenRecipeRows.SingleEnchants.Select(s => s.Name), .. GivenRecipeRows.SpecialEnchants.Select(s => s.Name),
    ];

    /// <summary>Every recipe the rows give in full, by name.</summary>
    private static Dictionary<string, string> Full()
    {
        var r = new Dictionary<string, string>();
        // The tier word goes before both the family and its third material: 中级 with 智力增强 gives the
        // name 中级智力增强, and an affix level of 4 gives the effect 附魔·智力增强_4.
        foreach (var f in GivenRecipeRows.EnchantFamilies)
            foreach (var t in GivenRecipeRows.EnchantTiers)
                r[t.Tier + f.Family] = Show("附魔", t.Money, t.Need + "," + t.Tier + f.Third + "_1", "教堂学习", 1, f.XianDing, "附魔·" + f.Family + "_" + t.AffixLevel, t.Level, 0);
        // The slice drops the first two characters of the name, so 高级护甲增强 expects the effect
        // 附魔·护甲增强_6.
        foreach (var s in GivenRecipeRows.SingleEnchants)
            r[s.Name] = Show("附魔", 600, "梦境之尘_5,秘法精华_2," + s.Third, "教堂学习", 1, "", "附魔·" + s.Name["高级".Length..] + "_6", 40, 0);
        foreach (var s in GivenRecipeRows.SpecialEnchants)
            r[s.Name] = Show("附魔", s.Money, s.Need, "教堂学习", 1, s.XianDing, s.FuJiaMsg, s.Level, 0);
        foreach (var p in GivenRecipeRows.Potions)
        {
            r[p.Grade + "生命药水"] = Show("药品", p.Money, p.HealthHerb + "_3,空瓶_5", p.Way, 5, null, null, 0, 0);
            r[p.Grade + "法力药水"] = Show("药品", p.Money, p.ManaHerb + "_3,空瓶_5", p.Way, 5, null, null, 0, 0);
        }
        // Zip pairs the tiers with First, Second and Third by position and stops at the shorter
        // side, so a tier past the third would get no expected row here.
        foreach (var c in GivenRecipeRows.GemColours)
            foreach (var (t, third) in GivenRecipeRows.GemTiers.Zip([c.First, c.Second, c.Third]))
                r[t.Tier + c.Colour + "色宝石"] = Show("宝石", t.Money, t.Need + "," + third, "教堂学习", 1, null, null, 0, 0);
        foreach (var b in GivenRecipeRows.Bandages) r[b.Name] = Show("绷带", b.Money, b.Need, b.Way, 1, null, null, 0, 0);
        foreach (var s in GivenRecipeRows.Singles) r[s.Name] = Show(s.Type, s.Money, s.Need, s.Way, 1, null, null, 0, s.Name == "卷刃的短剑" ? 2 : 0);
        // Copies a text that is already in the map, so it must come after the loop that adds 火抗药剂;
        // otherwise the indexer throws.
        r["奥抗药剂"] = r["火抗药剂"];
        foreach (var s in GivenRecipeRows.Synthesis) r[s.Name] = Show("合成配方", s.Money, s.Need, "掉落配方", 1, null, null, 0, 0);
        return r;
    }

    [Fact]
    public void Every_given_list_stands_as_given_in_its_order()
    {
        // The computed enchant list is appended as one more pair, so it gets the same
        // position-by-position check as the stored lists.
        foreach (var (type, names) in GivenRecipeRows.Lists.Append(("附魔", Enchants())))
            Assert.Equal(names, G.CreatePeiFangModelListByTiaoJian(type).Select(p => p.PGoodsName));
        var listed = GivenRecipeRows.Lists.SelectMany(l => l.Names).Concat(Enchants()).ToList();
        Assert.Equal(171, listed.Count + GivenRecipeRows.NameOnly.Length);
        // Sorting removes order from the comparison but keeps repeats, so a missing, extra or
        // doubled name fails.
        Assert.Equal(listed.Concat(GivenRecipeRows.NameOnly).Order(StringComparer.Ordinal), PeiFangTable.Rows.Select(r => r.Name).Order(StringComparer.Ordinal));
        Assert.All(GivenRecipeRows.NameOnly, n => Assert.Equal(n, G.CreatePeiFangModelObjByName(n)?.PGoodsName));
    }

    [Fact]
    public void Every_recipe_given_in_full_stands_as_given()
    {
        var slips = new List<string>();
        foreach (var (name, expected) in Full())
        {
            var p = G.CreatePeiFangModelObjByName(name);
            string built = p == null ? "none" : Show(p);
            if (built != expected) slips.Add(name + ":\n  given " + expected + "\n  built " + built);
        }
        // These rows give a price range, inclusive at both ends. A count of 1 and a null
        // restriction are still required.
        foreach (var (name, way, min, max) in GivenRecipeRows.WaysAndPrices)
        {
            var p = G.CreatePeiFangModelObjByName(name);
            if (p == null || p.PGetWay != way || p.PMoney_need < min || p.PMoney_need > max || p.PGetCount != 1 || p.PXianDing != null)
                slips.Add(name + ": given " + way + " " + min + "-" + max + ", built " + (p == null ? "none" : Show(p)));
        }
        // Elixirs have one exact price, and their type is checked as well; their materials are not
        // compared here.
        foreach (var (name, way, money) in GivenRecipeRows.Elixirs)
        {
            var p = G.CreatePeiFangModelObjByName(name);
            if (p == null || (p.PGetWay, p.PMoney_need, p.PType, p.PGetCount) != (way, money, "药品", 1))
                slips.Add(name + ": given " + way + " " + money + ", built " + (p == null ? "none" : Show(p)));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }
}
