/*
 * Checks how MapManager builds the list of targets in a region or in a level from the answer of
 * Map/GetDataMainLoad. WorldRoutes supplies that answer or a refusal, Load starts the request, and
 * the list arrives through a callback once the fixture is drained. Local buildings come first,
 * then targets made from quests, then the answer's own targets, with marks worked out on the
 * client. Inside a level the answer's enemy rows also pass through an IEnemyHeroBuilder into
 * SessionState. Tests that set the static session objects clear them again at their end.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class TargetListTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static MapManager Maps => MapManager.Instance;

    public TargetListTests() => WorldFixture.SetUser("闪金镇");

    public void Dispose() => _f.Dispose();

    private static Map.QuYu Region(string name) => Map_BaseManager.Instance.CreateQuYuObjByName(name);

    /// <summary>
    /// The result is null until the callback has run, so a callback that never comes is told apart
    /// from an empty list.
    /// </summary>
    private List<Map.QuYuMuBiao> Load(Map.QuYu q, int force = 0)
    {
        List<Map.QuYuMuBiao> got = null;
        Maps.CreateQuyuMuBiaoList(q, l => got = l, force);
        _f.Drain();
        return got;
    }

    /// <summary>
    /// The answer travels as JSON text, so the parsing of the reply is tested along with the list.
    /// </summary>
    private static void Answer(DataGroup.Data_MainLoad a) => WorldRoutes.Answer("Map/GetDataMainLoad", MyTool.ToJSON(a));

    [Fact]
    public void A_town_gets_its_signpost_and_mailbox_before_the_service_targets()
    {
        // This record is what puts 地精传送 between the signpost and the mailbox.
        WorldFixture.Cache.list_dijingchuansong = [new User.DiJingChuanSong { CQuYuName = "闪金镇" }];
        Answer(new DataGroup.Data_MainLoad
        {
            list_mubiao = [new Map.QuYuMuBiao { Id = 9, MType = "副本", MName = "死亡矿井", MQuYuName = "闪金镇", MShowImgType = 2 }],
            JingLi_max = 12, JIngLi_use = 3,
        });
        var q = Region("闪金镇");
        // The level makes the region a town, which brings the mailbox.
        q.QCityLevel = 1;
        var list = Load(q, 1);
        Assert.Equal(["路牌", "地精传送", "邮箱", "死亡矿井"], list.Select(m => m.MName));
        string links = "暴风城,北郡修道院,法戈第矿洞,南艾尔文森林,西泉要塞";
        // The signpost and the mailbox both carry the linked regions as their description, and
        // each building has a fixed row and column.
        Assert.Equal(("建筑", "Img_JianZhu/路牌", links, 1, 2, "中立"), (list[0].MType, list[0].MImg_path, list[0].MDesc, list[0].MRowNum, list[0].MColNum, list[0].MZhenYing));
        Assert.Equal((3, 2), (list[1].MRowNum, list[1].MColNum));
        Assert.Equal((links, 6, 4), (list[2].MDesc, list[2].MRowNum, list[2].MColNum));
        // The answer sent mark 2, but the client works the mark out again, and without quests a
        // dungeon gets 0.
        Assert.Equal(0, list[3].MShowImgType);
        Assert.Equal((12, 3), (WorldFixture.Cache.jingli_max, WorldFixture.Cache.jingli_use));
        // The second value sent is masked and not compared. The others are the region, the level
        // id, which is 0 outside a level, and the force argument given to Load.
        Assert.Equal(["闪金镇", "0", "0", "1"], WorldRoutes.Calls[0].Model.DataList1.Select((s, i) => i == 1 ? "0" : s));
    }

    [Fact]
    public void Cross_map_links_join_the_signpost_text_and_a_failed_answer_leaves_the_buildings()
    {
        // The signpost is built from local links, so it must be there even when the request is
        // refused.
        WorldRoutes.Refuse("Map/GetDataMainLoad", "创建区域对象失败");
        var list = Load(Region("西泉要塞"));
        var sign = Assert.Single(list);
        // A region in another map is written with its map behind an underscore, after the links of
        // the region's own map.
        Assert.Equal("闪金镇,明镜湖,林边空地,贾森农场_西部荒野", sign.MDesc);
        // The text is not JSON, so this reaches the parsing failure, where the refusal above
        // covers the failed request.
        WorldRoutes.Answer("Map/GetDataMainLoad", "不是数据");
        Assert.Single(Load(Region("西泉要塞")));
    }

    [Fact]
    public void Inside_a_level_or_without_a_region_no_request_is_sent()
    {
        Assert.Empty(Load(null));
        // An exploration that holds a level object counts as being inside a level, where this
        // method answers with an empty list and leaves the server alone.
        SessionState.Instance.currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia() };
        Assert.Empty(Load(Region("闪金镇")));
        Assert.Empty(WorldRoutes.Calls);
        SessionState.Instance.currTanSuoObj = null;
    }

    [Fact]
    public void Quests_make_targets_and_marks()
    {
        // Each quest covers one source of targets or marks: an item still missing (0 of 1) against
        // one complete (2 of 2), two levels to clear, a finished quest to hand in, a talk and a
        // kill. A ? before a person's name makes a target for him and is stripped from the name,
        // while 铁匠 without it only gets his existing target marked.
        var works = new List<Work>
        {
            new() { Id = 1, WName = "开箱", WType = "开启", WNanDu = 3, WList_Goods =
                [new Work.WorkGoods { GetQuYu = "闪金镇", XGCount_has = 0, XGCount_need = 1, ShiQuMuBiaoName = "木箱", ShiQuMuBiaoImgNo = "箱子" },
                 new Work.WorkGoods { GetQuYu = "闪金镇", XGCount_has = 2, XGCount_need = 2, ShiQuMuBiaoName = "满箱" }] },
            new() { Id = 2, WName = "清剿狗头人", WType = "清剿", WNanDu = 2, WGuanQiaName = "狗头人营地", WGuanQiaQuYu = "闪金镇" },
            new() { Id = 3, WName = "通缉叛逃海盗", WType = "杀敌", WNanDu = 4, WGuanQiaName = "海盗窝", WGuanQiaQuYu = "闪金镇" },
            new() { Id = 4, WName = "回报", WType = "杀敌", WIsDown = 1, WToQuYu = "闪金镇", WToNPC = "?神秘人", WNanDu = 1 },
            new() { Id = 5, WName = "问路", WType = "对话", WList_DuiHua = [new Work.WorkDuiHua { NPCQuYu = "闪金镇", NPCName = "?老农" }, new Work.WorkDuiHua { NPCQuYu = "闪金镇", NPCName = "铁匠" }] },
            new() { Id = 6, WName = "杀狼", WType = "杀敌", WList_JiSha = [new Work.WorkJiSha { XQuYu = "闪金镇", XName = "狼", XCount_need = 3 }] },
        };
        // 马克布莱德 is marked 1 as a giver of quests, and 狼穴 is marked 1 because 狼 is still to be
        // killed and stands in its group string.
        Answer(new DataGroup.Data_MainLoad
        {
            list_work_has = works,
            list_npcName_cangetwork = ["马克布莱德"],
            list_mubiao =
            [
                new Map.QuYuMuBiao { Id = 20, MType = "NPC", MName = "铁匠", MQuYuName = "闪金镇" },
                new Map.QuYuMuBiao { Id = 21, MType = "NPC", MName = "马克布莱德", MQuYuName = "闪金镇" },
                new Map.QuYuMuBiao { Id = 22, MType = "聚集点", MName = "狼穴", MQuYuName = "闪金镇", MGuaiDuiStr = "狼_!狼|灰狼_野兽1" },
            ],
        });
        // The buildings have a test of their own and are removed, so that the positions below
        // count from the first quest target.
        var list = Load(Region("闪金镇")).Where(m => m.MType != "建筑").ToList();
        Assert.Equal(
            ["任务点_开启:木箱:Img_Goods/箱子:2", "任务点_清剿:狗头人营地:Img_JianZhu/陷阱:2", "任务点_清剿:海盗窝:Img_JianZhu/传送门_绿蓝:0",
             "NPC:神秘人:Hero_Face/任务线索:2", "NPC:老农:Hero_Face/任务线索:2", "NPC:铁匠::2", "NPC:马克布莱德::1", "聚集点:狼穴::1"],
            list.Select(m => m.MType + ":" + m.MName + ":" + m.MImg_path + ":" + m.MShowImgType));
        // The five targets made from quests have no place on the grid yet; 0 and 0 stand for that.
        Assert.All(list.Take(5), m => Assert.Equal((0, 0), (m.MRowNum, m.MColNum)));
        // The box carries the id and the name of the quest that asks for it.
        Assert.Equal(("开箱", 1L), (list[0].MDesc, list[0].Id));
        // The quests and the givers of the answer are also stored for later use outside the list.
        Assert.Equal(works.Count, WorldFixture.Cache.currListWork.Count);
        Assert.Equal(["马克布莱德"], SessionState.Instance.list_npcName_cangetwork);
    }

    /// <summary>
    /// In 黑石山 the person is hidden unless a quest names her as giver or receiver, with or without
    /// the leading ?. The last row shows that the rule does not apply in another region.
    /// </summary>
    [Theory]
    [InlineData("黑石山", "", "", false)]
    [InlineData("黑石山", "?茉艾拉·铜须公主", "", true)]
    [InlineData("黑石山", "", "茉艾拉·铜须公主", true)]
    [InlineData("闪金镇", "", "", true)]
    public void Story_npcs_of_blackrock_show_only_for_their_quests(string quYu, string from, string to, bool shown)
    {
        Answer(new DataGroup.Data_MainLoad
        {
            list_work_has = [new Work { Id = 1, WName = "王室", WType = "杀敌", WFromNPC = from, WToNPC = to }],
            list_mubiao = [new Map.QuYuMuBiao { Id = 30, MType = "NPC", MName = "茉艾拉·铜须公主", MQuYuName = quYu }],
        });
        var q = Region(quYu);
        var list = Load(q);
        Assert.Equal(shown, list.Any(m => m.MName == "茉艾拉·铜须公主"));
    }

    /// <summary>
    /// Stands in for the hero assembly: it fails for one chosen id and writes both level settings
    /// into HLevel, so difficulty 2 and strength 3 read as 203.
    /// </summary>
    private sealed class FailingOn : IEnemyHeroBuilder
    {
        public long BadId { get; init; }
        public Hero Build(GuanQia.HeroFenBuModel r, int nanDu, int qiangDu) =>
            r.HId == BadId ? throw new InvalidOperationException("模板缺失") : new Hero { Id = r.HId, HName = r.HName, HLevel = nanDu * 100 + qiangDu };
    }

    [Fact]
    public void A_level_list_takes_each_target_once_and_builds_its_enemies()
    {
        SessionState.Instance.currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia { GNanDu = 2, GQiangDu = 3 } };
        // Target 1 and enemy 7 are sent twice to test that ids are taken once, with the first
        // entry winning; enemy 9 is the one whose build throws.
        Answer(new DataGroup.Data_MainLoad
        {
            list_mubiao = [new Map.QuYuMuBiao { Id = 1, MName = "甲" }, new Map.QuYuMuBiao { Id = 1, MName = "甲2" }, new Map.QuYuMuBiao { Id = 2, MName = "乙" }],
            list_hero_di = [new GuanQia.HeroFenBuModel { HId = 7, HName = "狼" }, new GuanQia.HeroFenBuModel { HId = 7, HName = "狼" }, new GuanQia.HeroFenBuModel { HId = 8, HName = "熊" }, new GuanQia.HeroFenBuModel { HId = 9, HName = "坏" }],
        });
        List<Map.QuYuMuBiao> got = null;
        Maps.CreateQuyuMuBiaoList_guanqia(Region("闪金镇"), 55, l => got = l, 0, new FailingOn { BadId = 9 });
        _f.Drain();
        Assert.Equal(["甲", "乙"], got.Select(m => m.MName));
        // One failing enemy is logged and skipped, and the others still reach the session.
        Assert.Equal(["狼:203", "熊:203"], SessionState.Instance.list_hero_di.Select(h => h.HName + ":" + h.HLevel));
        // The level id 55 takes the third place of the request, which is 0 outside a level; the
        // second value is again left out.
        Assert.Equal(["闪金镇", "55", "0"], WorldRoutes.Calls[0].Model.DataList1.Where((_, i) => i != 1));
        Assert.Contains(_f.State.Log, l => l.Contains("创建怪物对象失败 HId=9: 模板缺失"));
        SessionState.Instance.currTanSuoObj = null;
    }

    [Fact]
    public void A_level_whose_enemies_all_fail_logs_the_empty_level()
    {
        // The only enemy fails to build, so one row is received and none is usable; the log and
        // the trace must both tell this from a level sent empty.
        Answer(new DataGroup.Data_MainLoad { list_hero_di = [new GuanQia.HeroFenBuModel { HId = 9 }] });
        List<Map.QuYuMuBiao> got = null;
        Maps.CreateQuyuMuBiaoList_guanqia(Region("闪金镇"), 5, l => got = l, 0, new FailingOn { BadId = 9 });
        _f.Drain();
        Assert.Empty(got);
        Assert.Empty(SessionState.Instance.list_hero_di);
        Assert.Contains(_f.State.Log, l => l.Contains("从后台加载数据失败，获取到的数量为1，解析的数量为0"));
        Assert.Contains("LEVEL EMPTY gId=5 mubiao=0 heroDi=1", DiagTrace.Dump(400));

        // Here the request itself is refused: the callback still delivers an empty list, and the
        // reason given goes into the log.
        WorldRoutes.Refuse("Map/GetDataMainLoad", "加载失败:坏了");
        Maps.CreateQuyuMuBiaoList_guanqia(Region("闪金镇"), 5, l => got = l, 0);
        _f.Drain();
        Assert.Empty(got);
        Assert.Contains(_f.State.Log, l => l.Contains("加载关卡目标失败：加载失败:坏了"));
    }

    [Fact]
    public void By_default_the_hero_assembly_builds_the_enemies_of_a_level()
    {
        // No builder is passed in this test, so the real one runs and needs the hero templates
        // from the content service in the cache.
        WorldFixture.Cache.list_heroBase = Varnhold.Content.Hero_BaseService.Instance.GetHero_baseListAll();
        SessionState.Instance.currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia { GNanDu = 1 } };
        // The row is made by the game's own level code from a group string, so its fields are
        // those the builder expects; only the id is set by hand.
        var trialWolf = GuanQiaManager.Instance.CreateHeroFenBuModel_putong("狼_染病的幼狼_野兽785", 1, 1, 1, 0, 0);
        trialWolf.HId = 41;
        Answer(new DataGroup.Data_MainLoad { list_hero_di = [trialWolf] });
        List<Map.QuYuMuBiao> got = null;
        Maps.CreateQuyuMuBiaoList_guanqia(Region("闪金镇"), 6, l => got = l, 0);
        _f.Drain();
        var wolf = Assert.Single(SessionState.Instance.list_hero_di);
        Assert.Equal(("染病的幼狼", 1), (wolf.HName, wolf.HLevel));
        SessionState.Instance.currTanSuoObj = null;
        WorldFixture.Cache.list_heroBase = null;
    }
}
