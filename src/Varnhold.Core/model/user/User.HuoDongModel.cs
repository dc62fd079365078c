namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>An event of the event-exchange panel; "永久" validity hides the dates.</summary>
    public class HuoDongModel
    {
        public string HShiXiao { get; set; }
        public string HName { get; set; }
        public DateTime HTime_begin { get; set; }
        public DateTime HTime_end { get; set; }
        public string HDesc { get; set; }
    }
}
