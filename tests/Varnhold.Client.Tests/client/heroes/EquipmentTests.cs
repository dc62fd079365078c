/*
 * Covers what happens to a hero's equipment when the hero is built from a template: which items
 * are kept, how passives scale them, and how sets, gems and attacks count. Most tests go through
 * `Build`, which calls `CreateHeroObjByHeroBase`. That call works on the objects it is given: it
 * removes items from the caller's list, raises values on the caller's items and adds set passives
 * to the template. Tests therefore inspect their own list, item or template as well as the
 * returned hero.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class EquipmentTests
{
    private readonly TestHeroSources _src = new();
    private HeroManager M => new(_src);

    /// <summary>
    /// Creates a level 1, grade 1 hero. `items` is passed on uncopied, so a caller that keeps its
    /// list can see what was trimmed from it.
    /// </summary>
    private Hero Build(List<Goods> items, Hero.Hero_base t = null) =>
        M.CreateHeroObjByHeroBase(t ?? HeroTestData.Template(), "测试", 1, 1, items, null, 6, 0, 0, false, null, 0, "", null, null, true, 0);

    [Fact]
    public void Trim_keeps_two_hands_and_one_item_of_each_sort_later_items_winning()
    {
        // Three hand items compete for two places, and the earliest, `a`, goes. `b` and `c` both
        // stay although they were made with the same number 2, so that number alone doesn't decide
        // it. Of the two hats the later one stays.
        var a = HeroTestData.Item("武器", "剑", 1);
        var b = HeroTestData.Item("武器", "剑", 2);
        var c = HeroTestData.Item("副手", "盾", 2);
        var h1 = HeroTestData.Item("帽子");
        var h2 = HeroTestData.Item("帽子");
        var list = new List<Goods> { a, b, c, h1, h2 };
        Build(list);
        Assert.Equal(new[] { b, c, h2 }, list);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_two_handed_main_weapon_sends_away_the_second_weapon_unless_titans_grip(bool titan, int expected)
    {
        // The talent comes from the source, not from the template's passives. Without it, the
        // two-handed axe leaves only itself in the list; with it, the sword stays too.
        if (titan) _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "狂暴·泰坦之握", SLevel = 1 } };
        var t = HeroTestData.Template();
        t.HSkillStr_TianFu = "1";
        var list = new List<Goods> { HeroTestData.Item("武器", "斧", 1, twoHanded: 1), HeroTestData.Item("武器", "剑", 2) };
        Build(list, t);
        Assert.Equal(expected, list.Count);
    }

    [Fact]
    public void A_shield_stays_beside_a_two_handed_weapon()
    {
        // The setup matches the axe and sword case except that the second item is of sort 副手 and
        // not 武器, which is what saves it.
        var list = new List<Goods> { HeroTestData.Item("武器", "斧", 1, twoHanded: 1), HeroTestData.Item("副手", "盾", 2) };
        Build(list);
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void Shield_specialisation_raises_the_shield_in_the_list_and_on_the_hero()
    {
        _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "防护·防护专精", SValue = 15, SLevel = 1 } };
        var t = HeroTestData.Template();
        t.HSkillStr_TianFu = "3";
        var shield = HeroTestData.Item("副手", "盾", 2, bonus: new Hero.HShuXing { HHuJia = 100 });
        var hero = Build(new List<Goods> { shield }, t);
        // The 15% is applied once, 100 to 115, both on the caller's shield and on the hero's
        // separate copy. Applying it again to the copy would give 132. Health stays 0, which shows
        // that attributes the shield lacks are not filled in.
        Assert.Equal(115, shield.GZhuangBeiMsg.GFuJiaShuXing.HHuJia);
        Assert.Equal(0, shield.GZhuangBeiMsg.GFuJiaShuXing.HXue);
        Assert.Equal(115, hero.HZhuangBeiList[0].GZhuangBeiMsg.GFuJiaShuXing.HHuJia);
        Assert.NotSame(shield, hero.HZhuangBeiList[0]);
    }

    /// <summary>
    /// A set name must start with 套·, otherwise the result is null. The tail is cut only when a
    /// number follows the underscore, so _x and a bare underscore remain part of the name.
    /// </summary>
    [Theory]
    [InlineData("套·尖牙_1", "套·尖牙")]
    [InlineData("套·尖牙", "套·尖牙")]
    [InlineData("套·尖牙_x", "套·尖牙_x")]
    [InlineData("套·尖牙_", "套·尖牙_")]
    [InlineData("尖牙_2", null)]
    [InlineData("", null)]
    public void Set_names_from_item_notes(string note, string expected) => Assert.Equal(expected, HeroManager.SetNameOf(note));

    [Fact]
    public void Three_set_pieces_give_the_two_and_three_piece_bonuses()
    {
        var t = HeroTestData.Template();
        var items = new List<Goods>
        {
            HeroTestData.Item("帽子", passives: new(), note: "套·尖牙_1"),
            HeroTestData.Item("护具", passives: new(), note: "套·尖牙_2"),
            HeroTestData.Item("靴子", passives: new(), note: "套·尖牙"),
            HeroTestData.Item("饰品", note: "套·尖牙"), // no passive list: not counted
        };
        // Notes with and without a piece number count towards the same set. Three pieces earn both
        // the two-piece and the three-piece passive, and these are added to the template's own
        // list. The trinket would be the fourth piece if it were counted.
        Build(items, t);
        var names = t.HSkillList_beidong.Select(s => s.SName).ToList();
        Assert.Contains("套·尖牙_2", names);
        Assert.Contains("套·尖牙_3", names);
        Assert.DoesNotContain("套·尖牙_4", names);
    }

    [Fact]
    public void Ready_for_war_and_holy_arms_scale_item_attributes_differently()
    {
        _src.With("积极备战", 10).With("防御·神圣武装", 10);
        var t = HeroTestData.Template();
        // Each passive raises a different attribute by 10%. Starting from 25, both reach 27.5, the
        // point where rounding to nearest and cutting give different results.
        t.HSkillList_beidong = new() { HeroTestData.Passive("积极备战"), HeroTestData.Passive("防御·神圣武装") };
        var item = HeroTestData.Item("护具", bonus: new Hero.HShuXing { HNaiLi = 25, HHuJia = 25 });
        var hero = M.CreateHeroObjByHeroBase(t, "测试", 1, 1, new List<Goods> { item }, null, 6, 0, 0, false, null, 0, "", null, null, true, 0);
        Assert.Equal(28, hero.HShuXingObj_EWai.HNaiLi); // nearest(27.5)
        Assert.Equal(27, hero.HShuXingObj_EWai.HHuJia); // truncate(27.5)
    }

    [Fact]
    public void Weapon_attacks_do_not_count_but_trinket_attacks_and_helmet_gems_do()
    {
        // The socket stores only the gem's name. The gem is looked up under that name, and its 12
        // strength is read from the number in braces in the description.
        _src.Gems["测试红宝石"] = new Goods.Goods_Base { GName_Base = "测试红宝石", GDesc = "力量+{12}" };
        var weapon = HeroTestData.Item("武器", "剑", 1, bonus: new Hero.HShuXing { HGong_huo = 30 });
        var trinket = HeroTestData.Item("饰品", bonus: new Hero.HShuXing { HGong_huo = 30 });
        var helmet = HeroTestData.Item("帽子", bonus: new Hero.HShuXing(), sockets: new() { new Goods.KongWeiModel { KBaoShiName = "测试红宝石" } });
        var hero = Build(new List<Goods> { weapon, trinket, helmet });
        Assert.Equal(12, hero.HShuXingObj_EWai.HLiLiang);
        // 30 from the trinket alone; the extra value goes through no further scaling at leadership 28
        Assert.Equal(30, hero.HShuXingObj_EWai.HGong_huo);
    }
}
