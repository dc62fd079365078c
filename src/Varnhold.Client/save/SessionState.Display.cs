namespace Varnhold.Client;

/// <summary>The save's display settings as applied (<see cref="CunDangManager.ChuShiHuaGameData"/>) and the chat's state.</summary>
public sealed partial class SessionState
{
    public ColorF currBackColor { get; set; }
    public string currImgShowPosigion { get; set; }
    public string currBackImgShowWay { get; set; }
    public List<ChatManager.ChatMessage> currList_ChatMessage { get; set; }
    public string liaotianchuangType { get; set; }
    public bool isOpenLiaoTianChuang { get; set; }
}
