namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>A progress point to resume a level from.</summary>
    public class GJinDuRecord
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string GName { get; set; }
        public int GNanDu_real { get; set; }
        public int GIndex { get; set; }
        public DateTime GTime { get; set; }
    }
}
