/*
 * Drives the selected unit's message, skill and state cells, attribute panel and command row
 * through Panel_main and checks the exact text they show. WithDisplay builds the widgets and wires
 * them into the panel's fields; a test then adds units, selects one with OnClickHero and reads the
 * labels from the panel's dictionaries, which are keyed by command name, skill id or state id.
 * Some theories need no scene and call the static text helpers directly. Expected strings include
 * the colour tags, so a changed colour fails a test just as changed wording does.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The selected unit's display and command row, on a harness scene given the display's parts.</summary>
[Collection(ClientDatabase.Name)]
public class SelectedUnitDisplayTests
{
    /// <summary>
    /// The child names looked up here must match those MainScene.SelectedUnit creates, since the
    /// panel's fields are filled by name. The attribute panel starts hidden and is shown through
    /// OpenShuXingShowPanel.
    /// </summary>
    private static BattleHarness WithDisplay(bool inLevel = true)
    {
        var h = new BattleHarness(inLevel: inLevel);
        var m = h.Main;
        var hero = new GameObject("Image_showHeroMsg", m.GameObject).SetRect(0, 0, 400, 300);
        MainScene.SelectedUnit(hero);
        var shuXing = new GameObject("Image_shuxing", m.GameObject).SetRect(0, 306, 400, 264);
        FormBuilder.ScrollText(shuXing, 8, 8, 384, 248);
        shuXing.SetActive(false);
        m.tran_showHeroMsg = hero;
        m.text_showHeroMsg = hero.Find("comText").GetComponent<UIText>();
        m.tran_content_heroFace = hero.Find("Button_face");
        m.text_xue_pre_show = hero.Find("Text_xue").GetComponent<UIText>();
        m.text_lan_pre_show = hero.Find("Text_lan").GetComponent<UIText>();
        m.tran_content_skill = hero.Find("Image_skill");
        m.tran_content_stat = hero.Find("Image_stat");
        m.tran_content_zhiling = hero.Find("Image_zhiling");
        m.tran_showShuXing = shuXing;
        return h;
    }

    /// <summary>
    /// Reads the raw label, colour tags included, because a greyed command differs from a usable
    /// one only by its tag.
    /// </summary>
    private static string Label(BattleHarness h, string key) => h.Main.dic_zhiling_text[key].Text;
    private static bool Shown(BattleHarness h, string key) => h.Main.dic_zhiling[key].GameObject.ActiveSelf;

    [Fact]
    public void With_nothing_selected_and_no_main_character_the_display_says_so_and_only_the_mode_button_shows()
    {
        var h = WithDisplay();
        h.Main.LoadCurrSelectHeroShow();
        Assert.Equal("没有选中任何目标", h.Main.text_showHeroMsg.Text);
        Assert.Equal("Hero_Face/border_hero", h.Main.tran_content_heroFace.Find("Image_show").GetComponent<UIImage>().Sprite);
        Assert.Empty(h.Main.dic_skill_cd);
        Assert.Empty(h.Main.dic_stat_cd);
        Assert.Equal(new[] { "指令模式" }, Panel_main.ZhiLingKeys.Where(k => Shown(h, k)));
        h.Main.OpenShuXingShowPanel();
        // Opening the attribute panel with nothing selected must show a message, not fail.
        Assert.Equal("还没选中随从", h.Main.tran_showShuXing.Find("comScrollText").GetComponent<comScrollText>().getCurrTextValue());
    }

    [Fact]
    public void A_selected_unit_shows_its_weapon_its_cells_and_labels_rounded_as_the_display_asks()
    {
        var h = WithDisplay();
        var hero = BattleHarness.Hero(1, "甲", 300);
        hero.HZhiYe = "法师";
        var own = h.Add(hero, "我", 9, 4, BattleHarness.Melee(8, 12));
        var m = own.currFireModel;
        // The cooldowns 0.25 and 0.75 and the state time 2.5 are exact ties in binary, so they pin
        // the rounding rule: half goes to the even digit, giving 0.2, 0.8 and 2. Rounding away
        // from zero would give 0.3 and 3.
        m.WuQi_zhu.CurrCD = 0.25f;
        m.WuQi_fu = new FireModel.WuQiShuXing { ShangHaiType = "物", IsJinYong = 1, CurrCD = 3 };     // disabled: no cell
        m.List_ZhuDong.Add(new Skill.Skill_ZhuDong { Id = 77, SImg_no = "火球", STime_CD_curr = 0.75f });
        // A cooldown of 0 must show the ready word in place of a figure.
        m.List_ZhuDong.Add(new Skill.Skill_ZhuDong { Id = 78, SImg_no = "冰箭", STime_CD_curr = 0 });
        m.HList_stat.Add(new Skill.Skill_Stat { Id = 5, SImage_Name = "流血", StateSeconds_curr = 2.5f });
        h.Main.OnClickHero(own);
        Assert.True(own.tran_select.ActiveSelf);
        string msg = h.Main.text_showHeroMsg.Text;
        Assert.StartsWith("名称：", msg);
        Assert.Contains("</color>[<color=blue>8</color>-<color=blue>12</color>] 距离[<color=blue>", msg);
        Assert.EndsWith("\n目标：无", msg);
        // Key -1 is the main weapon's cell, followed by the skills in list order; the disabled
        // off-hand adds no key.
        Assert.Equal(new long[] { -1, 77, 78 }, h.Main.dic_skill_cd.Keys);
        Assert.Equal(new[] { "0.2", "0.8", "<color=#006000>可用</color>" }, h.Main.dic_skill_cd.Values.Select(t => t.Text));
        Assert.Equal("2", h.Main.dic_stat_cd[5].Text);
        // The figure is a percentage of full health: 300 of 300 reads 100, and 150 of 300 further
        // down reads 50.
        Assert.Equal("100", h.Main.text_xue_pre_show.Text);
        Assert.StartsWith("<color=#3D44AD>", h.Main.text_lan_pre_show.Text);

        // the unit keeps its figures current while selected
        m.HXue_curr = 150;
        // The display must follow from the unit's own health redraw, without a new click.
        own.LoadSliderShow_xue();
        Assert.Equal("50", h.Main.text_xue_pre_show.Text);
        // another tap moves the selection frame
        var other = h.Add(BattleHarness.Hero(2, "乙", 300), "我", 9, 6);
        h.Main.OnClickHero(other);
        Assert.False(own.tran_select.ActiveSelf);
        Assert.True(other.tran_select.ActiveSelf);
    }

    [Fact]
    public void A_selected_unit_in_a_fight_names_the_enemy_it_strikes_as_its_target()
    {
        var h = WithDisplay();
        // The two stand on neighbouring rows with high health, so they can strike at once and
        // should both still be alive when the text is read.
        var own = h.Add(BattleHarness.Hero(1, "甲", 3000), "我", 9, 4, BattleHarness.Melee());
        h.Add(BattleHarness.Hero(2, "乙", 3000), "敌", 8, 4, BattleHarness.Melee());
        h.Main.OnClickHero(own);
        Assert.EndsWith("\n目标：无", h.Main.text_showHeroMsg.Text);
        // The fight runs only once this is set, which is why the target still reads as none just
        // above.
        h.Main.bol_isStarted = true;
        Assert.True(h.Host.RunUntil(() => own.class_gongji_mubiao_last != null, 600), "the unit never struck");
        h.Host.RunSeconds(1f);
        Assert.Contains("\n目标：", h.Main.text_showHeroMsg.Text);
        // Looks only behind the target label, so the enemy's name elsewhere in the message cannot
        // satisfy the check.
        Assert.Contains("乙", h.Main.text_showHeroMsg.Text.Split("\n目标：")[1]);
    }

    [Theory]
    [InlineData("主动", "辅助")]
    [InlineData("辅助", "跟随")]
    [InlineData("跟随", "主动")]
    [InlineData("乱来", "主动")]      // an unknown behaviour reads as follow and turns active
    public void The_behaviour_button_cycles_the_units_behaviour(string from, string to)
    {
        var h = WithDisplay();
        var own = h.Add(BattleHarness.Hero(1, "甲", 300, xingWei: from), "我", 9, 4);
        h.Main.OnClickHero(own);
        Assert.Equal(Panel_main.XingWeiText(from), Label(h, "策略"));
        // Invokes the button's own handler, so the wiring from button to unit to label is covered,
        // not just the cycle rule.
        h.Main.dic_zhiling["策略"].OnClick.Invoke();
        Assert.Equal(to, own.currFireModel.HObj.HXingWei);
        Assert.Equal(Panel_main.XingWeiText(to), Label(h, "策略"));
    }

    [Theory]
    [InlineData("战士", true, false, true)]
    [InlineData("法师", true, true, true)]
    [InlineData("法师", false, false, false)]   // outside a level both potions are grey
    public void Potion_buttons_work_only_inside_a_level_and_mana_only_for_mana_users(string zhiYe, bool level, bool mana, bool health)
    {
        var h = WithDisplay(level);
        var hero = BattleHarness.Hero(1, "甲", 300);
        hero.HZhiYe = zhiYe;
        var own = h.Add(hero, "我", 9, 4);
        h.Main.OnClickHero(own);
        // In a level the warrior gets a grey mana label and a plain health label, while the mage
        // gets both plain.
        Assert.Equal(mana ? "蓝瓶" : "<color=#5B5B5B>蓝瓶</color>", Label(h, "蓝瓶"));
        Assert.Equal(health ? "血瓶" : "<color=#5B5B5B>血瓶</color>", Label(h, "血瓶"));
    }

    [Fact]
    public void Focus_fire_orders_own_active_units_all_over_and_any_hostile_units_nearby()
    {
        var h = WithDisplay();
        var foe = h.Add(BattleHarness.Hero(10, "狼", 300), "敌", 4, 4);
        var near = h.Add(BattleHarness.Hero(1, "近", 300), "我", 6, 6);            // two cells off diagonally
        // Six rows from the target, so only the order without the distance limit reaches it.
        var far = h.Add(BattleHarness.Hero(2, "远", 300), "我", 10, 4);
        var friend = h.Add(BattleHarness.Hero(3, "友", 300), "友", 5, 5);
        // Stands right beside the target, so its follow behaviour, not distance, is what keeps it
        // out of both orders.
        var follower = h.Add(BattleHarness.Hero(4, "随", 300, xingWei: "跟随"), "我", 5, 4);
        h.Main.DoJiHuo(foe, nearby: true);
        Assert.Same(foe, near.class_qiangzhigongji);
        Assert.Same(foe, friend.class_qiangzhigongji);
        Assert.Null(far.class_qiangzhigongji);
        Assert.Null(follower.class_qiangzhigongji);
        // Clears the first order's marks so that the checks below see only what the second call
        // sets.
        near.class_qiangzhigongji = friend.class_qiangzhigongji = null;
        h.Main.DoJiHuo(foe, nearby: false);
        Assert.Same(foe, near.class_qiangzhigongji);
        Assert.Same(foe, far.class_qiangzhigongji);
        Assert.Null(friend.class_qiangzhigongji);          // all-out focus never orders friendly units
        Assert.Null(follower.class_qiangzhigongji);
    }

    [Theory]
    [InlineData(0f, 5f, "")]
    [InlineData(10f, 0f, "<color=#A23400>名[<color=#004B97>10</color>]</color> ")]
    [InlineData(10f, 20f, "<color=#A23400>名[<color=#842B00>10</color>/<color=#004B97>20</color>]</color> ")]
    public void An_attribute_entry_leaves_out_what_is_below_one(float value, float value2, string shown)
    {
        // The first figure decides whether the entry appears: 0 with 5 gives nothing at all. The
        // second figure is added after a slash only when it counts, so 10 with 0 shows a lone 10.
        Assert.Equal(shown, Panel_main.GetShuXingShow("名", value, value2));
    }

    [Theory]
    [InlineData(45f, 30f, "<color=#7F7F7F>（急速：冷却/读条 -30%）</color>")]
    [InlineData(12f, 0f, "<color=#7F7F7F>（急速：冷却/读条 -12% / -0%）</color>")]
    [InlineData(0f, 0f, "")]
    public void The_haste_note_caps_each_figure_at_thirty(float physical, float spell, string note)
    {
        // 45 and 30 both end at 30 after the cap, and equal figures merge into one; 12 and 0
        // differ, so both are written. With both at 0 there is no note.
        Assert.Equal(note, SelectedUnitTexts.HasteNote(physical, spell));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "<color=#6C6C6C>续航:禁用</color>")]
    [InlineData(1, 1, 1, 1, "<color=#006000>续航:启用</color>")]
    [InlineData(1, 1, 0, 1, "<color=#003D79>续航:设定</color>")]
    public void The_sustain_label_sums_up_the_teams_own_potion_and_food_use(int p1, int f1, int p2, int f2, string label)
    {
        // Enabled needs both switches on for every hero. In the third row one hero's potion switch
        // is off, which is enough for the in-between label.
        var heroes = new List<Hero.Hero_save>
        {
            new() { HAutoUseYaoShui = p1, HAutoUseShiWu = f1 },
            new() { HAutoUseYaoShui = p2, HAutoUseShiWu = f2 },
        };
        Assert.Equal(label, Panel_main.XuHangText(heroes));
        // An empty team reads as disabled; a bare test that all heroes have the switches on would
        // be true for an empty list and give the wrong label.
        Assert.Equal("<color=#6C6C6C>续航:禁用</color>", Panel_main.XuHangText(new List<Hero.Hero_save>()));
    }
    [Fact]
    public void The_selected_unit_redraws_its_display_after_a_swing_an_attribute_change_and_its_death()
    {
        var h = WithDisplay();
        var hero = BattleHarness.Hero(1, "甲", 300);
        var own = h.Add(hero, "我", 9, 4, BattleHarness.Melee(8, 12));
        var foe = h.Add(BattleHarness.Hero(2, "狼", 1000, xingWei: "跟随"), "敌", 8, 4);
        h.Main.OnClickHero(own);
        // The attribute panel has to be open before the change, since its text is compared before
        // and after.
        h.Main.OpenShuXingShowPanel();
        Assert.Equal("<color=#006000>可用</color>", h.Main.dic_skill_cd[-1].Text);
        // The swing is called directly and no frame runs in this test, so each new text must come
        // from the redraw the action itself triggers.
        own.DoPuGong(0, new List<one_hero_prefab> { foe }, "普攻");
        Assert.NotEqual("<color=#006000>可用</color>", h.Main.dic_skill_cd[-1].Text); // the weapon's new cooldown, without a frame
        var panel = h.Main.tran_showShuXing.Find("comScrollText").GetComponent<comScrollText>();
        string before = panel.getCurrTextValue();
        own.AddShuXing(16, 500);
        Assert.NotEqual(before, panel.getCurrTextValue());
        // Health still reads full here, so the 0 after the death call can only come from that
        // call.
        Assert.Equal("100", h.Main.text_xue_pre_show.Text);
        own.DoXiaoWang(null, "", ""); // health drops to nought without the health pipeline's own redraw
        Assert.Equal("0", h.Main.text_xue_pre_show.Text);
    }
}
