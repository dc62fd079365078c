namespace Varnhold.Core.Road;

/// <summary>
/// The client's only way to the service side. A send returns at once; the route runs at the next drain of
/// the main-thread queue inside one database scope, and exactly one of the two callbacks gets the answer:
/// the payload on "200", else the message. The road reads who is playing from the three providers below:
/// the save id follows <see cref="SaveContext.CurrentUId"/>; the device number and token stay none until a
/// client that holds them sets their providers.
/// </summary>
public static class NetWorkService
{
    public const string ServiceErrorPrefix = "本地服务异常:";

    /// <summary>
    /// The service side behind the road: the store's router, which hands itself over as the store is first met
    /// (<see cref="HandTheRouter"/>); null before that, when every route is one no controller serves. Only the road
    /// reads it: no client code can run a route past the main thread's queue.
    /// </summary>
    internal static IRequestRouter Router { get; private set; }

    /// <summary>
    /// Gives the road its router, once: the store's, as the store is first met. A second router is refused, so that
    /// nothing met later can take the road over.
    /// </summary>
    internal static void HandTheRouter(IRequestRouter router)
    {
        ArgumentNullException.ThrowIfNull(router);
        if (Router != null && !ReferenceEquals(Router, router)) throw new InvalidOperationException("the road already has its router");
        Router = router;
    }

    /// <summary>What an error says, in the player's words: as the router words it, else its own message.</summary>
    public static string MessageOf(Exception e) =>
        Router?.MessageOf(e) ?? (string.IsNullOrEmpty(e.Message) ? e.GetType().Name : e.Message);

    // who is playing, as the road stamps it into each request: wired by the game's start-up (ClientStartup) and by
    // the road's own tests, never by client code

    /// <summary>The id of the save the player entered, 0 when none.</summary>
    internal static Func<long> CurrentUId { get; set; } = () => SaveContext.CurrentUId;

    /// <summary>The device number the client holds, or null.</summary>
    internal static Func<string> CurrentSheBeiNo { get; set; } = () => null;

    /// <summary>The access token the client holds, or null.</summary>
    internal static Func<string> CurrentAccessToken { get; set; } = () => null;

