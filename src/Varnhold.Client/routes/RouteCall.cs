using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// One request to the service side: the route and its arguments in the route's order, already turned into the
/// strings the controllers read (numbers as invariant decimal text, records as JSON). Made by the typed methods of
/// the per-controller facades (<see cref="WorkRoutes"/> and its kin), sent by <see cref="Send"/> or by a panel's answer helpers.
/// </summary>
public sealed class RouteCall
{
    public string Route { get; }
    public IReadOnlyList<string> Args { get; }

    public RouteCall(string route, params object[] args)
    {
        Route = route;
        var list = new List<string>(args?.Length ?? 0);
        if (args != null)
            foreach (var a in args) list.Add(Text(a));
        Args = list;
    }

    /// <summary>An argument as the controllers read it.</summary>
    public static string Text(object value) => value switch
    {
        null => "",
        string s => s,
        int i => i.ToString(CultureInfo.InvariantCulture),
        long l => l.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString(CultureInfo.InvariantCulture),
        bool b => b ? "1" : "0",
        _ => MyTool.ToJSON(value),
    };

    public HttpModel ToModel()
    {
        var model = new HttpModel();
        model.DataList1.AddRange(Args);
        return model;
    }

    /// <summary>The answer runs first thing next frame, not in the frame that ran the request (a large answer's merge).</summary>
    public bool AnswerWaitsAFrame { get; init; }

    /// <summary>
    /// Sends the request; exactly one callback gets the answer (the payload, or the refusal text as the player reads
    /// it: the router's words and .NET's English become <see cref="PlayerRefusal.NotDone"/>).
    /// </summary>
    public void Send(Action<string> onSuccess, Action<string> onError) =>
        NetWorkService.SendRequest(Route, ToModel(), onSuccess, err => onError?.Invoke(PlayerRefusal.Of(Route, err)), AnswerWaitsAFrame);

    // the arguments stay out of anything printed: a login route carries a password
    public override string ToString() => Route + "(" + Args.Count + ")";
}
