using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// What the top bar shows (title, elapsed time, progress, speed, exit and version) and what its taps do; the bar
/// itself is the <see cref="MainTopBar"/> component, whose controls the old names below stand for.
/// </summary>
public partial class Panel_main
{
    /// <summary>The top bar of the scene, found once on the scene's canvas or handed over with <see cref="TakeTopBar"/>.</summary>
    public MainTopBar TopBar { get; private set; }

    /// <summary>Takes a top bar built beside the scene (a scene laid out in parts, as the tests build one).</summary>
    public MainTopBar TakeTopBar(MainTopBar bar) => TopBar = bar;

    public UIText text_title => TopBar?.TitleText;
    public UIText text_showTotSeconds => TopBar?.TimeText;
    public UIText text_showCurrGuanQiaJinDu => TopBar?.ProgressText;
    public GameObject tran_FireSuDu => TopBar?.SpeedButton;
    public GameObject tran_btn_zanting => TopBar?.PauseButton;
    public GameObject tran_yaosu => TopBar?.ElementsButton;
    public GameObject tran_btn_tuichu => TopBar?.ExitButton;
    public GameObject tran_banben => TopBar?.VersionButton;
    public GameObject tran_test => TopBar?.TestButton;
    public GameObject tran_xinshoutishi => TopBar?.TipsButton;

    /// <summary>The new-player questions button of the top bar; kept hidden in the scene.</summary>
    public GameObject tran_btn_xinshouwenti => TopBar?.QuestionsButton;

    public void LoadMainMessage()
    {
        ZhaiLuSuLv();
        LoadFireSuDu();
        var session = SessionState.Instance;
        MapManager.Instance.KeepCurrQuYu();
        LoadBackImg();
        try
        {
            string title = "";
            if (CheckIsGuanQia())
            {
                var g = currTanSuoObj.TGuanQiaObj;
                int order = currTanSuoObj.TGuanQiaOrder;
                var records = g.GRecordList;
                title = records != null && order >= 0 && order < records.Count && !string.IsNullOrEmpty(records[order]?.RName)
                    ? records[order].RName
                    : GuanQiaManager.StageTitle(g.GName, order + 1);
                TryCreateFireDongHua();
                // the recording keeps the title as stored; the bar reads it as the map shows the stage's place
                if (isGetFireDongZuo) currTanSuoObj.TFireLogObj.FDongHuaObj.FTitleStr = title;
                title = GuanQiaManager.ShownTitle(title);
            }
            else
            {
                isGetFireDongZuo = false;
                if (session.currQuYu != null)
                {
                    title = MapManager.Instance.GetQuYuShowName(session.currQuYu, true);
                    if (session.currQuYu.QCityLevel < 1) title += " L" + session.currQuYu.QLevel_avg;
                }
            }
            TopBar?.ShowTitle(title);
            DoPlayBackMusic();
            TopBar?.OnTitle(() =>
            {
                if (CheckIsGuanQia()) return;
                LoadOtherListFrom("titleClick", null, 0);
            });
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载标题，错误：" + e); }
        try
        {
            LoadCurrShiChang();
            if (CheckIsGuanQia())
            {
                string jinDu = string.Format("进度：<color=#A23400>{0}</color> / {1}",
                    currTanSuoObj.TGuanQiaOrder + 1, currTanSuoObj.TGuanQiaObj.GRecordList?.Count ?? 0);
                TopBar?.ShowProgress(jinDu);
                if (isGetFireDongZuo) currTanSuoObj.TFireLogObj.FDongHuaObj.FJinDuStr = jinDu;
                TopBar?.HideExit();
                TopBar?.HideVersion();
                TopBar?.ShowElements(currTanSuoObj.TDicList_FuBenYaoSu?.Count ?? 0, () => OpenMessageForm_duan(GetYaoSuListText(), "关卡要素"));
            }
            else
            {
                TopBar?.ShowProgress("");
                TopBar?.ShowElements(0, null);
                TopBar?.ShowExit(AskToLeave);
                TopBar?.ShowVersion(UserManager.Instance.GetBanBenNo(), OpenBanBenMsg);
            }
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载时长和进度、版本信息，错误：" + e); }
        ShowJieSuanMsg();
        CheckAndOpenXinBingShiLianForm();
        ScheduleSceneStartWork();
        SimpleTimer.Delay(() => { if (!IsDestroyed) CheckAndOpenPKChangJing(); }, 0.7f, this);
        TopBar?.HideQuestions();
        LoadDevToolsButton();
    }

    /// <summary>
    /// The top bar of a replay: the recording's own title and progress, the speed of the exploration state, the
    /// music and elapsed time; nothing on it leads out of the replay. Takes the recording's records for playback.
    /// </summary>
    public void LoadMainMessage_donghua()
    {
        var replay = SessionState.Instance.currFireDongHua_play;
        ZhaiLuSuLv();
        LoadFireSuDu();
        isGetFireDongZuo = false;
        TopBar?.ShowTitle(GuanQiaManager.ShownTitle(replay?.FTitleStr ?? ""));
        DoPlayBackMusic();
        TopBar?.OnTitle(() => { });
        LoadCurrShiChang();
        TopBar?.ShowProgress(replay?.FJinDuStr ?? "");
        TopBar?.HideExit();
        TopBar?.HideVersion();
        TopBar?.ShowElements(0, null);
        TopBar?.HideQuestions();
        LoadDongHuaRecords(replay);
    }

    // In an area: back to the save list after a yes, once the service has let the save go.
    private void AskToLeave() =>
        OpenSureForm(LeaveQuestion(SessionState.Instance.list_movelujing), yes =>
        {
            if (!yes) return;
            AskText(UserRoutes.QuitGame(), _ => LeaveToBegin());
        }, "操作确认");

    /// <summary>
    /// The exit question. A planned walk lives only while the save is open, so a walk under way is named: leaving
    /// drops it, and the player plans it again after coming back.
    /// </summary>
    public static string LeaveQuestion(IReadOnlyList<string> route) =>
        "确定要<color=red>退出到选择存档</color>吗？" + (route is { Count: >= 2 }
            ? "\n<color=#BB3D00>正在前往<color=#842B00>" + route[^1] + "</color>的移动路径会被取消，回来后需要重新规划</color>"
            : "");

    private void LeaveToBegin()
    {
        DiagTrace.Add("Panel_main 退出到选择存档");
        // nothing of this save stays in the cache or in the scene's class-wide marks for the next one
        CunDangManager.Instance.EnterSave(0);
        ResetClassWideState();
        GC.Collect();
        Engine.Scenes.LoadSceneAsync(BeginScene.Name);
    }

    public void LoadCurrShiChang()
    {
        if (currTanSuoObj != null) TopBar?.ShowTime(currTanSuoObj.TTotSeconds);
    }

    public void LoadQieHuanBtn()
    {
        bool level = CheckIsGuanQia();
        SetActive(tran_showHeroMsg, level);
        SetActive(tran_showOhterMsg, !level);
        if (!level) return;
        LoadDaoJuList();
        LoadCurrSelectHeroShow();
    }
}
