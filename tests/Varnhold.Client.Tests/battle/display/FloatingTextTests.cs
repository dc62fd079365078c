/*
 * Follows a unit's rising texts, zooming skill names and breathing text through harness time,
 * checking when they show, where they start, how they fade and when they return to the pool. Tests
 * start a display on a unit, advance the clock by amounts chosen around its duration, and read the
 * components below tran_content_donghua. The last tests cover the stored setting that picks the
 * floating mode, and the numbers damage and healing put up. Parked objects outlive a test in the
 * PoolMgr singleton, so tests that depend on which object is handed out clear the pools first.
 */
using System.Numerics;
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// they share the pool.
/// </summary>
[Collection(ClientDatabase.Name)]
public class FloatingTextTests
{
    /// <summary>
    /// Does not look at the active flag: a finished text drops out of this list because parking
    /// takes it out of the container. Callers that need the object afterwards must keep a
    /// reference.
    /// </summary>
    private static List<one_text_shangfu_prefab> Rising(one_hero_prefab u) =>
        u.tran_content_donghua.Children.Select(c => c.GetComponent<one_text_shangfu_prefab>()).Where(c => c != null).ToList();

    [Fact]
    public void Rising_texts_park_themselves_and_the_next_ones_reuse_them()
    {
        PoolMgr.Instance.ClearAllPools(); // texts parked by earlier fights would be handed out first
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.textShangFuShowType = "详细";
        u.PlayDongHua_textShangFu("-12", true, true);
        u.PlayDongHua_textShangFu("闪避", false, false);
        var first = Rising(u).Select(t => t.GameObject).ToList();
        Assert.Equal(2, first.Count);

        // speed 1 × 2: half a second of rise, then back to the pool at the resting point with the label's colour
        h.Host.RunSeconds(0.7f);
        // At 0.7 s both rises of 0.5 s are over; the references kept in first show what state the
        // texts were parked in.
        Assert.Empty(Rising(u));
        Assert.All(first, go => Assert.False(go.ActiveSelf));
        Assert.All(first, go => Assert.Equal(go.GetComponent<one_text_shangfu_prefab>()._originalLocalPosition, go.Position));

        u.PlayDongHua_textShangFu("-7", true, true);
        u.PlayDongHua_textShangFu("-8", true, true);
        u.PlayDongHua_textShangFu("-9", true, true);
        var again = Rising(u).Select(t => t.GameObject).ToList();
        Assert.Equal(3, again.Count);
        // Two texts were parked and three are asked for, so two come from the pool and the third
        // is new.
        Assert.Equal(2, again.Count(first.Contains));
    }

    [Fact]
    public void A_text_loaded_again_while_it_rises_starts_over_and_one_parked_and_taken_again_rises_anew()
    {
        PoolMgr.Instance.ClearAllPools();
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.PlayDongHua_textShangFu("-1", false, true);
        var t = Rising(u).Single();
        var start = t.GameObject.Position;
        h.Host.RunSeconds(0.3f);
        var midway = t.GameObject.Position;
        // Y grows downwards, so a rising text has a falling Y.
        Assert.True(midway.Y < start.Y);

        // half a second of rise from the new start (back near the tile, one step taken): it would have ended by
        // now had the first rise gone on
        t.LoadTempText("-2", 2, false);
        Assert.True(t.GameObject.Position.Y > midway.Y + 20);
        h.Host.RunSeconds(0.3f);
        Assert.True(t.IsRising);
        Assert.True(t.GameObject.ActiveSelf);
        // 0.6 s after the restart the second rise of 0.5 s is over too, and the text has parked
        // itself.
        h.Host.RunSeconds(0.3f);
        Assert.False(t.IsRising);
        Assert.False(t.GameObject.ActiveSelf);

        u.PlayDongHua_textShangFu("-3", false, true);
        // The pool was cleared at the start and holds only this text, so the same object must come
        // back, with the new words and a fresh rise.
        Assert.Same(t, Rising(u).Single());
        Assert.Equal("-3", t._textComponent.Text);
        h.Host.RunSeconds(0.25f);
        Assert.True(t.GameObject.Position.Y < start.Y);
        h.Host.RunSeconds(0.4f);
        Assert.False(t.GameObject.ActiveSelf);
        Assert.Equal(t._originalLocalPosition, t.GameObject.Position);
    }

