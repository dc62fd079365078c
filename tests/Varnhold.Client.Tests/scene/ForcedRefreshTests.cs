/*
 * Plays the paid monster refresh through a whole saved game, from the signpost's menu to the
 * stored gold. AtHomeWithGold starts a new character, walks to the home area and sets the gold
 * relative to the refresh price; ChooseRefresh then clicks the signpost and takes the offer. Each
 * test runs the host until the expected toast appears and compares the camps with the ids taken
 * beforehand. Gold is checked both in the store and in the client's own copy, since the two must
 * agree after either outcome.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The signpost's "刷新本地怪物" on a real save: a refresh the player cannot pay says why in red, charges nothing and
/// leaves the camps as they were; one that is paid says "本地怪物已刷新" with its sound and brings new camps.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ForcedRefreshTests : IDisposable
{
    private const string Home = "北郡修道院";
    private const string Made = "本地怪物已刷新";

    /// <summary>
    /// The volume settings are shared, so both are set to 100 before each test; the checks for the
    /// sound then don't depend on what ran earlier.
    /// </summary>
    public ForcedRefreshTests()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    public void Dispose()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    /// <summary>
    /// Copies the ids into a new set, so the result still shows the camps of that moment after a
    /// refresh has changed the scene's targets.
    /// </summary>
    private static HashSet<long> Camps(Panel_main m) => m.dic_other_list.Values.Where(t => t.MType == "聚集点").Select(t => t.Id).ToHashSet();

    /// <summary>
    /// The caller disposes the harness. gold receives the price and returns the balance wanted, so
    /// a test can ask for "one short" without knowing the level.
    /// </summary>
    private static SceneHarness AtHomeWithGold(Func<int, int> gold, out int price)
    {
        var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        // The price is the area's average level times 20, so it can only be worked out after the
        // walk; level 5 would give 100. The local copy is needed because a lambda can't capture an
        // out parameter.
        int p = SessionState.Instance.currQuYu.QLevel_avg * 20;
        Assert.True(p > 0);
        // The service adds an amount, so the difference to the current balance is passed. With 30
        // in store and 99 wanted, it adds 69.
        h.Stored(() => UserService.Instance.AddHuoBiValue(h.UId, "金币", gold(p) - UserService.Instance.GetHuoBiValueByName(h.UId, "金币"), "测试"));
        Assert.Equal(gold(p), h.StoredGold());
        price = p;
        return h;
    }

    // the signpost's menu offers the refresh with its price; the player takes it
    private static void ChooseRefresh(SceneHarness h, int price)
    {
        var area = h.Main;
        var post = area.dic_other_list.Values.First(t => t.MName == "路牌");
        OrderedDictionary<string, string> offered = null;
        Action<string> choose = null;
        area.MuBiaoMenuOpener = (_, menu, onChoice) => (offered, choose) = (menu, onChoice);
        area.OnClickMuBiao(post);
        Assert.NotNull(offered);
        // Ties the price worked out by the test to the one the player is shown.
        Assert.Contains("[花费<color=red>" + price + "</color>金币]", offered["强制刷新本地怪物"], StringComparison.Ordinal);
        choose("强制刷新本地怪物");
    }

    [Fact]
    public void A_refresh_the_player_cannot_pay_says_why_in_red_charges_nothing_and_keeps_the_camps()
    {
        using var h = AtHomeWithGold(price => price - 1, out int price);
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        var area = h.Main;
        var camps = Camps(area);
        Assert.NotEmpty(camps);
        bool Told() => h.Toasts.Contains("<color=red>金币数量不足</color>");

        audio.OneShots.Clear();
        ChooseRefresh(h, price);
        Assert.True(h.Host.RunUntil(Told, 300), h.Story());
        // Gives a wrong success toast or sound a few more frames to turn up before their absence
        // is checked.
        h.Host.RunFrames(5);

        Assert.DoesNotContain(h.Toasts, t => t.Contains(Made, StringComparison.Ordinal));
        Assert.DoesNotContain(audio.OneShots, o => o.Clip == "打造");
        Assert.Equal(price - 1, h.StoredGold());
        Assert.Equal(price - 1, UserManager.Instance.GetCurrMoney());
        // the load itself was answered, not given up, and its targets stand: the same camps, the team on the field
        Assert.DoesNotContain(h.Log, l => l.Contains("区域目标加载失败", StringComparison.Ordinal));
        Assert.Same(area, h.Main);
        Assert.Equal(camps, Camps(area));
        Assert.True(h.AreaReady);
    }

    [Fact]
    public void A_refresh_that_is_paid_says_so_with_its_sound_and_brings_new_camps()
    {
        using var h = AtHomeWithGold(price => price + 9, out int price);
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        var area = h.Main;
        var camps = Camps(area);

        audio.OneShots.Clear();
        ChooseRefresh(h, price);
        Assert.True(h.Host.RunUntil(() => h.Toasts.Contains("<color=blue>" + Made + "</color>"), 300), h.Story());

        Assert.Contains(audio.OneShots, o => o.Clip == "打造");
        Assert.DoesNotContain(h.Toasts, t => t.StartsWith("<color=red>", StringComparison.Ordinal));
        Assert.Equal(9, h.StoredGold());
        Assert.Equal(9, UserManager.Instance.GetCurrMoney());
        Assert.NotEmpty(Camps(area));
        // New camps may overlap the old ones; it is enough that the two sets of ids aren't equal.
        Assert.False(Camps(area).SetEquals(camps));
    }
}
