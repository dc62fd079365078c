/*
 * Covers the tables the scene keeps per side under the keys 敌, 我 and 友: shared cooldowns, pooled
 * auras and special passives held by one unit. Level builds a fight with empty tables for the two
 * fighting sides; the tests fill them through the scene's methods and read them back. The reload
 * test works on the SessionState singleton instead, so it restores the saved TanSuo in a finally
 * block.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneSideTableTests
{
    private static BattleHarness Level()
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.dic_BeiDong_GongGong = new() { ["敌"] = new(), ["我"] = new() };
        h.Main.currTanSuoObj.dic_class_teshu = new() { ["敌"] = new(), ["我"] = new() };
        return h;
    }

    [Fact]
    public void A_side_cooldown_set_by_a_pull_holds_for_five_fight_seconds_on_that_side_only()
    {
        var main = Level().Main;
        main.currTanSuoObj.TFireSuDu = 1;
        main.ZhaiLuSuLv();
        main.SetGongGongCD("敌", "使用抓取技能", 5);
        for (int second = 1; second <= 5; second++)
        {
            Assert.True(main.CheckIsCDGongGongCD("敌", "使用抓取技能"), "second " + second);
            Assert.False(main.CheckIsCDGongGongCD("我", "使用抓取技能"));
            // Five steps of 0.2 make one second at speed 1. The checks run before the steps, so
            // the last one in the loop sees 4 seconds gone and the one after the loop sees 5.
            for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
        }
        Assert.False(main.CheckIsCDGongGongCD("敌", "使用抓取技能"));
    }

    [Fact]
    public void Auras_pool_at_the_highest_value_and_a_special_passive_stays_with_the_first_holder()
    {
        var h = Level();
        var a = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 9, 4);
        var b = h.Add(BattleHarness.Hero(2, "乙", 100), "我", 9, 5);
        a.currFireModel.FDicList_BeiDong["虔诚光环"] = 5;
        a.currFireModel.FDicList_BeiDong["复葬"] = 1;
        b.currFireModel.FDicList_BeiDong["虔诚光环"] = 8;
        b.currFireModel.FDicList_BeiDong["复葬"] = 9;
        b.currFireModel.FDicList_BeiDong["无关被动"] = 3;
        h.Main.ZhaiLuGongGongBeiDongList("我");
        h.Main.ZhaiLuTeShuLeiList("我");
        var shared = h.Main.currTanSuoObj.dic_BeiDong_GongGong["我"];
        // The pool takes the 8 of b over the 5 of a; 复葬 and 无关被动 stay out of it.
        Assert.Equal(new Dictionary<string, float> { ["虔诚光环"] = 8 }, shared);
        // a was added first and keeps 复葬 at 1 although b has 9. A side without a holder reads 0.
        Assert.Same(a, h.Main.GetTeShuLeiObjBySkillName("复葬", "我"));
        Assert.Equal(1f, h.Main.GetTeShuLeiValueBySkillName("复葬", "我"));
        Assert.Equal(0f, h.Main.GetTeShuLeiValueBySkillName("复葬", "敌"));

        // Removing b takes away the 8, so the pool falls back to 5. The dictionary was fetched
        // before the removal, so the pool must be updated in place.
        h.Main.Delone_hero_prefabByHId(2);
        Assert.Equal(5f, shared["虔诚光环"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_keeps_the_friendly_holders_and_clears_the_side_tables_only_for_a_level(bool level)
    {
        var session = SessionState.Instance;
        var saved = session.currTanSuoObj;
        try
        {
            session.currTanSuoObj = null;
            // With no TanSuo in the session, the call makes one, stores it there and gives it a
            // table for each of the three sides.
            var t = Panel_main.TakeTanSuo(session);
            Assert.Same(t, session.currTanSuoObj);
            Assert.Equal(new HashSet<string> { "敌", "我", "友" }, t.TDicList_quanjuweiyi.Keys.ToHashSet());
            t.TDicList_quanjuweiyi["友"]["光环"] = 7;
            t.TDicList_quanjuweiyi["我"]["光环"] = 8;
            t.dic_BeiDong_GongGong["我"]["虔诚光环"] = 5;
            t.TMuBiaoList.Add(new Map.QuYuMuBiao());
            if (level) t.TGuanQiaObj = new GuanQia { GName = "试炼场" };
            // The second call returns the same object and empties parts of it. The 我 holders and
            // the target list go in both cases, while the aura pool loses its one entry only when
            // a level is set.
            Assert.Same(t, Panel_main.TakeTanSuo(session));
            Assert.Equal(7, t.TDicList_quanjuweiyi["友"]["光环"]);
            Assert.Empty(t.TDicList_quanjuweiyi["我"]);
            Assert.Empty(t.TMuBiaoList);
            Assert.Equal(level ? 0 : 1, t.dic_BeiDong_GongGong["我"].Count);
        }
        finally { session.currTanSuoObj = saved; }
    }
}
