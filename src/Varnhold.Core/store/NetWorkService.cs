namespace Varnhold.Core.Store;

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

    /// <summary>The id of the save the player entered, 0 when none.</summary>
    public static Func<long> CurrentUId { get; set; } = () => SaveContext.CurrentUId;

    /// <summary>The device number the client holds, or null.</summary>
    public static Func<string> CurrentSheBeiNo { get; set; } = () => null;

    /// <summary>The access token the client holds, or null.</summary>
    public static Func<string> CurrentAccessToken { get; set; } = () => null;

    public static void SendRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err) =>
        HandleLocalRequest(url_pinjie, model, callback_success, callback_err);

    public static void HandleLocalRequest(string url_pinjie, HttpModel model, Action<string> callback_success, Action<string> callback_err)
    {
        if (model != null)
        {
            long uId = CurrentUId?.Invoke() ?? 0;
            if (uId > 0) model.UId = uId;
            string sheBeiNo = CurrentSheBeiNo?.Invoke();
            if (!string.IsNullOrEmpty(sheBeiNo)) model.USheBeiNo = sheBeiNo;
            string token = CurrentAccessToken?.Invoke();
            if (!string.IsNullOrEmpty(token)) model.UAccessToken = token;
        }
        MainThreadDispatcher.Instance().Enqueue(() => Answer(url_pinjie, model, callback_success, callback_err));
    }

    /// <summary>Runs one queued request and hands its answer on. A callback's own error is not caught here.</summary>
    private static void Answer(string route, HttpModel model, Action<string> callback_success, Action<string> callback_err)
    {
        ResultJson result = null;
        try
        {
            LocalDB.RunInScope(() => result = LocalServer.Route(route, model));
        }
        catch (Exception e)
        {
            GameLog.Exception("[NetWorkService] " + route + " 请求失败", e);
            // a file fault already says what failed and what to do
            callback_err?.Invoke((FileFaults.IsFileFault(e) ? "" : ServiceErrorPrefix) + LocalDB.MessageOf(e));
            return;
        }
        if (result == null) callback_err?.Invoke(ServiceErrorPrefix + LocalServer.NoResultMessage);
        else if (result.Status == ResultJson.StatusSuccess) callback_success?.Invoke(result.Data);
        else callback_err?.Invoke(result.Message);
    }
}
