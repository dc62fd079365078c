/*
 * Checks two ways a request can fail at LocalServer.Route: refused for its size before its action
 * runs, or stopped by a database error inside the action. The tests call the router directly,
 * without the queue, and read ProbeController's Seen list to learn whether an action ran. The
 * constructor has to register the controller and add slots for the UIds the requests carry.
 */
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class RequestLimitTests : StoreTestBase
{
    public RequestLimitTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot, 7);
    }

    public static TheoryData<string, bool> Requests => new()
    {
        { "one text at the limit", true },
        { "one text past the limit", false },
        { "too many texts", false },
        { "too much text together", false },
        { "a long device number", false },
    };

    private static HttpModel Build(string shape)
    {
        var m = new HttpModel { UId = SaveSlot };
        switch (shape)
        {
            // This character is one char but three bytes in UTF-8, so the accepted case would fail
            // if the limit were counted in bytes.
            case "one text at the limit": m.DataList1.Add(new string('字', RequestLimits.MaxTextLength)); break;
            case "one text past the limit": m.DataList2.Add(new string('字', RequestLimits.MaxTextLength + 1)); break;
            case "too many texts": m.DataList1.AddRange(Enumerable.Repeat("1", RequestLimits.MaxTextsPerList + 1)); break;
            // 18 texts of 60,000 characters make 1,080,000. The test sees the refusal, not which
            // limit caused it, so recheck these numbers when a limit changes.
            case "too much text together": m.DataList3.AddRange(Enumerable.Repeat(new string('字', 60_000), 18)); break;
            case "a long device number": m.USheBeiNo = new string('0', RequestLimits.MaxStampLength + 1); break;
        }
        return m;
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_beyond_the_limits_is_refused_with_the_stock_message_before_its_action_runs(string shape, bool served)
    {
        // The controller instance is shared, so the test compares with the count before the call,
        // not with a fixed number.
        int seen = ProbeController.Instance.Seen.Count;
        var result = LocalServer.Route("Probe/Echo", Build(shape));

        Assert.Equal(served, result.Status == ResultJson.StatusSuccess);
        if (!served) Assert.Equal("参数传递错误", result.Message);
        Assert.Equal(seen + (served ? 1 : 0), ProbeController.Instance.Seen.Count);
    }

    [Theory]
    [InlineData("Probe/WriteTwice", "存档读写失败，请重试")]
    [InlineData("Probe/ThrowStore", "存档读写失败，请重试")]
    public void The_databases_own_errors_reach_the_player_as_the_stock_message_and_the_log_keeps_them(string route, string message)
    {
        ResultJson result = null;
        var log = CaptureLog(() => LocalDB.RunInScope(() => result = LocalServer.Route(route, new HttpModel { UId = 7 })));

        Assert.Equal(message, result.Message);
        Assert.Contains(log, l => l.StartsWith("[LocalDB] 数据库错误：", StringComparison.Ordinal));
        Assert.Equal(0, LocalDB.Select<StoreRecord>().Count());
    }
}
