/*
 * Plays sounds through AudioManager and reads the result from SilentAudio, the headless host's
 * backend, which records started effects in OneShots and gives each track's voice by clip name.
 * The limit on identical effects counts by frame, so tests run a frame before they play and clear
 * OneShots to count only their own sounds. The manager is one shared instance, and a test that
 * replaces it or the cached heroes puts them back in a finally block.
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

    /// <summary>
    /// Starts each test at full volume on both channels, 0 for music and 1 for effects, so that the
    /// expected volumes do not depend on an earlier test.
    /// </summary>
    public AudioManagerTests()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_manager_is_made_once_with_every_sound_survives_a_scene_load_and_a_second_one_removes_itself()
    {
        var m = AudioManager.Instance;
        Assert.NotNull(m);
        BeginScene.EnsureManagers();
        Assert.Same(m, AudioManager.Instance);
        // The dictionary holds one entry for each YinXiao name and the 11 background tracks, so a
        // new track changes both counts here.
        Assert.Equal(Enum.GetNames<AudioManager.YinXiao>().Length + 11, m.audiosDic.Count);
        Assert.Equal(11, m.allBackGroundYinYueNameList.Count);
        Assert.All(m.allBackGroundYinYueNameList, n => Assert.StartsWith("BG_", n));

        _f.Host.Engine.Scenes.Register("Empty", _ => { });
        _f.Host.Engine.Scenes.LoadScene("Empty");
        Assert.Same(m, AudioManager.Instance);
        Assert.False(m.IsDestroyed);

        var second = new GameObject("AudioManager2");
        second.AddComponent(new AudioManager { sounds = GameSounds.Configuration() });
        Assert.True(second.IsDestroyed);
        Assert.Same(m, AudioManager.Instance);
    }

    [Fact]
    public void An_entry_whose_clip_the_game_cannot_make_is_skipped_with_its_warning()
    {
        // The present manager has to go first, because a second one beside it would remove itself
        // and the entries below would not be loaded.
        AudioManager.Instance.GameObject.Destroy();
        var go = new GameObject("Audio");
        go.AddComponent(new AudioManager { sounds = [null, new AudioManager.Sound { clip = "没有这个声音" }, new AudioManager.Sound { clip = "点击" }] });
        try
        {
            // The null entry and the unknown clip each give one warning, and the valid entry after
            // them is still loaded.
            Assert.Equal(2, _f.Log.Count(l => l == "AudioManager：Sound 或 Clip 为空，已跳过"));
            Assert.Equal(["点击"], AudioManager.Instance.audiosDic.Keys);
        }
        finally
        {
            go.Destroy();
            // Builds the full manager again even when an assertion fails, so that later tests do
            // not meet one without its sounds.
            AudioManager.Create(_f.Host.Engine);
        }
    }

    [Fact]
    public void A_crowd_of_identical_effects_in_one_frame_sounds_a_few_times_each_start_drawing_a_new_pitch()
    {
        _f.Host.RunFrames(1);
        Audio.OneShots.Clear();
        for (int i = 0; i < 30; i++) AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击通用, 1f);
        // The limit is kept per clip: a different effect still sounds after the crowd has used up
        // its own share.
        AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1f);
        Assert.Equal(AudioManager.SameEffectPerFrame, Audio.OneShots.Count(h => h.Clip == "攻击通用"));
        Assert.Single(Audio.OneShots, h => h.Clip == "倒地");

        _f.Host.RunFrames(1);
        for (int i = 0; i < 30; i++) AudioManager.PlayYinXiao(AudioManager.YinXiao.攻击通用, 1f);
        var hits = Audio.OneShots.Where(h => h.Clip == "攻击通用").ToList();
        // OneShots was not cleared between the frames, so the total is twice the limit: the new
        // frame allows the full number again.
        Assert.Equal(2 * AudioManager.SameEffectPerFrame, hits.Count);
        // The first start is left out, since a new pitch is drawn only after a sound has started.
        Assert.All(hits.Skip(1), h => Assert.InRange(h.Pitch, 0.95f, 1.05f));
        Assert.True(hits.Select(h => h.Pitch).Distinct().Count() > 1, "the pitch never changed");
    }

    [Fact]
    public void The_effect_volume_scales_effects_squared_and_the_music_volume_the_playing_track()
    {
        AudioManager.PlayBackground("BG_灰谷");
        AudioManager.SetYinLiang(50, 1);
        AudioManager.SetYinLiang(20, 0);
        _f.Host.RunFrames(1);
        Audio.OneShots.Clear();
        AudioManager.PlayYinXiao(AudioManager.YinXiao.金钱, 0.5f);
        // The effect volume 50 counts as 0.5 squared, 0.25, times the 0.5 asked for: 0.125. Music
        // is linear, so 20 gives 0.2.
        Assert.Equal(0.125f, Audio.OneShots.Single().Volume, 4);
        var track = Audio.VoiceOf("BG_灰谷");
        Assert.True(track.IsPlaying && track.Loop);
        Assert.Equal(0.2f, track.Volume, 4);

        // a new track stops the old one
        AudioManager.PlayBackground("BG_丹莫罗");
        Assert.False(track.IsPlaying);
        Assert.True(Audio.VoiceOf("BG_丹莫罗").IsPlaying);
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
            HeroManager.Instance.JieXiHeroSaveList("随从", Party(4, 6));
            // Both followers rise, 3 to 4 and 5 to 6, yet the whole list gives one sound.
            Assert.Single(Audio.OneShots, o => o.Clip == "升级");
            // A new frame rules out the per-frame limit as the reason for the silence that
            // follows. Unchanged levels raise nothing, and neither does a list of captives, though
            // its levels are higher.
            _f.Host.RunFrames(1);
            HeroManager.Instance.JieXiHeroSaveList("随从", Party(4, 6));
            HeroManager.Instance.JieXiHeroSaveList("俘虏", Party(9, 9));
            Assert.Single(Audio.OneShots, o => o.Clip == "升级");
            Assert.False(HeroManager.AnyLevelRaised([], Party(1, 1))); // a save just entered raises nothing
        }
        finally { cache.list_herosave = before; }
    }
}