    public static void SendRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err) =>
        HandleLocalRequest(url_pinjie, model, callback_success, callback_err);

    /// <summary>
    /// As <see cref="SendRequest(string, HttpModel, Action{string}, Action{string})"/>; with
    /// <paramref name="answerWaitsAFrame"/> the answer always runs first thing next frame, however fast the request
    /// was (see <see cref="MainThreadDispatcher.EnqueueNextFrame"/>): for a request whose answer's work is large.
    /// </summary>
    public static void SendRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err, bool answerWaitsAFrame) =>
        HandleLocalRequest(url_pinjie, model, callback_success, callback_err, answerWaitsAFrame);

    // set on a worker whose work must send nothing to the service side (the warm-up fight)
    [ThreadStatic] private static bool t_heldBack;
    [ThreadStatic] private static int t_heldBackCount;

    /// <summary>
    /// Keeps the calling thread's requests from the service side (true) or lets them through again (false): while
    /// set, a request sent from that thread is dropped, neither queued nor answered, and counted in
    /// <see cref="HeldBackCountOnThisThread"/>. A fight run ahead of need on a worker would otherwise report its kills to
    /// the player's save.
    /// </summary>
    public static bool RequestsHeldBackOnThisThread
    {
        get => t_heldBack;
        set => t_heldBack = value;
    }

    /// <summary>The requests dropped on the calling thread while <see cref="RequestsHeldBackOnThisThread"/> was set.</summary>
    public static int HeldBackCountOnThisThread => t_heldBackCount;

    public static void HandleLocalRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err) =>
        HandleLocalRequest(url_pinjie, model, callback_success, callback_err, false);

    private static void HandleLocalRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err, bool answerWaitsAFrame)
    {
        if (t_heldBack)
        {
            t_heldBackCount++;
            return;
        }
        Stamp(model);
        MainThreadDispatcher.Instance().Enqueue(() => Answer(url_pinjie, model, callback_success, callback_err, answerWaitsAFrame));
    }

    /// <summary>Writes who is playing into a request (the save id, device number and token the providers give); gives the request.</summary>
    public static HttpModel Stamp(HttpModel model)
    {
        if (model == null) return null;
        long uId = CurrentUId?.Invoke() ?? 0;
        if (uId > 0) model.UId = uId;
        string sheBeiNo = CurrentSheBeiNo?.Invoke();
        if (!string.IsNullOrEmpty(sheBeiNo)) model.USheBeiNo = sheBeiNo;
        string token = CurrentAccessToken?.Invoke();
        if (!string.IsNullOrEmpty(token)) model.UAccessToken = token;
        return model;
    }

    /// <summary>
    /// Runs one stamped request at once on the calling thread, as a queued one runs: true with the payload on "200",
    /// else false with the message.
    /// </summary>
    public static bool Run(string route, HttpModel model, out string answer)
    {
        bool ok = RunRoute(route, model, out var result, out answer);
        if (ok) answer = result.Data;
        return ok;
    }

    /// <summary>
    /// As <see cref="Run(string, HttpModel, out string)"/>, with the payload read as a T (the type's default when it is
    /// empty or unreadable): an answer kept in pieces is read in place, never made one string, and let go once read.
    /// False with the message when the route refused.
    /// </summary>
    public static bool Run<T>(string route, HttpModel model, out T payload, out string refusal)
    {
        payload = default;
        if (!RunRoute(route, model, out var result, out refusal)) return false;
        if (result.DataText is { } text)
        {
            using (text) payload = MyTool.FromJSONText<T>(text);
        }
        else payload = MyTool.FromJSON<T>(result.Data);
        return true;
    }

    // the route run in a database scope: true with its answer on "200", else false with the message
    private static bool RunRoute(string route, HttpModel model, out ResultJson result, out string refusal)
    {
        ResultJson answered;
        refusal = null;
        result = null;
        var router = Router;
        if (router == null)
        {
            refusal = RouterWords.NotFoundPrefix + route;
            return false;
        }
        try
        {
            answered = router.RunInScope(route, model);
        }
        catch (Exception e)
        {
            GameLog.Exception("[NetWorkService] " + route + " 请求失败", e);
            // the store's own sentence (a file fault, a damaged page) already says what failed and what to do
            refusal = (router.IsStoreError(e) ? "" : ServiceErrorPrefix) + router.MessageOf(e);
            return false;
        }
        if (answered == null)
        {
            refusal = ServiceErrorPrefix + RouterWords.NoResultMessage;
            return false;
        }
        result = answered;
        if (answered.Status == ResultJson.StatusSuccess) return true;
        refusal = answered.Message;
        return false;
    }

    /// <summary>
    /// A request that took this long hands its answer on as the next queued action (see
    /// <see cref="MainThreadDispatcher.EnqueueNext"/>). As low as the drain's budget allows: at 30 frames a second a
    /// frame whose own work passes about 17 ms is seen as a hitch, and a 15-30 ms request (a settlement with the bag in
    /// its answer) with its answer's merge in the same frame passed that.
    /// </summary>
    public const int SlowRequestMs = 15;

    public static readonly TimeSpan SlowRequest = TimeSpan.FromMilliseconds(SlowRequestMs);

    /// <summary>
    /// A slow request's answer waits for the next frame only because the drain that ran the request has by then spent
    /// its budget: a slow request must take at least one frame's drain budget. This constant does not compile when
    /// that no longer holds (a negative value is no <see cref="uint"/>).
    /// </summary>
    public const uint SlowAnswerWaitsAFrame = SlowRequestMs - MainThreadDispatcher.FrameBudgetMs;

    // how long each route took the last time it ran from the queue
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, TimeSpan> _lastCost = new(StringComparer.Ordinal);

    /// <summary>How long the route took the last time it ran from the queue; zero before it has run.</summary>
    public static TimeSpan LastCostOf(string route) => _lastCost.GetValueOrDefault(route ?? "");

    /// <summary>
    /// Runs one queued request and hands its answer on, at once, or after a slow request as the next queued action,
    /// which a frame's drain may leave to the next frame. A request whose route took, the last time, longer than what
    /// is left of the drain's budget waits for the next frame before it runs (unless it is the drain's first action).
    /// A callback's own error is not caught here.
    /// </summary>
    private static void Answer(string route, HttpModel model, Action<string> callback_success, Action<string> callback_err, bool answerWaitsAFrame)
    {
        // a route that took long enough the time before to carry this frame's drain past its budget waits for the
        // next frame, where it runs first: two kill reports of one blow then fall in two frames, not one
        if (_lastCost.TryGetValue(route ?? "", out var expected) && MainThreadDispatcher.WouldPassBudget(expected))
        {
            MainThreadDispatcher.Instance().EnqueueNextFrame(() => Answer(route, model, callback_success, callback_err, answerWaitsAFrame));
            return;
        }
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        long timed = FrameCosts.Begin();
        bool ok = Run(route, model, out string answer);
        FrameCosts.EndRoute(route, timed);
        _lastCost[route ?? ""] = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        void HandOn()
        {
            long handing = FrameCosts.Begin();
            try
            {
                if (ok) callback_success?.Invoke(answer);
                else callback_err?.Invoke(answer);
            }
            finally
            {
                FrameCosts.End(FramePart.Answers, handing);
            }
        }
        if (answerWaitsAFrame) MainThreadDispatcher.Instance().EnqueueNextFrame(HandOn);
        else if (System.Diagnostics.Stopwatch.GetElapsedTime(start) >= SlowRequest) MainThreadDispatcher.Instance().EnqueueNext(HandOn);
        else HandOn();
    }
}
