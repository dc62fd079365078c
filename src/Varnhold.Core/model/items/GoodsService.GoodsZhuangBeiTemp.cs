namespace Varnhold.Core.Model;

public partial class GoodsService
{
    /// <summary>One equipment move order: the item, where it goes (a hero id, or 0 for the bag) and the hand it is held in.</summary>
    public class GoodsZhuangBeiTemp
    {
        public long GId { get; set; }
        public long GPosition { get; set; }
        /// <summary>1 main hand, 2 off hand, 0 any other slot.</summary>
        public int GBuWei_zhuangbei { get; set; }
    }
}
