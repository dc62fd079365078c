/*
 * Tests recording and replay at the level of the battle scene, mostly by feeding single records to
 * LoadOneDongHua. The first test fights a seeded battle, stores it and compares what a second
 * scene plays with what was recorded; the others build their records by hand to pin timing, unit
 * replacement, malformed input, projectiles, ground effects and the end message. Player supplies
 * the replaying scene, and SceneDongHuaPlayed reports the records it carries out. Records with
 * RHId 0 belong to the scene, and other ids name the unit that plays them.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class ReplayTests
{
    private static string Key(FireDongHua.FireDongHuaRecord r) =>
        r.RSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + r.RXingWei + " " + r.RContent;

    /// <summary>
    /// Builds a scene with a layer for non-unit targets, marks it started by hand and loads the
    /// recording. Playback then advances with the harness's host, while tests passing an empty
    /// recording call LoadOneDongHua directly.
    /// </summary>
    private static BattleHarness Player(FireDongHua d)
    {
        var h = new BattleHarness();
        h.Main.tran_content_other = new GameObject("Image_other", h.Main.GameObject);
        h.Main.bol_isStarted = true;
        h.Main.LoadDongHuaRecords(d);
        return h;
    }

    [Fact]
    public void A_recorded_fight_stored_and_played_back_repeats_every_event_in_its_order()
    {
        FireDongHua stored;
        List<FireDongHua.FireDongHuaRecord> recorded;
        using (var f = new MechanicsFight())
        {
            CunDangManager.Instance.EnterSave(42);
            var ts = f.Main.currTanSuoObj;
            SessionState.Instance.currTanSuoObj = ts;
            // The recording switch has to be in place before TryCreateFireDongHua, which is
            // expected to turn isGetFireDongZuo on from it.
            ts.TDicList_Msg = new() { ["记录战斗动画"] = "开启" };
            f.Main.TryCreateFireDongHua();
            Assert.True(f.Main.isGetFireDongZuo);
            f.Main.bol_isStarted = true;
            // A fixed seed makes the fight the same on each run. The source is static, so the
            // finally block sets it back to null even when the fight fails.
            MyTool.Random = new SystemRandomSource(5);
            try
            {
                f.H.Add(BattleHarness.Hero(1, "剑士", 400, guaiWuType: 6), "我", 8, 3, BattleHarness.Melee(20, 30));
                f.H.Add(BattleHarness.Hero(2, "弓手", 300, guaiWuType: 6), "我", 9, 5, BattleHarness.Melee(10, 20));
                f.H.Add(BattleHarness.Hero(3, "狼", 250), "敌", 6, 3, BattleHarness.Melee(5, 10));
                f.Main.LoadOtherMuBiaoOne(new Map.QuYuMuBiao { Id = 500, MName = "撤离点", MType = "传送阵", MRowNum = 1, MColNum = 3 });
                Assert.Equal("我", f.H.Run(120).Winner);
                f.H.Host.RunSeconds(3f);
            }
            finally { MyTool.Random = null; }
            f.Main.AddDongZuoRecord(0, "结束战斗", ""); // as the scene writes when it leaves the fight
            var d = ts.TFireLogObj.FDongHuaObj;
            // The trip through JSON makes separate copies, so the expected list cannot change
            // along with the objects that are saved, read or played later.
            recorded = MyTool.FromJSON<List<FireDongHua.FireDongHuaRecord>>(MyTool.ToJSON(d.FRecordList));
            FireModelManager.Instance.SaveDongHuaObj();
            stored = FireModelManager.Instance.ReadDongHuaObj(d.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The fighting scene and its session object are removed before the replay begins, so
            // the replay has to work from the stored recording.
            f.Main.GameObject.Destroy();
            SessionState.Instance.currTanSuoObj = null;

            Assert.NotNull(stored);
            Assert.True(recorded.Count(r => r.RHId == 3 && r.RXingWei == "加载血量显示") > 1); // the wolf's health fell hit by hit

            var replay = Player(stored);
            var sceneplayed = new List<FireDongHua.FireDongHuaRecord>();
            var unitPlayed = new Dictionary<long, List<FireDongHua.FireDongHuaRecord>>();
            replay.Main.SceneDongHuaPlayed += r =>
            {
                sceneplayed.Add(r);
                if (r.RXingWei != "添加战斗单位") return;
                long id = long.Parse(r.RContent.Split('|')[0]);
                var list = unitPlayed[id] = new();
                replay.Main.Getone_hero_prefabById(id).DongHuaPlayed += list.Add;
            };
            // The run stops at the end record, or after 6000 frames if it never comes. The 30
            // frames that follow give the units time to play records due at the very end.
            Assert.True(replay.Host.RunUntil(() => sceneplayed.Any(r => r.RXingWei == "结束战斗"), 30 * 200));
            replay.Host.RunFrames(30);

            // No sorting here, unlike for the units below: the scene's own records must already
            // lie in the order they are played.
            Assert.Equal(recorded.Where(r => r.RHId == 0).Select(Key), sceneplayed.Select(Key));
            Assert.Equal(3, unitPlayed.Count);
            foreach (var (id, played) in unitPlayed)
            {
                // A unit's records are sorted by time before comparing, and ties keep their
                // recorded order because OrderBy is stable.
                var own = recorded.Where(r => r.RHId == id).OrderBy(r => r.RSeconds).Select(Key).ToList();
                Assert.NotEmpty(own);
                Assert.Equal(own, played.Select(Key));
            }
            Assert.True(replay.Main.dic_other_list.ContainsKey(500));
            Assert.Empty(replay.Main.list_fireLog); // nothing was fought again
        }
    }

    /// <summary>
    /// Short form for a hand-made record. Leaving out hId gives 0, which makes it a record of the
    /// scene.
    /// </summary>
    private static FireDongHua.FireDongHuaRecord R(float t, string kind, string content, long hId = 0) =>
        new() { RSeconds = t, RXingWei = kind, RContent = content, RHId = hId };

    [Fact]
    public void Scene_records_play_on_the_step_that_reaches_their_time_in_time_order()
    {
        // The list is out of time order on purpose: 0.2 comes third but must play first, and the
        // two records at 3.4 must keep their listed order, 2 before 1.
        var h = Player(new FireDongHua
        {
            FRecordList =
            [
                R(3.4f, "添加战斗单位", "2|法师|5|5"),
                R(3.4f, "添加战斗单位", "1|战士|5|4"),
                R(0.2f, "添加战斗单位", "3|猎人|6|6"),
                R(0.4f, "加载血量显示", "50", hId: 9), // a unit that is never added
            ],
        });
        var played = new List<(float, string)>();
        h.Main.SceneDongHuaPlayed += r => played.Add((h.Main.currFireTime, r.RContent));
        h.Host.RunSeconds(4f);
        // Three of the four records reach the scene's event. The health record is addressed to
        // unit 9, so it is not counted here and must not bring that unit into being.
        Assert.Equal(3, played.Count);
        Assert.Equal("3|猎人|6|6", played[0].Item2);
        Assert.Equal(new[] { "2|法师|5|5", "1|战士|5|4" }, played.Skip(1).Select(p => p.Item2));
        // A record is never early and may be late by less than 0.2 seconds. Both records due at
        // 3.4 play on the same step, so their times are equal.
        Assert.True(played[1].Item1 >= 3.4f && played[1].Item1 < 3.6f);
        Assert.Equal(played[1].Item1, played[2].Item1);
        Assert.Null(h.Main.Getone_hero_prefabById(9));
    }

    [Fact]
    public void A_second_unit_with_the_same_id_replaces_the_first_and_targets_land_on_the_grid_formula()
    {
        var h = Player(new FireDongHua());
        h.Main.LoadOneDongHua(R(0, "添加战斗单位", "7|战士|5|4"));
        var first = h.Main.Getone_hero_prefabById(7);
        h.Main.LoadOneDongHua(R(0, "添加战斗单位", "7|法师|6|4"));
        var second = h.Main.Getone_hero_prefabById(7);
        Assert.NotSame(first, second);
        Assert.Equal("法师", second.currFireModel.HObj.HZhiYe);
        // The id is the key, so the second add leaves one entry, now with the mage's class, rather
        // than two units sharing id 7.
        Assert.Single(h.Main.dic_hero_list);

        h.Main.LoadOneDongHua(R(0, "添加其它目标", MyTool.ToJSON(new Map.QuYuMuBiao { Id = 88, MName = "宁神花", MType = "资源点", MRowNum = 1, MColNum = 1 })));
        // The target's object is named after its id, which is how it is found on the layer. Cell
        // (1, 1) must give the position checked next.
        var view = h.Main.tran_content_other.Find("88");
        Assert.Equal(new System.Numerics.Vector2(-845, -1450), view.Position);
        Assert.Equal("宁神花", view.GetComponent<one_other_prefab>().currMuBiao.MName);
    }

    /// <summary>
    /// The first three rows are one field short of the forms used elsewhere: a unit needs four
    /// fields, a projectile three and a beam five. The last row has a kind the scene does not know.
    /// </summary>
    [Theory]
    [InlineData("添加战斗单位", "7|战士|5")]
    [InlineData("创建弹药", "1|2")]
    [InlineData("创建射线", "1|2|0.5|0")]
    [InlineData("地图动画", "[]|1|火|10|3|火|敌")]
    [InlineData("不认识的行为", "")]
    public void Records_with_the_wrong_number_of_fields_or_an_unknown_kind_do_nothing(string kind, string content)
    {
        var h = Player(new FireDongHua());
        int played = 0;
        h.Main.SceneDongHuaPlayed += _ => played++;
        h.Main.LoadOneDongHua(R(0, kind, content));
        // A null record must be ignored just like a malformed one, without an exception and
        // without raising the played event.
        h.Main.LoadOneDongHua(null);
        Assert.Equal(0, played);
        Assert.Empty(h.Main.dic_hero_list);
        Assert.Empty(SceneCalls.Of(h.Main));
    }

    [Fact]
    public void Projectiles_and_beams_are_replayed_between_the_recorded_units()
    {
        var h = Player(new FireDongHua());
        int played = 0;
        h.Main.SceneDongHuaPlayed += _ => played++;
        h.Main.LoadOneDongHua(R(0, "添加战斗单位", "1|战士|5|4"));
        h.Main.LoadOneDongHua(R(0, "添加战斗单位", "2|法师|6|4"));
        h.Main.LoadOneDongHua(R(0, "创建弹药", "1|2|火"));
        h.Main.LoadOneDongHua(R(0, "创建射线", "2|1|0|3|77"));   // a lasting beam keeps its recorded id
        h.Main.LoadOneDongHua(R(0, "创建射线", "2|99|0|3|78"));  // a unit no longer on the field goes on as none: no beam
        // The count is five although one beam is not made: a well-formed record counts as played
        // even when its target is missing.
        Assert.Equal(5, played);
        var beam = Assert.Single(h.Main.list_shexian);
        Assert.Equal((77L, 2L, 1L), (beam.Id, beam.HId_from, beam.HId_to));
    }

    [Fact]
    public void A_recorded_ground_effect_is_laid_again_on_the_same_cells()
    {
        // Recording is set up by hand, with the flag on and an empty record list, so the ground
        // effect is the one record written.
        var rec = new BattleHarness();
        rec.Main.isGetFireDongZuo = true;
        rec.Main.currTanSuoObj.TFireLogObj.FDongHuaObj = new FireDongHua { FRecordList = new() };
        rec.Main.AddDongHua_Map_more([new Map.ZuoBiao { RowNum = 4, ColNum = 2 }, new Map.ZuoBiao { RowNum = 4, ColNum = 3 }], 1, "火焰", 12, 3, "火", "敌", 9);
        var record = Assert.Single(rec.Main.currTanSuoObj.TFireLogObj.FDongHuaObj.FRecordList);
        Assert.Equal(0, record.RHId);
        rec.Main.GameObject.Destroy();

        var h = Player(new FireDongHua());
        h.Main.LoadOneDongHua(record);
        // One record carries both cells, so replaying it once must lay two tiles in the order they
        // were given.
        Assert.Equal(new (int, int)[] { (4, 2), (4, 3) }, h.Main.list_mapDongHua.Select(t => t.VZuoBiao));
    }

    [Fact]
    public void The_end_record_says_the_replay_is_over()
    {
        var h = Player(new FireDongHua());
        h.Main.tran_playfiredonghua = new GameObject("Image_playfiredonghua", h.Main.GameObject);
        // The end message is written to the child named comText under the banner, so both objects
        // must exist before the end record is played.
        var label = new GameObject("comText", h.Main.tran_playfiredonghua).AddComponent<UIText>();
        h.Main.LoadOneDongHua(R(0, "结束战斗", ""));
        Assert.Equal("<color=#5B5B5B>战斗记录回放结束了</color>", label.Text);
    }
}
