using LiteDB;
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// A fault nobody foresaw (here a stored row the record type cannot read back) is written to the game log
/// with its stack trace, where the error log picks it up, and the operation still answers a message.
/// </summary>
[Collection(AccountDatabase.Name)]
public class UnexpectedFaultTests : AccountTestBase
{
    private readonly List<(string Line, string Trace, LogLevel Level)> _log = new();

    public UnexpectedFaultTests() => GameLog.LineLogged += OnLine;

    private void OnLine(string line, string trace, LogLevel level)
    {
        lock (_log) _log.Add((line, trace, level));
    }

    public override void Dispose()
    {
        GameLog.LineLogged -= OnLine;
        base.Dispose();
    }

    /// <summary>A row whose number is stored as a document: reading it back throws inside the mapper.</summary>
    private static void StoreUnreadableRow(string collection, BsonDocument fields)
    {
        fields["_id"] = MyTool.CreateNewId();
        fields["UId"] = U;
        LocalDB.InsertDocument(fields, collection);
    }

    public static TheoryData<string, string> Operations => new()
    {
        // outside any transaction of its own
        { "user", "UpdateUserOtherIntValue" },
        // the read sits inside the operation's transaction
        { "language", "AddYuYanValue" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void AnUnexpectedFaultIsLoggedWithItsTraceAndAnsweredAsAMessage(string service, string operation)
    {
        string answer;
        if (service == "user")
        {
            StoreUnreadableRow(nameof(User.UserOther), new BsonDocument
            {
                ["SType"] = "记录", ["SValue_str"] = "一", ["SValue_int"] = new BsonDocument { ["坏"] = 1 },
            });
            answer = UserService.Instance.UpdateUserOtherIntValue(U, "记录", "一", 5);
        }
        else
        {
            StoreUnreadableRow(nameof(YuYan), new BsonDocument
            {
                ["HSortName"] = "通用语", ["HYuYanValue"] = new BsonDocument { ["坏"] = 1 }, ["HIsJiHuo"] = 1,
            });
            answer = YuYanService.Instance.AddYuYanValue(U, "通用语", 3);
        }

        Assert.False(string.IsNullOrEmpty(answer));
        List<(string Line, string Trace, LogLevel Level)> lines;
        lock (_log) lines = _log.ToList();
        var fault = Assert.Single(lines, l => l.Level == LogLevel.Error && l.Line.Contains(answer, StringComparison.Ordinal));
        // The trace is the exception's own: it names the operation that failed, not the logger.
        Assert.Contains(operation, fault.Trace, StringComparison.Ordinal);
        Assert.DoesNotContain("GameLog.Write", fault.Trace, StringComparison.Ordinal);
    }

    [Fact]
    public void AForeseenRefusalIsAnsweredWithoutAnErrorLine()
    {
        Assert.Equal("要修改的记录不存在", UserService.Instance.UpdateUserOtherIntValue(U, "记录", "无", 5));
        lock (_log) Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);
    }
}
