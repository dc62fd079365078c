/*
 * Tests the client's lookups of maps, regions, skills and display names. Some tests put a few
 * records into the lists of CunDangManager and read them back through the two managers; others
 * check tables that come with the code, such as the region links and the name dictionaries, partly
 * against the service's version. A rule shared by several tests is that a lookup hands out records
 * the caller may change without touching the catalogue. The naming mode is state shared by the
 * process, so the test that turns it on also turns it off again.
 */
using Varnhold.Client;
using Varnhold.Content;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class LookupTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static Skill_BaseManager Skills => Skill_BaseManager.Instance;
    private static Map_BaseManager Maps => Map_BaseManager.Instance;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Names match exactly: the trailing space in the third row is enough to find nothing. 全部, an
    /// empty text and null also give an empty list, never null.
    /// </summary>
    [Theory]
    [InlineData("东瘟疫之地", 42)]
    [InlineData("逆风小径", 5)]
    [InlineData("艾尔文森林 ", 0)]
    [InlineData("全部", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void The_region_links_are_the_service_table_in_fresh_records(string map, int rows)
    {
        var a = Maps.CreateQuYuLianJieListByMapName(map);
        var b = Maps.CreateQuYuLianJieListByMapName(map);
        var service = Map_BaseService.Instance.CreateQuYuLianJieListByMapName(map);
        Assert.Equal(rows, a.Count);
        // Comparing as JSON checks the content of every record and their order in one step.
        Assert.Equal(MyTool.ToJSON(service), MyTool.ToJSON(a));
        // Pairs the two results by position; no record may be shared between calls, or a change by
        // one caller would show up for another.
        Assert.True(a.Zip(b).All(p => !ReferenceEquals(p.First, p.Second)));
        Assert.All(a, l => Assert.InRange(l.LuCheng, 1, 9));
    }

    /// <summary>
    /// The line numbers have a gap, so the highest number is not the number of rows and must not be
    /// used as a count. The last row shows that numbering does not start at 0.
    /// </summary>
    [Theory]
    [InlineData("西部荒野", 18, 28)]
    [InlineData("荒芜之地", 13, 30)]
    [InlineData("艾尔文森林", 0, 22)]
    public void Two_region_maps_skip_one_line_number(string map, int skipped, int highest)
    {
        var orders = Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(map).Select(l => l.LineOrder).ToList();
        Assert.DoesNotContain(skipped, orders);
        Assert.Equal(highest, orders.Max());
        Assert.Equal(orders.OrderBy(o => o), orders);
    }

    [Fact]
    public void Map_and_region_lookups_hand_out_copies()
    {
        CunDangManager.Instance.list_mapbase = [new Map { MName = "艾尔文森林", MDaLu = "东部王国" }, new Map { MName = "杜隆塔尔", MDaLu = "卡利姆多" }];
        CunDangManager.Instance.list_quyubase = [new Map.QuYu { QName = "闪金镇", QMapName = "艾尔文森林" }, new Map.QuYu { QName = "北郡修道院", QMapName = "艾尔文森林" }, new Map.QuYu { QName = "剃刀岭", QMapName = "杜隆塔尔" }];
        // With true the map also gets its regions, here the two whose QMapName matches.
        var map = Maps.CreateMapObjByMName("艾尔文森林", true);
        Assert.Equal(2, map.MQuYuList.Count);
        map.MDaLu = "改了";
        // A fresh lookup still gives the old continent, so the change above went to a copy.
        Assert.Equal("东部王国", Maps.CreateMapObjByMName("艾尔文森林", false).MDaLu);
        Assert.Null(Maps.CreateMapObjByMName("不存在", true));
        Assert.Equal(3, Maps.CreateMapQuYuListByMapName("全部").Count);
        Assert.Null(Maps.CreateQuYuObjByName(""));
        Assert.Equal(["硬肉干"], Maps.GetShiWuPeiFangNameListByMapName("杜隆塔尔"));

        // Both flight points are unlocked, so their place decides: 北郡修道院 lies on the current map,
        // 剃刀岭 on a map of another continent. 闪金镇 is refused as well; it is the current region and
        // has no flight record.
        SessionState.Instance.currQuYu = new Map.QuYu { QName = "闪金镇" };
        CunDangManager.Instance.list_userother = [new User.UserOther { SType = "飞行点", SValue_str = "北郡修道院", SValue_int = 1 }, new User.UserOther { SType = "飞行点", SValue_str = "剃刀岭", SValue_int = 1 }];
        Assert.True(Maps.CheckCanDaoDaFeiXingDian("北郡修道院"));
        Assert.False(Maps.CheckCanDaoDaFeiXingDian("剃刀岭"));
        Assert.False(Maps.CheckCanDaoDaFeiXingDian("闪金镇"));
    }

    /// <summary>
    /// The second state has no value but a duration, so the scaling of seconds can be seen apart
    /// from the scaling of values.
    /// </summary>
    private static Skill.Skill_ZhuDong Active(int cost, float value, float step) => new()
    {
        SName = "火球术", SType = "普通", SXiaoHao = cost, SValue = value, SJiaCheng_level = step,
        SMapDongHuaObj = new Skill.Skill_MapDongHua { DValue = 50, DValue_level = 10 },
        SState_list = [new Skill.Skill_Stat { StateVal = 10 }, new Skill.Skill_Stat { StateVal = 0, StateSeconds_tot = 5 }],
    };

    /// <summary>
    /// At level 5 the cost is 20 + 4 × 30% = 44; at level 2, 15 becomes 19.5 and then 19. The value
    /// adds its step per level above 1 and is rounded, 11.5 to 12, while a value of 0 stays 0. The
    /// map value adds 10 per level including the first, so level 1 already gives 60. States grow by
    /// 5% per level above 1, 10 to 12, and 5 seconds become 6.
    /// </summary>
    [Theory]
    [InlineData(20, 10f, 1.5f, 5, 44, 16f, 100, 12f, 6)]
    [InlineData(15, 10f, 1.5f, 2, 19, 12f, 70, 10.5f, 5)]
    [InlineData(20, 0f, 1.5f, 5, 44, 0f, 100, 12f, 6)]
    [InlineData(20, 10f, 1.5f, 1, 20, 10f, 60, 10f, 5)]
    public void Active_skills_scale_with_level(int cost, float value, float step, int level, int costAt, float valueAt, int mapAt, float stateAt, int secondsAt)
    {
        CunDangManager.Instance.list_skillbase_zhudong = [Active(cost, value, step)];
        var s = Skills.CreateSkill_ZhuDongByName("火球术", level, null);
        Assert.Equal((costAt, valueAt, mapAt), (s.SXiaoHao, s.SValue, s.SMapDongHuaObj.DValue));
        Assert.Equal(stateAt, s.SState_list[0].StateVal, 3);
        Assert.Equal(secondsAt, s.SState_list[1].StateSeconds_tot);
        // Scaling must work on a copy, or the cost would climb with each lookup.
        Assert.Equal(cost, CunDangManager.Instance.list_skillbase_zhudong[0].SXiaoHao);
    }

    /// <summary>
    /// Level 0 keeps the catalogue's level and value, 1 and 5. Otherwise the value is 5 + 2 ×
    /// level, so an explicit level 1 gives 7. Extra levels count for 加成, 1 + 2 = 3 and 11, but not
    /// for 战斗.
    /// </summary>
    [Theory]
    [InlineData("加成", 0, 0, 1, 5f)]
    [InlineData("加成", 3, 0, 3, 11f)]
    [InlineData("加成", 1, 2, 3, 11f)]
    [InlineData("战斗", 1, 2, 1, 7f)]
    public void Passives_take_their_level_and_extra_levels_by_type(string type, int level, int extra, int levelAt, float valueAt)
    {
        CunDangManager.Instance.list_skillbase_beidong = [new Skill.Skill_BeiDong { Id = 7, SName = "坚韧", SType = type, SLevel = 1, SValue = 5, SValue_LevelJiaCheng = 2 }];
        var s = Skills.CreateSkill_BeiDongByName("坚韧", level, "注", extra, 0);
        Assert.Equal((levelAt, valueAt, "注"), (s.SLevel, s.SValue, s.SFuJiaMsg));
        // A passive made by name gets an id of its own instead of the catalogue's 7.
        Assert.NotEqual(7, s.Id);
    }

    [Fact]
    public void Passive_placeholders_lists_and_sets()
    {
        CunDangManager.Instance.list_skillbase_zhudong = [new Skill.Skill_ZhuDong { SName = "冲锋", SType = "职业", SXianDingZhiYe = "战士" }, new Skill.Skill_ZhuDong { SName = "火球术", SType = "普通" }, new Skill.Skill_ZhuDong { SName = "寒冰箭", SType = "职业", SXianDingZhiYe = "法师" }];
        CunDangManager.Instance.list_skillbase_beidong =
        [
            new Skill.Skill_BeiDong { Id = 3, SName = "[种族]亲和", SType = "种族", SXianDing_other = "人类" },
            new Skill.Skill_BeiDong { SName = "套·狮心_2件", SType = "装备套装" },
        ];
        var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
        // With an empty note the [种族] placeholder is filled with one of the service's race names;
        // a given note is kept.
        Assert.Contains(Skills.CreateSkill_BeiDongByName("[种族]亲和", 0, "", 0, 0).SFuJiaMsg, races);
        Assert.Equal("人类", Skills.CreateSkill_BeiDongByName("[种族]亲和", 0, "人类", 0, 0).SFuJiaMsg);
        // This lookup goes by the race in SXianDing_other, and the result keeps the catalogue's
        // id.
        Assert.Equal(3, Skills.CreateSkill_BeiDongByZhongZu("人类", 2).Id);
        // 全部 leaves out skills bound to another class but keeps unbound ones. Asking for 职业 gives
        // two, as many as the catalogue has of that type, although one belongs to the mage.
        Assert.Equal(["冲锋", "火球术"], Skills.CreateSkill_ZhuDongListByType("全部", "战士").Select(s => s.SName));
        Assert.Equal(2, Skills.CreateSkill_ZhuDongListByType("职业", "战士").Count);
        Assert.Single(Skills.CreateSkill_BeiDongListByTaoZhuang("套·狮心"));
        Assert.Null(Skills.CreateSkill_BeiDongByName("没有", 1, "", 0, 0));
    }

    [Fact]
    public void Name_dictionaries_convert_whole_names_only_while_the_naming_mode_is_off()
    {
        // the region table: the 248 given, the four regions named as the dungeons whose doors they hold and the four
        // named after the map or coast they lie in
        Assert.Equal((31, 256, 24, 6, 4), (CunDangManager.GetZhuanHuanDicList_map().Count, CunDangManager.GetZhuanHuanDicList_quyu().Count,
            CunDangManager.GetZhuanHuanDicList_fuben().Count, CunDangManager.GetShiLiZhuanHuanDicList().Count, CunDangManager.GetZhuanHuanDicList_guaiwu().Count));
        var npc = CunDangManager.GetZhuanHuanDicList_npc();
        Assert.Equal(44, npc.Count);
        // Nine names are deliberately their own display name, so equal pairs are valid entries
        // here.
        Assert.Equal(9, npc.Count(p => p.Key == p.Value));
        var regions = CunDangManager.GetZhuanHuanDicList_quyu();
        Assert.All(regions.Values, v => Assert.False(string.IsNullOrWhiteSpace(v)));
        // These names also stand in the region table, and the two must agree, or one place would
        // show under two names.
        foreach (var (k, v) in CunDangManager.GetShiLiZhuanHuanDicList()) Assert.Equal(v, regions[k]);

        Assert.Equal("曙光森林", CunDangManager.ConvertForDisplay("艾尔文森林", CunDangManager.GetZhuanHuanDicList_map()));
        Assert.Equal("赤焰修道院", CunDangManager.ConvertForDisplay("血色修道院", regions));
        Assert.Equal("赤焰修道院", CunDangManager.ConvertForDisplay("血色修道院", CunDangManager.GetZhuanHuanDicList_fuben()));
        // The text only begins with a dungeon's name. Replacement needs a match of the whole text,
        // so it comes back unchanged.
        Assert.Equal("斯坦索姆前门", CunDangManager.ConvertForDisplay("斯坦索姆前门", CunDangManager.GetZhuanHuanDicList_fuben()));

        // Saving the setting is not enough; ChuShiHuaGameData has to run before conversion follows
        // it. With the mode on, names come back as they are.
        MyTool.SaveStringValue(SessionState.TarnKey, "是");
        CunDangManager.Instance.ChuShiHuaGameData();
        Assert.Equal("艾尔文森林", CunDangManager.ConvertForDisplay("艾尔文森林", CunDangManager.GetZhuanHuanDicList_map()));
        // Puts the static mode back, since later tests in the process expect converted names.
        MyTool.SaveStringValue(SessionState.TarnKey, "否");
        CunDangManager.Instance.ChuShiHuaGameData();
        Assert.False(SessionState.isTarnModel);
    }

    [Fact]
    public void Every_region_with_a_display_name_is_a_catalogue_region()
    {
        // The name is passed as the message, so a failure tells which region is missing.
        foreach (var name in CunDangManager.GetZhuanHuanDicList_quyu().Keys)
            Assert.True(Map_BaseService.Instance.CreateQuYuObjByName(name) != null, name);
    }
}
