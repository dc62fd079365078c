/*
 * Guards tables that refer to items, attributes and passives by plain text. A catalogue lookup
 * returns null for a name it does not know, so each test builds the names a table can produce and
 * looks them up, which makes a renamed or misspelt entry fail here.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>Every name the dismantling, socket, standard-issue and unique tables refer to exists in its catalogue.</summary>
public class EquipmentWorkTableTests
{
    private static bool IsItem(string name) => Goods_BaseService.Instance.CreateGoodsBaseByName_base(name) != null;

    [Fact]
    public void DismantlingMaterialsAreCatalogueItems()
    {
        // A band may leave a material null, so nulls are dropped before the lookup.
        var names = FenJieTable.Bands.SelectMany(b => new[] { b.Dust, b.Essence, b.Shard, b.Crystal }).Where(n => n != null)
            .Concat(new[] { FenJieTable.Scrap_Weapon, FenJieTable.Scrap_Other, FenJieTable.Powder }).Distinct();
        Assert.All(names, n => Assert.True(IsItem(n), n));
        // The last band starts at the lowest int, so no item level falls below the table.
        Assert.Equal(int.MinValue, FenJieTable.Bands[^1].FromLevel);
    }

    [Fact]
    public void GemsFallBackToGemsOfTheCatalogue()
    {
        foreach (var colour in new[] { "橙色", "红色", "蓝色", "绿色", "紫色" })
            foreach (var (from, to) in SocketTable.GemFallBack)
            {
                Assert.True(IsItem(from + colour + "宝石"), from + colour);
                Assert.True(IsItem(to + colour + "宝石"), to + colour);
            }
        // Max is read alongside Sorts by position, so both need the same length.
        Assert.All(SocketTable.MaxByLevel, r => Assert.Equal(SocketTable.Sorts.Length, r.Max.Length));
    }

    [Fact]
    public void StandardIssueFamiliesHaveSevenTiers()
    {
        foreach (var family in StandardIssueTable.SetsByClass.SelectMany(r => r.Families).Append("通用坐骑").Distinct())
            for (int i = 1; i <= StandardIssueTable.TierCount; i++)
                Assert.True(IsItem(family + i), family + i);
    }

    [Fact]
    public void UniquesNameKnownTemplatesAttributesAndSignatures()
    {
        foreach (var row in AnJinTable.Rows)
        {
            Assert.NotEmpty(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian(row.Sort, row.Type));
            Assert.All(row.ShuXing.Split(','), a => Assert.NotNull(Goods_BaseService.Instance.CreateZhuangBeiShuXingModelByName(a, row.Sort)));
            // The first entry of CiZhui is the signature passive, marked with a leading # that has
            // to be removed before the lookup.
            string signature = row.CiZhui.Split(',')[0];
            Assert.StartsWith("#", signature);
            Assert.NotNull(Skill_BaseService.Instance.CreateSkill_BeiDongByName(signature.TrimStart('#'), 1, "", 0, 0));
        }
        Assert.All(AnJinTable.MountSignatures, s => Assert.NotNull(Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.Passive, 1, "", 0, 0)));
    }
}
