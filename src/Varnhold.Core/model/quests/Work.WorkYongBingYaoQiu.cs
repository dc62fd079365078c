/*
 * Names one kind of monster to kill for a bounty; WorkRules.FromYongBing copies its fields into a
 * kill objective whose done count starts at 0.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A kill requirement of a mercenary bounty.</summary>
    public class WorkYongBingYaoQiu
    {
        public string QuYuName { get; set; }
        public string HName { get; set; }
        public int HCount { get; set; }
        public int HPinJie_min { get; set; }
        public int HBianYiLevel_min { get; set; }
    }
}
