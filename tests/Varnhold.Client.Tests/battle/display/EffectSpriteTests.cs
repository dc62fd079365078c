/*
 * Checks the effects drawn on a unit in battle: lunges, blood, the death flash, frame sequences,
 * borders, shields, speech bubbles and the pulse of the face. A test starts an effect, advances
 * the host's clock and reads positions, flags or the effect's object under tran_content_donghua.
 * Finished effects are switched off, and a shield's object is used again, so nothing of an earlier
 * use may still be running on it. Where a recording is on, its entries tell how many effects
 * really started.
 */
using System.Numerics;
using Varnhold.Engine;
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class EffectSpriteTests
{
    /// <summary>
    /// Only the signs count: a negative row is up and a negative column is left, however far the
    /// target is. The unit's own cell has no direction.
    /// </summary>
    [Theory]
    [InlineData(-2, -1, "左上")]
    [InlineData(-1, 0, "上")]
    [InlineData(0, 1, "右")]
    [InlineData(3, 2, "右下")]
    [InlineData(1, -1, "左下")]
    [InlineData(0, 0, null)]
    public void A_target_cell_gives_the_lunge_direction(int dRow, int dCol, string word) =>
        Assert.Equal(word, one_hero_prefab.DirectionWord(dRow, dCol));

    [Fact]
    public void The_lunge_goes_out_and_back_and_an_attack_during_it_starts_none()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        var p0 = u.GameObject.Position;
        u.PlayDongHua_gongJi_byzuobiao(u.currFireModel.HRowNum - 2, u.currFireModel.HColNum - 1);
        Assert.True(u.isMoving);
        // This target lies to the right, but the first lunge is still under way, so the call is
        // dropped and the recording holds 左上 alone.
        u.PlayDongHua_gongJi_byzuobiao(u.currFireModel.HRowNum, u.currFireModel.HColNum + 1);
        h.Host.RunSeconds(0.12f);
        var d = u.GameObject.Position - p0;
        Assert.True(d.X < -10 && d.Y < -10); // up and left on a screen whose y grows downwards
        h.Host.RunSeconds(0.2f);
        Assert.False(u.isMoving);
        // The unit must return to exactly its old position, or repeated lunges would make it drift
        // off its cell.
        Assert.Equal(p0, u.GameObject.Position);
        Assert.Equal(new[] { "左上" }, DisplayFixture.Of(log, "攻击动画").Select(r => r.Content));
    }

    [Fact]
    public void A_physical_hit_in_detailed_mode_plays_blood_once_per_throttle()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        u.textShangFuShowType = "详细";
        h.Host.RunSeconds(0.5f);
        u.PlayDongHua_shoushanghai("物");
        // A tenth of a second is within the throttle, so the second hit adds neither a blood nor a
        // hit record.
        h.Host.RunSeconds(0.1f);
        u.PlayDongHua_shoushanghai("物");
        Assert.Single(DisplayFixture.Of(log, "扣血动画"));
        Assert.Single(DisplayFixture.Of(log, "受伤害动画"));
        var blood = u.tran_content_donghua.Children.Single(c => c.GetComponent<one_kouxue_prefab>() != null);
        Assert.True(h.Host.RunUntil(() => !blood.ActiveSelf, 200));
    }

    [Fact]
    public void The_death_flash_runs_its_callback_once_and_parks()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        int calls = 0;
        u.PlayDongHua_siwang(() => calls++);
        var flash = u.tran_content_donghua.Children.Single(c => c.GetComponent<one_img_siwang_prefab>() != null);
        h.Host.RunSeconds(0.5f);
        // The callback waits for the flash to end and does not run at its start.
        Assert.Equal(0, calls);
        Assert.True(h.Host.RunUntil(() => calls > 0, 60));
        // The extra half second would reveal a second call.
        h.Host.RunSeconds(0.5f);
        Assert.Equal(1, calls);
        Assert.False(flash.ActiveSelf);
    }

    /// <summary>
    /// PingPong turns round without showing an end frame twice, Loop jumps from 3 back to 0, and
    /// Once stays on its last frame.
    /// </summary>
    [Theory]
    [InlineData(one_imgTeXiao_prefab.PlayMode.PingPong, new[] { 0, 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(one_imgTeXiao_prefab.PlayMode.Loop, new[] { 0, 1, 2, 3, 0, 1, 2, 3 })]
    [InlineData(one_imgTeXiao_prefab.PlayMode.Once, new[] { 0, 1, 2, 3, 3, 3, 3, 3 })]
    public void A_frame_sequence_steps_by_its_play_mode(one_imgTeXiao_prefab.PlayMode mode, int[] shown)
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var go = Varnhold.Client.PoolMgr.Instance.GetObj(BattleDisplayTemplates.BianKuang);
        go.SetParent(u.tran_content_donghua);
        var p = go.GetComponent<one_imgTeXiao_prefab>();
        // Both ends of the range are included, so the sequence has four frames, indices 0 to 3.
        p.LoadTeXiao(EffectFrames.Range(EffectFrames.BorderA, EffectFrames.BorderA + 3), 10, 0, mode);
        var seen = new List<int> { p.currentIndex };
        // The index is stepped by hand, which checks the order of frames without running the
        // clock.
        while (seen.Count < shown.Length) { p.currentIndex = p.NextIndex(); seen.Add(p.currentIndex); }
        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// The interval is one over the rate: 10 gives 0.1, 0.5 is raised to 1 and gives a full second,
    /// and 120 is lowered to 60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(10f, 0.1f)]
    [InlineData(120f, 1f / 60f)]
    public void Frame_rates_are_held_between_one_and_sixty(float rate, float interval) =>
        Assert.Equal(interval, one_imgTeXiao_prefab.IntervalOf(rate), 5);

    [Fact]
    public void A_border_loop_lasts_its_time_times_the_duration_factor_and_a_shield_keeps_one_fade()
    {
        var h = new BattleHarness();
        // At this speed the border's 3 seconds shrink to about 1.5, so it still shows at 1.4 and
        // is gone at 1.6.
        h.Main.SetBattleSpeed(6);
        var u = DisplayFixture.Unit(h);
        u.PlayDongHua_bianKuang(0, 3);
        var border = u.tran_content_donghua.Children.Single(c => c.GetComponent<one_imgTeXiao_prefab>() != null);
        h.Host.RunSeconds(1.4f);
        Assert.True(border.ActiveSelf);
        h.Host.RunSeconds(0.2f);
        Assert.False(border.ActiveSelf);

        Varnhold.Engine.GameObject parked = null;
        for (int i = 0; i < 3; i++)
        {
            var shield = u.PlayDongHua_hudun(1, 0.05f);
            // Each later shield has to be the object parked by the one before, or the fade checks
            // below would look at a fresh object.
            if (parked != null) Assert.Same(parked, shield);
            h.Host.RunSeconds(0.3f);
            Assert.False(shield.ActiveSelf);
            parked = shield;
        }
        // DOKill returns how many tweens it stopped. A fade surviving each use would pile up on
        // the shared object and be counted here.
        Assert.Equal(0, parked.DOKill()); // a parked shield leaves no fade running
        var again = u.PlayDongHua_hudun(1, 5f);
        h.Host.RunSeconds(0.4f);
        // An alpha between the ends shows that the fade runs again after the reuse.
        Assert.InRange(again.Alpha, 0.2f, 0.99f);
        Assert.Equal(1, again.DOKill()); // one fade loop on the reused object
    }

    [Fact]
    public void A_shout_shows_its_bubble_for_twice_the_duration_factor()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        u.DoHanHua("为了部落！", 0);
        Assert.True(u.tran_dialog.ActiveSelf);
        Assert.Equal("为了部落！", u.text_dialog.Text);
        // The bubble still shows at 1.9 seconds and is gone at 2.1, so the duration factor is 1 in
        // this setup.
        h.Host.RunSeconds(1.9f);
        Assert.True(u.tran_dialog.ActiveSelf);
        h.Host.RunSeconds(0.2f);
        Assert.False(u.tran_dialog.ActiveSelf);
    }
}

