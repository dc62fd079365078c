/*
 * Checks which quests a save is offered, by map and by NPC, and what its held quests need from a
 * battle. An offer depends on faction, on the chain steps already finished, on the quests held
 * and, for NPCs, on the hero's level. Steps that belong to the other faction are passed over when
 * a chain is walked back. The expected names come from the real quest catalogue, so a change to
 * its chains, givers or levels can break these tests without any change to the service.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class OffersAndNeedsTests : QuestTestBase
{
    private const string Map = "奥特兰克山脉";

    /// <summary>
    /// Builds a region by hand with just the NPCs a test needs; names may repeat.
    /// </summary>
    private static Map.QuYu Region(params string[] npcs) => new()
    {
        QName = "奥特兰克山谷西", QMapName = Map, QNPCList = npcs.Select(n => new Map.NPCModel { NPCName = n }).ToList(),
    };

    /// <summary>
    /// Keeps the order of the service, so comparing with an array pins the order of the offers as
    /// well.
    /// </summary>
    private static List<string> MapOffers() => Works.GetCanJieShouWorkListForMap(U, Map).Select(w => w.WName).ToList();

    [Fact]
    public void AMapOffersItsFactionsQuestsOnceTheirChainAllowsIt()
    {
        Assert.Equal(new[] { "刺客的契约", "附有魔法的羊皮纸", "安斯雷姆的钥匙", "塔蕾莎的礼物" }, MapOffers());
        Assert.All(Works.GetCanJieShouWorkListForMap(U, Map), w => Assert.NotNull(w.WJiangLiObj));
        // Accepting one quest removes it from the offers. Finishing 附有魔法的羊皮纸 removes that one and
        // opens 密文信件, its next step, in the same list.
        Assert.Equal("", Works.AddWorkByName(U, Full("安斯雷姆的钥匙"), 0));
        Assert.Equal("", Works.AddWorkHasDown(U, Full("附有魔法的羊皮纸")));
        Assert.Equal(new[] { "刺客的契约", "密文信件", "塔蕾莎的礼物" }, MapOffers());

        LogIn(U, "部落");
        Assert.DoesNotContain("刺客的契约", MapOffers());
        Assert.Empty(Works.GetCanJieShouWorkListForMap(0, Map));
        Assert.Empty(Works.GetCanJieShouWorkListForMap(U, ""));
        Assert.Empty(Works.GetCanJieShouWorkListForMap(U, "不存在的地图"));
    }

    [Fact]
    public void AChainThroughTheOtherFactionsQuestWaitsForTheStepBeforeIt()
    {
        // 什么什么平衡器3 is for both, after the Horde's 什么什么平衡器2, which follows 什么什么平衡器1
        List<string> Offers() => Works.GetCanJieShouWorkListForMap(U, "荆棘谷").Select(w => w.WName).ToList();
        Assert.DoesNotContain("什么什么平衡器3", Offers());
        var needs = new List<string>();
        // The walk back from step 3 skips step 2, which the Alliance cannot take, and reports step
        // 1 as the need. Without the skip, step 3 could never open for this faction.
        Works.GetWorkNameListAllByDiGui(U, "什么什么平衡器3", needs);
        Assert.Equal(new[] { "什么什么平衡器1" }, needs);
        Assert.Equal("", Works.AddWorkHasDown(U, Full("什么什么平衡器1")));
        Assert.Contains("什么什么平衡器3", Offers());

        // The finished log stays when the faction changes. For the Horde step 2 is now a real
        // need, so it is offered and step 3 has to wait.
        LogIn(U, "部落");
        Assert.DoesNotContain("什么什么平衡器3", Offers());
        Assert.Contains("什么什么平衡器2", Offers());
    }

    [Theory]
    [InlineData("联盟", "什么什么平衡器3")]      // the Horde's step passed over
    [InlineData("部落", "什么什么平衡器2")]
    public void The_follow_up_offered_at_hand_in_is_the_chains_next_step_of_the_players_faction(string faction, string next)
    {
        LogIn(U, faction);
        AddZhuJue(U, level: 40);
        var w = Full("什么什么平衡器1");
        Assert.Equal("", Works.AddWorkByName(U, w, 0));
        var answer = RouteCalls.Bundle("Work/TiJiaoWork", U, w.Id.ToString());
        // The null-conditional access turns a missing follow-up into a failed comparison that
        // names the expected quest, not an exception.
        Assert.Equal(next, answer.wObj_temp?.WName);
        Assert.Contains("还有后续《<color=#004B97>" + next + "</color>》", answer.msg);
    }

    /// <summary>
    /// The quest becomes visible at hero level 32 and not at 31, one level short. An NPC with no
    /// quest to give yields an empty list, not an error.
    /// </summary>
    [Theory]
    [InlineData(32, true)]
    [InlineData(31, false)]
    public void AnNpcOffersUpToTwoLevelsAboveTheHero(int level, bool offered)
    {
        AddZhuJue(U, level: level);
        var list = Works.GetCanJieShouWorkListForNPC(U, "杜尔根·雷矛", Region("杜尔根·雷矛"));
        Assert.Equal(offered, list.Any(w => w.WName == "安斯雷姆的钥匙"));
        Assert.All(list, w => Assert.Equal("杜尔根·雷矛", w.WFromNPC));
        Assert.Empty(Works.GetCanJieShouWorkListForNPC(U, "路人", Region("杜尔根·雷矛")));
    }

    /// <summary>
    /// At level 40 the quest is too low to mark its giver unless the setting for low-level quests
    /// is "是". At level 32 the giver is marked without it.
    /// </summary>
    [Theory]
    [InlineData(32, "否", true)]
    [InlineData(40, "否", false)]
    [InlineData(40, "是", true)]
    public void NpcMarkersFollowTheLevelWindow(int level, string showLow, bool marked)
    {
        AddZhuJue(U, level: level);
        Users.SetUserSet(U, WorkService.Key_XianShiDiDengJi, showLow);
        // The giver is listed twice but may be marked once only; the NPC without a quest gets no
        // mark.
        var region = Region("杜尔根·雷矛", "路人", "杜尔根·雷矛");
        Assert.Equal(marked ? new[] { "杜尔根·雷矛" } : Array.Empty<string>(), Works.GetNpcNameListGiveWork(U, new List<Work>(), region));
        // A quest the save holds marks nobody.
        Assert.Empty(Works.GetNpcNameListGiveWork(U, new List<Work> { new() { WName = "安斯雷姆的钥匙" } }, region));
    }

    [Fact]
    public void ChainAncestryAndItsDetailText()
    {
        // The method adds to the list it is handed. Only the steps before the quest go in, not the
        // quest itself.
        var list = new List<string>();
        Works.GetWorkNameListAllByDiGui(U, "密文信件", list);
        Assert.Equal(new[] { "附有魔法的羊皮纸" }, list);
        Assert.Equal("", Works.AddWorkHasDown(U, Full("附有魔法的羊皮纸")));
        string text = Works.GetWorkNeedDetailByName(U, "密文信件");
        // The earlier step comes first with its state, then a divider and the quest asked about. A
        // finished quest with nothing before it is reduced to its title and state.
        Assert.StartsWith("《<color=#842B00>附有魔法的羊皮纸</color>》 <color=#006000>已完成</color>\n------------------------------------\n源头任务为《<color=#842B00>密文信件</color>》", text);
        Assert.EndsWith("\n任务类型：<color=#5B4B00>运送</color>\n任务等级：<color=blue>35</color>", text);
        Assert.Equal("《<color=#842B00>附有魔法的羊皮纸</color>》 <color=#006000>已完成</color>", Works.GetWorkNeedDetailByName(U, "附有魔法的羊皮纸"));
        // the giver a detail names
        Assert.Contains("\n来源NPC：<color=#5B00AE>艾丽莎</color>", Works.GetWorkNeedDetailByName(U, "塔蕾莎的礼物"));
        // The place comes from the drop table, so the text follows its data. Single also fails the
        // test if the quest has no row there or more than one.
        Assert.Contains("\n来源NPC：<color=#5B00AE>在" + WorkDropSourceRows.Rows.Single(r => r.Quest == "搁浅的海龟5").Place + "寻获任务品，接受任务时放入背包</color>\n",
            Works.GetWorkNeedDetailByName(U, "搁浅的海龟5"));
        // a giver who found the item hands it over himself
        Assert.Contains("\n来源NPC：<color=#5B00AE>任务品寻获于深痕谷，瑞恩多尔在接受任务时交给你</color>\n", Works.GetWorkNeedDetailByName(U, "原始雪人毛皮"));
        Assert.Contains("队伍中有龙时才能看到NPC", Works.GetWorkNeedDetailByName(U, "晋升印章2"));
        Assert.Equal("", Works.GetWorkNeedDetailByName(U, "并不存在的任务"));
    }

    [Fact]
    public void BattleNeedsOfARegion()
    {
        // The quest is passed in directly and never stored; the needs are worked out from the
        // objects alone.
        var w = Quest("支线", "清剿");
        w.Id = 5;
        // Kill targets match their region exactly: 狼 in 灰谷北 is not a need of 灰谷. 熊怪 is left out
        // because its 3 of 3 are done.
        w.WList_JiSha = new List<Work.WorkJiSha>
        {
            new() { XQuYu = "灰谷", XName = "林精", XCount_need = 3 },
            new() { XQuYu = "灰谷", XName = "熊怪", XCount_need = 3, XCount_done = 3 },
            new() { XQuYu = "灰谷北", XName = "狼", XCount_need = 3 },
        };
        // One item can drop from several monsters, so each name between the commas becomes a need
        // of its own and the empty entry is skipped. 树皮 is left out, with 2 of 2 in hand.
        w.WList_Goods = new List<Work.WorkGoods>
        {
            new() { GetQuYu = "灰谷,黑海岸", JiShaGuaiWuName = "豺狼人,狗头人,,鹰身人", XGName = "獠牙", XGImgNo = "INV_Misc_Bone_01", JiShaGuaiWuDiaoLv = 40, XGCount_need = 2 },
            new() { GetQuYu = "灰谷", JiShaGuaiWuName = "林精", XGName = "树皮", XGCount_need = 2, XGCount_has = 2 },
        };
        w.WObj_SuiCong = new Work.WorkSuiCong { SQuYuName = "灰谷", SName = "灰狼", SLevel_min_bianyi = 1, SCheckResult = 1 };
        var needs = Works.GetWorkNeedListForFire(new List<Work> { w }, "灰谷");
        // Needs come in a fixed order: kill targets, then monsters that drop items, then the
        // follower to catch.
        Assert.Equal(new[] { "林精", "豺狼人", "狗头人", "鹰身人", "灰狼" }, needs.Select(n => n.GuaiWuName));
        // A plain kill target has no item name. A drop carries its item and rate, and the follower
        // its lowest grade and mutation level.
        Assert.Null(needs[0].GoodsName);
        Assert.Equal(("獠牙", 40), (needs[1].GoodsName, needs[1].GoodsDiaoLv));
        Assert.Equal((1, 1), (needs[4].GuaiWuPinJie_min, needs[4].GuaiWuLevel_bianyi));
        Assert.Equal(new[] { "狼" }, Works.GetWorkNeedListForFire(new List<Work> { w }, "灰谷北").Select(n => n.GuaiWuName));
        // Item regions match as part of their text.
        Assert.Equal(new[] { "豺狼人", "狗头人", "鹰身人" }, Works.GetWorkNeedListForFire(new List<Work> { w }, "黑海").Select(n => n.GuaiWuName));
        // Any text contains the empty string, so a blank region would match the item needs of
        // every quest if it were not turned away first.
        Assert.Empty(Works.GetWorkNeedListForFire(new List<Work> { w }, ""));
    }
}
