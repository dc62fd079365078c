/*
 * Writes recordings straight into the database, opens the video guide window for one stage and
 * checks the rows and what Play leaves in the session. Store files them under another user's id,
 * so a row that appears proves that the list reaches beyond the current save. The data is packed
 * on storing and must come out unpacked in currFireDongHua_play. Whether Play works at all depends
 * on lookOnly, which Open sets from withMain.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The video guides of a dungeon stage: the recordings of every save, one per difficulty, played through the main scene, and read only from the world map.</summary>
[Collection(ClientDatabase.Name)]
public class DungeonReplayTests : IDisposable
{
    private const string Mines = "死亡矿井";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public DungeonReplayTests() => _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();

    public void Dispose() => _f.Dispose();

    // A recording of another save of the device, with two events packed as the store keeps them.
    private static void Store(int nanDu, int order, string hero, float seconds)
    {
        // Serialised and shortened below into DataStr, the only place where the events are stored,
        // so Play has to reverse both steps to get them back.
        var events = new List<FireDongHua.FireDongHuaRecord>
        {
            new() { RSeconds = 0.5f, RXingWei = "移动", RHId = 1, RContent = "1_2" },
            new() { RSeconds = 1.5f, RXingWei = "结束战斗", RHId = 0, RContent = "" },
        };
        LocalDB.RunInScope(() => LocalDB.Insert(new FireDongHua
        {
            Id = MyTool.CreateNewId(), UId = 99, HeroName = hero, FTime = new DateTime(2026, 4, 30, 21, 5, 9), FGuanQiaName = Mines,
            FGuanQiaOrder = order, FGuanQiaNanDu = nanDu, FTotSeconds = seconds, FTitleStr = "死亡矿井-" + order,
            DataStr = FireDongHuaText.ReplaceLongStrings(MyTool.ToJSON(events)),
        }));
    }

    /// <summary>
    /// The stage defaults to 1, the one on which most tests store their recordings.
    /// </summary>
    private Panel_FuBen_ShiPingSelect Open(bool withMain, int order = 1)
    {
        var p = _f.Open<Panel_FuBen_ShiPingSelect>();
        p.LoadFuBenShiPingSelect(Mines, order, lookOnly: !withMain);
        _f.Frames();
        return p;
    }

    [Fact]
    public void The_stages_recordings_of_every_save_are_listed_easiest_first()
    {
        // Stored hardest first, so the order 1, 3 can only come from sorting. The third recording
        // belongs to stage 2 and must be left out.
        Store(3, 1, "远方的勇士", 83.5f);
        Store(1, 1, "远方的勇士", 40f);
        Store(2, 2, "别的关卡", 10f);
        var p = Open(withMain: true);
        Assert.Equal(new[] { 1, 3 }, p.Rows.Select(r => r.Recording.FGuanQiaNanDu));
        Assert.Equal("关卡： <color=#930000>幽深矿坑-1</color>  难度：<color=#CE0000>地狱</color>\n来源：<color=#AE00AE>远方的勇士</color>     用时：<color=blue>83.5</color>秒"
            + "\n时间：<color=#796400>2026-04-30 21:05:09</color>", p.Rows[1].Label.Text);
        Assert.Equal("", p.NoteText);
    }

    [Fact]
    public void A_stage_without_recordings_shows_no_rows()
    {
        var p = Open(withMain: true, order: 5);
        Assert.Empty(p.Rows);
    }

    [Fact]
    public void Play_fetches_the_whole_recording_and_hands_it_to_the_main_scene_unpacked()
    {
        Store(1, 1, "远方的勇士", 40f);
        var p = Open(withMain: true);
        _f.Press(p.Rows[0].Play);
        var playing = SessionState.Instance.currFireDongHua_play;
        Assert.NotNull(playing);
        // Both events come back in their stored order, and the packed text is empty afterwards, so
        // the session holds the recording in one form only.
        Assert.Equal(new[] { "移动", "结束战斗" }, playing.FRecordList.Select(r => r.RXingWei));
        Assert.True(string.IsNullOrEmpty(playing.DataStr));
    }

    [Fact]
    public void Opened_from_the_world_map_the_play_buttons_are_disabled_with_a_note_instead_of_failing()
    {
        Store(1, 1, "远方的勇士", 40f);
        var p = Open(withMain: false);
        var row = Assert.Single(p.Rows);
        Assert.Equal(Panel_FuBen_ShiPingSelect.NoScene, p.NoteText);
        Assert.False(row.Play.Interactable);
        // Pressed although disabled: nothing may start playing, and no toast may appear either,
        // since the note already gives the reason.
        row.Play.Press();
        _f.Frames();
        Assert.Null(SessionState.Instance.currFireDongHua_play);
        Assert.Equal("", _f.Toast);
        // opened again from an entrance, it plays
        p = Open(withMain: true);
        // A look-only opening must not stick: the next load with the main scene enables the button
        // and clears the note.
        Assert.True(p.Rows[0].Play.Interactable);
        Assert.Equal("", p.NoteText);
    }
}
