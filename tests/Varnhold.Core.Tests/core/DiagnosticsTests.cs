/*
 * Checks three diagnostic aids: the DiagTrace trail of recent lines, the saved error log fed by
 * GameLog through ErrorLogRecorder, and the CDManager cooldowns. All three rest on static state,
 * including the clock, the platform and the current user, so each test starts with an empty trail
 * and Dispose detaches the recorder and empties the trail before the scope ends.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class DiagnosticsTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();

    public DiagnosticsTests() => DiagTrace.Clear();

    public void Dispose()
    {
        ErrorLogRecorder.Detach();
        DiagTrace.Clear();
        _scope.Dispose();
    }

    [Fact]
    public void Trail_line_holds_time_frame_and_text()
    {
        GameClock.SetNow(new DateTime(2026, 3, 5, 12, 3, 4, 567, DateTimeKind.Local));
        Platform.Current = new HeadlessPlatform { FrameCount = 1234 };

        DiagTrace.Add("进入战斗");

        // The header gives the number of lines held and the index of the first one shown; each
        // line then has its index, the time to the millisecond, the frame and the text.
        Assert.Equal("total=1 showFrom=0\n0 12:03:04.567 f1234 进入战斗\n", DiagTrace.Dump(50));
    }

    [Fact]
    public void Trail_drops_the_oldest_hundred_past_four_hundred()
    {
        for (int i = 1; i <= 401; i++) DiagTrace.Add("line" + i);

        // The 401st line pushes out the oldest 100, leaving 301: line101 to line401, renumbered
        // from 0 to 300.
        Assert.Equal(301, DiagTrace.Count);
        string dump = DiagTrace.Dump(1000);
        Assert.StartsWith("total=301 showFrom=0\n0 ", dump);
        Assert.Matches(new Regex(@"^0 \S+ f\d+ line101$", RegexOptions.Multiline), dump);
        Assert.Matches(new Regex(@"^300 \S+ f\d+ line401$", RegexOptions.Multiline), dump);
        Assert.DoesNotContain(" line100\n", dump);
    }

    [Theory]
    [InlineData(30, 50, 0, 30)]
    [InlineData(30, 0, 30, 0)]
    [InlineData(30, 10, 20, 10)]
    public void Dump_shows_the_last_lines(int lines, int max, int from, int shown)
    {
        // With 30 lines and room for 10, the dump starts at index 20; with room for none it starts
        // at 30 and is the header alone.
        for (int i = 0; i < lines; i++) DiagTrace.Add("l" + i);

        var dumpLines = DiagTrace.Dump(max).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal($"total={lines} showFrom={from}", dumpLines[0]);
        Assert.Equal(shown, dumpLines.Length - 1);
        if (shown > 0) Assert.StartsWith(from + " ", dumpLines[1]);
    }

    [Fact]
    public void Awake_counts_and_notes_each_set_up()
    {
        // The count is not reset between tests, so the check is relative to its value here.
        int before = DiagTrace.AwakeSeq;
        DiagTrace.OnAwake();
        Assert.Equal(before + 1, DiagTrace.AwakeSeq);
        Assert.EndsWith(" ==== Awake #" + (before + 1) + " ====\n", DiagTrace.Dump(1));
    }

    /// <summary>
    /// Reads the log back from the save data rather than from memory, so the tests see what was
    /// stored.
    /// </summary>
    private static List<string> ErrorLog() => MyTool.GetObjFromSaveData<List<string>>("currLogList", null);

    [Fact]
    public void Error_log_keeps_errors_newest_first()
    {
        // The log belongs to the current user, which is why the file is looked for under folder
        // 321 below.
        SaveContext.CurrentUId = 321;
        GameClock.SetNow(new DateTime(2026, 3, 5, 8, 0, 0, DateTimeKind.Local));
        ErrorLogRecorder.Attach();
        ErrorLogRecorder.Attach();   // a second start adds nothing

        GameLog.Warning("只是警告");
        GameLog.Info("普通");
        GameLog.Error("第一个错误");
        // An error by level, yet the recorder leaves this message out, so five calls give two
        // entries.
        GameLog.Error("Mesh out of view frustum");
        GameLog.Error("第二个错误");

        var log = ErrorLog();
        Assert.Equal(2, log.Count);
        Assert.StartsWith("发生于：2026-3-5 8:0:0\n第二个错误\n", log[0]);
        Assert.StartsWith("发生于：2026-3-5 8:0:0\n第一个错误\n", log[1]);
        // Splitting into at most three parts keeps time and message apart and leaves the whole
        // trace, with its line breaks, in the third.
        Assert.Contains("GameLog", log[0].Split('\n', 3)[2]);   // the caller's stack trace follows the message
        Assert.True(File.Exists(Path.Combine(_scope.DataDir, "321", "currLogList.json")));
    }

    [Fact]
    public void Error_log_holds_twenty_and_a_damaged_file_does_not_loop()
    {
        // Twenty-one entries go in and twenty stay: 错误21 is first, 错误2 last, and 错误1 has dropped
        // out.
        for (int i = 1; i <= 21; i++) ErrorLogRecorder.Record("错误" + i, "trace", LogLevel.Error);

        var log = ErrorLog();
        Assert.Equal(20, log.Count);
        Assert.Contains("\n错误21\n", log[0]);
        Assert.Contains("\n错误2\n", log[19]);

        // The file is no readable list now; the next error has to start a new log of one entry
        // instead of raising further errors about the damage.
        File.WriteAllText(Path.Combine(_scope.DataDir, "0", "currLogList.json"), "{坏");
        ErrorLogRecorder.Attach();
        GameLog.Error("损坏之后");
        Assert.Single(ErrorLog());
    }

    [Fact]
    public void Cooldowns_use_the_monotonic_clock()
    {
        GameClock.SetMonotonicSeconds(1000);
        // Cooldowns are kept by name in static state, so a fresh name makes sure that this one was
        // never set.
        string action = "DoJiXuShenRu" + Guid.NewGuid().ToString("N");

        // An action never started counts as ended long ago, so it reads as the largest value and
        // not as 0.
        Assert.Equal(float.MaxValue, CDManager.GetNeiZhiCDSeconds(action));
        CDManager.SetNeiZhiCD(action);
        Assert.Equal(0f, CDManager.GetNeiZhiCDSeconds(action));

        GameClock.AdvanceMonotonic(1.234);
        GameClock.Advance(TimeSpan.FromDays(-1));   // the wall clock jumps back: no effect
        // The seconds passed are given to two decimals: 1.234 reads as 1.23.
        Assert.Equal(1.23f, CDManager.GetNeiZhiCDSeconds(action));

        CDManager.SetNeiZhiCD(1, action);
        GameClock.AdvanceMonotonic(0.5);
        Assert.Equal(0.5f, CDManager.GetNeiZhiCDSeconds(1, action));
        // A cooldown set with a number belongs to that number and name together, so 2 is still
        // unset.
        Assert.Equal(float.MaxValue, CDManager.GetNeiZhiCDSeconds(2, action));
        // The cooldown without a number ran on untouched: 1.234 and 0.5 make 1.734, read as 1.73.
        Assert.Equal(1.73f, CDManager.GetNeiZhiCDSeconds(action));
    }
}
