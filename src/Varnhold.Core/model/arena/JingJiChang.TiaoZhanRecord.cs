/*
 * Plain data for one arena challenge, listed in JList_BeiTiaoZhan of JingJiChang and aged by
 * PaiMaiRules.IsStaleChallenge.
 */
namespace Varnhold.Core.Model;

public partial class JingJiChang
{
    /// <summary>One challenge between two saves; it outlives both.</summary>
    public class TiaoZhanRecord
    {
        public long Id { get; set; }
        public string JName { get; set; }
        public long UId_from { get; set; }
        public string UHeroName_from { get; set; }
        public long UId_to { get; set; }
        public string UHeroName_to { get; set; }
        /// <summary>
        /// Stale only when strictly earlier than now minus 7 days; exactly 7 days still counts as
        /// fresh.
        /// </summary>
        public DateTime TTime { get; set; }
        public string TResult { get; set; }
        public string TRemark { get; set; }
        public long Id_huifang { get; set; }
    }
}
