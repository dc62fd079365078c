namespace Varnhold.Client;

/// <summary>
/// The account routes of the online game. No local controller serves them, so the router answers them with its
/// "本地无接口:" refusal; the client keeps sending them the one way all routes go.
/// </summary>
public static class AuthRoutes
{
    public static RouteCall Login(string userNo, string password, string sheBeiNo, string banBenNo, string relogin) =>
        new("Auth/Login", userNo, password, sheBeiNo, banBenNo, relogin);

    public static RouteCall ZhuCe(string userNo, string password, string tel, string chatNo, string code, string banBenNo) =>
        new("Auth/ZhuCe", userNo, password, tel, chatNo, code, banBenNo);

    public static RouteCall ChangeMiMa(string userNo, string oldPassword, string newPassword, string banBenNo) =>
        new("Auth/ChangeMiMa", userNo, oldPassword, newPassword, banBenNo);
}
