/*
 * Plays a whole replay through the real scene flow: a fight is recorded in a level, left, read
 * back from the store by id and handed to the area scene, which gives way to a new scene that
 * plays it. Listeners on that scene and on each unit it adds collect the played records, and these
 * are compared with the stored ones. The order matters: recording must be switched on before the
 * fight starts, and the listeners attached before the banner lets the replay run.
 */
using System.Globalization;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A save's camp fight recorded through the scene and the routes, stored, and played back in the main scene.</summary>
[Collection(ClientDatabase.Name)]
public sealed class ReplayFlowTests
{
    private const string Home = "北郡修道院";

    /// <summary>
    /// Joins time, kind and content into one comparable string. The unit id is left out, so records
    /// are split by RHId before their keys are compared.
    /// </summary>
    private static string Key(FireDongHua.FireDongHuaRecord r) =>
        r.RSeconds.ToString(CultureInfo.InvariantCulture) + " " + r.RXingWei + " " + r.RContent;

    [Fact]
    public void A_recorded_camp_fight_plays_back_with_the_same_events_in_the_same_order_and_the_replay_can_be_left()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        h.Send("User/SetUserSet", "记录战斗动画", "开启");
        // The cached setting is set as well as the one sent through the route. Single also fails
        // the test if the setting is missing or listed twice.
        CunDangManager.Instance.list_userset.Single(s => s.UKey == "记录战斗动画").UValue = "开启";
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        Assert.True(level.isGetFireDongZuo);
        // The id is taken while the level is still the current scene, since it is the handle for
        // reading the recording back after the return to the area.
        long id = level.currTanSuoObj.TFireLogObj.FDongHuaObj.Id;
        Assert.True(h.RunBackToArea(level), h.Story());

        var stored = FireModelManager.Instance.ReadDongHuaObj(id.ToString(CultureInfo.InvariantCulture));
        Assert.NotNull(stored);
        var recorded = stored.FRecordList;
        Assert.Equal("结束战斗", recorded[^1].RXingWei);
        Assert.Contains(recorded, r => r.RXingWei == "添加战斗单位" && r.RContent.StartsWith(h.ZhuJueId + "|", StringComparison.Ordinal));

        var back = h.Main;
        back.PlayFireDongHuaByObj(FireModelManager.Instance.ReadDongHuaObj(id.ToString(CultureInfo.InvariantCulture)));
        // Starting a replay replaces the scene, so the wait asks for a Main that is neither null
        // nor the old area and has started. Without the comparison with back, the area already
        // running would satisfy it at once.
        Assert.True(h.Host.RunUntil(() => h.Main != null && h.Main != back && h.Main.bol_isStarted, 600), h.Story());
        var replay = h.Main;
        // the battle-start banner plays at once and the replay waits for it
        Assert.True(replay.class_beginFireDongHua is { IsRunning: true }, "no banner at the replay's start");
        Assert.True(replay.isZanTing);
        Assert.True(replay.isPlayDongHua);
        Assert.False(replay.isGetFireDongZuo);
        // the replay's top bar is the recorded stage's: its title and progress, and no way out but the banner's
        Assert.StartsWith("进度：", stored.FJinDuStr);
        Assert.Equal((stored.FTitleStr, stored.FJinDuStr), (replay.text_title.Text, replay.text_showCurrGuanQiaJinDu.Text));
        Assert.False(replay.tran_btn_tuichu.ActiveSelf || replay.tran_banben.ActiveSelf);
        var scenePlayed = new List<FireDongHua.FireDongHuaRecord>();
        var unitPlayed = new Dictionary<long, List<FireDongHua.FireDongHuaRecord>>();
        // Attached while the scene is still paused behind its banner, so the first records are
        // heard too.
        replay.SceneDongHuaPlayed += r =>
        {
            scenePlayed.Add(r);
            if (r.RXingWei != "添加战斗单位") return;
            long unit = long.Parse(r.RContent.Split('|')[0], CultureInfo.InvariantCulture);
            var list = unitPlayed[unit] = new();
            // The lookup relies on the unit already standing when its add record is announced.
            // That add record goes to the scene's list, and the unit's own list starts with what
            // it plays afterwards.
            replay.Getone_hero_prefabById(unit).DongHuaPlayed += list.Add;
        };
        // The limit is the recorded length plus 30 seconds, turned into frames by dividing by the
        // step: a 60 second fight at a step of 0.05 would get 1800 frames.
        Assert.True(h.Host.RunUntil(() => scenePlayed.Any(r => r.RXingWei == "结束战斗"), (int)((stored.FTotSeconds + 30) / h.Host.Step)), h.Story());
        h.Host.RunSeconds(1f);

        // OrderBy is stable, so records sharing a time keep their stored order and the played list
        // must match that order as well.
        Assert.Equal(recorded.Where(r => r.RHId == 0).OrderBy(r => r.RSeconds).Select(Key), scenePlayed.Select(Key));
        Assert.Contains(h.ZhuJueId, unitPlayed.Keys);
        foreach (var (unit, played) in unitPlayed)
            Assert.Equal(recorded.Where(r => r.RHId == unit).OrderBy(r => r.RSeconds).Select(Key), played.Select(Key));
        Assert.Contains("<color=blue>战斗播放结束了</color>", h.Toasts);
        var banner = replay.tran_playfiredonghua;
        Assert.True(banner.ActiveSelf);
        Assert.Equal("<color=#5B5B5B>战斗记录回放结束了</color>", banner.Find("comText").GetComponent<UIText>().Text);

        banner.Find("comButton_endBoFang").GetComponent<UIButton>().Press();
        Assert.True(h.RunBackToArea(replay, 30f), h.Story());
        Assert.Null(SessionState.Instance.currFireDongHua_play);
        Assert.False(h.Main.isPlayDongHua);
        Assert.False(h.Main.tran_playfiredonghua.ActiveSelf);
    }
}
