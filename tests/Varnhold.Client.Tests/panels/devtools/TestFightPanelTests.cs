/*
 * Exercises the test-fight set-up panel without a main scene, from its default teams through side
 * choices, skill draws and the skill picker to the start. The panel keeps a list of units for each
 * side, and the tests compare those lists with the rows, heading and count line built from them.
 * The side dialog works on its own copy of the choices until submitted, and the picker writes to
 * the selected unit. Starting turns the units into fighters in the session, and this works even
 * where no scene can run them.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The test fight's set-up, its side dialog and its skill area, on a real save without a main scene.</summary>
[Collection(ClientDatabase.Name)]
public sealed class TestFightPanelTests : IDisposable
{
    private readonly PanelFixture _f = new();

    /// <summary>
    /// The random source is static, so the seeded one from the draw test is dropped before the next
    /// test can draw from it.
    /// </summary>
    public void Dispose()
    {
        MyTool.Random = null;
        _f.Dispose();
    }

    private Panel_Test_Fire Open()
    {
        var p = _f.Open<Panel_Test_Fire>();
        p.LoadTestFire();
        _f.Frames();
        return p;
    }

    private static string Plain(string s) => RichText.PlainText(s);

    /// <summary>
    /// Opens the dialog by pressing that side's summary line, as a player would; "敌" takes the
    /// enemy's and any other value the own side's.
    /// </summary>
    private Panel_Test_Fire_hero Side(Panel_Test_Fire p, string side)
    {
        _f.Press(side == "敌" ? p.EnemySummary : p.OwnSummary);
        Dialogs.Cool(_f);
        return Panels.Find<Panel_Test_Fire_hero>(p);
    }

    [Fact]
    public void The_set_up_opens_one_against_one_with_level_sixty_warriors_and_the_first_enemy_selected()
    {
        var p = Open();
        Assert.Equal(("1V1", "1V1"), (p.currGuiMo, p.SizeSelect.GetCurrValue()));
        // The enemy caption is compared without its colour tags, while the own side's below is
        // compared with them, so its colours are checked too.
        Assert.Equal("敌方随从：职业[ 战士 ]、等级[ 60 ]", Plain(Panel_Test_Fire.CaptionOf(p.EnemySummary)));
        Assert.Equal("我方随从：职业[ <color=#4B0091>战士</color> ]、等级[ <color=blue>60</color> ]", Panel_Test_Fire.CaptionOf(p.OwnSummary));
        var di = Assert.Single(p.list_test_di);
        var wo = Assert.Single(p.list_test_wo);
        Assert.Equal(("敌1", "战士", 60, 4), (di.HName, di.HZhiYe, di.HLevel, di.HPinJie));
        Assert.Equal(("己1", "战士", 60, 4), (wo.HName, wo.HZhiYe, wo.HLevel, wo.HPinJie));
        // Selection is checked in three places that must agree: the stored id, the mark on the row
        // and the heading.
        Assert.Equal(di.HId, p.currSelectHeroId);
        Assert.True(p.EnemyRows[0].SelectMark.ActiveSelf);
        Assert.False(p.OwnRows[0].SelectMark.ActiveSelf);
        Assert.Equal("当前英雄：<color=#A23400>敌1</color>（<color=red>敌</color>）", p.Heading.Text);
        Assert.Equal("主动技能 × 0、被动技能 × 0", Plain(p.CountLine.Text));
        Assert.Equal(Panel_Test_Fire.SkillSlots, p.SlotRows.Count);
        // An empty slot still has a row, which shows the no-skill text, so an unused unit has as
        // many rows as there are slots.
        Assert.All(p.SlotRows, s => Assert.Equal(one_skill_show_prefab.NoSkill, s.Cell.text_skillName.Text));
        Assert.Equal("战", Plain(p.EnemyRows[0].ZhiYe.Text));
    }

    [Fact]
    public void A_team_size_builds_both_teams_afresh_without_skills_or_a_selection()
    {
        var p = Open();
        // Skills are drawn first so that the zero counts after the size change prove the units
        // were rebuilt, not just added to.
        _f.Press(p.AutoAllButton);
        var oldIds = p.list_test_di.Concat(p.list_test_wo).Select(u => u.HId).ToList();
        p.SizeSelect.Choose("7V7");
        _f.Frames();
        Assert.Equal(Enumerable.Range(1, 7).Select(i => "敌" + i), p.list_test_di.Select(u => u.HName));
        Assert.Equal(Enumerable.Range(1, 7).Select(i => "己" + i), p.list_test_wo.Select(u => u.HName));
        var all = p.list_test_di.Concat(p.list_test_wo).ToList();
        Assert.All(all, u => Assert.Equal(("战士", 60, 4, 0, 0), (u.HZhiYe, u.HLevel, u.HPinJie, u.HSkillList_zhudong.Count, u.HSkillList_beidong.Count)));
        // New ids show that even the first unit of each side is a new one, though its name, class
        // and level are the same as before.
        Assert.Empty(all.Select(u => u.HId).Intersect(oldIds));
        // Seven units a side make 14, and ids must be distinct across both sides, because
        // selection goes by id alone.
        Assert.Equal(14, all.Select(u => u.HId).Distinct().Count());
        Assert.Equal("还没选择英雄", p.Heading.Text);
        // With no unit selected there are no slot rows at all, unlike a selected unit without
        // skills, whose rows are there but empty.
        Assert.Empty(p.SlotRows);
        Dialogs.Cool(_f);
        // Drawing for one unit needs a selection, so the panel answers with a message instead of
        // picking a unit itself.
        _f.Press(p.AutoButton);
        Assert.Equal("请先选中一名英雄", _f.Toast);

        _f.Press(p.OwnRows[2].Button);
        Assert.Equal("当前英雄：<color=#A23400>己3</color>（<color=#006000>我</color>）", p.Heading.Text);
    }

    [Fact]
    public void The_side_dialog_changes_only_its_side_and_only_when_submitted()
    {
        var p = Open();
        var d = Side(p, "我");
        Assert.Equal("我方目标", d.HeadingText);
        Assert.Equal(("战士", "60级", "测试模型"), (d.ClassSelect.GetCurrValue(), d.LevelSelect.GetCurrValue(), d.ModelSelect.GetCurrValue()));
        d.ClassSelect.Choose("牧师");
        d.LevelSelect.Choose("1级");
        d.ModelSelect.Choose("正常模型");
        // Closing without submitting must throw the three choices away, so the panel still holds
        // the old class and level.
        d.Close();
        Assert.Equal(("战士", 60), (p.Sides.currZhiYe_wo, p.Sides.currLevel_wo));

        d = Side(p, "我");
        // The dialog is filled from the panel's values on each opening; the class and level left
        // in it before the close do not come back.
        Assert.Equal(("战士", "60级"), (d.ClassSelect.GetCurrValue(), d.LevelSelect.GetCurrValue()));
        d.ClassSelect.Choose("牧师");
        d.LevelSelect.Choose("1级");
        d.ModelSelect.Choose("正常模型");
        // The id is kept because submitting rebuilds the side: the unit with the new class is a
        // new unit with a new id.
        long before = p.list_test_wo[0].HId;
        _f.Press(d.SubmitButton);
        Assert.False(d.IsOpen);
        Assert.Equal(("牧师", 1, "正常模型"), (p.Sides.currZhiYe_wo, p.Sides.currLevel_wo, p.Sides.currModelType_wo));
        Assert.Equal(("战士", 60, "测试模型"), (p.Sides.currZhiYe_di, p.Sides.currLevel_di, p.Sides.currModelType_di));
        Assert.Equal("我方随从：职业[ <color=#4B0091>牧师</color> ]、等级[ <color=blue>1</color> ]", Panel_Test_Fire.CaptionOf(p.OwnSummary));
        Assert.Equal(("牧师", 1), (p.list_test_wo[0].HZhiYe, p.list_test_wo[0].HLevel));
        Assert.NotEqual(before, p.list_test_wo[0].HId);

        // The enemy dialog must show warrior again, not the priest just submitted for the other
        // side.
        d = Side(p, "敌");
        Assert.Equal(("敌方目标", "战士"), (d.HeadingText, d.ClassSelect.GetCurrValue()));
    }

    [Fact]
    public void Random_draws_give_each_unit_three_distinct_actives_of_its_class_and_four_passives()
    {
        var p = Open();
        p.SizeSelect.Choose("3V3");
        _f.Frames();
        // The enemy side becomes mages while the own side stays warriors, so a draw that used one
        // class for both sides would be caught.
        var d = Side(p, "敌");
        d.ClassSelect.Choose("法师");
        _f.Press(d.SubmitButton);
        Dialogs.Cool(_f);
        // seeded so the draws repeat; these give the second enemy a skill named after a faction, which its row shows
        // by the faction's shown name
        MyTool.Random = new SystemRandomSource(119);
        _f.Press(p.AutoAllButton);
        var passivePool = p.GetSkillBeiDongList().Select(s => s.SName).ToHashSet();
        // Pairs each unit with the class its side was set to, so the same checks run over both
        // teams.
        foreach (var (u, zhiYe) in p.list_test_di.Select(u => (u, "法师")).Concat(p.list_test_wo.Select(u => (u, "战士"))))
        {
            // Counted after Distinct, so three draws with one repeat would give 2 and fail.
            Assert.Equal(3, u.HSkillList_zhudong.Distinct().Count());
            Assert.Equal(4, u.HSkillList_beidong.Distinct().Count());
            Assert.All(u.HSkillList_zhudong, n =>
            {
                // The unit stores names only, so the skill is built again from its name to read
                // its class limit. A skill without a limit suits any class.
                var s = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null);
                Assert.True(string.IsNullOrEmpty(s.SXianDingZhiYe) || s.SXianDingZhiYe == zhiYe, n);
            });
            Assert.All(u.HSkillList_beidong, n => Assert.Contains(n, passivePool));
        }
        Assert.All(p.GetSkillBeiDongList(), s => Assert.Contains(s.SType, Panel_Test_Fire.PassiveTypes));

        Dialogs.Cool(_f);
        _f.Press(p.ClearAllButton);
        Assert.All(p.list_test_di.Concat(p.list_test_wo), u => Assert.Empty(u.HSkillList_zhudong.Concat(u.HSkillList_beidong)));

        // All units were just cleared, so the draw for the selected second enemy can be told
        // apart: the first enemy must stay empty.
        _f.Press(p.EnemyRows[1].Button);
        Dialogs.Cool(_f);
        _f.Press(p.AutoButton);
        Assert.Equal((3, 4), (p.list_test_di[1].HSkillList_zhudong.Count, p.list_test_di[1].HSkillList_beidong.Count));
        Assert.Empty(p.list_test_di[0].HSkillList_zhudong);
        Assert.Equal("主动技能 × 3、被动技能 × 4", Plain(p.CountLine.Text));
        Assert.Contains(string.Join("、", p.list_test_di[1].HSkillList_zhudong), p.EnemyRows[1].Label.Text);

        // a pool smaller than the draw comes back whole, in its order
        var small = new List<int> { 1, 2 };
        Assert.Equal(small, MyTool.RollDianFromList(small, 3));
    }

    [Fact]
    public void Skills_are_added_through_empty_slots_replaced_in_place_and_never_offered_twice()
    {
        var p = Open();
        var unit = p.list_test_di[0];
        _f.Press(p.SlotRows[0].Pick);
        var picker = Panels.Find<Panel_SkillSelect>(p);
        Assert.True(picker.IsOpen);
        // The record is kept before the press, as the rows are filled again when the picker is
        // next opened.
        var first = (Skill.Skill_ZhuDong)picker.Rows[0].Record;
        _f.Press(picker.Rows[0].Pick);
        Assert.Equal(new[] { first.SName }, unit.HSkillList_zhudong);
        // A picked skill is shown at level 10, the same level the description further down is
        // built with.
        Assert.Contains(first.SName + "10", p.SlotRows[0].Cell.text_skillName2.Text);
        Assert.Equal("替 换", p.SlotRows[0].Pick.Label.Text);

        Dialogs.Cool(_f);
        _f.Press(p.SlotRows[1].Pick);
        // The picker leaves out what the unit already has, so its first row is now a different
        // skill and can be picked without a check.
        Assert.DoesNotContain(picker.Rows, r => ((Skill.Skill_ZhuDong)r.Record).SName == first.SName);
        var second = (Skill.Skill_ZhuDong)picker.Rows[0].Record;
        _f.Press(picker.Rows[0].Pick);
        Dialogs.Cool(_f);
        _f.Press(p.SlotRows[0].Pick);
        var third = (Skill.Skill_ZhuDong)picker.Rows[0].Record;
        _f.Press(picker.Rows[0].Pick);
        // Picking from a filled slot overwrites that slot's entry: first and second become third
        // and second, with no entry added and no change of order.
        Assert.Equal(new[] { third.SName, second.SName }, unit.HSkillList_zhudong);

        Dialogs.Cool(_f);
        _f.Press(p.SlotRows[0].CellButton);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(third.SName, 10, null), true, true, true),
            _f.MessageText(nameof(Panel_showMessage_more)));

        // the passive tab: rows name passives, slots show them, the count line both
        _f.Form("Panel_showMessage_more").SetActive(false);
        _f.Press(p.Tabs.ButtonOf(p.Tabs.Keys[1]));
        Assert.Equal("被动技能", p.currShowType);
        // The slots are shared by both tabs, so after the switch they show the unit's passives, of
        // which it has none yet.
        Assert.All(p.SlotRows, s => Assert.Equal(one_skill_show_prefab.NoSkill, s.Cell.text_skillName.Text));
        Dialogs.Cool(_f);
        _f.Press(p.SlotRows[0].Pick);
        Assert.Equal(Panel_SkillSelect.BeiDong, picker.Kind);
        var passive = (Skill.Skill_BeiDong)picker.Rows[0].Record;
        _f.Press(picker.Rows[0].Pick);
        Assert.Equal(new[] { passive.SName }, unit.HSkillList_beidong);
        Assert.EndsWith("\n" + passive.SName, p.EnemyRows[0].Label.Text);
        // The count line covers both kinds whatever the tab: two actives from before and the one
        // passive just picked.
        Assert.Equal("主动技能 × 2、被动技能 × 1", Plain(p.CountLine.Text));
    }

    [Fact]
    public void A_refused_start_keeps_the_panel_and_the_skills_and_a_served_one_files_the_built_fighters()
    {
        var p = Open();
        // A name the catalogue does not hold makes the service refuse the start.
        p.list_test_di[0].HSkillList_zhudong.Add("并没有这个技能");
        _f.Press(p.StartButton);
        Assert.Equal("创建测试关卡失败", _f.Toast);
        Assert.True(p.IsOpen);
        // The loading form must be gone after a refusal, or it would cover the panel that stays
        // open.
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);
        Assert.Equal(new[] { "并没有这个技能" }, p.list_test_di[0].HSkillList_zhudong);

        Dialogs.Cool(_f);
        // The unknown skill has to be cleared first; the draw then gives the units skills the
        // service can build.
        _f.Press(p.ClearAllButton);
        Dialogs.Cool(_f);
        _f.Press(p.AutoAllButton);
        Dialogs.Cool(_f);
        _f.Press(p.StartButton);
        var session = SessionState.Instance;
        var di = Assert.Single(session.list_test_hero_di);
        var wo = Assert.Single(session.list_test_hero_wo);
        // Built fighters keep the id of their unit. The last value marks the side: 0 for the
        // enemy, 6 for the own team.
        Assert.Equal((p.list_test_di[0].HId, "敌1", 0), (di.Id, di.HName, di.HGuaiWuType));
        Assert.Equal((p.list_test_wo[0].HId, "己1", 6), (wo.Id, wo.HName, wo.HGuaiWuType));
        // Health above zero shows that the fighter's attributes were worked out, not only its name
        // and skills.
        Assert.True(wo.HShuXingObj.HXue > 0);
        Assert.Equal(p.list_test_wo[0].HSkillList_zhudong.OrderBy(n => n, StringComparer.Ordinal), wo.HSkillList_ZhuDong.Select(s => s.SName).OrderBy(n => n, StringComparer.Ordinal));
        // no main scene to fight in: the panel says so and stays
        Assert.Equal("没有主场景，测试战斗无法开始", _f.Toast);
        Assert.True(p.IsOpen);
    }
}
