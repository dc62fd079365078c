namespace Varnhold.Client;

/// <summary>
/// The routes of the new-player question board. No local controller serves them, so the router answers them with
/// its "本地无接口:" refusal; the board sends them the one way all routes go.
/// </summary>
public static class User_XinShouWenDaRoutes
{
    public static RouteCall SortAll() => new("User_XinShouWenDa/SortAll");
    public static RouteCall List(string sort, string key, int pageIndex, int pageSize) => new("User_XinShouWenDa/List", sort, key, pageIndex, pageSize);
    public static RouteCall Like(long id) => new("User_XinShouWenDa/Like", id);
}
