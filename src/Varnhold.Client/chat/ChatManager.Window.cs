namespace Varnhold.Client;

/// <summary>The small chat window's state across scenes: whether it is open and which channel it shows.</summary>
public sealed partial class ChatManager
{
    public static void SetChatWindowOpen(bool open) => SessionState.Instance.isOpenLiaoTianChuang = open;

    /// <summary>The channel the small window shows the next time it opens.</summary>
    public static void KeepChatWindowChannel(string channel) => SessionState.Instance.liaotianchuangType = channel;

    /// <summary>The session's message archive, made empty the first time.</summary>
    public static List<ChatMessage> Archive() => SessionState.Instance.currList_ChatMessage ??= new List<ChatMessage>();
}
