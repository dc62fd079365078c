/*
 * Mirrors a hero template as plain data, with its attributes in a nested object.
 * GuaiWuTuJianRebuild.BuildEntries reads Hero.Hero_base instead, so a change here does not alter
 * the entries it makes.
 */
namespace Varnhold.Core.Model;

public partial class GuaiWuTuJian
{
    /// <summary>The handbook's copy of a template: the template's fields without the respawn time.</summary>
    public class Hero_base
    {
        public int HXueMai { get; set; }
        public string HSort { get; set; }
        public string HZhiYe { get; set; }
        public string HName_model { get; set; }
        public string HName_base { get; set; }
        public int HLingDaoLi { get; set; }
        public float HZiZhi_xue_base { get; set; }
        public float HZiZhi_sudu_base { get; set; }
        public float HZiZhi_gong_base { get; set; }
        public float HZiZhi_fang_base { get; set; }
        /// <summary>
        /// Binds to the HShuXing_base nested in GuaiWuTuJian; null until assigned.
        /// </summary>
        public HShuXing_base HShuXingObj { get; set; }
        /// <summary>
        /// Stored apart from the HSkillList_ lists: setting a string does not update a list, nor
        /// the other way round.
        /// </summary>
        public string HSkill_ZhuDongStr { get; set; }
        public string HSkill_BeiDoneStr { get; set; }
        public List<Skill.Skill_SaveModel> HSkillList_zhudong { get; set; }
        public List<Skill.Skill_SaveModel> HSkillList_beidong { get; set; }
        public string HSkillStr_TianFu { get; set; }
        public string HImg_face { get; set; }
        public string HDiaoLuo { get; set; }
        public int HCanBoPi { get; set; }
        public int HCanGet { get; set; }
        public int HFixTianFuYe { get; set; }
    }
}
