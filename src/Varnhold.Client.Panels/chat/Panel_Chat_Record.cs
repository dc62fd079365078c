using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The chat record as a full panel, and the loader of its small window inside the main scene. The chat service
/// ("Chat/Poll", "Chat/Send") is not part of this offline game: the record stays empty and sending ends in the
/// router's refusal.
/// </summary>
public sealed class Panel_Chat_Record : Panel
{
    public const string SmallWindow = "Image_ChatRecord";

    private ChatRecordView _view;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "聊天记录";

    public ChatRecordView View => _view;

    protected override void Build(GameObject body) => _view = ChatRecordView.Build(body, false, this);

    /// <summary>Opens the full record on every channel.</summary>
    public void LoadChatRecord() => Open();

    protected override void OnOpen() => _view.Load(ChatChannels.All);

    /// <summary>
    /// Shows the small chat window in the main scene (built the first time) on the channel it showed last, and
    /// answers its record.
    /// </summary>
    public static ChatRecordView LoadChatRecord_small(BaseBehaviour main)
    {
        var host = main.GameObject;
        var window = host.Find(SmallWindow) ?? BuildSmall(main);
        window.SetActive(true);
        ChatManager.SetChatWindowOpen(true);
        var view = window.GetComponentInChildren<ChatRecordView>();
        view.Load(SessionState.Instance.liaotianchuangType);
        return view;
    }

    // The small window stands over the lower right of the scene, above the item bar.
    private static GameObject BuildSmall(BaseBehaviour main)
    {
        var host = main.GameObject;
        var window = new GameObject(SmallWindow, host).SetRect(GameScenes.MainRightLeft, 290, GameScenes.MainRightWidth, 350);
        var back = UIFactory.Image(window, UITheme.Content, false);
        back.BorderColor = UITheme.FrameBorder;
        back.BorderWidth = 2;
        var column = window.AddComponent<VerticalLayout>();
        column.FitHeight = false;
        column.Padding = 6;
        column.Spacing = 4;
        ChatRecordView.Build(window, true, main);
        return window;
    }
}
