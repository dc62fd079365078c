namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>A transformation card; applies only to a main character of its class.</summary>
    public class HeroBianShenCard
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string HName { get; set; }
        public string HImgNo { get; set; }
        public string HSort { get; set; }
        public string HZhiYe { get; set; }
        public string HSkill_str_zhudong { get; set; }
        public string HSkill_str_beidong { get; set; }
        public int HIsQiYong { get; set; }
    }
}
