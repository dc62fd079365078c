/*
 * Runs the client's runtime services against a headless host: chat polling, screen brightness,
 * audio, the object pool and the sprite cache. Many of these are reached through a shared Instance
 * or static fields, so their state can outlast a test. The tests therefore clear the pools and
 * caches, put volumes back and compare counters with a value read beforehand. What a service
 * reports is mostly checked through the fixture's log.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class RuntimeServiceTests : IDisposable
{
    private readonly ClientStateFixture _f = new();

    public void Dispose()
    {
        // Polling stops while the fixture still stands, even when an assertion failed before the
        // test's own stop.
        ChatManager.Instance.StopChatSystem();
        _f.Dispose();
    }

    [Fact]
    public void Polling_without_a_chat_service_stays_quiet_and_backs_off()
    {
        var chat = ChatManager.Instance;
        // The counter belongs to the shared chat manager and may already be above zero, so only
        // its growth is checked.
        int warningsBefore = chat.FailureWarnings;
        chat.StartChatSystem();
        // The second start must not bring a second round of warnings: the log has to hold exactly
        // one after the 120 seconds.
        chat.StartChatSystem();
        _f.Host.RunSeconds(120f);
        Assert.Equal(1, _f.Log.Count(l => l.StartsWith("[聊天轮询失败]", StringComparison.Ordinal)));
        Assert.Equal(warningsBefore + 1, chat.FailureWarnings);
        // the chat hears the plain sentence; the router's own words went to the log
        Assert.Contains(PlayerRefusal.NotDone, _f.Log.First(l => l.StartsWith("[聊天轮询失败]", StringComparison.Ordinal)));
        Assert.Contains(_f.Log, l => l.Contains("本地无接口:Chat/Poll", StringComparison.Ordinal));
        Assert.True(chat.IsPolling);

        chat.StopChatSystem();
        // Stopping must also remove the waiting poll from the timer, or it would fire later.
        Assert.Equal(0, SimpleTimer.Instance.PendingCount);

        string sent = null;
        chat.SendChatMessage(ChatManager.ChatType.World, "", "你好", "", r => sent = r);
        // The reply arrives through the callback, so the host is drained before sent is read; a
        // callback that never ran would leave it null.
        _f.Drain();
        Assert.Equal("网络错误: " + PlayerRefusal.NotDone, sent);
    }

    /// <summary>
    /// The grey falls in equal steps of 98/9 out of 255 from level 1 and is held at both ends.
    /// Level 2 is one step down, 255 - 10.888889; level 10 is nine steps, 255 - 98 = 157, and 157 /
    /// 255 = 0.6156863. Level -3 counts as 1 and level 40 as 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(-3, 1f)]
    [InlineData(2, (255f - 10.888889f) / 255f)]
    [InlineData(10, 0.6156863f)]
    [InlineData(40, 0.6156863f)]
    public void Brightness_gives_its_grey(int value, float grey) => Assert.Equal(grey, CunDangManager.BrightnessGrey(value), 5);

    [Fact]
    public void Volumes_and_effect_names()
    {
        // the fixture's manager gives way to one with a repeated name and no "升级"
        AudioManager.Instance.GameObject.Destroy();
        var go = new GameObject("Audio");
        var audio = new AudioManager { sounds = [new AudioManager.Sound { clip = "BG_Fire" }, new AudioManager.Sound { clip = "点击" }, new AudioManager.Sound { clip = "点击" }] };
        go.AddComponent(audio);
        try
        {
            Assert.Same(audio, AudioManager.Instance);
            Assert.Contains(_f.Log, l => l == "音频名称重复: 点击");
            // The first argument is a percentage, held within 0 to 100, so 150 gives 1 and -5
            // gives 0. The second picks the target: 0 music, 1 effects.
            AudioManager.SetYinLiang(150, 0);
            AudioManager.SetYinLiang(-5, 1);
            Assert.Equal((1f, 0f), (AudioManager._currentBGMVolume, AudioManager._currentSFXVolume));
            Assert.Equal(0f, audio.audiosDic["点击"].Volume);
            // With 2 the remembered effect volume becomes 0.5, but the source of 点击 stays at 0,
            // which is why the first UiSound.Play below is silent.
            AudioManager.SetYinLiang(50, 2);
            Assert.Equal(0.5f, AudioManager._currentSFXVolume);
            Assert.Equal(0f, audio.audiosDic["点击"].Volume);

            Assert.Equal(AudioManager.YinXiao.点击, AudioManager.ChangeStringToYinXiao(" 点击 "));
            // An empty or unknown name falls back to 梆子, while spaces around a known name are
            // ignored.
            Assert.Equal(AudioManager.YinXiao.梆子, AudioManager.ChangeStringToYinXiao(""));
            Assert.Equal(AudioManager.YinXiao.梆子, AudioManager.ChangeStringToYinXiao("没有这个"));
            // Pins the member's number, so adding or moving members ahead of it fails here.
            Assert.Equal(59, (int)AudioManager.YinXiao.开箱子);

            var silent = (SilentAudio)_f.Host.Engine.Audio.Backend;
            silent.Played.Clear();
            UiSound.Play("点击"); // the effect source stands at volume 0: nothing sounds
            Assert.Empty(silent.Played);
            AudioManager.SetYinLiang(100, 1);
            UiSound.Play("点击");
            // 升级 is not among this manager's sounds, so it adds a log line and nothing to Played.
            AudioManager.PlayYinXiao(AudioManager.YinXiao.升级, 1f);
            Assert.Equal(["点击"], silent.Played);
            Assert.Contains(_f.Log, l => l == "音效不存在: 升级");

            AudioManager.PlayBackground("BG_不存在");
            // The requested name is remembered even though no such sound is loaded.
            Assert.Equal("BG_不存在", AudioManager.currPlayName_background);
            AudioManager.SuiJiPlayBackground("战后");
            Assert.Equal("BG_FireDone", AudioManager.currPlayName_background);
        }
        finally
        {
            // The volumes are static, so they are raised to full again even when an assertion
            // above failed.
            AudioManager.SetYinLiang(100, 0);
            AudioManager.SetYinLiang(100, 1);
            go.Destroy();
        }
        Assert.Null(AudioManager.Instance);
        // The fixture's own manager was destroyed at the start, so the engine gets a new one.
        AudioManager.Create(_f.Host.Engine);
    }

    [Fact]
    public void The_object_pool_parks_once_and_skips_destroyed_objects()
    {
        var pool = PoolMgr.Instance;
        _f.Host.Engine.Templates.Register("Prefabs/Test/pooled", p => new GameObject("x", p));
        pool.ClearAllPools();
        var a = pool.GetObj("Prefabs/Test/pooled");
        pool.PushObj(a);
        // Pushing a parked object again must not add it twice, or two callers could be handed the
        // same object.
        pool.PushObj(a);
        Assert.Equal(1, pool.GetPoolCount("Prefabs/Test/pooled"));
        Assert.Same(a, pool.GetObj("Prefabs/Test/pooled"));

        pool.PushObj(a);
        // The object dies while parked; the next GetObj has to drop it and build a new one,
        // leaving the pool empty.
        a.Destroy();
        var b = pool.GetObj("Prefabs/Test/pooled");
        Assert.NotSame(a, b);
        Assert.Equal(0, pool.GetPoolCount("Prefabs/Test/pooled"));
        Assert.Null(pool.GetObj("Prefabs/Test/none"));
        Assert.Contains(_f.Log, l => l == "获取对象失败：找不到资源 Prefabs/Test/none");
        pool.ClearAllPools();
    }

    [Fact]
    public void The_object_pool_never_hands_out_an_object_of_an_engine_that_gave_way()
    {
        var pool = PoolMgr.Instance;
        var first = new HeadlessHost();
        first.Engine.Templates.Register("Prefabs/Test/kept", p => new GameObject("x", p));
        var old = pool.GetObj("Prefabs/Test/kept");
        pool.PushObj(old);
        // Creating a second host makes its engine the current one, so the object parked under the
        // first must no longer be handed out.
        var second = new HeadlessHost();
        Assert.Null(pool.GetObj("Prefabs/Test/kept"));       // the new engine has no such template yet
        second.Engine.Templates.Register("Prefabs/Test/kept", p => new GameObject("x", p));
        var made = pool.GetObj("Prefabs/Test/kept");
        Assert.NotSame(old, made);
        Assert.Same(second.Engine, made.Engine);
        pool.PushObj(old);                                   // a stray from the old engine is not kept
        Assert.Equal(0, pool.GetPoolCount("Prefabs/Test/kept"));
        pool.ClearAllPools();
    }

    /// <summary>
    /// Notes each path loaded and makes a new sprite on every lookup, so getting the same instance
    /// twice can only come from the cache.
    /// </summary>
    private sealed class Pictures : ISpriteResources
    {
        public List<string> Loads { get; } = new();
        public PoolSprite LoadSprite(string path) { Loads.Add(path); return new PoolSprite { Name = path }; }
        public Func<string, PoolSprite> LoadAtlas(string path) { Loads.Add(path); return n => new PoolSprite { Name = n }; }
    }

    [Fact]
    public void Sprites_are_cached_by_path_and_by_category_and_name()
    {
        var sprites = PoolMgr_sprite.Instance;
        var pictures = new Pictures();
        sprites.Resources = pictures;
        sprites.ClearSprite();
        var s = sprites.GetSpriteFromTuJi("goods", "剑");
        Assert.Same(s, sprites.GetSpriteFromTuJi("goods", "剑"));
        // The category is case-sensitive: "Goods" gives null and does not add a load.
        Assert.Null(sprites.GetSpriteFromTuJi("Goods", "剑"));
        // A cached sprite whose texture is gone counts as stale, so the next request loads the
        // atlas again; that is the second entry in Loads.
        s.TextureAlive = false;
        Assert.NotSame(s, sprites.GetSpriteFromTuJi("goods", "剑"));
        Assert.Equal(["img_tuji/tuji_goods", "img_tuji/tuji_goods"], pictures.Loads);
        sprites.ClearSprite();
        sprites.Resources = null;
    }
}
