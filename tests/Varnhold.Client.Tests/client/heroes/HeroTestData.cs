/*
 * Builds the items, passives and class templates that the hero tests feed to the code they check.
 * Each call returns new objects with only the listed fields set, so a test may change its template
 * without touching another's; lists and attributes passed in are stored as given.
 */
namespace Varnhold.Client.Tests.Heroes;

/// <summary>Small records the hero tests build by hand.</summary>
public static class HeroTestData
{
    /// <summary>
    /// The argument hand goes to the item's own GBuWei_ZhuangBei, while twoHanded goes to GBuWei of
    /// the equipment part.
    /// </summary>
    public static Goods Item(string sort, string type = "", int hand = 0, int twoHanded = 0, Hero.HShuXing bonus = null,
        List<Skill.Skill_SaveModel> passives = null, string note = "", List<Goods.KongWeiModel> sockets = null) => new()
    {
        GName = sort + type,
        GBuWei_ZhuangBei = hand,
        GFuJiaMsg = note,
        GObj_base = new Goods.Goods_Base { GSort = sort, GType = type, GName_Base = sort + type },
        GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GBuWei = twoHanded, GFuJiaShuXing = bonus, GSkillList_beidong = passives, GKongWeiList = sockets },
    };

    /// <summary>
    /// Asks MyTool for a new id on each call, so passives of equal name remain separate entries.
    /// </summary>
    public static Skill.Skill_SaveModel Passive(string name, int level = 1, string note = "", int disabled = 0) => new()
    {
        SId = MyTool.CreateNewId(), SSort = "被动", SFrom = "", SName = name, SLevel = level, SFuJiaMsg = note, SIsJinYong = disabled,
    };

    /// <summary>A bare template of a class: no attributes of note, no skills, no talents, leadership 28 (factor 1).</summary>
    public static Hero.Hero_base Template(string zhiYe = "战士", string sort = "其它", Hero.HShuXing_base attrs = null) => new()
    {
        HName_model = "测试" + zhiYe,
        HZhiYe = zhiYe,
        HSort = sort,
        HLingDaoLi = 28,
        HZiZhi_xue_base = 1, HZiZhi_sudu_base = 1, HZiZhi_gong_base = 1, HZiZhi_fang_base = 1,
        HShuXingObj = attrs ?? new Hero.HShuXing_base(),
        HSkill_ZhuDongStr = "_",
        HSkill_BeiDoneStr = "_",
        HSkillStr_TianFu = "无",
    };
}
