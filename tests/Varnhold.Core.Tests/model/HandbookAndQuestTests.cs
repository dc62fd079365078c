/*
 * Checks two sets of rules: rebuilding the monster handbook and judging quests. For the handbook,
 * Collect gathers monster kinds from regions and dungeons, BuildEntries fills them from hero
 * templates, and Batches splits them for writing. For quests, WorkCompletion.Evaluate compares a
 * Work with the bag and the heroes and records the outcome in the Work itself, while
 * NeedsForRegion lists what a battle there can still contribute. All inputs are built in memory,
 * so the tests share no state that changes.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class HandbookAndQuestTests
{
    /// <summary>
    /// The templates differ on purpose: the bear has a portrait, the other two have none, and an
    /// unknown key gives null.
    /// </summary>
    private static Hero.Hero_base Template(string key) => key switch
    {
        "熊" => new Hero.Hero_base { HSort = "野兽", HZhiYe = "战士", HLingDaoLi = 3, HImg_face = "野兽8837" },
        "穴居人战士" => new Hero.Hero_base { HSort = "穴居人", HZhiYe = "战士", HLingDaoLi = 2 },
        "幽灵" => new Hero.Hero_base { HSort = "亡灵", HZhiYe = "法师" },
        _ => null,
    };

    [Fact]
    public void Kinds_collect_their_regions_then_their_dungeons_in_the_order_met()
    {
        // A region text starts with the template key, followed by a display name and sometimes an
        // image. A bar joins several keys, so the second text counts for both 穴居人战士 and 熊. The
        // repeated 灰熊 must not list its region twice, and a text without a key is skipped.
        var regions = new[]
        {
            new GuaiWuTuJianRebuild.Region("灰谷", new[] { "熊_老碎齿熊_野兽8837", "穴居人战士|熊_狂暴穴居人" }),
            new GuaiWuTuJianRebuild.Region("暮色森林", new[] { "熊_灰熊", "熊_灰熊", "_无名" }),
        };
        var dungeons = new[]
        {
            new GuaiWuTuJianRebuild.Dungeon("死亡矿井", new[] { new GuaiWuTuJianRebuild.Spawn("熊", "野兽1"), new("穴居人战士", "人型9871"), new("", "x") }),
            new GuaiWuTuJianRebuild.Dungeon("影牙城堡", new[] { new GuaiWuTuJianRebuild.Spawn("幽灵", null), new("穴居人战士", "人型1") }),
        };
        var kinds = GuaiWuTuJianRebuild.Collect(regions, dungeons);
        // Regions are read before dungeons, so 幽灵, met just in a dungeon, comes last.
        Assert.Equal(new[] { "熊", "穴居人战士", "幽灵" }, kinds.Select(k => k.Key));
        Assert.Equal(new[] { "灰谷", "暮色森林", "副本_死亡矿井" }, kinds[0].Places);
        // The first spawn image met is kept; 人型1 from the later dungeon does not replace it.
        Assert.Equal("人型9871", kinds[1].SpawnImg);

        var entries = GuaiWuTuJianRebuild.BuildEntries(kinds, Template);
        Assert.Equal(2, entries.Count);                                   // the ghost has no portrait anywhere
        // The spawn image 野兽1 is not used for the bear, which already has a portrait. Dungeon
        // places carry the prefix 副本_.
        Assert.Equal(("熊", "灰谷,暮色森林,副本_死亡矿井", "野兽8837", 3), (entries[0].THame_base, entries[0].TQuYuStr, entries[0].TImg_no, entries[0].TLingDaoLi));
        Assert.Equal("人型9871", entries[1].TImg_no);                    // the template has none: the spawn's image
    }

    [Fact]
    public void Entries_are_written_in_batches_of_five_hundred()
    {
        var entries = Enumerable.Range(0, 1234).Select(i => new GuaiWuTuJian { THame_base = "k" + i }).ToList();
        // 1234 entries make two full batches and a remainder of 234, so the last, shorter batch
        // must not be lost.
        Assert.Equal(new[] { 500, 500, 234 }, GuaiWuTuJianRebuild.Batches(entries).Select(b => b.Count));
        // The rebuild becomes due at 999, not before.
        Assert.False(GuaiWuTuJianRebuild.IsDue(998));
        Assert.True(GuaiWuTuJianRebuild.IsDue(999));
        Assert.Equal("【怪物图鉴同步完成】怪物种类：3，总写入：2", GuaiWuTuJianRebuild.DoneLine(3, 2));
    }

    /// <summary>
    /// All four conditions must hold. 全部 and a leadership of 0 switch their condition off, and the
    /// search word may match the name or an active skill. A leadership of 2 hides this entry, which
    /// needs 3.
    /// </summary>
    [Theory]
    [InlineData("全部", "全部", "", 0, true)]
    [InlineData("野兽", "全部", "", 0, true)]
    [InlineData("亡灵", "全部", "", 0, false)]
    [InlineData("全部", "全部", "碎齿", 0, true)]
    [InlineData("全部", "全部", "冲锋", 0, true)]
    [InlineData("全部", "全部", "奥术", 0, false)]
    [InlineData("全部", "战士", "", 3, true)]
    [InlineData("全部", "战士", "", 2, false)]
    public void Handbook_list_filter(string sort, string zhiYe, string key, int lingDaoLi, bool shown)
    {
        var e = new GuaiWuTuJian { TSort = "野兽", TZhiYe = "战士", THame_base = "老碎齿熊", TLingDaoLi = 3, TSkillStr_zhudong = "冲锋" };
        Assert.Equal(shown, GuaiWuTuJianRebuild.Matches(e, sort, zhiYe, key, lingDaoLi));
    }

    /// <summary>
    /// Locked items and those with a position other than 0 are in the lists to prove that they are
    /// not counted.
    /// </summary>
    private static Goods Item(string name, int count, long position = 0, int locked = 0) =>
        new() { GName = name, GCount = count, GPosition = position, GIsLock = locked };

    /// <summary>
    /// Each case is a quest and whether it counts as complete against the bag and heroes set up in
    /// Quest_completion_by_type. Change those and the expected values here together.
    /// </summary>
    public static IEnumerable<object[]> QuestCases()
    {
        // With no objectives listed, these types count as complete.
        yield return new object[] { new Work { WType = "对话" }, true };
        yield return new object[] { new Work { WType = "夺取" }, true };
        // One unspoken dialogue line is enough to keep the quest open.
        yield return new object[] { new Work { WType = "对话", WList_DuiHua = new() { new() { IsDuiHua = 1 }, new() { IsDuiHua = 0 } } }, false };
        yield return new object[] { new Work { WType = "猎杀", WList_JiSha = new() { new() { XCount_need = 5, XCount_done = 5 } } }, true };
        yield return new object[] { new Work { WType = "猎杀", WList_JiSha = new() { new() { XCount_need = 5, XCount_done = 4 } } }, false };
        yield return new object[] { new Work { WType = "收集", WList_Goods = new() { new() { XGName = "蜘蛛腿", XGCount_need = 0 } } }, true };
        yield return new object[] { new Work { WType = "收集", WList_Goods = new() { new() { XGName = "蜘蛛腿", XGCount_need = 6 } } }, true };   // 4 + 2 in the bag
        yield return new object[] { new Work { WType = "收集", WList_Goods = new() { new() { XGName = "蜘蛛腿", XGCount_need = 7 } } }, false };  // locked and stored ones do not count
        // Both lists must be met: the kill is done, but the bag holds no 狼牙.
        yield return new object[] { new Work { WType = "清剿", WList_JiSha = new() { new() { XCount_need = 1, XCount_done = 1 } }, WList_Goods = new() { new() { XGName = "狼牙", XGCount_need = 1 } } }, false };
        // Only 1 marks a successful escort; another non-zero value does not complete it.
        yield return new object[] { new Work { WType = "护送", WHuSongObj = new() { HIsDone = 2 } }, false };
        yield return new object[] { new Work { WType = "护送", WHuSongObj = new() { HIsDone = 1 } }, true };
        yield return new object[] { new Work { WType = "捕捉", WObj_SuiCong = new() { SName = "灰狼" } }, true };
        // The wolf held has 1.1, below the required minimum of 1.2.
        yield return new object[] { new Work { WType = "捕捉", WObj_SuiCong = new() { SName = "灰狼", SZiZhi_gong_min = 1.2f } }, false };
        // The follower is stored as 黑熊_变3, yet must match the plain name 黑熊. Its mutation level 3
        // satisfies a minimum of 2 but not the 4 of the next case.
        yield return new object[] { new Work { WType = "捕捉", WObj_SuiCong = new() { SName = "黑熊", SLevel_min_bianyi = 2 } }, true };
        yield return new object[] { new Work { WType = "捕捉", WObj_SuiCong = new() { SName = "黑熊", SLevel_min_bianyi = 4 } }, false };
        yield return new object[] { new Work { WType = "捕捉", WObj_SuiCong = new() { SName = "雪豹" } }, false };   // locked
        yield return new object[] { new Work { WType = "其它" }, true };
        // A main quest (主线) of the type 其它 is not complete by default, unlike a side quest of the
        // same type.
        yield return new object[] { new Work { WSort = "主线", WType = "其它" }, false };
        // One finished kill line suffices here, though the second stands at 0 of 9.
        yield return new object[] { new Work { WSort = "主线", WType = "其它", WList_JiSha = new() { new() { XCount_need = 1, XCount_done = 1 }, new() { XCount_need = 9 } } }, true };
        yield return new object[] { new Work { WType = "传说" }, true };
    }

    [Theory]
    [MemberData(nameof(QuestCases))]
    public void Quest_completion_by_type(Work w, bool complete)
    {
        // Of the 20 legs, 4 + 2 = 6 are free in the bag, so a need of 6 passes and 7 fails.
        var bag = new[] { Item("蜘蛛腿", 4), Item("蜘蛛腿", 2), Item("蜘蛛腿", 5, locked: 1), Item("蜘蛛腿", 9, position: 1) };
        // Among the heroes, the locked 雪豹 cannot be handed in, and the captive (俘虏) is not a
        // follower.
        var heroes = new[]
        {
            new Hero.Hero_save { HType = "随从", HName = "灰狼", HZiZhi_gong = 1.1f },
            new Hero.Hero_save { HType = "随从", HName = "黑熊_变3", HLevel_bianyi = 3 },
            new Hero.Hero_save { HType = "随从", HName = "雪豹", HIsLock = 1 },
            new Hero.Hero_save { HType = "俘虏", HName = "狼牙" },
        };
        Assert.Equal(complete, WorkCompletion.Evaluate(w, bag, heroes));
        // Evaluate also writes its answer to WIsDown, so the returned value and the stored flag
        // must agree.
        Assert.Equal(complete ? 1 : 0, w.WIsDown);
    }

    [Fact]
    public void The_check_writes_counts_held_and_the_follower_result()
    {
        var w = new Work
        {
            WType = "收集",
            WList_Goods = new() { new() { XGName = "蜘蛛腿", XGCount_need = 10 } },
        };
        // A collecting quest needs no heroes, so null is accepted for them. The locked stack of 3
        // is left out of the count written back.
        WorkCompletion.Evaluate(w, new[] { Item("蜘蛛腿", 4), Item("蜘蛛腿", 3, locked: 1) }, null);
        Assert.Equal(4, w.WList_Goods[0].XGCount_has);
        var s = new Work.WorkSuiCong { SName = "灰狼" };
        WorkCompletion.FollowerHeld(s, new[] { new Hero.Hero_save { HType = "随从", HName = "灰狼" } });
        Assert.Equal(1, s.SCheckResult);
        // The callback can complete a main quest that has no kill lines; without it the same quest
        // stays open.
        Assert.True(WorkCompletion.Evaluate(new Work { WSort = "主线", WType = "其它" }, null, null, _ => true));
    }

    [Fact]
    public void Battle_needs_of_a_region_come_from_short_objectives_there()
    {
        // Of the kills, 熊 is already done and 猩猩 lives elsewhere, so only 灰狼 remains. The goods
        // are 2 short and name two regions and two monsters, which gives one need per monster.
        var w = new Work
        {
            Id = 5,
            WList_JiSha = new() { new() { XQuYu = "灰谷", XName = "灰狼", XCount_need = 3, XCount_done = 1, XPinJie_min = 2 }, new() { XQuYu = "灰谷", XName = "熊", XCount_need = 1, XCount_done = 1 }, new() { XQuYu = "荆棘谷", XName = "猩猩", XCount_need = 1 } },
            WList_Goods = new() { new() { GetQuYu = "暮色森林,灰谷", JiShaGuaiWuName = "蜘蛛,巨型蜘蛛", XGName = "蛛丝", XGCount_need = 3, XGCount_has = 1, JiShaGuaiWuDiaoLv = 40 } },
            WObj_SuiCong = new() { SQuYuName = "灰谷", SName = "小狼", SLevel_min_bianyi = 1 },
        };
        var needs = WorkCompletion.NeedsForRegion(new[] { w }, "灰谷");
        // The order is kills, then goods, then the follower; the indexes used below depend on it.
        Assert.Equal(new[] { "灰狼|", "蜘蛛|蛛丝", "巨型蜘蛛|蛛丝", "小狼|" }, needs.Select(n => n.GuaiWuName + "|" + n.GoodsName));
        Assert.All(needs, n => Assert.Equal(5, n.WId));
        Assert.Equal(40, needs[1].GoodsDiaoLv);
        // The follower need gets a minimum rank of 1 although the quest sets none, and takes its
        // mutation level from SLevel_min_bianyi.
        Assert.Equal((1, 1), (needs[3].GuaiWuPinJie_min, needs[3].GuaiWuLevel_bianyi));
        // A quest may be at most two levels above the player: level 12 is offered at 10 but not at
        // 9.
        Assert.True(WorkCompletion.CanBeOffered(new Work { WLevel = 12 }, 10));
        Assert.False(WorkCompletion.CanBeOffered(new Work { WLevel = 12 }, 9));
    }
}
