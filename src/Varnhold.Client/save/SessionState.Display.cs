namespace Varnhold.Client;

/// <summary>The save's display settings as applied (<see cref="CunDangManager.ChuShiHuaGameData"/>) and the chat's state.</summary>
public sealed partial class SessionState
{
    public ColorF currBackColor { get; internal set; }
    public string currImgShowPosigion { get; internal set; }
    public string currBackImgShowWay { get; internal set; }
    public List<ChatManager.ChatMessage> currList_ChatMessage { get; internal set; }
    public string liaotianchuangType { get; internal set; }
    public bool isOpenLiaoTianChuang { get; internal set; }
}
