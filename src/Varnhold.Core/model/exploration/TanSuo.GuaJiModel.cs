/*
 * Carries the set-up and progress of a repeated challenge, with its own short message list.
 */
namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>The repeated dungeon challenge set-up.</summary>
    public class GuaJiModel
    {
        public string GType { get; set; }
        public string GName { get; set; }
        public string GQuYuName { get; set; }
        public int GNanDu { get; set; }
        public int GQiangDu { get; set; }
        public int GCount_tot { get; set; }
        public int GCount_curr { get; set; }
        public int GIsXiPin { get; set; }
        public bool GIsGuaJi { get; set; }
        public bool GIsError { get; set; }
        /// <summary>
        /// May be null: TanSuoRules.AddGuaJiLine creates it when needed and drops the oldest
        /// message beyond five.
        /// </summary>
        public List<string> GList_record { get; set; }
    }
}
