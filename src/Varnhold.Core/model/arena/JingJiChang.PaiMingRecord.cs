namespace Varnhold.Core.Model;

public partial class JingJiChang
{
    /// <summary>An arena rank (1 best to 200) held by a save.</summary>
    public class PaiMingRecord
    {
        public long Id { get; set; }
        public string JName { get; set; }
        public int JOrder { get; set; }
        public long UId { get; set; }
        public string UHeroName { get; set; }
        public DateTime JTime { get; set; }
    }
}
