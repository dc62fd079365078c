/*
 * Checks the strings and lists that MapManager derives from a region: monster names, coloured
 * region and map names, towns, the people of a building and the multi-line information text. The
 * constructor sets a level 30 user of 联盟; a test then builds a Map.QuYu by hand or names a
 * catalogue row, and compares the exact rich text. SessionState.isTarnModel decides whether names
 * are converted: tests that expect catalogue names set it to true, and the others rely on it being
 * false. That flag and the fixture's cache are static state, so Dispose has to run between tests.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these tests need because they
/// change static session and cache state.
/// </summary>
[Collection(ClientDatabase.Name)]
public class RegionTextTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the fixture exists by the time
    /// SetUser is called.
    /// </summary>
    private readonly WorldFixture _f = new();
    private static MapManager Maps => MapManager.Instance;

    public RegionTextTests() => WorldFixture.SetUser("闪金镇", "联盟", 30);

    public void Dispose()
    {
        // The flag is static and outlives the test instance; left at true, it would make later
        // tests read unconverted names.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    private static Map.GuaiWuFenBuModel Camp(string faction, params string[] groups) => new() { ZhenYing = faction, GuaiDuiStrList = groups.ToList() };

    /// <summary>
    /// A group string is model_names_code, with names split by | and a rare one marked by !. "狼_灰狼|
    /// !狼王 _野兽1" therefore gives the model 狼 and the names 灰狼 and 狼王, with the spaces trimmed. 坏串
    /// has no underscores and must add nothing, the second camp repeats 狼王 to test for duplicates,
    /// and the third belongs to the user's own faction.
    /// </summary>
    private static Map.QuYu Wilds() => new()
    {
        QName = "测试荒野", QMapName = "艾尔文森林", QCityLevel = 0, QLevel_avg = 30,
        QGuaiWuFenBuList =
        [
            Camp("", "狼_灰狼| !狼王 _野兽1", "熊_棕熊_野兽2", "坏串"),
            Camp("", "狼_!狼王_野兽1"),
            Camp("联盟", "卫兵_暴风城卫兵_人型1"),
        ],
    };

    [Fact]
    public void Monster_lists_of_a_region()
    {
        var q = Wilds();
        // With true the rare 狼王 is listed once, in its own colour; with false it is left out. The
        // guard of the 联盟 camp is in neither list, as the user is of 联盟.
        Assert.Equal(["灰狼", "<color=#AE00AE>狼王</color>", "棕熊"], Maps.GetGuaiWuNameListByQuYuObj(q, true));
        Assert.Equal(["灰狼", "棕熊"], Maps.GetGuaiWuNameListByQuYuObj(q, false));
        Assert.Equal(["狼", "熊", "卫兵"], Maps.GetGuaiWuModelNameListByQuYuObj(q));
        // The _all list takes every camp whatever its faction and adds no colour tags. 狼王 follows
        // 棕熊 here although its group string stands first.
        Assert.Equal(["灰狼", "棕熊", "狼王", "暴风城卫兵"], Maps.GetGuaiWuNameListByQuYuObj_all(q));
        Assert.True(Maps.CheckHasXiYouByQuYuName(q));
        // A region with nothing filled in has no rare monster, and below a null region gives an
        // empty list instead of an exception.
        Assert.False(Maps.CheckHasXiYouByQuYuName(new Map.QuYu()));
        Assert.Empty(Maps.GetGuaiWuNameListByQuYuObj(null, true));
    }

    [Fact]
    public void Names_are_converted_only_while_the_naming_mode_is_off()
    {
        var dic = CunDangManager.GetZhuanHuanDicList_quyu();
        // The key is the catalogue's name and the value the converted one. First throws on an
        // empty table, so the test needs at least one row.
        var (key, shown) = dic.First();
        var q = new Map.QuYu { QName = key, QCityLevel = 1 };
        // The colour follows QCityLevel: 1 gives 003D79, and 2 gives AE00AE further down.
        Assert.Equal("<color=#003D79>" + shown + "</color>", Maps.GetQuYuShowName(q, true));
        SessionState.isTarnModel = true;
        Assert.Equal(key, Maps.GetQuYuShowName(q, false));
        Assert.Equal("<color=#AE00AE>" + key + "</color>", Maps.GetQuYuShowName(new Map.QuYu { QName = key, QCityLevel = 2 }, true));
        // The cast names the overload meant, since there is also one that takes a string.
        Assert.Equal("", Maps.GetQuYuShowName((Map.QuYu)null, true));
        Assert.Equal("", Maps.GetQuYuShowName("不存在"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hold_on_two_maps_reads_by_one_name_in_both_naming_modes(bool tarn)
    {
        SessionState.isTarnModel = tarn;
        // The trailing 2 only keeps the rows of the two maps apart and must not reach the player.
        // Given a name alone, the method looks the region up and adds the colour.
        Assert.Equal("<color=#A23400>木喉要塞</color>", Maps.GetQuYuShowName("木喉要塞2"));
        Assert.Equal("木喉要塞", Maps.GetQuYuShowName(new Map.QuYu { QName = "木喉要塞2" }, false));
        // the catalogue-names mode converts nothing else
        Assert.Equal(tarn ? "荆棘谷" : CunDangManager.GetZhuanHuanDicList_map()["荆棘谷"], Maps.GetMapNameShow("荆棘谷", false, false));
    }

    [Fact]
    public void Map_names_with_their_level_range_and_towns()
    {
        SessionState.isTarnModel = true;
        // The expected level range is read from the map object, so the test checks the layout of
        // the text and not the catalogue's numbers.
        var map = Map_BaseManager.Instance.CreateMapObjByMName("艾尔文森林", false);
        Assert.Equal("<color=#003D79>艾尔文森林</color> L<color=#003D79>" + map.MLevel_min + "</color> - <color=#003D79>" + map.MLevel_max + "</color>",
            Maps.GetMapNameShow("艾尔文森林", true, true));
        Assert.Equal("艾尔文森林", Maps.GetMapNameShow("艾尔文森林", false, false));
        Assert.Equal("<color=#003D79>艾尔文森林</color> <color=#A23400>北郡修道院</color>", Maps.GetQuYuNameShowWithMap("北郡修道院"));
        Assert.Equal("闪金镇", Maps.GetCityNameByMapName("艾尔文森林"));
        // The region is first traced to its map, 艾尔文森林, and then to that map's town. An empty
        // region name or an unknown map gives an empty string.
        Assert.Equal("闪金镇", Maps.GetCityNameFromCurrQuYu("北郡修道院"));
        Assert.Equal("", Maps.GetCityNameFromCurrQuYu(""));
        Assert.Equal("", Maps.GetCityNameByMapName("没有的地图"));
    }

    [Fact]
    public void Npcs_of_a_building_and_their_portraits()
    {
        // The lookups below find the region by name in this cached list. 甲 and 丙 share the 旅店 and
        // 乙 works elsewhere, so a filter that ignored the building would return three names.
        WorldFixture.Cache.list_quyubase.Add(new Map.QuYu
        {
            QName = "测试镇", QMapName = "艾尔文森林",
            QNPCList = [new Map.NPCModel { NPCName = "甲", NPCJianZhuName = "旅店", NPCImg_no = "p1" }, new Map.NPCModel { NPCName = "乙", NPCJianZhuName = "铁匠铺" }, new Map.NPCModel { NPCName = "丙", NPCJianZhuName = "旅店", NPCImg_no = "p3" }],
        });
        Assert.Equal(["甲", "丙"], Maps.GetJianZhuNpcList("测试镇", "旅店"));
        // A building without people and an unknown region both give an empty list, not null.
        Assert.Empty(Maps.GetNpcModelListByTiaoJian("测试镇", "码头"));
        Assert.Empty(Maps.GetNpcModelListByTiaoJian("没有", "旅店"));
        Assert.Equal("p3", Maps.GetNpcImgNoByNPCNameAndQuYuName("测试镇", "丙"));
        // An unknown person, like an empty region name, yields an empty string for the portrait
        // number.
        Assert.Equal("", Maps.GetNpcImgNoByNPCNameAndQuYuName("测试镇", "丁"));
        Assert.Equal("", Maps.GetNpcImgNoByNPCNameAndQuYuName("", "丙"));
    }

    [Fact]
    public void The_information_text_of_open_country()
    {
        SessionState.isTarnModel = true;
        // This is the only item in the cache, so 草药_3 can resolve to nothing but 宁神花, and 矿物_0
        // leaves no trace in the text.
        WorldFixture.Cache.list_goodsbase = [new Goods.Goods_Base { GName_Base = "宁神花", GSort = "材料", GType = "草药", GLevel = 1, GImg_No = "h" }];
        var q = Wilds();
        q.QJianZhuFenBu = "旅店";
        // Seven people exceed the limit of five shown: the text stops at 人5 and adds [略].
        q.QNPCList = Enumerable.Range(1, 7).Select(i => new Map.NPCModel { NPCName = "人" + i }).ToList();
        q.QZiYuanFenBuStr = "草药_3,矿物_0";
        // The null entry must be skipped without leaving an empty name between the commas.
        q.QTanSuoObjList = [new Map.TanSuoObj_Base { TName = "死亡矿井" }, null, new Map.TanSuoObj_Base { TName = "测试洞窟" }];
        // 不存在 has no row and is dropped, while 贾森农场 is shown behind the name of its own map.
        q.QMapLianJie = "不存在,贾森农场";
        string text = Maps.GetQuQuShowMsg(q);
        Assert.Equal(
            "名称：<color=#A23400>测试荒野</color>    所属地图：<color=#003D79>艾尔文森林</color>" +
            "\n建筑：<color=#004B97>旅店</color>" +
            "\nNPC：<color=#842B00>人1,人2,人3,人4,人5[略]</color>" +
            "\n怪物：<color=#750000>灰狼,<color=#AE00AE>狼王</color>,棕熊</color>" +
            "\n等级：<color=blue><color=#006000>30</color></color>" +
            "\n资源：<color=#006000>宁神花</color>" +
            "\n副本：<color=#BF0060>死亡矿井,测试洞窟</color>" +
            "\n连接：<color=#003D79>西部荒野</color> <color=#A23400>贾森农场</color>", text);
    }

    [Fact]
    public void While_names_are_converted_the_information_text_converts_its_region_map_dungeons_and_links_only()
    {
        // Buildings, camps and level are left unset, so their lines are missing from the text,
        // while the resources line stays and reads 无.
        var q = new Map.QuYu
        {
            QName = "血色修道院", QMapName = "提瑞斯法林地", QCityLevel = 2,
            QNPCList = [new Map.NPCModel { NPCName = "治安官杜汉" }],
            QTanSuoObjList = [new Map.TanSuoObj_Base { TName = "血色修道院" }, new Map.TanSuoObj_Base { TName = "斯坦索姆前门" }],
            QMapLianJie = "贾森农场",
        };
        // the region reads as its dungeon 赤焰修道院, as the dungeon panel names it; a person keeps his name, and
        // a dungeon name only holding a key stays whole
        Assert.Equal(
            "名称：<color=#AE00AE>赤焰修道院</color>    所属地图：<color=#003D79>污染林地</color>" +
            "\nNPC：<color=#842B00>治安官杜汉</color>" +
            "\n资源：<color=#006000><color=#5B5B5B>无</color></color>" +
            "\n副本：<color=#BF0060>赤焰修道院,斯坦索姆前门</color>" +
            "\n连接：<color=#003D79>蛮夷荒野</color> <color=#A23400>贾森庄园</color>", Maps.GetQuQuShowMsg(q));
    }

    [Fact]
    public void A_town_without_resources_shows_none()
    {
        SessionState.isTarnModel = true;
        var q = new Map.QuYu { QName = "测试镇", QMapName = "艾尔文森林", QCityLevel = 1, QJianZhuFenBu = "" };
        Assert.Equal("名称：<color=#003D79>测试镇</color>    所属地图：<color=#003D79>艾尔文森林</color>\n资源：<color=#006000><color=#5B5B5B>无</color></color>", Maps.GetQuQuShowMsg(q));
        Assert.Equal("", Maps.GetQuQuShowMsg(null));
        // The resource helper itself returns an empty string for this region; the word 无 appears
        // only in the full information text.
        Assert.Equal("", Maps.CreateQuYuZiYuanShowStrByQuYu(q));
    }
}
