namespace Varnhold.Core.Model;

public partial class PaiQian
{
    /// <summary>A hireable agent; it has no Id, so the database keys its document itself.</summary>
    public class PaiQianHero
    {
        public long HId { get; set; }
        public long UId { get; set; }
        public int HType { get; set; }
        public string HName { get; set; }
        public string HImgNo { get; set; }
        public int HYongWu { get; set; }
        public int HJiMin { get; set; }
        public int HChiZhong { get; set; }
        public int HBoShi { get; set; }
        public string HSkill_str { get; set; }
        public long HPosition { get; set; }
    }
}
