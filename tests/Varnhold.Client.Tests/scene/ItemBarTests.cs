/*
 * Drives the engineering item bar of a level through taps on its slots, the map and units, and
 * reads back the selection, labels, toasts and consumed item ids. xUnit builds a new instance for
 * each test case, so the constructor readies a fresh scene and Dispose releases it. A test that
 * uses an item stocks the bar, taps a slot and then aims; gObj_gongcheng holds the selected item
 * in between and is null when nothing is selected.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class ItemBarTests : IDisposable
{
    private readonly SceneRouteFixture _f = new(inLevel: true);
    private Panel_main Main => _f.Main;
    private MainItemBar Items => Main.ItemBar;
    private GameObject Bar => Items.GameObject;

    public ItemBarTests()
    {
        MainSceneBars.EnsureRegistered(Main.Engine);
        MainSceneBars.Build(Main.GameObject);
        Main.tran_showHeroMsg = new GameObject("Image_showHeroMsg", Main.GameObject);
        Main.currTanSuoObj.TFireSuDu = 1;
        Main.ZhaiLuSuLv();
        Main.isOpen_daoju = true;
        // The consumed ids are static and outlive a test, so they are reset here; otherwise the 61
        // used by one test could turn up in another's check that nothing was consumed.
        GoodsController.Reset();
    }

    public void Dispose() => _f.Dispose();

    private static Goods Item(long id, string name, int level, int count = 2) =>
        new() { Id = id, GName = name, GCount = count, GPinZhi = 2, GObj_base = new Goods.Goods_Base { GLevel = level, GDesc = "造成{100}点火焰伤害" } };

    private one_hero_prefab Engineer(long id, int level, int row = 10, int col = 4)
    {
        var hero = BattleHarness.Hero(id, "工程师" + id, 500, guaiWuType: 6);
        hero.HZhuanYe = "工程";
        hero.HZhuanYeLevel = level;
        return _f.H.Add(hero, "我", row, col);
    }

    /// <summary>
    /// Replaces the whole stock and reloads the bar; items fill the slots in argument order, so the
    /// first one is tapped as slot 1.
    /// </summary>
    private void Stock(params Goods[] items)
    {
        Main.currTanSuoObj.TGongChengList = items.ToList();
        Main.LoadDaoJuList();
    }

    [Fact]
    public void Every_slot_of_the_bar_lies_inside_the_bar_and_the_screen()
    {
        Main.currTanSuoObj.TGongChengList = new();
        Main.LoadDaoJuList();
        var bar = Bar.WorldRect;
        Assert.True(MainSceneBars.DaoJuLeft + MainSceneBars.DaoJuWidth <= 1280, "the bar runs past the screen");
        for (int i = 1; i <= MainSceneBars.DaoJuSlots; i++)
        {
            var slot = Items.Slots[i - 1].GameObject.WorldRect;
            Assert.True(slot.X >= bar.X && slot.Right <= bar.Right + 0.01f, "slot " + i + " runs past the bar " + bar + ": " + slot);
        }
    }

    /// <summary>
    /// Slots are numbered from 1 in these tests and indexed from 0 in the bar.
    /// </summary>
    private void TapSlot(int number) => Items.Slots[number - 1].Press();

    private string[] Labels() => Enumerable.Range(1, MainSceneBars.DaoJuSlots)
        .Select(i => Items.Cooldowns[i - 1].Text).ToArray();

    /// <summary>
    /// The item is level 2, so it asks for 2 × 5 = 10: an engineer of level 10 just meets it, and
    /// one of level 9 is refused with a toast that names the 10.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void An_engineer_may_select_an_item_from_five_times_its_level(int engineerLevel, bool selected)
    {
        Engineer(10, engineerLevel);
        Stock(Item(61, "战斗机器人", 2));
        TapSlot(1);
        var select = Items.SelectButton.GameObject;
        Assert.Equal(selected, Main.gObj_gongcheng != null);
        Assert.Equal(selected, select.ActiveSelf);
        if (selected) Assert.Contains("快点击<color=blue>空地图</color>释放机器人吧！", Items.SelectText.Text);
        else Assert.Equal("需要工程专业达到10", _f.Toast);
    }

    [Fact]
    public void The_best_engineer_performs_and_a_team_without_one_is_told()
    {
        Stock(Item(62, "O型炸弹", 1));
        TapSlot(1);
        Assert.Equal("队伍中没有懂工程的人员", _f.Toast);
        Assert.Null(Main.gObj_gongcheng);
        Engineer(10, 20);
        // Both engineers clear the 5 that a level 1 item asks for, so being able is not enough:
        // the 35 must be picked over the 20.
        var best = Engineer(11, 35, 10, 5);
        _f.H.Host.RunSeconds(0.5f); // the slot's click guard
        TapSlot(1);
        Assert.Same(best, Main.class_gongcheng);
        Assert.Contains("快点击<color=blue>敌方单位</color>释放炸弹吧！", Items.SelectText.Text);
        // tapping the selection box cancels
        Items.SelectButton.Press();
        Assert.Null(Main.gObj_gongcheng);
        Assert.False(Items.SelectButton.GameObject.ActiveSelf);
        TapSlot(5); // an empty slot does nothing
        Assert.Null(Main.gObj_gongcheng);
    }

    [Fact]
    public void A_robot_set_on_a_cell_starts_the_shared_cooldown_the_labels_count_down_and_the_bar_waits()
    {
        Engineer(10, 50);
        Stock(Item(61, "战斗机器人", 2), Item(62, "O型炸弹", 1));
        TapSlot(1);
        Main.OnClickMapCell("7-5");
        _f.Drain();
        Assert.Equal(["61"], GoodsController.XiaoHaoIds);
        // Item 61 alone was used, yet slot 2 shows 45 as well; the six empty slots stay blank.
        Assert.Equal(["45", "45", "", "", "", "", "", ""], Labels());
        // Five steps of 0.2 make one second and take 45 to 44; the 220 steps further down run off
        // the other 44.
        for (int i = 0; i < 5; i++) Main.DoFrameStep(0.2f);
        Assert.Equal("44", Labels()[1]);
        TapSlot(2); // the shared cooldown holds every slot
        Assert.Null(Main.gObj_gongcheng);
        for (int i = 0; i < 44 * 5; i++) Main.DoFrameStep(0.2f);
        Assert.Equal(0, Main.currCD_gongcheng);
        Assert.Equal(["", ""], Labels()[..2]);
        _f.H.Host.RunSeconds(0.5f); // the slot's click guard
        TapSlot(2);
        Assert.Equal("O型炸弹", Main.gObj_gongcheng?.GName);
    }

    [Theory]
    [InlineData("战斗机器人", "unit 敌", "当前道具不能以随从为目标")]
    [InlineData("O型炸弹", "unit 我", "当前道具不能以己方随从为目标")]
    [InlineData("O型炸弹", "cell", "当前道具不能以地面为目标")]
    public void An_item_aimed_where_it_cannot_act_is_refused_and_stays_selected(string itemName, string tap, string toast)
    {
        // This engineer also serves as the own-side target. Level 50 covers the 3 × 5 = 15 the
        // item asks for, so the refusal comes from the aim and not from the skill.
        var engineer = Engineer(10, 50);
        var foe = _f.H.Add(BattleHarness.Hero(30, "豺狼人", 1000), "敌", 3, 3);
        Stock(Item(61, itemName, 3));
        TapSlot(1);
        if (tap == "cell") Main.OnClickMapCell("6-6");
        else Main.OnClickHero(tap == "unit 我" ? engineer : foe);
        _f.Drain();
        Assert.Equal(toast, _f.Toast);
        // A refused aim consumes nothing, keeps the item selected for another try and leaves the
        // foe's 1000 health whole.
        Assert.Empty(GoodsController.XiaoHaoIds);
        Assert.NotNull(Main.gObj_gongcheng);
        Assert.Equal(1000, foe.currFireModel.HXue_curr);
    }

    [Fact]
    public void The_close_button_and_the_menu_entry_hide_and_show_the_bar()
    {
        Stock(Item(61, "战斗机器人", 2));
        Assert.True(Bar.ActiveSelf);
        Items.CloseButton.Press();
        Assert.False(Main.isOpen_daoju);
        Assert.False(Bar.ActiveSelf);
        Main.DoClickMenu("道具");
        Assert.True(Bar.ActiveSelf);
        // One item is stocked, so the first cell shows and the second stays hidden.
        Assert.True(Items.Cells[0].GameObject.ActiveSelf);
        Assert.False(Items.Cells[1].GameObject.ActiveSelf);
        // outside a level the selected-unit panel is hidden and the bar is left alone
        Main.tran_showHeroMsg.SetActive(false);
        Main.DoClickMenu("道具");
        Assert.True(Bar.ActiveSelf);
    }
}
