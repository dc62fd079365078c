namespace Varnhold.Core.Road;

/// <summary>
/// The router's and the store's own words as they can come back along the road: the router answers with them and the
/// client (<c>PlayerRefusal</c>) knows them, to say something plainer to the player. Only a fault in the game puts
/// them into an answer.
/// </summary>
public static class RouterWords
{
    public const string NotFoundPrefix = "本地无接口:";
    public const string MethodNotFoundPrefix = "找不到接口方法:";
    public const string ActionErrorPrefix = "接口调用异常:";
    public const string NoResultMessage = "接口未返回结果";

    /// <summary>The store's own "nothing was changed", the start of what it says of a write it could not make.</summary>
    public const string NotSavedMessage = "操作没有完成，存档没有改动。";
}
