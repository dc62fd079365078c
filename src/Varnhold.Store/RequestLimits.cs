namespace Varnhold.Store;

/// <summary>
/// Bounds on what a request from the client may carry. No route needs more; larger texts could only reach the
/// database as documents beyond its limits, whose errors (in the database's own English) must never be what
/// the player reads. A request beyond them is answered with the stock message before its action runs.
/// </summary>
public static class RequestLimits
{
    public const string RefusalMessage = "参数传递错误";

    /// <summary>Characters in one argument (a record sent as JSON included).</summary>
    public const int MaxTextLength = 65_536;

    /// <summary>Arguments in one of the request's three lists.</summary>
    public const int MaxTextsPerList = 4_096;

    /// <summary>Characters in all arguments of one request together.</summary>
    public const int MaxTotalLength = 1_048_576;

    /// <summary>Characters in the device number, token and address the road stamps.</summary>
    public const int MaxStampLength = 256;

    public static bool Within(HttpModel model)
    {
        if (model == null) return true;
        if (TooLong(model.USheBeiNo, MaxStampLength) || TooLong(model.UAccessToken, MaxStampLength) || TooLong(model.UIP, MaxStampLength)) return false;
        long total = 0;
        foreach (var list in new[] { model.DataList1, model.DataList2, model.DataList3 })
        {
            if (list == null) continue;
            if (list.Count > MaxTextsPerList) return false;
            foreach (string text in list)
            {
                int n = text?.Length ?? 0;
                if (n > MaxTextLength) return false;
                total += n;
            }
        }
        return total <= MaxTotalLength;
    }

    private static bool TooLong(string text, int max) => text != null && text.Length > max;
}
