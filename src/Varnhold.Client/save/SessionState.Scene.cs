namespace Varnhold.Client;

/// <summary>The main screen's and the main scene's state, kept across reloads of "Main".</summary>
public sealed partial class SessionState
{
    public List<string> list_npcName_cangetwork { get; set; }
    public TanSuo currTanSuoObj { get; set; }
    public Map.QuYu currQuYu { get; set; }
    public List<MapPositionRecord> list_position { get; set; }
    public List<string> list_movelujing { get; set; }
    public bool isKaiQiXunLu { get; set; }
    public int moveSuDu_avg { get; set; }
    public List<Hero> list_hero_di { get; set; }
    public List<Hero> list_test_hero_di { get; set; }
    public List<Hero> list_test_hero_wo { get; set; }
    public bool isYuGuai_curr { get; set; }
    public int val_TongGuanXinBingShiLian { get; set; }
    /// <summary>A fight with the training dummy was started in this session (the guide step that teaches it).</summary>
    public bool bol_xunLianJiaRenFought { get; set; }
    public TanSuo.GuaJiModel currGuaJiModel { get; set; }
    public User.ShenYuanGuaJiModel currShenYuanGuaJiModel { get; set; }
    public string currPKSaveName { get; set; }
    public FireDongHua currFireDongHua_play { get; set; }
    public GuanQia.ZhanChangResult currZhanChangResult { get; set; }
    public bool isOpenWaBao { get; set; }
    public bool bol_isXinShouTiShiOpened { get; set; }
    public string currTanChuangXiaoXiStr { get; set; }
}
