/*
 * Drives ChatManager's polling and sending against an in-process chat route whose replies the
 * tests script. The route's queue and switch are static, so a test sets them before it starts the
 * chat or sends. Host time or a drain then moves the requests along, and callbacks and the session
 * archive are asserted afterwards. Dispose stops the polling and resets the route.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>Serves the chat poll only while a test switches it on; otherwise it answers as the router does for an unserved route.</summary>
public sealed class ChatController : BaseClass<ChatController>
{
    private ChatController() { }

    public static Queue<string> Answers { get; } = new();
    public static bool Serving { get; set; }

    /// <summary>
    /// Each queued answer is served once; an empty queue gives not-found even while Serving is
    /// true, so polls beyond the scripted ones bring no messages.
    /// </summary>
    public ResultJson Poll(HttpModel m) =>
        Serving && Answers.Count > 0 ? ResultJson.Success(Answers.Dequeue(), "") : LocalServer.NotFound("Chat/Poll");

    public ResultJson Send(HttpModel m) =>
        Serving ? ResultJson.Success(MyTool.ToJSON(new ChatManager.ChatSendResult { Success = false }), "") : LocalServer.NotFound("Chat/Send");
}

[Collection(ClientDatabase.Name)]
public class ChatPollingTests : IDisposable
{
    private readonly ClientStateFixture _f = new();

    public ChatPollingTests() => LocalServer.Register<ChatController>();

    public void Dispose()
    {
        ChatManager.Instance.StopChatSystem();
        ChatController.Serving = false;
        ChatController.Answers.Clear();
        _f.Dispose();
    }

    private static string Batch(params long[] ids) => MyTool.ToJSON(ids.Select(i => new ChatManager.ChatMessage { Id = i, Content = "第" + i + "条" }).ToList());

    [Fact]
    public void New_messages_are_accepted_in_rising_id_order_and_the_archive_keeps_300()
    {
        var chat = ChatManager.Instance;
        long start = chat._lastId;
        SessionState.Instance.currList_ChatMessage = Enumerable.Range(0, 295).Select(i => new ChatManager.ChatMessage { Id = -i }).ToList();
        var told = new List<long>();
        chat.OnMessagesReceived.Add(list => told.AddRange(list.Select(m => m.Id)));
        ChatController.Serving = true;
        // Id start + 2 comes after start + 3 and is dropped, the non-JSON second answer does not
        // end the polling, and start + 4 to start + 11 follow. That makes 295 + 2 + 8 = 305
        // archived messages, cut to 300 with the newest last.
        ChatController.Answers.Enqueue(Batch(start + 1, start + 3, start + 2));
        ChatController.Answers.Enqueue("不是消息");
        ChatController.Answers.Enqueue(Batch(Enumerable.Range(4, 8).Select(i => start + i).ToArray()));
        chat.StartChatSystem();
        _f.Host.RunSeconds(1f);
        chat.StopChatSystem();
        chat.OnMessagesReceived.Clear();

        Assert.Equal(new[] { start + 1, start + 3 }.Concat(Enumerable.Range(4, 8).Select(i => start + i)), told);
        Assert.Equal(start + 11, chat._lastId);
        var archive = SessionState.Instance.currList_ChatMessage;
        Assert.Equal(300, archive.Count);
        Assert.Equal(start + 11, archive[^1].Id);
    }

    [Fact]
    public void A_refused_send_reports_an_unknown_reason()
    {
        ChatController.Serving = true;
        string answer = null;
        // The route's result carries no reason text, so the callback gets the fallback wording.
        ChatManager.Instance.SendChatMessage(ChatManager.ChatType.Trade, "", "卖剑", "", a => answer = a);
        _f.Drain();
        Assert.Equal("发送失败: 未知原因", answer);
    }
}
