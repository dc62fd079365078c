/*
 * Collects the inputs from which a monster or summoned unit is worked out as a hero; it computes
 * nothing itself. Numbers left alone are 0 and texts are null, so whoever fills it must set every
 * value whose default would mislead.
 */
namespace Varnhold.Core.Model;

public partial class DataGroup
{
    /// <summary>Description of one monster or summoned unit, turned into a full hero in memory; never stored or sent.</summary>
    public class Data_JiSuanHeroDataGuaiWu
    {
        public string HName { get; set; }
        public string HName_model { get; set; }
        public int HLevel { get; set; }
        public int HPinJie { get; set; }
        /// <summary>
        /// The kill-report rule in FireRules excludes a monster-kind code of −1; the default of 0
        /// does not exclude a unit.
        /// </summary>
        public int HGuaiWuType { get; set; }
        public int HIsZhaoHuan { get; set; }
        public int NanDu { get; set; }
        public int QiangDu { get; set; }
        public float ZiZhi_xue_ewai { get; set; }
        public float ZiZhi_sudu_ewai { get; set; }
        public float ZiZhi_gong_ewai { get; set; }
        public float ZiZhi_fang_ewai { get; set; }
        public string HSkillNameStr_BeiDong { get; set; }
        public string HSkillNameStr_ZhuDong { get; set; }
        public string HSkillZhuDong_one { get; set; }
        public string HSkillZhuDong_two { get; set; }
        public string HSkillZhuDong_three { get; set; }
        public string HImgNo { get; set; }
        public string HFuJiaMsg { get; set; }
    }
}
