namespace Varnhold.Server.Tests;

/// <summary>The small tables the quest service reads: drop-source hints and the warrant board.</summary>
public class QuestServiceTableTests
{
    [Fact]
    public void DropSourceHintsNameQuestsOnce()
    {
        Assert.Equal(48, WorkDropSourceRows.Rows.Select(r => r.Quest).Distinct().Count());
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
        // the glowing leaf grows at a Mulgore well though Silverpine pays for it, the flute lies in Felwood next door,
        // and Janice's parcel is lost in the plaguelands and brought home to the capitals
        var elsewhere = new HashSet<string>(StringComparer.Ordinal) { "发光的树叶", "萨瓦里克长笛", "迟到总比不到好" };
        foreach (var (quest, place) in WorkDropSourceRows.Rows.Where(r => names.Contains(r.Quest)))
        {
            var w = works.CreateWork_simpleByName(quest, "联盟");
            // an item somebody hands over does not drop from monsters
            Assert.True(string.IsNullOrEmpty(w.WFromNPC) || w.WFromNPC == "任务卷轴", quest);
            var maps = place.Split('、', '或').Select(p => p.EndsWith("地图", StringComparison.Ordinal)
                ? map.CreateMapObjByMName(p[..^2], false)?.MName
                : map.CreateQuYuObjByName(p)?.QMapName).ToList();
            Assert.All(maps, m => Assert.NotNull(m));
            if (!elsewhere.Contains(quest))
                Assert.All(maps, m => Assert.True(map.CreateQuYuObjByName(w.WToQuYu).QMapName == m, quest + " drops on " + m));
        }
    }

    /// <summary>
    /// A hint tells how its quest's item is really got: every quest the hints name is a delivery, whose item is
    /// handed over as the quest is taken, and no monster drops it; so the chain text says it was found at the place and
    /// put into the bag on taking the quest, and never that monsters drop it.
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
        Assert.Equal("在南旅海岸或棘痕平原寻获任务品，接受任务时放入背包", WorkService.FoundAt("南旅海岸或棘痕平原"));
        Assert.DoesNotContain("杀怪", WorkService.FoundAt("血帆营地"));
        Assert.DoesNotContain("掉落", WorkService.FoundAt("血帆营地"));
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
