/*
 * Covers GuanQiaManager from two sides: lookups and sums that answer at once, and route calls
 * whose level arrives through a callback. For a route test, an answer or a refusal is first
 * registered with WorldRoutes, then the manager is called, and the callback is checked after the
 * fixture's Drain has delivered it. WorldRoutes.Calls keeps the arguments that were sent, so the
 * same test also checks what reached the route. The manager and the session are shared instances,
 * and a fresh fixture is made and disposed around each test.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// xUnit never runs the classes of one collection in parallel, which matters here because they
/// share static managers.
/// </summary>
[Collection(ClientDatabase.Name)]
public class LevelClientTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static GuanQiaManager Levels => GuanQiaManager.Instance;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Type -1 is no list of its own: it gives the same 13 names as type 2.
    /// </summary>
    [Theory]
    [InlineData(0, 33, "怒焰裂谷", "安其拉废墟")]
    [InlineData(1, 22, "怒焰裂谷", "厄运之槌北")]
    [InlineData(2, 13, "黑石塔上层", "安其拉神庙")]
    [InlineData(-1, 13, "黑石塔上层", "安其拉神庙")]
    public void Dungeon_lists_are_fresh_copies(int type, int count, string first, string last)
    {
        var list = Levels.GetFuBenNameListAll(type);
        Assert.Equal(count, list.Count);
        Assert.Equal(first, list[0]);
        Assert.Equal(last, list[^1]);
        // Emptying the returned list would empty the manager's own if the two were shared; the
        // second call must still give the full count.
        list.Clear();
        Assert.Equal(count, Levels.GetFuBenNameListAll(type).Count);
    }

    [Fact]
    public void The_upper_spire_is_a_raid_and_a_dungeon_but_not_small()
    {
        Assert.Contains("黑石塔上层", Levels.GetFuBenNameListAll(0));
        Assert.DoesNotContain("黑石塔上层", Levels.GetFuBenNameListAll(1));
        Assert.DoesNotContain("安其拉神庙", Levels.GetFuBenNameListAll(0));
    }

    /// <summary>
    /// Both strength and difficulty count: at strength 0 and level 60 the price is 0 on difficulty
    /// 1 but 600 on difficulty 3.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1, 0)]
    [InlineData(2, 40, 3, 1300)]
    [InlineData(1, 10, 2, 750)]
    [InlineData(0, 60, 3, 600)]
    public void Dungeon_gold(int qiangDu, int level, int nanDu, int gold) =>
        Assert.Equal(gold, Levels.JiSuanFuBenJinBiNeed(new GuanQia { GQiangDu = qiangDu, GLevel = level }, nanDu));

    /// <summary>
    /// Difficulty comes first here and strength second, the reverse of the gold rows, so swapped
    /// arguments would compile and give wrong numbers.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(3, 1, 5)]
    [InlineData(1, 4, 3)]
    public void Dungeon_energy(int nanDu, int qiangDu, int energy) => Assert.Equal(energy, Levels.JiSuanGuanQiaJingLiNeed_fuben(nanDu, qiangDu));

    /// <summary>
    /// Only 1 to 3 have a label; the neighbours 0 and 4 give an empty string, not null or an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#006000>普通</color>")]
    [InlineData(2, "<color=#000093>困难</color>")]
    [InlineData(3, "<color=#CE0000>地狱</color>")]
    [InlineData(0, "")]
    [InlineData(4, "")]
    public void Difficulty_names(int nanDu, string text) => Assert.Equal(text, Levels.GetFuBenNanDuShow(nanDu));

    [Fact]
    public void A_spawn_group_without_an_image_key_keeps_it_empty()
    {
        // The key is split at the underscores into base name, shown name and image key. With two
        // parts the image key becomes "" and not null.
        var g = Levels.CreateHeroFenBuModel_putong("狼_染病的幼狼", 3, 2, 4, 1.5f, 6);
        Assert.Equal(("狼", "染病的幼狼", "", 3, 2, 4, 1.5f, 6), (g.HName_Base, g.HName, g.HImg_no, g.HLevel, g.HPinZhi, g.HCount, g.HJiaCheng, g.HGuaiWuType));
        Assert.Equal(("", ""), (g.HSkillNameStr_BeiDong, g.HSkillNameStr_ZhuDong));
        Assert.Equal("野兽785", Levels.CreateHeroFenBuModel_putong("狼_染病的幼狼_野兽785", 1, 1, 1, 0, 0).HImg_no);
    }

    [Fact]
    public void Level_routes_send_their_arguments_and_hand_over_the_parsed_level()
    {
        WorldRoutes.Answer("GuanQia/CreateGuanQiaObjByJuJiDian", MyTool.ToJSON(new GuanQia { GName = "狼群", GLevel = 7 }));
        WorldRoutes.Answer("GuanQia/CreateGuanQiaObjByGName", "");
        WorldRoutes.Refuse("GuanQia/CreateGuanQiaByXinShouShiLian", "没有试炼");
        // The trial level starts as an object, so finding null later proves that the callback ran
        // and handed over null.
        GuanQia camp = null, trial = new();
        (GuanQia, string) named = (new GuanQia(), null);
        Levels.CreateGuanQiaByJuJiDian(g => camp = g, 123456789012, 7);
        Levels.CreateGuanQiaByGName((g, msg) => named = (g, msg), "死亡矿井", 2, 1, 0);
        Levels.CreateGuanQiaByXinShouShiLian(g => trial = g);
        // Nothing has been delivered yet: a callback runs when the queue is drained, not inside
        // the call.
        Assert.Null(camp);
        _f.Drain();
        Assert.Equal("狼群", camp.GName);
        // An empty answer cannot become a level, so the callback gets null with the manager's own
        // message; a refusal, checked below, brings the service's text instead.
        Assert.Equal((null, GuanQiaManager.ParseFailed), named);
        Assert.Null(trial);
        // Arguments travel as strings in parameter order. The id 123456789012 is beyond the range
        // of int, so a narrowing on the way would show here.
        Assert.Equal(["123456789012", "7"], WorldRoutes.Calls[0].Model.DataList1);
        Assert.Equal(["死亡矿井", "2", "1", "0"], WorldRoutes.Calls[1].Model.DataList1);
        Assert.Empty(WorldRoutes.Calls[2].Model.DataList1);

        WorldRoutes.Refuse("GuanQia/CreateGuanQiaObjByGName", "关卡不存在");
        Levels.CreateGuanQiaByGName((g, msg) => named = (g, msg), "无名", 1, 1, 0);
        _f.Drain();
        Assert.Equal((null, "关卡不存在"), named);
    }

    [Fact]
    public void The_test_level_ends_in_null_and_leaves_the_test_heroes_alone()
    {
        var kept = new List<Hero> { new() { Id = 5 } };
        SessionState.Instance.list_test_hero_di = kept;
        GuanQia got = new();
        // The result starts non-null for the same reason as above: null at the end can only come
        // from the callback.
        Levels.CreateTestGuanQia([new Hero.HTestModel { HId = 1, HName = "敌" }], [new Hero.HTestModel { HId = 2, HName = "我" }], g => got = g);
        _f.Drain();
        Assert.Null(got);
        Assert.Same(kept, SessionState.Instance.list_test_hero_di);
    }
}
