namespace Varnhold.Client;

/// <summary>Sends one route with its argument list through the request road.</summary>
public static class ClientRequest
{
    public static void Send(string route, IEnumerable<string> args, Action<string> onSuccess, Action<string> onError)
    {
        var model = new HttpModel();
        if (args != null) model.DataList1.AddRange(args);
        NetWorkService.SendRequest(route, model, onSuccess, onError);
    }

    public static string Num(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
