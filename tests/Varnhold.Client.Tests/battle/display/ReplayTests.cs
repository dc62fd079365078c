/*
 * Checks that a recorded fight can be played back: a live BattleHarness fills a log of
 * FireDongHuaRecord entries, and the Replay helper builds a second scene whose units work through
 * their own entries as the fight clock advances. Some tests write the entries by hand instead, to
 * control times and contents exactly. They compare the events played, reported by DongHuaPlayed,
 * and the state the units end in. Recording has to start before the units enter, or their entrance
 * is missing from the log.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ReplayTests
{
    /// <summary>Puts replay units on a fresh scene as the scene's "unit enters" event does, each with its events.</summary>
    private static (BattleHarness H, Dictionary<long, one_hero_prefab> Units) Replay(List<FireDongHua.FireDongHuaRecord> recorded, IEnumerable<(long Id, string ZhiYe, int Row, int Col)> units)
    {
        var h = new BattleHarness();
        // Puts the scene into playback, so that its units act on recorded events. The FightClock
        // added next moves currFireTime, against which the events fall due.
        h.Main.isPlayDongHua = true;
        h.Main.GameObject.AddComponent<FightClock>();
        var map = new Dictionary<long, one_hero_prefab>();
        foreach (var (id, zhiYe, row, col) in units)
        {
            var model = new FireModel { HObj = new Hero { Id = id, HZhiYe = zhiYe }, HRowNum = row, HColNum = col };
            var u = new GameObject("replay" + id, h.Main.GameObject).AddComponent<one_hero_prefab>();
            u.LoadHero_DongHua(h.Main.Field, model, true);
            // The unit is entered both in the hero list and in the set of occupied cells, because
            // a replayed death has to remove it from both.
            h.Main.dic_hero_list[id] = u;
            h.Main.set_ZuoBiaoZhanYong.Add((row, col));
            // OrderBy is stable, so events with the same time keep the order in which they were
            // recorded. An unstable sort could show an older health value last.
            u.list_firedonghua = recorded.Where(r => r.RHId == id).OrderBy(r => r.RSeconds).ToList();
            map[id] = u;
        }
        return (h, map);
    }

    /// <summary>
    /// The mark is the third field of the entrance record, split at "|". Types 2 and 5 give 7, type
    /// 3 gives 8, and the other types tried give -1.
    /// </summary>
    [Theory]
    [InlineData(2, "7")]
    [InlineData(5, "7")]
    [InlineData(3, "8")]
    [InlineData(1, "-1")]
    [InlineData(6, "-1")]
    public void A_units_recorded_look_carries_the_boss_mark_of_its_monster_type(int guaiWuType, string mark)
    {
        var live = new BattleHarness();
        var log = DisplayFixture.StartRecording(live);
        live.Add(BattleHarness.Hero(1, "头目", 200, guaiWuType: guaiWuType), "敌", 7, 4);
        var look = Assert.Single(log, r => r.RHId == 1 && r.RXingWei == "加载随从信息");
        Assert.Equal(mark, look.RContent.Split('|')[2]);
    }

    [Fact]
    public void A_recorded_fight_replays_every_units_events_in_their_recorded_order()
    {
        // The seed makes the live fight run the same way each time, including whether the wolf
        // gets hurt.
        MyTool.Random = new SystemRandomSource(7);
        try
        {
            var live = new BattleHarness();
            var log = DisplayFixture.StartRecording(live);
            var a = live.Add(BattleHarness.Hero(1, "剑士", 200, guaiWuType: 4), "我", 9, 4);
            var b = live.Add(BattleHarness.Hero(2, "狼", 60, guaiWuType: 4), "敌", 7, 4);
            a.textShangFuShowType = b.textShangFuShowType = "详细";
            live.Host.RunSeconds(1f);
            // These direct calls put a floating text and a shout into the log, so the replay
            // covers them whatever the fight itself produces.
            b.PlayDongHua_textShangFu("-9", true, true);
            b.DoHanHua("嗷呜！", 0);
            live.Run(20f);
            b.currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "流血" });
            b.LoadStateList();
            Assert.Contains(log, r => r.RHId == 2 && r.RXingWei == "加载血量显示" && r.RContent != "100"); // the wolf was hurt

            var (h, units) = Replay(log, new[] { (1L, "战士", 9, 4), (2L, "战士", 7, 4) });
            var played = new List<FireDongHua.FireDongHuaRecord>();
            // The handlers are attached before the first frame of the replay, since events at time
            // 0 play at once and would otherwise be missed.
            foreach (var u in units.Values) u.DongHuaPlayed += played.Add;
            // Half a second beyond the last record gives the final events time to play.
            float end = log.Max(r => r.RSeconds) + 0.5f;
            Assert.True(h.Host.RunUntil(() => h.Main.currFireTime >= end, 5000));

            foreach (long id in new[] { 1L, 2L })
            {
                // The entrance record is left out on both sides because Replay loads the units
                // itself. The remaining events must match in kind, content and order.
                var want = log.Where(r => r.RHId == id && r.RXingWei != "加载随从信息").Select(r => (r.RXingWei, r.RContent)).ToList();
                var got = played.Where(r => r.RHId == id && r.RXingWei != "加载随从信息").Select(r => (r.RXingWei, r.RContent)).ToList();
                Assert.Equal(want, got);
            }
            var wolf = units[2];
            Assert.Equal(int.Parse(log.Last(r => r.RHId == 2 && r.RXingWei == "加载血量显示").RContent), wolf.val_slider_xue);
            Assert.Equal(new[] { "Img_Skill/流血" }, wolf.list_stateShow);
            Assert.Equal("嗷呜！", wolf.text_dialog.Text);
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void Events_of_one_time_play_together_in_recording_order_and_a_pause_holds_them()
    {
        // The event at time 0 stands third on purpose, to show that time goes before list
        // position. The two health values at 0.4 s must play as 80 and then 30, leaving the bar at
        // 30.
        var recorded = new List<FireDongHua.FireDongHuaRecord>
        {
            new() { RSeconds = 0.4f, RHId = 5, RXingWei = "加载血量显示", RContent = "80" },
            new() { RSeconds = 0.4f, RHId = 5, RXingWei = "加载血量显示", RContent = "30" },
            new() { RSeconds = 0f, RHId = 5, RXingWei = "加载背景显示", RContent = "#FDCECA" },
            new() { RSeconds = 1f, RHId = 5, RXingWei = "加载状态列表", RContent = "Img_Skill/眩晕,,Img_Goods/INV_Potion_50" },
            new() { RSeconds = 1f, RHId = 5, RXingWei = "文字上浮动画", RContent = "多|余|字段" },
            new() { RSeconds = 1f, RHId = 5, RXingWei = "加载怒气显示", RContent = "55" },   // a mage has no rage bar
            new() { RSeconds = 1.2f, RHId = 5, RXingWei = "加载蓝量显示", RContent = "abc" },  // unreadable: 0
        };
        var (h, units) = Replay(recorded, new[] { (5L, "法师", 3, 3) });
        var u = units[5];
        var played = new List<string>();
        u.DongHuaPlayed += r => played.Add(r.RXingWei + ":" + r.RContent);
        Assert.True(h.Host.RunUntil(() => h.Main.currFireTime >= 0.4f, 300));
        h.Host.RunFrames(1);
        Assert.Equal(30, u.val_slider_xue);
        Assert.Equal(new[] { "加载背景显示:#FDCECA", "加载血量显示:80", "加载血量显示:30" }, played);

        h.Main.isZanTing = true;
        // Moving the clock by hand to 1.2 makes all the remaining events due, so only the pause
        // can be what holds them back.
        h.Main.currFireTime = 1.2f;
        h.Host.RunFrames(5);
        Assert.Equal(3, played.Count);
        h.Main.isZanTing = false;
        h.Host.RunFrames(2);
        // The recorded list has an empty entry between its two commas, and it is skipped rather
        // than shown as a picture.
        Assert.Equal(new[] { "Img_Skill/眩晕", "Img_Goods/INV_Potion_50" }, u.list_stateShow);
        Assert.Equal(0, u.val_slider_lan);
        Assert.Equal(5, played.Count); // the wrong field count and the missing bar are dropped
        // Dropped events leave the queue as well, so a bad record cannot block those behind it.
        Assert.Empty(u.list_firedonghua);
    }

    [Fact]
    public void A_replayed_death_takes_the_unit_off_the_field()
    {
        var recorded = new List<FireDongHua.FireDongHuaRecord>
        {
            new() { RSeconds = 0.2f, RHId = 9, RXingWei = "扣血动画", RContent = "" },
            new() { RSeconds = 0.6f, RHId = 9, RXingWei = "死亡动画", RContent = "" },
        };
        var (h, units) = Replay(recorded, new[] { (9L, "战士", 4, 4) });
        var u = units[9];
        // Leaving the hero list is the sign that the death has played out. By then the cell must
        // be free again, the unit hidden and its effects cleared away.
        Assert.True(h.Host.RunUntil(() => !h.Main.dic_hero_list.ContainsKey(9), 300));
        Assert.DoesNotContain((4, 4), h.Main.set_ZuoBiaoZhanYong);
        Assert.False(u.GameObject.ActiveSelf);
        Assert.Empty(u.tran_content_donghua.Children);
    }

    /// <summary>
    /// A recorded fight in which a wolf dies, played back: the replayed wolf stands until the moment it died and then
    /// leaves the field, whether or not the live fight could show the fall.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replayed_unit_leaves_the_field_when_it_died_in_the_recorded_fight(bool fallShown)
    {
        MyTool.Random = new SystemRandomSource(7);
        try
        {
            var live = new BattleHarness();
            var log = DisplayFixture.StartRecording(live);
            // without the death picture the fall cannot be shown
            if (!fallShown) live.Host.Engine.Templates.Register(BattleDisplayTemplates.SiWang, p => new GameObject("bare", p));
            live.Add(BattleHarness.Hero(1, "剑士", 2000, guaiWuType: 4), "我", 9, 4);
            var wolf = live.Add(BattleHarness.Hero(2, "狼", 30, guaiWuType: 4), "敌", 7, 4);
            Assert.True(live.Host.RunUntil(() => wolf.isSiWang, 30 * 60));
            // Read straight after the run stops, while the clock still stands at the moment of
            // death. That is why the record's time can be compared for equality below.
            float diedAt = live.Main.currFireTime;
            // The extra two seconds would bring out a second death record, which Assert.Single
            // would then reject.
            live.Host.RunSeconds(2f);
            var death = Assert.Single(log, r => r.RXingWei == "死亡动画");
            Assert.Equal((2L, diedAt), (death.RHId, death.RSeconds));

            // the recording goes through its packed form, as it is stored
            var stored = MyTool.FromJSON<List<FireDongHua.FireDongHuaRecord>>(FireDongHuaText.ReplaceShortStrings(FireDongHuaText.ReplaceLongStrings(MyTool.ToJSON(log))));
            var (h, units) = Replay(stored, new[] { (1L, "战士", 9, 4), (2L, "战士", 7, 4) });
            // Shortly before the recorded death the wolf must still be standing, so a replay that
            // removes it too early fails here.
            Assert.True(h.Host.RunUntil(() => h.Main.currFireTime >= diedAt - 0.2f, 30 * 60));
            Assert.True(h.Main.dic_hero_list.ContainsKey(2));
            Assert.True(units[2].GameObject.ActiveSelf);
            Assert.True(h.Host.RunUntil(() => !h.Main.dic_hero_list.ContainsKey(2), 30 * 5));
            // The unit may stay up to 1.2 s after its death, which leaves time for the fall, but
            // it must not go before it.
            Assert.InRange(h.Main.currFireTime, diedAt, diedAt + 1.2f);
            Assert.True(units[2].isSiWang);
            Assert.False(units[2].GameObject.ActiveSelf);
            Assert.True(h.Main.dic_hero_list.ContainsKey(1));
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void An_older_recording_without_the_death_still_plays_every_event_and_leaves_the_unit_standing()
    {
        // The health reaches 0 but no death event follows. Only that event takes a unit off the
        // field, so a health bar at 0 must not be read as a death.
        var recorded = new List<FireDongHua.FireDongHuaRecord>
        {
            new() { RSeconds = 0.2f, RHId = 9, RXingWei = "加载血量显示", RContent = "40" },
            new() { RSeconds = 0.4f, RHId = 9, RXingWei = "扣血动画", RContent = "" },
            new() { RSeconds = 0.6f, RHId = 9, RXingWei = "加载血量显示", RContent = "0" },
        };
        var (h, units) = Replay(recorded, new[] { (9L, "战士", 4, 4) });
        var played = new List<string>();
        units[9].DongHuaPlayed += r => played.Add(r.RXingWei + ":" + r.RContent);
        Assert.True(h.Host.RunUntil(() => h.Main.currFireTime >= 2f, 300));
        Assert.Equal(new[] { "加载血量显示:40", "扣血动画:", "加载血量显示:0" }, played);
        Assert.True(h.Main.dic_hero_list.ContainsKey(9));
        Assert.False(units[9].isSiWang);
        Assert.Equal(0, units[9].val_slider_xue);
    }
}
