/*
 * Saves battle recordings through FireModelManager and checks what comes back, which recordings
 * are kept and how their text is packed. One Record overload builds a recording and the other
 * hangs it on the current exploration, where the manager looks for it, so that step must come
 * before each save. The constructor enters a save and creates that exploration. Tests set
 * GameClock by hand where a recording's time matters, and Dispose returns it to the system clock.
 */
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class RecordingStoreTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static FireModelManager M => FireModelManager.Instance;

    public RecordingStoreTests()
    {
        CunDangManager.Instance.EnterSave(42);
        SessionState.Instance.currTanSuoObj = TanSuoRules.NewState();
    }

    public void Dispose()
    {
        GameClock.UseSystemClock();
        _f.Dispose();
    }

    /// <summary>
    /// Events lie 0.25 seconds apart and have ids from 7000 upwards, so a swapped or lost event
    /// shows in the comparison.
    /// </summary>
    private static FireDongHua Record(long id, params (string Kind, string Content)[] events) => new()
    {
        Id = id, FGuanQiaName = "死亡矿井", FGuanQiaOrder = 3, FTotSeconds = 12.5f, HeroName = "阿尔",
        FRecordList = events.Select((e, i) => new FireDongHua.FireDongHuaRecord { RSeconds = i * 0.25f, RXingWei = e.Kind, RHId = 7000 + i, RContent = e.Content }).ToList(),
    };

    private static void Record(FireDongHua d) => SessionState.Instance.currTanSuoObj.TFireLogObj.FDongHuaObj = d;

    [Fact]
    public void A_stored_recording_loads_back_equal()
    {
        GameClock.SetNow(new DateTime(2026, 5, 1, 10, 0, 0));
        var d = Record(9001, ("攻击动画", "<color=#AE0000>-35</color>"), ("技能动画", "Img_Skill火球术"), ("结束战斗", "胜利"));
        // The events are turned into text before saving, because saving empties FRecordList on
        // this same object and leaves only the packed DataStr.
        var events = MyTool.ToJSON(d.FRecordList);
        Record(d);
        M.SaveDongHuaObj();
        Assert.Null(d.FRecordList);
        Assert.NotEmpty(d.DataStr);

        var back = M.ReadDongHuaObj("9001");
        Assert.NotNull(back);
        Assert.Null(back.DataStr);
        Assert.Equal(events, MyTool.ToJSON(back.FRecordList));
        Assert.Equal((d.Id, d.FGuanQiaName, d.FGuanQiaOrder, d.FTotSeconds, d.HeroName, d.FTime),
            (back.Id, back.FGuanQiaName, back.FGuanQiaOrder, back.FTotSeconds, back.HeroName, back.FTime));
        var entry = Assert.Single(M.ReadDongHuaMuLuList());
        // The index entry joins the level's name and its order with an underscore: 死亡矿井 and 3
        // become 死亡矿井_3.
        Assert.Equal(("9001", "死亡矿井_3"), (entry.Id, entry.GuanQiaName));
        Assert.Null(M.ReadDongHuaObj("123"));
    }

    [Fact]
    public void The_eleventh_recording_replaces_the_oldest()
    {
        var start = new DateTime(2026, 5, 1, 10, 0, 0);
        // Stored out of time order: the second one stored is the oldest.
        int[] minutes = [5, 0, 6, 7, 8, 9, 10, 11, 12, 13];
        // Ten recordings fill the store. Id 101 gets minute 0 and is the oldest by time, although
        // id 100 was stored before it.
        for (int i = 0; i < 10; i++)
        {
            GameClock.SetNow(start.AddMinutes(minutes[i]));
            Record(Record(100 + i, ("攻击动画", "x")));
            M.SaveDongHuaObj();
        }
        GameClock.SetNow(start.AddMinutes(30));
        Record(Record(200, ("攻击动画", "y")));
        M.SaveDongHuaObj();

        var list = M.ReadDongHuaMuLuList();
        Assert.Equal(10, list.Count);
        Assert.DoesNotContain(list, e => e.Id == "101");
        Assert.Equal("200", list[^1].Id);
        // The recording is removed along with its index entry, while id 100 survives: age goes by
        // recorded time and not by the order of saving.
        Assert.Null(M.ReadDongHuaObj("101"));
        Assert.NotNull(M.ReadDongHuaObj("100"));
    }

    [Fact]
    public void Storing_one_recording_twice_keeps_one_entry()
    {
        // Nine recordings plus the next one make exactly ten. If the repeated save counted as an
        // eleventh, id 300 would be pushed out, and the check at the end would notice.
        for (int i = 0; i < 9; i++)
        {
            GameClock.SetNow(new DateTime(2026, 5, 1, 10, i, 0));
            Record(Record(300 + i, ("攻击动画", "x")));
            M.SaveDongHuaObj();
        }
        var d = Record(400, ("攻击动画", "y"));
        Record(d);
        M.SaveDongHuaObj();
        // By now the event list is gone and only the packed text is left, so the second save has
        // to work from that and still keep the recording readable.
        M.SaveDongHuaObj();
        var list = M.ReadDongHuaMuLuList();
        Assert.Equal(10, list.Count);
        Assert.Single(list, e => e.Id == "400");
        Assert.NotNull(M.ReadDongHuaObj("300"));
        Assert.NotNull(M.ReadDongHuaObj("400"));
    }

    [Fact]
    public void Packing_twice_keeps_the_first_time()
    {
        GameClock.SetNow(new DateTime(2026, 5, 1, 10, 0, 0));
        var d = Record(5, ("攻击动画", "x"));
        Record(d);
        M.TryChuLiDongHua();
        var packed = d.DataStr;
        GameClock.SetNow(new DateTime(2026, 5, 1, 11, 0, 0));
        // The object is already packed, so the call an hour later changes neither its text nor its
        // time.
        M.TryChuLiDongHua();
        Assert.Equal((packed, new DateTime(2026, 5, 1, 10, 0, 0)), (d.DataStr, d.FTime));
    }

    [Fact]
    public void Packing_shortens_the_known_strings_and_unpacking_restores_them()
    {
        Assert.Equal("", M.ReplaceLongStrings(""));
        Assert.Equal("", M.ReplaceShortStrings(null));
        var json = "[{\"RSeconds\":1.5,\"RXingWei\":\"攻击动画\",\"RHId\":3,\"RContent\":\"</color>\"}]";
        var packed = M.ReplaceLongStrings(json);
        // Known field names and values become short codes before compression, for example RSeconds
        // turns into $01 and 攻击动画 into $16. Stored recordings contain these codes, so renumbering
        // them would make existing ones unpack wrongly.
        Assert.Equal("[{\"$01\":1.5,\"$02\":\"$16\",\"$03\":3,\"$04\":\"$43\"}]", TextCompressor.DecompressFromBase64(packed));
        Assert.Equal(json, M.ReplaceShortStrings(packed));
        Assert.Equal("加载召唤剩余时长", M.ReplaceShortStrings(TextCompressor.CompressToBase64("$12")));
        // The asterisk and the Chinese characters are not Base64. The caller gets a
        // FormatException with a readable message, and the underlying error is kept as the inner
        // one.
        var e = Assert.Throws<FormatException>(() => M.ReplaceShortStrings("不是*Base64"));
        Assert.Equal("输入的字符串不是有效的Base64格式", e.Message);
        Assert.NotNull(e.InnerException);
    }
}