[Collection(ClientDatabase.Name)]
public class FaceAnimationTests
{
    [Fact]
    public void A_second_attack_during_the_pulse_does_not_restart_it_and_a_forced_one_does()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var f = u.currFaceAnimation;
        int starts = 0, completes = 0;
        f.OnScaleAnimationStart += () => starts++;
        f.OnScaleAnimationComplete += () => completes++;
        u.Play_FangDaDongHua();
        h.Host.RunSeconds(0.1f);
        u.Play_FangDaDongHua();
        Assert.True(h.Host.RunUntil(() => !f.IsPlayingAnimation(), 60));
        // The second call came during the pulse and was ignored, so it raised neither event.
        Assert.Equal((1, 1), (starts, completes));
        Assert.Equal(Vector2.One, f.img_heroFace.LocalScale);

        f.PlayScaleAnimation(false);
        h.Host.RunSeconds(0.1f);
        f.PlayScaleAnimation(true);
        h.Host.RunSeconds(0.5f);
        // The unforced pulse is start 2 and the forced one start 3, but the pulse cut short raises
        // no completion, so only one is added.
        Assert.Equal((3, 2), (starts, completes));

        f.PlayScaleAnimation(false);
        h.Host.RunSeconds(0.1f);
        // Stopping this way puts the face back to full size at once and raises no completion, so
        // the count stays at 2.
        f.StopScaleAnimation(false);
        Assert.Equal(Vector2.One, f.img_heroFace.LocalScale);
        Assert.Equal(2, completes);
        // A factor below 1 is raised to 1 and zero durations to 0.01, so the pulse neither shrinks
        // the face nor has zero length.
        f.SetAnimationParameters(0.5f, 0, 0);
        Assert.Equal((1f, 0.01f, 0.01f), (f.scaleFactor, f.scaleUpDuration, f.scaleDownDuration));
    }
}
