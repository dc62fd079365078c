/*
 * Describes one item to hold and the monsters that may drop it; WorkCompletion fills in the count
 * held and turns short objectives into drop needs for battles.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>An item objective; a needed count of 0 never blocks completion.</summary>
    public class WorkGoods
    {
        public string GetWay { get; set; }
        /// <summary>
        /// Read through ListText.Entries; the battle's region must be among the entries.
        /// </summary>
        public string GetQuYu { get; set; }
        /// <summary>
        /// Each entry becomes its own drop need.
        /// </summary>
        public string JiShaGuaiWuName { get; set; }
        public int JiShaGuaiWuPinJie_min { get; set; }
        public int JiShaGuaiWuBianYiLevel_min { get; set; }
        public int JiShaGuaiWuDiaoLv { get; set; }
        public string ShiQuMuBiaoName { get; set; }
        public string ShiQuMuBiaoImgNo { get; set; }
        public string XGName { get; set; }
        public string XGImgNo { get; set; }
        /// <summary>
        /// Overwritten by ItemsHeld, capped at int.MaxValue; NeedsForRegion trusts the last value
        /// written.
        /// </summary>
        public int XGCount_has { get; set; }
        public int XGCount_need { get; set; }
    }
}
