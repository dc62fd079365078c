/*
 * Keeps an inn's hero offer as plain data. Skills are held as Skill_SaveModel entries, where Hero
 * has Skill_ZhuDong and Skill_BeiDong objects, and there are no attribute blocks, so battle values
 * cannot be read from it directly.
 */
namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>One hero offered at a region's inn; <see cref="HType"/> names the region.</summary>
    public class Hero_save_gyb
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string HType { get; set; }
        public string HSort { get; set; }
        public string HZhiYe { get; set; }
        public string HName { get; set; }
        public string HName_base { get; set; }
        public string HZhuanYe { get; set; }
        public int HLingDaoLi { get; set; }
        public int HIsSiWang { get; set; }
        public int HCount_SiWang { get; set; }
        public int HXueMai { get; set; }
        /// <summary>
        /// HeroFormulas.GetMoney_need_zhaomu prices a hire by level alone: level 10 costs 2 × 100 +
        /// 20 = 220 gold.
        /// </summary>
        public int HLevel { get; set; }
        public int HJingYan { get; set; }
        public float HZiZhi_xue { get; set; }
        public float HZiZhi_sudu { get; set; }
        public float HZiZhi_gong { get; set; }
        public float HZiZhi_fang { get; set; }
        public int HCurrPrecent_Xue { get; set; }
        public int HCurrPrecent_Lan { get; set; }
        /// <summary>
        /// A list drawn by HeroFormulas.GetSkillSaveListBySuiJi is new but shares its entry objects
        /// with the source list, so changing an entry's level changes it there too.
        /// </summary>
        public List<Skill.Skill_SaveModel> HSkillList_zhudong { get; set; }
        public List<Skill.Skill_SaveModel> HSkillList_beidong { get; set; }
        public string HSkillStr_TianFu { get; set; }
        public string HImg_face { get; set; }
        public int HIsJinYongPuGong { get; set; }
        public int HIsLock { get; set; }
        public int HChuZhanDelay { get; set; }
        public string HXingWei { get; set; }
        public string HXingWei_jiezhan { get; set; }
        public int HZhuanJingYouXianJi { get; set; }
        public int HHeYaoPre_xue { get; set; }
        public int HHeYaoPre_lan { get; set; }
        public string HSkillOrderStr { get; set; }
        public string HUseGoodsStr { get; set; }
        public long HChongWuId { get; set; }
        /// <summary>
        /// HeroFormulas.TianFuPoints tells three cases apart: 1 gives 3 extra talent entries, -1
        /// gives 2, other values none.
        /// </summary>
        public int HIsZhuJue { get; set; }
        public DateTime HCreateTime { get; set; }
    }
}
