namespace Varnhold.Core.Model;

public partial class GoodsService
{
    /// <summary>A light view of one stored item, as stored (not completed from the catalogue).</summary>
    public class Goods_simple
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long GPosition { get; set; }
        public string GName_base { get; set; }
        public string GName { get; set; }
        public string GImgNo { get; set; }
        public int GPinZhi { get; set; }
        public int GCount { get; set; }
    }
}
