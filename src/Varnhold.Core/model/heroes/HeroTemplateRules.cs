namespace Varnhold.Core.Model;

/// <summary>Reading a template's flags and copying its attribute block into a run-time block.</summary>
public static class HeroTemplateRules
{
    /// <summary>Integer flags mean yes only when they hold 1 (the catalogue also writes 0 and 2 for no).</summary>
    public static bool IsYes(int flag) => flag == 1;

    /// <summary>Respawn cooldown of a rare monster in minutes; a value below 1 counts as 5.</summary>
    public static int RespawnMinutes(Hero.Hero_base t) => t == null || t.HShuaXinMinutes < 1 ? 5 : t.HShuaXinMinutes;

    /// <summary>
    /// Copies a template block into a run-time block under the same names: primary attributes, armour and
    /// resistances, movement speed (truncated), hits, expertise, penetrations, criticals, hastes, block, dodge and
    /// resilience. Damage factors, regeneration and the control values are left alone.
    /// </summary>
    public static void CopyBaseInto(Hero.HShuXing_base from, Hero.HShuXing to)
    {
        if (from == null || to == null) return;
        to.HNaiLi = from.HNaiLi;
        to.HLiLiang = from.HLiLiang;
        to.HMinJie = from.HMinJie;
        to.HZhiLi = from.HZhiLi;
        to.HJingShen = from.HJingShen;
        to.HHuJia = from.HHuJia;
        to.HFang_ziran = from.HFang_ziran;
        to.HFang_bing = from.HFang_bing;
        to.HFang_huo = from.HFang_huo;
        to.HFang_ao = from.HFang_ao;
        to.HFang_an = from.HFang_an;
        to.HSuDu_move = (int)from.HSuDu_move;
        to.HMingZhong_wu = from.HMingZhong_wu;
        to.HMingZhong_fa = from.HMingZhong_fa;
        to.HJingZhun = from.HJingZhun;
        to.HPoJia_pre = from.HPoJia_pre;
        to.HFaChuan_pre = from.HFaChuan_pre;
        to.HBaoJi_wu = from.HBaoJi_wu;
        to.HBaoJi_fa = from.HBaoJi_fa;
        to.HJiSu_wu = from.HJiSu_wu;
        to.HJiSu_fa = from.HJiSu_fa;
        to.HGeDang = from.HGeDang;
        to.HShanBi = from.HShanBi;
        to.HRenXing = from.HRenXing;
    }

    /// <summary>Hero assembly fills a template's active skills from its string when the list is null or empty.</summary>
    public static bool FillsActiveFromString(Hero.Hero_base t) => t.HSkillList_zhudong == null || t.HSkillList_zhudong.Count == 0;

    /// <summary>Hero assembly fills a template's passive skills from its string only when the list is null; an empty list stays empty.</summary>
    public static bool FillsPassiveFromString(Hero.Hero_base t) => t.HSkillList_beidong == null;

    /// <summary>
    /// A run-time hero as assembly starts it, before the save's values: behaviour "主动", empty skill order and
    /// consumables, no timed bonuses, an empty extra block and no equipment.
    /// </summary>
    public static Hero NewRunTimeHero() => new()
    {
        HXingWei = "主动",
        HSkillOrderStr = "",
        HUseGoodsStr = "",
        HJiaChengList = new List<Hero.HJiaChengModel>(),
        HShuXingObj_EWai = new Hero.HShuXing(),
        HZhuangBeiList = new List<Goods>(),
    };
}

