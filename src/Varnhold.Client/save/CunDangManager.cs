namespace Varnhold.Client;

/// <summary>
/// The client's one in-memory record of the save being played: identity, catalogue copies, the save's data
/// as the answer bundles deliver it, the compact item blocks and the main-scene state that outlives a reload
/// of "Main". Read and written on the main thread only; lists are the bundles' own objects.
/// </summary>
public sealed partial class CunDangManager : BaseClass<CunDangManager>
{
    private CunDangManager() { }

    /// <summary>Full path of the working database file.</summary>
    public static string currDBPath { get; set; }

    /// <summary>
    /// Naming mode: true shows catalogue names everywhere; false (the default) lets the displays that convert show
    /// whole map, region, dungeon and capital names by the dictionaries (<see cref="UserManager.CheckIsZhuanHuan"/>).
    /// </summary>
    public static bool isTarnModel { get; set; }

    // identity and login
    public long currUId { get; set; }
    public string currQuFu { get; set; }
    public string currYuMing { get; set; }
    public string currAccessToken { get; set; }
    public string currSheBeiNo { get; set; }
    public int maxLevel { get; set; }
    public bool tishiNewBanBen { get; set; }
    public bool isTestFu { get; set; }

    // the save data the bundles fill is the cache's table of slots (CunDangManager.CachedMembers.cs)

    // main-screen and main-scene state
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

    // display settings and chat
    public ColorF currBackColor { get; set; }
    public string currImgShowPosigion { get; set; }
    public string currBackImgShowWay { get; set; }
    public List<ChatManager.ChatMessage> currList_ChatMessage { get; set; }
    public string liaotianchuangType { get; set; }
    public bool isOpenLiaoTianChuang { get; set; }
}