    [Fact]
    public void A_rising_text_climbs_and_fades_only_near_its_end()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.PlayDongHua_textShangFu("+30", false, true);
        var t = Rising(u).Single();
        var start = t.GameObject.Position;
        // The text starts off its resting point by _startOffset; the resting point is where it is
        // put back when parked.
        Assert.Equal(t._originalLocalPosition + t._startOffset, start);
        h.Host.RunSeconds(0.25f);
        Assert.True(t.GameObject.Position.Y < start.Y);
        Assert.Equal(255, t._textComponent.Color.A);
        // 0.25 + 0.22 = 0.47 s, just short of the end at 0.5 s and inside the fade; halfway up the
        // text was still opaque.
        h.Host.RunSeconds(0.22f);
        Assert.True(t._textComponent.Color.A < 255);
    }

    [Fact]
    public void Texts_in_quick_succession_start_on_separate_lanes_and_a_later_one_on_the_first_again()
    {
        PoolMgr.Instance.ClearAllPools();
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.textShangFuShowType = "详细";
        h.Host.RunSeconds(0.5f);
        foreach (var s in new[] { "-1", "-2", "-3", "-4" }) u.PlayDongHua_textShangFu(s, false, true);
        // Keyed by the shown text, so the strings played must differ from each other.
        var starts = Rising(u).ToDictionary(t => t._textComponent.Text, t => t.GameObject.Position.Y);
        float first = starts["-1"];
        // Distances from the first start in lane heights: three lanes, each one LaneHeight further
        // down, and the fourth text back on the first.
        Assert.Equal(new[] { 0f, 1f, 2f, 0f }, new[] { "-1", "-2", "-3", "-4" }.Select(s => (starts[s] - first) / one_text_shangfu_prefab.LaneHeight));

        // after half a rise the lanes are free again
        h.Host.RunSeconds(0.3f);
        u.PlayDongHua_textShangFu("-5", false, true);
        // At 0.3 s the earlier texts are still rising, so the fifth is picked by its words and not
        // by being alone.
        var fifth = Rising(u).Single(t => t._textComponent.Text == "-5");
        Assert.Equal(first, fifth.GameObject.Position.Y);
    }

    /// <summary>
    /// 从不 drops even a text with priority, 简略 shows only those with it, and 详细 or a missing mode
    /// shows both.
    /// </summary>
    [Theory]
    [InlineData("从不", true, false)]
    [InlineData("简略", true, true)]
    [InlineData("简略", false, false)]
    [InlineData("详细", false, true)]
    [InlineData(null, false, true)]
    public void The_floating_text_mode_decides_what_shows_and_is_recorded(string mode, bool youxianji, bool shows)
    {
        var h = new BattleHarness();
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        u.textShangFuShowType = mode;
        u.PlayDongHua_textShangFu("闪避", false, youxianji);
        Assert.Equal(shows ? 1 : 0, Rising(u).Count);
        // A text held back by the mode leaves no record either, so the log matches what the player
        // saw.
        Assert.Equal(shows ? new[] { ("文字上浮动画", "固定|闪避") } : Array.Empty<(string, string)>(), DisplayFixture.Of(log, "文字上浮动画"));
    }

    [Fact]
    public void A_skill_name_zooms_and_names_closer_than_the_throttle_are_dropped()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        u.showSkillTextDongHua = true;
        h.Host.RunSeconds(0.5f);
        u.PlayDongHua_skill_text("冲锋");
        h.Host.RunSeconds(0.2f);
        u.PlayDongHua_skill_text("顺劈");
        h.Host.RunSeconds(0.15f);
        u.PlayDongHua_skill_text("斩杀");
        // The calls come at 0, 0.2 and 0.35 s. The second is dropped; the third shows although it
        // is only 0.15 s after the second, so the throttle counts from the last name shown, not
        // from the last one asked for.
        Assert.Equal(new[] { "冲锋", "斩杀" }, DisplayFixture.Of(log, "技能文字动画").Select(r => r.Content));
        // The first name may still be zooming, so the last child is taken; no time has run since,
        // and it stands at its starting scale of 0.8.
        var zoom = u.tran_content_donghua.Children.Select(c => c.GetComponent<one_text_fangda_prefab>()).Last(z => z != null);
        Assert.Equal(new Vector2(0.8f, 0.8f), zoom.GameObject.LocalScale);
        h.Host.RunSeconds(0.7f);
        Assert.DoesNotContain(u.tran_content_donghua.Children, c => c.GetComponent<one_text_fangda_prefab>() != null);
    }

    [Fact]
    public void A_breathing_text_shows_one_character_and_parks_after_its_time()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.PlayDongHua_textHuXi("三秒", 0.5f);
        // Taken before time runs, so that the object can still be checked once it is parked.
        var go = u.dic_donghua["文字呼吸"];
        Assert.Equal("三", go.GetComponent<one_text_huxi_prefab>().text_showText.Text);
        h.Host.RunSeconds(0.7f);
        Assert.False(go.ActiveSelf);
    }

    [Theory]
    [InlineData("开启", "详细")] // the stored default, which no toggle of the settings panel carries
    [InlineData("", "详细")]
    [InlineData("详细", "详细")]
    [InlineData("简略", "简略")]
    [InlineData("从不", "从不")]
    public void A_fight_reads_the_floating_text_setting_as_the_settings_panel_shows_it(string stored, string mode)
    {
        var h = new BattleHarness();
        // The setting has to be stored before the unit is made, as the unit's mode is read
        // straight afterwards.
        h.Main.currTanSuoObj.TDicList_Msg = new() { ["上浮文字播放"] = stored };
        var u = DisplayFixture.Unit(h);
        Assert.Equal(mode, u.textShangFuShowType);
        // Holds the fight and the settings panel to the same reading, so that a value unknown to
        // the panel cannot show one choice and play another.
        Assert.Equal(mode, GameSetRows.ShownChoice("上浮文字播放", stored));
    }

    [Theory]
    [InlineData(-12, "<color=#AE0000>-12</color>")]
    [InlineData(7, "<color=#006000>+7</color>")]
    public void With_the_stored_default_damage_and_heal_numbers_float(int change, string text)
    {
        PoolMgr.Instance.ClearAllPools();
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TDicList_Msg = new() { ["上浮文字播放"] = "开启" };
        var u = DisplayFixture.Unit(h);
        if (change > 0) u.currFireModel.HXue_curr -= 50; // room for the heal
        u.AddXue(change, "物", "普攻", "", true, 0, 0, 0);
        // Comparing the whole sequence also proves that a single text floats; a heal gets its plus
        // sign, 7 becoming "+7".
        Assert.Equal(new[] { text }, Rising(u).Select(t => t._textComponent.Text));
    }
}
