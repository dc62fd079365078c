/*
 * Plain data carriers for chat messages and the outcome of sending one, with the message itself in
 * Data. Nothing here validates or fills them, so strings and Data stay null until set.
 */
namespace Varnhold.Client;

public sealed partial class ChatManager
{
    public enum ChatType { Private = 0, Guild = 1, Trade = 2, Local = 3, World = 4 }

    public class ChatMessage
    {
        public long Id { get; set; }
        public long UId_from { get; set; }
        public string UName_from { get; set; }
        public string UName_to { get; set; }
        /// <summary>
        /// A plain int, so comparing it with ChatType needs a cast.
        /// </summary>
        public int CType { get; set; }
        public string CZhenYing { get; set; }
        public string Content { get; set; }
        public string FuJianStr { get; set; }
        public string Timestamp { get; set; }
    }

    public class ChatSendResult
    {
        public bool Success { get; set; }
        public string Message { get; set; }
        public double RemainingCD { get; set; }
        public ChatMessage Data { get; set; }
    }
}
