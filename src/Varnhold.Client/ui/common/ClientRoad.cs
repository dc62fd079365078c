using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Where the panels send routes. The request pipeline installs its sender here; without one a route is
/// answered, on a later frame, as the router answers a route it has no controller for.
/// </summary>
public static class ClientRoad
{
    public delegate void Sender(string route, List<string> args, Action<string> success, Action<string> error);

    public static Sender Send { get; set; }

    public static void Request(string route, List<string> args, Action<string> success, Action<string> error)
    {
        if (Send != null)
        {
            Send(route, args ?? new List<string>(), success, error);
            return;
        }
        string message = "本地无接口:" + route;
        if (SimpleTimer.Delay(() => error?.Invoke(message), 0) == 0) error?.Invoke(message);
    }
}
