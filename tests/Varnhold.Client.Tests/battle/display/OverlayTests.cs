/*
 * Checks the damage list, the loading overlay, the threat list and the start banner of the battle
 * screen on a scene built by BattleHarness. Each test puts a panel under the scene's main object,
 * feeds it through session state, a unit's model or a load call, then moves the host on by frames
 * or seconds and reads back texts, bars and active flags. SessionState and MyTool.Random are
 * static, so the tests that replace something there put it back in a finally block.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so tests sharing this name cannot
/// change the static session, pool or random source under each other.
/// </summary>
[Collection(ClientDatabase.Name)]
public class OverlayTests
{
    /// <summary>
    /// 999 is the last value printed as it is. From 1000 on the number is divided by 1000 and shown
    /// with two decimals, so 12345 becomes 12.345 and reads 12.35k.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(12345, "12.35k")]
    public void Damage_numbers_read_in_thousands_from_one_thousand(long damage, string text) =>
        Assert.Equal(text, Image_content_shanghaitongji.FormatDamageNumber(damage));

    [Fact]
    public void The_damage_list_orders_the_team_by_damage_and_closes_on_its_button()
    {
        var h = new BattleHarness(inLevel: false);
        var saved = SessionState.Instance.currTanSuoObj;
        try
        {
            var a = new Hero { Id = 11, HName = "甲", HZhiYe = "战士" };
            var b = new Hero { Id = 12, HName = "乙", HZhiYe = "法师" };
            // The new log is given no damage totals, so the first load has to show both heroes
            // with an empty bar and a red 0.
            var tanSuo = new TanSuo { TList_Hero_wo = new List<Hero> { a, b }, TFireLogObj = new TanSuo.FireLog() };
            SessionState.Instance.currTanSuoObj = tanSuo;
            var panel = Image_content_shanghaitongji.Create(h.Main.GameObject);
            panel.LoadShangHaiTongJi(false);
            Assert.True(panel.GameObject.ActiveSelf);
            Assert.Equal(0, panel.BarValue(11));
            Assert.EndsWith(" × <color=red>0</color>", panel.LabelText(12));

            // Id 99 is not in the team, so it must neither get a row nor set the scale. The best
            // team member fills the bar: 2000 / 2000 = 1 and 500 / 2000 = 0.25. If 99 counted,
            // hero 12 would stand near 0.02.
            tanSuo.TFireLogObj.FShangHaiTongJiDicTot = new Dictionary<long, long> { [11] = 500, [12] = 2000, [99] = 90000 };
            panel.ShuaXinData();
            Assert.Equal(new long[] { 12, 11 }, panel.SortedHeroIds);
            Assert.Equal(0.25f, panel.BarValue(11), 3);
            Assert.Equal(1f, panel.BarValue(12), 3);
            Assert.EndsWith("2.00k</color>", panel.LabelText(12));

            tanSuo.TFireLogObj.FShangHaiTongJiDicTot.Clear();
            panel.ShuaXinData();
            Assert.Equal(0, panel.BarValue(12));
            Assert.EndsWith("2.00k</color>", panel.LabelText(12)); // labels keep their last text

            h.Host.RunFrames(2);
            panel.GameObject.Find("Image_close").GetComponent<UIButton>().Press();
            Assert.False(panel.GameObject.ActiveSelf);
        }
        finally { SessionState.Instance.currTanSuoObj = saved; }
    }

    [Fact]
    public void The_loading_overlay_counts_in_tenths_calls_back_once_and_closes()
    {
        var h = new BattleHarness(step: 0.04f, inLevel: false);
        var o = Image_zhuanchang.Create(h.Main.GameObject);
        int first = 0, second = 0;
        o.LoadZhuanChang(2f, () => first++, true, "正在前往暮色森林", true);
        // This call comes while the first load is still running and must change nothing: the first
        // message stays and the second callback is not run.
        o.LoadZhuanChang(1f, () => second++, false, "", true);
        Assert.True(o.GameObject.ActiveSelf);
        Assert.Equal("正在前往暮色森林", o.tran_msg.Find("comText").GetComponent<UIText>().Text);
        // Two seconds are 20 ticks of 0.1 s, and a tick needs three frames because two give only
        // 0.08 s. That makes 60 frames, so frame 59 must still be silent.
        h.Host.RunFrames(59);
        Assert.Equal(0, first);
        h.Host.RunFrames(1); // 20 ticks of three 0.04 s frames each
        Assert.Equal(1, first);
        Assert.Equal(0, second);
        Assert.False(o.GameObject.ActiveSelf);

        // Even a load of zero seconds waits for a later frame before it calls back, which leaves
        // room to cancel it first. The ten frames afterwards show that the callback is dropped for
        // good.
        o.LoadZhuanChang(0f, () => second++, false, "", false);
        o.CancelLoading();
        h.Host.RunFrames(10);
        Assert.Equal(0, second);
        Assert.Equal(0, o.slider_jindu.Value);
    }

    [Fact]
    public void The_threat_list_shows_the_selected_enemys_haters_and_hides_for_own_units()
    {
        var h = new BattleHarness(inLevel: false);
        var enemy = h.Add(BattleHarness.Hero(1, "食人魔首领", 500, xingWei: "跟随", guaiWuType: 4), "敌", 3, 3, BattleHarness.Melee(0, 0));
        var units = Enumerable.Range(0, 7).Select(i => h.Add(BattleHarness.Hero(10 + i, "勇士" + i, 100, xingWei: "跟随", guaiWuType: 4), "我", 9, 1 + i, BattleHarness.Melee(0, 0))).ToList();
        // Ids 10 to 16 get threats 0, 10, up to 60. The list is sorted from the highest and stops
        // at five rows, so the unit with 60 comes first and the one with 0 is absent.
        for (int i = 0; i < 7; i++) enemy.currFireModel.FChouHenDicList[10 + i] = i * 10;
        one_hero_prefab selected = enemy;
        var go = new GameObject("Image_content_chouhen", h.Main.GameObject).SetRect(0, 0, 430, 400);
        var panel = go.AddComponent<Image_content_chouhen>();
        // The panel asks this delegate for the selection, and the delegate reads the local
        // variable, so assigning selected below changes what the next refresh shows.
        panel.Init(h.Main.Field, null, null, null, () => selected);
        h.Host.RunFrames(1);
        Assert.True(panel.IsShown);
        Assert.StartsWith("仇恨 - 食人魔首领", panel.text_title.Text);
        var rows = panel.list_text.Where(t => t.GameObject.ActiveSelf).Select(t => t.Text).ToList();
        Assert.Equal(5, rows.Count);
        Assert.Equal("勇士6 <color=#4FC3FF><b>60</b></color>", rows[0]);
        Assert.DoesNotContain(rows, r => r.Contains("<b>0</b>"));

        selected = units[0];
        panel.ShuaXinLieBiao();
        Assert.False(panel.IsShown);
        // With no haters left the enemy's title still appears, marked as having none.
        enemy.currFireModel.FChouHenDicList.Clear();
        selected = enemy;
        panel.ShuaXinLieBiao();
        Assert.EndsWith("（暂无）", panel.text_title.Text);
    }

    /// <summary>
    /// Tags go first so that they do not count towards the length. Seven characters with a limit of
    /// 6 keep six and gain an ellipsis, and an empty name gets a fixed replacement text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>七个字的名字啊</color>", 6, "七个字的名字…")]
    [InlineData("狼", 6, "狼")]
    [InlineData("", 6, "未知")]
    public void Threat_names_lose_their_tags_and_are_cut(string raw, int max, string shown) =>
        Assert.Equal(shown, Image_content_chouhen.GetDuanName(Image_content_chouhen.RemoveRichTags(raw), max));

    /// <summary>
    /// The small map gives 312 = 0.52 × 600 and 310 = 0.62 × 500. The same shares of 1000 by 800
    /// would be 520 by 496, but the panel stops at 430 by 400.
    /// </summary>
    [Theory]
    [InlineData(600, 500, 312, 310)]
    [InlineData(1000, 800, 430, 400)]
    public void The_threat_panel_sizes_itself_to_the_map(float w, float hgt, float maxW, float wantH)
    {
        var h = new BattleHarness(inLevel: false);
        var panel = new GameObject("p", h.Main.GameObject).AddComponent<Image_content_chouhen>();
        panel.currContentWidth = 900;
        var size = panel.SizeFor(w, hgt);
        Assert.Equal(maxW, size.X, 2);
        Assert.Equal(wantH, size.Y, 2);
    }

    [Fact]
    public void The_start_banner_picks_two_pictures_and_calls_back_once_after_the_halves_leave()
    {
        // A fixed seed makes the 60 draws repeatable, so the check that all nine pictures turn up
        // cannot fail by chance.
        MyTool.Random = new SystemRandomSource(3);
        try
        {
            var h = new BattleHarness(inLevel: false);
            Image_beginFire.Register(h.Host.Engine);
            var seen = new HashSet<int>();
            for (int i = 0; i < 60; i++)
            {
                var go = PoolMgr.Instance.GetObj(Image_beginFire.TemplatePath);
                go.SetParent(h.Main.GameObject);
                go.SetActive(true);
                var banner = go.GetComponent<Image_beginFire>();
                banner.LoadBeginFire(null, false);
                Assert.NotEqual(banner.currBackgrounds.Up, banner.currBackgrounds.Down);
                seen.Add(banner.currBackgrounds.Up);
                seen.Add(banner.currBackgrounds.Down);
                // Handing the banner back lets the pool give it out again, so the draws also cover
                // a reused object.
                PoolMgr.Instance.PushObj(go);
            }
            Assert.Equal(9, seen.Count);

            var obj = PoolMgr.Instance.GetObj(Image_beginFire.TemplatePath);
            obj.SetParent(h.Main.GameObject);
            obj.SetActive(true);
            var b = obj.GetComponent<Image_beginFire>();
            int calls = 0;
            b.LoadBeginFire(() => calls++, true);
            h.Host.RunSeconds(0.25f);
            Assert.InRange(b.tran_begin.LocalScale.X, 1.05f, 1.15f);
            h.Host.RunSeconds(0.7f);
            Assert.Equal(0, calls);
            Assert.True(h.Host.RunUntil(() => calls > 0, 30));
            // The extra half second would expose a second call, for example one from each of the
            // two halves.
            h.Host.RunSeconds(0.5f);
            Assert.Equal(1, calls);
            Assert.False(obj.ActiveSelf);
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void A_banner_hidden_before_its_end_never_calls_back() 
    {
        var h = new BattleHarness(inLevel: false);
        Image_beginFire.Register(h.Host.Engine);
        var obj = PoolMgr.Instance.GetObj(Image_beginFire.TemplatePath);
        obj.SetParent(h.Main.GameObject);
        obj.SetActive(true);
        int calls = 0;
        obj.GetComponent<Image_beginFire>().LoadBeginFire(() => calls++, true);
        h.Host.RunSeconds(0.3f);
        // Hiding the banner must end its run for good: showing it again neither resumes the
        // animation nor calls back, though two seconds is longer than a full run takes.
        obj.SetActive(false);
        obj.SetActive(true);
        h.Host.RunSeconds(2f);
        Assert.Equal(0, calls);
    }
}
