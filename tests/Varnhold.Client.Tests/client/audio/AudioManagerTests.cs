/*
 * Drives the static AudioManager through a test host and checks what reached the silent backend:
 * one-shots with their clip, volume and pitch, and a voice for a track with its starts, resumes
 * and last fade. A test moves the game on with RunFrames or RunUntil, and often runs a frame and
 * clears OneShots before it counts, because the limit on identical effects is kept per frame.
 * xUnit makes a new instance of the class for each test, so each gets its own client state.
 * Volumes, the random source and the hero cache are static, so tests that depend on them set them
 * first or put them back in a finally.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>
/// The audio manager as the game makes it: once, at start-up, with a source for every sound of the tables; it
/// survives scene loads, holds back a crowd of identical effects and draws a new pitch after each.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private SilentAudio Audio => (SilentAudio)_f.Host.Engine.Audio.Backend;

    public AudioManagerTests()
    {
        // The second argument picks the volume, 0 for music and 1 for effects. Both are static, so
        // full volume is set here rather than taken from whatever ran before.
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_manager_is_made_once_with_every_sound_survives_a_scene_load_and_a_second_one_removes_itself()
    {
        var m = AudioManager.Instance;
        Assert.NotNull(m);
        // The fixture has already made a manager, so this call must find it and leave it in place.
        BeginScene.EnsureManagers();
        Assert.Same(m, AudioManager.Instance);
        // a source for every row of the sound tables, the tracks in the table's order
        var rows = Varnhold.Content.SoundCatalogue.Effects.Select(r => r.Name).Concat(Varnhold.Content.SoundCatalogue.Tracks.Select(r => r.Name));
        // The dictionary's keys have no promised order, so both sides are sorted; the track list
        // on the next line is compared unsorted because its order counts.
        Assert.Equal(rows.Order(StringComparer.Ordinal), m.audiosDic.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(Varnhold.Content.SoundCatalogue.Tracks.Select(r => r.Name), m.allBackGroundYinYueNameList);
        Assert.All(m.allBackGroundYinYueNameList, n => Assert.StartsWith("BG_", n));

        _f.Host.Engine.Scenes.Register("Empty", _ => { });
        _f.Host.Engine.Scenes.LoadScene("Empty");
        Assert.Same(m, AudioManager.Instance);
        Assert.False(m.IsDestroyed);

        var second = new GameObject("AudioManager2");
        // Adding the component is enough: the duplicate destroys its own object at once, with no
        // frame run in between.
        second.AddComponent(new AudioManager { sounds = GameSounds.Configuration() });
        Assert.True(second.IsDestroyed);
        Assert.Same(m, AudioManager.Instance);
    }

    [Fact]
    public void An_entry_whose_clip_the_game_cannot_make_is_skipped_with_its_warning()
    {
        // The running manager has to go first, or the one added below would remove itself as a
        // duplicate.
        AudioManager.Instance.GameObject.Destroy();
        var go = new GameObject("Audio");
        // One null entry and one clip name that cannot be made give the two warnings; only the
        // third entry gets a source.
        go.AddComponent(new AudioManager { sounds = [null, new AudioManager.Sound { clip = "没有这个声音" }, new AudioManager.Sound { clip = "点击" }] });
        try
        {
            Assert.Equal(2, _f.Log.Count(l => l == "AudioManager：Sound 或 Clip 为空，已跳过"));
            Assert.Equal(["点击"], AudioManager.Instance.audiosDic.Keys);
        }
        finally
        {
            go.Destroy();
            AudioManager.Create(_f.Host.Engine);
        }
    }

    [Fact]
    public void A_crowd_of_identical_effects_in_one_frame_sounds_a_few_times_each_start_drawing_a_new_pitch()
    {
        // A fresh frame, so that effects started earlier do not count against this frame's limit.
        _f.Host.RunFrames(1);
        Audio.OneShots.Clear();
        for (int i = 0; i < 30; i++) AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击通用, 1f);
        // The limit is counted for each effect by itself, so the crowd above does not hold this
        // one back.
        AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1f);
        Assert.Equal(AudioManager.SameEffectPerFrame, Audio.OneShots.Count(h => h.Clip == "攻击通用"));
        Assert.Single(Audio.OneShots, h => h.Clip == "倒地");

        _f.Host.RunFrames(1);
        for (int i = 0; i < 30; i++) AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击通用, 1f);
        var hits = Audio.OneShots.Where(h => h.Clip == "攻击通用").ToList();
        // OneShots was not cleared between the two frames, so it holds both frames' allowance.
        Assert.Equal(2 * AudioManager.SameEffectPerFrame, hits.Count);
        // A pitch is drawn after a start, for the next one. The first hit therefore sounds at a
        // pitch set before this test's own draws and is left out of the range check.
        Assert.All(hits.Skip(1), h => Assert.InRange(h.Pitch, 0.95f, 1.05f));
        Assert.True(hits.Select(h => h.Pitch).Distinct().Count() > 1, "the pitch never changed");
    }

    /// <summary>
    /// The first three expected pitches lie 0.04 from the first start. A draw of 1.005 beside 1.00
    /// moves up to 1.04, and 0.99 moves down to 0.96. Beside 1.03, a draw of 1.04 would move up to
    /// 1.07, past the top of 1.05, so it goes down to 0.99 instead. A draw of 1.05 is already 0.05
    /// away and stays.
    /// </summary>
    [Theory]
    [InlineData(1.00f, 1.005f, 1.04f)] // a draw beside the first start moves away on its own side
    [InlineData(1.00f, 0.99f, 0.96f)]
    [InlineData(1.03f, 1.04f, 0.99f)] // the other side when its own leaves the range
    [InlineData(1.00f, 1.05f, 1.05f)] // far enough already
    public void A_second_start_of_an_effect_in_a_frame_sounds_apart_in_pitch_from_the_first(float first, float drawn, float second)
    {
        var before = Varnhold.Core.MyTool.Cosmetic;
        // Each start draws the pitch for the next, so three starts use up the three values: the
        // warm-up draws first, the first measured start draws drawn, and the second draws 1.0.
        Varnhold.Core.MyTool.Cosmetic = new Varnhold.Core.ScriptedRandomSource(first, drawn, 1.0);
        try
        {
            _f.Host.RunFrames(1);
            AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1f); // leaves the first pitch drawn
            // Without this frame the warm-up would count as the frame's first start, and the
            // measured ones would be kept apart from it.
            _f.Host.RunFrames(1);
            Audio.OneShots.Clear();
            AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1f);
            AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1f);
            var pitches = Audio.OneShots.Select(o => o.Pitch).ToList();
            Assert.Equal(2, pitches.Count);
            Assert.Equal(first, pitches[0], 4);
            Assert.Equal(second, pitches[1], 4);
            Assert.True(Math.Abs(pitches[1] - pitches[0]) >= AudioManager.PitchApart - 1e-4);
        }
        finally { Varnhold.Core.MyTool.Cosmetic = before; }
    }

    [Fact]
    public void Both_volumes_follow_one_decibel_curve_and_a_new_track_crossfades_with_the_old()
    {
        AudioManager.PlayBackground("BG_灰谷");
        AudioManager.SetYinLiang(50, 1);
        AudioManager.SetYinLiang(20, 0);
        _f.Host.RunFrames(1);
        Audio.OneShots.Clear();
        AudioManager.PlayYinXiao(AudioManager.YinXiao.金钱, 0.5f);
        // The slider acts through the curve, not as a plain fraction: Gain(50) is about 0.42, and
        // the call's own 0.5 brings it to about 0.21.
        Assert.Equal(VolumeCurve.Gain(50) * 0.5f, Audio.OneShots.Single().Volume, 4);
        Assert.Equal(0.5f, AudioManager._currentSFXVolume); // stored as the setting says
        var track = Audio.VoiceOf("BG_灰谷");
        Assert.True(track.IsPlaying && track.Loop);
        Assert.Equal(VolumeCurve.Gain(20), track.Volume, 4);

        // a new track fades in as the old one fades out
        AudioManager.PlayBackground("BG_丹莫罗");
        // The old voice counts as stopped as soon as the new track is asked for; only LastFade
        // shows that it fades out rather than cuts off.
        Assert.False(track.IsPlaying);
        Assert.Equal(AudioManager.CrossFadeSeconds, track.LastFade);
        var next = Audio.VoiceOf("BG_丹莫罗");
        Assert.True(next.IsPlaying);
        Assert.Equal(AudioManager.CrossFadeSeconds, next.LastFade);
    }

    /// <summary>
    /// Zero is a case of its own, minus infinity in decibels and a gain of exactly 0, and anything
    /// above 100 is held at 0 dB. In between the gain is 10^(dB/20), so 30 percent at -13.07 dB
    /// gives about 0.22.
    /// </summary>
    [Theory]
    [InlineData(0, float.NegativeInfinity)]
    [InlineData(1, -50f)]
    [InlineData(30, -13.07f)]
    [InlineData(40, -9.95f)]
    [InlineData(50, -7.53f)]
    [InlineData(100, 0f)]
    [InlineData(150, 0f)]
    public void The_volume_curve_is_silence_at_zero_full_at_100_and_as_good_as_inaudible_at_1(int percent, float db)
    {
        Assert.Equal(db, (float)VolumeCurve.Db(percent), 2);
        // the gain a voice is given is the same curve
        Assert.Equal(percent <= 0 ? 0 : Math.Pow(10, VolumeCurve.Db(percent) / 20), VolumeCurve.Gain(percent), 5);
    }

    [Fact]
    public void The_volume_curve_rises_at_every_step_and_more_steeply_the_lower_it_stands()
    {
        for (int p = 1; p < 100; p++)
        {
            double step = VolumeCurve.Db(p + 1) - VolumeCurve.Db(p), above = VolumeCurve.Db(p + 2) - VolumeCurve.Db(p + 1);
            Assert.True(step > 0, $"no rise from {p} to {p + 1}");
            // At 99 the next step would run from 100 to 101, beyond the slider, so only the rise
            // itself is checked there.
            if (p < 99) Assert.True(step > above, $"the step from {p} is no steeper than the next");
        }
        // the common span of a game's slider, from its first step to its top
        Assert.InRange(-VolumeCurve.Db(1), 40, 60);
    }

    [Fact]
    public void A_land_track_heard_again_soon_goes_on_where_it_was_and_a_fight_track_starts_over()
    {
        AudioManager.PlayBackground(Panel_main.CapitalThemeAlliance);
        var theme = Audio.VoiceOf(Panel_main.CapitalThemeAlliance);
        // The count is taken here and compared later, so the test does not depend on how often the
        // theme was started before.
        int starts = theme.Starts;
        AudioManager.PlayBackground(Panel_JianZhu.InnMusic);
        // The stay at the inn must be shorter than ResumeWithinSeconds, or the theme would start
        // over instead of resuming.
        _f.Host.RunFrames(30);
        AudioManager.PlayBackground(Panel_main.CapitalThemeAlliance);
        Assert.True(theme.IsPlaying);
        Assert.Equal(starts, theme.Starts);
        Assert.Equal(1, theme.Resumes);

        // the same track asked for again plays on
        AudioManager.PlayBackground(Panel_main.CapitalThemeAlliance);
        Assert.Equal((starts, 1), (theme.Starts, theme.Resumes));

        AudioManager.PlayBackground("BG_Fire");
        var fight = Audio.VoiceOf("BG_Fire");
        AudioManager.PlayBackground("BG_Fire2");
        // The fight track is asked for again with no frame in between, so it is its kind, not the
        // time away, that makes it start over.
        AudioManager.PlayBackground("BG_Fire");
        Assert.Equal((2, 0), (fight.Starts, fight.Resumes));
    }

    [Fact]
    public void A_track_whose_samples_are_not_made_yet_starts_when_they_are_and_the_music_before_it_plays_on_until_then()
    {
        AudioManager.PlayBackground("BG_灰谷");
        var land = Audio.VoiceOf("BG_灰谷");
        Audio.NotReady.Add("BG_丹莫罗");
        try
        {
            AudioManager.PlayBackground("BG_丹莫罗");
            var next = Audio.VoiceOf("BG_丹莫罗");
            Assert.True(next.IsWaiting);
            _f.Host.RunFrames(10);
            Assert.True(land.IsPlaying, "the land's track stopped before the next one could sound");
            Audio.NotReady.Remove("BG_丹莫罗");
            // The waiting voice is looked at as frames run, so one frame is needed after the clip
            // is ready. The crossfade starts then, not when the track was asked for.
            _f.Host.RunFrames(1);
            Assert.False(land.IsPlaying);
            Assert.Equal(AudioManager.CrossFadeSeconds, land.LastFade);
            Assert.Equal(AudioManager.CrossFadeSeconds, next.LastFade);
        }
        finally { Audio.NotReady.Clear(); }
    }

    [Fact]
    public void The_tracks_named_ahead_are_kept_with_the_one_playing_and_those_that_may_be_resumed_and_the_fight_plays_the_one_drawn_ahead()
    {
        AudioManager.PlayBackground("BG_灰谷");
        // The first two names stand for groups, not single tracks: one fight track is drawn from
        // the battle group, and the after-battle group gives BG_FireDone.
        AudioManager.RenderAhead([Panel_main.BattleMusic, Panel_main.AfterBattleMusic, Panel_JianZhu.InnMusic]);
        var kept = Audio.Kept.ToHashSet();
        var fight = Assert.Single(kept, n => AudioManager.FireTracks.Contains(n));
        Assert.Equal(new[] { "BG_灰谷", "BG_FireDone", Panel_JianZhu.InnMusic, fight }.Order(StringComparer.Ordinal), kept.Order(StringComparer.Ordinal));

        // Playing the group must use the track drawn ahead; a second draw could land on one that
        // was not prepared.
        AudioManager.SuiJiPlayBackground(Panel_main.BattleMusic);
        Assert.Equal(fight, AudioManager.currPlayName_background);
        // the land's track may be resumed for a while; the fight's track, once left, never is
        AudioManager.RenderAhead([]);
        Assert.Contains("BG_灰谷", Audio.Kept);
        AudioManager.PlayBackground("BG_丹莫罗");
        // Runs one KeepCheckSeconds interval, turned into frames by the host's step, and two
        // frames more, so that the kept set has been worked out again.
        _f.Host.RunFrames((int)(AudioManager.KeepCheckSeconds / _f.Host.Step) + 2);
        Assert.Equal(new[] { "BG_丹莫罗", "BG_灰谷" }, Audio.Kept.Order(StringComparer.Ordinal));
        // The five extra seconds leave room for the next check after the resume time has run out.
        Assert.True(_f.Host.RunUntil(() => !Audio.Kept.Contains("BG_灰谷"), (int)((AudioManager.ResumeWithinSeconds + 5) / _f.Host.Step)));
        Assert.Equal(["BG_丹莫罗"], Audio.Kept);
    }

    [Fact]
    public void The_calm_after_a_fight_ends_its_phrase_before_the_land_takes_over_but_a_new_fight_does_not_wait()
    {
        AudioManager.PlayBackground("BG_Fire");
        AudioManager.SuiJiPlayBackground("战后");
        var calm = Audio.VoiceOf("BG_FireDone");
        Assert.True(calm.IsPlaying);
        AudioManager.PlayBackground("BG_灰谷");
        // The land's track is only parked while the calm plays, and WaitingTrack goes back to null
        // once it takes over.
        Assert.Equal("BG_灰谷", AudioManager.WaitingTrack);
        Assert.True(calm.IsPlaying);
        double phrase = AudioManager.PhraseBars * GameSounds.BarSeconds("BG_FireDone");
        double start = _f.Host.Engine.Time.UnscaledTimeAsDouble;
        Assert.True(_f.Host.RunUntil(() => AudioManager.WaitingTrack == null, 5000));
        // The calm had only just begun when the land was asked for, so the wait is close to one
        // whole phrase, PhraseBars times the length of a bar.
        Assert.InRange(_f.Host.Engine.Time.UnscaledTimeAsDouble - start, phrase - 0.5, phrase + 0.5);
        Assert.False(calm.IsPlaying);
        Assert.True(Audio.VoiceOf("BG_灰谷").IsPlaying);

        AudioManager.PlayBackground("BG_Fire");
        AudioManager.SuiJiPlayBackground("战后");
        AudioManager.SuiJiPlayBackground("战斗");
        Assert.Null(AudioManager.WaitingTrack);
        Assert.False(Audio.VoiceOf("BG_FireDone").IsPlaying);
    }

    [Fact]
    public void The_save_list_is_quiet_and_a_new_manager_sounds_at_the_volumes_the_last_save_stored()
    {
        AudioManager.PlayBackground(Panel_main.CapitalThemeAlliance);
        if (!_f.Host.Engine.Scenes.IsRegistered(BeginScene.Name)) BeginScene.Register(_f.Host.Engine);
        _f.Host.Engine.Scenes.LoadScene(BeginScene.Name);
        _f.Host.RunFrames(2);
        Assert.Equal(BeginScene.Name, _f.Host.Engine.Scenes.ActiveScene.Name);
        // Only music voices are checked, by their BG_ prefix; an effect still sounding would not
        // fail the test.
        Assert.DoesNotContain(Audio.Voices, v => v.IsPlaying && v.Clip.StartsWith("BG_", StringComparison.Ordinal));

        AudioManager.SetYinLiang(70, 0);
        AudioManager.SetYinLiang(25, 1);
        AudioManager.RememberVolumes();
        // Both volumes go back to full after 70 and 25 are stored, so those values can reach the
        // new manager only from the store.
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
        AudioManager.Instance.GameObject.Destroy();
        var m = AudioManager.Create(_f.Host.Engine);
        try
        {
            Assert.Equal((0.7f, 0.25f), (AudioManager._currentBGMVolume, AudioManager._currentSFXVolume));
            Assert.Equal(VolumeCurve.Gain(70), Audio.VoiceOf("BG_灰谷").Volume, 4);
            _f.Host.RunFrames(1);
            Audio.OneShots.Clear();
            UiSound.Play("点击");
            Assert.Equal(VolumeCurve.Gain(25), Audio.OneShots.Single().Volume, 4);
        }
        finally
        {
            // The stored volumes outlive the manager, so they are overwritten to keep a later one
            // from starting at 70 and 25.
            Varnhold.Core.MyTool.SaveStringValue(AudioManager.MusicVolumeKey, "");
            Varnhold.Core.MyTool.SaveStringValue(AudioManager.EffectVolumeKey, "");
        }
    }

    [Fact]
    public void A_follower_coming_back_a_level_higher_sounds_the_level_up_once()
    {
        static List<Hero.Hero_save> Party(int a, int b) => [new Hero.Hero_save { Id = 1, HLevel = a }, new Hero.Hero_save { Id = 2, HLevel = b }];
        var cache = CunDangManager.Instance;
        var before = cache.list_herosave;
        try
        {
            cache.list_herosave = Party(3, 5);
            _f.Host.RunFrames(1);
            Audio.OneShots.Clear();
            // Both followers rise, from 3 to 4 and from 5 to 6, yet the sound is expected once for
            // the whole list.
            HeroManager.Instance.JieXiHeroSaveList("随从", Party(4, 6));
            Assert.Single(Audio.OneShots, o => o.Clip == "升级");
            _f.Host.RunFrames(1);
            // The levels known by now are 4 and 6, so the same list raises nothing. The list of
            // the other kind stays silent too, although its levels are higher. OneShots is not
            // cleared, so the single sound counted is still the first call's.
            HeroManager.Instance.JieXiHeroSaveList("随从", Party(4, 6));
            HeroManager.Instance.JieXiHeroSaveList("俘虏", Party(9, 9));
            Assert.Single(Audio.OneShots, o => o.Clip == "升级");
            Assert.False(HeroManager.AnyLevelRaised([], Party(1, 1))); // a save just entered raises nothing
        }
        finally { cache.list_herosave = before; }
    }
}
