/*
 * Checks where LoadHeroList_wo puts the player's team and with what health and mana. Party fills
 * the shared cache with three heroes and a plan naming them in order, and each test then adds a
 * remembered cell or remembered shares before loading. Outside a level the column follows the
 * place in the plan, while in a level the team spreads out from column 4 on row 9. The cache and
 * session are shared between tests, so Dispose puts the replaced lists back.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The player's team placed in an area from the current team plan.</summary>
[Collection(ClientDatabase.Name)]
public sealed class RosterAreaTests : IDisposable
{
    private readonly SceneRouteFixture _f = new();
    private static CunDangManager Cache => WorldFixture.Cache;
    private static SessionState Session => SessionState.Instance;
    /// <summary>
    /// Field initializers run in the order written, so these references are taken after the fixture
    /// is built and before a test swaps the lists.
    /// </summary>
    private readonly List<FangAnModel> _savedPlans = Cache.list_fangan;
    private readonly List<Hero.Hero_save> _savedHeroes = Cache.list_herosave;
    private readonly List<MapPositionRecord> _savedPositions = Session.list_position;
    private readonly List<Hero.Hero_base> _savedBases = Cache.list_heroBase;

    /// <summary>
    /// The lists go back before the fixture is disposed, the reverse of the order in which they
    /// were set up.
    /// </summary>
    public void Dispose()
    {
        Cache.list_fangan = _savedPlans;
        Cache.list_herosave = _savedHeroes;
        Session.list_position = _savedPositions;
        Cache.list_heroBase = _savedBases;
        _f.Dispose();
    }

    /// <summary>
    /// Sets up the main hero, 100 and 101, in that plan order. The setting's value "1" picks the
    /// plan whose FOrder is 1, and the places the tests expect depend on this order.
    /// </summary>
    private static void Party()
    {
        Cache.list_heroBase = new Varnhold.Client.Heroes.CatalogueHeroSources().HeroBases.ToList();
        Cache.list_herosave =
        [
            new Hero.Hero_save { Id = SceneRouteFixture.ZhuJueId, HName = "艾琳", HIsZhuJue = 1, HZhiYe = "战士", HName_base = "人类战士", HLevel = 10, HZiZhi_xue = 50 },
            new Hero.Hero_save { Id = 100, HName = "甲", HZhiYe = "法师", HName_base = "人类法师", HLevel = 5, HZiZhi_xue = 50 },
            new Hero.Hero_save { Id = 101, HName = "乙", HZhiYe = "战士", HName_base = "人类战士", HLevel = 5, HZiZhi_xue = 50 },
        ];
        Cache.list_userset.Add(new User.UserSet { UKey = "当前配置的方案序号", UValue = "1" });
        Cache.list_fangan = [new FangAnModel { FOrder = 1, FRecordList = [new() { FHId = SceneRouteFixture.ZhuJueId }, new() { FHId = 100 }, new() { FHId = 101 }] }];
    }

    [Fact]
    public void A_saved_cell_is_used_up_and_the_others_stand_on_row_eleven_at_their_place_in_the_fight_plan()
    {
        Party();
        // Only hero 100 has a remembered cell, so the other two must fall back to their places in
        // the plan.
        Session.list_position = [new MapPositionRecord { HId = 100, Row = 10, Col = 5 }];

        _f.Main.LoadHeroList_wo(0);

        // the place in the plan as the player keeps it: a follower that joined last stands last
        (int, int) Cell(long id) => (_f.Main.Getone_hero_prefabById(id).currFireModel.HRowNum, _f.Main.Getone_hero_prefabById(id).currFireModel.HColNum);
        // The main hero is first in the plan and gets column 1, and 101 is third and gets column
        // 3. Column 2 stays empty because 100, second in the plan, stands on its remembered cell.
        Assert.Equal((11, 1), Cell(SceneRouteFixture.ZhuJueId));
        Assert.Equal((10, 5), Cell(100));
        Assert.Equal((11, 3), Cell(101));
        Assert.Empty(Session.list_position);
        Assert.Equal(1, _f.Main.currTanSuoObj.TFangAnOrder);
        Assert.Equal(3, _f.Main.currTanSuoObj.TList_Hero_wo.Count);
        Assert.True(_f.Main.bol_isload_wo);
    }

    [Fact]
    public void In_a_level_the_team_takes_rows_nine_on_and_a_remembered_hero_starts_with_its_health_and_mana_shares()
    {
        using var f = new SceneRouteFixture(inLevel: true);
        Party();
        // Value_int is the health share and Value_int2 the mana share, both in percent: hero 100
        // is to start with 40 and 60.
        f.Main.currTanSuoObj.TDic_XueAndLan = new() { [100] = new ComModel { Value_int = 40, Value_int2 = 60 } };

        f.Main.LoadHeroList_wo(0);

        var units = new[] { SceneRouteFixture.ZhuJueId, 100L, 101L }.Select(f.Main.Getone_hero_prefabById).ToList();
        Assert.Equal(new[] { (9, 4), (9, 5), (9, 3) }, units.Select(u => (u.currFireModel.HRowNum, u.currFireModel.HColNum)));
        var m = units[1].currFireModel;
        // The same hero is built again at 100 percent of both as a yardstick. With a full health
        // of 200, the expected value is 80 and anything from 79 to 81 passes, which leaves room
        // for rounding.
        var full = FireModelManager.Instance.CreateFireModelByHeroObj(m.HObj, "我", 100, 100);
        Assert.True(full.HXue_curr > 0 && full.HLan_curr > 0);
        Assert.InRange(m.HXue_curr, full.HXue_curr * 0.4 - 1, full.HXue_curr * 0.4 + 1);
        Assert.InRange(m.HLan_curr, full.HLan_curr * 0.6 - 1, full.HLan_curr * 0.6 + 1);
        Assert.Equal(3, f.Main.currTanSuoObj.TFireLogObj.FHeroDicList.Count);
        Assert.True(f.Main.bol_isload_wo);
    }
}
