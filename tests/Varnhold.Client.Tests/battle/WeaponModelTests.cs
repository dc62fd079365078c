/*
 * Checks how FireModelManager builds the weapon a unit fights with, either from its class's
 * defaults or from an item and the hero's specialisation. Both ways answer null when there is no
 * weapon to make, so callers must expect that.
 */
using Varnhold.Client.Tests.Heroes;

namespace Varnhold.Client.Tests.Battle;

public class WeaponModelTests
{
    private static FireModelManager M => FireModelManager.Instance;

    [Theory]
    [InlineData("战士", 0, 0, 19, 24, 2.7f, 1, 5)]
    [InlineData("战士", 6, 0, 8, 10, 2.7f, 1, 5)]
    [InlineData("盗贼", 0, 1, 5, 6, 1.5f, 1, 3)]
    [InlineData("术士", 0, 0, 17, 21, 2.4f, 3, 4)]
    public void Class_default_weapons(string zhiYe, int kind, int hand, int min, int max, float interval, int range, int threat)
    {
        var w = M.CreateWuQiByZhiYe(zhiYe, 1, 10, kind, hand);
        Assert.Equal((min, max, interval, range, 1, threat), (w.Val_min, w.Val_max, w.GongSu, w.JuLi_max, w.JuLi_min, w.Val_weixie));
        // A default weapon carries no type, whereas one made from an item takes the item's, such
        // as 剑.
        Assert.Null(w.WuQiType);
    }

    [Fact]
    public void Only_a_rogue_has_a_default_off_hand_and_a_mage_draws_its_element()
    {
        Assert.Null(M.CreateWuQiByZhiYe("战士", 1, 10, 0, 1));
        Assert.Null(M.CreateWuQiByZhiYe("骑手", 1, 10, 0, 0));
        Assert.Equal("物", M.CreateWuQiByZhiYe("战士", 1, 10, 0, 0).ShangHaiType);
        // The element is random, so the test asks only that nothing outside the three turns up,
        // which holds for any run of draws.
        var seen = Enumerable.Range(0, 60).Select(_ => M.CreateWuQiByZhiYe("法师", 1, 10, 0, 0).ShangHaiType).ToHashSet();
        Assert.Subset(new HashSet<string> { "冰", "火", "奥" }, seen);
    }

    [Theory]
    [InlineData("防护·防护专精", 5)]
    [InlineData("狂暴·狂暴专精", 4)]
    [InlineData("", 3)]
    public void A_worn_weapon_takes_its_element_damage_and_threat(string zhuanJing, int threat)
    {
        var hero = new Hero { HZhiYe = "战士", HSkillList_BeiDong = new() };
        if (zhuanJing != "") hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = zhuanJing, SType = "天赋_战士", SLevel = 0 });
        var sword = HeroTestData.Item("武器", "剑", bonus: new Hero.HShuXing { HGong_huo = 7, HGong_wu = 30, HSuDu_gongji = 2.5f });
        var w = M.CreateWuQiByGoodsObj(hero, sword);
        // The item's 7 fire decides both element and damage; its 30 physical does not show in the
        // result.
        Assert.Equal(("火", 6, 7, 2.5f, 1, "剑", threat), (w.ShangHaiType, w.Val_min, w.Val_max, w.GongSu, w.JuLi_max, w.WuQiType, w.Val_weixie));
        // Without a bonus the item has no damage to build from.
        Assert.Null(M.CreateWuQiByGoodsObj(hero, HeroTestData.Item("武器", "剑")));
    }
}
