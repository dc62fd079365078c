/*
 * Stores one set of agent filter values for an errand type. The four minimums correspond to the
 * agent values HYongWu, HJiMin, HBoShi and HChiZhong of PaiQianHero, and start at 0 when not set.
 */
namespace Varnhold.Core.Model;

public partial class PaiQian
{
    /// <summary>The client's agent filter for one errand type.</summary>
    public class PaiQianHero_GuoLv
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string PType { get; set; }
        public int GValue_yongwu_min { get; set; }
        public int GValue_jimin_min { get; set; }
        public int GValue_boshi_min { get; set; }
        public int GValue_chizhong_min { get; set; }
        public int GCount_beidong { get; set; }
        public string GSkillStr { get; set; }
        public int GIsEnable { get; set; }
        public DateTime GUpdateTime { get; set; }
    }
}
