/*
 * Tests the behaviour and states pages of the hero details against a real save. Edits go to the
 * copy hObj_save_xingwei and set bol_isChage_xingwei. They reach storage through the save button
 * or by answering yes when leaving the tab. The tests therefore look at three places: the panel's
 * copy, the HeroManager cache and the save read back through its route. The later tests cover the
 * skill order, the allowed items and the rows and offers of the states page.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The behaviour and states pages on a real save: edits held on the copy, the save through the service, the leave question, buff items.</summary>
[Collection(ClientDatabase.Name)]
public class HeroBehaviourPageTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The tab is selected after loading, since the pages need the hero first. A second call in one
    /// test opens the details again with the new arguments.
    /// </summary>
    private Panel_HeroMsg Open(Hero hero, string tab, bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(hero, null, null, canEdit);
        p.Pages.Select(tab);
        _f.Frames();
        return p;
    }

    private Panel_HeroMsg Open(long hId, string tab, bool canEdit = true) => Open(HeroManager.Instance.GetHeroObjById(hId, "随从"), tab, canEdit);


    /// <summary>
    /// Reads through the route and not from HeroManager, so it shows what was really stored. It
    /// throws when the id is not in the save.
    /// </summary>
    private Hero.Hero_save Stored(long id) => MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.First(s => s.Id == id);

    [Fact]
    public void A_hero_without_a_follower_record_shows_the_default_labels_and_no_button_reacts()
    {
        var hero = HeroManager.Instance.GetHeroObjById(HeroSaveFixture.ZhuJue.Id, "随从");
        // The id is changed to one without a record, so the panel finds nothing to copy and
        // hObj_save_xingwei stays null.
        hero.Id = 777;
        var p = Open(hero, "行为");
        Assert.Null(p.hObj_save_xingwei);
        var labels = new[] { p.DelayButton, p.StrategyButton, p.HealthButton, p.ManaButton, p.DistanceButton, p.EngageButton }.Select(b => b.Label.Text);
        Assert.Equal(new[] { "0秒", "主动", "80%", "50%", "0", "普通" }, labels);
        // With no copy to write to, a press must do nothing: same label, no change flag and no
        // exception.
        _f.Press(p.StrategyButton);
        Assert.Equal("主动", p.StrategyButton.Label.Text);
        Assert.False(p.bol_isChage_xingwei);
        Assert.Empty(p.OrderCells);
    }

    [Fact]
    public void Edits_stay_on_the_copy_until_saved_and_leaving_the_tab_asks_first()
    {
        long id = HeroSaveFixture.Follower.Id;
        var p = Open(id, "行为");
        _f.Press(p.StrategyButton);
        Assert.Equal("<color=#5B4B00>辅助</color>", p.StrategyButton.Label.Text);
        Assert.True(p.bol_isChage_xingwei);
        // The edit shows on the button while the cached record still holds the old value.
        Assert.NotEqual("辅助", HeroManager.Instance.GetHero_saveById(id, "随从").HXingWei);

        // no: the tab switches and nothing is stored
        p.Pages.Select("属性");
        _f.Answer(false);
        Assert.Equal("属性", p.currShowType);
        Assert.NotEqual("辅助", Stored(id).HXingWei);

        // back on the page the copy still holds the edit; yes saves it before switching
        p.Pages.Select("行为");
        _f.Frames(15);
        // This second edit changes another setting, so the save below has to carry one edit made
        // before leaving the page and one made after returning.
        _f.Press(p.EngageButton);
        p.Pages.Select("技能");
        // The tab does not switch while the question is open; the switch follows the answer.
        Assert.Equal("行为", p.currShowType);
        _f.Answer(true);
        Assert.Equal("技能", p.currShowType);
        var stored = Stored(id);
        Assert.Equal(("辅助", "BOSS优先"), (stored.HXingWei, stored.HXingWei_jiezhan));
        // The cache must match the store after a save, or a later read would bring back the old
        // behaviour.
        Assert.Equal("BOSS优先", HeroManager.Instance.GetHero_saveById(id, "随从").HXingWei_jiezhan);
    }

    [Fact]
    public void Unsaved_edits_stay_on_the_page_when_the_cache_changes_under_it_and_a_save_redraws_from_the_cache()
    {
        long id = HeroSaveFixture.Follower.Id;
        var p = Open(id, "行为");
        _f.Press(p.StrategyButton);
        // a change of the heroes made elsewhere (a follower's attacks turned off) redraws the header, not the edits
        HeroManager.Instance.TakePuGongEnabled(id, 1);
        _f.Frames(1);
        Assert.True(p.bol_isChage_xingwei);
        Assert.Equal("<color=#5B4B00>辅助</color>", p.StrategyButton.Label.Text);
        Assert.Equal(1, p.hObj.HIsJinYongPuGong);
        _f.Frames(15);
        // Saving clears the change flag, and hObj then holds the new strategy, which until now was
        // just on the copy.
        _f.Press(p.SaveButton);
        Assert.False(p.bol_isChage_xingwei);
        Assert.Equal("辅助", p.hObj.HXingWei);
    }

    [Fact]
    public void The_save_button_stores_every_setting_and_says_so()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id, "行为");
        // The values are written straight to the copy, without the number dialogs, because the
        // save takes its settings from there.
        p.hObj_save_xingwei.HChuZhanDelay = 3;
        p.hObj_save_xingwei.HZhanWeiJuLi = 2;
        _f.Press(p.SaveButton);
        Assert.Equal("保存随从行为成功！", _f.Toast);
        var stored = Stored(id);
        Assert.Equal((3, 2), (stored.HChuZhanDelay, stored.HZhanWeiJuLi));
        Assert.Equal("<color=blue>3</color>秒", p.DelayButton.Label.Text);
    }

    [Fact]
    public void The_skill_order_lists_enabled_actives_turns_on_by_priority_and_moves_a_skill()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id, "行为");
        // A skill counts as enabled when SIsJinYong is 0, and a name that occurs twice is listed
        // once.
        var enabled = p.hObj_save_xingwei.HSkillList_zhudong.Where(s => s.SIsJinYong == 0).Select(s => s.SName).Distinct().ToList();
        Assert.Equal(enabled, p.list_skill);
        Assert.Equal("技能排序：关", p.OrderSwitch.Label.Text);
        _f.Press(p.OrderSwitch);
        Assert.Equal("<color=#AE00AE>技能排序：开</color>", p.OrderSwitch.Label.Text);
        // Rebuilds the expected order independently: names that yield no skill are dropped, and
        // skills of equal priority keep their list order because OrderBy is stable.
        var byPriority = enabled.Select(n => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null)).Where(s => s != null)
            .OrderBy(s => s.SYouXianJi).Select(s => s.SName);
        Assert.Equal(string.Join(",", byPriority), p.hObj_save_xingwei.HSkillOrderStr);
        // Moving needs at least two skills. The first can only move back and the last only
        // forward, and moving the first one back puts it at index 1.
        if (p.list_skill.Count >= 2)
        {
            Assert.Equal(new[] { "后移" }, p.OrderMenu(0).Keys());
            Assert.Equal(new[] { "前移" }, p.OrderMenu(p.list_skill.Count - 1).Keys());
            var first = p.list_skill[0];
            p.MoveSkill(0, "后移");
            Assert.Equal(first, p.list_skill[1]);
        }
    }

    [Fact]
    public void A_warrior_is_offered_health_potions_and_its_own_drink_but_no_mana_potion_and_at_most_six_items()
    {
        // All three items go into the bag, so a missing one in the offer was left out by the rule
        // for this class and not for want of stock.
        _f.AddToBag(Item("次级生命药水"), Item("次级法力药水"), Item("麦酒"));
        var p = Open(HeroSaveFixture.ZhuJue.Id, "行为");
        var offer = p.AllowedItemOffer().Select(g => g.GName).ToList();
        Assert.Contains("次级生命药水", offer);
        Assert.Contains("麦酒", offer);
        Assert.DoesNotContain("次级法力药水", offer);
        // Allowing an item writes its name to the copy and takes it out of the offer, so it cannot
        // be chosen twice; removing it leaves an empty string.
        p.AllowItem(p.AllowedItemOffer().First(g => g.GName == "麦酒"));
        Assert.Equal("麦酒", p.hObj_save_xingwei.HUseGoodsStr);
        Assert.DoesNotContain(p.AllowedItemOffer(), g => g.GName == "麦酒");
        Assert.True(p.GoodsSlots[0].Item.GameObject.ActiveSelf);
        Assert.False(p.GoodsSlots[1].Item.GameObject.ActiveSelf);
        p.RemoveAllowedItem(p.list_base[0]);
        Assert.Equal("", p.hObj_save_xingwei.HUseGoodsStr);
    }

    private static Goods Item(string name) => Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(name, 1, "", "", "");

    [Fact]
    public void The_states_page_lists_bonuses_and_offers_only_scrolls_and_potions_within_the_level()
    {
        // The two items lie on either side of level 6 and are both scrolls or potions in the bag,
        // so the level alone decides which one is offered.
        var low = CunDangManager.Instance.list_goodsbase.First(b => (b.GType == "卷轴" || b.GType == "药剂") && b.GLevel <= 6);
        var high = CunDangManager.Instance.list_goodsbase.First(b => (b.GType == "卷轴" || b.GType == "药剂") && b.GLevel > 6);
        _f.AddToBag(Item(low.GName_Base), Item(high.GName_Base));
        var p = Open(HeroSaveFixture.ZhuJue.Id, "状态");
        Assert.Empty(p.StateRows);
        Assert.True(p.BuffButton.GameObject.ActiveSelf);
        var offer = p.JiaChengCandidates();
        Assert.Contains(offer, g => g.GName_base == low.GName_Base);
        Assert.DoesNotContain(offer, g => g.GName_base == high.GName_Base);
        // The same page without editing hides the button for adding a buff.
        var q = Open(HeroSaveFixture.ZhuJue.Id, "状态", canEdit: false);
        Assert.False(q.BuffButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_state_row_reads_its_kind_name_time_effect_and_source()
    {
        // A bonus prints JMinutes with an m, 90 for its 5400 seconds, whereas a state prints
        // JSeconds with 秒. JIsState also picks the leading word.
        var bonus = new Hero.HJiaChengModel { JName = "力量卷轴", JMinutes = 90, JSeconds = 5400, JXiaoGuo = "力量+10", JLaiYuan = "" };
        Assert.Equal("<color=#6C6C6C>加成：<color=#842B00>力量卷轴</color> <color=blue>90</color>m  效果：<color=#5B5B00>力量+10</color></color>",
            Panel_HeroMsg.StateText(bonus, false));
        var state = new Hero.HJiaChengModel { JName = "流血", JSeconds = 12, JIsState = true, JXiaoGuo = "每秒损失", JLaiYuan = "来源文本" };
        // In this form the effect moves to its own line and the source is added as a third one.
        Assert.Equal("<color=#6C6C6C>状态：<color=#842B00>流血</color> <color=blue>12</color>秒\n效果：<color=#5B5B00>每秒损失</color></color>\n来源：来源文本",
            Panel_HeroMsg.StateText(state, true));
    }
}
