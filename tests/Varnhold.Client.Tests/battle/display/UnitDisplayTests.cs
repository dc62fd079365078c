/*
 * Checks how a single unit shows its model: health, shield and resource bars, state icons,
 * background, marks, face and moves. Most tests change the values in currFireModel and then call
 * the matching Load method, because the display is refreshed by that call and not by the change
 * itself. With recording on, the same call also writes an entry to the log, which the tests
 * compare with what is shown. StartRecording comes after the unit is made, so its first drawing
 * stays out of the log.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class UnitDisplayTests
{
    /// <summary>
    /// The percentage is current health over maximum, rounded and held at 100: 200 / 300 = 66.7
    /// gives 67, 25 / 200 = 12.5 gives 12, and 400 / 300 stays at 100.
    /// </summary>
    [Theory]
    [InlineData(200, 300, 67)]   // two thirds
    [InlineData(25, 200, 12)]    // 12.5 rounds to even
    [InlineData(300, 300, 100)]
    [InlineData(400, 300, 100)]  // above the maximum still full
    [InlineData(0, 300, 0)]
    public void The_health_bar_shows_a_whole_percentage_rounded_half_to_even(int xue, int max, int shown)
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h, xue: max);
        var log = DisplayFixture.StartRecording(h);
        u.currFireModel.HXue_curr = xue;
        u.LoadSliderShow_xue();
        Assert.Equal(shown, u.val_slider_xue);
        // The slider gets the rounded percentage over 100, so it stands at 0.67 and not at two
        // thirds.
        Assert.Equal(shown / 100f, u.slider_xue.Value, 3);
        Assert.Equal(("加载血量显示", shown.ToString()), DisplayFixture.Of(log, "加载血量显示").Last());
    }

    /// <summary>
    /// The shield is measured against the maximum health of 300: 150 gives 50 and 1 gives 0.33,
    /// which rounds to 0. A negative shield counts as empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(1, 0)]     // 0.33 % rounds to nothing
    [InlineData(150, 50)]
    public void The_shield_bar_is_empty_below_one_point(int dun, int shown)
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h, xue: 300);
        u.currFireModel.HDun_curr = dun;
        u.LoadSliderShow_dun();
        Assert.Equal(shown, u.val_slider_dun);
    }

    /// <summary>
    /// The value shown is a percentage of the maximum: 60 of 120 gives 50 and 100 of 400 gives 25.
    /// The rage case with maximum 100 gives the same number either way, 37.
    /// </summary>
    [Theory]
    [InlineData("战士", 100, 37, 37, "加载怒气显示")]  // raw rage with a maximum of exactly 100
    [InlineData("战士", 120, 60, 50, "加载怒气显示")]
    [InlineData("盗贼", 100, 80, 80, "加载能量显示")]
    [InlineData("法师", 400, 100, 25, "加载蓝量显示")]
    public void The_class_resource_bar_is_shown_and_recorded_by_its_kind(string zhiYe, int max, int curr, int shown, string kind)
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h, zhiYe: zhiYe);
        var log = DisplayFixture.StartRecording(h);
        var s = u.currFireModel.HObj.HShuXingObj;
        // All three resources get the same maximum and, below, the same current value, so only the
        // class can decide which bar shows and under which kind it is recorded.
        s.HNuQi = s.HNengLiang = s.HLan = max;
        u.currFireModel.HNu_curr = u.currFireModel.HNengLiang_curr = u.currFireModel.HLan_curr = curr;
        u.LoadSliderShow_lan();
        Assert.Equal(shown, u.val_slider_lan);
        Assert.Equal((kind, shown.ToString()), DisplayFixture.Of(log, kind).Single());
        Assert.Equal(zhiYe == "战士", u.tran_slider_nu.ActiveSelf);
        Assert.Equal(zhiYe == "盗贼", u.tran_slider_nengliang.ActiveSelf);
        Assert.Equal(zhiYe == "法师", u.tran_slider_lan.ActiveSelf);
        // A mage's rage slider is not even bound, so code that touches it has to allow for null.
        if (zhiYe == "法师") Assert.Null(u.slider_nu);
    }

    [Fact]
    public void The_state_row_shows_the_first_eight_states_with_their_image_paths()
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "Img_Goods/INV_Potion_50" });
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "复活" });
        // Together with the two above this makes ten states, so the last two must be cut from both
        // the row and the record.
        for (int i = 0; i < 8; i++) u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "流血" + i });
        u.LoadStateList();
        Assert.Equal(8, u.tran_content_state.Children.Count);
        var paths = DisplayFixture.Of(log, "加载状态列表").Single().Content.Split(',');
        Assert.Equal(8, paths.Length);
        // A name that already has a folder is kept as it is, while a bare name is put under
        // Img_Skill/.
        Assert.Equal("Img_Goods/INV_Potion_50", paths[0]);
        Assert.Equal("Img_Skill/复活", paths[1]);

        u.currFireModel.HList_stat.Clear();
        u.LoadStateList();
        Assert.Empty(u.tran_content_state.Children);
        // Clearing the states is recorded too, as empty content. Without that entry a replay would
        // keep showing the old icons.
        Assert.Equal("", DisplayFixture.Of(log, "加载状态列表").Last().Content);
    }

    [Fact]
    public void Side_changes_tint_the_background_and_marks_follow_the_unit()
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h, side: "敌");
        var log = DisplayFixture.StartRecording(h);
        Assert.Equal("#FDCECA", u.currBackgroundColour);
        // Changing the side in the model does not repaint anything, so LoadBackground has to
        // follow.
        u.currFireModel.HGuanXi = "我";
        u.LoadBackground();
        Assert.Equal(("加载背景显示", "#E3FBE0"), DisplayFixture.Of(log, "加载背景显示").Single());

        Assert.False(u.tran_zhiling.ActiveSelf);
        u.currZhiLing = new one_hero_prefab.ZhiLingModel();
        u.LoadZhiLingShow();
        Assert.True(u.tran_zhiling.ActiveSelf);
        u.LoadSelectOrNot(true);
        Assert.True(u.tran_select.ActiveSelf);

        // The first call finds no count in dic_data and records an empty text. The second finds 3
        // and records it as "3".
        u.LoadZhuiLieCount();
        u.dic_data["追猎层数"] = 3;
        u.LoadZhuiLieCount();
        Assert.Equal(new[] { "", "3" }, DisplayFixture.Of(log, "加载追猎层数显示").Select(r => r.Content));
        // the face is the unit's icon in its side's colour, with no sign over it
        Assert.False(string.IsNullOrEmpty(u.img_face.Glyph));
        Assert.Equal("", u.img_face.Icon);
        Assert.Equal(BattleLook.SideInk(u.currFireModel.HGuanXi), u.img_face.IconColor);
    }

    /// <summary>
    /// Only the exact text for the upper position picks the second holder; the lower position and
    /// null both fall back to the first.
    /// </summary>
    [Theory]
    [InlineData("图片在上", true)]
    [InlineData("图片在下", false)]
    [InlineData(null, false)]
    public void The_face_position_setting_picks_the_face_holder_that_shows_and_pulses(string position, bool above)
    {
        string before = SessionState.Instance.currImgShowPosigion;
        // The setting has to be in place before the unit is created, as nothing here refreshes the
        // face afterwards.
        SessionState.Instance.currImgShowPosigion = position;
        try
        {
            var h = new BattleHarness();
            var u = DisplayFixture.Unit(h);
            var (shown, hidden) = above ? (u.img_heroFace_2_img, u.img_heroFace_1_img) : (u.img_heroFace_1_img, u.img_heroFace_2_img);
            Assert.True(shown.GameObject.ActiveSelf);
            Assert.False(hidden.GameObject.ActiveSelf);
            Assert.Same(shown, u.img_face);
            Assert.False(string.IsNullOrEmpty(shown.Glyph)); // the holder that shows carries the unit's icon
            Assert.Same(above ? u.animation_face2 : u.animation_face1, u.currFaceAnimation);
        }
        finally { SessionState.Instance.currImgShowPosigion = before; }
    }

    [Fact]
    public void A_recorded_move_keeps_its_destination_and_a_stay_in_place_records_nothing()
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        // The unit already stands at row 8, column 4, so this move goes nowhere and must leave no
        // entry. The next one is stored as row and column joined by "|".
        u.ChangePosition_OnlyDongHua(8, 4, null);
        Assert.Empty(DisplayFixture.Of(log, "改变位置"));
        u.ChangePosition_OnlyDongHua(7, 4, null);
        Assert.Equal(new[] { ("改变位置", "7|4") }, DisplayFixture.Of(log, "改变位置"));
    }
}
