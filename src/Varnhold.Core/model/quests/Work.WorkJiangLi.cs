/*
 * Carries a quest's pay, shared by ordinary quests, bounties and warrants; WorkRules.HaiDaoReward
 * leaves the hero experience at 0.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A quest reward.</summary>
    public class WorkJiangLi
    {
        public int JMoney { get; set; }
        public int JShengWang { get; set; }
        public int JJingYan_Hero { get; set; }
        public string JGoodsStr { get; set; }
    }
}
