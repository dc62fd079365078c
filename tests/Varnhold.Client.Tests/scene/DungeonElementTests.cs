/*
 * Checks the effects a dungeon run puts on its fight, chiefly the elements kept by key and
 * strength in TDicList_FuBenYaoSu. A test adds units through MechanicsFight, sets what it needs
 * and calls the scene's method for that effect directly; the last test reaches it through
 * DoFrameStep instead. Expected damage is worked out with the unit's own JiSuanShangHai_fix, so it
 * follows that formula rather than fixed numbers. The passive list and the random source are
 * static state, which Dispose resets for later tests.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class DungeonElementTests : IDisposable
{
    private readonly MechanicsFight _f = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the list as it was before
    /// the constructor replaces it.
    /// </summary>
    private readonly List<Skill.Skill_BeiDong> _savedPassives = CunDangManager.Instance.list_skillbase_beidong;
    private Panel_main Main => _f.Main;

    public DungeonElementTests()
    {
        // Each test starts with no elements and adds its own through Element.
        Main.currTanSuoObj.TDicList_FuBenYaoSu = new();
        CunDangManager.Instance.list_skillbase_beidong = [new Skill.Skill_BeiDong { SName = "要素·汹涌之潮", SLevel = 1 }];
    }

    public void Dispose()
    {
        CunDangManager.Instance.list_skillbase_beidong = _savedPassives;
        MyTool.Random = null;
        _f.Dispose();
    }

    private void Element(string key, int value) => Main.currTanSuoObj.TDicList_FuBenYaoSu[key] = value;

    /// <summary>
    /// The from value must be the health the unit was added with. A healed unit would give a
    /// negative result.
    /// </summary>
    private static int Lost(one_hero_prefab u, int from = 1000) => from - u.currFireModel.HXue_curr;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    public void A_hidden_arrow_strikes_the_one_party_member_on_the_field(int value, int lost)
    {
        // As the only party member it is the only possible target, so the outcome does not depend
        // on a random pick.
        var own = _f.Add(1, "剑士", "我", 10, 4, 1000);
        var foe = _f.Add(2, "狼", "敌", 2, 4, 1000);
        // For the zero row the key is left out altogether, so that row tests a run without the
        // element.
        if (value > 0) Element("要素·暗箭", value);
        Main.DoYaoSuAnJian();
        Assert.Equal(lost == 0 ? 0 : own.JiSuanShangHai_fix(own, value, "物"), Lost(own));
        Assert.Equal(0, Lost(foe));
    }

    [Fact]
    public void Elements_that_need_an_enemy_do_nothing_once_the_enemies_are_gone()
    {
        var own = _f.Add(1, "剑士", "我", 10, 4, 1000);
        // Both elements are set, so the untouched health and empty state list below can only come
        // from the missing enemy.
        Element("要素·暗箭", 30);
        Element("副本·剧毒花苞", 10);
        Main.DoYaoSuAnJian();
        Main.DoJuDuHuaBao();
        Assert.Equal(0, Lost(own));
        Assert.Empty(own.currFireModel.HList_stat);
    }

    [Theory]
    [InlineData(9.8f, 0, 100, 0)]   // not before the 10th second
    [InlineData(10f, 0, 100, 100)]
    [InlineData(10f, 10, 100, 50)]  // pirates resist 5 % a level
    [InlineData(10f, 20, 100, 0)]
    [InlineData(10f, 1, 1, 0)]      // 0.95 truncates to nothing
    public void The_tide_hurts_every_side_from_the_tenth_second_and_pirates_resist_it(float fireTime, int pirateLevel, int value, int raw)
    {
        var own = _f.Add(1, "海盗", "我", 10, 4, 1000);
        var foe = _f.Add(2, "狼", "敌", 2, 4, 1000);
        // The flag and the level are set together; level 0 in the test data means a unit that is
        // no pirate.
        own.val_HaiDao = pirateLevel > 0 ? 1 : 0;
        own.val_HaiDao_Level = pirateLevel;
        Element("要素·汹涌之潮", value);
        Main.currFireTime = fireTime;
        Main.DoXiongYongZhiChao();
        Assert.Equal(raw == 0 ? 0 : own.JiSuanShangHai_fix(own, raw, "冰"), Lost(own));
        // The enemy has no resistance, so time alone decides its loss: at pirate level 20 the
        // party member loses nothing while the enemy still takes the full value.
        Assert.Equal(fireTime < 10f ? 0 : foe.JiSuanShangHai_fix(foe, value, "冰"), Lost(foe));
    }

    [Theory]
    [InlineData("我", "敌", 0)]
    [InlineData("我", "我", 100)]
    public void Political_marriage_heals_only_a_side_with_two_partners(string sideA, string sideB, int healed)
    {
        var a = _f.Add(1, "公主", sideA, 10, 4, 1000);
        var b = _f.Add(2, "王子", sideB, sideB == "我" ? 10 : 2, 5, 1000);
        foreach (var u in new[] { a, b })
        {
            // Half health leaves room for a heal to show. Partners on one side go from 500 to 600
            // each; split between the sides, both stay at 500.
            u.currFireModel.HXue_curr = 500;
            u.currFireModel.FDicList_BeiDong["政治联姻"] = 10;
        }
        Main.DoZhengZhiLianYin();
        Assert.Equal(500 + healed, a.currFireModel.HXue_curr);
        Assert.Equal(500 + healed, b.currFireModel.HXue_curr);
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(5, 3, 2)]
    public void The_militia_is_called_by_an_enemy_of_type_two_or_five(int type, int nanDu, int summons)
    {
        _f.Add(1, "剑士", "我", 10, 4, 100000);
        // The last argument is the unit's type. Type 3 calls nobody although the element is set;
        // the summons are counted on the caller itself.
        var caller = _f.Add(2, "暴徒", "敌", 2, 4, 1000, type);
        Main.currTanSuoObj.TGuanQiaObj.GNanDu_real = nanDu;
        Element("要素·全民皆兵", 1);
        Main.DoYaoSuQuanMinJieBing();
        Assert.Equal(summons, caller.GetZhaoHuanTotCount("", false));
    }

    [Fact]
    public void Poison_buds_poison_every_party_member_for_thirty_seconds()
    {
        var a = _f.Add(1, "剑士", "我", 10, 4, 1000);
        var b = _f.Add(2, "牧师", "我", 10, 5, 1000);
        // The enemy is needed, since the buds do nothing on a field without one.
        _f.Add(3, "狼", "敌", 2, 4, 1000);
        Element("副本·剧毒花苞", 20);
        Main.DoJuDuHuaBao();
        foreach (var u in new[] { a, b })
        {
            var poison = Assert.Single(u.currFireModel.HList_stat, s => s.StateName == "剧毒花苞");
            // The loss is stored as a negative value, so the sign of the computed damage is turned
            // for the comparison.
            Assert.Equal((Skill.StateType.生命流失, 30, -u.JiSuanShangHai_fix(u, 20, "自然")), (poison.StateType, poison.StateSeconds_tot, (int)poison.StateVal));
        }
    }

    [Fact]
    public void Outsiders_lose_health_and_professional_soldiers_gain_it()
    {
        var zhuJue = _f.Add(1, "艾琳", "我", 10, 4, 1000);
        zhuJue.currFireModel.HObj.HIsZhuJue = 1;
        var human = _f.Add(2, "人类随从", "我", 10, 5, 1000);
        human.currFireModel.HObj.HSort = "人类";
        var orc = _f.Add(3, "兽人随从", "我", 10, 6, 1000);
        orc.currFireModel.HObj.HSort = "兽人";
        var foe = _f.Add(4, "卫兵", "敌", 2, 4, 1000);
        Element("副本·排除异己", 20);
        Element("战场·职业军人", 50);
        Main.DoPaiChuYiJi();
        Main.DoZhiYeJunRen();
        int Max(one_hero_prefab u) => u.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大血量);
        // The maximum is read, not the current health. The human follower loses 20 %, 1000 to 800,
        // and the enemy gains 50 %, 1000 to 1500, while the main character and the orc keep 1000.
        Assert.Equal((1000, 800, 1000, 1500), (Max(zhuJue), Max(human), Max(orc), Max(foe)));
    }

    [Fact]
    public void Side_counters_start_at_zero_add_up_and_other_sides_keep_none()
    {
        Assert.Equal(0, Main.GetTempData("我", "爆破灵感"));
        Main.AddTempData("我", "爆破灵感", 5);
        Main.AddTempData("我", "爆破灵感", -2);
        Main.AddTempData("敌", "爆破灵感", 7);
        Main.AddTempData("友", "爆破灵感", 9);
        // 5 - 2 leaves 3 for the first side. The 9 added for 友 is dropped, and reading that side
        // back gives 0.
        Assert.Equal((3, 7, 0), (Main.GetTempData("我", "爆破灵感"), Main.GetTempData("敌", "爆破灵感"), Main.GetTempData("友", "爆破灵感")));
        // Sorted by character code before comparing, so the test does not rely on the dictionary's
        // order.
        Assert.Equal(["我", "敌"], Main.currTanSuoObj.dic_tempData.Keys.Order(StringComparer.Ordinal));
    }


    [Fact]
    public void The_scene_clock_shoots_the_arrow_every_two_seconds_of_fight_time()
    {
        var own = _f.Add(1, "剑士", "我", 10, 4, 100000);
        // Cooldowns this long keep both units from moving or acting during the run, so the health
        // lost is the arrow's alone.
        own.currCD_move = own.currCD_gonggong = 9999;
        var foe = _f.Add(2, "狼", "敌", 1, 8, 100000);
        foe.currCD_move = foe.currCD_gonggong = 9999;
        Element("要素·暗箭", 30);
        int one = own.JiSuanShangHai_fix(own, 30, "物");
        // Nine steps make 1.8 seconds, just short of the first arrow; the eleven below bring the
        // total to 4 seconds and so to two arrows.
        for (int i = 0; i < 9; i++) Main.DoFrameStep(0.2f);
        Assert.Equal(0, Lost(own, 100000));
        for (int i = 0; i < 11; i++) Main.DoFrameStep(0.2f);
        Assert.Equal(2 * one, Lost(own, 100000));
    }
}
