/*
 * Checks how the dispatch inn is filled and refilled and what starting a dispatch demands and
 * costs. The inn is the set of a save's followers at position 0. Reading it fills it when needed,
 * so tests read it before they compare or send anyone. New followers come by play time, for gold
 * or for a letter, and a follower sent out leaves the inn and is spared by refills. Starting a
 * dispatch checks its request first and takes gold and maps only when nothing is refused.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class DispatchTests : AccountTestBase
{
    private static PaiQianService Dispatch => PaiQianService.Instance;

    /// <summary>
    /// Reads through the service, so the first call also rolls the followers whose ids it returns.
    /// </summary>
    private List<long> Inn(int n) => Dispatch.GetPaiQianHeroListByHPosition(U, 0).Take(n).Select(h => h.HId).ToList();

    [Fact]
    public void TheInnFillsOnFirstReadAndRefillsAfterAnHourOfPlay()
    {
        var first = Dispatch.GetPaiQianHeroListByHPosition(U, 0);
        Assert.Equal(15, first.Count);
        Assert.All(first, h =>
        {
            Assert.InRange(h.HYongWu, 30, 100);
            Assert.InRange(h.HBoShi, 30, 100);
            Assert.StartsWith("人型", h.HImgNo);
            Assert.All(h.HSkill_str.Split(','), s => Assert.Matches("^派遣·.+_1$", s));
        });
        // A second read must return the same followers, or ids picked from one read would be
        // useless in the next call.
        Assert.Equal(first.Select(h => h.HId), Dispatch.GetPaiQianHeroListByHPosition(U, 0).Select(h => h.HId));
        SetGold(U, 10000);
        Assert.Equal("", Dispatch.CreatePaiQianByTiaoJian(U, "采药", new List<long> { first[0].HId }, 1, "宁神花"));
        // Play time is counted by these ticks and not by the game clock, which stays where it is.
        for (int i = 0; i < 60; i++) Time_BiaoJiService.Instance.TickMinutes();
        var second = Dispatch.GetPaiQianHeroListByHPosition(U, 0);
        Assert.Equal(15, second.Count);
        Assert.DoesNotContain(second, h => first.Any(f => f.HId == h.HId));
        // The refill replaces only those waiting at the inn, so the follower sent out before it is
        // still in its party.
        Assert.Single(Dispatch.GetPaiQianListByUId(U).Single().PHeroList, h => h.HId == first[0].HId);
    }

    [Fact]
    public void AForcedRefillCostsGoldAndFailsWithoutIt()
    {
        var before = Inn(15);
        SetGold(U, 1999);
        // With 1 as the second argument the refill is charged 2000 gold, so 1999 must fail and
        // leave the inn as it was.
        Assert.False(Dispatch.TryShuaXinPaiQianHeroList(U, 1));
        Assert.Equal(before, Inn(15));
        SetGold(U, 2000);
        Assert.True(Dispatch.TryShuaXinPaiQianHeroList(U, 1));
        Assert.Equal(0, Gold(U));
        Assert.NotEqual(before, Inn(15));
    }

    [Fact]
    public void ALetterOfCommissionRefillsTheInnForItselfAndRestartsTheFreeRefill()
    {
        var before = Inn(15);
        SetGold(U, 5000);
        var refused = RouteCalls.Send("PaiQian/TryShuaXinPaiQianHeroList_qiangli", U);
        Assert.Equal(PaiQianService.NoLetter, refused.Message);
        Assert.Equal(before, Inn(15));

        Give(U, PaiQianService.LetterName, 2);
        // Lets half of the free refill's hour pass, so that a timer below one minute afterwards
        // can only come from a restart.
        for (int i = 0; i < 30; i++) Time_BiaoJiService.Instance.TickMinutes();
        var g = RouteCalls.Bundle("PaiQian/TryShuaXinPaiQianHeroList_qiangli", U);
        // Both sides are sorted because only the set of followers has to agree, not the order in
        // which the route lists them.
        Assert.Equal(Inn(15).Order(), g.list_paiQianHero.Select(h => h.HId).Order());
        Assert.Empty(Inn(15).Intersect(before));
        Assert.Equal(1, g.list_goods_baoguo.Where(x => x.GName == PaiQianService.LetterName).Sum(x => x.GCount));
        Assert.Equal(1, CountOf(U, PaiQianService.LetterName));
        Assert.Equal(5000, Gold(U));
        Assert.True(Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, PaiQianService.InnTimer) < 1);
        // The other save was given no letter, and the one left with the first save does not help
        // it.
        Assert.Equal(PaiQianService.NoLetter, Dispatch.TryShuaXinPaiQianHeroList_qiangli(Other));
    }

    [Fact]
    public void AttributesFollowTheWeightedBandsThroughTheGameRandomSource()
    {
        var saved = MyTool.Random;
        try
        {
            // band roll then value roll: 0 → band 1, 19 → band 1, 20 → band 2, 112 → band 4
            var script = new ScriptedRandomSource(0, 1, 1, 1, 0, 30, 19, 49, 20, 50, 112, 100, 1, 0);
            // The script covers only the first follower, and the others draw from this seeded
            // source. The band weights 20, 60, 25 and 8 add up to 113, so 19 is the last roll of
            // the first band, 20 opens the second and 112 is the last roll of all. The 1 after the
            // attributes gives a single skill, as rolls of 1 to 499 do.
            script.Fallback = new SystemRandomSource(1);
            MyTool.Random = script;
            Assert.True(Dispatch.TryShuaXinPaiQianHeroList(U, 0));
            var h = LocalDB.Select<PaiQian.PaiQianHero>().Where(x => x.UId == U).ToList().First();
            Assert.Equal((30, 49, 50, 100), (h.HYongWu, h.HJiMin, h.HBoShi, h.HChiZhong));
            Assert.Single(h.HSkill_str.Split(','));
        }
        finally
        {
            MyTool.Random = saved;
        }
    }

    [Theory]
    [InlineData("采药", 2, 1, "", "采药、采矿和钓鱼只允许1人执行")]
    [InlineData("钓鱼", 1, 1, "", "采药、采矿和钓鱼必须选择物品名称")]
    [InlineData("采矿", 1, 1, "不存在的矿", "所指定的物品不存在")]
    [InlineData("海盗任务", 4, 1, "", "海盗任务和挖宝最多允许3人执行")]
    [InlineData("海盗任务", 2, 0, "", "传递的参数不正确")]
    [InlineData("挖宝", 3, 4, "", "包裹中的藏宝图数量不足")]
    public void StartingChecksThePartyFirst(string kind, int heroes, int runs, string item, string message)
    {
        // Far more than any row would cost, the dearest being 3 heroes × 4 runs × 500 = 6000, so
        // no refusal here can come from the purse.
        SetGold(U, 100000);
        Assert.Equal(message, Dispatch.CreatePaiQianByTiaoJian(U, kind, Inn(heroes), runs, item));
        Assert.Equal(100000, Gold(U));
        Assert.Empty(Dispatch.GetPaiQianListByUId(U));
    }

    [Fact]
    public void AHeroNamedTwiceOrAlreadyOutIsRefused()
    {
        SetGold(U, 100000);
        var ids = Inn(2);
        // A repeated id is not counted once but refuses the whole party, and nobody is sent, so
        // the next call can still use both followers.
        Assert.Equal("找不到所指定派遣的随从", Dispatch.CreatePaiQianByTiaoJian(U, "海盗任务", new List<long> { ids[0], ids[0] }, 1, ""));
        Assert.Equal("", Dispatch.CreatePaiQianByTiaoJian(U, "海盗任务", ids, 1, ""));
        Assert.Equal("所选随从已在执行派遣任务", Dispatch.CreatePaiQianByTiaoJian(U, "挖宝", ids, 1, ""));
        Assert.Equal("找不到所指定派遣的随从", Dispatch.CreatePaiQianByTiaoJian(Other, "海盗任务", ids, 1, ""));
    }

    [Fact]
    public void ADigOfThreeForFourRunsCostsSixThousandGoldAndFourMaps()
    {
        // Gold is charged by hero and run, 3 × 4 × 500 = 6000, but maps by run alone, which leaves
        // 1 of the 5.
        SetGold(U, 6000);
        Give(U, PaiQianService.TreasureMap, 5);
        var ids = Inn(3);
        Assert.Equal("", Dispatch.CreatePaiQianByTiaoJian(U, "挖宝", ids, 4, ""));
        Assert.Equal(0, Gold(U));
        Assert.Equal(1, CountOf(U, PaiQianService.TreasureMap));
        var p = Dispatch.GetPaiQianListByUId(U).Single();
        // The length depends on the runs and not on the party: 4 × 15 minutes = 60.
        Assert.Equal((60d, 3, "进行中"), ((p.PTime_end - p.PTime_begin).TotalMinutes, p.PHeroList.Count, p.PState));
        Assert.Equal(p.Id, Dispatch.GetPaiQianObjById(U, p.Id).Id);
        Assert.Null(Dispatch.GetPaiQianObjById(Other, p.Id));
    }

    [Fact]
    public void ShortOfGoldStartsNothing()
    {
        // One coin short of the 500 for a single run. The refusal must leave no dispatch row
        // behind and the follower still at the inn.
        SetGold(U, 499);
        var ids = Inn(1);
        Assert.Equal("金币数量不足", Dispatch.CreatePaiQianByTiaoJian(U, "采药", ids, 1, "宁神花"));
        Assert.Empty(LocalDB.Select<PaiQian>().ToList());
        Assert.Equal(0, Dispatch.GetPaiQianHeroListByIdList(U, ids).Single().HPosition);
    }
}
