namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>One dungeon ranking entry; it names its save in FUId, not UId, so it outlives the save.</summary>
    public class FuBenPaiMing
    {
        public long Id { get; set; }
        public string FName { get; set; }
        public int NanDu { get; set; }
        public int FOrder { get; set; }
        public long FUId { get; set; }
        public string FHeroName { get; set; }
        public int FTotSeconds { get; set; }
        public int FFireSeconds { get; set; }
        public DateTime FTime { get; set; }
    }
}
