/*
 * These tests hold the quest catalogue to its row tables, by reading the tables directly and by
 * building full quest records through the shared quest service and checking them against the
 * headers and the map, goods, hero and battle services. The tests that cover a quest type follow
 * one path: take the simple list of names, filter by WType, build each record for a faction, then
 * check its count, its links and its starting values. The counts are exact, so a quest added,
 * removed or given another type must be followed here. Several tests write progress into a record
 * and then build it again, so they rely on the service returning fresh objects.
 */
namespace Varnhold.Content.Tests.Quests;

public class WorkDetailCatalogueTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    /// <summary>
    /// Starts from the rows and looks up the quest each one names, so a row whose quest is misspelt
    /// or gone fails here. The faction only matters for the full record; the escort and follower
    /// rows are checked against the simple header, read with an empty faction.
    /// </summary>
    [Fact]
    public void Detail_rows_match_their_headers()
    {
        var heroes = BaseClass<Hero_BaseService>.Instance;
        var map = BaseClass<Map_BaseService>.Instance;
        // One text row for each quest: a second row for the same name would make the distinct
        // count smaller than the length.
        Assert.Equal(WorkTextRows.Rows.Length, WorkTextRows.Rows.Select(r => r.Quest).Distinct().Count());
        foreach (var r in WorkTextRows.Rows)
        {
            var w = S.CreateWorkByName(r.Quest, "联盟");
            Assert.NotNull(w);
            Assert.False(string.IsNullOrWhiteSpace(w.WDesc));
            // The row's own texts and the replies of its talk rows are checked together. A text
            // that is null is left out, so a row may lack a variant, but one that is present must
            // keep the layout rules: no carriage return, no blank line inside, no line break at
            // either end.
            Assert.All(new[] { r.Desc, r.DescOther, r.Done, r.DoneOther }.Concat(WorkDuiHuaRows.Rows.Where(d => d.Quest == r.Quest).SelectMany(d => new[] { d.NPCHuiFu, d.NPCHuiFuOther })).Where(x => x != null), x =>
            {
                Assert.DoesNotContain("\r", x);
                Assert.DoesNotContain("\n\n", x);
                Assert.False(x.StartsWith('\n') || x.EndsWith('\n'));
                // Splitting gives one piece more than there are matches, so both sides count
                // occurrences. A text with "{heroname}" once and another "{" gives 1 against 2 and
                // fails: no other placeholder, and no misspelt one, may stand in a text.
                Assert.Equal(x.Split("{heroname}").Length - 1, x.Split('{').Length - 1);
            });
        }
        Assert.Equal(29, WorkHuSongRows.Rows.Length);
        foreach (var e in WorkHuSongRows.Rows)
        {
            Assert.Equal("护送", S.CreateWork_simpleByName(e.Quest, "").WType);
            Assert.NotNull(heroes.CreateHero_BaseByXiuZheng(e.HName_base));
            Assert.NotNull(map.CreateQuYuObjByName(e.HQuYuName));
            // Both ends are allowed: an escort is at least level 11 and at most as high as the
            // quest that asks for him.
            Assert.InRange(e.HLevel, 11, S.CreateWork_simpleByName(e.Quest, "").WLevel);
        }
        Assert.All(WorkSuiCongRows.Rows, f => Assert.Equal("捕捉", S.CreateWork_simpleByName(f.Quest, "").WType));
    }

    /// <summary>
    /// The escort is the same for either faction and for none, so the expected values do not depend
    /// on the argument. The two OOX quests share base, level, image and region and differ in the
    /// shown name only.
    /// </summary>
    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    [InlineData(null)]
    public void Escort_objects(string zhenYing)
    {
        var a = S.CreateWorkByName("拯救OOX-09/HL", zhenYing).WHuSongObj;
        var b = S.CreateWorkByName("拯救OOX-17/TN", zhenYing).WHuSongObj;
        Assert.Equal(("麦田守卫", 48, "机械14473", "热沙港", 0), (a.HName_base, a.HLevel, a.HImg_no, a.HQuYuName, a.HIsDone));
        Assert.Equal((a.HName_base, a.HLevel, a.HImg_no, a.HQuYuName), (b.HName_base, b.HLevel, b.HImg_no, b.HQuYuName));
        Assert.NotEqual(a.HName, b.HName);
        var w = S.CreateWorkByName("伊格纳兹的逃亡", zhenYing);
        // The escort's level is his own and is not taken from the quest: 18 against a quest of
        // level 37. The four checks after it hold that an escort quest leaves the other kinds of
        // objective null, not empty.
        Assert.Equal((18, 37), (w.WHuSongObj.HLevel, w.WLevel));
        Assert.Null(w.WList_Goods);
        Assert.Null(w.WList_JiSha);
        Assert.Null(w.WList_DuiHua);
        Assert.Null(w.WObj_SuiCong);
        Assert.Equal("羽月要塞", S.CreateWorkByName("逃离虫巢", zhenYing).WHuSongObj.HQuYuName);
        Assert.Equal("野兽_森林熊", S.CreateWorkByName("鲁尔的自由", zhenYing).WHuSongObj.HImg_no);
    }

    /// <summary>
    /// A follower quest may carry an empty goods list, as 瘟疫蔓延 does, or none at all, as 诱捕科多兽 does.
    /// Code that tells a quest's kind by its goods list has to look at the count as well as at
    /// null.
    /// </summary>
    [Fact]
    public void Follower_objects()
    {
        var plague = S.CreateWorkByName("瘟疫蔓延", "联盟");
        Assert.NotNull(plague.WList_Goods);
        Assert.Empty(plague.WList_Goods);
        Assert.Equal(("暮光谷", "狂暴蓟熊", 0, 0f, 0), (plague.WObj_SuiCong.SQuYuName, plague.WObj_SuiCong.SName, plague.WObj_SuiCong.SLevel_min_bianyi, plague.WObj_SuiCong.SZiZhi_xue_min, plague.WObj_SuiCong.SCheckResult));
        var kodo = S.CreateWorkByName("诱捕科多兽", "部落");
        Assert.Null(kodo.WList_Goods);
        Assert.Equal(("科多兽坟场", "濒死的科多兽"), (kodo.WObj_SuiCong.SQuYuName, kodo.WObj_SuiCong.SName));
    }

    /// <summary>
    /// Two lookups of one quest must share neither id nor escort object; otherwise one player's
    /// finished escort would show as finished in the next record built. The reward is checked
    /// against ranges worked out from the record's own level and WNanDu with a factor of 1, so it
    /// need not be one fixed number.
    /// </summary>
    [Fact]
    public void Reward_completion_and_fresh_records()
    {
        var a = S.CreateWorkByName("图加的任务", "联盟");
        var b = S.CreateWorkByName("图加的任务", "联盟");
        Assert.NotEqual(a.Id, b.Id);
        Assert.NotSame(a.WHuSongObj, b.WHuSongObj);
        a.WHuSongObj.HIsDone = 1;
        Assert.Equal(0, b.WHuSongObj.HIsDone);
        Assert.Equal("佣兵勋章_1", a.WJiangLiObj.JGoodsStr);
        var (ml, mh) = Work_BaseService.GetWorkMoneyRange(a.WLevel, a.WNanDu, 1f);
        var (el, eh) = Work_BaseService.GetWorkJingYanRange(a.WLevel, a.WNanDu, 1f);
        var (sl, sh) = Work_BaseService.GetWorkShengWangRange(a.WLevel, a.WNanDu, 1f);
        Assert.InRange(a.WJiangLiObj.JMoney, ml, mh);
        Assert.InRange(a.WJiangLiObj.JJingYan_Hero, el, eh);
        Assert.InRange(a.WJiangLiObj.JShengWang, sl, sh);
    }

    [Fact]
    public void Talk_rows_cover_every_talk_quest()
    {
        // The talk quests whose talk is held at another place or with another person than the
        // header's hand-in.
        var exceptions = new HashSet<string>(StringComparer.Ordinal) { "知识试炼3", "商队通路", "瓦拉里尔的搜寻3", "永不安息的灵魂1", "重要的补给", "奥萨拉克斯之塔7", "失踪的信使1" };
        var map = BaseClass<Map_BaseService>.Instance;
        var talks = S.GetWorkNameListAll_simple().Where(n => S.CreateWork_simpleByName(n, "联盟").WType == "对话").ToList();
        Assert.Equal(280, talks.Count);
        Assert.Equal(280, WorkDuiHuaRows.Rows.Length);
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var name in talks)
            {
                var w = S.CreateWorkByName(name, zhenYing);
                var d = Assert.Single(w.WList_DuiHua);
                Assert.Equal(0, d.IsDuiHua);
                Assert.False(string.IsNullOrWhiteSpace(d.NPCHuiFu));
                Assert.NotNull(map.CreateQuYuObjByName(d.NPCQuYu));
                // The comparison works both ways: a quest outside the list must talk to its
                // hand-in, and a listed one must not. Bringing a listed quest in line with its
                // header therefore means taking it off the list too, and this must hold for both
                // factions.
                Assert.Equal(!exceptions.Contains(name), (d.NPCQuYu, d.NPCName) == (w.WToQuYu, w.WToNPC));
                Assert.Equal(name is "鱼人的威胁" or "丢失的项链", w.WDialog_done != null);
                Assert.Null(w.WList_Goods);
                Assert.Null(w.WList_JiSha);
                Assert.Null(w.WHuSongObj);
                Assert.Null(w.WObj_SuiCong);
            }
    }

    /// <summary>
    /// Only the exact text "联盟" picks the Alliance reading. Null, an empty text and even "联盟 " with
    /// a trailing space all fall to the other one, so the faction is neither trimmed nor rejected.
    /// </summary>
    [Theory]
    [InlineData("联盟", "寒风营地", "化学家阿尔比顿")]
    [InlineData("部落", "壁垒大道", "药剂师迪瑟斯")]
    [InlineData("", "壁垒大道", "药剂师迪瑟斯")]
    [InlineData(null, "壁垒大道", "药剂师迪瑟斯")]
    [InlineData("联盟 ", "壁垒大道", "药剂师迪瑟斯")]
    public void Talk_faction_variants(string zhenYing, string quYu, string npc)
    {
        var d = S.CreateWorkByName("通灵学院", zhenYing).WList_DuiHua[0];
        Assert.Equal((quYu, npc), (d.NPCQuYu, d.NPCName));
        var a = S.CreateWorkByName("寻找安泰恩", "联盟");
        var h = S.CreateWorkByName("寻找安泰恩", zhenYing);
        Assert.Equal(("斯坦索姆", "安希恩·哈莫"), (h.WList_DuiHua[0].NPCQuYu, h.WList_DuiHua[0].NPCName));
        // Read as Alliance, description and reply must both equal the Alliance record's; read as
        // anything else, at least one of them must differ. The talk's place and person stay the
        // same throughout, while 通灵学院的钥匙 has one reply for every reading.
        Assert.Equal(zhenYing == "联盟", a.WDesc == h.WDesc && a.WList_DuiHua[0].NPCHuiFu == h.WList_DuiHua[0].NPCHuiFu);
        Assert.Equal(S.CreateWorkByName("通灵学院的钥匙", "联盟").WList_DuiHua[0].NPCHuiFu, S.CreateWorkByName("通灵学院的钥匙", zhenYing).WList_DuiHua[0].NPCHuiFu);
    }

    /// <summary>
    /// Holds single rows to their exceptions: 鱼人的威胁 repeats its reply as its closing text, where an
    /// ordinary talk quest has none, and the leading "?" of ?奥丹姆石座 is part of the stored name. The
    /// last lines show that talk entries, too, are new with each lookup.
    /// </summary>
    [Fact]
    public void Talk_rows_named_by_the_rules()
    {
        var murloc = S.CreateWorkByName("鱼人的威胁", "联盟");
        Assert.Equal(("闪金镇", "治安官杜汉"), (murloc.WList_DuiHua[0].NPCQuYu, murloc.WList_DuiHua[0].NPCName));
        Assert.Equal(murloc.WList_DuiHua[0].NPCHuiFu, murloc.WDialog_done);
        Assert.Null(S.CreateWorkByName("回到布德利那里", "联盟").WDialog_done);
        Assert.Equal("?奥丹姆石座", S.CreateWorkByName("石头卫士", "部落").WList_DuiHua[0].NPCName);
        var a = S.CreateWorkByName("回到布德利那里", "联盟");
        var b = S.CreateWorkByName("回到布德利那里", "联盟");
        a.WList_DuiHua[0].IsDuiHua = 1;
        Assert.Equal(0, b.WList_DuiHua[0].IsDuiHua);
    }

    [Fact]
    public void Delivery_rows_cover_every_delivery_quest()
    {
        // Deliveries that may be handed over in another region than the header's hand-in. Unlike
        // the talk exceptions these are merely skipped below, so a listed quest whose regions
        // agree does not fail.
        var moved = new HashSet<string>(StringComparer.Ordinal) { "巫妖归顺", "更大的谜团", "比利的馅饼2", "水下宝藏5", "托卡拉尔1", "流放者马特克", "纳克罗什的优势", "永望镇报告" };
        var map = BaseClass<Map_BaseService>.Instance;
        var goods = BaseClass<Goods_BaseService>.Instance;
        var deliveries = S.GetWorkNameListAll_simple().Where(n => S.CreateWork_simpleByName(n, "联盟").WType == "运送").ToList();
        Assert.Equal(463, deliveries.Count);
        Assert.Equal(463, WorkYunSongRows.Rows.Length);
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var name in deliveries)
            {
                var w = S.CreateWorkByName(name, zhenYing);
                var g = Assert.Single(w.WList_Goods);
                Assert.Equal(("运送", 1, 0), (g.GetWay, g.XGCount_need, g.XGCount_has));
                Assert.Null(g.JiShaGuaiWuName);
                Assert.Null(g.ShiQuMuBiaoName);
                Assert.NotNull(map.CreateQuYuObjByName(g.GetQuYu));
                // A delivered item must not be found in the goods catalogue under its name, so it
                // exists only through its quest row, which is why the row has to bring its own
                // image number.
                Assert.Null(goods.CreateGoodsBaseByName_base(g.XGName));
                Assert.False(string.IsNullOrEmpty(g.XGImgNo));
                Assert.NotNull(w.WDialog_done);
                if (!moved.Contains(name) && name != "塔蕾莎的礼物")
                    Assert.Equal(w.WToQuYu, g.GetQuYu);
            }
        Assert.Equal(50, WorkYunSongRows.Rows.Count(r => r.XGName == r.Quest));
    }

    /// <summary>
    /// The first two quests change their destination with the faction, again with everything but
    /// "联盟" reading as the Horde's. The last two are controls that must give the same destination
    /// for every argument.
    /// </summary>
    [Theory]
    [InlineData("联盟", "暴风城", "达纳苏斯")]
    [InlineData("部落", "幽暗城", "雷霆崖")]
    [InlineData("", "幽暗城", "雷霆崖")]
    [InlineData(null, "幽暗城", "雷霆崖")]
    public void Delivery_faction_variants(string zhenYing, string late, string oak)
    {
        var w = S.CreateWorkByName("迟到总比不到好", zhenYing).WList_Goods[0];
        Assert.Equal((late, "詹妮丝的包裹", "INV_Misc_Gift_05"), (w.GetQuYu, w.XGName, w.XGImgNo));
        Assert.Equal(oak, S.CreateWorkByName("雕文橡木枝", zhenYing).WList_Goods[0].GetQuYu);
        Assert.Equal("寒风营地", S.CreateWorkByName("永望镇报告", zhenYing).WList_Goods[0].GetQuYu);
        var letter = S.CreateWorkByName("未寄出的信件-1", zhenYing).WList_Goods[0];
        Assert.Equal(("布瑞尔", "萨尔曼的信件", "INV_Scroll_03"), (letter.GetQuYu, letter.XGName, letter.XGImgNo));
    }

    /// <summary>
    /// The last two numbers are quests and goods entries, which differ because a quest may ask for
    /// several things: 137 opening quests hold 162 entries. Names are picked by the Alliance header
    /// but the goods are read as Horde.
    /// </summary>
    [Theory]
    [InlineData("开启", "目标拾取", 137, 162)]
    [InlineData("索取", "索取", 10, 13)]
    [InlineData("收集", "自行准备", 16, 35)]
    public void Picked_asked_and_brought_items(string type, string way, int quests, int entries)
    {
        var map = BaseClass<Map_BaseService>.Instance;
        var goods = BaseClass<Goods_BaseService>.Instance;
        var names = S.GetWorkNameListAll_simple().Where(n => S.CreateWork_simpleByName(n, "联盟").WType == type).ToList();
        Assert.Equal(quests, names.Count);
        var all = names.SelectMany(n => S.CreateWorkByName(n, "部落").WList_Goods).ToList();
        Assert.Equal(entries, all.Count);
        Assert.All(all, g =>
        {
            Assert.Equal(way, g.GetWay);
            // An empty region is allowed, for goods that are tied to no place; a region that is
            // named must exist on the map.
            Assert.True(g.GetQuYu == "" || map.CreateQuYuObjByName(g.GetQuYu) != null, g.GetQuYu);
            if (way != "自行准备") Assert.Null(goods.CreateGoodsBaseByName_base(g.XGName));
            if (way != "自行准备") Assert.Equal(1, g.XGCount_need);
        });
        // For an item asked of someone, JiShaGuaiWuName holds the name of an NPC, not of a
        // monster, and he must be in that region's own NPC list.
        if (way == "索取")
            Assert.All(all, g => Assert.Contains(g.JiShaGuaiWuName, map.CreateQuYuObjByName(g.GetQuYu).QNPCList.Select(x => x.NPCName)));
        // In 136 of the 162 entries the thing opened has the same name and image as the item
        // gained; the other 26 differ in one or both, as where several items come out of targets
        // of one name.
        if (way == "目标拾取")
            Assert.Equal(136, all.Count(g => g.ShiQuMuBiaoName == g.XGName && g.ShiQuMuBiaoImgNo == g.XGImgNo));
        if (way == "自行准备")
            Assert.All(all, g => Assert.NotNull(goods.CreateGoodsBaseByName_base(g.XGName)));
    }

    [Fact]
    public void Item_rows_named_by_the_rules()
    {
        var kurzen = S.CreateWorkByName("库尔森的秘密", "联盟").WList_Goods;
        Assert.Equal(4, kurzen.Count);
        Assert.All(kurzen, g => Assert.Equal("破旧的石板", g.ShiQuMuBiaoName));
        Assert.Equal(4, kurzen.Select(g => g.GetQuYu).Distinct().Count());
        var trophies = S.CreateWorkByName("奈兹里奥克", "联盟").WList_Goods.Select(g => (g.GetQuYu, g.XGName));
        // The pairs are compared in order, and a trophy is not named after the place it is got in:
        // the one of 巴里亚曼 comes from 莫什奥格食人魔山. Matching the names up would break the row.
        Assert.Equal(new[] { ("莫什奥格食人魔山", "巴里亚曼战利品"), ("巴里亚曼废墟", "赞塔加战利品"), ("赞塔加废墟", "祖玛维战利品") }, trophies);
        Assert.Equal(4, S.CreateWorkByName("旱季", "联盟").WList_Goods.Select(g => g.JiShaGuaiWuName).Distinct().Count());
        var duty = S.CreateWorkByName("失职+药剂=快乐1", "联盟").WList_Goods;
        // An empty source name with a rate of 100 here and a null one with 0 in the next quest are
        // different values, and the tests keep them apart.
        Assert.All(duty, g => Assert.Equal(("铁炉堡", "", 100), (g.GetQuYu, g.JiShaGuaiWuName, g.JiShaGuaiWuDiaoLv)));
        var banner = S.CreateWorkByName("旗帜上的附魔", "联盟").WList_Goods;
        Assert.All(banner, g => Assert.Equal(("", null, 0), (g.GetQuYu, g.JiShaGuaiWuName, g.JiShaGuaiWuDiaoLv)));
        Assert.Equal(new[] { 80, 10, 1 }, new[] { "源质锭的原料", "安泰恩的奇怪请求", "重铸流沙之杖" }
            .Select(n => S.CreateWorkByName(n, "联盟").WList_Goods.Single(g => g.XGName == "奥术水晶").XGCount_need));
        var a = S.CreateWorkByName("火羽山", "联盟");
        var b = S.CreateWorkByName("火羽山", "部落");
        Assert.NotEqual(a.WDesc, b.WDesc);
        Assert.Equal(a.WDialog_done, b.WDialog_done);
        Assert.Equal(a.WList_Goods.Single().XGName, b.WList_Goods.Single().XGName);
        a.WList_Goods[0].XGCount_has = 1;
        Assert.Equal(0, S.CreateWorkByName("火羽山", "联盟").WList_Goods[0].XGCount_has);
    }

    [Fact]
    public void Hunting_rows_cover_every_hunting_quest()
    {
        var map = BaseClass<Map_BaseService>.Instance;
        var hunts = S.GetWorkNameListAll_simple().Where(n => S.CreateWork_simpleByName(n, "联盟").WType == "猎杀").ToList();
        Assert.Equal(174, hunts.Count);
        var lists = hunts.Select(n => S.CreateWorkByName(n, "部落").WList_JiSha).ToList();
        // Reads as list length, then how many quests have it: 63 + 64 + 31 + 16 = 174, the count
        // above. A target added to one quest moves it between two groups and changes both numbers.
        Assert.Equal("1: 63, 2: 64, 3: 31, 4: 16", string.Join(", ", lists.GroupBy(l => l.Count).OrderBy(g => g.Key).Select(g => g.Key + ": " + g.Count())));
        Assert.All(lists.SelectMany(l => l), k =>
        {
            Assert.NotNull(map.CreateQuYuObjByName(k.XQuYu));
            Assert.InRange(k.XCount_need, 1, 200);
            Assert.Equal((0L, 0L, 0, 0, 0), (k.Id, k.WId, k.XPinJie_min, k.XLevel_min_bianyi, k.XCount_done));
        });
        // No monster is listed twice within one quest, though two targets may share a region, as
        // 长滩中 does below.
        Assert.All(lists, l => Assert.Equal(l.Count, l.Select(k => k.XName).Distinct().Count()));
        var undead = S.CreateWorkByName("直面亡灵的勇气", "联盟").WList_JiSha;
        Assert.Equal(new[] { 200, 150, 160, 180 }, undead.Select(k => k.XCount_need));
        Assert.All(undead, k => Assert.Equal("考林路口", k.XQuYu));
        Assert.Equal(new[] { "长滩北", "长滩中", "长滩中", "长滩南" }, S.CreateWorkByName("清理海岸", "联盟").WList_JiSha.Select(k => k.XQuYu));
        var core = S.CreateWorkByName("熔火之心", "联盟");
        Assert.All(core.WList_JiSha, k => Assert.Equal(("黑石山", 1), (k.XQuYu, k.XCount_need)));
        // the dungeon's fire is fought for the water lords, who take the quest in on their island
        Assert.Equal(("南礁", "海达克西斯公爵"), (core.WToQuYu, core.WToNPC));
        Assert.Null(core.WList_Goods);
        var a = S.CreateWorkByName("恶狼成群", "联盟");
        Assert.Equal(new[] { ("寂静河岸", "饥饿的恐狼", 12), ("寂静河岸", "疯狂的恐狼", 8) }, a.WList_JiSha.Select(k => (k.XQuYu, k.XName, k.XCount_need)));
        a.WList_JiSha[0].XCount_done = 5;
        Assert.Equal(0, S.CreateWorkByName("恶狼成群", "联盟").WList_JiSha[0].XCount_done);
    }

    [Fact]
    public void Drop_rows_cover_every_clearing_and_taking_quest()
    {
        var map = BaseClass<Map_BaseService>.Instance;
        var names = S.GetWorkNameListAll_simple().Where(n => S.CreateWork_simpleByName(n, "联盟").WType is "夺取" or "清剿").ToList();
        Assert.Equal(670, names.Count);
        var quests = names.Select(n => S.CreateWorkByName(n, "联盟")).ToList();
        Assert.Equal("1: 582, 2: 41, 3: 34, 4: 13", string.Join(", ", quests.GroupBy(w => w.WList_Goods.Count).OrderBy(g => g.Key).Select(g => g.Key + ": " + g.Count())));
        Assert.All(quests, w =>
        {
            Assert.Equal(w.WList_Goods.Count, w.WList_Goods.Select(g => g.XGName).Distinct().Count());
            Assert.All(w.WList_Goods, g =>
            {
                Assert.Equal("击杀掉落", g.GetWay);
                // GetQuYu may name several regions joined by commas, such as "暗色河滩东,阳光树林", and
                // each part must be a region of the map. A space after the comma would become part
                // of the name.
                Assert.All(g.GetQuYu.Split(','), r => Assert.NotNull(map.CreateQuYuObjByName(r)));
                Assert.False(string.IsNullOrEmpty(g.JiShaGuaiWuName));
                Assert.InRange(g.JiShaGuaiWuDiaoLv, 3, 100);
                Assert.InRange(g.XGCount_need, 1, 100);
                // A clearing quest asks for a sure drop from a single named monster, once, or five
                // times for 时间问题. Taking quests have the wider limits above and may list several
                // monsters with commas.
                if (w.WType == "清剿") Assert.Equal((100, w.WName == "时间问题" ? 5 : 1, false), (g.JiShaGuaiWuDiaoLv, g.XGCount_need, g.JiShaGuaiWuName.Contains(',')));
            });
        });
        var theft = S.CreateWorkByName("入室偷窃", "部落").WList_Goods;
        Assert.Equal(new[] { "德莫特", "瑞克特尔", "奥丽娜", "克甘达玛" }, theft.Select(g => g.JiShaGuaiWuName));
        var totem = S.CreateWorkByName("惩罚图腾", "联盟").WList_Goods;
        Assert.Equal(("晨光之林墓穴", "瘟疫食尸鬼,噬骨者,食脑者,腐烂者", 50, "食尸鬼的牙齿", 10), (totem[0].GetQuYu, totem[0].JiShaGuaiWuName, totem[0].JiShaGuaiWuDiaoLv, totem[0].XGName, totem[0].XGCount_need));
        Assert.Equal("暗色河滩东,阳光树林", totem[1].GetQuYu);
        var a = S.CreateWorkByName("巴罗夫家族的宝藏", "联盟");
        var b = S.CreateWorkByName("巴罗夫家族的宝藏", "部落");
        Assert.NotEqual(a.WDesc, b.WDesc);
        Assert.Equal(a.WList_Goods.Select(g => g.XGName), b.WList_Goods.Select(g => g.XGName));
        var z1 = S.CreateWorkByName("扎拉赞恩", "联盟");
        var z2 = S.CreateWorkByName("扎拉赞恩", "部落");
        Assert.Equal((z1.WDesc, z1.WDialog_done, z1.WList_Goods[0].XGName), (z2.WDesc, z2.WDialog_done, z2.WList_Goods[0].XGName));
        Assert.Null(S.CreateWorkByName("莫甘斯", "联盟").WDialog_done);
    }

    /// <summary>
    /// A clearing drop can be won only if its monster can be met, so each one is looked for in the
    /// quest's battle and in the camps of the drop's regions; either is enough.
    /// </summary>
    [Fact]
    public void Clearing_drops_come_from_the_quest_battle_or_the_region_camps()
    {
        var map = BaseClass<Map_BaseService>.Instance;
        var battles = BaseClass<GuanQia_BaseService>.Instance;
        foreach (var name in S.GetWorkNameListAll_simple())
        {
            var w = S.CreateWorkByName(name, "联盟");
            if (w.WType != "清剿") continue;
            // A fielded name may begin with "!" and may hold alternatives split by "|": "!甲|乙"
            // counts as both 甲 and 乙. Without this step the plain monster name of the goods row
            // would not be found.
            var fielded = battles.CreateGuanQiaByName_Work_Core(w.WGuanQiaName, 1).GRecordList
                .SelectMany(r => r.RGuaiWuFenBuList).SelectMany(f => f.HName.TrimStart('!').Split('|')).ToHashSet(StringComparer.Ordinal);
            foreach (var g in w.WList_Goods)
            {
                // A camp without a monster list counts as empty, and an entry that does not parse
                // is passed over, so neither stops the search.
                var inCamps = g.GetQuYu.Split(',').Any(r => map.CreateGuaiWuFenBuModelListByName(r).SelectMany(c => c.GuaiDuiStrList ?? new())
                    .Select(GuaiDuiStr.Parse).Where(p => p != null).Any(p => p.Names.Contains(g.JiShaGuaiWuName)));
                Assert.True(fielded.Contains(g.JiShaGuaiWuName) || inCamps, name + ": " + g.JiShaGuaiWuName + " drops " + g.XGName);
                Assert.DoesNotContain("的头颅的头颅", g.XGName);
            }
        }
    }

    [Fact]
    public void Every_quest_has_its_detail()
    {
        var names = S.GetWorkNameListAll_simple();
        Assert.Equal(1781, WorkTextRows.Rows.Length);
        // Sorting both sides compares the names alone, whatever order the tables are in; a
        // missing, extra or repeated name on either side fails.
        Assert.Equal(names.OrderBy(n => n, StringComparer.Ordinal), WorkTextRows.Rows.Select(r => r.Quest).OrderBy(n => n, StringComparer.Ordinal));
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var w in names.Select(n => S.CreateWorkByName(n, zhenYing)))
            {
                Assert.NotNull(w);
                Assert.EndsWith("佣兵勋章_1", w.WJiangLiObj.JGoodsStr);
                // Exactly one kind of objective for each quest. An empty goods list is turned into
                // null first, because a follower quest may carry one and would otherwise count as
                // two kinds.
                var shapes = new object[] { w.WList_Goods?.Count > 0 ? w.WList_Goods : null, w.WList_JiSha, w.WList_DuiHua, w.WHuSongObj, w.WObj_SuiCong };
                Assert.Single(shapes, x => x != null);
                // The "and" binds before the "or": a closing text is missing for the talk quests
                // apart from the two named, and for 莫甘斯, which is no talk quest. Everywhere else
                // it must be there, so the check fails in both directions.
                Assert.Equal(w.WType is "对话" && w.WName is not ("鱼人的威胁" or "丢失的项链") || w.WName == "莫甘斯", w.WDialog_done == null);
            }
        Assert.Equal("次级生命药水_2,佣兵勋章_1", S.CreateWorkByName("狗头人的蜡烛", "联盟").WJiangLiObj.JGoodsStr);
        Assert.Equal("弗丁印记_1,佣兵勋章_1", S.CreateWorkByName("在梦中", "部落").WJiangLiObj.JGoodsStr);
    }

    /// <summary>
    /// A name is matched whole and exactly: a trailing space or an added suffix finds nothing.
    /// Empty and null names give null as well instead of throwing, so callers have to check the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("林吉被困住了")]
    [InlineData("逃跑 ")]
    [InlineData("超级摄影器fx")]
    [InlineData("荆棘谷的青山-第四章")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_names_give_null(string name) => Assert.Null(S.CreateWorkByName(name, "联盟"));
}
