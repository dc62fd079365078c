namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A kill objective of a held quest; it belongs to its save through its quest.</summary>
    public class WorkJiSha
    {
        public long Id { get; set; }
        public long WId { get; set; }
        public string XQuYu { get; set; }
        public string XName { get; set; }
        public int XPinJie_min { get; set; }
        public int XLevel_min_bianyi { get; set; }
        public int XCount_need { get; set; }
        public int XCount_done { get; set; }
    }
}
