namespace Varnhold.Core.Model;

/// <summary>Field-by-field conversions between owned heroes and inn offers.</summary>
public static class HeroSaveConvert
{
    public static Skill.Skill_SaveModel Copy(Skill.Skill_SaveModel s) => s == null ? null : new Skill.Skill_SaveModel
    {
        SId = s.SId, SSort = s.SSort, SFrom = s.SFrom, SName = s.SName, SLevel = s.SLevel,
        SIsJinYong = s.SIsJinYong, SIsBiRanGet = s.SIsBiRanGet, SFuJiaMsg = s.SFuJiaMsg,
    };

    public static List<Skill.Skill_SaveModel> Copy(List<Skill.Skill_SaveModel> list) => list?.Select(Copy).ToList();

    /// <summary>
    /// An inn offer made from an owned-hero record. The engagement rule and specialisation priority are not carried;
    /// the caller sets the region in <c>HType</c> and the offer time.
    /// </summary>
    public static Hero.Hero_save_gyb ToInn(Hero.Hero_save h) => new()
    {
        Id = h.Id, UId = h.UId, HType = h.HType, HSort = h.HSort, HZhiYe = h.HZhiYe, HName = h.HName, HName_base = h.HName_base,
        HZhuanYe = h.HZhuanYe, HLingDaoLi = h.HLingDaoLi, HIsSiWang = h.HIsSiWang, HCount_SiWang = h.HCount_SiWang,
        HXueMai = h.HXueMai, HLevel = h.HLevel, HJingYan = h.HJingYan,
        HZiZhi_xue = h.HZiZhi_xue, HZiZhi_sudu = h.HZiZhi_sudu, HZiZhi_gong = h.HZiZhi_gong, HZiZhi_fang = h.HZiZhi_fang,
        HCurrPrecent_Xue = h.HCurrPrecent_Xue, HCurrPrecent_Lan = h.HCurrPrecent_Lan,
        HSkillList_zhudong = Copy(h.HSkillList_zhudong), HSkillList_beidong = Copy(h.HSkillList_beidong),
        HSkillStr_TianFu = h.HSkillStr_TianFu, HImg_face = h.HImg_face,
        HIsJinYongPuGong = h.HIsJinYongPuGong, HIsLock = h.HIsLock, HChuZhanDelay = h.HChuZhanDelay, HXingWei = h.HXingWei,
        HHeYaoPre_xue = h.HHeYaoPre_xue, HHeYaoPre_lan = h.HHeYaoPre_lan, HSkillOrderStr = h.HSkillOrderStr, HUseGoodsStr = h.HUseGoodsStr,
        HChongWuId = h.HChongWuId, HIsZhuJue = h.HIsZhuJue, HCreateTime = h.HCreateTime,
    };

    /// <summary>
    /// The owned-hero record of an inn offer, keeping Id and UId and deep copies of the skill lists. Fields the offer
    /// lacks (mutation, automatic potions and food, standing distance, experience lock) stay 0 or empty, and the
    /// engagement rule and specialisation priority are not copied.
    /// </summary>
    public static Hero.Hero_save FromInn(Hero.Hero_save_gyb g) => new()
    {
        Id = g.Id, UId = g.UId, HType = g.HType, HSort = g.HSort, HZhiYe = g.HZhiYe, HName = g.HName, HName_base = g.HName_base,
        HZhuanYe = g.HZhuanYe, HLingDaoLi = g.HLingDaoLi, HIsSiWang = g.HIsSiWang, HCount_SiWang = g.HCount_SiWang,
        HXueMai = g.HXueMai, HLevel = g.HLevel, HJingYan = g.HJingYan,
        HZiZhi_xue = g.HZiZhi_xue, HZiZhi_sudu = g.HZiZhi_sudu, HZiZhi_gong = g.HZiZhi_gong, HZiZhi_fang = g.HZiZhi_fang,
        HCurrPrecent_Xue = g.HCurrPrecent_Xue, HCurrPrecent_Lan = g.HCurrPrecent_Lan,
        HSkillList_zhudong = Copy(g.HSkillList_zhudong), HSkillList_beidong = Copy(g.HSkillList_beidong),
        HSkillStr_TianFu = g.HSkillStr_TianFu, HImg_face = g.HImg_face,
        HIsJinYongPuGong = g.HIsJinYongPuGong, HIsLock = g.HIsLock, HChuZhanDelay = g.HChuZhanDelay, HXingWei = g.HXingWei,
        HHeYaoPre_xue = g.HHeYaoPre_xue, HHeYaoPre_lan = g.HHeYaoPre_lan, HSkillOrderStr = g.HSkillOrderStr, HUseGoodsStr = g.HUseGoodsStr,
        HChongWuId = g.HChongWuId, HIsZhuJue = g.HIsZhuJue, HCreateTime = g.HCreateTime,
    };

    /// <summary>The behaviour a unit fights with: "主动" when the saved value is empty.</summary>
    public static string XingWei(string saved) => string.IsNullOrEmpty(saved) ? "主动" : saved;

    /// <summary>The engagement rule a unit fights with: "普通" when the saved value is empty.</summary>
    public static string XingWeiJieZhan(string saved) => string.IsNullOrEmpty(saved) ? "普通" : saved;

    /// <summary>The talent string that single-hero reads return: "0" reads as "".</summary>
    public static string TianFuForRead(string saved) => saved == "0" ? "" : saved;

    /// <summary>
    /// The values the roster gives every new hero, whatever its source: full health and mana, potion thresholds 80
    /// and 50, automatic potions and food, behaviour "主动", empty skill order and consumables, not the main
    /// character, no pet.
    /// </summary>
    public static Hero.Hero_save ApplyNewHeroValues(Hero.Hero_save h)
    {
        h.HCurrPrecent_Xue = 100;
        h.HCurrPrecent_Lan = 100;
        h.HHeYaoPre_xue = 80;
        h.HHeYaoPre_lan = 50;
        h.HAutoUseYaoShui = 1;
        h.HAutoUseShiWu = 1;
        h.HXingWei = "主动";
        h.HSkillOrderStr = "";
        h.HUseGoodsStr = "";
        h.HIsZhuJue = 0;
        h.HChongWuId = 0;
        return h;
    }
}

