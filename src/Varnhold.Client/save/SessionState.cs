namespace Varnhold.Client;

/// <summary>
/// What the game holds of the save being played beside the save cache: the save's identity and login, the main
/// scene's state that outlives a reload of "Main" (the exploration, the region, the route, the enemies, idle
/// fighting, the replay, the one-shot flags), the display settings and the chat archive. Read by anyone, written
/// only by the managers of this layer (its setters are this assembly's: the scene, its units and the panels ask a
/// manager); none of it raises a change (the save data the bundles fill, which does, is
/// <see cref="CunDangManager"/>'s), and it holds no delegate or event. Read and written on the main thread only.
/// </summary>
public sealed partial class SessionState : BaseClass<SessionState>
{
    private SessionState() { }

    /// <summary>Full path of the working database file.</summary>
    public static string currDBPath { get; internal set; }

    /// <summary>
    /// Naming mode: true shows catalogue names everywhere; false (the default) lets the displays that convert show
    /// whole map, region, dungeon and capital names by the dictionaries (<see cref="UserManager.CheckIsZhuanHuan"/>).
    /// </summary>
    public static bool isTarnModel { get; internal set; }

    /// <summary>The settings-store key of the naming mode ("是" for the Tarn mode).</summary>
    public const string TarnKey = "是否是Tarn模式";

    // identity and login
    public long currUId { get; internal set; }
    public string currQuFu { get; internal set; }
    public string currYuMing { get; internal set; }
    public string currAccessToken { get; internal set; }
    public string currSheBeiNo { get; internal set; }
    public int maxLevel { get; internal set; }
    public bool tishiNewBanBen { get; internal set; }
    public bool isTestFu { get; internal set; }

    /// <summary>Drops what the save left behind it (its scene state, hints and chat archive); its identity and login stay.</summary>
    public void ForgetSave()
    {
        isTestFu = false;
        list_npcName_cangetwork = null;
        currTanSuoObj = null;
        currQuYu = null;
        list_position = null;
        list_movelujing = null;
        isKaiQiXunLu = false;
        moveSuDu_avg = 0;
        list_hero_di = null;
        list_test_hero_di = null;
        list_test_hero_wo = null;
        isYuGuai_curr = false;
        val_TongGuanXinBingShiLian = 0;
        bol_xunLianJiaRenFought = false;
        currGuaJiModel = null;
        currShenYuanGuaJiModel = null;
        bol_guaJiFightTimedOut = false;
        currPKSaveName = null;
        currFireDongHua_play = null;
        currZhanChangResult = null;
        isOpenWaBao = false;
        bol_isXinShouTiShiOpened = false;
        currTanChuangXiaoXiStr = null;

        currImgShowPosigion = null;
        currBackImgShowWay = null;
        currList_ChatMessage = null;
    }

    /// <summary>Forgets the save and its login before the application quits.</summary>
    public void ForgetLogin()
    {
        currUId = 0;
        SaveContext.CurrentUId = 0;
        currAccessToken = "";
        currSheBeiNo = "";
    }

    /// <summary>Empties the lists of the scene state and the chat archive in place, so a bundle still holding one is emptied too.</summary>
    public void EmptyLists()
    {
        list_npcName_cangetwork?.Clear();
        list_position?.Clear();
        list_movelujing?.Clear();
        currList_ChatMessage?.Clear();
        list_test_hero_di?.Clear();
        list_test_hero_wo?.Clear();
    }
}
