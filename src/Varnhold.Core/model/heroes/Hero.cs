/*
 * Gathers a unit's identity, aptitudes, attribute blocks, skills, equipment and timed bonuses in
 * one mutable object without logic. The rules classes read or change its parts: FuLuCandidate.Of
 * copies what captive plans compare, and HJiaChengRules works on the bonuses and the extra block.
 * Lists and blocks are null until assigned, so a reader needs its own guard, as FuLuCandidate.Of
 * has for the skill lists.
 */
namespace Varnhold.Core.Model;

/// <summary>The complete run-time hero or monster as hero assembly builds it; never stored.</summary>
public partial class Hero
{
    public long Id { get; set; }
    public string HSort { get; set; }
    public string HZhiYe { get; set; }
    public string HName { get; set; }
    public string HName_model { get; set; }
    public string HName_base { get; set; }
    public string HZhuanYe { get; set; }
    public int HZhuanYeLevel { get; set; }
    /// <summary>
    /// HeroFormulas.BeiDongCap turns leadership into a monster's passive cap: 25 gives (25 − 15) /
    /// 5 + 3 = 5.
    /// </summary>
    public int HLingDaoLi { get; set; }
    public int HLingDaoLi_lieren { get; set; }
    public int HPinJie { get; set; }
    public int HXueMai { get; set; }
    public int HLevel { get; set; }
    public int HLevel_bianyi { get; set; }
    public string HWay_bianyi { get; set; }
    public int HJingYan { get; set; }
    /// <summary>
    /// The top aptitude grows with level and bloodline: base 100 at level 20 and bloodline 3,
    /// without difficulty or strength, gives 105, so a roll lies between 84 and 105.
    /// </summary>
    public float HZiZhi_xue { get; set; }
    public float HZiZhi_sudu { get; set; }
    public float HZiZhi_gong { get; set; }
    public float HZiZhi_fang { get; set; }
    public HShuXing HShuXingObj { get; set; }
    public HShuXing HShuXingObj_EWai { get; set; }
    public List<Skill.Skill_ZhuDong> HSkillList_ZhuDong { get; set; }
    public List<Skill.Skill_BeiDong> HSkillList_BeiDong { get; set; }
    public string HSkillStr_TianFu { get; set; }
    public List<Goods> HZhuangBeiList { get; set; }
    public Skill.Skill_ZhuDong HSkillZhuDong_1 { get; set; }
    public Skill.Skill_ZhuDong HSkillZhuDong_2 { get; set; }
    public Skill.Skill_ZhuDong HSkillZhuDong_3 { get; set; }
    public long HChongWuId { get; set; }
    public string HImg_face { get; set; }
    public int HIsSiWang { get; set; }
    /// <summary>
    /// Each death raises the revival fee by a thousandth: level 50 with 10 deaths costs 400 × 1.01
    /// = 404 gold.
    /// </summary>
    public int HCount_SiWang { get; set; }
    public int HIsJinYongPuGong { get; set; }
    /// <summary>
    /// GetSuiJiBeiDongCount adds one passive for type 1 and gives types 2 to 5 the full cap.
    /// </summary>
    public int HGuaiWuType { get; set; }
    public int HIsLock { get; set; }
    public int HIsLockJingYan { get; set; }
    public int HChuZhanDelay { get; set; }
    public string HXingWei { get; set; }
    public string HXingWei_jiezhan { get; set; }
    public int HZhuanJingYouXianJi { get; set; }
    public int HZhanWeiJuLi { get; set; }
    public int HHeYaoPre_xue { get; set; }
    public int HHeYaoPre_lan { get; set; }
    public int HAutoUseYaoShui { get; set; }
    public int HAutoUseShiWu { get; set; }
    public string HSkillOrderStr { get; set; }
    public string HUseGoodsStr { get; set; }
    public int HIsZhuJue { get; set; }
    public int HOrder_fire { get; set; }
    public int HCanGet { get; set; }
    public int HIsWorkMuBiao { get; set; }
    public string HFuJiaMsg { get; set; }
    public List<HJiaChengModel> HJiaChengList { get; set; }
    /// <summary>
    /// HanHuaText.TryRead yields such a text and delay by splitting at the last "_": "a_b_2" gives
    /// "a_b" and 2 seconds.
    /// </summary>
    public string HChuChangHanHua { get; set; }
    public float HChuChangHanHua_delay { get; set; }
    public int HZhanHouHuiFu { get; set; }
}
