namespace Varnhold.Server;

/// <summary>
/// What the services keep in memory for the save being played: the main character, the current stage and its
/// monsters and targets, pickup settings mirrored from the user settings, and cached plans. Never stored.
/// </summary>
public class User_LoginState
{
    public long UId { get; set; }
    public int ULevel_max { get; set; }
    public long UHZhuJueId { get; set; }
    public string UHZhuJueName { get; set; }
    public string UZhenYing { get; set; }
    public GuanQia currGuanQia { get; set; }
    public int currGuanQia_junkCount { get; set; }
    public int currLevel_zhujue { get; set; }
    public int currJingLiXiaoHao { get; set; }
    public int currShenYuanHaoJiaoCount { get; set; }
    public Dictionary<string, ComModel> dic_zhuanye { get; set; }
    public List<GuanQia.HeroFenBuModel> currGuanQiaHeroList { get; set; }
    public int currGuanQIaHeroCount_tot { get; set; }
    public List<Work.JiShaForFire> currWorkJiShaNeedList { get; set; }
    public List<Map.QuYuMuBiao> list_ziyuan_mubiao { get; set; }
    public long gId_ziyuanGen { get; set; }
    public int gIndex_ziyuanGen { get; set; } = -1;
    public List<long> list_heroId { get; set; }
    public DateTime lastTime { get; set; }
    public Map.QuYuMuBiao jujidian_mubiao { get; set; }
    public int currFangAnOrder { get; set; }
    public bool isGetZaWu_getgoods { get; set; }
    public int min_level_getgoods { get; set; }
    public int min_pinjie_getgoods { get; set; }
    public int min_zhuangdeng_getgoods { get; set; }
    public List<Hero_FuLu_FangAn> list_fulufangan { get; set; }
    public FangAnModel currFangAn_chuzhan { get; set; }
    public List<User.ZhiDingShiQu> list_zhidingshiqu { get; set; }
    public bool isLoadNextGuanQiaGuaiWu { get; set; }
    public Dictionary<string, float> dic_wabaoskill { get; set; }
    public bool bol_tongGuanPanDing_done { get; set; }
    public int val_zhangongget { get; set; }
    public GuanQia obj_jieSuan_done { get; set; }

    /// <summary>
    /// Where the store's journal of hero writes stood when the client last had this save's followers and captives
    /// brought up to date, whole or patched (-1 before any): the settlement then answers with the heroes written since.
    /// </summary>
    public long val_heroJournalMark { get; set; } = -1;

    /// <summary>
    /// Where the store's journal of item writes stood when the client last had this save's bag brought up to date,
    /// whole or patched (-1 before any, or when the bag it was sent cannot be patched): the settlement then answers
    /// with the stacks written since.
    /// </summary>
    public long val_bagJournalMark { get; set; } = -1;

    /// <summary>The recruit trial (1 to 4) last won while this save is played, 0 for none: the guide's trial steps need it.</summary>
    public int val_tongGuanXinBingShiLian { get; set; }
}
