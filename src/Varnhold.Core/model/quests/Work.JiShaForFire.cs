namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A kill, drop or capture need of a held quest, handed to battles.</summary>
    public class JiShaForFire
    {
        public long WId { get; set; }
        public string GuaiWuName { get; set; }
        public int GuaiWuPinJie_min { get; set; }
        public int GuaiWuLevel_bianyi { get; set; }
        public string GoodsName { get; set; }
        public string GoodsImgNo { get; set; }
        public int GoodsDiaoLv { get; set; }
        public int currCount { get; set; }
    }
}
