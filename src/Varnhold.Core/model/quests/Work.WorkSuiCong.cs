/*
 * States which follower a capture quest wants; WorkCompletion matches the save's heroes against it
 * and NeedsForRegion hands it to battles.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>The follower objective of a capture ("捕捉") quest.</summary>
    public class WorkSuiCong
    {
        public string SQuYuName { get; set; }
        public string SName { get; set; }
        /// <summary>
        /// At 0 only the exact name matches; from 1 on, a name starting with SName + "_变" matches
        /// too if its mutation level reaches this.
        /// </summary>
        public int SLevel_min_bianyi { get; set; }
        public float SZiZhi_xue_min { get; set; }
        public float SZiZhi_sudu_min { get; set; }
        public float SZiZhi_gong_min { get; set; }
        public float SZiZhi_fang_min { get; set; }
        /// <summary>
        /// Rewritten by each FollowerHeld call: 1 when found, else 0.
        /// </summary>
        public int SCheckResult { get; set; }
    }
}
