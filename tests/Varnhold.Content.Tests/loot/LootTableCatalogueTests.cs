/*
 * Cross-checks the loot, vendor, exchange and dig tables against the item and passive catalogues,
 * since the tables refer to goods and skills by name only and a misspelt name would otherwise
 * surface when the item is made. A plain name must resolve to a template, and a special piece must
 * be buildable by its special name. Further tests fix the list ids, the weight totals and the set
 * of dig skills.
 */
namespace Varnhold.Content.Tests.Loot;

/// <summary>The loot, trade and treasure finder tables name only things the catalogues hold, and their weights add up.</summary>
[Collection(Items.GoodsRandomCollection.Name)]
public class LootTableCatalogueTests
{
    private static bool IsItem(string name) => Goods_BaseService.Instance.CreateGoodsBaseByName_base(name) != null;

    /// <summary>
    /// Joins the names in the loot tables with a handwritten list of further item names. A new
    /// table has to be added here to be checked; repeated names do no harm.
    /// </summary>
    private static IEnumerable<string> LootNames() =>
        PirateChestTable.Fish.Select(e => e.Name).Concat(PirateChestTable.Junk.Select(e => e.Name)).Concat(PirateChestTable.Stones)
            .Concat(PirateChestTable.Gems).Concat(PirateChestTable.HatBases)
            .Concat(TreasureDigTable.Junk.Select(e => e.Name)).Concat(TreasureDigTable.SkillItems.SelectMany(s => s.Items))
            .Concat(EquipmentBoxTable.Tiers.SelectMany(t => t.ListA.Concat(t.ListB)))
            .Concat(new[] { "残破的海盗箱", "进水的海盗箱", "完整的海盗箱", "古老的海盗箱", "能量晶源", "烟雾弹", "贩卖机器人", "战斗机器人",
                "T型手雷改良版", "O型炸弹改良版", "魔语符文", "深海之珠", "深渊号角", "神圣之印", "佣兵勋章", "勇士勋章", "波利的羽毛",
                "点金石", "幻色石", "开孔石", "初级装备箱", "中级装备箱", "高级装备箱" });

    [Fact]
    public void Every_loot_name_is_a_catalogue_item() =>
        Assert.Empty(LootNames().Where(n => !IsItem(n)).Distinct());

    [Fact]
    public void Every_offered_good_can_be_made()
    {
        var vendor = VendorTable.Lists.SelectMany(l => l.Goods).Where(o => !o.Special).Select(o => o.Name);
        var special = VendorTable.Lists.SelectMany(l => l.Goods).Where(o => o.Special).Select(o => o.Name);
        // Recipe entries carry a suffix after 配方_, but share the one template 配方, so they are cut
        // down to that name before the lookup.
        var exchange = ExchangeTable.Lists.SelectMany(l => l.Entries).Select(e => e.Name)
            .Select(n => n.StartsWith("配方_", StringComparison.Ordinal) ? "配方" : n);
        Assert.DoesNotContain(vendor, n => !IsItem(n));
        // An exchange entry may be either a template or a special piece, so it fails only when
        // both lookups find nothing.
        Assert.DoesNotContain(exchange, n => !IsItem(n) && Goods_BaseService.Instance.CreateZhuangBeiBySpecialName(n, 5, 0, 9, false) == null);
        Assert.All(special, n => Assert.NotNull(Goods_BaseService.Instance.CreateZhuangBeiBySpecialName(n, 1, 0, 0, false)));
        Assert.Equal(new long[] { 1001, 1002, 1003, 1004 }, VendorTable.Lists.Select(l => l.JId));
        Assert.Equal(new long[] { 1001, 1002, 1003, 1004, 1005 }, ExchangeTable.Lists.Select(l => l.DId));
    }

    [Fact]
    public void Weighted_tables_sum_to_one_hundred()
    {
        // With a total of 100 each weight reads as a percentage, so raising one entry means
        // lowering another: the fish are 25 + 20 + 20 + 10 + 10 + 10 + 5.
        Assert.Equal(100, PirateChestTable.Fish.Sum(e => e.Weight));
        Assert.Equal(100, PirateChestTable.Junk.Sum(e => e.Weight));
        Assert.Equal(100, TreasureDigTable.Junk.Sum(e => e.Weight));
        Assert.Equal(5, PirateChestTable.Chances.Length);
    }

    [Fact]
    public void The_dig_skills_are_nineteen_distinct_passives()
    {
        Assert.Equal(19, XunBaoQiTable.DigSkills.Distinct().Count());
        Assert.All(XunBaoQiTable.DigSkills, s => Assert.NotNull(Skill_BaseService.Instance.CreateSkill_BeiDongByName(s, 1, "", 0, 0)));
        // The four appended skills may have dig items without being listed in DigSkills; any other
        // skill in SkillItems must be listed there.
        Assert.All(TreasureDigTable.SkillItems, s => Assert.Contains(s.Skill, XunBaoQiTable.DigSkills.Append("挖宝·黑莲花增幅").Append("挖宝·奥水增幅").Append("挖宝·食物增幅").Append("挖宝·工程增幅")));
    }
}
