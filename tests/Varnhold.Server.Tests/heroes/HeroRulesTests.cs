/*
 * Checks hero rules answered by HeroService: the follower limit, experience and revival cost
 * figures, the list of sort names, and whether a hero wears equipment. The wearing tests insert
 * item rows directly through Wear and then query by save and hero.
 */
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HeroRulesTests : AccountTestBase
{
    private static HeroService Svc => HeroService.Instance;

    [Fact]
    public void A_new_save_may_keep_45_followers()
    {
        Assert.Equal(45, Svc.GetMaxHeroCount(U));
        // Save id 0 gets a limit of 0, and the next line makes sure that asking did not leave a
        // JunTuan row behind for it.
        Assert.Equal(0, Svc.GetMaxHeroCount(0));
        Assert.False(LocalDB.Select<JunTuan>().Where(x => x.UId == 0).Any());
        Assert.Equal(216_083, Svc.GetMaxJingYan(51));
        Assert.Equal(485, Svc.GetMoney_need_fuhuo(60, 10));
        Assert.Equal(Svc.GetHeroSortNameAll(1), Svc.GetHeroSortNameAll(true));
        Assert.Equal(31, Svc.GetHeroSortNameAll(false).Count);
    }

    private static void Wear(long uId, long position)
    {
        // An item is worn when its position equals the hero's id; position 0 is the bag.
        var g = new Goods { Id = MyTool.CreateNewId(), GName = "测试剑", GPosition = position };
        LocalDB.Insert(new Goods_Save { Id = g.Id, UId = uId, Goods = g });
    }

    [Fact]
    public void Wearing_check_reads_only_the_save_s_items_worn_by_that_hero()
    {
        const long hero = 900_000_000_001;
        Wear(Other, hero);
        Wear(U, 0);
        Assert.False(Svc.CheckIsChuanDaiZhuangBei(U, hero));
        Assert.True(Svc.CheckIsChuanDaiZhuangBei(Other, hero));
        // U does have an item at position 0, so hero id 0 must be refused rather than matched
        // against the bag.
        Assert.False(Svc.CheckIsChuanDaiZhuangBei(U, 0));
        Wear(U, hero);
        Assert.True(Svc.CheckIsChuanDaiZhuangBei(U, hero));
    }
}
