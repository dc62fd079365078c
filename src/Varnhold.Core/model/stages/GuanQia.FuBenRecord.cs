namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>A save's record of one dungeon: points, clears and sweep charges per tier.</summary>
    public class FuBenRecord
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string FName { get; set; }
        public int FSource { get; set; }
        public int FTongGuanCount_1 { get; set; }
        public int FTongGuanCount_2 { get; set; }
        public int FTongGuanCount_3 { get; set; }
        public int FSaoDangCount_1 { get; set; }
        public int FSaoDangCount_2 { get; set; }
        public int FSaoDangCount_3 { get; set; }
    }
}
