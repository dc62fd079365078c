/*
 * Carries the auction search criteria as text, numeric bounds included, so that each can hold the
 * "不限" marker that PaiMaiRules.NewSearch puts in most of them.
 */
namespace Varnhold.Core.Model;

public partial class PaiMaiModel
{
    /// <summary>The auction search filter; "不限" means no restriction.</summary>
    public class Search_TiaoJian
    {
        public string SLaiYuan { get; set; }
        public string SSort { get; set; }
        public string SType { get; set; }
        public string SPinJie { get; set; }
        /// <summary>
        /// Starts as "不限", so rule that marker out before parsing a number.
        /// </summary>
        public string SLevel_min { get; set; }
        public string SLevel_max { get; set; }
        public string SPrice_min { get; set; }
        public string SPrice_max { get; set; }
        public string SKey { get; set; }
        public string SOrderType { get; set; }
        public string SOrderWay { get; set; }
    }
}
