namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>
    /// The reward a save was shown for a quest it has not accepted yet: kept from the first showing until the
    /// quest is accepted, so the detail the player read and the quest the player took pay the same.
    /// </summary>
    public class WorkOffer
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string WName { get; set; }
        public int JMoney { get; set; }
        public int JShengWang { get; set; }
        public int JJingYan_Hero { get; set; }
    }
}
