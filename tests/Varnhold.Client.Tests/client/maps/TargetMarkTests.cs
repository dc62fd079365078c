/*
 * Checks the marks and texts of single region targets: the mark number 0, 1 or 2, the coloured
 * kind, the camp name, resource targets made from goods, and lookup and copying by id. The
 * constructor adds 测试镇 with two staffed buildings to the cache, and T makes targets that belong to
 * that region, so a building's mark can be traced to the people in it. GetMuBiaoShowImgType takes
 * lists of givers, receivers and monsters, and works them out from the quests when they are null.
 * Tests that set currQuYu or currTanSuoObj clear them afterwards.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class TargetMarkTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static MapManager Maps => MapManager.Instance;

    public TargetMarkTests()
    {
        WorldFixture.SetUser("闪金镇");
        // One person per building keeps the cases apart: a quest of 店主 must not mark the 铁匠铺.
        WorldFixture.Cache.list_quyubase.Add(new Map.QuYu
        {
            QName = "测试镇", QMapName = "艾尔文森林",
            QNPCList = [new Map.NPCModel { NPCName = "店主", NPCJianZhuName = "旅店" }, new Map.NPCModel { NPCName = "铁匠", NPCJianZhuName = "铁匠铺" }],
        });
    }

    public void Dispose() => _f.Dispose();

    private static Map.QuYuMuBiao T(string type, string name, string desc = "", string guaiDui = "") =>
        new() { MType = type, MName = name, MDesc = desc, MGuaiDuiStr = guaiDui, MQuYuName = "测试镇" };

    /// <summary>
    /// In these rows 2 means something can be handed in and 1 that there is something to fetch,
    /// fight or activate. For "a_!狼|熊_b" the middle part is split by | and the ! is ignored, so 狼
    /// matches and 鹿 does not.
    /// </summary>
    [Theory]
    [InlineData("NPC", "店主", "店主", "店主", "", 2)]          // hand-in beats giving
    [InlineData("NPC", "店主", "", "店主", "", 1)]
    [InlineData("NPC", "路人", "", "", "", 0)]
    [InlineData("聚集点", "a_!狼|熊_b", "", "", "狼", 1)]
    [InlineData("聚集点", "a_!狼|熊_b", "", "", "鹿", 0)]
    [InlineData("聚集点", "", "", "", "狼", 0)]
    [InlineData("副本", "", "", "", "狼", 0)]
    [InlineData("任务点", "", "", "", "", 1)]
    [InlineData("资源点", "", "", "", "", 0)]
    [InlineData("建筑:铁匠铺", "", "铁匠", "", "", 2)]
    [InlineData("建筑:铁匠铺", "", "", "铁匠", "", 1)]
    [InlineData("建筑:铁匠铺", "", "", "店主", "", 0)]
    [InlineData("建筑:飞行点", "未激活", "", "", "", 1)]
    [InlineData("建筑:飞行点", "", "", "", "", 0)]
    public void Marks_by_kind(string kind, string text, string tiJiao, string faBu, string guaiWu, int mark)
    {
        // The part after the colon names the building. The text column fills a different field for
        // each kind: the name of a person, the group string of a camp or the description of a
        // building.
        var parts = kind.Split(':');
        var m = parts[0] switch
        {
            "NPC" => T("NPC", text),
            "聚集点" => T("聚集点", "狼穴", guaiDui: text),
            "建筑" => T("建筑", parts[1], desc: text),
            _ => T(parts[0], "目标"),
        };
        // An empty string must become an empty list and not null, because null makes the method
        // derive the list from the quests.
        List<string> L(string s) => s.Length == 0 ? [] : [s];
        // The method takes the givers before the receivers, the reverse of the column order in the
        // rows above.
        Assert.Equal(mark, Maps.GetMuBiaoShowImgType(m, [], L(faBu), L(tiJiao), L(guaiWu)));
    }

    [Fact]
    public void Notice_board_and_inn_read_the_bounties()
    {
        var open = new Work { WSort = "悬赏", WToQuYu = "测试镇", WIsDown = 0 };
        var done = new Work { WSort = "悬赏", WToQuYu = "测试镇", WIsDown = 1 };
        // The two calls differ only in the order of the quests: the first bounty of the region
        // decides, so an open one in front hides the finished one.
        Assert.Equal(0, Maps.GetMuBiaoShowImgType(T("建筑", "告示"), [open, done], null, [], []));
        Assert.Equal(2, Maps.GetMuBiaoShowImgType(T("建筑", "告示"), [done, open], null, [], []));

        // The inn's check is run with this region as the current one, matching the quest's
        // WFromQuYu.
        SessionState.Instance.currQuYu = new Map.QuYu { QName = "测试镇" };
        var merc = new Work { WSort = "佣兵悬赏", WFromQuYu = "测试镇", WIsDown = 1 };
        // 店主 gives a quest in this inn, which alone is worth 1; the finished bounty raises the
        // mark to 2, and once it is open again the mark falls back.
        Assert.Equal(2, Maps.GetMuBiaoShowImgType(T("建筑", "旅店"), [merc], ["店主"], [], []));
        merc.WIsDown = 0;
        Assert.Equal(1, Maps.GetMuBiaoShowImgType(T("建筑", "旅店"), [merc], ["店主"], [], []));
        SessionState.Instance.currQuYu = null;
    }

    [Fact]
    public void Missing_lists_are_worked_out_from_the_quests()
    {
        // The first quest is finished and names its receiver with a leading ?, which must be
        // stripped before it can match 店主. The second still needs one 熊.
        var works = new List<Work>
        {
            new() { Id = 1, WIsDown = 1, WToQuYu = "测试镇", WToNPC = "?店主" },
            new() { Id = 2, WList_JiSha = [new Work.WorkJiSha { XQuYu = "测试镇", XName = "熊", XCount_need = 1 }] },
        };
        Assert.Equal(2, Maps.GetMuBiaoShowImgType(T("NPC", "店主"), works, null, null, null));
        // The group string holds two groups split by a comma, and a match in either is enough.
        Assert.Equal(1, Maps.GetMuBiaoShowImgType(T("聚集点", "熊穴", guaiDui: "熊_大熊|熊_x,狼_狼"), works, null, null, null));
    }

    /// <summary>
    /// Only the part before an underscore is shown, so 任务点_清剿 reads 任务点. An unknown kind comes back
    /// as it is, without a colour tag.
    /// </summary>
    [Theory]
    [InlineData("资源点", "<color=#006000>资源点</color>")]
    [InlineData("聚集点", "<color=#CE0000>聚集点</color>")]
    [InlineData("任务点_清剿", "<color=#6F00D2>任务点</color>")]
    [InlineData("传送阵", "<color=#003D79>传送阵</color>")]
    [InlineData("副本", "<color=#750000>副本</color>")]
    [InlineData("NPC", "<color=#003E3E>NPC</color>")] // the word the game's own texts name a person with (带黄色叹号的NPC)
    [InlineData("宝藏", "宝藏")]
    public void Kind_colours(string kind, string shown) => Assert.Equal(shown, Maps.GetMuBiaoTypeShow(kind));

    [Theory]
    [InlineData(3, "精英狼穴")]
    [InlineData(4, "狼穴精英")]
    public void Camp_names_put_the_difficulty_word_by_difficulty(int nanDu, string name) =>
        Assert.Equal(name, Maps.GetJuJiDianNameByMuBiaoObj(new Map.QuYuMuBiao { MName = "狼穴", MDesc = "精英", MNanDu = nanDu }));

    /// <summary>
    /// At region level 15 the 大鱼 of level 20 is out of reach and 小鱼 is taken; at 25 both qualify
    /// and the higher one wins.
    /// </summary>
    [Fact]
    public void Resource_targets_take_the_best_item_the_region_level_allows()
    {
        WorldFixture.Cache.list_goodsbase =
        [
            new Goods.Goods_Base { GName_Base = "小鱼", GSort = "材料", GType = "鱼货", GLevel = 1, GImg_No = "fish1", GDesc = "一条小鱼" },
            new Goods.Goods_Base { GName_Base = "大鱼", GSort = "材料", GType = "鱼货", GLevel = 20, GImg_No = "fish2", GDesc = "一条大鱼" },
            new Goods.Goods_Base { GName_Base = "宝箱", GSort = "制品", GType = "宝箱", GLevel = 1, GImg_No = "box" },
        ];
        var fish = Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "鱼群", 15, false);
        Assert.Equal(("资源点", "小鱼", "测试镇", 1, "Img_Goods/fish1", "一条小鱼", 0, 0), (fish.MType, fish.MName, fish.MQuYuName, fish.MNanDu, fish.MImg_path, fish.MDesc, fish.MRowNum, fish.MColNum));
        Assert.Equal("大鱼", Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "鱼群", 25, true).MName);
        // The chest is filed under 制品 and not 材料, so the search must not be limited to materials.
        Assert.Equal("宝箱", Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "宝箱", 25, true).MName);
        // No item of a fitting type is in the cache, so the result is null and not a target
        // without an item.
        Assert.Null(Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "木材", 25, false));
        Assert.Null(Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "草药", 25, false));
        // Two calls with the same input must still give different ids, since targets are told
        // apart by id.
        Assert.NotEqual(fish.Id, Maps.CreateMuBiaoObjFor_ziyuan("测试镇", "鱼群", 15, false).Id);
    }

    [Fact]
    public void Targets_of_the_exploration_are_found_by_id_and_copied()
    {
        // Without a current exploration the lookup returns null and does not throw.
        Assert.Null(Maps.GetMuBiaoObjById(3));
        var m = new Map.QuYuMuBiao { Id = 3, MName = "狼穴", MRowNum = 4 };
        SessionState.Instance.currTanSuoObj = new TanSuo { TMuBiaoList = [new Map.QuYuMuBiao { Id = 2 }, m] };
        // The lookup hands out the stored target itself, so a change to it changes the
        // exploration; CloneQuYuMuBiao is the way to an independent object with equal fields.
        Assert.Same(m, Maps.GetMuBiaoObjById(3));
        Assert.Null(Maps.GetMuBiaoObjById(4));
        var copy = Maps.CloneQuYuMuBiao(m);
        Assert.NotSame(m, copy);
        Assert.Equal(MyTool.ToJSON(m), MyTool.ToJSON(copy));
        SessionState.Instance.currTanSuoObj = null;
    }
}
