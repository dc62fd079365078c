namespace Varnhold.Client;

/// <summary>
/// The one way answers are read: a bundle is parsed and merged into the cache, a typed payload parsed, and
/// anything that does not parse becomes a refusal: "解析返回值失败", or the caller's own text for it where a screen
/// words it differently. Managers use these directly; panels go through the answer helpers of their base, which
/// add the loading cover and the toasts.
/// </summary>
public static class Answers
{
    public const string ParseFailed = "解析返回值失败";

    /// <summary>
    /// Sends the call; a bundle answer is merged into the cache before <paramref name="done"/> gets it. An answer that
    /// is no bundle is refused with <paramref name="unreadable"/>, or handed as it came to <paramref name="unparsed"/>
    /// where a success needs no bundle.
    /// </summary>
    public static void Bundle(RouteCall call, Action<DataGroup> done, Action<string> refused, string unreadable = ParseFailed, Action<string> unparsed = null) =>
        call.Send(data =>
        {
            var bundle = MyTool.FromJSON<DataGroup>(data);
            if (bundle == null)
            {
                if (unparsed != null) unparsed(data ?? "");
                else refused?.Invoke(unreadable ?? ParseFailed);
                return;
            }
            DataGroupManager.Instance.JieXiDataGroup(bundle);
            done?.Invoke(bundle);
        }, err => refused?.Invoke(err));

    /// <summary>
    /// Sends the call and parses its payload as <typeparamref name="T"/>. A payload that does not parse is refused
    /// with <paramref name="unreadable"/>, or handed as it came to <paramref name="unparsed"/> when a screen shows a
    /// missing record in its own way.
    /// </summary>
    public static void Of<T>(RouteCall call, Action<T> done, Action<string> refused, string unreadable = ParseFailed, Action<string> unparsed = null) where T : class =>
        call.Send(data =>
        {
            var value = MyTool.FromJSON<T>(data);
            if (value != null) done?.Invoke(value);
            else if (unparsed != null) unparsed(data ?? "");
            else refused?.Invoke(unreadable ?? ParseFailed);
        }, err => refused?.Invoke(err));

    /// <summary>
    /// Sends the call and reads its payload as a list: an empty answer or one that is no list is an empty list, and
    /// empty entries are left out.
    /// </summary>
    public static void List<T>(RouteCall call, Action<List<T>> done, Action<string> refused) where T : class =>
        call.Send(data => done?.Invoke(ListOf<T>(data)), err => refused?.Invoke(err));

    /// <summary>A list answer's entries, read as <see cref="List{T}(RouteCall, Action{List{T}}, Action{string})"/> reads them.</summary>
    public static List<T> ListOf<T>(string data) where T : class =>
        MyTool.FromJSON<List<T>>(data)?.Where(e => e != null).ToList() ?? new List<T>();

    /// <summary>
    /// The refusal handler of a read whose callers may take an empty answer (an empty list, none, 0) on failure: the
    /// caller's own <paramref name="refused"/> when it gives one, so that the screen that asked tells the refusal
    /// instead of showing nothing, else <paramref name="emptyAnswer"/>.
    /// </summary>
    public static Action<string> ToldOr(Action<string> refused, Action emptyAnswer) => refused ?? (_ => emptyAnswer?.Invoke());

    /// <summary>Sends the call; the payload text as it came.</summary>
    public static void Text(RouteCall call, Action<string> done, Action<string> refused) =>
        call.Send(data => done?.Invoke(data ?? ""), err => refused?.Invoke(err));
}
