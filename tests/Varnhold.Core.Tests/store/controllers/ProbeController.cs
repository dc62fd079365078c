using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>A controller with actions of every shape the router meets.</summary>
public class ProbeController : BaseClass<ProbeController>
{
    private ProbeController() { }

    /// <summary>The instances that ran an action, in order.</summary>
    public readonly List<object> Seen = new();

    public int ScopeDepthSeen;

    /// <summary>How many times the slow action ran.</summary>
    public static int SlowRuns;

    /// <summary>Answers the request's save id and arguments, and notes the scope it ran in.</summary>
    public ResultJson Echo(HttpModel model)
    {
        Seen.Add(this);
        ScopeDepthSeen = LocalDB.ScopeDepth;
        return ResultJson.Success(model.UId + ":" + string.Join(",", model.DataList1) + ":" + model.USheBeiNo + ":" + model.UAccessToken, "");
    }

    public ResultJson Empty(HttpModel model) => ResultJson.Success(null, "");

    /// <summary>A request slower than the road hands on at once (it sleeps past that).</summary>
    public ResultJson Slow(HttpModel model)
    {
        SlowRuns++;
        Thread.Sleep(NetWorkService.SlowRequest + TimeSpan.FromMilliseconds(10));
        return ResultJson.Success("slow", "");
    }

    public ResultJson Refuse(HttpModel model) => ResultJson.Fail("金币不足");

    public ResultJson Nothing(HttpModel model) => null;

    public ResultJson ThrowWrapped(HttpModel model) =>
        throw new InvalidOperationException("外层", new FormatException("内层原因"));

    public ResultJson ThrowPlain(HttpModel model) => throw new InvalidOperationException("直接错误");

    /// <summary>A write the disk has no room for, as the runtime raises it.</summary>
    public ResultJson DiskFull(HttpModel model) => throw new IOException("No space left on device : '" + LocalDB.DatabasePath + "'", 28);

    /// <summary>Writes three records in one transaction; "fail" as the last argument stops it after the third.</summary>
    public ResultJson WriteThree(HttpModel model)
    {
        string err = LocalDB.RunInTransaction(() =>
        {
            for (int i = 0; i < 3; i++)
                LocalDB.Insert(new StoreRecord { Id = long.Parse(model.DataList1[i]), UId = model.UId, Name = "记录" + i });
            if (model.DataList1.Count > 3 && model.DataList1[3] == "fail") throw new InvalidOperationException("背包已满");
        });
        return err.Length == 0 ? ResultJson.Success("", "") : ResultJson.Fail(err);
    }

    /// <summary>Inserts one record twice in a transaction: the database refuses the second with its own words.</summary>
    public ResultJson WriteTwice(HttpModel model)
    {
        string err = LocalDB.RunInTransaction(() =>
        {
            for (int i = 0; i < 2; i++) LocalDB.Insert(new StoreRecord { Id = 5, UId = model.UId, Name = "记录" });
        });
        return err.Length == 0 ? ResultJson.Success("", "") : ResultJson.Fail(err);
    }

    /// <summary>Writes one record outside any transaction of its own, then fails unforeseen.</summary>
    public ResultJson WriteThenThrow(HttpModel model)
    {
        LocalDB.Insert(new StoreRecord { Id = 9, UId = model.UId, Name = "半途" });
        throw new InvalidOperationException("写到一半出错");
    }

    /// <summary>Swallows a refused inner step and still claims success.</summary>
    public ResultJson SwallowRefusal(HttpModel model)
    {
        LocalDB.Insert(new StoreRecord { Id = 10, UId = model.UId, Name = "前一步" });
        LocalDB.RunInTransaction(() => throw new ServiceRefusal("金币不足"));
        return ResultJson.Success("", "");
    }

    /// <summary>Called between the counter's read and its write (a test lets a second caller come as far as it can).</summary>
    public static Action BetweenReadAndWrite;

    /// <summary>Reads the counter record (id 77), then writes it one up: a purchase's shape, gold read and then charged.</summary>
    public ResultJson CountUp(HttpModel model)
    {
        var counter = LocalDB.FindById<StoreRecord>(77L);
        int n = counter == null ? 0 : int.Parse(counter.Name, System.Globalization.CultureInfo.InvariantCulture);
        BetweenReadAndWrite?.Invoke();
        var next = new StoreRecord { Id = 77, UId = model.UId, Name = (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) };
        if (counter == null) LocalDB.Insert(next);
        else LocalDB.Update(next);
        return ResultJson.Success(next.Name, "");
    }

    public ResultJson ThrowStore(HttpModel model) => throw new LiteDB.LiteException(0, "Document size exceed 16MB limit");

    /// <summary>Reads the save's records, as a list route does; the count is the answer.</summary>
    public ResultJson ReadRecords(HttpModel model) =>
        ResultJson.Success(LocalDB.Select<StoreRecord>().Where(r => r.UId == model.UId).ToList().Count.ToString(), "");

    /// <summary>The same read inside a transaction of its own, whose failure the action answers as its message.</summary>
    public ResultJson ReadRecordsAnswered(HttpModel model)
    {
        int count = 0;
        string err = LocalDB.RunInTransaction(() => count = LocalDB.Select<StoreRecord>().Where(r => r.UId == model.UId).ToList().Count);
        return err.Length == 0 ? ResultJson.Success(count.ToString(), "") : ResultJson.Fail(err);
    }

    // Shapes that are not actions.
    public string WrongReturn(HttpModel model) => "x";
    public ResultJson WrongParam(string text) => ResultJson.Success(text, "");
    public ResultJson TwoParams(HttpModel model, int n) => ResultJson.Success("", "");
    public static ResultJson StaticAction(HttpModel model) => ResultJson.Success("", "");
    private ResultJson Hidden(HttpModel model) => ResultJson.Success("", "");
}
