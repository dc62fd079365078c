namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// Every special follower can use the skills he comes with: a weapon-bound active skill has a kit row that puts that
/// weapon in the hand the fight looks at, of a kind his class may wear, and every row is needed by such a skill.
/// </summary>
public class SpecialFollowerKitTests
{
    public SpecialFollowerKitTests() => TempDataFolder.Use();

    private static IEnumerable<string> WeaponNeeds(string zhuDong) => zhuDong.Split(',')
        .Select(e => Skill_BaseService.Instance.CreateSkill_ZhuDongByName(e.TrimStart('#').Split('_')[0], 1)?.SXianDingWuQi)
        .Where(w => !string.IsNullOrEmpty(w)).Distinct();

    private static Goods.Goods_Base LowestTier(string family) =>
        Enumerable.Range(1, 7).Select(i => Goods_BaseService.Instance.CreateGoodsBaseByName_base(family + i)).FirstOrDefault(t => t != null);

    // a follower's template is a race-and-class template or a model of its own
    private static string ClassOf(string template) =>
        HeroClassTemplateTable.Rows.FirstOrDefault(t => t.Name == template)?.ZhiYe ?? Hero_BaseService.Instance.CreateHero_baseByName(template).HZhiYe;

    [Fact]
    public void Each_weapon_a_followers_skills_need_is_in_his_kit_and_each_kit_row_is_needed()
    {
        foreach (var r in SpecialFollowerTable.Rows)
        {
            var needs = WeaponNeeds(r.ZhuDong).ToList();
            var kit = SpecialFollowerKitTable.Rows.Where(k => k.No == r.No).ToList();
            string zhiYe = ClassOf(r.Base);
            foreach (var need in needs)
            {
                // a shield is looked for in the off hand, any other weapon is the main hand's
                string hand = need == "盾" ? SpecialFollowerKitTable.OffHand : SpecialFollowerKitTable.MainHand;
                Assert.True(kit.Any(k => k.Hand == hand && LowestTier(k.Family)?.GType == need), r.Name + " needs " + need);
            }
            foreach (var k in kit)
            {
                var tier = LowestTier(k.Family);
                Assert.True(tier != null, k.Family);
                Assert.Contains(tier.GType, needs);
                Assert.Equal(1, tier.GLevel); // a follower of any level can wear his kit
                Assert.Equal(k.Hand == SpecialFollowerKitTable.MainHand ? "武器" : "副手", tier.GSort);
                Assert.Contains(tier.GType, HeroCreationRules.GetZhuangBeiTypeListByZhiYe(zhiYe));
            }
        }
        Assert.All(SpecialFollowerKitTable.Rows, k => Assert.Contains(SpecialFollowerTable.Rows, r => r.No == k.No));
    }
}
