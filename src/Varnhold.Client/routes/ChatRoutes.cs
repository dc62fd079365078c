namespace Varnhold.Client;

/// <summary>
/// The chat routes of the online game. No local controller serves them, so the router answers with its
/// "本地无接口:" refusal and the chat's polling backs off; the client still sends them the one way all routes go.
/// </summary>
public static class ChatRoutes
{
    public static RouteCall Poll(long lastId) => new("Chat/Poll", lastId);
    public static RouteCall Send(string toName, int type, string content, string fujiaMsg) => new("Chat/Send", toName, type, content, fujiaMsg);
}
