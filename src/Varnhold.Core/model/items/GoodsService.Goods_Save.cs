namespace Varnhold.Core.Model;

public partial class GoodsService
{
    /// <summary>One stored item: the wrapper's Id equals the item's Id and UId names the owning save.</summary>
    public class Goods_Save
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public Goods Goods { get; set; }
    }
}
