namespace Varnhold.Server;

/// <summary>
/// What every controller shares: the stock messages, reading and converting the route's arguments, and the
/// three ways of answering (a read as JSON, a write's text as a failure, a bundle of what the write changed).
/// Controllers keep nothing between requests; every helper here is static.
/// </summary>
public abstract class ApiController<T> : BaseClass<T> where T : class
{
    protected const string NoModel = "解析参数失败";
    protected const string NoArgs = "解析参数失败，无子参数";
    protected const string BadArgs = "传递的参数不正确";

    /// <summary>The model test and the minimum count: null when the request may go on, else the answer.</summary>
    protected static ResultJson Check(HttpModel m, int min = 0)
    {
        if (m == null) return ResultJson.Fail(NoModel);
        if (min > 0 && (m.DataList1 == null || m.DataList1.Count < min)) return ResultJson.Fail(NoArgs);
        return null;
    }

    /// <summary>How many strings the request carries.</summary>
    protected static int Count(HttpModel m) => m?.DataList1?.Count ?? 0;

    /// <summary>String <paramref name="i"/> as sent, "" when absent.</summary>
    protected static string S(HttpModel m, int i) => i < Count(m) ? m.DataList1[i] ?? "" : "";

    protected static int I(HttpModel m, int i) => MyTool.TryConvertToInt(S(m, i));

    protected static long L(HttpModel m, int i) => MyTool.TryConvertToLong(S(m, i));

    /// <summary>String <paramref name="i"/> parsed as a record or list; null when absent or unreadable.</summary>
    protected static TRecord R<TRecord>(HttpModel m, int i) where TRecord : class
    {
        string text = S(m, i);
        return string.IsNullOrWhiteSpace(text) ? null : MyTool.FromJSON<TRecord>(text);
    }

    protected static ResultJson Fail(string message) => ResultJson.Fail(message);

    /// <summary>
    /// The game's own words for an exception an action caught: a refusal's message, or for the store's faults the
    /// store's plain sentence (the database's English goes to the log); null for a fault in the code, whose message is
    /// .NET's and no answer for the player.
    /// </summary>
    protected static string OwnWords(Exception e)
    {
        while (e is System.Reflection.TargetInvocationException && e.InnerException != null) e = e.InnerException;
        if (e is ServiceRefusal) return e.Message;
        return StoreErrors.IsStoreError(e) ? StoreErrors.PlayerMessage(e) : null;
    }

    protected static ResultJson NoArgsAnswer() => ResultJson.Fail(NoArgs);

    protected static ResultJson Ok() => ResultJson.Success("", "");

    /// <summary>A read: the JSON of the result, "" for none.</summary>
    protected static ResultJson Json(object result) => ResultJson.Success(MyTool.ToJSON(result), "");

    /// <summary>
    /// A read whose JSON is long and read once: the text kept in the pieces it was written in, never made one string
    /// unless a caller asks for <see cref="ResultJson.Data"/>.
    /// </summary>
    protected static ResultJson JsonInPieces(object result) => ResultJson.SuccessInPieces(MyTool.ToJSONText(result), "");

    /// <summary>A number as decimal text.</summary>
    protected static ResultJson Number(long value) => ResultJson.Success(value.ToString(System.Globalization.CultureInfo.InvariantCulture), "");

    protected static ResultJson Number(float value) => ResultJson.Success(value.ToString(System.Globalization.CultureInfo.InvariantCulture), "");

    /// <summary>A new bundle filled after the write succeeded.</summary>
    protected static ResultJson Bundle(Action<DataGroup> fill)
    {
        var g = new DataGroup();
        fill?.Invoke(g);
        return Json(g);
    }

    /// <summary>A write's text: not empty is the failure, "" the success (with its bundle when one is given).</summary>
    protected static ResultJson Write(string error, Action<DataGroup> fill = null)
    {
        if (!string.IsNullOrEmpty(error)) return ResultJson.Fail(error);
        return fill == null ? Ok() : Bundle(fill);
    }

    /// <summary>A write whose text travels as data, refusal or not.</summary>
    protected static ResultJson TextAsData(string text) => ResultJson.Success(text ?? "", "");
}
