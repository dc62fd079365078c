namespace Varnhold.Server.Tests;

/// <summary>The small tables the quest service reads: drop-source hints and the warrant board.</summary>
public class QuestServiceTableTests
{
    [Fact]
    public void DropSourceHintsNameQuestsOnce()
    {
        Assert.Equal(49, WorkDropSourceRows.Rows.Select(r => r.Quest).Distinct().Count());
        Assert.All(WorkDropSourceRows.Rows, r => Assert.False(string.IsNullOrWhiteSpace(r.Place)));
        var names = Work_BaseService.Instance.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        // Two hints name letters no quest of the catalogue carries; they are kept as the board was written.
        Assert.Equal(new[] { "未递送的包裹", "未寄出的信件_1" }, WorkDropSourceRows.Rows.Select(r => r.Quest).Where(n => !names.Contains(n)));
    }

    [Fact]
    public void DropSourceHintsNameKnownPlacesBesideTheHandIn()
    {
        var map = Map_BaseService.Instance;
        var works = Work_BaseService.Instance;
        var names = works.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        // the flute lies in Felwood next door, and Janice's parcel is lost in the plaguelands and brought home to the
        // capitals
        var elsewhere = new HashSet<string>(StringComparer.Ordinal) { "萨瓦里克长笛", "迟到总比不到好" };
        foreach (var (quest, place) in WorkDropSourceRows.Rows.Where(r => names.Contains(r.Quest)))
        {
            var w = works.CreateWork_simpleByName(quest, "联盟");
            // a map written "…地图" or whole, a dungeon "…副本" (the map of the region at its gate), or a region
            var maps = place.Split('、', '或').Select(p => p.EndsWith("地图", StringComparison.Ordinal)
                ? map.CreateMapObjByMName(p[..^2], false)?.MName
                : p.EndsWith("副本", StringComparison.Ordinal)
                    ? map.CreateQuYuObjByName(GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(p[..^2], 1)?.GQuYuName)?.QMapName
                    : map.CreateQuYuObjByName(p)?.QMapName ?? map.CreateMapObjByMName(p, false)?.MName).ToList();
            Assert.All(maps, m => Assert.NotNull(m));
            if (!elsewhere.Contains(quest))
                Assert.All(maps, m => Assert.True(map.CreateQuYuObjByName(w.WToQuYu).QMapName == m, quest + " drops on " + m));
        }
    }

    /// <summary>
    /// A hint tells how its quest's item is really got: every quest the hints name is a delivery, whose item is
    /// handed over as the quest is taken, and no monster drops it; so the chain text says it was found at the place and
    /// handed over on taking the quest (by the giver who found it, or put into the bag where nobody gives it), and never
    /// that monsters drop it.
    /// </summary>
    [Fact]
    public void DropSourceHintsSayTheItemComesWithTheQuest()
    {
        var works = Work_BaseService.Instance;
        foreach (var (quest, place) in WorkDropSourceRows.Rows)
            foreach (var faction in new[] { "联盟", "部落" })
            {
                var w = works.CreateWorkByName(quest, faction);
                if (w == null) continue;
                Assert.Equal("运送", w.WType);
                Assert.All(w.WList_Goods, g => Assert.True(g.GetWay == "运送" && string.IsNullOrEmpty(g.JiShaGuaiWuName), quest));
            }
    }

    [Theory]
    [InlineData("南旅海岸或棘痕平原", "", "在南旅海岸或棘痕平原寻获任务品，接受任务时放入背包")]
    [InlineData("血帆营地", "任务卷轴", "在血帆营地寻获任务品，接受任务时放入背包")]   // a scroll gives it: nobody hands it over
    [InlineData("深痕谷", "瑞恩多尔", "任务品寻获于深痕谷，瑞恩多尔在接受任务时交给你")] // the giver found it there
    public void A_hint_says_where_the_item_was_found_and_who_hands_it_over(string place, string giver, string said)
    {
        Assert.Equal(said, WorkService.FoundAt(place, giver));
        Assert.DoesNotContain("杀怪", said);
        Assert.DoesNotContain("掉落", said);
    }

    [Fact]
    public void TheWarrantBoardUsesKnownSeaRegionsAndEveryRoll()
    {
        Assert.Equal(19, WorkHaiDaoRows.QuYu.Distinct().Count());
        Assert.All(WorkHaiDaoRows.QuYu, q => Assert.NotNull(Map_BaseService.Instance.CreateQuYuObjByName(q)));
        Assert.Equal(Enumerable.Range(1, 6), WorkHaiDaoRows.NanDu.Select(r => r.NanDu));
        Assert.Equal(100, WorkHaiDaoRows.NanDu[^1].RollMax);
        Assert.All(WorkHeaderRows.Rows.Where(r => r.GuanQia != null),
            r => Assert.NotNull(GuanQia_BaseService.Instance.CreateGuanQiaByName_Work_Core(r.GuanQia, r.NanDu)));
    }
}
