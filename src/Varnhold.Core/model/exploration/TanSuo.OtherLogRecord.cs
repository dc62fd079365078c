namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>One drop ("掉落日志") or capture ("俘虏日志") line.</summary>
    public class OtherLogRecord
    {
        public string LSort { get; set; }
        public string LContent { get; set; }
        public DateTime LTime { get; set; }
    }
}
