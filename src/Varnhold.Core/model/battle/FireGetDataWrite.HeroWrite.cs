/*
 * Pairs a follower's id with two integer gains; FireGetDataWrite carries these in List_HeroWrite.
 */
namespace Varnhold.Core.Model;

public partial class FireGetDataWrite
{
    /// <summary>Gains of one follower.</summary>
    public class HeroWrite
    {
        public long HId { get; set; }
        public int HJingYan_add { get; set; }
        public int HZhuanYeValue_add { get; set; }
    }
}
