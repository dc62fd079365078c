/*
 * Describes one errand event as plain data; SYingXiangXiShu maps text keys to whole numbers and is
 * null until assigned.
 */
namespace Varnhold.Core.Model;

public partial class PaiQian
{
    /// <summary>An errand event.</summary>
    public class ShiJian
    {
        public int SOrder { get; set; }
        public string SName { get; set; }
        public int SGaiLv { get; set; }
        public Dictionary<string, int> SYingXiangXiShu { get; set; }
        public int SResult_shibai { get; set; }
    }
}
