/*
 * Opens the hero details on a unit of a battle harness and checks that the panel shows live fight
 * values without being able to change the unit. Fight builds the common scene: two units, a
 * shield, two states and the opened panel. The panel gets unit.View and not the unit, so the tests
 * compare three things: the panel, the view, and the unit's own currFireModel. Values read through
 * the view follow the unit, while the states and the hero it hands out are copies.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The hero details of a unit in a running fight: live extras, the shield, live states with decay and source, no plan arrows.</summary>
[Collection(ClientDatabase.Name)]
public class HeroBattleViewTests
{
    /// <summary>
    /// Unit 1 has 100 health, 40 attack power and 30 armour as its base, plus 5 extra attack power;
    /// the expectations below subtract these numbers. Told collects what the panel passes to its
    /// callback.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab Unit, one_hero_prefab Source, Panel_HeroMsg Panel, List<string> Told) Fight()
    {
        var h = new BattleHarness(inLevel: true, makeCanvas: () =>
        {
            var canvas = new GameObject("Canvas").SetFill();
            CommonForms.AddTo(canvas);
            return canvas;
        });
        var hero = BattleHarness.Hero(1, "艾琳", 100);
        hero.HShuXingObj.HGongQiang = 40;
        hero.HShuXingObj.HHuJia = 30;
        hero.HShuXingObj_EWai = new Hero.HShuXing { HGongQiang = 5 };
        var unit = h.Add(hero, "我", 11, 4);
        var source = h.Add(BattleHarness.Hero(2, "狗头人", 80), "敌", 2, 4);
        unit.currFireModel.HDun_curr = 17;
        // This state has no icon and no description, so the panel must fill in defaults; its
        // source, id 2, is the other unit in the fight.
        unit.currFireModel.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = Skill.StateType.其它, StateName = "祝福", StateVal = 0, StateSeconds_curr = 12.5f, SImage_Name = "", SFromId = 2, SLaiYuan = "技能", SDesc_other = "",
        });
        // The counterpart brings its own icon and description, but comes from id 99, for which no
        // unit exists.
        unit.currFireModel.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = Skill.StateType.其它, StateName = "印记", StateSeconds_curr = 13.5f, SImage_Name = "Img_Skill/印记", SFromId = 99, SLaiYuan = "光环", SDesc_other = "自带说明",
        });
        var told = new List<string>();
        var p = Panels.Get<Panel_HeroMsg>(h.Main);
        // The shield and states are set before this call so that the panel finds them when it
        // loads. The last argument opens the panel without editing.
        p.LoadHeroMsg(unit.View, null, told.Add, false);
        h.Host.RunFrames(2);
        return (h, unit, source, p, told);
    }

    [Fact]
    public void The_extras_are_the_live_values_less_the_base_and_attack_power_is_zeroed()
    {
        var (_, unit, _, p, _) = Fight();
        Assert.True(p.bol_isFire);
        // The expected extra is worked out from the live value, so it covers whatever the fight
        // itself adds and not just the stored extra record.
        int live = unit.GetShuXingValueByShuXingName((int)Hero.ShuXingName.护甲);
        Assert.Equal(live - 30, p.hObj.HShuXingObj_EWai.HHuJia);
        Assert.Equal(unit.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大血量) - 100, p.hObj.HShuXingObj_EWai.HXue);
        // The unit has 40 base and 5 extra attack power, but the panel's hero has both set to 0,
        // which removes the entry from the text.
        Assert.Equal((0, 0), (p.hObj.HShuXingObj.HGongQiang, p.hObj.HShuXingObj_EWai.HGongQiang));
        Assert.DoesNotContain("属性2：", p.ShuXingText);
        Assert.DoesNotContain("攻强", p.ShuXingText);
        Assert.Contains("\n护盾：<color=#003D79>17</color>", p.SummaryText);
        Assert.False(p.RightArrow.GameObject.ActiveSelf || p.LeftArrow.GameObject.ActiveSelf);
        // the unit itself is not changed
        Assert.Equal(5, unit.currFireModel.HObj.HShuXingObj_EWai.HGongQiang);
    }

    [Fact]
    public void Live_states_take_their_icon_kind_time_effect_and_source_from_the_unit()
    {
        var (_, _, source, p, told) = Fight();
        var first = p.list_jiacheng[0];
        // Halves are rounded to the even number: 12.5 seconds become 12 here, and 13.5 become 14
        // in the second state. An empty icon name turns into the 无 icon and an empty description
        // into a fixed note.
        Assert.Equal(("Img_Skill/无", 12, true, "暂无状态说明"), (first.JImg_path, first.JSeconds, first.JIsState, first.JXiaoGuo));
        // Id 2 resolves to a unit, so its display name precedes the kind of source. Id 99 resolves
        // to none, and the second state shows the kind alone.
        Assert.Equal(Varnhold.Client.Heroes.HeroManager.Instance.GetHeroShowName(source.currFireModel.HObj, false, 0) + " - <color=#A23400>技能</color>", first.JLaiYuan);
        Assert.Equal("增益", first.JType);
        var second = p.list_jiacheng[1];
        Assert.Equal(("Img_Skill/印记", 14, "自带说明", "<color=#A23400>光环</color>"), (second.JImg_path, second.JSeconds, second.JXiaoGuo, second.JLaiYuan));
        p.Pages.Select("状态");
        Assert.Equal(2, p.StateRows.Count);
        Assert.False(p.BuffButton.GameObject.ActiveSelf);
        p.Close();
        // Closing calls the callback exactly once, with null.
        Assert.Equal(new string[] { null }, told);
    }

    [Fact]
    public void The_scene_lends_a_panel_a_unit_as_a_view_to_read_and_none_for_an_id_without_a_unit()
    {
        var (_, unit, source, p, _) = Fight();
        var roster = SceneSeams.Of<IRosterView>(p);
        var view = roster.Getone_hero_prefabById(1);
        // The roster returns the unit's existing view, the same object as unit.View, not a new one
        // per request.
        Assert.Same(unit.View, view);
        Assert.Same(source.View, roster.Getone_hero_prefabById(2));
        Assert.Null(roster.Getone_hero_prefabById(0));
        Assert.Null(roster.Getone_hero_prefabById(99));
        Assert.Equal((1L, 17, 2, unit.currFireModel.HXue_curr), (view.HeroId, view.Shield, view.States.Count, view.Health));
        // FightingHero is a copy, so it is compared by content as JSON and not by reference.
        Assert.Equal(Varnhold.Core.MyTool.ToJSON(unit.currFireModel.HObj), Varnhold.Core.MyTool.ToJSON(view.FightingHero));
        Assert.Equal(unit.GetShuXingValueByShuXingName((int)Hero.ShuXingName.护甲), view.AttributeValue((int)Hero.ShuXingName.护甲));
        // The cooldown is set after the view was obtained and still shows, so the view reads it
        // live. One that was not set reads as 0.
        unit.SetNeiZhiCD("喝血药", 4f);
        Assert.Equal(4f, view.CooldownOf("喝血药"));
        Assert.Equal(0f, view.CooldownOf("喝蓝药"));
        Assert.False(view.IsDestroyed);
    }

    [Fact]
    public void The_view_is_not_the_unit_and_what_a_panel_does_with_its_states_and_hero_never_reaches_the_unit()
    {
        var (_, unit, _, _, _) = Fight();
        var m = unit.currFireModel;
        // Two states of the same kind are added so that decay has something to act on; they land
        // at indexes 2 and 3.
        m.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.护甲, StateName = "坚韧", StateVal = 10, StateSeconds_curr = 5 });
        m.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.护甲, StateName = "铁壁", StateVal = 20, StateSeconds_curr = 5 });
        var view = unit.View;
        // A panel must not be able to cast the view back to the unit or to a scene component.
        Assert.IsNotAssignableFrom<Component>(view);
        Assert.IsNotAssignableFrom<one_hero_prefab>(view);

        // the decay of each state read through its copy is the unit's own
        var states = view.States;
        for (int i = 0; i < m.HList_stat.Count; i++)
            Assert.Equal((unit.GetStateDecayMulByState(m.HList_stat[i], out int rank), rank), (view.StateDecayMul(states[i], out int seen), seen));
        // Armour 10 at index 2 stands beside the larger armour 20 and counts for half.
        Assert.Equal(0.5f, view.StateDecayMul(states[2], out _));

        // the states are copies in a list that cannot be changed
        Assert.IsNotType<List<Skill.Skill_Stat>>(states);
        // The list is read-only even when cast to IList: Clear throws instead of emptying it.
        Assert.Throws<NotSupportedException>(() => ((IList<Skill.Skill_Stat>)states).Clear());
        states[0].StateName = "改写";
        states[3].StateVal = 99;
        Assert.Equal((4, "祝福", 20f), (m.HList_stat.Count, m.HList_stat[0].StateName, m.HList_stat[3].StateVal));

        // the hero is a copy
        var hero = view.FightingHero;
        hero.HLevel = 99;
        hero.HName = "改名";
        // A change inside the nested attribute record must stay away from the unit too, so a
        // shallow copy of the hero would fail here: armour has to remain 30.
        hero.HShuXingObj.HHuJia = 1;
        Assert.Equal(("艾琳", 30), (m.HObj.HName, m.HObj.HShuXingObj.HHuJia));
        Assert.NotEqual(99, m.HObj.HLevel);
        Assert.NotSame(m.HObj, view.FightingHero);
    }
}
