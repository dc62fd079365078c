/*
 * Carries one recipe's data, with the output count kept raw for GoodsRules.ProductCount to
 * interpret.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>A recipe; <see cref="PGoodsObj"/> is filled on request by the inventory service.</summary>
    public class PeiFangModel
    {
        public string Id { get; set; }
        public string PType { get; set; }
        public string PGoodsName { get; set; }
        public int PMoney_need { get; set; }
        public string PGoodsStr_need { get; set; }
        public string PGetWay { get; set; }
        /// <summary>
        /// A value below 1 means one unit per craft, so read it through GoodsRules.ProductCount: 0
        /// gives 1, 3 gives 3.
        /// </summary>
        public int PGetCount { get; set; }
        public string PXianDing { get; set; }
        public string PFuJiaMsg { get; set; }
        public int PGoodsLevel { get; set; }
        public int PZhuangBeiLevel { get; set; }
        public Goods PGoodsObj { get; set; }
    }
}
