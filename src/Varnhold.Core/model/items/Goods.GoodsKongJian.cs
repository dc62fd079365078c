namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>A storage space of a save (0 bag, 1 warehouse, 2 material store) with its cells in use and its capacity.</summary>
    public class GoodsKongJian
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long GPosition { get; set; }
        public int TotCount { get; set; }
        public int MaxCount { get; set; }
    }
}
