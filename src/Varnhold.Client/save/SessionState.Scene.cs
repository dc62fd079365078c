namespace Varnhold.Client;

/// <summary>The main screen's and the main scene's state, kept across reloads of "Main".</summary>
public sealed partial class SessionState
{
    public List<string> list_npcName_cangetwork { get; internal set; }
    public TanSuo currTanSuoObj { get; internal set; }
    public Map.QuYu currQuYu { get; internal set; }
    public List<MapPositionRecord> list_position { get; internal set; }
    public List<string> list_movelujing { get; internal set; }
    public bool isKaiQiXunLu { get; internal set; }
    public int moveSuDu_avg { get; internal set; }
    public List<Hero> list_hero_di { get; internal set; }
    public List<Hero> list_test_hero_di { get; internal set; }
    public List<Hero> list_test_hero_wo { get; internal set; }
    public bool isYuGuai_curr { get; internal set; }
    public int val_TongGuanXinBingShiLian { get; internal set; }
    /// <summary>A fight with the training dummy was started in this session (the guide step that teaches it).</summary>
    public bool bol_xunLianJiaRenFought { get; internal set; }
    public TanSuo.GuaJiModel currGuaJiModel { get; internal set; }
    public User.ShenYuanGuaJiModel currShenYuanGuaJiModel { get; internal set; }
    /// <summary>The last fight of the idle that runs was left undecided by the fight-time rule; its window stops the run.</summary>
    public bool bol_guaJiFightTimedOut { get; internal set; }
    public string currPKSaveName { get; internal set; }
    public FireDongHua currFireDongHua_play { get; internal set; }
    public GuanQia.ZhanChangResult currZhanChangResult { get; internal set; }
    public bool isOpenWaBao { get; internal set; }
    public bool bol_isXinShouTiShiOpened { get; internal set; }
    public string currTanChuangXiaoXiStr { get; internal set; }
}
