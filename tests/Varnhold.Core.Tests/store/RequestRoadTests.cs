/*
 * Follows requests from NetWorkService.SendRequest through the main-thread queue to the store's
 * router and back to the callbacks. Sending only queues: a request runs when a test drains
 * MainThreadDispatcher, and the callbacks add lines to _answers, whose order the tests compare.
 * Drain returns how many queue entries it handled, and an answer handed on separately is an entry
 * of its own. Queue, router, store and current save are static state, so a test that leaves
 * entries or settings behind can disturb the next one.
 */
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class RequestRoadTests : StoreTestBase
{
    private readonly List<string> _answers = new();

    public RequestRoadTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot, 42);
    }

    /// <summary>
    /// A caller's own onSuccess replaces the recording one, so it must add to _answers itself if
    /// the test is to see the answer.
    /// </summary>
    private void Send(string route, HttpModel model = null, Action<string> onSuccess = null) =>
        NetWorkService.SendRequest(route, model ?? new HttpModel { UId = SaveSlot },
            onSuccess ?? (data => _answers.Add("ok " + data)),
            msg => _answers.Add("err " + msg));

    /// <summary>
    /// Probe/Echo answers with UId, texts, device number and token joined by colons: for save 5
    /// with text "1" and neither device nor token that is "5:1::".
    /// </summary>
    private static HttpModel Args(params string[] args)
    {
        var m = new HttpModel { UId = SaveSlot };
        m.DataList1.AddRange(args);
        return m;
    }

    [Fact]
    public void Requests_are_answered_at_the_next_drain_in_the_order_sent()
    {
        Send("Probe/Echo", Args("1"));
        Send("Probe/Refuse");
        Send("Probe/Echo", Args("3"));
        Assert.Empty(_answers);

        // The refused request counts too: three requests handled, each answered within its own
        // entry.
        Assert.Equal(3, MainThreadDispatcher.Instance().Drain());
        Assert.Equal(new[] { "ok 5:1::", "err 金币不足", "ok 5:3::" }, _answers);
        Assert.Equal(0, MainThreadDispatcher.Instance().Drain());
    }

    [Fact]
    public void A_request_sent_from_a_callback_is_answered_in_the_same_drain_after_those_waiting()
    {
        Send("Probe/Echo", Args("first"), data =>
        {
            _answers.Add("ok " + data);
            // Sent while the drain is running, this goes to the end of the queue, behind "second",
            // and the same drain still reaches it.
            Send("Probe/Echo", Args("follow-up"));
        });
        Send("Probe/Echo", Args("second"));

        MainThreadDispatcher.Instance().Drain();
        Assert.Equal(new[] { "ok 5:first::", "ok 5:second::", "ok 5:follow-up::" }, _answers);
    }

    [Fact]
    public void A_slow_request_hands_its_answer_on_next_so_a_frame_may_leave_it_to_the_next_frame_in_order()
    {
        Send("Probe/Slow");
        Send("Probe/Echo", Args("2"));
        var queue = MainThreadDispatcher.Instance();

        // a frame's drain with its budget spent: the request ran, its answer and the next request wait, in order
        Assert.Equal(1, queue.Drain(TimeSpan.Zero));
        Assert.Empty(_answers);
        Assert.Equal(2, queue.Pending);
        Assert.Equal(1, queue.Drain(TimeSpan.Zero));
        Assert.Equal(new[] { "ok slow" }, _answers);
        Assert.Equal(1, queue.Drain(TimeSpan.Zero));
        Assert.Equal(new[] { "ok slow", "ok 5:2::" }, _answers);

        // a drain without a budget gives the answer in the same drain, before what was queued after it
        _answers.Clear();
        Send("Probe/Slow");
        Send("Probe/Echo", Args("3"));
        // Three entries: the slow request, its answer and Probe/Echo.
        Assert.Equal(3, queue.Drain());
        Assert.Equal(new[] { "ok slow", "ok 5:3::" }, _answers);
    }

    [Fact]
    public void A_request_whose_route_took_longer_than_the_budget_left_waits_for_the_next_frame_and_runs_first_there()
    {
        var queue = MainThreadDispatcher.Instance();
        // once run, the route is known to take longer than a frame's budget
        Send("Probe/Slow");
        queue.Drain();
        // The rest of the test depends on this: with a known cost of at least a whole budget, the
        // route can't fit into what another action leaves of a frame.
        Assert.True(NetWorkService.LastCostOf("Probe/Slow") >= MainThreadDispatcher.FrameBudget);
        _answers.Clear();
        int runs = ProbeController.SlowRuns;

        Send("Probe/Echo", Args("1"));
        Send("Probe/Slow");
        Send("Probe/Echo", Args("3"));
        // after another action it does not run: it and what follows wait, in order
        Assert.Equal(2, queue.Drain(MainThreadDispatcher.FrameBudget));
        Assert.Equal(new[] { "ok 5:1::" }, _answers);
        Assert.Equal(runs, ProbeController.SlowRuns);
        Assert.Equal(2, queue.Pending);
        // the next frame's drain opens with it
        queue.Drain(MainThreadDispatcher.FrameBudget);
        // As the first entry of a drain the slow request runs whatever its known cost; otherwise
        // it would be put off for ever.
        Assert.Equal(runs + 1, ProbeController.SlowRuns);
        // The slow answer and the last Probe/Echo may fall into separate frames, hence two more
        // drains.
        queue.Drain(MainThreadDispatcher.FrameBudget);
        queue.Drain(MainThreadDispatcher.FrameBudget);
        Assert.Equal(new[] { "ok 5:1::", "ok slow", "ok 5:3::" }, _answers);

        // a drain without a budget runs it at once
        _answers.Clear();
        Send("Probe/Echo", Args("4"));
        Send("Probe/Slow");
        Assert.Equal(3, queue.Drain());
        Assert.Equal(new[] { "ok 5:4::", "ok slow" }, _answers);
    }

    [Fact]
    public void An_answer_that_waits_a_frame_ends_that_frames_drain_however_fast_its_request_was_and_keeps_the_order()
    {
        var queue = MainThreadDispatcher.Instance();
        // The flag makes the answer a separate entry even for a fast route. Send has no parameter
        // for it, so this helper calls the road directly.
        void SendWaiting(string arg) => NetWorkService.SendRequest("Probe/Echo", Args(arg), data => _answers.Add("ok " + data), msg => _answers.Add("err " + msg), answerWaitsAFrame: true);
        SendWaiting("1");
        Send("Probe/Echo", Args("2"));

        // a frame's drain with budget to spare: the request ran, its answer and the next request wait for the next frame
        Assert.Equal(1, queue.Drain(TimeSpan.FromSeconds(10)));
        Assert.Empty(_answers);
        Assert.Equal(2, queue.Drain(TimeSpan.FromSeconds(10)));
        Assert.Equal(new[] { "ok 5:1::", "ok 5:2::" }, _answers);

        // a drain without a budget gives the answer in the same drain, and the next frame's drain is not cut short
        _answers.Clear();
        SendWaiting("3");
        Send("Probe/Echo", Args("4"));
        Assert.Equal(3, queue.Drain());
        Assert.Equal(new[] { "ok 5:3::", "ok 5:4::" }, _answers);
        Send("Probe/Echo", Args("5"));
        Send("Probe/Echo", Args("6"));
        // If the unbudgeted drain had left its mark to end a frame early, this drain would stop
        // after one entry instead of handling both.
        Assert.Equal(2, queue.Drain(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_throwing_callback_ends_the_drain_without_reaching_the_error_callback()
    {
        // The request itself succeeds and only its callback throws. Calling the error callback as
        // well would report a failure for work the store has already done.
        NetWorkService.SendRequest("Probe/Echo", Args("1"), _ => throw new InvalidOperationException("面板已关闭"), msg => _answers.Add("err " + msg));
        Send("Probe/Echo", Args("2"));

        var log = CaptureLog(() => MainThreadDispatcher.Instance().Drain());
        Assert.Empty(_answers);
        Assert.Contains(log, l => l.Contains("面板已关闭"));
        // The drain stopped at the throw, but the second request stays queued and the next drain
        // answers it.
        Assert.Equal(1, MainThreadDispatcher.Instance().Pending);

        MainThreadDispatcher.Instance().Drain();
        Assert.Equal(new[] { "ok 5:2::" }, _answers);
    }

    /// <summary>
    /// A current UId of zero or below leaves the model's own UId 5 in place, while 42 replaces it.
    /// A null device number or token is seen as empty text.
    /// </summary>
    [Theory]
    [InlineData(0, null, null, "5::")]
    [InlineData(42, null, null, "42::")]
    [InlineData(-1, "", "", "5::")]
    [InlineData(42, "DEV-1", "tok", "42:DEV-1:tok")]
    public void The_road_stamps_what_the_client_holds(long currUId, string sheBeiNo, string token, string seen)
    {
        SaveContext.CurrentUId = currUId;
        NetWorkService.CurrentSheBeiNo = () => sheBeiNo;
        NetWorkService.CurrentAccessToken = () => token;
        var model = new HttpModel { UId = 5 };

        Send("Probe/Echo", model);
        MainThreadDispatcher.Instance().Drain();

        var parts = seen.Split(':');
        // The expected value leaves out the texts, as none are sent: "42:DEV-1:tok" becomes "ok
        // 42::DEV-1:tok", with the empty text field between the two colons.
        Assert.Equal(new[] { "ok " + parts[0] + "::" + parts[1] + ":" + parts[2] }, _answers);
    }

    [Fact]
    public void Each_route_runs_in_one_scope_and_an_empty_payload_still_succeeds()
    {
        ProbeController.Instance.ScopeDepthSeen = 0;
        Send("Probe/Echo");
        Send("Probe/Empty");
        MainThreadDispatcher.Instance().Drain();
        Assert.Equal(1, ProbeController.Instance.ScopeDepthSeen);
        // A null and an empty payload both join to "ok ", so this shows that the success callback
        // ran, not which of the two it was given.
        Assert.Equal("ok ", _answers[1]);
        Assert.False(LocalDB.InScope);
    }

    [Fact]
    public void A_route_writing_three_records_writes_all_or_none()
    {
        Send("Probe/WriteThree", Args("1", "2", "3"));
        // Its "fail" argument makes the route refuse, and none of 4, 5 and 6 may remain. Records 1
        // to 3 do, because each request commits by itself even within one drain.
        Send("Probe/WriteThree", Args("4", "5", "6", "fail"));
        MainThreadDispatcher.Instance().Drain();

        Assert.Equal(new[] { "ok ", "err 背包已满" }, _answers);
        Assert.Equal(new long[] { 1, 2, 3 }, LocalDB.Select<StoreRecord>().OrderBy(x => x.Id).ToList().Select(x => x.Id));
    }

    [Theory]
    [InlineData("Probe/WriteThenThrow", "err 接口调用异常:写到一半出错")]
    [InlineData("Probe/SwallowRefusal", "err 金币不足")]
    public void A_request_is_one_transaction_and_a_failure_inside_it_keeps_nothing(string route, string answer)
    {
        Send(route);
        MainThreadDispatcher.Instance().Drain();

        Assert.Equal(new[] { answer }, _answers);
        Assert.Empty(LocalDB.Select<StoreRecord>().ToList());
    }

    /// <summary>
    /// Sending doesn't throw on a closed store; the reason arrives through the error callback at
    /// the drain, like other failures.
    /// </summary>
    [Fact]
    public void Before_the_database_is_initialised_the_sender_hears_why()
    {
        LocalDB.Close();
        Send("Probe/Echo");
        MainThreadDispatcher.Instance().Drain();
        Assert.Equal(new[] { "err 本地服务异常:数据库未初始化，请先调用 LocalDB.Initialize" }, _answers);
    }

    [Fact]
    public void Queueing_nothing_changes_nothing()
    {
        MainThreadDispatcher.Instance().Enqueue(null);
        Assert.Equal(0, MainThreadDispatcher.Instance().Pending);
    }

    [Fact]
    public void While_a_worker_has_the_store_the_queue_waits_and_a_second_worker_is_refused()
    {
        // Holds the worker inside its work until the main thread has made its checks. The worker
        // waits at most 30 seconds, less than the 60 allowed for its task to end.
        using var go = new ManualResetEventSlim();
        int mainThread = Environment.CurrentManagedThreadId;
        int workerThread = 0;
        bool scoped = false;
        var work = LocalDB.RunOnWorker(() =>
        {
            go.Wait(TimeSpan.FromSeconds(30));
            workerThread = Environment.CurrentManagedThreadId;
            scoped = LocalDB.InScope;
            return LocalServer.Route("Probe/Echo", Args("w")).Data;
        });
        // This holds as soon as RunOnWorker returns, even if the work hasn't begun; were the mark
        // set by the worker thread, this line would be a race.
        Assert.True(LocalDB.HeldByWorker);
        Send("Probe/Echo", Args("1"));
        Assert.Equal(0, MainThreadDispatcher.Instance().Drain());
        Assert.Empty(_answers);
        // The braces drop the returned task, so only an exception thrown by the call itself is
        // caught. A refusal that merely failed the task would go unseen.
        Assert.IsType<InvalidOperationException>(Record.Exception(() => { LocalDB.RunOnWorker(() => 0); }));

        go.Set();
        Assert.Equal("5:w::", Ended.Within(work, TimeSpan.FromSeconds(60)));
        Assert.False(LocalDB.HeldByWorker);
        Assert.NotEqual(mainThread, workerThread);
        Assert.True(scoped);
        Assert.Equal(1, MainThreadDispatcher.Instance().Drain());
        Assert.Equal(new[] { "ok 5:1::" }, _answers);

        // a work that fails ends its task with the error and gives the store back
        var failing = LocalDB.RunOnWorker<int>(() => throw new InvalidOperationException("坏了"));
        // The store must be released on the failing path too, or the queue would wait for ever.
        Assert.Equal("坏了", Assert.Throws<InvalidOperationException>(() => Ended.Within(failing, TimeSpan.FromSeconds(60))).Message);
        Assert.False(LocalDB.HeldByWorker);
    }

    [Fact]
    public void A_full_disk_under_a_request_answers_one_plain_sentence_without_the_router_s_words()
    {
        Send("Probe/DiskFull");
        MainThreadDispatcher.Instance().Drain();

        string answer = Assert.Single(_answers);
        Assert.StartsWith("err " + StoreErrors.NotSavedMessage + "磁盘空间不足：" + Folder, answer);
        Assert.DoesNotContain(LocalServer.ActionErrorPrefix, answer);
        Assert.DoesNotContain("No space", answer);
    }

    /// <summary>
    /// Its "other" payload would show up in an answer if the road ever took this router.
    /// </summary>
    private sealed class OtherRouter : IRequestRouter
    {
        public ResultJson RunInScope(string route, HttpModel model) => new() { Status = ResultJson.StatusSuccess, Data = "other" };
        public string MessageOf(Exception e) => e.Message;
        public bool IsStoreError(Exception e) => false;
        public bool Busy => false;
    }

    [Fact]
    public void The_road_keeps_the_store_s_router_and_refuses_another()
    {
        Assert.Same(StoreRouter.Instance, NetWorkService.Router);
        // Handing over the same instance again is allowed; only a different router throws.
        NetWorkService.HandTheRouter(StoreRouter.Instance);
        Assert.Throws<InvalidOperationException>(() => NetWorkService.HandTheRouter(new OtherRouter()));

        Send("Probe/Echo", Args("1"));
        MainThreadDispatcher.Instance().Drain();
        Assert.Same(StoreRouter.Instance, NetWorkService.Router);
        Assert.Equal(new[] { "ok 5:1::" }, _answers);
    }
}
