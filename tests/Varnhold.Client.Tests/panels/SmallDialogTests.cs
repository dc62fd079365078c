/*
 * Drives three small dialogs through a PanelFixture, where time passes only as Frames runs, at
 * 1/30 second a frame. The progress bar tests count frames to pin when its action runs, and the
 * message box tests press buttons and watch the callback. The picker tests set the energy in the
 * shared CunDangManager before loading the panel, because the rows offered depend on it, and the
 * last test compares the picker's limit with WorkRules.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The timed progress bar, the four-choice message box and the reward multiplier picker.</summary>
[Collection(ClientDatabase.Name)]
public class SmallDialogTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The bar has 100 steps. Over 1 second a step is due every 0.01 s, less than a frame, so the
    /// limit of one step a frame makes it 100 frames. Over 5 seconds a step is due every 0.05 s,
    /// which takes two whole frames, so 200 rather than the 150 that time alone would give.
    /// </summary>
    [Theory]
    [InlineData(1f, 100)]
    [InlineData(5f, 200)]
    public void The_bar_takes_a_step_a_frame_at_most_and_runs_the_action_while_still_shown(float seconds, int frames)
    {
        var p = _f.Open<Panel_LoadJinDu>();
        bool shownAtAction = false;
        int runs = 0;
        p.LoadJinDu(() => { runs++; shownAtAction = p.GameObject.ActiveSelf; }, seconds, "正在传送到闪金镇");
        Assert.Equal("正在传送到闪金镇", p.ShownTitle);
        // Stops two frames short of the end, and the next run goes two frames past it, so the
        // finish is pinned to a narrow window.
        _f.Frames(frames - 2);
        Assert.True(p.IsOpen);
        Assert.Equal(0, runs);
        Assert.InRange(p.val_currJinDu, 90, 99);
        _f.Frames(4);
        Assert.Equal(1, runs);
        Assert.True(shownAtAction);
        Assert.False(p.IsOpen);
        Assert.Equal(1f, p.Bar.Value);
        _f.Frames(10);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// NaN compares false with every number, so a plain "less than one" test would let it through;
    /// it has to be refused like the short times.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(float.NaN)]
    public void Under_a_second_the_bar_closes_at_once_and_never_runs_the_action(float seconds)
    {
        var p = _f.Open<Panel_LoadJinDu>();
        // A longer run is already under way, so the short start must also stop a moving bar, not
        // just decline to begin.
        p.LoadJinDu(() => { }, 3, "合成中");
        _f.Frames(5);
        int runs = 0;
        p.LoadJinDu(() => runs++, seconds, "合成中");
        // Longer than the 100 frames a full run of either start could need, so an action still
        // pending would have shown up.
        _f.Frames(150);
        Assert.False(p.IsOpen);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void A_hidden_bar_stands_still_and_a_new_start_replaces_the_action_from_zero()
    {
        var p = _f.Open<Panel_LoadJinDu>();
        var ran = new List<string>();
        p.LoadJinDu(() => ran.Add("旧"), 1, "附魔中");
        _f.Frames(30);
        p.GameObject.SetActive(false);
        int at = p.val_currJinDu;
        // Enough frames to finish a one-second bar twice over, so an unchanged value means that
        // hiding really stops the count.
        _f.Frames(200);
        Assert.Equal(at, p.val_currJinDu);
        // Loading again must also bring the hidden panel back, or the new action would never be
        // reached.
        p.LoadJinDu(() => ran.Add("新"), 1, "附魔中");
        Assert.Equal(0, p.val_currJinDu);
        _f.Frames(110);
        Assert.Equal(new[] { "新" }, ran);
        // only its end closes it: no close button, and a tap beside it does nothing
        Assert.False(p.CloseButton.GameObject.ActiveSelf);
        Assert.Equal(0, p.Backdrop.OnClick.Count);
    }

    [Fact]
    public void The_box_shows_up_to_four_choices_and_a_choice_without_a_callback_only_closes()
    {
        var p = _f.Open<Panel_showMessage_more2>();
        var keys = new List<string>();
        // Five entries for four buttons: the fifth gets none. The order matters, since the button
        // at index 3 has to answer with the fourth key.
        var menu = new OrderedDictionary<string, string> { ["开始挑战"] = "<color=blue>开始挑战</color>", ["重置词缀"] = "重置", ["删除地图"] = "删除", ["激活"] = "激活", ["取消激活"] = "取消" };
        p.LoadShowMessage("污染地图", "词缀：狂暴", menu, keys.Add);
        _f.Frames();
        Assert.Equal("污染地图", p.TitleText.Text);
        Assert.Equal("词缀：狂暴", p.ShownText);
        Assert.All(p.Buttons, b => Assert.True(b.GameObject.ActiveSelf));
        _f.Press(p.Buttons[3]);
        Assert.Equal(new[] { "激活" }, keys);
        Assert.False(p.IsOpen);

        // Reuses the same panel, so buttons left showing by the earlier menu must be hidden when
        // the menu is null.
        p.LoadShowMessage("变身卡片", "只有文字", null, null);
        _f.Frames();
        Assert.All(p.Buttons, b => Assert.False(b.GameObject.ActiveSelf));
        p.LoadShowMessage("变身卡片", "文字", new Dictionary<string, string> { ["取消激活"] = "取消" }, null);
        _f.Frames();
        _f.Press(p.Buttons[0]);
        Assert.False(p.IsOpen);
    }

    /// <summary>
    /// A row's cost is (multiplier - 1) × base, and it is offered while that does not exceed the
    /// energy left, up to six rows. With base 4 and 13 left, 12 fits and 16 does not; with 7 and 7
    /// the exact match counts. Below zero even the free first row is withheld, while a base of 0
    /// makes all six free.
    /// </summary>
    [Theory]
    [InlineData(4, 13, "0,4,8,12")]
    [InlineData(4, 20, "0,4,8,12,16,20")]
    [InlineData(4, 500, "0,4,8,12,16,20")]
    [InlineData(4, -1, "")]
    [InlineData(0, -5, "")]
    [InlineData(0, 0, "0,0,0,0,0,0")]
    [InlineData(7, 7, "0,7")]
    public void The_picker_offers_the_multipliers_the_energy_left_covers(int baseBeiLv, int left, string costs)
    {
        CunDangManager.Instance.jingli_max = 300;
        // Energy is stored as the amount used, so the amount left is the maximum minus this; 500
        // left makes it negative.
        CunDangManager.Instance.jingli_use = 300 - left;
        var p = _f.Open<Panel_JiangLiBeiLvSelect>();
        p.LoadJiangLiBeiLvSelect(baseBeiLv, _ => { });
        _f.Frames();
        Assert.Equal(costs, string.Join(",", p.Rows.Select(r => Panel_JiangLiBeiLvSelect.Cost(r.BeiLv, baseBeiLv))));
        Assert.Equal(Enumerable.Range(1, p.Rows.Count), p.Rows.Select(r => r.BeiLv));
        Assert.Equal(p.Rows.Count == 0 ? Panel_JiangLiBeiLvSelect.NoRows : "", p.EmptyText);
    }

    [Fact]
    public void A_row_is_labelled_with_its_cost_and_hands_back_its_multiplier()
    {
        CunDangManager.Instance.jingli_max = 300;
        CunDangManager.Instance.jingli_use = 0;
        var chosen = new List<int>();
        var p = _f.Open<Panel_JiangLiBeiLvSelect>();
        p.LoadJiangLiBeiLvSelect(3, chosen.Add);
        _f.Frames();
        Assert.Equal("奖励倍率：<color=blue><size=70>1</size></color>   消耗：无消耗", p.Rows[0].Label.Text);
        // Index 3 holds multiplier 4, costing (4 - 1) × 3 = 9.
        Assert.Equal("奖励倍率：<color=blue><size=70>4</size></color>   消耗：<color=red>9</color>精力", p.Rows[3].Label.Text);
        _f.Press(p.Rows[3].Select);
        Assert.Equal(new[] { 4 }, chosen);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void The_picker_and_the_hand_in_agree_on_what_a_quest_offers()
    {
        var bounty = new Work { WSort = "佣兵悬赏", WNanDu = 2 };
        var warrant = new Work { WSort = "悬赏", WName = WorkRules.HaiDaoName, WNanDu = 5 };
        // The cost leaves out the first multiple: 4 × 3 = 12 for the bounty and 5 × 4 = 20 for the
        // warrant.
        Assert.Equal((3, 12), (WorkRules.BeiLvStep(bounty), WorkRules.BeiLvCost(bounty, 5)));
        Assert.Equal((4, 20), (WorkRules.BeiLvStep(warrant), WorkRules.BeiLvCost(warrant, 6)));
        Assert.False(WorkRules.OffersBeiLv(new Work { WSort = "主线" }));
        // The two limits are separate members, so changing one alone fails here.
        Assert.Equal(WorkRules.BeiLvMax, Panel_JiangLiBeiLvSelect.MaxBeiLv);
    }
}
