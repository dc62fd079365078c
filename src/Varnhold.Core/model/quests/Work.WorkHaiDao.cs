/*
 * Holds one warrant offer of a save; by WorkRules, a warrant of difficulty 3 pays 24 reputation
 * and 300 to 600 gold.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A pirate warrant offer.</summary>
    public class WorkHaiDao
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string WName { get; set; }
        public int WNanDu { get; set; }
        public string WQuYuName { get; set; }
    }
}
