namespace Varnhold.Core.Model;

public partial class JunTuanKeJi
{
    /// <summary>The research schedule of a save: technology names in research order.</summary>
    public class JunTuanKeJiPaiCheng
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public DateTime PTime_begin { get; set; }
        public string PKeJiName_str { get; set; }
    }
}
