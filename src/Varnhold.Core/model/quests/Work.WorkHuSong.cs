/*
 * Holds the escorted unit, its destination and its outcome, which WorkRules.MarkHuSong sets and
 * WorkCompletion reads.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>An escort objective: 0 under way, 1 delivered, 2 failed.</summary>
    public class WorkHuSong
    {
        public string HName_base { get; set; }
        public string HName { get; set; }
        public string HImg_no { get; set; }
        public int HLevel { get; set; }
        /// <summary>
        /// Delivery needs the current region to equal this text exactly.
        /// </summary>
        public string HQuYuName { get; set; }
        /// <summary>
        /// Only 0 can still be changed.
        /// </summary>
        public int HIsDone { get; set; }
    }
}
