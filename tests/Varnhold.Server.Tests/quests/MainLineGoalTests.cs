/*
 * Checks how main-line quests are judged finished. Their goals are worked out from the state of
 * the save whenever the quest is read: hero level, guide step, legion level, counters, dungeon
 * records and worn items. Each test stores a quest with MainLine, changes that state and calls
 * Read, which returns the quest with WIsDown set and, for an open counted goal, a progress line at
 * the end of WDesc. ZhuXianGoalRows must hold a goal for every quest of both factions' chains.
 */
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class MainLineGoalTests : QuestTestBase
{
    /// <summary>
    /// Asserting here makes a name missing from the faction's chain fail at once, before a null
    /// reaches Hold.
    /// </summary>
    private static Work MainLine(string name, string faction = "联盟")
    {
        var w = Work_BaseService.Instance.CreateWork_zhuxianByName(name, faction);
        Assert.NotNull(w);
        return Hold(U, w);
    }

    private static Work Read(Work w) => Works.GetWorkObjById(U, w.Id, true);

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    public void EachFactionsGoalsCoverItsChainExactly(string faction)
    {
        // A faction's goals are the rows marked for both sides plus its own. They must equal its
        // chain with nothing missing, spare or repeated; both lists are sorted because row order
        // does not matter. Over both factions there are 64 different names.
        string side = faction == "联盟" ? ZhuXianGoalRows.LianMeng : ZhuXianGoalRows.Other;
        var goals = ZhuXianGoalRows.Rows.Where(r => r.Side == ZhuXianGoalRows.Both || r.Side == side).Select(r => r.Name).ToList();
        Assert.Equal(goals.Count, goals.Distinct().Count());
        Assert.Equal(Work_BaseService.Instance.CreateWorkNameList_zhuxian(faction).OrderBy(n => n, StringComparer.Ordinal),
            goals.OrderBy(n => n, StringComparer.Ordinal));
        Assert.Equal(64, ZhuXianGoalRows.Rows.Select(r => r.Name).Distinct().Count());
    }

    [Fact]
    public void LevelGoalWritesOneProgressLineWhileOpen()
    {
        var zhuJue = AddZhuJue(U, level: 19);
        var w = Read(MainLine("主角升到20级"));
        Assert.Equal(0, w.WIsDown);
        Assert.EndsWith("\n当前进度：<color=blue>19</color> / 20", w.WDesc);
        // w already carries a progress line when it is checked again. The count below shows that
        // the second pass does not append another.
        Assert.False(Works.CheckWorkIsDown(w));
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(w.WDesc, "当前进度："));
        zhuJue.HLevel = 20;
        LocalDB.Update(zhuJue);
        var done = Read(w);
        Assert.Equal(1, done.WIsDown);
        Assert.DoesNotContain("当前进度：", done.WDesc);
    }

    /// <summary>
    /// The setting is stored as text; step 33 leaves the quest open and 34 finishes it.
    /// </summary>
    [Theory]
    [InlineData("33", false)]
    [InlineData("34", true)]
    public void TheGuideGoalNeedsItsLastStepPassed(string step, bool done)
    {
        Users.SetUserSet(U, "新手指引进度", step);
        Assert.Equal(done ? 1 : 0, Read(MainLine("完成新兵试炼")).WIsDown);
    }

    [Fact]
    public void LegionMapDungeonAndCounterGoals()
    {
        Assert.EndsWith("<color=blue>1</color> / 3", Read(MainLine("提升军团等级到3级")).WDesc);
        LegionLevel(U, 3);
        Assert.Equal(1, Read(Held(U, "提升军团等级到3级")).WIsDown);

        // Side quests and bounties of the map add up: 5 + 4 = 9 is too few, and one more bounty
        // finishes the goal. The 9 from 灰谷 must not count, or the first read would already be
        // finished.
        Assert.Equal("", Users.AddUserTongJi(U, "支线任务_冬泉谷", 5));
        Assert.Equal("", Users.AddUserTongJi(U, "佣兵悬赏任务_冬泉谷", 4));
        Assert.Equal("", Users.AddUserTongJi(U, "支线任务_灰谷", 9));
        var map = MainLine("制霸冬泉谷");
        Assert.Equal(0, Read(map).WIsDown);
        Assert.Equal("", Users.AddUserTongJi(U, "佣兵悬赏任务_冬泉谷", 1));
        Assert.Equal(1, Read(map).WIsDown);
        // "村民的认可" counts side quests of every map; "村民的希望" only its own maps.
        Assert.Equal(1, Read(MainLine("村民的认可")).WIsDown);
        Assert.Equal(0, Read(MainLine("村民的希望")).WIsDown);

        LocalDB.Insert(new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = U, FName = "诺莫瑞根", FTongGuanCount_1 = 1 });
        Assert.Equal(1, Read(MainLine("通关诺莫瑞根")).WIsDown);
        // The dungeon record and the held quest are unchanged, yet the goal reads as open for the
        // other faction: the same quest name is judged by the faction logged in.
        LogIn(U, "部落");
        Assert.Equal(0, Read(Held(U, "通关诺莫瑞根")).WIsDown);
    }

    [Fact]
    public void WornItemsCountForTheBearingGoals()
    {
        var hero = AddHero(U, "护卫");
        // Setting GPosition to the hero's id makes an item worn. Of qualities 3 and 4, one goal
        // counts both and the stricter one counts a single item. The five potions given to the bag
        // afterwards add to neither.
        foreach (int pinZhi in new[] { 3, 4 })
        {
            var g = Bag.CreateGoodsObjByGNameBase("高级生命药水", 1, "", "", "");
            g.GPosition = hero.Id;
            g.GPinZhi = pinZhi;
            LocalDB.Insert(new Goods_Save { Id = g.Id, UId = U, Goods = g });
        }
        Give(U, "高级生命药水", 5);
        Assert.EndsWith("<color=blue>2</color> / 15", Read(MainLine("老兵气质")).WDesc);
        Assert.EndsWith("<color=blue>1</color> / 10", Read(MainLine("精英气质")).WDesc);
    }

    [Fact]
    public void AKillTargetDecidesAMainLineQuest()
    {
        // No level 60 hero is set up, yet the quest reads as finished: kill targets take the place
        // of the level goal. One filled target is enough, even with the second at 0 of 5.
        var w = Work_BaseService.Instance.CreateWork_zhuxianByName("主角升到60级", "联盟");
        w.WList_JiSha = new List<Work.WorkJiSha> { new() { XCount_need = 1, XCount_done = 1 }, new() { XCount_need = 5 } };
        var read = Read(Hold(U, w));
        Assert.Equal(1, read.WIsDown);
        Assert.DoesNotContain("当前进度：", read.WDesc);
    }
}
