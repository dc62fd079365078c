/*
 * Holds a bounty before it is taken; WorkRules.FromYongBing turns it into a "猎杀" quest under the
 * same Id.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A mercenary bounty offer of a map.</summary>
    public class WorkYongBing
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string WMapName { get; set; }
        public string WName { get; set; }
        public int WLevel { get; set; }
        /// <summary>
        /// Becomes the quest's WNanDu, so grade 3 makes each multiplier step cost 4 energy.
        /// </summary>
        public int WPinJie { get; set; }
        /// <summary>
        /// Null gives a quest without kill objectives, which KillsDone counts as complete.
        /// </summary>
        public List<WorkYongBingYaoQiu> WYaoQiuList { get; set; }
        /// <summary>
        /// The quest receives this same object, not a copy.
        /// </summary>
        public WorkJiangLi WJiangLiObj { get; set; }
        public int WState { get; set; }
    }
}
